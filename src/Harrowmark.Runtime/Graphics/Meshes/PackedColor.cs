namespace Harrowmark.Runtime;

/// <summary>A colour in four bytes, red in the lowest.</summary>
public readonly record struct PackedColor(uint Bits)
{
    public static readonly PackedColor White = new(uint.MaxValue);

    public static implicit operator PackedColor(Color color) => new(color.Packed);

    public Color ToColor() => new(Channel(0), Channel(8), Channel(16), Channel(24));

    /// <summary>Turns a share of 0..1 into 0..255.</summary>
    public static byte ToByte(float share) => (byte)(Math.Clamp(share, 0f, 1f) * 255f + 0.5f);

    private float Channel(int shift) => ((Bits >> shift) & 0xFF) / 255f;
}
