namespace Harrowmark.Tests;

/// <summary>What the sound tests measure of samples.</summary>
internal static class SoundMeasures
{
    /// <summary>The correlation of two sounds laid over each other from their starts, from -1 to 1.</summary>
    public static double Correlation(float[] first, float[] second)
    {
        var length = Math.Min(first.Length, second.Length);
        var (meanA, meanB) = (first.Take(length).Average(), second.Take(length).Average());
        var (product, squaresA, squaresB) = (0.0, 0.0, 0.0);
        for (var i = 0; i < length; i++)
        {
            var (a, b) = (first[i] - meanA, second[i] - meanB);
            (product, squaresA, squaresB) = (product + (a * b), squaresA + (a * a), squaresB + (b * b));
        }

        return product / Math.Sqrt(Math.Max(squaresA * squaresB, double.Epsilon));
    }

    /// <summary>The share of the energy above a pitch, through two first-order high-pass filters.</summary>
    public static double ShareAbove(float[] samples, float pitch)
    {
        var smoothing = 1 / (1 + (Math.Tau * pitch / SoundClip.SampleRate));
        var (all, high) = (0.0, 0.0);
        var (lastIn, once, lastOnce, twice) = (0.0, 0.0, 0.0, 0.0);
        foreach (var sample in samples)
        {
            once = smoothing * (once + sample - lastIn);
            twice = smoothing * (twice + once - lastOnce);
            (lastIn, lastOnce) = (sample, once);
            (all, high) = (all + ((double)sample * sample), high + (twice * twice));
        }

        return high / Math.Max(all, double.Epsilon);
    }
}
