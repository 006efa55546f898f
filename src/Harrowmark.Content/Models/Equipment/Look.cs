using System.Globalization;

namespace Harrowmark.Content;

/// <summary>What an item looks like, read from a text such as "helmet/kettle grade=3 colour=red".</summary>
internal sealed record Look(string Kind, string Family)
{
    private static readonly Dictionary<string, int> Colours = new()
    {
        ["white"] = 0xece6d6,
        ["linen"] = 0xd6c8a6,
        ["grey"] = 0x86837c,
        ["black"] = 0x322e2d,
        ["brown"] = 0x75523a,
        ["tan"] = 0xb08d5e,
        ["red"] = 0xb3352b,
        ["crimson"] = 0x872231,
        ["orange"] = 0xcf7430,
        ["yellow"] = 0xe0b93f,
        ["gold"] = 0xd1a238,
        ["green"] = 0x437540,
        ["olive"] = 0x74763f,
        ["teal"] = 0x307677,
        ["blue"] = 0x34589f,
        ["navy"] = 0x293759,
        ["sky"] = 0x76a3c9,
        ["purple"] = 0x663672,
    };

    private static readonly int[] SteelByGrade = [0x7f7a73, 0x8c8c8c, 0x9ca0a5, 0xadb2b9, 0xc0c6ce];

    /// <summary>From 1, rough and dark, to 5, bright and gilded.</summary>
    public int Grade { get; init; } = 2;

    public Color Colour { get; init; } = Color.Hex(0x8a7355);

    public Color Trim { get; init; } = Color.Hex(0xcdbf9c);

    public string Device { get; init; } = "plain";

    /// <summary>A weapon's whole length in metres, where it is not its family's usual one.</summary>
    public float? Length { get; init; }

    public string Coat { get; init; } = "bay";

    public string Barding { get; init; } = "none";

    /// <summary>Which of the item's models is meant: the left or right boot; the bow, its quiver or its arrow.</summary>
    public int Part { get; init; }

    public bool IsRich => Grade >= 4;

    public Fabric Cloth => Fabric.Cloth(Colour);

    public Fabric Edging => Fabric.Cloth(Trim);

    public Fabric Steel => new(Color.Hex(SteelByGrade[Grade - 1]), Shine: 0.4f + (0.1f * Grade));

    public Fabric Mail => Steel.Shaded(1.05f) with { Weave = Weave.Mail, Shine = 0.35f };

    /// <summary>The metal of rims, buckles and hilts.</summary>
    public Fabric Fittings => IsRich ? Fabric.Gold : Steel.Shaded(0.72f);

    /// <exception cref="FormatException">A key or a value is not known.</exception>
    public static Look Parse(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words is [var name, ..] && name.Split('/') is [var kind, var family]
            ? words.Skip(1).Aggregate(new Look(kind, family), (look, word) => look.With(word))
            : throw new FormatException($"\"{text}\" does not start with kind/family.");
    }

    private static Color ColourNamed(string name) => name.StartsWith('#') ? Color.Parse(name)
        : Colours.TryGetValue(name, out int rgb) ? Color.Hex(rgb) : throw new FormatException($"There is no colour \"{name}\".");

    private Look With(string word) => word.Split('=') switch
    {
        ["grade", [>= '1' and <= '5' and var digit]] => this with { Grade = digit - '0' },
        ["colour", var name] => this with { Colour = ColourNamed(name) },
        ["trim", var name] => this with { Trim = ColourNamed(name) },
        ["device", var name] when Devices.Knows(name) => this with { Device = name },
        ["length", var metres] => this with { Length = float.Parse(metres, CultureInfo.InvariantCulture) },
        ["coat", var name] when HorseCoat.All.ContainsKey(name) => this with { Coat = name },
        ["barding", var name] when Tack.Bardings.ContainsKey(name) => this with { Barding = name },
        ["part", [>= '0' and <= '2' and var digit]] => this with { Part = digit - '0' },
        _ => throw new FormatException($"\"{word}\" means nothing in a look."),
    };
}
