namespace Harrowmark.Game;

/// <summary>The values of <see cref="ClassObject.type"/>, each with what its <see cref="ClassObject.info"/> holds.</summary>
public static class ItemKinds
{
    // Defence.
    public const int Helmet = 0;
    public const int Costume = 1;
    public const int Boots = 2;

    /// <summary>Strength, size.</summary>
    public const int Shield = 3;

    /// <summary>Damage, reach.</summary>
    public const int Melee = 4;

    /// <summary>Damage, projectile.</summary>
    public const int Ranged = 5;

    /// <summary>Health, speed, mobility.</summary>
    public const int Horse = 6;

    /// <summary>Calories.</summary>
    public const int Food = 7;

    /// <summary>Strength, damage.</summary>
    public const int Ram = 8;

    /// <summary>Strength.</summary>
    public const int SiegeTower = 9;

    /// <summary>Strength, damage.</summary>
    public const int Catapult = 10;

    /// <summary>Speed, capacity.</summary>
    public const int Ship = 11;

    // Business goods, which have no figures.
    public const int FirstBusinessGood = 12;
    public const int LastBusinessGood = 14;

    /// <summary>Capacity.</summary>
    public const int PackAnimal = 15;

    /// <summary>A bundle of <see cref="FireStonesPerItem"/>.</summary>
    public const int FireStones = 16;

    public const int FireStonesPerItem = 5;

    /// <summary>Armour, a shield or a weapon.</summary>
    public static bool IsWornOnFoot(int kind) => kind is >= Helmet and <= Ranged;

    public static bool IsBusinessGood(int kind) => kind is >= FirstBusinessGood and <= LastBusinessGood;
}
