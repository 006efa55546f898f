namespace Harrowmark.Game;

/// <summary>A widget that is there for its text.</summary>
public abstract class TextWidget : PlacedWidget
{
    /// <summary>Without one no text is drawn.</summary>
    public TextStyle? gui_style;

    /// <summary>The box that wrapped text fills, in shares of the widget's size; 0 is the whole side.</summary>
    public Vector2 text_max_size;

    protected override void LayOut()
    {
        base.LayOut();
        if (gui_style is { WordWrap: true })
        {
            (gui_style.FixedWidth, gui_style.FixedHeight) = (text_max_size.X * size.X, text_max_size.Y * size.Y);
        }
    }
}

/// <summary>A text over a tinted picture or frame.</summary>
public abstract class BackedTextWidget : TextWidget
{
    /// <summary>The picture or frame casts a shadow.</summary>
    public bool shadow_label;

    /// <summary>Tints the picture or frame, never the text. Its opacity is <see cref="alpha"/>.</summary>
    public Color color = Color.White;

    public float alpha = 1;
    public Color color_shadow = Color.Black;

    protected void PaintBacking(Picture? picture)
    {
        if (shadow_label)
        {
            PaintPictureShadow(picture);
        }

        Gui.Draw(rect, picture, color.WithAlpha(alpha));
    }

    protected override void PaintTextShadow(TextStyle style, Rect area, string words, float opacity) =>
        Gui.Label(area.Moved(ShadowOffset), words, style, color_shadow);
}
