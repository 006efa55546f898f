using System.Globalization;

namespace Harrowmark.Game;

/// <summary>The component behind a numbered window, of the map or of a local scene: it writes texts and polls buttons.</summary>
public abstract class WindowPanel : Component
{
    public abstract sc_language language { get; }

    /// <summary>Called at every opening, also a return by Back, once the panel shows. It may open another window.</summary>
    public virtual void Activate()
    {
    }

    /// <summary>Returns to play when this button has been pressed.</summary>
    protected bool CloseOn(TouchWidget? button)
    {
        var pressed = Pressed(button);
        if (pressed)
        {
            CloseWindows();
        }

        return pressed;
    }

    /// <summary>Closes every window of the scene, which then runs on.</summary>
    protected abstract void CloseWindows();

    /// <summary>Whether a press has just begun on a button. Asking uses the press up.</summary>
    protected static bool Pressed(TouchWidget? button) => button is not null && button.TakePress();

    /// <summary>Which of some buttons has just been pressed, if any.</summary>
    protected static int? PressedAmong(ReadOnlySpan<TouchWidget> buttons) => TouchWidget.TakeFirstPress(buttons);

    /// <summary>Reads one of the flags that lists and questions leave on the blackboard, and clears it.</summary>
    protected static bool Consume(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }

    protected static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    protected string Text<TRow>(TRow row)
        where TRow : struct, Enum => language.Text(row);

    /// <summary>"Caption - value".</summary>
    protected string Valued<TRow>(TRow caption, object value)
        where TRow : struct, Enum => FormattableString.Invariant($"{Text(caption)} - {value}");

    /// <summary>Writes row i of a table on widget i, as far as the table goes.</summary>
    protected void Caption(IEnumerable<PlacedWidget> widgets, ClassLanguage table)
    {
        foreach (var (row, widget) in widgets.Take(table.RowCount).Index())
        {
            widget.text = language.Text(table, row);
        }
    }
}
