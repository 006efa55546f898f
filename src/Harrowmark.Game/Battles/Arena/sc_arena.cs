namespace Harrowmark.Game;

/// <summary>The games of a town's arena: a show fight, then for a fee a programme of rounds with a prize.</summary>
public sealed partial class sc_arena : Component
{
    private const int ShowFight = 0;
    private const int FamePerRound = 5;
    private const int FameForVictory = 20;

    // Seconds.
    private const float PanelDelay = 5;
    private const float MusterDelay = 1;
    private const float VerdictDelay = 3;
    private const float FarewellDelay = 5;

    /// <summary>A round of the player's is running.</summary>
    public bool start_fight;

    /// <summary>The prize.</summary>
    public required int profit;

    /// <summary>The programme on offer.</summary>
    public int type_index = 1;
    public int round_index;

    /// <summary>The player's kills in this round.</summary>
    public int kills;
    public int bet;
    public ClassArenaType current_type = new();

    /// <summary>The show fight, and then the programmes.</summary>
    public required ClassArenaType[] type;

    /// <summary>The HUD, which shows while the player fights.</summary>
    public required Entity input_canvas_ob;
    public required sc_game script_game;

    /// <summary>It is switched off, but without one the fighters would not look for enemies.</summary>
    public required sc_fight script_fight;
    public sc_fight_info? script_fi;

    public sc_info script_info => script_game.script_info;

    public sc_language language => script_game.language;

    public int Fee => profit / 10;

    private ClassArenaRound Round => current_type.round[round_index];

    private bool HasPassed => script_game.script_player.script_man.Alive() is { death: false }
        || (!Round.winner && kills >= Round.win_kill);

    public void StartBotGame()
    {
        (type[ShowFight].man_0, type[ShowFight].man_1) = (type[type_index].man_0, type[type_index].man_1);
        StartGame(ShowFight);
    }

    /// <summary>Begins the player's next round, once the field has been cleared.</summary>
    public void StartPlayerGame()
    {
        After(MusterDelay, StartFight);
        LeadAwayHorses();
        StartGame(type_index);
        if (round_index > 0)
        {
            script_game.AddFame(FamePerRound);
        }
    }

    public void StartFight() => start_fight = true;

    public void NextRound()
    {
        if (!HasPassed || round_index == current_type.round.Length - 1)
        {
            Winner(HasPassed);
            return;
        }

        input_canvas_ob.Shown = false;
        kills = 0;
        script_game.Restart();
        round_index++;
    }

    public void Winner(bool _win)
    {
        if (_win)
        {
            script_game.AddMoney(profit + (2 * bet));
            script_game.AddFame(FameForVictory);
        }
        else
        {
            lab_info.gui_style?.Color = Color.Red;
            Entity.Get<ArenaPanorama>()?.TakeOver();
        }

        Announce(language.Text(_win ? MapText.Victory : MapText.Defeat));
        After(FarewellDelay, Quit);
    }

    /// <summary>Returns to the map. Whoever leaves early forfeits fee and bet.</summary>
    public void Quit()
    {
        script_info.SaveMain();
        SceneChange.To(SceneCodes.Map);
    }

    protected override void OnFirstActive()
    {
        script_fi = Scene.Find(ObjectNames.FightInfo)?.Get<sc_fight_info>();

        // Only a town names a programme; the training yard's door does not.
        type_index = script_fi is { arena: > ShowFight } ? script_fi.arena : type_index;
        StartBotGame();
        After(PanelDelay, ActivateGUI);
    }

    protected override void OnUpdate()
    {
        ServePanel();
        if (start_fight && Array.Exists(script_game.team_units, side => side._transform.Count == 0))
        {
            Log.Info(nameof(NextRound));
            After(VerdictDelay, NextRound);
            start_fight = false;
        }

        AgeAnnouncement();
        if (but_exit.TakePress() || but_quit.TakePress())
        {
            Quit();
        }
    }
}
