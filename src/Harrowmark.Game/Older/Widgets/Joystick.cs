namespace Harrowmark.Game;

/// <summary>The older touch stick, fixed in place.</summary>
public sealed class Joystick : OlderControl
{
    // In radii of the stick: the knob's travel, and how near a touch must come.
    public float minRadius = 1;
    public float maxRadius = 3;

    /// <summary>The knob.</summary>
    public Picture? image;
    public Picture? background;
    public Color normalColor = Color.White;
    public Color pressedColor = Color.Grey;

    /// <summary>From the middle to the knob, in pixels right and down.</summary>
    public Vector2 offset;

    private const float Negligible = 1e-5f;

    /// <summary>From a place to the first touch within a radius. While input is off, the place counts as touched.</summary>
    public static Vector2? IsPressed(Vector2 position, float radius)
    {
        if (sc_settings.gui_input_disabled)
        {
            return Vector2.Zero;
        }

        foreach (Touch touch in Input.Touches)
        {
            if (Vector2.DistanceSquared(touch.GuiPosition, position) <= radius * radius)
            {
                return touch.GuiPosition - position;
            }
        }

        return null;
    }

    /// <summary>The way that it is pushed, of length 1, or else nothing.</summary>
    public Vector2 GetOffset() => offset.Length() > Negligible ? Vector2.Normalize(offset) : Vector2.Zero;

    protected override void OnUpdate()
    {
        float radius = (GetSize().X + GetSize().Y) / 4;
        Vector2? touch = IsPressed(GetCenter(), maxRadius * radius);
        pressed = touch is not null;
        offset = touch.GetValueOrDefault().AtHeight(0).LimitedTo(minRadius * radius).Ground;
    }

    protected override void Draw()
    {
        Gui.Draw(GetPixelInset(), background, pressed ? pressedColor : normalColor);
        Gui.Draw(GetPixelInset().Moved(offset), image);
    }
}
