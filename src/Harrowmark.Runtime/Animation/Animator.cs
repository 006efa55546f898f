namespace Harrowmark.Runtime;

/// <summary>Plays a graph for its object, with or without a window. Switched off, it freezes and raises no events.</summary>
public sealed class Animator : Component
{
    private AnimationPlayer player;

    public Animator(AnimationGraph graph) => player = new AnimationPlayer(graph, Values);

    /// <summary>The parameters; they outlive a change of graph.</summary>
    public AnimationValues Values { get; } = new();

    public AnimationGraph Graph
    {
        get => player.Graph;
        set => player = new AnimationPlayer(value, Values);
    }

    /// <summary>Hears each event of the playing clips exactly once.</summary>
    public Action<ClipEvent>? Listener { get; set; }

    /// <summary>The clips' travel moves the object; otherwise they play on the spot.</summary>
    public bool RootMotion { get; set; }

    /// <summary>Multiplies time. A little more or less than 1 keeps a crowd from moving in step.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>Every bone's place and turn in the object's own space, worked out on the first request of a frame.</summary>
    public ReadOnlySpan<BonePose> Pose => player.Pose;

    public Vector3 WorldPositionOf(int bone) => Transform.ToWorldPoint(Pose[bone].Position);

    /// <inheritdoc cref="AnimationPlayer.IsIn"/>
    public bool IsIn(string state, out float phase) => player.IsIn(state, out phase);

    public void Advance(float seconds)
    {
        // The event that ends a clip also switches root motion off, and the clip's last stretch still counts.
        bool moves = RootMotion;
        Vector3 travel = player.Advance(seconds, Listener);
        if (moves && travel != Vector3.Zero)
        {
            Transform.MoveLocally(travel);
        }
    }

    protected override void OnAnimate() => Advance((IgnoresPause ? Clock.RealDelta : Clock.Delta) * Speed);
}
