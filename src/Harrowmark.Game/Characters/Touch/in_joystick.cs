namespace Harrowmark.Game;

/// <summary>The movement joystick: a disc and a knob, fixed in place or floating to where a touch begins.</summary>
public sealed class in_joystick : Widget
{
    public const float WalkingDeadZone = 0.6f;

    /// <summary>Against the capture radius: how far a finger may wander once it holds the stick.</summary>
    private const float HeldReach = 1.5f;

    /// <summary>It stays in place.</summary>
    public bool statical;
    public float min_magnitude = WalkingDeadZone;

    /// <summary>Right and down, each within -1..1.</summary>
    public Vector2 direction;
    public bool pressed;

    // In stick units: the knob's travel, and how near a touch must come.
    public float radius_min = 1;
    public float radius_max = 3;

    /// <summary>The knob's size against the disc's.</summary>
    public float size_diff = 1;
    public float alpha = 1;
    public Picture? tex_joystick;
    public Picture? tex_joystick_back;
    public Color normalColor = Color.White;
    public Color pressedColor = Color.Grey;

    /// <summary>The last touch that it captured.</summary>
    public Vector2 in_side_touch_position;

    /// <summary>A twin that shares this one's place and mode, and is given its direction.</summary>
    public in_joystick? double_joystick;

    private Vector2 touch_position;
    private Vector2 joystick_position;

    /// <summary>From the floating middle to the home place, in shares of the screen.</summary>
    private Vector2 offset_position;

    /// <summary>The stick unit, in pixels.</summary>
    public float scale => (Screen.Width + Screen.Height) / 10;

    /// <summary>The middle of the disc.</summary>
    public Vector2 position1 => (LocalPlace - offset_position) * Screen.Size;

    /// <summary>The middle of the knob.</summary>
    public Vector2 position2 => position1 + joystick_position;

    private float radius => pressed ? HeldReach * radius_max : radius_max;

    /// <summary>The held touch, from the middle of the disc.</summary>
    public Vector2 IsPressed() => touch_position;

    public Vector2 GetDirection() => direction;

    public Vector2 GetTouchPos() => in_side_touch_position;

    /// <summary>Where a touch, counted from the middle, puts the knob, and the direction that it gives.</summary>
    internal static (Vector2 Knob, Vector2 Direction) Deflect(Vector2 touch, float travel, float deadZone)
    {
        var push = Vector2.Clamp(touch / travel, -Vector2.One, Vector2.One);
        return (touch.AtHeight(0).LimitedTo(travel).Ground, push.Length() > deadZone ? push : Vector2.Zero);
    }

    protected override void OnSwitchedOff()
    {
        pressed = false;
        direction = touch_position = joystick_position = offset_position = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        touch_position = sc_settings.gui_input_disabled ? Vector2.Zero : PollTouches();
        (joystick_position, direction) = Deflect(touch_position, radius_min * scale, min_magnitude);

        if (double_joystick is { } twin)
        {
            (twin.direction, twin.in_side_touch_position) = (direction, in_side_touch_position);
            (Transform.LocalPosition, statical, radius_max) = (twin.Transform.LocalPosition, twin.statical, twin.radius_max);
        }
    }

    protected override void Draw()
    {
        var tint = (pressed ? pressedColor : normalColor).WithAlpha(alpha);
        var disc = new Vector2(LocalSize.X * scale);
        Gui.Draw(Rect.Around(position1, disc), tex_joystick_back, tint);
        Gui.Draw(Rect.Around(position2, disc * size_diff), tex_joystick, tint);
    }

    private Vector2 PollTouches()
    {
        foreach (var touch in Input.Touches)
        {
            var offset = touch.GuiPosition - position1;
            if (offset.Length() <= radius * scale)
            {
                Hold(touch);
                return offset;
            }
        }

        offset_position = pressed ? offset_position : Vector2.Zero;
        pressed = false;
        return Vector2.Zero;
    }

    private void Hold(Touch touch)
    {
        (in_side_touch_position, pressed) = (touch.GuiPosition, true);
        if (touch.Stage == TouchStage.Began && !statical)
        {
            offset_position = LocalPlace - (touch.GuiPosition / Screen.Size);
        }
    }
}
