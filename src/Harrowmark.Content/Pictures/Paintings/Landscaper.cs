using SkiaSharp;

namespace Harrowmark.Content;

/// <summary>Paints a landscape in flat layers from the back to the front, on a sheet of 1600 by 900.</summary>
internal sealed class Landscaper(SKCanvas canvas, int seed)
{
    public const int Width = 1600;
    public const int Height = 900;

    private readonly Random random = new(seed);

    public static Picture Paint(int seed, Action<Landscaper> paint) =>
        Picture.Painted(Width, Height, canvas => paint(new Landscaper(canvas, seed)), fit: PictureFit.Cover);

    public float Between(float low, float high) => low + ((high - low) * random.NextSingle());

    /// <summary>A band across the sheet that runs through some colours from its top to its bottom: the sky, or water.</summary>
    public void Wash(float top, float bottom, params int[] colors)
    {
        using var shader = Downward(top, bottom, colors);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawRect(0, top, Width, Height - top, paint);
    }

    /// <summary>The sun or the moon in its halo.</summary>
    public void Orb(float x, float y, float radius, int color)
    {
        var light = Color.Hex(color);
        SKColor[] halo = [light.WithAlpha(0.65f), light.WithAlpha(0.2f), light.WithAlpha(0.05f), light.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius * 7, halo, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
        Blot(x, y, radius, radius, light);
    }

    public void Stars(float lowest)
    {
        for (var i = 0; i < 160; i++)
        {
            var (y, size) = (Between(0, lowest), Between(0.7f, 1.9f));
            Blot(Between(0, Width), y, size, size, Color.White.WithAlpha(0.9f * (1 - (y / lowest))));
        }
    }

    public void Clouds(float top, float bottom, int color)
    {
        var vapour = Color.Hex(color).WithAlpha(0.2f);
        for (var cloud = 0; cloud < 9; cloud++)
        {
            var (x, y) = (Between(0, Width), Between(top, bottom));
            for (var streak = 0; streak < 5; streak++)
            {
                Blot(x + Between(-110, 110), y + (streak * 7), Between(70, 210), Between(4, 10), vapour);
            }
        }
    }

    /// <summary>Glints on water below a light, wider toward the viewer.</summary>
    public void Glitter(float x, float top, int color)
    {
        for (var y = top + 4; y < Height; y += Between(2, 7))
        {
            var spread = 30 + ((y - top) * 0.45f);
            var glint = Color.Hex(color).WithAlpha(Between(0.15f, 0.6f));
            Blot(x + Between(-spread, spread), y, Between(0.2f, 0.8f) * spread, 1.5f, glint);
        }
    }

    /// <summary>A skyline that wanders about a level. It gives the height of the ground at each x.</summary>
    /// <param name="jagged">Peaks in place of hills.</param>
    public Func<float, float> Skyline(float level, float rise, float span, bool jagged = false)
    {
        var noise = new Noise(random.Next());
        return x => level - (rise * (jagged ? noise.Ridged(x / span, 0.37f) : noise.Fractal(x / span, 0.37f, 2)));
    }

    /// <summary>Fills all below a skyline, paling toward the mist at its foot.</summary>
    public void Land(Func<float, float> skyline, int color, int mist, float depth = 220)
    {
        var crest = Enumerable.Range(0, (Width / 8) + 1).Select(step => new Vector2(step * 8, skyline(step * 8))).ToList();
        var top = crest.Min(point => point.Y);
        using var shader = Downward(top, top + depth, [color, mist]);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
        var outline = string.Concat(crest.Select(point => FormattableString.Invariant($" L{point.X} {point.Y:0.#}")));
        using var path = SKPath.ParseSvgPathData($"M0 {Height}{outline} V{Height}Z");
        canvas.DrawPath(path, paint);
    }

    /// <summary>Stands copies of a silhouette on a skyline between two places, each a little different in size.</summary>
    /// <param name="sunk">How deep they stand in the ground, in their own measure.</param>
    public void Row(
        string outline, Func<float, float> ground, (int From, int To) stretch, int count, float scale, int color, int sunk = 4)
    {
        for (var i = 0; i < count; i++)
        {
            var x = float.Lerp(stretch.From, stretch.To, (i + Between(0.25f, 0.75f)) / count);
            Figure(outline, x, ground(x) + (sunk * scale), scale * Between(0.75f, 1.1f), color);
        }
    }

    /// <summary>A silhouette, written as SVG path data about its foot.</summary>
    public void Figure(string outline, float x, float y, float scale, int color)
    {
        using var restore = new SKAutoCanvasRestore(canvas, true);
        using var paint = new SKPaint { Color = Color.Hex(color), IsAntialias = true };
        canvas.Translate(x, y);
        canvas.Scale(scale);

        // One by one, so that shapes which overlap leave no holes in each other.
        foreach (var shape in outline.Split('Z', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            using var path = SKPath.ParseSvgPathData(shape + "Z");
            canvas.DrawPath(path, paint);
        }
    }

    private static SKShader Downward(float top, float bottom, int[] colors) => SKShader.CreateLinearGradient(
        new(0, top), new(0, bottom), [.. colors.Select(color => (SKColor)Color.Hex(color))], SKShaderTileMode.Clamp);

    private void Blot(float x, float y, float across, float down, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawOval(x, y, across, down, paint);
    }
}
