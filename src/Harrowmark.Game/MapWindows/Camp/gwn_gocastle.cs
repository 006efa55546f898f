/*
 * The base class lists settlements by its attack flag, which must therefore be set before
 * Activate. Pressing go sends the lord to the chosen settlement, if there is one, and returns to
 * the previous window either way.
 */
namespace Harrowmark.Game;

/// <summary>Sends the lord with whom the player is talking to a settlement.</summary>
public sealed class gwn_gocastle : OrdersPanel
{
    public required gui_button2 button_go;
    public required gui_label Title;

    public override void Activate()
    {
        base.Activate();
        Title.text = Text(attack ? ArmyOrderText.AttackCastle : ArmyOrderText.DefendCastle);
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_go))
        {
            if (list.Chosen is { } settlement)
            {
                script_windows.global_unit_1?.Bot?.GoToBuild(settlement.index);
            }

            script_windows.Back();
        }

        BackOn(button_back);
    }
}
