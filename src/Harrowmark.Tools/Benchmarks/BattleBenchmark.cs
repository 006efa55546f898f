/*
 * Keeps a large battle going at a steady strength so that its cost can be measured. Open sets up
 * the armies and starts the scene, WarmUp plays until the sides are engaged and then clears the
 * counters, and Figures reports what has gathered since. BetweenUpdates belongs to every update,
 * in the warm-up as well: it keeps the hero alive, refills the ranks and samples the number of
 * men.
 */
namespace Harrowmark.Tools;

/// <summary>
/// The thick of a battle between two mixed armies, seen by a hero in its midst. The fallen are replaced at once.
/// </summary>
internal sealed class BattleBenchmark : IBenchmark
{
    private const int ReservesPerMan = 10;

    /// <summary>How far behind the middle of the fighting the replacements appear.</summary>
    private const float RearDistance = 30;

    private sc_fight fight = null!;
    private long menCounted;
    private int counts;
    private int fallenBefore;

    public string Name => "battle";

    public void Open(ScriptedPlayer player, BenchmarkSettings settings)
    {
        // With 200 men in the settings each side gets 2000, while the field is still sized for
        // 200; the surplus feeds Replace.
        var army = settings.Men * ReservesPerMan;
        var own = new Troops(Clans.France, army) { CoveredRams = 1, SiegeTowers = 2 };
        new QuickBattle { Own = own, Enemy = new(Clans.England, army), FieldSize = settings.Men, Walls = 3 }.Prepare();

        // As the loading scene does.
        Parallel.Invoke([.. GameContent.Scenes.Single(scene => scene.Name == settings.Scene).Preparations()]);
        player.Engine.Start(settings.Scene);
        fight = Scene.All<sc_fight>().Single();
    }

    public void WarmUp(ScriptedPlayer player)
    {
        // A plain wait, because BetweenUpdates, which PlayUntil calls, needs the hero to exist.
        player.Until(() => fight.script_game.script_player.script_man is not null);
        // Waits until the first men are nearly all sent in and a fifth of the enemy's share has
        // fallen: 20 for a share of 100.
        PlayUntil(player, () => fight.FU.Count < 5 && fight.unit_loss.unit_1.Count >= fight.unit_1_scale / 5);

        if (fight.castle)
        {
            PlayUntil(player, () => fight.can_attack && (fight.water_fight || fight.script_game.gate is null));
        }
        else if (!fight.water_fight)
        {
            CloseIn();
        }

        // Five more seconds let the fighting settle. The counters are reset only then, since the
        // warm-up has been adding to them.
        var settled = Clock.Now + 5;
        PlayUntil(player, () => Clock.Now > settled);
        (menCounted, counts, fallenBefore) = (0, 0, fight.unit_loss.unit_0.Count + fight.unit_loss.unit_1.Count);
    }

    public void BetweenUpdates(ScriptedPlayer player)
    {
        var hero = fight.script_game.script_player.script_man!;
        // Renewed at each call, so that damage cannot add up and end the battle.
        hero.health = hero.health_max = 100_000;
        if (fight.FU.Count == 0)
        {
            Replace(Teams.Player, fight.FU_all_0, fight.unit_0_scale);
            Replace(Teams.Enemy, fight.FU_all_1, fight.unit_1_scale);
        }

        menCounted += fight.script_game.units.Count;
        counts++;
    }

    /// <summary>
    /// Needs at least one BetweenUpdates call after WarmUp, as men_alive divides by the number of
    /// samples.
    /// </summary>
    public IEnumerable<(string Name, double Value)> Figures() =>
    [
        ("men_alive", (double)menCounted / counts),
        ("men_in_view", fight.script_game.units.Count(man => man.Require<FigureView>().IsVisible)),
        ("men_fallen", fight.unit_loss.unit_0.Count + fight.unit_loss.unit_1.Count - fallenBefore),
    ];

    /// <summary>Brings the hero and both spawn points up to the fighting.</summary>
    private void CloseIn()
    {
        // Halfway between the two sides. The hero goes 12 behind it and his side's spawn point 30
        // behind, so replacements arrive at his back, with the enemy's point 30 beyond.
        var middle = (fight.MiddleOf(Teams.Player) + fight.MiddleOf(Teams.Enemy)) / 2;
        fight.script_game.player!.Transform.Position = Functions.RayPos(middle - (Vector3.Forward * 12), height: 20, reach: 40);
        fight.friend_point!.Transform.Position = middle - (Vector3.Forward * RearDistance);
        fight.enemy_point!.Transform.Position = middle + (Vector3.Forward * RearDistance);
    }

    private void PlayUntil(ScriptedPlayer player, Func<bool> isDone) => player.Until(
        () =>
        {
            BetweenUpdates(player);
            return isDone();
        },
        seconds: 400,
        what: "the melee");

    private void Replace(int team, List<ClassFU> reserve, int share)
    {
        if (fight.fight_sit[team].count >= share)
        {
            fight.fight_sit[team].Rewind();
        }

        // As a reinforcement does, this frees the posts on the ships; a man without one would appear on the water.
        if (fight.start_points && fight.sworder_point[team]._transform.Count < share / 2 && team != fight.tactic_team)
        {
            fight.CreateSiegeWeapons();
        }

        // Tops the team up to its share: with 97 of 100 present, three random men move from the
        // reserve to FU. They leave the reserve for good, and once it is empty nobody is added.
        for (var gap = fight.script_game.team_units[team]._transform.Count; gap < share && reserve.Count > 0; gap++)
        {
            var next = Chance.Range(0, reserve.Count);
            fight.FU.Add(reserve[next]);
            reserve.RemoveAt(next);
        }
    }
}
