namespace Harrowmark.Content;

/// <summary>The rectangle that a layout gives a widget, and the way from points to the measures that widgets keep.</summary>
/// <param name="Area">In whole pixels from the top left.</param>
/// <param name="TextSize">The size that the layout asks for, in points.</param>
public readonly record struct Placement(Rect Area, float TextSize)
{
    /// <summary>Its size in shares of the screen.</summary>
    public Vector2 Share => Area.Size / Screen.Size;

    /// <summary>The <c>font_size</c> of an ordinary widget.</summary>
    public float FontSize => FontFactor(WidgetUnits.Plain / 100);

    /// <summary>The <c>font_size</c> of a list or grid.</summary>
    public float ListFontSize => FontFactor(WidgetUnits.ListFont);

    public int FontPixels => Math.Max((int)MathF.Round(TextSize * Gui.PointSize), TextLayout.SmallestSize);

    public float Pixels(float points) => MathF.Round(points * Gui.PointSize);

    /// <summary>A width and a height in points, as shares of the screen.</summary>
    public Vector2 ShareOf(float width, float height) => new Vector2(Pixels(width), Pixels(height)) / Screen.Size;

    /// <summary>Puts an object on a rectangle of the screen, for a widget that covers other than exactly its area.</summary>
    public void Put(Component widget, Rect area)
    {
        widget.Transform.LocalPosition = new Vector3(area.Position / Screen.Size, 0);
        widget.Transform.LocalScale = new Vector3(area.Size / Screen.Size, 1);
    }

    /// <summary>Widgets cut their font size off to whole pixels, so this aims at the middle of one.</summary>
    private float FontFactor(float unit) => ((FontPixels + 0.5f) / unit) - 1;
}
