/*
 * Clips ears: Triangulate winds the points clockwise, then keeps yielding and removing a corner
 * whose triangle covers no other point, until fewer than three are left.
 */
namespace Harrowmark.Runtime;

/// <summary>Cuts flat outlines that do not cross themselves into triangles.</summary>
internal static class FlatOutline
{
    public static Vector2[] Clockwise(Vector2[] outline)
    {
        float area = 0;
        for (int i = 2; i < outline.Length; i++)
        {
            area += Turn(outline[0], outline[i - 1], outline[i]);
        }

        // The sum is twice the signed area: the square (0,0), (1,0), (1,1), (0,1) gives 1 + 1 = 2
        // and is reversed. A clockwise outline comes back as the same array, not a copy.
        return area > 0 ? [.. Enumerable.Reverse(outline)] : outline;
    }

    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] outline)
    {
        List<Vector2> left = [.. Clockwise(outline)];
        while (left.Count >= 3)
        {
            // When no corner passes, index 0 is clipped anyway, so every pass removes a point and
            // the loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(index => IsEar(left, index));
            yield return CornerAt(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (Vector2 A, Vector2 B, Vector2 C) CornerAt(List<Vector2> points, int index) =>
        (points[(index + points.Count - 1) % points.Count], points[index], points[(index + 1) % points.Count]);

    private static bool IsEar(List<Vector2> points, int index)
    {
        (Vector2 a, Vector2 b, Vector2 c) = CornerAt(points, index);
        // Points equal to one of the corners are passed over, so a repeated point cannot block an
        // ear.
        return Turn(a, b, c) <= 0 && !points.Exists(
            point => point != a && point != b && point != c
                && Turn(a, b, point) <= 0 && Turn(b, c, point) <= 0 && Turn(c, a, point) <= 0);
    }

    /// <summary>Positive where the three points run anticlockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
