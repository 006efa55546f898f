namespace Harrowmark.Runtime;

/// <summary>What a state does when its motion has played to the end.</summary>
public enum StateEnding
{
    /// <summary>Starts over for as long as its condition holds.</summary>
    Loop,

    /// <summary>Stays in its last pose.</summary>
    Hold,

    /// <summary>Gives way, and is not entered again until its condition has been false.</summary>
    Yield,
}

/// <summary>One state of a layer; without a motion it lets the layers beneath show through.</summary>
public sealed record AnimationState(string Name, Motion? Motion, Func<AnimationValues, bool>? When = null)
{
    public StateEnding Ending { get; init; }

    /// <summary>Once entered it plays to its end, whatever the parameters say meanwhile.</summary>
    public bool PlaysThrough { get; init; }

    /// <summary>Seconds over which this state takes over from the one before.</summary>
    public float FadeIn { get; init; } = 0.18f;

    /// <summary>How much of the layers beneath it covers, 0 to 1.</summary>
    public float Strength { get; init; } = 1;

    /// <summary>The body bends toward the aim while this state plays.</summary>
    public bool Aims { get; init; }
}
