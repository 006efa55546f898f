/*
 * Cuts a text into paragraphs of glyphs for line breaking and placing. Shape strips the colour
 * tags and splits at line feeds, and ShapeParagraph cuts each paragraph wherever the face or the
 * direction level changes. HarfBuzz shapes each such run. Faces, levels and colours are indexed by
 * UTF-16 position in the paragraph, and a glyph's cluster number leads back to that position.
 */
using System.Globalization;
using System.Text;
using Shaping = HarfBuzzSharp;

namespace Harrowmark.Runtime;

/// <summary>Turns a text into glyphs, in runs that each have one typeface and one direction.</summary>
internal sealed class TextShaper(Font font, bool japanese)
{
    /// <summary>Book faces set a slash so tightly that "85/100" runs together; this much is added on either side.</summary>
    private const float SlashRoom = 0.09f;

    public ShapedParagraph[] Shape(string text)
    {
        var colors = new List<Color?>();
        var plain = ColorTags.Parse(text.Replace("\r", "").Replace('\t', ' '), colors);
        var paragraphs = new List<ShapedParagraph>();
        var start = 0;
        foreach (var paragraph in plain.Split('\n'))
        {
            paragraphs.Add(ShapeParagraph(paragraph, colors.GetRange(start, paragraph.Length)));
            // The extra 1 steps over the line feed, which has an entry in colors too: in "a\nbc"
            // the second paragraph starts at 2.
            start += paragraph.Length + 1;
        }

        return [.. paragraphs];
    }

    private ShapedParagraph ShapeParagraph(string text, List<Color?> colors)
    {
        var rightToLeft = ReadingOrder.StartsRightToLeft(text);
        var levels = ReadingOrder.Levels(text, rightToLeft);
        var faces = ChooseFaces(text);
        var glyphs = new List<ShapedGlyph>(text.Length);
        for (int start = 0, end = 1; start < text.Length; end++)
        {
            if (end == text.Length || faces[end] != faces[start] || levels[end] != levels[start])
            {
                ShapeRun(text, start..end, faces[start], levels[start], colors, glyphs);
                start = end;
            }
        }

        return new ShapedParagraph([.. glyphs], rightToLeft);
    }

    private FontFace[] ChooseFaces(string text)
    {
        var faces = new FontFace[text.Length];
        var japaneseForms = japanese || text.Any(character => Scripts.IsKana(character));
        var at = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            // A combining mark or format character keeps the face of the character before it,
            // since a change of face would end the run and shape it apart from its base.
            var clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = clings && at > 0 ? faces[at - 1] : font.FaceFor(rune.Value, japaneseForms);
            faces.AsSpan(at, rune.Utf16SequenceLength).Fill(face);
            at += rune.Utf16SequenceLength;
        }

        return faces;
    }

    private static void ShapeRun(string text, Range run, FontFace face, byte level, List<Color?> colors, List<ShapedGlyph> glyphs)
    {
        var (start, length) = run.GetOffsetAndLength(text.Length);
        var backwards = level % 2 == 1;
        using var buffer = new Shaping.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = backwards ? Shaping.Direction.RightToLeft : Shaping.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shape(buffer);
        // HarfBuzz returns a right-to-left run from left to right on the page; reversing it
        // restores reading order.
        if (backwards)
        {
            buffer.Reverse();
        }

        var shaped = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shaped.Length; i++)
        {
            var at = (int)shaped[i].Cluster;
            // Several glyphs can share one cluster. Only the first may start a line, or a break
            // could split a character.
            var startsCharacter = i == 0 || shaped[i - 1].Cluster != at;
            var room = text[at] == '/' ? SlashRoom : 0;
            // HarfBuzz counts y upwards, the layout downwards. A slash shifts right by 0.09 and
            // its advance grows by 0.18, which leaves equal room on both sides.
            var offset = (new Vector2(places[i].XOffset, -places[i].YOffset) * face.ShapingScale) + new Vector2(room, 0);
            var advance = (places[i].XAdvance * face.ShapingScale) + (2 * room);
            glyphs.Add(new ShapedGlyph(face, (ushort)shaped[i].Codepoint, advance, offset, level, colors[at])
            {
                IsBlank = Scripts.IsBlank(text[at]),
                MayStartLine = startsCharacter && at > 0 && Scripts.MayBreakBetween(text[at - 1], text[at]),
            });
        }
    }
}
