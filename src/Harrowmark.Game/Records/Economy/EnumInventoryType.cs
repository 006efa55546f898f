namespace Harrowmark.Game;

/// <summary>The six categories of the player's inventory.</summary>
public enum EnumInventoryType
{
    inventory_things,
    inventory_provisions,
    inventory_siege_weapons,
    inventory_ships,
    inventory_business_goods,
    inventory_baggage_animals,
}
