namespace Harrowmark.Game;

/// <summary>A control of the older HUD, which has a unit of its own and reads touches in its update.</summary>
public abstract class OlderControl : Widget
{
    /// <summary>A touch lies inside.</summary>
    public bool pressed;

    /// <summary>A touch began inside in this frame.</summary>
    public bool downPressed;

    /// <summary>The last touch found inside, with y from the bottom.</summary>
    public Vector2 pointPressed;

    protected static float Unit => (Screen.Width + Screen.Height) * 0.5f;

    public bool IsPressed() => pressed;

    public bool IsDownPressed() => downPressed;

    public Vector2 GetPointPressed() => pointPressed;

    public Vector2 GetCenter() => new Vector2(Transform.Position.X, Transform.Position.Y) * Screen.Size;

    public Vector2 GetSize() => LocalSize * Unit;

    public Rect GetPixelInset() => Rect.Around(GetCenter(), GetSize());

    protected void ReadTouches(Rect area)
    {
        if (sc_settings.gui_input_disabled)
        {
            return;
        }

        Touch? touch = FirstTouchInside(area);
        (pressed, downPressed) = (touch is not null, touch?.Stage == TouchStage.Began);
        pointPressed = touch?.Position ?? pointPressed;
    }
}
