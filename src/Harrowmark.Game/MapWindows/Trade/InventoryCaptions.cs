/*
 * Picks the caption for a category of the inventory from the given language; the last arm takes
 * every value not named above it, so a category added to the enum shows the baggage animals'
 * caption until it has an arm.
 */
namespace Harrowmark.Game;

/// <summary>The names of the inventory's categories, which lie scattered over several tables.</summary>
public static class InventoryCaptions
{
    public static string Of(EnumInventoryType category, sc_language language) => category switch
    {
        EnumInventoryType.inventory_things => language.Text(MapText.Things),
        EnumInventoryType.inventory_provisions => language.Text(MapText.Provisions),
        EnumInventoryType.inventory_siege_weapons => language.Text(MarketMenuText.SiegeWeapons),
        EnumInventoryType.inventory_ships => language.Text(TownMenuText.Ships),
        EnumInventoryType.inventory_business_goods => language.Text(StableShopText.Other),
        _ => language.Text(GoodsShopText.BaggageAnimals),
    };
}
