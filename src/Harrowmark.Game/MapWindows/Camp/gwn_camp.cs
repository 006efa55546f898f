/*
 * A press of the camp button sets the camp flag on the army's march, stops it, refreshes its icon
 * and then has the windows closed.
 */
namespace Harrowmark.Game;

/// <summary>Pitches camp where the army stands.</summary>
public sealed class gwn_camp : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_camp;

    protected override void OnUpdate()
    {
        if (Pressed(button_camp))
        {
            var march = script_game.script_unit_move;
            march.camp = true;
            march.Stop();
            march.ActivateIcon();
            script_windows.CloseAll();
        }

        BackOn(button_back);
    }
}
