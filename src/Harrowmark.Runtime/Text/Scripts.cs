/*
 * Classifies characters by fixed code ranges, so that typeface, direction and line breaks can
 * follow the script. MayBreakBetween tests its prohibitions first, so they hold between East Asian
 * characters too.
 */
namespace Harrowmark.Runtime;

/// <summary>Tells writing systems apart by character, and knows where their lines may break.</summary>
internal static class Scripts
{
    private const string NeverStartALine = "、。，．・：；？！ー々）」』】》〉〕…ぁぃぅぇぉっゃゅょァィゥェォッャュョ％”’,.:;?!)]%";
    private const string NeverEndALine = "（「『【《〈〔“‘([";

    public static bool IsArabic(int character) =>
        character is (>= 0x0600 and <= 0x06FF) or (>= 0x0750 and <= 0x077F) or (>= 0xFB50 and <= 0xFDFF)
            or (>= 0xFE70 and <= 0xFEFC);

    public static bool IsRightToLeft(int character) => character is (>= 0x0590 and <= 0x05FF) or 0x200F || IsArabic(character);

    public static bool IsKana(int character) => character is >= 0x3040 and <= 0x30FF;

    public static bool IsEastAsian(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
            or (>= 0x20000 and <= 0x2FFFF);

    public static bool IsBlank(char character) => character is ' ' or '\u3000';

    public static bool MayBreakBetween(char before, char after)
    {
        // Refusing a break before a blank leaves a run of spaces at the end of its line, where
        // LineBreaker trims it.
        if (IsBlank(after) || NeverStartALine.Contains(after) || NeverEndALine.Contains(before))
        {
            return false;
        }

        // After a hyphen or slash only a letter may start a line: "well-known" can break, "2-3"
        // cannot.
        return IsBlank(before) || IsEastAsian(before) || IsEastAsian(after) || (before is '-' or '/' && char.IsLetter(after));
    }
}
