/*
 * Sets up one soldier on the meadow and a HUD of older controls to drive him. Populate places the
 * man, creates the HUD entity and gives it an OlderControlsDriver, whose required properties are
 * filled with the widgets made here. The pad's InputManager and the driver sit on the HUD entity
 * itself, while the widgets sit on child objects made by Place. From then on the driver's updates
 * carry input to the man.
 */
namespace Harrowmark.Content;

/// <summary>Every older HUD control, steering a man with the older controller across the field.</summary>
public sealed class OlderControlsScene : MeadowScene
{
    public const string SceneName = "OlderControls";

    /// <summary>
    /// Used as both width and height of the four arrow buttons.
    /// </summary>
    private const float Round = 0.07f;
    private const float PlankWidth = 0.13f;
    private const float PlankHeight = 0.05f;

    public override string Name => SceneName;

    protected override string Legend => "The pad and both sticks move him. Swipe the middle to turn; tap the label to heal him.";

    protected override void Populate(LocalScene local)
    {
        ClassGlobalUnit soldier = Footman(local.Info, Clans.France, archer: false);
        // He starts at half health, so that healing him through the label has something to show.
        sc_man man = OlderPeople.Place(local.Game, soldier, Teams.Player, OnField(0, 0), yaw: 0);
        (man.player, man.health, local.Camera.target) = (true, man.health / 2, man.Entity);

        // The camera leaves swipes to the pad's manager.
        local.Input.but_fire.can_rotate = false;

        var hud = new Entity("Older HUD");
        // The two sticks share one pair of pictures; their sizes and radii are set separately.
        var stick = new Joystick { background = HudPictures.StickBack, image = Frames.Knob, minRadius = 0.6f, maxRadius = 1.5f };
        var testStick = new in_testjoystick { size_diff = 0.5f, radius_min = 0.4f, radius_max = 60 };
        (testStick.tex_joystick_back, testStick.tex_joystick) = (stick.background, stick.image);
        // The initializer runs before the outer Add, so the InputManager and the widgets already
        // exist when the driver joins the entity.
        hud.Add(new OlderControlsDriver(man, local.Camera)
        {
            Pad = AddPad(hud),
            Stick = hud.Place(stick, 0.1f, 0.4f, 0.1f, 0.1f),
            TestStick = hud.Place(testStick, 0.9f, 0.5f, 0.55f),
            Pace = AddPlank(hud, new Button2(), "Run", 0.9f, 0.66f),
            Shield = AddPlank(hud, new in_button(), "Shield", 0.9f, 0.33f),
            Health = hud.Place(HealthLabel(), 0.01f, 0.02f, 0.17f, PlankHeight),
        });
    }

    private static Label HealthLabel() => new()
    {
        texture = Frames.Plaque,
        button = true,
        proporce = true,
        Shadow = true,
        shadow_size = 1,
        label_position = new Vector2(0.1f, 0.22f),
        gui_stile = new TextStyle { Align = TextAlign.TopLeft, FixedWidth = 300 },
    };

    /// <summary>
    /// The arrows form a diamond around (0.1, 0.73): up and down lie 0.11 from the centre, left and
    /// right 0.06. Pause, resume and exit stack at the right edge in steps of 0.08.
    /// </summary>
    private static InputManager AddPad(Entity hud) => hud.Add(new InputManager
    {
        mobile = true,
        pauseButton = AddPlank(hud, new Button0(), "Pause", 0.9f, 0.05f),
        resumeButton = AddPlank(hud, new Button0(), "Resume", 0.9f, 0.13f),
        exitButton = AddPlank(hud, new Button0(), "Exit", 0.9f, 0.21f),
        fireButton = hud.Place(new Button0 { image = HudPictures.Attack }, 0.9f, 0.8f, 0.1f, 0.1f),
        upButton = hud.Place(new Button0 { image = Icons.ArrowUp }, 0.1f, 0.62f, Round, Round),
        downButton = hud.Place(new Button0 { image = Icons.ArrowDown }, 0.1f, 0.84f, Round, Round),
        leftButton = hud.Place(new Button0 { image = Icons.ArrowLeft }, 0.04f, 0.73f, Round, Round),
        rightButton = hud.Place(new Button0 { image = Icons.ArrowRight }, 0.16f, 0.73f, Round, Round),
    });

    /// <summary>
    /// Generic so that callers get back the button's own type, which the driver's Pace and Shield
    /// properties need.
    /// </summary>
    private static T AddPlank<T>(Entity hud, T button, string caption, float x, float y)
        where T : OlderButton
    {
        (button.image, button.text, button.draw_text) = (Frames.Button, caption, true);
        // Changes the alignment on the style that the button already has and leaves its other
        // settings alone.
        button.gui_style_0.Align = TextAlign.Top;
        return hud.Place(button, x, y, PlankWidth, PlankHeight);
    }
}
