namespace Harrowmark.Content;

/// <summary>One widget or canvas element in a layout, with the words that change its text.</summary>
public sealed class WidgetNode : LayoutNode
{
    private readonly Component widget;
    private readonly TextStyle? style;
    private readonly Action<Placement>? fit;
    private readonly List<Component> companions = [];
    private float textSize = TextSize.Body;
    private Ground? ground;
    private Func<float>? height;

    internal WidgetNode(Component widget, TextStyle? style, Action<Placement>? fit) =>
        (this.widget, this.style, this.fit) = (widget, style, fit);

    internal override bool IsShown => widget.Enabled && widget.Entity.Shown;

    private PlacedWidget Writer => widget as PlacedWidget ?? throw new InvalidOperationException($"A {Kind} takes no caption.");

    private string Kind => widget.GetType().Name;

    /// <summary>A text that is the same in every language.</summary>
    public WidgetNode Says(string text)
    {
        Writer.text = text;
        return this;
    }

    /// <summary>A row of the texts, for a caption that the window's component does not write itself.</summary>
    public WidgetNode Says<TRow>(TRow row)
        where TRow : struct, Enum => Says(texts => texts.Text(row));

    public WidgetNode Says(Func<sc_language, string> caption) => With(new TranslatedCaption(Writer, caption));

    /// <summary>One of <see cref="TextSize"/>.</summary>
    public WidgetNode Font(float points)
    {
        textSize = points;
        return this;
    }

    public WidgetNode Align(TextAlign align) => Styled(style => style.Align = align);

    public WidgetNode Bold() => Styled(style => style.Bold = true);

    public WidgetNode Colored(Color color) => Styled(style => style.Color = color);

    public WidgetNode Styled(Action<TextStyle> change)
    {
        change(style ?? throw new InvalidOperationException($"This {Kind} has no text style."));
        return this;
    }

    /// <summary>Its text lies on a ground of its own instead of on that of the panel around it.</summary>
    public WidgetNode On(Ground own)
    {
        ground = own;
        return this;
    }

    /// <summary>Its height follows its content, in points, and the layout is arranged anew when that changes.</summary>
    public WidgetNode HighAs(Func<float> points)
    {
        height = points;
        return this;
    }

    /// <summary>It starts switched off.</summary>
    public WidgetNode Off()
    {
        widget.Enabled = false;
        return this;
    }

    /// <summary>Adds another component to its object, such as a sound source.</summary>
    public WidgetNode With(Component companion)
    {
        companions.Add(companion);
        return this;
    }

    internal override void Mount(LayoutSite site)
    {
        var entity = site.Parent.AddChild(Kind);
        (widget as Widget)?.depth = site.Depth;
        if (widget is CanvasElement element)
        {
            element.Depth = site.Depth;
            entity.Add(new CanvasPlace());
        }

        if (style is not null)
        {
            TextStyles.Dress(style, ground ?? site.Ground);
        }

        entity.Add(widget);
        companions.ForEach(companion => entity.Add(companion));
    }

    internal override int Signature() => height is null ? 0 : (int)MathF.Round(height());

    protected override float? Natural(LayoutAxis axis) => axis == LayoutAxis.Down ? height?.Invoke() : null;

    protected override void Arrange(Rect area)
    {
        var corner = Vector2.Round(area.Position * Gui.PointSize);
        var farCorner = Vector2.Round((area.Position + area.Size) * Gui.PointSize);
        var placement = new Placement(new Rect(corner, farCorner - corner), textSize);
        placement.Put(widget, placement.Area);
        widget.Entity.Get<CanvasPlace>()?.Cover(placement.Area);
        (widget as PlacedWidget)?.font_size = placement.FontSize;
        (widget as CanvasText)?.FontSize = (placement.FontPixels + 0.5f) / CanvasPlace.PixelsPerUnit;
        fit?.Invoke(placement);
    }
}
