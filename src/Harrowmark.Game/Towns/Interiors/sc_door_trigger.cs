namespace Harrowmark.Game;

/// <summary>The volume of a doorway, which remembers who touches it.</summary>
public sealed class sc_door_trigger : ContactMemory
{
    /// <summary>Where somebody who comes out on this side is put.</summary>
    public required Transform point;

    public bool IsTouchedBy(Entity character) => hit_object.Alive()?.Root == character;
}
