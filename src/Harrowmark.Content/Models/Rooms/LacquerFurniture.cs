using static Harrowmark.Content.GoodsColors;
using static Harrowmark.Content.RegionalFurniture;

namespace Harrowmark.Content;

/// <summary>
/// The furniture of the East: a panelled counter with an abacus, open shelves under a rail, a chest of drawers with iron
/// fittings and a glazed jar; lacquered red and black for the Song, in dark wood and pale cedar for Japan.
/// </summary>
internal static class LacquerFurniture
{
    /// <param name="Body">The frames and carcasses.</param>
    /// <param name="Panel">Panels and drawer fronts.</param>
    /// <param name="Top">The top of the counter and the shelf boards.</param>
    /// <param name="Metal">Handles, corners and lock plates.</param>
    /// <param name="Glaze">The water jar.</param>
    /// <param name="SweepsUp">Whether a top rail's ends turn up.</param>
    public sealed record Finish(Color Body, Color Panel, Color Top, Color Metal, Color Glaze, bool SweepsUp);

    public static readonly Finish Song = new(
        Color.Hex(0x8E2E22), Color.Hex(0x6E2419), Color.Hex(0x2C2420), Gilt.Shaded(0.8f), Color.Hex(0x35506E), SweepsUp: true);

    public static readonly Finish Japan = new(
        Color.Hex(0x3E3026), Color.Hex(0xB89468), Color.Hex(0x5A4634), Iron, Color.Hex(0x6E5A3A), SweepsUp: false);

    public static Action<MeshBuilder> Counter(Finish f) => b =>
    {
        b.Paint(f.Body).Block(default, new(1.6f, 0.85f, 0.6f));
        b.Detail(panels => panels.Paint(f.Panel).Along(new(-0.52f, 0.42f, 0.305f), new(0.52f, 0.42f, 0.305f), 3, (panel, _) =>
            panel.Box(default, new(0.42f, 0.56f, 0.02f))));
        b.Paint(f.Top).BevelledBox(new(0, 0.89f, 0), new(1.74f, 0.08f, 0.72f), 0.015f);
        if (f.SweepsUp)
        {
            b.Mirror(end => end.TaperedBox(new(0.87f, 0.85f, 0), new(0.06f, 0.72f), new(0.06f, 0.72f), 0.16f));
        }

        // An abacus: a frame with rods of beads, lying on the top.
        b.At(new Vector3(-0.35f, CounterTop, 0.05f), abacus =>
        {
            abacus.Paint(f.Body.Shaded(0.7f)).Block(default, new(0.5f, 0.04f, 0.3f));
            abacus.Paint(Ivory.Shaded(0.9f)).Box(new(0, 0.045f, -0.05f), new(0.48f, 0.02f, 0.02f));
            for (var rod = 0; rod < 7; rod++)
            {
                var x = -0.21f + (rod * 0.07f);
                abacus.Paint(f.Top.Shaded(1.4f)).Along(new(x, 0.05f, -0.11f), new(x, 0.05f, 0.11f), 4, (bead, i) =>
                    _ = i == 1 ? bead : bead.Sphere(default, 0.022f, 5, 3));
            }
        });
    };

    public static Action<MeshBuilder> Shelves(Finish f) => b =>
    {
        ShelfPosts(b.Paint(f.Body), 0.07f, above: 0.08f);
        foreach (var board in ShelfBoards)
        {
            b.Paint(f.Top.Shaded(b.Between(0.95f, 1.05f))).Box(new(0, board, 0), new(ShelfWidth, 0.045f, ShelfDepth));
        }

        // A fret of laths across the top bay's back, and the rail over it.
        var fret = new Vector3(0.6f, ShelfBoards[^1] + 0.02f, -0.21f);
        b.Paint(f.Body.Shaded(1.15f)).Along(fret with { X = -fret.X }, fret, 7, (lath, _) =>
            lath.Block(default, new(0.025f, 0.12f, 0.02f)));
        b.Box(new(0, ShelfBoards[^1] + 0.15f, -0.21f), new(1.4f, 0.025f, 0.02f));
        b.Paint(f.Body).Box(new(0, ShelfHeight + 0.06f, 0), new(1.56f, 0.05f, 0.5f));
        if (f.SweepsUp)
        {
            b.Mirror(end => end.TaperedBox(new(0.74f, ShelfHeight + 0.08f, 0), new(0.06f, 0.5f), new(0.03f, 0.5f), 0.1f));
        }
    };

    /// <summary>Drawers over a cupboard, the Song's with doors and a round plate, Japan's with drawers to the floor.</summary>
    public static Action<MeshBuilder> Chest(Finish f) => b =>
    {
        b.Paint(f.Body).Vary(0.03f).Block(new(0, 0.08f, 0), new(1.1f, 1.52f, 0.52f))
            .Paint(f.Body.Shaded(0.75f)).Block(default, new(1.05f, 0.08f, 0.48f))
            .Paint(f.Top).BevelledBox(new(0, 1.62f, 0), new(1.18f, 0.06f, 0.6f), 0.01f);
        float[] drawers = f.SweepsUp ? [1.35f, 1.12f] : [1.35f, 1.1f, 0.85f, 0.6f, 0.35f];
        foreach (var y in drawers)
        {
            b.Paint(f.Panel).Box(new(0, y, 0.265f), new(1, 0.2f, 0.02f))
                .Paint(f.Metal).Box(new(0, y, 0.28f), new(0.14f, 0.03f, 0.02f));
        }

        if (f.SweepsUp)
        {
            b.Mirror(door => door.Paint(f.Panel).Box(new(0.25f, 0.55f, 0.265f), new(0.46f, 0.74f, 0.02f)));
            b.Paint(f.Metal).Disc(new(0, 0.62f, 0.28f), 0.1f, 10).Box(new(0, 0.62f, 0.285f), new(0.03f, 0.1f, 0.01f));
        }

        b.Paint(f.Metal).Mirror(side => side.Box(new(0.54f, 1.5f, 0.27f), new(0.08f, 0.08f, 0.01f))
            .Box(new(0.54f, 0.2f, 0.27f), new(0.08f, 0.08f, 0.01f)));
    };

    /// <summary>A glazed jar with a wooden lid and a dipper on it.</summary>
    public static Action<MeshBuilder> Jar(Finish f) => b =>
    {
        Vector2[] profile =
        [
            new(0, 0), new(0.2f, 0), new(0.33f, 0.25f), new(0.36f, 0.45f), new(0.28f, 0.72f), new(0.22f, 0.8f),
            new(0.24f, 0.84f), new(0, 0.84f),
        ];
        b.Shine(0.5f).Paint(f.Glaze).Vary(0.03f).Lathe(profile, 12).Shine(0)
            .Paint(f.Body.Shaded(0.8f)).Cylinder(Vector3.Up * 0.84f, 0.27f, 0.04f, 10)
            .Paint(Pine).Rod(new(-0.2f, 0.9f, 0), new(0.25f, 0.9f, 0.05f), 0.015f)
            .Cylinder(new(-0.22f, 0.88f, 0), 0.06f, 0.05f, 8);
    };
}
