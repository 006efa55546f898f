/*
 * Composes four landscapes out of washes, lands and silhouettes, which Landscaper paints in the
 * order of the calls, so whatever comes later covers what came before. Figures painted before a
 * land have their feet buried by it, and those painted after stand in front. Each painting has its
 * own seed, and skylines, clouds, stars and rows draw from that one random sequence, so adding,
 * removing or moving such a call changes the shapes that follow it.
 */
using static Harrowmark.Content.Silhouettes;

namespace Harrowmark.Content;

/// <summary>
/// Wide landscapes for the loading screen and the menu. What matters lies near the middle, so they can be cut square.
/// </summary>
public static class Paintings
{
    private const int Crimson = 0xB3261E;
    private const int Lamplight = 0xFFD27A;

    public static Picture CastleAtDawn { get; } = Landscaper.Paint(3, brush =>
    {
        const int Crag = 0x39405E;
        brush.Wash(0, 600, 0x3F5C94, 0x9C92B4, 0xF0B9A0, 0xFFE6B0);
        brush.Orb(560, 410, 46, 0xFFF6D8);
        brush.Clouds(70, 330, 0xFFE0CC);
        brush.Land(brush.Skyline(570, 230, 520, jagged: true), 0x9A8CB0, 0xF0C8B0, depth: 280);
        brush.Land(brush.Skyline(640, 170, 380, jagged: true), 0x70739C, 0xC8AAB0);
        var foothills = brush.Skyline(670, 40, 200);
        // Lifts the foothills into a flat top at 500 for the castle: within 190 of x 880 the step
        // is 1 and the foothills cancel out, beyond 520 it is 0 and they remain, and between the
        // two the slope is smooth.
        var hill = (float x) => foothills(x) - (foothills(x) - 500) * Maths.SmoothStep(520, 190, MathF.Abs(x - 880));
        brush.Figure(Castle, 880, 500, 1.3f, Crag);
        brush.Land(hill, Crag, 0x6A6C90, depth: 320);
        // Painted after the hill and 14 higher than the castle, because the lit gateway reaches
        // below the foot of the outline.
        brush.Figure(CastleWindows, 880, 486, 1.3f, Lamplight);
        brush.Figure(CastleFlags, 880, 500, 1.3f, Crimson);
        brush.Row(Fir, hill, (0, 600), 42, 0.7f, 0x4A5072, sunk: 18);
        brush.Row(Fir, hill, (1160, 1600), 30, 0.7f, 0x4A5072, sunk: 18);
        // This skyline is never painted as land; it serves as an uneven line of flight.
        brush.Row(Bird, brush.Skyline(250, 90, 40), (400, 680), 6, 0.7f, Crag);
        Foreground(brush, Fir, 0x171D30);
    });

    public static Picture Host { get; } = Landscaper.Paint(8, brush =>
    {
        const int Shade = 0x24141A;
        brush.Wash(0, 640, 0x4A2440, 0xA83E3A, 0xEE8A3C, 0xFFD57A);
        brush.Orb(820, 440, 120, 0xFFEDB0);
        brush.Clouds(60, 400, 0x6A2438);
        brush.Land(brush.Skyline(610, 130, 460, jagged: true), 0xC05E44, 0xF0A058, depth: 160);
        var far = brush.Skyline(610, 36, 500);
        brush.Land(far, 0x83382F, 0xB85C3C, depth: 140);
        brush.Row(Spearman, far, (0, 1600), 90, 0.5f, 0x83382F);
        // The ridge is highest at x 900, at 650, and falls away to 730 at the left edge and about
        // 698 at the right.
        var ridge = (float x) => 650 + (MathF.Pow((x - 900) / 900, 2) * 80);
        brush.Land(ridge, Shade, 0x140C10);
        brush.Row(Spearman, ridge, (-10, 400), 9, 1.55f, Shade);
        foreach (var (x, scale) in new[] { (480, 1.5f), (690, 1.7f), (950, 2.1f) })
        {
            // The pennon goes first, so that the rider's lance covers its edge. Both need the same
            // place and scale to meet.
            brush.Figure(Pennon, x, ridge(x) + 5, scale, 0x8C1418);
            brush.Figure(Rider, x, ridge(x) + 5, scale, Shade);
        }

        brush.Row(Fir, ridge, (1330, 1620), 6, 2.6f, Shade, sunk: 18);
        brush.Row(Bird, brush.Skyline(230, 80, 40), (1100, 1380), 5, 0.8f, Shade);
    });

    public static Picture Fleet { get; } = Landscaper.Paint(5, brush =>
    {
        const int Coast = 0x1C3450;
        brush.Wash(0, 560, 0x0A1430, 0x1C3C64, 0x5C8CA4);
        brush.Stars(480);
        brush.Orb(1010, 230, 52, 0xF4F4DC);
        brush.Clouds(200, 450, 0x9CBCCC);
        brush.Land(brush.Skyline(570, 90, 420, jagged: true), 0x3A6280, 0x54849C, depth: 90);
        brush.Figure(Castle, 190, 450, 0.6f, Coast);
        // The headland is level at 450 under the castle, then drops between x 270 and 480 to 580.
        // That is below 555, where the sea painted next begins, so the water cuts the shoreline.
        brush.Land(x => 450 + (130 * Maths.SmoothStep(270, 480, x)), Coast, 0x284866);
        brush.Figure(CastleWindows, 190, 443, 0.6f, Lamplight);
        brush.Wash(555, 900, 0x3C6C88, 0x183450, 0x0A1628);
        brush.Glitter(1010, 555, 0xE4EED8);
        // From the farthest ship to the nearest, each larger and lower on the sheet.
        foreach (var (x, y, scale) in new[] { (1400, 578, 0.45f), (1190, 606, 0.75f), (720, 680, 1.9f) })
        {
            brush.Figure(Cog, x, y, scale, 0x0C1626);
            brush.Figure(Sail, x, y, scale, 0xC4CCC4);
            brush.Figure(SailStripes, x, y, scale, 0x8C2C34);
        }

        brush.Land(brush.Skyline(684, 14, 90), 0x183450, 0x0C1C32, depth: 120);
        brush.Land(brush.Skyline(760, 24, 140), 0x142C48, 0x08101E, depth: 140);
    });

    public static Picture Caravan { get; } = Landscaper.Paint(2, brush =>
    {
        const int Shade = 0x4A2A22;
        brush.Wash(0, 560, 0x3C7C94, 0x9CBCAC, 0xFCE0A4);
        brush.Orb(1130, 300, 54, 0xFFFAE0);
        brush.Clouds(80, 300, 0xFFF4DC);
        brush.Land(brush.Skyline(560, 110, 480, jagged: true), 0xC8A48C, 0xF4D4A0, depth: 130);
        brush.Figure(City, 800, 530, 1.45f, 0xA87058);
        var oasis = brush.Skyline(555, 14, 500);
        brush.Row(Palm, oasis, (300, 470), 5, 0.8f, 0x8C6850);
        brush.Row(Palm, oasis, (1140, 1300), 4, 0.8f, 0x8C6850);
        brush.Land(oasis, 0xE8B070, 0xF4CC8C, depth: 90);
        brush.Land(brush.Skyline(620, 60, 420), 0xD89454, 0xE8B070, depth: 130);
        var dune = brush.Skyline(690, 40, 700);
        // The camels come before their dune, which then hides their sunken feet.
        brush.Row(Camel, dune, (420, 1240), 5, 1.15f, Shade);
        brush.Land(dune, 0xA85C34, 0x7C4028);
        Foreground(brush, Palm, 0x34201A, trees: 2);
    });

    /// <summary>
    /// Must stay below the four paintings: static initialisers run in the order of the text, and
    /// placed above them the list would hold nulls.
    /// </summary>
    public static IReadOnlyList<Picture> All { get; } = [CastleAtDawn, Host, Fleet, Caravan];

    /// <summary>A dark bank that rises to tall trees at either side.</summary>
    private static void Foreground(Landscaper brush, string tree, int color, int trees = 5)
    {
        // The bank lies at 830 in the middle and rises to 720 at both edges, which keeps the view
        // open between the trees.
        var bank = (float x) => 830 - (110 * MathF.Pow((x - 800) / 800, 2));
        brush.Land(bank, color, color);
        brush.Row(tree, bank, (-40, 260), trees, 3.6f, color, sunk: 18);
        brush.Row(tree, bank, (1380, 1640), trees, 3.2f, color, sunk: 18);
    }
}
