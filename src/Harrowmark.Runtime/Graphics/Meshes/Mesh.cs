namespace Harrowmark.Runtime;

/// <summary>Triangles that never change once built, and so may be cached and shared between engines.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] vertices;
    private readonly int[] indices;

    /// <summary>Takes over both arrays. A triangle's front is the side from which its corners run clockwise.</summary>
    public Mesh(MeshVertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        Bounds = vertices.Length == 0 ? default : Bounds.Of(CopyPositions());
        foreach (ref readonly MeshVertex vertex in Vertices)
        {
            Radius = MathF.Max(Radius, Vector3.Distance(vertex.Position, Bounds.Center));
        }
    }

    public static Mesh Empty { get; } = new([], []);

    /// <summary>One mesh of all the triangles of several, as they lie, to be drawn in one call.</summary>
    public static Mesh Joined(IEnumerable<Mesh> meshes)
    {
        var (vertices, indices) = (new List<MeshVertex>(), new List<int>());
        foreach (var mesh in meshes)
        {
            var first = vertices.Count;
            vertices.AddRange(mesh.vertices);
            indices.AddRange(mesh.indices.Select(index => index + first));
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>Radius of the sphere about the middle of the bounds that holds every vertex.</summary>
    public float Radius { get; }

    /// <summary>A copy of the vertices' positions, for a collider.</summary>
    public Vector3[] CopyPositions() => Array.ConvertAll(vertices, vertex => vertex.Position);
}
