namespace Harrowmark.Runtime;

/// <summary>Small sums that games keep needing. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The point that far from one value to the other, never beyond either.</summary>
    public static float Blend(float from, float to, float share) => from + ((to - from) * Clamp01(share));

    /// <summary>How far a value lies from one bound to the other, from 0 to 1.</summary>
    public static float ShareOf(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="ShareOf"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var share = ShareOf(from, to, value);
        return share * share * (3 - (2 * share));
    }

    public static float StepToward(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + (MathF.Sign(to - from) * maxStep);

    /// <summary>The value brought into 0..length by whole lengths.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - (MathF.Floor(value / length) * length);
        return wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float BlendAngle(float from, float to, float share) => from + (TurnBetween(from, to) * Clamp01(share));
}
