/*
 * Builds the seaward side of a port in a chain of calls on Works: Waterfront lays the footing
 * under the wall, then on both sides a strip of footing with a mole, and last the quay. Footing is
 * the shared base, which adds visible masonry together with the solid that bodies meet. The pieces
 * are placed by common edges, with the sea toward -z and the town's level at y = 0, so moving one
 * usually means moving its neighbour. Fences is separate and returns a Vessel of barriers, but it
 * reads the same quay measures and must stay in step with them.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// A port from its sea wall outward: the wall's footing, the quay before the water gate, and the moles with their lights.
/// </summary>
internal static class Waterfronts
{
    /// <summary>
    /// Fences follow this edge too, and the piles stand 0.2 outside it.
    /// </summary>
    private const float QuayHalfWidth = 10.6f;
    private const float QuayLength = 28;
    private const float FootingDepth = 3;
    private const float MoleX = 52;
    private const float MoleLength = 48;

    private static readonly Color Weed = Color.Hex(0x4A5240);
    private static readonly Color[] BoatColors = [Color.Hex(0x9C3B2C), Color.Hex(0x3C5A74), Color.Hex(0x55704E)];

    extension(Works w)
    {
        public Works Waterfront()
        {
            // This strip ends at z = -0.6 (3.2 less half of 7.6). The side strips and the quay
            // begin at that same line, so the three meet without a gap.
            w.Footing(new(0, 0, 3.2f), new((2 * PortGround.HalfFront) + 12, 7.6f));
            w.OnBothSides((_, side) => w.Footing(new(side * 36.4f, 0, -3.7f), new(28, 6.2f)).Mole(side));
            return w.Quay();
        }

        /// <summary>Masonry from the level of the town down into the water, green where the tide reaches.</summary>
        private Works Footing(Vector3 top, Vector2 plan)
        {
            // The solid reaches up to the given top, while the visible stone stops 2 cm lower,
            // which leaves room for paving laid just above. The weed block is 0.125 wider on each
            // side, so it shows outside the stone, and it ends 0.35 above the sea when the top is
            // at 0. It has no solid of its own.
            var (foot, size) = (top + (Vector3.Down * FootingDepth), plan.AtHeight(FootingDepth));
            w.Stone.CoursedBlock(foot, size - (Vector3.Up * 0.02f));
            w.Plain.Paint(Weed).Block(foot, (plan + new Vector2(0.25f)).AtHeight(FootingDepth + LandSite.SeaLevel + 0.35f));
            return w.Add(Solid.Block(foot, size));
        }

        private Works Quay()
        {
            // The quay runs from z = -0.6 to -28: its centre is at -14 - 0.3 = -14.3 and its
            // length is 27.4.
            var middle = Vector3.Forward * ((QuayLength / -2) - 0.3f);
            w.Footing(middle, new(2 * QuayHalfWidth, QuayLength - 0.6f))
                .Stone.Paving(middle with { Y = 0.01f }, 2 * QuayHalfWidth, QuayLength - 0.6f, scale: 1.3f);
            // Piles start at the footing's foot, y = -3, and are 3.8 tall, so 0.8 stands above the
            // quay.
            var firstPile = new Vector3(QuayHalfWidth + 0.2f, -FootingDepth, -7);
            w.Plain.Mirror(side => side.Along(firstPile, firstPile with { Z = -QuayLength }, 6, (pile, _) =>
                pile.Paint(DarkOak).Cylinder(default, 0.22f, 3.8f, 6).Paint(Rope).Cylinder(Vector3.Up * 3.3f, 0.26f, 0.2f, 6)));
            // The crane stands at z = -25.6, so its jib, 4.6 long toward -z, ends at -30.2, past
            // the quay's end at -28. The boats lie nearly crosswise around x = 5 and -5, which
            // leaves the water under the hanging load open.
            return w.At(new Vector3(0, 0, 2.4f - QuayLength), crane => crane.Crane())
                .OnBothSides((_, side) => w
                    .At(new Vector3(side * 8.9f, 0, -12), side * 90, stores => stores.Stores())
                    .At(new Vector3(side * 6, 0, 1.2f - QuayLength), side * 10, stores => stores.Stores())
                    .At(new Vector3(side * 9.5f, 0, 1.2f - QuayLength), fire => fire.Brazier())
                    .At(new Vector3(side * 5, LandSite.SeaLevel, -QuayLength - 2), side * 82, boat => boat.Boat()));
        }

        /// <summary>A treadwheel crane whose jib reaches toward -z.</summary>
        private Works Crane()
        {
            // The load takes its x and z from the tip, so the rope hangs plumb if the jib is
            // changed.
            Vector3 hub = Vector3.Up * 2, tip = new(0, 8.2f, -4.6f), load = tip with { Y = 3 };
            // The two mirrored jib beams meet at the tip on x = 0. The second beam is a strut that
            // ends close to the jib at y = 4.6, so moving the tip calls for a new strut end.
            w.Plain.Paint(DarkOak).Rod(hub - Vector3.Right, hub + Vector3.Right, 0.16f).Mirror(side => side
                .Paint(DarkOak).Beam(new(1.1f, 0, -1.6f), tip, 0.26f).Beam(new(1.1f, 0, 1.9f), new(0.6f, 4.6f, -3.2f), 0.2f)
                .Block(Vector3.Right, new(0.24f, 2.3f, 0.3f)));
            // The turn by 90 lays the axis of Around along the axle. Fourteen boards 0.8 wide make
            // 11.2, just over the 11.0 round a circle of radius 1.75, so the drum closes. Spokes
            // alternate between its two ends, seven to each.
            w.Plain.At(hub, wheel => wheel.Turn(0, 0, 90).Around(14, (tread, i) => tread
                .Paint(Oak.Shaded(i % 2 == 0 ? 1 : 0.88f)).Box(Vector3.Forward * 1.75f, new(0.8f, 1.3f, 0.1f))
                .Paint(DarkOak).Beam(Vector3.Up * (i % 2 == 0 ? 0.6f : -0.6f), new(0, i % 2 == 0 ? 0.6f : -0.6f, 1.75f), 0.1f)));
            w.Plain.SlackRope(hub, tip, sag: 0.1f).SlackRope(tip, load, sag: 0)
                .At(load + Vector3.Down, cask => GoodsParts.Barrel(cask, 0.45f, 1));
            // Covers the wheel, whose top is at about 3.8, and the feet of the beams; the jib's
            // overhang gets no solid.
            return w.Add(Solid.Block(default, new(2.4f, 3.8f, 3.8f)));
        }

        private Works Mole(int side)
        {
            // The root lies at the outer edge of the side footing: -3.7 less half of 6.2 is -6.8.
            var (root, head) = (new Vector3(side * MoleX, 0, -6.8f), new Vector3(side * MoleX, 0, -MoleLength));
            // The head overlaps the mole by 0.25. Raising it 2 cm keeps the two tops from lying in
            // one plane and flickering.
            w.Footing((root + head) / 2, new(5, root.Z - head.Z)).Footing(head + new Vector3(0, 0.02f, -4), new(8.5f, 8.5f))
                .Stone.Paving(((root + head) / 2) + (Vector3.Up * 0.01f), 5, root.Z - head.Z);
            // Rocks lie on the side away from the harbour, from 3 off the centre line, where the
            // mole's half width is 2.5.
            w.Plain.Along(root, head, 20, (rocks, _) => rocks.Paint(Stone.Shaded(rocks.Between(0.65f, 0.95f)))
                .Lump(new(side * rocks.Between(3, 3.8f), -1.4f, 0), new Vector3(1.5f, 1.2f, 1.5f) * rocks.Between(0.8f, 1.3f)));
            foreach (var z in (float[])[-14, -23, -35])
            {
                // Boats lie on the harbour side, roughly along the mole. Adding side to z shifts
                // them by 2 between the moles, so that the two rows are no mirror images.
                w.At(new Vector3(side * (MoleX - 4.4f), LandSite.SeaLevel, z + side), w.Between(165, 195), boat => boat.Boat());
            }

            return w.At(head - (Vector3.Forward * 4), light =>
                _ = side < 0 ? light.Beacon() : light.Turret(radius: 3, height: 9));
        }

        private Works Beacon()
        {
            // The fire's mark is set from the gallery, at 10 + 7 + 3 = 20, a little above the
            // flames, which start at 18.8. The flag stands on the ledge between the upper tower's
            // half width of 1.8 and the lower one's 3.2.
            const float lower = 10, upper = 7;
            w.SquareTower(new(6.4f, lower, 6.4f)).Stone.Around(4, (side, _) => side.ArchedWindow(new(0, 5.5f, -3.2f), 0.9f));
            w.Plain.At(Vector3.Up * (lower + upper), top =>
                GoodsParts.Flames(top.Paint(Iron).Cone(default, 0.4f, 1.9f, 8, topRadius: 1.1f), Vector3.Up * 1.8f, size: 2));
            return w.At(Vector3.Up * lower, gallery => gallery.SquareTower(new(3.6f, upper, 3.6f))
                .Mark(Station.Fire, Vector3.Up * (upper + 3))
                .Flag(new Vector3(2.8f, 0, 2.8f), pole: 6, length: 3));
        }

        /// <summary>A fishing boat with its mast stepped.</summary>
        private Works Boat()
        {
            const int ribs = 8, strakes = 4;
            // Drawn once before mirroring, so both halves get the same colour.
            var paint = BoatColors[w.Plain.Random.Next(BoatColors.Length)];
            w.Plain.Mirror(half =>
            {
                for (var strake = 0; strake < strakes; strake++)
                {
                    half.BothSides().Paint(strake == strakes - 1 ? paint : Oak.Shaded(0.75f + (0.12f * strake)))
                        .Grid(1, ribs, (edge, rib) => Side((strake + edge) / (float)strakes, rib));
                }

                // Edge 0 pulls the points to the centre line and edge 1 leaves them at the hull,
                // which makes a floor. Amidships it lies 0.16 above the boat's origin, and as
                // boats are placed at sea level, it hides the water inside.
                half.Paint(DarkOak).Grid(1, ribs, (edge, rib) => Side(0.4f, rib) * new Vector3(edge, 1, 1));
            });
            w.Plain.Paint(Pine).Along(new(0, 0.55f, -1.4f), new(0, 0.55f, 1.4f), 3, (thwart, _) =>
                thwart.Box(default, new(1.8f, 0.06f, 0.35f)));
            w.Plain.Paint(DarkOak).Rod(default, Vector3.Up * 5.5f, 0.09f, 0.05f)
                .Paint(Canvas).Rod(new(0.1f, 1.6f, 2.6f), new(0.1f, 6, -2), 0.17f, 0.07f);
            return w;

            static Vector3 Side(float up, int rib)
            {
                // Runs from -1 at one end to 1 at the other, where the width falls to 0 and the
                // two halves close. At the top edge, rib 6 gives 0.5, so a half width of 0.75 *
                // 1.2 = 0.9, a height of 0.825 and z = 1.7.
                var along = (2f * rib / ribs) - 1;
                return new((1 - (along * along)) * (0.7f + (0.5f * up)), float.Lerp(-0.2f, 0.7f + (0.5f * along * along), up),
                    along * (2.9f + (0.5f * up)));
            }
        }
    }

    /// <summary>Keeps men on the quay and behind the sea wall's parapet, except where the ships' planks come down.</summary>
    public static Vessel Fences(float landingX)
    {
        // The berth lies ToWall before the wall, so this turns the gangway's place on the ship
        // into a z on the quay. It takes the wall's foot to be at z = 0.
        var (slip, gangway) = (new Slipway(), SiegeShipModel.GangwayZ - SiegeShipModel.ToWall);
        var (port, landing) = (HullForm.GangwayWidth / 2, SiegeShipModel.WayWidth / 2);
        foreach (var side in (int[])[-1, 1])
        {
            Vector3 OnQuay(float z) => new(side * QuayHalfWidth, 0, z);
            Vector3 OnWall(float x) => new(side * x, Ramparts.Height, 0.25f);
            // The gaps are as wide as the gangway and the platform's way. One landingX serves both
            // sides, so the landings must lie at equal distances from x = 0.
            slip.Fence(OnQuay(0), OnQuay(gangway + port)).Fence(OnQuay(gangway - port), OnQuay(-QuayLength))
                .Fence(OnQuay(-QuayLength), Vector3.Forward * -QuayLength)
                .Fence(OnWall(0), OnWall(landingX - landing)).Fence(OnWall(landingX + landing), OnWall(PortGround.HalfFront));
        }

        return slip.Launch();
    }
}
