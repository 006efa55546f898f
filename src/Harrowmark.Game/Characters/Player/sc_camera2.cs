namespace Harrowmark.Game;

/// <summary>The camera of a local scene, which orbits a character and keeps in front of walls.</summary>
public sealed partial class sc_camera2 : Component
{
    public const int DeathView = 0;
    public const int ZoomView = 1;

    public const int DefaultCameraDistance = 50;
    private const float OffsetEasing = 10;
    private const float ZoomEasing = 5;
    private const float WallClearance = 0.3f;
    private const float LensRoomMargin = 1;

    // Nearer than this to the head it follows, the lens looks down from higher up instead; in steps of degrees.
    private const float ClosestView = 1.8f;
    private const float LiftStep = 15;
    private const int MostLiftSteps = 4;
    private const float FlightSpeed = 10;
    private const float DistancePerNotch = 0.5f;

    /// <summary>The touch controls, near which a drag does not turn the view.</summary>
    public required sc_input Controls;
    public Entity? target;
    public bool mobile;

    /// <summary>The target rides: the rig follows its heading, and turning moves <see cref="lt_angle"/>.</summary>
    public bool look_target;

    /// <summary>It keeps in front of whatever <see cref="mask"/> holds.</summary>
    public bool raycast;
    public LayerMask mask;

    public required ClassCameraType[] camera_type_man;
    public int index;

    // The rig's parts, outermost first: the look offset, the shoulder and pitch, the distance, the lens.
    public required Entity camera_root;
    public required Entity camera_children;
    public required Entity camera_transform;
    public required Entity camera_main_transform;
    public required Entity ray_point;

    public required Camera main_camera;

    /// <summary>A camera for the far background, which is given the same field of view.</summary>
    public Camera? fon_main_camera;

    /// <summary>How far it sees; at 0 the graphics options decide.</summary>
    public float distance;

    public ClassCameraType camera_type => camera_type_man[index];

    /// <summary>Where the view points, in degrees from north.</summary>
    public float Heading => camera_root.Transform.Angles.Y;

    /// <param name="_get">Go to the view <paramref name="_get_num"/> instead of the next one.</param>
    public void NextCamera(bool _get, int _get_num)
    {
        index = _get ? _get_num : index + 1;
        if (index >= camera_type_man.Length)
        {
            index = 0;
        }
    }

    protected override void OnFirstActive()
    {
        mobile = true;
        Preferences.SetOn(PreferenceKeys.Mobile, true);
        if (!Preferences.Has(PreferenceKeys.CameraDistance))
        {
            Preferences.SetInt(PreferenceKeys.CameraDistance, DefaultCameraDistance);
        }

        NextCamera(true, index);
        EaseToView(share: 1, zoomShare: 1);
        rotation_speed = Preferences.GetInt(PreferenceKeys.Sensitivity, DefaultSensitivity);
        main_camera.Far = distance > 0 ? distance : Preferences.GetInt(PreferenceKeys.CameraDistance);
        if (look_target)
        {
            rotate_y = camera_type.look_angle.X;
        }
    }

    protected override void OnUpdate()
    {
        if (Engine.DeveloperMode && Input.IsHeld(Key.C))
        {
            camera_type.distance += DistancePerNotch * Math.Sign(Input.TakeWheel());
        }

        EaseToView(OffsetEasing * Clock.Delta, ZoomEasing * Clock.Delta);
    }

    protected override void OnAfterUpdate()
    {
        var followed = target.Alive();
        if (followed is not null)
        {
            Transform.Position = followed.Transform.Position;
        }
        else if (Engine.DeveloperMode)
        {
            Transform.MoveLocally(new Vector3(Input.Axis(Key.A, Key.D), 0, Input.Axis(Key.S, Key.W)) * FlightSpeed * Clock.Delta);
        }

        Turn(followed);
        KeepBeforeWalls();
        SampleDrag();
    }

    private void EaseToView(float share, float zoomShare)
    {
        var (shoulder, arm) = (camera_children.Transform, camera_transform.Transform);
        var (shoulderGoal, distanceGoal) = ViewGoal();
        shoulder.LocalPosition = shoulder.LocalPosition.BlendTo(shoulderGoal, share);
        arm.LocalPosition = arm.LocalPosition.BlendTo(Vector3.Forward * distanceGoal, zoomShare);
        ray_point.Transform.LocalPosition = Vector3.Up * shoulder.LocalPosition.Y;
        main_camera.FieldOfView = Maths.Blend(main_camera.FieldOfView, camera_type.zoom, zoomShare);
        fon_main_camera?.FieldOfView = main_camera.FieldOfView;
    }

    /// <summary>After the turning, so that no picture is ever taken from inside a wall.</summary>
    private void KeepBeforeWalls()
    {
        var (lens, from) = (camera_main_transform.Transform, ray_point.Transform.Position);
        if (raycast)
        {
            GatherNearHorses(from);
        }

        if (!raycast || !FindWall(from, camera_transform.Transform.Position, out var wall))
        {
            lens.LocalPosition = lens.LocalPosition.BlendTo(Vector3.Zero, OffsetEasing * Clock.Delta);
            lens.LocalRotation = Quaternion.Slerp(lens.LocalRotation, groundTilt, Maths.Clamp01(OffsetEasing * Clock.Delta));
        }
        else
        {
            var room = wall.Point.DistanceTo(from);
            var lift = room < ClosestView ? Lift(from, room) : Quaternion.Identity;
            lens.LocalRotation = lift * groundTilt;
            var place = camera_children.Transform.ToWorldPoint(lift.Turn(camera_transform.Transform.LocalPosition));
            var clear = lift != Quaternion.Identity && !FindWall(from, place, out wall);
            lens.Position = clear ? place : wall.Point + ((lens.Forward + wall.Normal) * WallClearance);
        }

        // The casts pass a wall that the head is close to, and a lens beside one would cut into it: it steps off.
        if (raycast)
        {
            lens.Position = Physics.PushedOff(lens.Position, LensRoom, mask);
        }
    }

    /// <summary>
    /// With a wall right behind the one it follows, the lens would sit at the back of his head and show nothing else.
    /// It rises instead and looks down more steeply: as little as gives a fair distance, else as far as the wall allows.
    /// </summary>
    private Quaternion Lift(Vector3 from, float room)
    {
        var (shoulder, arm) = (camera_children.Transform, camera_transform.Transform.LocalPosition);
        var best = Quaternion.Identity;
        for (var step = 1; step <= MostLiftSteps && room < ClosestView; step++)
        {
            var lift = Quaternion.FromAngles(step * LiftStep, 0, 0);
            var place = shoulder.ToWorldPoint(lift.Turn(arm));
            var reach = FindWall(from, place, out var wall) ? wall.Point.DistanceTo(from) : place.DistanceTo(from);
            if (reach > room)
            {
                (best, room) = (lift, reach);
            }
        }

        return best;
    }

    /// <summary>
    /// The first wall between the head and a place for the lens. The lens needs room around it, or the near edge of the
    /// picture cuts into the wall and shows its dark inside: a ball as wide as that edge finds the walls that a line would
    /// slip past, and the line finds one that the ball starts in. A horse near it is a wall too. Without a wall, the stop is
    /// the place itself.
    /// </summary>
    private bool FindWall(Vector3 from, Vector3 to, out Stop wall)
    {
        var ray = new Ray(from, to - from);
        var hitsLine = Physics.CastLine(from, to, mask, out var line);
        var hitsBall = Physics.CastSphere(ray, LensRoom, from.DistanceTo(to), mask, out var ball);
        wall = hitsBall && (!hitsLine || ball.Distance < line.Distance)
            ? new Stop(ray.At(ball.Distance), ball.Normal)
            : hitsLine ? new Stop(line.Point, line.Normal) : new Stop(to, default);
        return FindHorse(from, ref wall) || hitsLine || hitsBall;
    }

    /// <summary>How far the corners of the picture at the near plane, where it starts, lie from the lens.</summary>
    private float LensRoom => MathF.Sqrt(1 + main_camera.HalfView.LengthSquared()) * main_camera.Near * LensRoomMargin;
}
