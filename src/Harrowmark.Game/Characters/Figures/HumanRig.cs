/*
 * Builds the one table of named bones that people's figures hang on, then looks up each bone's
 * number by name once, so that other code attaches models by number. The static properties
 * initialise in the order they are written: the skeleton must stay above the lookups, and both
 * sides above the list that holds them. Arms and legs come from one helper each, mirrored by a
 * sign, and a matching lookup gathers each side's numbers.
 */
namespace Harrowmark.Game;

/// <summary>The skeleton that every person shares: 1.8 m tall, facing +z, arms hanging, feet at the origin.</summary>
public static class HumanRig
{
    /// <summary>
    /// Each place is measured from the figure's origin, not from the parent bone: the head's 1.56
    /// is its full height, not its distance above the thorax.
    /// </summary>
    public static Skeleton Skeleton { get; } = new(
    [
        ("root", null, Vector3.Zero),
        ("abdomen", "root", new(0, 0.97f, 0)),
        ("spine", "abdomen", new(0, 1.08f, 0)),
        ("thorax", "spine", new(0, 1.27f, 0)),
        ("head", "thorax", new(0, 1.56f, 0)),
        .. ArmBones(".L", -1),
        ("string", "item.L", new(-0.215f, 0.99f, 0)),
        .. ArmBones(".R", 1),
        .. LegBones(".L", -1),
        .. LegBones(".R", 1),
    ]);

    public static int Root { get; } = Skeleton["root"];

    public static int Abdomen { get; } = Skeleton["abdomen"];

    public static int Spine { get; } = Skeleton["spine"];

    public static int Thorax { get; } = Skeleton["thorax"];

    public static int Head { get; } = Skeleton["head"];

    /// <summary>The middle of the string of a bow held in the left hand.</summary>
    public static int BowString { get; } = Skeleton["string"];

    public static BodySide Left { get; } = SideOf(".L", -1);

    public static BodySide Right { get; } = SideOf(".R", 1);

    /// <summary>
    /// Left must stay first: Dresser.AddLimbs uses the same index for the hand model and the boot
    /// model.
    /// </summary>
    public static IReadOnlyList<BodySide> Sides { get; } = [Left, Right];

    /// <summary>
    /// The sign mirrors x alone, so the left forearm lies at 0.215 * -1 = -0.215.
    /// </summary>
    private static (string, string?, Vector3)[] ArmBones(string side, float sign) =>
    [
        ("shoulder" + side, "thorax", new(0.05f * sign, 1.455f, 0)),
        ("upperarm" + side, "shoulder" + side, new(0.215f * sign, 1.455f, 0)),
        ("forearm" + side, "upperarm" + side, new(0.215f * sign, 1.165f, 0)),
        ("hand" + side, "forearm" + side, new(0.215f * sign, 0.905f, 0)),
        ("item" + side, "hand" + side, new(0.215f * sign, 0.83f, 0)),
    ];

    private static (string, string?, Vector3)[] LegBones(string side, float sign) =>
    [
        ("thigh" + side, "abdomen", new(0.095f * sign, 0.93f, 0)),
        ("calf" + side, "thigh" + side, new(0.095f * sign, 0.51f, 0)),
        ("foot" + side, "calf" + side, new(0.095f * sign, 0.09f, 0)),
    ];

    /// <summary>
    /// The bone numbers are all plain ints matched by position, so a swapped pair would still
    /// compile.
    /// </summary>
    private static BodySide SideOf(string side, float sign) => new(
        sign,
        Skeleton["shoulder" + side],
        Skeleton["upperarm" + side],
        Skeleton["forearm" + side],
        Skeleton["hand" + side],
        Skeleton["item" + side],
        Skeleton["thigh" + side],
        Skeleton["calf" + side],
        Skeleton["foot" + side]);
}

/// <summary>The bones of one arm and one leg; the sign is -1 on the left and 1 on the right.</summary>
public sealed record BodySide(
    float Sign, int Shoulder, int UpperArm, int Forearm, int Hand, int Item, int Thigh, int Calf, int Foot);
