/*
 * Shows the windows in which goods are bought, sold, carried and stored, on a practice lawn
 * instead of in a town. The lawn is built with the window sets that the steps need, and its window
 * manager then opens the panels and finds them for clicking. The steps share one inventory: goods
 * are added first, and trading changes it before it is shown.
 */
namespace Harrowmark.Tools;

/// <summary>The shops, the sale, the inventory, the chest and the pick-up strip of the local scenes.</summary>
internal sealed class BagWindowsChapter : IWindowChapter
{
    public string Name => "local-bag";

    public void Play(Tour tour)
    {
        var (player, market) = (tour.Player, GameTables.Shared.Market);
        var lawn = new PracticeLawn(player, new ArmourerWindows(ShopNameText.Armourer, market.Armour()),
            new GoodsWindow(), new BelongingsWindows(), new HomeStorageWindows());
        var manager = lawn.Local.Windows;
        lawn.Enter();

        // One meal, one remedy and one weapon, so that the strip shows goods of different kinds.
        manager.AddToInventory([market.Meals()[0], market.Remedies()[0], market.Weapons()[1].value[0]]);
        player.WaitFrames(2);
        tour.Photograph("picked-up");

        Trade(tour, manager);
        manager.OpenGoods([.. market.Remedies(), .. market.Meals()]);
        Show(tour, "goods");
        player.Press(Key.Escape);

        player.Press(PlayerKeys.Inventory);
        player.ClickSlot(manager.Panel<win_inventory>(LocalWindow.Inventory).inventory, 2);
        Show(tour, "inventory");
        Store(tour, manager);
    }

    private static void Trade(Tour tour, windows manager)
    {
        var player = tour.Player;
        var menu = manager.Panel<win_armorman>(LocalWindow.Armourer);
        manager.Open(LocalWindow.Armourer);
        Show(tour, "armourer");
        player.Click(menu.button[1]);
        var shop = manager.Panel<win_shop>(LocalWindow.Shop);
        // The last slot in the shop; an empty shop would give -1.
        player.ClickSlot(shop.inventory, shop.inventory.objects.Count - 1);
        player.Click(shop.button_buy);
        player.Click(shop.button_buy);
        Show(tour, "shop");

        // The sale is reached from the armourer's own menu, so that is opened again in place of
        // the shop.
        manager.Open(LocalWindow.Armourer);
        player.WaitFrames(2);
        player.Click(menu.button_sale);
        var sale = manager.Panel<win_sale>(LocalWindow.Sale);
        player.ClickSlot(sale.inventory, 3);
        player.Click(sale.button_buy);
        Show(tour, "sale");
    }

    private static void Store(Tour tour, windows manager)
    {
        manager.Open(LocalWindow.Chest);
        // The button can be clicked only once the chest has had frames to open.
        tour.Player.WaitFrames(2);
        tour.Player.Click(manager.Panel<win_inventory2>(LocalWindow.Chest).button_out);
        Show(tour, "chest");
        manager.Open(LocalWindow.Backpack);
        Show(tour, "backpack");
    }

    /// <summary>
    /// Leaves the window open, so a caller that needs it gone must press Escape itself.
    /// </summary>
    private static void Show(Tour tour, string name)
    {
        tour.Player.WaitFrames(30);
        tour.Photograph(name);
    }
}
