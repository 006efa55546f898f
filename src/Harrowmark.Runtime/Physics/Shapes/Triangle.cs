/*
 * Measures one triangle against rays, points and pills, in whatever space its corners are given.
 * The overlap with a pill rests on the nearest-point search, while rays are solved directly. The
 * order of the corners does not matter, since normals are turned toward a direction that the
 * caller names.
 */
namespace Harrowmark.Runtime;

/// <summary>A triangle that is solid from both sides.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Keeps a ray from slipping through the seam between two triangles.</summary>
    private const float Seam = 1e-4f;

    public Bounds Bounds => Bounds.Of([A, B, C]);

    public Vector3 NormalToward(Vector3 direction)
    {
        var normal = Vector3.Normalize(Vector3.Cross(B - A, C - A));
        return Vector3.Dot(normal, direction) < 0 ? -normal : normal;
    }

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>How far along a ray it lies; infinite when the ray misses it.</summary>
    public float Along(in Ray ray)
    {
        var (side, other, offset) = (B - A, C - A, ray.Origin - A);
        var (across, turned) = (Vector3.Cross(ray.Direction, other), Vector3.Cross(offset, side));
        // A ray parallel to the plane divides by zero here; u and v then become infinite or NaN,
        // fail the test below and give a miss.
        var scale = 1 / Vector3.Dot(side, across);
        var (u, v) = (Vector3.Dot(offset, across) * scale, Vector3.Dot(ray.Direction, turned) * scale);
        var distance = Vector3.Dot(other, turned) * scale;
        return u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance > 0 ? distance : float.PositiveInfinity;
    }

    public Vector3 NearestTo(Vector3 point)
    {
        // Left unnormalized, hence the division by its squared length. A triangle without area has
        // a zero normal, so no inside test passes and the edges answer instead.
        var normal = Vector3.Cross(B - A, C - A);
        if (IsInside(A, B) && IsInside(B, C) && IsInside(C, A))
        {
            return point - (normal * (Vector3.Dot(point - A, normal) / normal.LengthSquared()));
        }

        return Nearer(OnEdge(A, B), Nearer(OnEdge(B, C), OnEdge(C, A)));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;
        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            from.BlendTo(to, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());
        Vector3 Nearer(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, point) <= Vector3.DistanceSquared(b, point) ? a : b;
    }

    public Overlap OverlapWith(in Pill pill)
    {
        var surface = NearestTo(pill.Low);
        // Closes in on the nearest pair by turns: surface point, axis point at that height,
        // surface point again. A ball has no rise, so one search is enough.
        for (var round = 0; round < 2 && pill.Rise > 0; round++)
        {
            surface = NearestTo(pill.AxisAt(surface.Y));
        }

        // The triangle's slope decides what is floor, not the direction of contact, so the rim of
        // a flat tread still counts.
        return Overlap.Between(pill, surface, Overlap.IsWalkable(NormalToward(Vector3.Up)));
    }
}
