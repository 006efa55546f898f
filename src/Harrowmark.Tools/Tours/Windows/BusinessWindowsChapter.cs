/*
 * Takes one business from the purchase of shares to its first statement, by clicks where the
 * windows allow it and by direct calls for the passing of time. Play prepares money and materials,
 * visits a French town and founds the business; Equip then fills it with workers, animals and food
 * and lets it produce. The order matters, as each page shows what the steps before it have done.
 */
namespace Harrowmark.Tools;

/// <summary>A share is bought in a town, and a coop is built, stocked and run there for a few days.</summary>
internal sealed class BusinessWindowsChapter : IWindowChapter
{
    private const int Coop = 1;

    public string Name => "map-business";

    public void Play(Tour tour)
    {
        var player = tour.Player;
        var game = new QuickCampaign { Nation = Clans.France }.Start();
        var windows = game.script_windows;
        game.script_info.AddMoney(20_000);
        // Seven animals and fourteen units of food are just what Equip puts in with its 7 and 14
        // clicks on plus, so the two places must change together.
        game.GiveMakingsOf(Coop, animals: 7, food: 14);
        var lands = game.SettlementsOf(game.script_info.clan[Clans.France]);
        game.Visit(lands.First(town => town.global_unit.type == EnumGlobalUnitType.town));

        player.WaitFrames(2);
        player.Choose(TownMenuText.Town);
        player.Choose(TownMenuText.BuyLand);
        player.Choose(TradeText.Buy);
        player.Click(windows.Panel<gwn_bisnes>(MapWindow.Shares).inv_bisnes, 3);
        tour.Photograph("shares");

        var slots = windows.Panel<gwn_buisnes_empty>(MapWindow.BusinessSlots);
        // Leaves the shares for the town's menu, where the next choice is made.
        player.Press(Key.Escape);
        player.Choose(TownMenuText.CreateProduction);
        player.Click(slots.button[1]);
        var business = windows.Panel<gwn_create_buisnese>(MapWindow.Business);
        tour.Photograph("founding");
        player.Click(business.button_next);
        tour.Photograph("room");
        Equip(tour, business);
        player.Press(Key.Escape);
        tour.Photograph("places");
        // Called after the production in Equip, so that the statement has a working business to
        // account for.
        game.ProfitBuisness();
        player.WaitFrames(2);
        tour.Photograph("statement");
    }

    private static void Equip(Tour tour, gwn_create_buisnese business)
    {
        var player = tour.Player;
        player.Click(business.but_take_obj_inv);
        player.Choose(BusinessText.WorkersPage);
        player.ClickPlus(business.inv_workers);
        tour.Photograph("workers");
        player.Choose(BusinessText.ManagementPage);
        player.ClickPlus(business.inv_animals, times: 7);
        player.ClickPlus(business.inv_food, times: 14);
        player.Click(business.but_recruit_provider);
        player.Click(business.button_start);
        tour.Photograph("management");
        // Each call stands for one day's production, so no map time has to run.
        for (var day = 0; day < 4; day++)
        {
            business.script_game.AddProductBuisness();
        }

        // The days were added behind the window's back, so its products are loaded anew before
        // their page is shown.
        business.LoadProducts();
        player.Choose(BusinessText.ProductsPage);
        player.Click(business.but_recruit_trader);
        tour.Photograph("products");
    }
}
