namespace Harrowmark.Runtime;

/// <summary>
/// Holds the mix under its ceiling without clipping it: it looks a little ahead, turns the whole mix down smoothly before a peak
/// arrives, and lets it come back over a fraction of a second.
/// </summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.9f;
    private const int LookAhead = 96;
    private const float Attack = 4f / LookAhead;
    private const float Release = 1 / (0.25f * SoundClip.SampleRate);

    // The last frames that came in, and the gain that each of them needs, in rings of the look-ahead's length.
    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private readonly float[] needed = new float[LookAhead];
    private int position;
    private float gain = 1;

    public Limiter() => Array.Fill(needed, 1);

    /// <summary>The least gain that the last <see cref="Pass"/> gave, 1 where it left the mix as it came.</summary>
    public float LeastGain { get; private set; } = 1;

    /// <summary>Raises the mix by a gain and holds it under the ceiling; it comes out a look-ahead later.</summary>
    public void Pass(Span<float> stereo, float raise)
    {
        LeastGain = 1;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var frame = new Vector2(stereo[i], stereo[i + 1]) * raise;
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            var outgoing = delayed[position];
            (delayed[position], needed[position]) = (frame, peak > Ceiling ? Ceiling / peak : 1);
            position = (position + 1) % LookAhead;

            var target = Least(needed);
            gain += (target - gain) * (target < gain ? Attack : 0);
            gain = target > gain ? MathF.Min(gain + Release, target) : gain;
            LeastGain = MathF.Min(LeastGain, gain);
            var sample = Vector2.Clamp(outgoing * gain, new Vector2(-Ceiling), new Vector2(Ceiling));
            (stereo[i], stereo[i + 1]) = (sample.X, sample.Y);
        }
    }

    private static float Least(float[] values)
    {
        var least = 1f;
        foreach (var value in values)
        {
            least = MathF.Min(least, value);
        }

        return least;
    }
}
