namespace Harrowmark.Runtime;

/// <summary>Runs one layer for one figure: chooses the state, keeps the clocks, and fades out the states it has left.</summary>
internal sealed class LayerPlayer(AnimationLayer layer, AnimationValues values)
{
    private const int MostTracks = 4;

    // The first track is the current state; the others are fading out.
    private readonly Track[] tracks = new Track[MostTracks];
    private int trackCount;
    private ulong spentStates;

    public AnimationLayer Layer => layer;

    public ReadOnlySpan<Track> Tracks => tracks.AsSpan(0, trackCount);

    /// <summary>Plays on and returns how far the motion carries the object.</summary>
    public Vector3 Advance(float seconds, Action<ClipEvent>? listener)
    {
        Choose();
        Fade(seconds);
        ref Track current = ref tracks[0];
        if (current.State.Motion is not { } motion || seconds <= 0 || current.HasEnded)
        {
            return Vector3.Zero;
        }

        ClipMix mix = ClipMix.Of(motion, values);
        AnimationClip clip = mix.Heaviest;
        current.Rate = mix.CyclesPerSecond;
        float from = current.Phase;
        float to = current.Step(seconds);

        // An event may end its own state. Leaving at once lets the next update start the same state afresh.
        if (Announce(clip, from, to, listener))
        {
            Choose();
        }

        return clip.Travels ? clip.TravelAt(to) - clip.TravelAt(from) : Vector3.Zero;
    }

    public void Choose()
    {
        if (trackCount > 0 && tracks[0] is { State.PlaysThrough: true, HasEnded: false })
        {
            return;
        }

        AnimationState[] states = layer.States;
        AnimationState? chosen = null;
        for (int i = 0; i < states.Length && (chosen is null || spentStates >> i != 0); i++)
        {
            AnimationState state = states[i];
            ulong flag = 1UL << i;
            if (state.When?.Invoke(values) == false)
            {
                spentStates &= ~flag;
            }
            else if (chosen is null && ((spentStates & flag) == 0 || IsStillPlaying(state)))
            {
                chosen = state;
                spentStates |= state.Ending == StateEnding.Yield ? flag : 0;
            }
        }

        Enter(chosen ?? states[^1]);
    }

    private bool IsStillPlaying(AnimationState state) => ReferenceEquals(tracks[0].State, state) && !tracks[0].HasEnded;

    private void Enter(AnimationState state)
    {
        if (trackCount > 0 && ReferenceEquals(tracks[0].State, state))
        {
            return;
        }

        Array.Copy(tracks, 0, tracks, 1, MostTracks - 1);
        tracks[0] = new Track { State = state, Weight = trackCount == 0 ? 1 : 0 };
        trackCount = Math.Min(trackCount + 1, MostTracks);
    }

    private void Fade(float seconds)
    {
        if (trackCount == 1)
        {
            return;
        }

        ref Track current = ref tracks[0];
        current.Weight += current.State.FadeIn > 0 ? seconds / current.State.FadeIn : 1;
        float others = 0;
        for (int i = 1; i < trackCount; i++)
        {
            others += tracks[i].Weight;
        }

        if (current.Weight >= 1 || others <= 0)
        {
            current.Weight = 1;
            trackCount = 1;
        }

        for (int i = 1; i < trackCount; i++)
        {
            tracks[i].Weight *= (1 - current.Weight) / others;
            tracks[i].Step(seconds);
        }
    }

    // Each stretch of time owns its end but not its start, so no event falls between two updates or into both.
    private bool Announce(AnimationClip clip, float from, float to, Action<ClipEvent>? listener)
    {
        const float JustAfterStart = 1e-6f;
        AnimationState state = tracks[0].State;
        bool any = false;
        for (int cycle = 0; cycle < to; cycle++)
        {
            foreach (ClipEvent moment in clip.EventsInOrder)
            {
                float phase = cycle + Math.Clamp(moment.Time / clip.Length, JustAfterStart, 1);
                if (phase <= from || phase > to)
                {
                    continue;
                }

                listener?.Invoke(moment);
                any = true;
                if (state.When?.Invoke(values) == false)
                {
                    return true;
                }
            }
        }

        return any;
    }

    /// <summary>A state in play.</summary>
    internal struct Track
    {
        public AnimationState State;

        /// <summary>0 at the motion's start, 1 at its end.</summary>
        public float Phase;

        /// <summary>Cycles a second.</summary>
        public float Rate;
        public float Weight;

        public readonly bool HasEnded => Phase >= 1;

        /// <summary>Moves the phase on and returns it as it was before wrapping.</summary>
        public float Step(float seconds)
        {
            float reached = Phase + (Rate * seconds);
            if (State.Ending != StateEnding.Loop)
            {
                return Phase = MathF.Min(reached, 1);
            }

            Phase = reached - MathF.Floor(reached);
            return reached;
        }
    }
}
