/*
 * Paints cobbles as a cellular pattern: ColorAt looks for the two stone centres nearest to a
 * place, takes the stone's tint, shade and alpha from the nearest, and shows earth where both are
 * almost equally near. Stones are numbered modulo the picture's width, which makes the edges meet.
 */
namespace Harrowmark.Content;

/// <summary>
/// A repeating picture of cobbles. Each has an alpha of its own, so that paving that fades out loses whole stones.
/// </summary>
internal static class Cobbles
{
    /// <summary>The ground that the picture covers each way.</summary>
    public const float Span = 5;

    private const int Size = 512;
    private const int Stones = 18;
    private const float LeastAlpha = 0.65f;

    private static readonly Color Earth = Color.Hex(0x6E6252).WithAlpha(LeastAlpha);
    private static readonly Color Grey = Color.Hex(0xA29E96);
    private static readonly Color Buff = Color.Hex(0xB4A284);
    private static readonly Noise Luck = new(5);

    public static Picture Picture { get; } = Paving.Picture(Size, Stones, ColorAt);

    private static Color ColorAt(Vector2 place)
    {
        var (nearest, second, stone) = (float.MaxValue, float.MaxValue, (X: 0, Y: 0));
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (x, y) = ((int)place.X + (neighbour % 3) - 1, (int)place.Y + (neighbour / 3) - 1);
            // Wraps the cell for its luck only, so -1 reads stone 17 and 18 reads stone 0; the
            // distance below keeps the unwrapped position.
            var cell = (X: (x + Stones) % Stones, Y: (y + Stones) % Stones);
            var shift = new Vector2(Luck.Cell(cell.X, cell.Y, 0) + (cell.Y % 2), Luck.Cell(cell.X, cell.Y, 1) + 0.5f) * 0.48f;
            var distance = Vector2.Distance(place, new Vector2(x, y) + shift);
            (nearest, second, stone) =
                distance < nearest ? (distance, nearest, cell) : (nearest, MathF.Min(second, distance), stone);
        }

        var face = Grey.BlendTo(Buff, Luck.Cell(stone.X, stone.Y, 2))
            .Shaded(0.88f + (0.2f * Luck.Cell(stone.X, stone.Y, 3)) - (0.25f * nearest * nearest))
            .WithAlpha(Maths.Blend(LeastAlpha, 1, Luck.Cell(stone.X, stone.Y, 4)));
        // The difference is 0 midway between two stones: earth up to 0.04, full stone from 0.17.
        return Earth.BlendTo(face, Maths.SmoothStep(0.04f, 0.17f, second - nearest));
    }
}
