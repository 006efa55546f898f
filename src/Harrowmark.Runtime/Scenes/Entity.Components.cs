namespace Harrowmark.Runtime;

public sealed partial class Entity
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Attaches a component. Its creation step runs at once, or when the template or scene being built is whole.
    /// </summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Entity is not null)
        {
            throw new InvalidOperationException($"This {component.GetType().Name} already belongs to {component.Entity}.");
        }

        component.Entity = this;
        if (component is Collider collider)
        {
            collider.Layer = Layer;
        }

        components.Add(component);
        Graph.Add(component);
        return component;
    }

    /// <summary>The first component of a type or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the content must have put there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this object and below it, hidden ones too.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(entity => entity.components.OfType<T>());

    internal void Detach(Component component) => components.Remove(component);
}
