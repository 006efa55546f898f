/*
 * Builds four menus whose buttons lead on to other windows. Three of them hand their script an
 * array of buttons and an array of target windows, and the two are kept equal in length and order.
 * The game menu is the exception: its script gets the buttons alone. An entry added, removed or
 * moved in one array must be changed at the same place in the other, since nothing here checks
 * that they agree.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The menus that only lead to other windows.</summary>
internal sealed class MenuWindows : IMapWindowFamily
{
    public void AddTo(MapStage stage)
    {
        AddGameMenu(stage);
        AddMarket(stage);
        AddPlayerMenu(stage);
        AddStatesMenu(stage);
    }

    private static void AddGameMenu(MapStage stage)
    {
        var layout = Window(Title(MenuBarText.Menu), out var back, [
            MainButton(out var resume, Icons.Play).Height(MenuEntryHeight),
            .. MenuEntries(out var others, Icons.Quill, Icons.Menu, Icons.Door),
        ]);
        // The resume button is made apart from the others, yet goes first in the array, which
        // keeps the array in the order seen on screen: play, quill, menu, door.
        stage.Add(MapWindow.GameMenu, layout.Width(MenuWidth), new gwn_menu { button_back = back, button = [resume, .. others] });
    }

    private static void AddMarket(MapStage stage)
    {
        (Picture Icon, MapWindow Shop, EnumInventoryType Goods)[] stalls =
        [
            (Icons.Armour, MapWindow.ArmourShopMenu, EnumInventoryType.inventory_things),
            (Icons.Sword, MapWindow.WeaponShopMenu, EnumInventoryType.inventory_things),
            (Icons.Purse, MapWindow.InventoryMenu, EnumInventoryType.inventory_things),
            (Icons.Catapult, MapWindow.SiegeShopMenu, EnumInventoryType.inventory_siege_weapons),
            (Icons.Horse, MapWindow.StableMenu, EnumInventoryType.inventory_things),
            (Icons.Scales, MapWindow.GoodsTrade, EnumInventoryType.inventory_provisions),
            (Icons.Barrel, MapWindow.ProductShopMenu, EnumInventoryType.inventory_business_goods),
        ];
        // One table feeds the icons, the windows and the kinds of goods, so a stall stays whole
        // when the rows are moved. The fourth row, for instance, gives the catapult icon,
        // SiegeShopMenu and inventory_siege_weapons at place 3 of all three arrays.
        var icons = Array.ConvertAll(stalls, stall => stall.Icon);
        var layout = MenuWindow(Title(TownMenuText.Market), out var back, out var buttons, icons);
        stage.Add(MapWindow.Market, layout, new gwn_open_window
        {
            button_back = back,
            button = buttons,
            index = ButtonMenu.Market,
            window = [.. stalls.Select(stall => stall.Shop)],
            inventory_type = [.. stalls.Select(stall => stall.Goods)],
        });
    }

    private static void AddPlayerMenu(MapStage stage)
    {
        var layout = Window(Title(MenuBarText.Player), out var back, [
            .. MenuEntries(out var buttons, Icons.Upgrade, Icons.Book, Icons.Banner, Icons.People, Icons.Person),
            MenuEntry(out var self, Icons.Helmet).Says(MapText.WhoAreYou),
        ]);
        // Five buttons come from MenuEntries and the sixth, with words of its own, is put behind
        // them. Place 0, the upgrade icon, goes with LevelUp, and place 5, the helmet, goes with
        // SelfLord.
        stage.Add(MapWindow.PlayerMenu, layout.Width(MenuWidth), new gwn_simple_windows
        {
            button_back = back,
            button = [.. buttons, self],
            index = ButtonMenu.Player,
            window =
            [
                MapWindow.LevelUp, MapWindow.Statistics, MapWindow.Banners,
                MapWindow.Squad, MapWindow.Appearance, MapWindow.SelfLord,
            ],
        });
    }

    private static void AddStatesMenu(MapStage stage)
    {
        // The last caption is given as a function of the texts, because the word for a union has
        // to be capitalised before it can stand as a menu entry.
        var layout = Window(Title(MenuBarText.States), out var back, [
            .. MenuEntries(out var buttons, Icons.Swords, Icons.Scales),
            MenuEntry(out var unions, Icons.Shield).Says(texts => texts.Capitalised(texts.Text(MapText.Union))),
        ]);
        // Three buttons for three windows: swords with Wars, scales with Relations, shield with
        // Unions.
        stage.Add(MapWindow.StatesMenu, layout.Width(MenuWidth), new gwn_simple_windows
        {
            button_back = back,
            button = [.. buttons, unions],
            index = ButtonMenu.States,
            window = [MapWindow.Wars, MapWindow.Relations, MapWindow.Unions],
        });
    }
}
