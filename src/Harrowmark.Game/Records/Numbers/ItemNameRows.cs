namespace Harrowmark.Game;

/// <summary>The rows of the item names by which the rules tell weapons apart.</summary>
public static class ItemNameRows
{
    public const int Helmet = 0;
    public const int Sword = 4;
    public const int Axe = 5;
    public const int Spear = 6;
    public const int Bow = 7;
    public const int Mace = 35;
    public const int Crossbow = 51;
}
