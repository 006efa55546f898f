using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Shaping = HarfBuzzSharp;

namespace Harrowmark.Runtime;

/// <summary>One installed typeface, opened once for the life of the process and shared by all threads.</summary>
internal sealed class FontFace
{
    /// <summary>Units to the em in which the shaper reports.</summary>
    private const int ShapingEm = 2048;

    /// <summary>Height of a lower-case letter, as a share of the font size, that small-lettered faces are enlarged to.</summary>
    private const float LetterHeight = 0.47f;
    private const float MostEnlargement = 1.18f;
    private const float HairlineWeight = 0.018f;

    private static readonly ConcurrentDictionary<string, FontFace?> Families = new();
    private static readonly ConcurrentDictionary<string, Lazy<FontFace>> Opened = new();
    private static readonly Shaping.Feature[] LiningFigures = [Shaping.Feature.Parse("lnum")];

    private readonly Shaping.Font shaper;

    private FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        shaper = OpenShaper(typeface);
        ExtraWeight = Has('永') ? HairlineWeight : 0;
        using var probe = new SKFont(typeface, 100);
        probe.MeasureText("x", out var letter);
        Enlargement = Has('x') && letter.Top < 0 ? Math.Clamp(LetterHeight * 100 / -letter.Top, 1, MostEnlargement) : 1;
    }

    public SKTypeface Typeface { get; }

    /// <summary>Makes faces look equally large at one font size.</summary>
    public float Enlargement { get; }

    /// <summary>Strengthens the thin strokes of Chinese and Japanese faces, in multiples of the font size.</summary>
    public float ExtraWeight { get; }

    /// <summary>Turns the shaper's distances into multiples of the font size.</summary>
    public float ShapingScale => Enlargement / ShapingEm;

    public static FontFace Of(SKTypeface typeface) => Opened.GetOrAdd(typeface.FamilyName, _ => new(() => new(typeface))).Value;

    /// <summary>The regular face of a family, or nothing when it is not installed.</summary>
    public static FontFace? OfFamily(string family) => Families.GetOrAdd(family, static name =>
    {
        using var styles = SKFontManager.Default.GetFontStyles(name);
        return styles is { Count: > 0 } && styles.CreateTypeface(SKFontStyle.Normal) is { } typeface ? Of(typeface) : null;
    });

    public bool Has(int character) => shaper.TryGetGlyph(character, out _);

    public void Shape(Shaping.Buffer buffer) => shaper.Shape(buffer, LiningFigures);

    private static Shaping.Font OpenShaper(SKTypeface typeface)
    {
        var stream = typeface.OpenStream(out var index)
            ?? throw new InvalidOperationException("No usable font is installed.");
        using var blob = stream.ToHarfBuzzBlob();
        using var face = new Shaping.Face(blob, index);
        var font = new Shaping.Font(face);
        font.SetScale(ShapingEm, ShapingEm);
        font.SetFunctionsOpenType();
        return font;
    }
}
