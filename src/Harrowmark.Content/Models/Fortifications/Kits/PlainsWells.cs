using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// The wells of the northern forests and of the steppe. A Rus well is a crib of logs notched at the corners, and its
/// bucket hangs from a sweep: a long pole rocking in the fork of a post, weighted at its short end. A steppe well is a
/// round curb of mud brick, plastered, and three poles tied over it carry a block from which a leather bucket hangs.
/// </summary>
internal static class PlainsWells
{
    private const float CurbWidth = 1.9f;
    private const int CribCourses = 4;
    private const float LogRadius = 0.13f;

    private static readonly Color WeatheredLog = Color.Hex(0x7E6548);
    private static readonly Color Leather = Color.Hex(0x6E4A30);
    private static readonly Color Poles = Color.Hex(0x8C7450);

    /// <summary>Where the sweep's pole rocks, at the top of its post by the curb's left corner.</summary>
    private static readonly Vector3 Fork = new(-0.85f, 2.9f, 0.85f);

    /// <summary>The end of the sweep's long arm, over the water.</summary>
    private static readonly Vector3 Tip = new(0.15f, 3.9f, -0.1f);

    extension(Works w)
    {
        /// <summary>Logs laid in courses about the water, crossing at the corners.</summary>
        public Works LogWellCurb()
        {
            var (half, rise) = (CurbWidth / 2, LogRadius * 1.7f);
            for (var course = 0; course < CribCourses; course++)
            {
                var y = LogRadius + (course * rise);
                var log = WeatheredLog.Shaded(w.Between(0.85f, 1.08f));
                var (from, to) = (new Vector3(-half - 0.2f, y, half - LogRadius), new Vector3(half + 0.2f, y, half - LogRadius));
                w.Plain.At(default, course % 2 == 0 ? 0 : 90, crib => crib.Paint(log).Around(2, (side, _) => side
                    .Rod(from, to, LogRadius, sides: 6)));
            }

            w.Plain.Paint(YardProps.WellWater).Floor(Vector3.Up * 0.45f, CurbWidth - 0.4f, CurbWidth - 0.4f);
            return w;
        }

        /// <summary>A forked post and, rocking on it, a pole weighted at its short end, the bucket on its long.</summary>
        public Works WellSweep()
        {
            var weight = Fork + ((Fork - Tip) * 0.55f);
            w.Plain.Paint(WeatheredLog.Shaded(0.85f)).Rod(Fork with { Y = 0 }, Fork + (Vector3.Down * 0.1f), 0.12f, sides: 6)
                .At(Fork, fork => fork.Mirror(prong => prong.Rod(new(0.04f, -0.2f, 0), new(0.14f, 0.15f, 0), 0.05f)))
                .Paint(WeatheredLog).Rod(weight, Tip, 0.06f, endRadius: 0.04f, sides: 5)
                .Paint(Stone).Lump(weight + (Vector3.Down * 0.15f), new(0.3f, 0.25f, 0.3f))
                .Paint(DarkOak).Rod(Tip, Tip with { Y = 1.35f }, 0.025f, sides: 4)
                .At(Tip with { Y = 1 }, bucket => GoodsParts.Barrel(bucket, 0.17f, 0.32f));
            return w;
        }

        /// <summary>A round curb of mud brick under plaster, its rim worn darker.</summary>
        public Works MudWellCurb(Color daub)
        {
            Vector2[] profile = [new(1.1f, 0), new(1.02f, 0.72f), new(0.95f, 0.8f), new(0.78f, 0.8f), new(0.78f, 0.4f)];
            w.Plain.Paint(daub).Vary(0.06f).Lathe(profile, 12)
                .Paint(daub.Shaded(0.78f)).Cylinder(Vector3.Up * 0.76f, 1, 0.08f, 12);
            w.Plain.Paint(YardProps.WellWater).Disc(Vector3.Up * 0.45f, 0.8f);
            return w;
        }

        /// <summary>Three poles tied together over the water, a block hanging there, and a leather bucket.</summary>
        public Works WellTripod()
        {
            var top = Vector3.Up * 2.7f;
            w.Plain.Paint(Poles).Around(3, (leg, _) => leg.Rod(new(0, 0, 1.05f), top + new Vector3(0, 0.15f, 0.06f), 0.06f))
                .Paint(Rope).Cylinder(top + (Vector3.Down * 0.1f), 0.1f, 0.2f, 6)
                .Paint(DarkOak).Rod(top, top + (Vector3.Down * 0.35f), 0.08f, sides: 6)
                .Paint(Rope).Rod(top + (Vector3.Down * 0.35f), Vector3.Up * 1.2f, 0.015f, sides: 3)
                .Paint(Leather).Cone(Vector3.Up * 0.9f, 0.14f, 0.3f, 7, topRadius: 0.2f);
            return w;
        }
    }
}
