namespace Harrowmark.Runtime;

public enum FitMode
{
    Stretch,

    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,

    /// <summary>Fills the rectangle in its own proportions and loses what is over.</summary>
    Cover,

    /// <summary>The corners keep their size, the edges stretch along, the middle stretches both ways.</summary>
    Frame,
}

/// <summary>How a picture fills a rectangle of the GUI. Lengths are in points (see <see cref="Gui.PointSize"/>).</summary>
/// <param name="TopLeft">The width of a frame's left edge and the height of its top edge.</param>
/// <param name="Overhang">How far a frame reaches beyond the rectangle, to make room for its shadow or glow.</param>
public readonly record struct PictureFit(
    FitMode Mode,
    Vector2 TopLeft = default,
    Vector2 BottomRight = default,
    float Overhang = 0)
{
    /// <summary>Frames are painted with this many pixels to the point.</summary>
    public const int FrameDensity = 2;

    public static PictureFit Contain => new(FitMode.Contain);

    public static PictureFit Cover => new(FitMode.Cover);

    public static PictureFit Frame(float edge, float overhang = 0) => new(FitMode.Frame, new(edge), new(edge), overhang);
}
