/*
 * Loads the player's arrangement of the touch controls when the scene first becomes active, and
 * half a second later may offer the editor for it. ControlLayout applies the saved places, while
 * Preferences holds the switches for a static joystick and fire button. After that, each update
 * watches the menu button and the menu key, which work only while the scene runs with no window or
 * notice open.
 */
namespace Harrowmark.Game;

// The HUD's menu button, and the player's own arrangement of the touch controls.
public sealed partial class windows
{
    private const float EditorDelay = 0.5f;

    public sc_player script_player => script_game.script_player;

    public sc_input script_input => script_game.script_input;

    public void LoadButtonOpt()
    {
        Array.ForEach(script_input.opt_button, ControlLayout.ApplySaved);
        if (!Preferences.Has(ControlLayout.JoystickStaticKey))
        {
            // With no choice stored yet, static is written as the default, so the test below finds
            // it on.
            Preferences.SetOn(ControlLayout.JoystickStaticKey, true);
        }

        // The |= only ever turns static on: a joystick that the scene already made static stays so
        // when the preference is off.
        script_input.joystick.statical |= Preferences.IsOn(ControlLayout.JoystickStaticKey);
        if (Preferences.IsOn(ControlLayout.FireStaticKey))
        {
            script_input.but_fire.radius_max = 0;
        }
    }

    public void OpenControlLayout() =>
        ActivateWindow(true, LocalWindow.ControlLayout, 0, weather: false, camera: true, input: true);

    /// <summary>Offers the editor once, and only to someone who plays by touch.</summary>
    public void OpenButtonOptions()
    {
        var hasEditor = window[(int)LocalWindow.ControlLayout]?.Get<win_button_opt>() is not null;
        if (hasEditor && Current is null && Input.HasSeenRealTouch && !Preferences.Has(ControlLayout.OpenedKey))
        {
            // Stored before the editor opens, so the test above fails from now on and the offer is
            // not repeated.
            Preferences.SetOn(ControlLayout.OpenedKey, true);
            OpenControlLayout();
        }
    }

    public void DefaultButtonOpt() => Array.ForEach(script_input.opt_button, ControlLayout.ApplyDefault);

    public void ResetSaveButton() => Array.ForEach(script_input.opt_button, ControlLayout.Forget);

    protected override void OnFirstActive()
    {
        LoadButtonOpt();
        After(EditorDelay, OpenButtonOptions);
    }

    protected override void OnUpdate()
    {
        // The presses are read last, so none is taken while a window or notice is up.
        if (Current is null && !ShowsNotice && script_game.input.IsShownInScene
            && (script_input.ui_but_menu.TakePress() || Input.TakePress(PlayerKeys.Menu)))
        {
            Open(LocalWindow.Menu);
        }
    }
}
