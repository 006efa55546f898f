/*
 * Opens the shares and the business slots as windows, but reaches the streets and the arena by
 * loading a scene. Both scenes go through Enter, which clears the booty, sets the landscape and
 * saves before it loads.
 */
namespace Harrowmark.Game;

/// <summary>The way into a town: its land, its workshops, its streets and its arena.</summary>
public sealed class gwn_menu_town2 : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_arena;
    public gui_button2? button_bis;
    public gui_button2? button_create_buisnese;
    public gui_button2? button_street;

    public override void Activate() => button_arena.Enabled = Visited.Stock.arena > 0;

    protected override void OnUpdate()
    {
        BackOn(button_back);
        OpenOn(button_bis, MapWindow.Shares);
        OpenOn(button_create_buisnese, MapWindow.BusinessSlots);
        if (Pressed(button_street))
        {
            Preferences.Delete(PreferenceKeys.TownInterior);
            Enter(SceneCodes.TownVisit);
        }
        else if (Pressed(button_arena))
        {
            // Handed over before Enter, so that the value is in place when the game is saved and
            // the scene loaded.
            script_game.script_fight.arena = Visited.Stock.arena;
            Enter(SceneCodes.Arena);
        }
    }

    private void Enter(int scene)
    {
        script_game.BootyClear();
        script_game.SetLandscape();
        script_info.Save();
        script_windows.LoadLevel(scene);
    }
}
