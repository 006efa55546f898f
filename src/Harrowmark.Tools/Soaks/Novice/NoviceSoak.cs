namespace Harrowmark.Tools;

/// <summary>
/// The first hour as a new player plays it: he starts a campaign through the new-game window, hires the volunteers of the few
/// places within a short march of his start, and meets the nearest band of outlaws that stands to fight him in a played battle,
/// where he only runs at the nearest enemy and strikes, at a hand's pace. Prints how many fights he fought and won and in how
/// many the hero fell: he must win at least two in three, and live through two in three. It also prints the most enemy archers
/// that aimed at the hero at once, and how many arrows struck him in the openings of all the fights. Told a kind of band, he
/// meets the nearest of that kind instead, in the scenarios that have it; either way it prints how many fights of each kind he
/// fought and won.
/// </summary>
internal sealed class NoviceSoak : ISoak
{
    /// <summary>The starts tried on each map, each a realm of the new-game window's list.</summary>
    private const int StartsPerScenario = 3;

    /// <summary>How long, in the map's seconds, he waits for a band that he can catch, of the kind asked for.</summary>
    private const float LongestWaitForTheKind = 5 * 60;

    private static readonly EnumMod[] Scenarios = [EnumMod.Harrowmark_14th, EnumMod.World_13th];

    public string Name => "novice";

    /// <summary>The nearest band of the kind that he can catch, once one is out, or null when none came out in time.</summary>
    private static sc_global_unit? Await(ScriptedPlayer player, sc_global_game game, Vector3 home, string? kind)
    {
        const float Step = 10;
        for (float waited = 0; ; waited += Step)
        {
            if (NoviceBattle.NearestBand(game, home, kind) is { } band)
            {
                return band;
            }

            if (waited >= LongestWaitForTheKind)
            {
                return null;
            }

            player.RunMap(Step);
        }
    }

    /// <summary>Whether a new campaign of the scenario has a band of the kind in the field.</summary>
    private static bool Has(ScriptedPlayer player, EnumMod scenario, string kind)
    {
        player.StartAtMainMenu();
        var game = player.StartCampaign(scenario);
        var found = BandKinds.Haunting(game, kind);
        player.Restart();
        return found;
    }

    public void Run(SoakRun run)
    {
        using var player = run.NewPlayer();
        var random = new Random(run.Seed);
        var (fights, won, fell) = (0, 0, 0);
        var (aiming, struck) = (0, 0);
        var byKind = new SortedDictionary<string, (int Fights, int Won)>(StringComparer.Ordinal);
        var scenarios = run.Band is null ? Scenarios : [.. Scenarios.Where(scenario => Has(player, scenario, run.Band))];
        if (scenarios.Length == 0)
        {
            run.Report($"no scenario has bands of the kind {run.Band} at war with a new player");
            return;
        }

        var starts = StartsPerScenario * Scenarios.Length / scenarios.Length;
        foreach (var scenario in scenarios)
        {
            for (var start = 0; start < starts && !run.TimeIsUp; start++)
            {
                player.StartAtMainMenu();
                var game = player.StartCampaign(scenario, nation: random.Next(int.MaxValue));
                player.RunMap(NoviceHiring.SecondsForTheFirstStocks);
                var home = game.script_unit.Position;
                var realm = game.script_info.clan[game.script_info.save_info.player_nation].name;
                var hired = NoviceHiring.HireAround(player, game, run.Report);
                if (Await(player, game, home, run.Band) is not { } nearest)
                {
                    run.Report($"{scenario} in {realm}: no band {(run.Band is null ? "" : $"of the kind {run.Band} ")}"
                        + "that he can catch came out");
                    player.Restart();
                    continue;
                }

                var kind = BandKinds.Of(game, nearest);
                var (fight, band) = NoviceBattle.Meet(player, game, nearest);
                var (outcome, arrows) = NoviceBattle.FightOut(run, player, fight);
                (aiming, struck) = (Math.Max(aiming, arrows.MostAiming), struck + arrows.Strikes);
                fights++;
                won += fight.winner ? 1 : 0;
                fell += fight.player_loss ? 1 : 0;
                var (kindFights, kindWon) = byKind.GetValueOrDefault(kind);
                byKind[kind] = (kindFights + 1, kindWon + (fight.winner ? 1 : 0));
                run.Report($"{scenario} in {realm}: {hired} hired against {band} ({kind}, "
                    + $"{nearest.DistanceTo(home):0} from his start): {outcome}");
                player.Restart();
            }
        }

        Console.WriteLine($"fights {fights}");
        Console.WriteLine($"won {won}");
        Console.WriteLine($"hero_fell {fell}");
        Console.WriteLine($"most_archers_at_hero {aiming}");
        Console.WriteLine($"arrows_struck_in_openings {struck}");
        foreach (var (kind, (kindFights, kindWon)) in byKind)
        {
            Console.WriteLine($"won_against_{kind} {kindWon} of {kindFights}");
        }

        run.Require(3 * won >= 2 * fights, $"The novice won only {won} of {fights} fights.");
        run.Require(3 * fell <= fights, $"The hero fell in {fell} of {fights} fights.");
    }
}
