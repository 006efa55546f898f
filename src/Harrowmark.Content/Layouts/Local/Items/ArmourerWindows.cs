/*
 * Registers three windows for one keeper: a menu of his shelves, the shop where goods are tried on
 * and bought, and the sale window. The menu's object gets the buttons and the shelves side by
 * side, so the two must agree in order and number. Shop and sale are built by ItemCounter and
 * SaleWindow, and this code only hands their widgets on.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The menu of an armourer or a weaponsmith, his shop, and selling to him.</summary>
/// <param name="shelves">His goods, a list for each button of the menu.</param>
public sealed class ArmourerWindows(ShopNameText keeper, IReadOnlyList<ClassListInt> shelves) : ILocalWindowFamily
{
    public void AddTo(LocalStage stage)
    {
        AddMenu(stage);
        AddShop(stage);
        new SaleWindow().AddTo(stage);
    }

    private void AddMenu(LocalStage stage)
    {
        // Any keeper other than the armourer gets the weapon icons.
        var icons = keeper == ShopNameText.Armourer ? ShopShelves.ArmourIcons : ShopShelves.WeaponIcons;
        var layout = Window(Title(keeper), out var back,
        [
            .. ShopShelves.Entries((int)keeper, icons, out var buttons),
            Divider(),
            MenuEntry(out var sell, Icons.Scales).Says(TradeText.Sell),
        ]);
        stage.Add(LocalWindow.Armourer, layout.Width(MenuWidth),
            new win_armorman { button_back = back, button_sale = sell, button = buttons, objects = shelves });
    }

    private void AddShop(LocalStage stage)
    {
        // The same preview goes into the fitting room and into win_shop as body_screen, so both
        // work on one figure.
        var room = ItemCounter.FittingRoom(Title(keeper), stage.Windows, stage.Preview);
        stage.Add(LocalWindow.Shop, room.Layout, new win_shop
        {
            button_back = room.Back,
            button_buy = room.Main,
            inventory = room.Grid,
            Particulars = room.Labels,
            body_screen = stage.Preview,
        });
    }
}
