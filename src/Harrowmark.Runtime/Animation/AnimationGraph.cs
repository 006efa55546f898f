namespace Harrowmark.Runtime;

/// <summary>The state machines of one kind of figure, in layers from the bottom up; shared by all such figures.</summary>
public sealed record AnimationGraph(Skeleton Skeleton, params AnimationLayer[] Layers)
{
    public AimRule? Aim { get; init; }
}

/// <summary>A state machine over some bones; it is always in the first of its states whose condition holds.</summary>
public sealed record AnimationLayer(int[] Bones, params AnimationState[] States)
{
    /// <summary>The layer's top bone keeps the direction it has in the clip, however the bones beneath it are turned.</summary>
    public bool KeepsDirection { get; init; }

    /// <summary>How far the layer also moves all other bones, 0 to 1: a man who stands still strikes with his legs too.</summary>
    public Func<AnimationValues, float>? Spread { get; init; }
}

/// <summary>A chain of bones that shares a bend toward a pitch and a yaw, both given in degrees by parameters.</summary>
public sealed record AimRule(AnimationParameter Pitch, AnimationParameter Yaw, params int[] Bones)
{
    public float MostPitch { get; init; } = 55;

    public float MostYaw { get; init; } = 125;
}
