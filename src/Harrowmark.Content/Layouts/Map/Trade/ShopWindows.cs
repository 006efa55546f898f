/*
 * Builds a menu of shelves for each of five trades, then the fitting room and the item list where
 * wares are bought. A Trade record ties together a trade's number, its menu window and its title,
 * and the shared AddMenu turns it into a window. AddMenu returns the component, so that AddTo can
 * set what only some trades need after the window is on the stage.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;
using static Harrowmark.Game.EnumInventoryType;

namespace Harrowmark.Content;

/// <summary>The trades of a market, and the two windows that sell their wares.</summary>
internal sealed class ShopWindows : IMapWindowFamily
{
    /// <summary>
    /// The number goes both to the shelf entries and to the menu component, so it must stay the
    /// same for both. It comes from this record, not from the order of the AddMenu calls: the
    /// stable is added before the engineer yet keeps number 3.
    /// </summary>
    private static readonly Trade Armourer = new(0, MapWindow.ArmourShopMenu, MarketMenuText.Armour);
    private static readonly Trade Weaponsmith = new(1, MapWindow.WeaponShopMenu, MarketMenuText.Weapons);
    private static readonly Trade Engineer = new(2, MapWindow.SiegeShopMenu, MarketMenuText.SiegeWeapons);
    private static readonly Trade Stable = new(3, MapWindow.StableMenu, MarketMenuText.Stable);
    private static readonly Trade Chandler = new(4, MapWindow.ProductShopMenu, MarketMenuText.Sundries);

    public void AddTo(MapStage stage)
    {
        var market = GameTables.Shared.Market;
        AddMenu(stage, Armourer, market.Armour(), ShopShelves.ArmourIcons);
        AddMenu(stage, Weaponsmith, market.Weapons(), ShopShelves.WeaponIcons);
        AddMenu(stage, Stable, market.Horses(), [Icons.Horse, ItemPictures.Of("Fjord pony")]);

        // The two inventory types stand for the two entries, towers and catapults, in the order of
        // their icons.
        var engines = AddMenu(stage, Engineer, market.SiegeEngines(), [Icons.Tower, Icons.Catapult]);
        (engines.shop2, engines.inventory_type) = (true, [inventory_siege_weapons, inventory_siege_weapons]);

        // Each stock is a list holding just its own number: list 2 becomes a shelf with the value
        // [2]. The shelves are counted by ProductLists, while the sample pictures and inventory
        // types are written out as four, so a change of that count concerns them too.
        var stocks = Enumerable.Range(0, sc_global_build.ProductLists).Select(list => new ClassListInt { value = [list] });
        var samples = Array.ConvertAll(["Stone", "Pig", "Barrel of water", "Pack camel"], ItemPictures.Of);
        var sundries = AddMenu(stage, Chandler, [.. stocks], samples);
        (sundries.shop2, sundries.product) = (true, true);
        // Follows the order of the samples: stone, pig and water are business goods, and the pack
        // camel is a baggage animal.
        sundries.inventory_type =
            [inventory_business_goods, inventory_business_goods, inventory_business_goods, inventory_baggage_animals];

        AddFittingRoom(stage);
        AddItemList(stage);
    }

    private static gwn_shop_objects AddMenu(MapStage stage, Trade trade, ClassListInt[] shelves, Picture[] icons)
    {
        var layout = Window(Title(trade.Name), out var back, ShopShelves.Entries(trade.Index, icons, out var buttons));
        var menu = new gwn_shop_objects { button_back = back, button = buttons, objects = shelves, index = trade.Index };
        stage.Add(trade.Menu, layout.Width(MenuWidth), menu);
        return menu;
    }

    private static void AddFittingRoom(MapStage stage)
    {
        var room = ItemCounter.FittingRoom(Title(TownMenuText.Market), stage.Windows, stage.Game.body_screen);
        stage.Add(MapWindow.EquipmentShop, room.Layout,
            new gwn_shop { button_back = room.Back, button_buy = room.Main, inventory = room.Grid, Particulars = room.Labels });
    }

    private static void AddItemList(MapStage stage)
    {
        // The title label is handed to the window, unlike the fitting room's, which has fixed
        // words.
        var stall = ItemCounter.Stall(Title(out var title), stage.Windows);
        stage.Add(MapWindow.ItemList, stall.Layout, new gwn_shop2
        {
            button_back = stall.Back,
            button_buy = stall.Main,
            inventory = stall.Grid,
            Particulars = stall.Labels,
            Title = title,
        });
    }

    private sealed record Trade(int Index, MapWindow Menu, MarketMenuText Name);
}
