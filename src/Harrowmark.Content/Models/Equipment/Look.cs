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

    private static readonly int[] SteelByGrade = [0x736e67, 0x7b7b7c, 0x84878b, 0x8c9096, 0x969ba2];

    /// <summary>From 1, rough and dark, to 5, bright and gilded.</summary>
    public int Grade { get; init; } = 2;

    /// <summary>Where none is named, the poor go undyed and the rest wear crimson.</summary>
    public Color Colour => NamedColour ?? ColourNamed(Grade > 2 ? "crimson" : "brown");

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

    public Fabric Steel => new(Color.Hex(SteelByGrade[Grade - 1]), Shine: 0.4f + (0.07f * Grade));

    public Fabric Mail => Steel.Shaded(1.18f) with { Weave = Weave.Mail, Shine = 0.35f };

    /// <summary>The metal of rims, buckles and hilts.</summary>
    public Fabric Fittings => IsRich ? Fabric.Gold : Steel.Shaded(0.72f);

    private Color? NamedColour { get; init; }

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
        ["colour", var name] => this with { NamedColour = ColourNamed(name) },
        ["trim", var name] => this with { Trim = ColourNamed(name) },
        ["device", var name] when Devices.Knows(name) => this with { Device = name },
        ["length", var metres] => this with { Length = float.Parse(metres, CultureInfo.InvariantCulture) },
        ["coat", var name] when HorseCoat.All.ContainsKey(name) => this with { Coat = name },
        ["barding", var name] when Tack.Bardings.ContainsKey(name) => this with { Barding = name },
        ["part", [>= '0' and <= '2' and var digit]] => this with { Part = digit - '0' },
        _ => throw new FormatException($"\"{word}\" means nothing in a look."),
    };
}
