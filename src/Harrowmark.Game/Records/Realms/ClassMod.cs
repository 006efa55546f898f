namespace Harrowmark.Game;

/// <summary>A scenario: its map, its year, its clans and their relations.</summary>
public sealed class ClassMod
{
    public EnumMod mod;

    /// <summary>The map and its settlements are created from resource paths when the map scene starts.</summary>
    public bool load_map;

    /// <summary>The map units come from the clans' authored lists instead of the scene's one list.</summary>
    public bool load_global_units;

    /// <summary>Resource path of the settlements.</summary>
    public string buildings = "";
    public int global_map;
    public int year;

    /// <summary>Percent applied to army sizes.</summary>
    public int army_scale = 100;

    /// <summary>Every clan of the scenario, the player's first, in the order in which saves store them.</summary>
    public List<int> all_clans = [];

    /// <summary>The clans that take part in diplomacy and wage campaigns.</summary>
    public List<int> clans = [];

    /// <summary>For each clan, its row in the table of clan names; empty when the clans keep their own.</summary>
    public List<int> clan_name = [];
    public List<ClassClanRespect> clan_respect = [];
}
