using static Harrowmark.Content.GoodsColors;
using static Harrowmark.Content.RegionalFurniture;

namespace Harrowmark.Content;

/// <summary>
/// The furniture of the log halls of the Rus, hewn and painted in red and green, and of the steppe: painted chests under felt,
/// a trellis like a tent's wall, and a churn.
/// </summary>
internal static class TimberFurniture
{
    private static readonly Color Hewn = Color.Hex(0x9A7648);
    private static readonly Color Red = Color.Hex(0x9E3A2A);
    private static readonly Color Green = Color.Hex(0x3E6A4A);
    private static readonly Color Ochre = Color.Hex(0xD6A23C);
    private static readonly Color Orange = Color.Hex(0xB8542C);
    private static readonly Color Felt = Color.Hex(0xD8CBB0);
    private static readonly Color FeltRed = Color.Hex(0x8E2E26);

    /// <summary>Three hewn logs on end posts, under a thick plank, with a painted band along its edge.</summary>
    public static void LogCounter(MeshBuilder b)
    {
        b.Vary(0.08f);
        for (var course = 0; course < 3; course++)
        {
            var y = 0.15f + (course * 0.26f);
            GoodsParts.Log(b, new(-0.78f, y, 0.05f), new(0.78f, y, 0.05f), 0.14f);
        }

        b.Paint(Hewn.Shaded(0.8f)).Mirror(end => end.Block(new(0.78f, 0, 0), new(0.16f, 0.86f, 0.6f)));
        b.Paint(Hewn).BevelledBox(new(0, 0.895f, 0), new(1.72f, 0.09f, 0.74f), 0.02f)
            .Paint(Red).Box(new(0, 0.88f, 0.375f), new(1.72f, 0.06f, 0.02f))
            .Detail(teeth => teeth.Paint(Ochre).Along(new(-0.78f, 0.82f, 0.38f), new(0.78f, 0.82f, 0.38f), 9, (tooth, _) =>
                tooth.Extrude([new(-0.07f, 0.03f), new(0.07f, 0.03f), new(0, -0.06f)], 0.02f)));
        Scales(b, new(0.4f, CounterTop, 0), Gilt.Shaded(0.85f));
    }

    /// <summary>Squared posts with carved brackets under each board, and an arched crest painted red and green.</summary>
    public static void CarvedShelves(MeshBuilder b)
    {
        ShelfPosts(b.Paint(Hewn.Shaded(0.85f)), 0.11f);
        foreach (var board in ShelfBoards)
        {
            b.Paint(Hewn.Shaded(b.Between(0.92f, 1.06f))).Box(new(0, board, 0), new(ShelfWidth, 0.06f, ShelfDepth))
                .Paint(Red).Box(new(0, board - 0.02f, (ShelfDepth / 2) + 0.01f), new(ShelfWidth, 0.04f, 0.02f));
            b.Paint(Hewn.Shaded(0.75f)).Mirror(side => side.TaperedBox(
                new(0.58f, board - 0.2f, 0.2f), new(0.06f, 0.02f), new(0.06f, 0.18f), 0.17f));
        }

        b.Paint(Green).At(new Vector3(0, ShelfHeight - 0.05f, -0.2f), crest => crest.Extrude(
            [
                new(-0.72f, 0), new(0.72f, 0), new(0.72f, 0.12f), new(0.3f, 0.2f), new(0, 0.32f), new(-0.3f, 0.2f),
                new(-0.72f, 0.12f),
            ],
            0.05f));
        b.Paint(Red).Box(new(0, ShelfHeight + 0.12f, -0.17f), new(0.18f, 0.12f, 0.02f));
    }

    /// <summary>A cupboard painted red, with green panels bearing yellow flowers, under a shaped cornice.</summary>
    public static void PaintedCupboard(MeshBuilder b)
    {
        b.Paint(Red).Vary(0.04f).Block(new(0, 0.12f, 0), new(1.05f, 1.43f, 0.5f))
            .Paint(Hewn.Shaded(0.7f)).Block(default, new(1.12f, 0.12f, 0.56f))
            .Paint(Red.Shaded(0.8f)).Block(new(0, 1.55f, 0), new(1.18f, CabinetTop - 1.55f, 0.6f))
            .At(new Vector3(0, CabinetTop, -0.27f), cornice => cornice.Extrude(
                [
                    new(-0.6f, 0), new(0.6f, 0), new(0.6f, 0.06f), new(0.2f, 0.1f), new(0, 0.14f), new(-0.2f, 0.1f),
                    new(-0.6f, 0.06f),
                ],
                0.06f));
        b.Mirror(door =>
        {
            door.Paint(Green).Box(new(0.25f, 0.84f, 0.255f), new(0.4f, 1.1f, 0.02f));
            door.Detail(flower => flower.Paint(Ochre).Disc(new(0.25f, 1.02f, 0.27f), 0.1f, 6)
                .Paint(Red.Shaded(1.2f)).Disc(new(0.25f, 1.02f, 0.272f), 0.04f, 6)
                .Paint(Ochre.Shaded(0.9f)).Box(new(0.25f, 0.68f, 0.27f), new(0.03f, 0.3f, 0.01f)));
            door.Paint(Iron).Box(new(0.06f, 0.85f, 0.28f), new(0.03f, 0.12f, 0.03f));
        });
    }

    /// <summary>A long chest on short feet, painted with lozenges, under a felt laid over it.</summary>
    public static void ChestCounter(MeshBuilder b)
    {
        b.Paint(Orange).Vary(0.04f).Block(new(0, 0.1f, 0), new(1.66f, 0.74f, 0.66f))
            .Paint(Orange.Shaded(0.6f)).Mirror(foot => foot.Block(new(0.72f, 0, 0.24f), new(0.12f, 0.1f, 0.12f))
                .Block(new(0.72f, 0, -0.24f), new(0.12f, 0.1f, 0.12f)));
        b.Detail(paint => paint.Paint(Ochre).Along(new(-0.55f, 0.47f, 0.335f), new(0.55f, 0.47f, 0.335f), 3, (lozenge, _) =>
            lozenge.Extrude([new(0, -0.2f), new(0.2f, 0), new(0, 0.2f), new(-0.2f, 0)], 0.01f)
                .Paint(FeltRed).Move(0, 0, 0.006f).Extrude([new(0, -0.1f), new(0.1f, 0), new(0, 0.1f), new(-0.1f, 0)], 0.01f)
                .Paint(Ochre)));
        b.Paint(Felt).Vary(0.03f).Box(new(0, 0.87f, 0), new(1.74f, 0.06f, 0.74f))
            .Paint(FeltRed).Box(new(0, 0.86f, 0.35f), new(1.74f, 0.18f, 0.04f));
        Scales(b, new(0.4f, CounterTop - 0.03f, 0), Gilt.Shaded(0.85f));
    }

    /// <summary>Boards carried on a trellis of crossed laths, as a tent's wall is made, painted orange.</summary>
    public static void LatticeShelves(MeshBuilder b)
    {
        ShelfPosts(b.Paint(Orange.Shaded(0.9f)), 0.07f);
        // Crossed laths in each bay between the boards, behind the goods.
        b.Paint(Orange.Shaded(1.1f));
        foreach (var (low, high) in ShelfBoards.Zip(ShelfBoards.Skip(1)))
        {
            b.Mirror(bay => bay
                .Beam(new(0, low, -0.22f), new(0.68f, high, -0.22f), 0.03f, 0.02f)
                .Beam(new(0.68f, low, -0.2f), new(0, high, -0.2f), 0.03f, 0.02f));
        }

        foreach (var board in ShelfBoards)
        {
            b.Paint(Pine.Shaded(b.Between(0.85f, 1))).Box(new(0, board, 0), new(ShelfWidth, 0.05f, ShelfDepth))
                .Paint(Ochre).Box(new(0, board - 0.02f, (ShelfDepth / 2) + 0.01f), new(ShelfWidth, 0.03f, 0.02f));
        }

        b.Paint(FeltRed).Box(new(0, ShelfHeight - 0.1f, -0.2f), new(ShelfWidth, 0.2f, 0.03f));
    }

    /// <summary>Two painted chests, one on the other, the lower on a stand, under a felt cloth.</summary>
    public static void StackedChests(MeshBuilder b)
    {
        b.Paint(Orange.Shaded(0.6f)).Block(default, new(1.12f, 0.1f, 0.56f));
        foreach (var (foot, height, paint) in new[] { (0.1f, 0.8f, Orange), (0.9f, 0.68f, Red) })
        {
            b.Paint(paint).Vary(0.04f).Block(new(0, foot, 0), new(1.05f, height - 0.02f, 0.52f))
                .Paint(Ochre).Box(new(0, foot + (height / 2), 0.265f), new(0.9f, 0.04f, 0.01f))
                .Detail(knot => knot.Paint(Ochre).Along(
                    new(-0.3f, foot + (height / 2), 0.27f), new(0.3f, foot + (height / 2), 0.27f), 2, (lozenge, _) =>
                        lozenge.Extrude([new(0, -0.15f), new(0.12f, 0), new(0, 0.15f), new(-0.12f, 0)], 0.01f)));
        }

        b.Paint(Felt).Box(new(0, CabinetTop - 0.02f, 0), new(1.12f, 0.04f, 0.6f))
            .Paint(FeltRed).Box(new(0, CabinetTop - 0.1f, 0.3f), new(1.12f, 0.18f, 0.03f));
    }

    /// <summary>A tall tub of staves bound with hoops, its dasher standing out of the lid.</summary>
    public static void Churn(MeshBuilder b)
    {
        b.Paint(Oak).Vary(0.06f).Cone(default, 0.3f, 0.95f, 10, 0.24f)
            .Paint(Iron).Cylinder(Vector3.Up * 0.15f, 0.305f, 0.05f, 10).Cylinder(Vector3.Up * 0.75f, 0.26f, 0.05f, 10)
            .Paint(DarkOak).Cylinder(Vector3.Up * 0.95f, 0.25f, 0.04f, 10)
            .Paint(Pine).Rod(Vector3.Up * 0.95f, Vector3.Up * 1.2f, 0.025f);
    }
}
