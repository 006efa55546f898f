/*
 * Breaks shaped paragraphs into lines greedily. For each line, EndOfLine finds the glyph at which
 * the next one starts, and Line trims and measures what lies before it.
 */
namespace Harrowmark.Runtime;

/// <summary>One line of a paragraph; its width is in multiples of the font size.</summary>
internal readonly record struct TextLine(ShapedParagraph Paragraph, Range Glyphs, float Width, bool EndsInsideWord);

/// <summary>Fills lines with as many words as fit.</summary>
internal static class LineBreaker
{
    public static List<TextLine> Break(ShapedParagraph[] paragraphs, float width)
    {
        var lines = new List<TextLine>();
        foreach (var paragraph in paragraphs)
        {
            var start = 0;
            // The body runs before the test, so an empty paragraph still yields one empty line.
            do
            {
                var end = EndOfLine(paragraph.Glyphs, start, width);
                lines.Add(Line(paragraph, start, end));
                start = end;
            }
            while (start < paragraph.Glyphs.Length);
        }

        return lines;
    }

    private static int EndOfLine(ShapedGlyph[] glyphs, int start, float width)
    {
        var used = 0f;
        var lastBreak = start;
        for (var i = start; i < glyphs.Length; i++)
        {
            lastBreak = glyphs[i].MayStartLine ? i : lastBreak;
            used += glyphs[i].Advance;
            // Blanks and glyphs without advance may run over the edge. Requiring i > start puts at
            // least one glyph on each line, however narrow, so Break's loop always moves on.
            if (used > width && i > start && !glyphs[i].IsBlank && glyphs[i].Advance > 0)
            {
                // With advances of 1 and a width of 4, "ab cd" overflows at d and breaks before c,
                // at 3. A word with no break before the overflow is cut there.
                return lastBreak > start ? lastBreak : i;
            }
        }

        return glyphs.Length;
    }

    private static TextLine Line(ShapedParagraph paragraph, int start, int end)
    {
        var glyphs = paragraph.Glyphs;
        var wrapped = end < glyphs.Length;
        // Must be read before the trimming below moves end.
        var insideWord = wrapped && !glyphs[end].MayStartLine;
        while (wrapped && end > start && glyphs[end - 1].IsBlank)
        {
            end--;
        }

        var width = 0f;
        foreach (var glyph in glyphs.AsSpan(start..end))
        {
            width += glyph.Advance;
        }

        return new TextLine(paragraph, start..end, width, insideWord);
    }
}
