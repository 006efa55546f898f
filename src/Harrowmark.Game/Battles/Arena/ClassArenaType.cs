namespace Harrowmark.Game;

/// <summary>One programme of the arena: its rounds, and who fights in them.</summary>
public sealed class ClassArenaType
{
    public ClassArenaRound[] round = [];

    /// <summary>The player fights in it.</summary>
    public bool player;

    // The soldier types of the arena's clan that each side is drawn from.
    public int[] man_0 = [];
    public int[] man_1 = [];
}
