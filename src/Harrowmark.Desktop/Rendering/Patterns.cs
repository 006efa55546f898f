/*
 * Layers periodic noise into three height fields and packs them into the four channels of one
 * square of RGBA bytes. Field sums the octaves of one field, and Paint turns the fields into bytes
 * through AboutHalf. Renderer has the square painted once, in its constructor.
 */
namespace Harrowmark.Desktop;

/// <summary>The one tiling texture from which the shaders take ripples (red, green), clouds (blue) and grain (alpha).</summary>
internal static class Patterns
{
    public const int Size = 512;

    public static byte[] Paint()
    {
        var ripples = Field(seed: 1, cells: 10, octaves: 3, falloff: 0.4f);
        var clouds = Field(seed: 2, cells: 7, octaves: 5, falloff: 0.47f);
        var grain = Field(seed: 3, cells: 7, octaves: 5, falloff: 1);
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < ripples.Length; i++)
        {
            var (x, row) = (i % Size, i - (i % Size));
            // The slope to the neighbour on the right, wrapped within the row: at x = 511 it reads
            // x = 0, so the ripples tile without a seam.
            pixels[i * 4] = AboutHalf((ripples[row + ((x + 1) % Size)] - ripples[i]) * 16);
            pixels[(i * 4) + 1] = AboutHalf((ripples[(i + Size) % ripples.Length] - ripples[i]) * 16);
            pixels[(i * 4) + 2] = AboutHalf(clouds[i] * 1.35f);
            pixels[(i * 4) + 3] = AboutHalf(grain[i] * 1.7f);
        }

        return pixels;
    }

    private static byte AboutHalf(float value) => PackedColor.ToByte(0.5f + value);

    /// <summary>Layers of noise, each twice as fine as the last.</summary>
    private static float[] Field(int seed, int cells, int octaves, float falloff)
    {
        var field = new float[Size * Size];
        var total = Enumerable.Range(0, octaves).Sum(octave => MathF.Pow(falloff, octave));
        for (var octave = 0; octave < octaves; octave++)
        {
            // Dividing by the total makes the strengths add up to 0.6 whatever the falloff: 0.4
            // over three octaves gives about 0.38, 0.15 and 0.06.
            var (period, strength, shift) = (cells << octave, MathF.Pow(falloff, octave) / total * 0.6f, 0.37f * octave);
            var noise = new Noise((seed * 16) + octave) { Period = period };
            // Each row belongs to one iteration, so no two threads add to the same element.
            Parallel.For(0, Size, y =>
            {
                for (var x = 0; x < Size; x++)
                {
                    field[(y * Size) + x] += strength * noise.At((new Vector2(x, y) * period / Size) + new Vector2(shift));
                }
            });
        }

        return field;
    }
}
