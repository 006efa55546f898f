using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// A mosque of dressed stone: a tall portal on the street, behind it a paved court with arcades along its sides and a fountain,
/// and at its back the prayer hall under a great dome on a drum, with a minaret at the corner.
/// </summary>
internal static class CourtyardMosques
{
    /// <summary>The share of the plot's depth that the prayer hall takes; the court takes the rest.</summary>
    private const float HallShare = 0.5f;
    private const float CourtWallThickness = 0.6f;
    private const float CloisterDepth = 1.6f;

    private static readonly Color Water = Color.Hex(0x4E7A86);

    extension(Works w)
    {
        public Works CourtyardMosque(Vector2 plan, float height, CourtyardManner manner)
        {
            var (hall, court) = (new Vector3(plan.X, height * 0.62f, plan.Y * HallShare), plan.Y * (1 - HallShare));
            var (hallFoot, courtMiddle) = (Vector3.Forward * (plan.Y - hall.Z) / 2, Vector3.Forward * ((court - plan.Y) / 2));
            w.PrayerHall(hallFoot, hall, manner).Court(plan, courtMiddle, court, height * 0.42f, manner);
            w.Portal(new(plan.X * 0.85f, height * 0.95f, 1.3f), plan, manner);
            var corner = new Vector3((plan.X / -2) + 1.1f, 0, (plan.Y / 2) - 1.1f);
            return w.Minaret(corner, MathF.Max(plan.X * 0.09f, 0.7f), height * 1.7f, manner)
                .Add(Solid.Block(hallFoot, hall)).Add(Solid.Block(default, plan.AtHeight(height * 0.42f)));
        }

        /// <summary>A hall of stone opening on the court by three arches, under an octagonal drum and the dome.</summary>
        private Works PrayerHall(Vector3 foot, Vector3 size, CourtyardManner manner)
        {
            var span = size.X * 0.2f;
            w.Stone.CoursedBlock(foot, size).Mirror(side => side.Move(size.X / 2, 0, foot.Z).Yaw(-90)
                .Along(Vector3.Right * size.Z * -0.25f, Vector3.Right * size.Z * 0.25f, 2, (bay, _) => bay
                    .ArchedWindow(Vector3.Up * size.Y * 0.4f, size.Y * 0.16f, isPointed: true)));
            w.Plain.At(foot + (Vector3.Forward * ((size.Z / -2) - 0.04f)), face => face
                .Along(Vector3.Right * size.X * -0.3f, Vector3.Right * size.X * 0.3f, 3, (bay, _) => bay
                    .Paint(manner.Dressing).Extrude(PointedArches.Opening(span + 0.5f, size.Y * 0.45f), 0.06f)
                    .Paint(Stonework.Opening).Move(0, 0, -0.03f).Extrude(PointedArches.Opening(span, size.Y * 0.42f), 0.06f)));
            var radius = MathF.Min(size.X, size.Z) * 0.36f;
            var drum = radius * 0.55f;
            w.Plain.At(foot + (Vector3.Up * size.Y), dome => dome
                .Paint(manner.Dressing).Cylinder(default, radius * 1.06f, drum, 8)
                .Paint(Stonework.Opening).Around(8, (window, _) =>
                    window.Box(new(0, drum * 0.35f, radius * -1.04f), new(0.4f, 0.7f, 0.1f)))
                .Paint(manner.Dressing.Shaded(0.9f)).Cylinder(Vector3.Up * drum, radius * 1.1f, 0.18f, 8)
                .Paint(manner.GreatDome).Vary(0.04f).At(Vector3.Up * (drum + 0.1f), shell => shell
                    .Push().Scale(radius).Lathe(manner.Dome, 14).Pop())
                .Paint(Gilt).Finial(Vector3.Up * (drum + (radius * manner.Dome[^1].Y)), radius * 0.5f));
            return w;
        }

        /// <summary>The paved court: a wall on either side with a cloister along it, and a fountain in the middle.</summary>
        private Works Court(Vector2 plan, Vector3 middle, float depth, float wall, CourtyardManner manner)
        {
            var spring = wall * 0.72f;
            var eaves = spring + PointedArches.Rise(1.3f) + 0.4f;
            w.Stone.Paving(middle + (Vector3.Up * 0.02f), plan.X - (2 * CourtWallThickness), depth, scale: 1);
            w.OnBothSides((sides, side) => sides.At(middle + (Vector3.Right * side * (plan.X - CourtWallThickness) / 2), wing =>
            {
                wing.Stone.CoursedBlock(default, new(CourtWallThickness, wall, depth));
                wing.At(Vector3.Right * -side * CloisterDepth, side * 90, cloister => cloister.Plain
                    .Paint(manner.Dressing)
                    .Extrude(PointedArches.Arcade(depth - 1.4f, eaves, Math.Max(2, (int)(depth / 2)), 0.45f, spring), 0.35f)
                    .Paint(manner.Dressing.Shaded(0.85f))
                    .Block(new(0, eaves, -CloisterDepth / 2), new(depth - 1.4f, 0.2f, CloisterDepth + 0.4f)));
            }));
            w.Plain.At(middle, fountain => fountain.Paint(manner.Dressing).Cylinder(default, 1.3f, 0.55f, 8)
                .Paint(Water).Disc(Vector3.Up * 0.5f, 1.1f, 8).Paint(manner.Dressing).Cylinder(default, 0.22f, 1.1f, 6));
            return w;
        }

        /// <summary>The tall gateway on the street: a deep pointed recess in a frame, the door at its back.</summary>
        private Works Portal(Vector3 size, Vector2 plan, CourtyardManner manner)
        {
            var front = Vector3.Forward * ((plan.Y - size.Z) / -2);
            var (span, spring) = (size.X * 0.42f, size.Y * 0.55f);
            w.Stone.CoursedBlock(front, size);
            w.OnBothSides((beside, side) => beside.Stone.CoursedBlock(
                front + (Vector3.Right * side * (plan.X + size.X) / 4), new((plan.X - size.X) / 2, size.Y * 0.45f, size.Z)));
            w.Plain.At(front + (Vector3.Forward * ((size.Z / -2) - 0.04f)), face => face
                .Paint(manner.Dressing).Block(new(0, size.Y - 0.5f, 0), new(size.X * 0.8f, 0.3f, 0.08f))
                .Mirror(jamb => jamb.Block(new(size.X * 0.4f, 0, 0), new(0.3f, size.Y - 0.2f, 0.08f)))
                .Extrude(PointedArches.Opening(span + 0.6f, spring), 0.08f)
                .Paint(Stonework.Opening.Shaded(1.5f)).Move(0, 0, -0.04f)
                .Extrude(PointedArches.Opening(span, spring - 0.1f), 0.06f)
                .Paint(DarkOak).Move(0, 0, -0.04f).Extrude(PointedArches.Opening(span * 0.5f, spring * 0.45f), 0.05f));
            if (manner.HasKiosks)
            {
                w.Trim(CastleLook.RoofShape.Domed)
                    .Mirror(kiosk => kiosk.Kiosk(front + new Vector3(size.X * 0.4f, size.Y, 0), 1, manner));
            }

            return w;
        }

        /// <summary>A round shaft of stone, a balcony for the call to prayer, a slimmer shaft above and a small dome.</summary>
        private Works Minaret(Vector3 foot, float radius, float height, CourtyardManner manner)
        {
            var balcony = height * 0.72f;
            w.Stone.At(foot, tower => tower.Paint(Stonework.Face).Vary(0.04f).Cylinder(default, radius * 1.25f, height * 0.1f, 8)
                .Cylinder(default, radius, balcony, 8)
                .Paint(Stonework.Dressed).Cylinder(Vector3.Up * (balcony - 0.3f), radius * 1.55f, 0.3f, 8)
                .Cylinder(Vector3.Up * balcony, radius * 1.5f, 0.75f, 8, caps: false)
                .Paint(Stonework.Face).Cylinder(Vector3.Up * balcony, radius * 0.75f, height - balcony, 8));
            w.Plain.At(foot + (Vector3.Up * height), top => top.Paint(manner.Dressing).Cylinder(default, radius * 0.9f, 0.2f, 8)
                .Paint(manner.HouseDome)
                .At(Vector3.Up * 0.2f, dome => dome.Push().Scale(radius * 0.85f).Lathe(manner.Dome, 8).Pop())
                .Paint(Gilt).Finial(Vector3.Up * (0.2f + (radius * 0.85f * manner.Dome[^1].Y)), radius * 0.4f));
            return w.Add(Solid.Block(foot, new(radius * 2, height, radius * 2)));
        }
    }

    /// <summary>A gilt rod with a ball and a crescent.</summary>
    private static MeshBuilder Finial(this MeshBuilder b, Vector3 foot, float height) => b
        .Rod(foot, foot + (Vector3.Up * height), 0.05f, sides: 4)
        .Sphere(foot + (Vector3.Up * height * 0.45f), 0.14f, 6, 4)
        .Box(foot + (Vector3.Up * height), new(0.05f, 0.28f, 0.22f));
}
