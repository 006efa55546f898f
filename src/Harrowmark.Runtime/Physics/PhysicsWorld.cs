using System.Runtime.InteropServices;

namespace Harrowmark.Runtime;

/// <summary>
/// All colliders and bodies. A step moves the bodies, lets them push each other, and gives scenery the last word.
/// </summary>
internal sealed class PhysicsWorld : EngineService
{
    private readonly List<Collider> found = [];
    private readonly LayerMask[] passesThrough = new LayerMask[32];
    private readonly ContactSolver solver;

    public PhysicsWorld() => solver = new ContactSolver(this);

    /// <summary>What the step, the survey of floors and casts search.</summary>
    public ColliderGrid Grid { get; } = new();

    /// <summary>The colliders that only casts search (<see cref="Collider.IsForCastsOnly"/>).</summary>
    public ColliderGrid CastGrid { get; } = new();

    /// <summary>Colliders that have moved since the grid last heard of them.</summary>
    public List<Collider> Stale { get; } = [];

    public List<Body> Bodies { get; } = [];

    public ContactBook Contacts { get; } = new();

    /// <summary>The colliders whose bounds overlap a box, less those only for casts. Good until the next search.</summary>
    public ReadOnlySpan<Collider> Within(in Bounds box)
    {
        RefreshStale();
        found.Clear();
        Grid.AddWithin(box, found);
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>All the colliders whose bounds overlap a box, for a cast. Good until the next search.</summary>
    public ReadOnlySpan<Collider> CastWithin(in Bounds box)
    {
        RefreshStale();
        found.Clear();
        Grid.AddWithin(box, found);
        CastGrid.AddWithin(box, found);
        return CollectionsMarshal.AsSpan(found);
    }

    public ColliderGrid GridOf(Collider collider) => collider.IsForCastsOnly ? CastGrid : Grid;

    /// <summary>Takes a collider out of the grid that holds it.</summary>
    public void Unfile(Collider collider) => GridOf(collider).Remove(collider);

    public void LetPass(int layer, int other)
    {
        passesThrough[layer] = passesThrough[layer].With(other);
        passesThrough[other] = passesThrough[other].With(layer);
    }

    public bool CanMeet(Collider one, Collider other) =>
        one.Body != other.Body && !passesThrough[one.Layer].Contains(other.Layer);

    public override void StepPhysics()
    {
        solver.Step();
        Contacts.Report();
    }

    /// <summary>The body being shown between two steps, whose colliders meanwhile stay where they are.</summary>
    public Body? Showing { get; private set; }

    public override void BeforeUpdates()
    {
        var blend = Clock.PhysicsBlend;
        foreach (var body in Bodies)
        {
            if (!body.IsKinematic)
            {
                Showing = body;
                body.Show(blend);
            }
        }

        Showing = null;
    }

    public override void SceneUnloaded()
    {
        Array.Clear(passesThrough);
        RefreshStale();
    }

    public void RefreshStale()
    {
        foreach (var collider in Stale)
        {
            collider.RefreshIfStale();
        }

        Stale.Clear();
    }
}
