namespace Harrowmark.Game;

/// <summary>
/// What every controller of a person has: his side, his strength, his body and his arms. Its object carries a
/// <see cref="Runtime.Figure"/>.
/// </summary>
public abstract partial class Combatant : Component
{
    public required ClassGlobalUnit unit;
    public required sc_info script_info;
    public required sc_game script_game;

    /// <summary>The battle's queue entry that he was spawned for.</summary>
    public ClassFU? fight_unit;
    public sc_fight? script_fight;
    public sc_horse? script_horse;

    public bool player;
    public bool death;

    /// <summary>His blows wound other men.</summary>
    public bool damage = true;

    /// <summary>The player has money on him.</summary>
    public bool bet;
    public int team;
    public int team_enemy;
    public int health = 100;
    public int health_max = 100;
    public int level = 1;
    public int power;
    public int accuracy;

    // These are there from his creation on.
    public Animator animator = null!;
    public Body _rigidbody = null!;
    public CapsuleShape capsule = null!;

    protected const float BodyRadius = 0.3f;

    /// <summary>
    /// In metres: how far beyond his capsule he keeps other bodies off, for his stance and lean carry his chest about as far
    /// beyond it.
    /// </summary>
    protected const float BodySkin = 0.04f;
    protected const float GlidingFriction = 0.01f;
    protected const float StandingFriction = 1.5f;
    protected const float ParameterDamping = 0.15f;

    private const float Mass = 80;
    private const float BodyHeight = 1.8f;

    public Figure Figure { get; private set; } = null!;

    /// <summary>The way he faces, in degrees.</summary>
    public float Yaw => Transform.Forward.Yaw;

    protected AnimationValues Parameters => animator.Values;

    /// <summary>Where one of his bones is in the world.</summary>
    public Vector3 PositionOf(int joint) => animator.WorldPositionOf(joint);

    /// <summary>Degrees between a point and the way he faces, on the ground plan.</summary>
    public float AngleOff(Vector3 point) => MathF.Abs(Maths.TurnBetween(Yaw, (point - Transform.Position).Yaw));

    /// <summary>Changes sides, whether or not he has entered the registries yet.</summary>
    public void JoinTeam(int side)
    {
        (team, team_enemy) = (side, Teams.Opposite(side));
        if (script_game.units.Contains(Entity))
        {
            script_game.Unregister(Entity);
            script_game.Register(Entity, team);
        }
    }

    protected override void OnCreated()
    {
        Figure = Entity.Require<Figure>();
        animator = Figure.Animator;
        _rigidbody = Entity.Add(new Body { Mass = Mass });
        capsule = Entity.Add(new CapsuleShape
        {
            Radius = BodyRadius,
            Height = BodyHeight,
            Center = Vector3.Up * BodyHeight / 2,
            Skin = BodySkin,
        });
    }

    protected override void OnFirstActive()
    {
        team_enemy = Teams.Opposite(team);
        (health_max, level, power, accuracy) = (unit.health, unit.level, unit.power, unit.accuracy);
        script_game.Register(Entity, team);
    }

    protected override void OnDestroyed()
    {
        script_game.Unregister(Entity);
        script_game.death_units.Remove(Entity);
    }
}
