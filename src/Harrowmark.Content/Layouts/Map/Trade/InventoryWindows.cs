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
        Picture[] whenEmpty = [Icons.Helmet, Icons.Armour, Icons.Boot, Icons.Shield, Icons.Sword, Icons.Bow, Icons.Horse];
        var tabs = new gui_inventory_button[whenEmpty.Length];
        var worn = Column([.. whenEmpty.Select((icon, slot) => EquipmentSlot(out tabs[slot], icon).Width(72).Weight())]).Gap(6);
        var pack = Column(
            ItemGrid(out var things, stage.Windows, columns: 7),
            ItemSheet.Across(out var sheet),
            Row(
                Balance(out var money).Weight(),
                Button(out var takeOff, Icons.ArrowRight).Says(ItemActionText.TakeOff).Width(200),
                MainButton(out var putOn, Icons.ArrowLeft).Says(ItemActionText.PutOn).Width(200)));
        var layout = Window(Title(MapText.Things), out var back,
            Row(PreviewStage.Pane(stage.Game.body_screen).Width(390), worn.Width(72), pack.Weight()).Gap(14).Weight());
        stage.Add(MapWindow.Equipment, layout.Size(1180, 660), new gwn_inventory
        {
            button_back = back,
            button_take = putOn,
            button_out = takeOff,
            button_inventory = tabs,
            inventory = things,
            info = sheet.Figures,
            label = sheet.LabelsWith(money),
            ItemPicture = sheet.Picture,
        });
    }

    private static void AddSale(MapStage stage)
    {
        var goods = Column(
            ItemGrid(out var items, stage.Windows, columns: 7),
            Row(
                IconButton(out var fewer, Icons.Minus),
                Image(out var padlock, Icons.Lock).Size(34),
                IconButton(out var more, Icons.Plus),
                Space(),
                CheckBox(out var atATouch).Says(MapText.SaleMode).Width(300)));
        var side = Column(
            ItemSheet.Down(out var sheet, PriceLine(Label(out var offerCaption).Bold(), out var offer)),
            Row(Balance(out var money).Weight(), Heading(out var earned).Colored(Inks.Leaf).Align(TextAlign.Right)),
            Row(Button(out var sellAll).Says(MapText.SellAll), MainButton(out var sell).Says(TradeText.Sell)));
        var layout = Window(Title(TradeText.Sell), out var back, Row(goods.Weight(), side.Width(360)).Gap(20).Weight());
        items.texture_not_sell = Icons.Lock;
        stage.Add(MapWindow.Sale, layout.Size(1040, 630), new gwn_sale
        {
            button_back = back,
            button_lock_minus = fewer,
            button_lock_plus = more,
            button_sale = sell,
            button_sale_all = sellAll,
            button_sale_mode = atATouch,
            inventory = items,
            info = sheet.Figures,
            label = [sheet.Name, sheet.PriceCaption, offerCaption, padlock, money, sheet.Price, offer, earned],
            ItemPicture = sheet.Picture,
            SaleSound = InterfaceSounds.Coins,
        });
    }
}
