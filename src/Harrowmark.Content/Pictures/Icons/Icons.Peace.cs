/*
 * Draws everyday signs as chains of pen calls on a sheet of 100 by 100. Each property hands its
 * drawing to Icon, which stores the picture under the property's name and returns the stored one
 * on later reads. Order within a chain is depth: a call paints over those before it, so parts that
 * lie behind come first. Shape, Disc and Rod bring their own ink edge, while Patch, Dot and a Line
 * with a pigment have none and suit detail that lies flat on a part already drawn.
 */
using static Harrowmark.Content.Pigment;

namespace Harrowmark.Content;

// Money, goods, letters and town life.
public static partial class Icons
{
    /// <summary>
    /// Darker than the Gold it is drawn on, so that marks stamped in a gold part show without an
    /// ink edge.
    /// </summary>
    private static readonly Pigment OldGold = Of(0xC9952F, 0x94621A);

    /// <summary>
    /// The ring is 3 wide at radius 31, so it covers 29.5 to 32.5 and leaves a plain rim out to 39.
    /// </summary>
    public static Picture Coin => Icon(pen => pen
        .Disc(Gold, 50, 50, 39)
        .Line(OldGold, IconPen.Circle(50, 50, 31), 3)
        .Patch(OldGold, "M41 27 H59 L54 46 L73 41 V59 L54 54 L59 73 H41 L46 54 L27 59 V41 L46 46Z"));

    public static Picture Purse => Icon(pen => pen
        .Shape(Wood, "M40 30 L30 11 Q42 16 50 9 Q58 16 70 11 L60 30 C96 56 94 90 50 90 C6 90 4 56 40 30Z")
        .Rod(Red, "M38 31 H62", 4)
        .Disc(Gold, 50, 63, 14)
        .Line(OldGold, "M50 55 V71 M42 63 H58", 4));

    /// <summary>
    /// The bands come before the ink line of the lid so that the line crosses them, and the lock
    /// comes last to cover the middle of that line.
    /// </summary>
    public static Picture Chest => Icon(pen => pen
        .Shape(Wood, "M10 46 Q10 18 32 18 H68 Q90 18 90 46 V84 H10Z")
        .Line(Gold, "M26 21 V82 M74 21 V82", 7)
        .Line("M10 48 H90", 3.5f)
        .Shape(Gold, "M43 41 H57 V58 L50 63 L43 58Z")
        .Dot(Ink, 50, 51, 3));

    /// <summary>A leather pack with a flap, a buckle and shoulder straps.</summary>
    public static Picture Backpack => Icon(pen => pen
        .Rod(Crust, "M30 30 Q22 56 30 84 M70 30 Q78 56 70 84", 5)
        .Rod(Wood, "M38 20 Q50 4 62 20", 5)
        .Shape(Wood, "M24 30 Q24 20 36 20 H64 Q76 20 76 30 V84 Q76 92 68 92 H32 Q24 92 24 84Z")
        .Shape(Wood, "M32 66 H68 V84 H32Z")
        .Shape(Crust, "M22 32 Q22 18 38 18 H62 Q78 18 78 32 V52 Q64 60 50 60 Q36 60 22 52Z")
        .Rod(Wood, "M50 56 V72", 6)
        .Shape(Gold, "M44 66 H56 V76 H44Z"));

    /// <summary>A shepherd's crook.</summary>
    public static Picture Crook => Icon(pen => pen
        .Rod(Wood, "M44 94 V30 Q44 8 62 8 Q80 8 80 26 Q80 38 70 40", 8)
        .Shape(Linen, "M14 74 Q12 58 28 56 Q34 46 46 52 Q58 50 60 62 Q68 72 58 80 Q50 90 36 86 Q18 88 14 74Z")
        .Dot(Ink, 22, 66, 7)
        .Rod(Ink, "M24 84 V94 M50 84 V94", 3));

    /// <summary>
    /// The chains go first: the beam then covers their upper ends and the pans their lower ones at
    /// 58.
    /// </summary>
    public static Picture Scales => Icon(pen => pen
        .Line(Wood, "M22 26 L9 58 M22 26 L35 58 M78 26 L65 58 M78 26 L91 58", 3)
        .Rod(Gold, "M50 14 V84 M20 25 Q50 16 80 25 M34 87 H66", 5)
        .Shape(Gold, "M7 58 H37 Q34 71 22 71 Q10 71 7 58Z M63 58 H93 Q90 71 78 71 Q66 71 63 58Z")
        .Disc(Red, 50, 20, 5));

    /// <summary>
    /// A negative angle turns counter-clockwise. The inner pen is the same pen on a turned canvas,
    /// so the cuts tilt with the loaf.
    /// </summary>
    public static Picture Bread => Icon(pen => pen.Turned(-20, loaf => loaf
        .Shape(Crust, "M7 58 C7 18 93 18 93 58 Q93 76 72 76 H28 Q7 76 7 58Z")
        .Line(Linen, "M32 38 Q26 46 27 55 M52 34 Q46 44 47 55 M72 38 Q66 46 67 55", 5)));

    /// <summary>
    /// The handle is drawn before the body, which hides its open ends, and the foam last, over the
    /// rim.
    /// </summary>
    public static Picture Tankard => Icon(pen => pen
        .Rod(Iron, "M68 38 H78 Q87 38 87 50 V60 Q87 72 68 73", 6)
        .Shape(Wood, "M20 28 H68 L71 90 H17Z")
        .Line(Steel, "M22 46 H66 M21 77 H68", 6)
        .Shape(Linen, "M18 32 C6 22 20 10 30 15 C36 4 54 6 57 15 C72 8 82 26 68 32Z"));

    public static Picture Barrel => Icon(pen => pen
        .Shape(Wood, "M27 10 H73 Q92 50 73 90 H27 Q8 50 27 10Z")
        .Line("M41 10 Q34 50 41 90 M59 10 Q66 50 59 90", 1.8f)
        .Rod(Steel, "M22 28 H78 M22 72 H78", 4));

    public static Picture Hammer => Icon(pen => pen.Turned(40, hammer => hammer
        .Rod(Wood, "M50 22 V98", 8)
        .Shape(Steel, "M22 10 H62 L82 18 V26 L62 34 H22Z")));

    /// <summary>
    /// The chimney reaches down to 42, below the slope of the roof, which is at about 27 to 37
    /// there. The roof is painted later and hides its foot, so it seems to rise from behind.
    /// </summary>
    public static Picture House => Icon(pen => pen
        .Shape(Stone, "M66 14 H77 V42 H66Z")
        .Shape(Linen, "M19 48 H81 V89 H19Z")
        .Line(Wood, "M21 66 H79 M52 52 V87 M54 66 L78 87", 4)
        .Shape(Red, "M50 12 L93 52 H7Z")
        .Shape(Wood, "M29 89 V69 H43 V89Z"));

    /// <summary>
    /// Each arch is a true half circle, as its radius is half the width: 34 for 16 to 84, and 22
    /// for 28 to 72. Change a width and its radius together.
    /// </summary>
    public static Picture Door => Icon(pen => pen
        .Shape(Stone, "M16 91 V42 A34 34 0 0 1 84 42 V91Z")
        .Shape(Wood, "M28 91 V43 A22 22 0 0 1 72 43 V91Z")
        .Line("M43 23 V90 M57 23 V90", 1.6f)
        .Line(Iron, "M29 44 H52 M29 76 H52", 5)
        .Disc(Gold, 63, 61, 3));

    /// <summary>
    /// The thick rods lie over both ends of the sheet and make it look rolled up.
    /// </summary>
    public static Picture Scroll => Icon(pen => pen
        .Shape(Linen, "M24 16 H76 V84 H24Z")
        .Line(Wood, "M34 37 H66 M34 48 H66 M34 59 H50", 3.5f)
        .Rod(Linen, "M19 16 H81 M19 84 H81", 11)
        .Disc(Red, 65, 67, 8));

    /// <summary>
    /// The seal goes last, over the point at (50, 56) where the folds of the flap meet.
    /// </summary>
    public static Picture Letter => Icon(pen => pen
        .Shape(Linen, "M8 22 H92 V78 H8Z")
        .Line(Wood, "M10 24 L50 56 L90 24 M10 76 L38 48 M90 76 L62 48", 2.5f)
        .Disc(Red, 50, 55, 9));

    public static Picture Book => Icon(pen => pen
        .Shape(Linen, "M20 76 H80 V90 H26 Q18 90 20 76Z")
        .Shape(Red, "M27 10 H82 V77 H27 Q19 77 18 84 V19 Q18 10 27 10Z")
        .Line(Gold, "M30 13 V74", 2.5f)
        .Patch(Gold, "M56 24 L71 43 L56 62 L41 43Z"));

    public static Picture Quill => Icon(pen => pen
        .Shape(Linen, "M28 70 Q30 22 90 8 Q84 30 72 40 L62 42 L68 47 Q54 66 28 70Z")
        .Line("M13 91 Q36 50 72 23", 3.5f));

    /// <summary>
    /// The middle panel is a Patch whose edges follow the outline, so it darkens one fold without
    /// inking a second border.
    /// </summary>
    public static Picture Map => Icon(pen => pen
        .Shape(Linen, "M8 22 L36 14 L64 22 L92 14 V78 L64 86 L36 78 L8 86Z")
        .Patch(Of(0xE6D0A0, 0xC4A76F), "M36 14 L64 22 V86 L36 78Z")
        .Line(Blue, "M13 44 Q26 34 36 48 T58 66 T86 68", 4)
        .Line(Red, "M66 32 L80 46 M80 32 L66 46", 5));

    /// <summary>
    /// The sand starts at 30, below the top of the glass at 14, and runs through the neck as a
    /// thread 2 wide.
    /// </summary>
    public static Picture Hourglass => Icon(pen => pen
        .Shape(Of(0xEEF6F6, 0xA8C6D2), "M28 14 H72 Q72 40 54 50 Q72 60 72 86 H28 Q28 60 46 50 Q28 40 28 14Z")
        .Patch(Crust, "M34 30 H66 Q61 42 51 48 V66 Q66 72 69 85 H31 Q34 72 49 66 V48 Q39 42 34 30Z")
        .Rod(Wood, "M22 12 H78 M22 88 H78", 6));

    public static Picture Sun => Icon(pen =>
    {
        // Each diamond has two points, so four turns of 45 degrees give eight rays. A full circle
        // would paint them all twice.
        for (var degrees = 0; degrees < 180; degrees += 45)
        {
            pen.Turned(degrees, rays => rays.Shape(Flame, "M50 6 L64 50 L50 94 L36 50Z"));
        }

        // Neighbouring diamonds cross about 21 from the middle, so a disc of 22 painted last hides
        // the crossings.
        pen.Disc(Gold, 50, 50, 22);
    });

    /// <summary>
    /// A long arc of radius 41 makes the back and a short one of 34 cuts the hollow. The tips are
    /// about 64 apart, so neither radius can go below 32 without the arc being stretched to fit.
    /// </summary>
    public static Picture Moon => Icon(pen => pen.Shape(Linen, "M56 10 A41 41 0 1 0 90 64 A34 34 0 0 1 56 10Z"));

    public static Picture Horn => Icon(pen => pen
        .Line(Red, "M24 56 Q30 8 70 40", 4)
        .Shape(Linen, "M8 40 L15 36 Q34 76 68 26 L92 56 Q32 106 8 40Z")
        .Rod(Gold, "M68 24 L93 56", 7)
        .Line(Gold, "M42 56 L46 76", 5));

    public static Picture Laurel => Icon(pen =>
    {
        // Angles count from the foot of the wreath. Each side runs from the top down, so lower
        // twigs overlap higher ones, and stopping at 140 leaves the wreath open by 80 degrees
        // above.
        foreach (var degrees in new[] { 140, 105, 70, 35, -140, -105, -70, -35 })
        {
            // The second outline is the first mirrored, with x turned into 100 - x (38 becomes
            // 62), so that the leaves on both sides point up the wreath.
            var leaves = degrees > 0
                ? "M38 84 Q48 66 64 70 Q56 80 38 84 Q58 84 66 92 Q48 97 38 84Z"
                : "M62 84 Q52 66 36 70 Q44 80 62 84 Q42 84 34 92 Q52 97 62 84Z";
            // The sign is flipped because the twig is drawn at the bottom of the sheet: a
            // counter-clockwise turn carries it up the right side for positive angles.
            pen.Turned(-degrees, twig => twig.Shape(Green, leaves));
        }

        pen.Disc(Gold, 50, 85, 6);
    });
}
