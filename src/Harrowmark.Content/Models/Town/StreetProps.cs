using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// What stands against a house or hangs from it. Each has the foot of the wall at its origin and the street toward -z.
/// </summary>
internal static class StreetProps
{
    public static readonly Color Candlelight = Color.Hex(0xFFC060);

    /// <summary>Where a lantern's flame is.</summary>
    public static readonly Vector3 LanternFlame = new(0, 2.32f, -0.62f);

    /// <summary>The middle of a shop sign's board, which stands out across the street.</summary>
    public static readonly Vector3 SignMiddle = new(-1.25f, 2.75f, -1.15f);

    private static readonly Color[] Blossoms =
        [Color.Hex(0xC8404A), Color.Hex(0xE8C850), Color.Hex(0xEDE4F0), Color.Hex(0x9A62B0)];
    /// <summary>
    /// How dark the flower box paints its blossoms before the dye: below the lightest face, so that no face is lighter than
    /// white and each comes out in the blossom's own colour.
    /// </summary>
    private const float BlossomTone = 0.96f;

    private static readonly Color[] Cloths =
        [Color.Hex(0xA8382E), Color.Hex(0xE2B844), Color.Hex(0x3E6496), Ivory, Color.Hex(0x4E8048)];

    public static Mesh Lantern { get; } = new MeshBuilder().Paint(Soot)
        .Beam(new(0, 2.66f, 0), new(0, 2.66f, -0.7f), 0.04f).Beam(new(0, 2.25f, 0), new(0, 2.66f, -0.4f), 0.03f)
        .At(LanternFlame, cage => cage.Yaw(45).Cone(Vector3.Up * 0.15f, 0.2f, 0.2f, 4)
            .Cylinder(Vector3.Up * -0.18f, 0.12f, 0.04f, 4))
        .Paint(Rope).TaperedBox(LanternFlame - (Vector3.Up * 0.14f), new(0.14f), new(0.21f), 0.29f).Build();

    /// <summary>Covers a lantern's horn panes after dark.</summary>
    public static Mesh LanternGlow { get; } = new MeshBuilder().Paint(Color.Hex(0xFFECB0))
        .TaperedBox(LanternFlame - (Vector3.Up * 0.14f), new(0.16f), new(0.23f), 0.29f).Build();

    /// <summary>Covers the dark of a window whose middle is at the origin.</summary>
    public static Mesh[] WindowGlows { get; } = Array.ConvertAll([Candlelight, Color.Hex(0xE89440), Color.Hex(0xB87030)], light =>
        new MeshBuilder().Paint(light).Panel(Vector3.Forward * -0.05f, 0.62f, 0.86f).Build());

    /// <summary>
    /// For the sill of a window whose middle is at the origin. Its blossoms wear the primary dye, so that boxes of every
    /// colour are one mesh, drawn together.
    /// </summary>
    public static Mesh FlowerBox { get; } = new MeshBuilder()
        .Paint(Oak).Box(new(0, -0.56f, -0.2f), new(0.86f, 0.17f, 0.2f))
        .Along(new(-0.28f, -0.42f, -0.22f), new(0.28f, -0.42f, -0.22f), 3, (plant, _) => plant
            .Paint(Leaf.Shaded(0.8f)).Lump(default, new(0.18f, 0.11f, 0.14f))
            .Paint(DyeSlot.Primary, BlossomTone)
            .Around(2, (bloom, _) => bloom.Cone(new(0.07f, 0.05f, -0.07f), 0.065f, 0.09f, 3))).Build();

    /// <summary>The dyes of the flower boxes' blossoms, one for each colour that they come in.</summary>
    public static Dyes[] BlossomDyes { get; } =
        Array.ConvertAll(Blossoms, blossom => Dyes.Of(blossom.Shaded(1 / BlossomTone)));

    /// <summary>None of it reaches farther out than <see cref="ClutterDepth"/>.</summary>
    public static Mesh[] Clutter { get; } =
        Array.ConvertAll<Action<MeshBuilder>, Mesh>([Bench, Furniture.Barrels, Firewood, Sacks, Pots], draw =>
            new MeshBuilder().Move(0, 0, ClutterDepth / -2).Part(draw).DarkenTowardGround(0.5f).Build());

    public static float ClutterDepth => 0.75f;

    /// <summary>What marks the door of a business: a lit, open doorway under an awning, and the board for its sign.</summary>
    public static Mesh Shopfront { get; } = new MeshBuilder()
        .Part(doorway => doorway.Glow(0.55f).Quad(
            new MeshCorner(new(-0.56f, 0, -0.18f)) { Color = Candlelight },
            new MeshCorner(new(-0.56f, 2.1f, -0.18f)) { Color = DarkOak },
            new MeshCorner(new(0.56f, 2.1f, -0.18f)) { Color = DarkOak },
            new MeshCorner(new(0.56f, 0, -0.18f)) { Color = Candlelight }))
        .Paint(DarkOak).Mirror(side => side.Block(new(0.64f, 0, -0.12f), new(0.18f, 2.25f, 0.26f))
            .Beam(new(0.9f, 1.7f, 0), new(0.9f, 2.28f, -1.1f), 0.06f))
        .Box(new(0, 2.17f, -0.12f), new(1.5f, 0.18f, 0.28f))
        .Beam(SignMiddle with { Y = 3.3f, Z = 0 }, SignMiddle with { Y = 3.3f, Z = -1.75f }, 0.07f)
        .Box(SignMiddle, new(0.05f, 1.02f, 1.02f)).Paint(Canvas).Box(SignMiddle, new(0.07f, 0.9f, 0.9f))
        .Along(new(-0.84f, 0, 0), new(0.84f, 0, 0), 7, (stripe, i) => stripe.Paint(Cloths[i % 2])
            .Beam(new(0, 2.3f, -1.25f), new(0, 2.75f, 0), 0.28f, 0.03f).Box(new(0, 2.2f, -1.25f), new(0.28f, 0.2f, 0.02f)))
        .Paint(Cloths[0]).Block(new(0, 0, -0.7f), new(1.2f, 0.06f, 0.9f)).Build();

    /// <summary>A sagging line of pennants between two points.</summary>
    public static Mesh Pennants(Vector3 from, Vector3 to)
    {
        const float Spacing = 0.55f;
        var count = (int)(from.DistanceTo(to) / Spacing);
        Vector3 At(float place) =>
            from.BlendTo(to, place / count) + (Vector3.Down * count * 0.05f * MathF.Sin(MathF.PI * place / count));
        var b = new MeshBuilder().Paint(Soot).Tube([.. Enumerable.Range(0, count + 1).Select(knot => At(knot))], 0.012f, 3)
            .BothSides();
        for (var i = 1; i < count - 1; i++)
        {
            b.Paint(Cloths[i % Cloths.Length])
                .Triangle(At(i + 0.15f), At(i + 0.85f), new MeshCorner(At(i + 0.5f) + (Vector3.Down * 0.5f)) { Sway = 1 });
        }

        return b.Build();
    }

    private static void Bench(MeshBuilder b) => Furniture.Bench(b.Scale(0.8f, 1, 1));

    private static void Firewood(MeshBuilder b)
    {
        for (var row = 0; row < 3; row++)
        {
            var end = new Vector3(0.12f * (4 - row), 0.12f + (0.2f * row), 0);
            b.Along(end with { X = -end.X }, end, 5 - row, (place, _) =>
                GoodsParts.Log(place, new(0, 0, -0.3f), new(0, 0, 0.3f), 0.12f));
        }
    }

    private static void Sacks(MeshBuilder b) => b
        .Paint(Pine.Shaded(0.8f)).BevelledBox(new(-0.42f, 0.32f, 0), new(0.64f), 0.04f)
        .At(new(-0.42f, 0.64f, 0), top => GoodsParts.Basket(top, 0.24f, 0.26f))
        .At(Vector3.Right * 0.35f, sack => GoodsParts.Sack(sack.Scale(1.8f), Canvas.Shaded(0.8f), Straw));

    private static void Pots(MeshBuilder b) => b.Along(Vector3.Right * -0.5f, Vector3.Right * 0.5f, 3, (pot, i) => pot
        .Scale(i == 1 ? 1.3f : 0.9f).Paint(Clay).Lathe([new(0.14f, 0), new(0.23f, 0.25f), new(0.18f, 0.42f), new(0, 0.4f)], 7)
        .Paint(Leaf.Shaded(0.85f)).Lump(Vector3.Up * 0.6f, new(0.26f)));
}
