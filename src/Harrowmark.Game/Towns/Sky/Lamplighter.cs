namespace Harrowmark.Game;

/// <summary>
/// Follows a town's clock: leads the sun across the sky, lights lamps and windows, and trades birds for crickets.
/// </summary>
public sealed class Lamplighter(sc_weather clock) : Component
{
    // The hours between which the lamps come on, and go out.
    private const float FirstLamp = 18;
    private const float AllLamps = 21;
    private const float FirstOut = 4;
    private const float AllOut = 5.5f;

    // The light circles the town once a day. It stands high at noon and, as the moon, again at midnight.
    private const float LowestSun = 24;
    private const float HighestSun = 52;
    private const float NoonBearing = 35;

    /// <summary>Holds all that shows only after dark.</summary>
    public required Entity NightLights { get; init; }

    public required SoundSource DaySound { get; init; }

    public required SoundSource NightSound { get; init; }

    public List<MeshView> Windows { get; } = [];

    public List<PointLight> Lamps { get; } = [];

    /// <summary>How far the lamps are lit, 0..1.</summary>
    public float Darkness => MathF.Max(Maths.ShareOf(FirstLamp, AllLamps, Hour), Maths.ShareOf(AllOut, FirstOut, Hour));

    private float Hour => clock.time.X + ((clock.time.Y + clock.timer) / (sc_weather.LastMinute + 1));

    protected override void OnAfterUpdate()
    {
        var turn = (Hour / sc_weather.LastHour) - 0.5f;
        var height = 0.5f + (0.5f * MathF.Cos(2 * MathF.Tau * turn));
        clock.light_0.Transform.Angles = new Vector3(Maths.Blend(LowestSun, HighestSun, height), NoonBearing + (360 * turn), 0);

        var darkness = Darkness;
        NightLights.Shown = darkness > 0;
        (DaySound.Volume, NightSound.Volume) = (1 - darkness, darkness);
        foreach (var window in Windows)
        {
            window.Tint = Color.White.Shaded(MathF.Sqrt(darkness));
        }

        foreach (var lamp in Lamps)
        {
            lamp.Intensity = darkness;
        }
    }
}
