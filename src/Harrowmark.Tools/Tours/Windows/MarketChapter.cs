/*
 * Starts a French campaign with money in hand, visits a French town and shops there by clicking as
 * a player would. Browse, Trade and Sell each start from the open market window, so Browse and
 * Trade must return to it before they end. Unpack comes last because it closes the windows and
 * then shows the inventory that the purchases went into. The pictures therefore depend on the
 * order of the calls and on the cells bought earlier.
 */
namespace Harrowmark.Tools;

/// <summary>A day's shopping in a French town, and a look at what it brought.</summary>
internal sealed class MarketChapter : IWindowChapter
{
    public string Name => "map-market";

    public void Play(Tour tour)
    {
        var game = new QuickCampaign { Nation = Clans.France }.Start();
        var (player, windows) = (tour.Player, game.script_windows);
        // The money is added before the visit, because the purchases below are paid from it.
        game.script_info.AddMoney(90000);
        // First throws if France holds no town, so the chapter needs a scenario in which it does.
        game.Visit(game.SettlementsOf(game.script_info.clan[Clans.France])
            .First(place => place.global_unit.type == EnumGlobalUnitType.town));
        player.WaitFrames(2);
        var town = windows.Panel<gwn_menu_town>(MapWindow.ForeignTown);
        player.Click(town.button_ships!);
        player.Click(windows.Panel<gwn_shop_ships>(MapWindow.Ships).button_buy);
        tour.Photograph("ships");
        player.Press(Key.Escape);

        player.Click(town.button_market);
        Browse(tour, windows, MarketMenuText.Armour, shelf: 0);
        Browse(tour, windows, MarketMenuText.Weapons, shelf: 0);
        Browse(tour, windows, MarketMenuText.Stable, shelf: 0);
        Browse(tour, windows, MarketMenuText.SiegeWeapons, shelf: 0);
        Browse(tour, windows, MarketMenuText.Sundries, shelf: 1);
        Trade(tour, windows);
        Sell(tour, windows);
        Unpack(tour, windows);
    }

    /// <summary>
    /// The stall's number is used as the index of the market's button, so the order of
    /// MarketMenuText must match the order of those buttons.
    /// </summary>
    private static void Enter(Tour tour, global_windows windows, MarketMenuText stall) =>
        tour.Player.Click(windows.Panel<gwn_open_window>(MapWindow.Market).button[(int)stall]);

    /// <summary>
    /// Expects the market to be open. It enters the stall, opens one shelf, buys three cells and
    /// goes back with two Escapes, one for the shelf and one for the stall's menu.
    /// </summary>
    private static void Browse(Tour tour, global_windows windows, MarketMenuText stall, int shelf)
    {
        // The stall's name also names the pictures: SiegeWeapons gives "siegeweapons-menu" and
        // "siegeweapons".
        var (player, name) = (tour.Player, stall.ToString().ToLowerInvariant());
        Enter(tour, windows, stall);
        tour.Photograph($"{name}-menu");
        player.Click(windows.Panel<gwn_shop_objects>(windows.window_num).button[shelf]);
        // Buys cells 2, 1 and 0 in that order. The panel is found again for each cell through
        // window_num, which is read at that moment and not remembered from before.
        for (var cell = 2; cell >= 0; cell--)
        {
            player.ClickSlot(windows.Panel<ItemPanel>(windows.window_num).inventory, cell);
            player.Click(windows.language.Text(TradeText.Buy));
        }

        player.WaitSeconds(0.6f);
        tour.Photograph(name);
        player.Press(Key.Escape);
        player.Press(Key.Escape);
    }

    private static void Trade(Tour tour, global_windows windows)
    {
        // The panel is fetched before the click that opens its window, so Panel is used here on a
        // window that is not yet showing.
        var (player, trade) = (tour.Player, windows.Panel<gwn_trade>(MapWindow.GoodsTrade));
        Enter(tour, windows, MarketMenuText.Trade);
        for (var cell = 0; cell < 10; cell++)
        {
            player.ClickSlot(trade.inventory_0, cell);
            player.Click(trade.button_buy);
        }

        // The sell button is clicked after the ten purchases, cells 0 to 9, so that the photograph
        // is taken with goods already bought.
        player.Click(trade.button_sell);
        tour.Photograph("goods");
        player.Press(Key.Escape);
    }

    /// <summary>
    /// Goes from the market's Sell entry through the first inventory button to the sale window. It
    /// leaves its windows open, which is why Unpack begins by closing them.
    /// </summary>
    private static void Sell(Tour tour, global_windows windows)
    {
        var (player, sale) = (tour.Player, windows.Panel<gwn_sale>(MapWindow.Sale));
        Enter(tour, windows, MarketMenuText.Sell);
        player.Click(windows.Panel<gwn_menu_inventory>(MapWindow.InventoryMenu).button_inv[0]);
        player.Click(sale.button_lock_plus);
        player.ClickSlot(sale.inventory, 3);
        player.Click(sale.button_sale);
        tour.Photograph("sale");
    }

    private static void Unpack(Tour tour, global_windows windows)
    {
        var (player, menu) = (tour.Player, windows.Panel<gwn_menu_inventory>(MapWindow.InventoryMenu));
        var equipment = windows.Panel<gwn_inventory>(MapWindow.Equipment);
        windows.CloseAll();
        player.WaitFrames(2);
        player.Click(windows.button[(int)MenuBarText.Inventory]);
        tour.Photograph("inventory");
        // The inventory type doubles as the button's index here and below, so the enum's order
        // must follow the menu's. The Escape after the first picture leads back to this same menu.
        player.Click(menu.button_inv[(int)EnumInventoryType.inventory_provisions]);
        tour.Photograph("provisions");
        player.Press(Key.Escape);
        player.Click(menu.button_inv[(int)EnumInventoryType.inventory_things]);
        foreach (var cell in (int[])[3, 1])
        {
            player.ClickSlot(equipment.inventory, cell);
            player.Click(equipment.button_take);
        }

        player.WaitSeconds(0.6f);
        tour.Photograph("equipment");
    }
}
