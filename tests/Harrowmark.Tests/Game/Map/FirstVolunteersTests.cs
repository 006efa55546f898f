namespace Harrowmark.Tests;

public class FirstVolunteersTests : EngineTest
{
    /// <summary>
    /// Half a day's march, in map units: a lone hero makes about 11.9 a second, and the map's second is a game hour, so
    /// this is about 13 game hours.
    /// </summary>
    private const float ShortMarch = 150;

    /// <summary>A place offers no volunteers one time in three, so five at once all offer none one time in 243.</summary>
    private const int FewestPlacesToHire = 5;

    private const int Runs = 40;

    /// <summary>A game day, in the map's seconds, looked at four times.</summary>
    private const float Day = 24;

    private const int LooksADay = 4;

    /// <summary>The wizard pauses the map while settlements first roll their stocks, so they must try again.</summary>
    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Soon_after_the_wizard_most_settlements_have_volunteers()
    {
        Player.StartAtMainMenu().StartCampaign();

        Player.RunMap(12);

        var stocks = Scene.All<sc_global_build>().ToList();
        Assert.InRange(stocks.Count(stock => stock.recruit.unit.Count > 0), stocks.Count * 55 / 100, stocks.Count * 78 / 100);
    }

    /// <summary>The new-game window starts the player beside any settlement of the realm that he chooses.</summary>
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(EnumMod.Harrowmark_14th)]
    [InlineData(EnumMod.World_13th)]
    public void Every_start_place_has_five_places_to_hire_within_a_short_march(EnumMod scenario)
    {
        var game = new QuickCampaign { Scenario = scenario }.Start();

        var hirers = PlacesToHire(game);
        var weak = Starts(game).Select(start => (start, places: hirers.Count(place => InReach(place, start))))
            .Where(start => start.places < FewestPlacesToHire);
        Assert.Empty(weak.Select(start => $"{start.start.global_unit.name}: {start.places}"));
    }

    /// <summary>
    /// Over many games, how often a start has nobody to hire within a short march all through the first day: below one
    /// time in 25 on the whole, and for no start in more than a quarter of the games.
    /// </summary>
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(EnumMod.Harrowmark_14th)]
    [InlineData(EnumMod.World_13th)]
    public void A_start_seldom_finds_nobody_to_hire_within_a_short_march_in_its_first_day(EnumMod scenario)
    {
        // Villages of one town share its name, so starts are told apart by their map-unit index.
        var stranded = new Dictionary<int, (string Name, int Times)>();
        var starts = 0;
        for (var seed = 1; seed <= Runs; seed++)
        {
            using var player = new ScriptedPlayer(options => options with { Seed = seed });
            var game = new QuickCampaign { Scenario = scenario }.Start();
            var hirers = PlacesToHire(game);
            var unserved = Starts(game).ToList();
            starts = unserved.Count;
            for (var look = 0; look < LooksADay && unserved.Count > 0; look++)
            {
                unserved.RemoveAll(start => hirers.Exists(place => place.Stock.recruit.unit.Count > 0 && InReach(place, start)));
                player.RunMap(Day / LooksADay);
            }

            unserved.ForEach(start =>
                stranded[start.index] = (start.global_unit.name, stranded.GetValueOrDefault(start.index).Times + 1));
        }

        var times = stranded.Values.Sum(start => start.Times);
        var summary = string.Join(", ", stranded.Values.OrderByDescending(start => start.Times)
            .Select(start => $"{start.Name} {start.Times}"));
        Assert.True(times * 25 < starts * Runs, $"{times} of {starts * Runs}: {summary}");
        Assert.True(stranded.Values.All(start => start.Times <= Runs / 4), summary);
    }

    private static IEnumerable<sc_global_unit> Starts(sc_global_game game)
    {
        var info = game.script_info;
        return info.current_mod.clans.Skip(1).SelectMany(realm => game.SettlementsOf(info.clan[realm]));
    }

    /// <summary>
    /// Towns, castles and villages, the start among them; an outlaws' haunt may roll volunteers too, but a new player can
    /// only fight there.
    /// </summary>
    private static List<sc_global_unit> PlacesToHire(sc_global_game game) =>
        [.. game.buildings.Where(place => place.global_unit.attack && !game.AtWar(game.script_unit.Clan, place.Clan))];

    private static bool InReach(sc_global_unit place, sc_global_unit start) => place.DistanceTo(start.Position) < ShortMarch;
}
