using SkiaSharp;

namespace Harrowmark.Content;

/// <summary>Paints inked, shaded shapes on a sheet of 100 by 100; outlines are written as SVG path data.</summary>
public sealed class IconPen(SKCanvas canvas)
{
    private const int Pixels = 128;
    private const float InkWidth = 3.2f;

    /// <summary>A picture that keeps its proportions in any box.</summary>
    public static Picture Paint(Action<IconPen> draw) => Picture.Painted(Pixels, Pixels, fit: PictureFit.Contain, paint: canvas =>
    {
        canvas.Scale(Pixels / 100f);
        draw(new IconPen(canvas));
    });

    /// <summary>A filled shape with an ink line around it.</summary>
    public IconPen Shape(Pigment pigment, string outline) => Line(outline, 2 * InkWidth).Patch(pigment, outline);

    /// <summary>A filled shape without a line.</summary>
    public IconPen Patch(Pigment pigment, string outline) => Apply(pigment, outline, SKPaintStyle.Fill, 0);

    public IconPen Disc(Pigment pigment, float x, float y, float radius) => Shape(pigment, Circle(x, y, radius));

    public IconPen Dot(Pigment pigment, float x, float y, float radius) => Patch(pigment, Circle(x, y, radius));

    /// <summary>A thick stroke with an ink line around it.</summary>
    public IconPen Rod(Pigment pigment, string course, float width) =>
        Line(course, width + 2 * InkWidth).Line(pigment, course, width);

    public IconPen Line(string course, float width = 2.6f) => Line(Pigment.Ink, course, width);

    public IconPen Line(Pigment pigment, string course, float width) => Apply(pigment, course, SKPaintStyle.Stroke, width);

    /// <summary>Draws a part turned clockwise, and scaled, about the middle of the sheet.</summary>
    public IconPen Turned(float degrees, Action<IconPen> draw, float scale = 1)
    {
        using var restore = new SKAutoCanvasRestore(canvas, true);
        canvas.RotateDegrees(degrees, 50, 50);
        canvas.Scale(scale, scale, 50, 50);
        draw(this);
        return this;
    }

    /// <summary>Draws a whole sheet in small, with its middle at the given place.</summary>
    public IconPen At(float x, float y, float scale, Action<IconPen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas, true);
        canvas.Translate(x - 50, y - 50);
        return Turned(0, draw, scale);
    }

    public static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y} a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    private IconPen Apply(Pigment pigment, string outline, SKPaintStyle style, float width)
    {
        using var path = SKPath.ParseSvgPathData(outline) ?? throw new ArgumentException($"Not an outline: {outline}");
        var box = SKRect.Inflate(path.TightBounds, width, width);
        using var shading = SKShader.CreateLinearGradient(
            new(box.Left + box.Width * 0.25f, box.Top), new(box.Right - box.Width * 0.25f, box.Bottom),
            [pigment.Light, pigment.Dark], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Style = style, StrokeWidth = width, Shader = shading };
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, paint);
        return this;
    }
}
