namespace Harrowmark.Game;

/// <summary>A squad: a point that walks and wheels, carrying one slot for each of its soldiers and catapults.</summary>
public sealed partial class sc_squad_soldiers : Component
{
    public int team;
    public int team_enemy;
    public SquadFormation squad_type;
    public SquadOrder squad_command;

    /// <summary>The squad stands still while its soldiers re-form.</summary>
    public bool wait;
    public float target_distance;
    public float target_angle;
    public float speed = 4;
}
