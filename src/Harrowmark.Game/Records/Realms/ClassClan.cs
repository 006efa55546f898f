namespace Harrowmark.Game;

/// <summary>A clan: its soldiers, shops and start histories as authored, and its holdings and politics in play.</summary>
public sealed class ClassClan
{
    public string name = "";
    public string name_text = "";

    /// <summary>Short label shown beside its soldiers' names.</summary>
    public string nation = "";
    public Color color;
    public int index;
    public int name_index;

    // Map-unit indexes of the armies that hold the two titles.
    public int king = ClassGlobalMapUnit.None;
    public int warlord = ClassGlobalMapUnit.None;

    /// <summary>Counts down from the last declaration of war.</summary>
    public int war_time;

    /// <summary>Percent of the clan's effort spent on attack rather than defence.</summary>
    public int attack_defence = 70;
    public bool bandits;
    public bool draw_name = true;
    public ClassClanShopType[] shop = [];
    public ClassGlobalUnit[] units = [];

    /// <summary>Ship items; the player sails the first of his clan's.</summary>
    public int[] ships = [];

    // Token models: indexes into sc_info.icon and sc_info.icon_camp.
    public int[] icon_man = [];
    public int[] icon_horse = [];
    public int[] icon_camp = [];

    /// <summary>For each soldier category, its index in <see cref="units"/>; built with the world.</summary>
    public int[] soldier_type = [];

    // The entries of squad_type that each kind of map unit picks from.
    public int[] squad_type_all = [];
    public int[] squad_type_king = [];
    public int[] squad_type_warlord = [];
    public int[] squad_type_town = [];
    public int[] squad_type_castle = [];
    public int[] squad_type_village = [];
    public ClassSquadType[] squad_type = [];

    /// <summary>What the squad numbers of the oldest save stand for in <see cref="squad_type"/>.</summary>
    public int[] squad_type_old = [];

    /// <summary>For each soldier type, the loot used when the type has none of its own.</summary>
    public ClassInt[] booty = [];

    /// <summary>For each clan, the index of the pair's record in <see cref="ClassMod.clan_respect"/>.</summary>
    public List<int> respect_clan = [];

    // Map-unit indexes of the armies and the settlements it holds now.
    public List<int> unit = [];
    public List<int> building = [];

    /// <summary>How many settlements it held at each of the last counts.</summary>
    public List<int> stat_buildings = [];

    /// <summary>The armies and the settlements it starts with; a unit stays listed here when it changes sides.</summary>
    public List<ClassGlobalUnitList> global_unit = [new(), new()];
    public ClassClanPlayerHistory[] player_history = [];

    /// <summary>Its campaign AI, on the map and for the clans that act there.</summary>
    public sc_clan_ai? clan_ai;

    /// <summary>Tribute this clan pays the player.</summary>
    public int tribute;

    /// <summary>Tribute the player pays this clan.</summary>
    public int tribute_my;

    public List<ClassGlobalMapUnit> ListedArmies => global_unit[ClassGlobalUnitList.Armies].global_unit;

    public List<ClassGlobalMapUnit> ListedSettlements => global_unit[ClassGlobalUnitList.Settlements].global_unit;

    /// <summary>The localised name, or for the player's own state the name that he gave it.</summary>
    public string ShownName => index == Clans.Player ? name : name_text;
}
