namespace Harrowmark.Runtime;

/// <summary>Where an object is, how it is turned and how large: x right, y up, z forward.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool stale = true;

    // A child has worked out its place since this one last made its children stale. Otherwise they all are, and a move need
    // not visit them: most children (marks, weapons, the colliders of a man out of sight) are seldom read.
    private bool freshBelow;
    private int version;

    // The parent's and the children's transforms, kept beside the entity's own, so that moving and reading a place stays
    // within the transforms. Most objects have no children, and no list.
    private Transform? parent;
    private List<Transform>? children;

    internal Transform(Entity entity) => Entity = entity;

    public Entity Entity { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Fresh().world.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Fresh().worldRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>Pitch, yaw and roll in degrees, read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale => Fresh().worldScale;

    /// <summary>From this object's space to the world, for row vectors as System.Numerics has them.</summary>
    public Matrix4x4 Matrix => Fresh().world;

    /// <summary>
    /// Changes whenever the object or one above it has moved, so that others can cache what follows from its place.
    /// </summary>
    public int Version => Fresh().version;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Called when the object moves for the first time since its place was last read. The physics listens.</summary>
    internal Action? Moved { get; set; }

    private Transform? Parent => parent;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Fresh().world);

    public Vector3 ToLocalPoint(Vector3 point) => ToLocalDirection(point - Position) / WorldScale;

    public Vector3 ToWorldDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 ToLocalDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void MoveLocally(Vector3 step) => Position += ToWorldDirection(step);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromAngles(pitch, yaw, roll));

    /// <summary>Points the forward axis at a place, upright. Its own place leaves it as it is.</summary>
    public void LookAt(Vector3 target)
    {
        if (target != Position)
        {
            Rotation = Quaternion.Facing(target - Position);
        }
    }

    /// <summary>Works out the place now, so that the next move calls <see cref="Moved"/>.</summary>
    internal void Touch() => Fresh();

    internal void Invalidate()
    {
        // Whatever lies below a stale transform is stale already.
        if (stale)
        {
            return;
        }

        stale = true;
        Moved?.Invoke();
        if (!freshBelow || children is null)
        {
            return;
        }

        freshBelow = false;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Invalidate();
        }
    }

    /// <summary>Follows the entity's own change of parent, in the same order of children.</summary>
    internal void Attach(Transform? above)
    {
        Detach();
        parent = above;
        if (above is not null)
        {
            (above.children ??= []).Add(this);
            above.freshBelow = true;
        }
    }

    /// <summary>Leaves the parent's children when the entity is destroyed; the parent still counts for its place.</summary>
    internal void Detach() => parent?.children?.Remove(this);

    private Transform Fresh()
    {
        if (stale)
        {
            Recompute();
        }

        return this;
    }

    private void Recompute()
    {
        world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        world.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent?.Fresh() is { } parent)
        {
            world *= parent.world;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
            parent.freshBelow = true;
        }

        stale = false;
        version++;
    }
}
