namespace Harrowmark.Runtime;

/// <summary>An upright capsule in the world, given by the centre of its lower ball. With no rise it is a ball.</summary>
internal readonly record struct Pill(Vector3 Low, float Rise, float Radius)
{
    public Vector3 High => Low + (Vector3.Up * Rise);

    public Bounds Bounds => new Bounds(Low, High).Grown(Radius);

    public static Pill Around(Vector3 center, float height, float radius)
    {
        var rise = MathF.Max(height - (2 * radius), 0);
        return new Pill(center + (Vector3.Down * (rise / 2)), rise, radius);
    }

    public Pill Moved(Vector3 step) => this with { Low = Low + step };

    /// <summary>The point of the axis that is nearest to a height.</summary>
    public Vector3 AxisAt(float height) => Low with { Y = Math.Clamp(height, Low.Y, Low.Y + Rise) };
}

/// <summary>How a pill lies in a shape: it comes free by moving <see cref="Depth"/> along <see cref="Normal"/>.</summary>
/// <param name="IsFloor">The pill rests on a face that can be stood on, or on the edge of one such as a stair's.</param>
internal readonly record struct Overlap(Vector3 Point, Vector3 Normal, float Depth, bool IsFloor)
{
    /// <summary>The cosine of the steepest slope that can be walked, 50 degrees.</summary>
    private const float SteepestFloor = 0.64f;

    /// <summary>An edge is stepped onto when it lies at least this share of the radius below the lower ball's centre.</summary>
    private const float HighestStep = 0.1f;

    public static bool IsWalkable(Vector3 normal) => normal.Y >= SteepestFloor;

    /// <summary>
    /// The overlap of a pill with the surface point nearest to its axis; its depth is not above 0 when they are apart.
    /// </summary>
    public static Overlap Between(in Pill pill, Vector3 surface, bool onWalkableFace)
    {
        var away = pill.AxisAt(surface.Y) - surface;
        var normal = away.Direction;
        return new Overlap(surface, normal, pill.Radius - away.Length(), onWalkableFace && normal.Y > HighestStep);
    }
}
