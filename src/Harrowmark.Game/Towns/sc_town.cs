namespace Harrowmark.Game;

/// <summary>The controller of a visit to a town: it brings in the player, opens his businesses and peoples the streets.</summary>
public sealed partial class sc_town : Component
{
    /// <summary>The <see cref="buisnese_point"/> of a visit that begins in the street.</summary>
    public const int Street = -1;

    private const float KindsDelay = 1;

    public required Transform[] spawn_pints;

    /// <summary>The slots of the visited settlement.</summary>
    public ClassBuildBuisnes[] create_buisness = ClassBuildBuisnes.EmptySlots();

    /// <summary>The slot that is entered at the start.</summary>
    public int buisnese_point = Street;

    // The visited settlement: its position in its clan's list, and that clan.
    public int build_unit_index;
    public int build_unit_clan;

    /// <summary>The camera's rig.</summary>
    public required Transform _camera;
    public required Entity input_canvas_ob;
    public required sc_game script_game;
    public required sc_info script_info;

    /// <summary>None when the scene is started by itself.</summary>
    private sc_fight_info? handOver;

    public void LoadTown()
    {
        light_intensity = dir_light?.Intensity ?? light_intensity;
        handOver = Scene.Find(ObjectNames.FightInfo)?.Get<sc_fight_info>();
        if (handOver is not null)
        {
            buisnese_point = Preferences.GetInt(PreferenceKeys.TownInterior, Street);
        }

        if (handOver?.FU_1 is [var settlement, ..])
        {
            (build_unit_index, build_unit_clan) = (settlement.index_unit, settlement.index_clan);
        }

        create_buisness = script_info.GetLoadBusiness(build_unit_clan, build_unit_index);
        foreach (var (slot, place) in interior.Index())
        {
            place.door.Entity.Shown |= HoldsBusiness(slot);
        }
    }

    public void CreatePlayer()
    {
        var start = Chance.Pick(spawn_pints);
        script_game.CreateUnit(
            null, Clans.Player, 0, start.Position, start.Angles,
            _player: true, Teams.Player, sc_game.BattleAi, _team_point: true);
        MovePlayer(start);
        input_canvas_ob.Shown = true;
    }

    protected override void OnFirstActive()
    {
        LoadTown();
        CreatePlayer();
        LoadInterior();
        After(KindsDelay, AddProcent);
    }

    protected override void OnUpdate()
    {
        if (script_game.player.Alive() is { } player)
        {
            PassDoors(player);
        }

        if (create_mans && !interior_activate && (create_timer += Clock.Delta) > create_time)
        {
            CreateMan();
            create_timer = 0;
        }
    }

    private void MovePlayer(Transform place)
    {
        if (script_game.player.Alive() is { } player)
        {
            (player.Transform.Position, player.Transform.Rotation) = (place.Position, place.Rotation);
            (_camera.Position, _camera.Rotation) = (place.Position, place.Rotation);
            player.Get<Body>()?.Velocity = default;
        }
    }
}
