namespace Harrowmark.Game;

/// <summary>An entry of the spawn queue, shared by all soldiers of one army stack; or one catapult.</summary>
public sealed class ClassFU
{
    public ClassGlobalUnit? unit;

    /// <summary>The map's own stack, which deaths and experience edit in place.</summary>
    public ClassGlobalTypeUnit? global_unit;
    public bool player;

    /// <summary>A catapult of the player's own army.</summary>
    public bool player_unit;
    public bool catapult;

    /// <summary>It came in as a reinforcement.</summary>
    public bool support;
    public int catapult_index;
    public int team;

    /// <summary>The banner of the army that it came from.</summary>
    public int flag;
    public Entity? point;
}
