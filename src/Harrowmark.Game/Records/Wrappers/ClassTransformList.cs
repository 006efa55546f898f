namespace Harrowmark.Game;

/// <summary>A list of scene objects, such as a team or its spawn points.</summary>
public sealed class ClassTransformList
{
    public List<Entity> _transform = [];
}
