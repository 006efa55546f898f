namespace Harrowmark.Content;

/// <summary>The bones of a ram, and the swing of its beam: hauled back, let fly, and left to settle.</summary>
internal static class RamMotions
{
    public const int Frame = 0;
    public const int Beam = 1;

    /// <summary>How far ahead of its rest the beam lands.</summary>
    public const float Thrust = 0.7f;

    private const float Haul = 0.85f;

    // Seconds. At half the speed they are those of a wheeled ram's cycle.
    private const float Released = 0.75f;
    private const float Lands = 1;
    private const float Period = 2.5f;

    public static readonly Skeleton Bones = new(("frame", null, Vector3.Zero), ("beam", "frame", Vector3.Zero));

    public static readonly AnimationGraph Graph = new(Bones, new AnimationLayer(
        Bones.Branch(Frame),
        new AnimationState("strike", Strike(), values => values[MachineMotion.Doing] == MachineMotion.Strike) { FadeIn = 0 },
        new AnimationState("drive", Swing("drive", 2, time => 0.1f * MathF.Sin(MathF.PI * time)), values =>
            values[MachineMotion.Doing] == MachineMotion.Drive),
        new AnimationState("stand", Swing("stand", 1, _ => 0))));

    private static AnimationClip Strike() => Swing(
        "strike",
        Period,
        time => time < Lands
            ? (-Haul * Maths.SmoothStep(0, Released, time))
                + ((Haul + Thrust) * MathF.Pow(Maths.ShareOf(Released, Lands, time), 2))
            : Thrust * MathF.Cos((time - Lands) * 4) * (1 - Maths.SmoothStep(Lands, Period, time)),
        new ClipEvent(MachineMotion.Release, Lands));

    private static AnimationClip Swing(string name, float length, Func<float, float> offset, params ClipEvent[] events) =>
        new(name, Bones, length, (time, pose) =>
        {
            // It hangs on ropes, and so rises to either side of its rest.
            var ahead = offset(time);
            pose[Beam].Position = new Vector3(0, ahead * ahead / 3, ahead);
            return Vector3.Zero;
        })
        { Events = events };
}
