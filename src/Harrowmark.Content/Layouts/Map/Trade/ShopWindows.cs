using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;
using static Harrowmark.Game.EnumInventoryType;

namespace Harrowmark.Content;

/// <summary>The trades of a market, and the two windows that sell their wares.</summary>
internal sealed class ShopWindows : IMapWindowFamily
{
    private const int CrossbowShelf = (int)WeaponShopText.MacesAgain;

    private static readonly Trade Armourer = new(0, MapWindow.ArmourShopMenu, MarketMenuText.Armour);
    private static readonly Trade Weaponsmith = new(1, MapWindow.WeaponShopMenu, MarketMenuText.Weapons);
    private static readonly Trade Engineer = new(2, MapWindow.SiegeShopMenu, MarketMenuText.SiegeWeapons);
    private static readonly Trade Stable = new(3, MapWindow.StableMenu, MarketMenuText.Stable);
    private static readonly Trade Chandler = new(4, MapWindow.ProductShopMenu, MarketMenuText.Sundries);

    public void AddTo(MapStage stage)
    {
        var market = GameTables.Shared.Market;
        AddMenu(stage, Armourer, market.Armour(), [Icons.Armour, Icons.Helmet, Icons.Boot, Icons.Shield]);
        AddMenu(stage, Weaponsmith, market.Weapons(),
            [Icons.Sword, Icons.Axe, Icons.Spear, Icons.Hammer, Icons.Bow, Icons.Target]);
        AddMenu(stage, Stable, market.Horses(), [Icons.Horse, ItemPictures.Of("Fjord pony")]);

        var engines = AddMenu(stage, Engineer, market.SiegeEngines(), [Icons.Tower, Icons.Catapult]);
        (engines.shop2, engines.inventory_type) = (true, [inventory_siege_weapons, inventory_siege_weapons]);

        var stocks = Enumerable.Range(0, sc_global_build.ProductLists).Select(list => new ClassListInt { value = [list] });
        var samples = Array.ConvertAll(["Stone", "Pig", "Barrel of water", "Pack camel"], ItemPictures.Of);
        var sundries = AddMenu(stage, Chandler, [.. stocks], samples);
        (sundries.shop2, sundries.product) = (true, true);
        sundries.inventory_type =
            [inventory_business_goods, inventory_business_goods, inventory_business_goods, inventory_baggage_animals];

        AddFittingRoom(stage);
        AddItemList(stage);
    }

    private static gwn_shop_objects AddMenu(MapStage stage, Trade trade, ClassListInt[] shelves, Picture[] icons)
    {
        var buttons = new gui_button2[icons.Length];
        var entries = icons.Select((icon, shelf) =>
            MenuEntry(out buttons[shelf], icon).Says(texts => Capitalised(ShelfName(texts, trade, shelf))));
        var layout = Window(Title(trade.Name), out var back, [.. entries]);
        var menu = new gwn_shop_objects { button_back = back, button = buttons, objects = shelves, index = trade.Index };
        stage.Add(trade.Menu, layout.Width(MenuWidth), menu);
        return menu;
    }

    /// <summary>The table names two shelves of maces, but the second holds the crossbows.</summary>
    private static string ShelfName(sc_language texts, Trade trade, int shelf) => trade == Weaponsmith && shelf == CrossbowShelf
        ? texts.Text(ItemNameText.Crossbow)
        : texts.Text(texts.shop_objects[trade.Index], shelf);

    private static void AddFittingRoom(MapStage stage)
    {
        var counter = Column(
            ItemGrid(out var wares, stage.Windows, columns: 6, leastRows: 3),
            ItemSheet.Across(out var sheet),
            Row(Balance(out var money).Weight(), MainButton(out var buy, Icons.Coin).Says(TradeText.Buy).Width(220)));
        var layout = Window(Title(TownMenuText.Market), out var back,
            Row(PreviewStage.Pane(stage.Game.body_screen).Width(400), counter.Weight()).Gap(20).Weight());
        stage.Add(MapWindow.EquipmentShop, layout.Size(1100, 616), new gwn_shop
        {
            button_back = back,
            button_buy = buy,
            inventory = wares,
            info = sheet.Figures,
            label = sheet.LabelsWith(money),
            ItemPicture = sheet.Picture,
        });
    }

    private static void AddItemList(MapStage stage)
    {
        var side = Column(
            ItemSheet.Down(out var sheet),
            Balance(out var money),
            MainButton(out var buy, Icons.Coin).Says(TradeText.Buy));
        var layout = Window(Title(out var title), out var back,
            Row(ItemGrid(out var items, stage.Windows, columns: 5, leastRows: 4), side.Packed().Width(340)).Gap(20).Weight());
        stage.Add(MapWindow.ItemList, layout.Size(970, 560), new gwn_shop2
        {
            button_back = back,
            button_buy = buy,
            inventory = items,
            info = sheet.Figures,
            label = sheet.LabelsWith(money),
            ItemPicture = sheet.Picture,
            Title = title,
        });
    }

    private sealed record Trade(int Index, MapWindow Menu, MarketMenuText Name);
}
