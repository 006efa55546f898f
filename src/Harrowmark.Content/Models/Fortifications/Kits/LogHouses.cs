using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// Houses of logs laid in courses and crossed at the corners, under steep plank roofs with carved barge boards, and with
/// window frames carved and painted: the one touch of colour on a wooden street. Each stands on the origin, its door toward -z.
/// </summary>
internal static class LogHouses
{
    private const float StoreyHeight = 2.8f;
    private const float Course = 0.34f;
    private const float LogRadius = 0.185f;
    private const int LogSides = 5;

    /// <summary>How far the crossed ends of the logs stand out past the corners.</summary>
    private const float CornerReach = 0.32f;

    /// <summary>An izba stands on a footing of boulders, against the damp.</summary>
    private const float Footing = 0.45f;

    private const float Overhang = 0.45f;
    private const float RoofThickness = 0.1f;
    private const float BattenPitch = 0.5f;

    /// <summary>How far the carved barge boards hang below and before the roof's edge.</summary>
    private static readonly Vector3 BargeDrop = new(0, -0.12f, -0.05f);

    private static readonly Color[] Timbers =
        [Color.Hex(0x8C6A45), Color.Hex(0x7A5C3E), Color.Hex(0x97774F), Color.Hex(0x806A55)];

    /// <summary>Limewash white, and the greens, reds and blues of painted wood.</summary>
    private static readonly Color[] FramePaints =
        [Color.Hex(0xE6DDC6), Color.Hex(0x4F7F86), Color.Hex(0x9E4530), Color.Hex(0x44608E), Color.Hex(0x6F8A4A)];

    private static readonly Color[] Shingles = [Color.Hex(0x786B5C), Color.Hex(0x6C6458), Color.Hex(0x857257)];

    /// <summary>The head of a window frame, a pointed pediment one wide.</summary>
    private static readonly Vector2[] Pediment = [new(-0.5f, 0), new(-0.5f, 0.1f), new(0, 0.42f), new(0.5f, 0.1f), new(0.5f, 0)];

    extension(Works w)
    {
        public Works LogTownHouse(Vector2 plan, int storeys)
        {
            var (log, paint) = (Pick(w, Timbers), Pick(w, FramePaints));
            for (var storey = 0; storey < storeys; storey++)
            {
                var hasDoor = storey == 0;
                w.At(Vector3.Up * storey * StoreyHeight, floor => floor.LogStorey(plan, log, paint, hasDoor));
            }

            var top = storeys * StoreyHeight;
            return w.Add(Solid.Block(default, plan.AtHeight(top))).At(Vector3.Up * top, roof => roof.PlankRoof(plan, log, paint));
        }

        public Works Izba(Vector2 plan)
        {
            var (log, paint) = (Pick(w, Timbers).Shaded(0.94f), Pick(w, FramePaints));
            w.Stone.CoursedBlock(default, (plan + new Vector2(0.4f)).AtHeight(Footing));
            w.At(Vector3.Up * Footing, floor => floor.LogStorey(plan, log, paint, hasDoor: true));
            var top = Footing + StoreyHeight;
            return w.Add(Solid.Block(default, plan.AtHeight(top))).At(Vector3.Up * top, roof => roof.PlankRoof(plan, log, paint));
        }

        /// <summary>Four walls of logs, with windows on every side and the door, if any, where a town house has it.</summary>
        private void LogStorey(Vector2 plan, Color log, Color paint, bool hasDoor)
        {
            w.Plain.Paint(log.Shaded(0.8f)).Block(default, (plan - new Vector2(LogRadius)).AtHeight(StoreyHeight));
            w.Plain.Detail(logs => Courses(logs, plan, log));
            var door = Houses.DoorOfTownHouse(plan).X;
            for (var turn = 0; turn < 4; turn++)
            {
                var (width, depth) = turn % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
                var (isFront, bays) = (turn == 0, turn == 0 ? Math.Max(2, (int)(width / 2.2f)) : 1);
                w.At(default, 90 * turn, side =>
                {
                    var face = (depth / -2) - LogRadius;
                    for (var bay = 0; bay < bays; bay++)
                    {
                        var across = bays == 1 ? 0 : ((bay + 0.5f) / bays - 0.5f) * width * 0.8f;
                        if (!(isFront && hasDoor && MathF.Abs(across - door) < 1.3f))
                        {
                            Window(side, new(across, 1.55f, face), paint);
                        }
                    }

                    if (isFront && hasDoor)
                    {
                        Door(side.Plain, new(door, 0, face), paint);
                    }
                });
            }
        }

        /// <summary>A steep roof of planks with its ridge along z, a carved barge board on the gable toward the street.</summary>
        private void PlankRoof(Vector2 plan, Color log, Color paint)
        {
            var size = new Vector3(plan.X + (2 * LogRadius), plan.X * 0.78f, plan.Y + (2 * LogRadius));
            var shingle = Pick(w, Shingles).Shaded(w.Between(0.9f, 1.06f));
            w.Plain.Paint(shingle).GableRoof(default, size, Overhang, RoofThickness, gable: log.Shaded(0.86f));
            var half = size.X / 2;
            var ridge = Vector3.Up * (size.Y + RoofThickness);
            var eave = new Vector3(half + Overhang, (-Overhang * size.Y / half) + RoofThickness, 0);
            var length = size.Z + (2 * Overhang);
            w.Plain.Detail(battens => battens.Mirror(slope => slope.Along(
                Vector3.Forward * ((length / -2) + 0.1f), Vector3.Forward * ((length / 2) - 0.1f), (int)(length / BattenPitch),
                (batten, _) =>
                    batten.Paint(shingle.Shaded(batten.Between(0.78f, 0.95f))).Beam(ridge, eave, 0.12f, 0.05f))));

            // The ridge log, which juts out over the street, and the carved boards under the gable's eaves.
            var front = Vector3.Forward * (length / -2);
            w.Plain.Paint(log.Shaded(0.7f)).Rod(ridge + front + (Vector3.Forward * -0.5f), ridge - front, 0.17f, sides: LogSides)
                .Paint(paint).Detail(boards => boards
                    .Mirror(side => side.Beam(ridge + front + BargeDrop, eave + front + BargeDrop, 0.34f, 0.06f))
                    .Box(ridge + front + new Vector3(0, -0.35f, -0.06f), new(0.24f, 1.1f, 0.06f)));
            Gable(w, size, log, paint);

            // The stove's flue comes out beside the ridge and stands a little above it.
            var (flue, rise) = (new Vector3(plan.X * -0.14f, size.Y * 0.6f, plan.Y * 0.18f), (size.Y * 0.4f) + 0.5f);
            w.Plain.Paint(Clay.Shaded(0.75f)).Block(flue, new(0.5f, rise, 0.5f))
                .Paint(Soot).Block(flue + (Vector3.Up * rise), new(0.36f, 0.05f, 0.36f));
            if (w.Between(0, 1) < 0.35f)
            {
                w.Mark(Station.Chimney, flue + (Vector3.Up * (rise + 0.1f)));
            }
        }
    }

    /// <summary>The gable toward the street is boarded, with a small window under the ridge.</summary>
    private static void Gable(Works w, Vector3 size, Color log, Color paint)
    {
        const float board = 0.36f;
        var face = (size.Z / -2) - 0.02f;
        w.Plain.Detail(boards =>
        {
            for (var y = board; y < size.Y - board; y += board)
            {
                var width = size.X * (1 - (y / size.Y));
                boards.Paint(log.Shaded(0.62f)).Box(new(0, y, face), new(width, 0.04f, 0.03f));
            }
        });
        Window(w, new(0, size.Y * 0.4f, face), paint);
    }

    private static Color Pick(Works w, Color[] colors) => colors[w.Plain.Random.Next(colors.Length)];

    /// <summary>
    /// The logs of front and back lie half a course below those of the sides, and all of them run past the corners, so that
    /// their ends cross there.
    /// </summary>
    private static void Courses(MeshBuilder b, Vector2 plan, Color log)
    {
        var courses = (int)(StoreyHeight / Course);
        foreach (var isSide in (bool[])[false, true])
        {
            var (half, reach) = isSide ? (plan.X / 2, (plan.Y / 2) + CornerReach) : (plan.Y / 2, (plan.X / 2) + CornerReach);
            for (var course = 0; course < courses; course++)
            {
                var y = LogRadius + ((course + (isSide ? 0.5f : 0)) * Course);
                foreach (var at in (float[])[-half, half])
                {
                    b.Paint(log.Shaded(b.Between(0.84f, 1.08f)));
                    _ = isSide
                        ? b.Rod(new(at, y, -reach), new(at, y, reach), LogRadius, sides: LogSides)
                        : b.Rod(new(-reach, y, at), new(reach, y, at), LogRadius, sides: LogSides);
                }
            }
        }
    }

    /// <summary>A dark pane in a carved frame under a pointed pediment, between shutters.</summary>
    private static void Window(Works w, Vector3 at, Color paint) => w.Mark(Station.Window, at).Plain.At(at, window => window
        .Paint(Stonework.Opening).Panel(Vector3.Forward * -0.06f, 0.6f, 0.8f)
        .Paint(paint).Box(new(0, -0.5f, -0.08f), new(1, 0.1f, 0.16f))
        .Detail(
            carving => carving.Paint(paint)
                .Mirror(jamb => jamb.Box(new(0.38f, -0.45f, -0.09f), new(0.14f, 0.96f, 0.08f)))
                .At(new Vector3(0, 0.46f, -0.1f), head => head.Extrude(Pediment, 0.08f))
                .Box(new(0, -0.68f, -0.09f), new(0.56f, 0.16f, 0.07f))
                .Paint(paint.Shaded(0.78f)).Mirror(shutter => shutter.Panel(new(0.66f, 0, -0.07f), 0.3f, 0.84f)),
            far => far.Paint(paint).Panel(Vector3.Forward * -0.04f, 0.95f, 1.15f)));

    private static void Door(MeshBuilder b, Vector3 sill, Color paint) => b.At(sill, door => door
        .Paint(DarkOak).Block(Vector3.Forward * -0.06f, new(1.2f, 2.15f, 0.14f))
        .Detail(leaf => leaf
            .Paint(Oak.Shaded(0.8f)).Along(new(-0.36f, 0.05f, -0.1f), new(0.36f, 0.05f, -0.1f), 3, (plank, _) =>
                plank.Block(default, new(0.33f, 2, 0.06f)))
            .Paint(paint).Mirror(jamb => jamb.Block(new(0.68f, 0, -0.12f), new(0.16f, 2.3f, 0.08f)))
            .Block(new(0, 2.3f, -0.12f), new(1.6f, 0.22f, 0.08f))
            .Paint(Iron).Box(new(0.3f, 1.05f, -0.16f), new(0.08f, 0.08f, 0.06f))));
}
