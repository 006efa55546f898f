using static Harrowmark.Content.GoodsColors;
using static Harrowmark.Content.Stonework;

namespace Harrowmark.Content;

/// <summary>
/// The keeps of the lands of the sun. In the Levant a citadel's great tower: one massive square of ashlar in bands of
/// light and dark stone, quoined at the corners, with a box machicolation high on each face, a flat top behind its
/// merlons and a small domed pavilion on it. In India a palace on a fort: a broad storey of sandstone with an oriel over
/// the gate and a kiosk at each corner of its roof, a smaller storey set back on it with oriels of its own, and a white
/// dome over all.
/// </summary>
internal static class CitadelKeeps
{
    /// <summary>The stripes of the Levantine keep, in shares of its height.</summary>
    private static readonly float[] Bands = [0.2f, 0.42f, 0.64f];

    private const float BandHeight = 0.45f;
    private const float QuoinSize = 0.9f;
    private const float QuoinHeight = 1.1f;

    /// <summary>The palace keep's lower storey as a share of the keep's height, and the upper storey's of its width.</summary>
    private const float LowerShare = 0.6f;
    private const float UpperWidthShare = 0.6f;
    private const float UpperHeight = 5;

    /// <summary>The great dome's radius as a share of the upper storey's width, and the height of its drum.</summary>
    private const float DomeShare = 0.35f;
    private const float DrumHeight = 1.7f;

    extension(Works w)
    {
        public Works CitadelKeep(float width, float height, CourtyardManner manner)
        {
            var half = width / 2;
            w.SquareTower(new(width, height, width)).Stone.Around(4, (side, _) =>
            {
                foreach (var share in Bands)
                {
                    side.Paint(Face.Shaded(0.62f)).Box(new(0, (height * share) + BandHeight, -half - 0.04f),
                        new(width + 0.1f, BandHeight, 0.14f))
                        .Paint(Dressed.Shaded(1.16f)).Box(new(0, (height * share) - 0.02f, -half - 0.04f),
                            new(width + 0.1f, BandHeight, 0.14f));
                }

                var quoins = (int)(height / QuoinHeight);
                var (low, high) = (new Vector3(-half, QuoinHeight / 2, -half), new Vector3(-half, height - 0.6f, -half));
                side.Paint(Dressed).Along(low, high, quoins, (quoin, i) =>
                {
                    var length = QuoinSize + (i % 2 * 0.5f);
                    quoin.Box(new((length / 2) - 0.06f, 0, -0.04f), new(length, QuoinHeight - 0.1f, 0.16f));
                });
                side.Mirror(pair => pair.ArchedWindow(new(width * 0.22f, height * 0.7f, -half), 0.9f, isPointed: true));
                Machicolation(side, new(0, height - 3.4f, -half));
            });
            w.Slit(new(width * -0.28f, height * 0.32f, -half)).Slit(new(width * 0.28f, height * 0.32f, -half));
            w.Stone.ArchedWindow(new(0, 0, -half), 2.4f, isPointed: true)
                .Paint(Dressed).Box(new(0, 4.9f, -half - 0.12f), new(3.4f, 0.4f, 0.3f));

            // The pavilion on the roof, toward the back, and the flag beside it.
            var pavilion = new Vector3(width * 0.18f, height, width * 0.18f);
            w.Plain.At(pavilion, room => room.Paint(manner.Dressing).Vary(0.03f).Block(default, new(3.6f, 2.6f, 3.6f))
                .Around(4, (face, _) => face.Paint(Opening)
                    .At(new Vector3(0, 0.3f, -1.82f), door => door.Extrude(PointedArches.Opening(1, 1.2f), 0.06f)))
                .Paint(manner.Dressing.Shaded(0.9f)).Block(Vector3.Up * 2.6f, new(4, 0.2f, 4))
                .SmallDome(Vector3.Up * 2.8f, 1.5f, manner));
            w.Add(Solid.Block(pavilion, new(3.6f, 4.5f, 3.6f)));
            return w.Flag(new Vector3(width * -0.25f, height, width * 0.25f), pole: 12, length: 5);
        }

        public Works PalaceKeep(float width, float height, CourtyardManner manner)
        {
            var (lower, half) = (height * LowerShare, width / 2);
            var (upper, upperHalf) = (width * UpperWidthShare, width * UpperWidthShare / 2);
            w.SquareTower(new(width, lower, width)).Stone.Around(4, (side, turn) =>
            {
                side.Paint(Dressed).Box(new(0, lower * 0.5f, -half - 0.05f), new(width + 0.1f, 0.3f, 0.16f));
                side.Along(new(width * -0.32f, lower * 0.16f, -half), new(width * 0.32f, lower * 0.16f, -half), 4, (bay, i) =>
                    _ = i is 1 or 2 && turn == 0 ? bay : bay.ArchedWindow(default, 0.8f, isPointed: true));
            });
            w.Stone.ArchedWindow(new(0, 0, -half), 2.2f, isPointed: true);
            w.Plain.Around(4, (side, turn) =>
            {
                var places = turn == 0 ? [0f] : (float[])[width * -0.24f, width * 0.24f];
                foreach (var x in places)
                {
                    side.Jharokha(new(x, lower * 0.6f, -half), 1, manner);
                }
            });
            w.Plain.Around(4, (corner, _) => corner.Kiosk(new(half - 1.3f, lower, half - 1.3f), 1.25f, manner));

            w.At(Vector3.Up * lower, storey => storey.SquareTower(new(upper, UpperHeight, upper)).Stone.Around(4, (side, _) =>
                side
                .Mirror(bay => bay.ArchedWindow(new(upper * 0.3f, 1, -upperHalf), 1, isPointed: true))
                .Paint(manner.Dressing).TaperedBox(new(0, UpperHeight - 0.9f, -upperHalf - 0.3f), new(upper + 0.6f, 0.2f),
                    new(upper + 1.2f, 0.9f), 0.25f, new(0, -0.3f))));
            w.Plain.Around(4, (side, _) => side.Jharokha(new(0, lower + 1.2f, -upperHalf), 0.8f, manner)
                .Kiosk(new(upperHalf - 0.8f, lower + UpperHeight, upperHalf - 0.8f), 0.8f, manner));
            var crown = lower + UpperHeight;
            var dome = upper * DomeShare;
            w.Plain.Paint(manner.Dressing).Cylinder(Vector3.Up * crown, dome * 0.9f, DrumHeight, 12)
                .Paint(manner.Dressing.Shaded(0.9f)).Cylinder(Vector3.Up * (crown + DrumHeight), dome * 0.96f, 0.2f, 12)
                .Paint(manner.GreatDome).Vary(0.04f)
                .At(Vector3.Up * (crown + DrumHeight + 0.2f), cap => cap.Push().Scale(dome).Lathe(manner.Dome, 12).Pop())
                .Paint(Gilt).Cone(Vector3.Up * (crown + DrumHeight + 0.1f + (dome * 1.18f)), 0.15f, 1, 4);
            w.Add(Solid.Block(Vector3.Up * crown, new(dome * 1.8f, DrumHeight + dome, dome * 1.8f)));
            return w.Flag(new Vector3(upperHalf - 1.8f, crown, upperHalf - 1.8f), pole: 8, length: 4);
        }
    }

    /// <summary>A stone box on corbels that stands out from a face toward -z, to drop stones through its floor.</summary>
    private static void Machicolation(MeshBuilder b, Vector3 foot) => b.At(foot, box => box
        .Paint(Dressed).Block(new(0, 0, -0.55f), new(3.4f, 2.4f, 1.1f))
        .Paint(Face.Shaded(0.9f)).Along(new(-1.3f, -0.9f, -0.1f), new(1.3f, -0.9f, -0.1f), 3, (corbel, _) => corbel
            .TaperedBox(default, new(0.4f, 0.2f), new(0.4f, 1.1f), 0.9f, new(0, -0.45f)))
        .Paint(Opening).Box(new(0, 1.2f, -1.12f), new(0.22f, 1, 0.04f)));

    /// <summary>
    /// A closed balcony of sandstone that stands out from a face toward -z on a bracket, with a screen before it, under a
    /// small curved eave and a dome, its floor at the foot.
    /// </summary>
    private static MeshBuilder Jharokha(this MeshBuilder b, Vector3 foot, float size, CourtyardManner manner) =>
        b.At(foot, oriel => oriel
            .Paint(manner.Dressing.Shaded(0.92f))
            .TaperedBox(new(0, -0.9f * size, -0.3f * size), new(0.6f * size, 0.2f), new(2.2f * size, 1.1f * size),
                0.9f * size, new(0, -0.25f * size))
            .Paint(manner.Dressing).Block(new(0, 0, -0.55f * size), new(2.2f * size, 1.6f * size, 1.1f * size))
            .Paint(Opening).Box(new(0, 0.85f * size, -1.1f * size), new(1.7f * size, 1.2f * size, 0.04f))
            .Paint(manner.Screens).Along(new(-0.7f * size, 0.85f * size, -1.14f * size),
                new(0.7f * size, 0.85f * size, -1.14f * size), 5, (lath, _) => lath.Box(default, new(0.1f, 1.2f * size, 0.05f)))
            .Paint(manner.Dressing.Shaded(0.9f))
            .TaperedBox(new(0, 1.6f * size, -0.55f * size), new(2.6f * size, 1.5f * size), new(1.6f * size, 0.9f * size),
                0.35f * size)
            .Paint(manner.HouseDome).At(new(0, 1.95f * size, -0.55f * size), cap => cap
                .Push().Scale(0.5f * size).Lathe(manner.Dome, 8).Pop()));
}
