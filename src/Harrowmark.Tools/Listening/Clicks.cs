namespace Harrowmark.Tools;

/// <summary>
/// Finds clicks: one-sample jumps that stand out of the steps about them. A crack or a chop is steep, but the steps beside it
/// are as steep; a click is a step between two smoother stretches, or out of silence or into it.
/// </summary>
public static class Clicks
{
    /// <summary>The steps on either side that a jump is weighed against, a millisecond of them.</summary>
    public const int Neighbours = SoundClip.SampleRate / 1000;

    /// <summary>A step this small, 80 dB under full scale, is not heard whatever lies about it.</summary>
    private const float Inaudible = 1e-4f;

    /// <summary>
    /// The largest jump of the frames from <paramref name="first"/> on, as many times the mean step of the steadier side of it;
    /// beyond the samples given there is silence.
    /// </summary>
    public static double Largest(ReadOnlySpan<float> samples, int channels, int first = 0, int? count = null)
    {
        var frames = samples.Length / channels;
        var last = Math.Min(first + (count ?? frames + 1), frames + 1);
        var largest = 0.0;
        for (var channel = 0; channel < channels; channel++)
        {
            // The step into frame i is steps[i]: from silence before the first frame, into silence after the last.
            var steps = new double[frames + 2];
            for (var i = 0; i <= frames; i++)
            {
                var (now, before) = (At(samples, channels, channel, i), At(samples, channels, channel, i - 1));
                steps[i] = Math.Abs(now - before);
            }

            var squares = new double[steps.Length + 1];
            for (var i = 0; i < steps.Length; i++)
            {
                squares[i + 1] = squares[i] + (steps[i] * steps[i]);
            }

            for (var i = Math.Max(first, 0); i < last; i++)
            {
                if (steps[i] < Inaudible)
                {
                    continue;
                }

                var before = MeanSquare(squares, i - Neighbours, i);
                var after = MeanSquare(squares, i + 1, i + 1 + Neighbours);
                largest = Math.Max(largest, steps[i] / Math.Max(Math.Sqrt(Math.Max(before, after)), Inaudible / 100));
            }
        }

        return largest;
    }

    private static float At(ReadOnlySpan<float> samples, int channels, int channel, int frame) =>
        frame >= 0 && frame < samples.Length / channels ? samples[(frame * channels) + channel] : 0;

    private static double MeanSquare(double[] squares, int from, int to)
    {
        (from, to) = (Math.Clamp(from, 0, squares.Length - 1), Math.Clamp(to, 0, squares.Length - 1));
        return to > from ? (squares[to] - squares[from]) / (to - from) : 0;
    }
}
