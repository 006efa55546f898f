namespace Harrowmark.Runtime;

/// <summary>Which of an instance's own colours multiplies a vertex, so that one mesh serves every owner and every head.</summary>
public enum DyeSlot : byte
{
    None,
    Primary,
    Secondary,
    Hair,
    Skin,
}

/// <summary>The colours that one instance gives to the dye slots of its mesh.</summary>
public readonly record struct Dyes(PackedColor Primary, PackedColor Secondary, PackedColor Hair, PackedColor Skin)
{
    /// <summary>Leaves every dyed vertex its own colour.</summary>
    public static readonly Dyes Plain = new(PackedColor.White, PackedColor.White, PackedColor.White, PackedColor.White);

    public static Dyes Of(Color primary) => Plain with { Primary = primary };

    public static Dyes Of(Color primary, Color secondary) => Plain with { Primary = primary, Secondary = secondary };
}
