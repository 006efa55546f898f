namespace Harrowmark.Tests;

/// <summary>
/// Small battles among the trees, without the hero, always come to an end, and the count keeps up with the dead.
/// </summary>
public sealed class BattleEndTests
{
    private const int Seeds = 24;

    /// <summary>
    /// Game seconds. A fight of a dozen a side takes one or two minutes, or three when reinforcements come from afar.
    /// </summary>
    private const float LongestFight = 4 * 60;

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Every_small_battle_among_trees_ends_within_minutes_with_every_man_accounted_for()
    {
        var unfinished = new List<string>();
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var player = new ScriptedPlayer(options => options with { Seed = seed });
            Preferences.SetOn(PreferenceKeys.Trees, true);
            var fight = new QuickBattle
            {
                Own = new Troops(Clans.Rus, 10 + (seed % 7)),
                Enemy = new Troops(Clans.Bandits, 6 + (seed % 6)) { Suits = type => seed % 3 > 0 || Troops.IsArcher(type) },

                // The smaller fields hold some of each side back as reinforcements.
                FieldSize = 10 + (seed % 4 * 7),
                Landscape = seed % Enum.GetValues<LandscapeKind>().Length,
                StartsFar = seed % 2 == 0,
            }.Start();
            player.UntilMustered(fight);
            var hero = fight.Men(Teams.Player).Single(man => man.player);
            hero.Damage(1_000_000, hero.Transform.Position, HitMaterials.Blunt, null, Ignition.None);

            var start = Clock.Now;
            while (!fight.restart && Clock.Now - start < LongestFight)
            {
                player.WaitSeconds(1);
            }

            var beaten = fight.winner ? Teams.Enemy : Teams.Player;
            var (started, dead) = fight.winner
                ? (fight.unit_start_count_1, fight.unit_loss.unit_1.Count)
                : (fight.unit_start_count_0, fight.unit_loss.unit_0.Count);
            if (!fight.restart || fight.Men(beaten).Any() || started != dead)
            {
                unfinished.Add($"seed {seed}: ended {fight.restart}, {started} began and {dead} died, left "
                    + string.Join(", ", Survivors(fight)));
            }
        }

        Assert.True(unfinished.Count == 0, string.Join("\n", unfinished));
    }

    private static IEnumerable<string> Survivors(sc_fight fight) =>
        fight.Men(Teams.Player).Concat(fight.Men(Teams.Enemy))
            .Select(man => $"{man.Entity} of {man.team} at {man.Transform.Position:0}");
}
