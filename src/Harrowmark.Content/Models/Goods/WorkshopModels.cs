/*
 * Draws building materials and shop furniture as meshes, looked up by name and built into the
 * MeshBuilder passed in. Wood, stone and iron share one stacking routine that takes the piece as a
 * callback, while the furniture routines set boxes, discs and rods at fixed coordinates. Parts are
 * meant to overlap or stand slightly proud of each other, so small offsets matter. Paint and shine
 * stay in force until the next call that changes them.
 */
using static Harrowmark.Content.GoodsColors;
using static Harrowmark.Content.GoodsParts;

namespace Harrowmark.Content;

/// <summary>What a business is built from and furnished with.</summary>
internal static class WorkshopModels
{
    private static readonly Color Water = Color.Hex(0x4F94B5);

    /// <summary>
    /// Spacing given to Stack must suit the piece. Logs of radius 0.075 lie 0.15 apart, and rows
    /// rise only 0.13 because round logs settle into the hollows: 0.15 times 0.866.
    /// </summary>
    public static readonly Dictionary<string, Action<MeshBuilder>> All = new()
    {
        ["wood"] = b => Stack(b, 0.15f, 0.13f, log => Log(log, new(0, 0.075f, -0.28f), new(0, 0.075f, 0.28f), 0.075f)),
        ["stone"] = b => Stack(b, 0.2f, 0.14f, block => block.Paint(Stone.Shaded(b.Between(0.85f, 1.15f))).Yaw(b.Between(-6, 6))
            .BevelledBox(new(0, 0.07f, 0), new(0.19f, 0.14f, 0.3f), 0.016f)),
        ["iron"] = b => Stack(b, 0.125f, 0.06f, bar => bar.Shine(0.7f).Paint(Iron.Shaded(1.35f))
            .TaperedBox(default, new(0.115f, 0.32f), new(0.08f, 0.28f), 0.06f)),
        ["planks"] = Planks,
        ["skin"] = Pelt,
        ["worker"] = b => TokenSoldier.Labourer(b),
        ["counter"] = Counter,
        ["shelving"] = Shelving,
        ["cabinet"] = Cabinet,
        ["barrel"] = WaterButt,
        ["trough"] = Trough,
    };

    /// <summary>Three, two and one.</summary>
    private static void Stack(MeshBuilder b, float width, float height, Action<MeshBuilder> piece)
    {
        for (int row = 0; row < 3; row++)
        {
            // With a width of 0.2 the reach is 0.2, 0.1 and 0 for three, two and one pieces.
            // Neighbours thus stay one width apart, and a row sits over the gaps of the one below.
            float reach = width * (2 - row) / 2;
            b.Along(new(-reach, row * height, 0), new(reach, row * height, 0), 3 - row, (place, _) => piece(place));
        }
    }

    /// <summary>
    /// Layers rise by 0.04 and planks are 0.032 thick, which leaves a thin gap between them. Shade
    /// and shift are drawn inside the callback, so they differ from plank to plank.
    /// </summary>
    private static void Planks(MeshBuilder b) => b.Along(default, new(0, 0.12f, 0), 4, (layer, _) => layer.Mirror(plank =>
        plank.Paint(Pine.Shaded(plank.Between(0.85f, 1.1f)))
            .Block(new(0.065f, 0, plank.Between(-0.04f, 0.04f)), new(0.12f, 0.032f, 0.6f))));

    private static void Pelt(MeshBuilder b)
    {
        Vector2[] half =
        [
            new(0.05f, 0.27f), new(0.08f, 0.19f), new(0.21f, 0.23f), new(0.23f, 0.17f), new(0.14f, 0.08f),
            new(0.14f, -0.07f), new(0.24f, -0.17f), new(0.21f, -0.23f), new(0.07f, -0.19f), new(0.015f, -0.29f),
        ];
        // The mirrored half is reversed so the outline runs on round the hide without crossing
        // itself. No point lies on x 0, so none is doubled at the joins.
        Vector2[] plan = [.. half, .. Enumerable.Reverse(half).Select(corner => corner with { X = -corner.X })];
        b.Paint(Hide).Prism(plan, 0, 0.012f);
        b.Smooth().Paint(Hide.Shaded(0.75f)).Dome(new(0, 0.01f, 0), new(0.09f, 0.025f, 0.19f));
    }

    private static void Counter(MeshBuilder b)
    {
        b.Paint(Oak).Vary(0.1f);
        // Boards stand about 0.213 apart and are 0.205 wide, so narrow grooves show between them.
        // Their height of 0.85 is where the underside of the top begins.
        b.Along(new(-0.64f, 0, 0), new(0.64f, 0, 0), 7, (board, _) => board.Block(default, new(0.205f, 0.85f, 0.55f)));
        b.Paint(DarkOak).Block(default, new(1.54f, 0.1f, 0.6f));
        b.Paint(Pine).BevelledBox(new(0, 0.89f, 0), new(1.7f, 0.08f, 0.72f), 0.015f);
        b.Shine(0.6f).Paint(Gilt).Rod(new(0.4f, 0.9f, 0), new(0.4f, 1.35f, 0), 0.018f);
        // Moving the origin to the post first makes Mirror reflect the arms about the post and not
        // about the counter's middle.
        b.At(new(0.4f, 1.3f, 0), scales => scales.Mirror(arm =>
            arm.Rod(default, new(0.22f, 0, 0), 0.014f).Rod(new(0.22f, 0, 0), new(0.22f, -0.25f, 0), 0.006f)
                .Cone(new(0.22f, -0.28f, 0), 0.04f, 0.04f, 8, 0.1f)));
    }

    private static void Shelving(MeshBuilder b)
    {
        b.Paint(Oak).Mirror(side => side.Block(new(0.65f, 0, 0.2f), new(0.08f, 1.7f, 0.08f))
            .Block(new(0.65f, 0, -0.2f), new(0.08f, 1.7f, 0.08f)));
        b.Beam(new(-0.65f, 0.2f, -0.23f), new(0.65f, 1.6f, -0.23f), 0.03f, 0.07f);
        // Four shelves 0.45 apart, at 0.2, 0.65, 1.1 and 1.55, all within the uprights' 1.7.
        b.Paint(Pine).Along(new(0, 0.2f, 0), new(0, 1.55f, 0), 4, (shelf, _) => shelf.Block(default, new(1.44f, 0.05f, 0.46f)));
    }

    private static void Cabinet(MeshBuilder b)
    {
        b.Paint(DarkOak).Block(new(0, 0.12f, 0), new(1.05f, 1.45f, 0.5f));
        b.BevelledBox(new(0, 1.6f, 0), new(1.2f, 0.1f, 0.62f), 0.03f);
        b.Mirror(side =>
        {
            side.Block(new(0.46f, 0, 0), new(0.12f, 0.12f, 0.5f));
            // The body's front is at z 0.25 and the door runs from 0.23 to 0.28, so it is partly
            // sunk and leaves no gap. Doors start 0.02 from the centre, which leaves a slit of
            // 0.04 between the pair.
            side.Paint(Oak).BevelledBox(new(0.245f, 0.85f, 0.255f), new(0.45f, 1.25f, 0.05f), 0.015f);
            side.Paint(Iron).Box(new(0.34f, 0.45f, 0.28f), new(0.3f, 0.06f, 0.02f));
            side.Box(new(0.34f, 1.25f, 0.28f), new(0.3f, 0.06f, 0.02f));
            side.Paint(Gilt).Sphere(new(0.08f, 0.85f, 0.3f), 0.035f, 6, 4);
        });
    }

    private static void WaterButt(MeshBuilder b)
    {
        Barrel(b, 0.38f, 0.9f);
        b.Paint(DarkOak).Disc(new(0, 0.904f, 0), 0.32f, 12, 0.27f);
        // The water lies 0.002 under the rim ring, and its radius of 0.29 passes the ring's inner
        // 0.27, so its edge is hidden. Keep both heights above the 0.9 given to Barrel.
        b.Shine(0.8f).Paint(Water).Disc(new(0, 0.902f, 0), 0.29f);
    }

    private static void Trough(MeshBuilder b)
    {
        b.Paint(Oak).TaperedBox(new(0, 0.15f, 0), new(1.3f, 0.3f), new(1.4f, 0.55f), 0.3f);
        // The feet are 0.18 high while the body starts at 0.15, so they run up into it and no gap
        // shows.
        b.Paint(DarkOak).Mirror(end => end.Block(new(0.5f, 0, 0), new(0.12f, 0.18f, 0.55f))
            .Block(new(0.68f, 0.42f, 0), new(0.07f, 0.07f, 0.58f)));
        b.Block(new(0, 0.42f, 0.26f), new(1.4f, 0.07f, 0.06f)).Block(new(0, 0.42f, -0.26f), new(1.4f, 0.07f, 0.06f));
        b.Vary(0.12f).Paint(Straw);
        b.Along(new(-0.45f, 0.45f, 0), new(0.45f, 0.45f, 0), 4, (feed, _) => feed.Lump(default, new(0.22f, 0.1f, 0.22f)));
    }
}
