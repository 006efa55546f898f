namespace Harrowmark.Game;

/// <summary>
/// A ram on driven wheels, which makes for the object named "Gate", pounds it and backs off when it has fallen.
/// </summary>
public sealed class sc_well_crusher : Component
{
    private const float StrikingDistance = 5;
    private const float ClearDistance = 20;
    private const float Aligned = 2;
    private const float ApproachSteer = 10;
    private const float RetreatSteer = -20;
    private const float FullBrake = 500;
    private const float LightBrake = 100;
    private const int SteeringWheels = 2;

    // Seconds into a cycle at which the blow lands, and at which the next cycle begins.
    private const float BlowTime = 2;
    private const float CycleTime = 5;
    private const int LeastDamage = 50;
    private const int MostDamage = 200;
    private const int SoundsPerBlow = 7;

    public float torque = 2;
    public float speed_max = 5;
    public required Wheel[] wheel_collider;
    public SoundClip[] sound_hit = [];
    public sc_gate? script_gate;
    public float throttle;
    public float steer;
    public float distance;
    public float sound_timer;
    public float speed;
    public bool stop;

    /// <summary>This cycle's blow has landed.</summary>
    public bool sound;

    private Vector3 gatePosition;

    public bool gate_death => script_gate is not { HasFallen: false };

    protected override void OnFirstActive()
    {
        script_gate = Scene.Find(sc_gate.ObjectName)?.Get<sc_gate>();
        gatePosition = (script_gate?.Transform ?? Transform).Position;
    }

    protected override void OnUpdate()
    {
        var way = gatePosition - Transform.Position;
        (speed, distance) = (Entity.Require<Body>().Velocity.Length(), way.Length());
        if (gate_death)
        {
            stop = distance >= ClearDistance;
            (steer, throttle) = (RetreatSteer, stop ? 0 : -torque);
        }
        else
        {
            Approach(Maths.TurnBetween(Transform.Angles.Y, way.Yaw));
        }

        DriveWheels();
    }

    private void Approach(float turn)
    {
        steer = MathF.Abs(turn) > Aligned ? MathF.Sign(turn) * ApproachSteer : 0;

        // The brakes come off again, or a ram that the crowd has jostled out of reach would stand there for good.
        stop = distance <= StrikingDistance;
        throttle = stop ? 0 : torque;
        if (stop)
        {
            Pound();
        }
    }

    private void Pound()
    {
        sound_timer += Clock.Delta;
        if (sound_timer >= CycleTime)
        {
            (sound_timer, sound) = (0, false);
        }
        else if (sound_timer >= BlowTime && !sound)
        {
            sound = true;
            for (var i = 0; i < SoundsPerBlow; i++)
            {
                Entity.Get<SoundSource>()?.PlayOnce(sound_hit.Pick());
            }

            script_gate?.Damage(Chance.Range(LeastDamage, MostDamage), Transform.Forward);
        }
    }

    private void DriveWheels()
    {
        var isTooFast = speed >= speed_max;
        for (var i = 0; i < wheel_collider.Length; i++)
        {
            var wheel = wheel_collider[i];
            wheel.SteerAngle = i < SteeringWheels ? steer : 0;
            wheel.MotorTorque = isTooFast ? 0 : throttle;
            wheel.BrakeTorque = isTooFast ? LightBrake : stop ? FullBrake : 0;
        }
    }
}
