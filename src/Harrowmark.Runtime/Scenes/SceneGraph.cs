namespace Harrowmark.Runtime;

/// <summary>All living objects and components, in order of creation, and the queues that take them through their lives.</summary>
internal sealed class SceneGraph
{
    private readonly List<Component>[] byPhase =
        [.. Enumerable.Range(0, FramePhases.SceneWideCount).Select(_ => new List<Component>())];
    private readonly Queue<Component> toActivate = new();
    private readonly Queue<IDestructible> toDestroy = new();
    private readonly Dictionary<string, Entity> lastFound = [];
    private List<Component>? toCreate;
    private int destroyedSinceSweep;

    public List<Entity> Entities { get; } = [];

    public void Add(Entity entity) => Entities.Add(entity);

    public void Add(Component component)
    {
        foreach (var phase in FramePhases.UsedBy(component.GetType()))
        {
            byPhase[(int)phase].Add(component);
        }

        if (toCreate is null)
        {
            component.Create();
        }
        else
        {
            toCreate.Add(component);
        }
    }

    public void BuildTogether(Action build)
    {
        if (toCreate is not null)
        {
            build();
            return;
        }

        var built = toCreate = [];
        try
        {
            build();
        }
        finally
        {
            toCreate = null;
        }

        built.ForEach(component => component.Create());
    }

    public void ActivateLater(Component component) => toActivate.Enqueue(component);

    public void DestroyLater(IDestructible thing) => toDestroy.Enqueue(thing);

    public Entity? Find(string name)
    {
        if (lastFound.TryGetValue(name, out var known) && Answers(known))
        {
            return known;
        }

        var found = Entities.Find(Answers);
        return found is null ? null : lastFound[name] = found;

        bool Answers(Entity entity) => entity.Name == name && entity.IsShownInScene && !entity.IsDestroyed;
    }

    /// <summary>Calls every running component that uses the phase. Those that appear meanwhile wait for the next phase.</summary>
    public void Run(FramePhase phase)
    {
        while (toActivate.TryDequeue(out var waiting))
        {
            waiting.ActivateOnce();
        }

        var components = byPhase[(int)phase];
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true, HasBeenActive: true } component)
            {
                component.Call(phase);
            }
        }
    }

    public void RemoveDestroyed()
    {
        // A sweep reads every object and component, so it waits for a share of them to have gone: a large scene in which
        // many die pays for it no more often, for each death, than a small one.
        const int FewestBeforeSweep = 64;
        const int ShareBeforeSweep = 8;
        while (toDestroy.TryDequeue(out var thing))
        {
            destroyedSinceSweep++;
            if (thing is Component component)
            {
                component.DestroyNow();
                component.Entity.Detach(component);
            }
            else
            {
                ((Entity)thing).DestroyNow();
            }
        }

        if (destroyedSinceSweep >= Math.Max(FewestBeforeSweep, Entities.Count / ShareBeforeSweep))
        {
            Sweep();
        }
    }

    public void Unload()
    {
        foreach (var root in Entities.Where(entity => entity.Parent is null && !entity.KeptAcrossLoads))
        {
            root.Destroy();
        }

        RemoveDestroyed();
        Sweep();
    }

    private void Sweep()
    {
        destroyedSinceSweep = 0;
        lastFound.Clear();
        Entities.RemoveAll(entity => entity.IsDestroyed);
        foreach (var components in byPhase)
        {
            components.RemoveAll(component => component.IsDestroyed);
        }
    }
}
