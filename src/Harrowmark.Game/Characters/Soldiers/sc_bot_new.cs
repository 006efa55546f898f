namespace Harrowmark.Game;

/// <summary>The artificial fighter of battles and the arena. It steers the character on its object.</summary>
public sealed partial class sc_bot_new : Component
{
    public required sc_game script_game;
    public sc_fight? script_fight;
    public sc_man_new script_man = null!;

    /// <summary>Squads may take this soldier.</summary>
    public bool can_command = true;
    public bool castle;

    /// <summary>He is walking to <see cref="target_position"/>.</summary>
    public bool target;

    /// <summary>Busy with an order or a post, so that he chooses no target of his own.</summary>
    public bool other_doing;

    /// <summary>His squad has ordered a halt.</summary>
    public bool command_stop;
    public float stop_distance = 0.5f;

    /// <summary>The heading that he holds on a castle position.</summary>
    public float defence_angle;
    public Vector3 target_position;

    /// <summary>His place in the squad's formation.</summary>
    public Entity? squad_target;
    public sc_squad_soldiers? squad;

    /// <summary>Whom he marches against: an enemy character, or the scene's target point.</summary>
    public Entity? target_enemy;
}
