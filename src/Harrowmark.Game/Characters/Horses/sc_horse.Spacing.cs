namespace Harrowmark.Game;

// Keeping off other horses, which it would not run into.
public sealed partial class sc_horse
{
    /// <summary>
    /// In metres on the ground plan: from its middle back to the end of its rump's round, and forward to its head's, the line
    /// round which its barrel and head are taken a flank wide.
    /// </summary>
    private const float RumpReach = 0.6f;

    private const float HeadReach = 1.6f;

    /// <summary>In metres between two horses: nearer than this, it checks rather than close in further.</summary>
    private const float Berth = 0.3f;

    private static float Flank => BarrelSize.X / 2;

    /// <summary>
    /// Its way over the ground, less what of it would take it nearer a horse within <see cref="Berth"/> of it than that
    /// horse moves away: it is driven at full speed every step, which the push between bodies cannot hold off.
    /// </summary>
    private Vector3 Checked(Vector3 way)
    {
        if (script_game is null)
        {
            return way;
        }

        var (back, front) = Spine();
        foreach (var other in script_game.horse)
        {
            if (other == this || other.death || other.Transform.Position.DistanceTo(Transform.Position) > Farthest)
            {
                continue;
            }

            var (otherBack, otherFront) = other.Spine();
            var (near, far) = Nearest(back, front, otherBack, otherFront);
            var apart = far - near;
            if (apart.Length() - (2 * Flank) >= Berth)
            {
                continue;
            }

            var toward = apart == Vector2.Zero ? (other.Transform.Position - Transform.Position).Flat.Direction
                : new Vector3(apart.X, 0, apart.Y).Direction;
            var closing = Vector3.Dot(way - other.Velocity.Flat, toward);
            if (closing > 0)
            {
                way -= toward * closing;
            }
        }

        return way;
    }

    /// <summary>In metres between the middles of two horses beyond which they cannot be within a berth.</summary>
    private static float Farthest => (2 * (HeadReach + Flank)) + Berth;

    /// <summary>The line from its rump to its head on the ground plan.</summary>
    private (Vector2 Back, Vector2 Front) Spine()
    {
        var (middle, ahead) = (Transform.Position.Ground, Transform.Forward.Flat.Direction.Ground);
        return (middle - (ahead * RumpReach), middle + (ahead * HeadReach));
    }

    /// <summary>
    /// The nearest points of two lines, the first on the one and the second on the other; one point if they cross.
    /// </summary>
    private static (Vector2 On, Vector2 Other) Nearest(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        if (Crosses(a0, a1, b0, b1))
        {
            return (a0, a0);
        }

        (Vector2, Vector2)[] tries = [(a0, Closest(b0, b1, a0)), (a1, Closest(b0, b1, a1)),
            (Closest(a0, a1, b0), b0), (Closest(a0, a1, b1), b1)];
        return tries.MinBy(pair => Vector2.DistanceSquared(pair.Item1, pair.Item2));
    }

    private static Vector2 Closest(Vector2 from, Vector2 to, Vector2 point)
    {
        var line = to - from;
        var along = Math.Clamp(Vector2.Dot(point - from, line) / line.LengthSquared(), 0, 1);
        return from + (line * along);
    }

    private static bool Crosses(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
        return Side(a0, a1, b0) * Side(a0, a1, b1) < 0 && Side(b0, b1, a0) * Side(b0, b1, a1) < 0;
    }
}
