using SkiaSharp;

namespace Harrowmark.Runtime;

/// <summary>
/// An image for the GUI or a material. Its pixels are made when something first draws it, so a picture costs nothing
/// to hold, and nothing at all without a window.
/// </summary>
public sealed class Picture
{
    private const int BytesPerPixel = 4;

    private readonly Lazy<byte[]> pixels;
    private int solidAsOf = -1;
    private bool isSolid;

    /// <summary>
    /// A picture whose <see cref="Pixels"/>, clear at first, are filled by <paramref name="fill"/> or by their owner.
    /// </summary>
    public Picture(int width, int height, Action<byte[]>? fill = null)
    {
        (Width, Height) = (width, height);
        pixels = new Lazy<byte[]>(() =>
        {
            var made = new byte[width * height * BytesPerPixel];
            fill?.Invoke(made);
            return made;
        });
    }

    public static Picture White { get; } = new(1, 1, pixels => Array.Fill(pixels, byte.MaxValue));

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rows from the top; red, green, blue and alpha, with the colours already multiplied by the alpha.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Rises with every <see cref="MarkChanged"/>, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// No pixel is even half see-through, so a cut-out of it keeps every point, however it is sampled: a shadow or a
    /// depth pass may then draw it as a plain surface.
    /// </summary>
    public bool IsSolid
    {
        get
        {
            if (solidAsOf != Version)
            {
                (isSolid, solidAsOf) = (IsEveryAlphaAtLeast(Pixels, byte.MaxValue / 2 + 1), Version);
            }

            return isSolid;
        }
    }

    /// <summary>It tiles where texture coordinates leave 0..1.</summary>
    public bool Repeats { get; init; }

    /// <summary>How the GUI makes it fill a rectangle.</summary>
    public PictureFit Fit { get; init; }

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A picture that is painted, in pixels from the top left, when it is first needed.</summary>
    public static Picture Painted(
        int width, int height, Action<SKCanvas> paint, bool repeats = false, PictureFit fit = default) =>
        new(width, height, pixels => PaintInto(pixels, width, height, paint)) { Repeats = repeats, Fit = fit };

    /// <summary>Paints over what is there.</summary>
    public void Paint(Action<SKCanvas> paint)
    {
        PaintInto(Pixels, Width, Height, paint);
        MarkChanged();
    }

    public void MarkChanged() => Version++;

    public Color At(int x, int y)
    {
        var pixel = Pixels.AsSpan(((y * Width) + x) * BytesPerPixel, BytesPerPixel);
        float alpha = pixel[3];
        return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / byte.MaxValue);
    }

    /// <summary>A copy that can be drawn into another picture. The caller disposes it.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(Format, Pixels);

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var data = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data.ToArray();
    }

    private static bool IsEveryAlphaAtLeast(byte[] pixels, int least)
    {
        for (var alpha = BytesPerPixel - 1; alpha < pixels.Length; alpha += BytesPerPixel)
        {
            if (pixels[alpha] < least)
            {
                return false;
            }
        }

        return true;
    }

    private static unsafe void PaintInto(byte[] pixels, int width, int height, Action<SKCanvas> paint)
    {
        fixed (byte* start = pixels)
        {
            using var surface =
                SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)start);
            paint(surface.Canvas);
        }
    }
}
