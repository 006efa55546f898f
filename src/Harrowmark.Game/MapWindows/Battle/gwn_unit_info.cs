/*
 * Shows the tapped token's armies from script_windows.unit_1, which must hold at least one, under
 * the realm of the first. Inspecting follows the row chosen in the list, while going always heads
 * for the first token, whichever row is chosen.
 */
namespace Harrowmark.Game;

/// <summary>The token that the player has tapped, with the armies inside it.</summary>
public sealed class gwn_unit_info : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_units;
    public required gui_button2 button_go;
    public required gui_units_info list_info;
    public required RealmHeading Realm;

    private sc_global_unit Tapped => script_windows.unit_1[0];

    public override void Activate()
    {
        list_info.Show(script_windows.unit_1);
        Realm.Show(script_info.clan[Tapped.Clan]);
        script_windows.SelectList(0, 0);
    }

    protected override void OnUpdate()
    {
        CloseOn(button_back);
        if (Pressed(button_units))
        {
            script_windows.InspectSoldiers(script_windows.unit_1[script_windows.list_index_0]);
        }
        else if (CloseOn(button_go))
        {
            script_game.script_unit_move.GoTo(Tapped);
        }
    }
}
