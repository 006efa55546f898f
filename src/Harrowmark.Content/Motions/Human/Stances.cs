namespace Harrowmark.Content;

/// <summary>The stances that a person's clips start from and come back to.</summary>
internal static class Stances
{
    public static readonly Stance AtEase = default(Stance).Hips(sink: 0.008f).Knees(0.1f)
        .Right(0.265f, 0.85f, 0.06f, pitch: -8, yaw: -8).Left(-0.265f, 0.85f, 0.06f, pitch: -8, yaw: 8)
        .LeftStep(-0.13f, 0.03f, turn: -10).RightStep(0.13f, -0.02f, turn: 14);

    /// <summary>Left foot forward and knees bent: what all guards have in common.</summary>
    public static readonly Stance Ready = AtEase.Hips(turn: 22, sink: 0.07f).Chest(turn: 14, lean: 7).Head(nod: 3)
        .LeftStep(-0.14f, 0.24f, turn: 4).RightStep(0.19f, -0.22f, turn: 42)
        .Left(-0.1f, 1.25f, 0.42f, pitch: -110, yaw: 55, elbow: 0.15f);

    public static readonly Stance SwordGuard = Ready.Right(0.33f, 1.15f, 0.26f, pitch: -58, yaw: -4);

    public static readonly Stance SpearGuard = Ready.Right(0.3f, 1.08f, 0.08f, pitch: -9, yaw: -5);

    public static readonly Stance GreatGuard = Ready.Chest(turn: 22, lean: 6).Right(0.15f, 1.24f, 0.42f, pitch: -58, yaw: 14)
        .BothHands(-0.17f);

    public static readonly Stance BowGuard = Ready.Hips(turn: 45, sink: 0.04f).Chest(turn: 40, lean: 3)
        .LeftStep(-0.08f, 0.22f, turn: 25).RightStep(0.12f, -0.22f, turn: 75)
        .Left(-0.04f, 1.14f, 0.46f, pitch: -58, yaw: 6).Right(0.16f, 1.14f, 0.2f, pitch: -60, yaw: -30, elbow: 0.3f);

    public static readonly Stance CrossbowGuard = Ready.Hips(turn: 30, sink: 0.04f).Chest(turn: 32, lean: 4)
        .Left(0.1f, 1.16f, 0.42f, pitch: -76).Right(0.12f, 1.17f, 0.2f, pitch: -70, yaw: -20, elbow: 0.3f);

    public static readonly Stance Seated = AtEase.Hips(sink: 0).Chest(lean: 2).Knees(0.95f)
        .LeftStep(-0.37f, 0.16f, turn: -16, lift: 0.13f, tip: -8).RightStep(0.37f, 0.16f, turn: 16, lift: 0.13f, tip: -8)
        .Left(-0.07f, 1.14f, 0.36f, pitch: -85, yaw: 35).Right(0.12f, 1.12f, 0.34f, pitch: -75, yaw: -25);

    /// <summary>The lance tucked under the arm, the shield across the chest.</summary>
    public static readonly Stance Couched = Seated.Chest(turn: 14, lean: 14).Head(nod: 4)
        .Right(0.27f, 1.22f, 0.2f, pitch: 2, yaw: -2, elbow: 0.2f).Left(-0.02f, 1.38f, 0.42f, pitch: -130, yaw: 72, elbow: 0.3f);

    /// <summary>A guard with the shield brought up to the eyes.</summary>
    public static Stance BehindShield(this Stance guard) => guard.Hips(turn: 28, sink: 0.12f).Chest(turn: 24, lean: 12)
        .Head(nod: 8)
        .Left(0.11f, 1.47f, 0.45f, pitch: -120, yaw: 88, elbow: 0.5f);

    /// <summary>A guard with the weapon held across the face, for one who has no shield.</summary>
    public static Stance Parrying(this Stance guard) => guard.Hips(turn: 14, sink: 0.1f).Chest(turn: 0, lean: 3)
        .Right(guard.SharedGrip > 0 ? 0.04f : 0.24f, 1.5f, 0.44f, pitch: -28, yaw: -80, roll: 80, elbow: 0.3f);

    /// <summary>The shield held to the side, clear of the chest.</summary>
    public static Stance RestingShield(this Stance stance) => stance.Left(-0.24f, 1.19f, 0.33f, pitch: -100, yaw: 24);

    /// <summary>The left arm as it carries a shield on the march.</summary>
    public static Stance CarryingShield(this Stance stance) =>
        stance.Left(-0.01f, 1.29f, 0.37f, pitch: -106, yaw: 66, elbow: 0.35f);
}
