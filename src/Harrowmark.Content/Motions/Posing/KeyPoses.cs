using System.Runtime.InteropServices;

namespace Harrowmark.Content;

/// <summary>Writes a person's clip as stances at given times, joined by curves that never overshoot.</summary>
public sealed class KeyPoses(string name, Stance first)
{
    private readonly List<(float Time, Stance Stance)> keys = [(0, first)];
    private readonly List<ClipEvent> events = [];

    /// <summary>A stance that is held while breathing.</summary>
    public static AnimationClip Held(string name, Stance stance, float seconds = 3) =>
        new KeyPoses(name, stance).At(seconds / 2, stance.Inhaled()).At(seconds, stance).Clip();

    public KeyPoses At(float time, Stance stance)
    {
        keys.Add((time, stance));
        return this;
    }

    /// <summary>Adds a key that changes the one before it.</summary>
    public KeyPoses At(float time, Func<Stance, Stance> change) => At(time, change(keys[^1].Stance));

    /// <summary>Raises an event at the latest key, or a little after it.</summary>
    public KeyPoses Call(string operation, int argument = 0, float after = 0)
    {
        events.Add(new ClipEvent(operation, keys[^1].Time + after, argument));
        return this;
    }

    public AnimationClip Clip() =>
        new(name, HumanRig.Skeleton, keys[^1].Time, (time, pose) =>
            StanceSolver.Solve(WithLiftedFeet(time), pose))
        { Events = events };

    // A foot that is on its way somewhere clears the ground by itself, which saves a key for every step.
    private Stance WithLiftedFeet(float time)
    {
        const float Moment = 0.02f;
        Stance now = StanceAt(time);
        Stance soon = StanceAt(time + Moment);
        now.LeftFoot = Lifted(now.LeftFoot, soon.LeftFoot);
        now.RightFoot = Lifted(now.RightFoot, soon.RightFoot);
        return now;

        static FootPlace Lifted(FootPlace foot, FootPlace next)
        {
            float speed = Vector3.Distance(foot.Sole, next.Sole) / Moment;
            return foot with { Sole = foot.Sole + new Vector3(0, MathF.Min(0.07f, speed * 0.04f), 0) };
        }
    }

    private Stance StanceAt(float time)
    {
        int key = Math.Clamp(keys.FindLastIndex(entry => entry.Time <= time), 0, keys.Count - 2);
        float span = keys[key + 1].Time - keys[key].Time;
        float t = Math.Clamp((time - keys[key].Time) / span, 0, 1);
        Stance result = default;
        Span<float> channels = MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref result));
        for (int i = 0; i < channels.Length; i++)
        {
            float eased = float.Lerp(Value(key, i), Value(key + 1, i), t * t * (3 - (2 * t)));
            channels[i] = eased + (span * t * (1 - t) * ((Slope(key, i) * (1 - t)) - (Slope(key + 1, i) * t)));
        }

        return result;
    }

    private float Value(int key, int channel) =>
        MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref CollectionsMarshal.AsSpan(keys)[key].Stance))[channel];

    // The harmonic mean of the slopes on both sides, and flat at a turning point.
    private float Slope(int key, int channel)
    {
        if (key == 0 || key == keys.Count - 1)
        {
            return 0;
        }

        float before = (Value(key, channel) - Value(key - 1, channel)) / (keys[key].Time - keys[key - 1].Time);
        float after = (Value(key + 1, channel) - Value(key, channel)) / (keys[key + 1].Time - keys[key].Time);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
