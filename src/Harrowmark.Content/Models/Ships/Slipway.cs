namespace Harrowmark.Content;

/// <summary>The drawing board of a ship, or of what lies between ships: its timber, its cloth and its colliders.</summary>
internal sealed class Slipway
{
    /// <summary>No press of men heaves one of them this high.</summary>
    private const float FenceHeight = 3.5f;

    private readonly List<(Solid Box, int Layer)> solids = [];

    /// <summary>Its painted parts take the owner's colour.</summary>
    public MeshBuilder Timber { get; } = new(4);

    /// <summary>Shows the owner's arms.</summary>
    public MeshBuilder Cloth { get; } = new(5);

    /// <summary>Something to stand on.</summary>
    public Slipway Floor(Solid box) => Add(box, LocalLayers.Scenery);

    /// <summary>Something in the way, on top of which nobody is spawned.</summary>
    public Slipway Fitting(Solid box) => Add(box, LocalLayers.Props);

    /// <summary>An unseen barrier on a line, which keeps men out of the sea and lets their blows and shots pass.</summary>
    public Slipway Fence(Vector3 from, Vector3 to)
    {
        var (foot, way) = ((from + to) / 2, to - from);
        var size = new Vector3(0.3f, FenceHeight + MathF.Abs(way.Y), way.Flat.Length());
        return Add(Solid.Block(foot with { Y = MathF.Min(from.Y, to.Y) }, size, way.Yaw), LocalLayers.Bounds);
    }

    public Vessel Launch() => new(Timber.Build(), Cloth.Build(), [.. solids]);

    private Slipway Add(Solid box, int layer)
    {
        solids.Add((box, layer));
        return this;
    }
}

/// <summary>What has been drawn on a <see cref="Slipway"/>. It never changes.</summary>
internal sealed record Vessel(Mesh Timber, Mesh Cloth, (Solid Box, int Layer)[] Solids)
{
    private static readonly Material Wood = new() { Grain = 0.1f, GrainSize = 5 };
    private static readonly Material Sailcloth =
        new() { Picture = Heraldry.NoBanner, TwoSided = true, Sway = 0.3f, SwaySpeed = 2.5f };

    public (MeshView Timber, MeshView Cloth) Show(Entity root) =>
        (root.Add(new MeshView(Timber, Wood)), root.Add(new MeshView(Cloth, Sailcloth) { Enabled = Cloth.TriangleCount > 0 }));

    public Vessel AddSolids(Entity root)
    {
        Array.ForEach(Solids, solid => solid.Box.AddTo(root).Entity.Layer = solid.Layer);
        return this;
    }
}
