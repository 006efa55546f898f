namespace Harrowmark.Game;

/// <summary>A graphics preset: all that the scenes read from the preferences about how much they may spend.</summary>
public sealed class ClassQuality
{
    public OptionsText name_index;

    /// <summary>One of the <see cref="GraphicsQuality.Levels"/>.</summary>
    public int quality;

    public int camera_distance;

    /// <summary>0 is plain, 1 reflects and 2 also refracts.</summary>
    public int water_quality;

    /// <summary>The amount of rain and snow.</summary>
    public int rain_snow;

    public bool post_process;
    public bool shadows;
    public bool fog;
    public bool storm;
    public bool trees;

    /// <summary>The stored preset allows post-processing, and the player wants it.</summary>
    public static bool IsPostProcessingOn =>
        Preferences.IsOn(PreferenceKeys.PostProcessingAllowed) && Preferences.IsOn(PreferenceKeys.PostProcessingWanted);

    /// <summary>Writes it into the preferences, as the preset of that number.</summary>
    public void Store(int number)
    {
        Preferences.SetInt(PreferenceKeys.Graphics, number);
        Preferences.SetInt(PreferenceKeys.CameraDistance, camera_distance);
        Preferences.SetInt(PreferenceKeys.Quality, quality);
        Preferences.SetInt(PreferenceKeys.RainParticles, rain_snow);
        Preferences.SetInt(PreferenceKeys.WaterQuality, water_quality);
        Preferences.SetOn(PreferenceKeys.PostProcessingAllowed, post_process);
        Preferences.SetOn(PreferenceKeys.Trees, trees);
        Preferences.SetOn(PreferenceKeys.Shadow, shadows);
        Preferences.SetOn(PreferenceKeys.Fog, fog);
        Preferences.SetOn(PreferenceKeys.Storm, storm);
    }
}
