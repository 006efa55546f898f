namespace Harrowmark.Runtime;

/// <summary>A moment of a clip that play reacts to, such as the instant a blow lands.</summary>
public sealed record ClipEvent(string Name, float Time, int Argument = 0);

/// <summary>Evenly spaced poses of a skeleton, with the clip's events and the way it carries the whole object.</summary>
public sealed class AnimationClip : Motion
{
    private const int FramesPerSecond = 30;

    private readonly int boneCount;
    private readonly int lastFrame;
    private readonly BonePose[] poses;
    private readonly Vector3[] travel;
    private readonly ClipEvent[] events = [];

    /// <summary>Samples a movement once, from its first instant to its last.</summary>
    public AnimationClip(string name, Skeleton skeleton, float length, Sampler sample)
    {
        Name = name;
        Length = length;
        boneCount = skeleton.Count;
        lastFrame = Math.Max(1, (int)MathF.Ceiling(length * FramesPerSecond));
        poses = new BonePose[(lastFrame + 1) * boneCount];
        travel = new Vector3[lastFrame + 1];
        for (int frame = 0; frame <= lastFrame; frame++)
        {
            Span<BonePose> pose = poses.AsSpan(frame * boneCount, boneCount);
            for (int bone = 0; bone < boneCount; bone++)
            {
                pose[bone] = skeleton.RestOf(bone);
            }

            travel[frame] = sample(length * frame / lastFrame, pose);
        }

        Travels = travel.Any(place => place != Vector3.Zero);
    }

    /// <summary>Turns the rest pose into the pose at a time and returns how far the object has travelled by then.</summary>
    public delegate Vector3 Sampler(float time, Span<BonePose> pose);

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public IReadOnlyList<ClipEvent> Events
    {
        get => events;
        init => events = [.. value.OrderBy(moment => moment.Time)];
    }

    /// <summary>Most clips play on the spot.</summary>
    internal bool Travels { get; }

    internal ReadOnlySpan<ClipEvent> EventsInOrder => events;

    /// <summary>The distance covered from the start to a phase, where each whole number is one more cycle.</summary>
    public Vector3 TravelAt(float phase)
    {
        float cycles = MathF.Floor(phase);
        (int frame, float share) = FrameAt(phase - cycles);
        return (travel[lastFrame] * cycles) + Vector3.Lerp(travel[frame], travel[frame + 1], share);
    }

    /// <summary>The same poses without events or travel, stretched so that one of its instants falls at another phase.</summary>
    public AnimationClip Retimed(Skeleton skeleton, float instant, float phase) => new(Name, skeleton, Length, (time, pose) =>
    {
        (float now, float pivot) = (time / Length, instant / Length);
        (int frame, float share) =
            FrameAt(now < phase ? pivot * now / phase : Maths.Blend(pivot, 1, Maths.ShareOf(phase, 1, now)));
        for (int bone = 0; bone < boneCount; bone++)
        {
            (BonePose before, BonePose after) = (poses[(frame * boneCount) + bone], poses[((frame + 1) * boneCount) + bone]);
            pose[bone] = new(before.Position.BlendTo(after.Position, share), before.Rotation.BlendTo(after.Rotation, share));
        }

        return Vector3.Zero;
    });

    internal override void Gather(AnimationValues values, float weight, ref ClipMix mix) => mix.Add(this, weight);

    /// <summary>Adds this clip's pose to a weighted sum of poses.</summary>
    internal void AddTo(Span<BonePose> sum, ReadOnlySpan<int> bones, float phase, float weight)
    {
        (int frame, float share) = FrameAt(phase);
        ReadOnlySpan<BonePose> before = poses.AsSpan(frame * boneCount, boneCount);
        ReadOnlySpan<BonePose> after = poses.AsSpan((frame + 1) * boneCount, boneCount);
        foreach (int bone in bones)
        {
            Accumulate(ref sum[bone], before[bone], weight * (1 - share));
            Accumulate(ref sum[bone], after[bone], weight * share);
        }
    }

    // A rotation and its negative are the same turn; summing needs them all on one side.
    private static void Accumulate(ref BonePose sum, in BonePose pose, float weight)
    {
        sum.Position += pose.Position * weight;
        sum.Rotation += pose.Rotation * (Quaternion.Dot(sum.Rotation, pose.Rotation) < 0 ? -weight : weight);
    }

    private (int Frame, float Share) FrameAt(float phase)
    {
        float place = Math.Clamp(phase, 0, 1) * lastFrame;
        int frame = Math.Min((int)place, lastFrame - 1);
        return (frame, place - frame);
    }
}
