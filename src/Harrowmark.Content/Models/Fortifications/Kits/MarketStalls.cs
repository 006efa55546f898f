using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// What covers a market stall in each region, over the counter of <see cref="YardProps"/>: 2.8 wide along x, its customers
/// toward -z. Each stands on posts at the counter's corners, within the stall's collider.
/// </summary>
internal static class MarketStalls
{
    private static readonly Color[] Awnings =
        [Color.Hex(0xA8483A), Color.Hex(0x4A6A8C), Color.Hex(0x5E7E48), Color.Hex(0xC49A3C)];

    /// <summary>The painted boards of the North: red, green and the blue of cornflowers.</summary>
    private static readonly Color[] NorthernPaints = [Color.Hex(0x9A3A2C), Color.Hex(0x4E6E4A), Color.Hex(0x3E5A7A)];

    private static readonly Color[] Indigos = [Color.Hex(0x2E3E5C), Color.Hex(0x3A4A66), Color.Hex(0x5A3A3A)];

    /// <summary>Madder, indigo and undyed cotton in the Levant; saffron, vermilion and turmeric in India.</summary>
    private static readonly Color[] LevantCloths = [Color.Hex(0xA0443A), Color.Hex(0x3E587A), Color.Hex(0xE4DAC2)];
    private static readonly Color[] IndianCloths = [Color.Hex(0xD88A2C), Color.Hex(0xB8382C), Color.Hex(0xD8B03A)];

    private static readonly Color Felt = Color.Hex(0xE6DCC6);
    private static readonly Color FeltBand = Color.Hex(0x9E3E2C);
    private static readonly Color Bamboo = Color.Hex(0xA89A5C);

    private static readonly Vector2[] Scallop =
        [new(-0.19f, 0), new(-0.12f, -0.2f), new(0, -0.26f), new(0.12f, -0.2f), new(0.19f, 0)];

    private const float FrontPost = 2.2f;
    private const float BackPost = 2.6f;

    extension(Works w)
    {
        /// <summary>Stripes of dyed cloth and canvas on a frame of dark oak, lower at the front.</summary>
        public Works StripedAwning()
        {
            var cloth = Awnings[w.Plain.Random.Next(Awnings.Length)];
            w.Plain.Paint(DarkOak).Mirror(side => side.Block(new(1.4f, 0, -0.8f), new(0.1f, FrontPost, 0.1f))
                    .Block(new(1.4f, 0, 0.8f), new(0.1f, BackPost, 0.1f)))
                .Along(new(-1.32f, 0, 0), new(1.32f, 0, 0), 7, (stripe, i) => stripe.Paint(i % 2 == 0 ? cloth : Canvas)
                    .Beam(new(0, 2.1f, -1.3f), new(0, 2.65f, 0.95f), 0.44f, 0.04f));
            return w;
        }

        /// <summary>A lean-to of grey boards on squared posts, its front board cut in teeth and painted.</summary>
        public Works PlankStallRoof()
        {
            var paint = NorthernPaints[w.Plain.Random.Next(NorthernPaints.Length)];
            w.Plain.Paint(DarkOak).Mirror(side => side.Block(new(1.38f, 0, -0.8f), new(0.16f, FrontPost, 0.16f))
                    .Block(new(1.38f, 0, 0.8f), new(0.16f, BackPost, 0.16f)))
                .Box(new(0, FrontPost + 0.05f, -0.8f), new(3, 0.16f, 0.16f));
            w.Plain.Along(new(-1.4f, 0, 0), new(1.4f, 0, 0), 9, (board, _) => board
                .Paint(Color.Hex(0x8A7A64).Shaded(board.Between(0.85f, 1.1f)))
                .Beam(new(0, 2.15f, -1.25f), new(0, 2.75f, 0.95f), 0.34f, 0.06f));
            w.Plain.Paint(paint).Box(new(0, 2.06f, -1.27f), new(3, 0.2f, 0.05f))
                .Along(new(-1.35f, 1.93f, -1.27f), new(1.35f, 1.93f, -1.27f), 10, (tooth, _) =>
                    tooth.Extrude([new(-0.14f, 0), new(0, -0.18f), new(0.14f, 0)], 0.05f));
            return w;
        }

        /// <summary>A small hipped roof of grey tiles swept up at the corners, on posts of red lacquer.</summary>
        public Works TiledStallRoof(EasternManner manner)
        {
            const float eaves = 2.35f;
            w.Plain.Paint(manner.Columns).Mirror(side => side.Block(new(1.38f, 0, -0.8f), new(0.14f, eaves, 0.14f))
                    .Block(new(1.38f, 0, 0.8f), new(0.14f, eaves, 0.14f)))
                .Paint(manner.Posts).Box(new(0, eaves, 0), new(3, 0.18f, 1.8f));
            var tile = manner.Tiles[w.Plain.Random.Next(manner.Tiles.Length)];
            w.Plain.At(Vector3.Up * (eaves + 0.1f), roof => roof.SweptHip(
                new(new(2.4f, 3.6f), 0.75f, 1.6f, 0.32f), tile, tile.Shaded(0.7f)).Yaw(90));
            return w;
        }

        /// <summary>
        /// A shallow roof of dark boards on dark posts, and from its front beam the split cloths that hang before a shop of
        /// the islands, dyed indigo with a pale band.
        /// </summary>
        public Works NorenStallRoof(EasternManner manner)
        {
            var cloth = Indigos[w.Plain.Random.Next(Indigos.Length)];
            w.Plain.Paint(manner.Posts).Mirror(side => side.Block(new(1.38f, 0, -0.8f), new(0.14f, FrontPost + 0.1f, 0.14f))
                    .Block(new(1.38f, 0, 0.8f), new(0.14f, BackPost, 0.14f)))
                .Box(new(0, FrontPost + 0.1f, -0.8f), new(3, 0.16f, 0.16f));
            w.Plain.Paint(manner.Tiles[1]).Beam(new(0, 2.3f, -1.4f), new(0, 2.75f, 1), 3.3f, 0.08f)
                .Paint(manner.Tiles[1].Shaded(0.7f)).Box(new(0, 2.22f, -1.4f), new(3.3f, 0.12f, 0.1f));
            w.Plain.Along(new(-1.05f, 0, -0.86f), new(1.05f, 0, -0.86f), 4, (panel, _) => panel
                .Paint(cloth).Box(new(0, 1.72f, 0), new(0.62f, 0.58f, 0.03f))
                .Paint(Ivory).Box(new(0, 1.84f, -0.02f), new(0.62f, 0.08f, 0.02f)));
            return w;
        }

        /// <summary>A low tent of dyed cloth over a ridge pole on slender poles, its edges scalloped.</summary>
        public Works ClothCanopy(bool isIndian)
        {
            var dyes = isIndian ? IndianCloths : LevantCloths;
            var (cloth, fringe) = (dyes[w.Plain.Random.Next(dyes.Length)], dyes[w.Plain.Random.Next(dyes.Length)]);
            w.Plain.Paint(DarkOak).Mirror(side => side.Rod(new(1.4f, 0, -0.8f), new(1.4f, BackPost, -0.8f), 0.05f)
                    .Rod(new(1.4f, 0, 0.8f), new(1.4f, BackPost, 0.8f), 0.05f))
                .Paint(Gilt).Mirror(side => side.Sphere(new(1.4f, BackPost + 0.05f, -0.8f), 0.07f, 5, 3));
            var ridge = new Vector3(0, 3, -0.05f);
            w.Plain.Paint(cloth).Vary(0.04f).Beam(new(0, 2.5f, -1.12f), ridge, 3.1f, 0.04f)
                .Paint(cloth.Shaded(0.85f)).Beam(ridge, new(0, 2.5f, 1.02f), 3.1f, 0.04f)
                .Paint(DarkOak).Rod(ridge + new Vector3(-1.55f, -0.05f, 0), ridge + new Vector3(1.55f, -0.05f, 0), 0.04f);
            foreach (var edge in (float[])[-1.12f, 1.02f])
            {
                w.Plain.Paint(fringe).Along(new(-1.45f, 2.5f, edge), new(1.45f, 2.5f, edge), 8, (scallop, _) =>
                    scallop.Extrude(Scallop, 0.03f));
            }

            if (isIndian)
            {
                // A marigold garland swags along the front.
                w.Plain.Paint(Color.Hex(0xE8A020)).Along(new(-1.3f, 2.2f, -1.14f), new(1.3f, 2.2f, -1.14f), 9, (flower, i) =>
                    flower.Sphere(Vector3.Down * 0.12f * MathF.Sin(i * MathF.PI / 4), 0.06f, 5, 3));
            }

            return w;
        }

        /// <summary>A sheet of felt, bordered in red, that bows over the counter on bent poles and is roped down.</summary>
        public Works FeltAwning()
        {
            w.Plain.Paint(Bamboo).Mirror(side => side.Rod(new(1.4f, 0, -0.8f), new(1.4f, FrontPost, -0.8f), 0.05f)
                    .Rod(new(1.4f, 0, 0.8f), new(1.4f, BackPost, 0.8f), 0.05f));
            const int ribs = 6;
            for (var i = 0; i < ribs; i++)
            {
                var (from, to) = ((float)i / ribs, (float)(i + 1) / ribs);
                w.Plain.Paint(i is 0 or ribs - 1 ? FeltBand : Felt.Shaded(w.Between(0.92f, 1)))
                    .Beam(Arch(from), Arch(to), 3.1f, 0.06f);
            }

            w.Plain.Paint(Rope).Mirror(side => side.Rod(new(1.5f, 2.05f, -1.2f), new(1.42f, 1.2f, -0.82f), 0.015f, sides: 3));
            w.Plain.Paint(FeltBand).Box(new(0, 0.78f, -0.72f), new(2.6f, 0.55f, 0.03f))
                .Paint(Ivory).Box(new(0, 0.6f, -0.74f), new(2.6f, 0.06f, 0.02f));
            return w;

            // From the front, at the height of the front posts, over a bow to the back.
            static Vector3 Arch(float share) =>
                new(0, float.Lerp(2.1f, 2.6f, share) + (0.35f * MathF.Sin(share * MathF.PI)), float.Lerp(-1.2f, 0.95f, share));
        }
    }
}
