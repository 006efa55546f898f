/*
 * Builds house and tower roofs as meshes, drawing each shape into builders that Trim and Roof hand
 * out for that shape, so the shapes can occupy the same place. RoundRoof and SquareRoof turn a
 * tower's size into a radius and a number of sides, which TowerRoof passes to the kit's pointed,
 * domed and swept makers in turn. SpireRoof, OnionTowerRoof and TieredTowerRoof draw one shape
 * each, with tiles from Rows or a dome from Dome. HouseRoof does without the kit and combines
 * Slopes, SweptHip and, on request, Dome.
 */
using static Harrowmark.Content.CastleLook.RoofShape;

namespace Harrowmark.Content;

/// <summary>Roofs in all three shapes at once, of which a settlement shows one. Each sits on the origin.</summary>
internal static class Roofs
{
    public static readonly Color Lacquer = Color.Hex(0x96382A);

    /// <summary>
    /// The longest a row in Rows may be, measured along the slope. Slopes adds the cover's
    /// thickness to it, so thatch lies in broader rows than tiles.
    /// </summary>
    private const float RowHeight = 0.6f;

    /// <summary>On a tower the roof stands on posts, over the battlements.</summary>
    public const float TowerEaves = 1.9f;

    /// <summary>
    /// Radius and height from foot to tip, for a dome of radius 1 that Dome scales up. It bulges
    /// from 0.86 to its full width at half a radius, then closes at 1.65.
    /// </summary>
    private static readonly Vector2[] Onion =
        [new(0.86f, 0), new(0.98f, 0.25f), new(1, 0.5f), new(0.88f, 0.82f), new(0.6f, 1.12f), new(0.24f, 1.36f), new(0, 1.65f)];

    /// <summary>In radii of the tower.</summary>
    private static readonly (float Lift, float Reach)[] SweptTiers = [(0, 1.45f), (0.8f, 1.05f)];

    extension(Works w)
    {
        public Works RoundRoof(float radius) => w.TowerRoof(radius * 1.08f, sides: 8);

        // A square's half-diagonal is 0.707 of its width, so 0.68 brings the corners of a
        // four-sided roof close to those of the tower.
        public Works SquareRoof(float width) => w.TowerRoof(width * 0.68f, sides: 4);

        /// <summary>For a house, with the ridge along z. Where roofs are domed or flat it gets a dome at most.</summary>
        public Works HouseRoof(Vector2 plan, Color gable, bool isThatched, bool isDomed)
        {
            var rise = plan.X * 0.62f;
            w.Trim(Pointed).Paint(gable).GableRoof(default, new(plan.X, rise, plan.Y));
            var cover = isThatched ? w.Trim(Pointed) : w.Roof(Pointed);
            var tone = (isThatched ? GoodsColors.Straw.Shaded(0.8f) : Stonework.Face).Shaded(w.Between(0.85f, 1.08f));
            Slopes(cover, tone, plan, rise, thickness: isThatched ? 0.34f : 0.1f);
            SweptHip(w.Roof(Swept), plan, rise * 0.62f);
            if (isDomed)
            {
                // Sinking the foot by 0.3 leaves 1.2 of the 1.5 drum above the house's walls.
                Dome(w, Vector3.Down * 0.3f, MathF.Min(plan.X, plan.Y) * 0.33f);
            }

            return w;
        }

        /// <summary>A western tower's cone of tiles on posts, over the battlements, with a gilt finial.</summary>
        public Works SpireRoof(float radius, int sides)
        {
            var eaves = Vector3.Up * TowerEaves;
            // The shaft runs 0.2 up into the cone so that no gap shows. The finial starts at two
            // radii above the eaves, below the cone's tip at 2.2, so its foot is buried: for a
            // radius of 3 it spans 7.9 to 9.3 and the tip is at 8.5.
            w.Trim(Pointed).Paint(GoodsColors.DarkOak).Cylinder(default, radius * 0.8f, TowerEaves + 0.2f, sides)
                .Paint(GoodsColors.Gilt).Cone(eaves + (Vector3.Up * radius * 2), 0.14f, 1.4f, 4);
            // The break at 0.8 of the radius flares the foot: the slope climbs about 1.2 for each
            // unit inward below it and about 2.1 above.
            w.Roof(Pointed).At(eaves, b =>
                Rows(b, [new(radius * 1.25f, 0), new(radius * 0.8f, radius * 0.55f), new(0, radius * 2.2f)], sides));
            return w;
        }

        private Works TowerRoof(float radius, int sides)
        {
            w.Kit.PointedTowerRoof(w, radius, sides);
            w.Kit.DomedTowerRoof(w, radius, sides);
            w.Kit.SweptTowerRoof(w, radius, sides);
            return w;
        }

        /// <summary>An onion dome on a whitewashed drum, over the battlements.</summary>
        public Works OnionTowerRoof(float radius, int sides)
        {
            // The number of sides only picks the size, as the dome has 12 either way. With the
            // radius from SquareRoof, a tower 6 wide gets 6 * 0.68 * 0.6 = 2.45, inside its
            // half-width of 3.
            Dome(w, default, radius * (sides == 4 ? 0.6f : 0.76f));
            return w;
        }

        /// <summary>Two round tiers of tiles over a lacquered drum, with a gilt finial.</summary>
        public Works TieredTowerRoof(float radius, int sides)
        {
            var eaves = Vector3.Up * TowerEaves;
            // The second, narrower drum bridges the gap between the tiers: the lower one closes at
            // 0.68 of the radius, the upper one starts at 0.8, and the drum ends at 0.85, inside
            // it.
            w.Trim(Swept).Paint(Lacquer).Cylinder(default, radius * 0.75f, TowerEaves + 0.4f, sides)
                .Cylinder(eaves, radius * 0.5f, radius * 0.85f, sides)
                .Paint(GoodsColors.Gilt).Cone(eaves + (Vector3.Up * radius * 1.35f), 0.14f, 1.2f, 4);
            foreach (var (lift, reach) in SweptTiers)
            {
                w.Roof(Swept).At(eaves + (Vector3.Up * radius * lift), b => Rows(
                    b, [new(radius * reach, 0.15f), new(radius * reach * 0.6f, radius * 0.16f), new(0, radius * 0.68f)], sides));
            }

            return w;
        }
    }

    private static void Dome(Works w, Vector3 foot, float radius)
    {
        const float drum = 1.5f;
        w.Trim(Domed).At(foot, b => b.Paint(Houses.Limewash).Cylinder(default, radius * 0.9f, drum, 12)
            .Paint(GoodsColors.Gilt).Cone(Vector3.Up * (drum + (radius * 1.55f)), 0.1f, radius * 0.4f, 4));
        // The onion's foot, 0.86 of the radius, rests within the drum's 0.9, so the drum's rim
        // shows around it.
        w.Roof(Domed).At(foot + (Vector3.Up * drum), b => b.Scale(radius).Vary(0.06f).Lathe(Onion, 12));
    }

    /// <summary>Spins a profile as overlapping rows of tiles, closed beneath.</summary>
    public static void Rows(MeshBuilder b, Vector2[] profile, int sides)
    {
        // Starting on the axis at the height of the eaves makes the first ring a flat underside.
        // The profile must therefore run from the eaves up, and end at x = 0 to close at the tip.
        List<Vector2> stepped = [profile[0] with { X = 0 }];
        foreach (var (from, to) in profile.Zip(profile.Skip(1)))
        {
            // Rounding up keeps rows at or under RowHeight: a segment 2.13 long gets 4 rows of
            // 0.53. Two equal points in succession add no row.
            var rows = (int)MathF.Ceiling(Vector2.Distance(from, to) / RowHeight);
            for (var row = 0; row < rows; row++)
            {
                var edge = Vector2.Lerp(from, to, (float)row / rows);
                // Each row begins with a lip 0.09 outward, from which the surface runs back in to
                // the next row's edge, giving a sawtooth outline.
                stepped.AddRange([edge, edge + new Vector2(0.09f, 0.02f)]);
            }
        }

        b.Vary(0.07f).Lathe([.. stepped, profile[^1]], sides);
    }

    private static void Slopes(MeshBuilder b, Color tone, Vector2 plan, float rise, float thickness)
    {
        const float overhang = 0.5f;
        var ridge = Vector3.Up * (rise + (thickness / 2));
        // Stretching the whole vector carries the eave past the wall without changing the pitch.
        // For a plan 5 wide the factor is 1.2, which takes x from 2.5 to 3, the overhang of 0.5.
        var eave = ridge + (new Vector3(plan.X / 2, -rise, 0) * (1 + (2 * overhang / plan.X)));
        var rows = (int)(ridge.DistanceTo(eave) / (RowHeight + thickness));
        var (length, sunk) = (plan.Y + (2 * overhang), Vector3.Down * 0.04f);
        // This plain slab lies outside Detail, slightly lower and shorter than the rows, so that
        // their faces don't share a plane.
        b.Mirror(side => side.Paint(tone.Shaded(0.96f)).Beam(ridge + sunk, eave + sunk, length - 0.05f, thickness).Detail(tiles =>
        {
            for (var row = 0; row < rows; row++)
            {
                // Each row runs 15% past its share and its lower end is lifted by 0.12, so it laps
                // over the top of the next.
                Vector3 upper = ridge.BlendTo(eave, (float)row / rows), lower = ridge.BlendTo(eave, (row + 1.15f) / rows);
                tiles.Paint(tone.Shaded(tiles.Between(0.9f, 1.06f))).Beam(upper, lower + (Vector3.Up * 0.12f), length, thickness);
            }
        }));
        var half = Vector3.Forward * ((plan.Y / 2) + overhang + 0.05f);
        b.Paint(tone.Shaded(0.78f)).Rod(ridge - half, ridge + half, 0.12f + (thickness / 2));
    }

    private static void SweptHip(MeshBuilder b, Vector2 plan, float rise)
    {
        const int rows = 6;
        const float overhang = 1.1f;
        var eaves = plan + new Vector2(2 * overhang);
        // Both sides shrink by the same amount, so an oblong plan ends in a ridge and not a point.
        // Eaves of 7.2 by 10.2 come down to about 0.22 by 3.22.
        Vector2 Outline(int row) => eaves - new Vector2(MathF.Min(eaves.X, eaves.Y) * 0.97f * row / rows);
        // The power makes the roof hollow: the first of the six tiers takes about 6% of the rise
        // and the last about 25%.
        float Lift(int row) => rise * MathF.Pow((float)row / rows, 1.6f);
        for (var row = 0; row < rows; row++)
        {
            // The extra 0.04 pushes each tier into the one above, which closes the seam.
            var height = Lift(row + 1) - Lift(row) + 0.04f;
            b.Paint(Stonework.Face.Shaded(row % 2 == 0 ? 1 : 0.9f))
                .TaperedBox(Vector3.Up * Lift(row), Outline(row) + new Vector2(0.15f), Outline(row + 1), height);
        }

        // One hip, from halfway up to a tip beyond the corner, as half the eaves would be 0.5 and
        // not 0.53. Two half-turns, each mirrored, then serve all four corners, which
        // quarter-turns could not do on an oblong plan.
        Vector3[] hip =
            [(Outline(3) / 2).AtHeight(Lift(3)), (Outline(1) / 2).AtHeight(Lift(1) + 0.1f), (eaves * 0.53f).AtHeight(0.45f)];
        b.Paint(Stonework.Face.Shaded(0.7f)).Block(Vector3.Up * (rise - 0.1f), (Outline(rows) + new Vector2(0.3f)).AtHeight(0.4f))
            .Around(2, (end, _) => end.Mirror(side => side.Tube(hip, 0.13f, 4)));
    }
}
