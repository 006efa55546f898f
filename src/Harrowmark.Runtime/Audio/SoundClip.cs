namespace Harrowmark.Runtime;

/// <summary>A sound of known length whose samples are synthesised, on another thread, when it is first heard.</summary>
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
            return buffer;
        }));
    }

    public string Name { get; }

    public float Seconds { get; }

    public int Channels { get; }

    /// <summary>Waits for the synthesis.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>Starts the synthesis, and is null until it has ended.</summary>
    internal float[]? SamplesIfReady => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;
}
