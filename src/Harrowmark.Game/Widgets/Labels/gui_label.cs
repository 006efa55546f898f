namespace Harrowmark.Game;

/// <summary>A text, a picture, or a text over a picture.</summary>
public sealed class gui_label : BackedTextWidget
{
    public Picture? texture;
    public EnumGuiAxis axis;

    /// <summary>When not empty, the shadow shows this in place of the text.</summary>
    public string text_shadow = "";

    /// <summary>In layout units.</summary>
    public Vector2 offset_position;

    protected override float Unit => WidgetUnits.Along(axis);

    protected override Vector2 Offset => offset_position;

    protected override void Paint()
    {
        PaintBacking(texture);
        PaintText(gui_style);
    }

    protected override void PaintTextShadow(TextStyle style, Rect area, string words, float opacity) =>
        base.PaintTextShadow(style, area, text_shadow.Length > 0 ? text_shadow : words, opacity);
}
