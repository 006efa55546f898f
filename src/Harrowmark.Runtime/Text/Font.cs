/*
 * Finds the typeface that draws a character: the first in an ordered list of families that has its
 * glyph. Search picks the list by the character's script and asks the system for a match when the
 * list fails. FaceFor keeps each result, so later calls for the same character skip the search.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Harrowmark.Runtime;

/// <summary>A choice of system typefaces, best first, that falls back to any other for a character they lack.</summary>
public sealed class Font(params string[] families)
{
    private static readonly string[] ArabicFamilies = ["Noto Naskh Arabic", "Geeza Pro", "Traditional Arabic"];
    private static readonly string[] JapaneseFamilies = ["Noto Serif CJK JP", "Hiragino Mincho ProN", "Yu Mincho"];
    private static readonly string[] ChineseFamilies = ["Noto Serif CJK SC", "Songti SC", "SimSun"];

    /// <summary>
    /// The flag is part of the key because one character can need a different face in Japanese text
    /// than in Chinese.
    /// </summary>
    private readonly ConcurrentDictionary<(int Character, bool Japanese), FontFace> faces = new();

    public static Font Serif { get; } =
        new("EB Garamond 08", "EB Garamond", "Noto Serif", "Palatino Linotype", "Georgia", "DejaVu Serif");

    public string Name => families[0];

    /// <summary>Whether some installed typeface has a glyph for the character.</summary>
    public bool CanDraw(int character) => FaceFor(character, japanese: false).Has(character);

    internal FontFace FaceFor(int character, bool japanese) =>
        faces.GetOrAdd((character, japanese), static (key, font) => font.Search(key.Character, key.Japanese), this);

    private FontFace Search(int character, bool japanese)
    {
        var preferred = families;
        if (Scripts.IsArabic(character))
        {
            preferred = ArabicFamilies;
        }
        else if (Scripts.IsEastAsian(character))
        {
            // Kana takes the Japanese list even with the flag off.
            preferred = japanese || Scripts.IsKana(character) ? JapaneseFamilies : ChineseFamilies;
        }

        // A family that is not installed gives null and is passed over. The default typeface at
        // the end may lack the glyph too, which is why CanDraw asks the face again.
        return preferred.Select(FontFace.OfFamily).FirstOrDefault(face => face?.Has(character) == true)
            ?? FontFace.Of(SKFontManager.Default.MatchCharacter("serif", character) ?? SKTypeface.Default);
    }
}
