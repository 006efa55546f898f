using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>The meshes of an armed tower top. Walls and roof are pale, so that a castle's materials can tint them.</summary>
public static class TowerModels
{
    public const float Width = 5;
    public const float DeckHeight = 2.4f;
    public const float ParapetHeight = 0.7f;

    public static readonly Color Masonry = Color.Hex(0xCFC8B8);

    public static Mesh Walls => field ??= new MeshBuilder(5).Part(DrawWalls).Build();

    public static Mesh Deck => field ??= new MeshBuilder(6).Part(DrawDeck).Build();

    public static Mesh Roof => field ??= new MeshBuilder(7).Part(DrawRoof).Build();

    public static Mesh Pedestal => field ??= new MeshBuilder().Paint(DarkOak).Vary(0.1f).Cone(default, 0.7f, 0.2f, 8, 0.6f)
        .Paint(Oak).Cylinder(default, 0.16f, 1.3f).Around(3, (leg, _) => leg.Beam(new(0, 0.15f, 0.55f), new(0, 0.9f, 0), 0.11f))
        .Build();

    public static Mesh Bolt => field ??= new MeshBuilder().Paint(Pine).Rod(default, new(0, 0, 1.6f), 0.03f)
        .Paint(Steel).Rod(new(0, 0, 1.6f), new(0, 0, 1.85f), 0.06f, 0).Build();

    public static Mesh Raft => field ??= new MeshBuilder().Along(new(-1.6f, -0.15f, 0), new(1.6f, -0.15f, 0), 9, (log, _) =>
        GoodsParts.Log(log, new(0, 0, -2.5f), new(0, 0, 2.5f), 0.21f)).Build();

    public static FigureModel Ballista { get; } = new(() => [new MeshBuilder().Part(DrawBallista).Build()]) { IsSkinned = true };

    private static void DrawWalls(MeshBuilder b)
    {
        const int courses = 6;
        const float course = (DeckHeight + ParapetHeight) / courses;
        b.Paint(Masonry.Shaded(0.6f)).Block(default, new(Width - 0.5f, DeckHeight - 0.1f, Width - 0.5f));
        b.Around(4, (side, _) =>
        {
            for (var row = 0; row < courses; row++)
            {
                // The upper courses are corbelled out.
                DrawCourse(side, row * course, course, Width + (row < 3 ? -0.3f : 0.3f), blocks: 5 + (row % 2));
            }

            side.Along(
                new(-2.3f, 0, 0), new(0.8f, 0, 0), 3, (merlon, _) => merlon.Paint(Masonry.Shaded(merlon.Between(0.9f, 1.05f)))
                .Block(new(0, DeckHeight + ParapetHeight, (Width / 2) - 0.1f), new(0.7f, 0.45f, 0.5f)));
        });
    }

    private static void DrawCourse(MeshBuilder b, float foot, float height, float width, int blocks)
    {
        var length = width / blocks;
        for (var block = 0; block < blocks; block++)
        {
            var middle = new Vector3(((block + 0.5f) * length) - (width / 2), foot, (width / 2) - 0.25f);
            b.Paint(Masonry.Shaded(b.Between(0.82f, 1.04f))).Block(middle, new(length - 0.04f, height - 0.03f, 0.5f));
        }
    }

    private static void DrawDeck(MeshBuilder b) => b.Along(new(-2, DeckHeight, 0), new(2, DeckHeight, 0), 9, (plank, _) =>
        plank.Paint(Oak.Shaded(plank.Between(0.85f, 1.1f))).Box(new(0, -0.05f, 0), new(0.48f, 0.1f, Width - 0.5f)));

    private static void DrawRoof(MeshBuilder b)
    {
        const float eaves = DeckHeight + 3;
        b.Paint(DarkOak).Around(4, (corner, _) => corner.Beam(new(2.1f, DeckHeight, 2.1f), new(2.1f, eaves, 2.1f), 0.22f)
            .Box(new(0, eaves - 0.1f, 2.1f), new(4.4f, 0.2f, 0.2f)));
        for (var tier = 0; tier < 5; tier++)
        {
            var side = Width + 0.9f - (tier * 1.15f);
            b.Paint(Masonry.Shaded(tier % 2 == 0 ? 1 : 0.9f))
                .HipRoof(new(0, eaves + (tier * 0.5f), 0), new(side, side * 0.4f, side));
        }
    }

    private static void DrawBallista(MeshBuilder b)
    {
        var nut = BallistaMotions.Bones.PlaceOf(BallistaMotions.Nut);
        b.Vary(0.08f).Paint(Oak).Box(default, new(0.18f, 0.16f, 2.1f)).Paint(DarkOak)
            .Box(new(0, 0.1f, 0.7f), new(0.8f, 0.5f, 0.14f));
        b.Paint(Iron).Rod(new(-0.25f, 0, -0.95f), new(0.25f, 0, -0.95f), 0.07f);
        b.Mirror((side, mirrored) =>
        {
            var limb = mirrored ? BallistaMotions.LeftLimb : BallistaMotions.RightLimb;
            Vector3 root = new(0.25f, 0.1f, 0.7f), tip = new(1.15f, 0.12f, 0.2f);
            side.Paint(Rope).Cylinder(root - new Vector3(0, 0.3f, 0), 0.11f, 0.6f);
            side.Bone(limb).Paint(Pine).Rod(root, tip, 0.07f, 0.04f);
            var first = side.VertexCount;
            side.Paint(Canvas).Rod(tip, nut, 0.015f, sides: 4)
                .SkinBy(point => MathF.Abs(point.X) > 0.5f ? limb : BallistaMotions.Nut, first);
        });
    }
}
