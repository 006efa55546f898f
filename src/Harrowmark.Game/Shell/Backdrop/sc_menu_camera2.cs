/*
 * Computes the Y angle afresh from the starting angle and the clock, so no error builds up.
 */
namespace Harrowmark.Game;

/// <summary>Swings its object slowly from side to side.</summary>
public sealed class sc_menu_camera2 : Component
{
    private const float SwingDegrees = 15;
    private const float RadiansASecond = 0.2f;

    public bool animate = true;

    private float start_angle;

    protected override void OnFirstActive() => start_angle = Transform.Angles.Y;

    protected override void OnUpdate()
    {
        if (animate)
        {
            // One full swing takes 2π / 0.2, about 31 seconds, reaching 15 degrees either way.
            Transform.Angles = Transform.Angles with { Y = start_angle + (SwingDegrees * MathF.Sin(RadiansASecond * Clock.Now)) };
        }
    }
}
