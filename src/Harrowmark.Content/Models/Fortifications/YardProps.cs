/*
 * Builds the things that stand on open ground, from wells and stalls to carts, tents and crops, as
 * extension methods on Works that draw into its mesh builders and return a Works for chaining.
 * Well and Stall leave part of their look to w.Kit, while the curb, windlass and timber head are
 * pieces that add no solid, since Well adds one for the whole. Where a prop adds a solid it is one
 * plain block, whatever shape is drawn. Shared vessels come from GoodsParts, and stall wares from
 * the mesh cache in GoodsModels.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>What stands about in yards, squares, fields and camps, each on the origin.</summary>
internal static class YardProps
{
    public static readonly Color WellWater = Color.Hex(0x24383C);

    private static readonly Color[] Awnings =
        [Color.Hex(0xA8483A), Color.Hex(0x4A6A8C), Color.Hex(0x5E7E48), Color.Hex(0xC49A3C)];

    extension(Works w)
    {
        /// <summary>A well as its region builds it: its curb, and what stands over it to draw the water.</summary>
        public Works Well()
        {
            w.Kit.WellCurb(w);
            w.Kit.WellHead(w);
            return w.Add(Solid.Block(default, new(2, 2.4f, 2)));
        }

        /// <summary>A round curb of stone about the water.</summary>
        public Works StoneWellCurb()
        {
            w.Stone.Paint(Stonework.Face).Vary(0.1f)
                .Lathe([new(1.15f, 0), new(1.1f, 0.9f), new(0.8f, 0.9f), new(0.8f, 0.4f)], 10);
            // The disc is wider than the curb's inner wall (0.85 against 0.8) and lies 0.05 above
            // that wall's lower edge, so no gap shows round the water.
            w.Plain.Paint(WellWater).Disc(Vector3.Up * 0.45f, 0.85f);
            return w;
        }

        /// <summary>A windlass across the well, 1.8 above the ground, with its rope wound on and the bucket hanging.</summary>
        public Works Windlass()
        {
            // Rope 0.13 thick covers the middle of the 0.09 shaft. The hanging end stops at 1.3,
            // the top of a bucket that is 0.3 high and stands at 1, so these heights must change
            // together.
            w.Plain.Paint(DarkOak).Rod(new(-1.2f, 1.8f, 0), new(1.2f, 1.8f, 0), 0.09f)
                .Paint(Rope).Rod(new(-0.3f, 1.8f, 0), new(0.3f, 1.8f, 0), 0.13f).Rod(Vector3.Up * 1.8f, Vector3.Up * 1.3f, 0.015f)
                .At(Vector3.Up, bucket => GoodsParts.Barrel(bucket, 0.17f, 0.3f));
            return w;
        }

        /// <summary>The posts that carry a well's windlass, under a gable of shingles.</summary>
        public Works TimberWellHead()
        {
            w.Windlass();
            // The posts stand on the curb's 0.9 top and end at 2.5, where the roof begins. The
            // quarter turn lays the ridge along the windlass, so that the roof's length of 2.1
            // covers both posts.
            w.Plain.Paint(DarkOak).Mirror(side => side.Block(new(0.95f, 0.9f, 0), new(0.16f, 1.6f, 0.16f)))
                .At(Vector3.Up * 2.5f, 90, WellRoof);
            return w;
        }

        /// <param name="wares">The looks of the goods on its counter; without any it sells grain.</param>
        public Works Stall(params string[] wares)
        {
            w.Plain.Along(Vector3.Right * -1.2f, Vector3.Right * 1.2f, 7, (board, _) =>
                    board.Paint(Oak.Shaded(board.Between(0.85f, 1.15f))).Block(default, new(0.38f, 0.79f, 1.2f)))
                .Paint(Pine).Block(Vector3.Up * 0.79f, new(2.8f, 0.06f, 1.4f));
            w.Kit.StallCanopy(w);
            w.Plain.Detail(counter => LayOut(counter, wares));
            return w.Add(Solid.Block(default, new(2.8f, 2.2f, 1.6f)));
        }

        /// <summary>Barrels and crates.</summary>
        public Works Stores()
        {
            w.Plain.Along(new(-0.9f, 0, -0.45f), new(0.9f, 0, -0.45f), 3, (cask, _) => cask
                .Detail(near => GoodsParts.Barrel(near, 0.42f, 1.05f), far => far.Paint(Oak).Cylinder(default, 0.4f, 1.05f, 5)));
            // The two lower crates are 1 and 0.9 high. The third has its centre at 1.35 and so its
            // underside at 0.975, sunk a little into the taller one, which leaves no gap beneath
            // it.
            w.Plain.Paint(Pine.Shaded(0.85f)).BevelledBox(new(-0.6f, 0.5f, 0.5f), new(1), 0.05f)
                .BevelledBox(new(0.5f, 0.45f, 0.5f), new(0.9f), 0.05f)
                .Paint(Oak).At(new(-0.2f, 1.35f, 0.5f), 20, crate => crate.BevelledBox(default, new(0.75f), 0.05f));
            return w.Add(Solid.Block(default, new(2.6f, 1.7f, 1.8f)));
        }

        public Works Haystack()
        {
            // Remembers where the hay begins, so that Roughen leaves alone whatever the builder
            // already holds. The pole is drawn after the roughening and stays straight.
            var first = w.Plain.VertexCount;
            w.Plain.Part(hay => hay.Paint(Straw.Shaded(0.88f)).Vary(0.09f)
                .Lathe([new(1.4f, 0), new(1.65f, 0.9f), new(1.45f, 1.8f), new(0.75f, 2.7f), new(0, 3.1f)], 9))
                .Roughen(0.14f, first);
            w.Plain.Paint(DarkOak).Cylinder(Vector3.Up * 2.8f, 0.05f, 0.9f, 4);
            return w.Add(Solid.Block(default, new(2.5f, 2.6f, 2.5f)));
        }

        public Works Cart()
        {
            w.Plain.Paint(Oak).Box(new(0, 0.85f, 0), new(1.5f, 0.12f, 2.6f)).Mirror(side =>
            {
                // The side boards rise from the bed, and the shafts slope from 0.8 down to 0.1 at
                // z = 3, as on a cart that stands unhitched. The solid below ends at z = 1.3 and
                // leaves the shafts out.
                side.Paint(Oak).Box(new(0.75f, 1.15f, 0), new(0.08f, 0.55f, 2.6f))
                    .Paint(DarkOak).Beam(new(0.5f, 0.8f, 1), new(0.4f, 0.1f, 3), 0.09f);
                GoodsParts.Wheel(side, 0.92f, 0, 0.62f);
            });
            w.Plain.Paint(Straw).Lump(new(0, 1.35f, 0), new(0.8f, 0.65f, 1.3f), fine: true);
            return w.Add(Solid.Block(default, new(2, 1.8f, 2.6f)));
        }

        // Adds no solid, only a fire mark at 1.2, level with the rim of the bowl.
        public Works Brazier()
        {
            w.Plain.Paint(Iron).Lathe([new(0.1f, 0.8f), new(0.45f, 1.2f), new(0, 1.15f)])
                .Around(3, (leg, _) => leg.Rod(new(0, 0, 0.4f), new(0, 0.9f, 0.1f), 0.035f, sides: 4));
            return w.Mark(Station.Fire, Vector3.Up * 1.2f);
        }

        /// <summary>A besieger's pavilion.</summary>
        public Works Tent(float radius)
        {
            // Must be even: the colours alternate by index, so an odd count would put two canvas
            // gores side by side where the ring closes.
            const int gores = 12;
            var stripe = Awnings[w.Plain.Random.Next(Awnings.Length)];
            // Radii follow the tent's radius but heights are fixed, so a wide tent is no taller.
            // The step from 0.9 of the radius back out to the full radius, at nearly the same
            // height, makes the overhanging eave.
            Vector2[] profile =
                [new(radius, 0), new(radius * 0.9f, 2), new(radius, 1.95f), new(radius * 0.4f, 3.2f), new(0, 4.4f)];
            w.Plain.Around(gores, (gore, i) => gore.Paint(i % 2 == 0 ? Canvas : stripe).Lathe(profile, 1, 0, 360f / gores))
                .Paint(Gilt).Cone(Vector3.Up * 4.2f, 0.08f, 0.8f, 4);
            return w.Add(Solid.Block(default, new(radius * 1.6f, 3, radius * 1.6f)));
        }

        /// <summary>A screen of planks that leans away from +z, low enough to shoot over.</summary>
        public Works Mantlet()
        {
            // The foot lies at z = 0.25 and the top at -0.15, which gives the lean. Plank tops
            // vary from 1.2 to 1.35, and the solid takes the lowest of these as its height.
            w.Plain.Along(new(-0.8f, 0, 0), new(0.8f, 0, 0), 5, (plank, _) => plank.Paint(Oak.Shaded(plank.Between(0.8f, 1.15f)))
                .Beam(new(0, 0, 0.25f), new(0, plank.Between(1.2f, 1.35f), -0.15f), 0.38f, 0.07f));
            w.Plain.Paint(DarkOak).Box(new(0, 0.85f, -0.1f), new(2, 0.1f, 0.1f))
                .Mirror(side => side.Beam(new(0.7f, 0.9f, -0.1f), new(0.7f, 0, -0.7f), 0.08f));
            return w.Add(Solid.Block(default, new(2, 1.2f, 0.5f)));
        }

        /// <summary>Rows of a crop along z, which men walk through.</summary>
        public Works Crop(Vector2 plan, Color color)
        {
            const float furrow = 1.1f;
            // The casts drop fractions: a plan of 10 by 6 gives 9 rows (9.09) of 5 plants (5.45).
            // A side shorter than one furrow gives a count of 0.
            var (rows, plants) = ((int)(plan.X / furrow), (int)(plan.Y / furrow));
            var end = Vector3.Forward * plan.Y / 2;
            w.Plain.Along(Vector3.Right * plan.X / -2, Vector3.Right * plan.X / 2, rows, (row, _) => row
                .Paint(Color.Hex(0x7A5E40))
                .TaperedBox(default, new(furrow * 1.1f, plan.Y + 1), new(0.3f, plan.Y + 0.5f), 0.13f, underside: false)
                .Detail(
                    near => near.Along(-end, end, plants, (plant, _) => plant.Paint(color.Shaded(plant.Between(0.85f, 1.1f)))
                        .Yaw(plant.Between(0, 90))
                        .Cone(new(0, 0.1f, 0), 0.3f, plant.Between(0.3f, 0.55f), 4, 0.12f)),
                    far => far.Paint(color).TaperedBox(Vector3.Up * 0.1f, new(0.5f, plan.Y), new(0.2f, plan.Y), 0.35f)));
            return w;
        }
    }

    /// <summary>
    /// Lays shingles from the ridge at 0.66 to the eave at 0.08, in 4 rows of 8, and mirrors them
    /// to the other slope, 64 in all. Each shingle falls 0.2 over its run of 0.33.
    /// </summary>
    private static void WellRoof(MeshBuilder b) => b.Paint(DarkOak).GableRoof(default, new(1.6f, 0.6f, 2.1f))
        .Mirror(slope => slope.Along(new(0, 0.66f, 0), new(0.78f, 0.08f, 0), 4, (row, _) => row
            .Along(Vector3.Forward * -1.1f, Vector3.Forward * 1.1f, 8, (shingle, _) => shingle
                .Paint(Oak.Shaded(shingle.Between(0.75f, 1.05f))).Beam(default, new(0.33f, -0.2f, 0), 0.3f, 0.04f))));

    /// <summary>
    /// Sets goods at 0.85, the height of the counter's top (0.79 of boards and 0.06 of slab). With
    /// no wares it sets out three sacks, the middle one filled in clay colour.
    /// </summary>
    private static void LayOut(MeshBuilder counter, string[] wares)
    {
        if (wares.Length == 0)
        {
            counter.Along(new(-0.9f, 0.85f, -0.2f), new(0.9f, 0.85f, -0.2f), 3, (ware, i) =>
                GoodsParts.Sack(ware.Scale(1.5f), Canvas.Shaded(0.8f), i == 1 ? Clay : Straw));
            return;
        }

        // There are four places, filled by going round the list: two wares appear twice each, and
        // a fifth is not shown. Models face +z, so a turn of 150 to 210 points them roughly
        // towards -z. A ware whose family GoodsModels does not know makes MeshOf throw.
        counter.Along(new(-1.05f, 0.85f, -0.25f), new(1.05f, 0.85f, -0.25f), 4, (place, i) =>
            place.Append(GoodsModels.MeshOf(wares[i % wares.Length]), default, place.Between(150, 210), 1.5f));
    }
}
