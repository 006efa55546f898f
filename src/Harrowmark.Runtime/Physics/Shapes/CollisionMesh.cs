/*
 * The constructor drops triangles without area, then Split sorts the array in place while it
 * builds the tree, so each leaf is just a range of that array. Searches go down through the nodes
 * whose boxes are met and append whole leaves to the caller's list. What they find are candidates,
 * which the caller still has to test one by one.
 */
namespace Harrowmark.Runtime;

/// <summary>
/// Triangles sorted into a tree of boxes. It never changes, so any number of <see cref="MeshShape"/>s can share it.
/// </summary>
public sealed class CollisionMesh
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;
    private readonly Node root;

    public CollisionMesh(IReadOnlyList<Vector3> points, IReadOnlyList<int> indexes)
    {
        // The indexes must come in whole threes, since a shorter last chunk would throw. A
        // triangle without area has no normal to push along.
        triangles =
        [
            .. indexes.Chunk(3)
                .Select(corner => new Triangle(points[corner[0]], points[corner[1]], points[corner[2]]))
                .Where(triangle => Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).Direction != Vector3.Zero),
        ];
        root = Split(0, triangles.Length);
    }

    internal Bounds Bounds => root.Bounds;

    internal void AddWithin(in Bounds box, List<Triangle> found) => AddWithin(root, box, found);

    internal void AddAlong(in Ray ray, float length, float margin, List<Triangle> found) =>
        AddAlong(root, ray, length, margin, found);

    private void AddWithin(Node? node, in Bounds box, List<Triangle> found)
    {
        if (node is not null && node.Bounds.Overlaps(box))
        {
            // A branch has a count of 0 and adds nothing here, while a leaf's null children end
            // the descent.
            found.AddRange(triangles.AsSpan(node.First, node.Count));
            AddWithin(node.Left, box, found);
            AddWithin(node.Right, box, found);
        }
    }

    private void AddAlong(Node? node, in Ray ray, float length, float margin, List<Triangle> found)
    {
        if (node is not null && node.Bounds.Grown(margin).Clips(ray, length, out _, out _))
        {
            found.AddRange(triangles.AsSpan(node.First, node.Count));
            AddAlong(node.Left, ray, length, margin, found);
            AddAlong(node.Right, ray, length, margin, found);
        }
    }

    private Node Split(int first, int count)
    {
        var part = triangles.AsSpan(first, count);
        var bounds = Bounds.Empty;
        foreach (var triangle in part)
        {
            bounds = bounds.Including(triangle.Bounds);
        }

        if (count <= LeafSize)
        {
            return new Node(bounds, first, count);
        }

        var size = bounds.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        // The sum of the corners is three times the centre, which sorts the same without a
        // division.
        part.Sort((a, b) => (a.A + a.B + a.C)[axis].CompareTo((b.A + b.B + b.C)[axis]));
        // Halving by count always ends, even where centres coincide: 9 triangles split into 4 and
        // 5, and the 5 into 2 and 3. Each half sorts only its own range, so finished leaves stay
        // valid.
        return new Node(bounds, Left: Split(first, count / 2), Right: Split(first + (count / 2), count - (count / 2)));
    }

    /// <summary>A leaf has triangles, a branch two children.</summary>
    private sealed record Node(Bounds Bounds, int First = 0, int Count = 0, Node? Left = null, Node? Right = null);
}
