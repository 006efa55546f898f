namespace Harrowmark.Runtime;

/// <summary>Moves the bodies through one step and parts whatever then overlaps.</summary>
internal sealed class ContactSolver(PhysicsWorld world)
{
    /// <summary>
    /// The furthest that others push a body in a step. Less than its radius, so no crowd presses it through a wall.
    /// </summary>
    private const float StrongestPush = 0.08f;

    /// <summary>A body that would move further than this in a step feels its way, lest it jump a thin wall.</summary>
    private const float LongestStride = 0.25f;
    private const int MostStrides = 16;

    /// <summary>Overlapping bodies also part at this many depths a second, which gives a crowd its back pressure.</summary>
    private const float PartingRate = 2;
    private const float Bounce = 0.2f;
    private const float SpinKeptOnImpact = 0.85f;

    private static readonly Comparison<Body> InOrder = (one, other) => one.Order.CompareTo(other.Order);

    private readonly List<Pill> pills = [];
    private readonly List<(Collider Mover, Collider Scenery)> nearScenery = [];
    private readonly List<Body> pushed = [];

    public void Step()
    {
        // One walk over the bodies both starts and travels each: a travel meets only scenery, which no start moves.
        var bodies = world.Bodies;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            body.Order = i;
            body.Advance();
            if (!body.IsKinematic)
            {
                Travel(body);
            }
        }

        nearScenery.Clear();
        foreach (var body in world.Bodies)
        {
            foreach (var collider in body.Colliders)
            {
                MeetNeighbours(body, collider);
            }
        }

        // Few bodies are pushed in a step: those are moved, in the order of the list, and the rest are not read again.
        pushed.Sort(InOrder);
        foreach (var body in pushed)
        {
            body.IsPushed = false;
            if (body.Push != Vector3.Zero)
            {
                body.Move(body.Push.LimitedTo(StrongestPush));
            }
        }

        pushed.Clear();

        foreach (var (mover, scenery) in nearScenery)
        {
            LeaveScenery(mover.Body!, mover, scenery);
        }
    }

    private static bool IsScenery(Collider collider) => !collider.IsTrigger && collider.Body is not { IsMoving: true };

    /// <summary>
    /// Which of two moving colliders stands in as pills when they meet. A box keeps its own shape where it can, since a man would
    /// be caught in the notch between its pills.
    /// </summary>
    private static bool Leads(Collider one, Collider other) =>
        one is BoxShape == other is BoxShape ? one.Body!.Order < other.Body!.Order : other is BoxShape;

    private void Travel(Body body)
    {
        var step = body.Velocity * Clock.PhysicsDelta;
        var strides = Math.Clamp((int)MathF.Ceiling(step.Length() / LongestStride), 1, MostStrides);
        body.IsGrounded = false;
        for (var stride = 1; stride <= strides; stride++)
        {
            body.Move(step / strides);
            if (stride < strides && TouchesScenery(body))
            {
                return;
            }
        }
    }

    private bool TouchesScenery(Body body)
    {
        foreach (var collider in body.Colliders)
        {
            foreach (var other in world.Within(collider.Bounds))
            {
                if (!collider.IsTrigger && IsScenery(other) && world.CanMeet(collider, other)
                    && Deepest(collider, other, out var overlap, out _) && (body.Tumbles || !overlap.IsFloor))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void MeetNeighbours(Body body, Collider collider)
    {
        // Bodies of one kind wear one skin, so twice its own covers a neighbour's too.
        foreach (var other in world.Within(collider.Bounds.Grown(StrongestPush + 2 * collider.Skin)))
        {
            if (!world.CanMeet(collider, other))
            {
                continue;
            }

            if (collider.IsTrigger || other.IsTrigger)
            {
                if ((collider.TriggerListener ?? other.TriggerListener) is not null && Deepest(collider, other, out _, out _))
                {
                    world.Contacts.NoteTrigger(collider, other);
                }
            }
            else if (!body.IsKinematic && IsScenery(other))
            {
                nearScenery.Add((collider, other));
            }
            else if (!body.IsKinematic && Leads(collider, other)
                && Deepest(collider, other, out var overlap, out _, collider.Skin + other.Skin))
            {
                world.Contacts.NoteContact(collider, other, overlap, body.Velocity - other.Body!.Velocity);
                PushApart(body, other.Body, overlap);
                NotePushed(body);
                NotePushed(other.Body);
            }
        }
    }

    private void NotePushed(Body body)
    {
        if (!body.IsPushed)
        {
            body.IsPushed = true;
            pushed.Add(body);
        }
    }

    private static void PushApart(Body body, Body other, in Overlap overlap)
    {
        // Upright bodies part sideways, so that nobody ends up standing on a head.
        var sideways = overlap.Normal.Flat.Direction;
        var normal = body.Tumbles || other.Tumbles ? overlap.Normal : sideways == Vector3.Zero ? Vector3.Right : sideways;
        var share = other.Mass / (body.Mass + other.Mass);
        var closing = MathF.Min(Vector3.Dot(body.Velocity - other.Velocity, normal) - (overlap.Depth * PartingRate), 0);
        body.Push += normal * (overlap.Depth * share);
        other.Push -= normal * (overlap.Depth * (1 - share));
        body.Velocity -= normal * (closing * share);
        other.Velocity += normal * (closing * (1 - share));
    }

    private void LeaveScenery(Body body, Collider collider, Collider scenery)
    {
        // One mesh can hold both the floor and the walls of a corner.
        var rounds = scenery is MeshShape ? 3 : 1;
        for (var round = 0; round < rounds && Deepest(collider, scenery, out var overlap, out var pill); round++)
        {
            world.Contacts.NoteContact(collider, scenery, overlap, body.Velocity);
            if (overlap.IsFloor && !body.Tumbles)
            {
                body.Move(Vector3.Up * LiftOut(pill, overlap));
                body.Velocity = body.Velocity with { Y = MathF.Max(body.Velocity.Y, 0) };
            }
            else
            {
                body.Move(overlap.Normal * overlap.Depth);
                body.Velocity -= overlap.Normal * MathF.Min(
                    Vector3.Dot(body.Velocity, overlap.Normal), 0) * (body.Tumbles ? 1 + Bounce : 1);
                body.Spin *= SpinKeptOnImpact;
            }

            if (overlap.IsFloor && !body.IsGrounded)
            {
                body.IsGrounded = true;
                body.Velocity = body.Velocity.StepToward(
                    Vector3.Up * body.Velocity.Y, collider.Friction * Physics.Gravity * Clock.PhysicsDelta);
            }
        }
    }

    /// <summary>
    /// How far straight up frees a pill. Upright bodies leave floors this way, so they climb steps and never slide off
    /// slopes.
    /// </summary>
    private static float LiftOut(in Pill pill, in Overlap overlap)
    {
        if (Overlap.IsWalkable(overlap.Normal))
        {
            return overlap.Depth / overlap.Normal.Y;
        }

        var offset = pill.Low - overlap.Point;
        return MathF.Sqrt(MathF.Max((pill.Radius * pill.Radius) - offset.Flat.LengthSquared(), 0)) - offset.Y;
    }

    /// <param name="skin">How far beyond the mover's shape the two count as touching.</param>
    private bool Deepest(Collider mover, Collider other, out Overlap deepest, out Pill deepestPill, float skin = 0)
    {
        (deepest, deepestPill) = (default, default);
        pills.Clear();
        mover.AddPills(pills);
        foreach (var shape in pills)
        {
            var pill = shape with { Radius = shape.Radius + skin };
            if (other.Overlap(pill, out var overlap) && overlap.Depth > deepest.Depth)
            {
                (deepest, deepestPill) = (overlap, pill);
            }
        }

        return deepest.Depth > 0;
    }
}
