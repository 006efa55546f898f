namespace Harrowmark.Game;

/// <summary>A battle that the map decides, one bout at each press, with the losses so far.</summary>
public sealed class gwn_auto_fight : TwoSidesPanel
{
    public required gui_label lab_loss_0;
    public required gui_label lab_loss_1;
    public required gui_list list_0;
    public required gui_list list_1;

    /// <summary>The wars that this battle causes have been queued.</summary>
    public bool declare_war;

    /// <summary>The losses of all bouts, by kind of soldier.</summary>
    public ClassAutoFightUnit loss_unit = new();

    /// <summary>The fights on the map that this battle's armies were in.</summary>
    private List<sc_global_fight> interrupted = [];

    public override void Activate()
    {
        base.Activate();
        (declare_war, loss_unit) = (false, new ClassAutoFightUnit());
        list_0.Reset();
        list_1.Reset();
        lab_loss_0.text = Text(MapText.YourLosses);
        lab_loss_1.text = Text(MapText.EnemyLosses);

        // Gathered now, because an army forgets its fight when it is released from this one.
        var everyone = script_windows.unit_all_0.Concat(script_windows.unit_all_1);
        interrupted = [.. everyone.Select(token => token.fight).OfType<sc_global_fight>().Distinct()];
    }

    /// <summary>Adds a bout's losses to the lists, and works out what the whole battle does to the army.</summary>
    public void CalculateLoss(ClassAutoFightUnit unit)
    {
        var own = Tally(unit.unit_0, loss_unit.unit_0, list_0);
        var enemy = Tally(unit.unit_1, loss_unit.unit_1, list_1);
        lab_loss_0.text = $"{Text(MapText.YourLosses)} ({own})";
        lab_loss_1.text = $"{Text(MapText.EnemyLosses)} ({enemy})";
        BattleToll.Reckon(script_game.script_fight.info, own, enemy);
    }

    public void ResetFights()
    {
        interrupted.ForEach(fight => fight.End());
        interrupted.Clear();
    }

    /// <summary>Announces the result once a side is gone.</summary>
    public void OpenWindow()
    {
        script_windows.history.Clear();
        if (script_windows.unit_1.Count == 0)
        {
            script_windows.back_level = script_windows.window_num == MapWindow.TownLoss ? MapWindow.TownLoss : MapWindow.Booty;
            script_windows.ShowMessage(MapMessage.BattleWon);
        }
        else if (script_windows.unit_0.Count == 0)
        {
            script_game.BootyClear();
            script_windows.back_level = null;
            script_windows.ShowMessage(MapMessage.BattleLost);
        }
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_back))
        {
            Retreat();
        }
        else if (Pressed(button_fight))
        {
            FightBout();
        }
    }

    private void FightBout()
    {
        if (!declare_war)
        {
            script_game.DeclareWar(script_windows.unit_0[0], script_windows.unit_1);
            declare_war = true;
        }

        CalculateLoss(script_game.GlobalFight(script_windows.unit_0, script_windows.unit_1));
        EndFight(force: false);
        OpenWindow();
        script_game.CheckExperience(false);
    }

    private void Retreat()
    {
        EndFight(force: true);
        script_game.BootyClear();
        script_windows.Back();
        if (script_info.add_level)
        {
            script_windows.OpenWindow(MapWindow.LevelUp);
        }
    }

    private void EndFight(bool force)
    {
        var sides = script_windows;
        script_game.EndFight(sides.unit_0, sides.unit_1, sides.unit_all_0, sides.unit_all_1, null, force);
        ResetFights();
    }

    /// <summary>Counts the fallen into a side's losses, lists those, and gives their number.</summary>
    private int Tally(List<ClassGlobalTypeUnit> fallen, List<ClassGlobalTypeUnit> losses, gui_list list)
    {
        BattleToll.Group(fallen, losses);
        list.Reset();
        list.names.AddRange(losses.Select(kind => StackCaptions.Of(kind, script_info, language, withCount: kind.count > 1)));
        return losses.Sum(kind => kind.count);
    }
}
