using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>What covers a room, as seen from within. The origin lies level with the top of the walls.</summary>
internal static class Ceilings
{
    /// <summary>Boards on braced beams.</summary>
    public static void Boarded(MeshBuilder b, float width, float depth)
    {
        var edge = Vector3.Right * ((width / 2) - 0.25f);
        b.Along(-edge, edge, (int)(2 * width), (board, _) =>
            board.Paint(Pine.Shaded(board.Between(0.7f, 0.9f))).Block(default, new(0.5f, 0.1f, depth)));
        var end = new Vector3(0, -0.16f, (depth / 2) - WallFaces.Bay);
        b.Paint(DarkOak).Along(end with { Z = -end.Z }, end, (int)(depth / WallFaces.Bay) - 1, (beam, _) => TieBeam(beam, width));
    }

    /// <summary>Thatch on rafters and three trusses, open up to a ridge along z.</summary>
    public static void Open(MeshBuilder b, float width, float depth, float rise) =>
        Open(b, width, depth, rise, new(Straw.Shaded(0.7f), Oak, DarkOak, WallFaces.Plaster.Shaded(0.85f)));

    /// <summary>A roof's underside on rafters and three trusses, open up to a ridge along z, in the given colours.</summary>
    public static void Open(MeshBuilder b, float width, float depth, float rise, Timbers colours)
    {
        Vector3 eave = Vector3.Right * ((width / 2) + 0.2f), ridge = Vector3.Up * rise, lift = Vector3.Up * 0.2f;
        var end = Vector3.Forward * depth / 2;
        b.Around(2, (half, _) => half
            .Paint(colours.Cover).Beam(eave + lift, ridge + lift, depth + 1, 0.25f)
            .Paint(colours.Truss).Box(eave, new(0.3f, 0.5f, depth))
            .Paint(colours.Rafter).Along(-end, end, (int)depth, (rafter, _) => rafter.Beam(eave, ridge, 0.14f, 0.2f))
            .Paint(colours.Gable).Move(0, 0, end.Z + 0.2f)
            .Extrude([new(-eave.X - 0.2f, 0), new(0, rise + 0.3f), new(eave.X + 0.2f, 0)], 0.4f));
        b.Paint(colours.Truss).Along(-end / 2, end / 2, 3, (truss, _) =>
        {
            if (colours.IsStacked)
            {
                Stacked(truss, width, rise);
            }
            else
            {
                TieBeam(truss, width).Block(default, new(0.22f, rise, 0.22f))
                    .Mirror(strut => strut.Beam(lift, new(width / 4, rise / 2, 0), 0.16f));
            }
        });
    }

    /// <summary>Beams stacked on short posts, each shorter than the one below, up to the ridge: no struts.</summary>
    private static void Stacked(MeshBuilder b, float width, float rise)
    {
        const int Tiers = 3;
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (span, height) = (width * (Tiers - tier) / Tiers, rise * tier / Tiers);
            b.Box(new(0, height, 0), new(span + 0.3f, 0.36f, 0.3f));
            b.Mirror(post => post.Block(new(span / 2 - 0.2f, height + 0.18f, 0), new(0.24f, rise / Tiers, 0.24f)));
        }

        b.Block(new(0, rise * (Tiers - 1) / Tiers, 0), new(0.24f, rise / Tiers, 0.24f));
    }

    /// <summary>Boards on round beams laid across, and one great beam along the middle under them.</summary>
    public static void Logged(MeshBuilder b, float width, float depth)
    {
        var edge = Vector3.Right * ((width / 2) - 0.2f);
        b.Along(-edge, edge, (int)(2.5f * width), (board, _) =>
            board.Paint(Oak.Shaded(board.Between(0.7f, 0.85f))).Block(default, new(0.4f, 0.1f, depth)));
        var (beams, reach) = ((int)(depth / 2.4f), (depth / 2) - 1.2f);
        b.Along(new(0, -0.2f, -reach), new(0, -0.2f, reach), beams, (beam, _) => beam
            .Paint(DarkOak.Shaded(beam.Between(0.95f, 1.15f)))
            .Rod(new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.18f, sides: 8));
        b.Paint(DarkOak.Shaded(1.1f)).Box(new(0, -0.36f, 0), new(0.42f, 0.42f, depth));
    }

    /// <summary>A flat ceiling of boards on close poles, painted between them, with a painted border.</summary>
    public static void Poled(MeshBuilder b, float width, float depth, Color paint, Color band)
    {
        b.Paint(paint.Shaded(0.8f)).Block(default, new(width, 0.1f, depth));
        var reach = (depth / 2) - 0.3f;
        b.Paint(DarkOak.Shaded(1.15f)).Along(new(0, -0.12f, -reach), new(0, -0.12f, reach), (int)(depth / 0.55f), (pole, _) =>
            pole.Rod(new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.1f, sides: 6));
        b.Paint(band).Mirror(side => side.Box(new((width / 2) - 0.3f, -0.2f, 0), new(0.6f, 0.22f, depth)));
        b.Paint(Clay.Shaded(0.8f)).Box(new(0, -0.2f, (depth / 2) - 0.3f), new(width, 0.22f, 0.6f))
            .Box(new(0, -0.2f, 0.3f - (depth / 2)), new(width, 0.22f, 0.6f));
    }

    /// <summary>The colours of an open roof: what it is covered with, its rafters, trusses and gable ends.</summary>
    public readonly record struct Timbers(Color Cover, Color Rafter, Color Truss, Color Gable)
    {
        /// <summary>Trusses of beams stacked on short posts, as in the East, in place of struts.</summary>
        public bool IsStacked { get; init; }
    }

    private static MeshBuilder TieBeam(MeshBuilder b, float width) => b.Box(default, new(width, 0.32f, 0.26f))
        .Mirror(brace => brace.Beam(new(width / 2, -0.95f, 0), new((width / 2) - 0.95f, 0, 0), 0.16f));
}
