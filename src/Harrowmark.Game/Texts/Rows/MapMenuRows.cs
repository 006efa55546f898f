namespace Harrowmark.Game;

/// <summary>The buttons of the map's menu bar, in their order.</summary>
[TextTable("global_menu")]
public enum MenuBarText
{
    Menu,
    Map,
    Squad,
    States,
    Save,
    Player,
    Inventory,
    Reset,
}

/// <summary>The buttons of a settlement's menus.</summary>
[TextTable("gwn_town")]
public enum TownMenuText
{
    RecruitSoldiers,
    Tavern,
    Market,
    Oath,
    FightOrSquad,
    Wait,
    Control,
    Ships,
    BuyLand,
    HireTrainer,
    CreateSoldiers,
    Town,
    Stroll,
    CreateProduction,
}

/// <summary>The sections of a market.</summary>
[TextTable("gwn_open_windows.0")]
public enum MarketMenuText
{
    Armour,
    Weapons,
    Sell,
    SiegeWeapons,
    Stable,
    Trade,
    Sundries,
}

/// <summary>The player's own windows.</summary>
[TextTable("gwn_open_windows.1")]
public enum PlayerMenuText
{
    Level,
    Info,
    Flags,
    Squad,
    Character,
}

/// <summary>The menu of siege engines.</summary>
[TextTable("gwn_open_windows.2")]
public enum SiegeMenuText
{
    SiegeGuns,
}

/// <summary>The windows about other states.</summary>
[TextTable("gwn_open_windows.3")]
public enum StatesMenuText
{
    StateOfWar,
    Relations,
}

/// <summary>Orders to the lords of the player's clan.</summary>
[TextTable("gwn_army")]
public enum ArmyOrderText
{
    Attack,
    MeetHere,
    AttackCastle,
    EnemyCastles,
    LordCount,
    BusyLordsInfo,
    DefendCastle,
    YourCastles,
    LeadershipInfo,
}

/// <summary>What a king or a warlord can do.</summary>
[TextTable("gwn_king")]
public enum KingText
{
    Army,
    DeclareWar,
    MakePeace,
    Abdicate,
    Resign,
    BecomeKing,
    Diplomacy,
    ImposeTribute,
    ImproveRelations,
}
