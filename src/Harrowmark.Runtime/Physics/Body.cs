namespace Harrowmark.Runtime;

/// <summary>
/// Makes its object fall, slide and push, with the colliders on and below it. The object is shown between the last two
/// physics steps, so that it moves evenly; setting its position moves the body there.
/// </summary>
public sealed class Body : Component
{
    private Vector3 position;
    private Vector3 previous;
    private Vector3 shown;
    private Vector3 acceleration;

    public float Mass { get; set; } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each axis of the world. Only a body that <see cref="Tumbles"/> follows it.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public bool Falls { get; set; } = true;

    /// <summary>
    /// It spins, bounces and rolls downhill, like a stone. Otherwise it stays as it is turned, and climbs slopes and steps.
    /// </summary>
    public bool Tumbles { get; set; }

    /// <summary>Only code moves it; others bump into it as into scenery.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            Velocity = value == field ? Velocity : default;
            field = value;
        }
    }

    /// <summary>It stood on something in the last step.</summary>
    public bool IsGrounded { get; internal set; }

    internal List<Collider> Colliders { get; } = [];

    internal bool IsMoving => IsRunning && !IsKinematic;

    /// <summary>How far others have pushed it in this step.</summary>
    internal Vector3 Push { get; set; }

    /// <summary>It is in the step's list of pushed bodies.</summary>
    internal bool IsPushed { get; set; }

    /// <summary>Its place in the world's list of bodies during a step, which makes each pair meet once.</summary>
    internal int Order { get; set; }

    /// <summary>How far the body is ahead of where its object is shown.</summary>
    internal Vector3 Lead => IsMoving && Transform.Position == shown ? position - shown : default;

    /// <summary>In newtons, for the next step. Forces add up until then.</summary>
    public void AddForce(Vector3 force) => Accelerate(force / Mass);

    /// <summary>A force at a point, which also strains the body's <see cref="Hinge"/> or sets it spinning.</summary>
    public void AddForceAt(Vector3 force, Vector3 point)
    {
        AddForce(force);
        AddTorque(Vector3.Cross(point - Transform.Position, force));
        Entity.Get<Hinge>()?.Strain(force, point);
    }

    /// <summary>Like <see cref="AddForce"/>, whatever the mass.</summary>
    public void Accelerate(Vector3 amount) => acceleration += amount;

    /// <summary>For the next step, as if the body were a ring of one metre's radius.</summary>
    public void AddTorque(Vector3 torque) => Spin += torque / Mass * Clock.PhysicsDelta;

    internal void Advance()
    {
        var pushedBy = acceleration + (Falls ? Vector3.Down * Physics.Gravity : default);
        (acceleration, Push) = (default, default);
        if (IsKinematic)
        {
            return;
        }

        FollowObject();
        previous = position;
        Velocity = (Velocity + (pushedBy * Clock.PhysicsDelta)) / (1 + (Drag * Clock.PhysicsDelta));
        if (Tumbles && Spin != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.Normalize(
                Quaternion.About(Spin, Spin.Length() * Clock.PhysicsDelta * Maths.ToDegrees) * Transform.Rotation);
        }
    }

    internal void Move(Vector3 step)
    {
        position += step;
        foreach (var collider in Colliders)
        {
            collider.Refresh();
        }
    }

    internal void Show(float blend)
    {
        FollowObject();
        var place = Vector3.Lerp(previous, position, blend);
        if (place != shown)
        {
            Transform.Position = place;
            shown = Transform.Position;

            // The colliders stand where the body is, a little ahead of where it is shown (Lead), so they have not moved.
            // Their places are worked out anew all the same, so that the next move of the object is heard of.
            foreach (var collider in Colliders)
            {
                collider.Transform.Touch();
            }
        }
    }

    protected override void OnSwitchedOn()
    {
        Engine.Service<PhysicsWorld>().Bodies.Add(this);
        RebindColliders();
    }

    protected override void OnSwitchedOff() => Engine.Service<PhysicsWorld>().Bodies.Remove(this);

    protected override void OnDestroyed() => RebindColliders();

    private void FollowObject()
    {
        if (Transform.Position != shown)
        {
            position = previous = shown = Transform.Position;
        }
    }

    private void RebindColliders()
    {
        foreach (var collider in Entity.AllBelow<Collider>())
        {
            collider.Bind();
        }
    }
}
