/*
 * Moves a ram through three stages, chosen anew each frame in OnUpdate: Drive toward the gate,
 * Batter within gate_distance of it, and Withdraw after it has fallen. Drive and Batter leave the
 * error of heading in angle_diff, and the end of OnUpdate turns the ram by it. Blows go through
 * Shoot, called by the animation's listener or, without an animator, by a timer in Batter. Restart
 * brings a hidden ram back to its start.
 */
namespace Harrowmark.Game;

/// <summary>A battering ram: it rolls up to the gate, beats it down, and backs out of the way.</summary>
public sealed class sc_wall_crusher2 : AssaultEngine
{
    private const float ClearDistance = 15;
    private const float Aligned = 2;
    private const float UnanimatedStrikePeriod = 5;

    public float speed = 10;

    /// <summary>Degrees a second.</summary>
    public float rotation_speed = 2;

    /// <summary>How far before the gate it stops.</summary>
    public float gate_distance = 6;
    public int damage = 100;
    public SoundClip[] sound_hit = [];
    public required sc_gate gate_script;
    public Animator? animator;

    /// <summary>Where the gate stands, or stood.</summary>
    public Vector3 target_position;
    public float distance;

    /// <summary>Its heading less the one that it wants.</summary>
    public float angle_diff;
    public float timer;

    /// <summary>The heading that it turns to as it backs away.</summary>
    public float end_angle;
    /// <summary>
    /// Also marks that the withdrawal is still going on: Withdraw clears it at ClearDistance, and
    /// Restart sets it again.
    /// </summary>
    public bool rotate = true;

    protected override int Kind => sc_game.DestroyedRam;

    private Body Chassis => field ??= Entity.Require<Body>();

    public void Shoot()
    {
        if (!gate_script.HasFallen)
        {
            Entity.Get<SoundSource>()?.PlayOnce(sound_hit.Pick());
            gate_script.Damage(Chance.Range(damage, 2 * damage), Transform.Forward);
        }
    }

    public override bool Restart()
    {
        if (Entity.Shown || gate_script.HasFallen)
        {
            return false;
        }

        (Chassis.IsKinematic, rotate, timer) = (false, true, 0);
        Enter();
        return true;
    }

    /// <summary>
    /// The position is kept because the gate's object is destroyed when it falls, while Withdraw
    /// still needs the distance to it.
    /// </summary>
    protected override void OnFirstActive() =>
        (target_position, end_angle) = (gate_script.Transform.Position, Transform.Angles.Y + 90);

    protected override void OnUpdate()
    {
        var way = (target_position - Transform.Position).Flat;
        distance = way.Length();
        if (gate_script.HasFallen)
        {
            Withdraw();
        }
        else if (distance > gate_distance)
        {
            Drive(speed, way.Yaw);
        }
        else
        {
            Batter();
        }

        if (rotate && MathF.Abs(angle_diff) > Aligned)
        {
            // Turns against the error: heading 350 with 10 wanted gives 340, folded to -20, so the
            // ram turns by a positive angle. Errors up to 2 degrees are left alone.
            Transform.Turn(0, -MathF.Sign(angle_diff) * rotation_speed * Clock.Delta, 0);
        }
    }

    private void Drive(float pace, float heading)
    {
        // Undoes the kinematic state that Batter sets, so that the velocity can move the body when
        // the ram withdraws.
        Chassis.IsKinematic = false;
        Chassis.Velocity = (Transform.Forward * pace) with { Y = Chassis.Velocity.Y };
        angle_diff = Functions.AngleSingle180(Transform.Angles.Y - heading);
        animator?.Values.Set(MachineMotion.Doing, MachineMotion.Drive);
    }

    private void Batter()
    {
        (Chassis.IsKinematic, angle_diff) = (true, 0);
        animator?.Values.Set(MachineMotion.Doing, MachineMotion.Strike);
        timer += Clock.Delta;
        if (animator is null && timer >= UnanimatedStrikePeriod)
        {
            timer = 0;
            Shoot();
        }
    }

    private void Withdraw()
    {
        rotate &= distance < ClearDistance;
        if (rotate)
        {
            Drive(-speed, end_angle);
        }
        else
        {
            animator?.Values.Set(MachineMotion.Doing, MachineMotion.Idle);
        }
    }
}
