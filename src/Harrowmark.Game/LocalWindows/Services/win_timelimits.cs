/*
 * Builds the notice from what the door left in the window manager: the entrance number for the
 * name, the opening and closing hour, and the weekdays on which it is open. The text is made once,
 * on opening.
 */
namespace Harrowmark.Game;

/// <summary>Tells someone at a closed door when it opens.</summary>
public sealed class win_timelimits : LocalPanel
{
    public required gui_button2 button_ok;
    public required gui_label label_0;
    public required gui_label info;

    public override void Activate()
    {
        var hours = script_windows.en_limithour;
        // The limits are indexed by the weekday's number, and the days come out in the order of
        // those numbers.
        var days = Enum.GetValues<WeekdayText>().Where(day => script_windows.en_limitweek[(int)day])
            .Select(day => day == WeekdayText.Sunday ? Text(day) : $"{Text(day)},");
        label_0.text = language.Text(language.entrance, script_windows.en_num) + Text(TradeText.Closed);
        info.text = FormattableString.Invariant(
            $"{Text(TradeText.OpenFrom)}{hours.X}:00 {Text(TradeText.OpenTo)}{hours.Y}:00 ({string.Concat(days)})");
    }

    protected override void OnUpdate() => CloseOn(button_ok);
}
