namespace Harrowmark.Tests;

public class FirstVolunteersTests : EngineTest
{
    /// <summary>The wizard pauses the map while settlements first roll their stocks, so they must try again.</summary>
    [Fact]
    public void Soon_after_the_wizard_most_settlements_have_volunteers()
    {
        Player.StartAtMainMenu().StartCampaign();

        Player.RunMap(12);

        var stocks = Scene.All<sc_global_build>().ToList();
        Assert.InRange(stocks.Count(stock => stock.recruit.unit.Count > 0), stocks.Count * 55 / 100, stocks.Count * 78 / 100);
    }
}
