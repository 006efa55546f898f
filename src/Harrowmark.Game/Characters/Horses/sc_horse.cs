namespace Harrowmark.Game;

/// <summary>
/// A rideable horse. It moves itself from a throttle that its rider sets every frame. Its object carries a
/// <see cref="HorseFigure"/>.
/// </summary>
public sealed partial class sc_horse : Component
{
    /// <summary>The team of a horse whose rider has died.</summary>
    public const int NobodysTeam = 2;

    public int health = 500;
    public int health_max = 500;
    public int team;
    public bool death;
    public sc_game? script_game;

    /// <summary>The rider.</summary>
    public sc_man_new? script_man;

    /// <summary>Ten times its top speed in metres a second.</summary>
    public float speed = 50;

    /// <summary>How quickly it answers the throttle and turns.</summary>
    public float quckly = 10;

    /// <summary>Metres a second.</summary>
    public float velocity;

    // x steers and z drives: as it is, and as the rider wants it.
    public Vector3 throttle;
    public Vector3 throttle_temp;

    // These are there from its creation on.
    public Body rigid_body = null!;
    public Animator animator = null!;
    public SoundSource audio_source = null!;

    /// <summary>Its neck and head, out to the nose, which nobody may stand in.</summary>
    public Entity collider_ = null!;

    private const float Mass = 500;
    private const float FastestBacking = 0.3f;

    /// <summary>It is steered fully toward anything that many degrees off its heading.</summary>
    private const float FullSteer = 30;

    private const float HeadRadius = 0.26f;

    private static readonly Vector3 BarrelSize = new(0.7f, 1.26f, 1.9f);

    /// <summary>
    /// Ahead of the barrel, so that the head reaches as far as the nose of the figure's head hung at its ease, some 1.6 ahead
    /// of its middle.
    /// </summary>
    private static readonly Vector3 HeadPlace = new(0, 1.5f, 1.35f);

    private HorseFigure model = null!;
    private Collider barrel = null!;

    /// <summary>Whoever is getting on it.</summary>
    private sc_man_new? climber;

    /// <summary>The rise of the ground under it for each metre forward.</summary>
    private float slope;
    private Vector3 lastPlace;

    /// <summary>The rider's seat.</summary>
    public Entity bone => model.bone;

    /// <summary>Where a couched lance points from.</summary>
    public Entity spear_pont => model.spear_pont;

    public Figure Figure => model.Figure;

    public Vector3 Velocity => rigid_body.Velocity;

    /// <summary>It lives, and nobody is on it or getting on.</summary>
    public bool IsFree => !death && script_man is null && climber is null;

    /// <summary>Makes the horse of an item; none when the item has no model.</summary>
    public static sc_horse? Spawn(ClassObject item, sc_game game, Vector3 position, Quaternion rotation) =>
        item.Model(0)?.Spawn(position, rotation).Add(new sc_horse
        {
            script_game = game,
            health = (int)item.Figure(0),
            health_max = (int)item.Figure(0),
            speed = item.Figure(1),
            quckly = item.Figure(2),
        });

    /// <summary>The horse that a cast met, if it met one.</summary>
    public static sc_horse? Struck(in CastHit hit) =>
        hit.Entity.Root is { Tag: LocalTags.Horse } root ? root.Get<sc_horse>() : null;

    /// <summary>How hard to steer, from -1 to 1, to come round to a heading.</summary>
    public float SteeringFor(float heading) => Math.Clamp(Maths.TurnBetween(Transform.Forward.Yaw, heading) / FullSteer, -1, 1);

    public void SetThrottle(Vector3 _throttle) => throttle_temp = _throttle.Z < 0
        ? new Vector3(_throttle.X * -0.5f, 0, MathF.Max(_throttle.Z, -FastestBacking))
        : _throttle;

    /// <summary>Someone takes the reins to get on, so it will neither bolt nor vanish.</summary>
    public void HoldFor(sc_man_new man)
    {
        climber = man;
        CancelCalls(ResetThrottle);
        CancelCalls(InCamera50);
    }

    public void Carry(sc_man_new rider)
    {
        (script_man, climber, team) = (rider, null, rider.team);
        PutOnLayer(rider.player ? LocalLayers.Player : LocalLayers.Units);
    }

    public void Dismount()
    {
        ForgetRider();
        SetThrottle(default);
    }

    protected override void OnCreated()
    {
        model = Entity.Require<HorseFigure>();
        animator = model.Figure.Animator;
        Entity.Tag = LocalTags.Horse;
        audio_source = Entity.Add(new SoundSource { IsSpatial = true, NearDistance = HoofNearDistance });
        rigid_body = Entity.Add(new Body { Mass = Mass });
        barrel = Entity.Add(new BoxShape { Size = BarrelSize, Center = Vector3.Up * BarrelSize.Y / 2, Friction = 0 });
        collider_ = Entity.AddChild("collider", HeadPlace);
        collider_.Add(new CapsuleShape { Radius = HeadRadius, Height = 0.85f, Friction = 0 });
        PutOnLayer(LocalLayers.Units);
    }

    protected override void OnFirstActive()
    {
        script_game ??= Scene.Find(ObjectNames.Game)?.Get<sc_game>();
        script_game?.horse.Add(this);
        health = health_max;
        idle_timer_max = Chance.Range(1f, 3);
        lastPlace = Transform.Position;
        animator.Advance(Chance.Range(0f, 7));
        Repeat(0, CameraTestPeriod, InCamera);
    }

    protected override void OnUpdate()
    {
        if (script_game is { pause: true })
        {
            // Where the window lets time run on, it must not glide away from under its rider.
            rigid_body.Velocity = Clock.Delta > 0 ? Vector3.Up * Velocity.Y : Velocity;
            return;
        }

        Drive();
        Lean();
        MakeSounds();
        float pace = throttle.Z < 0 ? -velocity : velocity;
        animator.Values.Damp(HorseParameters.Steering, throttle.X, 0.15f, Clock.Delta);
        animator.Values.Damp(HorseParameters.Drive, Math.Clamp(pace * 0.2f, -1, 1), 0.15f, Clock.Delta);
        animator.Values.Damp(HorseParameters.Speed, velocity, 0.15f, Clock.Delta);
    }

    protected override void OnDestroyed()
    {
        script_game?.horse.Remove(this);
        if ((script_man ?? climber).Alive() is { script_game.IsDestroyed: false } stranded)
        {
            stranded.HorseDeath();
        }
    }

    private void ForgetRider()
    {
        script_man = climber = null;
        PutOnLayer(LocalLayers.Units);
    }

    /// <summary>Under the player it shares his layer, which the camera and the crosshair pass through.</summary>
    private void PutOnLayer(int layer) => Entity.Layer = collider_.Layer = Figure.Entity.Layer = layer;

    private void Drive()
    {
        Vector3 before = rigid_body.Velocity;
        velocity = before.Length();
        throttle = throttle.BlendTo(throttle_temp, quckly * 0.1f * Clock.Delta);

        // The faster it runs, the harder it is pressed to the ground, so that it does not fly off a crest.
        float fall = Clock.Delta > 0 ? before.Flat.Length() / 10 : 0;
        var (way, turn) = Checked((Transform.Forward * (speed * 0.1f * throttle.Z)).Flat, throttle.X * quckly * 5);
        rigid_body.Velocity = way with { Y = before.Y - fall };
        Transform.Turn(0, turn * Clock.Delta, 0);
    }

    /// <summary>Rolls into turns and follows the slope. The model is kept turned about, which reverses both angles.</summary>
    private void Lean()
    {
        const float SteepestSlope = 0.6f;
        Vector3 moved = Transform.Position - lastPlace;
        float ahead = Vector3.Dot(moved, Transform.Forward);
        lastPlace = Transform.Position;
        if (MathF.Abs(ahead) > 0.002f)
        {
            slope = Maths.Blend(slope, Math.Clamp(moved.Y / ahead, -SteepestSlope, SteepestSlope), MathF.Abs(ahead));
        }

        Transform body = model.body.Transform;
        var leaning = Quaternion.FromAngles(MathF.Atan(slope) * Maths.ToDegrees, 180, throttle.X * velocity * 2);
        body.LocalRotation = body.LocalRotation.BlendTo(leaning, 10 * Clock.Delta);

        // Its upright collider rests on the higher end, which leaves the middle in the air.
        body.LocalPosition = Vector3.Down * (MathF.Abs(slope) * (BarrelSize.Z - BarrelSize.X) / 2);
    }
}
