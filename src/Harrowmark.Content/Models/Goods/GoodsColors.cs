/*
 * Holds the palette that the prop, goods and engine builders bring in by static import, so a
 * change here recolours every model that paints with that name. Lighter and darker tones are made
 * at the point of use with Shaded.
 */
namespace Harrowmark.Content;

/// <summary>The materials that goods, engines, ships and camps share.</summary>
internal static class GoodsColors
{
    public static readonly Color Oak = Color.Hex(0x8A6238);
    public static readonly Color DarkOak = Color.Hex(0x5A3D24);
    public static readonly Color Pine = Color.Hex(0xC9A066);
    public static readonly Color Iron = Color.Hex(0x55585F);
    public static readonly Color Steel = Color.Hex(0xB4BAC2);
    public static readonly Color Gilt = Color.Hex(0xDDAE3C);
    public static readonly Color Stone = Color.Hex(0x9B978C);
    public static readonly Color Straw = Color.Hex(0xD9B85A);
    public static readonly Color Rope = Color.Hex(0xB59A68);
    /// <summary>
    /// Also what GoodsLook.Parse falls back on when a look names no colour, as Clay is for the
    /// trim.
    /// </summary>
    public static readonly Color Canvas = Color.Hex(0xE6DABB);
    public static readonly Color Hide = Color.Hex(0x94653F);
    public static readonly Color Leaf = Color.Hex(0x5C9440);
    public static readonly Color Clay = Color.Hex(0xB5653C);
    public static readonly Color Ivory = Color.Hex(0xF2E9D5);
    public static readonly Color Soot = Color.Hex(0x2A2523);
    public static readonly Color Flame = Color.Hex(0xFF9A2A);
}
