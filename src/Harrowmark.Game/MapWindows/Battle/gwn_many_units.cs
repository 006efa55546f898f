/*
 * Lists the tokens in script_windows.unit_0 by lord, army size and colour, with the first one
 * chosen. Rows are added in the order of unit_0, so list_index_0 picks the same token when the
 * player presses go, which closes the window and sends him there.
 */
namespace Harrowmark.Game;

/// <summary>Asks which of the tokens under a tap the player means to go to.</summary>
public sealed class gwn_many_units : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2 button_go;
    public required gui_list list;

    public override void Activate()
    {
        list.Reset();
        foreach (var token in script_windows.unit_0)
        {
            list.names.Add($"{StackCaptions.OfLord(token.global_unit, language)}({token.global_unit.unit_count})");
            list.colors.Add(token.color);
        }

        script_windows.SelectList(0, 0);
    }

    protected override void OnUpdate()
    {
        CloseOn(button_back);
        if (CloseOn(button_go))
        {
            script_game.script_unit_move.GoTo(script_windows.unit_0[script_windows.list_index_0]);
        }
    }
}
