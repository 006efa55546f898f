/*
 * Fills the preferences in two ways. WriteMissing runs when the main menu loads its options,
 * before volumes and preset are read, and tests each key for presence, so a stored 0 counts as a
 * choice and stays. Restore overwrites without asking, and its caller stores the graphics preset
 * separately.
 */
namespace Harrowmark.Game;

/// <summary>The settings of a fresh installation.</summary>
public static class DefaultOptions
{
    /// <summary>
    /// An index from 0, so the options slider, which counts from 1, shows it as 10; the preset list
    /// needs at least ten entries.
    /// </summary>
    public const int GraphicsPreset = 9;

    private const int Difficulty = (int)DifficultyText.Middle;

    /// <summary>What the Default button of the options window restores, besides the graphics.</summary>
    private static readonly (string Key, int Value)[] Restorable =
    [
        (PreferenceKeys.FightScale, 30),
        (PreferenceKeys.Sensitivity, 50),
        (PreferenceKeys.Volume, 50),
        (PreferenceKeys.MusicVolume, 50),
        (PreferenceKeys.TimeSpeed, 1),
        (PreferenceKeys.Horses, 1),
        (PreferenceKeys.TeamPoints, 1),
        (PreferenceKeys.Thunder, 1),
        (PreferenceKeys.PostProcessingWanted, 0),
        ("default", 1),
    ];

    /// <summary>On at first, and from then on the business of other windows.</summary>
    private static readonly string[] BattleSwitches =
    [
        PreferenceKeys.CatapultsActive,
        PreferenceKeys.RamsActive,
        PreferenceKeys.TowersActive,
        PreferenceKeys.FireStoneActive,
        PreferenceKeys.InTowerActive,
        PreferenceKeys.Aim,
    ];

    /// <summary>Gives every setting that has no value its default, and leaves the others alone.</summary>
    public static void WriteMissing(IReadOnlyList<ClassQuality> presets)
    {
        for (var index = 0; index < SaveSlot.Count; index++)
        {
            WriteMissing(new SaveSlot(index));
        }

        // This one key answers for the whole preset, because Store writes it together with the
        // other graphics keys.
        if (!Preferences.Has(PreferenceKeys.Graphics))
        {
            presets[GraphicsPreset].Store(GraphicsPreset);
        }

        foreach (var (key, value) in Restorable.Concat(BattleSwitches.Select(key => (key, 1))))
        {
            WriteIfMissing(key, value);
        }
    }

    public static void Restore()
    {
        foreach (var (key, value) in Restorable)
        {
            Preferences.SetInt(key, value);
        }
    }

    private static void WriteMissing(SaveSlot slot)
    {
        WriteIfMissing(slot.Key(SaveSlot.PlayerNameKey), SaveSlot.DefaultPlayerName);
        WriteIfMissing(slot.Key(SaveSlot.ClanNameKey), SaveSlot.DefaultClanName);
        WriteIfMissing(slot.Key(SaveSlot.DifficultyKey), Difficulty);
        // The menu takes a slot with a save name for a used one, so only a saved slot gets it. The
        // player's name must be filled in first, as it is copied here.
        if (slot.IsSaved)
        {
            WriteIfMissing(slot.Key(SaveSlot.SaveNameKey), slot.PlayerName);
        }
    }

    private static void WriteIfMissing(string key, int value)
    {
        if (!Preferences.Has(key))
        {
            Preferences.SetInt(key, value);
        }
    }

    private static void WriteIfMissing(string key, string value)
    {
        if (!Preferences.Has(key))
        {
            Preferences.SetString(key, value);
        }
    }
}
