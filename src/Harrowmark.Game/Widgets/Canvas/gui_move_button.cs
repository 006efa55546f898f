namespace Harrowmark.Game;

/// <summary>Lets the player drag a control to another place while the control layout is edited.</summary>
public sealed class gui_move_button : Widget
{
    public Picture? texture;

    /// <summary>Drawn beneath the picture, untinted.</summary>
    public Picture? texture2;

    public Color normalColor = Color.White;
    public float alpha = 1;

    /// <summary>The size of the area that can be gripped, against the control's own.</summary>
    public float scale = 1;

    public bool pressed;
    public bool down_pressed;

    /// <summary>A drag is under way.</summary>
    public bool can_pressed;

    private CanvasPlace? rect_transform;
    private Vector2 touch_offset_pos;

    public Rect rect =>
        Rect.Around(Anchor, (rect_transform?.Size * CanvasPlace.PixelsPerUnit ?? LocalSize * WidgetUnits.Plain) * scale);

    /// <summary>The middle of the control, in pixels from the top left.</summary>
    private Vector2 Anchor
    {
        get => rect_transform is null ? LocalPlace * Screen.Size : Screen.FlipY(rect_transform.Anchor * Screen.Size);
        set
        {
            if (rect_transform is null)
            {
                Transform.LocalPosition = new Vector3(value / Screen.Size, 0);
            }
            else
            {
                rect_transform.Anchor = Screen.FlipY(value) / Screen.Size;
            }
        }
    }

    protected override void OnCreated() => rect_transform = Entity.Get<CanvasPlace>();

    protected override void OnSwitchedOff() => pressed = down_pressed = can_pressed = false;

    protected override void OnAfterUpdate()
    {
        pressed = down_pressed = false;
        if (sc_settings.gui_input_disabled || FirstTouchInside(rect) is not { } touch)
        {
            can_pressed = false;
            return;
        }

        if (touch.Stage == TouchStage.Began)
        {
            down_pressed = can_pressed = true;
            touch_offset_pos = Anchor - touch.GuiPosition;
        }

        if (can_pressed)
        {
            pressed = true;
            Anchor = touch.GuiPosition + touch_offset_pos;
        }
    }

    protected override void Draw()
    {
        Gui.Draw(rect, texture2);
        Gui.Draw(rect, texture, normalColor.WithAlpha(alpha));
    }
}
