namespace Harrowmark.Content;

/// <summary>A catapult's bones, and how it rolls, throws and is wound back.</summary>
internal static class CatapultMotions
{
    public const int Frame = 0;
    public const int Arm = 1;
    public const int Cup = 2;
    public const int Winch = 3;
    public const int FrontWheels = 4;
    public const int RearWheels = 5;

    public const float WheelRadius = 0.5f;

    /// <summary>The speed, in metres a second, at which its wheels do not slip.</summary>
    public const float RollingSpeed = 2;

    /// <summary>Degrees from the cocked arm to the padded bar.</summary>
    private const float Sweep = 66;

    // The moments of a throw, in seconds.
    private const float Loosed = 0.2f;
    private const float Stopped = 0.38f;
    private const float WindingStarts = 1.6f;
    private const float Cocked = 5.4f;
    private const float ThrowLength = 6;

    public static readonly Skeleton Bones = new(
        ("frame", null, Vector3.Zero),
        ("arm", "frame", new(0, 0.62f, 0.35f)),
        ("cup", "arm", new(0, 1.55f, -2)),
        ("winch", "frame", new(0, 0.76f, -1.35f)),
        ("front_wheels", "frame", new(0, WheelRadius, 1.15f)),
        ("rear_wheels", "frame", new(0, WheelRadius, -0.95f)));

    public static readonly AnimationGraph Graph = new(Bones, new AnimationLayer(
        Bones.Branch(Frame),

        // A tower that is reloaded before the arm is wound again has asked for the next throw already, so the throw starts over.
        new AnimationState("throw", Throw(), IsTriggered) { Ending = StateEnding.Loop, PlaysThrough = true, FadeIn = 0.1f },
        new AnimationState("roll", Roll(), values => values[MachineMotion.Doing] == MachineMotion.Drive),
        new AnimationState("stand", new AnimationClip("stand", Bones, 1, (_, _) => Vector3.Zero))));

    /// <summary>Where the stone leaves the cup.</summary>
    public static Vector3 ReleasePoint => Bones.PlaceOf(Arm) + Pitch(Sweep).Turn(Bones.PlaceOf(Cup) - Bones.PlaceOf(Arm));

    private static bool IsTriggered(AnimationValues values) =>
        values[MachineMotion.Doing] == MachineMotion.Strike || values.IsOn(MachineMotion.Fire);

    private static Quaternion Pitch(float degrees) => Quaternion.FromAngles(degrees, 0, 0);

    private static AnimationClip Roll()
    {
        const float turn = MathF.Tau * WheelRadius / RollingSpeed;
        return new AnimationClip("roll", Bones, turn, (time, pose) =>
        {
            pose[FrontWheels].Rotation = pose[RearWheels].Rotation = Pitch(360 * time / turn);
            pose[Frame].Rotation = Quaternion.FromAngles(0, 0, 0.8f * MathF.Sin(2 * MathF.Tau * time / turn));
            return Vector3.Zero;
        });
    }

    private static AnimationClip Throw() => new("throw", Bones, ThrowLength, (time, pose) =>
    {
        var swing = MathF.Pow(Maths.ShareOf(Loosed, Stopped, time), 2);
        var wound = Maths.SmoothStep(WindingStarts, Cocked, time);

        // The arm rebounds from the bar, and the blow kicks the tail off the ground.
        var since = MathF.Max(time - Stopped, 0);
        var shudder = MathF.Abs(MathF.Sin(since * 11)) * MathF.Exp(-since * 4.5f);
        pose[Arm].Rotation = Pitch((Sweep * (swing - wound)) - (18 * shudder));
        pose[Frame].Rotation = Pitch(7 * shudder);
        pose[Frame].Position = Vector3.Up * 0.14f * shudder;
        pose[Winch].Rotation = Pitch(-3 * 360 * wound);
        return Vector3.Zero;
    })
    {
        Events = [new(MachineMotion.Release, Stopped), new(MachineMotion.Loaded, Cocked + 0.3f)],
    };
}
