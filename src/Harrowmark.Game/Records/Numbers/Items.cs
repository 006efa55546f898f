namespace Harrowmark.Game;

/// <summary>The indexes of the item table that the rules rely on.</summary>
public static class Items
{
    public const int Nothing = 0;
    public const int PackAnimal = 4;
    public const int Ram = 84;
    public const int SecondRam = 85;
    public const int SiegeTower = 86;
    public const int FireStone = 87;
    public const int SecondCatapult = 91;
    public const int DefaultCatapult = 92;
    public const int DefaultShip = 93;
    public const int DefaultBody = 100;
    public const int DefaultLegs = 101;
    public const int ProductShelf = 116;
    public const int FoodShelf = 117;
    public const int FirstTradeGood = 150;
    public const int LastTradeGood = 178;

    /// <summary>Carried by a soldier whose type has neither a melee nor a ranged weapon.</summary>
    public const int DefaultWeapon = 402;
    public const int TestShield = 481;
    public const int FirstBannerPole = 817;
    public const int LastBannerPole = 819;
}
