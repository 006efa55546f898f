namespace Harrowmark.Runtime;

/// <summary>A mesh that takes the place of a finer one from some distance on.</summary>
public readonly record struct DetailLevel(float From, Mesh Mesh)
{
    /// <summary>The last of the levels, ordered from near to far, that begins within a distance.</summary>
    internal static Mesh Choose(Mesh finest, DetailLevel[] coarser, float distance)
    {
        var chosen = finest;
        foreach (var level in coarser)
        {
            chosen = distance >= level.From ? level.Mesh : chosen;
        }

        return chosen;
    }
}

/// <summary>Draws a mesh at its object's place. All views of one mesh and material share a draw call.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : View
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Multiplies the whole mesh; the alpha counts with a see-through material.</summary>
    public Color Tint { get; set; } = Color.White;

    public Dyes Dyes { get; set; } = Dyes.Plain;

    /// <summary>Coarser meshes, from near to far.</summary>
    public DetailLevel[] Levels { get; set; } = [];

    /// <summary>Beyond this it is not drawn. Like the levels' distances, it follows the zoom and the quality.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Nearer than this it is not drawn, because something finer stands in its place.</summary>
    public float MinDistance { get; set; }

    /// <summary>The quality counts twice for its distances, so that a weak machine gives it up first.</summary>
    public bool IsOrnament { get; init; }

    /// <summary>
    /// The point of its object's space from which its distance is taken, if not the middle of its mesh: so that copies
    /// strewn over an area come and go together, as one mesh of them all would.
    /// </summary>
    public Vector3? MeasuredFrom { get; set; }

    protected override (Vector3 Center, float Radius) LocalSphere => MeasuredFrom is { } from
        ? (from, Vector3.Distance(from, Mesh.Bounds.Center) + Mesh.Radius)
        : (Mesh.Bounds.Center, Mesh.Radius);

    public override void AddTo(DrawList list, float distance)
    {
        var apparent = IsOrnament ? distance / list.Quality.Detail : distance;
        if (apparent >= MinDistance && apparent < MaxDistance)
        {
            list.Add(DetailLevel.Choose(Mesh, Levels, apparent), Material, Transform.Matrix, distance, Tint, Dyes);
        }
    }
}
