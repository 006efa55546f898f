/*
 * Draws arms, armour, strongholds and people. Drawings that are used more than once, such as the
 * blade, the bust, the horse's head and the slanted weapons, are private methods that take a pen,
 * and the properties wrap them in Icon to get a stored picture. The mounted troop signs use the
 * same methods, so a change here shows there too. Long weapons are drawn upright, some beyond the
 * edge of the sheet, and fit only once they are turned towards its corners.
 */
using static Harrowmark.Content.Pigment;

namespace Harrowmark.Content;

// Arms, ranks and strongholds.
public static partial class Icons
{
    /// <summary>
    /// Passing the method itself is enough, as Icon takes its key from the property's name and not
    /// from the drawing.
    /// </summary>
    public static Picture Sword => Icon(SlantedSword);

    public static Picture Swords => Icon(CrossedSwords);

    /// <summary>
    /// The red is inset by about 6 on each side, which leaves the steel below it showing as a rim.
    /// </summary>
    public static Picture Shield => Icon(pen => pen
        .Shape(Steel, "M15 14 Q50 4 85 14 V44 Q85 76 50 94 Q15 76 15 44Z")
        .Patch(Red, "M21 19 Q50 11 79 19 V44 Q79 72 50 87 Q21 72 21 44Z")
        .Patch(Gold, "M50 32 L76 58 Q74 65 69 71 L50 51 L31 71 Q26 65 24 58Z"));

    public static Picture Bow => Icon(DrawnBow);

    /// <summary>
    /// The bolt starts at -6 and the stock ends at 102, both off the sheet. Turned by 45 degrees,
    /// the tip 56 from the middle lands near (90, 10), inside it again. The string goes first, to
    /// pass under the stock.
    /// </summary>
    public static Picture Crossbow => Icon(pen => pen.Turned(45, crossbow => crossbow
        .Line(Linen, "M10 40 L50 58 L90 40", 2.5f)
        .Rod(Wood, "M50 16 V102", 10)
        .Rod(Steel, "M10 40 Q50 6 90 40", 6)
        .Shape(Steel, "M50 -6 L58 14 H42Z")
        .Disc(Gold, 50, 60, 5)));

    public static Picture Spear => Icon(SlantedSpear);

    public static Picture Axe => Icon(pen => pen.Turned(25, axe => axe
        .Rod(Wood, "M40 10 V94", 7)
        .Shape(Steel, "M32 18 H48 Q62 18 72 8 Q86 32 70 58 Q62 38 48 36 H32Z")));

    /// <summary>A wooden club, thickening to its head.</summary>
    public static Picture Cudgel => Icon(pen => pen.Turned(35, club => club
        .Shape(Wood, "M46 94 L44 54 Q38 24 42 12 Q50 4 58 12 Q62 24 56 54 L54 94Z")
        .Line("M47 24 Q48 36 48 46", 2)));

    /// <summary>A heavy club studded with iron.</summary>
    public static Picture BigCudgel => Icon(pen => pen.Turned(35, club => club
        .Shape(Wood, "M45 94 L42 56 Q30 22 38 10 Q50 0 62 10 Q70 22 58 56 L55 94Z")
        .Dot(Iron, 42, 22, 4).Dot(Iron, 56, 18, 4).Dot(Iron, 49, 34, 4).Dot(Iron, 60, 34, 3.5f).Dot(Iron, 40, 38, 3.5f)
        .Rod(Iron, "M44 76 H56", 3)));

    /// <summary>
    /// The slits and breathing holes are ink lines painted last, so they cut through the gold cross
    /// as well as the steel.
    /// </summary>
    public static Picture Helmet => Icon(pen => pen
        .Shape(Steel, "M20 34 Q22 10 50 8 Q78 10 80 34 L83 82 L50 93 L17 82Z")
        .Patch(Gold, "M45 9 H55 V33 H80 L81 53 H55 V91 L50 93 L45 91 V53 H19 L20 33 H45Z")
        .Line("M25 43 H43 M57 43 H75", 7)
        .Line("M28 64 V74 M36 66 V77 M72 64 V74 M64 66 V77", 3));

    /// <summary>
    /// The iron shoulders go first and the breastplate covers their inner edges. The buckle needs
    /// the belt beneath it.
    /// </summary>
    public static Picture Armour => Icon(pen => pen
        .Shape(Iron, "M28 14 L6 32 L16 50 L30 42 H70 L84 50 L94 32 L72 14Z")
        .Shape(Steel, "M28 13 L38 10 Q50 26 62 10 L72 13 Q68 34 74 44 L68 68 L76 90 H24 L32 68 L26 44 Q32 34 28 13Z")
        .Line(Iron, "M50 24 V64", 2.5f)
        .Rod(Wood, "M32 69 H68", 4)
        .Disc(Gold, 50, 69, 4));

    public static Picture Boot => Icon(pen => pen
        .Shape(Wood, "M26 16 H60 L57 56 Q66 68 84 72 Q92 76 90 88 H24 Q22 74 28 60Z")
        .Shape(Crust, "M21 10 H65 L63 28 H23Z")
        .Line("M24 81 H90", 2.5f));

    /// <summary>
    /// The pole comes after the cloth and covers its straight edge at 24, so the cloth seems
    /// fastened to it.
    /// </summary>
    public static Picture Banner => Icon(pen => pen
        .Shape(Red, "M24 18 Q42 10 58 18 T92 18 L78 38 L92 58 Q74 66 58 58 T24 58Z")
        .Line(Gold, "M46 25 V48 M35 36 H57", 6)
        .Rod(Wood, "M21 14 V92", 5)
        .Disc(Gold, 21, 11, 5));

    public static Picture Crown => Icon(pen => pen
        .Shape(Gold, "M18 70 L10 30 L33 49 L50 20 L67 49 L90 30 L82 70Z")
        .Shape(Gold, "M17 69 H83 V83 H17Z")
        .Disc(Linen, 10, 27, 4).Disc(Linen, 50, 17, 5).Disc(Linen, 90, 27, 4)
        .Disc(Red, 50, 55, 5).Dot(Blue, 30, 76, 4).Dot(Red, 50, 76, 4).Dot(Blue, 70, 76, 4));

    public static Picture Horse => Icon(HorseHead);

    /// <summary>
    /// The doorway is 18 wide, from 41 to 59, and its arc has half that as radius, which makes a
    /// round top.
    /// </summary>
    public static Picture Tower => Icon(pen => pen
        .Shape(Stone, "M30 38 H70 L76 91 H24Z")
        .Shape(Stone, "M20 10 H33 V19 H43 V10 H57 V19 H67 V10 H80 V30 L71 39 H29 L20 30Z")
        .Shape(Wood, "M41 91 V76 A9 9 0 0 1 59 76 V91Z")
        .Line("M50 48 V57", 5));

    /// <summary>
    /// Both side towers are one outline, so a single sweep from light to dark runs over the pair
    /// and not over each. They follow the wall to stand in front of it.
    /// </summary>
    public static Picture Castle => Icon(pen => pen
        .Shape(Red, "M50 8 L70 14 L50 21Z")
        .Line("M50 8 V40", 3)
        .Shape(Stone, "M28 40 H38 V47 H45 V40 H55 V47 H62 V40 H72 V88 H28Z")
        .Shape(Stone, "M7 26 H14 V32 H22 V26 H29 V88 H7Z M71 26 H78 V32 H86 V26 H93 V88 H71Z")
        .Shape(Wood, "M41 88 V70 A9 9 0 0 1 59 70 V88Z")
        .Line("M18 46 V56 M82 46 V56", 4));

    public static Picture Tent => Icon(pen => pen
        .Shape(Red, "M50 6 L70 11 L50 18Z")
        .Line("M50 6 V26", 3)
        .Shape(Linen, "M18 52 H82 L90 88 H10Z")
        .Shape(Blue, "M50 22 Q62 42 86 52 H14 Q38 42 50 22Z")
        .Patch(Ink, "M50 56 Q52 76 64 88 H36 Q48 76 50 56Z"));

    /// <summary>
    /// The order builds the machine from the back: arm, stone, then the spoon over the lower part
    /// of the stone, the frame over the foot of the arm, and the wheels with their hubs.
    /// </summary>
    public static Picture Catapult => Icon(pen => pen
        .Rod(Wood, "M66 70 L24 26", 6)
        .Disc(Stone, 24, 17, 9)
        .Shape(Wood, "M9 20 L36 24 Q22 42 9 20Z")
        .Rod(Wood, "M44 70 L62 34 L80 70 M12 70 H90", 6)
        .Disc(Crust, 26, 79, 11).Disc(Crust, 76, 79, 11).Dot(Ink, 26, 79, 4).Dot(Ink, 76, 79, 4));

    /// <summary>
    /// The mast is drawn first and shows only where sail and hull leave it free. The water comes
    /// last, over the keel: four waves of 20 take it from 10 to 90.
    /// </summary>
    public static Picture Ship => Icon(pen => pen
        .Rod(Wood, "M50 8 V68", 4)
        .Shape(Linen, "M26 17 H74 Q84 36 74 55 H26 Q34 36 26 17Z")
        .Line(Red, "M54 24 V48 M42 35 H67", 6)
        .Shape(Wood, "M6 56 H22 L27 66 H73 L78 56 H94 Q88 80 72 87 H28 Q12 80 6 56Z")
        .Rod(Blue, "M10 88 q10 -8 20 0 t20 0 t20 0 t20 0", 4));

    public static Picture Skull => Icon(pen => pen
        .Shape(Linen, "M50 9 C88 9 94 50 78 66 L69 70 V88 H31 V70 L22 66 C6 50 12 9 50 9Z")
        .Dot(Ink, 35, 47, 10).Dot(Ink, 65, 47, 10)
        .Patch(Ink, "M50 56 L57 70 H43Z")
        .Line("M41 78 V88 M50 78 V88 M59 78 V88"));

    public static Picture Fire => Icon(pen => pen
        .Shape(Flame, "M50 92 C14 92 10 58 28 38 Q30 48 36 50 Q32 22 56 7 Q54 28 68 40 Q72 34 72 28 C94 56 86 92 50 92Z")
        .Patch(Of(0xFFF6C4, 0xFFCB4D), "M50 88 C30 86 36 66 51 54 C54 68 76 84 50 88Z"));

    public static Picture Person => Icon(pen => pen.At(50, 50, 1, bust => Bust(bust, Red)));

    /// <summary>
    /// The two at the back are smaller and drawn first, so the larger one in front overlaps their
    /// shoulders. That bust spans 50 - 36 * 0.8 = 21 to 79.
    /// </summary>
    public static Picture People => Icon(pen => pen
        .At(27, 42, 0.62f, bust => Bust(bust, Blue))
        .At(73, 42, 0.62f, bust => Bust(bust, Green))
        .At(50, 59, 0.8f, bust => Bust(bust, Red)));

    /// <summary>
    /// Stands upright on the line x = 50, so that turns about the middle of the sheet keep it
    /// centred. The grip goes before the guard and the pommel, which cover its ends.
    /// </summary>
    private static void Blade(IconPen pen) => pen
        .Shape(Steel, "M50 2 L57 14 V68 H43 V14Z")
        .Line(Iron, "M50 17 V66", 1.8f)
        .Rod(Wood, "M50 72 V87", 5)
        .Rod(Gold, "M34 70 H66", 4.5f)
        .Disc(Gold, 50, 91, 4.5f);

    /// <summary>
    /// Only the tunic varies, so that figures in a group can be told apart. The helmet is last, to
    /// cover the top of the head.
    /// </summary>
    private static void Bust(IconPen pen, Pigment tunic) => pen
        .Shape(tunic, "M14 90 Q14 62 40 60 H60 Q86 62 86 90Z")
        .Disc(Flesh, 50, 42, 19)
        .Shape(Steel, "M21 36 L30 29 Q32 9 50 9 Q68 9 70 29 L79 36Z");

    /// <summary>
    /// The darker neck and mane lie behind the head and must come first. The method fills a whole
    /// sheet, for Horse as it is and for the mounted signs scaled down.
    /// </summary>
    private static void HorseHead(IconPen pen) => pen
        .Shape(Of(0x6B4425, 0x3E2412), "M48 14 Q92 22 91 90 H70Z")
        .Shape(Of(0xD9A368, 0x8F582B),
            "M32 90 Q34 70 50 52 Q40 56 32 58 L22 68 Q10 68 8 56 L28 26 L38 20 L38 6 L51 17 Q80 30 78 90Z")
        .Line(Red, "M16 46 L28 61 M44 22 L47 52", 3.5f)
        .Dot(Ink, 34, 34, 3).Dot(Ink, 15, 57, 2);

    /// <summary>
    /// Drawn shooting to the right, then turned counter-clockwise to aim at the upper right. The
    /// string bends back to (22, 50), where the feathers of the arrow cover the bend. The arrowhead
    /// at 102 is off the sheet until the turn brings it to about (87, 13).
    /// </summary>
    private static void DrawnBow(IconPen pen) => pen.Turned(-45, bow => bow
        .Line(Linen, "M42 4 L22 50 L42 96", 2.5f)
        .Rod(Wood, "M42 4 C46 18 68 24 68 50 C68 76 46 82 42 96", 6)
        .Rod(Linen, "M14 50 H88", 2.5f)
        .Shape(Steel, "M84 43 L102 50 L84 57Z")
        .Shape(Red, "M4 43 H16 L24 50 L16 57 H4 L10 50Z"));

    /// <summary>
    /// The shaft and head run from -10 to 106, longer than the sheet is high. After the turn the
    /// point is near (92, 8), so drawing this without the turn would cut off both ends.
    /// </summary>
    private static void SlantedSpear(IconPen pen) => pen.Turned(45, spear => spear
        .Rod(Wood, "M50 24 V106", 5)
        .Shape(Steel, "M50 -10 Q66 18 53 32 H47 Q34 18 50 -10Z")
        .Rod(Gold, "M44 35 H56", 3));

    /// <summary>
    /// The scale of 1.18 puts the point 48 * 1.18 = 57 from the middle, which fits only along the
    /// diagonal, at about (90, 10).
    /// </summary>
    private static void SlantedSword(IconPen pen) => pen.Turned(45, Blade, 1.18f);

    /// <summary>
    /// Turned restores the canvas before it returns, so the two angles do not add up: the second
    /// blade leans 42 degrees the other way and lies on top.
    /// </summary>
    private static void CrossedSwords(IconPen pen) => pen.Turned(-42, Blade, 1.12f).Turned(42, Blade, 1.12f);
}
