namespace Harrowmark.Game;

/// <summary>A group of a clan's armies sent on one campaign.</summary>
public sealed class ClassClanSquad
{
    public EnumDoing doing;

    /// <summary>Percent of the clan's armies that the group may take.</summary>
    public int lords_count;

    /// <summary>Map-unit index of the target.</summary>
    public int target_index = ClassGlobalMapUnit.None;

    // Seconds since the group was formed, and after how many it is released.
    public float timer;
    public float timer_max;
    public Vector3 target_position;

    // The target's token and the member armies, which are found again after a load.
    public sc_global_unit? target;
    public List<sc_global_unit> unit = [];
}
