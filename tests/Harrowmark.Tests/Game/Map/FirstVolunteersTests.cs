namespace Harrowmark.Tests;

public class FirstVolunteersTests : EngineTest
{
    /// <summary>Half a day's march of a new player's army, in map units: he makes about 11 a second, and a day is 24 s.</summary>
    private const float ShortMarch = 150;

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
    public void Every_start_place_has_volunteers_within_a_short_march(EnumMod scenario)
    {
        var game = new QuickCampaign { Scenario = scenario }.Start();
        Player.RunMap(1);

        var info = game.script_info;
        var starts = info.current_mod.clans.Skip(1).SelectMany(realm => game.SettlementsOf(info.clan[realm]));
        // An outlaws' haunt may roll volunteers too, but a new player can only fight there.
        var hirers = game.buildings.Where(place => !game.AtWar(game.script_unit.Clan, place.Clan)).ToList();
        var stranded = starts.Where(start => !hirers.Exists(place =>
            place.Stock.recruit.unit.Count > 0 && place.DistanceTo(start.Position) < ShortMarch));
        Assert.Empty(stranded.Select(start => start.global_unit.name));
    }
}
