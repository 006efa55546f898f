/*
 * Groups a wardrobe's pieces by shown name into four fixed tabs of item indexes.
 */
using static Harrowmark.Game.ItemNameText;

namespace Harrowmark.Content;

/// <summary>Lays a wardrobe out in the tabs and entries that the shop menus read.</summary>
internal static class RealmShops
{
    public static ClassClanShopType[] Create(Wardrobe wardrobe) =>
    [
        Tab("Armour", wardrobe, Costume, Helmet, Boots, Shield),
        Tab("Weapons", wardrobe, Sword, Axe, Spear, Mace, Bow, Crossbow),
        Tab("Siege engines", wardrobe),
        Tab("Horses", wardrobe, Horse),
    ];

    /// <summary>
    /// An entry that no piece matches stays, with an empty list; a tab given no entries, such as
    /// the siege engines, still holds its place among the others.
    /// </summary>
    private static ClassClanShopType Tab(string name, Wardrobe wardrobe, params ItemNameText[] entries) => new()
    {
        name = name,
        type = Array.ConvertAll(entries, called => new ClassClanShopObj
        {
            name = called.ToString(),
            obj = [.. wardrobe.Pieces.Where(piece => piece.ShownName == called).Select(piece => piece.Index)],
        }),
    };
}
