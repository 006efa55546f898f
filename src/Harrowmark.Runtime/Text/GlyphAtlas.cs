using SkiaSharp;

namespace Harrowmark.Runtime;

/// <summary>One picture of a glyph.</summary>
/// <param name="Phase">How many steps of a pixel it is moved to the right, so that letters keep their exact distances.</param>
/// <param name="Rim">The fattened shape that is drawn dark behind outlined text.</param>
internal readonly record struct GlyphKey(FontFace Face, ushort Id, int FontSize, int Phase, bool Bold, bool Rim);

/// <summary>Where a glyph lies on its page, and what it covers around the pen.</summary>
internal readonly record struct GlyphSprite(Picture Page, Rect Source, Rect Area);

/// <summary>Draws glyphs in white, as they are first needed, into rows on a few large pictures.</summary>
internal sealed class GlyphAtlas
{
    public const int PhasesPerPixel = 3;

    private const int PageSize = 1024;
    private const int MostPages = 6;
    private const int Margin = 2;
    private const float BoldWeight = 0.028f;
    private const float RimWeight = 0.13f;

    private readonly Dictionary<GlyphKey, GlyphSprite?> sprites = [];
    private Picture page = new(PageSize, PageSize);
    private int pageCount = 1;
    private SKPointI next;
    private int rowHeight;

    /// <summary>Nothing for a glyph without ink.</summary>
    public GlyphSprite? Find(GlyphKey key) => sprites.TryGetValue(key, out var sprite) ? sprite : sprites[key] = Draw(key);

    private GlyphSprite? Draw(GlyphKey key)
    {
        using var font = new SKFont(key.Face.Typeface, key.FontSize * key.Face.Enlargement) { Hinting = SKFontHinting.None };
        using var outline = font.GetGlyphPath(key.Id);
        if (outline is null || outline.IsEmpty)
        {
            return null;
        }

        var weight = MathF.Max(key.Face.ExtraWeight, key.Bold ? BoldWeight : 0) * key.FontSize;
        weight += key.Rim ? 1 + (RimWeight * key.FontSize) : 0;
        var shift = (float)key.Phase / PhasesPerPixel;
        var ink = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, (weight / 2) + Margin, (weight / 2) + Margin), outwards: true);
        var corner = Reserve(ink.Size);
        page.Paint(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            paint.Style = weight > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = weight;
            canvas.Translate(corner.X - ink.Left + shift, corner.Y - ink.Top);
            canvas.DrawPath(outline, paint);
        });
        var source = new Rect(new Vector2(corner.X, corner.Y) / PageSize, new Vector2(ink.Width, ink.Height) / PageSize);
        return new GlyphSprite(page, source, new Rect(ink.Left, ink.Top, ink.Width, ink.Height));
    }

    private SKPointI Reserve(SKSizeI size)
    {
        if (next.X + size.Width > PageSize)
        {
            (next, rowHeight) = (new SKPointI(0, next.Y + rowHeight), 0);
        }

        if (next.Y + size.Height > PageSize)
        {
            TurnPage();
        }

        var corner = next;
        next.X += size.Width;
        rowHeight = Math.Max(rowHeight, size.Height);
        return corner;
    }

    /// <summary>Pages are never painted over, so quads already handed out stay right when the atlas starts afresh.</summary>
    private void TurnPage()
    {
        if (++pageCount > MostPages)
        {
            sprites.Clear();
            pageCount = 1;
        }

        (page, next, rowHeight) = (new Picture(PageSize, PageSize), default, 0);
    }
}
