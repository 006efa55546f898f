using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Harrowmark.Runtime;

/// <summary>Reads the tags that colour part of a text, by a colour's name or its #rrggbb or #rrggbbaa code.</summary>
public static partial class ColorTags
{
    private static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "ffffff",
        ["black"] = "000000",
        ["grey"] = "808080",
        ["gray"] = "808080",
        ["red"] = "ff0000",
        ["green"] = "008000",
        ["lime"] = "00ff00",
        ["blue"] = "0000ff",
        ["yellow"] = "ffff00",
        ["orange"] = "ffa500",
        ["brown"] = "a52a2a",
        ["cyan"] = "00ffff",
        ["magenta"] = "ff00ff",
        ["purple"] = "800080",
    };

    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>Makes text from outside, such as a typed name, unable to open or close a tag.</summary>
    public static string Defuse(string text) => text.Replace('<', '‹').Replace('>', '›');

    /// <summary>The text without its tags, and for each remaining character the colour a tag gave it.</summary>
    internal static string Parse(string text, List<Color?> colors)
    {
        var plain = new StringBuilder(text.Length);
        var open = new Stack<Color?>();
        var next = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            CopyUpTo(tag.Index);
            next = tag.Index + tag.Length;
            if (tag.Groups["name"].Success)
            {
                open.Push(ColorNamed(tag.Groups["name"].Value));
            }
            else
            {
                open.TryPop(out _);
            }
        }

        CopyUpTo(text.Length);
        return plain.ToString();

        void CopyUpTo(int end)
        {
            plain.Append(text, next, end - next);
            colors.AddRange(Enumerable.Repeat(open.Count > 0 ? open.Peek() : null, end - next));
        }
    }

    private static Color? ColorNamed(string name)
    {
        var digits = name.StartsWith('#') ? name[1..] : Named.GetValueOrDefault(name, "");
        digits = digits.Length == 6 ? digits + "ff" : digits;
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var code))
        {
            return null;
        }

        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => ((code >> shift) & 0xFF) / 255f;
    }

    [GeneratedRegex("<color=\"?(?<name>#?\\w*)\"?>|</color>", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();
}
