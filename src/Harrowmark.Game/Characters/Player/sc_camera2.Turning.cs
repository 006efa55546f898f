namespace Harrowmark.Game;

// Turning the view by a drag or by the mouse.
public sealed partial class sc_camera2
{
    private const int DefaultSensitivity = 50;
    private const float DefaultRotateSpeed = 50;
    private const float StepPerSensitivity = 0.3f;
    private const float LongestDrag = 2;
    private const float SteepestPitch = 90;
    private const float FarthestLeft = -180;
    private const float FarthestRight = 90;
    private const float RiderFollowing = 10;

    // Degrees for each count of the mouse, at the two ends of the sensitivity slider.
    private const float SlowestMouse = 0.03f;
    private const float FastestMouse = 0.23f;

    private static readonly Vector2 DragPerScreen = new(400, 100);

    /// <summary>A rider cannot look all the way round to the right.</summary>
    public bool cam_clamp;

    /// <summary>The sensitivity option, 0 to 100.</summary>
    public float rotation_speed = DefaultSensitivity;

    /// <summary>The pitch, in degrees down.</summary>
    public float rotate_y;

    /// <summary>How far a rider looks aside, in degrees.</summary>
    public float lt_angle;

    /// <summary>The last frame's drag, in pixels right and up.</summary>
    public Vector2 rotation;

    /// <summary>A drag against the size of the screen, limited.</summary>
    public static Vector2 LookInput(Vector2 drag) =>
        Vector2.Clamp(drag * DragPerScreen / Screen.Size, new Vector2(-LongestDrag), new Vector2(LongestDrag));

    public Vector2 GetRotation() => LookInput(rotation);

    private void Turn(Entity? followed)
    {
        if (camera_type.look == ClassCameraType.Orbits)
        {
            Orbit(followed, (DragTurn() + MouseTurn()) * camera_type.rotate_speed);
        }
        else if (followed is not null)
        {
            Transform.Rotation = followed.Transform.Rotation;
            camera_children.Transform.LocalAngles = new Vector3(camera_type.look_angle.X, 0, 0);
            groundTilt = Quaternion.Identity;
        }
    }

    private Vector2 DragTurn() => GetRotation() * MathF.Min(1, rotation_speed * Clock.Delta * StepPerSensitivity);

    private Vector2 MouseTurn() => Input.PointerCaptured && !sc_settings.gui_input_disabled
        ? Input.MouseMotion * Maths.Blend(SlowestMouse, FastestMouse, rotation_speed / 100) / DefaultRotateSpeed
        : Vector2.Zero;

    /// <param name="degrees">To the right and up.</param>
    private void Orbit(Entity? followed, Vector2 degrees)
    {
        var yaw = Transform.Angles.Y;
        if (look_target)
        {
            lt_angle = cam_clamp ? Math.Clamp(lt_angle + degrees.X, FarthestLeft, FarthestRight) : lt_angle + degrees.X;
            yaw = Maths.BlendAngle(yaw, followed?.Transform.Angles.Y ?? yaw, RiderFollowing * Clock.Delta);
        }
        else
        {
            yaw += degrees.X;
        }

        rotate_y = Math.Clamp(rotate_y - degrees.Y, -SteepestPitch, SteepestPitch);
        Transform.Rotation = Quaternion.FromYaw(yaw);
        camera_root.Transform.LocalRotation = Quaternion.FromYaw(lt_angle);
        PitchArm(rotate_y);
    }

    private void SampleDrag()
    {
        rotation = Vector2.Zero;
        foreach (var touch in sc_settings.gui_input_disabled || !Controls.but_fire.can_rotate ? [] : Input.Touches)
        {
            if (touch.Stage == TouchStage.Moved && IsClearOfControls(touch.GuiPosition))
            {
                rotation = touch.Motion;
                return;
            }
        }
    }

    private bool IsClearOfControls(Vector2 place)
    {
        var margin = (Screen.Width + Screen.Height) / 50;
        return IsFar(Controls.joystick.GetTouchPos()) && IsFar(Controls.ui_but_zoom.GetTouchPos())
            && IsFar(Controls.ui_but_fire1.GetTouchPos())
            && IsFar(Controls.ui_but_defence1.GetTouchPos()) && IsFar(Controls.ui_but_defence2.GetTouchPos());

        bool IsFar(Vector2 lastTouch) => Vector2.Distance(place, lastTouch) > margin;
    }
}
