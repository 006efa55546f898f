/*
 * Keeps a colour as four unclamped floats, so arithmetic may carry parts beyond 1 without loss.
 * Text and hex numbers come in by way of FromBytes; Packed and the SKColor conversion go out
 * through ToByte, where parts are first limited, while ToVector hands them on as they are.
 */
using System.Globalization;
using SkiaSharp;

namespace Harrowmark.Runtime;

/// <summary>A colour as the screen shows it (sRGB), each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92f, 0.016f);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>The four bytes in the order red, green, blue, alpha in memory.</summary>
    public uint Packed => ToByte(R) | ((uint)ToByte(G) << 8) | ((uint)ToByte(B) << 16) | ((uint)ToByte(A) << 24);

    /// <summary>
    /// Alpha multiplies too: tinting with white at alpha 0.5 keeps the hue and halves the opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Passes separate bytes because SKColor's single-number form expects alpha, red, green, blue
    /// from the top byte down, unlike Packed.
    /// </summary>
    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Nothing checks the range: 510 gives 2, which survives until ToByte cuts it to 1.
    /// </summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    /// <summary>From "#RRGGBB".</summary>
    public static Color Parse(string text) =>
        Hex(int.Parse(text.AsSpan().TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above; as opaque as before.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Color BlendTo(Color other, float share) =>
        new(Maths.Blend(R, other.R, share), Maths.Blend(G, other.G, share), Maths.Blend(B, other.B, share),
            Maths.Blend(A, other.A, share));

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 gives 128, and 1 gives 255.5, hence
    /// 255 without overflow.
    /// </summary>
    private static byte ToByte(float part) => (byte)((Maths.Clamp01(part) * 255) + 0.5f);
}
