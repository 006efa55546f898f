namespace Harrowmark.Game;

/// <summary>
/// Every number of the economy, in coins: what soldiers cost, the week's wages and rents, the businesses' production, and the
/// shares by which a sale or a conversation changes a price. Those said to be fixed are rules of the game.
/// </summary>
public static class Economy
{
    // A soldier's price in a deal is his level × his price index × the factor of that deal.

    /// <summary>Fixed: the factor of a recruit, and so what a recruit costs.</summary>
    public const int RecruitPrice = 5;

    /// <summary>Fixed: the factor of raising a soldier of the player's own army by one type.</summary>
    public const int UpgradePrice = 5;

    /// <summary>Fixed: the factor that a settlement pays for a prisoner.</summary>
    public const int PrisonerPrice = 30;

    /// <summary>Fixed: the factor of a mercenary.</summary>
    public const int MercenaryPrice = 50;

    /// <summary>Fixed: the factor of a soldier of the player's own design.</summary>
    public const int CustomPrice = 50;

    /// <summary>Fixed: a reinforcement of the player's clan costs the soldiers' level × their count × this.</summary>
    public const int ReinforcementPricePerLevel = 10;

    /// <summary>Fixed: in town talk a recruit costs this share of his price.</summary>
    public const float TalkPriceShare = 0.5f;

    // A week's pay, as the weekly statement charges it.

    /// <summary>Fixed: each soldier of the player's army, for each of his levels.</summary>
    public const int SoldierWage = 10;

    /// <summary>Fixed: each soldier of a garrison of the player's realm, for each of his levels.</summary>
    public const int GarrisonWage = 7;

    /// <summary>Fixed: each trainer.</summary>
    public const int TrainerWage = 300;

    /// <summary>Fixed: the advisor.</summary>
    public const int AdvisorWage = 200;

    /// <summary>Fixed: a business's seller.</summary>
    public const int SellerWage = 450;

    /// <summary>Fixed: a business's supplier.</summary>
    public const int SupplierWage = 380;

    /// <summary>Fixed: each worker of a business.</summary>
    public const int WorkerWage = 100;

    /// <summary>Fixed: a tribute of this rate or more is resented.</summary>
    public const int HeavyTribute = 10;

    // The businesses, day by day.

    /// <summary>Fixed: the most products that a business can store.</summary>
    public const int WarehouseSize = 100;

    /// <summary>Fixed: the loads of food that a supplier buys for a business.</summary>
    public const int SupplierPurchases = 10;

    /// <summary>Fixed: a product uses up raw material worth its price divided by this.</summary>
    public const int ProductMarkup = 5;

    /// <summary>Fixed: each attempt at a product rolls below this; a business's percentage says which rolls succeed.</summary>
    public const int ProductRoll = 100;

    // Other earnings.

    /// <summary>Fixed: the woodcutting yard pays <see cref="ForestWage"/> for this many trees felled.</summary>
    public const int TreesPerForestWage = 5;

    /// <summary>Fixed: what the woodcutting yard pays.</summary>
    public const int ForestWage = 300;

    /// <summary>Fixed: booty for each enemy soldier beaten.</summary>
    public const int BootyPerEnemy = 10;

    // What a settlement pays for an item.

    /// <summary>Fixed: it pays the table price divided by this × (difficulty + 1).</summary>
    public const int SaleDivisorPerDifficulty = 3;

    /// <summary>Fixed: a shipyard pays the ship's price divided by this × (difficulty + 1).</summary>
    public const int ShipSaleDivisorPerDifficulty = 4;

    /// <summary>Fixed: its price index falls by this with every item that it buys...</summary>
    public const float SaleIndexFall = 0.05f;

    /// <summary>Fixed: ...while the index is above this.</summary>
    public const float LowestSaleIndex = 0.1f;

    /// <param name="factor">One of the soldier prices above.</param>
    public static int SoldierPrice(ClassGlobalUnit soldier, int factor) => soldier.level * soldier.price_index * factor;
}
