namespace Harrowmark.Content;

/// <summary>
/// A repeating picture of a street laid with boards across its way, as in a town of logs. Each board has an alpha of its own,
/// so that paving that fades out loses whole boards.
/// </summary>
internal static class Boardwalk
{
    private const int Size = 512;
    private const int Rows = 20;
    private const int BoardsToARow = 4;
    private const float LeastAlpha = 0.65f;

    /// <summary>Waves of grain along a board, a whole number to the picture so that it repeats.</summary>
    private const int Grain = 9;

    private static readonly Color Earth = Color.Hex(0x5A4E40).WithAlpha(LeastAlpha);
    private static readonly Color Fresh = Color.Hex(0xA08460);
    private static readonly Color Weathered = Color.Hex(0x8C857A);
    private static readonly Noise Luck = new(6);

    /// <summary>Spans as much ground as <see cref="Cobbles"/>, so that either paves the same streets.</summary>
    public static Picture Picture { get; } = Paving.Picture(Size, Rows, ColorAt);

    /// <summary>At a place measured in the width of a board: boards run along x, and each row's joints are staggered.</summary>
    private static Color ColorAt(Vector2 place)
    {
        var row = (int)place.Y;
        var along = (place.X * BoardsToARow / Rows) + Luck.Cell(row, 0, 0);
        var board = (int)along % BoardsToARow;
        var fromEnd = MathF.Min(along - MathF.Floor(along), MathF.Ceiling(along) - along) * Rows / BoardsToARow;
        var fromEdge = MathF.Min(place.Y - row, row + 1 - place.Y);
        var grain = MathF.Sin((place.X * MathF.Tau * Grain / Rows) + (row * 2.3f) + (6 * Luck.Cell(row, board, 3)));
        var face = Fresh.BlendTo(Weathered, Luck.Cell(row, board, 2))
            .Shaded(0.8f + (0.24f * Luck.Cell(row, board, 1)) + (0.05f * grain) - (0.3f * MathF.Max(0, 0.2f - fromEdge)))
            .WithAlpha(Maths.Blend(LeastAlpha, 1, Luck.Cell(row, board, 4)));
        return Earth.BlendTo(face, Maths.SmoothStep(0.03f, 0.1f, MathF.Min(fromEdge, fromEnd)));
    }
}
