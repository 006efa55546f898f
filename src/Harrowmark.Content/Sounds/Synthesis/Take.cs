namespace Harrowmark.Content;

/// <summary>One recording in the making, to which sounds are added at their times. Times are seconds and pitches hertz.</summary>
public sealed partial class Take
{
    private const float Rate = SoundClip.SampleRate;
    private const float EdgeSeconds = 0.003f;

    /// <summary>A loop is recorded this much longer, and the end is blended into the beginning.</summary>
    private const float LoopOverlap = 1;

    private readonly float[] samples;
    private readonly Random random;

    private Take(float seconds, int seed) => (samples, random) = (new float[(int)(seconds * Rate)], new Random(seed));

    public float Seconds => samples.Length / Rate;

    /// <param name="peak">The loudest sample of the finished clip; within a take, loudness is only relative.</param>
    public static SoundClip Clip(string name, float seconds, float peak, Action<Take> perform) => new(name, seconds, output =>
    {
        var take = Record(name, seconds, perform);
        for (var i = 0; i < output.Length; i++)
        {
            var fade = MathF.Min(i / (EdgeSeconds * Rate), (output.Length - 1 - i) / MathF.Min(output.Length / 8f, Rate));
            output[i] = take.samples[i] * MathF.Min(fade, 1);
        }

        Normalise(output, peak);
    });

    /// <summary>Several performances of one sound, which differ by what <see cref="About"/> and the noise draw.</summary>
    public static SoundClip[] Variants(string name, int count, float seconds, float peak, Action<Take> perform) =>
        [.. Enumerable.Range(1, count).Select(number => Clip($"{name} {number}", seconds, peak, perform))];

    public static SoundClip Loop(string name, float seconds, float peak, Action<Take> perform) => new(name, seconds, output =>
    {
        var take = Record(name, seconds + LoopOverlap, perform);
        var overlap = take.samples.Length - output.Length;
        for (var i = 0; i < output.Length; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.Min(i / (float)overlap, 1) * MathF.PI / 2);
            output[i] = (take.samples[i] * rising) + (i < overlap ? take.samples[output.Length + i] * falling : 0);
        }

        Normalise(output, peak);
    });

    public float Between(float low, float high) => low + ((high - low) * random.NextSingle());

    /// <summary>The value, give or take a share of it.</summary>
    public float About(float value, float share = 0.12f) => value * Between(1 - share, 1 + share);

    /// <summary>Performs something a number of times, at chance moments between two times.</summary>
    public Take Scatter(int count, float from, float to, Action<float> performAt)
    {
        for (var i = 0; i < count; i++)
        {
            performAt(Between(from, to));
        }

        return this;
    }

    /// <summary>Puts everything so far into a stone hall or a valley.</summary>
    public Take Echo(float wetness, float lasting = 0.8f)
    {
        // Lengths without a common factor, so that the echoes never pile up into a tone.
        int[] delays = [1433, 1601, 1867, 2053, 2251, 2399];
        var dry = (float[])samples.Clone();
        foreach (var delay in delays)
        {
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                dulled += (line[i % delay] - dulled) * 0.4f;
                line[i % delay] = dry[i] + (dulled * lasting);
                samples[i] += dulled * wetness / delays.Length;
            }
        }

        return this;
    }

    private static Take Record(string name, float seconds, Action<Take> perform)
    {
        var take = new Take(seconds, seed: name.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter)));
        perform(take);
        return take;
    }

    private static void Normalise(float[] output, float peak)
    {
        var scale = peak / output.Max(MathF.Abs);
        for (var i = 0; i < output.Length; i++)
        {
            output[i] *= scale;
        }
    }

    /// <summary>Adds a signal, which is given the share of its length that has passed, and fades both its ends.</summary>
    private Take Add(float at, float seconds, float loudness, Func<float, float> signal)
    {
        var (first, count) = ((int)(at * Rate), (int)(seconds * Rate));
        var edge = MathF.Min(EdgeSeconds * Rate, count / 8f);
        for (var i = 0; i < count && first + i < samples.Length; i++)
        {
            samples[first + i] += signal(i / (float)count) * loudness * MathF.Min(MathF.Min(i, count - i) / edge, 1);
        }

        return this;
    }

    private float White() => Between(-1, 1);
}
