namespace Harrowmark.Runtime;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object.</summary>
    public Entity Entity => Collider.Entity;

    /// <summary>The object of the collider's body, or else its own.</summary>
    public Entity BodyEntity => Collider.Body?.Entity ?? Entity;

    public string Tag => Collider.TagAt(Point);
}

/// <summary>Asks the scene's colliders. Casts hit triggers too, and skip any collider that they start in.</summary>
public static class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>A long cast searches the grid stretch by stretch, and stops at the first that holds a hit.</summary>
    private const float FirstStretch = 8;
    private const float LongestCast = 1e5f;

    public static bool CastRay(in Ray ray, float length, LayerMask mask, out CastHit hit) =>
        CastSphere(ray, radius: 0, length, mask, out hit);

    public static bool CastLine(Vector3 from, Vector3 to, LayerMask mask, out CastHit hit) =>
        CastRay(new Ray(from, to - from), from.DistanceTo(to), mask, out hit);

    /// <summary>The hit's distance is how far the ball's centre gets; its point is where the ball touches.</summary>
    public static bool CastSphere(in Ray ray, float radius, float length, LayerMask mask, out CastHit hit)
    {
        var world = Engine.Service<PhysicsWorld>();
        hit = default;
        length = ray.Direction == Vector3.Zero ? 0 : MathF.Min(length, LongestCast);
        for (var start = 0f; start < length;)
        {
            // Only the ground plan is filed, so a steep ray can take long stretches.
            var end = MathF.Min(length, start + (MathF.Max(FirstStretch, start / 2) / ray.Direction.Flat.Length()));
            foreach (var collider in world.CastWithin(Bounds.Of([ray.At(start), ray.At(end)]).Grown(radius)))
            {
                if (mask.Contains(collider.Layer) && collider.Cast(ray, length, radius, out var distance, out var normal))
                {
                    hit = new CastHit(collider, ray.At(distance) - (normal * radius), normal, distance);
                    length = distance;
                }
            }

            start = end;
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills a list with the colliders that a ball touches.</summary>
    public static void Touching(Vector3 center, float radius, LayerMask mask, List<Collider> found)
    {
        var ball = new Pill(center, Rise: 0, radius);
        found.Clear();
        foreach (var collider in Engine.Service<PhysicsWorld>().CastWithin(ball.Bounds))
        {
            if (mask.Contains(collider.Layer) && collider.Overlap(ball, out _))
            {
                found.Add(collider);
            }
        }
    }

    /// <summary>
    /// Where a ball ends when it is moved off the colliders that it grazes, the deepest first, a few times over. One that holds
    /// its centre is left alone, as casts pass one that they start in.
    /// </summary>
    public static Vector3 PushedOff(Vector3 center, float radius, LayerMask mask)
    {
        const int rounds = 4;
        const float slack = 1e-3f;
        var world = Engine.Service<PhysicsWorld>();
        for (var round = 0; round < rounds; round++)
        {
            var (ball, deepest) = (new Pill(center, Rise: 0, radius), default(Overlap));
            foreach (var collider in world.CastWithin(ball.Bounds))
            {
                if (mask.Contains(collider.Layer) && collider.Overlap(ball, out var overlap)
                    && overlap.Depth > deepest.Depth && overlap.Depth < radius)
                {
                    deepest = overlap;
                }
            }

            if (deepest.Depth <= 0)
            {
                break;
            }

            center += deepest.Normal * (deepest.Depth + slack);
        }

        return center;
    }

    /// <summary>Lets the colliders of two layers pass through each other, until the scene ends.</summary>
    public static void LetPass(int layer, int otherLayer) => Engine.Service<PhysicsWorld>().LetPass(layer, otherLayer);
}
