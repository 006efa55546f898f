namespace Harrowmark.Game;

/// <summary>The controller of the strategic map: it keeps the calendar and the tokens, and runs every campaign rule.</summary>
public sealed partial class sc_global_game : Component
{
    private const int StartMoney = 1_000_000;

    /// <summary>A window is open: the clock, the rules, the tokens and the AI hold still.</summary>
    public bool pause;

    /// <summary>The frame in which the map was last paused.</summary>
    public long paused_in_frame = -1;

    /// <summary>The moment, in unscaled seconds, at which the map last came out from under a window.</summary>
    public double resumed_at = double.MinValue;

    /// <summary>Taps on barriers and on high ground are ignored.</summary>
    public bool nav_mesh = true;

    /// <summary>A developer's switch that makes the player rich soon after the map starts.</summary>
    public bool start_money;

    /// <summary>Every token, in the order of the map units.</summary>
    public List<Entity> unit = [];

    /// <summary>The settlements' tokens.</summary>
    public List<sc_global_unit> buildings = [];

    /// <summary>The places of the settlements' models.</summary>
    public List<Entity> building_points = [];

    public required Entity global_map_point;
    public required Template fight_ob;
    public required Entity input_ob;
    public required Entity _camera;
    public required sc_global_camera script_camera;
    public required sc_global_player script_global_player;
    public required sc_info script_info;
    public required sc_language language;

    /// <summary>The figure preview that the windows share.</summary>
    public required sc_body_screen body_screen;

    /// <summary>Wired by the scene once both exist, for the manager needs this controller too.</summary>
    public global_windows script_windows = null!;
    public sc_add_global_builds? script_global_builds;

    /// <summary>Found or made when the map starts.</summary>
    public sc_fight_info script_fight = null!;

    // The player's army, from SetPlayer on.
    public sc_global_unit script_unit = null!;
    public sc_global_move script_unit_move = null!;
    public ClassGlobalMapUnit player_global_unit = null!;

    /// <summary>False while a new game's choices are still being made.</summary>
    public bool HasWorld => script_info.HasWorld;

    /// <summary>The clan that the player belongs to now: his own, or the one he has sworn to.</summary>
    public ClassClan PlayerRealm => script_info.clan[player_global_unit.clan];

    public bool PlayerIsKing => player_global_unit.king == EnumLordRank.king;

    /// <summary>The player is a king or a warlord.</summary>
    public bool PlayerHasRank => player_global_unit.king != EnumLordRank.lord;

    public static sc_global_game Find() => Scene.Require<sc_global_game>(ObjectNames.GlobalGame);

    /// <summary>The player is the king of this clan.</summary>
    public bool PlayerRules(int clan) => PlayerIsKing && player_global_unit.clan == clan;

    /// <summary>The token of a map unit.</summary>
    public sc_global_unit TokenOf(int index) => unit[index].Require<sc_global_unit>();

    /// <summary>The lord who holds a settlement as his fief, if it has one.</summary>
    public ClassGlobalMapUnit? OwnerOf(ClassGlobalMapUnit settlement) =>
        settlement.owner >= 0 ? script_info.clan[settlement.index_clan].ListedArmies[settlement.owner] : null;

    /// <summary>Makes the scenario's terrain and settlements, unless they are part of the scene.</summary>
    public void CreateMap()
    {
        var scenario = script_info.current_mod;
        if (scenario.load_map)
        {
            PlaceOnMap(script_info.global_map[scenario.global_map].global_map);
            PlaceOnMap(scenario.buildings);
        }

        script_global_builds = global_map_point.AllBelow<sc_add_global_builds>().FirstOrDefault();
    }

    public void SetPlayer(Entity _player)
    {
        script_unit = _player.Require<sc_global_unit>();
        script_unit_move = _player.Require<sc_global_move>();
        player_global_unit = script_info.global_unit[ClassGlobalMapUnit.PlayerIndex];

        _camera.Transform.Position = _player.Transform.Position;
        script_camera.target = _player;
        script_global_player.player = _player;
        script_global_player.script_unit = script_unit;
        script_global_player.script_move = script_unit_move;
        script_global_player.TargetVisual(_player.Transform.Position);
    }

    /// <param name="_index">Whether to pause or to resume.</param>
    /// <param name="_time">The time scale while paused. At 0 the figure preview is hidden too.</param>
    public void Pause(bool _index, int _time)
    {
        paused_in_frame = _index && !pause ? Clock.Frame : paused_in_frame;
        resumed_at = !_index && pause ? Clock.RealNow : resumed_at;
        pause = _index;
        Clock.Scale = _index ? _time : 1;
        if (_index && _time == 0)
        {
            body_screen.Activate(false, 0, 0, 0, 0);
        }
    }

    /// <summary>Shows or hides every token.</summary>
    public void ActivateUnits(bool _active) => unit.ForEach(token => token.Shown = _active);

    public void AddStartMoney()
    {
        if (script_info.money < StartMoney)
        {
            AddMoney(StartMoney, true);
        }
    }

    protected override void OnFirstActive()
    {
        ScatterRuleTimers();
        CreateSectors();
        script_fight = (Scene.Find(ObjectNames.FightInfo) ?? CreateFightInfo()).Require<sc_fight_info>();
        if (script_fight.booty.active)
        {
            After(0.01f, StartBooty);
        }

        After(1, LoadTask);
        if (start_money)
        {
            After(10, AddStartMoney);
        }

        ApplyWaterQuality();
    }

    protected override void OnUpdate()
    {
        TakeDownSaveLabel();
        TakeDownMoneyLabel();
        if (pause || !HasWorld)
        {
            return;
        }

        ShowCalendar();
        DeclareQueuedWar();
        RunClock();
        ExpireNews();
        RunRuleTimers();
    }

    private void PlaceOnMap(string path) =>
        (Resources.Load<Template>(path) ?? throw new InvalidOperationException($"The scenario's \"{path}\" does not exist."))
            .SpawnUnder(global_map_point);

    private Entity CreateFightInfo()
    {
        var record = fight_ob.Spawn();
        record.Name = ObjectNames.FightInfo;
        return record;
    }
}
