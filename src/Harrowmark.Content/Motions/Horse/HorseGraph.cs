/*
 * Chooses and builds the motions of a horse: two falls, a blend of paces and an idle. The graph
 * lists its states from the most urgent down to idle, which has no condition. Paces turns
 * HorseGait records into clips along a Drive scale, while Fall and Idle pose the bones themselves
 * through HorsePose at each moment. The barrel has to be posed before Reach is called, because
 * Reach reads the barrel's pose to place a hoof.
 */
using static Harrowmark.Game.HorseParameters;

namespace Harrowmark.Content;

/// <summary>The state machine that plays a horse's motions.</summary>
public static class HorseGraph
{
    /// <summary>
    /// Drive is speed times this, so a walk at 1.4 sits at 0.28, and 5 metres a second reaches the
    /// full drive of 1.
    /// </summary>
    private const float DrivePerSpeed = 0.2f;
    private const float Standstill = 0.02f;

    public static AnimationGraph Graph { get; } = new(HorseRig.Skeleton, new AnimationLayer(
        HorseRig.Skeleton.Branch(HorseRig.Barrel),
        new("collapse", Fall("collapse", 1.7f, 0), v => v[Death] == DiesStanding) { Ending = StateEnding.Hold },
        new("tumble", Fall("tumble", 1.3f, 2.2f), v => v[Death] == DiesMoving) { Ending = StateEnding.Hold, FadeIn = 0.12f },
        new("move", Paces(), v => MathF.Abs(v[Drive]) > Standstill),
        new("idle", Idle()) { FadeIn = 0.4f }));

    private static MotionBlend Paces()
    {
        HorseGait walk = HorseGait.Walk;
        // Drive is used up at a canter's 5 metres a second, so the last stop hands over to Speed,
        // which blends on from there to a gallop's 11.
        var fastest = new MotionBlend(
            Speed, (HorseGait.Canter.Speed, Steered(HorseGait.Canter)), (HorseGait.Gallop.Speed, Steered(HorseGait.Gallop)));

        // Legs of two different paces do not mix well, so each pace holds over a range and the changes between them are short.
        return new MotionBlend(
            Drive,
            Stop(walk with { Speed = -walk.Speed }),
            Stop(walk with { Speed = 0, Lift = 0, Bounce = 0 }),
            Stop(walk),
            Stop(walk with { Speed = 2, Cycle = 0.78f, Duty = 0.54f }),
            Stop(HorseGait.Trot with { Speed = 2.3f, Cycle = 0.72f }),
            Stop(HorseGait.Trot),
            Stop(HorseGait.Trot with { Speed = 4, Cycle = 0.6f, Duty = 0.36f }),
            Stop(HorseGait.Canter with { Speed = 4.3f }),
            (1, fastest));
    }

    private static (float, Motion) Stop(HorseGait gait) => (gait.Speed * DrivePerSpeed, Steered(gait));

    private static MotionBlend Steered(HorseGait gait) => new(Steering, (-1, gait.Clip(-1)), (1, gait.Clip(1)));

    private static AnimationClip Idle()
    {
        const float Seconds = 7;
        return new AnimationClip("idle", HorseRig.Skeleton, Seconds, (time, pose) =>
        {
            // Each sine and cosine below takes a whole multiple of this full circle, so the end of
            // the loop meets its start.
            float turn = time / Seconds * MathF.Tau;
            var horse = new HorsePose(pose);
            horse.Barrel(0.004f + (0.004f * MathF.Sin(turn * 2)));
            horse.Neck(3 - (5 * MathF.Cos(turn)), 3 * MathF.Sin(turn * 3), 7 * MathF.Sin(turn));
            horse.Tail(4, 16 * MathF.Sin(turn * 5) * MathF.Max(0, MathF.Sin(turn)));
            float[] stand = [0.05f, -0.04f, -0.06f, 0.1f];
            for (int i = 0; i < stand.Length; i++)
            {
                horse.Reach(HorseRig.Legs[i], stand[i]);
            }

            return Vector3.Zero;
        });
    }

    /// <summary>The forelegs give way, the body follows, slides and rolls onto its side.</summary>
    private static AnimationClip Fall(string name, float seconds, float slide) =>
        new(name, HorseRig.Skeleton, seconds, (time, pose) =>
    {
        float t = time / seconds;
        float kneel = Ease(t, 0, 0.35f);
        float roll = Ease(t, 0.3f, 0.72f);
        // The crouch grows as the horse kneels and fades as it rolls, so a body on its side keeps
        // none of it.
        float crouch = kneel * (1 - roll);
        var horse = new HorsePose(pose);
        // The factor t * (2 - t) slows to a stop at t = 1: half-way through, a slide of 2.2 has
        // covered 1.65.
        var shift = new Vector3(-0.4f * roll, 0, slide * t * (2 - t));
        horse.Barrel((0.36f * kneel) + (0.47f * roll), (16 + (4 * slide)) * crouch, 86 * roll, shift);
        horse.Neck((-22 * crouch) + (28 * roll), -20 * roll, (14 * crouch) - (13 * Ease(t, 0.65f, 1)));
        horse.Tail(30 * kneel, -14 * roll);
        foreach (HorseLeg leg in HorseRig.Legs)
        {
            // The legs that end up on top sag toward the ground.
            float onTop = HorseRig.Skeleton.PlaceOf(leg.Upper).X > 0 ? 1 : 0;
            float sag = -(19 * onTop) * Ease(t, 0.7f, 1);
            float upper = leg.IsFore ? (-62 * crouch) - ((14 + (22 * onTop)) * roll) : (10 * crouch) + (
                (26 - (30 * onTop)) * roll);
            float lower = leg.IsFore ? (135 * crouch) + ((24 + (34 * onTop)) * roll) : (-62 * crouch) - (26 * roll);
            horse.Fold(leg, upper, lower, 25 * kneel, sag);
        }

        return Vector3.Zero;
    });

    /// <summary>
    /// Rises smoothly from 0 to 1 between from and to and holds outside them; a quarter of the way
    /// gives 0.156.
    /// </summary>
    private static float Ease(float value, float from, float to)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }
}
