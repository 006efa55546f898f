/*
 * Computes a beast's poses from its measures instead of playing recorded ones. Graph builds one
 * layer of states; each state's clip turns time into a share from 0 to 1 and passes it to a poser,
 * which writes the bones of the rig. Walk and Run share Step and differ by their Gait, and
 * Stepping sets their length so that the feet do not slide. Posers add to the trunk's position but
 * overwrite rotations.
 */
using static Harrowmark.Content.BeastRig;

namespace Harrowmark.Content;

/// <summary>The motions of a wild animal, fitted to its legs and its pace so that its feet hold the ground.</summary>
/// <param name="walkingSpeed">In metres a second; it runs twice as fast.</param>
internal sealed class BeastMotions(Quadruped beast, float walkingSpeed)
{
    /// <summary>
    /// Each name serves at once as state, clip and the parameter that switches it on. Wildlife
    /// gives the same constants to the animal's behaviour.
    /// </summary>
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Graze = "graze";
    public const string Attack = "attack";
    public const string Death = "death";

    /// <summary>
    /// Beats has one entry per leg, the part of a stride by which it is ahead. Here legs 0 and 3
    /// step together, and 1 and 2 half a stride apart from them.
    /// </summary>
    private static readonly Gait Trotting = new(Swing: 24, Grounded: 0.55f, Beats: [0, 0.5f, 0.5f, 0], Bound: 0);
    /// <summary>
    /// Each foot is down for only 0.36 of the stride, and with these beats none is down from 0.36
    /// to 0.38 and from 0.86 to 0.88.
    /// </summary>
    private static readonly Gait Galloping = new(Swing: 36, Grounded: 0.36f, Beats: [0, 0.5f, 0.12f, 0.62f], Bound: 1);

    private readonly Skeleton bones = BeastRig.Of(beast);

    private delegate void Poser(float share, Span<BonePose> pose);

    /// <summary>
    /// Idle comes last and drops the condition that State gave it, so it needs no flag to be on.
    /// </summary>
    public AnimationGraph Graph() => new(bones, new AnimationLayer(
        bones.Branch(Trunk),
        State(Death, 1.1f, Collapse) with { Ending = StateEnding.Hold },
        State(Attack, 1.25f, Lunge) with { Ending = StateEnding.Yield, PlaysThrough = true },
        Stepping(Run, Galloping, 2 * walkingSpeed),
        Stepping(Walk, Trotting, walkingSpeed),
        State(Graze, 3, Nibble) with { FadeIn = 0.6f },
        State(Idle, 5, LookAbout) with { When = null, FadeIn = 0.3f }));

    /// <summary>
    /// Positive degrees tip the front end down and swing a hanging leg backward.
    /// </summary>
    private static Quaternion Pitch(float degrees) => Quaternion.FromAngles(degrees, 0, 0);

    /// <summary>
    /// Counted in whole turns, so a whole multiple of a clip's share ends where it began and the
    /// loop shows no jump.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>
    /// Climbs from 0 to 1 at top and sinks back to 0 at to; the three must ascend. Hump(0, 0.22f,
    /// 0.38f, 0.3f) is halfway down, 0.5.
    /// </summary>
    private static float Hump(float from, float top, float to, float share) =>
        Maths.SmoothStep(from, top, share) - Maths.SmoothStep(top, to, share);

    private static void LookAbout(float share, Span<BonePose> pose)
    {
        pose[Trunk].Position += Vector3.Up * 0.006f * Wave(3 * share);
        pose[Neck].Rotation = Quaternion.FromAngles(3 * Wave(2 * share), 16 * Wave(share), 0);
        // The head runs 0.05 of the clip ahead of the neck, a quarter of a second, so it leads the
        // turn.
        pose[Head].Rotation = Quaternion.FromYaw(18 * Wave(share + 0.05f));
        pose[Tail].Rotation = Quaternion.FromAngles(0, 0, 18 * Wave(4 * share));
    }

    private AnimationState State(string name, float seconds, Poser poser)
    {
        var flag = AnimationParameter.Named(name);
        var clip = new AnimationClip(name, bones, seconds, (time, pose) =>
        {
            poser(time / seconds, pose);
            return Vector3.Zero;
        });
        return new AnimationState(name, clip, values => values.IsOn(flag));
    }

    private AnimationState Stepping(string name, Gait gait, float speed)
    {
        // While a foot is down the body must move exactly as far as the leg sweeps. For the hind's
        // walk that is 2 * 0.9 * sin 24° = 0.73 m, and 0.73 / (1.45 * 0.55) gives a stride of
        // about 0.92 s. The speed must be above zero.
        var footTravel = 2 * beast.Legs * MathF.Sin(gait.Swing * Maths.ToRadians);
        return State(name, footTravel / (speed * gait.Grounded), (share, pose) => Step(gait, share, pose));
    }

    private void Step(Gait gait, float share, Span<BonePose> pose)
    {
        for (var leg = 0; leg < Legs; leg++)
        {
            var beat = (share + gait.Beats[leg]) % 1;
            var inAir = Maths.ShareOf(gait.Grounded, 1, beat);
            // On the ground the leg goes from front to back at an even rate, to match the body's;
            // in the air it eases forward again.
            var back = beat < gait.Grounded ? beat / gait.Grounded : 1 - Maths.SmoothStep(0, 1, inAir);
            // Zero while the foot is down and greatest in mid-air, where a swing of 24 bends the
            // shank by about 53 degrees to clear the ground.
            var fold = MathF.Sin(inAir * MathF.PI) * gait.Swing;
            pose[Thigh(leg)].Rotation = Pitch((gait.Swing * ((2 * back) - 1)) - (0.7f * fold));
            pose[Shank(leg)].Rotation = Pitch(2.2f * fold);
        }

        var rock = gait.Bound * Wave(share);
        // A trot bobs twice a stride, a bound once.
        var bob = gait.Bound == 0 ? 0.018f * Wave((2 * share) - 0.3f) : 0.05f * Wave(share - 0.55f);
        pose[Trunk].Position += Vector3.Up * beast.Legs * (bob - 0.03f);
        pose[Trunk].Rotation = Pitch(6 * rock);
        pose[Neck].Rotation = Pitch((14 * gait.Bound) - (8 * rock) + (3 * Wave(2 * share)));
        // Takes back the neck's steady 14 degrees, so the head stays level in a gallop.
        pose[Head].Rotation = Pitch(-14 * gait.Bound);
        pose[Tail].Rotation = Pitch((40 * gait.Bound) + 12 + (10 * Wave(share)));
    }

    /// <summary>The neck bends until it slopes to the ground, however upright it is carried.</summary>
    private void Nibble(float share, Span<BonePose> pose)
    {
        var neck = beast.Poll - beast.Withers;
        // The angle at which the neck rises, plus 32: one that rises by 40 bends by 72 and ends 32
        // below level.
        var bend = (MathF.Atan2(neck.Y, neck.Z) * Maths.ToDegrees) + 32;
        pose[Neck].Rotation = Quaternion.FromAngles(bend, 9 * Wave(share), 0);
        // Cancels the neck's bend and the head's own droop, so every beast's face slopes 62
        // degrees down.
        pose[Head].Rotation = Pitch(62 - bend - beast.Droop + (5 * Wave(6 * share)));
        pose[Tail].Rotation = Quaternion.FromAngles(0, 0, 22 * Wave(3 * share));
    }

    /// <summary>It gathers itself, and strikes two fifths of the way through.</summary>
    private void Lunge(float share, Span<BonePose> pose)
    {
        // The two overlap from 0.24 to 0.38, so the crouch flows into the leap. Both are zero from
        // 0.85 on, which brings the body back to rest before the state yields.
        var (crouch, leap) = (Hump(0, 0.22f, 0.38f, share), Hump(0.24f, 0.42f, 0.85f, share));
        pose[Trunk].Position += new Vector3(0, 0.16f * beast.Legs, 0.3f) * (leap - (crouch / 2));
        pose[Trunk].Rotation = Pitch((7 * crouch) - (20 * leap));
        pose[Neck].Rotation = Pitch((32 * crouch) + (12 * leap));
        pose[Head].Rotation = Pitch(-18 * leap);
        for (var leg = 0; leg < Legs; leg++)
        {
            pose[Thigh(leg)].Rotation = Pitch(IsFore(leg) ? -(24 * crouch) - (40 * leap) : (52 * leap) - (20 * crouch));
            pose[Shank(leg)].Rotation = Pitch(IsFore(leg) ? 55 * leap : 8 * crouch);
        }
    }

    private void Collapse(float share, Span<BonePose> pose)
    {
        // The buckling would end only at 1.4, so at the end about a third of it is left and the
        // dead beast's legs stay bent.
        var (buckle, fall) = (Hump(0, 0.35f, 1.4f, share), Maths.SmoothStep(0.15f, 0.75f, share));
        // Lowers the trunk from leg height to nine tenths of its half width, where it rests on its
        // flank after the roll of 86 degrees.
        pose[Trunk].Position += new Vector3(0.3f * beast.Legs, (beast.Barrel.X * 0.9f) - beast.Legs, 0) * fall;
        pose[Trunk].Rotation = Quaternion.FromAngles(8 * buckle * (1 - fall), 0, -86 * fall);
        pose[Neck].Rotation = Quaternion.FromAngles(20 * fall, 12 * Maths.SmoothStep(0.6f, 1, share), 0);
        for (var leg = 0; leg < Legs; leg++)
        {
            // The fall adds 7 degrees more for each further leg, so that they do not lie in one
            // line.
            pose[Thigh(leg)].Rotation = Pitch((-34 * buckle) + (7 * leg * fall));
            pose[Shank(leg)].Rotation = Pitch(70 * buckle);
        }
    }

    /// <param name="Swing">Degrees that a leg reaches forward and back.</param>
    /// <param name="Grounded">The share of a stride for which a foot is down.</param>
    /// <param name="Bound">1 when the whole body leaps and rocks.</param>
    private sealed record Gait(float Swing, float Grounded, float[] Beats, float Bound);
}
