/*
 * Carries the oldest save over into the slot by copying raw preferences, with OldestKeys.For
 * giving the old name and slot.Key the new one. CopyAll goes through the player, the clans, the
 * units and the businesses of settlements, taking indexes and some list lengths from info, which
 * must therefore hold the scenario already. Other lengths come from counts in the old save.
 * Numbers are copied without checking their range.
 */
namespace Harrowmark.Game;

/// <summary>Copies the single save from before there were slots into the first slot's keys, each value as it is stored.</summary>
internal sealed class OldestSaveCopier(sc_info info)
{
    private static readonly string[] Texts = [SaveSlot.PlayerNameKey, SaveSlot.ClanNameKey, "task_info"];

    /// <summary>
    /// Short keys are renamed by OldestKeys.For, so "shc" is read from "ships_count"; names that it
    /// doesn't list, such as "fame", are the same on both sides.
    /// </summary>
    private static readonly string[] SingleNumbers =
    [
        "difficulty", "trainers", "fire_stone", "mail_trainers", "advisor", "task_type", "task_castle", "task_time", "task_num",
        "hair_color", "beard_color", "player_man", "player_hair", "player_beard", "money", "dept", "score", "experience",
        "experience_max", "fame", "respect", "throne", "lord_support", "spirit", "spirit_count", "squad_stamina", "food",
        "max_price_level", "flag", "icon_ship", "health", "health_max", "level", "power", "accuracy", "lider", "cammels",
        "inventory_max", "shc", "p", "th", "td", "td1", "tm", "ty",
    ];

    private static readonly string[] BusinessValues = ["b", "bs", "bt", "bpr", "bw", "ba", "bpc", "bfc"];

    private readonly SaveSlot slot = info.Slot;

    public void CopyAll()
    {
        CopyPlayer();
        foreach (var clan in info.ScenarioClans)
        {
            CopyList($"{clan.index}_", clan.stat_buildings.Count, "csb");
            Copy($"{clan.index}", "cwt", "cac", "cal", "cat", "ct", "ctm");
        }

        foreach (var unit in info.global_unit)
        {
            CopyUnit(unit);
            if (unit.script_build is { } stock)
            {
                CopyBusinesses(unit.index, stock);
            }
        }

        // The flags change only after the copying, so an exception on the way leaves both as they
        // were.
        slot.IsSaved = true;
        Preferences.Delete(SaveSlot.SavedKey);
    }

    /// <summary>
    /// Reads a list's length under its old name: "ul" with index 7 is looked up as "gu_count7". It
    /// stays 0 if nothing is read.
    /// </summary>
    private static int Count(string key, string indexes = "")
    {
        var count = 0;
        KeyRecord.OldestReader().Number(OldestKeys.For(key) + indexes, ref count, Limits.Length);
        return count;
    }

    private void CopyPlayer()
    {
        foreach (var key in Texts.Where(Preferences.Has))
        {
            Preferences.SetString(slot.Key(key), Preferences.GetString(key));
        }

        Copy("", SingleNumbers);
        foreach (var (row, soldier) in info.PlayerClan.units.Index())
        {
            for (var k = 0; k < soldier.armor.Length; k++)
            {
                // The row stands in front of the old armour name, as in "2solder_armor4", so the
                // table of names can't translate it.
                CopyIfPresent($"{OldestKeys.Armour(row)}{k}", $"{PlayerFile.ArmourKey(row)}{k}");
            }
        }

        CopyWithoutGaps("", Count("shc"), "sh");
        CopyList("", OldestKeys.ItemListLength, "i");
        CopyList("", OldestKeys.SiegeItems.Length, OldestKeys.SiegeWeapon);
        CopyList("", Count("p"), "pc", "pt", "pl");
        CopyList("", info.flag.Length, "fl");
    }

    private void CopyUnit(ClassGlobalMapUnit unit)
    {
        var index = $"{unit.index}";
        // Coordinates are floats, while Copy moves integers only, so they are copied here.
        foreach (var axis in new[] { "ux", "uy", "uz" }.Where(axis => Preferences.Has(OldestKeys.For(axis) + index)))
        {
            Preferences.SetFloat(slot.Key(axis + index), Preferences.GetFloat(OldestKeys.For(axis) + index));
        }

        Copy(index, "uc", "uk", "ul", "ur", "ud", "us", "usl", "lk", "lw", "lf");
        // For unit 7 with two stacks, "gu_unit_type7_0" and "gu_unit_type7_1" become "st7_0" and
        // "st7_1".
        CopyList($"{index}_", Count("ul", index), "sc", "st", "sl", "se");
        if (unit.IsSettlement)
        {
            Copy(index, "ug", "ugw");
            CopyList($"{index}_", unit.tower.Length, "ut");
        }
    }

    private void CopyBusinesses(int settlement, sc_global_build stock)
    {
        for (var position = 0; position < stock.create_buisness.Length; position++)
        {
            var indexes = $"{settlement}_{position}";
            // Copy leaves a target alone when its source is missing, so an earlier value under the
            // slot's key would otherwise survive.
            Array.ForEach(BusinessValues, key => Preferences.Delete(slot.Key(key + indexes)));
            Copy(indexes, BusinessValues);
            CopyWithoutGaps($"{indexes}_", Count("bpc", indexes), "bp");
            CopyWithoutGaps($"{indexes}_", Count("bfc", indexes), "bf");
        }

        CopyList($"{settlement}_", stock.old_buisness.Length, "bl");
    }

    private void Copy(string indexes, params string[] keys) =>
        Array.ForEach(keys, key => CopyIfPresent(OldestKeys.For(key) + indexes, key + indexes));

    /// <summary>
    /// The number is put directly behind the indexes, so callers end them with "_" where another
    /// index comes first; without it, entry 12 of unit 1 and entry 2 of unit 11 would share a key.
    /// </summary>
    private void CopyList(string indexes, int count, params string[] keys)
    {
        for (var i = 0; i < count; i++)
        {
            Copy($"{indexes}{i}", keys);
        }
    }

    /// <summary>A missing entry is written as 0.</summary>
    private void CopyWithoutGaps(string indexes, int count, string key)
    {
        for (var i = 0; i < count; i++)
        {
            Preferences.SetInt(slot.Key($"{key}{indexes}{i}"), Preferences.GetInt($"{OldestKeys.For(key)}{indexes}{i}"));
        }
    }

    private void CopyIfPresent(string source, string target)
    {
        if (Preferences.Has(source))
        {
            Preferences.SetInt(slot.Key(target), Preferences.GetInt(source));
        }
    }
}
