namespace Harrowmark.Game;

/// <summary>The numbers of the windows in the local scenes. A scene holds only those that it can open.</summary>
public enum LocalWindow
{
    LevelUp = 0,
    ControlLayout = 1,

    /// <summary>The training yard keeps its own window where other scenes keep the control layout.</summary>
    Training = ControlLayout,
    Entrance = 2,
    Armourer = 3,
    Shop = 4,
    Inventory = 5,
    TownMap = 6,
    Sale = 7,
    Menu = 8,
    Home = 9,
    SleepChoice = 10,
    SleepClock = 11,
    Chest = 12,
    FightOrBet = 13,
    Fighters = 14,
    Bet = 15,
    HomeSecond = 16,
    Healer = 17,
    Bandaging = 18,
    Goods = 19,
    FoodSeller = 20,
    Bar = 21,
    OpeningHours = 22,
    Closing = 23,
    Health = 24,
    Backpack = 25,
    BattleResult = 26,
    BattleSoldiers = 27,
    Dialogue = 28,
}
