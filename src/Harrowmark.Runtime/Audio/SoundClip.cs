namespace Harrowmark.Runtime;

/// <summary>
/// A sound of known length whose samples are synthesised on another thread: ahead, when a scene is prepared, or else when it is
/// first heard.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples;

    /// <param name="synthesise">Fills a silent buffer with values in -1..1; with two channels, left and right alternate.</param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise, int channels = 1)
    {
        (Name, Seconds, Channels) = (name, seconds, channels);
        samples = new Lazy<Task<float[]>>(() => Task.Run(() =>
        {
            var buffer = new float[(int)(seconds * SampleRate) * channels];
            synthesise(buffer);
            Loudness = RootMeanSquare(buffer);
            return buffer;
        }));
    }

    public string Name { get; }

    public float Seconds { get; }

    public int Channels { get; }

    /// <summary>
    /// The clips that are one sound in several variants share a family. Many starts of one family at once are spread out and
    /// thinned to the nearest, and each is played a little higher or lower, so that a crowd does not sound like one sound.
    /// </summary>
    public string? Family { get; init; }

    /// <summary>
    /// How much it matters to be heard when too many sounds play: the voices heard are those whose loudness at the listener,
    /// times this, is greatest.
    /// </summary>
    public float Priority { get; init; } = 1;

    /// <summary>How far it carries where it is played at a place; a <see cref="SoundSource"/> has a reach of its own.</summary>
    public Reach Reach { get; init; } = Reach.Usual;

    /// <summary>The root mean square of the samples, once they are synthesised; until then 0.</summary>
    public float Loudness { get; private set; }

    /// <summary>Starts the synthesis, if it has not started, without waiting for it.</summary>
    public Task Prepare() => samples.Value;

    /// <summary>Waits for the synthesis.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>Starts the synthesis, and is null until it has ended.</summary>
    internal float[]? SamplesIfReady => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;

    private static float RootMeanSquare(float[] buffer)
    {
        var sum = 0.0;
        foreach (var sample in buffer)
        {
            sum += sample * sample;
        }

        return (float)Math.Sqrt(sum / Math.Max(buffer.Length, 1));
    }
}
