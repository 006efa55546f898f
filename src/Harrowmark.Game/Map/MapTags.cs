namespace Harrowmark.Game;

/// <summary>The tags of the strategic map's colliders.</summary>
public static class MapTags
{
    public const string Water = "global_water";

    /// <summary>Ground that the player cannot send his army to.</summary>
    public const string Barrier = "map_collider";

    /// <summary>The kinds of ground; a tag's position is the landscape code of a battle fought on it.</summary>
    public static readonly string[] Landscapes =
        ["ls_g", "ls_s", "ls_d", "ls_em_g", "ls_em_s", "ls_em_d", "ls_m_g", "ls_m_s", "ls_m_d", "ls_g2", "ls_em_g2"];
}
