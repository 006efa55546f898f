namespace Harrowmark.Tools;

/// <summary>
/// Watches the enemy's archers in a novice's battle: how many of them take aim at the hero at once, and how many arrows strike
/// him, from how far, in the battle's first seconds. A shot counts as his when it ends pinned to him, on his body or his shield.
/// </summary>
internal sealed class ArrowWatch(sc_fight fight, sc_man_new hero)
{
    /// <summary>The opening that a new player must live through before he has found his feet.</summary>
    public const float OpeningSeconds = 20;

    private readonly Dictionary<sc_arrow, float> inFlight = [];
    private readonly List<float> strikes = [];
    private readonly float start = Clock.Now;
    private int healthAtStart = -1;
    private int healthAfterOpening = -1;

    /// <summary>The most of the enemy's archers that aimed at the hero at one moment of the opening.</summary>
    public int MostAiming { get; private set; }

    public void Frame()
    {
        if (Clock.Now - start > OpeningSeconds)
        {
            healthAfterOpening = healthAfterOpening < 0 ? hero.health : healthAfterOpening;
            return;
        }

        healthAtStart = healthAtStart < 0 ? hero.health : healthAtStart;
        var archers = fight.Men(Teams.Enemy).Where(man => man.IsArcher);
        MostAiming = Math.Max(MostAiming, archers.Count(man => man.script_bot?.enemy == hero.Entity));
        foreach (var arrow in Scene.All<sc_arrow>())
        {
            if (arrow.Enabled && arrow.root is { } shooter && shooter.team != hero.team && !inFlight.ContainsKey(arrow))
            {
                inFlight[arrow] = shooter.Transform.Position.DistanceTo(hero.Transform.Position);
            }
        }

        foreach (var (arrow, range) in inFlight.ToList())
        {
            if (arrow.Alive() is null || !arrow.Enabled)
            {
                inFlight.Remove(arrow);
                if (arrow.Alive() is not null && arrow.Entity.Root == hero.Entity)
                {
                    strikes.Add(range);
                }
            }
        }
    }

    public string Summary()
    {
        var after = healthAfterOpening < 0 ? Math.Max(hero.health, 0) : healthAfterOpening;
        var lost = healthAtStart < 0 ? 0 : healthAtStart - after;
        var ranges = strikes.Count == 0 ? "" : $", from {strikes.Min():0} to {strikes.Max():0} m";
        return $"in the first {OpeningSeconds:0} s {MostAiming} archers aimed at the hero at once, {strikes.Count} arrows struck "
            + $"him{ranges}, and he lost {lost} of {hero.health_max} health";
    }

    /// <summary>Arrows that struck the hero in the opening.</summary>
    public int Strikes => strikes.Count;
}
