namespace Harrowmark.Game;

/// <summary>The round stick that attacks while it is touched and, held a little longer, also turns the view.</summary>
public sealed class gui_button_fire : Widget
{
    private const string DoubleTapPreference = "double_click";
    private const float TapSeconds = 0.2f;
    private const float HiddenCheckSeconds = 0.3f;
    private const float ShownCheckSeconds = 1;

    // Against the largest radius: how far a finger may wander once it holds the stick, and how far a double tap reaches.
    private const float HeldReach = 1.5f;
    private const float DoubleTapReach = 1.2f;

    /// <summary>How far apart the two taps of a double tap may be, in stick units.</summary>
    private const float DoubleTapSpread = 0.2f;

    // In stick units.
    public float radius_min = 1;
    public float radius_max = 3;
    public float radius;

    public Picture? tex_joystick;
    public float alpha = 1;
    public Color normalColor = Color.White;
    public Color pressedColor = Color.Grey;

    public bool pressed;
    public bool pressed_end;
    public bool can_rotate;

    /// <summary>The stick is unseen and attacks only after a double tap.</summary>
    public bool double_pressed;

    public bool double_pressed_freeze;
    public bool can_pressed;

    // In pixels from the stick's middle.
    public Vector2 touch_position;
    public Vector2 joystick_position;

    private Vector2 old_touch;
    private float double_pres_timer;
    private float can_rotate_timer;

    /// <summary>The stick unit, in pixels.</summary>
    public float scale => (Screen.Width + Screen.Height) / 10;

    /// <summary>The middle of the stick.</summary>
    public Vector2 position1 => LocalPlace * Screen.Size;

    /// <summary>The middle of the knob.</summary>
    public Vector2 position2 => position1 + joystick_position;

    public float size1 => LocalSize.X * scale;

    protected override void OnCreated()
    {
        double_pressed = Preferences.IsOn(DoubleTapPreference);
        After(HiddenCheckSeconds, CheckPressed);
    }

    protected override void OnSwitchedOff() => LetGo();

    protected override void OnUpdate()
    {
        touch_position = PollTouches();
        if (radius_min < radius_max)
        {
            joystick_position = touch_position.AtHeight(0).LimitedTo(radius_min * scale).Ground;
        }
        else
        {
            radius_max = radius_min;
        }

        if (double_pressed)
        {
            ForgetOldTap();
            pressed = double_pressed_freeze;
        }
    }

    protected override void Draw()
    {
        if (!double_pressed)
        {
            var tint = (pressed ? pressedColor : normalColor).WithAlpha(alpha);
            Gui.Draw(Rect.Around(position2, new Vector2(size1)), tex_joystick, tint);
        }
    }

    private void CheckPressed()
    {
        can_pressed = Entity.IsShownInScene;
        After(can_pressed ? ShownCheckSeconds : HiddenCheckSeconds, CheckPressed);
    }

    private Vector2 PollTouches()
    {
        var reach = (double_pressed ? radius_max * DoubleTapReach : radius) * scale;
        foreach (var touch in can_pressed && !sc_settings.gui_input_disabled ? Input.Touches : [])
        {
            var offset = touch.GuiPosition - position1;
            if (offset.Length() > reach)
            {
                continue;
            }

            if (double_pressed)
            {
                CountTap(touch);
            }
            else
            {
                Hold(touch);
            }

            return offset;
        }

        LetGo();
        return Vector2.Zero;
    }

    private void CountTap(Touch touch)
    {
        if (touch.Stage == TouchStage.Began)
        {
            var isNear = Vector2.Distance(old_touch, touch.GuiPosition) <= scale * DoubleTapSpread;
            double_pressed_freeze |= old_touch != Vector2.Zero && isNear;
            (old_touch, double_pres_timer) = (touch.GuiPosition, 0);
        }
    }

    private void ForgetOldTap()
    {
        double_pres_timer += Clock.Delta;
        if (double_pres_timer > TapSeconds)
        {
            (old_touch, double_pres_timer) = (Vector2.Zero, 0);
        }
    }

    private void Hold(Touch touch)
    {
        if (touch.Stage == TouchStage.Began)
        {
            (can_rotate, can_rotate_timer) = (false, 0);
        }

        if (!can_rotate)
        {
            can_rotate_timer += Clock.Delta;
            can_rotate = can_rotate_timer > TapSeconds;
        }

        pressed = true;
        pressed_end |= touch.Stage == TouchStage.Ended;
        radius = HeldReach * radius_max;
    }

    private void LetGo()
    {
        pressed = pressed_end = double_pressed_freeze = false;
        can_rotate = true;
        radius = radius_min;
    }
}
