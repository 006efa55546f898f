namespace Harrowmark.Game;

/// <summary>The skeleton that every horse shares, facing +z with its hooves on the origin's plane.</summary>
public static class HorseRig
{
    /// <summary>Where the rider's origin goes: between the stirrups, so that he keeps his standing hip height.</summary>
    public static readonly Vector3 SeatPlace = new(0, 0.52f, 0);

    public static Skeleton Skeleton { get; } = new(
    [
        ("barrel", null, new(0, 1.12f, 0)),
        ("seat", "barrel", SeatPlace),
        ("neck", "barrel", new(0, 1.24f, 0.56f)),
        ("head", "neck", new(0, 1.74f, 1.0f)),
        ("tail", "barrel", new(0, 1.34f, -0.76f)),
        .. LegBones("fore.L", new(-0.15f, 1.0f, 0.5f), new(0.5f, 0.51f), 0.5f),
        .. LegBones("fore.R", new(0.15f, 1.0f, 0.5f), new(0.5f, 0.51f), 0.5f),
        .. LegBones("hind.L", new(-0.16f, 1.08f, -0.53f), new(0.56f, -0.7f), -0.66f),
        .. LegBones("hind.R", new(0.16f, 1.08f, -0.53f), new(0.56f, -0.7f), -0.66f),
    ]);

    public static int Barrel { get; } = Skeleton["barrel"];

    public static int Seat { get; } = Skeleton["seat"];

    public static int Neck { get; } = Skeleton["neck"];

    public static int Head { get; } = Skeleton["head"];

    public static int Tail { get; } = Skeleton["tail"];

    /// <summary>Left fore, right fore, left hind, right hind.</summary>
    public static IReadOnlyList<HorseLeg> Legs { get; } = [Leg("fore.L"), Leg("fore.R"), Leg("hind.L"), Leg("hind.R")];

    private static (string, string?, Vector3)[] LegBones(string leg, Vector3 top, Vector2 kneeHeightAndDepth, float hoofDepth) =>
    [
        ("upper." + leg, "barrel", top),
        ("lower." + leg, "upper." + leg, new(top.X, kneeHeightAndDepth.X, kneeHeightAndDepth.Y)),
        ("hoof." + leg, "lower." + leg, new(top.X, 0.14f, hoofDepth)),
    ];

    private static HorseLeg Leg(string leg) => new(Skeleton["upper." + leg], Skeleton["lower." + leg], Skeleton["hoof." + leg]);
}

/// <summary>The three bones of a horse's leg.</summary>
public sealed record HorseLeg(int Upper, int Lower, int Hoof)
{
    public bool IsFore => HorseRig.Skeleton.PlaceOf(Upper).Z > 0;
}
