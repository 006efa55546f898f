/*
 * Gathers the texts of each language file, with the language's name for itself, and asks the serif
 * font about each distinct character.
 */
using System.Text;

namespace Harrowmark.Tools;

/// <summary>The installed fonts have a glyph for every character of every language.</summary>
internal sealed class GlyphsCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var store = new sc_language(GameTexts.Catalog);
        // Runes keep surrogate pairs whole. Control characters such as line breaks are passed
        // over, as they need no glyph.
        return
            from file in GameTexts.Catalog.Files.Index()
            let texts = file.Item.Sections.Values.SelectMany(section => section.Rows.Values).Append(store.SelfName(file.Index))
            from character in string.Concat(texts).EnumerateRunes().Distinct()
            where !Rune.IsControl(character) && !Font.Serif.CanDraw(character.Value)
            select $"{file.Item.Name}: no installed font can draw {character} (U+{character.Value:X4}).";
    }
}
