using static Harrowmark.Content.MapUi;

namespace Harrowmark.Content;

/// <summary>The buttons by which a shop's menu offers its shelves.</summary>
internal static class ShopShelves
{
    private const int CrossbowShelf = (int)WeaponShopText.MacesAgain;

    public static Picture[] ArmourIcons => [Icons.Armour, Icons.Helmet, Icons.Boot, Icons.Shield];

    public static Picture[] WeaponIcons => [Icons.Sword, Icons.Axe, Icons.Spear, Icons.Hammer, Icons.Bow, Icons.Crossbow];

    /// <param name="trade">Its entry in <see cref="sc_language.shop_objects"/>.</param>
    public static LayoutNode[] Entries(int trade, Picture[] icons, out gui_button2[] buttons)
    {
        var made = buttons = new gui_button2[icons.Length];
        return
        [
            .. icons.Select((icon, shelf) =>
                MenuEntry(out made[shelf], icon).Says(texts => texts.Capitalised(Name(texts, trade, shelf)))),
        ];
    }

    /// <summary>The table names two shelves of maces, but the second holds the crossbows.</summary>
    private static string Name(sc_language texts, int trade, int shelf) =>
        trade == (int)ShopNameText.Weaponsmith && shelf == CrossbowShelf
            ? texts.Text(ItemNameText.Crossbow)
            : texts.Text(texts.shop_objects[trade], shelf);
}
