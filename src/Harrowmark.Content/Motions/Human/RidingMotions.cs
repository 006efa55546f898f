using static Harrowmark.Content.Stances;
using static Harrowmark.Game.HumanEvents;

namespace Harrowmark.Content;

/// <summary>Getting on and off a horse, sitting it, and striking from it. The blows go where the body aims.</summary>
internal static class RidingMotions
{
    /// <summary>How far to the horse's left a rider stands before mounting and after dismounting.</summary>
    private const float Beside = 0.8f;

    private static readonly Vector3 ToSaddle = HorseRig.SeatPlace + new Vector3(Beside, 0, 0);

    public static Motion Ride() => new MotionBlend(
        HumanParameters.Forward,
        (0.5f, KeyPoses.Held("sit", Seated)),
        (4, KeyPoses.Held("ride", Seated.Hips(sink: -0.02f).Chest(lean: 15).Left(-0.07f, 1.17f, 0.46f, -85, 35), 0.5f)));

    public static AnimationClip Mount()
    {
        var keys = new KeyPoses("mount", AtEase);
        foreach ((float time, Stance stance) in Climb().Skip(1))
        {
            keys.At(time, stance);
        }

        return keys.Call(HumanEvents.Mount).Clip();
    }

    public static AnimationClip Dismount()
    {
        const float Pace = 0.85f;
        (float Time, Stance Stance)[] climb = Climb();
        var keys = new KeyPoses("dismount", Seated);
        foreach ((float time, Stance stance) in Enumerable.Reverse(climb).Skip(1))
        {
            keys.At((climb[^1].Time - time) * Pace, stance.Stepped(-ToSaddle));
        }

        return keys.Call(HumanEvents.Dismount).Clip();
    }

    /// <summary>
    /// The cut and the cleave follow through outside the horse's right shoulder, the blade turned away from it.
    /// </summary>
    public static AnimationClip Cut() => new KeyPoses("riding cut", SwordGuard)
        .At(0.32f, s => s.Chest(48, -4).Right(0.42f, 1.8f, -0.16f, pitch: -160, yaw: -15, elbow: 0.7f))
        .Call(DefenceEnemy, after: -0.15f)
        .At(0.45f, s => s.Chest(14, 14, 10).Right(0.5f, 1.62f, 0.4f, pitch: -55, yaw: 18, elbow: 0.4f))
        .At(0.55f, s => s.Chest(0, 26, 16).Right(0.7f, 1.16f, 0.56f, pitch: 22, yaw: -20)).Call(HitHorse, after: -0.03f)
        .At(0.76f, s => s.Chest(18, 22, 20).Right(0.86f, 0.98f, 0.1f, pitch: 70, yaw: 15)).Call(HitHorseFalse)
        .At(1.15f, SwordGuard).Call(KickFalse)
        .Clip();

    /// <summary>
    /// The strike window opens as the lance comes forward, so that a galloping rider's point finds a man where it reaches him
    /// and not once it has passed through him.
    /// </summary>
    public static AnimationClip Thrust() => new KeyPoses("riding thrust", SpearGuard)
        .At(0.32f, s => s.Chest(50, -2).Right(0.32f, 1.34f, -0.3f, pitch: 8, elbow: 0.5f)).Call(DefenceEnemy, after: -0.15f)
        .At(0.48f, s => s.Chest(-16, 20, 6).Right(0.3f, 1.24f, 0.62f, pitch: 16)).Call(HitHorse, after: -0.14f)
        .At(0.74f, s => s.Right(0.3f, 1.22f, 0.66f, pitch: 17)).Call(HitHorseFalse)
        .At(1.15f, SpearGuard).Call(KickFalse)
        .Clip();

    public static AnimationClip Cleave() => new KeyPoses("riding cleave", GreatGuard)
        .At(0.42f, s => s.Chest(44, -6).Right(0.28f, 1.82f, -0.04f, pitch: -150, yaw: -10, elbow: 0.5f))
        .Call(DefenceEnemy, after: -0.2f)
        .At(0.58f, s => s.Chest(26, 14, 8).Right(0.62f, 1.5f, 0.42f, pitch: -35, yaw: 40)).Call(HitHorse, after: 0.05f)
        .At(0.85f, s => s.Chest(40, 26, 12).Right(0.86f, 1.06f, 0.2f, pitch: 48, yaw: 25)).Call(HitHorseFalse)
        .At(1.35f, GreatGuard).Call(KickFalse)
        .Clip();

    private static (float Time, Stance Stance)[] Climb()
    {
        Stance reaching = AtEase.Moved(0.14f, 0, 0).Hips(55, 0.06f).Chest(65, 6).Head(70)
            .Left(0.42f, 1.54f, 0.28f, -90, 70).Right(0.44f, 1.52f, -0.2f, -90, 90)
            .LeftStep(0.41f, 0.16f, turn: 40, lift: 0.62f).RightStep(0.13f, -0.02f, turn: 60);
        Stance standingInStirrup = reaching.Moved(0.36f, 0.56f, 0).Hips(50, 0.02f).Chest(55, 32).Head(40, 15)
            .Left(0.36f, 1.06f, 0.34f, -40, 50).Right(0.46f, 1.02f, -0.1f, -30, 70)
            .RightStep(0.3f, -0.4f, turn: 50, lift: 0.75f, tip: 30);
        Stance legOver = standingInStirrup.Moved(0.6f, 0.66f, 0).Hips(30, 0).Chest(15, 46).Head(5, 15).Knees(0.9f)
            .Left(0.1f, 0.96f, 0.4f, -40, 30).Right(0.32f, 0.98f, 0.36f, -40)
            .RightStep(1.0f, -0.62f, turn: 70, lift: 1.42f, tip: 50);
        return [(0, AtEase), (0.36f, reaching), (0.7f, standingInStirrup), (0.98f, legOver), (1.35f, Seated.Stepped(ToSaddle))];
    }
}
