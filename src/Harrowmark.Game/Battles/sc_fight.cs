namespace Harrowmark.Game;

/// <summary>The controller of a battle.</summary>
public sealed partial class sc_fight : Component
{
    public bool castle;
    public bool near_battle;
    public bool start_points;
    public bool water_fight;
    public bool horses;

    /// <summary>The way into the castle is open.</summary>
    public bool can_attack;

    /// <summary>The defending team of a siege.</summary>
    public int tactic_team;
    public int defence_angle = -90;
    public int attack_angle = 90;

    // The free positions of a siege.
    public List<Vector3> points_archer = [];
    public List<Vector3> points_sworder = [];
    public List<Vector3> points_attack = [];

    // The free posts on siege engines, by team.
    public ClassTransformList[] sworder_point = [new(), new()];
    public ClassTransformList[] archer_point = [new(), new()];
}
