/*
 * Builds the skins of buttons, list rows and cells, along with overlays for their hovered and
 * chosen states. Plank, Slip and Leather each fix the size, fit and layering of a family of
 * pictures and vary only its colours. The brush's painting methods return the brush they were
 * called on, whereas Inset returns a changed copy, so its place in a chain decides what the later
 * strokes measure from.
 */
using static Harrowmark.Content.Inks;

namespace Harrowmark.Content;

// Buttons, and the rows and cells of lists.
public static partial class Frames
{
    public static Picture Button { get; } = Plank(Color.Hex(0x6F4828), Color.Hex(0x452A16), Gold.WithAlpha(0.6f));

    /// <summary>For the one main action of a window.</summary>
    public static Picture MainButton { get; } = Plank(Color.Hex(0xAC2C22), Color.Hex(0x6C1412), Gold);

    /// <summary>Laid over a button while the mouse is on it.</summary>
    public static Picture Sheen { get; } = FrameBrush.Paint(40, 40, PictureFit.Frame(8), brush =>
        brush.Rounded(5).Fill(Highlight.WithAlpha(0.2f), Highlight.WithAlpha(0.08f)));

    /// <summary>Laid over the chosen one of several buttons.</summary>
    public static Picture ButtonChosen { get; } = FrameBrush.Paint(48, 44, PictureFit.Frame(14, overhang: 3), brush =>
    {
        brush.Rounded(5).Fill(Amber.WithAlpha(0.22f)).Vignette(13, Amber.WithAlpha(0.75f));
        // The brown line runs from 2 points outside the edge to 2.5 inside, the gold one from 1
        // outside to 1.5 inside, so 1 point of brown shows on either side.
        brush.Rounded(5).Inset(-2).Rule(4.5f, Brown).Inset(1).Rule(2.5f, Highlight, Amber);
    });

    /// <summary>A round button for an icon.</summary>
    public static Picture Medallion { get; } = FrameBrush.Paint(72, 72, PictureFit.Contain, brush =>
    {
        var disc = brush.Rounded(36).Inset(3).Shadow(1.4f, 1, Night.WithAlpha(0.7f));
        // Dark reaches a radius of 33, gold 32 and the wood 29, which leaves a dark rim of 1 point
        // and a gold ring of 3.
        disc.Fill(Night).Inset(1).Fill(GoldLeaf);
        DarkWood(disc.Inset(4)).Vignette(10, Night.WithAlpha(0.55f));
    });

    public static Picture MedallionSheen { get; } = FrameBrush.Paint(72, 72, PictureFit.Contain, brush =>
        brush.Rounded(36).Inset(4).Fill(Highlight.WithAlpha(0.2f)));

    public static Picture MedallionChosen { get; } = FrameBrush.Paint(72, 72, PictureFit.Contain, brush =>
        brush.Rounded(36).Inset(3).Vignette(22, Amber).Rule(4, Highlight, Amber));

    public static Picture Row { get; } = Slip(Cream.WithAlpha(0.72f));

    public static Picture RowHovered { get; } = Slip(Color.Hex(0xFFFAE8));

    public static Picture RowHeld { get; } = Slip(Color.Hex(0xDDC38C));

    /// <summary>Laid over the chosen row or cell, and clear enough to read through.</summary>
    public static Picture RowChosen { get; } = FrameBrush.Paint(48, 40, PictureFit.Frame(10), brush => brush.Inset(1).Rounded(4)
        .Fill(Amber.WithAlpha(0.17f))
        .Vignette(8, Amber.WithAlpha(0.55f))
        .Rule(2, Red));

    public static Picture Cell { get; } = Leather(1);

    /// <summary>Laid over the chosen cell.</summary>
    public static Picture CellChosen { get; } = FrameBrush.Paint(48, 48, PictureFit.Frame(14), brush =>
        brush.Inset(1).Rounded(5).Vignette(13, Amber.WithAlpha(0.7f)).Rule(4, Red).Inset(1.5f).Rule(2, Highlight, Amber));

    public static Picture CellHovered { get; } = Leather(1.1f);

    public static Picture CellHeld { get; } = Leather(0.85f);

    /// <summary>
    /// Worked out at each read, so the initialisers above can use it; a static field here would
    /// still hold its default when Button is built.
    /// </summary>
    private static PictureFit PlankFit => PictureFit.Frame(9, overhang: 5);

    private static Picture Plank(Color top, Color bottom, Color rule) => FrameBrush.Paint(52, 44, PlankFit, brush =>
    {
        // The shadow goes first so that the face covers its middle. The blotches come out about 13
        // points wide and 1.3 high, which makes them streaks of grain.
        var face = brush.Rounded(5).Shadow(1.5f, 1.5f, Night.WithAlpha(0.5f))
            .Fill(top, bottom)
            .Mottle(4, 34, Night.WithAlpha(0.17f))
            .Rule(1, Night);
        // Both insets measure from the edge of face: this rule covers 1 to 2 points in, as a
        // bevel, and the next 3.5 to 4.3.
        face.Inset(1).Rule(1, Cream.WithAlpha(0.32f), Night.WithAlpha(0.3f));
        face.Inset(3.5f).Rule(0.8f, rule);
    });

    private static Picture Slip(Color paper) => FrameBrush.Paint(48, 40, PictureFit.Frame(8), brush => brush
        .Inset(1.5f).Rounded(3)
        .Fill(paper, paper.Shaded(0.96f))
        .Rule(0.8f, Sepia.WithAlpha(0.35f), Sepia.WithAlpha(0.6f)));

    /// <summary>
    /// Brightness scales only the fill, so blotches, edges and rules stay put as a cell changes
    /// state.
    /// </summary>
    private static Picture Leather(float brightness) => FrameBrush.Paint(72, 72, PictureFit.Frame(14), brush => brush
        .Inset(2).Rounded(4)
        .Fill(Color.Hex(0xCDB484).Shaded(brightness), Color.Hex(0xB79A68).Shaded(brightness))
        .Mottle(23, 23, Night.WithAlpha(0.05f))
        .Vignette(12, Brown.WithAlpha(0.3f))
        .Rule(1, Sepia)
        .Inset(2.5f).Rule(0.6f, Gold.WithAlpha(0.35f)));
}
