/*
 * Tests pills, rays and balls against a mesh of triangles. Each query carries its box or ray into
 * the mesh's own space to pick candidate triangles, then moves those back to world space and
 * measures there, so that lengths stay true under a scaled transform. Place sets both matrices, so
 * it has to run before the queries and again after a move. The queries share one scratch list, so
 * one has to finish with it before the next begins.
 */
namespace Harrowmark.Runtime;

/// <summary>Scenery of any form: a hollow skin of triangles. It may be moved, but it does not fall.</summary>
public sealed class MeshShape(CollisionMesh mesh) : Collider
{
    private const float Slack = 1e-3f;

    private readonly List<Triangle> nearby = [];
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;

    internal override Bounds Place(Vector3 lead)
    {
        toWorld = Transform.Matrix;
        Matrix4x4.Invert(toWorld, out toLocal);
        return mesh.Bounds.Transformed(toWorld).Grown(Slack);
    }

    internal override bool Overlap(in Pill pill, out Overlap overlap)
    {
        nearby.Clear();
        mesh.AddWithin(pill.Bounds.Transformed(toLocal), nearby);
        overlap = default;
        foreach (var triangle in nearby)
        {
            var next = triangle.Transformed(toWorld).OverlapWith(pill);

            // A stair's edge belongs to its tread and its riser alike; the tread is the one to report.
            if (next.Depth > 0 && Weight(next) > Weight(overlap))
            {
                overlap = next;
            }
        }

        return overlap.Depth > 0;

        // The bonus settles near ties: a tread 0.0200 deep weighs 0.0210 and beats a riser 0.0205
        // deep.
        static float Weight(in Overlap overlap) => overlap.Depth + (overlap.IsFloor ? Slack : 0);
    }

    internal override bool Cast(in Ray ray, float length, float thickness, out float distance, out Vector3 normal)
    {
        if (thickness > 0)
        {
            return CastBall(ray, length, thickness, out distance, out normal);
        }

        (distance, normal) = (float.PositiveInfinity, default);
        foreach (var local in Along(ray, length))
        {
            var triangle = local.Transformed(toWorld);
            if (triangle.Along(ray) is var next && next < distance)
            {
                (distance, normal) = (next, triangle.NormalToward(-ray.Direction));
            }
        }

        return distance <= length;
    }

    internal override void AddFloors(Vector2 place, List<float> heights)
    {
        // Starts 1 above the box and ends 1 below it: a box from 0 to 3 is searched from 4 down to
        // -1.
        var ray = new Ray(place.AtHeight(Bounds.Max.Y + 1), Vector3.Down);
        foreach (var local in Along(ray, Bounds.Size.Y + 2))
        {
            var triangle = local.Transformed(toWorld);
            if (triangle.Along(ray) is var distance && float.IsFinite(distance)
                && Runtime.Overlap.IsWalkable(triangle.NormalToward(Vector3.Up)))
            {
                heights.Add(ray.At(distance).Y);
            }
        }
    }

    private List<Triangle> Along(in Ray ray, float length)
    {
        // Transforms both ends, so that the reach scales too: at a scale of 2, a ray 10 long spans
        // 5 locally.
        var (from, to) = (Vector3.Transform(ray.Origin, toLocal), Vector3.Transform(ray.At(length), toLocal));
        nearby.Clear();
        mesh.AddAlong(new Ray(from, to - from), from.DistanceTo(to), Slack, nearby);
        return nearby;
    }

    /// <summary>Rolls the ball along in short steps, which is exact to a quarter of its radius.</summary>
    private bool CastBall(in Ray ray, float length, float radius, out float distance, out Vector3 normal)
    {
        normal = default;
        // A ball that already overlaps the mesh at its start counts as no hit.
        if (!Bounds.Grown(radius).Clips(ray, length, out distance, out var leave)
            || Overlap(new Pill(ray.Origin, 0, radius), out _))
        {
            return false;
        }

        for (var step = radius / 4; distance <= leave; distance += step)
        {
            // Looks one step ahead but returns the distance before it: with radius 0.4, a touch
            // found at 1.3 is reported as 1.2.
            if (Overlap(new Pill(ray.At(distance + step), 0, radius), out var overlap))
            {
                normal = overlap.Normal;
                return true;
            }
        }

        return false;
    }
}
