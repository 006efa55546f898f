/*
 * Plays random field battles for each seed and checks that they end, that the men keep ground
 * under them, that the head counts add up and that strength mostly decides. Run draws both sides
 * and the field from one seeded Random, starts the battle and notes the lead in strength before a
 * blow falls. FightOut then waits until the battle is over, checking on the way, and has Audit
 * balance each side's numbers. Run compares the winner with the lead and judges the tally of
 * upsets at the end.
 */
namespace Harrowmark.Tools;

/// <summary>A hundred field battles over all landscapes, sizes and kinds of troops, in which the hero only stands by.</summary>
internal sealed class BattlesSoak : ISoak
{
    private const int BattlesPerSeed = 25;
    private const float LongestBattle = 20 * 60;

    /// <summary>A side whose men are worth this many times the other's is clearly the stronger.</summary>
    private const float ClearLead = 1.8f;

    private static readonly int[] Realms =
        [Clans.France, Clans.England, Clans.Mongols, Clans.Rus, Clans.Japan, Clans.Vikings, Clans.Bandits];
    private static readonly int[] FieldSizes = [10, 20, 30, 60, 120];

    /// <summary>
    /// "mixed" stands here twice so that it is drawn twice as often: 2 in 5 for a clan that has
    /// troops of every kind.
    /// </summary>
    private static readonly (string Name, Predicate<ClassGlobalUnit> Suits)[] Kinds =
    [
        ("mixed", _ => true),
        ("mixed", _ => true),
        ("foot", type => !type.IsMounted && !Troops.IsArcher(type)),
        ("archers", type => !type.IsMounted && Troops.IsArcher(type)),
        ("riders", type => type.IsMounted),
    ];

    public string Name => "battles";

    public IReadOnlyList<int> Seeds => [1, 2, 3, 4];

    public void Run(SoakRun run)
    {
        using var player = run.NewPlayer();
        var random = new Random(run.Seed);
        // Draw reads the clans from the sc_info in the scene, so a battle has to be started before
        // the first draw.
        new QuickBattle().Start();
        var (uneven, upsets) = (0, 0);
        for (var number = 0; number < BattlesPerSeed && !run.TimeIsUp; number++)
        {
            // All draws come from the one Random in a fixed order, so an added or moved draw
            // changes every later battle of the seed.
            var size = FieldSizes[random.Next(FieldSizes.Length)];
            var (own, enemy) = (Draw(random, size), Draw(random, size));
            var fight = new QuickBattle
            {
                Own = own.Troops,
                Enemy = enemy.Troops,
                FieldSize = size,
                StartsFar = random.Next(2) == 0,
                Landscape = (number + run.Seed) % MapTags.Landscapes.Length,
            }.Start();

            // Taken before FightOut, because the stacks shrink as men die. Above 1 the player's
            // side is the stronger.
            var lead = Strength(fight, fight.FU_0) / Strength(fight, fight.FU_1);
            var seconds = FightOut(run, player, fight);
            // The lead is a ratio, so the weaker end is the reciprocal: 2.0 and 0.5 are both
            // uneven, 1.5 and 0.6 are not.
            var isUneven = lead is > ClearLead or < 1 / ClearLead;
            uneven += isUneven ? 1 : 0;
            // The comparison with 1 binds first: an upset is a win with a lead below 1 or a loss
            // with one above it.
            upsets += isUneven && fight.winner != lead > 1 ? 1 : 0;
            run.Report(
                $"{own.Troops.Count} {own.Kind} against {enemy.Troops.Count} {enemy.Kind}, lead {lead:0.0}, {size} on the field: "
                + $"{(fight.winner ? "won" : "lost")} in {seconds:0} s, {fight.unit_count_0} and {fight.unit_count_1} left");
        }

        run.Report($"the clearly stronger side won {uneven - upsets} of {uneven}");
        // A quarter may go wrong, rounded down, but one upset is allowed however few the uneven
        // battles: 10 allow 2, and 3 allow 1.
        run.Require(upsets <= Math.Max(uneven / 4, 1), "The clearly stronger side loses too often.");
    }

    private static (Troops Troops, string Kind) Draw(Random random, int fieldSize)
    {
        var clan = Scene.Require<sc_info>(ObjectNames.Info).clan[Realms[random.Next(Realms.Length)]];
        // Kinds that no unit of the clan suits are dropped first, so the filter handed to Troops
        // always has something to pick.
        var kinds = Array.FindAll(Kinds, kind => clan.units.Any(type => kind.Suits(type)));
        var (name, suits) = kinds[random.Next(kinds.Length)];
        // The upper bound is exclusive, hence the + 1: a field of 10 gives 2 to 10 men, one of 120
        // gives 30 to 120.
        var count = random.Next(fieldSize / 4, fieldSize + 1);
        // Next(3) / 2 yields 0, 0 or 1, so one side in three brings a catapult.
        var troops = new Troops(clan.index, count) { Suits = suits, Catapults = random.Next(3) / 2, FireStones = random.Next(4) };
        return (troops, name);
    }

    private static float Strength(sc_fight fight, List<ClassGlobalMapUnit> side) =>
        side.SelectMany(army => army.unit).Sum(stack => stack.count * Worth(fight.script_info.SoldierType(stack)));

    /// <summary>
    /// Mounted is tested first, so a mounted archer counts as a rider: at level 2 a rider is worth
    /// 6, an archer on foot 4 and other foot 2.
    /// </summary>
    private static int Worth(ClassGlobalUnit type) => type.level * (type.IsMounted ? 3 : Troops.IsArcher(type) ? 2 : 1);

    private static double FightOut(SoakRun run, ScriptedPlayer player, sc_fight fight)
    {
        var start = Clock.Now;
        while (!fight.restart)
        {
            player.WaitSeconds(0.5f);
            run.Require(Clock.Scale > 0, "The battle stands still.");
            run.Require(Clock.Now - start < LongestBattle, $"The battle does not end: {string.Join(", ", Survivors(fight))}");
            foreach (var body in fight.script_game.units.Concat(fight.script_game.siege))
            {
                run.Require(
                    HasGroundBeneath(body.Transform.Position), $"{body} at {body.Transform.Position} has no ground beneath.");
            }
        }

        // Arrows still in the air may have killed since the end; the hand-back counts again too.
        fight.CalculateLoss();
        Audit(run, fight, Teams.Player, fight.unit_start_count_0, fight.unit_loss.unit_0.Count, fight.FU_all_0.Count,
            fight.unit_count_0);
        Audit(run, fight, Teams.Enemy, fight.unit_start_count_1, fight.unit_loss.unit_1.Count, fight.FU_all_1.Count,
            fight.unit_count_1);
        return Clock.Now - start;
    }

    private static IEnumerable<string> Survivors(sc_fight fight) =>
        fight.Men(Teams.Player).Concat(fight.Men(Teams.Enemy))
            .Select(man => $"{man.Entity} of {man.team} at {man.Transform.Position:0}");

    /// <summary>
    /// The ray starts one unit above the feet, so feet sunk slightly into the ground still find it,
    /// and it reaches 29 units below them.
    /// </summary>
    private static bool HasGroundBeneath(Vector3 feet) =>
        Physics.CastRay(new Ray(feet + Vector3.Up, Vector3.Down), 30, LocalLayers.Ground, out _);

    /// <summary>
    /// Balances one side in two ways. With 30 begun, 8 dead, 12 living and 10 in reserve, the first
    /// sum is 30 and the army's record must hold 22.
    /// </summary>
    private static void Audit(SoakRun run, sc_fight fight, int team, int started, int dead, int reserve, int onRecord)
    {
        var living = fight.Men(team).Count();
        run.Require(
            started == dead + living + reserve, $"Side {team}: {started} began, {dead} died, {living} live and {reserve} wait.");

        // The hero is never struck off the army's record.
        var fallenHero = team == Teams.Player && fight.player_loss ? 1 : 0;
        run.Require(
            onRecord == living + reserve + fallenHero, $"Side {team}: the record holds {onRecord}, not {living + reserve}.");
    }
}
