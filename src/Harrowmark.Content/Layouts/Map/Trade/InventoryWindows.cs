/*
 * Builds three windows over the player's goods: a menu of categories with a load beside each, the
 * wardrobe, and the sale. Each method composes a layout, collects its widgets through out
 * variables or arrays, and passes them to the component that drives the window. The wardrobe takes
 * its layout ready-made from ItemCounter, while the menu and the sale are put together here.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The player's own goods: their categories, what the hero wears, and selling them off.</summary>
internal sealed class InventoryWindows : IMapWindowFamily
{
    public void AddTo(MapStage stage)
    {
        AddMenu(stage);
        AddEquipment(stage);
        AddSale(stage);
    }

    private static void AddMenu(MapStage stage)
    {
        // The order of the icons sets the category numbers, and each entry's place is its index in
        // loads. The lines are a lazy query: the load labels come into being when the window
        // spreads it, and spreading it a second time would replace them with labels that are not
        // in the window.
        Picture[] icons = [Icons.Chest, Icons.Bread, Icons.Catapult, Icons.Ship, Icons.Barrel, Icons.Horse];
        var entries = MenuEntries(out var buttons, icons);
        var loads = new gui_label[entries.Length];
        var lines = entries.Select((entry, category) => Row(entry, Label(out loads[category]).Align(TextAlign.Right).Width(84)));
        var layout = Window(Title(out var title), out var back, [.. lines]);
        stage.Add(MapWindow.InventoryMenu, layout.Width(MenuWidth + 40),
            new gwn_menu_inventory { button_back = back, button_inv = buttons, Title = title, Loads = loads });
    }

    private static void AddEquipment(MapStage stage)
    {
        // The slot numbers serve as indexes, so the length is one more than Horse to make Horse
        // itself valid. The same array goes to Wardrobe and then to the window.
        var tabs = new gui_inventory_button[ArmorSlots.Horse + 1];
        var wardrobe = ItemCounter.Wardrobe(Title(MapText.Things), stage.Windows, stage.Game.body_screen, tabs, columns: 7,
            Button(out var takeOff, Icons.ArrowRight).Says(ItemActionText.TakeOff).Width(180));
        stage.Add(MapWindow.Equipment, wardrobe.Layout, new gwn_inventory
        {
            button_back = wardrobe.Back,
            button_take = wardrobe.Main,
            button_out = takeOff,
            button_inventory = tabs,
            inventory = wardrobe.Grid,
            Particulars = wardrobe.Labels,
        });
    }

    private static void AddSale(MapStage stage)
    {
        var goods = Column(
            ItemGrid(out var items, stage.Windows, columns: 7),
            Row(
                IconButton(out var fewer, Icons.Minus),
                Icon(Icons.Lock, 34),
                IconButton(out var more, Icons.Plus),
                Space(),
                CheckBox(out var atATouch).Says(MapText.SaleMode).Width(300)));
        // The price line is laid out inside the item sheet, but its label comes out separately and
        // reaches the window as Offer, not among the Particulars.
        var side = Column(
            ItemSheet.Down(out var sheet, PriceLine(Label(TradeText.SellingPrice).Bold(), out var offer)),
            Row(Balance(out var money).Weight(), Heading(out var earned).Colored(Inks.Leaf).Align(TextAlign.Right)),
            Row(Button(out var sellAll).Says(MapText.SellAll), MainButton(out var sell).Says(TradeText.Sell)));
        var layout = Window(Title(TradeText.Sell), out var back, Row(goods.Weight(), side.Width(360)).Gap(20).Weight());
        // The grid uses the same lock picture that stands between the minus and plus buttons, so
        // the two read as one thing.
        items.texture_not_sell = Icons.Lock;
        // The balance label lies outside the sheet, so With(money) joins it to the sheet's labels
        // here.
        stage.Add(MapWindow.Sale, layout.Size(1040, 630), new gwn_sale
        {
            button_back = back,
            button_lock_minus = fewer,
            button_lock_plus = more,
            button_sale = sell,
            button_sale_all = sellAll,
            button_sale_mode = atATouch,
            inventory = items,
            Particulars = sheet.With(money),
            Offer = offer,
            Earnings = earned,
            SaleSound = InterfaceSounds.Coins,
        });
    }
}
