using static Harrowmark.Content.Inks;

namespace Harrowmark.Content;

// Fields, check boxes, bars, sliders and scroll bars.
public static partial class Frames
{
    public static Picture Field { get; } = FrameBrush.Paint(64, 40, PictureFit.Frame(10), brush => brush.Rounded(4)
        .Fill(Color.Hex(0xF6EBCB), Color.Hex(0xFFF9E6))
        .Vignette(6, Sepia.WithAlpha(0.35f))
        .Rule(1.4f, Brown, Sepia));

    public static Picture CheckBox { get; } = FrameBrush.Paint(40, 40, PictureFit.Contain, brush =>
        brush.Inset(5).Rounded(4).Fill(Brown).Inset(1).Fill(GoldLeaf)
            .Inset(2).Fill(Cream).Vignette(6, Sepia.WithAlpha(0.6f)).Rule(0.7f, Brown));

    public static Picture CheckMark { get; } = IconPen.Paint(pen => pen
        .Patch(Pigment.Of(0xB02A20, 0x7A1512), "M24 52 L34 43 L45 58 Q60 30 86 10 L92 17 Q64 44 47 79 Q37 62 24 52Z"));

    public static Picture BarBack { get; } = FrameBrush.Paint(64, 24, PictureFit.Frame(7), brush => brush.Rounded(5)
        .Fill(Night).Inset(0.7f).Fill(GoldLeaf).Inset(1.3f).Fill(Night, Color.Hex(0x45301D)));

    /// <summary>The rim of a bar with a clear middle, for a bar whose fill lies beneath it.</summary>
    public static Picture BarRim { get; } = FrameBrush.Paint(64, 24, PictureFit.Frame(7), brush =>
        brush.Rounded(5).Rule(3, Night).Inset(0.7f).Rule(1.4f, GoldLeaf));

    /// <summary>Pale, so that a bar's own colour tints it.</summary>
    public static Picture BarFill { get; } = FrameBrush.Paint(12, 20, PictureFit.Frame(3), brush => brush.Rounded(2.5f)
        .Fill(Color.White.Shaded(0.98f), Color.White.Shaded(0.82f), Color.White.Shaded(0.6f))
        .Mottle(3, 15, Night.WithAlpha(0.08f)));

    /// <summary>Under a pure red, yellow or green it gives brick, amber or moss.</summary>
    public static Picture OchreBarFill { get; } = FrameBrush.Paint(12, 20, PictureFit.Frame(3), brush => brush.Rounded(2.5f)
        .Fill(Color.Hex(0xDDB060), Color.Hex(0xBC9048), Color.Hex(0x8C6630))
        .Mottle(3, 15, Night.WithAlpha(0.08f)));

    /// <summary>
    /// The well of the thin bar over an engine, tower or gate: a dark groove with a soft shadow, so that the bar stands clear
    /// of the stone behind it.
    /// </summary>
    public static Picture ThinBarBack { get; } = FrameBrush.Paint(24, 6, PictureFit.Frame(2.5f, overhang: 1.5f), brush =>
        brush.Rounded(2.5f).Shadow(1.2f, 0.5f, Night.WithAlpha(0.8f)).Fill(Night).Inset(0.7f).Fill(Color.Hex(0x2A1C12), Night));

    /// <summary>Its fill: pale for the side's colour to tint, with an inked edge and a lit top.</summary>
    public static Picture ThinBarFill { get; } = FrameBrush.Paint(12, 6, PictureFit.Frame(2.5f), brush => brush.Rounded(2.5f)
        .Fill(Night).Inset(0.7f).Fill(Color.White, Color.White.Shaded(0.85f), Color.White.Shaded(0.55f)));

    public static Picture SliderTrack { get; } = Groove(Night, Color.Hex(0x5A3E24));

    public static Picture SliderFill { get; } = Groove(Color.Hex(0xC2402F), Red);

    public static Picture Knob { get; } = Stud(1);

    public static Picture KnobLit { get; } = Stud(1.15f);

    public static Picture ScrollTrack { get; } = FrameBrush.Paint(16, 16, PictureFit.Frame(7.5f), brush =>
        brush.Inset(4).Rounded(4).Fill(Brown.WithAlpha(0.3f)).Rule(0.7f, Brown.WithAlpha(0.35f)));

    public static Picture ScrollThumb { get; } = Runner(Color.Hex(0x6F4828));

    public static Picture ScrollThumbLit { get; } = Runner(Color.Hex(0xA32A20));

    private static Picture Groove(Color top, Color bottom) =>
        FrameBrush.Paint(20, 28, new PictureFit(FitMode.Frame, new(8, 0), new(8, 0)), brush =>
            brush.Inset(2, 9, 2, 9).Rounded(5).Fill(OldGold, Gold).Inset(1.2f).Fill(top, bottom).Rule(0.6f, Night));

    private static Picture Stud(float brightness) => FrameBrush.Paint(32, 32, PictureFit.Contain, brush => brush
        .Rounded(16).Inset(2)
        .Shadow(0.8f, 0.8f, Night.WithAlpha(0.6f))
        .Fill(Brown).Inset(1).Fill(Color.Hex(0xF7DE96).Shaded(brightness), OldGold.Shaded(brightness))
        .Inset(6).Fill(Red, Blood.Shaded(brightness)).Rule(0.8f, Brown));

    private static Picture Runner(Color wood) => FrameBrush.Paint(16, 16, PictureFit.Frame(7.5f), brush =>
        brush.Inset(2).Rounded(5).Fill(wood).Rule(1, Brown).Inset(1.6f).Rule(0.6f, Gold.WithAlpha(0.7f)));
}
