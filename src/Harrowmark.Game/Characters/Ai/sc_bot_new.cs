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

    /// <summary>Whom he fights: a character, or for an archer a machine.</summary>
    public Entity? enemy;
    public sc_man_new? script_man_enemy;
    public sc_siege? script_siege;

    /// <summary>To the enemy, or else to where he walks.</summary>
    public float distance;

    private Vector3 Position => Transform.Position;

    private bool HoldsPosition => script_man.tactic_defence;

    protected override void OnCreated() => script_man = Entity.Require<sc_man_new>();

    protected override void OnFirstActive()
    {
        dir_timer_max = ManoeuvreSeconds();
        stop_distance = 1;
        direction_temp = Vector3.Forward;
        nav_mesh = script_game.navmesh;
        After(2, FindEnemy);
        Repeat(Chance.Range(3f, 5), TargetPeriod, FindTarget);
    }

    protected override void OnUpdate()
    {
        if (script_game.pause)
        {
            return;
        }

        if (GiveWay())
        {
            // His lord's way goes first.
        }
        else if (!enemy.IsAlive())
        {
            if (target)
            {
                Walk();
            }
        }
        else if (script_man_enemy is { death: false } || script_siege is not null)
        {
            Engage(enemy);
        }

        if (castle && script_fight is { can_attack: true } battle && script_man.team != battle.tactic_team)
        {
            script_man.tactic_defence = false;
        }
    }

    private void Advance(Vector3 own, float heading) => script_man.Run(Transform.ToWorldDirection(own), own, heading, true);

    /// <summary>On foot he turns as he runs; a rider turns first.</summary>
    private void HeadFor(float heading)
    {
        if (script_man.horse && AngleOff(heading) >= Aligned)
        {
            script_man.RotateTo(heading);
        }
        else
        {
            Advance(Vector3.Forward, heading);
        }
    }

    private float AngleOff(float heading) => MathF.Abs(Maths.TurnBetween(script_man.Yaw, heading));
}
