namespace Harrowmark.Runtime;

/// <summary>A glyph in reading order; its distances are multiples of the font size, so one shaping serves all sizes.</summary>
internal readonly record struct ShapedGlyph(FontFace Face, ushort Id, float Advance, Vector2 Offset, byte Level, Color? Color)
{
    public bool IsBlank { get; init; }

    public bool MayStartLine { get; init; }
}

/// <summary>The glyphs between two line feeds.</summary>
internal sealed record ShapedParagraph(ShapedGlyph[] Glyphs, bool RightToLeft);
