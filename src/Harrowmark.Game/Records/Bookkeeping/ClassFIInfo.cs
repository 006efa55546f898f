namespace Harrowmark.Game;

/// <summary>The changes that a battle brings back to the map, and how many fought on the player's side.</summary>
public sealed class ClassFIInfo
{
    public int fame;
    public int respect;
    public int throne;
    public int spirit;
    public int stamina;
    public int player_count;
    public int friend_count;
}
