/*
 * Turns commands into movement, animation and attacks. Run only stores the wished direction and
 * heading; OnUpdate then looks for ground, lets the sentence run down, moves him, advances an
 * attack and sets the animation, in that order. Move uses up the stored direction, so whoever
 * steers him must call Run every frame, or he slows to a stop. While the game is paused OnUpdate
 * sets only the friction.
 */
namespace Harrowmark.Game;

/// <summary>
/// The older controller of a person, on foot only. The unit factory never adds it: a scene places it, with an
/// <see cref="sc_bot"/> to steer it.
/// </summary>
public sealed partial class sc_man : OlderCombatant, IContactListener
{
    /// <summary>He has been told to move.</summary>
    public bool run;

    /// <summary>He runs instead of walking.</summary>
    public bool runing;
    public bool grounded;

    /// <summary>He has touched something, which counts as standing on it.</summary>
    public bool collision;

    /// <summary>The heading that he has been told to take.</summary>
    public float rotation;
    public int rotation_speed = 10;
    public float speed_temp = 1;
    public float step_timer;

    /// <summary>The ground beneath him.</summary>
    public CastHit hit;

    /// <summary>What archers aim at. It is there once he is active.</summary>
    public Entity head = null!;

    /// <summary>Metres a second at a <see cref="OlderCombatant.speed"/> of 1.</summary>
    private const float WalkingSpeed = 3;
    private const float StrideSeconds = 0.6f;
    private const float Responsiveness = 10;
    private const float Standstill = 0.1f;
    private const float GroundRayLength = 1.5f;

    public static Vector3 Direction(Vector3 _rotation) => Quaternion.FromAngles(_rotation).Turn(Vector3.Forward);

    /// <summary>
    /// Gives a direction of length 1, without the speed: the velocity's heading less the rotation.
    /// A heading of 90 against a yaw of 30 gives forward turned by 60.
    /// </summary>
    public static Vector3 LocalVelocity(Vector3 _velocity, Vector3 _rotation) =>
        Direction((Vector3.Up * _velocity.Yaw) - _rotation);

    public void CreateUnit(ClassGlobalUnit _unit)
    {
        int costume = Chance.Pick(_unit.armor[ArmorSlots.Costume].value);
        var outfit = Outfit.Draw(_unit, script_info, costume == Items.Nothing ? Items.DefaultBody : costume);
        Clothe(outfit);
        Arm(outfit);
    }

    public void Run(Vector3 _direction, float _rotation) => (direction_temp, rotation, run) = (_direction, _rotation, true);

    public void MoveFalse() => run = false;

    public void RotateTo(float _rotation) => TurnToward(_rotation, rotation_speed);

    public void PlaySoundStep()
    {
        if (player)
        {
            string surface = hit.Collider is null ? "" : hit.Tag;
            SoundClip[] steps = script_game.StepSounds.GetValueOrDefault(surface, script_game.sound_step_default);
            Sound.PlayAt(steps.Pick(), Transform.Position);
        }
    }

    bool IContactListener.Heeds(Collider other) => !collision;

    void IContactListener.OnContact(in Contact contact) => collision = true;

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        CreateUnit(unit);
        head = Entity.AddChild("head", HumanRig.Skeleton.PlaceOf(HumanRig.Head));
        head.Add(new BoneFollower(Figure, HumanRig.Head));
    }

    protected override void OnUpdate()
    {
        // Standing friction is the default in each frame; Move replaces it while he is under way.
        capsule.Friction = StandingFriction;
        if (script_game.pause)
        {
            return;
        }

        var downward = new Ray(Transform.Position + Vector3.Up, Vector3.Down);
        // The ray starts 1 above his origin and ends 0.5 below it. It is cast before collision is
        // asked, so that hit is refreshed every frame for the step sounds.
        grounded = Physics.CastRay(downward, GroundRayLength, LocalLayers.Solid, out hit) || collision;
        ServeSentence();
        if (run && grounded)
        {
            Move();
        }

        // Comes after Move, which may clear run: FollowAttack turns him to his target only when
        // run is false.
        if (attack)
        {
            FollowAttack();
        }

        ShowBearing();
    }

    private void Move()
    {
        if ((step_timer += Clock.Delta) > StrideSeconds / speed)
        {
            step_timer = 0;
            PlaySoundStep();
        }

        // Only a runner who is not going backwards gains from his level: 1.5 at level 0, 2.5 at
        // level 15. This must read direction_temp before it is cleared below.
        speed_temp = runing && direction_temp.Z >= 0 ? (level / 15f) + 1.5f : 1;
        capsule.Friction = GlidingFriction;
        _rigidbody.Velocity = (Transform.ToWorldDirection(direction) * speed * WalkingSpeed) with { Y = _rigidbody.Velocity.Y };
        RotateTo(rotation);

        float share = Maths.Clamp01(Responsiveness * Clock.Delta);
        direction = direction.BlendTo(direction_temp, share);
        speed = Maths.Blend(speed, speed_temp, share);
        // Without a new command direction fades to zero. At 60 frames a second the share is 1/6,
        // so from length 1 it falls below 0.1 after 13 frames, and he stops.
        run = direction.Length() >= Standstill;
        direction_temp = default;
    }

    private void ShowBearing()
    {
        // Once run is false a small remainder of direction may be left, so the pace is set to zero
        // outright.
        Vector3 pace = run ? direction * (speed * WalkingSpeed / HumanParameters.RunningSpeed) : default;
        Parameters.Damp(HumanParameters.Forward, pace.Z, ParameterDamping, 2 * Clock.Delta);
        Parameters.Damp(HumanParameters.Sideways, pace.X, ParameterDamping, 2 * Clock.Delta);
        Parameters.Damp(HumanParameters.Shield, defence ? 1 : 0, ParameterDamping, 2 * Clock.Delta);
        // Attack sets readyUntil 3 seconds ahead, so the fighting stance can outlast the blow
        // itself.
        Parameters.Set(HumanParameters.Fight, Clock.Now < readyUntil);
    }
}
