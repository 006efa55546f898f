using SkiaSharp;

namespace Harrowmark.Content;

/// <summary>Paints on one rounded rectangle of a frame, in points.</summary>
public readonly record struct FrameBrush(SKCanvas Canvas, SKRect Box, float Radius = 0)
{
    /// <summary>A picture for a rectangle of the given size in points, with its overhang around it.</summary>
    public static Picture Paint(float width, float height, PictureFit fit, Action<FrameBrush> draw)
    {
        var pixels = (new Vector2(width, height) + new Vector2(2 * fit.Overhang)) * PictureFit.FrameDensity;
        return Picture.Painted((int)pixels.X, (int)pixels.Y, fit: fit, paint: canvas =>
        {
            canvas.Scale(PictureFit.FrameDensity);
            canvas.Translate(fit.Overhang, fit.Overhang);
            draw(new FrameBrush(canvas, SKRect.Create(width, height)));
        });
    }

    public FrameBrush Rounded(float radius) => this with { Radius = radius };

    public FrameBrush Inset(float by) => Inset(by, by, by, by) with { Radius = MathF.Max(Radius - by, 0) };

    public FrameBrush Inset(float left, float top, float right, float bottom) =>
        this with { Box = new SKRect(Box.Left + left, Box.Top + top, Box.Right - right, Box.Bottom - bottom) };

    /// <summary>With one colour, or with several that blend from top to bottom.</summary>
    public FrameBrush Fill(params Color[] colors) => Draw(colors, _ => { });

    /// <summary>A line just inside the edge.</summary>
    public FrameBrush Rule(float width, params Color[] colors)
    {
        Inset(width / 2).Draw(colors, paint => (paint.IsStroke, paint.StrokeWidth) = (true, width));
        return this;
    }

    public FrameBrush Shadow(float blur, float drop, Color color)
    {
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        Inset(0, drop, 0, -drop).Draw([color], paint => paint.MaskFilter = softness);
        return this;
    }

    /// <summary>A tone that creeps in from the edges.</summary>
    public FrameBrush Vignette(float reach, Color color)
    {
        const int Rings = 16;
        for (var ring = 1; ring <= Rings; ring++)
        {
            var share = (float)ring / Rings;
            Rule(reach * share * share, color.WithAlpha(color.A / Rings));
        }

        return this;
    }

    /// <summary>Blotches of a colour, so many across and down; few across and many down make the grain of wood.</summary>
    public FrameBrush Mottle(int across, int down, Color color)
    {
        var random = new Random((across * 31) + down);
        using var blotches = new SKBitmap(across, down);
        blotches.Pixels = Array.ConvertAll(blotches.Pixels, _ => (SKColor)color.WithAlpha(color.A * random.NextSingle()));
        var stretch = SKMatrix.CreateScaleTranslation(Box.Width / across, Box.Height / down, Box.Left, Box.Top);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var shader = blotches.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, stretch);
        return Draw([Color.White], paint => paint.Shader = shader);
    }

    /// <summary>Draws an ornament in all four corners; it is drawn as for the top left, with the corner at the origin.</summary>
    public FrameBrush InCorners(float size, Action<IconPen> draw)
    {
        foreach (var (x, y) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            using var restore = new SKAutoCanvasRestore(Canvas, true);
            Canvas.Translate(x > 0 ? Box.Left : Box.Right, y > 0 ? Box.Top : Box.Bottom);
            Canvas.Scale(x * size / 100, y * size / 100);
            draw(new IconPen(Canvas));
        }

        return this;
    }

    private FrameBrush Draw(Color[] colors, Action<SKPaint> adjust)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colors.Length == 1 ? colors[0] : Color.White };
        using var blend = colors.Length == 1 ? null : SKShader.CreateLinearGradient(
            new(0, Box.Top), new(0, Box.Bottom), Array.ConvertAll(colors, color => (SKColor)color), SKShaderTileMode.Clamp);
        paint.Shader = blend;
        adjust(paint);
        Canvas.DrawRoundRect(Box, Radius, Radius, paint);
        return this;
    }
}
