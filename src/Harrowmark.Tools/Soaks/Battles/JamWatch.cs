namespace Harrowmark.Tools;

/// <summary>Watches a siege, once the way in is open, for men who want to go somewhere and cannot.</summary>
internal sealed class JamWatch(SoakRun run, sc_fight fight)
{
    // In seconds. A queue behind a fight on a stair is no jam, so a hold-up may be long.
    private const float LongestLull = 120;
    private const float LongestHoldUp = 60;

    /// <summary>A man has got on when he is this far from where he was, and has arrived when he is this near his goal.</summary>
    private const float Stride = 3;

    private readonly double start = Clock.Now;
    private readonly Dictionary<sc_man_new, (Vector3 Place, double Since)> progress = [];
    private (int Deaths, double Since) toll;

    /// <summary>Seconds until the way in was open.</summary>
    public double Opened { get; private set; }

    /// <summary>The most seconds without a death.</summary>
    public double Lull { get; private set; }

    /// <summary>The most seconds for which anybody wanted to walk and did not get on.</summary>
    public double HoldUp { get; private set; }

    private bool IsOpen => fight.script_game.gate is null
        || fight.siege_tower.Concat(fight.siege_ship).Any(engine => engine?.Entity.Get<sc_siege_tower>()?.open_platform == true)
        || Posterns.Any(postern => postern.gate.Any(leaf => leaf.crash));

    private List<sc_gate_new> Posterns => field ??= [.. Scene.All<sc_gate_new>()];

    public void Look()
    {
        RelieveLoneHero();
        var deaths = fight.unit_loss.unit_0.Count + fight.unit_loss.unit_1.Count;
        if (!IsOpen)
        {
            (Opened, toll) = (Clock.Now - start, (deaths, Clock.Now));
            return;
        }

        toll = deaths == toll.Deaths && toll.Since > 0 ? toll : (deaths, Clock.Now);
        Lull = Math.Max(Lull, Clock.Now - toll.Since);
        run.Require(Lull < LongestLull, $"Nobody falls in {Scene.Name}: {string.Join(", ", BattleReferee.Survivors(fight))}");
        foreach (var man in fight.Men(Teams.Player).Concat(fight.Men(Teams.Enemy)))
        {
            Follow(man);
        }
    }

    private void Follow(sc_man_new man)
    {
        var place = man.Transform.Position;
        var wantsToWalk = man is { set_position: false, hit_gate: false }
            && man.script_bot is { target: true, enemy: null, distance: > Stride };
        if (!wantsToWalk || !progress.TryGetValue(man, out var last) || last.Place.DistanceTo(place) > Stride)
        {
            progress[man] = last = (place, Clock.Now);
        }

        HoldUp = Math.Max(HoldUp, Clock.Now - last.Since);
        if (HoldUp >= LongestHoldUp)
        {
            throw new ScriptException($"A man of side {man.team} is stuck at {place:0.0} in {Scene.Name}.");
        }
    }

    /// <summary>Defenders keep to their posts, so a hero who never moves would be the last attacker for ever.</summary>
    private void RelieveLoneHero()
    {
        if (fight.FU.Count == 0 && fight.Men(Teams.Opposite(fight.tactic_team)).ToList() is [{ player: true } hero])
        {
            hero.Damage(100_000, Vector3.Zero, HitMaterials.Blunt, null, Ignition.None);
        }
    }
}
