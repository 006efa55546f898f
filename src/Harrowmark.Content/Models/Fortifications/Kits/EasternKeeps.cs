using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// The keep of a castle of the East: a battered platform of stone with a gate passage, and on it a hall of white walls
/// between posts, its storeys under swept eaves of tiles that rest on brackets, each storey smaller than the one below.
/// </summary>
internal static class EasternKeeps
{
    /// <summary>The platform's share of the keep's height.</summary>
    private const float Platform = 0.45f;

    private const float StoreyHeight = 3.4f;

    /// <summary>Each storey is this much narrower than the one beneath.</summary>
    private const float Taper = 0.74f;

    /// <summary>How far the eaves reach past the walls, and how far the colonnade stands out before them.</summary>
    private const float Eaves = 1.7f;
    private const float Gallery = 0.9f;
    private const float BayWidth = 2.2f;

    private const float TerraceParapet = 1.1f;
    private const float ParapetDepth = 0.45f;

    /// <summary>The steps of an island keep's base.</summary>
    private const int BaseSteps = 3;

    /// <summary>How much wider than the keep the foot of its base is, in shares of the base's height.</summary>
    private const float BaseSlope = 0.45f;

    private static readonly Color PlinthStone = Color.Hex(0x9C988C);

    /// <summary>A passage one wide, its head a half circle.</summary>
    private static readonly Vector2[] RoundHeaded =
        [new(-0.5f, 0), new(-0.5f, 1.1f), new(-0.35f, 1.45f), new(0, 1.6f), new(0.35f, 1.45f), new(0.5f, 1.1f), new(0.5f, 0)];

    extension(Works w)
    {
        public Works EasternKeep(float width, float height, EasternManner manner)
        {
            var podium = height * Platform;
            _ = manner.HasWainscot ? w.SlopedStoneBase(width, podium) : w.BrickTerrace(width, podium, manner);

            // Where houses are boarded at the foot, castles are framed in the same dark wood; elsewhere posts are lacquered.
            var (timber, storeys) = manner.HasWainscot ? (manner.Posts, 3) : (manner.Columns, 2);
            var (y, span) = (podium, width * 0.66f);
            for (var storey = 0; storey < storeys; storey++)
            {
                var isTop = storey == storeys - 1;
                var (floor, size) = (y, span);
                w.At(Vector3.Up * floor, hall => hall.HallStorey(size, manner, timber, isTop));
                (y, span) = (y + StoreyHeight + 0.5f, span * Taper);
            }

            w.Add(Solid.Block(Vector3.Up * podium, new(width * 0.66f, y - podium, width * 0.66f)));
            return w.Flag(Vector3.Up * (y + (span * 0.5f)), pole: 6, length: 4);
        }

        /// <summary>One storey of the hall: white walls, a colonnade, lattice windows, brackets and a skirt of eaves.</summary>
        private void HallStorey(float size, EasternManner manner, Color timber, bool isTop)
        {
            var wash = manner.Walls[0];
            var roof = manner.HasWainscot ? manner.Tiles[0] : manner.TempleRoof;
            w.Plain.Paint(wash).Vary(0.03f).Block(default, new(size, StoreyHeight, size));
            var bays = Math.Max(3, (int)(size / BayWidth));
            for (var turn = 0; turn < 4; turn++)
            {
                w.Plain.At(default, 90 * turn, side => side.At(Vector3.Forward * (size / -2), face =>
                {
                    face.Paint(timber).Box(new(0, StoreyHeight - 0.2f, -0.06f), new(size + 0.2f, 0.4f, 0.16f))
                        .Box(new(0, 0.15f, -0.06f), new(size + 0.2f, 0.3f, 0.14f))
                        .Along(Vector3.Right * size / -2, Vector3.Right * size / 2, bays + 1, (post, _) =>
                            post.Block(Vector3.Forward * -0.06f, new(0.3f, StoreyHeight, 0.18f), underside: false));
                    for (var bay = 0; bay < bays; bay++)
                    {
                        var across = ((bay + 0.5f) * size / bays) - (size / 2);
                        Window(face, new(across, StoreyHeight * 0.52f, -0.08f), timber);
                    }

                    if (manner.HasWainscot)
                    {
                        // A tower of the islands has no gallery: its walls are boarded dark below the plaster.
                        face.Paint(timber).Box(new(0, 0.3f, -0.05f), new(size + 0.1f, StoreyHeight * 0.2f, 0.1f));
                        return;
                    }

                    // The colonnade of the gallery round the storey, and the rail between its columns.
                    var gallery = -Gallery;
                    face.Paint(timber).Along(new(size / -2, 0, gallery), new(size / 2, 0, gallery), bays + 1, (column, _) =>
                        column.Cylinder(default, 0.17f, StoreyHeight, sides: 8));
                    face.Paint(timber.Shaded(0.8f)).Box(new(0, 0.9f, gallery), new(size, 0.1f, 0.1f))
                        .Box(new(0, StoreyHeight - 0.15f, gallery), new(size + (2 * Gallery), 0.3f, 0.2f));
                    Brackets(face, size + (2 * Gallery), bays, gallery, manner);
                }));
            }

            var reach = manner.HasWainscot ? 0 : Gallery;
            w.Plain.Paint(wash.Shaded(0.7f)).Floor(Vector3.Up * 0.02f, size + (2 * reach), size + (2 * reach));
            var eaves = size + (2 * (reach + Eaves));
            var outline = isTop
                ? new TiledEaves.Outline(new(eaves), size * 0.5f, size * 0.25f, manner.Upturn * 1.8f)
                : new TiledEaves.Outline(new(eaves), 1.3f, 0, manner.Upturn * 1.4f);
            w.Plain.At(Vector3.Up * (StoreyHeight + 0.45f), skirt => skirt.SweptHip(outline, roof, roof.Shaded(0.7f)));
        }
    }

    extension(Works w)
    {
        /// <summary>
        /// The terrace of a keep of the Song: grey brick on a stone plinth, with a round-headed passage shut by red doors, and
        /// on top a low white parapet under a coping of tiles in place of battlements.
        /// </summary>
        private Works BrickTerrace(float width, float podium, EasternManner manner)
        {
            var size = new Vector3(width, podium, width);
            w.Stone.BrickBlock(default, size);
            w.Deck(Vector3.Up * podium, width, width);
            w.Plain.Paint(PlinthStone).Vary(0.04f)
                .TaperedBox(Vector3.Down * 0.5f, size.Ground + new Vector2(1.2f), size.Ground + new Vector2(0.3f), 1.6f);
            w.Plain.Paint(Stonework.Opening).At(new(0, 0, width / -2), gate => gate.Scale(2.6f, 2.6f, 1)
                .Extrude(RoundHeaded, 0.3f)
                .Paint(manner.Doors).Move(0, 0, -0.06f).Scale(0.92f, 0.92f, 1).Extrude(RoundHeaded, 0.1f));
            for (var turn = 0; turn < 4; turn++)
            {
                var yaw = turn * 90f;
                var foot = new Vector3(0, podium, (width - ParapetDepth) / -2);
                var (coping, ridge) = (foot + (Vector3.Up * TerraceParapet), foot + (Vector3.Up * (TerraceParapet + 0.26f)));
                w.Plain.At(default, yaw, side => side
                    .Paint(manner.Walls[0]).Block(foot, new(width, TerraceParapet, ParapetDepth))
                    .Paint(manner.Tiles[0]).Block(coping, new(width + 0.3f, 0.16f, ParapetDepth + 0.3f))
                    .Paint(manner.Tiles[0].Shaded(0.8f)).Box(ridge, new(width, 0.12f, 0.2f)));
                var stop = new Vector3(width, TerraceParapet + 0.3f, ParapetDepth);
                w.AddCameraStop(Solid.Block(Quaternion.FromYaw(yaw).Turn(foot), stop, yaw));
            }

            return w.Add(Solid.Block(default, size));
        }

        /// <summary>
        /// The base of a keep of the islands: coursed stone in steps that draw in as they rise, as its sloping walls do, with
        /// a plain gate in the lowest.
        /// </summary>
        private Works SlopedStoneBase(float width, float podium)
        {
            var step = podium / BaseSteps;
            for (var i = 0; i < BaseSteps; i++)
            {
                var span = width + (podium * BaseSlope * (BaseSteps - 1 - i) / BaseSteps);
                w.Stone.CoursedBlock(Vector3.Up * step * i, new(span, i == BaseSteps - 1 ? step : step + 0.2f, span));
            }

            var front = (width + (podium * BaseSlope * (BaseSteps - 1) / BaseSteps)) / -2;
            w.Plain.Paint(Stonework.Opening).Box(new(0, 1.5f, front - 0.02f), new(2, 3, 0.1f))
                .Paint(GoodsColors.DarkOak).Box(new(0, 3.1f, front - 0.1f), new(2.6f, 0.3f, 0.2f));
            w.Deck(Vector3.Up * podium, width, width);
            return w.Add(Solid.Block(default, new(width, podium, width)));
        }
    }

    /// <summary>A dark opening behind a grid of laths.</summary>
    private static void Window(MeshBuilder b, Vector3 middle, Color timber) => b.At(middle, window => window
        .Paint(Stonework.Opening).Box(default, new(1, 1.1f, 0.04f))
        .Paint(timber.Shaded(1.2f)).Along(new(-0.36f, 0, -0.03f), new(0.36f, 0, -0.03f), 4, (lath, _) =>
            lath.Box(default, new(0.05f, 1.1f, 0.03f)))
        .Along(new(0, -0.35f, -0.03f), new(0, 0.35f, -0.03f), 3, (lath, _) => lath.Box(default, new(1, 0.05f, 0.03f))));

    /// <summary>Clusters of blocks and arms on top of the columns, stepping out under the eaves.</summary>
    private static void Brackets(MeshBuilder b, float length, int bays, float z, EasternManner manner)
    {
        b.Along(new(length / -2, StoreyHeight, z), new(length / 2, StoreyHeight, z), bays + 1, (cluster, _) => cluster
            .Paint(manner.Posts).Box(new(0, 0.1f, 0), new(0.4f, 0.2f, 0.4f))
            .Paint(manner.Doors).Box(new(0, 0.28f, -0.15f), new(0.9f, 0.16f, 0.3f))
            .Paint(manner.Posts).Box(new(0, 0.42f, -0.35f), new(1.3f, 0.14f, 0.3f))
            .Paint(Gilt.Shaded(0.7f)).Box(new(0, 0.28f, -0.32f), new(0.2f, 0.12f, 0.05f)));
    }
}
