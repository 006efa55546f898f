/*
 * Has the player buy and wear a sword, trade one good between two towns, and fit out a coop. The
 * results are read from the player's own state, such as the worn sword and the money, and from the
 * town's running business. The coop is built after a shopping round that works through a list of
 * its needs, one market after another, and its cost is then looked for in a later statement.
 */
namespace Harrowmark.Tests;

// Shopping, trading and going into business.
public sealed partial class WholeCampaignTests
{
    private const int Coop = 1;

    private ClassBuisneseCreate CoopPlan => Info.buisnese_create[Coop];

    private void BuyAndWearASword()
    {
        VisitNext(Towns);
        Follow("Market", "Weapon", "Swords", "Buy");
        var sword = Open<gwn_shop>().inventory.objects[0];
        // Were it worn already, the last check would pass without anything being put on.
        Assert.NotEqual(sword, Info.player_unit.Worn(ArmorSlots.Melee));

        OpenFromBar(MenuBarText.Inventory);
        Player.Click("Things");
        ClickItem(Open<gwn_inventory>().inventory, sword);
        Player.Click("put on");
        Assert.Equal(sword, Info.player_unit.Worn(ArmorSlots.Melee));
    }

    private void TradeAtAProfit()
    {
        int RateAt(sc_global_unit town, int item) => town.Stock.goods_price[Info.objects[item].type2];

        var source = VisitNext(Towns);
        var (bargain, before) = (source.Stock.goods.MinBy(item => RateAt(source, item)), Info.money);
        Follow("Market", "Trade");
        ClickItem(Open<gwn_trade>().inventory_0, bargain);
        Player.Click("Buy");
        var (paid, rate) = (before - Info.money, RateAt(source, bargain));

        // The margin is over the price as it stands after the purchase: from 50, the next town
        // must pay more than 60.
        VisitNext(Towns.Where(town => RateAt(town, bargain) > rate + 10));
        before = Info.money;
        Follow("Market", "Trade");
        ClickItem(Open<gwn_trade>().inventory_1, bargain);
        Player.Click("Sell");
        // The sale must bring more than was paid: 100 paid and 101 earned passes, 100 earned does
        // not.
        Assert.InRange(paid, 1, Info.money - before - 1);
    }

    /// <summary>Builds a coop, fits it out and sets it running. Gives the town's index.</summary>
    private int BuildABusiness()
    {
        // A need for 3 of a thing becomes three entries, so that each purchase strikes off one.
        BuyAround([
            .. CoopPlan.resources.SelectMany(need => Enumerable.Repeat(need.value, need.count)),
            .. CoopPlan.objects,
            CoopPlan.animals_index,
        ]);
        var town = VisitNext(Towns.Where(town => town.Clan == Clans.France));
        Follow("Town", "Create production");
        Player.Click(Open<gwn_buisnes_empty>().button[0]);
        var window = Open<gwn_create_buisnese>();
        Follow("Next", "View in inventory", "management");
        Player.ClickPlus(window.inv_animals);
        Player.Click("workers");
        Player.ClickPlus(window.inv_workers);
        Player.Click("Run");
        Assert.Equal((Coop, true), (town.Stock.create_buisness[0].type, town.Stock.create_buisness[0].start));
        return town.index;
    }

    private void ReadItsStatement()
    {
        WaitFor(() => Windows.Current == MapWindow.Statement && Game.time.day1 > 0);
        Assert.True(Player.Sees($"-{CoopPlan.build_price}"));
    }

    /// <summary>No market stocks everything, so the list is worked off from one to the next.</summary>
    private void BuyAround(List<int> wanted)
    {
        void ShopInNextMarket()
        {
            VisitNext(Game.OpenMarkets.Where(place => place.Stock.product.Any(shelf => shelf.Any(wanted.Contains))));
            Follow("Market", "Diversity");
            foreach (var shelf in Open<gwn_shop_objects>().button)
            {
                Player.Click(shelf);
                BuyFromShelf(Open<gwn_shop2>().inventory, wanted);
                Player.Click("Back");
            }
        }

        Repeat(ShopInNextMarket, until: () => wanted.Count == 0);
    }

    private void BuyFromShelf(gui_inventory shelf, List<int> wanted)
    {
        // Find gives 0 when the shelf holds nothing wanted, and Remove then gives false and ends
        // the loop, provided that 0 is not on the list itself.
        while (shelf.objects.Find(wanted.Contains) is var item && wanted.Remove(item))
        {
            ClickItem(shelf, item);
            Player.Click("Buy");
        }
    }

    private void ClickItem(gui_inventory grid, int item) => Pick(grid, grid.objects.IndexOf(item));
}
