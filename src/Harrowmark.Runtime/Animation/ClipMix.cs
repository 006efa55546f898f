using System.Runtime.CompilerServices;

namespace Harrowmark.Runtime;

/// <summary>The clips that make up a motion at one moment, with their weights; it lives on the stack.</summary>
internal struct ClipMix
{
    private const int Capacity = 8;

    private Entries entries;

    public int Count { get; private set; }

    public readonly (AnimationClip Clip, float Weight) this[int index] => entries[index];

    /// <summary>The clip whose events are heard, so that a blend never reports one moment twice.</summary>
    public readonly AnimationClip Heaviest
    {
        get
        {
            int best = 0;
            for (int i = 1; i < Count; i++)
            {
                best = entries[i].Weight > entries[best].Weight ? i : best;
            }

            return entries[best].Clip;
        }
    }

    public readonly float CyclesPerSecond
    {
        get
        {
            float rate = 0;
            for (int i = 0; i < Count; i++)
            {
                rate += entries[i].Weight / entries[i].Clip.Length;
            }

            return rate;
        }
    }

    public static ClipMix Of(Motion motion, AnimationValues values)
    {
        ClipMix mix = default;
        motion.Gather(values, 1, ref mix);
        return mix;
    }

    public void Add(AnimationClip clip, float weight) => entries[Count++] = (clip, weight);

    [InlineArray(Capacity)]
    private struct Entries
    {
        private (AnimationClip Clip, float Weight) first;
    }
}
