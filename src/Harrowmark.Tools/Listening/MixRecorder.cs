using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Harrowmark.Tools;

/// <summary>Mixes an update's worth of sound after every update, as a sound device takes it, and keeps what it hears.</summary>
internal sealed partial class MixRecorder
{
    private const int FramesPerUpdate = SoundClip.SampleRate / Clock.UpdatesPerSecond;

    /// <summary>The limiter is leaning on the mix when it turns it down by more than 3 dB.</summary>
    private const float DeepLimitingGain = 0.708f;

    private readonly float[] buffer = new float[FramesPerUpdate * ListeningFigures.Channels];
    private readonly HashSet<SoundClip> pieces = [.. Tunes.Calm, .. Tunes.Battle];
    private readonly HashSet<SoundClip> ambience =
    [
        Ambience.Day, Ambience.Night, Ambience.Wind, Ambience.Gale, Ambience.Rain, Ambience.Downpour, Ambience.Sea, Ambience.Fire,
        Ambience.Crowd, Ambience.Wheels,
    ];
    private readonly Dictionary<SoundClip, (long Requested, long? Heard)> music = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly bool realSpeed;
    private long framesMixed;
    private long? recordingStart;
    private bool wasLimitedDeeply;

    public MixRecorder(ScriptedPlayer player, bool realSpeed)
    {
        this.realSpeed = realSpeed;
        player.FramePassed += AfterUpdate;
        Engine.Service<Mixer>().Heard += Note;
        Engine.Service<Mixer>().Started += NoteRequest;
    }

    public List<float> Recorded { get; } = [];

    /// <summary>The energy that music and the loops of the place and its weather added while recording.</summary>
    public (double Music, double Ambience) EnergyOfBackground { get; private set; }

    /// <summary>The energy that each family of effects added while recording, by its name without the variant's number.</summary>
    public Dictionary<string, double> EnergyByFamily { get; } = [];

    /// <summary>How many times each family of effects began to be heard while recording.</summary>
    public Dictionary<string, int> StartsByFamily { get; } = [];

    /// <summary>How many times each family of effects was asked to play while recording, heard or not.</summary>
    public Dictionary<string, int> RequestsByFamily { get; } = [];

    /// <summary>
    /// How many times the limiter turned the recording down by more than 3 dB, and for how many updates in all.
    /// </summary>
    public (int Times, int Updates) DeepLimiting { get; private set; }

    /// <summary>The frames of the recording at which a clip was heard for the first time in a playing, and the clip.</summary>
    public List<(int Frame, string Clip)> Starts { get; } = [];

    /// <summary>
    /// Each piece of music played: when its source was asked to play it and when it was first heard, in seconds of the recording.
    /// </summary>
    public IEnumerable<(string Clip, double Requested, double? Heard)> Music => music.Select(piece =>
        (piece.Key.Name, SecondsOf(piece.Value.Requested), piece.Value.Heard is { } heard ? SecondsOf(heard) : (double?)null));

    public void StartRecording() => recordingStart = framesMixed;

    [GeneratedRegex(@" \d+$")]
    private static partial Regex VariantNumber();

    private double SecondsOf(long frame) => (double)(frame - (recordingStart ?? 0)) / SoundClip.SampleRate;

    private void Note(SoundClip clip, double energy, int? beganAt)
    {
        if (music.TryGetValue(clip, out var times) && times.Heard is null)
        {
            music[clip] = times with { Heard = framesMixed + (beganAt ?? 0) };
        }

        if (recordingStart is not { } start)
        {
            return;
        }

        if (beganAt is { } offset)
        {
            Starts.Add(((int)(framesMixed - start) + offset, clip.Name));
        }

        if (pieces.Contains(clip) || ambience.Contains(clip))
        {
            var (music, place) = EnergyOfBackground;
            EnergyOfBackground = pieces.Contains(clip) ? (music + energy, place) : (music, place + energy);
            return;
        }

        var family = VariantNumber().Replace(clip.Name, "");
        if (beganAt is not null)
        {
            StartsByFamily[family] = StartsByFamily.GetValueOrDefault(family) + 1;
        }

        EnergyByFamily[family] = EnergyByFamily.GetValueOrDefault(family) + energy;
    }

    private void NoteRequest(SoundClip clip)
    {
        if (recordingStart is not null && !pieces.Contains(clip) && !ambience.Contains(clip))
        {
            var family = VariantNumber().Replace(clip.Name, "");
            RequestsByFamily[family] = RequestsByFamily.GetValueOrDefault(family) + 1;
        }
    }

    private void AfterUpdate()
    {
        NoteMusicRequests();
        Engine.Service<Mixer>().Mix(buffer);
        if (recordingStart is not null)
        {
            Recorded.AddRange(buffer);
            NoteLimiting(Engine.Service<Mixer>().LimiterGain < DeepLimitingGain);
        }

        framesMixed += FramesPerUpdate;
        var due = TimeSpan.FromSeconds((double)framesMixed / SoundClip.SampleRate) - clock.Elapsed;
        if (realSpeed && due > TimeSpan.Zero)
        {
            Thread.Sleep(due);
        }
    }

    private void NoteLimiting(bool isDeep)
    {
        var (times, updates) = DeepLimiting;
        DeepLimiting = (times + (isDeep && !wasLimitedDeeply ? 1 : 0), updates + (isDeep ? 1 : 0));
        wasLimitedDeeply = isDeep;
    }

    private void NoteMusicRequests()
    {
        foreach (var source in Scene.All<SoundSource>())
        {
            if (source is { IsPlaying: true, Clip: { } clip } && pieces.Contains(clip) && !music.ContainsKey(clip))
            {
                music[clip] = (framesMixed, null);
            }
        }
    }
}
