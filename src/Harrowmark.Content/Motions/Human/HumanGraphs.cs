/*
 * Assembles the layers that animate a person on foot and in the saddle. Fighter stacks four: the
 * whole body, the shield arm, the weapon arm and the upper body from the spine up; Peaceful keeps
 * the first and adds a simpler left arm. Each layer lists its states by urgency and closes with
 * one that has no condition. Conditions and blends read the same animation values, and IsFree
 * keeps the carrying and fighting poses out of death, mounting and dismounting. Static fields must
 * stand above the graphs that use them, since initializers run in the order of the text.
 */
using static Harrowmark.Content.Stances;
using static Harrowmark.Game.HumanParameters;

namespace Harrowmark.Content;

/// <summary>The state machines that play a person's motions.</summary>
public static class HumanGraphs
{
    private const float Standstill = 0.03f;

    /// <summary>
    /// Has neither motion nor condition, which lets it close a layer's list. UpperBody takes
    /// altered copies, so this shared one keeps its values.
    /// </summary>
    private static readonly AnimationState Nothing = new("nothing", null);

    /// <summary>
    /// Both the bow blend in ShieldArm and Peaceful use this, so it has to be set before either is
    /// built.
    /// </summary>
    private static readonly Motion CarriedCrossbow =
        KeyPoses.Held("carry crossbow", AtEase.Left(-0.27f, 0.98f, 0.22f, pitch: -40, yaw: 14));

    /// <summary>
    /// A dead rider can meet the conditions of death and ride at once, which is why death leads the
    /// list.
    /// </summary>
    private static readonly AnimationLayer WholeBody = new(
        HumanRig.Skeleton.Branch(HumanRig.Root),
        new("death", new MotionBlend(DeathDirection, (0, Reactions.FallForward()), (1, Reactions.FallBackward())), v =>
            v.IsOn(Death))
        {
            Ending = StateEnding.Hold,
            FadeIn = 0.12f,
        },
        new("mount", RidingMotions.Mount(), v => v[Doing] == Mounting) { Ending = StateEnding.Hold },
        new("dismount", RidingMotions.Dismount(), v => v[Doing] == Dismounting) { Ending = StateEnding.Hold },
        new("ride", RidingMotions.Ride(), v => v.IsOn(Horse)),
        new("move", Gaits.AllDirections, v => Pace(v) > Standstill) { FadeIn = 0.1f },
        new("idle", Idle()) { FadeIn = 0.25f });

    private static readonly AnimationLayer ShieldArm = new(
        HumanRig.Skeleton.Branch(HumanRig.Left.Shoulder),
        new("carry shield", KeyPoses.Held("carry shield", AtEase.CarryingShield()), v =>
            IsFree(v) && v.IsOn(HaveShield))
        { Strength = 0.9f },
        new("carry bow", CarriedBows(), v => IsFree(v) && v.IsOn(Weapon)) { Strength = 0.8f },
        Nothing);

    /// <summary>Soldiers and the hero: legs, each arm as it carries its load, and the upper body as it fights.</summary>
    public static AnimationGraph Fighter { get; } = Fighting(Attacks.Clips());

    /// <summary>People who only stand, walk and ride, their weapons put away: townsfolk and the preview.</summary>
    public static AnimationGraph Peaceful { get; } = new(HumanRig.Skeleton, WholeBody, new AnimationLayer(
        HumanRig.Skeleton.Branch(HumanRig.Left.Shoulder),
        new("carry crossbow", CarriedCrossbow, v => IsFree(v) && v.IsOn(Weapon) && v[WeaponType] == WeaponClasses.Crossbow)
        {
            Strength = 0.8f,
        },
        new("rest shield", KeyPoses.Held("rest shield", AtEase.RestingShield()), v => IsFree(v) && v.IsOn(HaveShield)),
        Nothing));

    /// <summary>
    /// The caller chooses the attacks; Fighter passes the full set. The aim rule concerns the spine
    /// and thorax, and here the guard and the attacks ask for it with Aims.
    /// </summary>
    internal static AnimationGraph Fighting(IEnumerable<(int Number, AnimationClip Clip)> attacks) =>
        new(HumanRig.Skeleton, WholeBody, ShieldArm, WeaponArm(), UpperBody(attacks))
        {
            Aim = new AimRule(AimPitch, AimYaw, HumanRig.Spine, HumanRig.Thorax),
        };

    /// <summary>
    /// Adds sizes, not signed values, so a step forward and to the left does not cancel out: 0.5
    /// and -0.5 give 1.
    /// </summary>
    private static float Pace(AnimationValues v) => MathF.Abs(v[Forward]) + MathF.Abs(v[Sideways]);

    /// <summary>
    /// Riding does not count against being free, so a rider can still guard, strike and carry.
    /// </summary>
    private static bool IsFree(AnimationValues v) => !v.IsOn(Death) && !v.IsOn(Doing);

    /// <summary>
    /// The weight rests on one leg and then on the other, the chest and head balance it, the eyes wander, and the hands
    /// hang a little forward with the elbows soft.
    /// </summary>
    private static AnimationClip Idle()
    {
        var relaxed = AtEase.Knees(0.14f)
            .Right(0.25f, 0.88f, 0.11f, pitch: -22, yaw: -10, elbow: 0.02f)
            .Left(-0.25f, 0.88f, 0.11f, pitch: -22, yaw: 10, elbow: 0.02f);
        var onLeft = relaxed.Hips(turn: -6, sink: 0.026f, right: -0.05f).Chest(turn: 4, tilt: 3).Head(turn: -6, tilt: -2);
        var onRight =
            relaxed.Hips(turn: 7, sink: 0.028f, right: 0.052f).Chest(turn: -4, tilt: -3.5f).Head(turn: 8, nod: 2, tilt: 2);
        // Ends in the pose it starts from, so the loop closes without a jump.
        return new KeyPoses("idle", AtEase)
            .At(0.9f, onLeft)
            .At(2.4f, onLeft.Inhaled().Head(turn: -14, nod: 1, tilt: -2))
            .At(3.6f, onLeft.Head(turn: 4, tilt: -1))
            .At(4.8f, onRight)
            .At(6.3f, onRight.Inhaled().Head(turn: 16, nod: -2, tilt: 2))
            .At(7.5f, onRight.Head(turn: 2, tilt: 1))
            .At(8.6f, AtEase)
            .Clip();
    }

    private static MotionBlend CarriedBows() => new(
        WeaponType,
        (WeaponClasses.Bow, KeyPoses.Held("carry bow", AtEase.Left(-0.29f, 1.0f, 0.24f, pitch: -62, yaw: 4))),
        (WeaponClasses.Crossbow, CarriedCrossbow));

    private static AnimationLayer WeaponArm()
    {
        Motion lowered = KeyPoses.Held("carry blade", AtEase.Right(0.29f, 0.93f, 0.17f, pitch: -32, yaw: 6));
        Motion upright = KeyPoses.Held("carry pole", AtEase.Right(0.31f, 1.1f, 0.27f, pitch: -96));
        Motion shouldered = KeyPoses.Held("shoulder arms", AtEase.Right(0.24f, 1.2f, 0.27f, pitch: -126, yaw: -8));
        var carried = new MotionBlend(
            WeaponType,
            (WeaponClasses.OneHanded, lowered),
            (WeaponClasses.Pole, upright),
            (WeaponClasses.TwoHanded, shouldered),
            (WeaponClasses.Hafted, lowered));
        // Wants Weapon off, while the bow poses in ShieldArm want it on, so the two arms never
        // both carry a weapon.
        return new AnimationLayer(
            HumanRig.Skeleton.Branch(HumanRig.Right.Shoulder),
            new("carry weapon", carried, v => IsFree(v) && !v.IsOn(Weapon)) { Strength = 0.88f },
            Nothing);
    }

    private static AnimationLayer UpperBody(IEnumerable<(int Number, AnimationClip Clip)> attacks)
    {
        const float Raised = 0.05f;
        Motion struck = ForEachGuard(Flinch);
        // Order matters here. The first state empties the layer for the dead and for those
        // mounting or dismounting; hits precede attacks, so a blow can interrupt one; and couch
        // precedes guard, whose condition a shield value above 0.5 meets as well.
        AnimationState[] states =
        [
            Nothing with { When = v => !IsFree(v), FadeIn = 0.12f },
            new("double hit", struck, v => v.IsOn(DoubleHit)) { Ending = StateEnding.Yield, FadeIn = 0.06f },
            new("hit", struck, v => v.IsOn(Hit)) { Ending = StateEnding.Yield, FadeIn = 0.06f },
            .. attacks.Select(attack => Attack(attack.Number, attack.Clip)),
            new("cheer", new MotionBlend(Cheer, (1, Reactions.Brandish()), (2, Reactions.Roar())), v => v.IsOn(Cheer)),
            new("couch", KeyPoses.Held("couch", Couched), v =>
                v[Shield] > 0.5f && v.IsOn(Horse) && v[WeaponType] == WeaponClasses.Pole)
            {
                FadeIn = 0.3f,
            },
            new("guard", ForEachGuard(Guard), v => v.IsOn(Fight) || v[Shield] > Raised) { Aims = true },
            Nothing with { FadeIn = 0.35f },
        ];
        // Spread is 1 for a person at rest, 0.5 at a pace of 0.1, and 0 from 0.2 upward or on
        // horseback.
        return new AnimationLayer(HumanRig.Skeleton.Branch(HumanRig.Spine), states)
        {
            KeepsDirection = true,
            Spread = v => v.IsOn(Horse) ? 0 : MathF.Max(0, 1 - (Pace(v) * 5)),
        };
    }

    private static AnimationState Attack(int number, AnimationClip clip) =>
        new($"attack_{number}", clip, v => v[Kick] == number) { Aims = true, FadeIn = 0.12f };

    /// <summary>
    /// One-handed and hafted weapons share SwordGuard, so its motion is built once and used at both
    /// stops.
    /// </summary>
    private static MotionBlend ForEachGuard(Func<Stance, Motion> motion)
    {
        Motion oneHanded = motion(SwordGuard);
        return new MotionBlend(
            WeaponType,
            (WeaponClasses.OneHanded, oneHanded),
            (WeaponClasses.Pole, motion(SpearGuard)),
            (WeaponClasses.TwoHanded, motion(GreatGuard)),
            (WeaponClasses.Hafted, oneHanded),
            (WeaponClasses.Bow, motion(BowGuard)),
            (WeaponClasses.Crossbow, motion(CrossbowGuard)));
    }

    private static MotionBlend Guard(Stance guard) =>
        new(Shield, (0, KeyPoses.Held("guard", guard, 2)), (1, Blocking(guard, block => KeyPoses.Held("block", block, 2))));

    /// <summary>
    /// HitIndex 0, 1 and 2 become the arguments 0, 1 and -1 of a flinch; at HitShieldIndex 1 the
    /// blow is blocked and HitIndex has no effect.
    /// </summary>
    private static MotionBlend Flinch(Stance guard) => new(
        HitShieldIndex,
        (0, new MotionBlend(
            HitIndex, (0, Reactions.Struck(guard, 0)), (1, Reactions.Struck(guard, 1)), (2, Reactions.Struck(guard, -1)))),
        (1, Blocking(guard, Reactions.Blocked)));

    /// <summary>
    /// Builds the motion twice, from the parrying stance and from the one behind the shield, and
    /// HaveShield picks between them.
    /// </summary>
    private static MotionBlend Blocking(Stance guard, Func<Stance, Motion> motion) =>
        new(HaveShield, (0, motion(guard.Parrying())), (1, motion(guard.BehindShield())));
}
