/*
 * Paints a square face picture for every complexion, once as a man and once as a woman, and hands
 * out the pictures and the matching skin tones by index. Paint sets the canvas to millimetres on
 * the head, so that features land where HeadShape maps the picture onto the skull. It then works
 * from the skin outward: stubble, mouth, and the shadows and eye of one side, which a flipped
 * canvas repeats on the other. Outline, Stroke and Blot are the shared brushes, and all their
 * sizes are in those millimetres.
 */
using SkiaSharp;

namespace Harrowmark.Content;

/// <summary>The painted faces: twelve complexions for each sex, from the far north to the far east.</summary>
internal static class Faces
{
    private const int Pixels = 256;
    private const float EyeApart = 0.034f;

    /// <summary>
    /// The index is the face number used for pictures, skin tones and the soldiers' heads alike.
    /// This list must stay above Painted, which is built from it.
    /// </summary>
    private static readonly Features[] All =
    [
        new(0xd9a988, 0x4f7a9a, 0x6a4a2c),
        new(0xd3a07e, 0x5d7044, 0x4a3220) { Stubble = 0.26f, Frown = 0.003f },
        new(0xdcb094, 0x66808c, 0x7a5530) { Lines = true },
        new(0xd09a7a, 0x5a3c22, 0x3e2a1a) { Stubble = 0.16f, Frown = 0.004f, Scar = true },
        new(0xc4966a, 0x4a3018, 0x2a1c12) { Stubble = 0.16f },
        new(0xc69468, 0x54431e, 0x22170f) { Frown = 0.003f, Lines = true },
        new(0xba875c, 0x35220f, 0x1c130c) { Stubble = 0.22f, Frown = 0.002f },
        new(0x9f6c46, 0x2c1b0d, 0x18110b),
        new(0x7f5334, 0x24160b, 0x120d09) { Frown = 0.003f, Stubble = 0.18f },
        new(0xd6ae80, 0x2c1d10, 0x1e1712) { Narrow = true },
        new(0xc99c6c, 0x281a0e, 0x1a1410) { Narrow = true, Frown = 0.004f, Lines = true },
        new(0xcfa478, 0x30200f, 0x1a1410) { Narrow = true, Frown = 0.002f, Stubble = 0.1f },
    ];

    private static readonly Picture[][] Painted =
    [
        [.. All.Select(face => Picture.Painted(Pixels, Pixels, canvas => Paint(canvas, face, woman: false)))],
        [.. All.Select(face => Picture.Painted(Pixels, Pixels, canvas => Paint(canvas, face, woman: true)))],
    ];

    /// <summary>
    /// The array is new at each call but the pictures are shared, so replacing an entry leaves the
    /// table alone.
    /// </summary>
    public static Picture[] Of(int bodyKind) => [.. Painted[bodyKind]];

    public static Color[] SkinTones() => [.. All.Select(face => Color.Hex(face.Skin))];

    private static void Paint(SKCanvas canvas, Features face, bool woman)
    {
        canvas.Clear(Color.Hex(face.Skin));

        // From here on in millimetres, with the origin at the head bone and y up.
        canvas.Translate(Pixels / 2f, Pixels);
        // The same mapping as the skull's texture coordinates. An eye at 34 and 128 mm lands on
        // pixel 171.5 across and 124.9 down, just as 0.67 and 0.488 of the picture. The two scales
        // differ, 1.28 and 1.024 pixels per millimetre, so a circle looks squashed here and round
        // on the head.
        canvas.Scale(Pixels / HeadShape.PictureSize.X / 1000, -Pixels / HeadShape.PictureSize.Y / 1000);
        Color shade = Color.Hex(face.Skin) * new Color(0.66f, 0.52f, 0.48f);
        if (!woman)
        {
            Blot(canvas, 0, 34, 68, 46, Color.Hex(face.Brows).WithAlpha(face.Stubble), blur: 6);
        }

        PaintMouth(canvas, face, shade, woman);
        // Draws with positive x, the right half, and flips the canvas after each pass. Two flips
        // cancel out, so the scar below falls on the right cheek alone.
        for (int side = 0; side < 2; side++)
        {
            Blot(canvas, 48, 94, 18, 14, Color.Hex(0xc8503c).WithAlpha(woman ? 0.22f : 0.13f), blur: 8);
            Blot(canvas, 30, 133, 21, 10, shade.WithAlpha(0.42f), blur: 5);
            Blot(canvas, 8, 84, 6, 2.6f, shade.WithAlpha(0.8f), blur: 1.2f);
            PaintEye(canvas, face, woman);
            if (face.Lines && !woman)
            {
                Stroke(canvas, new(20, 88), new(31, 78), new(32, 60), 2, shade.WithAlpha(0.45f));
                Stroke(canvas, new(0, 172), new(22, 174), new(42, 170), 1.5f, shade.WithAlpha(0.35f));
            }

            canvas.Scale(-1, 1);
        }

        if (face.Scar && !woman)
        {
            Stroke(canvas, new(44, 118), new(50, 100), new(47, 78), 2.4f, Color.Hex(0x9c4f42).WithAlpha(0.7f));
        }
    }

    private static void PaintEye(SKCanvas canvas, Features face, bool woman)
    {
        const float X = EyeApart * 1000;
        const float Y = HeadShape.EyeHeight * 1000;
        // Half of this height shows, because the curve only reaches midway to its bend: 11 lifts
        // the lid about 5 mm above the eye's centre.
        float open = (face.Narrow ? 8.5f : 11) + (woman ? 2 : 0);
        SKPoint inner = new(X - 15, Y - 1.5f);
        SKPoint outer = new(X + 15, Y + (face.Narrow ? 2.5f : 0));
        using SKPath almond = Outline(inner, new(X - 2, Y + open), outer, new(X + 2, Y - (open * 0.8f)));
        // The iris is taller than the opening, so the lids must cut it off. Restoring lifts the
        // clip again before the lash line and brow, which lie on or outside its edge.
        canvas.Save();
        canvas.ClipPath(almond, antialias: true);
        canvas.DrawColor(Color.Hex(0xeee6da));
        Blot(canvas, X - 0.5f, Y + 1, 6.8f, 6.8f, Color.Hex(face.Iris));
        Blot(canvas, X - 0.5f, Y + 1, 3.2f, 3.2f, Color.Hex(0x0e0a08));
        Blot(canvas, X + 1.6f, Y + 2.6f, 1.2f, 1.2f, Color.White.WithAlpha(0.85f));
        canvas.Restore();
        Stroke(canvas, inner, new(X - 2, Y + open), outer, woman ? 2.8f : 2, Color.Hex(0x2a1a12));
        float brow = woman ? 149 : 145;
        // Lowers only the inner end of the brow: a Frown of 0.004 brings it from 145 down to 141
        // mm.
        float frown = woman ? 0 : face.Frown * 1000;
        Stroke(canvas, new(X - 19, brow - frown), new(X + 4, brow + (woman ? 8 : 6)), new(X + 21, brow - 1), woman ? 3 : 5.5f,
            Color.Hex(face.Brows));
    }

    private static void PaintMouth(SKCanvas canvas, Features face, Color shade, bool woman)
    {
        const float Y = HeadShape.MouthHeight * 1000;
        float half = woman ? 19 : 22;
        Color lips = Color.Hex(face.Skin) * (woman ? new Color(0.84f, 0.5f, 0.54f) : new Color(0.86f, 0.68f, 0.68f));
        using SKPath outline = Outline(new(-half, Y), new(0, Y + (woman ? 10 : 7)), new(half, Y), new(0, Y - (woman ? 15 : 12)));
        using var paint = new SKPaint { Color = lips, IsAntialias = true };
        canvas.DrawPath(outline, paint);
        // Drawn over the filled lips, as the line where they meet.
        Stroke(canvas, new(-half, Y), new(0, Y - (woman ? 2.5f : 0.5f)), new(half, Y), 1.7f, shade.Shaded(0.7f));
        Blot(canvas, 0, Y - 13, 13, 3, shade.WithAlpha(0.35f), blur: 2.5f);
    }

    /// <summary>
    /// With a curve under it the outline returns to its start and can be filled or clipped; without
    /// one it stays an open line for Stroke. The caller must dispose of the path.
    /// </summary>
    private static SKPath Outline(SKPoint left, SKPoint over, SKPoint right, SKPoint? under = null)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(left);
        path.QuadTo(over, right);
        if (under is { } back)
        {
            path.QuadTo(back, left);
        }

        return path.Detach();
    }

    private static void Stroke(SKCanvas canvas, SKPoint from, SKPoint bend, SKPoint to, float width, Color color)
    {
        using SKPath path = Outline(from, bend, to);
        using var paint = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The width and height are radii about the centre, so the stubble's 68 by 46 covers 136 by 92
    /// mm. A blur of 0 leaves the edge sharp.
    /// </summary>
    private static void Blot(SKCanvas canvas, float x, float y, float width, float height, Color color, float blur = 0)
    {
        using SKMaskFilter? soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = color, IsAntialias = true, MaskFilter = soft };
        canvas.DrawOval(x, y, width, height, paint);
    }

    private sealed record Features(int Skin, int Iris, int Brows)
    {
        /// <summary>
        /// Opacity of the beard shadow, painted on men only; the default of 0 leaves none.
        /// </summary>
        public float Stubble { get; init; }

        /// <summary>Metres that the inner ends of the brows are drawn down.</summary>
        public float Frown { get; init; }

        /// <summary>
        /// Lowers the lids and raises the outer corner of the eye, for both sexes.
        /// </summary>
        public bool Narrow { get; init; }

        public bool Lines { get; init; }

        public bool Scar { get; init; }
    }
}
