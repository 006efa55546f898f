namespace Harrowmark.Runtime;

/// <summary>Something that stays drawn at its object's <see cref="CanvasPlace"/>, by default beneath all widgets.</summary>
public abstract class CanvasElement : Component
{
    public const int CanvasDepth = 100;

    private CanvasPlace? place;

    public int Depth { get; set; } = CanvasDepth;

    public Rect Area => (place ??= Entity.Require<CanvasPlace>()).Area;

    protected sealed override void OnGuiPass()
    {
        Gui.Depth = Depth;
        Draw(Area);
    }

    protected abstract void Draw(Rect area);
}

/// <summary>A tinted picture on the canvas.</summary>
public sealed class CanvasImage : CanvasElement
{
    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    protected override void Draw(Rect area) => Gui.Draw(area, Picture, Color);
}

/// <summary>A text on the canvas.</summary>
public sealed class CanvasText : CanvasElement
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; init; } = new();

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 14;

    protected override void Draw(Rect area)
    {
        Style.FontSize = Math.Max((int)(FontSize * CanvasPlace.PixelsPerUnit), TextLayout.SmallestSize);
        Gui.Label(area, Text, Style);
    }
}
