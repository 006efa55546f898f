/*
 * Keeps a palette of opaque two-tone paints, built through Of when the type is initialised and
 * then shared by the pictures.
 */
using SkiaSharp;

namespace Harrowmark.Content;

/// <summary>A painter's colour: its lit tone and its shaded one.</summary>
public readonly record struct Pigment(SKColor Light, SKColor Dark)
{
    public static readonly Pigment Gold = Of(0xFBE393, 0xC08A2A);
    public static readonly Pigment Steel = Of(0xF2F4F3, 0x8794A0);
    public static readonly Pigment Iron = Of(0x9AA1A8, 0x4C535C);
    public static readonly Pigment Wood = Of(0xD6A468, 0x966234);
    public static readonly Pigment Red = Of(0xD9503F, 0x8E1F1C);
    public static readonly Pigment Green = Of(0x8DBB55, 0x3F7032);
    public static readonly Pigment Blue = Of(0x6A9FD0, 0x2B5088);
    public static readonly Pigment Linen = Of(0xFDF5DD, 0xD9BF8B);
    public static readonly Pigment Stone = Of(0xDDD5C2, 0x958B78);
    public static readonly Pigment Crust = Of(0xEFBC6B, 0xA9652A);
    public static readonly Pigment Flesh = Of(0xF5CFA6, 0xCC9366);
    public static readonly Pigment Flame = Of(0xFFC94A, 0xDB4A1E);
    public static readonly Pigment Ink = Of(0x3A2515, 0x24150B);

    /// <summary>
    /// A plain 0xRRGGBB number has zero in its top byte, which SKColor reads as alpha, so without
    /// WithAlpha(255) both tones would be fully clear. See-through pigments need the constructor
    /// instead.
    /// </summary>
    public static Pigment Of(uint light, uint dark) => new(new SKColor(light).WithAlpha(255), new SKColor(dark).WithAlpha(255));
}
