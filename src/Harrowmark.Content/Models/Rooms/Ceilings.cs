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
    public static void Open(MeshBuilder b, float width, float depth, float rise)
    {
        Vector3 eave = Vector3.Right * ((width / 2) + 0.2f), ridge = Vector3.Up * rise, lift = Vector3.Up * 0.2f;
        var end = Vector3.Forward * depth / 2;
        b.Around(2, (half, _) => half
            .Paint(Straw.Shaded(0.7f)).Beam(eave + lift, ridge + lift, depth + 1, 0.25f)
            .Paint(DarkOak).Box(eave, new(0.3f, 0.5f, depth))
            .Paint(Oak).Along(-end, end, (int)depth, (rafter, _) => rafter.Beam(eave, ridge, 0.14f, 0.2f))
            .Paint(WallFaces.Plaster.Shaded(0.85f)).Move(0, 0, end.Z + 0.2f)
            .Extrude([new(-eave.X - 0.2f, 0), new(0, rise + 0.3f), new(eave.X + 0.2f, 0)], 0.4f));
        b.Paint(DarkOak).Along(-end / 2, end / 2, 3, (truss, _) => TieBeam(truss, width)
            .Block(default, new(0.22f, rise, 0.22f))
            .Mirror(strut => strut.Beam(lift, new(width / 4, rise / 2, 0), 0.16f)));
    }

    private static MeshBuilder TieBeam(MeshBuilder b, float width) => b.Box(default, new(width, 0.32f, 0.26f))
        .Mirror(brace => brace.Beam(new(width / 2, -0.95f, 0), new((width / 2) - 0.95f, 0, 0), 0.16f));
}
