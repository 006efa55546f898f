namespace Harrowmark.Game;

/// <summary>The options window. It stores the settings when the player leaves it.</summary>
public sealed partial class sc_menu_options : MenuWindow
{
    /// <summary>What each of the labels says.</summary>
    public static readonly IReadOnlyList<OptionsText> LabelRows =
    [
        OptionsText.Game, OptionsText.Sensitivity, OptionsText.Volume, OptionsText.Difficulty, OptionsText.RainAndSnow,
        OptionsText.MusicVolume, OptionsText.DrawDistance, OptionsText.Quality, OptionsText.GrassAndTrees, OptionsText.BattleSize,
    ];

    /// <summary>The graphics presets, from the lowest up.</summary>
    public required IReadOnlyList<ClassQuality> quality;

    public required gui_button2 button_back;
    public required gui_button2 button_default;
    public required gui_button2 button_auto_set_graph;

    /// <summary>In the order of <see cref="LabelRows"/>; null for a caption that the window does not show.</summary>
    public required gui_label?[] label;

    public required gui_label label_graphics;

    /// <summary>The size of battles.</summary>
    public required gui_slider slider_mans;

    public required gui_slider slider_sensitivity;
    public required gui_slider slider_volume;
    public required gui_slider slider_music_volume;

    /// <summary>Counts the presets from 1.</summary>
    public required gui_slider slider_graphics;

    public required gui_tumbler tumbler_horses;
    public required gui_tumbler tumbler_team_points;
    public required gui_tumbler tumbler_thunder;
    public required gui_tumbler tumbler_post_proc;

    /// <summary>The settings made by hand, which are hidden while the graphics tune themselves.</summary>
    public required Entity asg_menu;

    /// <summary>Shown in their place meanwhile.</summary>
    public Entity? tuning_picture;

    /// <summary>How far the measuring of the preset on trial has come.</summary>
    public gui_bar? bar_tuning;

    public sc_menu_controll? menu_controll;

    private (int Language, int Preset)? captionedFor;

    /// <summary>The preset in the preferences, or the nearest that exists.</summary>
    public int StoredPreset => Math.Clamp(Preferences.GetInt(PreferenceKeys.Graphics), 0, quality.Count - 1);

    private int ChosenPreset => slider_graphics.value - 1;

    private (string Key, gui_slider Slider)[] Sliders =>
    [
        (PreferenceKeys.FightScale, slider_mans),
        (PreferenceKeys.Sensitivity, slider_sensitivity),
        (PreferenceKeys.Volume, slider_volume),
        (PreferenceKeys.MusicVolume, slider_music_volume),
    ];

    private (string Key, gui_tumbler Box)[] Switches =>
    [
        (PreferenceKeys.Horses, tumbler_horses),
        (PreferenceKeys.TeamPoints, tumbler_team_points),
        (PreferenceKeys.Thunder, tumbler_thunder),
        (PreferenceKeys.PostProcessingWanted, tumbler_post_proc),
    ];

    public void Load()
    {
        slider_graphics.value = StoredPreset + 1;
        foreach (var (key, slider) in Sliders)
        {
            slider.value = Math.Clamp(Preferences.GetInt(key), slider.min, slider.max);
        }

        foreach (var (key, box) in Switches)
        {
            box.pressed = Preferences.IsOn(key);
        }
    }

    public void Save()
    {
        foreach (var (key, slider) in Sliders)
        {
            Preferences.SetInt(key, slider.value);
        }

        foreach (var (key, box) in Switches)
        {
            Preferences.SetOn(key, box.pressed);
        }

        SetGraphics(ChosenPreset);
        Preferences.Save();
    }

    public void Default()
    {
        DefaultOptions.Restore();
        SetGraphics(DefaultOptions.GraphicsPreset);
    }

    public void SetGraphics(int graphics)
    {
        quality[graphics].Store(graphics);
        Show(quality[graphics]);
    }

    /// <summary>Draws the game, and the scene behind the menu, as a preset says.</summary>
    public void Show(ClassQuality preset)
    {
        GraphicsQuality.Level = preset.quality;
        menu_controll?.SetQuality(preset);
    }

    protected override void OnFirstActive() => Load();

    protected override void OnUpdate()
    {
        if (GoesBack(button_back))
        {
            Save();
        }
        else if (Pressed(button_default))
        {
            Default();
            Load();
        }

        Sound.Volume = Volumes.FromPercent(slider_volume.value);
        Entity.Root.Get<SoundSource>()?.Volume = Volumes.FromPercent(slider_music_volume.value);
        UpdateTuning();
        if (captionedFor != (script_language.language, ChosenPreset))
        {
            captionedFor = (script_language.language, ChosenPreset);
            WriteCaptions(script_language);
        }
    }

    private void WriteCaptions(sc_language texts)
    {
        for (var i = 0; i < label.Length; i++)
        {
            label[i]?.text = texts.Text(LabelRows[i]);
        }

        label_graphics.text = $"{texts.Text(OptionsText.Graphics)} - {texts.Text(quality[ChosenPreset].name_index)}";
        button_default.text = texts.Text(OptionsText.Default);
        tumbler_horses.text = texts.Text(StableShopText.Horses);
        tumbler_team_points.text = texts.Text(OptionsText.MarkTeams);
        tumbler_thunder.text = texts.Text(OptionsText.Storms);
        tumbler_post_proc.text = texts.Text(OptionsText.PostProcessing);
    }
}
