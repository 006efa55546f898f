/*
 * Draws a healer's wares as small meshes, looked up by name and built into the MeshBuilder passed
 * in. The two herbs share a routine for the tied bunch, which calls back for the head of each
 * stem; the other goods have a routine apiece. Paint and shine stay in force until changed, and
 * some shapes rely on what was set before them.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>What a healer sells.</summary>
internal static class RemedyModels
{
    public static readonly Dictionary<string, Action<MeshBuilder>> All = new()
    {
        ["bandages"] = Bandages,
        ["carnation"] = b => Posy(b, Bloom),
        ["spearmint"] = b => Posy(b, Sprig),
        ["myrrh"] = Resin,
        ["opium"] = Phial,
    };

    private static void Bandages(MeshBuilder b)
    {
        b.Paint(Ivory).Rod(new(-0.07f, 0.055f, 0), new(0.05f, 0.055f, 0), 0.055f, sides: 12);
        b.Block(new(-0.01f, 0, 0.09f), new(0.12f, 0.005f, 0.18f)).Cylinder(new(0.12f, 0, -0.04f), 0.05f, 0.12f, 12);
        // The core runs 0.002 past both ends of the roll, so it shows there as a disc and is
        // hidden elsewhere.
        b.Paint(Rope).Rod(new(-0.072f, 0.055f, 0), new(0.052f, 0.055f, 0), 0.016f);
        b.Cylinder(new(0.12f, 0, -0.04f), 0.015f, 0.122f);
        b.Paint(Clay).Cylinder(new(0.12f, 0.05f, -0.04f), 0.052f, 0.016f, 12);
    }

    /// <summary>
    /// Stem 0 stands almost upright and the other four lean 27 degrees. They pivot at 0.06, inside
    /// the tie, so the stalks cross there. The head is drawn in the stem's space and leans with it.
    /// </summary>
    private static void Posy(MeshBuilder b, Action<MeshBuilder> head)
    {
        b.Paint(Rope).Cylinder(new(0, 0.05f, 0), 0.018f, 0.025f);
        b.Around(5, (stem, i) =>
        {
            stem.Move(0, 0.06f, 0).Turn(i == 0 ? 3 : 27, 0, 0);
            stem.Paint(Leaf).Rod(new(0, -0.06f, 0), new(0, 0.18f, 0), 0.005f, sides: 4);
            stem.At(new(0, i == 0 ? 0.2f : 0.165f, 0), head);
        });
    }

    /// <summary>
    /// Sets no paint for its first cone, which relies on the Leaf that Posy has just chosen for the
    /// stem.
    /// </summary>
    private static void Bloom(MeshBuilder b)
    {
        b.Cone(new(0, -0.03f, 0), 0.006f, 0.03f, 6, 0.016f);
        b.Vary(0.18f).Paint(Color.Hex(0xDB3A5E)).Lump(new(0, 0.018f, 0), new(0.046f, 0.028f, 0.046f), 0.3f, fine: true);
    }

    private static void Sprig(MeshBuilder b)
    {
        Vector3 leaf = new(0.032f, 0.005f, 0.018f);
        // Successive pairs are turned by 90 degrees, so they cross. A leaf is centred 0.03 out
        // with a half-length of 0.032, which just reaches the stalk.
        b.Paint(Color.Hex(0x62B357)).Along(new(0, -0.08f, 0), new(0, 0.01f, 0), 3, (pair, i) =>
            pair.Yaw(i * 90).Mirror(side => side.Turn(0, 0, 30).Sphere(new(0.03f, 0, 0), leaf, 6, 3)));
    }

    private static void Resin(MeshBuilder b)
    {
        b.Shine(0.6f).Paint(Gilt);
        // The last point returns to the axis at 0.08, below the rim at 0.09, which makes the top a
        // shallow dish for the lumps.
        b.Lathe([new(0, 0), new(0.05f, 0), new(0.03f, 0.02f), new(0.09f, 0.05f), new(0.11f, 0.09f), new(0, 0.08f)], 12);
        b.Vary(0.15f).Paint(Color.Hex(0xA8501C)).Lump(new(0, 0.125f, 0), new(0.035f));
        b.Around(6, (tear, _) => tear.Lump(new(0, 0.1f, 0.055f), new(0.03f)));
    }

    private static void Phial(MeshBuilder b)
    {
        b.Smooth().Shine(0.9f).Paint(Color.Hex(0x4B3A86));
        b.Lathe([new(0.04f, 0), new(0.07f, 0.05f), new(0.055f, 0.1f), new(0.018f, 0.135f), new(0.024f, 0.19f)], 12);
        // Shine goes back to 0 so that the stopper does not take the glass's gloss. Its radius of
        // 0.018 fits within the neck, which is about 0.023 there.
        b.Shine(0).Paint(Rope).Cylinder(new(0, 0.18f, 0), 0.018f, 0.035f);
        b.Paint(Color.Hex(0x93B08A)).Sphere(new(0.1f, 0.03f, 0.04f), 0.03f);
        b.Cone(new(0.1f, 0.055f, 0.04f), 0.008f, 0.015f, 7, 0.02f);
    }
}
