namespace Harrowmark.Game;

/// <summary>The player's volume settings, which are stored as percentages, as shares of 0 to 1.</summary>
public static class Volumes
{
    public static float Master => FromPercent(Preferences.GetInt(PreferenceKeys.Volume));

    public static float Music => FromPercent(Preferences.GetInt(PreferenceKeys.MusicVolume));

    public static float FromPercent(int percent) => Maths.Clamp01(percent / 100f);
}
