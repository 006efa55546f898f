namespace Harrowmark.Runtime;

/// <summary>All living objects and components, in order of creation, and the queues that take them through their lives.</summary>
internal sealed class SceneGraph
{
    private readonly List<Component>[] byPhase =
        [.. Enumerable.Range(0, FramePhases.SceneWideCount).Select(_ => new List<Component>())];

    // What a phase walks: its running components, and those that have stopped since the list was last pruned, in order of
    // creation. Stopped ones are many in a battle (the fallen, spent arrows), and reading each in every frame would cost
    // more than the running ones' calls.
    private readonly List<Component>[] walked =
        [.. Enumerable.Range(0, FramePhases.SceneWideCount).Select(_ => new List<Component>())];
    private readonly int[] stoppedInWalk = new int[FramePhases.SceneWideCount];
    private readonly long[] prunedInFrame = new long[FramePhases.SceneWideCount];
    private (FramePhase Phase, int At)? walking;
    private long created;
    private readonly Queue<Component> toActivate = new();
    private readonly Queue<IDestructible> toDestroy = new();
    private readonly Dictionary<string, Entity> lastFound = [];
    private List<Component>? toCreate;
    private int destroyedSinceSweep;

    public List<Entity> Entities { get; } = [];

    public void Add(Entity entity) => Entities.Add(entity);

    public void Add(Component component)
    {
        (component.CreationOrder, component.Phases) = (created++, FramePhases.UsedBy(component.GetType()));
        foreach (var phase in component.Phases)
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

    /// <summary>
    /// Calls every running component that uses the phase, in order of creation. Those that appear meanwhile wait for the
    /// next phase; one that starts running again meanwhile is called if it comes after the one being called.
    /// </summary>
    public void Run(FramePhase phase)
    {
        while (toActivate.TryDequeue(out var waiting))
        {
            waiting.ActivateOnce();
        }

        var components = walked[(int)phase];
        PruneWalk(phase);
        for (walking = (phase, 0); walking.Value.At < components.Count; walking = (phase, walking.Value.At + 1))
        {
            if (components[walking.Value.At] is { IsRunning: true, HasBeenActive: true } component)
            {
                component.Call(phase);
            }
        }

        walking = null;
    }

    /// <summary>Puts a component that has started to run into the walk of each of its phases.</summary>
    public void NoteRunning(Component component)
    {
        foreach (var phase in component.Phases)
        {
            var bit = 1 << (int)phase;
            if ((component.WalkedIn & bit) != 0)
            {
                continue;
            }

            component.WalkedIn |= bit;
            var components = walked[(int)phase];
            var place = components.BinarySearch(component, ByCreation.Instance);
            place = place < 0 ? ~place : place;
            components.Insert(place, component);
            if (walking is { } now && now.Phase == phase && place <= now.At)
            {
                walking = (phase, now.At + 1);
            }
        }
    }

    public void NoteStopped(Component component)
    {
        component.StoppedInFrame = Clock.Frame;
        foreach (var phase in component.Phases)
        {
            stoppedInWalk[(int)phase] += (component.WalkedIn >> (int)phase) & 1;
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

    /// <summary>
    /// Leaves the components that have long stopped out of a walk, once the stopped ones are a share of it. Those that stop
    /// and start again often, such as marks shown only in view, stay in it: putting them back in order would cost more.
    /// </summary>
    private void PruneWalk(FramePhase phase)
    {
        const int FewestBeforePruning = 32;
        const int ShareBeforePruning = 4;
        const int FramesBetweenPrunings = 60;
        var components = walked[(int)phase];
        ref var stopped = ref stoppedInWalk[(int)phase];
        if (stopped < Math.Max(FewestBeforePruning, components.Count / ShareBeforePruning)
            || Clock.Frame - prunedInFrame[(int)phase] < FramesBetweenPrunings)
        {
            return;
        }

        (var kept, stopped, prunedInFrame[(int)phase]) = (0, 0, Clock.Frame);
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning || Clock.Frame - component.StoppedInFrame < FramesBetweenPrunings)
            {
                components[kept++] = component;
                stopped += component.IsRunning ? 0 : 1;
            }
            else
            {
                component.WalkedIn &= ~(1 << (int)phase);
            }
        }

        components.RemoveRange(kept, components.Count - kept);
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

        for (var phase = 0; phase < walked.Length; phase++)
        {
            walked[phase].RemoveAll(component => component.IsDestroyed);
        }
    }

    private sealed class ByCreation : IComparer<Component>
    {
        public static readonly ByCreation Instance = new();

        public int Compare(Component? one, Component? other) => one!.CreationOrder.CompareTo(other!.CreationOrder);
    }
}
