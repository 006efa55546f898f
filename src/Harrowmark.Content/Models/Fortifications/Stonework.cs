namespace Harrowmark.Content;

/// <summary>Lays stone: courses, paving, battlements and arches. It only draws; whoever calls adds the colliders.</summary>
internal static class Stonework
{
    public const float ParapetHeight = 0.9f;

    /// <summary>How far the merlons and their coping rise above the parapet.</summary>
    public const float MerlonHeight = MerlonBlock + MerlonCoping;

    private const float MerlonBlock = 0.6f;
    private const float MerlonCoping = 0.14f;
    public const float ParapetThickness = 0.5f;

    private const float CourseHeight = 0.55f;
    private const float StoneLength = 1.15f;
    private const float Joint = 0.045f;

    /// <summary>How far the stones stand out of the mortar.</summary>
    private const float Relief = 0.03f;
    private const float MerlonPitch = 1.9f;

    // How high an arch rises over its springing, in spans: a round one is flattened, a pointed one must pass a half.
    private const float RoundRise = 1 / 3f;
    private const float PointedRise = 0.58f;

    // The stretch of masonry that is one slab from afar.
    private const int RowsPerSlab = 4;
    private const float SlabLength = 6;

    public static Color Face => TowerModels.Masonry;

    public static Color Mortar => Face.Shaded(0.66f);

    /// <summary>Quoins, copings and arches.</summary>
    public static Color Dressed => Face.Shaded(1.06f);

    /// <summary>The dark of a window or a loophole.</summary>
    public static Color Opening => Color.Hex(0x2B2420);

    extension(MeshBuilder b)
    {
        /// <summary>Covers an upright rectangle that faces -z with courses of stone.</summary>
        public MeshBuilder Courses(Vector3 foot, float width, float height, float scale = 1)
        {
            var rows = Math.Max(1, (int)MathF.Round(height / CourseHeight / scale));
            var slabs = (int)MathF.Ceiling(width / SlabLength / scale);
            var face = new WallFace(foot - new Vector3(width / 2, 0, Relief), width / slabs, slabs, height / rows, scale);
            foreach (var band in Enumerable.Range(0, rows).Chunk(RowsPerSlab))
            {
                for (var slab = 0; slab < slabs; slab++)
                {
                    b.Detail(
                        near => Array.ForEach(band, row => face.LayStones(near, slab, row)),
                        far => face.LaySlab(far, slab, band));
                }
            }

            return b;
        }

        public MeshBuilder CoursedBlock(Vector3 foot, Vector3 size) => b.At(foot, block => block
            .Paint(Mortar).Block(default, size)
            .Around(4, (side, turn) => side.Courses(
                Vector3.Forward * (turn % 2 == 0 ? size.Z : size.X) / -2, turn % 2 == 0 ? size.X : size.Z, size.Y)));

        /// <summary>Flagstones over a level rectangle, on a bed of mortar.</summary>
        public MeshBuilder Paving(Vector3 middle, float width, float depth, float scale = 1.6f) => b.At(middle, floor => floor
            .Paint(Mortar).Floor(Vector3.Up * 0.01f, width, depth)
            .Turn(90, 0, 0).Courses(Vector3.Down * depth / 2, width, depth, scale));

        /// <summary>A parapet along x with its outer face at the foot's z.</summary>
        /// <param name="isBare">Tells by their x where there are to be no merlons.</param>
        public MeshBuilder Battlement(
            Vector3 foot, float length, Predicate<float>? isBare = null, MerlonShape shape = MerlonShape.Square) =>
            b.At(foot, top =>
        {
            var middle = Vector3.Forward * ParapetThickness / 2;
            top.CoursedBlock(middle, new(length, ParapetHeight - 0.1f, ParapetThickness));
            top.Paint(Dressed)
                .Block(middle with { Y = ParapetHeight - 0.1f }, new(length + 0.1f, 0.1f, ParapetThickness + 0.12f));
            top.Block(new(0, -0.2f, 0), new(length + 0.3f, 0.22f, 0.36f));
            var merlons = Math.Max(1, (int)MathF.Round(length / MerlonPitch));
            for (var i = 0; i < merlons; i++)
            {
                var x = (((i + 0.5f) / merlons) - 0.5f) * length;
                top.Detail(corbel => corbel.Paint(Dressed.Shaded(0.9f))
                    .TaperedBox(new(x, -0.65f, 0), new(0.3f, 0.08f), new(0.3f, 0.34f), 0.45f));
                if (isBare?.Invoke(foot.X + x) != true && shape != MerlonShape.Square)
                {
                    top.Paint(Weathered(top)).Merlon(new(x, ParapetHeight, middle.Z), shape, ParapetThickness);
                }
                else if (isBare?.Invoke(foot.X + x) != true)
                {
                    top.Paint(Weathered(top))
                        .Block(new(x, ParapetHeight, middle.Z), new(1.05f, MerlonBlock, ParapetThickness), underside: false);
                    top.Detail(coping => coping.Paint(Dressed)
                        .TaperedBox(
                            new(x, ParapetHeight + MerlonBlock, middle.Z), new(1.13f, 0.6f), new(1.05f, 0.2f), MerlonCoping));
                }
            }
        });

        /// <summary>
        /// Rounds off the top of an opening that goes through a wall from z = 0, and rings both its mouths. A pointed arch is
        /// two arcs, each struck from a centre on the far side of the middle, which meet at an angle; it rises higher.
        /// </summary>
        public MeshBuilder Arch(Vector2 opening, float depth, bool isPointed = false)
        {
            const int segments = 5;
            var (half, rise) = (opening.X / 2, opening.X * (isPointed ? PointedRise : RoundRise));
            var spring = opening.Y - rise;
            var centre = isPointed ? ((half * half) - (rise * rise)) / (2 * half) : 0;
            var (radius, crown) = (half - centre, MathF.Atan2(rise, -centre));

            // A round arch is flattened to its rise; a pointed one is true to its circles.
            var lift = isPointed ? radius : rise;
            Vector2[] curve = [.. Enumerable.Range(0, segments + 1).Select(i => MathF.SinCos(crown * i / segments))
                .Select(angle => new Vector2(centre + (radius * angle.Cos), spring + (lift * angle.Sin * 0.98f)))];
            curve[^1].X = 0;
            return b.Mirror(side =>
            {
                side.At(Vector3.Forward * depth / 2, vault => vault.Paint(Face.Shaded(0.85f))
                    .Extrude([.. curve, new(0, opening.Y), new(half, opening.Y)], depth));
                Vector2[] rim = [.. Enumerable.Range(0, 4).Select(i => new Vector2(half, i * (opening.Y - rise) / 4)), .. curve];
                foreach (var z in (float[])[0.1f, depth - 0.1f])
                {
                    side.At(Vector3.Forward * z, mouth => Voussoirs(mouth, rim, new Vector2(0, opening.Y - rise)));
                }
            });
        }

        /// <summary>An arrow slit in a dressed surround.</summary>
        public MeshBuilder Loophole(Vector3 middle) => b
            .Detail(surround => surround.Paint(Dressed).Box(middle, new(0.6f, 1.5f, 0.12f)))
            .Paint(Opening).Box(middle, new(0.16f, 1.15f, 0.16f));

        /// <summary>The bar with which western masons cross a loophole.</summary>
        public MeshBuilder LoopholeCross(Vector3 middle) =>
            b.Paint(Opening).Box(middle + (Vector3.Up * 0.15f), new(0.42f, 0.12f, 0.16f));

        public MeshBuilder ArchedWindow(Vector3 sill, float width, bool isPointed = false) => b.At(sill, window =>
        {
            Vector2[] outline = isPointed ? PointedArches.Opening(1, 1.9f - PointedArches.Rise(1)) : RoundHeadedWindow;
            window.Scale(width, width, 1).Paint(Opening).Extrude(outline, 0.24f);
            window.Move(0, -0.2f, 0).Scale(1.45f, 1.25f, 1).Paint(Dressed).Extrude(outline, 0.16f);
        });
    }

    private static readonly Vector2[] RoundHeadedWindow =
        [new(-0.5f, 0), new(-0.5f, 1.3f), new(-0.3f, 1.7f), new(0, 1.9f), new(0.3f, 1.7f), new(0.5f, 1.3f), new(0.5f, 0)];

    private static Color Weathered(MeshBuilder b) =>
        (Face * new Color(1, b.Between(0.97f, 1), b.Between(0.93f, 1.02f))).Shaded(b.Between(0.82f, 1.04f));

    private static void Voussoirs(MeshBuilder b, Vector2[] rim, Vector2 centre)
    {
        Vector2 Beyond(Vector2 point, float distance) =>
            point + (distance * (point.Y < centre.Y ? Vector2.UnitX : Vector2.Normalize(point - centre)));

        for (var i = 0; i + 1 < rim.Length; i++)
        {
            var (from, to, reach) = (rim[i], rim[i + 1], i % 2 == 0 ? 0.7f : 0.5f);
            b.Paint(Dressed.Shaded(i % 2 == 0 ? 1 : 0.9f)).Detail(stone =>
                stone.Extrude([Beyond(from, -0.06f), Beyond(from, reach), Beyond(to, reach), Beyond(to, -0.06f)], 0.45f));
        }
    }

    /// <summary>A face to be coursed, from its lower left corner.</summary>
    private readonly record struct WallFace(Vector3 Corner, float SlabWidth, int Slabs, float RowHeight, float Scale)
    {
        public void LayStones(MeshBuilder b, int slab, int row)
        {
            var end = Edge(slab + 1, row);
            for (var left = Edge(slab, row); left < end;)
            {
                var right = left + (StoneLength * Scale * b.Between(left == 0 ? 0.4f : 0.7f, 1.3f));
                right = right > end - (0.35f * Scale) ? end : right;
                var middle = Corner + new Vector3((left + right) / 2, (row + 0.5f) * RowHeight, 0);
                b.Paint(Weathered(b)).Panel(middle, right - left - Joint, RowHeight - Joint);
                left = right;
            }
        }

        /// <summary>In the tone that stones and joints blur to, and behind any stones that reach over it.</summary>
        public void LaySlab(MeshBuilder b, int slab, int[] rows)
        {
            var middle = Corner + new Vector3((slab + 0.5f) * SlabWidth, (rows[0] + (rows.Length / 2f)) * RowHeight, Relief / 4);
            b.Paint(Face.Shaded(0.89f)).Panel(middle, SlabWidth, rows.Length * RowHeight);
        }

        /// <summary>The stones of two slabs interlock.</summary>
        private float Edge(int slab, int row) =>
            (slab * SlabWidth) + (slab == 0 || slab == Slabs ? 0 : StoneLength * Scale * ((row % 2) - 0.5f) / 2);
    }
}
