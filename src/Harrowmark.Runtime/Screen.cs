using System.Globalization;

namespace Harrowmark.Runtime;

/// <summary>The size of the picture, in pixels.</summary>
public static class Screen
{
    public static int Width => Engine.Current.ScreenSize.Width;

    public static int Height => Engine.Current.ScreenSize.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Turns a touch position (y from the bottom) into a GUI position (y from the top), and back.</summary>
    public static Vector2 FlipY(Vector2 point) => new(point.X, Height - point.Y);

    /// <summary>Reads a size written as "1280x720". Null when it is none, or too small or large to draw.</summary>
    public static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var across, var down] && ParseSide(across) is { } width && ParseSide(down) is { } height
            ? (width, height)
            : null;

    private static int? ParseSide(string text)
    {
        const int Shortest = 200;
        const int Longest = 8192;
        return int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= Shortest and <= Longest ? side : null;
    }
}
