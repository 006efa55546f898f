/*
 * Draws the marks and controls laid over a scene, in units from 0 to 100 for the icons and in
 * points for the key cap and legend band. Rimmed, Mouse, Medal and StruckOut hold the shared
 * layering, and the last two call Stamp to place a finished picture from Icons. Layers go on back
 * to front, so changing the order of calls would hide or veil one of them.
 */
using SkiaSharp;

namespace Harrowmark.Content;

/// <summary>The pictures of a local scene's HUD: crosshairs, touch controls and keys.</summary>
public static class HudPictures
{
    /// <summary>
    /// The red patches of LeftButton and RightButton trace the upper curves of this outline, so the
    /// three paths must change together.
    /// </summary>
    private const string MouseBody = "M50 7 C68 7 79 20 79 40 V62 C79 82 68 93 50 93 C32 93 21 82 21 62 V40 C21 20 32 7 50 7Z";

    /// <summary>
    /// Made with the constructor, since Pigment.Of would force the alpha to 255 and lose the
    /// transparency.
    /// </summary>
    private static readonly Pigment Smoke = new(Inks.Night.WithAlpha(0.4f), Inks.Night.WithAlpha(0.62f));
    private static readonly Pigment Haze = new(Inks.Night.WithAlpha(0.18f), Inks.Night.WithAlpha(0.32f));

    public static Picture Crosshair { get; } = IconPen.Paint(pen =>
        Rimmed(pen, Pigment.Linen, "M50 12V30 M50 70V88 M12 50H30 M70 50H88 M50 50v0.1", 8));

    public static Picture HitFlash { get; } = IconPen.Paint(pen =>
        Rimmed(pen, Pigment.Red, "M14 14L32 32 M86 14L68 32 M14 86L32 68 M86 86L68 68", 7));

    /// <summary>Its point lies a fifth of the way down.</summary>
    public static Picture LanceCross { get; } = IconPen.Paint(pen =>
        Rimmed(pen, Pigment.Gold, "M37 38L50 26L63 38 M42 46L50 39L58 46 M50 20v0.1", 2.6f));

    public static Picture StickBack { get; } = IconPen.Paint(pen =>
    {
        pen.Dot(Haze, 50, 50, 47).Line(Pigment.Gold, IconPen.Circle(50, 50, 47), 1.2f);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            pen.Turned(90 * quarter, mark => mark.Line(Pigment.Linen, "M44 17L50 11L56 17", 2));
        }
    });

    /// <summary>
    /// The last inset lifts only the bottom edge, so 2 points of old gold show below the cream face
    /// as the key's thickness.
    /// </summary>
    public static Picture KeyCap { get; } = FrameBrush.Paint(32, 32, PictureFit.Frame(7), brush => brush
        .Rounded(4).Fill(Inks.Night).Inset(1).Fill(Inks.OldGold).Inset(0, 0, 0, 2).Fill(Inks.Cream, Inks.Parchment));

    /// <summary>A smoky strip behind a line of keys, so that it reads on snow and sand as on grass.</summary>
    public static Picture LegendBand { get; } = FrameBrush.Paint(48, 32, PictureFit.Frame(14), brush => brush
        .Rounded(14).Fill(Inks.Night.WithAlpha(0.5f), Inks.Night.WithAlpha(0.62f))
        .Inset(1).Rule(1, Inks.OldGold.WithAlpha(0.35f)));

    public static Picture LeftButton { get; } = Mouse(pen => pen.Patch(Pigment.Red, "M50 7 C32 7 21 20 21 40 V48 H50Z"));

    public static Picture RightButton { get; } = Mouse(pen => pen.Patch(Pigment.Red, "M50 7 C68 7 79 20 79 40 V48 H50Z"));

    public static Picture Wheel { get; } = IconPen.Paint(pen =>
        pen.Shape(Pigment.Linen, MouseBody).Rod(Pigment.Red, "M50 24V46", 15));

    public static Picture Attack { get; } = Medal(Icons.Swords);

    public static Picture Shield { get; } = Medal(Icons.Shield);

    public static Picture Weapon { get; } = Medal(Icons.Bow);

    public static Picture Zoom { get; } = Medal(Icons.Lens);

    public static Picture Camera { get; } = Medal(Icons.Eye);

    public static Picture Pace { get; } = Medal(Icons.Boot);

    public static Picture AimAssist { get; } = Medal(Icons.Target);

    public static Picture Tactics { get; } = Medal(Icons.Banner);

    public static Picture Menu { get; } = Medal(Icons.Menu);

    public static Picture Mount { get; } = Medal(Icons.Horse);

    /// <summary>
    /// Takes the bare icon from Icons, not the Shield above, which would bring its disc along.
    /// </summary>
    public static Picture BrokenShield { get; } = StruckOut(Icons.Shield);

    public static Picture DeadHorse { get; } = StruckOut(Icons.Horse);

    /// <summary>
    /// The smoke goes down first at double width, so half the line's width shows on each side: 4
    /// units for the crosshair's 8.
    /// </summary>
    private static void Rimmed(IconPen pen, Pigment pigment, string course, float width) =>
        pen.Line(Smoke, course, width * 2).Line(pigment, course, width);

    private static Picture Mouse(Action<IconPen> mark) => IconPen.Paint(pen =>
    {
        mark(pen.Shape(Pigment.Linen, MouseBody));
        pen.Line("M50 7V48 M21 48H79", 4);
    });

    /// <summary>An icon on a smoky disc, through which the scene still shows.</summary>
    private static Picture Medal(Picture icon) => Picture.Painted(200, 200, fit: PictureFit.Contain, paint: canvas =>
    {
        // Doubling fits the 100 units that the pen's numbers and Stamp count in to the 200 pixels
        // of the picture.
        canvas.Scale(2);
        new IconPen(canvas).Dot(Smoke, 50, 50, 47).Line(Pigment.Gold, IconPen.Circle(50, 50, 47), 2.4f);
        // A margin of 19 leaves a square of 62, whose corners lie about 43.8 from the centre and
        // so stay inside the ring at 47.
        Stamp(canvas, icon, margin: 19);
    });

    private static Picture StruckOut(Picture icon) => Picture.Painted(100, 100, fit: PictureFit.Contain, paint: canvas =>
    {
        Stamp(canvas, icon, margin: 0);
        new IconPen(canvas).Rod(Pigment.Red, "M18 18L82 82 M82 18L18 82", 9);
    });

    /// <summary>
    /// The margin counts in units of a drawing 100 wide, so the canvas must be scaled before the
    /// call, and a margin of 50 would leave no area.
    /// </summary>
    private static void Stamp(SKCanvas canvas, Picture icon, float margin)
    {
        using var image = icon.ToImage();
        var place = new SKRect(margin, margin, 100 - margin, 100 - margin);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
