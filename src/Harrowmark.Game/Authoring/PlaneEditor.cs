namespace Harrowmark.Game;

/// <summary>Lets the mesh beside it sink onto the colliders below, so that a road or a field follows the ground.</summary>
public sealed class PlaneEditor : Component
{
    private const float LongestDrop = 1000;

    /// <summary>The extent of the grid of samples along the world's x and z.</summary>
    public float width = 2, height = 2;

    /// <summary>The cells along each; there is one more sample than cells.</summary>
    public int width_count = 2, height_count = 2;

    /// <summary>From the object to the first sample.</summary>
    public Vector3 pos;

    /// <summary>A sample takes along the vertices this near to it.</summary>
    public float point_radius = 0.5f;

    /// <summary>The samples, in the world.</summary>
    public List<Vector3> points = [];

    public LayerMask Ground { get; init; } = LayerMask.All;

    public void RecPoints()
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width_count, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height_count, 1);
        var step = new Vector3(width / width_count, 0, height / height_count);
        points =
        [
            .. from column in Enumerable.Range(0, width_count + 1)
               from row in Enumerable.Range(0, height_count + 1)
               select Transform.Position + pos + (step * new Vector3(column, 0, row)),
        ];
    }

    /// <summary>Moves each vertex to where the last sample within reach of it meets the ground.</summary>
    public void DeformMesh()
    {
        var drops = new List<(Vector3 From, Vector3 To)>();
        foreach (var point in points)
        {
            if (Physics.CastRay(new Ray(point, Vector3.Down), LongestDrop, Ground, out var hit))
            {
                drops.Add((Transform.ToLocalPoint(point), Transform.ToLocalPoint(hit.Point)));
            }
        }

        Reshape(vertex => drops.FindLastIndex(drop => drop.From.DistanceTo(vertex) <= point_radius) is >= 0 and var last
            ? drops[last].To
            : vertex);
    }

    /// <summary>Makes the mesh flat again.</summary>
    public void Reset() => Reshape(vertex => vertex.Flat);

    /// <summary>The object gets a mesh of its own; others that shared the old one keep it.</summary>
    private void Reshape(Func<Vector3, Vector3> move)
    {
        if (Entity.Get<MeshView>() is { } view)
        {
            view.Mesh = new MeshBuilder().Append(view.Mesh).Bend(move).Build();
        }
    }
}
