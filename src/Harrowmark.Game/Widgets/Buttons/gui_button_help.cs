namespace Harrowmark.Game;

/// <summary>A hint that blinks until the player first presses it, and never again after that.</summary>
public sealed class gui_button_help : gui_button2
{
    private const float BlinkSeconds = 0.5f;

    /// <summary>The preference that remembers the press.</summary>
    public string save_button_pressed = "";

    /// <summary>True while the hint is still to be shown.</summary>
    public bool has_pressed;

    public bool draw;
    public float draw_timer;

    protected override void OnFirstActive() => has_pressed = !Preferences.Has(save_button_pressed);

    protected override void OnAfterUpdate()
    {
        base.OnAfterUpdate();
        draw_timer += sc_settings.gui_input_disabled ? 0 : Clock.Delta;
        if (draw_timer > BlinkSeconds)
        {
            draw_timer = 0;
            draw = !draw;
        }
    }

    protected override void OnTouchDown()
    {
        Preferences.SetInt(save_button_pressed, 1);
        has_pressed = false;
    }

    protected override void PaintFace()
    {
        if (has_pressed && draw)
        {
            base.PaintFace();
        }
    }
}
