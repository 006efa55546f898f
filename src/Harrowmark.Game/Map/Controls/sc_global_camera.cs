namespace Harrowmark.Game;

/// <summary>The map's camera: it follows the player's army, and zooms and tilts by buttons, wheel and keys.</summary>
public sealed class sc_global_camera : Component
{
    /// <summary>Map units, or degrees, for each second that a button is held.</summary>
    private const float HeldRate = 50;

    /// <summary>A notch of the wheel lasts a single frame, so it takes a step of its own.</summary>
    private const float UnitsPerNotch = 10;

    public Entity? target;
    public required Camera main_camera;

    /// <summary>The arm that pitches, with the camera at its end.</summary>
    public required Entity camera_child;

    /// <summary>How quickly it catches up with its target and its zoom.</summary>
    public float speed = 10;

    /// <summary>The pitch at the start.</summary>
    public float angle = 45;
    public float angle_min = 10;
    public float angle_max = 90;

    /// <summary>The camera's place along the arm: negative, between the two limits.</summary>
    public float distance = 10;
    public float distance_min = 5;
    public float distance_max = 100;

    public gui_button_empty? but_plus;
    public gui_button_empty? but_minus;
    public gui_button_empty? but_rot_plus;
    public gui_button_empty? but_rot_minus;

    public Entity camera_main => main_camera.Entity;

    private float Pitch
    {
        get => Functions.AngleSingle180(angle);
        set
        {
            angle = value;
            camera_child.Transform.LocalAngles = new Vector3(value, 0, 0);
        }
    }

    protected override void OnFirstActive() => Pitch = angle;

    protected override void OnUpdate()
    {
        // While a window has frozen the map, the wheel is the window's.
        if (Clock.Delta > 0)
        {
            Zoom();
            Tilt();
            Follow();
        }
    }

    private static bool IsHeld(gui_button_empty? button) => button is { pressed: true, IsRunning: true };

    private void Zoom()
    {
        if (IsHeld(but_plus) && distance < -distance_min)
        {
            distance += HeldRate * Clock.Delta;
        }

        if (IsHeld(but_minus) && distance > -distance_max)
        {
            distance -= HeldRate * Clock.Delta;
        }

        if (Input.Wheel != 0 && !Gui.Covers(Screen.FlipY(Input.MousePosition)))
        {
            distance = Math.Clamp(distance + (Input.Wheel * UnitsPerNotch), -distance_max, -distance_min);
        }
    }

    private void Tilt()
    {
        if ((Input.IsHeld(Key.W) || IsHeld(but_rot_plus)) && Pitch < angle_max)
        {
            Pitch += HeldRate * Clock.Delta;
        }

        if ((Input.IsHeld(Key.S) || IsHeld(but_rot_minus)) && Pitch > angle_min)
        {
            Pitch -= HeldRate * Clock.Delta;
        }
    }

    private void Follow()
    {
        if (target is not null)
        {
            var share = speed * Clock.Delta;
            var lens = camera_main.Transform;
            Transform.Position = Transform.Position.BlendTo(target.Transform.Position, share);
            lens.LocalPosition = lens.LocalPosition with { Z = Maths.Blend(lens.LocalPosition.Z, distance, share) };
        }
    }
}
