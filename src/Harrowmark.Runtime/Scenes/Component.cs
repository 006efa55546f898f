namespace Harrowmark.Runtime;

/// <summary>One behaviour of an <see cref="Runtime.Entity"/>. The runtime calls its On... methods at fixed moments.</summary>
public abstract partial class Component : IDestructible
{
    private bool enabled = true;

    /// <summary>The object that this belongs to, from the moment it is added to one.</summary>
    public Entity Entity
    {
        get;
        internal set
        {
            field = value;
            Transform = value.Transform;
        }
    } = null!;

    /// <summary>The object's transform, kept here too, so that the hot loops that move things need not go through it.</summary>
    public Transform Transform { get; private set; } = null!;

    /// <summary>The component's own switch. Switched off, it gets no frame calls, but its delayed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Created, switched on, and on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HasBeenActive { get; private set; }

    /// <summary>Its place in the order of creation, which is the order in which a phase calls components.</summary>
    internal long CreationOrder { get; set; }

    /// <summary>The phases of the whole scene that it has any use for.</summary>
    internal FramePhase[] Phases { get; set; } = [];

    /// <summary>One bit for each phase whose walk it is in: see <see cref="SceneGraph.NoteRunning"/>.</summary>
    internal int WalkedIn { get; set; }

    /// <summary>The frame in which it last stopped running.</summary>
    internal long StoppedInFrame { get; set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => Entity.Graph.DestroyLater(this);

    /// <summary>As soon as the object, with the whole template or scene around it, is built; hidden or not.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>
    /// Once, before the first frame call, when the component first runs. Its creator has filled its fields by now.
    /// </summary>
    protected virtual void OnFirstActive()
    {
    }

    /// <summary>Whenever <see cref="IsRunning"/> becomes true.</summary>
    protected virtual void OnSwitchedOn()
    {
    }

    /// <summary>Whenever <see cref="IsRunning"/> becomes false, also just before destruction.</summary>
    protected virtual void OnSwitchedOff()
    {
    }

    /// <summary>Before each step of the physics, which lasts <see cref="Clock.PhysicsDelta"/>.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>After the updates and delayed calls: the time for animators and particles.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnAfterUpdate()
    {
    }

    protected virtual void OnGuiPass()
    {
    }

    /// <summary>The player closes the program's window.</summary>
    protected virtual void OnWindowClosing()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    internal void Create()
    {
        IsCreated = true;
        Call(FramePhase.Created);
        RefreshRunning();
    }

    internal void ActivateOnce()
    {
        if (IsRunning && !HasBeenActive)
        {
            HasBeenActive = true;
            Call(FramePhase.FirstActive);
        }
    }

    internal void RefreshRunning() => SetRunning(IsCreated && enabled && !IsDestroyed && Entity.IsShownInScene);

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetRunning(false);
        IsDestroyed = true;
        Call(FramePhase.Destroyed);
        CancelCalls();
    }

    internal void Call(FramePhase phase)
    {
        try
        {
            Dispatch(phase);
        }
        catch (Exception failure) when (Engine.Survives(failure))
        {
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Entity.Graph.NoteRunning(this);
        }
        else
        {
            Entity.Graph.NoteStopped(this);
        }

        if (running && !HasBeenActive)
        {
            Entity.Graph.ActivateLater(this);
        }

        Call(running ? FramePhase.SwitchedOn : FramePhase.SwitchedOff);
    }

    private void TakeGuiTurn()
    {
        Engine.Service<GuiPass>().BeginTurn(this);
        OnGuiPass();
    }

    private void Dispatch(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.PhysicsStep: OnPhysicsStep(); break;
            case FramePhase.Update: OnUpdate(); break;
            case FramePhase.Animate: OnAnimate(); break;
            case FramePhase.AfterUpdate: OnAfterUpdate(); break;
            case FramePhase.GuiPass: TakeGuiTurn(); break;
            case FramePhase.WindowClosing: OnWindowClosing(); break;
            case FramePhase.Created: OnCreated(); break;
            case FramePhase.FirstActive: OnFirstActive(); break;
            case FramePhase.SwitchedOn: OnSwitchedOn(); break;
            case FramePhase.SwitchedOff: OnSwitchedOff(); break;
            case FramePhase.Destroyed: OnDestroyed(); break;
        }
    }
}
