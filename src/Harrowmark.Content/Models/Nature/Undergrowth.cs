/*
 * Builds the small growth and stones of the life-size scenes, once, when the type is initialised.
 * Loose pieces are single meshes, while bushes and outcrops are Plants with a near and a far mesh.
 * Blades, Shrub and Outcrop hold the shapes that several of them share and differ by colour and
 * size. Pieces reach a little below the origin, so that they stay rooted on uneven ground.
 */
namespace Harrowmark.Content;

/// <summary>What lies and grows close to the ground in the life-size scenes.</summary>
public static class Undergrowth
{
    /// <summary>
    /// Rock and Boulder read this while they are initialised, so it must stay above them.
    /// </summary>
    private static readonly Color Stone = Color.Hex(0x8b8577);

    /// <summary>
    /// The lump is centred on the origin, so its lower half lies in the ground.
    /// </summary>
    public static Mesh Rock { get; } = Lump(Stone).Build();

    public static Mesh Tuft { get; } = Blades(3, Color.Hex(0x6f8a3e), Color.Hex(0xb4bc62), spread: 0.04f, width: 0.05f);

    /// <summary>A patch of grass in greys, which a tint gives the colour of its ground.</summary>
    public static Mesh Sward { get; } =
        Blades(12, new Color(0.7f, 0.72f, 0.7f), new Color(1, 1, 0.9f), spread: 0.55f, width: 0.026f);

    /// <summary>
    /// Only the tip of a blade carries sway, so the wind bends it while its two roots stay put.
    /// </summary>
    public static Mesh Reeds { get; } =
        new MeshBuilder().Paint(Color.Hex(0x9a8258)).BothSides().Around(6, (blade, _) => blade.Triangle(
        new Vector3(-0.015f, -0.05f, 0.04f),
        new MeshCorner(new(0.03f, blade.Between(0.25f, 0.55f), blade.Between(0.08f, 0.24f))) { Sway = 0.5f },
        new Vector3(0.015f, -0.05f, 0.04f))).Build();

    /// <summary>A few blossoms, in the primary dye.</summary>
    public static Mesh Flowers { get; } = new MeshBuilder().Around(4, (flower, _) =>
    {
        // The stem is one flat triangle and must show from both sides; that is switched off again
        // for the bloom. Rework comes last so that stem and bloom alike are lit as if facing up.
        var head = new Vector3(0.03f, flower.Between(0.22f, 0.38f), flower.Between(0.1f, 0.5f));
        flower.Paint(Color.Hex(0x6a8a3c))
            .BothSides().Triangle(head.Flat - (Vector3.UnitX * 0.012f), head, head.Flat + (Vector3.UnitX * 0.012f))
            .BothSides(false).Paint(DyeSlot.Primary).Cone(head - (Vector3.Up * 0.02f), 0.055f, 0.045f, 4, caps: false);
    }).SwayBy(point => point.Y).Rework(FacingUp).Build();

    /// <summary>Three small stones in grey, for a tint.</summary>
    public static Mesh Pebbles { get; } = new MeshBuilder().Paint(Color.White.Shaded(0.85f)).Vary(0.1f).Around(3, (stone, i) =>
        stone.Dome(new(0, -0.02f, 0.12f + (0.14f * i)), new Vector3(0.17f, 0.12f, 0.13f) / (1 + (0.5f * i)), 5, 2))
            .Roughen(0.02f).Build();

    public static Plant Bush { get; } = Shrub(Color.Hex(0x587a38));

    public static Plant DryBush { get; } = Shrub(Color.Hex(0x8c8a4c));

    public static Plant Boulder { get; } = Outcrop(Stone, cap: Color.Hex(0x8c9468));

    public static Plant SnowyBoulder { get; } = Outcrop(Color.Hex(0x6e6c78), WinterLand.Snow);

    public static Plant Sandstone { get; } = Outcrop(Color.Hex(0xa87850), cap: Color.Hex(0xc8a070));

    /// <summary>Grass lit like the ground that it stands on does not speckle it.</summary>
    private static MeshVertex FacingUp(MeshVertex vertex) => vertex with { Normal = Vector3.Up };

    private static MeshBuilder Lump(Color stone) =>
        new MeshBuilder().Paint(stone).Vary(0.08f).Lump(default, new(0.6f, 0.42f, 0.5f), 0.25f).DarkenTowardGround(0.4f);

    /// <summary>
    /// Blades stand between 0.04 and spread from the middle. Tuft passes 0.04, which puts its
    /// blades all at one distance, while Sward scatters them up to 0.55.
    /// </summary>
    private static Mesh Blades(int count, Color root, Color tip, float spread, float width) => new MeshBuilder().BothSides()
        .Around(count, (blade, _) => blade.Move(0, 0, blade.Between(0.04f, spread)).Yaw(blade.Between(-70, 70)).Triangle(
            new MeshCorner(new(-width, -0.08f, 0)) { Color = root },
            new MeshCorner(new(0.04f, blade.Between(0.18f, 0.36f), 0.1f)) { Color = tip, Sway = 0.5f },
            new MeshCorner(new(width, -0.08f, 0)) { Color = root }))
        .Rework(FacingUp).Build();

    private static Plant Shrub(Color leaves)
    {
        var near = new MeshBuilder().Paint(leaves).Vary(0.09f).Lump(new(0, 0.4f, 0), new(0.7f, 0.6f, 0.7f))
            .Around(3, (side, _) => side.Lump(new(0, 0.2f, side.Between(0.5f, 0.75f)), new(0.5f, 0.42f, 0.5f)));
        // A single dome, 1.1 wide to each side and 0.9 high, stands in for the four lumps, which
        // reach up to 1.25 out and about 1 high.
        var far = new MeshBuilder().Paint(leaves).Vary(0.09f).Dome(new(0, -0.1f, 0), new(1.1f, 1, 1.1f), 5, 2);
        // A girth of 0 lets a man walk through.
        return new Plant(near.DarkenTowardGround(0.9f).Build(), far.DarkenTowardGround(0.9f).Build(), 0);
    }

    private static Plant Outcrop(Color stone, Color cap)
    {
        // Main starts a new builder at each call, so the two side stones added for the near mesh
        // do not get into the far one.
        var far = Capped(Main());
        var near = Capped(Main().Lump(new(0.95f, 0.05f, 0.4f), new(0.55f, 0.45f, 0.5f), 0.25f)
            .Lump(new(-0.7f, 0, -0.85f), new(0.35f, 0.25f, 0.3f), 0.25f));
        return new Plant(near, far, 0.85f);

        MeshBuilder Main() => new MeshBuilder().Paint(stone).Vary(0.09f).Lump(new(0, 0.3f, 0), new(1.1f, 0.95f, 0.9f), 0.28f);

        // Runs after the last lump is added, so that the side stones get their cap too. The cap
        // starts where a normal's Y passes 0.5 and is full from 0.8, which leaves steep sides
        // bare.
        Mesh Capped(MeshBuilder rock) => rock.DarkenTowardGround(0.9f)
            .Recolor((_, normal, color) => color.BlendTo(cap, Maths.SmoothStep(0.5f, 0.8f, normal.Y))).Build();
    }
}
