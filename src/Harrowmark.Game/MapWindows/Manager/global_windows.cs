namespace Harrowmark.Game;

/// <summary>The map's window manager: it shows one numbered window at a time, and remembers the way back.</summary>
public sealed partial class global_windows : WindowManager, ISelectionListener
{
    private static readonly int WindowCount = (int)Enum.GetValues<MapWindow>().Max() + 1;

    /// <summary>The panels, by window number.</summary>
    public Entity?[] window = new Entity?[WindowCount];
    public ClassGWSit[] window_sit = [.. Enumerable.Range(0, WindowCount).Select(_ => new ClassGWSit())];

    /// <summary>The root of the map's touch controls.</summary>
    public required Entity input;
    public required Entity camera_transform;
    public required sc_global_game script_game;

    /// <summary>The notice that lies over whatever window is open.</summary>
    public Entity? help_simple;

    /// <summary>Shown while the player has a task.</summary>
    public Entity? task_checkbox;

    /// <summary>In the order of <see cref="ProfitText"/>.</summary>
    public Picture[] icons_profit = [];

    /// <summary>The window that was last opened or closed.</summary>
    public MapWindow window_num;

    /// <summary>The windows that Back leads through, the latest last.</summary>
    public List<MapWindow> history = [];

    /// <summary>The window that is open, if any.</summary>
    public MapWindow? Current { get; private set; }

    public sc_info script_info => script_game.script_info;

    public sc_language language => script_game.language;

    public sc_global_player script_player => script_game.script_global_player;

    /// <summary>The component on a window's panel.</summary>
    public T Panel<T>(MapWindow number)
        where T : Component =>
        (window[(int)number] ?? throw new InvalidOperationException($"The map has no panel for {number}.")).Require<T>();

    public void OpenWindow(MapWindow number) => ActivateWindow(true, number);

    /// <summary>Returns to the running map.</summary>
    public void CloseAll() => ActivateWindow(false, MapWindow.GameMenu);

    /// <summary>Opens a window in place of any other, or closes them all. The number 0 also empties the history.</summary>
    public void ActivateWindow(bool _active, MapWindow _num)
    {
        var setting = window_sit[(int)_num];
        window_num = _num;
        Current = _active ? _num : null;
        script_game.Pause(_active, setting.time);
        script_game.MoneyVisualFalse();
        input.Shown = !_active;
        camera_transform.Shown = !_active || setting._camera;
        Remember(_num);
        if (Current is not (MapWindow.Message or MapWindow.Confirmation))
        {
            (help_text_0, help_text_1) = ("", "");
        }

        var opened = _active ? window[(int)_num] : null;
        foreach (var panel in window.Where(panel => panel != opened))
        {
            panel?.Shown = false;
        }

        opened?.Shown = true;
        opened?.Get<MapPanel>()?.Activate();
    }

    /// <summary>Returns to the window before this one, filled anew, or else to the map.</summary>
    public void Back()
    {
        history.Remove(window_num);
        if (history is [.., var previous])
        {
            OpenWindow(previous);
        }
        else
        {
            CloseAll();
        }
    }

    /// <summary>Closes every window, and opens the one that <see cref="back_level"/> names, if any.</summary>
    public void CloseToBackLevel()
    {
        CloseAll();
        if (back_level is { } next)
        {
            back_level = null;
            OpenWindow(next);
        }
    }

    /// <summary>Opens the message window on a row, between two texts.</summary>
    public void ShowMessage(MapMessage message, string before = "", string after = "")
    {
        (help_index, help_text_0, help_text_1) = (message, before, after);
        OpenWindow(MapWindow.Message);
    }

    /// <summary>Asks for confirmation. A yes sets <see cref="apply"/>, and leads to <paramref name="then"/> if given.</summary>
    public void Ask(MapQuestion question, MapMessage wording, MapWindow? then = null)
    {
        (apply_index, help_index, help_text_0, help_text_1) = (question, wording, "", "");
        back_level = then ?? back_level;
        OpenWindow(MapWindow.Confirmation);
    }

    /// <summary>Asks in words that are not among the map's messages.</summary>
    public void Ask(MapQuestion question, string wording, MapWindow then)
    {
        (apply_index, help_index, help_text_0, help_text_1, back_level) = (question, null, wording, "", then);
        OpenWindow(MapWindow.Confirmation);
    }

    /// <summary>Whether a question has just been answered with yes. Asking uses the answer up.</summary>
    public bool TakeAnswer(MapQuestion question)
    {
        var agreed = apply && apply_index == question;
        if (agreed)
        {
            (apply, apply_index) = (false, MapQuestion.None);
        }

        return agreed;
    }

    /// <summary>Lays a notice over the open window, which goes on running.</summary>
    public void Help(MapWarning _num)
    {
        help_simple_index = _num;
        help_simple?.Shown = true;
    }

    public void CheckTask() => task_checkbox?.Shown = script_info.save_info.task_info.Length > 0;

    /// <summary>Leaves the map for the scene of one of the <see cref="SceneCodes"/>.</summary>
    public void LoadLevel(int _level) => SceneChange.To(_level);

    /// <summary>A way back that was not taken must not lead a later visit astray.</summary>
    protected override void OnAfterUpdate() => back_level = Current is null ? null : back_level;

    private void Remember(MapWindow number)
    {
        history.Remove(number);
        if (number == MapWindow.GameMenu)
        {
            history.Clear();
        }
        else
        {
            history.Add(number);
        }
    }
}
