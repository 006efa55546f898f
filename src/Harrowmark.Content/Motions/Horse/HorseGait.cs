namespace Harrowmark.Content;

/// <summary>One of a horse's paces, worked out for a speed so that a planted hoof stays put.</summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Cycle">Seconds for one stride.</param>
/// <param name="Duty">The share of the stride that a hoof spends on the ground.</param>
/// <param name="Beats">The phase at which each of the legs touches down.</param>
internal sealed record HorseGait(string Name, float Speed, float Cycle, float Duty, float[] Beats)
{
    public static readonly HorseGait Walk =
        new("walk", 1.4f, 0.95f, 0.6f, [0, 0.5f, -0.25f, 0.25f]) { Lift = 0.12f, Bounce = 0.008f };

    public static readonly HorseGait Trot = new("trot", 3.3f, 0.64f, 0.4f, [0, 0.5f, -0.5f, 0]) { Lift = 0.24f, Bounce = 0.028f };

    public static readonly HorseGait Canter = new("canter", 5, 0.58f, 0.3f, [0.05f, 0.27f, -0.25f, -0.03f])
    {
        Lift = 0.32f,
        Rocking = 5,
        Stretch = 0.4f,
    };

    public static readonly HorseGait Gallop = Canter with
    {
        Name = "gallop",
        Speed = 11,
        Cycle = 0.44f,
        Duty = 0.21f,
        Beats = [0.1f, 0.23f, -0.24f, -0.11f],
        Lift = 0.4f,
        Stretch = 1,
    };

    public float Lift { get; init; }

    /// <summary>Metres that the back rises and falls twice in a stride.</summary>
    public float Bounce { get; init; }

    /// <summary>Degrees that the back pitches once in a stride.</summary>
    public float Rocking { get; init; }

    /// <summary>How far the neck and tail stream out, 0 to 1.</summary>
    public float Stretch { get; init; }

    /// <summary>The stride with the neck bent into a turn, from -1 (left) to 1.</summary>
    public AnimationClip Clip(float steering) => new(Name, HorseRig.Skeleton, Cycle, (time, pose) =>
    {
        Pose(new HorsePose(pose), time / Cycle, steering);
        return Vector3.Zero;
    });

    private void Pose(HorsePose horse, float phase, float steering)
    {
        float bounce = MathF.Cos((phase - (Duty / 2)) * 2 * MathF.Tau);
        float rock = MathF.Cos((phase - 0.32f) * MathF.Tau);
        float leap = Rocking * 0.009f * MathF.Cos((phase - 0.1f) * MathF.Tau);
        float effort = Math.Min(MathF.Abs(Speed), 1);
        horse.Barrel((0.04f * effort) + (Bounce * bounce) + leap, Rocking * rock);
        horse.Neck((6 * effort) + (13 * Stretch) + (Rocking * rock) + (Bounce * 120 * bounce), -16 * Stretch, 16 * steering);
        horse.Tail((12 * effort) + (48 * Stretch) + (Rocking * 2 * rock), 5 * effort * MathF.Sin(phase * MathF.Tau));
        for (int i = 0; i < Beats.Length; i++)
        {
            HorseLeg leg = HorseRig.Legs[i];
            var fall = Footfall.At(phase - Beats[i], Duty);
            float curl = fall.Arc * (1 - (0.6f * fall.Swing)) * Lift * (leg.IsFore ? 420 : 300);
            horse.Reach(leg, fall.Ahead * Speed * Cycle * Duty, fall.Arc * Lift * (leg.IsFore ? 1 : 0.7f), curl);
        }
    }
}
