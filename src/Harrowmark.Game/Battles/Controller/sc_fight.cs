namespace Harrowmark.Game;

/// <summary>
/// Runs a battle: brings both sides onto the field, refills it, ends the fight and hands the result to the map.
/// </summary>
public sealed partial class sc_fight : Component
{
    // The kind of scene: a siege, close quarters (no Ready pause, no catapults), soldiers at posts, water.
    public bool castle;
    public bool near_battle;
    public bool start_points;
    public bool water_fight;
    public bool horses;

    /// <summary>The way into the castle is open.</summary>
    public bool can_attack;

    /// <summary>The side that defends in a siege.</summary>
    public int tactic_team;

    // The headings of defenders and attackers who stand at posts.
    public int defence_angle = -90;
    public int attack_angle = 90;

    // The player's options, which bind only his own side.
    public bool catapults_active = true;
    public bool rams_active = true;
    public bool towers_active = true;
    public bool fire_stone_active = true;

    /// <summary>The fire stones left for the player's own catapults.</summary>
    public int fire_stone;

    /// <summary>The most units on the field at once.</summary>
    public int fight_scale = 50;
    public int fight_scale_max = 300;

    /// <summary>0 near; 1 average and 2 far, which are alike.</summary>
    public int fight_dis;

    /// <summary>The two sides' armies: the very lists of the hand-over, so that the battle edits the map's records.</summary>
    public List<ClassGlobalMapUnit> FU_0 = [];
    public List<ClassGlobalMapUnit> FU_1 = [];

    /// <summary>The spawn queue.</summary>
    public List<ClassFU> FU = [];

    // The reserves, one element for each soldier.
    public List<ClassFU> FU_all_0 = [];
    public List<ClassFU> FU_all_1 = [];
    public ClassFS[] fight_sit = [new(), new()];

    // Both reserves at loading, and each side's share of the field.
    public int unit_all_scale = 50;
    public int unit_0_scale = 25;
    public int unit_1_scale = 25;

    // The soldiers left in each side's armies, and the first such count.
    public int unit_count_0;
    public int unit_count_1;
    public int unit_start_count_0;
    public int unit_start_count_1;

    /// <summary>For each death, the stack that it came from.</summary>
    public ClassAutoFightUnit unit_loss = new();
    public bool winner;

    /// <summary>The battle has ended.</summary>
    public bool restart;

    /// <summary>The hero has fallen in this scene.</summary>
    public bool player_loss;

    public Entity[] spawn_unit = [];
    public Entity[] spawn_near_fight = [];

    /// <summary>Pairs of indexes into <see cref="spawn_unit"/>; in a siege the attacker's comes first.</summary>
    public ClassInt[] spawn_combination = [];
    public Entity? friend_point;
    public Entity? enemy_point;
    public sc_area[] support_area = [];

    // A castle's defence posts, and the next free one of each kind.
    public List<Vector3> points_archer = [];
    public List<Vector3> points_sworder = [];
    public List<Vector3> points_attack = [];
    public int archer_num;
    public int sworder_num;
    public int attack_num;

    // For each team, the posts on its siege engines.
    public ClassTransformList[] sworder_point = [new(), new()];
    public ClassTransformList[] archer_point = [new(), new()];

    /// <summary>Absent when the scene was opened without the map.</summary>
    public sc_fight_info? script_fi;

    /// <summary>Books a death. A character who did not come through the queue has no entry.</summary>
    public void DeathUnit(ClassFU? unit)
    {
        if (unit?.global_unit is not { } stack || (unit.player && player_loss))
        {
            return;
        }

        (unit.team == Teams.Player ? unit_loss.unit_0 : unit_loss.unit_1).Add(stack);
        if (unit.player)
        {
            player_loss = true;
        }
        else
        {
            stack.count--;
        }
    }

    public void AddExperience(ClassFU? unit, int exp)
    {
        if (unit is { team: Teams.Player, global_unit: { } stack })
        {
            stack.experience += exp;
        }
    }
}
