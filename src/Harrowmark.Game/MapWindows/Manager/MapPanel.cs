namespace Harrowmark.Game;

/// <summary>What every window of the map has: the map's shared components, and a moment at which to fill itself.</summary>
public abstract class MapPanel : Component
{
    public sc_global_game script_game => field ??= sc_global_game.Find();

    public global_windows script_windows => script_game.script_windows;

    public sc_info script_info => script_game.script_info;

    public sc_language language => script_game.language;

    /// <summary>Called at every opening, also a return by Back, once the panel shows. It may open another window.</summary>
    public virtual void Activate()
    {
    }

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

    /// <summary>Steps back through the windows when this button has been pressed.</summary>
    protected bool BackOn(TouchWidget? button)
    {
        var pressed = Pressed(button);
        if (pressed)
        {
            script_windows.Back();
        }

        return pressed;
    }

    /// <summary>Returns to the map when this button has been pressed.</summary>
    protected bool CloseOn(TouchWidget? button)
    {
        var pressed = Pressed(button);
        if (pressed)
        {
            script_windows.CloseAll();
        }

        return pressed;
    }

    /// <summary>Whether the hero can lead one soldier more; if not, the player is told so.</summary>
    protected bool CheckSquadRoom()
    {
        var hasRoom = script_info.player_global_unit.unit_count < script_info.ArmyLimit;
        if (!hasRoom)
        {
            script_windows.Help(MapWarning.SquadFull);
        }

        return hasRoom;
    }
}
