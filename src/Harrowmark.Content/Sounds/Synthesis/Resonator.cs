namespace Harrowmark.Content;

/// <summary>A filter that lets through what lies near one pitch.</summary>
internal sealed class Resonator
{
    private float band;
    private float low;

    /// <param name="sharpness">About 1 for a broad rush, 10 for a whistle.</param>
    public float Pass(float input, float pitch, float sharpness)
    {
        const float HighestStableStep = 0.9f;
        var step = MathF.Min(MathF.Tau * pitch / SoundClip.SampleRate, HighestStableStep);
        low += step * band;
        band += step * (input - low - (band / sharpness));
        return band / sharpness;
    }
}

/// <summary>Counts the turns of a tone whose pitch may change as it sounds.</summary>
internal sealed class Oscillator
{
    private float turn;

    /// <summary>Moves on by one sample, and returns how far through its period the tone is, from 0 to 1.</summary>
    public float Advance(float pitch) => turn = (turn + (pitch / SoundClip.SampleRate)) % 1;

    public float Sine(float pitch) => MathF.Sin(MathF.Tau * Advance(pitch));
}
