/*
 * Holds the charges as SVG path text and paints one of them by name onto a Skia canvas. Paint
 * looks up a Figure, whose ToPath joins its solid, mirrored and band outlines and then cuts out
 * the holes, and draws the result twice, as an outline and as a fill. Ring, Rays, Star and Petals
 * write path text for the regular shapes, so hand-drawn and computed outlines can be strung
 * together in one entry. Coordinates run from 0 to 100 with y growing downward, and the caller's
 * canvas transform decides the final place and size.
 */
using SkiaSharp;

namespace Harrowmark.Content;

/// <summary>The beasts and things borne on arms, each as path data in a square 100 across.</summary>
internal static class Charges
{
    /// <summary>
    /// Centred on the edge, so 1.5 units show outside the fill and 1.5 also creep into each hole:
    /// an eye of radius 2 keeps a clear middle of only 0.5.
    /// </summary>
    private const float OutlineWidth = 3;

    /// <summary>
    /// Keys are the charge words of a blazon and match by exact case. Each outline must start with
    /// its own absolute M and end in Z, because Solid and Mirrored are split at Z and joined piece
    /// by piece. Overlapping outlines therefore merge in those two, but cancel out within Band or
    /// Holes, which are each parsed whole with the even-odd rule.
    /// </summary>
    private static readonly Dictionary<string, Figure> Figures = new()
    {
        ["lion"] = new(
            "M36 6L44 9L52 7L52 14L59 17L55 23L61 29L56 33L60 42L66 56L72 58Q84 54 79 42Q72 28 80 16" +
            "L77 9L85 10L90 4L91 17Q81 26 87 39" +
            "Q94 60 72 66L74 76L84 82L83 95L68 95L70 90L76 88L62 81L57 72L48 75L46 86L38 92L27 88L31 84" +
            "L38 83L37 68L47 61L40 52" +
            "L28 58L14 55L8 49L15 48L13 43L27 49L34 42L22 38L12 28L10 20L16 23L18 17L26 30L37 32L36 28" +
            "L27 27L33 22L24 19L25 13L33 11Z",
            Holes: Ring(37, 15, 2)),
        ["eagle"] = new(
            "M50 6L58 9L58 20L56 30L50 32L44 30L45 20L33 21L37 12L42 8Z", Mirrored: EagleHalf, Holes: Ring(47, 13, 2)),
        ["double_eagle"] = new(Mirrored: EagleHalf + "M50 34L50 24L44 8L36 5L29 9L25 17L37 17L42 32Z"),
        ["lily"] = new(
            Mirrored: "M50 3Q34 22 40 38L46 58H50ZM43 58Q38 32 20 32Q4 34 6 52Q9 64 22 64Q15 52 24 48Q32 46 35 58Z" +
            "M30 60H50V68H30ZM50 70H45L41 84L50 98ZM42 70H35Q33 79 23 76Q24 90 35 85Z"),
        ["crescent"] = new("M72 14A42 42 0 1 0 72 86A36.5 36.5 0 1 1 72 14Z" + Star(5, 70, 50, 19, 8)),
        ["star"] = new(Star(8, 50, 50, 48, 24), Holes: Ring(50, 50, 8)),
        ["sun"] = new(Star(16, 50, 50, 49, 30), Holes: Ring(50, 50, 24) + Ring(50, 50, 20)),
        ["wheel"] = new(Star(12, 50, 50, 40, 7) + Ring(50, 50, 11), Band: Ring(50, 50, 46) + Ring(50, 50, 36)),
        ["flower"] = new(Petals(5, 26, 20) + Ring(50, 50, 18), Holes: Ring(50, 50, 13) + Ring(50, 50, 8)),
        ["cross"] = new(Mirrored: "M50 4H30Q43 24 44 44Q24 43 4 30V70Q24 57 44 56Q43 76 30 96H50Z"),
        ["scales"] = new("M50 8L73 48H27ZM27 48L50 88H4ZM73 48L96 88H50Z"),
        ["tower"] = new(
            Mirrored: "M50 8H43V18H36V8H22V30L30 37L27 84L18 88V96H50Z", Holes: "M41 96V76Q50 60 59 76V96ZM47 38H53V54H47Z"),
        ["crown"] = new(
            Mirrored: "M50 22L38 54L29 34L22 56L7 36L17 72H50ZM16 76H50V86H16Z" +
            Ring(50, 18, 7) + Ring(29, 30, 5) + Ring(8, 32, 5)),
        ["trident"] = new(Mirrored: "M50 2L44 18L45 62H30Q34 28 14 10V76H38L50 98Z", Holes: "M46 72H54L50 84Z"),
        ["tamga"] = new("M45 38H55V56H82V94H72V66H55V94H45V66H28V94H18V56H45Z", Band: Ring(50, 23, 20) + Ring(50, 23, 11)),
        ["swords"] =
            new(Mirrored: "M4 4L19 9L72 64L80 56L85 61L77 70L90 83L95 84L94 94L84 95L83 90L70 77L61 85L56 80L64 72L9 19Z"),
        ["axe"] = new("M54 4H62V97H54ZM70 17V33H52Q38 34 32 56Q8 32 24 4Q36 18 52 17Z"),
        ["key"] = new("M45 38H55V68H76V76H67V82H76V90H55V97H45Z", Band: Ring(50, 22, 20) + Ring(50, 22, 10)),
        ["skull"] = new(
            Ring(50, 31, 27),
            Mirrored: "M50 45H35V66H50ZM8 70L12 62L19 68L84 86L93 85L92 92L88 99L81 94L16 76L7 77Z",
            Holes: Ring(39, 33, 8) + Ring(61, 33, 8) + "M50 42L55 51H45ZM43 57H45V66H43ZM55 57H57V66H55Z"),
        ["tree"] = new(
            Mirrored: "M50 52H44V84L30 96H50Z" + Ring(50, 22, 19) + Ring(30, 33, 16) + Ring(22, 53, 15) + Ring(42, 50, 17)),
        ["fish"] = new(
            "M3 50Q18 30 38 29L52 16L56 32Q68 36 77 45L97 28L90 50L97 72L77 55Q68 64 56 68L50 82L40 71Q18 70 3 50Z",
            Holes: Ring(20, 46, 3.5f) + "M30 36Q40 50 30 64Q35 50 30 36Z"),
        ["raven"] = new(
            "M2 36L18 29Q28 22 37 34L44 36L46 18L58 2L60 14L72 4L70 19L85 13L78 29L91 28L72 50L98 68" +
            "L88 72L92 82L62 70L57 74L60 90" +
            "L66 95H48L54 90L50 75L44 73L40 88L44 94H27L35 88L37 69Q22 58 19 41Z",
            Holes: Ring(25, 33, 2.5f)),
        ["horse"] = new(
            "M30 4L34 11Q50 14 53 38L70 46Q80 42 90 48Q98 64 92 82Q86 66 82 55L80 70L86 80L84 96H75" +
            "L79 82L68 70L62 80L65 96H56L55 78" +
            "L58 66L40 60L28 62L26 76L19 74L21 56L30 51L16 46L9 57L3 53L13 38L30 41L30 28L18 33L12 27L26 11Z",
            Holes: Ring(27, 19, 2)),
        ["dragon"] = new(
            "M6 20L22 13L30 3L32 11L43 5L40 15Q52 24 42 42L48 46L54 22L74 4L73 18L94 16L84 29L96 38" +
            "L78 42L80 52L64 54Q86 60 84 78" +
            "Q82 90 66 92L66 98L52 89L66 79L66 85Q77 83 75 74Q72 67 58 70L52 80L54 88L36 92L44 84L42 68" +
            "L32 62L22 68L20 76L12 64" +
            "L26 52Q24 42 32 31L26 27L12 33L20 24Z",
            Holes: Ring(27, 18, 2)),
        ["stag"] = new(
            Mirrored: "M50 44H42L36 40L24 41L30 48L40 51L42 63L45 76L50 82Z" +
            "M41 43L33 32L26 22L21 10L19 2L24 5L27 16L31 24L37 32L46 41Z" +
            "M25 20L29 5L34 7L30 22ZM32 30L39 15L44 17L37 32ZM37 34L23 30L23 35L36 38Z",
            Holes: Ring(44, 55, 2.5f) + Ring(56, 55, 2.5f)),
        ["pheon"] = new(Mirrored: "M50 94L4 22H20Q26 42 40 46L43 42V14H50Z"),
        ["boar"] = new(
            "M6 52L10 45L22 37L27 25L33 33L40 27L46 32L52 25L58 31L64 25L70 31L78 29L86 35L92 45L97 41L96 48L92 52" +
            "L92 62L91 81L84 81L83 69L80 81L73 81L73 69L62 71L46 71L45 81L38 81L38 69L33 81L26 81L26 66L18 62L8 58Z" +
            "M17 56L8 44L12 44L20 53Z",
            Holes: Ring(22, 44, 2.2f)),
        ["bell"] = new(
            Ring(50, 91, 6), Mirrored: "M50 16H45Q30 19 30 40L28 68Q25 77 13 81V87H50Z",
            Band: Ring(50, 10, 7) + Ring(50, 10, 3.5f), Holes: "M14 74H86V77H14Z"),
        ["horseshoe"] = new(
            Band: Ring(50, 48, 41) + Ring(50, 48, 25),
            Holes: "M37 66H63V100H37Z" + Ring(17, 48, 2.6f) + Ring(22, 29, 2.6f) + Ring(35, 15, 2.6f) + Ring(65, 15, 2.6f) +
            Ring(78, 29, 2.6f) + Ring(83, 48, 2.6f) + Ring(21, 68, 2.6f) + Ring(79, 68, 2.6f)),
        ["escallop"] = new(
            Mirrored: "M50 14H32L28 26L36 27Q10 40 10 62Q12 77 24 84Q34 92 50 94Z",
            Holes: Rays(50, 30, 60, [-60, -40, -20, 0, 20, 40, 60])),
        ["hammer"] = new("M46 30H54V92Q50 97 46 92ZM20 12H68L82 16V28L68 32H20ZM42 30H58V39H42Z"),
        ["bugle"] = new(
            "M12 44Q48 80 82 36L86 24L97 50L89 54Q50 100 8 54ZM4 40L14 38L16 52L6 54Z" +
            "M22 52Q46 4 80 36L76 40Q48 14 28 55Z",
            Holes: "M34 63L38 60L42 75L38 76ZM62 64L66 67L60 79L56 77Z"),
        ["heart"] = new("M50 92Q8 62 9 35Q11 12 32 12Q46 12 50 28Q54 12 68 12Q89 12 91 35Q92 62 50 92Z"),
        ["chalice"] = new(
            Mirrored: "M50 10H22Q21 47 45 53H50ZM45 52H50V76H45ZM50 74H43Q30 79 25 91H50Z" + Ring(50, 63, 7),
            Holes: "M24 18H76V21H24Z"),
        ["anchor"] = new(
            "M46 20H54V84H46ZM26 24H74V31H26Z",
            Mirrored: "M50 92Q26 90 16 68L9 72L11 53L27 60L21 64Q30 80 50 83Z",
            Band: Ring(50, 13, 9) + Ring(50, 13, 4.5f)),
        ["ship"] = new(
            "M8 60H92L81 82H20ZM8 61L3 48L15 56ZM92 61L97 47L85 56ZM48 8H53V60H48ZM53 8L69 12L53 17Z" +
            "M27 18Q50 14 73 18Q76 38 73 53Q50 49 27 53Q24 38 27 18Z",
            Holes: Ring(28, 70, 2.6f) + Ring(42, 70, 2.6f) + Ring(58, 70, 2.6f) + Ring(72, 70, 2.6f)),
    };

    /// <summary>
    /// Shared by both eagles. It is a property because static fields are initialised in textual
    /// order: as a field down here it would still be null while Figures is being built.
    /// </summary>
    private static string EagleHalf =>
        "M50 28H44L36 34Q24 32 16 16L3 22L10 30L2 36L11 41L4 50L15 50L11 61L22 55L22 66L31 56L34 64" +
        "L40 54L41 64L28 76L18 76L22 81" +
        "L19 88L27 85L31 91L33 81L45 72L44 80L36 93L45 90L50 99Z";

    /// <summary>
    /// Blazon.Parse asks this first, so that an unknown charge is reported with its file instead of
    /// failing at the lookup in Paint.
    /// </summary>
    public static bool Has(string name) => Figures.ContainsKey(name);

    public static void Paint(SKCanvas canvas, string name, Color color)
    {
        using var shape = Figures[name].ToPath();
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = OutlineWidth, StrokeJoin = SKStrokeJoin.Round };
        // Judged by the plain sum of the channels: (0.1, 0.1, 0.1) gives 0.3 and gets a pale
        // outline, while (0.8, 0.1, 0.1) gives 1.0 and gets a dark one.
        bool isDark = color.R + color.G + color.B < 0.6f;
        // The stroke goes first so that the fill covers its inner half; the other way round, the
        // outline would eat into thin limbs.
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = isDark ? new Color(1, 0.95f, 0.8f, 0.45f) : new Color(0.1f, 0.06f, 0.04f, 0.85f);
        canvas.DrawPath(shape, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. The invariant
    /// format keeps a decimal point in cultures that write a comma, which would break the path.
    /// </summary>
    private static string Ring(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}A{radius} {radius} 0 1 0 {x + radius} {y}A{radius} {radius} 0 1 0 {x - radius} {y}Z");

    /// <summary>Thin grooves that fan out from a point, each at an angle from straight down.</summary>
    private static string Rays(float x, float y, float length, float[] degrees) => string.Concat(degrees.Select(angle =>
    {
        // Angle 0 gives (0, 1), straight down, and positive angles lean to the right.
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        // The side vector is at right angles to the ray, 1.1 each way, so a groove is 2.2 wide.
        var (side, tip) = (new Vector2(cos, -sin) * 1.1f, new Vector2(x + (sin * length), y + (cos * length)));
        // Starts 6 units along the ray: for the escallop the middle groove runs from (50, 36) to
        // (50, 90).
        var start = new Vector2(x, y) + (new Vector2(sin, cos) * 6);
        Vector2[] corners = [start + side, tip + side, tip - side, start - side];
        return "M" + string.Join('L', corners.Select(at => FormattableString.Invariant($"{at.X:F2} {at.Y:F2}"))) + "Z";
    }));

    /// <summary>
    /// Corners alternate between the two radii, starting with an outer one straight up. Star(8, 50,
    /// 50, 48, 24) has 16 corners, 22.5 degrees apart, the first at (50, 2).
    /// </summary>
    private static string Star(int points, float x, float y, float outer, float inner)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i => Toward(i * MathF.PI / points, i % 2 == 0 ? outer : inner));
        var places = corners.Select(corner => FormattableString.Invariant($"{x + corner.X:F2} {y + corner.Y:F2}"));
        return $"M{string.Join('L', places)}Z";
    }

    /// <summary>
    /// The ring of petals is centred at y 52, not 50, because an odd count reaches further up than
    /// down: five at distance 26 with radius 20 span from 6 to about 93.
    /// </summary>
    private static string Petals(int count, float distance, float radius) => string.Concat(
        Enumerable.Range(0, count).Select(i => Toward(i * MathF.Tau / count, distance))
            .Select(at => Ring(50 + at.X, 52 + at.Y, radius)));

    /// <summary>
    /// Angle 0 points up and angles grow clockwise, unlike in Rays, which measures from straight
    /// down.
    /// </summary>
    private static Vector2 Toward(float angle, float distance) => new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * distance;

    /// <summary>
    /// A solid shape, a left half that is drawn on both sides, a band between two rings, and what is cut out of them.
    /// </summary>
    private sealed record Figure(string Solid = "", string Mirrored = "", string Band = "", string Holes = "")
    {
        /// <summary>
        /// Holes come last so that they cut through everything joined before them. A band's inner
        /// ring empties only the band itself: the wheel's rim lies between radii 46 and 36, and its
        /// spokes inside survive, which they would not if the 36 ring were a hole. The caller owns
        /// the returned path and must dispose of it.
        /// </summary>
        public SKPath ToPath()
        {
            var shape = new SKPath();
            foreach (string part in Outlines(Solid))
            {
                shape = Combine(shape, part, SKPathOp.Union);
            }

            foreach (string part in Outlines(Mirrored))
            {
                // Each piece is added as drawn and again reflected, so a half that stops at x 50
                // meets its twin there, and one that crosses it, as the sword does, overlaps its
                // twin without cancelling.
                shape = Combine(Combine(shape, part, SKPathOp.Union), part, SKPathOp.Union, mirrored: true);
            }

            return Combine(Combine(shape, Band, SKPathOp.Union), Holes, SKPathOp.Difference);
        }

        /// <summary>
        /// Splitting removes the Z, so it is put back to close each outline. Empty data yields no
        /// outlines.
        /// </summary>
        private static IEnumerable<string> Outlines(string data) =>
            data.Split('Z', StringSplitOptions.RemoveEmptyEntries).Select(outline => outline + "Z");

        private static SKPath Combine(SKPath shape, string data, SKPathOp operation, bool mirrored = false)
        {
            // Must return before the using lines below, which would dispose of the very path being
            // handed back.
            if (data.Length == 0)
            {
                return shape;
            }

            // Takes ownership of the shape passed in and disposes of it once the new path is made,
            // so callers may go on only with the result.
            using var before = shape;
            using var part = SKPath.ParseSvgPathData(data);
            part.FillType = SKPathFillType.EvenOdd;
            // Scaling by -1 about x 50 turns x into 100 - x, so 36 becomes 64, and leaves y alone.
            part.Transform(mirrored ? SKMatrix.CreateScale(-1, 1, 50, 0) : SKMatrix.Identity);
            return before.Op(part, operation);
        }
    }
}
