namespace Harrowmark.Game;

/// <summary>The equipment slots of a soldier type; each takes the item kind of the same number.</summary>
public static class ArmorSlots
{
    public const int Helmet = ItemKinds.Helmet;
    public const int Costume = ItemKinds.Costume;
    public const int Boots = ItemKinds.Boots;
    public const int Shield = ItemKinds.Shield;
    public const int Melee = ItemKinds.Melee;
    public const int Ranged = ItemKinds.Ranged;
    public const int Horse = ItemKinds.Horse;

    public const int SoldierCount = 7;
    public const int HeroCount = 10;
}
