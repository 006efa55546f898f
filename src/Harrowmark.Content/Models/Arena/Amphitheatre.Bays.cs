/*
 * Builds the meshes of the arena's sand, its stand and gate bays, the gate towers and the banner.
 * Bay pieces are modelled around the +z axis with the arena's middle at the origin, so one mesh
 * serves many bays once Build has turned them to their bearings. Masonry and woodwork are separate
 * methods because Furnish draws them with different materials. Livery colours stay dye slots,
 * which lets quarters of different colours share a mesh. Benches must keep in step with the seats
 * that Build hands out, as both are worked out from the same constants.
 */
using static Harrowmark.Content.CastleLook;

namespace Harrowmark.Content;

// The sand, and the stone, wood and cloth of the two kinds of bay.
internal static partial class Amphitheatre
{
    /// <summary>
    /// Even, so that a bay which begins with a dyed stripe ends with a canvas one and the
    /// alternation carries on into the next bay.
    /// </summary>
    private const int Stripes = 8;
    /// <summary>
    /// The shafts end and the roofs begin at this height, so the two separate meshes meet.
    /// </summary>
    private const float TowerTop = 12.2f;

    private static readonly Color Timber = Color.Hex(0x5a3e26);
    private static readonly Color Boards = Color.Hex(0x94704a);
    private static readonly Color Canvas = Color.Hex(0xe9dfc4);
    private static readonly Color Gilt = Color.Hex(0xd8ac48);
    private static readonly Color Iron = Color.Hex(0x38363a);

    private static Mesh Floor()
    {
        const int Spokes = 48;
        const int Rings = 14;
        var (sand, scuffed, chalk) = (Color.Hex(0xcdb07c), Color.Hex(0xac8a58), Color.Hex(0xe4d4ac));
        var wear = new Noise(3);
        // Ring 0 is the outer edge at 21.5, half a unit beyond the wall's face so that no gap
        // shows at its foot; ring 14 falls on the middle.
        var floor = new MeshBuilder().Vary(0.012f).Paint(sand).Grid(Spokes, Rings, (spoke, ring) =>
            Quaternion.FromYaw(-360f * spoke / Spokes)
                .Turn(new Vector3(0, 0.006f, (RingRadius + 0.5f) * (Rings - ring) / Rings)));
        // The callback ignores the colour already there, so this comes before the chalk and the
        // stones. Over the last 3 units before the wall the sand darkens by up to 22 percent.
        floor.Recolor((place, _, _) => sand
            .BlendTo(scuffed, 0.35f + (0.6f * wear.At(new Vector2(place.X, place.Z) / 4)))
            .Shaded(1 - (0.22f * Maths.SmoothStep(RingRadius - 3, RingRadius, place.Length()))));
        // The chalk lies 0.006 above the sand, because two surfaces at one height would flicker.
        floor.Paint(chalk).Vary(0.04f).Disc(new(0, 0.012f, 0), 11, Spokes, 10.85f).Disc(new(0, 0.012f, 0), 3, Spokes / 2, 2.85f);
        for (var stone = 0; stone < 160; stone++)
        {
            // The square root spreads the stones evenly over the area: a draw of 0.25 gives half
            // the radius, and that inner circle holds a quarter of the sand.
            var place = Quaternion.FromYaw(floor.Between(0, 360))
                .Turn(Vector3.Forward * RingRadius * MathF.Sqrt(floor.Between(0, 1)));
            floor.Paint(scuffed.Shaded(floor.Between(0.75f, 1.1f)))
                .Cone(place, floor.Between(0.04f, 0.11f), 0.05f, 4, caps: false);
        }

        return floor.Build();
    }

    /// <summary>The plan of a bay between two distances from the middle.</summary>
    private static Vector2[] Between(float near, float far) =>
        [new(-HalfWidth(near), near), new(-HalfWidth(far), far), new(HalfWidth(far), far), new(HalfWidth(near), near)];

    private static void StandMasonry(MeshBuilder b)
    {
        RingWall(b, WallHeight);
        b.Paint(Stonework.Dressed).Prism(Between(RingRadius - 0.12f, RingRadius + 0.4f), WallHeight, WallHeight + 0.25f);
        // Only the left edge gets a pier, since the right edge is the left edge of a neighbouring
        // bay, which brings its own.
        Pier(b, -HalfWidth(RingRadius), WallHeight + 0.5f);
        OuterWall(b);
    }

    private static void GateMasonry(MeshBuilder b)
    {
        RingWall(b, BoxFloor);
        b.Paint(Stonework.Dressed).Prism(Between(RingRadius - 0.3f, RingRadius + 0.6f), BoxFloor - 0.2f, BoxFloor + 0.05f);
        // No hole is cut: the opening is a flat shape 0.1 in front of the wall. Its arch springs
        // at 2 with a radius of 1.5, so the crown is at 3.5.
        b.Paint(Stonework.Opening).At(new(0, 0, RingRadius - 0.1f), door => door.Shape(Doorway(1.5f, 2)));
        b.Paint(Stonework.Dressed).Vary(0.08f).Mirror(side => side.Block(new(1.7f, 0, RingRadius), new(0.44f, 2, 0.5f)));
        for (var stone = 0; stone < 9; stone++)
        {
            // Nine stones fan from -80 to 80 degrees about the arch's centre. Their inner faces
            // lie at 1.7 - 0.22 = 1.48, just covering the rim of the opening.
            b.Push().Move(0, 2, RingRadius).Turn(0, 0, (stone - 4) * 20).Box(new(0, 1.7f, 0), new(0.56f, 0.44f, 0.5f)).Pop();
        }

        Pier(b, -HalfWidth(RingRadius), BoxFloor + 0.2f);
        // A gate has both piers, so at this edge it meets the neighbouring stand's pier. The
        // gate's is the taller, 4.4 against 3.1, and stands 0.01 further in.
        Pier(b, HalfWidth(RingRadius) - 0.01f, BoxFloor + 0.2f);
        OuterWall(b);
    }

    /// <summary>
    /// The two towers behind a gate. Arrow loops are cut as a cross where towers wear pointed roofs, and as plain slits
    /// elsewhere.
    /// </summary>
    private static void TowerMasonry(MeshBuilder b, RoofShape shape) => b.Mirror(side =>
    {
        // Relative to the tower's axis: on the side towards the sand, at the shaft's radius of
        // 1.5, and above the outer wall's top at 8.6.
        var loop = new Vector3(0, 10, -1.5f);
        side.Move(HalfWidth(BackWall), 0, BackWall + 1).Paint(Stonework.Face).Vary(0.07f)
            .Lathe([new(1.5f, 5), new(1.5f, 8), new(1.5f, 9.5f), new(1.5f, 11), new(1.8f, 11.4f), new(1.8f, TowerTop)], 10);
        if (shape == RoofShape.Pointed)
        {
            side.Loophole(loop).LoopholeCross(loop);
        }
        else
        {
            side.Detail(surround => surround.Paint(Stonework.Dressed).Box(loop, new(0.5f, 1.5f, 0.12f)))
                .Paint(Stonework.Opening).Box(loop, new(0.16f, 1.15f, 0.16f));
        }
    });

    /// <summary>The towers' roofs in the livery of their quarter, in the shape of the town's own, and their pennants.</summary>
    private static void TowerRoofs(MeshBuilder b, RoofShape shape)
    {
        // A loop instead of Mirror, because both pennants stream towards +x and a mirrored one
        // would fly the other way.
        foreach (var x in new[] { -HalfWidth(BackWall), HalfWidth(BackWall) })
        {
            var foot = new Vector3(x, TowerTop, BackWall + 1);
            b.Paint(DyeSlot.Primary, 0.8f).Vary(0.07f);
            // Each local function draws its roof in the paint set above and returns its height,
            // which places the pole. Another shape draws nothing and gets its pole straight on the
            // tower.
            var top = foot + (Vector3.Up * shape switch
            {
                RoofShape.Pointed => Spire(b, foot),
                RoofShape.Domed => Onion(b, foot),
                RoofShape.Swept => Tiers(b, foot),
                _ => 0,
            });
            b.Paint(Timber).Cylinder(top + (Vector3.Down * 0.2f), 0.05f, 1.6f, 4);
            Pennant(b, top + (Vector3.Up * 1.4f));
        }

        static float Spire(MeshBuilder b, Vector3 foot)
        {
            b.Cone(foot, 2.1f, 3.4f, 10);
            return 3.4f;
        }

        static float Onion(MeshBuilder b, Vector3 foot)
        {
            b.Push().Move(foot).Lathe(
                [
                    new(0, 0), new(1.9f, 0), new(2.15f, 0.6f), new(2.2f, 1.2f), new(1.9f, 1.9f), new(1.3f, 2.5f), new(0.5f, 3),
                    new(0, 3.5f),
                ],
                12).Pop();
            b.Paint(Gilt).Shine(0.5f).Sphere(foot + (Vector3.Up * 3.55f), 0.16f, 6, 3).Shine(0);
            return 3.6f;
        }

        static float Tiers(MeshBuilder b, Vector3 foot)
        {
            foreach (var (lift, reach) in ((float, float)[])[(0, 2.9f), (1.3f, 2.1f)])
            {
                // The eave rises to 0.35 and the slope dips to 0.3 behind it, which turns the rim
                // up. The second roof starts at 1.3, where the first one peaks, hence 2.6 in all.
                b.Push().Move(foot + (Vector3.Up * lift))
                    .Lathe([new(0, 0), new(reach, 0.35f), new(reach * 0.85f, 0.3f), new(reach * 0.5f, 0.75f), new(0, 1.3f)], 8)
                    .Pop();
            }

            return 2.6f;
        }
    }

    /// <summary>
    /// The mortar begins 0.02 behind the plane on which the courses are laid, so the two do not
    /// coincide.
    /// </summary>
    private static void RingWall(MeshBuilder b, float height) => b
        .Paint(Stonework.Mortar).Prism(Between(RingRadius + 0.02f, BackWall), 0, height)
        .Courses(new(0, 0, RingRadius), 2 * HalfWidth(RingRadius), height, scale: 0.7f)
        .DarkenTowardGround(1.2f, 0.25f);

    private static void OuterWall(MeshBuilder b)
    {
        // Stones are laid only above the top tier, from 5.33 to 8.6; below that the wall is bare
        // mortar behind the seating.
        var top = TierTop(Tiers - 1);
        b.Paint(Stonework.Mortar).Prism(Between(BackWall + 0.02f, BackWall + 0.8f), 0, BackHeight)
            .Courses(new(0, top, BackWall), 2 * HalfWidth(BackWall), BackHeight - top);
    }

    private static void Pier(MeshBuilder b, float x, float height) => b.Paint(Stonework.Dressed)
        .Block(new(x, 0, RingRadius + 0.1f), new(0.6f, height, 0.6f))
        .TaperedBox(new(x, height, RingRadius + 0.1f), new(0.76f), new(0.3f), 0.25f);

    /// <summary>The outline of a door under a round arch.</summary>
    private static Vector2[] Doorway(float halfWidth, float springing) =>
    [
        new(halfWidth, 0),
        new(-halfWidth, 0),
        .. Enumerable.Range(0, 9).Select(step => MathF.PI * step / 8)
            .Select(angle => new Vector2(-halfWidth * MathF.Cos(angle), springing + (halfWidth * MathF.Sin(angle)))),
    ];

    private static void StandWoodwork(MeshBuilder b)
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            var front = FirstTier + (tier * TierDepth);
            // Each tier's timber runs back to the outer wall, under the tiers behind it. The
            // boards end at TierTop + 0.3, the height StandSeats gives its seats, so change both
            // together.
            b.Paint(Timber).Vary(0.08f).Prism(Between(front + 0.08f, BackWall), WallHeight, TierTop(tier) + 0.2f)
                .Paint(Boards).Prism(Between(front, front + 0.5f), TierTop(tier) + 0.2f, TierTop(tier) + 0.3f);
        }

        const float Eaves = BackWall - 3.4f;
        // One post a bay, on the left edge like the pier. It rises to 11.2, through the awning's
        // edge at 8.2, to carry the pennant.
        var post = new Vector3(-HalfWidth(Eaves), WallHeight, Eaves);
        b.Paint(Timber).Cylinder(post, 0.08f, 8.6f, 5);
        Awning(b, near: (Eaves, 8.2f), far: (BackWall + 0.9f, 9.8f));
        Pennant(b, post + (Vector3.Up * 8.6f));
        Bunting(b, WallHeight + 0.05f);
    }

    private static void GateWoodwork(MeshBuilder b)
    {
        const float Front = RingRadius - 0.15f;
        const float Roof = BoxFloor + 3.3f;
        var half = HalfWidth(Front) - 0.15f;
        Portcullis(b);
        // The back cloth ends at 8.5, where the awning passes over it: 7.5 + 2.5 * 2.95 / 7.4. The
        // bench top at BoxFloor + 0.9 is the height of BoxSeats.
        b.Paint(DyeSlot.Primary).Box(new(0, BoxFloor + 0.45f, Front), new(2 * half, 0.8f, 0.1f))
            .Paint(DyeSlot.Primary, 0.55f).Block(new(0, BoxFloor, RingRadius + 2.6f), new(2 * half, 4.3f, 0.1f))
            .Paint(Boards).Block(new(0, BoxFloor, RingRadius + 0.9f), new((2 * half) - 0.6f, 0.9f, 0.6f))
            .Paint(Gilt).Shine(0.5f).Box(new(0, BoxFloor + 0.88f, Front), new(2 * half, 0.09f, 0.18f))
            .Along(new(-2, BoxFloor + 0.45f, Front - 0.07f), new(2, BoxFloor + 0.45f, Front - 0.07f), 5, (lozenge, _) =>
                lozenge.Shape([new(0, 0.26f), new(0.2f, 0), new(0, -0.26f), new(-0.2f, 0)]))
            .Shine(0);
        b.Mirror(side => side.Paint(Timber).Cylinder(new(half, BoxFloor, Front), 0.09f, 3.5f, 6)
            .Paint(Gilt).Sphere(new(half, Roof + 0.3f, Front), 0.16f, 6, 3));
        Awning(b, near: (Front - 0.2f, Roof), far: (BackWall + 0.4f, BackHeight + 1.4f));
    }

    private static void Portcullis(MeshBuilder b)
    {
        const float Depth = RingRadius - 0.15f;
        b.Paint(Timber).Vary(0.1f);
        // The bound lies past the last bar at 1.2, so that rounding in the repeated 0.4 steps
        // cannot drop it.
        for (var x = -1.2f; x < 1.3f; x += 0.4f)
        {
            // The bars follow the door's arch of radius 1.5: 3.5 high in the middle and 2.9 at x =
            // 1.2. Beyond 1.5 the root would have no real value.
            b.Block(new(x, 0, Depth), new(0.1f, 2 + MathF.Sqrt(2.25f - (x * x)), 0.08f));
        }

        b.Paint(Iron).Along(new(0, 0.5f, Depth), new(0, 2.5f, Depth), 5, (bar, _) => bar.Box(default, new(2.9f, 0.07f, 0.12f)));
    }

    /// <summary>A striped roof of cloth with a scalloped edge, between two distances from the middle and their heights.</summary>
    private static void Awning(MeshBuilder b, (float Distance, float Height) near, (float Distance, float Height) far)
    {
        b.Push().BothSides().Vary(0.02f).Glow(0.16f);
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var (left, right) = (Edge(near, stripe), Edge(near, stripe + 1));
            var (drop, tip) = (Vector3.Down * 0.3f, ((left + right) / 2) + (Vector3.Down * 0.55f));
            (stripe % 2 == 0 ? b.Paint(DyeSlot.Primary) : b.Paint(Canvas))
                .Quad(left, Edge(far, stripe), Edge(far, stripe + 1), right)
                .Face(left, right, right + drop, tip, left + drop);
        }

        b.Pop();

        // Seam 0 lies on the bay's left edge, 4 in the middle and 8 on the right edge, so awnings
        // of neighbouring stands meet.
        static Vector3 Edge((float Distance, float Height) line, int seam) =>
            new(HalfWidth(line.Distance) * ((2f * seam / Stripes) - 1), line.Height, line.Distance);
    }

    private static void Pennant(MeshBuilder b, Vector3 top)
    {
        const float Length = 2.2f;
        // Taken before the grid is added, so that the sway starts at the pennant's own vertices
        // and leaves the rest of the mesh still.
        var first = b.VertexCount;
        // The cloth narrows from 0.7 at the pole to about 0.05 at the tip; dividing by 5.4 instead
        // of 5 keeps the end from closing to a point.
        b.Push().BothSides().Paint(DyeSlot.Primary).Grid(5, 1, (column, row) => top + new Vector3(
                Length * column / 5, -0.4f + ((row - 0.5f) * 0.7f * (1 - (column / 5.4f))), 0.12f * MathF.Sin(column * 1.7f)))
            .SwayBy(place => (place.X - top.X) / Length, first).Pop();
    }

    /// <summary>Two swags of little flags, to either side of the bay's banner.</summary>
    private static void Bunting(MeshBuilder b, float height) => b.Mirror(side =>
    {
        const int Flags = 5;
        for (var flag = 0; flag < Flags; flag++)
        {
            var (left, right) = (Cord(flag), Cord(flag + 1));
            (flag % 2 == 0 ? side.Paint(DyeSlot.Primary) : side.Paint(Canvas))
                .Triangle(left, right, ((left + right) / 2) + (Vector3.Down * 0.36f));
        }

        // Knots run from 0.8 to 2.45, which leaves the banner, 0.69 to either side, uncovered. The
        // sine is zero at both end knots and lowers the middle ones by nearly 0.3.
        Vector3 Cord(int knot) =>
            new(0.8f + (0.33f * knot), height - (0.3f * MathF.Sin(MathF.PI * knot / Flags)), RingRadius - 0.16f);
    });

    /// <summary>It hangs from its place.</summary>
    private static Mesh BannerCloth() => new MeshBuilder().Vary(0).Smooth().Grid(6, 3, (column, row) =>
        new MeshCorner(new Vector3((column - 3) * 0.23f, (row - 3) * 0.55f, 0.015f * (3 - row) * MathF.Sin(column * 1.9f)))
        {
            // Row 3 is the hanging edge: it has no ripple and no sway, and the top of the picture
            // falls there. Both movements grow towards row 0 at the bottom.
            Uv = new Vector2(column / 6f, 1 - (row / 3f)),
            Sway = 1 - (row / 3f),
        }).Build();
}
