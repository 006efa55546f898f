namespace Harrowmark.Game;

/// <summary>What a soldier's level and price index are multiplied by in each kind of deal.</summary>
public static class SoldierPrices
{
    public const int Recruit = 5;
    public const int Upgrade = 5;
    public const int Prisoner = 30;
    public const int Mercenary = 50;
    public const int Custom = 50;

    /// <param name="factor">One of the prices above.</param>
    public static int Of(ClassGlobalUnit soldier, int factor) => soldier.level * soldier.price_index * factor;
}
