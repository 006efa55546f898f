namespace Harrowmark.Content;

/// <summary>The small wooden and paper noises of the interface.</summary>
public static class InterfaceSounds
{
    private const float AttackSeconds = 0.0015f;

    /// <summary>A knock on wood, for buttons.</summary>
    public static SoundClip Click { get; } = Knock("click", pitch: 420, seconds: 0.11f, loudness: 0.34f);

    /// <summary>Lower and fuller, for the main action.</summary>
    public static SoundClip Confirm { get; } = Knock("confirm", pitch: 290, seconds: 0.2f, loudness: 0.4f);

    /// <summary>A light tick, for check boxes, rows and cells.</summary>
    public static SoundClip Tick { get; } = Knock("tick", pitch: 760, seconds: 0.06f, loudness: 0.22f);

    /// <summary>A page being turned, for menus that slide.</summary>
    public static SoundClip Page { get; } = new("page", 0.3f, samples =>
    {
        var random = new Random(1);
        var smoothed = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var swell = MathF.Pow(MathF.Sin(MathF.PI * i / samples.Length), 2);
            smoothed += ((random.NextSingle() * 2) - 1 - smoothed) * (0.04f + (0.16f * swell));
            samples[i] = smoothed * swell * 0.22f;
        }
    });

    /// <summary>A few coins dropped into a purse.</summary>
    public static SoundClip Coins { get; } = new("coins", 0.55f, samples =>
    {
        foreach (var (start, pitch) in new[] { (0f, 2350f), (0.06f, 2900f), (0.11f, 2550f), (0.19f, 3150f) })
        {
            var first = (int)(start * SoundClip.SampleRate);
            for (var i = first; i < samples.Length; i++)
            {
                var time = (float)(i - first) / SoundClip.SampleRate;
                var ring = MathF.Sin(MathF.Tau * pitch * time) + (0.4f * MathF.Sin(MathF.Tau * pitch * 1.73f * time));
                samples[i] += ring * MathF.Min(time / AttackSeconds, 1) * MathF.Exp(-22 * time) * 0.11f;
            }
        }
    });

    /// <summary>The first three modes of a struck wooden bar; the higher die sooner.</summary>
    private static SoundClip Knock(string name, float pitch, float seconds, float loudness) => new(name, seconds, samples =>
    {
        (float Ratio, float Strength)[] modes = [(1, 0.62f), (2.76f, 0.27f), (5.4f, 0.11f)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / SoundClip.SampleRate;
            var envelope = MathF.Min(time / AttackSeconds, 1) * (1 - (time / seconds));
            foreach (var (ratio, strength) in modes)
            {
                var decay = MathF.Exp(-4 * ratio * time / seconds);
                samples[i] += MathF.Sin(MathF.Tau * pitch * ratio * time) * strength * decay * envelope * loudness;
            }
        }
    });
}
