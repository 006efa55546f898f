namespace Harrowmark.Runtime;

/// <summary>What a state plays: one clip, or a blend of clips that keep in step with each other.</summary>
public abstract class Motion
{
    /// <summary>Adds the clips that play under these parameters, their weights summing to <paramref name="weight"/>.</summary>
    internal abstract void Gather(AnimationValues values, float weight, ref ClipMix mix);
}
