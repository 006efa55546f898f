namespace Harrowmark.Content;

/// <summary>
/// The path of one foot or hoof through a stride: backward along the ground at an even pace, then forward through the air.
/// </summary>
/// <param name="Ahead">From 0.5 at touch-down to -0.5 at lift-off, as a share of the distance covered on the ground.</param>
/// <param name="Swing">0 on the ground; in the air it runs from 0 to 1.</param>
internal readonly record struct Footfall(float Ahead, float Swing)
{
    /// <summary>Rises from 0 to 1 and back during the swing.</summary>
    public float Arc => MathF.Sin(Swing * MathF.PI);

    /// <summary>The foot at a phase of its cycle, when it spends the share <paramref name="duty"/> of it on the ground.</summary>
    public static Footfall At(float phase, float duty)
    {
        phase -= MathF.Floor(phase);
        if (phase <= duty)
        {
            return new Footfall(0.5f - (phase / duty), 0);
        }

        // It leaves and meets the ground still moving backward, so it swings a little past both ends.
        float t = (phase - duty) / (1 - duty);
        float overshoot = MathF.Min((1 - duty) / duty, 1.8f) * t * (1 - t) * ((2 * t) - 1);
        return new Footfall((t * t * (3 - (2 * t))) - 0.5f + overshoot, t);
    }
}
