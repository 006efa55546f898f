/*
 * Builds palisades, gates, archers' stages and tower footings, pairing what it draws with simpler
 * Solid colliders and marking stations for gates, cauldron and tower. Palisade is the basic
 * stretch, and PalisadeWithGate sets two of them about a Portal, which TimberGate also uses. Stage
 * and Footing are placed against the palisade's line at z = 0, on the inside and the outside. The
 * kit's fence decides between stakes and another fence, and also what a footing is made of.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>The timber defences of a village. Each piece runs along x with its outside toward -z.</summary>
internal static class Stockades
{
    public const float StageHeight = 2.2f;
    public const float StageDepth = 3;

    /// <summary>
    /// The palisade stands 0.9 above the stage, as a breastwork for the men on it.
    /// </summary>
    private const float Height = StageHeight + 0.9f;
    private const float StakePitch = 0.42f;
    private const float RampRun = 4.5f;

    extension(Works w)
    {
        public Works Palisade(float from, float to)
        {
            if (w.Kit.Fence is Fencing.Stakes or Fencing.LogStakes)
            {
                Stakes(w, from, to);
            }
            else
            {
                w.Fence(from, to);
            }

            // The collider is the same for either kind of fence. It reaches 0.2 past both ends, so
            // that neighbouring stretches leave no slit between them.
            return w.Add(Solid.Block(Vector3.Right * (from + to) / 2, new(to - from + 0.4f, Height, 0.5f)));
        }

        /// <summary>A stretch from x = 0 with a hinged gate in its middle.</summary>
        public Works PalisadeWithGate(float length) => w
            .Palisade(0, ((length - Gates.HingedSize.X) / 2) - 0.3f)
            .Palisade(((length + Gates.HingedSize.X) / 2) + 0.3f, length)
            .At(Vector3.Right * length / 2, gap => gap.Portal(Gates.HingedSize).Mark(Station.FieldGate, default));

        /// <summary>The main gate about x = 0, under a beam that carries the flag and can carry a cauldron.</summary>
        public Works TimberGate() => w.Portal(Gates.MainSize)
            .GateHouse(Gates.MainSize)
            .Mark(Station.Gate, default)
            .Mark(Station.Cauldron, new Vector3(0, Gates.MainSize.Y + 0.5f, -0.6f));

        /// <summary>A stage for archers behind the palisade, with a ramp down from each end.</summary>
        public Works Stage(float x, float length) => w.At(new Vector3(x, 0, (StageDepth / 2) + 0.25f), stage =>
        {
            var end = new Vector3(length / 2, StageHeight, 0);
            Planks(stage.Plain, end with { X = -end.X }, end);
            // Logs and posts close the side that faces the village; the other side is against the
            // palisade.
            stage.Plain.Along(Vector3.Up * 0.2f, Vector3.Up * (StageHeight - 0.3f), 5, (course, _) =>
                Weathered(course).Rod(new(-end.X, 0, 1.3f), new(end.X, 0, 1.3f), 0.22f));
            stage.Plain.Paint(DarkOak).Along(new(-end.X, 0, 1.5f), new(end.X, 0, 1.5f), 5, (post, _) =>
                post.Cylinder(default, 0.15f, StageHeight - 0.1f, 6));
            // The block fills the space beneath the stage as well, so nobody can walk under it.
            stage.Add(Solid.Block(default, new(length, StageHeight, StageDepth))).OnBothSides((_, side) =>
            {
                Vector3 top = end with { X = side * end.X }, foot = Vector3.Right * side * (end.X + RampRun);
                Planks(stage.Plain, foot, top);
                // Fills the triangle under the ramp's planks, on the village side only.
                Weathered(stage.Plain).At(Vector3.Forward * 1.35f, flank =>
                    flank.Extrude([new(foot.X, 0), new(top.X, top.Y - 0.1f), new(top.X, 0)], 0.2f));
                // Foot must come before top, since Ramp takes its thickness from the rise. With a
                // rise of 2.2 over a run of 4.5, the solid reaches about 0.87 in under the stage,
                // where the stage's own block covers it.
                stage.Add(Solid.Ramp(foot, top, StageDepth));
            });
        });

        /// <summary>A low footing of the walls' stuff outside the palisade, on which a lord may build a tower.</summary>
        public Works Footing(float x) => w.At(new Vector3(x, 0, -2.7f), footing =>
        {
            var size = new Vector3(5.4f, 2.4f, 5.4f);
            // The same test as in Palisade, so a new kind of stake fence has to be added in both
            // places.
            if (w.Kit.Fence is Fencing.Stakes or Fencing.LogStakes)
            {
                footing.WallBlock(default, size);
            }
            else
            {
                footing.FenceBlock(size);
            }

            // This is set on the works, not drawn, so it outlasts this call and applies beyond the
            // footing.
            w.TowerWalling = w.Kit.Fence.TowerWalling(w.Kit.Walls);

            // The planks are 5.7 long on a footing 5.4 deep, so they jut out 0.15 at either end.
            // Each quarter-turn then adds one corner post and one rail.
            footing.Plain.Paint(Oak).Along(new(-2.6f, size.Y, 0), new(2.6f, size.Y, 0), 12, (plank, _) =>
                plank.Block(default, new(0.44f, 0.1f, 5.7f)))
                .Paint(DarkOak).Around(4, (side, _) => side.Cylinder(new(2.7f, size.Y, 2.7f), 0.11f, 1.2f, 5)
                    .Rod(new(-2.7f, size.Y + 1, 2.7f), new(2.7f, size.Y + 1, 2.7f), 0.06f));
            footing.Add(Solid.Block(default, size)).Mark(Station.ArmedTower, Vector3.Up * size.Y, yaw: 180);
        });

        // Each post's collider begins exactly at the edge of the opening and is 0.6 wide. For an
        // opening of 3 it spans 1.5 to 2.1, and the box of a palisade that stops 0.3 short ends at
        // 1.6, inside it.
        private Works Portal(Vector2 opening) => w.Posts(opening).OnBothSides((_, side) =>
            w.Add(Solid.Block(Vector3.Right * side * ((opening.X / 2) + 0.3f), new(0.6f, opening.Y + 0.25f, 0.7f))));
    }

    private static void Stakes(Works w, float from, float to)
    {
        // A stretch of 5 gets (int)11.9 + 1 = 12 stakes.
        w.Plain.Along(Vector3.Right * from, Vector3.Right * to, (int)((to - from) / StakePitch) + 1, (stake, _) =>
        {
            var height = Height + stake.Between(-0.25f, 0.1f);
            // With its foot sunk by 0.2, a stake's shaft ends where the cone begins, and the tip
            // comes 0.25 above the drawn height, between 3.1 and 3.45. Neither part needs caps, as
            // the ground and the cone hide the open ends.
            Weathered(stake).Turn(stake.Between(-1.5f, 1.5f), stake.Between(0, 70), 0)
                .Cylinder(Vector3.Down * 0.2f, 0.25f, height, 5, caps: false)
                .Paint(Pine).Cone(Vector3.Up * (height - 0.2f), 0.25f, 0.45f, 5, caps: false);
        });
        w.Plain.Paint(DarkOak).Rod(new(from, 1.9f, 0.28f), new(to, 1.9f, 0.28f), 0.09f)
            .Rod(new(from, 0.7f, 0.28f), new(to, 0.7f, 0.28f), 0.09f);
    }

    /// <summary>
    /// Sets the paint for whatever is drawn next, so call it once per timber to vary them. Pine
    /// keeps between 10% (0.5 * 0.2) and 72% (0.9 * 0.8) of the mix.
    /// </summary>
    private static MeshBuilder Weathered(MeshBuilder b) =>
        b.Paint(Pine.BlendTo(Stone, b.Between(0.1f, 0.5f)).BlendTo(Oak, b.Between(0.2f, 0.8f)));

    private static void Planks(MeshBuilder b, Vector3 from, Vector3 to)
    {
        // Rounding down makes planks at least 0.4 apart: a ramp 5.01 long gets 12, at 0.417. A
        // distance under 0.4 draws none.
        var count = (int)(from.DistanceTo(to) / 0.4f);
        // Half a plank's thickness, which brings the upper faces level with the line from one
        // point to the other, where the collider's surface lies.
        var sunk = Vector3.Down * 0.05f;
        for (var i = 0; i < count; i++)
        {
            // Ending at 0.93 of the pitch leaves a narrow gap before the next plank.
            Weathered(b)
                .Beam(from.BlendTo(to, (float)i / count) + sunk, from.BlendTo(to, (i + 0.93f) / count) + sunk, StageDepth, 0.1f);
        }
    }
}
