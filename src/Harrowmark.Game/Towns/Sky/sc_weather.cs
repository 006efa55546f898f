namespace Harrowmark.Game;

/// <summary>A town's clock, and the sky and light that follow it. Every visit begins at noon.</summary>
public sealed partial class sc_weather : Component, ISceneWeather
{
    public enum _Time { morning, day, evening, night }

    public const int LastMinute = 60;
    public const int LastHour = 24;

    private const int LastWeekday = 6;
    private const int Noon = 12;
    private const int RainVolumePercent = 20;

    private const string HourKey = "time_x";
    private const string MinuteKey = "time_y";
    private const string WeekdayKey = "time_z";
    private const string RainKey = "rain";
    private const string RainVolumeKey = "rain_volume";
    private const string RainWaitKey = "rain_wtm";

    public _Time _time;

    /// <summary>The hour (1 to 24), the minute (0 to 60) and the weekday (0 to 6).</summary>
    public Vector3 time;

    /// <summary>Minutes in a second; but a frame never lasts more than one.</summary>
    public float time_speed;

    /// <summary>How much of the next minute has passed.</summary>
    public float timer;
    public float rain_wtm = 5;

    /// <summary>Jumps to a time, with its sky and light.</summary>
    public void SetTime(Vector3 _time_)
    {
        time = _time_;
        if (time.X is >= 1 and <= LastHour)
        {
            _time = PeriodOf(time.X);
            (blend, blend_max) = (0, 0);
            light_strength = light_str_max = LookOf(_time).Light;
            SetSkyBox1(LookOf(_time).Set);
        }

        script_fog?.SetColor((DayPartText)_time);
    }

    public void NextTime()
    {
        if (++time.Y > LastMinute)
        {
            (time.X, time.Y) = (time.X + 1, 0);
            TimeLimits();
        }

        if (time.X > LastHour)
        {
            (time.X, time.Z) = (1, time.Z + 1);
        }

        time.Z = time.Z > LastWeekday ? 0 : time.Z;
    }

    /// <summary>Begins the period of a new hour. The light changes only together with the sky.</summary>
    public void TimeLimits()
    {
        if (time.X is < Dawn or >= LastHour)
        {
            return;
        }

        if (_time != PeriodOf(time.X))
        {
            _time = PeriodOf(time.X);
            TimeBlend();
        }

        var (set, light) = LookOf(_time);
        if (index != set._index)
        {
            light_str_max = light;
            SetSkyBox(set);
        }
    }

    public void StopSound(bool _activate) => Enabled = !_activate;

    public void SaveTime()
    {
        WriteClock(time);
        Preferences.SetFloat(RainWaitKey, rain_wtm);
    }

    /// <summary>Writes a shadowed text; for use in the GUI pass.</summary>
    public static void DrawText(Vector2 _position, string _text, TextStyle _style)
    {
        var box = new Rect(_position, new Vector2(100));
        Gui.Label(box, _text, _style, Color.Black);
        Gui.Label(box.Moved(new Vector2(2)), _text, _style, Color.White);
    }

    protected override void OnFirstActive()
    {
        var start = new Vector3(Noon, 0, 0);
        Preferences.SetInt(RainVolumeKey, RainVolumePercent);
        WriteClock(start);
        (time_speed, rain_wtm) = (Preferences.GetInt(PreferenceKeys.TimeSpeed), Preferences.GetInt(RainWaitKey));
        blend_speed = time_speed / BlendMinutes;
        SetSkyBox2(sky_box_evening);
        SetTime(start);
        sc_game.Find().time = time;
    }

    protected override void OnUpdate()
    {
        StepShine();
        if ((timer += Clock.Delta * time_speed) >= 1)
        {
            NextTime();
            timer = 0;
        }

        StepSky();
    }

    private static void WriteClock(Vector3 clock)
    {
        Preferences.SetInt(HourKey, (int)clock.X);
        Preferences.SetInt(MinuteKey, (int)clock.Y);
        Preferences.SetInt(WeekdayKey, (int)clock.Z);
        Preferences.SetOn(RainKey, false);
    }
}
