namespace Harrowmark.Game;

/// <summary>A rectangular area to wander in.</summary>
public sealed class ClassTarget
{
    /// <summary>Position in the list it is registered in.</summary>
    public int index;
    public Vector3 _position;

    /// <summary>Half extents along x and z.</summary>
    public Vector2 size;
}
