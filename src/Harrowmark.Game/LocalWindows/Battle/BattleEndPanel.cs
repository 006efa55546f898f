namespace Harrowmark.Game;

/// <summary>A window from which the player can leave a battle, handing its outcome back to the map.</summary>
public abstract class BattleEndPanel : LocalPanel
{
    public required gui_button2 button_exit;
    public required gui_button2 button_fight;

    public sc_fight script_fight => script_game.scrip_fight ?? throw new InvalidOperationException("This scene has no battle.");

    protected void LeaveOnExit()
    {
        if (Pressed(button_exit))
        {
            script_fight.SaveUnits();
            script_windows.LoadLevel(SceneCodes.Map);
        }
    }
}
