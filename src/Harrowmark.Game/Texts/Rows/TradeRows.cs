namespace Harrowmark.Game;

/// <summary>Words of prices, buying, selling and opening hours.</summary>
[TextTable("other")]
public enum TradeText
{
    Wanted,
    Payment,
    FreePass,
    Armour,
    Price,
    Buy,
    Say,
    Sell,
    SellingPrice,
    NotChosen,
    DoBusiness,
    WakeUp,
    Take,
    Give,
    Inventory,
    Chest,
    Profit,
    Saving,
    Bet,
    Order,
    Closed,
    OpenFrom,
    OpenTo,
    YourShips,
    OverallSpeed,
    OverallCapacity,
    Capacity,
    PurchasePrice,
    YourProvisions,
    Provisions,
    WeeklySalary,
    TrainerCount,
    InformOnIncrease,
    MaximumAmount,
    ResidualAmount,
    Edit,
    Arena,
}

/// <summary>The armourer's shelves.</summary>
[TextTable("shop_objects.0")]
public enum ArmourShopText
{
    Costumes,
    Helmets,
    Boots,
    Shields,
}

/// <summary>The weaponsmith's shelves.</summary>
[TextTable("shop_objects.1")]
public enum WeaponShopText
{
    Swords,
    Axes,
    Spears,
    Maces,
    Bows,
    MacesAgain,
}

/// <summary>The shelves of siege engines.</summary>
[TextTable("shop_objects.2")]
public enum SiegeShelfText
{
    SiegeGuns,
    Catapults,
}

/// <summary>The stable's shelves.</summary>
[TextTable("shop_objects.3")]
public enum StableShopText
{
    Horses,
    Other,
}

/// <summary>The shelves of business goods.</summary>
[TextTable("shop_objects.4")]
public enum GoodsShopText
{
    Resources,
    Animals,
    Other,
    BaggageAnimals,
}

/// <summary>Labels of the figures in an item's description.</summary>
[TextTable("object_info")]
public enum ItemStatText
{
    Defence,
    Damage,
    Length,
    Strength,
    Scale,
    OneHanded,
    TwoHanded,
    Calories,
    RestoresHealth,
    Instantly,
    Gradually,
    Speed,
    Mobility,
    InventoryCapacity,
}

/// <summary>What the player can do with an item.</summary>
[TextTable("inventory")]
public enum ItemActionText
{
    PutOn,
    TakeOff,
    ThrowAway,
}
