namespace Harrowmark.Game;

/// <summary>A catapult that drives across the field until something is in range, and then lobs stones at it.</summary>
public sealed partial class sc_catapult : WarEngine
{
    private const float PatienceSeconds = 10;
    private const float PlacedPointReach = 1;
    private const float HeadingSlack = 2;

    /// <summary>It has been told to hold, and does not drive.</summary>
    public bool other_doing;
    public float speed = 10;

    /// <summary>Degrees a second.</summary>
    public float rotation_speed = 2;
    public required Animator animator;
    public required Body rigid_body;

    /// <summary>Its place in a squad. It drives there, and shoots only from there.</summary>
    public Entity? squad_target;

    /// <summary>Seconds that it still stands after losing its target.</summary>
    public float noenemy_timer;

    private int Doing
    {
        set => animator.Values.Set(MachineMotion.Doing, value);
    }

    public override void Shoot()
    {
        Entity.Get<SoundSource>()?.PlayOnce(script_game.sound_catapult_shoot.Pick());
        ThrowStone(Missiles.CatapultLaunchForce, Transform.LocalAngles.X);
        Doing = MachineMotion.Idle;
    }

    protected override void OnFirstActive()
    {
        const float goalPeriod = 3;
        Repeat(Chance.Range(1f, 3f), goalPeriod, FindTarget);
        base.OnFirstActive();
    }

    protected override void OnUpdate()
    {
        var travel = Vector3.Zero;
        Doing = MachineMotion.Idle;
        if (enemy.IsAlive())
        {
            Engage(enemy.Transform.Position);
        }
        else if (target && !other_doing)
        {
            if (noenemy_timer > 0)
            {
                noenemy_timer = MathF.Max(noenemy_timer - Clock.Delta, 0);
                return;
            }

            travel = Drive();
        }

        rigid_body.Velocity = travel with { Y = rigid_body.Velocity.Y };
        Reload();
    }

    private void Engage(Vector3 aim)
    {
        (enemy_old_position, noenemy_timer) = (aim, PatienceSeconds);
        if (TurnToward(aim) && can_fire && rigid_body.Velocity.Length() < 1)
        {
            Doing = MachineMotion.Strike;
            StartReload();
        }
    }

    private Vector3 Drive()
    {
        if (!squad_target.IsAlive() && target_enemy.IsAlive())
        {
            target_position = target_enemy.Transform.Position;
        }

        var (goal, reach) =
            squad_target.IsAlive() ? (squad_target.Transform.Position, PlacedPointReach) : (target_position, range_min);
        if (GroundDistanceTo(goal) <= reach || !TurnToward(KeepingBerth(goal)))
        {
            return Vector3.Zero;
        }

        Doing = MachineMotion.Drive;
        return Transform.Forward * speed;
    }

    private float GroundDistanceTo(Vector3 point) => (point - Transform.Position).Flat.Length();

    /// <summary>True when it faces the point well enough to drive or shoot.</summary>
    private bool TurnToward(Vector3 point)
    {
        var turn = Maths.TurnBetween(Transform.Angles.Y, (point - Transform.Position).Yaw);
        if (MathF.Abs(turn) > HeadingSlack)
        {
            Transform.Turn(0, MathF.Sign(turn) * rotation_speed * Clock.Delta, 0);
        }

        return MathF.Abs(turn) < AimTolerance;
    }
}
