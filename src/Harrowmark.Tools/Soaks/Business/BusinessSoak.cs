namespace Harrowmark.Tools;

/// <summary>
/// A new player's first business: from a new campaign of each scenario he buys a coop's makings in the markets nearest to his
/// start, as far as their first stocks go, sets it up in the town where he began by doing what its window names next, and
/// lets the weeks pass. Prints in how many weeks it earned back what it cost: it must within <see cref="LongestPayback"/>.
/// </summary>
internal sealed class BusinessSoak : ISoak
{
    /// <summary>The weeks within which a coop set up so must have repaid itself.</summary>
    public const int LongestPayback = 8;

    /// <summary>The starts tried on each map, each a realm of the new-game window's list.</summary>
    private const int StartsPerScenario = 3;

    private const int Coop = 1;

    private static readonly EnumMod[] Scenarios = [EnumMod.World_13th, EnumMod.Harrowmark_14th];

    public string Name => "business";

    public void Run(SoakRun run)
    {
        using var player = run.NewPlayer();
        var random = new Random(run.Seed);
        var (starts, repaid) = (0, 0);
        foreach (var scenario in Scenarios)
        {
            for (var start = 0; start < StartsPerScenario && !run.TimeIsUp; start++)
            {
                player.StartAtMainMenu();
                var game = player.StartCampaign(scenario, nation: random.Next(int.MaxValue));
                player.RunMap(NoviceHiring.SecondsForTheFirstStocks);
                var realm = game.script_info.clan[game.script_info.save_info.player_nation].name;
                var business = new FirstBusiness(player, game, Coop, run.Report);
                var weeks = business.Play(LongestPayback);
                run.Report($"{scenario} in {realm}: {business.Summary}");
                starts++;
                repaid += weeks is null ? 0 : 1;
                player.Restart();
            }
        }

        Console.WriteLine($"coops {starts}");
        Console.WriteLine($"repaid {repaid}");
        run.Require(repaid == starts, $"Only {repaid} of {starts} coops had repaid themselves in {LongestPayback} weeks.");
    }
}
