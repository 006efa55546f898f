/*
 * Draws farm goods as small meshes, chosen by name from a dictionary whose values draw into the
 * MeshBuilder they are handed. Goods piled in a basket share one routine that takes the single
 * piece as a callback, and other entries go to a routine for their own shape. The builder carries
 * the only state: paint, shine and smoothing hold for the calls that follow, so the order of calls
 * decides how a shape looks. Shapes stand on a ground at height 0.
 */
using static Harrowmark.Content.GoodsColors;
using static Harrowmark.Content.GoodsParts;

namespace Harrowmark.Content;

/// <summary>What comes from field, orchard and dairy.</summary>
internal static class ProduceModels
{
    /// <summary>
    /// The colour draws for apples and eggs sit inside the piece callback, so they run again for
    /// each piece; moved outside it, they would give the whole basket one colour.
    /// </summary>
    public static readonly Dictionary<string, Action<MeshBuilder>> All = new()
    {
        ["apples"] = b => Heap(b, piece => Fruit(piece, Color.Hex(b.Between(0, 1) < 0.3f ? 0xB5302A : 0x9DBB45))),
        ["tomatoes"] = b => Heap(b, piece => Fruit(piece.Scale(1.05f, 0.85f, 1.05f), Color.Hex(0xE0341F))),
        ["eggs"] = b => Heap(b, egg => egg.Smooth().Paint(Ivory.BlendTo(Pine, b.Between(0, 0.5f)))
            .Sphere(default, new Vector3(0.046f, 0.062f, 0.046f))),
        ["cucumbers"] = b => Marrows(b, Color.Hex(0x3F7A35), 0.03f),
        ["courgettes"] = b => Marrows(b, Color.Hex(0xA9B548), 0.045f),
        ["cabbage"] = Cabbage,
        ["pumpkin"] = Pumpkin,
        ["flour"] = b => Sack(b, Canvas, Color.Hex(0xFBF8F0)),
        ["wheat"] = Sheaf,
        ["corn"] = Cobs,
        ["hay"] = Bale,
        ["milk"] = Jug,
        ["cheese"] = Cheese,
    };

    /// <summary>
    /// Nine pieces in two rings, the upper one narrower. The callback must draw around its own
    /// origin, since only the ring's position is set here.
    /// </summary>
    private static void Heap(MeshBuilder b, Action<MeshBuilder> piece)
    {
        Basket(b, 0.18f, 0.11f);
        b.Around(6, (ring, _) => ring.At(new(0, 0.13f, 0.11f), piece));
        b.Around(3, (top, _) => top.At(new(0, 0.2f, 0.055f), piece));
    }

    private static void Fruit(MeshBuilder b, Color skin)
    {
        b.Smooth().Shine(0.4f).Paint(skin).Sphere(default, 0.056f);
        // The stalk starts at 0.05, just under the fruit's top at 0.056, so no gap shows. Flat
        // undoes the smoothing for its four sides.
        b.Flat().Paint(Leaf).Cone(new(0, 0.05f, 0), 0.018f, 0.022f, 4);
    }

    private static void Marrows(MeshBuilder b, Color skin, float radius)
    {
        Vector3[] curve =
            [new(-0.17f, 0, 0.02f), new(-0.14f, 0, 0.01f), new(0, 0, -0.01f), new(0.14f, 0, 0.01f), new(0.17f, 0, 0.02f)];
        // Height and depth are in radii, so the pile fits either thickness. At mid-length the top
        // marrow is 1.6 radii above and 1.3 beside the lower ones, about 2.06 between centres, so
        // it rests on them without sinking in.
        foreach (var (height, depth, yaw) in new[] { (1f, -1.3f, 8f), (1f, 1.3f, -6f), (2.6f, 0f, 24f) })
        {
            b.At(new(0, radius * height, radius * depth), yaw, marrow =>
            {
                // Only the two end points, where share is exactly 0 or 1, are narrowed; the three
                // between keep the full radius.
                marrow.Vary(0.14f).Shine(0.3f).Paint(skin).Tube(curve, share => share is 0 or 1 ? radius * 0.45f : radius, 8);
                marrow.Paint(Rope).Rod(curve[^1], new(0.2f, 0.01f, 0.03f), 0.008f);
            });
        }
    }

    private static void Cabbage(MeshBuilder b)
    {
        b.Paint(Color.Hex(0xB9D68A)).Sphere(new(0, 0.13f, 0), 0.115f, 9, 6);
        // Move comes before Turn, so a leaf tilts about its own centre and not about the cabbage's
        // foot.
        b.Paint(Color.Hex(0x86B85E)).Around(4, (leaf, _) =>
            leaf.Move(0, 0.11f, 0.06f).Turn(-6, 0, 0).Sphere(default, new Vector3(0.095f, 0.105f, 0.07f), 7, 4));
        b.Paint(Leaf).Around(6, (leaf, _) =>
            leaf.Move(0, 0.07f, 0.13f).Turn(50, 0, 0).Sphere(default, new Vector3(0.08f, 0.09f, 0.02f), 7, 4));
    }

    private static void Pumpkin(MeshBuilder b)
    {
        b.Smooth();
        // A rib is centred 0.085 out but is 0.1 deep, so it passes the axis by 0.015 and the nine
        // close up in the middle.
        b.Paint(Color.Hex(0xE07A1F)).Around(9, (rib, _) => rib.Sphere(new(0, 0.125f, 0.085f), new Vector3(0.07f, 0.125f, 0.1f)));
        b.Flat().Paint(Color.Hex(0x5B6B2E));
        b.Tube([new(0, 0.2f, 0), new(0, 0.27f, 0), new(0.035f, 0.31f, 0)], share => 0.026f - (share * 0.012f));
    }

    private static void Sheaf(MeshBuilder b)
    {
        b.Vary(0.12f).Paint(Straw).Lathe([new(0, 0), new(0.085f, 0), new(0.04f, 0.17f), new(0.08f, 0.32f), new(0, 0.33f)], 12);
        b.Paint(Clay).Cylinder(new(0, 0.155f, 0), 0.05f, 0.03f);
        // Ears pivot at 0.17, the height of the waist under the clay band, so they fan out from
        // the tie. The lean cycles through 7, 18 and 29 degrees as i runs 0, 1, 2.
        b.Paint(Color.Hex(0xE8C04E)).Around(18, (ear, i) =>
            ear.Move(0, 0.17f, 0).Turn(7 + (i % 3 * 11), 0, 0)
                .Sphere(new(0, 0.22f, 0), new Vector3(0.018f, 0.075f, 0.018f), 5, 4));
    }

    private static void Cobs(MeshBuilder b) => b.Along(new(-0.03f, 0.05f, 0), new(0.03f, 0.05f, 0), 3, (cob, i) =>
    {
        // For i of 0, 1 and 2 the roll is 30, 0 and -30 degrees, which spreads the outer cobs away
        // from the middle one.
        cob.Turn(-35, 0, (1 - i) * 30).Vary(0.16f);
        cob.Paint(Color.Hex(0xF0C630)).Sphere(new(0, 0.1f, 0), new Vector3(0.045f, 0.16f, 0.045f), 9, 9);
        cob.Vary(0.05f).Paint(Leaf.Shaded(1.15f)).Mirror(husk =>
            husk.Turn(0, 0, -14).Sphere(new(0.022f, 0.04f, 0.01f), new Vector3(0.024f, 0.13f, 0.044f), 6, 4));
    });

    private static void Bale(MeshBuilder b)
    {
        // Flakes are 0.07 apart but 0.085 wide, so they overlap and leave no slits whatever sizes
        // are drawn.
        b.Vary(0.1f).Paint(Straw).Along(new(-0.21f, 0, 0), new(0.21f, 0, 0), 7, (flake, _) =>
            flake.BevelledBox(new(0, 0.13f, 0), new(0.085f, flake.Between(0.245f, 0.27f), flake.Between(0.29f, 0.32f)), 0.02f));
        // The cord is a little taller and deeper than the largest flake, 0.275 against 0.27 and
        // 0.325 against 0.32. Raise it along with those limits, or it vanishes into the straw.
        b.Paint(DarkOak).Mirror(cord => cord.Box(new(0.105f, 0.133f, 0), new(0.016f, 0.275f, 0.325f)));
        b.Paint(Straw.Shaded(1.1f)).Around(12, (wisp, _) =>
            wisp.Rod(new(0, 0.24f, 0.08f), new(wisp.Between(-0.1f, 0.1f), wisp.Between(0.27f, 0.31f), 0.2f), 0.004f, sides: 3));
    }

    private static void Jug(MeshBuilder b)
    {
        b.Smooth().Shine(0.3f).Paint(Clay);
        b.Lathe([new(0, 0), new(0.07f, 0), new(0.115f, 0.09f), new(0.1f, 0.17f), new(0.06f, 0.23f), new(0.085f, 0.29f)], 12);
        b.Tube([new(0.06f, 0.25f, 0), new(0.14f, 0.25f, 0), new(0.165f, 0.18f, 0), new(0.105f, 0.11f, 0)], 0.014f);
        // The band follows the jug's slope about 0.003 outside it: at height 0.11 the wall's
        // radius is about 0.111 and the band's 0.114. Both have 12 sides, so their facets line up.
        b.Paint(Ivory).Cone(new(0, 0.11f, 0), 0.114f, 0.025f, 12, 0.109f, caps: false);
        b.Paint(Color.White).Disc(new(0, 0.291f, 0), 0.075f);
    }

    private static void Cheese(MeshBuilder b)
    {
        Vector2[] profile =
            [new(0, 0), new(0.16f, 0), new(0.175f, 0.025f), new(0.175f, 0.085f), new(0.16f, 0.11f), new(0, 0.11f)];
        // The sweep from 30 to 330 degrees leaves a 60-degree gap. The same profile, turned 60
        // degrees to either side, closes the two cut faces, so gap and yaw must change together.
        b.Paint(Color.Hex(0xDE9F32)).Lathe(profile, 12, 30, 330);
        b.Paint(Color.Hex(0xF7DC7E)).Mirror(cut => cut.Yaw(-60).Extrude(profile, 0.004f));
        b.Prism([new(0, 0.08f), new(-0.07f, 0.24f), new(0.07f, 0.24f)], 0, 0.105f);
    }
}
