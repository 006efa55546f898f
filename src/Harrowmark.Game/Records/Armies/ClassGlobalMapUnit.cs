namespace Harrowmark.Game;

/// <summary>An army or a settlement of the strategic map.</summary>
public sealed class ClassGlobalMapUnit
{
    /// <summary>The map unit that is the player's army.</summary>
    public const int PlayerIndex = 0;

    /// <summary>What a link to another unit, or to a squad type, holds when there is none.</summary>
    public const int None = -1;

    /// <summary>Position in <c>sc_info.global_unit</c>.</summary>
    public int index;
    public int clan;

    /// <summary>The clan it was created for, whose soldier types and models it keeps when it changes sides.</summary>
    public int old_clan;

    /// <summary>The squad type that an army of the oldest save takes.</summary>
    public int type_clan;

    // Clan, list and position in the clans' unit lists: the unit's name in the save files.
    public int index_clan;
    public int index_type;
    public int index_unit;

    public string name = "";
    public string name_text = "";
    public string name_home = "";
    public int name_index;
    public int name_index_near;
    public EnumGlobalUnitType type;

    /// <summary>The scene of a battle here, one of <see cref="SceneCodes"/>.</summary>
    public int type_level = SceneCodes.Castle;

    /// <summary>The token's model: an index into <c>sc_info.icon</c>.</summary>
    public int icon;

    /// <summary>How the unit is reinforced, one of <see cref="RecruitRules"/>.</summary>
    public int recruit;

    /// <summary>An army's fief, as a map-unit index.</summary>
    public int home;

    /// <summary>A settlement's lord: authored as a map-unit index, in play a position in the clan's army list.</summary>
    public int owner;

    /// <summary>The clan at whose settlements an army starts when its own has none.</summary>
    public int friend = 1;

    /// <summary>Radius of a settlement's area.</summary>
    public int scale = 1;
    public EnumLordRank king;
    public int min_units = 10;
    public int max_units = 30;
    public int unit_count;

    /// <summary>Index of a settlement among the map's building points.</summary>
    public int point;

    /// <summary>A settlement's weekly income.</summary>
    public int profit = 5000;
    public int gate = 1;
    public int gate_weapon;

    /// <summary>Index into <see cref="ClassClan.squad_type"/> of the clan of origin.</summary>
    public int squad = None;

    /// <summary>1 while the lord is dead and waits to be restored.</summary>
    public int lord_death;
    public int flag;

    /// <summary>The map unit that beat this one in a played battle, until the map has applied the defeat.</summary>
    public int start_loss;

    /// <summary>Marching load: a foot soldier counts 1, a rider 0.3.</summary>
    public float squad_speed;

    /// <summary>The unit has a garrison and can be attacked.</summary>
    public bool attack = true;
    public int[] tower = new int[4];
    public int[] type_castle = new int[4];
    // Its token and a settlement's stocks, once the map has been built, and the place of a settlement's model.
    public sc_global_unit? script_unit;
    public sc_global_build? script_build;
    public Entity? transform_point;
    public ClassGlobalTypeUnit commander = new();
    public ClassGlobalDialog dialog = new();
    public List<ClassGlobalTypeUnit> unit = [];
    public List<ClassGlobalTypeUnit> prisoner = [];

    /// <summary>Siege items carried.</summary>
    public List<int> siege = [];

    public bool IsArmy => type == EnumGlobalUnitType.army;

    public bool IsSettlement => !IsArmy;

    public void ColculateSolders()
    {
        unit_count = 0;
        foreach (var stack in unit)
        {
            unit_count += stack.count;
        }
    }
}
