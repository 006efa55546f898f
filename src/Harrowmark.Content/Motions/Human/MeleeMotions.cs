/*
 * Writes the blows on foot as key poses on a timeline, each ending in the guard it set out from,
 * one step further on. A blow takes WoundUp, then SteppedIn at the moment it lands, then a
 * follow-through, and closes with Recover, which returns the finished clip. Event calls sit among
 * the keys: DefenceEnemy during the wind-up, a hit call on the landing key and KickFalse at the
 * end. Attacks numbers the clips, and HumanGraphs plays them.
 */
using static Harrowmark.Content.Stances;
using static Harrowmark.Game.HumanEvents;

namespace Harrowmark.Content;

/// <summary>
/// Blows on foot. Each winds up, steps in with the front foot, lands, follows through, and draws the rear foot up. Where a
/// blow lands, a sword's point reaches the chest of a man who stands a guard's distance off, and goes no further into him.
/// </summary>
internal static class MeleeMotions
{
    /// <summary>
    /// The side is the victim's: a forehand that travels from the attacker's right arrives from the
    /// left of a man facing him.
    /// </summary>
    private const int FromVictimsLeft = 1;
    private const int FromVictimsRight = 2;
    /// <summary>
    /// Shared by SteppedIn, for the front foot, and Recover, for the whole guard, so that both use
    /// one length of step.
    /// </summary>
    private const float Advance = 0.2f;

    /// <summary>
    /// The defence call comes 0.15 before the key at 0.3 and the hit falls on the key at 0.48, so
    /// 0.33 seconds pass between them.
    /// </summary>
    public static AnimationClip Forehand() => new KeyPoses("forehand", SwordGuard)
        .At(0.3f, s => s.WoundUp(turn: 55).Right(0.4f, 1.62f, -0.16f, pitch: -140, yaw: -25, elbow: 0.6f))
        .Call(DefenceEnemy, after: -0.15f)
        .At(0.41f, s => s.Chest(15, 6).Right(0.42f, 1.6f, 0.3f, pitch: -75, yaw: 35, roll: -35, elbow: 0.5f).ShieldAside())
        .At(0.48f, s => s.SteppedIn(turn: -22).Right(0.1f, 1.36f, 0.58f, pitch: -8, yaw: -2, roll: -50, elbow: 0.3f))
        .Call(HitEnemy, FromVictimsLeft)
        .At(0.64f, s => s.Chest(-42, 20).Right(-0.22f, 1.02f, 0.46f, pitch: 28, yaw: -70, roll: -50))
        .Recover(1.05f, SwordGuard);

    /// <summary>
    /// The shield moves aside already in the wind-up, because the weapon hand crosses to -0.14, on
    /// the shield's side.
    /// </summary>
    public static AnimationClip Backhand() => new KeyPoses("backhand", SwordGuard)
        .At(0.32f, s => s.WoundUp(turn: -40).Right(-0.14f, 1.56f, 0.24f, pitch: -42, yaw: -135, roll: 60, elbow: 0.5f)
            .ShieldAside())
        .Call(DefenceEnemy, after: -0.17f)
        .At(0.49f, s => s.SteppedIn(turn: -12).Right(0.16f, 1.38f, 0.58f, pitch: -8, yaw: -6, roll: 70, elbow: 0.6f))
        .Call(HitEnemy, FromVictimsRight)
        .At(0.66f, s => s.Chest(38, 12).Right(0.66f, 1.16f, 0.14f, pitch: 12, yaw: 80, roll: 70, elbow: 0.3f))
        .Recover(1.05f, SwordGuard);

    /// <summary>
    /// The key at 0.47 holds the hand at 1.88 while it comes forward; without it the hand would
    /// sink on its way from behind the head to the landing.
    /// </summary>
    public static AnimationClip Overhead() => new KeyPoses("overhead", SwordGuard)
        .At(0.36f, s => s.WoundUp(turn: 38, lean: -8).Right(0.27f, 1.84f, -0.1f, pitch: -175, elbow: 0.6f))
        .Call(DefenceEnemy, after: -0.2f)
        .At(0.47f, s => s.Chest(8, 6).Right(0.22f, 1.88f, 0.34f, pitch: -85, elbow: 0.3f).ShieldAside())
        .At(0.54f, s => s.SteppedIn(turn: -18, lean: 20).Right(0.12f, 1.44f, 0.58f, pitch: -16, yaw: -4)).Call(HitEnemyInvoke)
        .At(0.7f, s => s.Chest(-26, 28).Right(0.04f, 0.98f, 0.54f, pitch: 36, yaw: -12))
        .Recover(1.15f, SwordGuard);

    public static AnimationClip Thrust() => new KeyPoses("thrust", SwordGuard)
        .At(0.3f, s => s.WoundUp(turn: 50).Right(0.3f, 1.18f, -0.18f, pitch: -8, yaw: -6, elbow: 0.3f))
        .Call(DefenceEnemy, after: -0.16f)
        .At(0.46f, s => s.SteppedIn(turn: -36, lean: 16).Right(0.1f, 1.34f, 0.62f, pitch: 0, yaw: -3).ShieldAside())
        .Call(HitEnemyInvoke)
        .At(0.58f, s => s.Right(0.1f, 1.33f, 0.64f, pitch: 2, yaw: -3))
        .Recover(1f, SwordGuard);

    public static AnimationClip SpearThrust() => new KeyPoses("spear thrust", SpearGuard)
        .At(0.32f, s => s.WoundUp(turn: 52).Right(0.27f, 1.12f, -0.34f, pitch: -6, yaw: -4, elbow: 0.2f))
        .Call(DefenceEnemy, after: -0.17f)
        .At(0.49f, s => s.SteppedIn(turn: -26, lean: 16).Right(0.18f, 1.26f, 0.62f, pitch: -3, yaw: -5).ShieldAside())
        .Call(HitEnemyInvoke)
        .At(0.62f, s => s.Right(0.17f, 1.26f, 0.66f, pitch: -2, yaw: -5))
        .Recover(1.1f, SpearGuard);

    /// <summary>
    /// The hand is at 1.56 both in the wind-up and at the landing, so the spear travels level,
    /// where the lower thrust climbs from 1.12 to 1.26.
    /// </summary>
    public static AnimationClip SpearHighThrust() => new KeyPoses("high spear thrust", SpearGuard)
        .At(0.36f, s => s.WoundUp(turn: 56, lean: -4).Right(0.33f, 1.56f, -0.26f, pitch: 0, yaw: -5, roll: 60, elbow: 0.9f))
        .Call(DefenceEnemy, after: -0.2f)
        .At(0.53f, s => s.SteppedIn(turn: -22, lean: 15).Right(0.2f, 1.56f, 0.6f, pitch: 5, yaw: -6, roll: 60, elbow: 0.9f))
        .Call(HitEnemyInvoke)
        .At(0.66f, s => s.Right(0.19f, 1.52f, 0.65f, pitch: 7, yaw: -6, roll: 50, elbow: 0.8f))
        .Recover(1.15f, SpearGuard);

    public static AnimationClip Cleave() => new KeyPoses("cleave", GreatGuard)
        .At(0.44f, s => s.WoundUp(turn: 32, lean: -9).Right(0.17f, 1.84f, -0.02f, pitch: -160, yaw: -8, elbow: 0.5f))
        .Call(DefenceEnemy, after: -0.24f)
        .At(0.57f, s => s.Chest(8, 5).Right(0.08f, 1.86f, 0.36f, pitch: -80, elbow: 0.3f))
        .At(0.65f, s => s.SteppedIn(turn: -6, lean: 22).Right(0.03f, 1.38f, 0.68f, pitch: -14)).Call(HitEnemyInvoke)
        .At(0.84f, s => s.Hips(5, 0.18f, 0.06f).Chest(-14, 32).Right(-0.02f, 0.98f, 0.56f, pitch: 24, yaw: -8))
        .Recover(1.4f, GreatGuard);

    /// <summary>
    /// Carries the hand from 0.46 on the right to -0.42 on the left, so it reports the same side as
    /// Forehand.
    /// </summary>
    public static AnimationClip Sweep() => new KeyPoses("sweep", GreatGuard)
        .At(0.42f, s => s.WoundUp(turn: 70).Right(0.46f, 1.44f, 0.06f, pitch: -38, yaw: 135, roll: -70, elbow: 0.3f))
        .Call(DefenceEnemy, after: -0.22f)
        .At(0.62f, s => s.SteppedIn(turn: -4).Right(0.06f, 1.32f, 0.64f, pitch: -6, yaw: 4, roll: -80))
        .Call(HitEnemy, FromVictimsLeft)
        .At(0.84f, s => s.Hips(-12, 0.13f, 0.05f).Chest(-56, 16).Right(-0.42f, 1.16f, 0.28f, pitch: 6, yaw: -100, roll: -80))
        .Recover(1.4f, GreatGuard);

    /// <summary>
    /// The hips take about a third of the chest's turn on top of 20 degrees: a chest turn of 55
    /// gives 39.25.
    /// </summary>
    private static Stance WoundUp(this Stance stance, float turn, float lean = 0) =>
        stance.Hips(turn: 20 + (turn * 0.35f), sink: 0.06f, forward: -0.06f).Chest(turn, lean);

    /// <summary>
    /// The body moves 0.14, part of the Advance, and the front foot all of it, to 0.44. The rear
    /// foot stays back at -0.22 until Recover draws it up.
    /// </summary>
    private static Stance SteppedIn(this Stance stance, float turn, float lean = 13) =>
        stance.Moved(0, 0, Advance * 0.7f).Hips(turn: 8 + (turn * 0.3f), sink: 0.13f, forward: 0.05f).Chest(turn, lean)
            .LeftStep(-0.14f, 0.24f + Advance, turn: 4).RightStep(0.19f, -0.22f, turn: 42, tip: 22);

    private static Stance ShieldAside(this Stance stance) => stance.Left(-0.36f, 1.2f, 0.26f, pitch: -105, yaw: 12);

    /// <summary>
    /// Has to come last, since it returns a clip and not the keys. KickFalse is called once the
    /// stepped guard is reached.
    /// </summary>
    private static AnimationClip Recover(this KeyPoses keys, float time, Stance guard) =>
        keys.At(time, guard.Stepped(new Vector3(0, 0, Advance))).Call(KickFalse).Clip();
}
