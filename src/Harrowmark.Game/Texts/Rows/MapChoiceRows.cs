namespace Harrowmark.Game;

/// <summary>What each recruiting policy of a captured settlement means.</summary>
[TextTable("gwn_town_loss")]
public enum RecruitPolicyInfoText
{
    Free,
    Paid,
    None,
}

/// <summary>Names of the recruiting policies.</summary>
[TextTable("gwn_town_loss_button")]
public enum RecruitPolicyText
{
    Free,
    Paid,
    None,
}

/// <summary>Names of the difficulty levels.</summary>
[TextTable("gwn_difficulty")]
public enum DifficultyText
{
    VeryLow,
    Low,
    Middle,
    High,
    VeryHigh,
}

/// <summary>The wares of the siege shop.</summary>
[TextTable("gwn_siege_shop")]
public enum SiegeShopText
{
    Ram,
    SiegeTower,
    SecondRam,
    FireProjectiles,
}

/// <summary>Ways to raise the fighting spirit.</summary>
[TextTable("gwn_spirit")]
public enum SpiritBoostText
{
    Drinks,
    Feast,
    Award,
}

/// <summary>Names of the kinds of business.</summary>
[TextTable("gwn_bisnes")]
public enum BusinessNameText
{
    Coop,
    Pigsty,
    Stable,
    Windmill,
    Sawmill,
    Barn,
}

/// <summary>The business window.</summary>
[TextTable("gwn_create_buisnese")]
public enum BusinessText
{
    WhatToCreate,
    NeededResources,
    Rent,
    RoomPage,
    ManagementPage,
    WorkersPage,
    ProductsPage,
    FifthPage,
    SixthPage,
    Run,
    Stop,
    Reserves,
    TakeFromInventory,
    EnterRoom,
    NeededTools,
}

/// <summary>What a business still lacks: each step names what to get, and the window adds where and how many.</summary>
[TextTable("business_steps")]
public enum BusinessStepText
{
    BuyResources,
    Fittings,
    Animals,
    Workers,
    Feed,
    OrSupplier,
    Supplier,
    Seller,
    Start,
    MoreAnimals,
    SetUp,
    AfterBuilding,
    NearestMarket,
    SoldNowhere,
}

/// <summary>What the hero was before the campaign began.</summary>
[TextTable("gwn_start_history")]
public enum StartHistoryText
{
    Fisherman,
    DemotedSoldier,
    Hunter,
    Blacksmith,
    Farmer,
    Merchant,
    Shepherd,
    Lumberjack,
    PoorMan,
}
