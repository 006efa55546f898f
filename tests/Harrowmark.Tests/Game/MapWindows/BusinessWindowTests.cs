/*
 * Checks the windows of a business and of shares in a town. The constructor leaves 10,000 in the
 * purse, gives the hero the makings of a coop with five animals, visits a French town and chooses
 * an empty place there. Clicking Next then builds the coop, after which its pages for management,
 * workers and products can be used. Tests read the outcome both from the window and from the
 * Business object kept in the town's Stock.
 */
namespace Harrowmark.Tests;

public sealed class BusinessWindowTests : CampaignTest
{
    private const int Coop = 1;
    /// <summary>
    /// An index into create_buisness and the slot buttons; it is also the number that the town
    /// scene is told when the room is entered.
    /// </summary>
    private const int Place = 2;

    public BusinessWindowTests()
    {
        LeaveOnly();
        Info.AddMoney(10_000 - Info.money);
        Game.GiveMakingsOf(Coop, animals: 5, food: 2);
        Game.Visit(Town);
        Open(MapWindow.BusinessSlots);
        Player.Click(Windows.Panel<gwn_buisnes_empty>(MapWindow.BusinessSlots).button[Place]);
    }

    private sc_global_unit Town => Settlement(Clans.France, EnumGlobalUnitType.town);

    private ClassBuildBuisnes Business => Town.Stock.create_buisness[Place];

    private gwn_create_buisnese Window => Windows.Panel<gwn_create_buisnese>(MapWindow.Business);

    private List<int> Goods => Info.Inventory(EnumInventoryType.inventory_business_goods);

    private List<int> Provisions => Info.Inventory(EnumInventoryType.inventory_provisions);

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void One_resource_short_builds_nothing()
    {
        // Takes away a single piece of the last resource, so the rest of the list is complete and
        // only this one is short.
        Goods.Remove(Info.buisnese_create[Coop].resources[^1].value);
        var carried = Goods.Count;

        Player.Click("Next");

        Assert.True(Player.Sees("Buy the necessary resources"));
        // A refused purchase must not use up part of the goods, so their number is compared as
        // well.
        Assert.Equal((ClassBuildBuisnes.NoBusiness, carried), (Business.type, Goods.Count));
    }

    [Fact]
    public void A_business_runs_once_it_has_tools_animals_and_a_worker()
    {
        Player.Click("Next");
        // Run names one lack at a time, in the order tools, animals, workers. Each is put right
        // before the next attempt.
        ExpectRefusal("Buy the necessary things");
        Player.Click("View in inventory");
        ExpectRefusal("Buy animals");
        Player.Click("management");
        Player.ClickPlus(Window.inv_animals, times: 5);
        ExpectRefusal("Hire workers");
        Player.Click("workers");
        Player.ClickPlus(Window.inv_workers);

        Player.Click("Run");

        Assert.True(Business.start);
        // The building materials were used up when the business was built.
        Assert.DoesNotContain(Goods, Info.buisnese_create[Coop].resources.Select(need => need.value).Contains);
        // Five animals are too many for one worker, and the two beyond his reach are shown in red.
        Assert.Equal(2, Window.inv_animals.objects.Count(cell => cell.color == Color.Red));
    }

    [Fact]
    public void The_line_beside_the_lamp_names_what_the_business_lacks_and_where_to_get_it_until_it_is_set_up()
    {
        var seen = new List<BusinessStepText>();
        // Waits for the line to be redrawn, records the step it stands for and checks its words.
        // On failure the message quotes the line actually shown.
        void Note(string words)
        {
            Player.WaitFrames(2);
            seen.Add(Window.Lacking);
            Assert.True(Player.Sees(words), $"The line says: {Window.NextStep.text}");
        }

        // Before anything is built the line already lists what will be wanted after the materials.
        Assert.True(Player.Sees("it also wants fittings, animals, feed, workers, the Supplier and the Seller (Chicken: 6)"));
        Player.Click("Next");
        Note("fittings for the room, from Market > Diversity > Other (0/5)");
        Player.Click("View in inventory");
        Note("animals, from Market > Diversity > Animals (0/6)");
        Player.Click("management");
        // Five of the six places are enough to go on to the next step. The sixth is only mentioned
        // once the business runs.
        Player.ClickPlus(Window.inv_animals, times: 5);
        Note("hire workers to tend the animals (0/2)");
        Player.Click("workers");
        Player.ClickPlus(Window.inv_workers, times: 2);
        Note("feed, from Market > Trade: Wheat, Corn; or hire the Supplier");
        Player.Click("management");
        // Feed in the trough ends the request for feed, but the supplier is still asked for on his
        // own.
        Player.ClickPlus(Window.inv_food);
        Note("hire the Supplier (management)");
        Player.Click(Window.but_recruit_provider);
        Note("hire the Seller (products)");
        Player.Click("products");
        Player.Click(Window.but_recruit_trader);
        Note("start the business");
        Player.Click("Run");
        Note("More animals fill the empty places, from Market > Diversity > Animals (5/6)");
        // The five animals given at the start are all placed, so a sixth has to be added to the
        // goods first.
        Goods.Add(Info.buisnese_create[Coop].animals_index);
        Player.Click("management");
        Player.ClickPlus(Window.inv_animals);
        Note("set up in full");

        Assert.Equal(
            [
                BusinessStepText.Fittings, BusinessStepText.Animals, BusinessStepText.Workers, BusinessStepText.Feed,
                BusinessStepText.Supplier, BusinessStepText.Seller, BusinessStepText.Start, BusinessStepText.MoreAnimals,
                BusinessStepText.SetUp,
            ],
            seen);
    }

    [Fact]
    public void Under_the_feed_the_window_names_the_nearest_market_that_sells_it_when_this_one_does_not()
    {
        Player.Click("Next");
        Player.Click("management");
        var feed = Info.buisnese_create[Coop].food;
        var markets = Game.buildings;
        // Clears the feed from all markets, including this town's, so that the answer depends only
        // on what is put back below.
        markets.ForEach(place => place.Stock.goods.RemoveAll(feed.Contains));
        Player.WaitFrames(2);
        Assert.Equal("Market > Trade: not sold at any market now", Window.FeedSource.text);

        var others = markets.Where(place => place != Town).OrderBy(place => place.DistanceTo(Town.Position)).ToList();
        var (elsewhere, farther) = (others[0], others[^1]);
        elsewhere.Stock.goods.Add(feed[0]);
        // The farthest market sells feed too, so naming the other one shows that distance decides.
        farther.Stock.goods.Add(feed[^1]);
        Player.WaitFrames(2);
        Assert.Equal($"Market > Trade: not sold here; nearest at {elsewhere.global_unit.name_text}", Window.FeedSource.text);
        Assert.True(Player.Sees(elsewhere.global_unit.name_text));

        // Any one kind of feed on sale here is enough to drop the hint about other markets.
        Town.Stock.goods.Add(feed[^1]);
        Player.WaitFrames(2);
        Assert.Equal("Market > Trade", Window.FeedSource.text);
    }

    [Fact]
    public void The_statement_charges_the_wage_that_the_window_shows_and_saves_on_closing()
    {
        Player.Click("Next");
        Player.Click("management");
        Assert.True(Player.Sees("weekly salary - 380"));
        Player.Click("products");
        Player.Click(Window.but_recruit_trader);
        Assert.True(Player.Sees("weekly salary - 450"));
        // Building and hiring have cost 160 by now; the weekly wage itself is not charged until
        // the statement.
        Assert.Equal(10_000 - 160, Info.money);

        Game.ProfitBuisness();
        Player.WaitFrames(2);
        // The seller's 450 is the wage his page showed. The supplier was not hired, so his 380 is
        // missing, and 150 + 450 gives the total of 600.
        Assert.Equal(["-150", "-450", "-600"], Windows.Panel<gwn_profit>(MapWindow.Statement).list.text_1);

        Player.Click("Back");
        // Gives the save that follows the closing a moment to finish.
        Player.WaitSeconds(0.2f);
        Assert.Equal((null, true), (Windows.Current, SaveSlot.Current.IsSaved));
    }

    [Fact]
    public void Food_and_products_move_only_while_there_is_room()
    {
        Player.Click("Next");
        var kind = Info.buisnese_create[Coop];
        // With 39 portions and room for 40, the first of the two clicks fills the trough and the
        // second adds nothing.
        Business.food.AddRange(Enumerable.Repeat(kind.food[0], 39));
        Player.Click("management");
        Player.ClickPlus(Window.inv_food, times: 2);
        Assert.Equal(40, Business.food.Count);
        Player.Press(Key.Escape);

        Business.product.AddRange(Enumerable.Repeat(kind.products[0], 10));
        // Leaves exactly 3 free places, so of 10 products 3 are taken and 7 stay behind. The count
        // is read here, after the feeding above, so that it is up to date.
        Info.inventory_max[(int)EnumInventoryType.inventory_provisions] = Provisions.Count + 3;
        Player.Click("products");
        Player.Click("Take all");

        Assert.Equal(7, Business.product.Count);
        Assert.True(Player.Sees("There is no place in the inventory"));
    }

    [Fact]
    public void Entering_the_room_saves_and_tells_the_town_which_it_is()
    {
        Player.Click("Next");

        Player.Click("Enter the room");

        Assert.True(SaveSlot.Current.IsSaved);
        // The place goes into the preferences along with the scene to load, so the town can tell
        // which room was entered.
        Assert.Equal(Place, Preferences.GetInt(PreferenceKeys.TownInterior));
        Assert.Equal(SceneCodes.TownVisit, Preferences.GetInt(PreferenceKeys.LoadLevel));
    }

    [Fact]
    public void A_share_is_bought_once_in_each_settlement()
    {
        var shares = Windows.Panel<gwn_bisnes>(MapWindow.Shares);
        Open(MapWindow.Shares);
        Player.Click(shares.inv_bisnes, 1);

        Player.Click(shares.button_buy);
        // Presses the same spot again after the purchase, and the price must not be taken a second
        // time.
        Player.ClickAt(shares.button_buy.rect.Center);
        Assert.Equal((10_000 - Game.bisnes[1].price, true), (Info.money, Player.Sees("Bought")));

        Game.DismissWindows();
        // Having bought in the first town must not mark the share as bought in this one.
        Game.Visit(Settlement(Clans.Poland, EnumGlobalUnitType.town));
        Open(MapWindow.Shares);
        Assert.False(Player.Sees("Bought"));
    }

    private void Open(MapWindow number)
    {
        Windows.OpenWindow(number);
        Player.WaitFrames(2);
    }

    private void ExpectRefusal(string words)
    {
        Player.Click("Run");
        Assert.True(Player.Sees(words));
        // Closes the refusal, so that the window can be used for the next step.
        Player.Press(Key.Escape);
    }
}
