namespace Harrowmark.Runtime;

/// <summary>
/// How far a sound carries: up to <see cref="Near"/> it is at full volume, from <see cref="Far"/> on it is silent.
/// </summary>
public readonly record struct Reach(float Near, float Far)
{
    /// <summary>What most sounds carry, and what a <see cref="SoundSource"/> carries unless it is told otherwise.</summary>
    public static Reach Usual { get; } = new(5, 150);
}
