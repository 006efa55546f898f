namespace Harrowmark.Game;

// Walking and turning at his driver's command.
public sealed partial class sc_man_new
{
    /// <summary>1 is a run.</summary>
    public float speed = 1;
    public float rotation_speed = 5;
    public float now_speed;

    /// <summary>The upward push that helps him over what he is stuck on.</summary>
    public float force = 1;

    // The aim of his upper body, in degrees.
    public float rotation_ver;
    public float rotation_hor;

    /// <summary>The velocity that he strives for.</summary>
    public Vector3 direction;

    // This frame's command, in the world's terms and in his own.
    public Vector3 direction_temp;
    public Vector3 direction_temp_simple;

    private const float GaitDamping = 0.3f;

    /// <summary>On foot the first direction moves him; in the saddle the second steers (x) and drives (z) his horse.</summary>
    public void Run(Vector3 _direction, Vector3 _direction_simple, float _rotation, bool _rotate)
    {
        (direction_temp, direction_temp_simple) = (_direction, _direction_simple);
        if (_rotate && mounting == EnumMounting.none)
        {
            RotateTo(_rotation);
        }
    }

    public void RotateTo(float _rotation)
    {
        if (script_horse is { } ridden)
        {
            float steer = ridden.SteeringFor(_rotation);
            direction_temp_simple = direction_temp_simple with { X = steer, Y = 0 };
        }
        else
        {
            Transform.Rotation = Quaternion.FromYaw(Maths.BlendAngle(Yaw, _rotation, rotation_speed * 2 * Clock.Delta));
        }
    }

    public void RotateVer(float _rotation_ver, float _rotation_hor)
    {
        rotation_ver = Bend(HumanParameters.AimPitch, _rotation_ver);
        RotateHor(_rotation_hor);
    }

    public void RotateHor(float _rotation_hor) => rotation_hor = Bend(HumanParameters.AimYaw, _rotation_hor);

    private float Bend(AnimationParameter axis, float degrees)
    {
        float wrapped = Functions.AngleSingle180(degrees);
        Parameters.Damp(axis, wrapped, 10, 100 * Clock.Delta);
        return wrapped;
    }

    private void Move()
    {
        float step = Clock.Delta;
        Vector3 velocity = _rigidbody.Velocity;
        Vector3 wanted = direction_temp * (speed * HumanParameters.RunningSpeed);
        now_speed = velocity.Length();
        direction = direction.BlendTo(wanted, 20 * step);

        bool isStuck = now_speed < wanted.Length() * 0.7f && direction.DistanceTo(wanted) < 0.1f;
        force = isStuck ? Maths.StepToward(force, MathF.Min(5 * direction_temp.Length(), 4), 100 * step) : 0;
        _rigidbody.Accelerate(((direction - velocity) with { Y = force }) * (100 * step));
        capsule.Friction = direction.Length() > 0.1f ? GlidingFriction : StandingFriction;
    }

    /// <summary>Brings the animation's parameters that many seconds nearer to what he is doing.</summary>
    private void ShowBearing(float seconds)
    {
        Parameters.Set(HumanParameters.Fight, fight);
        Parameters.Damp(HumanParameters.Shield, shield_index, ParameterDamping, seconds);
        Parameters.Damp(HumanParameters.HitIndex, hit_index, ParameterDamping, seconds);
        Parameters.Damp(HumanParameters.HitShieldIndex, hit_shield_index, ParameterDamping, seconds);
        Vector3 pace = Transform.ToLocalDirection(_rigidbody.Velocity) / HumanParameters.RunningSpeed;
        Parameters.Damp(HumanParameters.Forward, pace.Z, GaitDamping, 2 * seconds);
        Parameters.Damp(HumanParameters.Sideways, pace.X, GaitDamping, 2 * seconds);
    }

    /// <summary>Some windows pause the scene while its time runs on, and he must not glide off behind them.</summary>
    private void ComeToRest()
    {
        capsule.Friction = StandingFriction;
        ShowBearing(Clock.Delta);
    }
}
