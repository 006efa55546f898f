using static Harrowmark.Content.Stonework;

namespace Harrowmark.Content;

/// <summary>
/// Walls as Japanese builders raise them: a base of fitted stone, white plaster above it with dark boards at its foot, and a
/// parapet of plaster with square ports under a little roof of tiles.
/// </summary>
internal static class PlasterWork
{
    /// <summary>The stone base rises this much of a wall's height, and never higher than the tallest base.</summary>
    private const float BaseShare = 0.6f;
    private const float HighestBase = 4;
    private const float BoardHeight = 0.9f;
    private const float PortPitch = 2.2f;

    // The dark boards take at most this share of the plaster, so that they never stand above a low block's top.
    private const float BoardShare = 0.35f;

    // Posts of dark timber divide the plaster into bays, as in a framed wall.
    private const float PostPitch = 1.9f;
    private const float PostWidth = 0.2f;
    private const float PostProud = 0.07f;

    // Each bay's plaster is laid apart, and dries to a tone of its own; it stands a little out of the wall's body.
    private const float PanelProud = 0.025f;
    private const float LeastTone = 0.84f;
    private const float MostTone = 1.01f;

    // The boards at the plaster's foot overlap in rows, each row's lower edge standing out.
    private const int BoardRows = 3;
    private const float BoardProud = 0.05f;

    // A rail of the same timber runs across the bays this far up the plaster.
    private const float RailShare = 0.72f;
    private const float RailHeight = 0.14f;

    // A gun port: a frame of boards about a dark hole, barred by slats of lighter wood.
    private const float PortSize = 0.42f;
    private const float FrameSize = 0.62f;
    private const int PortSlats = 3;

    // The coping's little roof, and the round tiles along its ridge.
    private const float CopingRise = 0.32f;
    private const float RidgeWidth = 0.14f;

    private static readonly Color Plaster = Color.Hex(0xDCD5C6);
    private static readonly Color Boards = Color.Hex(0x34302C);
    private static readonly Color Slats = Color.Hex(0x6B5A47);
    private static readonly Color Tiles = Color.Hex(0x5A6064);
    private static readonly Color RidgeTiles = Color.Hex(0x3C4043);

    extension(Works w)
    {
        /// <summary>A block standing on the origin.</summary>
        public void PlasteredBlock(Vector3 size)
        {
            var stone = Base(size.Y);
            var plaster = size.Y - stone;
            w.Stone.CoursedBlock(default, size with { Y = stone });
            var walls = w.Plain.Paint(Plaster).Vary(0.04f).Block(Vector3.Up * stone, size with { Y = plaster }).Paint(Boards)
                .Block(Vector3.Up * stone, size with { X = size.X + 0.06f, Y = Boarding(plaster), Z = size.Z + 0.06f });
            var foot = Vector3.Up * stone;
            var proud = 2 * PostProud;
            walls.Detail(near =>
            {
                for (var turn = 0; turn < 4; turn++)
                {
                    var (width, depth) = turn % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
                    near.At(foot, 90 * turn, side => side.Move(0, 0, depth / -2)
                        .Part(face => Panels(face, width, plaster, Boarding(plaster)))
                        .Part(face => BoardRowsOn(face, width, Boarding(plaster))));
                }

                near.Paint(Boards);
                Posts(size.X, x => near.Block(foot + (Vector3.Right * x), new(PostWidth, plaster, size.Z + proud)));
                Posts(size.Z, z => near.Block(foot + (Vector3.Forward * z), new(size.X + proud, plaster, PostWidth)));
                near.Block(foot + (Vector3.Up * plaster * RailShare), new(size.X + proud, RailHeight, size.Z + proud))
                    .Block(foot + (Vector3.Up * (plaster - RailHeight)), new(size.X + proud, RailHeight, size.Z + proud));
            });
        }

        /// <summary>An upright face toward -z, its foot on the origin.</summary>
        public void PlasteredFacing(float width, float height)
        {
            var stone = Base(height);
            var plaster = height - stone;
            var boards = Boarding(plaster);
            w.Stone.Courses(default, width, stone);
            var face = w.Plain.Paint(Plaster).Vary(0.04f).Panel(new(0, (stone + height) / 2, -0.04f), width, plaster)
                .Paint(Boards).Panel(new(0, stone + (boards / 2), -0.06f), width, boards);
            var timber = -0.04f - PostProud;
            face.Detail(near =>
            {
                near.At(new(0, stone, -0.04f), side => side.Part(bays => Panels(bays, width, plaster, boards))
                    .Part(rows => BoardRowsOn(rows, width, boards)));
                near.Paint(Boards);
                Posts(width, x => near.Box(new(x, (stone + height) / 2, timber / 2), new(PostWidth, plaster, -timber)));
                near.Box(new(0, stone + (plaster * RailShare), timber / 2), new(width, RailHeight, -timber))
                    .Box(new(0, height - (RailHeight / 2), timber / 2), new(width, RailHeight, -timber));
            });
        }

        /// <summary>A square gun port, framed and barred, through a wall that faces -z.</summary>
        public void PlasteredPort(Vector3 middle)
        {
            var frame = w.Plain.Paint(Boards).Box(middle, new(FrameSize, FrameSize, 0.22f))
                .Paint(Opening).Box(middle, new(PortSize, PortSize, 0.26f));
            frame.Detail(near => near.Paint(Slats).Along(
                middle + new Vector3(-PortSize / 3, 0, 0), middle + new Vector3(PortSize / 3, 0, 0), PortSlats,
                (slat, _) => slat.Box(default, new(0.05f, PortSize, 0.28f))));
        }
    }

    extension(MeshBuilder b)
    {
        public MeshBuilder PlasteredParapet(Vector3 foot, float length) => b.At(foot, top =>
        {
            var middle = Vector3.Forward * ParapetThickness / 2;
            top.Paint(Plaster).Vary(0.02f).Block(middle, new(length, ParapetHeight + 0.2f, ParapetThickness))
                .Paint(Tiles).At(middle + (Vector3.Up * (ParapetHeight + 0.2f)), 90, coping => coping
                    .GableRoof(default, new(ParapetThickness + 0.5f, CopingRise, length + 0.1f))
                    .Paint(RidgeTiles).Box(Vector3.Up * CopingRise, new(RidgeWidth, RidgeWidth, length + 0.14f)));
            var ports = Math.Max(1, (int)(length / PortPitch));
            top.Detail(near => near.Along(
                new(((0.5f / ports) - 0.5f) * length, ParapetHeight * 0.55f, middle.Z),
                new((0.5f - (0.5f / ports)) * length, ParapetHeight * 0.55f, middle.Z), ports, (port, _) => port
                    .Paint(Boards).Box(default, new(0.46f, 0.46f, ParapetThickness + 0.06f))
                    .Paint(Opening).Box(default, new(0.3f, 0.3f, ParapetThickness + 0.1f))));
            top.Paint(Boards).Box(middle + (Vector3.Up * 0.1f), new(length, 0.2f, ParapetThickness + 0.04f));
        });
    }

    /// <summary>The plaster of each bay of a face toward -z, above its boards, its foot on the origin.</summary>
    private static void Panels(MeshBuilder b, float width, float plaster, float boards)
    {
        var edges = new List<float> { width / -2 };
        Posts(width, edges.Add);
        edges.Add(width / 2);
        for (var bay = 0; bay + 1 < edges.Count; bay++)
        {
            var (left, right) = (edges[bay], edges[bay + 1]);
            b.Paint(Plaster.Shaded(b.Between(LeastTone, MostTone)))
                .Box(new((left + right) / 2, (boards + plaster) / 2, -PanelProud / 2),
                    new(right - left, plaster - boards, PanelProud));
        }
    }

    /// <summary>The rows of overlapping boards at the plaster's foot, on a face toward -z.</summary>
    private static void BoardRowsOn(MeshBuilder b, float width, float boards)
    {
        var row = boards / BoardRows;
        for (var i = 0; i < BoardRows; i++)
        {
            b.Paint(Boards.Shaded(b.Between(0.9f, 1.15f)))
                .Beam(new(0, i * row, -BoardProud), new(0, (i + 1) * row, -0.01f), width + 0.04f, 0.03f);
        }
    }

    private static float Base(float height) => MathF.Min(height * BaseShare, HighestBase);

    private static float Boarding(float plaster) => MathF.Min(BoardHeight, plaster * BoardShare);

    /// <summary>Calls for the places of the posts across a span centred on the origin: none at its ends, one at least.</summary>
    private static void Posts(float span, Action<float> post)
    {
        var bays = Math.Max(2, (int)MathF.Round(span / PostPitch));
        for (var bay = 1; bay < bays; bay++)
        {
            post(((float)bay / bays - 0.5f) * span);
        }
    }
}
