namespace Harrowmark.Game;

/// <summary>The game menu of a local scene.</summary>
public sealed class win_menu : LocalPanel
{
    /// <summary>What the buttons say and do, in their order.</summary>
    public static readonly IReadOnlyList<GameMenuText> Entries =
    [
        GameMenuText.Continue, GameMenuText.Save, GameMenuText.Menu, GameMenuText.Exit,
        GameMenuText.Retreat, GameMenuText.ControlSettings,
    ];

    public required gui_button2 button_back;
    public required gui_button2[] button;

    /// <summary>Holds the Save button. A battle hides it, since the fire stones are out of the inventory meanwhile.</summary>
    public required Entity SaveEntry;

    private sc_fight? Battle => script_game.scrip_fight is { Enabled: true } battle ? battle : null;

    public override void Activate()
    {
        SaveEntry.Shown = Battle is null;
        foreach (var (entry, widget) in Entries.Zip(button))
        {
            widget.text = Text(entry);
        }
    }

    protected override void OnUpdate()
    {
        if (!CloseOn(button_back) && PressedAmong(button) is { } pressed)
        {
            Follow(Entries[pressed]);
        }
    }

    private void Follow(GameMenuText entry)
    {
        switch (entry)
        {
            case GameMenuText.Continue:
                script_windows.CloseAll();
                break;
            case GameMenuText.Save:
                TrySave();
                script_windows.CloseAll();
                break;
            case GameMenuText.Menu:
                Scene.Find(ObjectNames.FightInfo)?.Destroy();
                script_windows.LoadLevel(SceneCodes.MainMenu);
                break;
            case GameMenuText.Exit when TrySave():
                Engine.Quit();
                break;
            case GameMenuText.Retreat:
                script_windows.CloseAll();
                Battle?.BackFight();
                script_game.script_arena?.Quit();
                break;
            case GameMenuText.ControlSettings:
                script_windows.OpenControlLayout();
                break;
        }
    }

    /// <summary>After a failure the player has been told, and can try again.</summary>
    private bool TrySave()
    {
        script_game.Save();
        return Battle is not null || script_info.SaveTogether(script_info.SaveMain);
    }
}
