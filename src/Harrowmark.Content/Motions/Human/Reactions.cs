/*
 * Builds the clips for taking blows, dying and celebrating, each as a chain of timed stances that
 * KeyPoses joins into a curve. A lambda key starts from the key before it, so whatever it leaves
 * unset carries on, while a key given as a finished stance drops what came before. Struck and
 * Blocked begin in the caller's guard and end in that guard set back by Recoil. The falls end
 * lying down and raise no event; the two cheers return to their first stance and raise CheerFalse
 * there.
 */
using static Harrowmark.Content.Stances;
using static Harrowmark.Game.HumanEvents;

namespace Harrowmark.Content;

/// <summary>What happens to a person: being struck, falling dead, and winning.</summary>
internal static class Reactions
{
    /// <summary>
    /// The step back that ends Struck and Blocked. Both put the right foot at its final place one
    /// key early, so it stands still during the last stretch while the rest of the body catches up.
    /// </summary>
    private static readonly Vector3 Recoil = new(0, 0, -0.14f);

    /// <summary>How far the toes of one who lies on his back sink toward the ground, from pointing at the sky.</summary>
    private const float SlackAnkle = 50;

    /// <summary>How far the toes of one who lies on his face point into the ground, so that his heels lie low.</summary>
    private const float ToesDown = 78;

    /// <summary>Reels from a blow that came from the front (0), the left (1) or the right (-1).</summary>
    public static AnimationClip Struck(Stance guard, float from) => new KeyPoses("struck", guard)
        .At(0.1f, s => s.Moved(0, 0, -0.1f).Hips(guard.HipTurn, 0.1f).Chest(guard.ChestAngles.Y + (36 * from), -30, 16 * from)
            .Head(34 * from, -34, 14 * from).WithHandsMoved(new Vector3(0.12f * from, 0.14f, -0.24f)))
        .At(0.3f, s => s.Moved(0, 0, -0.16f).Hips(guard.HipTurn, 0.22f).Chest(guard.ChestAngles.Y + (14 * from), 30)
            .Head(10 * from, 28)
            .WithHandsMoved(new Vector3(-0.08f * from, -0.42f, 0.24f)) with
        { RightFoot = guard.Stepped(Recoil).RightFoot })
        .At(0.6f, guard.Stepped(Recoil)).Call(CheckKick)
        .Clip();

    /// <summary>Takes a blow on the shield or the blade.</summary>
    public static AnimationClip Blocked(Stance block) => new KeyPoses("blocked", block)
        .At(0.08f, s => s.Moved(0, 0, -0.05f).Hips(block.HipTurn, 0.16f).Chest(block.ChestAngles.Y, -4).Head(nod: 14)
            .WithHandsMoved(new Vector3(0, 0.02f, -0.13f)))
        .At(0.24f, s => s.Moved(0, 0, -0.11f) with { RightFoot = block.Stepped(Recoil).RightFoot })
        .At(0.5f, block.Stepped(Recoil)).Call(CheckKick)
        .Clip();

    /// <summary>
    /// The body tips from -28 through -68 to -90 degrees. The hips sink to 0.85, lift to 0.83 and
    /// settle at 0.86, which gives one small bounce on landing. The last key leaves him on his
    /// back, so nothing here leads back to a standing stance.
    /// </summary>
    public static AnimationClip FallBackward() => new KeyPoses("fall backward", Ready.Right(0.33f, 1.15f, 0.26f, pitch: -58))
        .At(0.16f, s => s.Hips(10, 0.06f, -0.12f).Chest(10, -22).Head(10, -28).Right(0.46f, 1.34f, 0.14f, -60, 40)
            .Left(-0.42f, 1.3f, 0.2f, -90, 20))
        .At(0.5f, s => s.Hips(4, 0.4f, -0.42f).Fallen(-28).Chest(4, 4).Head(0, 14).RightStep(0.2f, -0.2f, turn: 30))
        .At(0.76f, s => s.Hips(0, 0.82f, -0.62f).Fallen(-68).Right(0.52f, 1.4f, 0.2f, -50, 70)
            .LeftStep(-0.2f, 0.16f, turn: -10, lift: 0.1f))
        .At(0.92f, s => s.Hips(0, 0.85f, -0.66f).Fallen(-90).Chest(0, -2).Head(10, -6)
            .Right(0.68f, 1.46f, -0.04f, -50, 90).Left(-0.46f, 1.0f, 0, -20, 80).RightStep(0.26f, 0.02f, turn: 30, lift: 0.06f))
        .At(1.06f, s => s.Hips(0, 0.83f, -0.67f).Chest(0, 5).Head(24, 8))
        .At(1.5f, s => s.Hips(0, 0.86f, -0.67f).Chest(0, 0).Head(52, -2).Knees(1.6f)
            .Right(0.7f, 1.5f, -0.08f, -52, 90).Left(-0.5f, 0.9f, -0.06f, -20, 88)
            .LeftStep(-0.3f, 0.04f, turn: -50, tip: SlackAnkle)
            .RightStep(0.3f, -0.04f, turn: 45, tip: SlackAnkle))
        .Clip();

    /// <summary>
    /// Positive angles tip him onto his face. The keys at 0.74 and 0.93 make the topple gather
    /// speed: from 8 to 26 degrees is about 95 a second, from 26 to 58 about 168, and from 58 to 88
    /// about 200. A single key in their place would lose that. The hips then bounce from 0.84 to
    /// 0.82 and rest at 0.86.
    /// </summary>
    public static AnimationClip FallForward() => new KeyPoses("fall forward", Ready.Right(0.33f, 1.15f, 0.26f, pitch: -58))
        .At(0.16f, s => s.Hips(6, 0.06f, 0.12f).Chest(0, -20).Head(0, -26).Right(0.44f, 1.12f, 0, -30, 40)
            .Left(-0.42f, 1.14f, 0.04f, -60, 10))
        .At(0.55f, s => s.Hips(0, 0.42f, 0.24f).Fallen(8).Chest(-6, 10).Head(0, 20).Right(0.36f, 0.92f, 0.14f, -10, 50)
            .Left(-0.34f, 0.94f, 0.14f, -30, 0)
            .LeftStep(-0.14f, -0.24f, tip: 55).RightStep(0.17f, -0.26f, tip: 55))
        .At(0.74f, s => s.Hips(0, 0.45f, 0.34f).Fallen(26))
        .At(0.93f, s => s.Hips(0, 0.62f, 0.53f).Fallen(58))
        .At(1.08f, s => s.Hips(0, 0.84f, 0.68f).Fallen(88).Chest(0, 0).Head(-40, -10)
            .Right(0.5f, 1.66f, 0.08f, -60, 90).Left(-0.44f, 1.02f, 0.04f, 20, -80)
            .LeftStep(-0.24f, -0.42f, lift: 0.02f, tip: 65).RightStep(0.18f, -0.44f, lift: 0.02f, tip: 65).Knees(0.3f))
        .At(1.2f, s => s.Hips(0, 0.82f, 0.7f).Chest(0, -5))
        .At(1.55f, s => s.Hips(0, 0.86f, 0.7f).Fallen(90).Chest(0, 0).Head(-70, -4).Knees(0.3f)
            .LeftStep(-0.28f, -0.44f, turn: -20, lift: -0.05f, tip: ToesDown)
            .RightStep(0.2f, -0.47f, turn: 25, lift: -0.05f, tip: ToesDown))
        .Clip();

    /// <summary>Shakes the weapon at the sky.</summary>
    public static AnimationClip Brandish()
    {
        Stance high = AtEase.CarryingShield().Chest(-10, -8, -5).Head(0, -22).Right(0.3f, 2.04f, 0.14f, pitch: -84, elbow: 0.4f);
        // Derived from the raised stance, so the shield arm stays as it is and the weapon hand
        // drops by 0.42.
        Stance low = high.Hips(sink: 0.06f).Chest(0, 2).Head(0, -6).Right(0.34f, 1.62f, 0.22f, pitch: -92, elbow: 0.2f);
        // The first low key lies on the way up, so the hand passes through it without stopping:
        // slopes of 2.2 and 2.1 join at about 2.15. The later low and high keys up to 1.05 are
        // turning points, where the curve is flat.
        return new KeyPoses("brandish", AtEase.CarryingShield())
            .At(0.35f, low).At(0.55f, high).At(0.85f, low).At(1.05f, high).At(1.7f, high.Inhaled())
            .At(2.3f, AtEase.CarryingShield()).Call(CheerFalse)
            .Clip();
    }

    /// <summary>Throws both arms up and roars.</summary>
    public static AnimationClip Roar()
    {
        Stance crouch = AtEase.Hips(sink: 0.14f, forward: -0.05f).Chest(0, 20).Head(0, 14)
            .Right(0.26f, 1.16f, 0.34f, pitch: -70).Left(-0.22f, 1.2f, 0.36f, pitch: -100, yaw: 30);
        Stance wide = AtEase.Hips(forward: 0.04f).Chest(0, -14).Head(0, -30)
            .Right(0.56f, 1.9f, 0.04f, pitch: -70, yaw: 80, elbow: 0.4f)
            .Left(-0.54f, 1.9f, 0.06f, pitch: -150, yaw: 10, elbow: 0.4f);
        // Only chest and head change after the arms go up: the chest turns to 14, then to -12, and
        // comes back to 0 with the last key, where CheerFalse is raised.
        return new KeyPoses("roar", AtEase)
            .At(0.4f, crouch).At(0.7f, wide).At(1.2f, wide.Chest(14, -12).Head(20, -26))
            .At(1.75f, wide.Chest(-12, -12).Head(-18, -26))
            .At(2.4f, AtEase).Call(CheerFalse)
            .Clip();
    }

    /// <summary>
    /// Adds the same shift to both grips and returns a copy. Shifts add up from key to key: in
    /// Struck, 0.14 up and then 0.42 down leave the hands 0.28 below the guard.
    /// </summary>
    private static Stance WithHandsMoved(this Stance stance, Vector3 shift) => stance with
    {
        RightHand = stance.RightHand with { Grip = stance.RightHand.Grip + shift },
        LeftHand = stance.LeftHand with { Grip = stance.LeftHand.Grip + shift },
    };
}
