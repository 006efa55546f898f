namespace Harrowmark.Runtime;

/// <summary>A glyph whose pen position is in pixels from the top left of its box.</summary>
internal readonly record struct PlacedGlyph(FontFace Face, ushort Id, Vector2 Pen, Color? Color);

/// <summary>
/// A text broken into lines and placed in a box, at the largest size that fits; a side of length 0 sets no limit.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Text is never shrunk below this many pixels.</summary>
    public const int SmallestSize = 12;

    // All three are multiples of the font size.
    private const float LinePitch = 1.25f;
    private const float LineHeight = 1.1f;
    private const float Baseline = 0.85f;

    /// <summary>Pixels by which text may pass its box without being counted as too large.</summary>
    private const float Slack = 0.5f;

    private readonly Vector2 box;
    private readonly List<TextLine> lines;
    private PlacedGlyph[]? glyphs;

    internal TextLayout(ShapedParagraph[] paragraphs, TextLook look, Vector2 box)
    {
        this.box = box;
        Look = look;
        FontSize = Math.Max(look.FontSize, 1);
        lines = BreakLines(paragraphs, look.WordWrap);
        while (FontSize > SmallestSize && (Overflows || lines.Exists(line => line.EndsInsideWord)))
        {
            FontSize--;
            lines = BreakLines(paragraphs, look.WordWrap);
        }

        if (Overflows && !look.WordWrap && box.Y >= HeightOf(2))
        {
            lines = BreakLines(paragraphs, wrap: true);
        }

        IsCut = Overflows;
        var width = Width;
        Bounds = new Rect(lines.Min(LeftOf), Top, width, HeightOf(lines.Count));
    }

    public TextLook Look { get; }

    /// <summary>The size that the text is really set in.</summary>
    public int FontSize { get; }

    public int LineCount => lines.Count;

    /// <summary>What the text covers, from the top left of its box.</summary>
    public Rect Bounds { get; }

    /// <summary>The text does not fit even at the smallest size.</summary>
    public bool IsCut { get; }

    public bool StartsRightToLeft => lines[0].Paragraph.RightToLeft;

    /// <summary>From left to right, line after line.</summary>
    internal PlacedGlyph[] Glyphs => glyphs ??= PlaceGlyphs();

    private float Width => lines.Max(line => line.Width) * FontSize;

    private bool Overflows => (box.X > 0 && Width > box.X + Slack) || (box.Y > 0 && HeightOf(lines.Count) > box.Y + Slack);

    /// <summary>Text that is cut shows its beginning, whatever its alignment.</summary>
    private float Top => IsCut && lines.Count > 1 ? 0 : (box.Y - HeightOf(lines.Count)) * ((int)Look.Align / 3) / 2;

    private float HeightOf(int lineCount) => ((lineCount - 1) * LinePitch + LineHeight) * FontSize;

    private List<TextLine> BreakLines(ShapedParagraph[] paragraphs, bool wrap) =>
        LineBreaker.Break(paragraphs, wrap && box.X > 0 ? box.X / FontSize : float.PositiveInfinity);

    private float LeftOf(TextLine line)
    {
        var share = (int)Look.Align % 3 / 2f;
        // Running text starts where its reader starts. One-line labels stay put: they share their rows with others.
        if (share == 0 && Look.WordWrap && line.Paragraph.RightToLeft)
        {
            share = 1;
        }

        return (box.X - line.Width * FontSize) * share;
    }

    private PlacedGlyph[] PlaceGlyphs()
    {
        var placed = new List<PlacedGlyph>();
        var baseline = Bounds.Y + Baseline * FontSize;
        foreach (var line in lines)
        {
            var ordered = line.Paragraph.Glyphs[line.Glyphs];
            ReadingOrder.Arrange(ordered);
            var pen = new Vector2(LeftOf(line), baseline);
            foreach (var glyph in ordered)
            {
                if (!glyph.IsBlank)
                {
                    placed.Add(new PlacedGlyph(glyph.Face, glyph.Id, pen + glyph.Offset * FontSize, glyph.Color));
                }

                pen.X += glyph.Advance * FontSize;
            }

            baseline += LinePitch * FontSize;
        }

        return [.. placed];
    }
}
