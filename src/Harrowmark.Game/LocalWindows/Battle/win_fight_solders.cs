namespace Harrowmark.Game;

/// <summary>The armies of both sides, and the choice between another fight and leaving.</summary>
public sealed class win_fight_solders : BattleEndPanel
{
    public required gui_units_info2 list_info_0;
    public required gui_units_info2 list_info_1;

    public override void Activate()
    {
        list_info_0.Reset();
        list_info_1.Reset();
        (list_info_0.global_unit, list_info_1.global_unit) = (script_windows.global_unit_0, script_windows.global_unit_1);
    }

    protected override void OnUpdate()
    {
        if (CloseOn(button_fight))
        {
            script_fight.Restart();
        }

        LeaveOnExit();
    }
}
