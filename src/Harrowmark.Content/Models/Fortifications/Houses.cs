/*
 * Draws the town house, cottage and stone sanctuary that the western kit hands out. The two homes
 * pick their colours first, then build upward: walls from Storey, which dresses its four sides
 * through Facade, one solid for the body, and a Crown with roof and chimney. Timbering and
 * chimneys go into trim chosen by roof shape, while walls, doors and windows are common to all
 * shapes. Colours come from the random generator of the works' plain builder, so adding or
 * reordering picks changes the looks of what is drawn after them.
 */
using static Harrowmark.Content.CastleLook.RoofShape;
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>Western houses seen from outside, each standing on the origin with its door toward -z.</summary>
internal static class Houses
{
    public static readonly Color Limewash = Color.Hex(0xE2D6B8);

    /// <summary>
    /// Walls, timbers, solids and the stacking of floors all use this one height, so they stay in
    /// step.
    /// </summary>
    private const float StoreyHeight = 2.8f;
    private const float Jetty = 0.3f;
    /// <summary>
    /// A target, not the final width: Facade rounds to a number of bays and shares the wall out
    /// evenly.
    /// </summary>
    private const float BayWidth = 1.7f;

    private static readonly Color[] Plasters = [Limewash, Color.Hex(0xDCC494), Color.Hex(0xD6B49A), Color.Hex(0xCFCDB6)];
    private static readonly Color[] Paints = [Color.Hex(0x55704E), Color.Hex(0x4E6278), Color.Hex(0x8A4432), Oak];

    /// <summary>
    /// Kept apart so that others can find the door: a plan of 5 by 8 puts it at x -1, z -4.
    /// </summary>
    public static Vector3 DoorOfTownHouse(Vector2 plan) => new(plan.X * -0.2f, 0, plan.Y / -2);

    extension(Works w)
    {
        /// <summary>A stone ground floor with plastered storeys that jut out over it.</summary>
        public Works TimberedTownHouse(Vector2 plan, int storeys)
        {
            var (plaster, paint) = (Pick(w, Plasters), Pick(w, Paints));
            // Twice the jetty on each axis makes 0.3 on each side: 5 by 8 becomes 5.6 by 8.6.
            var upper = plan + new Vector2(2 * Jetty);
            w.Stone.CoursedBlock(default, plan.AtHeight(StoreyHeight));
            Door(w.Plain, DoorOfTownHouse(plan), paint);
            Window(w, new(plan.X * 0.22f, 1.6f, (plan.Y / -2) - 0.03f), paint);
            // Starts at 1 because the stone block is the ground floor. Three storeys put floors at
            // 2.8 and 5.6 and the crown at 8.4; with one, the crown sits straight on the stone.
            for (var storey = 1; storey < storeys; storey++)
            {
                w.At(Vector3.Up * storey * StoreyHeight, floor => floor.Storey(upper, plaster, paint));
            }

            // The solid keeps to the ground plan for its full height, so the jetty juts out beyond
            // it.
            return w.Add(Solid.Block(default, plan.AtHeight(storeys * StoreyHeight)))
                .At(Vector3.Up * storeys * StoreyHeight, top => top.Crown(upper, plaster, isThatched: false));
        }

        public Works PlasteredCottage(Vector2 plan, bool isThatched)
        {
            var (plaster, paint) = (Pick(w, Plasters).Shaded(0.94f), Pick(w, Paints));
            // The plinth stands 0.1 out from the walls, so the door below is set 0.12 forward to
            // show in front of it.
            w.Storey(plan, plaster, paint, hasDoor: true).Stone.CoursedBlock(default, (plan + new Vector2(0.2f)).AtHeight(0.5f));
            Door(w.Plain, new(0, 0, (plan.Y / -2) - 0.12f), paint);
            return w.Add(Solid.Block(default, plan.AtHeight(StoreyHeight)))
                .At(Vector3.Up * StoreyHeight, top => top.Crown(plan, plaster, isThatched));
        }

        /// <summary>A tall stone hall with a tower before it: a church, a mosque or a temple, as its roofs have it.</summary>
        public Works StoneSanctuary(Vector2 plan, float height)
        {
            // A hall 10 wide and 7 high gets a tower 5.5 square and 14 high.
            var tower = new Vector3(plan.X * 0.55f, height * 2, plan.X * 0.55f);
            // Each side is moved out to the long wall and then turned, so that its x runs along
            // the hall and its windows face outward.
            w.Stone.CoursedBlock(default, plan.AtHeight(height)).Mirror(side => side.Move(plan.X / 2, 0, 0).Yaw(-90)
                .Along(Vector3.Right * plan.Y * -0.33f, Vector3.Right * plan.Y * 0.33f, 3, (bay, _) => bay
                    .ArchedWindow(Vector3.Up * height * 0.35f, height * 0.22f)));
            w.Add(Solid.Block(default, plan.AtHeight(height)))
                .At(Vector3.Up * height, top => top.HouseRoof(plan, Limewash, isThatched: false, isDomed: true));
            // The tower is centred on the front wall, so half of it lies inside the hall.
            return w.At(Vector3.Forward * plan.Y / -2, front =>
            {
                front.SquareTower(tower).At(Vector3.Up * tower.Y, top => top.SquareRoof(tower.X));
                // The arch at the foot is the doorway. The windows above sit at 1.44 times the
                // hall's height, so the rear one clears the hall's walls.
                front.Stone.ArchedWindow(Vector3.Forward * tower.Z / -2, tower.X * 0.36f)
                    .Around(4, (side, _) => side.ArchedWindow(new(0, tower.Y * 0.72f, tower.Z / -2), tower.X * 0.24f));
            });
        }

        private Works Storey(Vector2 plan, Color plaster, Color paint, bool hasDoor = false)
        {
            w.Plain.Paint(plaster).Block(default, plan.AtHeight(StoreyHeight));
            for (var turn = 0; turn < 4; turn++)
            {
                // Odd turns face along x, so the sides swap: a plan of 5 by 8 has faces 5 wide at
                // 4 from the middle and 8 wide at 2.5.
                var (width, depth) = turn % 2 == 0 ? (plan.X, plan.Y) : (plan.Y, plan.X);
                var isFront = turn == 0 && hasDoor;
                w.At(default, 90 * turn, side =>
                    side.At(Vector3.Forward * depth / -2, face => face.Facade(width, paint, isFront)));
            }

            return w;
        }

        private void Facade(float width, Color paint, bool hasDoor)
        {
            // Setting the lowest bit makes the count odd, so there is a middle bay: 5 wide gives
            // 2, made 3; 8 wide gives 4, made 5. The minimum of 3 serves walls under 3.4.
            var bays = Math.Max(3, (int)(width / BayWidth) | 1);
            var bay = width / bays;
            foreach (var (frame, color) in ((MeshBuilder, Color)[])[(w.Trim(Pointed), DarkOak), (w.Trim(Swept), Roofs.Lacquer)])
            {
                // The near and far versions must keep the same places and sizes, or the timbers
                // would shift when one replaces the other.
                frame.Paint(color).Detail(near => Timbers(near, width, bays), far => PaintedTimbers(far, width, bays));
            }

            // The braces fill the two end bays, which the window loop below leaves free.
            w.Trim(Pointed).Detail(braces => braces
                .Mirror(half => half.Beam(new(width / 2, 0.2f, 0), new((width / 2) - bay, StoreyHeight - 0.2f, 0), 0.1f, 0.16f)));
            w.Trim(Domed).Paint(DarkOak).Detail(joists => joists
                .Along(new(width * -0.42f, 2.45f, 0), new(width * 0.42f, 2.45f, 0), bays + 2, (joist, _) =>
                    joist.Box(default, new(0.14f, 0.14f, 0.7f))));
            // Odd bays only: five bays on 8 get windows at x -1.6 and 1.6. A front with a door
            // gets none, as the door takes the middle.
            for (var i = 1; i < bays && !hasDoor; i += 2)
            {
                Window(w, new(((i + 0.5f) * bay) - (width / 2), 1.55f, 0), paint);
            }
        }

        /// <summary>A flat top with a low rim, which the other roofs cover.</summary>
        private Works Crown(Vector2 plan, Color plaster, bool isThatched)
        {
            // Raised 0.02 so that it does not share a plane with the top of the walls below.
            w.Plain.Paint(plaster.Shaded(0.82f)).Floor(Vector3.Up * 0.02f, plan.X, plan.Y);
            // The side rims are 0.48 shorter, twice the rim's thickness, to fit between the end
            // rims.
            w.Plain.Paint(plaster).Around(2, (end, _) => end
                .Block(Vector3.Forward * ((plan.Y / 2) - 0.12f), new(plan.X, 0.3f, 0.24f))
                .Block(Vector3.Right * ((plan.X / 2) - 0.12f), new(0.24f, 0.3f, plan.Y - 0.48f)));
            w.At(Vector3.Up * 0.3f, roof => roof.HouseRoof(plan, plaster, isThatched, isDomed: w.Between(0, 1) < 0.35f));

            var (rise, flue) = (plan.X * 0.62f, new Vector3(plan.X * 0.16f, 0, plan.Y * 0.25f));
            w.Trim(Pointed).Paint(Stone.Shaded(0.85f)).Block(flue, new(0.7f, rise + 0.9f, 0.7f))
                .Paint(Soot).Block(flue with { Y = rise + 0.9f }, new(0.5f, 0.06f, 0.5f))
                .Paint(DarkOak).Around(2, (gable, _) => gable
                    .Block(Vector3.Forward * plan.Y / 2, new(0.2f, rise + 0.1f, 0.12f))
                    .Box(new(0, rise / 2, plan.Y / 2), new(plan.X * 0.56f, 0.18f, 0.1f)));
            // About three chimneys in ten are marked, just above the soot cap, which ends at rise
            // + 0.96.
            return w.Between(0, 1) < 0.3f ? w.Mark(Station.Chimney, flue with { Y = rise + 1 }) : w;
        }
    }

    /// <summary>
    /// The upper bound is exclusive, so each colour can come up; an empty array would throw.
    /// </summary>
    private static Color Pick(Works w, Color[] colors) => colors[w.Plain.Random.Next(colors.Length)];

    private static void Timbers(MeshBuilder b, float width, int bays) => b
        .Box(Vector3.Up * 0.1f, new(width + 0.1f, 0.24f, 0.12f))
        .Box(Vector3.Up * (StoreyHeight - 0.1f), new(width, 0.2f, 0.12f))
        .Along(Vector3.Right * width / -2, Vector3.Right * width / 2, bays + 1, (post, _) =>
            post.Block(default, new(0.2f, StoreyHeight, 0.14f), underside: false));

    private static void PaintedTimbers(MeshBuilder b, float width, int bays) => b
        .Move(0, 0, -0.06f).Panel(Vector3.Up * 0.1f, width, 0.24f).Panel(Vector3.Up * (StoreyHeight - 0.1f), width, 0.2f)
        .Along(Vector3.Right * width / -2, Vector3.Right * width / 2, bays + 1, (post, _) =>
            post.Panel(Vector3.Up * StoreyHeight / 2, 0.2f, StoreyHeight));

    /// <summary>
    /// Depths step outward from frame to planks to handle (0.14, 0.22, 0.32), so each shows before
    /// the last. The leaf is detail; the frame is not.
    /// </summary>
    private static void Door(MeshBuilder b, Vector3 sill, Color paint) => b.At(sill, door => door
        .Paint(DarkOak).Block(default, new(1.4f, 2.25f, 0.14f))
        .Detail(leaf => leaf.Paint(paint)
            .Along(new(-0.37f, 0.05f, 0), new(0.37f, 0.05f, 0), 3, (plank, _) => plank.Block(default, new(0.34f, 2, 0.22f)))
            .Paint(Iron).Box(new(0.35f, 1, 0), new(0.1f, 0.1f, 0.32f))));

    /// <summary>
    /// Expects a wall facing -z, with the middle on its surface. The panels sit at 0.04, 0.06 and
    /// 0.09 before it, so none shares a plane with another.
    /// </summary>
    private static void Window(Works w, Vector3 middle, Color paint) =>
        w.Mark(Station.Window, middle).Plain.At(middle, window => window
        .Paint(Stonework.Opening).Panel(Vector3.Forward * -0.04f, 0.66f, 0.9f)
        .Detail(joinery => joinery.Paint(DarkOak)
            .Box(new(0, -0.5f, 0), new(0.9f, 0.1f, 0.26f)).Panel(Vector3.Forward * -0.06f, 0.06f, 0.9f))
        .Paint(paint).Mirror(side => side.Panel(new(0.5f, 0, -0.09f), 0.32f, 0.92f)));
}
