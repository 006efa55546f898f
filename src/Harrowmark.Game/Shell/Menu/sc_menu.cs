namespace Harrowmark.Game;

/// <summary>
/// Prepares the installation at every visit of the main menu, and opens the window of the button that is pressed.
/// </summary>
public sealed class sc_menu : MenuPage
{
    /// <summary>Counts the starts of the menu, up to <see cref="StartsBeforePromotion"/>.</summary>
    public const string StartsKey = "more_games";
    public const int StartsBeforePromotion = 3;

    private const string LanguageOfferedKey = "select_language";
    private const int PictureRate = 120;
    private const int RefractingWater = 2;

    /// <summary>The buttons from the top. Their captions follow the language by themselves.</summary>
    public required gui_button2[] button;

    /// <summary>The window of each button.</summary>
    public required Entity[] window;

    public required sc_menu_options script_options;

    /// <summary>What promotes other games.</summary>
    public Entity? more_games;

    public int window_num;

    public void ActivateWindow(int window)
    {
        window_num = window;
        SlideAway(AfterActivateWindow);
        var opened = this.window[window];
        // A new game comes to the slots by way of the scenarios; straight from the menu they are for going on.
        opened.Get<sc_menu_save_slots>()?.Activate(new_game: false);
        opened.Get<sc_menu_mod>()?.Activate();
    }

    public void AfterActivateWindow() => GiveWayTo(window[window_num]);

    protected override void OnCreated() => Clock.TargetPictureRate = PictureRate;

    protected override void OnFirstActive()
    {
        SaveSlot.PrepareAll();
        LostSlots.Relist([.. window.SelectMany(page => page.Get<sc_menu_mod>()?.mods ?? [])]);
        LoadOptions();
        CountStart();
        UnwritablePreferences.TellIfSo(script_language);
        if (Preferences.GetInt(LanguageOfferedKey) == 0)
        {
            Preferences.SetOn(LanguageOfferedKey, true);
            var languages = Array.FindIndex(window, page => page.Get<sc_menu_language>() is not null);
            window[languages].Require<sc_menu_language>().leads_on = true;
            ActivateWindow(languages);
        }
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < button.Length; i++)
        {
            if (Pressed(button[i]))
            {
                ActivateWindow(i);
            }
        }
    }

    private void LoadOptions()
    {
        DefaultOptions.WriteMissing(script_options.quality);
        Sound.Volume = Volumes.Master;
        Entity.Root.Get<SoundSource>()?.Volume = Volumes.Music;

        var preset = script_options.quality[script_options.StoredPreset];
        script_options.Show(preset);
        if (Preferences.GetInt(PreferenceKeys.WaterQuality) >= RefractingWater)
        {
            Preferences.SetInt(PreferenceKeys.WaterQuality, preset.water_quality);
        }
    }

    private void CountStart()
    {
        if (more_games is null)
        {
            return;
        }

        var starts = Preferences.GetInt(StartsKey);
        more_games.Shown = starts >= StartsBeforePromotion;
        if (!more_games.Shown)
        {
            Preferences.SetInt(StartsKey, starts + 1);
        }
    }
}
