namespace Harrowmark.Game;

/// <summary>A bar whose fill shows a value against its maximum.</summary>
public sealed class gui_bar : PlacedWidget
{
    /// <summary>The maximum.</summary>
    public float count_0 = 100;

    /// <summary>The value.</summary>
    public float count_1 = 100;

    /// <summary>The fill.</summary>
    public Picture? texture;

    public Picture? texture_back;

    /// <summary>The fill lies over the background instead of under it.</summary>
    public bool front;

    /// <summary>The border around the fill, in percent of the bar's size.</summary>
    public Vector2 bar_scale;

    /// <summary>Tints the fill, whose opacity is <see cref="alpha1"/>.</summary>
    public Color _color = Color.White;

    public float alpha1 = 1;
    public Color _color_back = Color.White;
    public TextStyle? gui_style;

    /// <summary>What the fill covers.</summary>
    public Rect rect1
    {
        get
        {
            var border = size * bar_scale * 0.01f;
            var inside = rect.Inset(border.X, border.Y);
            return inside with { Width = count_0 > 0 ? inside.Width / count_0 * Math.Clamp(count_1, 0, count_0) : 0 };
        }
    }

    /// <summary>Sets the fill and the caption "value/maximum", whose two figures count in <paramref name="unit"/>s.</summary>
    public void Show(int value, int maximum, int unit = 1) =>
        (count_1, count_0, text) = (value, maximum, FormattableString.Invariant($"{value / unit}/{maximum / unit}"));

    protected override void Paint()
    {
        var fillTint = _color.WithAlpha(alpha1);
        Gui.Draw(rect1, front ? null : texture, fillTint);
        Gui.Draw(rect, texture_back, _color_back);
        Gui.Draw(rect1, front ? texture : null, fillTint);
        PaintText(gui_style);
    }

    protected override void PaintTextShadow(TextStyle style, Rect area, string words, float opacity) =>
        base.PaintTextShadow(style, new Rect(rect.Center, Vector2.Zero), words, opacity);
}
