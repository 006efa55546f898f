namespace Harrowmark.Game;

/// <summary>The hub of a local scene: who is in it, what they share, and its pause, restart and exit.</summary>
public sealed partial class sc_game : Component
{
    /// <summary>Every living character.</summary>
    public readonly List<Entity> units = [];
    public readonly ClassTransformList[] team_units = [new(), new()];
    public readonly List<Entity> death_units = [];
    public readonly List<Entity> siege = [];
    public readonly ClassTransformList[] team_siege = [new(), new()];
    /// <summary>The horses of the field, which a <see cref="SideGrid"/> files by place as it does the men of a side.</summary>
    public readonly List<sc_horse> horse = [];
    public readonly List<Entity> bandits = [];
    public readonly List<Entity> animals = [];

    public bool pause;

    /// <summary>Characters find their way over the scene's navigation area.</summary>
    public bool navmesh;
    public bool dont_add_exp;
    public bool add_money_kill;

    /// <summary>Soldiers stand on a marker in their side's colour.</summary>
    public bool team_points;

    /// <summary>The team of a player's character that is rebuilt.</summary>
    public int team_player;
    public int player_team;

    /// <summary>Hour, minute and day of the week.</summary>
    public Vector3 time = new(12, 0, 0);

    public Entity? player;

    /// <summary>Where soldiers go when no enemy is left.</summary>
    public Entity? target_point;
    public Entity? gate;
    public SquadStopPoint? squad_stop_point;
    public Sun? light;

    /// <summary>The camera rig.</summary>
    public required Entity _camera;

    /// <summary>The whole HUD.</summary>
    public required Entity input;

    /// <summary>The part of the HUD that goes at the player's death.</summary>
    public required Entity input_child_canvas;

    public Template? squad_soldier;
    public Template? squad_catapult;

    public Material[] mat_team_point = [];
    public Material[] mat_select_point = [];

    /// <summary>The back and the fill of a siege object's health bar.</summary>
    public Picture[] textures = [];

    public required AnimationGraph FighterGraph;
    public required AnimationGraph animator_town;

    public required sc_info script_info;
    public required sc_input script_input;
    public required sc_language language;
    public windows? script_windows;
    public sc_fight? scrip_fight;
    public sc_arena? script_arena;

    /// <summary>The hand-over from the map; none in a scene that was started without one.</summary>
    public sc_fight_info? script_fight;

    /// <summary>Where soldiers can walk, in a scene with <see cref="navmesh"/> set.</summary>
    public NavigationArea? Walkable => field ??= Scene.All<NavigationArea>().FirstOrDefault();

    public sc_player script_player => field ??= Entity.Require<sc_player>();

    public static sc_game Find() => Scene.Require<sc_game>(ObjectNames.Game);

    /// <summary>Whether a team is one of the two sides. Others stand by, and are listed in <see cref="units"/> only.</summary>
    public bool IsSide(int team) => team >= 0 && team < team_units.Length;

    public void Register(Entity character, int team)
    {
        units.Add(character);
        if (IsSide(team))
        {
            team_units[team]._transform.Add(character);
        }
    }

    public void Unregister(Entity character)
    {
        units.Remove(character);
        foreach (ClassTransformList side in team_units)
        {
            side._transform.Remove(character);
        }
    }
}
