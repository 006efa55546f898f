namespace Harrowmark.Game;

/// <summary>An entry of a battle's spawn queue: one catapult, or any soldier of one army stack.</summary>
public sealed class ClassFU
{
    /// <summary>The soldier type; a catapult has none.</summary>
    public ClassGlobalUnit? unit;

    /// <summary>The stack in the map's own record, which deaths and experience edit; a catapult has none.</summary>
    public ClassGlobalTypeUnit? global_unit;

    /// <summary>The hero's own stack.</summary>
    public bool player;

    /// <summary>A catapult of the player's own army.</summary>
    public bool player_unit;
    public bool catapult;

    /// <summary>Some soldier of the stack has come as a reinforcement.</summary>
    public bool support;

    /// <summary>The catapult's item.</summary>
    public int catapult_index;
    public int team;

    /// <summary>The banner of the stack's army, or 0 for none.</summary>
    public int flag;

    /// <summary>The spawn point of its side.</summary>
    public Entity? point;
}
