namespace Harrowmark.Game;

/// <summary>Carries a battle or a town visit from the map to a local scene, and its outcome back.</summary>
public sealed class sc_fight_info : Component
{
    public const int PlayerSide = 0;
    public const int OtherSide = 1;

    // The values of fon_castle.
    public const int CastleBackdrop = 1;
    public const int TownBackdrop = 2;

    /// <summary>The player's side. These are the map's own records, which a battle edits in place.</summary>
    public List<ClassGlobalMapUnit> FU_0 = [];

    /// <summary>The other side; on a town visit the first is the town.</summary>
    public List<ClassGlobalMapUnit> FU_1 = [];

    // Catapults, as item indexes: of each side, and those of the first that are the player's own.
    public List<int> siege_weapon_0 = [];
    public List<int> siege_weapon_1 = [];
    public List<int> siege_weapon_player = [];
    public List<ClassFightTeam> team_set = [];

    /// <summary>The prisoners that a victory yields.</summary>
    public List<ClassGlobalTypeUnit> prisoner = [];

    /// <summary>Declarations that wait for the map to run again.</summary>
    public List<ClassWar> war = [];
    public ClassBooty booty = new();
    public ClassFIInfo info = new();

    /// <summary>The side that holds the settlement in a siege.</summary>
    public int team;

    // The settlement: its defences, the clan that built it and its lord's banner.
    public int[] type_castle = new int[4];
    public int[] tower = new int[4];
    public int gate;
    public int gate_weapon;
    public int clan;

    /// <summary>The index of the settlement fought over, which chooses among its place's layouts.</summary>
    public int site;
    public int flag;

    /// <summary>The ground of a field battle: a position in <see cref="MapTags.Landscapes"/>.</summary>
    public int landscape;

    /// <summary>What stands in the background of a field battle.</summary>
    public int fon_castle;

    /// <summary>
    /// The <c>type_castle</c> of the settlement in the background, so that it stands in its own region's manner; empty where
    /// none is near.
    /// </summary>
    public int[] fon_castle_look = [];

    /// <summary>The arena event chosen for a town visit.</summary>
    public int arena;

    /// <summary>The kind of business chosen for a town visit, less one.</summary>
    public int buisness_type;

    /// <summary>Forgets the sides and siege stock of the last encounter.</summary>
    public void ClearSides()
    {
        FU_0.Clear();
        FU_1.Clear();
        siege_weapon_0.Clear();
        siege_weapon_1.Clear();
        siege_weapon_player.Clear();
        team_set.Clear();
        team_set.AddRange([new ClassFightTeam(), new ClassFightTeam()]);
    }

    public void DescribeSettlement(ClassGlobalMapUnit settlement)
    {
        type_castle = settlement.type_castle;
        tower = settlement.tower;
        gate = settlement.gate;
        gate_weapon = settlement.gate_weapon;
        clan = settlement.old_clan;
        site = settlement.index;
    }

    protected override void OnCreated() => Entity.KeptAcrossLoads = true;
}
