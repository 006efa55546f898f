/*
 * Paints a centred row of key caps with captions, skipping hints that are not offered at the
 * moment. Paint first shrinks the text until the line fits, then measures it once more and draws
 * from left to right; WidthOf serves both measuring and drawing, so the two agree. Lengths are
 * multiples of the caption's font size, so caps and gaps shrink along with the text.
 */
namespace Harrowmark.Game;

/// <summary>The captions of the controls.</summary>
[TextTable("controls")]
public enum ControlText { Move, Attack, Block, Weapon, Zoom, Walk, Camera, Tactics, Menu, Pointer, Mount, Dismount }

/// <summary>A key, by its name or as a picture, and what it does.</summary>
public sealed record KeyHint(ControlText Caption, string Name, Picture? Picture = null)
{
    /// <summary>
    /// Asked again for each measuring and once more for drawing, so its answer must hold through
    /// one Paint or the line sits off centre.
    /// </summary>
    public Func<bool> IsOffered { get; init; } = () => true;
}

/// <summary>A centred line of keys with their captions. It shrinks to fit its place.</summary>
public sealed class KeyLegend(sc_language language, KeyHint[] hints) : PlacedWidget
{
    // In heights of the text.
    private const float CapHeight = 1.45f;
    private const float CapPadding = 0.8f;
    private const float CaptionGap = 0.35f;
    private const float HintGap = 1.2f;
    private const float BandPadding = 0.7f;

    private const float FadedOpacity = 0.62f;
    private const float FadeSeconds = 2;

    private float age;

    public required Picture Cap { get; init; }

    /// <summary>Lies behind the whole line, when given.</summary>
    public Picture? Band { get; init; }

    public required TextStyle CapStyle { get; init; }

    public required TextStyle CaptionStyle { get; init; }

    /// <summary>After this much play it grows faint.</summary>
    public float BrightSeconds { get; init; } = float.PositiveInfinity;

    private float Em => CaptionStyle.FontSize;

    /// <summary>
    /// With BrightSeconds at 10, fading starts at age 10 and reaches 0.62 at age 12.
    /// </summary>
    private Color Tint => Color.White.WithAlpha(Maths.Blend(1, FadedOpacity, (age - BrightSeconds) / FadeSeconds));

    protected override void OnUpdate() => age += Clock.Delta;

    protected override void Paint()
    {
        SizeFont(CaptionStyle);
        // Each pass measures anew at the smaller size; at SmallestSize it stops, even if the line
        // is still too wide.
        while (LineWidth() > rect.Width && CaptionStyle.FontSize > TextLayout.SmallestSize)
        {
            CaptionStyle.FontSize--;
        }

        var width = LineWidth();
        var left = MathF.Round(rect.Center.X - (width / 2));
        if (Band is { } band && width > 0)
        {
            var height = MathF.Round((CapHeight + (BandPadding / 2)) * Em);
            var padding = MathF.Round(BandPadding * Em);
            var top = MathF.Round(rect.Center.Y - (height / 2));
            Gui.Draw(new Rect(left - padding, top, width + (2 * padding), height), band, Tint);
        }

        foreach (var hint in hints)
        {
            if (hint.IsOffered())
            {
                PaintHint(hint, left);
                left += MathF.Round(WidthOf(hint));
            }
        }
    }

    private void PaintHint(KeyHint hint, float left)
    {
        var height = MathF.Round(CapHeight * Em);
        var cap = new Rect(left, MathF.Round(rect.Center.Y - (height / 2)), CapWidth(hint), height);
        Gui.Draw(cap, hint.Picture ?? Cap, Tint);
        Gui.Label(cap, hint.Name, CapStyle, Tint);
        var caption = rect with { X = cap.Right + (CaptionGap * Em), Width = CaptionWidth(hint) + (HintGap * Em / 2) };
        Gui.Label(caption, language.Text(hint.Caption), CaptionStyle, Tint);
    }

    private float LineWidth()
    {
        // Measuring also sets the cap's font from the caption's, 20 for 24, so this must run
        // before a cap is measured or drawn.
        CapStyle.FontSize = Math.Max(CaptionStyle.FontSize * 5 / 6, TextLayout.SmallestSize);
        // WidthOf counts a gap after each hint, and the last needs none. With nothing offered the
        // width stays negative, and Paint draws no band.
        var width = -HintGap * Em;
        foreach (var hint in hints)
        {
            width += hint.IsOffered() ? WidthOf(hint) : 0;
        }

        return width;
    }

    private float WidthOf(KeyHint hint) => CapWidth(hint) + CaptionWidth(hint) + ((CaptionGap + HintGap) * Em);

    /// <summary>
    /// Never narrower than high: at size 20, a name 10 wide gets a square cap of 29, one 40 wide
    /// gets 56.
    /// </summary>
    private float CapWidth(KeyHint hint) =>
        MathF.Round(MathF.Max(CapHeight * Em, Gui.Measure(hint.Name, CapStyle).X + (CapPadding * Em)));

    private float CaptionWidth(KeyHint hint) => Gui.Measure(language.Text(hint.Caption), CaptionStyle).X;
}
