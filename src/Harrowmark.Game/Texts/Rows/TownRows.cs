namespace Harrowmark.Game;

/// <summary>Names of the entrances of a town, by entrance number.</summary>
[TextTable("entrance")]
public enum EntranceText
{
    Exit,
    Arena,
    Training,
    UndergroundFights,
    Armourer,
    Weaponsmith,
    Doctor,
    FoodShop,
    Home,
    Lumberjack,
    Forest,
}

/// <summary>What lies behind each entrance, by entrance number.</summary>
[TextTable("entrance_info")]
public enum EntranceInfoText
{
    Exit,
    Arena,
    Training,
    UndergroundFights,
    Armourer,
    Weaponsmith,
    Doctor,
    FoodShop,
    Home,
    Lumberjack,
    Forest,
}

/// <summary>Titles of the two equipment shops.</summary>
[TextTable("shop_name")]
public enum ShopNameText
{
    Armourer,
    Weaponsmith,
}

/// <summary>The buttons of the player's home.</summary>
[TextTable("home")]
public enum HomeText
{
    Sleep,
    Chest,
    BuyBackpack,
    Spare,
}

/// <summary>How long to sleep.</summary>
[TextTable("sleep")]
public enum SleepText
{
    Sleep,
    OneHour,
    TwoHours,
    ThreeHours,
    FiveHours,
    TenHours,
}

/// <summary>The healer's services.</summary>
[TextTable("doctor")]
public enum DoctorText
{
    Bandaging,
    BuyMedicine,
}

/// <summary>Notices in the windows of a town.</summary>
[TextTable("other_info")]
public enum TownNoticeText
{
    Bandaging,
    Closed,
    Backpack,
}

/// <summary>Questions asked before an item is used up.</summary>
[TextTable("question")]
public enum ItemQuestionText
{
    Use,
    ThrowAway,
}

/// <summary>Names of the three condition bars.</summary>
[TextTable("health")]
public enum ConditionText
{
    Health,
    Satiety,
    Stamina,
}
