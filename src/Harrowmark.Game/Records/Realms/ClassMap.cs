namespace Harrowmark.Game;

/// <summary>A strategic map and the grid of sectors laid over it.</summary>
public sealed class ClassMap
{
    /// <summary>Resource path of the map's model.</summary>
    public string global_map = "";
    public Vector3 sector_position;
    public int sector_count;
    public int sector_size;
}
