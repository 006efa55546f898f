/*
 * Tips the pot while the Fire value starts the pour, and raises events where the pouring begins
 * and ends.
 */
namespace Harrowmark.Content;

/// <summary>The bones of a cauldron, and how it is tipped out and righted.</summary>
internal static class CauldronMotions
{
    public const int Bracket = 0;
    public const int Pot = 1;

    // Seconds. The pour lasts for two scaldings.
    private const float Tipped = 1;
    private const float Emptied = 5.2f;
    private const float Righted = 6.5f;

    public static readonly Skeleton Bones = new(("bracket", null, Vector3.Zero), ("pot", "bracket", new(0, 1, -0.2f)));

    public static readonly AnimationGraph Graph = new(Bones, new AnimationLayer(
        Bones.Branch(Bracket),
        new AnimationState("pour", Pour(), values => values.IsOn(MachineMotion.Fire))
        {
            Ending = StateEnding.Yield,
            PlaysThrough = true,
        },
        new AnimationState("stand", new AnimationClip("stand", Bones, 1, (_, _) => Vector3.Zero))));

    /// <summary>
    /// Ends upright, as the standing clip has it, so the pot does not jump when the pour gives way.
    /// </summary>
    private static AnimationClip Pour() => new("pour", Bones, Righted, (time, pose) =>
    {
        // A quick tip to 60 degrees, then a slow 45 more to keep the pot emptying: 82.5 at 3.1
        // seconds and 105 at 5.2. The next line scales this back to 0 by 6.5.
        var tilt = (60 * Maths.SmoothStep(0, Tipped, time)) + (45 * Maths.ShareOf(Tipped, Emptied, time));
        pose[Pot].Rotation = Quaternion.FromAngles(-tilt * (1 - Maths.SmoothStep(Emptied, Righted, time)), 0, 0);
        return Vector3.Zero;
    })
    {
        Events = [new(sc_katel.PourBegins, Tipped), new(sc_katel.PourEnds, Emptied)],
    };
}
