namespace Harrowmark.Runtime;

/// <summary>On a camera's object: while switched on, the bright parts of that camera's picture spill a soft light.</summary>
public sealed class Bloom : Component
{
    /// <summary>The amount of light, 0..1, above which a pixel spills.</summary>
    public float Threshold { get; set; } = 0.5f;

    public float Strength { get; set; } = 0.45f;
}
