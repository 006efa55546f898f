/*
 * Draws two random armies a round, lets BattleReferee fight them out, and tallies how often the
 * clearly stronger side loses. Each round then stages a siege and a naval battle with the same
 * player, round number and random generator. Only the field battles enter the tally, which is
 * judged after the last round, so a run cut short by time is judged on the rounds it played.
 */
namespace Harrowmark.Tools;

/// <summary>
/// A hundred field battles over all landscapes, sizes and kinds of troops, with sieges and sea fights between.
/// The hero only stands by.
/// </summary>
internal sealed class BattlesSoak : ISoak
{
    private const int BattlesPerSeed = 25;

    /// <summary>A side whose men are worth this many times the other's is clearly the stronger.</summary>
    private const float ClearLead = 1.8f;

    private static readonly int[] Realms =
        [Clans.France, Clans.England, Clans.Mongols, Clans.Rus, Clans.Japan, Clans.Vikings, Clans.Bandits];
    private static readonly int[] FieldSizes = [10, 20, 30, 60, 120];

    /// <summary>
    /// Mixed stands here twice to double its chance: two in five for a clan that has all the kinds.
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
        // The trials draw from this generator too, so one draw more or less anywhere changes all
        // later battles of the seed.
        var random = new Random(run.Seed);
        // Nobody fights this battle out. It is started because Draw looks up the clans in the
        // sc_info of a scene, before the first real battle exists.
        new QuickBattle().Start();
        var (uneven, upsets) = (0, 0);
        for (var number = 0; number < BattlesPerSeed && !run.TimeIsUp; number++)
        {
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

            // Measured before the fight, while both armies still have their full counts.
            var lead = Strength(fight, fight.FU_0) / Strength(fight, fight.FU_1);
            var seconds = BattleReferee.FightOut(run, player, fight);
            var isUneven = lead is > ClearLead or < 1 / ClearLead;
            uneven += isUneven ? 1 : 0;
            // The comparison binds first, so this asks whether winner differs from (lead > 1).
            // With a lead of 0.5 the enemy is the stronger, and a won battle is an upset.
            upsets += isUneven && fight.winner != lead > 1 ? 1 : 0;
            run.Report(
                $"{own.Troops.Count} {own.Kind} against {enemy.Troops.Count} {enemy.Kind}, lead {lead:0.0}, {size} on the field: "
                + $"{(fight.winner ? "won" : "lost")} in {seconds:0} s, {fight.unit_count_0} and {fight.unit_count_1} left");
            SiegeTrials.Play(run, player, number, random);
            NavalTrials.Play(run, player, number, random);
        }

        run.Report($"the clearly stronger side won {uneven - upsets} of {uneven}");
        // Whole-number division: 11 uneven battles allow 2 upsets, and fewer than 8 still allow 1.
        run.Require(upsets <= Math.Max(uneven / 4, 1), "The clearly stronger side loses too often.");
    }

    private static (Troops Troops, string Kind) Draw(Random random, int fieldSize)
    {
        var clan = Scene.Require<sc_info>(ObjectNames.Info).clan[Realms[random.Next(Realms.Length)]];
        // Leaves out kinds for which the clan has no soldier, so that the army's filter matches at
        // least one type.
        var kinds = Array.FindAll(Kinds, kind => clan.units.Any(type => kind.Suits(type)));
        var (name, suits) = kinds[random.Next(kinds.Length)];
        var count = random.Next(fieldSize / 4, fieldSize + 1);
        // Next(3) / 2 gives 0, 0 or 1, so one army in three brings a catapult.
        var troops = new Troops(clan.index, count) { Suits = suits, Catapults = random.Next(3) / 2, FireStones = random.Next(4) };
        return (troops, name);
    }

    private static float Strength(sc_fight fight, List<ClassGlobalMapUnit> side) =>
        side.SelectMany(army => army.unit).Sum(stack => stack.count * Worth(fight.script_info.SoldierType(stack)));

    private static int Worth(ClassGlobalUnit type) => type.level * (type.IsMounted ? 3 : Troops.IsArcher(type) ? 2 : 1);
}
