namespace Harrowmark.Runtime;

/// <summary>A glyph ready to draw: a part of a picture (0 to 1), its place in pixels with y down, and its tint.</summary>
public readonly record struct GlyphQuad(Picture Picture, Rect Source, Rect Area, Color Tint);

/// <summary>Sets and measures text for one engine, with or without a window, and remembers recent work.</summary>
public sealed class Typesetter
{
    private const int TextsRemembered = 2048;
    private const float RimOpacity = 0.85f;

    private static readonly Color RimColor = Color.Hex(0x1A0F08);

    private readonly RecentCache<(string, Font, bool), ShapedParagraph[]> shapes = new(TextsRemembered);
    private readonly RecentCache<(string, TextLook, Vector2, bool), TextLayout> layouts = new(TextsRemembered);
    private readonly GlyphAtlas atlas = new();

    public static Typesetter Current => Engine.Service<Typesetter>();

    /// <summary>Chinese and Japanese share characters that each writes a little differently.</summary>
    public bool JapaneseForms { get; set; }

    /// <summary>The size of a text at its style's full font size; it wraps at the width when the style wraps.</summary>
    public Vector2 Measure(string text, TextStyle style, float width = 0)
    {
        var padding = 2 * style.Padding * style.FontSize;
        var limit = style.WordWrap && width > 0 ? MathF.Max(width - padding.X, 1) : 0;
        return Set(text, style.Look, new Vector2(limit, 0)).Bounds.Size + padding;
    }

    public TextLayout Set(string text, TextLook look, Vector2 box)
    {
        // Whole pixels, so that a box that slides about keeps its layout.
        box = Vector2.Max(Vector2.Round(box), Vector2.Zero);
        var key = (text, look, box, JapaneseForms);
        return layouts.TryGet(key, out var layout) ? layout : layouts.Add(key, new TextLayout(Shape(text, look.Font), look, box));
    }

    /// <summary>The glyphs of a text, back to front, aligned about the origin: for text in the 3D world.</summary>
    public void AddQuads(string text, TextStyle style, List<GlyphQuad> quads) =>
        AddQuads(Set(text, style.Look, Vector2.Zero), Vector2.Zero, new TextInk(style.Color, Color.White, style.Recolor), quads);

    internal void AddQuads(TextLayout layout, Vector2 corner, TextInk ink, List<GlyphQuad> quads)
    {
        if (layout.Look.Outline)
        {
            AddLayer(layout, corner, ink, quads, rim: true);
        }

        AddLayer(layout, corner, ink, quads, rim: false);
    }

    private void AddLayer(TextLayout layout, Vector2 corner, TextInk ink, List<GlyphQuad> quads, bool rim)
    {
        var plain = ink.For(null);
        foreach (var glyph in layout.Glyphs)
        {
            var steps = MathF.Round((corner.X + glyph.Pen.X) * GlyphAtlas.PhasesPerPixel);
            var pen = new Vector2(MathF.Floor(steps / GlyphAtlas.PhasesPerPixel), MathF.Round(corner.Y + glyph.Pen.Y));
            var phase = (int)(steps - (pen.X * GlyphAtlas.PhasesPerPixel));
            if (atlas.Find(new GlyphKey(glyph.Face, glyph.Id, layout.FontSize, phase, layout.Look.Bold, rim)) is { } sprite)
            {
                var color = glyph.Color is null ? plain : ink.For(glyph.Color);
                var tint = rim ? RimColor.WithAlpha(color.A * RimOpacity) : color;
                quads.Add(new GlyphQuad(sprite.Page, sprite.Source, sprite.Area.Moved(pen), tint));
            }
        }
    }

    private ShapedParagraph[] Shape(string text, Font font)
    {
        var key = (text, font, JapaneseForms);
        return shapes.TryGet(key, out var shaped) ? shaped : shapes.Add(key, new TextShaper(font, JapaneseForms).Shape(text));
    }
}

/// <summary>What colours a text: its style's colour or a tag's, times the tint.</summary>
internal readonly record struct TextInk(Color Color, Color Tint, Func<Color, Color>? Recolor)
{
    public Color For(Color? tagged)
    {
        var color = (tagged ?? Color) * Tint;
        // A black tint draws a shadow, which must stay dark on any ground.
        return Recolor is null || Tint is { R: 0, G: 0, B: 0 } ? color : Recolor(color);
    }
}
