namespace Harrowmark.Game;

/// <summary>
/// Tells the player, once a run, that the preferences cannot be written: they hold the options and the registry of the
/// slots, so what changes there would be forgotten.
/// </summary>
public sealed class UnwritablePreferences
{
    private bool told;

    /// <summary>Writes the preferences, and says so when that fails for the first time.</summary>
    public static void TellIfSo(sc_language language)
    {
        var state = Engine.Service<UnwritablePreferences>();
        if (!state.told && !Preferences.Save())
        {
            state.told = true;
            SaveNotice.Show($"{language.Text(SaveText.PreferencesNotWritten)}\n{Preferences.WriteFailure}");
        }
    }
}
