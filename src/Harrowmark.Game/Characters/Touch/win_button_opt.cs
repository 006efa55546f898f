/*
 * Lets the touch controls be dragged over the running HUD and keeps their places in the
 * preferences. Activate records which HUD parts are shown, brings up those to be edited, hides the
 * rest and swaps pressing for dragging; OnSwitchedOff puts all of that back. The tumblers act on
 * the sticks at once, but only the save button writes their state and the places.
 */
namespace Harrowmark.Game;

/// <summary>The window in which the player drags the touch controls about and fixes or frees the two sticks.</summary>
public sealed class win_button_opt : LocalPanel
{
    private const float FollowingRadius = 1;

    public required gui_button2 but_back;
    public required gui_button2 but_save;
    public required gui_button2 but_default;
    public required gui_tumbler tumbler_fire;
    public required gui_tumbler tumbler_joystick;

    /// <summary>The parts of the HUD that are hidden meanwhile.</summary>
    public Entity[] deactivate_elements = [];

    /// <summary>
    /// Doubles as the mark that editing is on: empty means there is nothing to restore.
    /// </summary>
    private (Entity Part, bool Shown)[] remembered = [];

    private sc_input Hud => script_game.script_input;

    public override void Activate()
    {
        // A control without keys gets its present place as saved and default before it can be
        // dragged, because ControlLayout applies nothing to a control it does not know.
        Array.ForEach(Hud.opt_button, ControlLayout.Adopt);
        ActivateInput();
        // A radius of 1 reads as free, any other as fixed; the tumbler later writes 0 or 1.
        tumbler_fire.pressed = Hud.but_fire.radius_max != FollowingRadius;
        tumbler_joystick.pressed = Hud.joystick.statical;
    }

    protected override void OnUpdate()
    {
        if (Pressed(but_default))
        {
            script_windows.DefaultButtonOpt();
        }

        if (Pressed(but_save))
        {
            SaveButton();
        }

        if (Pressed(tumbler_fire))
        {
            Hud.but_fire.radius_max = tumbler_fire.pressed ? 0 : FollowingRadius;
        }

        if (Pressed(tumbler_joystick))
        {
            Hud.joystick.statical = tumbler_joystick.pressed;
        }

        CloseOn(but_back);
    }

    /// <summary>However the window goes, also when another replaces it, the controls work again.</summary>
    protected override void OnSwitchedOff() => DeActivateInput();

    private void SaveButton()
    {
        Array.ForEach(Hud.opt_button, ControlLayout.Save);
        Preferences.SetOn(ControlLayout.FireStaticKey, tumbler_fire.pressed);
        Preferences.SetOn(ControlLayout.JoystickStaticKey, tumbler_joystick.pressed);
    }

    private void ActivateInput()
    {
        // Ends an earlier editing first; otherwise the altered visibility would be remembered as
        // the state to return to.
        DeActivateInput();
        Entity[] needed = [script_game.input_child_canvas, Hud.input_man, Hud.input_horse, Hud.input_buttons2, .. Hud.opt_button];
        Entity[] inTheWay = [Hud.input_cpectator, .. deactivate_elements];
        // Must be taken before the two loops below change what is shown.
        remembered = [.. needed.Concat(inTheWay).Select(part => (part, part.Shown))];
        Array.ForEach(needed, part => part.Shown = true);
        Array.ForEach(inTheWay, part => part.Shown = false);
        ActivateButtonComponents(true);
    }

    private void DeActivateInput()
    {
        if (remembered.Length > 0)
        {
            Array.ForEach(remembered, state => state.Part.Shown = state.Shown);
            remembered = [];
            ActivateButtonComponents(false);
        }
    }

    /// <summary>While they are edited the controls are dragged, not pressed.</summary>
    private void ActivateButtonComponents(bool _activate)
    {
        Hud.but_fire.Enabled = Hud.joystick.Enabled = !_activate;
        foreach (var control in Hud.opt_button)
        {
            control.Get<gui_move_button>()?.Enabled = _activate;
            control.Get<gui_convas_button>()?.ReadTouches(!_activate);
        }
    }
}
