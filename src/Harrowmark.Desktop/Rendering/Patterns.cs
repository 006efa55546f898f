namespace Harrowmark.Desktop;

/// <summary>The one tiling texture from which the shaders take ripples (red, green), clouds (blue) and grain (alpha).</summary>
internal static class Patterns
{
    public const int Size = 256;

    public static byte[] Paint()
    {
        var pixels = new byte[Size * Size * 4];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var pixel = pixels.AsSpan(((y * Size) + x) * 4);
                var ripple = Ripple(x, y);
                pixel[0] = AboutHalf((Ripple(x + 1, y) - ripple) * 14);
                pixel[1] = AboutHalf((Ripple(x, y + 1) - ripple) * 14);
                pixel[2] = AboutHalf(Layers(x, y, seed: 2, cells: 6, octaves: 5, falloff: 0.5f) * 1.5f);
                pixel[3] = AboutHalf(Layers(x, y, seed: 3, cells: 4, octaves: 6, falloff: 0.85f) * 2.2f);
            }
        });
        return pixels;
    }

    private static byte AboutHalf(float value) => PackedColor.ToByte(0.5f + value);

    private static float Ripple(int x, int y) => Layers(x, y, seed: 1, cells: 10, octaves: 3, falloff: 0.42f);

    /// <summary>Noise in -0.5..0.5. Each layer is sheared by whole tiles, which hides its grid and keeps it tiling.</summary>
    private static float Layers(int x, int y, int seed, int cells, int octaves, float falloff)
    {
        var (sum, total, strength) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++)
        {
            var place = new Vector2(octave % 2 == 0 ? x : x + y, y) / Size;
            sum += strength * Tiling(new Noise((seed * 16) + octave), (place * cells) + new Vector2(0.37f * octave), cells);
            (total, strength, cells) = (total + strength, strength * falloff, cells * 2);
        }

        return (sum / total) - 0.5f;
    }

    private static float Tiling(Noise noise, Vector2 place, int cells)
    {
        var (column, row) = ((int)place.X, (int)place.Y);
        var (across, down) = (Maths.SmoothStep(0, 1, place.X - column), Maths.SmoothStep(0, 1, place.Y - row));
        return float.Lerp(Row(row), Row(row + 1), down);

        float Row(int y) => float.Lerp(noise.Cell(column % cells, y % cells), noise.Cell((column + 1) % cells, y % cells), across);
    }
}
