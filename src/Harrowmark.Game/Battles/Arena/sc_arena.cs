namespace Harrowmark.Game;

/// <summary>The games of a town's arena.</summary>
public sealed partial class sc_arena : Component
{
    /// <summary>The player's kills in this round.</summary>
    public int kills;
}
