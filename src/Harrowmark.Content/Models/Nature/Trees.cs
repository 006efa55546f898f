/*
 * Builds the life-size trees as pairs of meshes, a detailed one for near by and a plain one for
 * afar, together with the girth that blocks a walker. The plants are made once, when Trees is
 * initialised, by one builder method for each shape; oaks and birches share theirs between two
 * leaf colours. Most shapes pass through Finished, which darkens them toward the ground and lets
 * them sway. A near and a far mesh should keep about the same outline, or the tree would visibly
 * change as one replaces the other.
 */
namespace Harrowmark.Content;

/// <summary>A tree, bush or rock at life size, with a coarser mesh for afar.</summary>
/// <param name="Girth">The radius of what stands in a man's way; 0 where he can walk through.</param>
public sealed record Plant(Mesh Near, Mesh Far, float Girth);

/// <summary>The trees of the life-size scenes, 7 to 10 high.</summary>
public static class Trees
{
    /// <summary>
    /// Initialisers run from top to bottom, and the plants below are painted with these two colours
    /// as they are built, so both must stay above them.
    /// </summary>
    private static readonly Color Bark = Color.Hex(0x54392a);
    private static readonly Color Needles = Color.Hex(0x34584e);

    /// <summary>Above this height a broadleaf's faces are leaves, whose undersides are lit through by this share.</summary>
    private const float UnderCrown = 2.8f;
    /// <summary>
    /// Scaled by how far a face looks down: one facing straight down is shaded by 1.3, one whose
    /// normal has a Y of -0.5 by 1.15.
    /// </summary>
    private const float UnderLight = 0.3f;

    /// <summary>How much the faces of a clump of leaves differ in tone, so that near by it reads as many sprays.</summary>
    private const float LeafVariety = 0.13f;

    public static Plant Oak { get; } = Broadleaf(Color.Hex(0x62843a));

    public static Plant GoldenOak { get; } = Broadleaf(Color.Hex(0xa8923c));

    public static Plant Fir { get; } = new(GreenFir(), Spire(Color.Hex(0x3c6240), Color.Hex(0x456c44)), 0.3f);

    public static Plant SnowyFir { get; } = new(LadenFir(tiers: 7, sides: 7), FarLadenFir(), 0.3f);

    public static Plant Birch { get; } = Slender(Color.Hex(0x8aa446));

    public static Plant GoldenBirch { get; } = Slender(Color.Hex(0xc8a840));

    public static Plant Bare { get; } = new(Leafless(boughs: 7, twigs: true), Leafless(boughs: 4, twigs: false), 0.3f);

    public static Plant Palm { get; } = new(DatePalm(fronds: 13, steps: 4), DatePalm(fronds: 7, steps: 2), 0.25f);

    public static Plant Acacia { get; } = new(Umbrella(boughs: 4), OfMap(TreeKind.Acacia), 0.25f);

    public static Plant Cypress { get; } = new(Column(), OfMap(TreeKind.Cypress), 0.5f);

    /// <summary>
    /// Enlarges a tree of TreeModels 2.7 times to serve as the far mesh. It does not go through
    /// Finished, so no darkening or sway is added here.
    /// </summary>
    private static Mesh OfMap(TreeKind kind) => new MeshBuilder().Append(TreeModels.Of(kind, 0.3f), default, scale: 2.7f).Build();

    /// <summary>
    /// Takes a whole tree, as its last step. Sway grows with height, from 0 at the ground to 1 at
    /// 8, and goes on growing above that.
    /// </summary>
    private static Mesh Finished(MeshBuilder tree) => tree.DarkenTowardGround(6, 0.35f).SwayBy(point => point.Y / 8).Build();

    /// <summary>
    /// A spreading tree whose crown is many clumps of leaves, each of its own shade, so that seen from beneath or close by
    /// it breaks into sprays rather than showing one great face.
    /// </summary>
    private static Plant Broadleaf(Color leaves)
    {
        // The trunk starts 0.5 below the origin, so that no gap shows under it where the ground
        // falls away.
        var near = new MeshBuilder().Paint(Bark).Lathe([new(0.75f, -0.5f), new(0.4f, 0.7f), new(0.3f, 4.5f)], 6)
            .Vary(0.07f).Around(5, (bough, _) =>
            {
                // The bough is laid out along z and Around turns it about the trunk. The rod and
                // the clump share this end, so the wood always runs into its leaves.
                var end = new Vector3(0, bough.Between(3.9f, 5.2f), bough.Between(2, 2.6f));
                bough.Paint(Bark).Vary(0.07f).Rod(new(0, 2.1f, 0), end, 0.2f, 0.1f, sides: 3, caps: false)
                    .Paint(leaves.Shaded(bough.Between(0.8f, 1.02f))).Vary(LeafVariety)
                    .Lump(end, new(1.2f, 0.95f, 1.2f), 0.25f, fine: true);
                // The offsets all point outward along z, two raised at the sides and one low in
                // front, so they break the outer edge of the clump. The lowest spray reaches down
                // to about 3.9 - 0.35 - 0.7 = 2.85, just above UnderCrown; lower boughs would need
                // a lower limit there.
                Sprays(bough, leaves, end, [new(-0.9f, 0.45f, 0.55f), new(0.85f, 0.6f, 0.5f), new(0, -0.35f, 0.95f)]);
            })
            .Paint(leaves.Shaded(1.08f)).Lump(new(0, 6.1f, 0), new(2f, 1.6f, 2f), 0.16f, fine: true)
            .Yaw(36).Around(4, (clump, _) => Sprays(clump, leaves, new(0, clump.Between(5.6f, 6.6f), 1.6f),
                [default, new(0.6f, 0.75f, -0.3f)]))
            .Recolor(LitThrough);
        // One lump stands in for the whole crown: its radius of 3.9 matches the near boughs, whose
        // clumps reach 2.6 + 1.2 = 3.8 from the trunk.
        var far = new MeshBuilder().Paint(Bark).Cone(new(0, -0.5f, 0), 0.55f, 5, 3, 0.25f, caps: false)
            .Paint(leaves).Vary(0.07f).Lump(new(0, 5.3f, 0), new(3.9f, 2.9f, 3.9f), 0.13f);
        return new Plant(Finished(near), Finished(far), 0.45f);
    }

    /// <summary>Small clumps of leaves about a place, each of its own size and shade, which break a crown's outline.</summary>
    private static void Sprays(MeshBuilder b, Color leaves, Vector3 middle, Vector3[] offsets)
    {
        foreach (var offset in offsets)
        {
            // A middle with the default offset gets a clump of its own. No variety is set here, so
            // the one that the caller chose still holds.
            var size = new Vector3(b.Between(0.62f, 0.85f), b.Between(0.5f, 0.7f), b.Between(0.62f, 0.85f));
            b.Paint(leaves.Shaded(b.Between(0.88f, 1.16f))).Lump(middle + offset, size, 0.3f);
        }
    }

    /// <summary>Leaves let the sky through: the faces under a crown are lighter than the shade alone would leave them.</summary>
    private static Color LitThrough(Vector3 position, Vector3 normal, Color color) =>
        normal.Y < 0 && position.Y > UnderCrown ? color.Shaded(1 + (UnderLight * -normal.Y)) : color;

    /// <summary>
    /// The four side clumps climb as they go round, at 4.3, 4.85, 5.4 and 5.95, so that the crown
    /// winds about its thin stem.
    /// </summary>
    private static Plant Slender(Color leaves)
    {
        var pale = Color.Hex(0xe4e0d0);
        var near = new MeshBuilder().Paint(pale).Vary(0.18f)
            .Tube([new(0, -0.5f, 0), new(0.08f, 1, 0), new(0.05f, 2.2f, 0.08f), new(-0.1f, 3.6f, 0), new(0, 7, 0)],
                share => 0.2f - (0.12f * share), caps: false)
            .Paint(leaves).Vary(0.08f).Lump(new(0, 7.4f, 0), new(1.3f, 1.8f, 1.3f))
            .Around(4, (spray, i) => spray.Lump(new(0, 4.3f + (0.55f * i), 0.95f), new(1.25f, 1.5f, 1.25f)));
        // The far crown spans 2.9 to 9.1, close to the 2.8 to 9.2 of the near clumps taken
        // together.
        var far = new MeshBuilder().Paint(pale).Cone(new(0, -0.5f, 0), 0.24f, 5, 3, 0.12f, caps: false)
            .Paint(leaves).Vary(0.08f).Lump(new(0, 6, 0), new(2, 3.1f, 2));
        return new Plant(Finished(near), Finished(far), 0.2f);
    }

    /// <summary>
    /// Five cones 2.6 high stand about 1.3 apart, so each covers the tip of the one below, and the
    /// turn of 25 for each tier keeps their corners from lining up. The trunk is added after
    /// Roughen so that it stays smooth.
    /// </summary>
    private static Mesh GreenFir() => Finished(new MeshBuilder().Paint(Color.Hex(0x3c6240)).Vary(0.08f)
        .Along(new(0, 1.7f, 0), new(0, 7, 0), 5, (tier, i) => tier.Yaw(i * 25).Cone(default, 2.3f - (0.36f * i), 2.6f, 7))
        .Roughen(0.15f).Paint(Bark).Cone(new(0, -0.5f, 0), 0.3f, 2.6f, 5, 0.2f, caps: false));

    /// <summary>
    /// The upper cone is turned by 36, half of a five-sided cone's 72, which sets its corners over
    /// the lower one's faces. Its tip at 4.4 + 5.2 = 9.6 matches the top of GreenFir.
    /// </summary>
    private static Mesh Spire(Color skirt, Color top) => Finished(new MeshBuilder().Vary(0.08f)
        .Paint(skirt).Cone(new(0, 0.5f, 0), 2.4f, 6.5f, 5, caps: false)
        .Paint(top).Yaw(36).Cone(new(0, 4.4f, 0), 1.6f, 5.2f, 5, caps: false));

    private static Mesh LadenFir(int tiers, int sides)
    {
        const float Height = 9;
        var tree = new MeshBuilder().Vary(0.07f).Paint(Color.Hex(0x46342a)).Cone(new(0, -1, 0), 0.3f, 3, 4, 0.2f, caps: false);
        // With seven tiers the step is 1: the feet stand at 1 to 7 and the last tip at 7 + 2 = 9,
        // which is Height. Another number of tiers shifts the top.
        var step = (Height - 2) / tiers;
        for (var tier = 0; tier < tiers; tier++)
        {
            var (foot, radius) = (1 + (tier * step), 2.2f * (1 - (0.92f * tier / tiers)));
            var tip = new Vector3(0, foot + (2 * step), 0);
            // The width follows the radius so that neighbours overlap: at a radius of 2.2 a bough
            // is about 2.45 wide, while seven of them have some 1.6 each at their widest point.
            tree.Yaw(37).Around(sides, (bough, _) =>
                Bough(bough, tip, new(0, foot - bough.Between(0, 0.4f), radius), 3.9f * radius / sides));
        }

        return tree.SwayBy(point => point.Y / Height).Build();
    }

    /// <summary>A drooping kite of needles from the trunk to its end, with snow on its back.</summary>
    private static void Bough(MeshBuilder bough, Vector3 root, Vector3 end, float halfWidth)
    {
        var flank = Vector3.Lerp(root, end, 0.8f) + new Vector3(halfWidth, -0.1f, -0.1f);
        // Drawn once, before Mirror, so that the snow on both halves ends at the same place along
        // the spine.
        var snowy = bough.Between(0.6f, 0.92f);
        // Raises the snow off the needles, since two faces in one plane would flicker.
        var lift = new Vector3(0, 0.06f, 0.06f);
        bough.BothSides().Mirror(half => half
            .Paint(Needles).Triangle(root, end, flank)
            .Paint(WinterLand.Snow)
                .Triangle(root + lift, Vector3.Lerp(root, end, snowy) + lift, Vector3.Lerp(root, flank, snowy * 0.8f) + lift));
    }

    private static Mesh FarLadenFir() => new MeshBuilder()
        .Along(new(0, 0.6f, 0), new(0, 5.6f, 0), 3, (tier, i) => tier.Yaw(35 * i).Around(5, (side, _) =>
        {
            // This corner lies 36 degrees off the middle of its side, so five sides of 72 degrees
            // close the ring without gaps.
            var hem = new Vector3(0.59f, 0, 0.81f) * (2.1f - (0.55f * i));
            side.Paint(Needles)
                .Triangle(new MeshCorner(Vector3.Up * 3.6f) { Color = WinterLand.Snow }, hem with { X = -hem.X }, hem);
        }))
        .Build();

    private static Mesh Leafless(int boughs, bool twigs) => Finished(new MeshBuilder().Paint(Color.Hex(0x6a5646))
        .Cone(new(0, -0.5f, 0), 0.36f, 7.5f, twigs ? 5 : 3, caps: false)
        .Around(boughs, (bough, i) =>
        {
            // Stepping by 3 scatters the heights round the trunk: seven boughs take steps 0, 3, 6,
            // 2, 5, 1, 4. A number of boughs divisible by 3 would repeat heights.
            var start = new Vector3(0, 1.9f + (i * 3 % boughs * 3f / boughs), 0);
            var elbow = start + new Vector3(0.2f, 0.9f, 1.2f);
            bough.Tube([start, elbow, elbow + new Vector3(-0.2f, 1.9f, 0.6f)], share => 0.14f * (1.1f - share), 3, caps: false);
            if (twigs)
            {
                bough.Rod(elbow, elbow + new Vector3(0.7f, 0.7f, 1.1f), 0.06f, 0.01f, 3, caps: false);
            }
        }));

    private static Mesh DatePalm(int fronds, int steps)
    {
        var tree = new MeshBuilder().Paint(Color.Hex(0x8a6c48)).Vary(0.1f).Tube(
            [.. Enumerable.Range(0, (2 * steps) + 1).Select(ring => Stem(ring / (2f * steps)))],
            share => 0.3f - (0.12f * share), steps + 1, caps: false);
        // The fronds start from Stem(1), the leaning top of the trunk, and take three pitches in
        // turn, -38, -12 and 14, which fills the crown in layers.
        return Finished(tree.Move(Stem(1)).BothSides().Around(fronds, (frond, i) => frond
            .Paint(Color.Hex(0x5c8a3e).Shaded(frond.Between(0.85f, 1.15f))).Turn(-38 + (i % 3 * 26), 0, 0)
            .Grid(2, steps, (side, step) => Leaf(side - 1, step / (float)steps))));

        static Vector3 Stem(float share) => new(1.1f * share * share, (8 * share) - 0.5f, 0);

        static Vector3 Leaf(int side, float share)
        {
            // Narrow at both ends and widest half way, at 0.54. The height rises slightly at first
            // and then falls to -1 at the tip, with both edges hanging below the middle rib.
            var width = 0.04f + (0.5f * MathF.Sin(share * MathF.PI));
            return new Vector3(side * width, (0.9f * share) - (1.9f * share * share) - (Math.Abs(side) * width * 0.6f),
                3.2f * share);
        }
    }

    private static Mesh Umbrella(int boughs) => Finished(new MeshBuilder().Paint(Color.Hex(0x6c5238)).Vary(0.07f)
        .Cone(new(0, -0.5f, 0), 0.32f, 2.7f, 5, 0.2f, caps: false)
        .Around(boughs, (bough, _) =>
        {
            // A clump reaches 2.3 about this end, further than the 2.2 that the end can lie from
            // the trunk, so the clumps meet over it as one flat crown.
            var end = new Vector3(0, bough.Between(4.6f, 5.9f), bough.Between(1.3f, 2.2f));
            bough.Rod(new(0, 2, 0), end, 0.16f, 0.06f, 4, caps: false)
                .Paint(Color.Hex(0x76883e)).Lump(end, new(2.3f, 0.65f, 2.3f));
        }));

    private static Mesh Column() => Finished(new MeshBuilder().Paint(Color.Hex(0x3f623a)).Vary(0.09f)
        .Lathe([new(0.15f, -0.5f), new(0.2f, 0.5f), new(0.95f, 1.3f), new(1.2f, 3), new(1, 5), new(0.6f, 7.2f), new(0, 9)], 7)
        .Roughen(0.18f));
}
