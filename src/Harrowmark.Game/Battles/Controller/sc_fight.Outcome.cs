namespace Harrowmark.Game;

// Reinforcements, the end of the battle, and the way back to the map.
public sealed partial class sc_fight
{
    private const float FirstCheckDelay = 5;
    private const float LongestCheerDelay = 5;
    private const float ResultDelay = 10;

    /// <summary>Off, the field is neither refilled nor the battle ended.</summary>
    public bool update_solders = true;
    public float update_coldiers_timer;

    private bool IsUnderWay => loaded && FU.Count == 0 && !restart && !script_game.restart;

    public void AddSupport()
    {
        for (var team = 0; team < Teams.Count; team++)
        {
            if (Reserve(team).Count > 0 && Living(team).Count <= Share(team) / 2)
            {
                Reinforce(team);
            }
        }
    }

    /// <summary>Strikes the emptied stacks off both sides' armies.</summary>
    public void CalculateLoss()
    {
        foreach (var army in FU_0.Concat(FU_1))
        {
            army.unit.RemoveAll(stack => stack.count <= 0);
        }

        CalculateUnits();
    }

    public void MansCheer()
    {
        foreach (var victor in Living(Living(Teams.Player).Count > 0 ? Teams.Player : Teams.Enemy))
        {
            var man = victor.Require<sc_man_new>();
            man.After(Chance.Range(0, LongestCheerDelay), man.Cheer);
        }
    }

    public void OpenEndFightWin() => script_windows?.Open(LocalWindow.BattleResult);

    /// <summary>A retreat: shows the result so far. The battle goes on if the player goes back to it.</summary>
    public void BackFight()
    {
        if (!restart)
        {
            winner = false;
            CalculateLoss();
        }

        OpenEndFightWin();
    }

    /// <summary>Ends the battle at once, as a defeat.</summary>
    public void EndFight()
    {
        if (IsUnderWay)
        {
            BackFight();
            restart = true;
        }
    }

    /// <summary>Another fight in the same scene with the soldiers that are left. The losses go on adding up.</summary>
    public void Restart()
    {
        input_canvas_ob?.Shown = false;
        script_game.Restart();
        CancelCalls(OpenEndFightWin);
        FU.Clear();

        // A queue that was still being preloaded is gone, and the next one may be shorter.
        lr_index = load_recources ? 0 : lr_index;
        FU_all_0.Clear();
        FU_all_1.Clear();
        foreach (var block in fight_sit)
        {
            block.Rewind();
            block.create = false;
        }

        // The men who are cleared away do not give their posts back.
        LoadCastleOpt();
        (archer_num, sworder_num, attack_num) = (0, 0, 0);
        (restart, loaded) = (false, false);
    }

    /// <summary>Writes the player and what is left of both sides into the slot, for the map to find.</summary>
    public void SaveUnits()
    {
        if (script_fi is null)
        {
            return;
        }

        SaveSiegeWeapon();
        CalculateLoss();
        script_fi.booty.active = unit_start_count_1 > 0 && unit_start_count_1 == unit_loss.unit_1.Count;
        MarkBeaten(FU_0, FU_1, playerLost: !winner);
        MarkBeaten(FU_1, FU_0, playerLost: false);
        script_info.SaveBattle(FU_0, FU_1);
    }

    /// <summary>
    /// An army with nobody left is beaten, and retreats once the map is back. So is the player's after a defeat or a
    /// retreat, though his own stack never empties: otherwise he would stand beside the victors, who attack him at once.
    /// </summary>
    private static void MarkBeaten(List<ClassGlobalMapUnit> armies, List<ClassGlobalMapUnit> foes, bool playerLost)
    {
        var beaten = armies.Where(army => army.unit.Count == 0 || (playerLost && army.index == ClassGlobalMapUnit.PlayerIndex));
        foreach (var army in beaten)
        {
            army.start_loss = Chance.Pick(foes).index;
        }
    }

    private void UpdateSolders()
    {
        if (update_coldiers_timer < FirstCheckDelay)
        {
            update_coldiers_timer += Clock.Delta;
        }
        else if (IsUnderWay && (IsSpent(Teams.Player) || IsSpent(Teams.Enemy)))
        {
            EndBattle();
        }
        else if (IsUnderWay)
        {
            AddSupport();
        }
    }

    private bool IsSpent(int team) => Reserve(team).Count == 0 && Living(team).Count == 0;

    private void EndBattle()
    {
        winner = !IsSpent(Teams.Player);
        CalculateLoss();
        if (script_game.script_player.squad_menu is { Shown: true } menu)
        {
            menu.Get<sc_squad_controll>()?.Activate(false);
        }

        MansCheer();
        After(ResultDelay, OpenEndFightWin);
        (restart, update_coldiers_timer) = (true, 0);
    }

    private void Reinforce(int team)
    {
        var reserve = Reserve(team);
        var wave = Math.Min(Share(team) - (Share(team) / 2), reserve.Count);
        for (var taken = 0; taken < wave; taken++)
        {
            Enqueue(reserve, Chance.Range(0, reserve.Count)).support = true;
        }

        script_game.AddSupport(team == Teams.Enemy, wave);
        if (reserve.Count == 0)
        {
            script_game.AddEntSupport(team == Teams.Enemy);
        }

        if (team != tactic_team)
        {
            CreateSiegeWeapons();
        }

        fight_sit[team].Rewind();
    }
}
