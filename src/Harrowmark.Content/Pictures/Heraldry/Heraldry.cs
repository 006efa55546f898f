/*
 * Turns a blazon into a square picture and stores it, so that equal arms share one banner.
 * Requests go through Banner, which looks the arms up in one dictionary and on a miss hands Paint
 * to the picture. Paint works from back to front: field, second colour, charge if there is one,
 * then the shading of the cloth. The second colour comes from SecondColour as a path string in
 * field units, which the canvas scales up to pixels.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Harrowmark.Content;

/// <summary>Paints coats of arms as square banners. All drawing is in a field 100 across.</summary>
public static class Heraldry
{
    private const int Pixels = 128;
    private const float Side = 100;
    private const float Middle = Side / 2;

    /// <summary>
    /// Must stay above NoBanner: static initialisers run in the order they are written, and
    /// NoBanner already goes through this dictionary while the class is being set up.
    /// </summary>
    private static readonly ConcurrentDictionary<Blazon, Picture> Painted = [];

    /// <summary>Undyed cloth.</summary>
    public static Picture NoBanner { get; } = Banner(Blazon.Parse("border linen tan", nameof(Heraldry)));

    public static Picture Banner(Blazon arms) =>
        Painted.GetOrAdd(arms, _ => Picture.Painted(Pixels, Pixels, canvas => Paint(canvas, arms)));

    /// <summary>A realm's arms, by its clan number.</summary>
    public static Picture OfClan(int clan) => Banner(Blazon.Of(GameTables.Shared.Realms.All[clan]));

    private static void Paint(SKCanvas canvas, Blazon arms)
    {
        canvas.Clear(arms.Field);
        // Side is a float, so this is 1.28 and not a whole-number division. From here on, drawing
        // is in field units.
        canvas.Scale(Pixels / Side);
        using var paint = new SKPaint { IsAntialias = true, Color = arms.Second };
        using var second = SKPath.ParseSvgPathData(SecondColour(arms.Division));
        // Areas covered twice fall back to the field. Border needs this for its hole, and Chequy
        // for its checks: (30, 10) lies in a column only and is coloured, while (30, 30) lies in a
        // column and a row and is not.
        second.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(second, paint);
        if (arms.Charge is { } charge)
        {
            PaintCharge(canvas, charge, arms);
        }

        PaintFolds(canvas);
    }

    private static void PaintCharge(SKCanvas canvas, string charge, Blazon arms)
    {
        // On a cross the charge sits small where its arms meet.
        var (size, centerY) = arms.Division switch
        {
            FieldDivision.Chief => (0.66f, 62f),
            FieldDivision.Border => (0.72f, Middle),
            FieldDivision.Cross => (0.4f, Middle),
            _ => (0.82f, Middle),
        };
        using var restore = new SKAutoCanvasRestore(canvas);
        // The last call acts on a point first: the charge is centred on the origin, shrunk, then
        // moved into place. Under a chief it spans 62 - 33 = 29 to 95 downwards, clear of the band
        // that ends at 24.
        canvas.Translate(Middle, centerY);
        canvas.Scale(size);
        canvas.Translate(-Middle, -Middle);
        Charges.Paint(canvas, charge, arms.ChargeColor);
    }

    private static void PaintFolds(SKCanvas canvas)
    {
        // The low alphas, 26 and 34 of 255, let the arms show through the folds.
        SKColor light = new(255, 250, 235, 26), dark = new(20, 10, 0, 34), none = SKColors.Transparent;
        using var folds = SKShader.CreateLinearGradient(
            new SKPoint(0, 20), new SKPoint(Side, 50), [light, none, dark, none, light, none, dark], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = folds };
        canvas.DrawRect(0, 0, Side, Side, paint);
    }

    /// <summary>The part of the field that takes the second colour, as path data.</summary>
    private static string SecondColour(FieldDivision division) => division switch
    {
        FieldDivision.Pale => Block(50, 0, 50, 100),
        FieldDivision.Fess => Block(0, 32, 100, 36),
        FieldDivision.Bend => "M0 0H22L100 78V100H78L0 22Z",
        FieldDivision.Chevron => "M0 70L50 20L100 70V98L50 48L0 98Z",
        FieldDivision.Quarters => Block(50, 0, 50, 50) + Block(0, 50, 50, 50),
        FieldDivision.Cross => "M39 0H61V39H100V61H61V100H39V61H0V39H39Z",
        FieldDivision.Nordic => "M26 0H46V40H100V60H46V100H26V60H0V40H26Z",
        FieldDivision.Saltire => "M0 0H14L50 36L86 0H100V14L64 50L100 86V100H86L50 64L14 100H0V86L36 50L0 14Z",
        FieldDivision.Chequy => Block(20, 0, 20, 100) + Block(60, 0, 20, 100) + Block(0, 20, 100, 20) + Block(0, 60, 100, 20),
        FieldDivision.Bars => Block(0, 14, 100, 15) + Block(0, 43, 100, 14) + Block(0, 71, 100, 15),
        FieldDivision.Wavy => Wave(14) + Wave(43) + Wave(72),
        FieldDivision.Gyron => "M50 50L0 0H50ZM50 50L100 0V50ZM50 50L100 100H50ZM50 50L0 100V50Z",
        FieldDivision.Chief => Block(0, 0, 100, 24),
        FieldDivision.Border => Block(0, 0, 100, 100) + Block(10, 10, 80, 80),
        _ => "M0 0Z",
    };

    /// <summary>
    /// Width must not be negative, or the way back would be written with two minus signs. Block(10,
    /// 10, 80, 80) gives "M10 10h80v80h-80Z".
    /// </summary>
    private static string Block(int x, int y, int width, int height) => $"M{x} {y}h{width}v{height}h-{width}Z";

    /// <summary>
    /// Each t mirrors the curve before it, so four pieces of 25 swing up and down across the field.
    /// The way back starts with a downward bulge, matching the piece above it, which keeps the band
    /// 14 deep all along.
    /// </summary>
    private static string Wave(int y) => $"M0 {y}q12.5 -12 25 0t25 0t25 0t25 0v14q-12.5 12 -25 0t-25 0t-25 0t-25 0Z";
}
