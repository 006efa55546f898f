namespace Harrowmark.Tools;

/// <summary>
/// A new player's first business: from a new campaign of each scenario he buys a coop's makings in the markets nearest to his
/// start, as far as their first stocks go, sets it up in the town nearest to him by doing what its window names next, and
/// lets the weeks pass. Prints in how many weeks it earned back what it cost: it must within <see cref="LongestPayback"/>,
/// with every animal place filled.
/// </summary>
internal sealed class BusinessSoak : ISoak
{
    /// <summary>The weeks within which a coop set up so must have repaid itself.</summary>
    public const int LongestPayback = 8;

    /// <summary>The starts tried on each map besides the named ones, each in a realm of the new-game window's list.</summary>
    private const int StartsPerScenario = 3;

    private const int Coop = 1;

    /// <summary>
    /// Starts that players have found hard, tried on every seed in the realm that holds them: the English north and Ryazan.
    /// </summary>
    private static readonly (EnumMod Scenario, string Place)[] NamedStarts =
    [
        (EnumMod.Harrowmark_14th, "Berwick"),
        (EnumMod.Harrowmark_14th, "Carlisle"),
        (EnumMod.Harrowmark_14th, "York"),
        (EnumMod.World_13th, "Ryazan"),
    ];

    private static readonly EnumMod[] Scenarios = [EnumMod.World_13th, EnumMod.Harrowmark_14th];

    public string Name => "business";

    public void Run(SoakRun run)
    {
        using var player = run.NewPlayer();
        var random = new Random(run.Seed);
        // Neighbouring rows of the new-game window's list, so that no realm is tried twice.
        var firstRow = random.Next(int.MaxValue / 2);
        var starts = NamedStarts.Select(start => (start.Scenario, (string?)start.Place, Row: 0))
            .Concat(Scenarios.SelectMany(scenario =>
                Enumerable.Range(firstRow, StartsPerScenario).Select(row => (scenario, (string?)null, row))));
        var (coops, repaid) = (0, 0);
        foreach (var (scenario, place, row) in starts.TakeWhile(_ => !run.TimeIsUp))
        {
            player.StartAtMainMenu();
            var game = player.StartCampaign(scenario, nation: row, holding: place);
            if (place is not null)
            {
                var start = game.buildings.First(settlement => settlement.global_unit.name == place);
                game.script_unit.PlaceAt(start.Position - (Vector3.Forward * start.global_unit.scale));
            }

            player.RunMap(NoviceHiring.SecondsForTheFirstStocks);
            var realm = game.script_info.clan[game.script_info.save_info.player_nation].name;
            var business = new FirstBusiness(player, game, Coop, run.Report);
            var weeks = business.Play(LongestPayback);
            run.Report($"{scenario} in {realm}{(place is null ? "" : $" at {place}")}: {business.Summary}");
            coops++;
            repaid += weeks is null ? 0 : 1;
            player.Restart();
        }

        Console.WriteLine($"coops {coops}");
        Console.WriteLine($"repaid {repaid}");
        run.Require(repaid == coops, $"Only {repaid} of {coops} coops were set up in full and repaid in {LongestPayback} weeks.");
    }
}
