namespace Harrowmark.Runtime;

/// <summary>A tinted piece of a picture on the screen, in pixels from the top left. The whole GUI is drawn as these.</summary>
/// <param name="Source">The part of the picture, from 0 to 1 from its top left.</param>
/// <param name="Clip">Nothing is drawn outside it.</param>
public readonly record struct ScreenQuad(
    Picture Picture,
    Vector2 TopLeft,
    Vector2 TopRight,
    Vector2 BottomRight,
    Vector2 BottomLeft,
    Rect Source,
    Color Tint,
    Rect Clip)
{
    public ScreenQuad Enlarged(float factor) => this with
    {
        TopLeft = TopLeft * factor,
        TopRight = TopRight * factor,
        BottomRight = BottomRight * factor,
        BottomLeft = BottomLeft * factor,
        Clip = new Rect(Clip.Position * factor, Clip.Size * factor),
    };
}

/// <summary>An <see cref="EngineService"/> that has something to draw over the 3D picture.</summary>
public interface IScreenPainter
{
    /// <summary>Adds the quads of the last frame, back to front. Called only when a picture is drawn.</summary>
    void Paint(List<ScreenQuad> quads);
}
