using System.Globalization;

namespace Harrowmark.Game;

/// <summary>A fixed joystick that writes its direction on the screen.</summary>
public sealed class in_testjoystick : Widget
{
    /// <summary>The knob's travel, in widths of the disc.</summary>
    public float radius_min = 1;

    /// <summary>Times the disc's width, it is the square of the distance within which a touch counts.</summary>
    public float radius_max = 3;

    /// <summary>The knob's size against the disc's.</summary>
    public float size_diff = 1;
    public Picture? tex_joystick;
    public Picture? tex_joystick_back;

    /// <summary>Right and down, each within -1..1.</summary>
    public Vector2 direction;

    private const float DeadZone = 0.5f;

    private readonly TextStyle style = new() { Align = TextAlign.TopLeft };
    private Vector2 joystick_position;

    public Vector2 position1 => LocalPlace * Screen.Size;

    public float size1 => LocalSize.X * ((Screen.Width + Screen.Height) / 10);

    /// <summary>The held touch, from the middle of the disc.</summary>
    public Vector2 IsPressed() => Joystick.IsPressed(position1, MathF.Sqrt(radius_max * size1)).GetValueOrDefault();

    public Vector2 GetDirection() => direction;

    protected override void OnUpdate() =>
        (joystick_position, direction) = in_joystick.Deflect(IsPressed(), radius_min * size1, DeadZone);

    protected override void Draw()
    {
        Gui.Draw(Rect.Around(position1, new Vector2(size1)), tex_joystick_back);
        Gui.Draw(Rect.Around(position1 + joystick_position, new Vector2(size1 * size_diff)), tex_joystick);
        string words = string.Create(CultureInfo.InvariantCulture, $"Direction({direction.X:0.0}, {direction.Y:0.0})");
        Gui.Label(new Rect(Screen.Width / 1.5f, Screen.Height / 2, 200, 100), words, style, Color.Black);
    }
}
