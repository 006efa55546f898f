namespace Harrowmark.Game;

/// <summary>A menu each of whose buttons opens a window.</summary>
public class gwn_simple_windows : MapPanel
{
    public gui_button2? button_back;
    public required gui_button2[] button;

    /// <summary>What each button opens.</summary>
    public required MapWindow[] window;

    /// <summary>Which of <see cref="sc_language.gwn_open_windows"/> holds the captions.</summary>
    public required ButtonMenu index;

    public override void Activate() => Caption(button, language.gwn_open_windows[(int)index]);

    protected override void OnUpdate()
    {
        if (!BackOn(button_back) && PressedAmong(button) is { } entry && entry < window.Length)
        {
            Open(entry);
        }
    }

    protected virtual void Open(int entry) => script_windows.OpenWindow(window[entry]);
}

/// <summary>The menus that have a table of captions.</summary>
public enum ButtonMenu
{
    Market,
    Player,
    SiegeEngines,
    States,
}
