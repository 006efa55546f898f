namespace Harrowmark.Content;

/// <summary>What the pictures of street paving share: a square that repeats, painted from a colour at each place.</summary>
internal static class Paving
{
    /// <summary>
    /// A repeating square of <paramref name="size"/> pixels, on which <paramref name="colorAt"/> is asked for places measured
    /// from 0 to <paramref name="units"/> across.
    /// </summary>
    public static Picture Picture(int size, int units, Func<Vector2, Color> colorAt) =>
        new(size, size, pixels => Fill(pixels, size, units, colorAt)) { Repeats = true };

    private static void Fill(byte[] pixels, int size, int units, Func<Vector2, Color> colorAt)
    {
        for (var i = 0; i < size * size; i++)
        {
            var color = colorAt(new Vector2(i % size, i / size) * units / size);

            // A picture's colours are stored multiplied by their alpha.
            BitConverter.TryWriteBytes(pixels.AsSpan(4 * i), color.Shaded(color.A).Packed);
        }
    }
}
