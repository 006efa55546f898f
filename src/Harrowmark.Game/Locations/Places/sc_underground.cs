namespace Harrowmark.Game;

/// <summary>The fighting pit, where the player watches, bets, or fights for a prize.</summary>
public sealed class sc_underground : BoutKeeper
{
    public const string SpectatorsKey = "interior_mans";

    private const int FirstTeam = 0;
    private const int SecondTeam = 1;
    private const int SecondGroupsFirstPoint = 3;
    private const int SpectatorType = 1;

    /// <summary>How many rows of the clan's table two matched fighters may lie apart.</summary>
    private const int MatchRange = 2;

    public required Entity[] spawn_man;
    public required Entity spawn_work;
    public required sc_door door;
    public int clan;

    /// <summary>The prize for each level of the player's opponent.</summary>
    public int money = 50;
    public bool can_bow;

    /// <summary>The next bout is fought with bows.</summary>
    public bool bow;
    public required gui_button2 button_inventory;
    public required gui_convas_button button_next_weapon;

    /// <summary>The prize of the player's own fight.</summary>
    public int player_money;
    public int bet;

    /// <summary>0 for the first group and 1 for the second.</summary>
    public int team_bet;
    public bool player_fight;

    /// <summary>Two different soldier types of about one rank; none when there are not two to choose from.</summary>
    public static ClassGlobalUnit[] DrawPair(ClassGlobalUnit[] types)
    {
        if (types.Length < 2)
        {
            return [];
        }

        var first = Chance.Range(0, types.Length);
        var second = Math.Clamp(Chance.Range(first - MatchRange, first + MatchRange + 1), 0, types.Length - 1);
        if (second == first)
        {
            second += second + 1 < types.Length ? 1 : -1;
        }

        return [types[first], types[second]];
    }

    public int PrizeFor(ClassGlobalUnit opponent) => script_game.CalculateArmor(opponent, true) + (money * opponent.level);

    public void DoBet(int team, int amount) => (team_bet, bet) = (team, amount);

    /// <summary>Ends the bout and begins another.</summary>
    /// <param name="player">The player fights in the first group.</param>
    public void Fight(bool player, int count1, int count2, ClassGlobalUnit? _unit1, ClassGlobalUnit _unit2)
    {
        if (EndBout())
        {
            ReleasePlayer();
        }

        if (player)
        {
            EnterPlayer(_unit2);
        }

        if (_unit1 is not null)
        {
            AddGroup(unit1, _unit1, spawn_pints.Take(count1), FirstTeam);
        }

        AddGroup(unit2, _unit2, spawn_pints.Skip(SecondGroupsFirstPoint).Take(count2), SecondTeam);
    }

    protected override void OnFirstActive()
    {
        foreach (var spot in Preferences.IsOn(SpectatorsKey) ? spawn_man : [])
        {
            SpawnBystander(Clans.Townsfolk, SpectatorType, spot, FirstTeam);
        }

        SpawnPlayer(spawn_player[0], FirstTeam);
        SpawnKeeper(KeeperType.Bookmaker, spawn_work, FirstTeam);
    }

    protected override void OnUpdate()
    {
        // Asked anew in every frame, because a change of equipment gives him a new character.
        script_man.damage = player_fight;
        Serve(button, hit_area, TradeText.Say, LocalWindow.FightOrBet);
        var isDue = IsNextBoutDue();
        if (IsDecided)
        {
            SettleBet();
        }

        if (isDue)
        {
            StartAnyBout();
        }

        door.can_closed = !player_fight && bet == 0;
    }

    private void AddGroup(List<sc_man_new> group, ClassGlobalUnit record, IEnumerable<Entity> spots, int team)
    {
        foreach (var spot in spots)
        {
            var man = AddFighter(group, bow ? AsArcher(record) : record, clan, spot, team);
            man.bet = bet > 0 && team_bet == team;
            man.script_squad_gui?.SetTeam(script_game, team, showTeamPoint: man.bet);
        }
    }

    private void SettleBet()
    {
        if (bet > 0 && (team_bet == FirstTeam ? unit2 : unit1).Count == 0)
        {
            script_player.AddMoney(2 * bet, true);
            script_game.Save();
        }

        bet = 0;
    }

    private void StartAnyBout()
    {
        bow = can_bow ? Chance.OneIn(2) : bow;
        if (DrawPair(script_info.clan[clan].units) is [var first, var second])
        {
            Fight(false, 1, 1, first, second);
        }
        else if (EndBout())
        {
            ReleasePlayer();
        }
    }

    private void EnterPlayer(ClassGlobalUnit opponent)
    {
        var man = script_man;
        SetPlayerFight(true);
        player_money = PrizeFor(opponent);
        MovePlayer(spawn_player[1], FirstTeam);
        var wanted = bow ? Dresser.RangedSlot : Dresser.MeleeSlot;
        man.WeaponSelect(Math.Max(0, man.weapon.FindIndex(weapon => weapon.type == wanted)));
        Enlist(unit1, man);
    }

    private void ReleasePlayer()
    {
        if (script_man.death)
        {
            script_game.CreatePlayer(script_info.player_unit);
        }
        else
        {
            script_player.AddMoney(player_money, true);
        }

        SetPlayerFight(false);
        MovePlayer(spawn_player[2], FirstTeam);
        script_game.Save();
    }

    private void SetPlayerFight(bool fights)
    {
        player_fight = fights;
        button_inventory.Enabled = button_next_weapon.Entity.Shown = !fights;
    }
}
