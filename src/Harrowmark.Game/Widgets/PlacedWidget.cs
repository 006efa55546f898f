namespace Harrowmark.Game;

/// <summary>A widget with one rectangle and one text, laid out afresh from its transform in every frame.</summary>
public abstract class PlacedWidget : Widget
{
    private static readonly Color PictureShadow = Color.Black.WithAlpha(0.5f);

    /// <summary>The size is in layout units, and so keeps its proportions, instead of in shares of the screen.</summary>
    public bool proporce;

    /// <summary>The position is the rectangle's middle instead of its top left corner.</summary>
    public bool center;

    public bool Shadow;
    public float shadow_size = 0.3f;

    /// <summary>In hundredths of a layout unit, less one.</summary>
    public float font_size;

    /// <summary>How far the text is moved, in shares of the widget's size.</summary>
    public Vector2 font_position;

    public string text = "";

    public Vector2 position { get; private set; }

    public Vector2 size { get; private set; }

    public Vector2 center_pos => center ? size * -0.5f : Vector2.Zero;

    public Vector2 font_pos => size * font_position;

    /// <summary>The layout unit, in pixels.</summary>
    public float scale { get; private set; }

    public Rect rect { get; protected set; }

    protected virtual float Unit => WidgetUnits.Plain;

    /// <summary>How far the position is moved, in layout units.</summary>
    protected virtual Vector2 Offset => Vector2.Zero;

    protected virtual Vector2 ShadowOffset => WidgetUnits.ShadowOffset(shadow_size);

    protected sealed override void Draw()
    {
        LayOut();
        Paint();
    }

    protected abstract void Paint();

    protected virtual void LayOut()
    {
        scale = Unit;
        position = (LocalPlace * Screen.Size) + (Offset * scale);
        size = LocalSize * (proporce ? new Vector2(scale) : Screen.Size);
        rect = new Rect(position + center_pos, size);
    }

    protected void PaintPictureShadow(Picture? picture) => Gui.Draw(rect.Moved(ShadowOffset), picture, PictureShadow);

    protected void PaintText(TextStyle? style) => PaintText(style, rect, text);

    /// <summary>Writes at the font position of an area, over a shadow if the widget has one.</summary>
    protected void PaintText(TextStyle? style, Rect area, string words, float opacity = 1)
    {
        if (style is null)
        {
            return;
        }

        SizeFont(style);
        area = area.Moved(font_pos);
        if (Shadow)
        {
            PaintTextShadow(style, area, words, opacity);
        }

        Gui.Label(area, words, style, Color.White.WithAlpha(opacity));
    }

    protected virtual void PaintTextShadow(TextStyle style, Rect area, string words, float opacity) =>
        Gui.Label(area.Moved(ShadowOffset), words, style, Color.Black.WithAlpha(opacity));

    protected void SizeFont(TextStyle style) => style.FontSize = WidgetUnits.FontSize(font_size, scale);
}
