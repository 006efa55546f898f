/*
 * Runs a sleep from the moment win_sleep has set time_size and opened the window. Activate speeds
 * up the weather's clock and fixes the time of waking; each update then shows the time and the
 * bars, restores the sleeper every few seconds and checks whether he should wake. Wake slows the
 * clock again, closes the window, hides the body and saves the game.
 */
namespace Harrowmark.Game;

/// <summary>The clock of a sleep: time flies, and the sleeper mends, until the hour comes or the player wakes him.</summary>
public sealed class win_sleep_time : ConditionPanel
{
    public const float UntilWoken = 0;

    // Minutes of the game to a second.
    private const float SleepingPace = 10;
    private const float WakingPace = 2;

    private const int HoursInADay = 24;
    private const int DaysInAWeek = 7;
    private const float RecoverySeconds = 3;
    /// <summary>
    /// One step heals a fiftieth of full health, rounded up: 3 points when the maximum is 120.
    /// </summary>
    private const float RecoveryShare = 50;
    private const int StaminaGain = 30;

    public required gui_label time;

    /// <summary>The marks that spin beside the bars while they fill; satiety has none.</summary>
    public required gui_health_restore?[] bar_restore;
    public required sc_weather script_weather;
    public required sc_body body;

    /// <summary>The hours to sleep.</summary>
    public float time_size;

    /// <summary>The hour, minute and weekday of waking.</summary>
    public Vector3 end_time;
    public float health_timer;

    private Vector3 timeShown;

    /// <summary>Sleep heals no further than this.</summary>
    private bool IsBadlyHurt => script_man.health < script_man.health_max / 2;

    public override void Activate()
    {
        script_player.Enabled = true;
        script_weather.time_speed = SleepingPace;
        end_time = script_weather.time + new Vector3(time_size, 0, 0);
        // Waking after midnight falls on the next weekday. Going to bed at 22 on weekday 6 for 5
        // hours gives 27, which becomes hour 3 of weekday 0. A sum of exactly 24 is left as it is.
        if (end_time.X > HoursInADay)
        {
            end_time = new Vector3(end_time.X - HoursInADay, end_time.Y, (end_time.Z + 1) % DaysInAWeek);
        }

        base.Activate();
    }

    protected override void OnUpdate()
    {
        ShowTime(script_weather.time);
        ShowCondition();
        // Hour, minute and weekday must all match. A sleep until woken has an end_time equal to
        // its start, so without the first test it would end at once.
        if (Pressed(button_back) || (time_size != UntilWoken && script_weather.time == end_time))
        {
            Wake();
        }

        if ((health_timer += Clock.Delta) > RecoverySeconds)
        {
            Recover();
        }

        ShowMarks();
    }

    private void ShowTime(Vector3 now)
    {
        if (now != timeShown)
        {
            timeShown = now;
            // ClockFace decides which times count as past midnight; for those the label names the
            // following weekday, and the remainder wraps 6 round to 0.
            var weekday = ClockFace.PastMidnight((int)now.X, (int)now.Y) ? ((int)now.Z + 1) % DaysInAWeek : (int)now.Z;
            var (part, day) = (Text((DayPartText)script_weather._time), Text((WeekdayText)weekday));
            time.text = $"{part} {ClockFace.Text((int)now.X, (int)now.Y)} {day}";
        }
    }

    /// <summary>
    /// The pace goes back to normal before the save.
    /// </summary>
    private void Wake()
    {
        (time_size, script_weather.time_speed) = (UntilWoken, WakingPace);
        script_windows.CloseAll();
        body.Entity.Shown = false;
        script_game.Save();
    }

    /// <summary>
    /// Stamina returns even to a hungry sleeper, but health needs some satiety and must be below
    /// half. The last step may carry it slightly past half: 49 of 100 becomes 51, and then healing
    /// stops.
    /// </summary>
    private void Recover()
    {
        health_timer = 0;
        script_player.AddStamina(StaminaGain);
        if (script_player.satiety > 0 && IsBadlyHurt)
        {
            var man = script_man;
            man.health = Math.Min(man.health_max, man.health + (int)MathF.Ceiling(man.health_max / RecoveryShare));
        }
    }

    private void ShowMarks()
    {
        var isHungry = script_player.satiety <= 0;
        if (bar_restore[(int)ConditionText.Health] is { } mending)
        {
            // Red warns that hunger is holding up the healing; the mark is therefore shown to a
            // hungry sleeper even when he is not badly hurt.
            mending.color = isHungry ? Color.Red : Color.White;
            mending.Enabled = IsBadlyHurt || isHungry || script_player.health_add > 0 || script_player.medicament > 0;
        }

        bar_restore[(int)ConditionText.Stamina]?.Enabled = script_player.stamina < script_player.stamina_max;
    }
}
