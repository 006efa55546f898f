/*
 * Draws signs for troops and their formations, mostly by way of two helpers. Mounted sets a weapon
 * from the arms icons over a horse's head, and Ranks lays out men in a centred grid. Both draw
 * with the pen they are given and leave the call of Icon to each property, since Icon stores a
 * picture under its caller's name.
 */
using static Harrowmark.Content.Pigment;

namespace Harrowmark.Content;

// Kinds of troops and their formations.
public static partial class Icons
{
    public static Picture HorseAndSwords => Icon(pen => Mounted(pen, CrossedSwords));

    public static Picture HorseAndSword => Icon(pen => Mounted(pen, SlantedSword));

    public static Picture HorseAndSpear => Icon(pen => Mounted(pen, SlantedSpear));

    public static Picture HorseAndBow => Icon(pen => Mounted(pen, DrawnBow));

    public static Picture LooseOrder => Icon(pen => pen
        .Disc(Linen, 24, 26, 6).Disc(Linen, 58, 20, 6).Disc(Linen, 80, 42, 6).Disc(Linen, 44, 48, 6)
        .Disc(Linen, 20, 68, 6).Disc(Linen, 70, 74, 6).Disc(Linen, 44, 82, 6));

    /// <summary>
    /// With its ink a man is 18.4 across, so at 16 the edges merge into a solid block. Below 15.2
    /// the ink would cut into a neighbour's face.
    /// </summary>
    public static Picture CloseBlock => Icon(pen => Ranks(pen, files: 3, ranks: 3, spacing: 16));

    public static Picture OpenBlock => Icon(pen => Ranks(pen, files: 3, ranks: 3, spacing: 29));

    public static Picture CloseLine => Icon(pen => Ranks(pen, files: 5, ranks: 2, spacing: 16));

    public static Picture OpenLine => Icon(pen => Ranks(pen, files: 4, ranks: 2, spacing: 24));

    public static Picture FoePointer => Icon(pen => pen.Shape(Red, "M50 8 L80 88 L50 70 L20 88Z"));

    public static Picture FourWays => Icon(pen => pen.Shape(
        Gold, "M50 6 L66 26 H55 V45 H74 V34 L94 50 L74 66 V55 H55 V74 H66 L50 94 "
        + "L34 74 H45 V55 H26 V66 L6 50 L26 34 V45 H45 V26 H34Z"));

    /// <summary>
    /// The weapon comes second to lie over the head. The drawings must work on a whole sheet, which
    /// At shrinks and moves.
    /// </summary>
    private static void Mounted(IconPen pen, Action<IconPen> weapon) =>
        pen.At(40, 42, 0.78f, HorseHead).At(66, 66, 0.62f, weapon);

    private static void Ranks(IconPen pen, int files, int ranks, float spacing)
    {
        for (var man = 0; man < files * ranks; man++)
        {
            // Whole-number division gives the rank, but the middle is halved as floats. In
            // OpenLine man 5 is at file 1, rank 1; less (1.5, 0.5) and times 24 that is (-12, 12),
            // so he stands at (38, 62).
            var place = (new Vector2(man % files, man / files) - (new Vector2(files - 1, ranks - 1) / 2)) * spacing;
            pen.Disc(Linen, 50 + place.X, 50 + place.Y, 6);
        }
    }
}
