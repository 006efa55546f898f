namespace Harrowmark.Game;

/// <summary>The player's progress counters, current task, looks and battle statistics.</summary>
public sealed class ClassSaveInfo
{
    /// <summary>The trainers' messages are wanted.</summary>
    public bool mail_trainers;
    public bool advisor;
    public int trainers;

    /// <summary>The clan chosen at the new game.</summary>
    public int player_nation;
    public int player_history;
    public int player_face;
    public int hair_color;
    public int beard_color;

    public string task_info = "";
    public LordTask task_type;

    /// <summary>Map-unit index of the task's settlement.</summary>
    public int task_castle;
    public int task_time;

    /// <summary>The garrison size to reach.</summary>
    public int task_num;
    public int fire_stone;

    public int kills;
    public int kills_bow;
    public int kills_sword;
    public int kills_axe;
    public int kills_spear;
    public int kills_mace;
    public int kills_crossbow;

    public int deaths;
    public int deaths_bow;
    public int deaths_sword;
    public int deaths_axe;
    public int deaths_spear;
    public int deaths_mace;
    public int deaths_crossbow;
}
