namespace Harrowmark.Runtime;

/// <summary>One playing of one clip.</summary>
internal sealed class Voice(SoundClip clip, float volume)
{
    /// <summary>A change of loudness, a stop too, is spread over some milliseconds so that it does not click.</summary>
    private const float Easing = 1f / 200;
    private const float Inaudible = 1e-4f;
    private const float WidestPan = 0.7f;

    private float elapsed;
    private double cursor;
    private Vector2? gain;
    private bool stopped;
    private bool samplesUsedUp;

    public SoundSource? Source { get; init; }

    public Vector3? Place { get; init; }

    public bool Loops { get; init; }

    /// <summary>The left and right gain that it should have now.</summary>
    public Vector2 TargetGain { get; private set; }

    /// <summary>The game's view, which counts frames; the sound device may be a little ahead or behind.</summary>
    public bool HasEnded => stopped || (!Loops && elapsed >= clip.Seconds);

    public bool HasBeenHeardOut => samplesUsedUp || (stopped && IsSilent);

    private bool IsSilent => (gain ?? default).Length() < Inaudible;

    private float Pitch => Source?.Pitch ?? 1;

    public void Stop() => stopped = true;

    public void PassFrame() => elapsed += Source is { Paused: true } ? 0 : Clock.RealDelta * Pitch;

    public void Aim(Mixer mixer, Transform? ears)
    {
        if (stopped || IsHeld(mixer))
        {
            TargetGain = default;
            return;
        }

        var loudness = volume * (Source?.Volume ?? 1) * (Source is { IgnoresGlobalVolume: true } ? 1 : mixer.Volume);
        var place = Source is { IsSpatial: true } ? Source.Transform.Position : Place;
        TargetGain = loudness * (place is { } from && ears is not null ? HeardFrom(from, ears) : Vector2.One);
    }

    public void Mute() => TargetGain = default;

    public void AddTo(Span<float> stereo, Mixer mixer)
    {
        if (clip.SamplesIfReady is not { } samples || (IsHeld(mixer) && IsSilent))
        {
            return;
        }

        var length = samples.Length / clip.Channels;
        if (IsSilent && TargetGain == default)
        {
            gain = Vector2.Zero;
            Advance(stereo.Length / 2 * Pitch, length);
            return;
        }

        var now = gain ?? TargetGain;
        for (var i = 0; i < stereo.Length && !samplesUsedUp; i += 2)
        {
            now += (TargetGain - now) * Easing;
            var index = (int)cursor;
            var sample = Vector2.Lerp(Frame(samples, index), Frame(samples, (index + 1) % length), (float)(cursor - index)) * now;
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
            Advance(Pitch, length);
        }

        gain = now;
    }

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
        var near = Source?.NearDistance ?? SoundSource.DefaultNearDistance;
        var far = Source?.FarDistance ?? SoundSource.DefaultFarDistance;
        var offset = place - ears.Position;
        var distance = MathF.Max(offset.Length(), near);
        var falloff = near / distance * (1 - Maths.ShareOf(near, far, distance));
        var pan = Vector3.Dot(offset, ears.Right) / distance * WidestPan;
        return falloff * new Vector2(MathF.Min(1 - pan, 1), MathF.Min(1 + pan, 1));
    }
}
