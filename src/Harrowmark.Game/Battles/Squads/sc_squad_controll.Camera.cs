namespace Harrowmark.Game;

// Zooming and panning, by buttons and touch or by wheel and keys.
public sealed partial class sc_squad_controll
{
    private const float ZoomPerSecond = 50;
    private const float ZoomPerNotch = 0.88f;

    // In shares of the camera's size.
    private const float PanPerTouchedPixel = 0.15f;
    private const float KeyPanPerSecond = 1.6f;

    public required Camera main_camera;
    public required gui_button2 button_zoom_plus;
    public required gui_button2 button_zoom_minus;

    /// <summary>A picture on the screen that is turned toward the enemy's side.</summary>
    public required Entity enemy_arrow;

    // The least and the most of the camera's x, of its z, and of its size or height.
    public Vector2 size_max_x = new(-500, 500);
    public Vector2 size_max_y = new(-500, 500);
    public Vector2 zoom_max = new(50, 500);

    public bool orthographic => main_camera.Orthographic;

    private float ZoomLevel
    {
        get => orthographic ? main_camera.OrthographicSize : main_camera.Transform.LocalPosition.Y;
        set
        {
            var level = Math.Clamp(value, zoom_max.X, zoom_max.Y);
            if (orthographic)
            {
                main_camera.OrthographicSize = level;
            }
            else
            {
                main_camera.Transform.LocalPosition = main_camera.Transform.LocalPosition with { Y = level };
            }
        }
    }

    private static Touch? FirstTouch => !sc_settings.gui_input_disabled && Input.Touches is [var first, ..] ? first : null;

    private void PointAtEnemy()
    {
        if (script_game.scrip_fight?.enemy_point is { } enemy)
        {
            enemy_arrow.Transform.LocalAngles =
                new Vector3(0, 0, -(enemy.Transform.Position - main_camera.Transform.Position).Yaw);
        }
    }

    /// <summary>True while a zoom button is held.</summary>
    private bool Zoom()
    {
        var direction = button_zoom_plus.pressed ? -1 : button_zoom_minus.pressed ? 1 : 0;
        ZoomLevel = (ZoomLevel * MathF.Pow(ZoomPerNotch, Input.TakeWheel())) + (direction * ZoomPerSecond * Clock.Delta);
        return direction != 0;
    }

    private void Pan()
    {
        var shift = new Vector2(Input.Axis(Key.A, Key.D), Input.Axis(Key.S, Key.W)) * KeyPanPerSecond * Clock.Delta;
        if (FirstTouch is { Stage: TouchStage.Moved } touch && IsInside(touch.Position, current_limits_x, current_limits_y))
        {
            // The ground sticks to the mouse pointer.
            shift -= touch.Motion * (touch.IsMouse ? 2f / Screen.Height : PanPerTouchedPixel * Clock.Delta);
        }

        var place = main_camera.Transform.Position + (shift * ZoomLevel).AtHeight(0);
        place.X = Math.Clamp(place.X, size_max_x.X, size_max_x.Y);
        place.Z = Math.Clamp(place.Z, size_max_y.X, size_max_y.Y);
        main_camera.Transform.Position = place;
    }
}
