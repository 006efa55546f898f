using SkiaSharp;
using static Harrowmark.Content.Inks;

namespace Harrowmark.Content;

/// <summary>The stretchable pictures that the interface is made of; this file holds the windows and panels.</summary>
public static partial class Frames
{
    /// <summary>The height of the wooden band that carries a window's title, in points.</summary>
    public const float TitleBand = 62;

    private const float Timber = 11;

    private static Color[] GoldLeaf => [Color.Hex(0xF3D88A), Color.Hex(0xB98B3A), Color.Hex(0xD9B25E)];

    /// <summary>Parchment in dark wood, under a band for the title.</summary>
    public static Picture Window { get; } =
        FrameBrush.Paint(560, 340, new PictureFit(FitMode.Frame, new(52, TitleBand + 42), new(52), Overhang: 24), brush =>
        {
            DarkWood(brush.Rounded(7).Shadow(9, 4, Night.WithAlpha(0.7f)));
            Page(brush.Inset(Timber, TitleBand, Timber, Timber).Rounded(2));
            brush.InCorners(24, CornerPlate);
        });

    /// <summary>Parchment in a narrow wooden frame, without a title.</summary>
    public static Picture Panel { get; } = FrameBrush.Paint(280, 200, PictureFit.Frame(24, overhang: 14), brush =>
    {
        DarkWood(brush.Rounded(6).Shadow(5, 2, Night.WithAlpha(0.65f)));
        Paper(brush.Inset(7).Rounded(2), edge: 16);
    });

    /// <summary>Parchment with a gilt edge in a narrow wooden frame, for a notice laid over any scene.</summary>
    public static Picture Notice { get; } = FrameBrush.Paint(280, 120, PictureFit.Frame(26, overhang: 14), brush =>
    {
        DarkWood(brush.Rounded(6).Shadow(7, 3, Night.WithAlpha(0.7f)));
        Paper(brush.Inset(7).Rounded(2), edge: 18).Inset(5).Rule(1, GoldLeaf);
    });

    /// <summary>Dark wood with a gold rule, for what stays on screen during play.</summary>
    public static Picture Plaque { get; } = FrameBrush.Paint(80, 56, PictureFit.Frame(10, overhang: 8), brush =>
        DarkWood(brush.Rounded(6).Shadow(3, 1.5f, Night.WithAlpha(0.6f))).Inset(3).Rule(1, GoldLeaf));

    /// <summary>A dark veil behind text on the 3D picture.</summary>
    public static Picture Smoke { get; } = Smoked(0.66f);

    /// <summary>Smoke through which the map's labels cannot be read.</summary>
    public static Picture ThickSmoke { get; } = Smoked(0.93f);

    /// <summary>A sunken part of the parchment, for lists and grouped figures.</summary>
    public static Picture Well { get; } = FrameBrush.Paint(96, 96, PictureFit.Frame(12), brush => brush.Rounded(4)
        .Fill(Sepia.WithAlpha(0.15f))
        .Vignette(9, Sepia.WithAlpha(0.4f))
        .Rule(1, Sepia.WithAlpha(0.75f), Sepia.WithAlpha(0.45f)));

    /// <summary>An empty gilt frame that is laid over a portrait or a view.</summary>
    public static Picture Gilt { get; } = FrameBrush.Paint(96, 96, PictureFit.Frame(16, overhang: 2), brush =>
        brush.Vignette(12, Night.WithAlpha(0.5f)).Inset(-2).Rounded(3).Rule(5, Brown).Inset(1.5f).Rule(2, GoldLeaf));

    /// <summary>
    /// Laid over a view from above, it turns the view into a drawn sheet: a warm wash, edges browned like old paper and a
    /// wooden border with a gold rule.
    /// </summary>
    public static Picture MapSheet { get; } = FrameBrush.Paint(160, 160, PictureFit.Frame(56), brush =>
    {
        brush.Fill(Parchment.WithAlpha(0.16f)).Vignette(48, Sepia.WithAlpha(0.7f))
            .Rule(9, Color.Hex(0x553520), Color.Hex(0x331E11)).Inset(9).Rule(2, GoldLeaf);
    });

    /// <summary>A tapering rule with a lozenge in its middle.</summary>
    public static Picture Divider { get; } = Ornament(Pigment.Of(0x8A6234, 0x6E4A24), Pigment.Red);

    public static Picture GoldDivider { get; } = Ornament(Pigment.Gold, Pigment.Red);

    /// <summary>Darkens the world behind a window, most toward the edges of the screen.</summary>
    public static Picture Dusk { get; } = Picture.Painted(128, 128, canvas =>
    {
        SKColor[] shades = [Night.WithAlpha(0.3f), Night.WithAlpha(0.4f), Night.WithAlpha(0.68f)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 90, shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    /// <summary>Darkens a window behind another, so far that its words no longer catch the eye.</summary>
    public static Picture DeepDusk { get; } = Picture.Painted(128, 128, canvas => canvas.Clear(Night.WithAlpha(0.9f)));

    /// <summary>
    /// Paints the large frames now, so that the first window opens without a hitch; a job for a scene's preparations.
    /// </summary>
    public static void PaintAhead() => _ = (Window.Pixels, Panel.Pixels);

    private static FrameBrush DarkWood(FrameBrush brush)
    {
        var grain = (int)(brush.Box.Height / 1.5f);
        brush.Fill(Color.Hex(0x553520), Color.Hex(0x3F2616), Color.Hex(0x331E11))
            .Mottle(4, grain, Night.WithAlpha(0.36f))
            .Mottle(9, grain / 3, Color.Hex(0x8A5A32).WithAlpha(0.16f))
            .Rule(1, Night)
            .Inset(1).Rule(1, Cream.WithAlpha(0.22f), Cream.WithAlpha(0.04f));
        return brush;
    }

    private static FrameBrush Paper(FrameBrush brush, float edge)
    {
        brush.Inset(-2.5f).Fill(Night).Inset(1).Fill(GoldLeaf);
        return brush.Fill(Parchment)
            .Mottle(7, 5, Color.Hex(0xC9A262).WithAlpha(0.2f))
            .Mottle(29, 21, Cream.WithAlpha(0.3f))
            .Mottle(97, 71, Sepia.WithAlpha(0.045f))
            .Mottle(331, 247, Sepia.WithAlpha(0.05f))
            .Vignette(edge, Color.Hex(0x9A6A2E).WithAlpha(0.55f))
            .Rule(0.8f, Brown.WithAlpha(0.8f));
    }

    private static void Page(FrameBrush brush)
    {
        var ink = Pigment.Of(0x9A7440, 0x9A7440);
        Paper(brush, edge: 38).Inset(6).Rule(0.7f, Sepia.WithAlpha(0.55f)).InCorners(30, pen => pen
            .Line(ink, "M12 96 V42 Q12 12 42 12 H96", 2.4f)
            .Patch(ink, "M0 0 Q26 4 34 34 Q4 26 0 0Z M52 12 Q66 26 84 20 Q70 10 52 12Z M12 52 Q26 66 20 84 Q10 70 12 52Z"));
    }

    private static void CornerPlate(IconPen pen) => pen
        .Shape(Pigment.Gold, "M2 22 Q2 2 22 2 H96 L78 26 H44 Q26 26 26 44 V78 L2 96Z")
        .Dot(Pigment.Ink, 62, 14, 4).Dot(Pigment.Ink, 14, 62, 4);

    private static Picture Ornament(Pigment rule, Pigment jewel) => FrameBrush.Paint(300, 20, PictureFit.Contain, brush =>
    {
        brush.Canvas.Scale(0.25f);
        new IconPen(brush.Canvas)
            .Patch(rule, "M0 40 L520 35 V45Z M1200 40 L680 35 V45Z")
            .Patch(rule, "M556 40 Q520 8 476 40 Q520 72 556 40Z M644 40 Q680 8 724 40 Q680 72 644 40Z")
            .Shape(rule, "M600 5 L642 40 L600 75 L558 40Z")
            .Patch(jewel, "M600 20 L624 40 L600 60 L576 40Z");
    });

    private static Picture Smoked(float opacity) => FrameBrush.Paint(32, 32, PictureFit.Frame(8), brush =>
        brush.Inset(1).Rounded(5).Fill(Night.WithAlpha(opacity)).Rule(1, Gold.WithAlpha(0.28f)));
}
