namespace Harrowmark.Game;

/// <summary>Keeps a penned animal from looking stuffed: it turns about, dips its head, and calls now and then.</summary>
public sealed class Fidget : Component
{
    private const float WidestTurn = 70;
    private const float DeepestDip = 38;
    private const float ShortestSilence = 8;
    private const float LongestSilence = 40;

    private float phase;

    public required SoundClip[] Calls { get; init; }

    /// <summary>1 for a hen; far less for a cow.</summary>
    public required float Liveliness { get; init; }

    protected override void OnFirstActive()
    {
        phase = Chance.Range(0, 100f);
        After(Chance.Range(1, LongestSilence), Call);
    }

    protected override void OnUpdate()
    {
        phase += Clock.Delta * (0.5f + Liveliness);
        var dip = MathF.Max(MathF.Sin(phase * 4), 0) * MathF.Max(MathF.Sin(phase * 0.7f), 0);
        var turn = MathF.Sin(phase * 0.45f) * MathF.Sin(phase * 0.19f);
        Transform.LocalAngles = new Vector3(DeepestDip * dip * Liveliness * Liveliness, WidestTurn * turn * Liveliness, 0);
    }

    private void Call()
    {
        if (IsRunning)
        {
            Sound.PlayAt(Chance.Pick(Calls), Transform.Position);
        }

        After(Chance.Range(ShortestSilence, LongestSilence), Call);
    }
}
