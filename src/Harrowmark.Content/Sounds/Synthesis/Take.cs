namespace Harrowmark.Content;

/// <summary>One recording in the making, to which sounds are added at their times. Times are seconds and pitches hertz.</summary>
public sealed partial class Take
{
    private const float Rate = SoundClip.SampleRate;
    private const float EdgeSeconds = 0.003f;

    /// <summary>A loop is recorded this much longer, and the end is blended into the beginning.</summary>
    private const float LoopOverlap = 1;

    private const float Lone = 0.5f;

    private readonly float[] samples;
    private readonly Random random;
    private readonly int seed;

    /// <summary>Where this performance lies among its sound's variants, from 0 to 1; a lone sound is in the middle.</summary>
    private readonly float place;

    private Take(float seconds, int seed, float place) =>
        (samples, random, this.seed, this.place) = (new float[(int)(seconds * Rate)], new Random(seed), seed, place);

    public float Seconds => samples.Length / Rate;

    /// <param name="peak">The loudest sample of the finished clip; within a take, loudness is only relative.</param>
    /// <param name="priority">How much it matters to be heard among many sounds; see <see cref="SoundClip.Priority"/>.</param>
    /// <param name="loudness">
    /// The root mean square of the finished clip, where the peak allows it; without one the clip is as loud as its peak makes it.
    /// </param>
    public static SoundClip Clip(
        string name, float seconds, float peak, Action<Take> perform, float priority = 1, float? loudness = null) =>
        new(name, seconds, output =>
        {
            Perform(name, seconds, peak, perform, output, Lone);
            if (loudness is { } wanted)
            {
                Quieten(output, wanted);
            }
        })
        { Priority = priority };

    /// <summary>Several performances of one sound, which differ by what <see cref="About"/> and the noise draw.</summary>
    /// <param name="priority">How much it matters to be heard among many sounds; see <see cref="SoundClip.Priority"/>.</param>
    /// <param name="reach">How far it carries where it is played at a place, if not as far as most sounds.</param>
    public static SoundClip[] Variants(
        string name, int count, float seconds, float peak, Action<Take> perform, float priority = 1, Reach? reach = null) =>
    [
        .. Enumerable.Range(0, count)
            .Select(index => (Name: $"{name} {index + 1}", Place: (index + 0.5f) / count))
            .Select(variant => new SoundClip(
                variant.Name, seconds, output => Perform(variant.Name, seconds, peak, perform, output, variant.Place))
            {
                Family = name,
                Priority = priority,
                Reach = reach ?? Reach.Usual,
            }),
    ];

    public static SoundClip Loop(string name, float seconds, float peak, Action<Take> perform) => new(name, seconds, output =>
    {
        var take = Record(name, seconds + LoopOverlap, perform, Lone);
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

    /// <summary>
    /// The value, moved by up to a share of it by this variant's place among its sound's variants, so that no two of them come
    /// out alike, and give or take a little more.
    /// </summary>
    public float Varied(float value, float share = 0.2f) => About(value * (1 + (share * ((2 * place) - 1))), share / 8);

    /// <summary>Performs something a number of times, at chance moments between two times.</summary>
    public Take Scatter(int count, float from, float to, Action<float> performAt)
    {
        for (var i = 0; i < count; i++)
        {
            performAt(Between(from, to));
        }

        return this;
    }

    /// <summary>
    /// Performs parts at once, on other threads, each in a take of its own that draws its own chances, and adds them to this
    /// one at their times: a long piece is ready in the time of its longest part.
    /// </summary>
    public Take Together(IReadOnlyList<(float At, float Seconds, Action<Take> Perform)> parts)
    {
        var takes = new Take[parts.Count];
        Parallel.For(0, parts.Count, index =>
        {
            takes[index] = new Take(parts[index].Seconds, SeedOf($"{seed} {index}"), place);
            parts[index].Perform(takes[index]);
        });

        for (var index = 0; index < takes.Length; index++)
        {
            var first = (int)(parts[index].At * Rate);
            var part = takes[index].samples;
            for (var i = 0; i < part.Length && first + i < samples.Length; i++)
            {
                samples[first + i] += part[i];
            }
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

    private static void Perform(string name, float seconds, float peak, Action<Take> perform, float[] output, float place)
    {
        var take = Record(name, seconds, perform, place);
        for (var i = 0; i < output.Length; i++)
        {
            var fade = MathF.Min(i / (EdgeSeconds * Rate), (output.Length - 1 - i) / MathF.Min(output.Length / 8f, Rate));
            output[i] = take.samples[i] * MathF.Min(fade, 1);
        }

        Normalise(output, peak);
    }

    private static Take Record(string name, float seconds, Action<Take> perform, float place)
    {
        var take = new Take(seconds, SeedOf(name), place);
        perform(take);
        return take;
    }

    /// <summary>
    /// Names that differ in one letter, as the variants of a sound do, must draw unrelated numbers; the first draws of seeds
    /// that lie close together are alike, so the name's hash is stirred until every bit of it depends on every letter.
    /// </summary>
    internal static int SeedOf(string name)
    {
        var hash = name.Aggregate(17UL, (sum, letter) => unchecked((sum * 31) + letter));
        hash = unchecked((hash ^ (hash >> 30)) * 0xBF58476D1CE4E5B9UL);
        hash = unchecked((hash ^ (hash >> 27)) * 0x94D049BB133111EBUL);
        return (int)((hash ^ (hash >> 31)) & int.MaxValue);
    }

    /// <summary>Turns a clip down to a loudness, if it is louder.</summary>
    private static void Quieten(float[] output, float loudness)
    {
        var squares = 0.0;
        foreach (var sample in output)
        {
            squares += sample * sample;
        }

        var scale = MathF.Min(loudness / (float)Math.Sqrt(squares / Math.Max(output.Length, 1)), 1);
        for (var i = 0; i < output.Length; i++)
        {
            output[i] *= scale;
        }
    }

    private static void Normalise(float[] output, float peak)
    {
        var loudest = 0f;
        foreach (var sample in output)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        var scale = peak / loudest;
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
