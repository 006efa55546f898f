/*
 * Counts the hero's kills and deaths, adds up a unit's armour, and writes the old single save as
 * integer preferences. The armour sum reads the first figure of the object in each slot; without
 * weapons it stops before the shield's slot, so worn pieces must come first in the array. Save
 * writes the hero's current figures, while ResetSave writes the starting ones and empties the item
 * slots, both through Write.
 */
namespace Harrowmark.Game;

// The hero's statistics, and the keys of the single save from before there were slots.
public sealed partial class sc_game
{
    private const int OldestBagSlots = 18;
    private const int OldestChestSlots = 45;
    private const int OldestArmourSlots = 6;

    private static readonly (string Key, int Value)[] OldestStartValues =
    [
        ("help", 0), ("help_index", 0), ("open_level", 0), ("time_x", 9), ("time_y", 0), ("time_z", 0),
        ("money", 1000), ("health", 50), ("experience", 0), ("experience_max", 100), ("satiety", 1000), ("stamina", 1000),
        ("health_add", 0), ("medicament", 0), ("level", 1), ("power", 5), ("accuracy", 5), ("health_max", 50), ("score", 9),
    ];

    /// <param name="death">The player was killed, rather than the killer.</param>
    /// <param name="_index">The name row of the killer's weapon.</param>
    public void AddStats(bool death, int _index)
    {
        var counts = script_info.save_info;
        (death ? ref counts.deaths : ref counts.kills)++;
        // Raises the weapon's own counter beside the total: a death by sword adds one to deaths
        // and one to deaths_sword. A weapon of any other row counts in the total only. The switch
        // is there for its increments, so its value is discarded.
        _ = _index switch
        {
            ItemNameRows.Sword => (death ? ref counts.deaths_sword : ref counts.kills_sword)++,
            ItemNameRows.Axe => (death ? ref counts.deaths_axe : ref counts.kills_axe)++,
            ItemNameRows.Spear => (death ? ref counts.deaths_spear : ref counts.kills_spear)++,
            ItemNameRows.Bow => (death ? ref counts.deaths_bow : ref counts.kills_bow)++,
            ItemNameRows.Mace => (death ? ref counts.deaths_mace : ref counts.kills_mace)++,
            ItemNameRows.Crossbow => (death ? ref counts.deaths_crossbow : ref counts.kills_crossbow)++,
            _ => 0,
        };
    }

    /// <param name="_weapon">Shield, weapons and horse count too.</param>
    public int CalculateArmor(ClassGlobalUnit _unit, bool _weapon) =>
        (int)_unit.armor.Take(_weapon ? _unit.armor.Length : ArmorSlots.Shield)
            .Sum(slot => script_info.objects[slot.value[0]].Figure(0));

    public void Save()
    {
        var hero = script_info.player_unit;
        Write(
        [
            ("health", hero.health), ("health_max", hero.health), ("level", hero.level),
            ("experience", script_info.experience), ("experience_max", script_info.experience_max),
            ("power", hero.power), ("accuracy", hero.accuracy), ("lider", hero.lider),
        ]);
    }

    public void ResetSave()
    {
        Write(OldestStartValues);
        Write(Emptied("i", OldestBagSlots));
        Write(Emptied("2inventory", OldestChestSlots));
        Write(Emptied("armor", OldestArmourSlots));
        // Must come after the armour slots are emptied, as that step writes Items.Nothing to
        // armor0 through armor5.
        Preferences.SetInt($"armor{ArmorSlots.Melee}", Items.DefaultWeapon);
    }

    /// <summary>
    /// Numbers the keys from 0, so a prefix of i with 18 slots gives i0 to i17. The pairs are made
    /// only as Write walks through them.
    /// </summary>
    private static IEnumerable<(string, int)> Emptied(string prefix, int count) =>
        Enumerable.Range(0, count).Select(slot => ($"{prefix}{slot}", Items.Nothing));

    private static void Write(IEnumerable<(string Key, int Value)> entries)
    {
        foreach (var (key, value) in entries)
        {
            Preferences.SetInt(key, value);
        }
    }
}
