namespace Harrowmark.Content;

/// <summary>The colours of the interface.</summary>
public static class Inks
{
    public static readonly Color Brown = Color.Hex(0x33200F);
    public static readonly Color Sepia = Color.Hex(0x7A5630);
    public static readonly Color Parchment = Color.Hex(0xEFDFB8);
    public static readonly Color Cream = Color.Hex(0xFBF0D4);
    public static readonly Color Gold = Color.Hex(0xE6C06A);
    public static readonly Color Highlight = Color.Hex(0xFFE39A);
    public static readonly Color OldGold = Color.Hex(0xA47A30);
    public static readonly Color Night = Color.Hex(0x170D07);

    /// <summary>The one red: of the main action, of headings and of what is chosen.</summary>
    public static readonly Color Red = Color.Hex(0x8C1D18);

    // Fills of bars.
    public static readonly Color Blood = Color.Hex(0xC8402F);
    public static readonly Color Leaf = Color.Hex(0x77A845);
    public static readonly Color Sky = Color.Hex(0x5189BE);
    public static readonly Color Amber = Color.Hex(0xE2A93B);
    public static readonly Color Steel = Color.Hex(0x9FAAB4);

    /// <summary>Any colour as it would be written on parchment: white becomes brown ink, the others deepen.</summary>
    public static Color OnLight(Color color)
    {
        const float Palest = 0.8f;
        const float Brightest = 0.34f;
        const float Strongest = 0.72f;
        const float Earthiness = 0.22f;
        if (MathF.Min(color.R, MathF.Min(color.G, color.B)) > Palest)
        {
            return Brown.WithAlpha(color.A);
        }

        // Yellow that is merely darkened turns olive, so it leans to ochre first.
        var yellowness = Maths.Clamp01(MathF.Min(color.R, color.G) - color.B);
        color = color with { G = color.G * (1 - (0.28f * yellowness)) };
        var strongest = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var deepened = color.Shaded(MathF.Min(1, MathF.Min(Brightest / Brightness(color), Strongest / strongest)));
        return deepened.BlendTo(Brown.WithAlpha(color.A), Earthiness);
    }

    /// <summary>Any colour as it would be written on dark wood: white becomes cream, dark colours pale.</summary>
    public static Color OnDark(Color color)
    {
        const float Dimmest = 0.52f;
        var brightness = Brightness(color);
        var lift = brightness < Dimmest ? (Dimmest - brightness) / (1 - brightness) : 0;
        return color.BlendTo(Color.White.WithAlpha(color.A), lift) * Cream;
    }

    private static float Brightness(Color color) => (0.299f * color.R) + (0.587f * color.G) + (0.114f * color.B);
}
