/*
 * Builds the windows of the lodgings: the menu, the choice of how long to sleep, the clock shown
 * during sleep, the bar, and the storage that another family adds. The sleep choice holds a
 * reference to the sleep clock's window, so the clock must be built first. The bed goes to both of
 * these, the weather clock only to the second.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows of the player's lodgings: their menu, sleeping, and the housekeeper's bar.</summary>
internal sealed class HomeWindows(sc_body bed, sc_weather clock) : ILocalWindowFamily
{
    private const float MarkSize = 28;

    public void AddTo(LocalStage stage)
    {
        var menu = MenuWindow(Title(TradeText.DoBusiness), out var back, out var choices, Icons.Moon, Icons.Chest, Icons.Purse);
        stage.Add(LocalWindow.Home, menu, new win_home { button_back = back, button = choices });
        // The inner call runs first, so the clock's window exists by the time the choice takes it
        // as script_sleep.
        AddSleepChoice(stage, AddSleepClock(stage));
        AddBar(stage);
        new HomeStorageWindows().AddTo(stage);
    }

    private static void AddBar(LocalStage stage)
    {
        // The stall brings its layout and its controls together; the window below must take both
        // from this one stall.
        var stall = ItemCounter.Stall(Title(TradeText.Order), stage.Windows, TradeText.Order);
        stage.Add(LocalWindow.HomeSecond, stall.Layout, new win_bar
        {
            button_back = stall.Back,
            button_buy = stall.Main,
            inventory = stall.Grid,
            Particulars = stall.Labels,
            objects = [.. GameTables.Shared.Market.Meals()],
        });
    }

    /// <summary>
    /// The component is assigned inside the argument, so the caller gets the very instance that the
    /// slot holds.
    /// </summary>
    private static WidgetNode Mark(out gui_health_restore mark) =>
        Slot(mark = new gui_health_restore { texture = Icons.Plus, horisontal = true, speed = 0.04f }).Size(MarkSize);

    private void AddSleepChoice(LocalStage stage, win_sleep_time sleep)
    {
        // One moon comes first, then as many hourglasses as the value of TenHours, so the entries'
        // indexes run from 0 up to that value.
        var layout = MenuWindow(Title(HomeText.Sleep), out var back, out var lengths,
            [Icons.Moon, .. Enumerable.Repeat(Icons.Hourglass, (int)SleepText.TenHours)]);
        stage.Add(LocalWindow.SleepChoice, layout,
            new win_sleep { button_back = back, button = lengths, body = bed, script_sleep = sleep });
    }

    private win_sleep_time AddSleepClock(LocalStage stage)
    {
        var gauges = ConditionWindow.Gauges(out var bars);
        // Satiety has no mark, but a space of the same size keeps its gauge as wide as the others.
        // Zip stops at the shorter list, so a missing entry here would drop a gauge.
        LayoutNode[] marks = [Mark(out var mending), Space(MarkSize), Mark(out var resting)];
        var panel = Panel([
            Heading(out var time),
            .. gauges.Zip(marks, (gauge, mark) => Row(gauge.Weight(), mark)),
            MainButton(out var wake, Icons.Sun).Says(TradeText.WakeUp),
        ]);
        wake.hotkey = Key.Escape;
        // The bars and their marks share indexes: 0 health, 1 satiety, 2 stamina. The null keeps
        // stamina's mark at 2.
        var window = new win_sleep_time
        {
            button_back = wake,
            time = time,
            bar = bars,
            bar_restore = [mending, null, resting],
            script_weather = clock,
            body = bed,
        };
        stage.Add(LocalWindow.SleepClock, Stack(panel.Width(460).At(Spot.BottomLeft).Margin(20)), window);
        return window;
    }
}
