namespace Harrowmark.Runtime;

/// <summary>Adds up everything that is playing. A host with a sound device calls <see cref="Mix"/> between frames.</summary>
public sealed class Mixer : EngineService
{
    /// <summary>In a great battle only the loudest sounds are heard.</summary>
    private const int MostVoicesHeard = 32;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f / SoundClip.SampleRate;

    private readonly List<Voice> voices = [];
    private float limiterGain = 1;
    private bool hasOutput;

    internal List<SoundListener> Listeners { get; } = [];

    internal float Volume { get; set; } = 1;

    internal bool Paused { get; set; }

    /// <summary>Fills a buffer with the next samples at <see cref="SoundClip.SampleRate"/>, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        hasOutput = true;
        var ears = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        foreach (var voice in voices)
        {
            voice.Aim(this, ears);
        }

        voices.Sort(static (a, b) => b.TargetGain.LengthSquared().CompareTo(a.TargetGain.LengthSquared()));
        stereo.Clear();
        for (var i = 0; i < voices.Count; i++)
        {
            if (i >= MostVoicesHeard)
            {
                voices[i].Mute();
            }

            voices[i].AddTo(stereo, this);
        }

        Limit(stereo);
    }

    public override void EndFrame()
    {
        if (!Paused)
        {
            voices.ForEach(static voice => voice.PassFrame());
        }

        voices.RemoveAll(hasOutput ? static voice => voice.HasEnded && voice.HasBeenHeardOut : static voice => voice.HasEnded);
    }

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    internal void StopAllOf(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
            {
                voice.Stop();
            }
        }
    }

    /// <summary>Turns the whole mix down at once where it would clip, and lets it come back over a second.</summary>
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain = MathF.Min(limiterGain + LimiterRecovery, peak > Ceiling ? Ceiling / peak : 1);
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
