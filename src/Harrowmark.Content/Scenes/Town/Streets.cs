namespace Harrowmark.Content;

/// <summary>A straight piece of a street.</summary>
internal readonly record struct Stretch(Vector2 From, Vector2 To, float Width)
{
    public Vector2 Along => Vector2.Normalize(To - From);

    public Vector2 Left => new(-Along.Y, Along.X);

    /// <summary>How far a place lies beyond its kerb; negative on it.</summary>
    public float Clearance(Vector2 place)
    {
        var nearest = From + (Along * Math.Clamp(Vector2.Dot(place - From, Along), 0, Vector2.Distance(From, To)));
        return Vector2.Distance(place, nearest) - (Width / 2);
    }
}

/// <summary>The town's streets. Its waypoints lie along their middles, so the two are changed together.</summary>
internal static class Streets
{
    /// <summary>Half the extent of the market square, which lies about the origin.</summary>
    public static readonly Vector2 Market = new(16, 13);

    public static readonly Stretch[] HighStreet = Through(7.5f, new(0, -12), new(3, -29), new(0, -42), new(0, -54));

    public static readonly Stretch ChurchStreet = new(new(0, 13), new(0, 32), 10);

    /// <summary>Those that are lined with houses.</summary>
    public static readonly Stretch[] Lined =
    [
        .. HighStreet,
        ChurchStreet,
        .. Through(6, new(-16, 1), new(-34, 4)),
        .. Through(6, new(16, -2), new(34, -5)),
        .. Through(5.6f, new(3, -29), new(-22, -31), new(-33, -20), new(-34, 4), new(-30, 24), new(-20, 31), new(0, 31)),
        .. Through(5.6f, new(0, 31), new(22, 31), new(33, 21), new(34, -5), new(31, -24), new(22, -31), new(3, -29)),
    ];

    /// <summary>With the yard before the church, the one behind the gate, and the road that leads to it.</summary>
    private static readonly Stretch[] All =
        [.. Lined, new(new(-7, 35), new(7, 35), 8), new(new(-6, -44), new(6, -44), 7), new(new(0, -54), new(0, -95), 4)];

    /// <summary>Where the market square is left as earth, the ways that are laid across it from street to street.</summary>
    private static readonly Stretch[] AcrossTheSquare =
        [new(new(0, -12), new(0, 13), 7.5f), new(new(-16, 1), new(16, -2), 6)];

    /// <summary>How far a place lies from the nearest street or square; negative on one.</summary>
    public static float Clearance(Vector2 place) => MathF.Min(SquareClearance(place), Nearest(All, place));

    /// <summary>How far a place lies beyond the edge of the market square; negative on it.</summary>
    public static float SquareClearance(Vector2 place)
    {
        var beyond = Vector2.Abs(place) - Market;
        return MathF.Max(beyond.X, beyond.Y);
    }

    /// <summary>
    /// How far a place lies from the paving: that of the streets and the square, or where the square is of earth, that of the
    /// streets and the ways across it.
    /// </summary>
    public static float PavedClearance(Vector2 place, bool isSquarePaved) =>
        isSquarePaved ? Clearance(place) : MathF.Min(Nearest(All, place), Nearest(AcrossTheSquare, place));

    private static float Nearest(Stretch[] stretches, Vector2 place)
    {
        var least = float.MaxValue;
        foreach (var stretch in stretches)
        {
            least = MathF.Min(least, stretch.Clearance(place));
        }

        return least;
    }

    private static Stretch[] Through(float width, params Vector2[] bends) =>
        [.. bends.Zip(bends.Skip(1), (from, to) => new Stretch(from, to, width))];
}

/// <summary>The ground of the town that is visited: trodden along its streets, and green in the gardens behind them.</summary>
public sealed class VisitedTownGround : SettlementGround
{
    public static VisitedTownGround Shared { get; } = new();

    public override Vector2[] Circuit { get; } =
        [new(-36, -53), new(36, -53), new(55, -30), new(55, 38), new(30, 64), new(-30, 64), new(-55, 38), new(-55, -30)];

    public override Vector2 Level => new(62, 68);

    public override float Bounds => 95;

    /// <summary>How far a place lies inside the outer face of the walls.</summary>
    public float BehindWalls(Vector2 place) => Depth(place);

    public override float Trodden(Vector2 place) => place.Y < Circuit[0].Y
        ? base.Trodden(place)
        : Depth(place) > 0 ? Maths.SmoothStep(4, 0, Streets.Clearance(place)) : 0;
}
