/*
 * Turns the pressed button into a number of hours, lays the sleeper's body out, and opens the
 * sleep clock, which does the rest.
 */
namespace Harrowmark.Game;

/// <summary>The choice of how long to sleep.</summary>
public sealed class win_sleep : LocalPanel
{
    /// <summary>
    /// In the order of the buttons: the first sleeps until woken, the last for 10 hours.
    /// </summary>
    private static readonly float[] Hours = [win_sleep_time.UntilWoken, 1, 2, 3, 5, 10];

    public required gui_button2 button_back;
    public required gui_button2[] button;
    public required sc_body body;
    public required win_sleep_time script_sleep;

    public override void Activate() => Caption(button, language.sleep);

    protected override void OnUpdate()
    {
        if (!CloseOn(button_back) && PressedAmong(button) is { } choice)
        {
            // Must be set before the window opens, since the clock's Activate works out the hour
            // of waking from it.
            script_sleep.time_size = Hours[choice];
            body.Entity.Shown = true;
            body.CreateUnit(script_info.player_unit, false, false, false, 0);
            script_windows.ActivateWindow(true, LocalWindow.SleepClock, 1, weather: true, camera: false, input: false);
        }
    }
}
