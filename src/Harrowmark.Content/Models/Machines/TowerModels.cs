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

    /// <summary>
    /// Coursed ashlar on a plinth, corbelled out under a parapet with a coping and merlons. The corners are bonded: each
    /// course turns them the other way, so that the blocks show as quoins and no two faces lie in one plane.
    /// </summary>
    private static void DrawWalls(MeshBuilder b)
    {
        const float plinth = 0.4f, course = 0.3f, corbels = 0.3f, lip = 0.22f;
        const float parapetFoot = DeckHeight, parapetTop = DeckHeight + 0.52f;
        b.Paint(Masonry.Shaded(0.55f)).Block(default, new(Width - 0.7f, DeckHeight - 0.1f, Width - 0.7f));
        b.Around(4, (side, _) =>
        {
            DrawCourse(side, 0, plinth, Width + 0.16f, row: 0, shade: 0.86f);
            var row = 1;
            for (var foot = plinth; foot < DeckHeight - corbels - 0.01f; foot += course, row++)
            {
                DrawCourse(side, foot, MathF.Min(course, DeckHeight - corbels - foot), Width, row, shade: 1);
            }

            DrawCorbels(side, DeckHeight - corbels, corbels, lip);
            DrawCourse(side, parapetFoot, 0.26f, Width + (2 * lip), row, shade: 0.97f);
            DrawCourse(side, parapetFoot + 0.26f, parapetTop - parapetFoot - 0.26f, Width + (2 * lip), row + 1, shade: 0.97f);
            DrawBattlements(side, parapetTop, (Width / 2) + lip);
        });
    }

    /// <summary>
    /// One course of one side, its outer face at half the width. The blocks vary in length; even courses take the corner at
    /// their left and leave the one at their right to the next side, odd courses the other way about.
    /// </summary>
    private static void DrawCourse(MeshBuilder b, float foot, float height, float width, int row, float shade)
    {
        const float depth = 0.4f, joint = 0.035f;
        var (start, end) = row % 2 == 0 ? (-width / 2, (width / 2) - depth) : ((-width / 2) + depth, width / 2);
        for (var left = start; left < end - 0.01f;)
        {
            var length = MathF.Min(b.Between(0.5f, 0.95f), end - left);
            if (end - left - length < 0.3f)
            {
                length = end - left;
            }

            var middle = new Vector3(left + (length / 2), foot, (width / 2) - (depth / 2));
            b.Paint(Masonry.Shaded(shade * b.Between(0.82f, 1.04f)))
                .Block(middle, new(length - joint, height - joint, depth - b.Between(0, 0.04f)));
            left += length;
        }
    }

    /// <summary>
    /// A coping with a drip, and merlons between crenels. Each side takes the corner at its left, as the courses do, so
    /// that the corners are whole and nothing is drawn twice.
    /// </summary>
    private static void DrawBattlements(MeshBuilder b, float foot, float face)
    {
        const float coping = 0.08f, depth = 0.5f, drip = 0.05f, merlon = 0.58f, cap = 0.07f, pitch = 1.16f;
        var outer = face + drip;
        b.Paint(Masonry.Shaded(1.08f))
            .Block(new(-depth / 2, foot, outer - (depth / 2)), new((2 * outer) - depth, coping, depth));
        for (var x = -face + 0.4f; x < face - 0.8f; x += pitch)
        {
            var width = x < -face + 0.5f ? 0.8f : 0.72f;
            var middle = new Vector3(x, foot + coping, face - 0.2f);
            b.Paint(Masonry.Shaded(b.Between(0.88f, 1.04f))).Block(middle, new(width, merlon, 0.4f))
                .Paint(Masonry.Shaded(1.1f)).Block(middle + new Vector3(0, merlon, 0), new(width + 0.06f, cap, 0.46f));
        }
    }

    /// <summary>Stepped brackets that carry the parapet out over the wall.</summary>
    private static void DrawCorbels(MeshBuilder b, float foot, float height, float lip)
    {
        b.Paint(Masonry.Shaded(0.93f)).Along(new(-2.1f, foot, Width / 2), new(2.1f, foot, Width / 2), 8, (corbel, _) => corbel
            .Block(new(0, 0, 0), new(0.24f, height / 2, 0.2f + (lip / 2)))
            .Block(new(0, height / 2, (lip / 2) - 0.05f), new(0.24f, height / 2, 0.1f + lip)));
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
