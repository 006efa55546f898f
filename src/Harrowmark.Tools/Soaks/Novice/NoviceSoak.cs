namespace Harrowmark.Tools;

/// <summary>
/// The first hour as a new player plays it: he starts a campaign through the new-game window, hires the volunteers and
/// mercenaries of the places around his start, and meets the nearest band of outlaws in a played battle, where he only runs at
/// the nearest enemy and strikes. Prints how many fights he fought and won and in how many the hero fell: he must win at least
/// two in three, and live through two in three. It also prints the most enemy archers that aimed at the hero at once, and how
/// many arrows struck him in the openings of all the fights.
/// </summary>
internal sealed class NoviceSoak : ISoak
{
    /// <summary>The starts tried on each map, each a realm of the new-game window's list.</summary>
    private const int StartsPerScenario = 3;

    private static readonly EnumMod[] Scenarios = [EnumMod.Harrowmark_14th, EnumMod.World_13th];

    public string Name => "novice";

    public void Run(SoakRun run)
    {
        using var player = run.NewPlayer();
        var random = new Random(run.Seed);
        var (fights, won, fell) = (0, 0, 0);
        var (aiming, struck) = (0, 0);
        foreach (var scenario in Scenarios)
        {
            for (var start = 0; start < StartsPerScenario && !run.TimeIsUp; start++)
            {
                player.StartAtMainMenu();
                var game = player.StartCampaign(scenario, nation: random.Next(int.MaxValue));
                player.RunMap(NoviceHiring.SecondsForTheFirstStocks);
                var home = game.script_unit.Position;
                var realm = game.script_info.clan[game.script_info.save_info.player_nation].name;
                var hired = NoviceHiring.HireAround(player, game, run.Report);
                var (fight, band) = NoviceBattle.MeetNearestBand(player, game, home);
                var (outcome, arrows) = NoviceBattle.FightOut(run, player, fight);
                (aiming, struck) = (Math.Max(aiming, arrows.MostAiming), struck + arrows.Strikes);
                fights++;
                won += fight.winner ? 1 : 0;
                fell += fight.player_loss ? 1 : 0;
                run.Report($"{scenario} in {realm}: {hired} hired against {band}: {outcome}");
                player.Restart();
            }
        }

        Console.WriteLine($"fights {fights}");
        Console.WriteLine($"won {won}");
        Console.WriteLine($"hero_fell {fell}");
        Console.WriteLine($"most_archers_at_hero {aiming}");
        Console.WriteLine($"arrows_struck_in_openings {struck}");
        run.Require(3 * won >= 2 * fights, $"The novice won only {won} of {fights} fights.");
        run.Require(3 * fell <= fights, $"The hero fell in {fell} of {fights} fights.");
    }
}
