/*
 * Builds the two shots as timed stances with events hung on the keys. Each starts and ends in its
 * weapon's guard and raises KickFalse there, after the arrow has been shown, shot and hidden
 * again.
 */
using static Harrowmark.Content.Stances;
using static Harrowmark.Game.HumanEvents;

namespace Harrowmark.Content;

/// <summary>One whole shot with a bow and with a crossbow, on foot or in the saddle.</summary>
internal static class ShootingMotions
{
    /// <summary>
    /// The right hand takes the string at 0.64, and later keys inherit that until OnString(false)
    /// at 1.34, just after Shoot. BowReleaseSound is raised as the draw begins, not when the arrow
    /// leaves.
    /// </summary>
    public static AnimationClip Bow() => new KeyPoses("bow shot", BowGuard)
        .At(0.28f, s => s.Chest(48, 0).Right(0.14f, 1.64f, -0.2f, pitch: -20, yaw: 0, elbow: 0.9f)).Call(ActivateArrow)
        .At(0.44f, s => s.Right(0.22f, 1.68f, 0.16f, pitch: -50, elbow: 0.6f).Left(0.04f, 1.28f, 0.56f, pitch: -72))
        .At(0.6f, s => s.Chest(52, 4).Left(0.08f, 1.38f, 0.62f, pitch: -82).Right(0.09f, 1.42f, 0.42f, pitch: -80, elbow: 0.5f))
        .At(0.64f, s => s.OnString()).Call(BowReleaseSound)
        .At(1.08f, s => s.Hips(62, 0.04f).Chest(80, 0, -3).Head(12, 2, 6)
            .Left(0.09f, 1.59f, 0.845f, pitch: -90).Right(0.105f, 1.61f, 0.08f, pitch: -90, elbow: 0.8f))
        .At(1.3f, s => s.Right(0.105f, 1.61f, 0.06f, pitch: -90, elbow: 0.8f)).Call(Shoot)
        .At(1.34f, s => s.OnString(false).Right(0.14f, 1.62f, -0.08f, pitch: -100, elbow: 0.8f))
        .At(1.62f, s => s.Left(0.06f, 1.55f, 0.83f, pitch: -80).Right(0.2f, 1.58f, -0.17f, pitch: -110, elbow: 0.9f))
        .Call(ActivateArrowFalse)
        .At(2.1f, BowGuard).Call(KickFalse)
        .Clip();

    public static AnimationClip Crossbow()
    {
        // Used at 0.36 and 0.75, so the aim is held still between them, and again at 1.05 to
        // recover from the kick.
        Stance aiming = CrossbowGuard.Hips(38, 0.05f).Chest(44, 5).Head(4, 8, 12)
            .Left(0.12f, 1.53f, 0.5f, pitch: -90).Right(0.125f, 1.53f, 0.25f, pitch: -90, elbow: 0.6f);
        Stance spanning = CrossbowGuard.Hips(14, 0.14f, -0.12f).Chest(12, 46).Head(0, 40)
            .Left(-0.02f, 0.86f, 0.44f, pitch: -12).Right(0.06f, 0.8f, 0.52f, pitch: -12);
        // Spanning follows the shot, and BowReleaseSound is raised with it. The keys from 2.6 on
        // start from the guard again, so the deep bend is dropped while the right hand dips to the
        // hip and returns to the weapon.
        return new KeyPoses("crossbow shot", CrossbowGuard)
            .At(0.36f, aiming).Call(ActivateArrow)
            .At(0.75f, aiming).Call(Shoot)
            .At(0.82f, s =>
                s.Chest(46, 1).Left(0.12f, 1.57f, 0.46f, pitch: -97).Right(0.125f, 1.54f, 0.21f, pitch: -97, elbow: 0.6f))
            .At(1.05f, aiming).Call(ActivateArrowFalse)
            .At(1.6f, spanning).Call(BowReleaseSound)
            .At(2.25f, s => s.Hips(14, 0.08f, -0.08f).Chest(18, 28).Left(-0.02f, 0.9f, 0.38f, pitch: -12)
                .Right(0.05f, 1.1f, 0.4f, -12, elbow: 0.6f))
            .At(2.6f, CrossbowGuard.Head(10, 22).Right(0.26f, 0.92f, -0.04f, pitch: -10))
            .At(2.88f, CrossbowGuard.Head(4, 20).Right(0.12f, 1.26f, 0.32f, pitch: -70, elbow: 0.4f))
            .At(3.1f, CrossbowGuard).Call(KickFalse)
            .Clip();
    }
}
