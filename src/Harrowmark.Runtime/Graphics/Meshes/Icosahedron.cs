/*
 * Builds the ball from five equal segments around the vertical axis, each running from pole to
 * pole with four faces, and then splits those 20 faces into 80.
 */
namespace Harrowmark.Runtime;

/// <summary>The faces of a twenty-sided ball of radius 1, whole and split in four.</summary>
internal static class Icosahedron
{
    public static readonly (Vector3 A, Vector3 B, Vector3 C)[] Faces = [.. Enumerable.Range(0, 5).SelectMany(Segment)];

    /// <summary>
    /// Must stay below Faces, because static initialisers run in the order they are written.
    /// </summary>
    public static readonly (Vector3 A, Vector3 B, Vector3 C)[] SplitFaces = [.. Faces.SelectMany(Split)];

    /// <summary>
    /// Segment 4 asks for corners 10 and 11, which Corner wraps to 0 and 1, closing the ring.
    /// </summary>
    private static (Vector3, Vector3, Vector3)[] Segment(int index)
    {
        (Vector3 upper, Vector3 nextUpper) = (Corner(2 * index), Corner(2 * index + 2));
        (Vector3 lower, Vector3 nextLower) = (Corner(2 * index + 1), Corner(2 * index + 3));
        return
        [
            (Vector3.Up, upper, nextUpper), (upper, lower, nextUpper),
            (nextUpper, lower, nextLower), (Vector3.Down, nextLower, lower),
        ];
    }

    /// <summary>The ten corners between the poles, alternately above and below the equator.</summary>
    private static Vector3 Corner(int index)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * (index % 10) / 10);
        return Vector3.Normalize(new Vector3(sin, index % 2 == 0 ? 0.5f : -0.5f, cos));
    }

    private static (Vector3, Vector3, Vector3)[] Split((Vector3 A, Vector3 B, Vector3 C) face)
    {
        // Normalising pushes the midpoint out onto the ball. Neighbours that run a shared edge in
        // opposite directions still get equal midpoints, which Lump needs to find one reach for
        // both.
        Vector3 ab = Vector3.Normalize(face.A + face.B);
        Vector3 bc = Vector3.Normalize(face.B + face.C);
        Vector3 ca = Vector3.Normalize(face.C + face.A);
        return [(face.A, ab, ca), (ab, face.B, bc), (ca, bc, face.C), (ab, bc, ca)];
    }
}
