/*
 * Walks through the windows about the player's soldiers, with the player made king of France so
 * that his army, orders and barracks can be shown in one campaign. Play sets up the game and runs
 * the steps in a fixed order, for they share its state: several start from the menu that the step
 * before left open. Money, goods, stacks and trainers are put straight into the game before the
 * window that shows them is opened. Pictures go through two helpers, which differ in whether the
 * window is left afterwards.
 */
namespace Harrowmark.Tools;

/// <summary>The player's soldiers: their list, their condition, and what a town does for them.</summary>
internal sealed class ArmyWindowsChapter : IWindowChapter
{
    public string Name => "map-army";

    public void Play(Tour tour)
    {
        var game = new QuickCampaign { Nation = Clans.France, Soldiers = 30 }.Start();
        // The money comes first, since banners and siege engines are bought further on.
        game.script_info.AddMoney(80000);
        game.script_unit.NewClan(Clans.France);
        game.script_info.SetKing(game.script_unit, EnumLordRank.king);
        tour.Player.RunMap(seconds: 1);
        ShowArmy(tour, game.script_windows);
        ShowCondition(tour, game.script_windows);
        ShowHero(tour, game.script_windows);
        ShowOrders(tour, game);

        // First throws when the realm holds no town, which ends the chapter as a failure that
        // Tour.Play reports.
        var town = game.SettlementsOf(game.PlayerRealm).First(place => place.global_unit.type == EnumGlobalUnitType.town);
        // The barracks windows are opened from this visit, so it must come before both of the
        // steps below.
        game.Visit(town);
        ShowBarracks(tour, game.script_windows);
        ShowCustomSoldiers(tour, game.script_windows);
    }

    private static void ShowArmy(Tour tour, global_windows windows)
    {
        var (player, army) = (tour.Player, windows.Panel<gwn_units>(MapWindow.Army));
        // The experience is set before the list is opened; the same index, 2, is clicked there
        // before the upgrade.
        windows.script_info.player_global_unit.unit[2].experience = 250;
        player.Click(windows.button[(int)MenuBarText.Squad]);
        tour.Photograph("squad-menu");
        player.Click(windows.Panel<gwn_squad_menu>(MapWindow.SquadMenu).button_squad);
        player.Click(army.list, 2);
        Photograph(tour, "soldiers");
        player.Click(army.button_upgrade);
        PhotographAndLeave(tour, "upgrade");
        // The helper's Escape leaves the upgrade and this one the list, as ShowCondition goes on
        // in the squad menu without opening it again.
        player.Press(Key.Escape);
    }

    private static void ShowCondition(Tour tour, global_windows windows)
    {
        var (player, squad) = (tour.Player, windows.Panel<gwn_squad>(MapWindow.Squad));
        // Four goods with consecutive numbers, from FirstTradeGood to FirstTradeGood + 3.
        windows.script_info.Inventory(EnumInventoryType.inventory_provisions).AddRange(Enumerable.Range(Items.FirstTradeGood, 4));
        player.Click(windows.Panel<gwn_squad_menu>(MapWindow.SquadMenu).Supplies);
        tour.Photograph("condition");
        player.Click(squad.button_spirit);
        PhotographAndLeave(tour, "spirit");
        player.Click(squad.button_stamina);
        PhotographAndLeave(tour, "camp");
        // The window is opened by code rather than by a click, so its deserters must be in place
        // first.
        windows.deserter = Stacks(Clans.France, kinds: 3);
        windows.OpenWindow(MapWindow.Deserters);
        PhotographAndLeave(tour, "deserters");
        // ShowHero starts from the top bar, so nothing may be left open over it.
        windows.CloseAll();
        player.WaitFrames(2);
    }

    private static void ShowHero(Tour tour, global_windows windows)
    {
        var (player, banners) = (tour.Player, windows.Panel<gwn_flags>(MapWindow.Banners));
        player.Click(windows.button[(int)MenuBarText.Player]);
        player.Click(windows.language.Text(PlayerMenuText.Flags));
        player.Click(banners.inv_flags, 3);
        player.Click(banners.button_buy);
        player.Click(banners.button_use);
        // Another banner is selected after the purchase, so the picture shows number 14 selected
        // rather than the one in use.
        player.Click(banners.inv_flags, 14);
        PhotographAndLeave(tour, "banners");
        // The player menu is not opened again: the Escape after the banners has to lead back to
        // it.
        player.Click(windows.language.Text(PlayerMenuText.Character));
        player.Click(windows.Panel<gwn_player_face>(MapWindow.Appearance).button_beard_right);
        PhotographAndLeave(tour, "appearance");
        player.Press(Key.Escape);
    }

    private static void ShowOrders(Tour tour, sc_global_game game)
    {
        var windows = game.script_windows;
        // The war gives the orders an enemy; open_window is false so that the declaration brings
        // up no window of its own over them.
        game.DeclareWarSingle(Clans.France, Clans.England, open_window: false, WarReasonText.Expansion, "");
        windows.OpenWindow(MapWindow.ArmyOrders);
        PhotographAndLeave(tour, "orders");
        // The flag is set before the window opens, so that it is shown for a march without an
        // attack.
        windows.Panel<gwn_gocastle>(MapWindow.MarchOrder).attack = false;
        windows.OpenWindow(MapWindow.MarchOrder);
        PhotographAndLeave(tour, "march-order");
    }

    private static void ShowBarracks(Tour tour, global_windows windows)
    {
        var (player, menu) = (tour.Player, windows.Panel<qwn_solders_menu>(MapWindow.OwnSoldiersMenu));
        windows.OpenWindow(MapWindow.Transfer);
        player.WaitFrames(2);
        player.Click(windows.Panel<gwn_units_town>(MapWindow.Transfer).list_1, 1);
        PhotographAndLeave(tour, "transfer");

        // Twelve kinds make rows 0 to 11, enough for the click on row 10 below.
        windows.unit_1[0].Stock.mercenary.unit = Stacks(Clans.Germany, kinds: 12);
        windows.script_info.player_global_unit.prisoner.AddRange(Stacks(Clans.Mongols, kinds: 5));
        windows.OpenWindow(MapWindow.ForeignSoldiersMenu);
        PhotographAndLeave(tour, "foreign-soldiers-menu");
        windows.OpenWindow(MapWindow.OwnSoldiersMenu);
        // The menu is not left here, because its buttons are clicked next; after each of the
        // windows they open, Escape comes back to it.
        Photograph(tour, "soldiers-menu");
        player.Click(menu.button_mercenary);
        player.Click(windows.Panel<gwn_units>(MapWindow.Army).list, 10);
        PhotographAndLeave(tour, "tavern");
        player.Click(menu.button_prisoners);
        PhotographAndLeave(tour, "prisoners");
        // Set before the click, so that the window opens with three trainers already hired.
        windows.script_info.save_info.trainers = 3;
        player.Click(menu.button_trainer);
        PhotographAndLeave(tour, "trainers");
        player.Click(menu.SiegeShop);
        player.Click(windows.Panel<gwn_shop_siege>(MapWindow.SiegeShop).button_buy);
        PhotographAndLeave(tour, "siege-shop");
    }

    private static void ShowCustomSoldiers(Tour tour, global_windows windows)
    {
        var player = tour.Player;
        // Relies on the soldiers' menu still being open after the siege shop was left.
        player.Click(windows.Panel<qwn_solders_menu>(MapWindow.OwnSoldiersMenu).button_create_soldiers!);
        Photograph(tour, "custom-soldiers");
        player.Click(windows.Panel<gwn_create_solders>(MapWindow.CustomSoldiers).button_edit);
        player.Click(windows.Panel<gwn_cs_inventory>(MapWindow.SoldierDesigner).button_inventory[ArmorSlots.Melee]);
        Photograph(tour, "designer");
    }

    /// <summary>
    /// Types count up from 0 while numbers count down to 1, so no stack is empty: three kinds give
    /// types 0, 1 and 2 with 3, 2 and 1 men.
    /// </summary>
    private static List<ClassGlobalTypeUnit> Stacks(int clan, int kinds) =>
        [.. Enumerable.Range(0, kinds).Select(row => new ClassGlobalTypeUnit { clan = clan, type = row, count = kinds - row })];

    /// <summary>Waits until the stage's camera has come to rest.</summary>
    private static void Photograph(Tour tour, string name)
    {
        tour.Player.WaitFrames(40);
        tour.Photograph(name);
    }

    /// <summary>
    /// Escape comes after the picture and takes the caller back to the window beneath, where the
    /// next click is made.
    /// </summary>
    private static void PhotographAndLeave(Tour tour, string name)
    {
        Photograph(tour, name);
        tour.Player.Press(Key.Escape);
    }
}
