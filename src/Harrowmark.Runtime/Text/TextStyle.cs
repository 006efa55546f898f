namespace Harrowmark.Runtime;

/// <summary>Where text sits in its box, row by row from the top left.</summary>
public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>How text is set; widgets share styles and may change them between two labels.</summary>
public sealed class TextStyle
{
    public Font Font { get; set; } = Font.Serif;

    /// <summary>
    /// In pixels. Text that does not fit its box is set smaller, down to <see cref="TextLayout.SmallestSize"/>.
    /// </summary>
    public int FontSize { get; set; } = 16;

    public Color Color { get; set; } = Color.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool WordWrap { get; set; }

    public bool Bold { get; set; }

    /// <summary>A dark rim that keeps text readable over the 3D world.</summary>
    public bool Outline { get; set; }

    /// <summary>Room kept free at the box's sides (x) and at its top and bottom (y), in multiples of the font size.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>When not 0, takes the place of the width of any box that the text is drawn in.</summary>
    public float FixedWidth { get; set; }

    /// <summary>When not 0, takes the place of the height of any box that the text is drawn in.</summary>
    public float FixedHeight { get; set; }

    /// <summary>
    /// Changes each final colour of the text, so that any colour stays readable on the ground the style is for.
    /// </summary>
    public Func<Color, Color>? Recolor { get; set; }

    public TextStyle Copy() => (TextStyle)MemberwiseClone();

    /// <summary>The part of a box that is left to the text.</summary>
    public Rect TextArea(Rect box)
    {
        var width = FixedWidth > 0 ? FixedWidth : box.Width;
        var height = FixedHeight > 0 ? FixedHeight : box.Height;
        var padding = Vector2.Clamp(Padding * FontSize, Vector2.Zero, Vector2.Max(new(width / 4, height / 4), Vector2.Zero));
        return new Rect(box.X + padding.X, box.Y + padding.Y, width - 2 * padding.X, height - 2 * padding.Y);
    }

    /// <summary>What the style is at this moment.</summary>
    public TextLook Look => new(Font, FontSize, Align, WordWrap, Bold, Outline);
}

/// <summary>The part of a style that decides the shape and place of the glyphs.</summary>
public readonly record struct TextLook(Font Font, int FontSize, TextAlign Align, bool WordWrap, bool Bold, bool Outline);
