namespace Harrowmark.Game;

/// <summary>A local scene's window manager: it shows one numbered window at a time, and pauses the scene behind it.</summary>
public sealed partial class windows : WindowManager, ISelectionListener
{
    private static readonly int WindowCount = (int)Enum.GetValues<LocalWindow>().Max() + 1;

    /// <summary>The panels, by window number.</summary>
    public Entity?[] window = new Entity?[WindowCount];

    // The pop-ups, which lie over a window without closing it.
    public win_question? question;
    public win_helpbox? helpbox;

    /// <summary>The root of the touch controls.</summary>
    public Entity? input;
    public required sc_language language;
    public required sc_info script_info;
    public required sc_game script_game;

    /// <summary>The window that is open, if any.</summary>
    public LocalWindow? Current { get; private set; }

    /// <summary>A notice is waiting to be dismissed, perhaps over the running scene.</summary>
    public bool ShowsNotice => helpbox is { IsRunning: true };

    /// <summary>The player's character, while he has one.</summary>
    public sc_man_new? script_man => script_game.player.Alive()?.Get<sc_man_new>();

    /// <summary>The component on a window's panel.</summary>
    public T Panel<T>(LocalWindow number)
        where T : Component => PanelOf(number).Require<T>();

    /// <summary>Opens a window the usual way: the scene stands still in view, without its controls.</summary>
    public void Open(LocalWindow number) => ActivateWindow(true, number, 0, weather: false, camera: true, input: false);

    /// <summary>Returns to the running scene.</summary>
    public void CloseAll() => ActivateWindow(false, default, 0, weather: false, camera: true, input: false);

    /// <summary>Opens a window in place of any other, or closes them all. The last four say what goes on behind it.</summary>
    public void ActivateWindow(bool active, LocalWindow num, int time_scale, bool weather, bool camera, bool input)
    {
        var opened = active ? PanelOf(num) : null;
        Current = active ? num : null;
        script_game.Pause(active, time_scale, weather, camera, input);
        foreach (var panel in window.Where(panel => panel != opened))
        {
            panel?.Shown = false;
        }

        opened?.Shown = true;
        opened?.Get<LocalPanel>()?.Activate();
    }

    /// <summary>Gives the hero a level, and lets the player spend its points.</summary>
    public void AddLevel()
    {
        Open(LocalWindow.LevelUp);
        Panel<win_level>(LocalWindow.LevelUp).AddLevel();
    }

    public void InputFalse() => input?.Shown = false;

    /// <summary>Leaves for the scene of one of the <see cref="SceneCodes"/>.</summary>
    public void LoadLevel(int level) => SceneChange.To(level);

    private Entity PanelOf(LocalWindow number) =>
        window[(int)number] ?? throw new InvalidOperationException($"This scene has no panel for {number}.");
}
