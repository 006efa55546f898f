using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// The keep of a Rus castle: a great crib of logs, its upper storey jutting out over the lower on brackets so that the
/// defenders can drop stones through the gap, under the tented roof and onion of the towers, with the owner's flag above.
/// </summary>
internal static class LogKeeps
{
    /// <summary>The lower crib's share of the keep's height; the jutting storey takes most of the rest.</summary>
    private const float Lower = 0.64f;
    private const float Upper = 0.3f;

    /// <summary>How far the upper storey juts past the lower on every side.</summary>
    private const float Jut = 0.9f;

    private const int Brackets = 6;

    /// <summary>The tent's height in widths of the storey it covers.</summary>
    private const float TentPitch = 0.85f;

    private static readonly Color Frames = Color.Hex(0x9A3A2C);

    /// <summary>The pointed head over a window's frame.</summary>
    private static readonly Vector2[] Pediment = [new(-0.75f, 0), new(0, 0.5f), new(0.75f, 0)];

    extension(Works w)
    {
        public Works LogKeep(float width, float height)
        {
            var (lower, upper, over) = (height * Lower, height * Upper, width + (2 * Jut));
            w.Plain.LogBlock(default, new(width, lower, width))
                .LogBlock(Vector3.Up * lower, new(over, upper, over));
            for (var turn = 0; turn < 4; turn++)
            {
                w.Plain.At(default, 90 * turn, side => side.At(Vector3.Forward * (width / -2), face =>
                {
                    face.Paint(DarkOak).Along(new(width * -0.42f, lower - 1.6f, 0), new(width * 0.42f, lower - 1.6f, 0), Brackets,
                        (bracket, _) => bracket.Beam(default, new(0, 1.6f, -Jut), 0.3f));
                    face.Along(new(width * -0.3f, lower + (upper * 0.45f), -Jut - 0.12f),
                        new(width * 0.3f, lower + (upper * 0.45f), -Jut - 0.12f), 3, (window, _) => window
                            .Paint(Stonework.Opening).Panel(default, 0.9f, 1.2f)
                            .Paint(Frames).Box(new(0, -0.7f, -0.04f), new(1.3f, 0.16f, 0.12f))
                            .Mirror(jamb => jamb.Box(new(0.55f, -0.65f, -0.04f), new(0.16f, 1.4f, 0.1f)))
                            .At(new Vector3(0, 0.6f, -0.04f), head => head.Extrude(Pediment, 0.1f)));
                    face.Paint(Stonework.Opening).Along(new(width * -0.3f, lower * 0.55f, -0.12f),
                        new(width * 0.3f, lower * 0.55f, -0.12f), 3, (slit, _) => slit.Panel(default, 0.3f, 1.1f));
                }));
            }

            // The door, deep in its carved frame.
            w.Plain.At(new Vector3(0, 0, (width / -2) - 0.15f), door => door
                .Paint(Stonework.Opening).Panel(Vector3.Up * 1.8f, 2.6f, 3.6f)
                .Paint(Frames).Mirror(jamb => jamb.Box(new(1.5f, 1.9f, -0.05f), new(0.35f, 3.8f, 0.2f)))
                .At(new Vector3(0, 3.7f, -0.05f), head => head.Extrude([new(-1.8f, 0), new(0, 1.1f), new(1.8f, 0)], 0.2f)));

            // The tent rises from eaves that flare past the walls, steep as the towers', to a drum and an onion.
            var top = Vector3.Up * (lower + upper);
            var (eaves, rise) = (over * 0.62f, over * TentPitch);
            w.Roof(CastleLook.RoofShape.Pointed).At(top, tent => Roofs.Rows(tent,
                [new(eaves * 1.12f, 0), new(eaves * 0.9f, rise * 0.12f), new(0, rise)], 8));
            var peak = top + (Vector3.Up * rise * 0.86f);
            w.Trim(CastleLook.RoofShape.Pointed).Paint(Houses.Limewash).Cylinder(peak, over * 0.06f, 1.2f, 8);
            Cupolas.Cupola(w.Trim(CastleLook.RoofShape.Pointed), peak + (Vector3.Up * 1.1f), over * 0.08f, Cupolas.Copper);
            w.Add(Solid.Block(default, new(width, lower, width))).Add(Solid.Block(Vector3.Up * lower, new(over, upper, over)));
            return w.Flag(peak + (Vector3.Up * (1.1f + (over * 0.16f))), pole: 3, length: 4);
        }
    }
}
