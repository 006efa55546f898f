/*
 * Captions its buttons on opening, then turns the position of a pressed one into a GameMenuText
 * value and acts on it.
 */
namespace Harrowmark.Game;

/// <summary>The game menu of the map.</summary>
public sealed class gwn_menu : MapPanel
{
    public required gui_button2 button_back;

    /// <summary>In the order of <see cref="GameMenuText"/>.</summary>
    public required gui_button2[] button;

    public override void Activate() => Caption(button, language.game_menu);

    protected override void OnUpdate()
    {
        CloseOn(button_back);
        // With no button pressed the value is null and matches no case.
        switch ((GameMenuText?)PressedAmong(button))
        {
            case GameMenuText.Continue:
                script_windows.CloseAll();
                break;
            case GameMenuText.Save:
                // The windows are closed before the save is asked for.
                script_windows.CloseAll();
                script_game.SaveSoon();
                break;
            case GameMenuText.Menu:
                script_game.script_fight.Entity.Destroy();
                script_windows.LoadLevel(SceneCodes.MainMenu);
                break;
            case GameMenuText.Exit:
                // The game quits only if this returns true; otherwise the menu stays as it is.
                if (script_game.SaveBeforeLeaving())
                {
                    Engine.Quit();
                }

                break;
        }
    }
}
