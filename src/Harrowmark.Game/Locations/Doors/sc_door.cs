namespace Harrowmark.Game;

/// <summary>A door with opening hours and a fee. It runs, and shows its button, only while the player stands at it.</summary>
public sealed class sc_door : Component, ITriggerListener
{
    public const string MarkerName = "mission_place";
    public const string IconName = "minimap_plane";

    private const float FirstCheckSeconds = 0.1f;
    private const float CheckSeconds = 2;
    private const float EvictionSeconds = 3;

    public required gui_button2 button;

    /// <summary>Where it leads: one of the <see cref="SceneCodes"/>.</summary>
    public int level;

    /// <summary>The spawn point beyond it; 0 for none.</summary>
    public int point;

    /// <summary>The fee.</summary>
    public int money;
    public LocalWindow window_num = LocalWindow.Entrance;
    public EntranceText entrance_num;
    public bool open = true;

    /// <summary>It is the way out of a building, and so free and never shut.</summary>
    public bool interior;

    /// <summary>From its opening hour up to, but not including, its closing hour.</summary>
    public Vector2 limit_hour = new(1, 24);
    public bool[] limit_week = new bool[7];
    public Color color_normal;
    public Color color_closed;

    /// <summary>At closing time it puts the player out.</summary>
    public bool can_closed;
    public windows? script_windows;
    public required sc_game script_game;
    public MeshView? mesh_renderer;
    public MeshView? icon_mesh_renderer;
    public Color icon_color;

    public sc_player script_player => script_game.script_player;

    public sc_language language => script_game.language;

    public void TimeLimits()
    {
        After(CheckSeconds, TimeLimits);
        var (hour, day) = (script_game.time.X, (int)script_game.time.Z);
        var isOpeningTime = limit_week[day] && hour >= limit_hour.X && hour < limit_hour.Y;
        if (!interior)
        {
            open = isOpeningTime;
            mesh_renderer?.Tint = open ? color_normal : color_closed;
            icon_mesh_renderer?.Tint = open ? icon_color : Color.Red;
        }
        else if (!isOpeningTime && can_closed)
        {
            Show(LocalWindow.Closing);
            After(EvictionSeconds, LoadLevel);
        }
    }

    public void LoadLevel()
    {
        script_game.Save();
        PassThrough();
    }

    void ITriggerListener.OnTrigger(ContactStage stage, Collider other)
    {
        if (stage == ContactStage.Ended)
        {
            Enabled &= !button.Enabled;
            button.EnabledFalse();
        }
        else if (sc_hitarea.IsPlayerAtLarge(other))
        {
            Enabled = button.Enabled = true;
        }
    }

    protected override void OnFirstActive()
    {
        After(FirstCheckSeconds, TimeLimits);
        mesh_renderer = Entity.Child(MarkerName)?.Get<MeshView>();
        icon_mesh_renderer = Entity.Child(IconName)?.Get<MeshView>();
        icon_color = icon_mesh_renderer?.Tint ?? default;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        button.text = language.Text(entrance_num);
        if (button.TakePress())
        {
            Knock();
        }

        if (script_windows is { } manager)
        {
            HearAnswer(manager);
        }
    }

    private void Knock()
    {
        script_game.Save();
        if (open && (interior || script_windows is null))
        {
            PassThrough();
        }
        else if (script_windows is { } manager)
        {
            (manager.en_num, manager.en_money) = ((int)entrance_num, money);
            (manager.en_limithour, manager.en_limitweek) = (limit_hour, limit_week);
            Show(open ? window_num : LocalWindow.OpeningHours);
        }
    }

    private void HearAnswer(windows manager)
    {
        if (manager.en_button && script_player.money >= money)
        {
            manager.CloseAll();
            manager.en_button = false;
            script_player.AddMoney(-money, true);
            PassThrough();
        }
        else if (manager.en_button_back)
        {
            // A yes that the purse could not honour must not open the next door.
            manager.CloseAll();
            manager.en_button = manager.en_button_back = false;
        }
    }

    private void Show(LocalWindow number)
    {
        button.EnabledFalse();
        script_windows?.Open(number);
    }

    private void PassThrough()
    {
        if (point > 0)
        {
            Preferences.SetInt(PreferenceKeys.SpawnPoint, point);
        }

        SceneChange.To(level);
    }
}
