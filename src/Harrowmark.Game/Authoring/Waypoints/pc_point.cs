namespace Harrowmark.Game;

/// <summary>A waypoint while its network is being edited.</summary>
public sealed class pc_point : Component
{
    /// <summary>Its neighbours, in the order in which they were linked.</summary>
    public List<Entity> point = [];

    /// <summary>Its place in the last bake.</summary>
    public int index;

    public float radius = 1;
    public bool stop;
    public bool tunnel;
    public bool create = true;

    /// <summary>Carried through, so that a bake does not lose what was written into the network's file by hand.</summary>
    public int man;
}
