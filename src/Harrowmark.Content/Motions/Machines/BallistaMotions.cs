/*
 * Poses the crossbow from a single slack value, 0 when spanned and 1 when loosed, so limbs, nut
 * and stock cannot drift out of step. The Fire value starts the shot; otherwise the machine
 * stands.
 */
namespace Harrowmark.Content;

/// <summary>The bones of a tower's great crossbow, and how it is loosed and spanned again.</summary>
internal static class BallistaMotions
{
    /// <summary>
    /// These indices must follow the order of the bones in the skeleton below.
    /// </summary>
    public const int Stock = 0;
    public const int LeftLimb = 1;
    public const int RightLimb = 2;
    public const int Nut = 3;

    private const float Loosed = 0.12f;
    private const float Spanned = 1.9f;

    public static readonly Skeleton Bones = new(
        ("stock", null, Vector3.Zero),
        ("left_limb", "stock", new(-0.25f, 0.1f, 0.7f)),
        ("right_limb", "stock", new(0.25f, 0.1f, 0.7f)),
        ("nut", "stock", new(0, 0.12f, -0.6f)));

    public static readonly AnimationGraph Graph = new(Bones, new AnimationLayer(
        Bones.Branch(Stock),
        new AnimationState("shoot", Shot(), values => values.IsOn(MachineMotion.Fire))
        {
            Ending = StateEnding.Yield,
            PlaysThrough = true,
            FadeIn = 0,
        },
        new AnimationState("stand", new AnimationClip("stand", Bones, 1, (_, _) => Vector3.Zero))));

    /// <summary>
    /// Runs 0.2 seconds past Spanned, so the Loaded event falls inside the clip.
    /// </summary>
    private static AnimationClip Shot() => new("shoot", Bones, Spanned + 0.2f, (time, pose) =>
    {
        // Rises between 0.06 and 0.12 seconds and falls back from 0.6 to 1.9. At 1.25 it is 0.5,
        // which turns the limbs by 13 degrees.
        var slack = Maths.ShareOf(Loosed / 2, Loosed, time) - Maths.SmoothStep(0.6f, Spanned, time);
        pose[LeftLimb].Rotation = Quaternion.FromYaw(26 * slack);
        pose[RightLimb].Rotation = Quaternion.FromYaw(-26 * slack);
        pose[Nut].Position += Vector3.Forward * 1.15f * slack;
        pose[Stock].Position = Vector3.Forward * -0.12f * slack * MathF.Exp(-time * 4);
        return Vector3.Zero;
    })
    {
        Events = [new(MachineMotion.Release, Loosed), new(MachineMotion.Loaded, Spanned)],
    };
}
