namespace Harrowmark.Runtime;

/// <summary>A recipe for an object. <paramref name="build"/> gets the bare root, already in its place, and dresses it.</summary>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>Makes the object at a place in the world. Its components' creation steps have run when this returns.</summary>
    public Entity Spawn(Vector3 position = default, Quaternion? rotation = null) =>
        Build(new Entity(name) { Transform = { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity } });

    /// <summary>Makes the object as a child, at its parent's origin.</summary>
    public Entity SpawnUnder(Entity parent) => Build(new Entity(name, parent));

    private Entity Build(Entity root)
    {
        Scene.BuildTogether(() => build(root));
        return root;
    }
}
