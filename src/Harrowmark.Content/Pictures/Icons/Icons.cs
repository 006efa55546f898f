/*
 * Holds the store behind the icons along with the signs for buttons and controls. A property
 * passes a drawing to Icon, which uses the property's own name as key, returns the picture already
 * stored under it, or has IconPen paint a new one. The drawing therefore must not depend on
 * anything that changes, because a stored picture is not painted again. Reading a property
 * repeatedly is cheap, and threads may do so at the same time.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Harrowmark.Content.Pigment;

namespace Harrowmark.Content;

/// <summary>The small pictures of buttons, bars and lists; this file holds the signs that work the interface.</summary>
public static partial class Icons
{
    /// <summary>
    /// Points up and is symmetrical about x = 50. It fits the sheet at quarter turns, which is how
    /// the other directions are made.
    /// </summary>
    private const string ArrowOutline = "M50 10 L86 52 H63 V88 H37 V52 H14Z";

    /// <summary>
    /// Shared by all the icon properties of this class, whose names cannot clash because they are
    /// members of one type.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Picture> Painted = new();

    public static Picture ArrowUp => Icon(pen => pen.Turned(0, Arrow));

    public static Picture ArrowRight => Icon(pen => pen.Turned(90, Arrow));

    public static Picture ArrowDown => Icon(pen => pen.Turned(180, Arrow));

    public static Picture ArrowLeft => Icon(pen => pen.Turned(270, Arrow));

    // The trends of a price, which are pale so that a label can tint them.
    public static Picture Rising => Icon(pen => pen.Turned(0, PaleArrow));

    public static Picture Steady => Icon(pen => pen.Turned(90, PaleArrow));

    public static Picture Falling => Icon(pen => pen.Turned(180, PaleArrow));

    /// <summary>
    /// The lower chevron is painted first, so that the ink of the upper one lies over it.
    /// </summary>
    public static Picture Upgrade => Icon(pen => pen
        .Shape(Green, "M50 44 L84 72 V90 L50 64 L16 90 V72Z")
        .Shape(Green, "M50 10 L84 38 V56 L50 30 L16 56 V38Z"));

    public static Picture Plus => Icon(pen => pen.Shape(Gold, "M41 14 H59 V41 H86 V59 H59 V86 H41 V59 H14 V41 H41Z"));

    public static Picture Minus => Icon(pen => pen.Shape(Gold, "M14 41 H86 V59 H14Z"));

    public static Picture Tick => Icon(pen => pen
        .Shape(Green, "M12 54 L25 42 L40 60 Q56 30 80 12 L90 22 Q62 48 43 88 Q30 68 12 54Z"));

    public static Picture Cross => Icon(pen => pen.Rod(Red, "M22 22 L78 78 M78 22 L22 78", 15));

    public static Picture TurnRight => Icon(pen => pen
        .Shape(Gold, "M12 78 Q8 26 60 26 V10 L92 36 L60 62 V46 Q26 44 30 84Z"));

    /// <summary>
    /// The mirror image of TurnRight, with x turned into 100 - x: its tip at 92 becomes 8. Change
    /// both together.
    /// </summary>
    public static Picture TurnLeft => Icon(pen => pen
        .Shape(Gold, "M88 78 Q92 26 40 26 V10 L8 36 L40 62 V46 Q74 44 70 84Z"));

    public static Picture Play => Icon(pen => pen.Shape(Gold, "M26 14 L86 50 L26 86Z"));

    public static Picture Pause => Icon(pen => pen.Shape(Gold, "M22 16 H42 V84 H22Z M58 16 H78 V84 H58Z"));

    public static Picture Hasten => Icon(pen => pen.Shape(Gold, "M10 20 L50 50 L10 80Z").Shape(Gold, "M50 20 L92 50 L50 80Z"));

    public static Picture Menu => Icon(pen => pen.Rod(Gold, "M20 26 H80 M20 50 H80 M20 74 H80", 11));

    public static Picture Question => Icon(pen => pen
        .Rod(Gold, "M31 33 C31 8 72 8 70 33 C69 48 50 46 50 63", 12)
        .Disc(Gold, 50, 85, 7));

    public static Picture Exclamation => Icon(pen => pen.Shape(Gold, "M38 10 H62 L56 64 H44Z").Disc(Gold, 50, 83, 8));

    public static Picture Cog => Icon(pen =>
    {
        // Each bar crosses the whole wheel and makes two opposite teeth, so four turns of 45
        // degrees are enough for eight.
        for (var degrees = 0; degrees < 180; degrees += 45)
        {
            pen.Turned(degrees, tooth => tooth.Shape(Steel, "M44 9 H56 L59 24 V76 L56 91 H44 L41 76 V24Z"));
        }

        // The hub is a Dot of 30 without ink, which wipes out the bars' outlines where they cross
        // and leaves only the teeth.
        pen.Dot(Steel, 50, 50, 30).Line(Iron, IconPen.Circle(50, 50, 21), 2).Dot(Ink, 50, 50, 13);
    });

    public static Picture Lens => Icon(pen => pen
        .Rod(Wood, "M62 62 L86 86", 10)
        .Disc(Gold, 41, 41, 31)
        .Disc(Of(0xE4F3F7, 0x86B4CC), 41, 41, 22)
        .Line(Linen, "M28 38 Q30 28 40 27", 3));

    public static Picture Eye => Icon(pen => pen
        .Shape(Linen, "M6 50 Q50 2 94 50 Q50 98 6 50Z")
        .Disc(Blue, 50, 50, 17)
        .Dot(Ink, 50, 50, 8)
        .Dot(Linen, 44, 43, 4));

    /// <summary>
    /// Only the outermost ring is a Disc with an ink edge. The others shrink by 10 each time and
    /// must go from large to small, or a larger one would hide those inside it.
    /// </summary>
    public static Picture Target => Icon(pen => pen
        .Disc(Linen, 50, 50, 41).Dot(Red, 50, 50, 31).Dot(Linen, 50, 50, 21).Dot(Red, 50, 50, 11));

    /// <summary>
    /// The shackle ends at 48, just under the top of the body at 46, which is painted over its
    /// feet.
    /// </summary>
    public static Picture Lock => Icon(pen => pen
        .Rod(Steel, "M33 48 V32 A17 17 0 0 1 67 32 V48", 8)
        .Shape(Gold, "M20 46 H80 V82 Q80 90 72 90 H28 Q20 90 20 82Z")
        .Dot(Ink, 50, 62, 7)
        .Line("M50 64 V78", 6));

    public static Picture Speech => Icon(pen => pen
        .Shape(Linen, "M24 14 H76 Q91 14 91 29 V53 Q91 68 76 68 H48 L24 89 L29 68 H24 Q9 68 9 53 V29 Q9 14 24 14Z")
        .Line(Wood, "M26 33 H74 M26 49 H60", 5));

    /// <summary>
    /// The patch darkens one half of each point, from the centre at (50, 53) out to the tip, which
    /// makes the star look faceted.
    /// </summary>
    public static Picture Star => Icon(pen => pen
        .Shape(Gold, "M50 8 L61 37 L93 39 L68 59 L77 90 L50 73 L23 90 L32 59 L7 39 L39 37Z")
        .Patch(Of(0xD9A63F, 0xA9741F), "M50 53 V8 L61 37Z M50 53 L93 39 L68 59Z M50 53 L77 90 L50 73Z M50 53 L23 90 L32 59Z"));

    public static Picture Heart => Icon(pen => pen
        .Shape(Red, "M50 89 C20 66 9 50 9 35 C9 11 40 7 50 30 C60 7 91 11 91 35 C91 50 80 66 50 89Z")
        .Line(Of(0xF7B5A4, 0xE98873), "M20 36 Q20 24 32 24", 4));

    private static void Arrow(IconPen pen) => pen.Shape(Gold, ArrowOutline);

    private static void PaleArrow(IconPen pen) => pen.Shape(Steel, ArrowOutline);

    /// <summary>
    /// The name is filled in from the calling member, so call this straight from the property and
    /// once only. A helper shared by several properties would give them all the first one's
    /// picture. The drawing goes along as an argument, which lets the lambda stay static. Two
    /// threads may both paint on a first request, but one result is kept and returned to both.
    /// </summary>
    private static Picture Icon(Action<IconPen> draw, [CallerMemberName] string name = "") =>
        Painted.GetOrAdd(name, static (_, draw) => IconPen.Paint(draw), draw);
}
