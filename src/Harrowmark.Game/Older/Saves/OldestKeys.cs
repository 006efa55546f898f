namespace Harrowmark.Game;

/// <summary>The keys of the single save from before there were slots.</summary>
internal static class OldestKeys
{
    /// <summary>How many keys each of its two item lists has.</summary>
    public const int ItemListLength = 100;

    public const string SiegeWeapon = "siege_weapon";

    /// <summary>The items that the three siege weapon keys count.</summary>
    public static readonly int[] SiegeItems = [Items.Ram, Items.SiegeTower, Items.SecondRam];

    private static readonly Dictionary<string, string> BySlotKey = new()
    {
        ["i"] = "inventory",
        ["shc"] = "ships_count",
        ["sh"] = "ship",
        ["fl"] = "flag",
        ["p"] = "prisoners",
        ["pc"] = "prisoner_clan",
        ["pt"] = "prisoner_type",
        ["pl"] = "prisoner_count",

        ["th"] = "time_hour",
        ["td"] = "time_day",
        ["td1"] = "time_day1",
        ["tm"] = "time_mounth",
        ["ty"] = "time_year",

        ["cwt"] = "war_time",
        ["ct"] = "tribute_clan_",
        ["ctm"] = "my_tribute_clan_",
        ["csb"] = "clan_stat_building",
        ["cac"] = "ClanAttackTown_",
        ["cal"] = "ClanAttackLords_",
        ["cat"] = "ClanAttackTime_",

        ["ux"] = "gu_pos_x",
        ["uy"] = "gu_pos_y",
        ["uz"] = "gu_pos_z",
        ["uc"] = "gu_clan",
        ["uk"] = "gu_king",
        ["ul"] = "gu_count",
        ["ur"] = "gu_recruit",
        ["ud"] = "gu_lord_death",
        ["us"] = "gu_squad",
        ["usl"] = "start_loss",
        ["lf"] = "lord_fame",
        ["lk"] = "lord_throne",
        ["lw"] = "lord_warlord",
        ["sc"] = "gu_unit_clan",
        ["st"] = "gu_unit_type",
        ["sl"] = "gu_unit_count",
        ["se"] = "gu_unit_experience",
        ["ug"] = "gu_gate",
        ["ugw"] = "gu_gate_weapon",
        ["ut"] = "gu_tower",

        ["b"] = "bisnes_create",
        ["bs"] = "bisnes_create_start",
        ["bt"] = "bisnes_create_trader",
        ["bpr"] = "bisnes_create_provider",
        ["bw"] = "bisnes_create_workers_count",
        ["ba"] = "bisnes_create_animals_count",
        ["bo"] = "bisnes_create_objects",
        ["bpc"] = "bisnes_create_product_count",
        ["bp"] = "bisnes_create_product",
        ["bfc"] = "bisnes_create_food_count",
        ["bf"] = "bisnes_create_food",
        ["bl"] = "bisnes",
    };

    /// <summary>
    /// What the oldest save calls a value that a slot keeps under this key. Most of the player's keys kept their names.
    /// </summary>
    public static string For(string slotKey) => BySlotKey.GetValueOrDefault(slotKey, slotKey);

    public static string Armour(int soldierRow) => soldierRow == SoldierRows.Hero ? "armor" : $"{soldierRow}solder_armor";
}
