namespace Harrowmark.Game;

// Automatic tuning: steps through the presets until the menu is drawn just fast enough. It counts pictures, not seconds.
public sealed partial class sc_menu_options
{
    private const string TunedOnceKey = "auto_set_graph";

    // In pictures a second.
    private const float FarTooSlow = 28;
    private const float TooSlow = 38;
    private const float Fast = 45;
    private const float VeryFast = 55;
    private const float RateChangeASecond = 100;

    // What one picture adds to a timer, which runs out above 1.
    private const float QuickTick = 0.02f;
    private const float SlowTick = 0.005f;

    public bool auto_set_graphics;

    /// <summary>The preset has been lowered at least once.</summary>
    private bool minus;

    /// <summary>The slider's value after the last step down and after the last step up; 0 before the first.</summary>
    private int quality_minus, quality_plus;

    private float asg_timer;
    private float minus_plus_timer;
    private float smoothedRate;
    private long picturesSeen;

    /// <summary>Starts the tuning, but only once for each installation.</summary>
    public void AutoSetGraph()
    {
        if (Preferences.GetInt(TunedOnceKey) == 0)
        {
            Preferences.SetOn(TunedOnceKey, true);
            SetAutoSetGraph(true);
        }
    }

    public void SetAutoSetGraph(bool activate)
    {
        (asg_timer, minus_plus_timer, minus) = (0, 0, false);
        auto_set_graphics = activate;
        asg_menu.Shown = !activate;
        SetGraphics(ChosenPreset);
    }

    public void MaxGraphics() => StopIfMovedTo(Math.Min(slider_graphics.value, slider_graphics.max));

    public void MinGraphics() => StopIfMovedTo(Math.Max(slider_graphics.value, slider_graphics.min));

    protected override void OnSwitchedOn() => picturesSeen = Clock.PicturesDrawn;

    private void UpdateTuning()
    {
        if (Pressed(button_auto_set_graph))
        {
            SetAutoSetGraph(!auto_set_graphics);
        }

        for (; picturesSeen < Clock.PicturesDrawn; picturesSeen++)
        {
            if (auto_set_graphics)
            {
                Tune(Clock.PictureSeconds);
            }
        }

        tuning_picture?.Shown = auto_set_graphics;
        ShowTuningStep();
        button_auto_set_graph.select = auto_set_graphics;
        button_auto_set_graph.text =
            script_language.Text(auto_set_graphics ? OptionsText.CancelAdjusting : OptionsText.AdjustGraphics);
    }

    /// <summary>
    /// The bar runs along the presets: it stands at the one being measured, filling as the measurement goes on, and its
    /// caption counts which of them that is.
    /// </summary>
    private void ShowTuningStep()
    {
        if (bar_tuning is null)
        {
            return;
        }

        var (step, steps) = (slider_graphics.value, slider_graphics.max);
        bar_tuning.count_0 = steps;
        bar_tuning.count_1 = step - 1 + Maths.Clamp01(asg_timer);
        bar_tuning.text = FormattableString.Invariant($"{step}/{steps}");
    }

    private void Tune(float seconds)
    {
        smoothedRate = Maths.StepToward(smoothedRate, 1 / seconds, RateChangeASecond * seconds);
        asg_timer += smoothedRate is >= TooSlow and < Fast ? SlowTick : QuickTick;
        if (asg_timer > 1)
        {
            asg_timer = 0;
            TakeStep();
        }

        var swingsBetweenTwo = quality_minus != 0 && quality_plus - quality_minus == 1;
        minus_plus_timer += swingsBetweenTwo ? SlowTick : 0;
        if (minus_plus_timer > 1)
        {
            slider_graphics.value = quality_minus;
            SetAutoSetGraph(false);
        }
    }

    private void TakeStep()
    {
        if (smoothedRate >= Fast)
        {
            quality_plus = MovePreset(smoothedRate >= VeryFast ? 2 : 1);
        }
        else if (smoothedRate < TooSlow)
        {
            minus = true;
            quality_minus = MovePreset(smoothedRate < FarTooSlow ? -2 : -1);
        }
        else if (minus)
        {
            SetAutoSetGraph(false);
        }
        else
        {
            MovePreset(1);
        }
    }

    /// <summary>Gives the slider's new value.</summary>
    private int MovePreset(int steps)
    {
        slider_graphics.value += steps;
        MaxGraphics();
        MinGraphics();
        SetGraphics(ChosenPreset);
        return slider_graphics.value;
    }

    private void StopIfMovedTo(int bound)
    {
        if (slider_graphics.value != bound)
        {
            slider_graphics.value = bound;
            (auto_set_graphics, minus) = (false, false);
            asg_menu.Shown = true;
        }
    }
}
