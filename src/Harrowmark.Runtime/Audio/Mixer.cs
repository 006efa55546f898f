namespace Harrowmark.Runtime;

/// <summary>Adds up everything that is playing. A host with a sound device calls <see cref="Mix"/> between frames.</summary>
public sealed class Mixer : EngineService
{
    /// <summary>In a great battle only the most audible sounds are heard.</summary>
    private const int MostVoicesHeard = 32;

    /// <summary>
    /// The whole mix is raised by this much, so that the volumes of the options are shares of a level that a player need not
    /// turn up; the limiter holds what would pass the ceiling.
    /// </summary>
    private const float OutputGain = 2;

    // A family of sounds started again within this time is a crowd: beyond this many louder ones a new one is not heard, and
    // starts at the same moment are spread over some tenths of a second and played a little higher or lower.
    private const float CrowdSeconds = 0.3f;
    private const int LouderInCrowd = 2;
    private const float SameMomentSeconds = 0.05f;
    private const float SpreadSeconds = 0.2f;
    private const float Detuning = 0.05f;

    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>The mixer's own chance, which only decides what is heard and never what happens in the game.</summary>
    private readonly Random variety = new(1);

    private float seconds;
    private long started;
    private bool hasOutput;

    /// <summary>
    /// After each playing of a clip that sounded in a <see cref="Mix"/>: the clip, the sum of the squares of what it added, and
    /// the frame of the buffer at which it began, if it began in this mix. For whoever measures the balance of the mix, how
    /// soon sounds come and what their starts sound like.
    /// </summary>
    public event Action<SoundClip, double, int?>? Heard;

    /// <summary>Whenever a clip is asked to play, heard or not: for whoever measures what the mix leaves out.</summary>
    public event Action<SoundClip>? Started;

    /// <summary>
    /// The least gain by which the limiter held the last <see cref="Mix"/> under its ceiling; 1 where it did not.
    /// </summary>
    public float LimiterGain => limiter.LeastGain;

    internal List<SoundListener> Listeners { get; } = [];

    internal float Volume { get; set; } = 1;

    internal bool Paused { get; set; }

    internal bool IsMeasured => Heard is not null;

    private Transform? Ears => Listeners.Count > 0 ? Listeners[^1].Transform : null;

    /// <summary>Fills a buffer with the next samples at <see cref="SoundClip.SampleRate"/>, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        hasOutput = true;
        var ears = Ears;
        foreach (var voice in voices)
        {
            voice.Aim(this, ears);
        }

        // Among equals the older goes first, so that the voices heard do not change from one mix to the next.
        voices.Sort(static (a, b) => b.Audibility != a.Audibility
            ? b.Audibility.CompareTo(a.Audibility)
            : a.Number.CompareTo(b.Number));
        stereo.Clear();
        for (var i = 0; i < voices.Count; i++)
        {
            if (i >= MostVoicesHeard)
            {
                voices[i].Mute();
            }

            voices[i].AddTo(stereo, this);
        }

        limiter.Pass(stereo, OutputGain);
    }

    public override void EndFrame()
    {
        seconds += Clock.RealDelta;
        if (!Paused)
        {
            foreach (var voice in voices)
            {
                voice.PassFrame(hasOutput);
            }
        }

        voices.RemoveAll(hasOutput ? static voice => voice.HasEnded && voice.HasBeenHeardOut : static voice => voice.HasEnded);
    }

    internal void Report(SoundClip clip, double energy, int? beganAt) => Heard?.Invoke(clip, energy, beganAt);

    internal Voice Start(Voice voice)
    {
        if (voice.Clip.Family is { } family)
        {
            JoinCrowd(voice, family);
        }

        (voice.StartedAt, voice.Number) = (seconds, ++started);
        Started?.Invoke(voice.Clip);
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

    /// <summary>A hundred men who draw their swords are heard as the nearest few, one after another, not as one scrape.</summary>
    private void JoinCrowd(Voice voice, string family)
    {
        var ears = Ears;
        var loudness = voice.LoudnessAt(this, ears);
        var (louder, atOnce) = (0, false);
        foreach (var other in voices)
        {
            if (other.Clip.Family == family && !other.IsThinned && seconds - other.StartedAt < CrowdSeconds)
            {
                louder += other.LoudnessAt(this, ears) >= loudness ? 1 : 0;
                atOnce |= seconds - other.StartedAt < SameMomentSeconds;
            }
        }

        voice.IsThinned = louder >= LouderInCrowd;
        voice.Detune = 1 + (Detuning * ((variety.NextSingle() * 2) - 1));
        voice.Delay = atOnce ? (int)(variety.NextSingle() * SpreadSeconds * SoundClip.SampleRate) : 0;
    }
}
