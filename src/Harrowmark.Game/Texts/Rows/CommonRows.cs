namespace Harrowmark.Game;

/// <summary>The parts of the day.</summary>
[TextTable("time")]
public enum DayPartText
{
    Morning,
    Day,
    Evening,
    Night,
}

/// <summary>Short names of the weekdays.</summary>
[TextTable("week")]
public enum WeekdayText
{
    Monday,
    Tuesday,
    Wednesday,
    Thursday,
    Friday,
    Saturday,
    Sunday,
}

/// <summary>Short names of the months.</summary>
[TextTable("mounth")]
public enum MonthText
{
    January,
    February,
    March,
    April,
    May,
    June,
    July,
    August,
    September,
    October,
    November,
    December,
}

/// <summary>Labels of a hero's or a soldier's abilities.</summary>
[TextTable("window_level")]
public enum StatText
{
    Level,
    Points,
    Health,
    Power,
    Accuracy,
    Defence,
    Leadership,
}

/// <summary>The window of the training yard.</summary>
[TextTable("window_training")]
public enum TrainingText
{
    Fight,
    Weapon,
    EnemyLevel,
    Sword,
    Cudgel,
    BigCudgel,
    Spear,
    Level,
}

/// <summary>The entries of the menus shown during play.</summary>
[TextTable("game_menu")]
public enum GameMenuText
{
    Continue,
    Save,
    Menu,
    Exit,
    NextFight,
    ControlSettings,
    Retreat,
}

/// <summary>The buttons that start a bout or bet on one.</summary>
[TextTable("fight")]
public enum FightText
{
    Fight,
    Bet,
}

/// <summary>Short refusals in a town.</summary>
[TextTable("helpbox")]
public enum RefusalText
{
    NoMoney,
    InventoryFull,
    TrunkFull,
}
