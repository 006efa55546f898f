namespace Harrowmark.Game;

/// <summary>The messages and questions of the map's message window.</summary>
[TextTable("gwn_help")]
public enum MapMessage
{
    NoVolunteers,
    AskSwearOath,
    AskRenounceOath,
    RenounceOathFirst,
    BattleWon,
    BattleLost,
    NoPossessions,
    NeedFame,
    NeedRespect,
    NeedRightToThrone,
    AskBecomeKing,
    BecameKing,
    AskAbdicate,
    TooFewShips,
    SoldiersReady,
    NoPrisoners,
    NoFood,
    NeedSoldiers,
    NeedLordSupport,
    AskBecomeWarlord,
    BecameWarlord,
    AskResignAsWarlord,
    CampaignInvitation,
    CurrentTask,
    NoTasks,
    GarrisonTask,
    VillageTask,
    SquadTired,
    DefenceInvitation,
}

/// <summary>Why the map refuses what the player asked for.</summary>
[TextTable("gwn_help_simple")]
public enum MapWarning
{
    NoMoney,
    CannotTakeSoldiers,
    InventoryFull,
    SquadFull,
    OverBudget,
    TooManyPrisoners,
    LevelTooLow,
    NoProvisions,
    NeedResources,
    NotInInventory,
    NeedTools,
    NeedAnimals,
    NeedWorkers,
}

/// <summary>The verb between two clans in the news of war and peace.</summary>
[TextTable("gwn_war")]
public enum WarNewsText
{
    DeclaresWar,
    MakesPeace,
    CreatesUnion,
}

/// <summary>Why two clans go to war or make peace.</summary>
[TextTable("gwn_war_reason")]
public enum WarReasonText
{
    Expansion,
    AttackOn,
    TributeImposed,
    TributeRefused,
    AggressivePolicy,
    BadRelations,
    RebellionIn,
    WeakPolicy,
    MutualConsent,
    PaidOff,
    StateTooLarge,
    Betrayal,
    Caption,
}

/// <summary>The words between a clan and one of the player's settlements in a letter.</summary>
[TextTable("gwn_mail")]
public enum MailText
{
    Attacked,
    GoingToAttack,
    Revolt,
}

/// <summary>Captions of the lines of an income statement.</summary>
[TextTable("gwn_profit")]
public enum ProfitText
{
    SoldierWages,
    GarrisonWages,
    Castles,
    Towns,
    Debt,
    Henhouses,
    Pigs,
    Stables,
    Windmills,
    Sawmills,
    TrainerWages,
    Villages,
    Ports,
    Total,
    Tribute,
    TributePaid,
    Seller,
    Supplier,
    Workers,
    AdvisorWages,
    Barns,
    Rent,
}

/// <summary>The player's standing, and the short news lines of the map and of battles.</summary>
[TextTable("gwn_info")]
public enum NewsText
{
    Fame,
    Respect,
    RightToThrone,
    FightingSpirit,
    TrainingExperience,
    SquadReplenished,
    Besieged,
    InsurgencyIn,
    LordSupport,
    FoodStocks,
    TaskCompleted,
    TaskFailed,
    Relations,
    SquadStamina,
    NoMoneyForSupplier,
    Reinforcements,
    EnemyReinforcements,
    ReservesSpent,
    GateDestroyed,
    TowerDestroyed,
    RamDestroyed,
}
