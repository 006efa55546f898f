namespace Harrowmark.Runtime;

/// <summary>The size of the picture, in pixels.</summary>
public static class Screen
{
    public static int Width => Engine.Current.ScreenSize.Width;

    public static int Height => Engine.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Turns a touch position (y from the bottom) into a GUI position (y from the top), and back.</summary>
    public static Vector2 FlipY(Vector2 point) => new(point.X, Height - point.Y);
}
