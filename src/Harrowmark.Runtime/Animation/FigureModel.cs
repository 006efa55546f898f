namespace Harrowmark.Runtime;

/// <summary>
/// Something that a figure is made of, wears or holds. It is shared, and its meshes are built when first needed.
/// </summary>
public sealed class FigureModel(Func<Mesh?[]> build)
{
    private readonly Lazy<Mesh?[]> levels = new(build);

    /// <summary>Near, middle and far; a null entry is not drawn.</summary>
    public Mesh?[] Levels => levels.Value;

    public Picture? Picture { get; init; }

    /// <summary>
    /// Built around the skeleton at rest and bent by its bones; otherwise built about the point where it is held.
    /// </summary>
    public bool IsSkinned { get; init; }

    /// <summary>
    /// The bone that pulls those of a held model's vertices that have bone 1, as a string is pulled from its bow.
    /// </summary>
    public int PulledBy { get; init; } = Skeleton.NoBone;

    /// <summary>Turns a held model so that it lies flat when it is put away.</summary>
    public Matrix4x4 Stowed { get; init; } = Matrix4x4.Identity;

    /// <summary>A second piece that shows with this one and takes a picture of its own, such as a banner's cloth.</summary>
    public FigureModel? Cloth { get; init; }

    /// <summary>The same thing cut for a slighter build.</summary>
    public FigureModel? SlenderCut { get; init; }
}
