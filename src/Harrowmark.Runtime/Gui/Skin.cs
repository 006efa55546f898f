namespace Harrowmark.Runtime;

/// <summary>The pictures of a button at rest, under the mouse and held down.</summary>
public sealed record ButtonFace(Picture Normal, Picture Hovered, Picture Held)
{
    public ButtonFace(Picture always)
        : this(always, always, always)
    {
    }
}

/// <summary>The look of the GUI's own controls. Widgets write the sizes, in pixels, just before they draw.</summary>
public sealed class Skin
{
    private static readonly Picture Dark = Flat(Color.Black.WithAlpha(0.5f));
    private static readonly ButtonFace Light = new(Flat(Color.White.WithAlpha(0.3f)));

    public Picture Box { get; init; } = Dark;

    public ButtonFace Button { get; init; } = Light;

    public Picture ScrollTrack { get; init; } = Dark;

    public ButtonFace ScrollThumb { get; init; } = Light;

    public Picture SliderTrack { get; init; } = Dark;

    /// <summary>Lies over the track from its start to the thumb.</summary>
    public Picture? SliderFill { get; init; }

    public ButtonFace SliderThumb { get; init; } = Light;

    /// <summary>The width of the upright scroll bar (x) and the height of the level one (y).</summary>
    public Vector2 ScrollBarSize { get; set; } = new(16);

    public Vector2 SliderThumbSize { get; set; } = new(16);

    private static Picture Flat(Color color) => Picture.Painted(1, 1, canvas => canvas.Clear(color));
}
