/*
 * Bundles a surface's colour, weave, shine and dye slot into an immutable value, and keeps a
 * palette of ready ones. Shaded and As return changed copies, so varying a palette entry leaves
 * the shared one as it was. Sculpt.In hands colour, dye and shine to the mesh builder and notes
 * the weave for later.
 */
namespace Harrowmark.Content;

/// <summary>What a surface of a figure is made of.</summary>
internal readonly record struct Fabric(Color Color, Weave Weave = Weave.Plain, float Shine = 0, DyeSlot Dye = DyeSlot.None)
{
    public static readonly Fabric Skin = new(Color.White, Dye: DyeSlot.Skin);
    public static readonly Fabric Hair = new(Color.White, Weave.Fur, 0.12f, DyeSlot.Hair);
    public static readonly Fabric Leather = new(Color.Hex(0x6b4529), Weave.Cloth, 0.1f);
    public static readonly Fabric DarkLeather = new(Color.Hex(0x3d2a1c), Weave.Cloth, 0.1f);
    /// <summary>
    /// Fur serves as wood grain too: its tone changes much faster across than down, which gives
    /// long streaks.
    /// </summary>
    public static readonly Fabric Wood = new(Color.Hex(0x94693d), Weave.Fur);
    public static readonly Fabric DarkWood = new(Color.Hex(0x5c3d24), Weave.Fur);
    public static readonly Fabric Linen = Cloth(Color.Hex(0xcbbfa2));
    public static readonly Fabric Straw = new(Color.Hex(0xd2b266), Weave.Wicker);
    public static readonly Fabric Fur = new(Color.Hex(0x8d7255), Weave.Fur);
    public static readonly Fabric Gold = new(Color.Hex(0xdcae45), Shine: 0.85f);
    public static readonly Fabric Iron = new(Color.Hex(0x57565a), Shine: 0.45f);
    public static readonly Fabric Lacquer = new(Color.Hex(0x2c2729), Shine: 0.55f);

    /// <summary>The dark of an eye slit or of a hood's inside.</summary>
    public static readonly Fabric Shadow = new(Color.Hex(0x16120f));

    public static Fabric Cloth(Color color) => new(color, Weave.Cloth);

    public Fabric Shaded(float brightness) => this with { Color = Color.Shaded(brightness) };

    public Fabric As(Weave weave) => this with { Weave = weave };
}
