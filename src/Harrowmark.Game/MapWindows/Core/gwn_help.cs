/*
 * Builds its message on opening from the texts left in script_windows, then watches two buttons
 * each frame. Yes sets apply and closes to the back level, while back goes through Dismiss, which
 * picks the window that comes next.
 */
namespace Harrowmark.Game;

/// <summary>Shows the blackboard's message; with a Yes button, it asks it as a question.</summary>
public sealed class gwn_help : MapPanel
{
    public required gui_button2 button_back;
    public required gui_label label;
    public gui_button2? button_ok;

    public override void Activate()
    {
        // Without a help_index only the two surrounding texts are shown.
        var message = script_windows.help_index is { } row ? Text(row) : "";
        label.text = script_windows.help_text_0 + message + script_windows.help_text_1;
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_back))
        {
            Dismiss();
        }
        else if (Pressed(button_ok))
        {
            script_windows.apply = true;
            script_windows.CloseToBackLevel();
        }
    }

    private void Dismiss()
    {
        if (script_windows.back_level is (MapWindow.TownLoss or MapWindow.Booty) and { } spoils)
        {
            // Cleared before the window opens, so that this value does not lead a later dismissal
            // back to the same place.
            script_windows.back_level = null;
            script_windows.OpenWindow(spoils);
        }
        else if (script_info.add_level)
        {
            script_windows.history.Clear();
            script_windows.OpenWindow(MapWindow.LevelUp);
        }
        else
        {
            script_windows.Back();
        }
    }
}
