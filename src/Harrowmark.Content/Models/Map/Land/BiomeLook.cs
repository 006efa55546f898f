/*
 * Keeps one fixed look per biome: its colours, how wooded and how dry it is, and what grows there.
 * Describe makes the looks once, when the type is first used, and Of then reads them from a table,
 * which keeps it cheap enough to ask for several biomes per facet of ground. The same instance is
 * handed out on every call, so a caller that altered its Trees array would change that biome for
 * all others.
 */
namespace Harrowmark.Content;

/// <summary>How a biome is painted and planted.</summary>
/// <param name="Cover">The share of it that is wooded.</param>
/// <param name="Dryness">From 0 to 1: how much it differs from the green along its rivers.</param>
/// <param name="Trees">Each kind as often as it should be met.</param>
internal sealed record BiomeLook(Color Ground, Color Rock, float Cover, float Dryness, TreeKind[] Trees)
{
    private static readonly Color GreyRock = Color.Hex(0x8b867e);
    private static readonly Color PaleRock = Color.Hex(0xa29682);
    private static readonly Color RedRock = Color.Hex(0xa9805c);

    /// <summary>
    /// Looks are found by the biome's number, so the members of Biome must count up from 0 without
    /// gaps. The field must also stay below the three rock colours: static fields are set in the
    /// order they are written, and Describe reads those colours.
    /// </summary>
    private static readonly BiomeLook[] ByBiome = [.. Enum.GetValues<Biome>().Select(Describe)];

    public static BiomeLook Of(Biome biome) => ByBiome[(int)biome];

    /// <summary>
    /// Repeats in a tree list act as weights: for Meadow an even pick gives three oaks to one
    /// birch. A biome without an arm of its own falls to the last one, which has no woods.
    /// </summary>
    private static BiomeLook Describe(Biome biome) => biome switch
    {
        Biome.Meadow => new(Color.Hex(0x849c54), GreyRock, 0.4f, 0, [TreeKind.Oak, TreeKind.Oak, TreeKind.Oak, TreeKind.Birch]),
        Biome.Woodland =>
            new(Color.Hex(0x769150), GreyRock, 0.52f, 0, [TreeKind.Oak, TreeKind.Fir, TreeKind.Fir, TreeKind.Birch]),
        Biome.Taiga => new(Color.Hex(0x6c8b5a), GreyRock, 0.56f, 0, [TreeKind.Fir]),
        Biome.Moor => new(Color.Hex(0x8b9464), GreyRock, 0.14f, 0, [TreeKind.Fir]),
        Biome.Tundra => new(Color.Hex(0xaeb8a4), GreyRock, 0.2f, 0, [TreeKind.SnowyFir]),
        Biome.Snowfield => new(Color.Hex(0xd9e0e6), GreyRock, 0.06f, 0, [TreeKind.SnowyFir]),
        Biome.Scrub => new(Color.Hex(0x9fa260), PaleRock, 0.3f, 0.5f, [TreeKind.Olive, TreeKind.Olive, TreeKind.Cypress]),
        Biome.Steppe => new(Color.Hex(0xb2b068), PaleRock, 0.03f, 0.7f, [TreeKind.Birch, TreeKind.Bush, TreeKind.Bush]),
        Biome.DrySteppe => new(Color.Hex(0xc4af79), RedRock, 0.01f, 0.9f, [TreeKind.Bush, TreeKind.Bush, TreeKind.Boulder]),
        Biome.Desert => new(Color.Hex(0xd6bb85), RedRock, 0, 1, [TreeKind.Boulder]),
        Biome.Savanna => new(Color.Hex(0xb1a85c), RedRock, 0.26f, 0.7f, [TreeKind.Acacia, TreeKind.Acacia, TreeKind.Palm]),
        Biome.Jungle => new(Color.Hex(0x5f9249), GreyRock, 0.6f, 0, [TreeKind.Teak, TreeKind.Teak, TreeKind.Palm]),
        Biome.Paddy =>
            new(Color.Hex(0x7a9c56), GreyRock, 0.4f, 0, [TreeKind.Teak, TreeKind.Oak, TreeKind.Teak, TreeKind.Cypress]),
        _ => new(Color.Hex(0xa69d7e), GreyRock, 0, 0.3f, [TreeKind.Boulder]),
    };
}
