/*
 * Checks that MapWindowsCheck names the right window when its content is wrong. Each case starts
 * from the running campaign, spoils one thing through Spoil and then reads the list of problems.
 */
namespace Harrowmark.Tests;

public sealed class MapWindowsCheckTests : CampaignTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData("tribute", "gwn_tribute: needs a slider with a range.")]
    [InlineData("ships", "gwn_shop_ships: needs ships, and only ships, on offer.")]
    [InlineData("recruiting", "gwn_town_loss: needs three ways to recruit.")]
    [InlineData("unions", "gwn_unions: needs a cell for each pair of clans.")]
    [InlineData("distance", "gwn_fight_set: needs three distances.")]
    [InlineData("shelf", "gwn_shop_objects: needs items that exist.")]
    [InlineData("bare head", "Items: needs the beard to show on a bare head.")]
    public void A_window_given_the_wrong_offers_or_ranges_is_named(string spoilt, string problem)
    {
        Spoil(spoilt);

        // The whole list is compared, so the spoilt thing must be reported once and nothing else
        // may be: the campaign has to be free of problems before it is spoilt.
        Assert.Equal([problem], MapWindowsCheck.ProblemsIn(Info));
    }

    /// <summary>
    /// The names here must match those in the test's cases. An unknown name changes nothing, and
    /// the test then fails because no problem is found.
    /// </summary>
    private void Spoil(string what)
    {
        switch (what)
        {
            case "tribute":
                var rate = Windows.Panel<gwn_tribute>(MapWindow.Tribute).slider_tribute;
                // With both ends equal the slider has nothing left to choose.
                rate.max = rate.min;
                break;
            case "ships":
                Windows.Panel<gwn_shop_ships>(MapWindow.Ships).ships.Add(Items.FireStone);
                break;
            case "recruiting":
                var loss = Windows.Panel<gwn_town_loss>(MapWindow.TownLoss);
                loss.tumb_recruit = loss.tumb_recruit[..2];
                // Keeps two of the three ways to recruit.
                break;
            case "unions":
                var table = Windows.Panel<gwn_unions>(MapWindow.Unions);
                table.label = table.label[1..];
                break;
            case "distance":
                Windows.Panel<gwn_fight_set>(MapWindow.BattleSetup).sla_fight_dis.max = gwn_fight_set.FarDistance + 1;
                break;
            case "shelf":
                // The length of the item table is the first index past its end, so it stands for
                // an item that does not exist.
                Scene.All<gwn_shop_objects>().First().objects[0].value = [Info.objects.Length];
                break;
            case "bare head":
                Info.objects[Items.Nothing].value = [true, false];
                break;
        }
    }
}
