namespace Harrowmark.Game;

/// <summary>Names of scenarios.</summary>
[TextTable("mod")]
public enum ScenarioText
{
    WholeWorld,
    Spare1,
    Spare2,
    Spare3,
    Spare4,
    Spare5,
}

/// <summary>The captions of the main menu; the order of its buttons is the menu layout's.</summary>
[TextTable("menu")]
public enum MainMenuText
{
    NewGame,
    ContinueGame,
    Language,
    Options,
    WhatsNew,
    Tutorial,
}

/// <summary>The confirmations of the main menu.</summary>
[TextTable("menu_question")]
public enum MenuQuestionText
{
    NewGame,
    Continue,
    Exit,
}

/// <summary>Captions that every window shares, and the messages of the save slots.</summary>
[TextTable("menu_button")]
public enum ButtonText
{
    Yes,
    No,
    Back,
    Play,
    IfAfterPressing,
    NothingHappens,
    AllowMemoryAccess,
    SlotIsBusy,
    EmptySlot,
    SlotIsEmpty,
    Modifications,
    Century,
}

/// <summary>The options window and the editor of the controls.</summary>
[TextTable("menu_options")]
public enum OptionsText
{
    Game,
    Optimization,
    Default,
    Sensitivity,
    Volume,
    MusicVolume,
    GameSpeed,
    RainAndSnow,
    DrawDistance,
    Quality,
    GrassAndTrees,
    BattleSize,
    MenInInterior,
    Interior,
    Shadows,
    Difficulty,
    Fog,
    Graphics,
    VeryLow,
    Low,
    Average,
    High,
    VeryHigh,
    Maximum,
    AdjustGraphics,
    CancelAdjusting,
    Reset,
    StaticJoystick,
    StaticAttackButton,
    MoveButtonsHint,
    MarkTeams,
    Storms,
    PostProcessing,
}

/// <summary>The captions of the save slots' window.</summary>
[TextTable("menu_slots")]
public enum SlotsText
{
    Title,
    SlotName,
    YourName,
    YourState,
}
