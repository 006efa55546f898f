namespace Harrowmark.Runtime;

/// <summary>An object of the scene: a name, a place, children, and the components that make it something.</summary>
public sealed partial class Entity : IDestructible
{
    private readonly List<Entity> children = [];
    private bool shown = true;

    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Graph = Engine.Current.Graph;
        Transform = new Transform(this);
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsShownInScene = parent?.IsShownInScene ?? true;
        parent?.children.Add(this);
        Transform.Attach(parent?.Transform);
        Graph.Add(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; a new child starts on its parent's. Cameras and casts choose by <see cref="LayerMask"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
            {
                if (component is Collider collider)
                {
                    collider.Layer = value;
                }
            }
        }
    }

    public Transform Transform { get; }

    public Entity? Parent { get; private set; }

    public Entity Root => Parent?.Root ?? this;

    public IReadOnlyList<Entity> Children => children;

    /// <summary>The object's own switch. Hiding it stops all components on it and below it.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            shown = value;
            RefreshShown();
        }
    }

    /// <summary>This object and all above it are shown.</summary>
    public bool IsShownInScene { get; private set; }

    /// <summary>A root object with this set survives scene loads, with everything below it.</summary>
    public bool KeptAcrossLoads { get; set; }

    public bool IsDestroyed { get; private set; }

    internal SceneGraph Graph { get; }

    public Entity AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { Transform = { LocalPosition = localPosition } };

    /// <summary>The object at a path of names below this one, such as "body/flag"; hidden ones too.</summary>
    public Entity? Child(string path)
    {
        Entity? found = this;
        foreach (var name in path.Split('/'))
        {
            found = found?.children.Find(child => child.Name == name);
        }

        return found;
    }

    /// <summary>This object, then everything below it, depth first.</summary>
    public IEnumerable<Entity> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>
    /// Moves the object under another, or to the root. It keeps its place in the world, or else its local values.
    /// </summary>
    public void SetParent(Entity? parent, bool keepWorldPlace = true)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Transform.Attach(parent?.Transform);
        Transform.Invalidate();
        if (keepWorldPlace)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
            Transform.LocalScale = scale / (parent?.Transform.WorldScale ?? Vector3.One);
        }

        RefreshShown();
    }

    /// <summary>Destroys the object and everything below it at the end of the frame. Asking twice does no harm.</summary>
    public void Destroy() => Graph.DestroyLater(this);

    public void DestroyAfter(float seconds) => Add(new Fuse()).After(seconds, Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].DestroyNow();
        }

        IsDestroyed = true;
        while (children.Count > 0)
        {
            children[^1].DestroyNow();
        }

        Parent?.children.Remove(this);
        Transform.Detach();
    }

    private void RefreshShown()
    {
        var shownInScene = shown && (Parent?.IsShownInScene ?? true);
        if (shownInScene == IsShownInScene)
        {
            return;
        }

        IsShownInScene = shownInScene;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshRunning();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshShown();
        }
    }

    /// <summary>Owns the delayed call of <see cref="DestroyAfter"/>, which no other component may cancel.</summary>
    private sealed class Fuse : Component;
}
