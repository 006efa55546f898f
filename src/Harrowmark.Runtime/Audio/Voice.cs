namespace Harrowmark.Runtime;

/// <summary>One playing of one clip.</summary>
internal sealed class Voice(SoundClip clip, float volume)
{
    /// <summary>A change of loudness, a stop too, is spread over some milliseconds so that it does not click.</summary>
    private const float Easing = 1f / 200;

    /// <summary>A start rises from silence over this many samples, three milliseconds, which keeps the blow of a blow.</summary>
    private const float StartSamples = 0.003f * SoundClip.SampleRate;

    private const float Inaudible = 1e-4f;
    private const float WidestPan = 0.7f;

    private float elapsed;
    private double cursor;
    private float played;
    private Vector2? gain;
    private bool stopped;
    private bool samplesUsedUp;
    private bool hasSounded;
    private bool wasReported;

    public SoundClip Clip => clip;

    public SoundSource? Source { get; init; }

    public Vector3? Place { get; init; }

    public bool Loops { get; init; }

    /// <summary>Silence before the first sample, in samples, by which the mixer spreads a crowd of one family.</summary>
    public int Delay { get; set; }

    /// <summary>A share by which the mixer plays this one higher or lower than the clip is.</summary>
    public float Detune { get; set; } = 1;

    /// <summary>A crowd of its family was too near and loud, so this one is not heard, though it plays on for the game.</summary>
    public bool IsThinned { get; set; }

    /// <summary>The mixer's time when it started, in seconds.</summary>
    public float StartedAt { get; set; }

    /// <summary>How many voices the mixer had started before this one.</summary>
    public long Number { get; set; }

    /// <summary>The left and right gain that it should have now.</summary>
    public Vector2 TargetGain { get; private set; }

    /// <summary>How loud it is at the listener, weighed by the clip's priority: the voices heard are the most audible.</summary>
    public float Audibility => TargetGain.Length() * clip.Loudness * clip.Priority;

    /// <summary>The game's view, which counts frames; the sound device may be a little ahead or behind.</summary>
    public bool HasEnded => stopped || (!Loops && elapsed >= clip.Seconds);

    public bool HasBeenHeardOut => samplesUsedUp || (stopped && IsSilent);

    private bool IsSilent => (gain ?? default).Length() < Inaudible;

    private float Pitch => (Source?.Pitch ?? 1) * Detune;

    /// <summary>The game's clock for this voice does not hear the detuning, which only the mixer knows.</summary>
    private float GamePitch => Source?.Pitch ?? 1;

    public void Stop() => stopped = true;

    /// <summary>
    /// Where sound is mixed, a playing is timed from when its samples are there, so that a clip that was not yet synthesised
    /// when it was asked for is still heard to its end.
    /// </summary>
    public void PassFrame(bool isMixed)
    {
        if (Source is not { Paused: true } && (hasSounded || !isMixed))
        {
            elapsed += Clock.RealDelta * GamePitch;
        }
    }

    public void Aim(Mixer mixer, Transform? ears)
    {
        if (stopped || IsThinned || IsHeld(mixer))
        {
            TargetGain = default;
            return;
        }

        TargetGain = Loudness(mixer) * (PlaceOf() is { } from && ears is not null ? HeardFrom(from, ears) : Vector2.One);
    }

    /// <summary>How loud it would be at the ears now, before any fade.</summary>
    public float LoudnessAt(Mixer mixer, Transform? ears) =>
        Loudness(mixer) * (PlaceOf() is { } from && ears is not null ? HeardFrom(from, ears).Length() : 1);

    public void Mute() => TargetGain = default;

    public void AddTo(Span<float> stereo, Mixer mixer)
    {
        if (clip.SamplesIfReady is not { } samples || (IsHeld(mixer) && IsSilent))
        {
            return;
        }

        hasSounded = true;
        var first = Math.Min(Delay, stereo.Length / 2);
        Delay -= first;
        if (first * 2 == stereo.Length)
        {
            return;
        }

        var length = samples.Length / clip.Channels;
        if (IsSilent && TargetGain == default)
        {
            gain = Vector2.Zero;
            Advance((stereo.Length / 2 - first) * Pitch, length);
            played = StartSamples;
            return;
        }

        var now = gain ?? TargetGain;
        var energy = 0.0;
        for (var i = first * 2; i < stereo.Length && !samplesUsedUp; i += 2)
        {
            now += (TargetGain - now) * Easing;
            var rise = MathF.Min(++played / StartSamples, 1);
            var index = (int)cursor;
            var frame = Vector2.Lerp(Frame(samples, index), Frame(samples, (index + 1) % length), (float)(cursor - index));
            var sample = frame * now * rise;
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
            energy += sample.LengthSquared();
            Advance(Pitch, length);
        }

        gain = now;
        if (mixer.IsMeasured)
        {
            mixer.Report(clip, energy, wasReported ? null : first);
            wasReported = true;
        }
    }

    private Vector3? PlaceOf() => Source is { IsSpatial: true } ? Source.Transform.Position : Place;

    private float Loudness(Mixer mixer) =>
        volume * (Source?.Volume ?? 1) * (Source is { IgnoresGlobalVolume: true } ? 1 : mixer.Volume);

    private bool IsHeld(Mixer mixer) => mixer.Paused || Source is { Paused: true };

    private Vector2 Frame(float[] samples, int index) =>
        clip.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[index * 2], samples[(index * 2) + 1]);

    private void Advance(float frames, int length)
    {
        cursor += frames;
        if (cursor >= length)
        {
            cursor %= length;
            samplesUsedUp = !Loops;
        }
    }

    private Vector2 HeardFrom(Vector3 place, Transform ears)
    {
        var (near, far) = Source is { } source ? (source.NearDistance, source.FarDistance) : (clip.Reach.Near, clip.Reach.Far);
        var offset = place - ears.Position;
        var distance = MathF.Max(offset.Length(), near);
        var falloff = near / distance * (1 - Maths.ShareOf(near, far, distance));
        var pan = Vector3.Dot(offset, ears.Right) / distance * WidestPan;
        return falloff * new Vector2(MathF.Min(1 - pan, 1), MathF.Min(1 + pan, 1));
    }
}
