/*
 * Puts the starting values of a player into the preferences in two ways. FillIn adds only keys
 * that are absent, so values already stored survive, while StartNewGame deletes or overwrites the
 * slot's keys. Both draw on the Start table, so an entry added there affects new games and older
 * saves alike.
 */
namespace Harrowmark.Game;

/// <summary>The keys that the older player loader lays down before it reads.</summary>
internal static class OlderPlayerDefaults
{
    /// <summary>
    /// Used without slot.Key, so these settings are shared by all slots.
    /// </summary>
    private static readonly string[] SiegeOptions =
        [PreferenceKeys.CatapultsActive, PreferenceKeys.RamsActive, PreferenceKeys.TowersActive, PreferenceKeys.FireStoneActive];

    /// <summary>What a new game starts with, and a saved one has where it lacks the key.</summary>
    private static readonly (string Key, int Value)[] Start =
    [
        ("player_man", 1), ("player_hair", NewPlayer.Hair), ("player_beard", NewPlayer.Beard),
        ("hair_color", NewPlayer.HairColour), ("beard_color", NewPlayer.HairColour),
        ("food", NewPlayer.Food), ("squad_stamina", NewPlayer.Stamina),
        ("icon_ship", Items.DefaultShip), ("shc", 1), ("sh0", Items.DefaultShip),
    ];

    public static void FillIn(SaveSlot slot, int difficulty)
    {
        Array.ForEach(SiegeOptions, option => SetIfAbsent(option, 1));
        Array.ForEach(Start, entry => SetIfAbsent(slot.Key(entry.Key), entry.Value));
        SetIfAbsent(slot.Key("mail_trainers"), 1);
        // Money depends on the difficulty, and is filled in here only for a slot that already
        // holds a save.
        if (slot.IsSaved)
        {
            SetIfAbsent(slot.Key("money"), NewPlayer.Money(difficulty));
            SetIfAbsent(slot.Key("dept"), 0);
        }
    }

    public static void StartNewGame(SaveSlot slot, int banners)
    {
        // Must be read before p is deleted below, because it tells how many numbered prisoner keys
        // there are. With p at 2, pc0, pc1, pt0, pt1, pl0 and pl1 go too.
        var prisoners = Math.Min(Preferences.GetInt(slot.Key("p")), Limits.Length.Most);
        string[] deleted =
        [
            "task_info", "task_type", "task_castle", "advisor", "p",
            .. Numbered("pc", prisoners), .. Numbered("pt", prisoners), .. Numbered("pl", prisoners),
        ];
        string[] zeroed =
        [
            "flag", "trainers", "max_price_level", "fire_stone", "player_face",
            .. Numbered(OldestKeys.SiegeWeapon, OldestKeys.SiegeItems.Length), .. Numbered("flag", banners),
        ];
        Array.ForEach(deleted, key => Preferences.Delete(slot.Key(key)));
        Array.ForEach(zeroed, key => Preferences.SetInt(slot.Key(key), 0));
        Array.ForEach(Start, entry => Preferences.SetInt(slot.Key(entry.Key), entry.Value));
        Preferences.SetInt(slot.Key("spirit"), NewPlayer.Spirit);
    }

    /// <summary>
    /// A negative count would make Range throw, so it is raised to 0 and yields no keys.
    /// </summary>
    private static IEnumerable<string> Numbered(string key, int count) =>
        Enumerable.Range(0, Math.Max(count, 0)).Select(i => $"{key}{i}");

    /// <summary>
    /// A stored 0 counts as present and is kept.
    /// </summary>
    private static void SetIfAbsent(string key, int value)
    {
        if (!Preferences.Has(key))
        {
            Preferences.SetInt(key, value);
        }
    }
}
