/*
 * Turns movement requests and animation events into the motion of a test character, on foot or on
 * a horse. A driver such as sc_player_new calls Run or RotateTo, which leave the wish in
 * direction_temp; OnUpdate spends it on Walk or on the horse's throttle and then clears it. Walk
 * only sets animation parameters and a downward push, while GaitCarrier gives the body its
 * velocity from the same parameters. Clip events come back through OnClipEvent and end attacks or
 * drive the bow.
 */
namespace Harrowmark.Game;

/// <summary>
/// A character for trying out motions: it moves only as its animation does, takes blows, and deals none. The scene dresses and
/// arms it.
/// </summary>
public sealed partial class sc_man_test : OlderCombatant
{
    public bool old_fight;
    public float rotation_speed = 5;
    public float rotation_ver;
    public float horse_steer;

    private const float Responsiveness = 3;

    /// <summary>Keeps him on the ground as he walks down a slope.</summary>
    private const float DownForce = 5;

    private static readonly AnimationParameter OldFight = AnimationParameter.Named("old_fight");

    /// <param name="body">What the scene has dressed his figure with.</param>
    public sc_man_test(Dresser body) => (dresser, full) = (body, body.IsComplete);

    public void CreateUnit() => CreateShield(shield_num = Items.TestShield);

    /// <summary>The request lasts for one frame.</summary>
    public void Run(Vector3 _direction, float _rotation, bool _rotate)
    {
        // Stored before the turn, because a mounted RotateTo overwrites its X with the steering
        // and keeps only the forward part.
        direction_temp = _direction;
        if (_rotate)
        {
            RotateTo(_rotation);
        }
    }

    public void RotateTo(float _rotation)
    {
        if (script_horse is { } ridden)
        {
            horse_steer = ridden.SteeringFor(_rotation);
            direction_temp = direction_temp with { X = horse_steer, Y = 0 };
        }
        else
        {
            TurnToward(_rotation, rotation_speed);
        }
    }

    public void RotateVer(float _rotation) => Damp(HumanParameters.AimPitch, rotation_ver = _rotation);

    /// <summary>Seats him on a new horse, for good.</summary>
    public void CreateHorse(ClassObject _object_class)
    {
        script_horse = sc_horse.Spawn(_object_class, script_game, Transform.Position, Transform.Rotation);
        // In the saddle OnUpdate copies the horse's bone each frame, so physics must not push him
        // about. If Spawn gives no horse, both flags are false and he stays on foot.
        capsule.IsTrigger = _rigidbody.IsKinematic = script_horse is not null;
        Parameters.Set(HumanParameters.Horse, script_horse is not null);
    }

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        animator.Listener = OnClipEvent;
        // Handed to the animator once, so old_fight has to be set before he first becomes active.
        Parameters.Set(OldFight, old_fight);
        CreateUnit();
    }

    protected override void OnUpdate()
    {
        // A pause also skips the clearing of direction_temp, so a request made meanwhile is kept
        // until play resumes or another replaces it.
        if (script_game.pause)
        {
            return;
        }

        Damp(HumanParameters.Shield, shield_index);
        if (script_horse is { } ridden)
        {
            (Transform.Position, Transform.Rotation) = (ridden.bone.Transform.Position, ridden.bone.Transform.Rotation);
            ridden.SetThrottle(direction_temp.Flat);
            horse_steer = 0;
        }
        else
        {
            Walk();
        }

        direction_temp = default;
    }

    private void Walk()
    {
        // Closes a share of the gap each frame: 3 * 0.02 s is 6 percent. The clamp stops a frame
        // longer than a third of a second from overshooting. With no request the goal is zero, so
        // he slows down gradually.
        direction = direction.BlendTo(direction_temp * speed, Maths.Clamp01(Responsiveness * Clock.Delta));
        Parameters.Set(HumanParameters.Forward, direction.Z);
        Parameters.Set(HumanParameters.Sideways, direction.X);
        Damp(HumanParameters.HitIndex, hit_index);
        Damp(HumanParameters.HitShieldIndex, hit_shield_index);
        if (direction.Length() > 0.2f)
        {
            // GaitCarrier keeps the vertical velocity as it is, so this push is not overwritten.
            _rigidbody.AddForce(Vector3.Down * DownForce);
        }
    }

    private void Damp(AnimationParameter parameter, float value) =>
        Parameters.Damp(parameter, value, ParameterDamping, Clock.Delta);

    private void OnClipEvent(ClipEvent moment)
    {
        switch (moment.Name)
        {
            case HumanEvents.DefenceEnemy:
                DefenceEnemy();
                break;
            case HumanEvents.ActivateArrow:
                ActivateArrow();
                break;
            case HumanEvents.BowReleaseSound:
                BowReleaseSound();
                break;
            case HumanEvents.Shoot:
                weapon_current.temp_object?.Shown = false;
                BowShootSound();
                break;
            // Frees him for the next attack, since Kick does nothing while kick is not 0.
            case HumanEvents.KickFalse:
                KickFalse();
                break;
        }
    }
}
