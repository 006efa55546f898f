/*
 * Reads the older controls once per update and applies them to one man, his camera and the clock.
 * Steer handles looking, walking and pace; Act handles aim, healing, attack and shield.
 */
namespace Harrowmark.Content;

/// <summary>Gives each of the older controls something to do with a man.</summary>
public sealed class OlderControlsDriver(sc_man man, sc_camera2 camera) : Component
{
    private const float DegreesPerLook = 3;

    public required InputManager Pad { get; init; }

    public required Joystick Stick { get; init; }

    public required in_testjoystick TestStick { get; init; }

    public required Button2 Pace { get; init; }

    public required in_button Shield { get; init; }

    public required Label Health { get; init; }

    protected override void OnUpdate()
    {
        Steer();
        Act();
        // Written after Act, so a heal shows in the same update.
        Health.text = $"Health {man.health}";
        // Pause wins if both are pressed; with neither, the scale stays as it was.
        Clock.Scale = Pad.pause ? 0 : Pad.resume ? 1 : Clock.Scale;
        if (Pad.exit)
        {
            SceneChange.AbandonToMenu();
        }
    }

    private void Steer()
    {
        camera.Transform.Turn(0, InputManager.view.X * DegreesPerLook, 0);
        // Opposite buttons cancel out, and down counts as positive Y.
        var pad = new Vector2((Pad.right ? 1 : 0) - (Pad.left ? 1 : 0), (Pad.down ? 1 : 0) - (Pad.up ? 1 : 0));
        Vector2 push = pad + Stick.GetOffset() + TestStick.GetDirection();
        if (push != Vector2.Zero)
        {
            // Y is negated so that up means forward. The limit stops pad and sticks together from
            // exceeding a full push.
            man.Run(new Vector3(push.X, 0, -push.Y).LimitedTo(1), camera.Heading);
        }

        // A press flips the toggle; otherwise it holds.
        Pace.select ^= Pace.IsDownPressed();
        man.runing = Pace.select;
    }

    private void Act()
    {
        // Aims one unit ahead of the man along the camera's view, before an attack can start.
        man.target_position = man.Transform.Position + camera.Transform.Forward;
        man.health = Health.IsDownPressed() ? man.health_max : man.health;
        if (Pad.fire)
        {
            man.Attack();
        }

        if (Shield.IsDownPressed())
        {
            man.Defence(false);
        }
    }
}
