namespace Harrowmark.Runtime;

/// <summary>A shape that casts hit and bodies bump into. It moves, turns and scales with its object.</summary>
public abstract class Collider : Component
{
    private PhysicsWorld? world;
    private bool stale = true;

    /// <summary>
    /// Bodies pass through it and casts still hit it; an <see cref="ITriggerListener"/> hears of the bodies inside.
    /// </summary>
    public bool IsTrigger { get; set; }

    /// <summary>How hard a body on this collider brakes on the ground, as a share of its weight.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>
    /// In metres: how far beyond its shape it keeps other moving bodies off, as if they touched there. Scenery, triggers and
    /// casts know only the shape.
    /// </summary>
    public float Skin { get; set; }

    /// <summary>
    /// Only casts and touches find it, such as an unseen skin that stops the camera alone: the physics step and the survey of
    /// floors never look at it, so many of them cost the bodies nothing.
    /// </summary>
    public bool IsForCastsOnly
    {
        get;
        set
        {
            if (value != field)
            {
                world?.Unfile(this);
                field = value;
                stale = false;
                Changed();
            }
        }
    }

    /// <summary>The body on its object or the nearest above. Null for scenery.</summary>
    public Body? Body { get; private set; }

    public Bounds Bounds { get; private set; }

    internal GridPlace GridPlace { get; set; }

    /// <summary>Its object's layer, kept here for the searches that test thousands of colliders a frame.</summary>
    internal int Layer { get; set; }

    internal IContactListener? ContactListener { get; private set; }

    internal ITriggerListener? TriggerListener { get; private set; }

    /// <summary>The tag of the surface at a point, which is its object's unless the shape knows better.</summary>
    public virtual string TagAt(Vector3 point) => Entity.Tag;

    /// <summary>Where a ball of radius <paramref name="thickness"/> first meets the shape from outside.</summary>
    internal abstract bool Cast(in Ray ray, float length, float thickness, out float distance, out Vector3 normal);

    /// <summary>The deepest overlap with a pill, if any.</summary>
    internal abstract bool Overlap(in Pill pill, out Overlap overlap);

    /// <summary>Adds the pills that stand in for the shape when it is the one that moves.</summary>
    internal virtual void AddPills(List<Pill> pills)
    {
    }

    /// <summary>Adds the heights of the shape's upward faces above a point of the ground plan.</summary>
    internal virtual void AddFloors(Vector2 place, List<float> heights)
    {
        var ray = new Ray(place.AtHeight(Bounds.Max.Y + 1), Vector3.Down);
        if (Cast(ray, Bounds.Size.Y + 2, thickness: 0, out var distance, out var normal) && Runtime.Overlap.IsWalkable(normal))
        {
            heights.Add(ray.At(distance).Y);
        }
    }

    /// <summary>Moves the shape to its object's place, plus <paramref name="lead"/>, and returns its bounds.</summary>
    internal abstract Bounds Place(Vector3 lead);

    internal void Refresh()
    {
        stale = false;
        Bounds = Place(Body?.Lead ?? default);
        world!.GridOf(this).Put(this);
    }

    internal void RefreshIfStale()
    {
        if (stale && IsRunning)
        {
            Refresh();
        }
    }

    /// <summary>Finds its body and listeners again, after one of them has come or gone.</summary>
    internal void Bind()
    {
        Body?.Colliders.Remove(this);
        Body = IsRunning ? Entity.GetAbove<Body>() : null;
        Body?.Colliders.Add(this);
        ContactListener = Entity.Get<IContactListener>() ?? Body?.Entity.Get<IContactListener>();
        TriggerListener = Entity.Get<ITriggerListener>() ?? Body?.Entity.Get<ITriggerListener>();
    }

    /// <summary>A shape calls this when one of its measures is set.</summary>
    protected void Changed()
    {
        if (!stale && world is not null && (Body is null || world.Showing != Body))
        {
            stale = true;
            world.Stale.Add(this);
        }
    }

    protected override void OnCreated()
    {
        world = Engine.Service<PhysicsWorld>();
        Transform.Moved += Changed;
    }

    protected override void OnSwitchedOn()
    {
        Bind();
        stale = true;
        world!.Stale.Add(this);
    }

    // A listener may have been added after the collider.
    protected override void OnFirstActive() => Bind();

    protected override void OnSwitchedOff()
    {
        Bind();
        world!.Unfile(this);
    }

    protected override void OnDestroyed() => Transform.Moved -= Changed;
}
