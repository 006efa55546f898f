namespace Harrowmark.Game;

// What the controller shows on the screen: the calendar, money, the saving label and the water.
public sealed partial class sc_global_game
{
    private const float MoneyLabelSeconds = 3;

    /// <summary>The shortest time in real seconds for which the saving label shows.</summary>
    private const float SaveLabelSeconds = 1.5f;

    private static readonly Color Gold = new(1, 0.92156863f, 0.015686275f);

    /// <summary>For each water quality, its mode and which of the masks it mirrors.</summary>
    private static readonly (WaterMode Mode, int Mask)[] WaterQualities =
    [
        (WaterMode.Simple, 0),
        (WaterMode.Reflective, 0),
        (WaterMode.Reflective, 1),
        (WaterMode.Reflective, 2),
        (WaterMode.Refractive, 1),
        (WaterMode.Refractive, 2),
    ];

    // The clock and the date.
    public required CanvasText lab_time_0;
    public required CanvasText lab_time_1;

    /// <summary>Shown while some of the player's soldiers can be upgraded.</summary>
    public required CanvasImage lab_squad_arrow;

    /// <summary>Its object also carries the sound of coins.</summary>
    public required gui_label lab_money_add;
    public required gui_label lab_save;
    private float saveLabelShownAt;
    private float moneyLabelShownAt;
    private bool isSaveDone;

    /// <summary>The style of <see cref="DrawText"/>.</summary>
    public TextStyle gui_style = new();

    /// <summary>What the water mirrors, from least to most.</summary>
    public LayerMask[] layer_mask_water = [];

    /// <summary>For each water quality, the water that shows at that quality alone.</summary>
    public Entity[] water = [];

    private (int Day, int Weekday, int Month, int Year, int Language)? shownDate;

    public static string Signed(int amount) => FormattableString.Invariant($"{amount:+0;-0;0}");

    public static Color ColorOfAmount(int amount) => amount > 0 ? Gold : Color.Red;

    /// <summary>Changes the balance to the sound of coins, and with <paramref name="_visual"/> shows by how much.</summary>
    public void AddMoney(int _money, bool _visual)
    {
        if (_visual)
        {
            lab_money_add.text = Signed(_money);
            lab_money_add.gui_style?.Color = ColorOfAmount(_money);
            lab_money_add.Enabled = true;
            moneyLabelShownAt = Clock.RealNow;
        }

        lab_money_add.Entity.Get<SoundSource>()?.Play();
        script_info.AddMoney(_money);
    }

    public void MoneyVisualFalse()
    {
        lab_money_add.Enabled = false;
        lab_money_add.text = "";
    }

    /// <summary>Shows the saving label, which the save itself hides again.</summary>
    public void VisualSave()
    {
        lab_save.text = $"{language.Text(TradeText.Saving)}...";
        lab_save.Enabled = true;
        (saveLabelShownAt, isSaveDone) = (Clock.RealNow, false);
    }

    /// <summary>Shows the saving label, and saves once it has been on the screen for a moment of the map's time.</summary>
    public void SaveSoon()
    {
        VisualSave();
        script_info.After(0.1f, script_info.Save);
    }

    /// <summary>The save has ended; its label goes once it has been read.</summary>
    public void HideSaveLabel()
    {
        isSaveDone = true;
        TakeDownSaveLabel();
    }

    public void FitTextToScreen() => gui_style.FontSize = (Screen.Width + Screen.Height) / 100;

    /// <summary>In the GUI pass, writes over a shadow at a point whose y counts from the bottom.</summary>
    public void DrawText(Vector2 _position, string _text, Color _color)
    {
        var place = new Rect(Screen.FlipY(_position), Vector2.Zero);
        FitTextToScreen();
        gui_style.Color = _color;
        Gui.Label(place.Moved(new Vector2((Screen.Width + Screen.Height) / 1000)), _text, gui_style, Color.Black);
        Gui.Label(place, _text, gui_style, Color.White);
    }

    public void DrawTextSimple(Vector2 _position, string _text, Color _color)
    {
        FitTextToScreen();
        gui_style.Color = _color;
        Gui.Label(new Rect(Screen.FlipY(_position) + new Vector2(2, 0), new Vector2(100)), _text, gui_style, Color.White);
    }

    private void ShowCalendar()
    {
        lab_time_0.Text = ClockFace.Text(time.hour, time.minute, " : ");
        var (day, weekday, month, year) = ClockFace.PastMidnight(time.hour, time.minute)
            ? DayAfter(time)
            : (time.day, time.day1, time.mounth, time.year);
        var date = (day, weekday, month, year, language.language);
        if (shownDate != date)
        {
            shownDate = date;
            var weekdayName = language.Text((WeekdayText)(weekday % DaysPerWeek));
            lab_time_1.Text = $"{weekdayName} {day} {language.Text((MonthText)month)} {year}";
        }
    }

    /// <summary>The date of the day after the calendar's, as <see cref="NextDay"/> will turn it.</summary>
    private static (int Day, int Weekday, int Month, int Year) DayAfter(ClassTime today)
    {
        var (day, month, year) = (today.day + 1, today.mounth, today.year);
        if (day > DaysPerMonth)
        {
            (day, month) = (1, month + 1);
            (month, year) = month >= MonthsPerYear ? (0, year + 1) : (month, year);
        }

        return (day, (today.day1 + 1) % DaysPerWeek, month, year);
    }

    private void ApplyWaterQuality()
    {
        var quality = Preferences.GetInt(PreferenceKeys.WaterQuality);
        foreach (var (level, surface) in water.Index())
        {
            surface.Shown = level == quality;
        }

        if (water.ElementAtOrDefault(quality)?.Get<WaterView>() is { } sheet)
        {
            var (mode, mask) = WaterQualities[quality];
            (sheet.Mode, sheet.Layers) = (mode, layer_mask_water[mask]);
        }
    }

    /// <summary>
    /// A change of money is news for a few seconds of the player's own time, also in a window that holds the map still:
    /// a shop's price must not stand beside the purse for as long as he browses on.
    /// </summary>
    private void TakeDownMoneyLabel()
    {
        if (lab_money_add.Enabled && Clock.RealNow - moneyLabelShownAt >= MoneyLabelSeconds)
        {
            MoneyVisualFalse();
        }
    }

    /// <summary>A save takes a moment, so its label stays up long enough to be read, also while a window holds the map.</summary>
    private void TakeDownSaveLabel()
    {
        if (isSaveDone && lab_save.Enabled && Clock.RealNow - saveLabelShownAt >= SaveLabelSeconds)
        {
            lab_save.Enabled = false;
        }
    }
}
