/*
 * Blends walking and running over a grid of five by five velocities, forward by sideways. Toward
 * makes the clip for one grid point: a held stand at the centre, and elsewhere a Gait, whose
 * constructor fixes the cycle, ground share and hip turn for that velocity. Gait.At then gives the
 * stance at a phase of the stride, and StanceSolver turns it into bone poses.
 */
namespace Harrowmark.Content;

/// <summary>
/// Walking and running in any direction. Each clip is worked out for its own speed, so a planted foot stays put.
/// </summary>
internal static class Gaits
{
    private const float WalkCycle = 0.86f;
    /// <summary>
    /// Has to stand above AllDirections, whose initializer reads it; static initializers run in the
    /// order of the text.
    /// </summary>
    private static readonly float[] Stops = [-1, -0.5f, 0, 0.5f, 1];

    public static Motion AllDirections { get; } = new MotionBlend(
        HumanParameters.Forward, [.. Stops.Select(forward => (forward, Row(forward)))]);

    private static Motion Row(float forward) => new MotionBlend(
        HumanParameters.Sideways, [.. Stops.Select(sideways => (sideways, (Motion)Toward(sideways, forward)))]);

    private static AnimationClip Toward(float sideways, float forward)
    {
        Vector3 velocity = new Vector3(sideways, 0, forward) * HumanParameters.RunningSpeed;
        // Without a velocity the lean would divide zero by zero, so standing still gets a held
        // pose.
        if (velocity == Vector3.Zero)
        {
            return KeyPoses.Held("stand", Stances.AtEase, WalkCycle);
        }

        var gait = new Gait(velocity);
        return new AnimationClip(
            "stride", HumanRig.Skeleton, gait.Cycle, (time, pose) => StanceSolver.Solve(gait.At(time / gait.Cycle), pose));
    }

    private sealed class Gait
    {
        private readonly Vector3 velocity;
        private readonly float run;
        private readonly float duty;
        private readonly float hipTurn;
        private readonly float sense;

        public Gait(Vector3 velocity)
        {
            this.velocity = velocity;
            float speed = velocity.Length();
            // Zero up to half the running speed and 1 from the full speed on; three quarters of it
            // gives 0.5.
            run = Math.Clamp((speed / HumanParameters.RunningSpeed * 2) - 1, 0, 1);
            Cycle = float.Lerp(WalkCycle, 0.68f, run);
            // While a foot is planted the body travels speed * Cycle * duty, which this keeps to
            // 0.78 at most.
            duty = MathF.Min(0.52f, 0.78f / (speed * Cycle));

            // The hips turn along the line of travel, so that the legs never cross in a side-step.
            sense = velocity.Z < 0 ? -1 : 1;
            // A pure side-step to the right gives 67.5 degrees; backward and to the right in equal
            // parts gives -33.75, because sense flips X.
            hipTurn = 0.75f * float.RadiansToDegrees(MathF.Atan2(velocity.X * sense, MathF.Abs(velocity.Z)));
        }

        public float Cycle { get; }

        public Stance At(float phase)
        {
            float swing = MathF.Cos(phase * MathF.Tau) * sense;
            // Peaks twice a stride, when either foot is half-way through its time on the ground. A
            // walker then stands highest, with a sink of 0.016, and a runner lowest, with 0.095.
            float midStance = MathF.Cos((phase - (duty / 2)) * 2 * MathF.Tau);
            float sink = float.Lerp(0.042f - (0.026f * midStance), 0.06f + (0.035f * midStance), run);
            float lean = float.Lerp(3, 12, run) * velocity.Z / velocity.Length() * (sense < 0 ? 0.2f : 1);
            float chest = hipTurn * 0.4f;
            Stance stance = Stances.AtEase.Hips(hipTurn + (7 * swing), sink, right: -0.014f * MathF.Sin(phase * MathF.Tau))
                .Chest(chest - (float.Lerp(5, 11, run) * swing), lean).Head(chest * 0.3f, lean * 0.3f);
            return stance with
            {
                LeftFoot = Foot(-1, phase),
                RightFoot = Foot(1, phase + 0.5f),
                LeftHand = Hand(-1, -swing, chest),
                RightHand = Hand(1, swing, chest),
            };
        }

        private FootPlace Foot(float side, float phase)
        {
            var fall = Footfall.At(phase, duty);
            Vector3 track = Vector3.Transform(new Vector3(side * 0.09f, 0, -0.03f * run), Quaternion.FromYaw(hipTurn));
            float lift = fall.Arc * float.Lerp(0.07f, 0.36f * (1 - (0.75f * fall.Swing)), run * (sense < 0 ? 0.5f : 1));
            float behind = -fall.Ahead * sense;
            // The first term gives 18 degrees at 0.3 behind, and the second takes off 12 at 0.45
            // ahead.
            float tip = (MathF.Max(behind - 0.1f, 0) * 90) - (MathF.Max(-behind - 0.25f, 0) * 60) + (fall.Arc * 22 * run);
            return new FootPlace(
                track + (velocity * Cycle * duty * fall.Ahead) + new Vector3(0, lift, 0), hipTurn + (side * 5), tip);
        }

        private HandPlace Hand(float side, float swing, float chest)
        {
            var walking = new Vector3(side * 0.26f, 0.865f + (0.035f * swing * (swing + 0.5f)), 0.07f + (0.17f * swing));
            var running = new Vector3(side * (0.25f - (0.04f * swing)), 1.12f + (0.1f * swing), 0.2f + (0.2f * swing));
            Vector3 grip = Vector3.Transform(Vector3.Lerp(walking, running, run), Quaternion.FromYaw(chest));
            return new HandPlace(grip, new Vector3(float.Lerp(-12, -70, run) - (20 * swing), chest - (side * 10), 0), 0);
        }
    }
}
