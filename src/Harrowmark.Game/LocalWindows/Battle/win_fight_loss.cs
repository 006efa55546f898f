namespace Harrowmark.Game;

/// <summary>The result of a battle: who won, and the dead of both sides.</summary>
public sealed class win_fight_loss : BattleEndPanel
{
    public required gui_label lab_loss_0;
    public required gui_label lab_loss_1;
    public required gui_label lab_winer;
    public required gui_list list_0;
    public required gui_list list_1;

    // The emblems beside the verdict, of which one shows.
    public required Entity VictoryEmblem;
    public required Entity DefeatEmblem;

    /// <summary>The losses by kind of soldier.</summary>
    public ClassAutoFightUnit loss_unit = new();

    public override void Activate()
    {
        var fallen = script_fight.unit_loss;
        lab_winer.text = Text(script_fight.winner ? MapText.Victory : MapText.Defeat);
        (VictoryEmblem.Shown, DefeatEmblem.Shown) = (script_fight.winner, !script_fight.winner);
        CalculateLoss(fallen);
        button_fight.Enabled =
            script_fight.unit_start_count_0 != fallen.unit_0.Count && script_fight.unit_start_count_1 != fallen.unit_1.Count;
    }

    /// <summary>Lists the dead, and leaves what they do to the army's spirit and stamina in the hand-over.</summary>
    public void CalculateLoss(ClassAutoFightUnit unit)
    {
        Tally(unit.unit_0, loss_unit.unit_0, list_0);
        Tally(unit.unit_1, loss_unit.unit_1, list_1);
        lab_loss_0.text = $"{Text(MapText.YourLosses)} ({unit.unit_0.Count})";
        lab_loss_1.text = $"{Text(MapText.EnemyLosses)} ({unit.unit_1.Count})";
        if (script_fight.script_fi is { } handOver)
        {
            BattleToll.Reckon(handOver.info, unit.unit_0.Count, unit.unit_1.Count);
        }
    }

    protected override void OnUpdate()
    {
        CloseOn(button_fight);
        LeaveOnExit();
    }

    private void Tally(List<ClassGlobalTypeUnit> fallen, List<ClassGlobalTypeUnit> losses, gui_list list)
    {
        losses.Clear();
        BattleToll.Group(fallen, losses);
        list.Reset();
        list.names.AddRange(losses.Select(kind => StackCaptions.Of(kind, script_info, language, withCount: true)));
    }
}
