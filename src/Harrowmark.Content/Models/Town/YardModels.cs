/*
 * Draws what stands in the yard at the back of a business hall, from nest boxes and stalls to a
 * mill or a saw bench. Each public method adds one yard to the builder it is given, in the hall's
 * coordinates, with z growing toward the back wall. The private helpers draw the pieces that
 * several yards share, and place them by FenceZ, StallWidth and Back so that they line up. The
 * manner chooses their look: the Western one is drawn here, and any other is handed to
 * RegionalYards.
 */
using static Harrowmark.Content.BusinessHall;
using static Harrowmark.Content.CastleLook;
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// What each kind of business has in the back of its hall, behind a fence. The fence, the stalls' walls and the feeding are
/// made in the manner of the hall's region (<see cref="RegionalYards"/>).
/// </summary>
internal static class YardModels
{
    /// <summary>
    /// One unit behind the start of the yard, so the straw, which Litter strews from YardStart on,
    /// also lies in front of the fence.
    /// </summary>
    public const float FenceZ = YardStart + 1;

    /// <summary>The width of a stall along the back wall.</summary>
    public const float StallWidth = Width / Stalls;
    /// <summary>
    /// Six stalls need five walls between them. Rails sets its seven posts the same width apart, so
    /// each wall is in line with a post; the post count is written out there and must change with
    /// this.
    /// </summary>
    public const int Stalls = 6;

    /// <summary>Where the mill's sweeps end, over the necks of the beasts that walk them round: see <c>Harnessed</c>.</summary>
    public const float SweepReach = 2.45f;
    /// <summary>
    /// In degrees, added to the turn of each of the four arms. They stand a quarter turn apart, so
    /// 174 puts them in the same places as -6 would: slightly off the axes of the yard.
    /// </summary>
    public const float SweepYaw = 174;

    /// <summary>
    /// The z of whatever leans on the back wall, kept 0.2 short of the hall's end.
    /// </summary>
    private const float Back = (Length / 2) - 0.2f;

    public static void Coop(MeshBuilder b, Manner manner)
    {
        // The discard turns the choice between two calls into an expression that a lambda may have
        // as its body. The five houses stand 2.2 apart and their roofs are 2 wide, which leaves
        // 0.2 between neighbours.
        b.Part(Litter).Part(fence => _ = manner == Manner.Western ? fence.Part(Wattle) : fence.Part(low => Rails(low, manner)))
            .Along(new(-4.4f, 0, Back - 0.3f), new(4.4f, 0, Back - 0.3f), 5, (house, _) => NestBoxes(house));
        // The perches climb like stairs, at heights 0.4, 0.85 and 1.3, just above the line of the
        // two slanting legs. Move an end of the legs and the perches float or sink unless they
        // follow.
        b.Mirror(side => side.Paint(Oak).Along(new(5.6f, 1.3f, 0), new(4.6f, 0.4f, 0), 3, (perch, _) =>
            perch.Rod(Vector3.Forward * 3.4f, Vector3.Forward * 6.4f, 0.035f))
            .Paint(DarkOak).Along(Vector3.Forward * 3.5f, Vector3.Forward * 6.3f, 2, (leg, _) =>
                leg.Beam(new(5.9f, 1.5f, 0), new(4.2f, 0, 0), 0.07f)));
    }

    public static void Pigsty(MeshBuilder b, Manner manner)
    {
        // Scaling by 0.7 shrinks the whole wall, so its place and width are divided by 0.7 first
        // and come out unchanged. Only the height, 0.7 to 0.49, and the thickness, 0.5 to 0.35,
        // really shrink.
        b.Part(Litter).Part(wall => _ = manner == Manner.Western
            ? wall.Scale(0.7f).CoursedBlock(Vector3.Forward * FenceZ / 0.7f, new(Width / 0.7f, 0.7f, 0.5f))
            : wall.Part(fence => Rails(fence, manner)));
        b.Part(mud => mud.Paint(Color.Hex(0x4E3A26)).Shine(0.5f).Along(new(-3, 0, 4), new(2.5f, 0, 5.2f), 3, (wallow, _) =>
            wallow.Lump(default, new(wallow.Between(1.3f, 1.9f), 0.07f, 1.2f), fine: true)));
        // Each hut is a dark core between two oak cheeks that reach from 0.5 to 1.3 on either
        // side. The core is 0.06 less deep than they are, so its front lies back between them and
        // looks like an opening.
        b.Mirror(side => side.Move(3.6f, 0, Back - 0.9f).Paint(Soot).Block(default, new(1.1f, 1, 1.84f))
            .Paint(Straw.Shaded(0.85f)).GableRoof(Vector3.Up * 1.1f, new(2.6f, 0.9f, 1.8f), 0.25f, 0.18f, Oak)
            .Paint(Oak).Mirror(half => half.Block(Vector3.Right * 0.9f, new(0.8f, 1.1f, 1.9f))));
    }

    public static void Byre(MeshBuilder b, Manner manner)
    {
        // The stall walls are lower here than in the stable, 1.1 against 1.6.
        b.Part(Litter).Part(fence => Rails(fence, manner)).Part(stalls => Partitions(stalls, manner, height: 1.1f))
            .Part(rack => HayRack(rack, manner));
        if (manner == Manner.Western)
        {
            b.Along(new(-5.3f, 0, 3), new(-4.1f, 0, 2.7f), 3, (churn, _) =>
                GoodsParts.Barrel(churn, 0.22f, churn.Between(0.4f, 0.8f)));
        }
        else
        {
            RegionalYards.Vessels(b, manner, new(-5.3f, 0, 3), new(-4.1f, 0, 2.7f));
        }

        b.At(new(4.9f, 0, 3.2f), Hay);
    }

    public static void Stable(MeshBuilder b, Manner manner)
    {
        // The hay lies on the left, since the saddles take the right end of the fence.
        b.Part(Litter).Part(fence => Rails(fence, manner)).Part(stalls => Partitions(stalls, manner, height: 1.6f))
            .Part(rack => HayRack(rack, manner)).At(new(-4.9f, 0, 3.2f), Hay);
        // The cloth under each saddle runs from 0.57 up to 1.07 and narrows upward, so it
        // straddles the Western top rail, whose upper face is at 1.045.
        b.Along(new(3.4f, 1.02f, FenceZ), new(5, 1.02f, FenceZ), 2, (saddle, i) => saddle
            .Paint(i == 0 ? Roofs.Lacquer : Color.Hex(0x3E6496))
            .TaperedBox(Vector3.Down * 0.45f, new(0.85f, 0.34f), new(0.85f, 0.16f), 0.5f)
            .Paint(Hide).Dome(default, new(0.32f, 0.14f, 0.2f))
            .Mirror(end => end.Lump(new(0.27f, 0.14f, 0), new(0.06f, 0.14f, 0.14f))));
    }

    public static void Mill(MeshBuilder b, Manner manner)
    {
        // The fence is drawn before the move, in hall coordinates; everything after it is measured
        // from the millstones' axis at z 5.3. The ivory disc lies a hair above the lower stone and
        // is wider than the upper one, so it shows as a ring from radius 1.1 to 1.28.
        b.Part(fence => Rails(fence, manner)).Move(0, 0, 5.3f).Paint(Stone).Vary(0.07f).Cylinder(default, 1.35f, 0.5f, 14)
            .Paint(Stone.Shaded(1.15f)).Cylinder(Vector3.Up * 0.52f, 1.1f, 0.36f, 14)
            .Paint(Ivory).Disc(Vector3.Up * 0.505f, 1.28f, 14)
            .Paint(DarkOak).Cylinder(default, 0.17f, Height + Rise - 0.3f, 6)
            .Paint(Pine).TaperedBox(new(0, 1.05f, -0.55f), new(0.15f), new(0.8f), 0.7f);
        // A sweep over each beast's neck, higher than its back, with a trace down to its collar.
        b.Paint(Oak).Around(4, (arm, _) => arm.Yaw(SweepYaw).Beam(Vector3.Up * 1.95f, new(0, 1.8f, SweepReach), 0.12f)
            .Paint(Rope).Rod(new(0, 1.76f, SweepReach - 0.05f), new(0, 1.05f, SweepReach - 0.1f), 0.025f, sides: 4).Paint(Oak));
        // The profile ends on the point it began with, which closes the rim into a solid ring. It
        // sets no paint and takes the oak of the sweeps. The cogs start at 1.47, inside the rim's
        // 1.5, so no gap shows at their roots.
        b.At(Vector3.Up * 2.5f, wheel =>
            wheel.Lathe([new(1.5f, 0), new(1.5f, 0.18f), new(1.25f, 0.18f), new(1.25f, 0), new(1.5f, 0)], 16)
            .Around(4, (spoke, _) => spoke.Box(new(0, 0.09f, 0.7f), new(0.14f, 0.14f, 1.4f)))
            .Paint(Pine).Around(24, (cog, _) => cog.Box(new(0, 0.09f, 1.56f), new(0.12f, 0.12f, 0.18f))));
        // Still measured from the mill's axis: z from -2 to 2.3 is 3.3 to 7.6 in the hall.
        b.Mirror(side => side.Along(new(5.2f, 0, -2), new(5.2f, 0, 2.3f), 6, (sack, _) =>
            GoodsParts.Sack(sack.Scale(sack.Between(2, 2.6f)), Canvas, Ivory)));
    }

    public static void Sawmill(MeshBuilder b, Manner manner)
    {
        b.Part(fence => Rails(fence, manner)).Paint(Pine.Shaded(1.1f)).Lump(new(0, 0, 4.6f), new(1.5f, 0.14f, 1.8f), fine: true);
        // Turned by 90 degrees, so the bench's own x, along which the log lies, runs from the
        // front of the yard to the back.
        b.At(Vector3.Forward * 5, 90, bench =>
        {
            // With a radius of 0.36 its underside is at 0.69, sunk 0.03 into the blocks that carry
            // it.
            GoodsParts.Log(bench, new(-2.4f, 1.05f, 0), new(2.2f, 1.05f, 0), 0.36f);
            // The blade is thin across the log, so it cuts lengthwise, and it ends in the middle
            // of the crossbar at 2.6. The teeth are squares turned by 45 degrees and centred on
            // the blade's edge at 0.18, so that half of each sticks out as a point. They begin at
            // 1.5, just over the log's top at 1.41.
            bench.Paint(DarkOak).Mirror(end => end.Block(Vector3.Right * 1.7f, new(0.3f, 0.72f, 1.3f)))
                .Around(2, (post, _) => post.Block(Vector3.Forward * 0.8f, new(0.22f, Height, 0.22f)))
                .Box(Vector3.Up * 2.6f, new(0.25f, 0.25f, 1.9f))
                .Shine(0.7f).Paint(Steel).Block(Vector3.Up * 0.3f, new(0.36f, 2.3f, 0.02f))
                .Along(new(0.18f, 1.5f, 0), new(0.18f, 2.4f, 0), 8, (tooth, _) => tooth.Turn(0, 0, 45)
                    .Box(default, new(0.09f, 0.09f, 0.02f)));
        });
        b.Append(GoodsModels.MeshOf("goods/wood"), new(-4.7f, 0, 4.4f), 0, 5)
            .Append(GoodsModels.MeshOf("goods/planks"), new(4.9f, 0, 4.4f), 0, 5);
        b.Part(rack => HayRack(rack, manner));
    }

    private static void Litter(MeshBuilder b)
    {
        const int Wisps = 700;
        for (var i = 0; i < Wisps; i++)
        {
            // The small spread in height keeps crossing wisps from sharing a plane with each other
            // or the floor, where they would flicker. Half a turn covers every direction that a
            // plain strip can have.
            var place = new Vector3(b.Between(-0.48f, 0.48f) * Width, b.Between(0.005f, 0.03f), b.Between(YardStart, Back));
            b.At(place, b.Between(0, 180), wisp => wisp.Paint(Straw.Shaded(wisp.Between(0.75f, 1.05f)))
                .Floor(default, 0.04f, 0.55f));
        }
    }

    private static void Hay(MeshBuilder b) => b.Paint(Straw).Vary(0.08f).Lump(Vector3.Up * 0.2f, new(1, 0.9f, 0.9f), fine: true);

    private static void Posts(MeshBuilder b, int count, float height) => b.Paint(DarkOak)
        .Along(new(Width / -2, 0, FenceZ), new(Width / 2, 0, FenceZ), count, (post, _) =>
            post.Cylinder(default, 0.06f, height, 5));

    private static void Rails(MeshBuilder b, Manner manner)
    {
        if (manner != Manner.Western)
        {
            RegionalYards.Fence(b, manner, FenceZ);
            return;
        }

        // Seven posts, ends included, are Width / 6 apart, the width of a stall. They rise a
        // little above the top rail.
        Posts(b, 7, 1.15f);
        b.Paint(Oak).Box(new(0, 1, FenceZ), new(Width, 0.09f, 0.09f)).Box(new(0, 0.5f, FenceZ), new(Width, 0.09f, 0.06f));
    }

    private static void Wattle(MeshBuilder b)
    {
        // Shared by the posts and the withies, so that each bend of a withy falls at a stake.
        const int Stakes = 21;
        Posts(b, Stakes, 0.6f);
        for (var withy = 0; withy < 6; withy++)
        {
            var row = withy;
            // Stake and row together decide the side on which a withy passes, so it weaves in and
            // out along the fence and its neighbours above and below do the opposite. The float
            // divisor keeps the share from being cut to a whole number: stake 0 is at -Width / 2
            // and stake 20 at Width / 2.
            b.Paint(Pine.Shaded(b.Between(0.9f, 1.15f))).Tube([.. Enumerable.Range(0, Stakes).Select(stake => new Vector3(
                Width * ((stake / (Stakes - 1f)) - 0.5f),
                0.06f + (row * 0.08f),
                FenceZ + ((stake + row) % 2 == 0 ? 0.07f : -0.07f)))], 0.03f, 4);
        }
    }

    private static void Partitions(MeshBuilder b, Manner manner, float height)
    {
        if (manner != Manner.Western)
        {
            RegionalYards.StallWalls(b, manner, height, StallWidth, Stalls);
            return;
        }

        // The number of boards follows the height, rounded down: 1.1 gives 4 and 1.6 gives 5. A
        // height under 0.27 would give none. The boards are 2.8 deep and centred 1.4 before Back,
        // so they run from the post to the wall.
        b.Along(new(StallWidth - (Width / 2), 0, 0), new((Width / 2) - StallWidth, 0, 0), Stalls - 1, (wall, _) => wall
            .Paint(DarkOak).Block(Vector3.Forward * (Back - 2.8f), new(0.16f, height + 0.3f, 0.16f))
            .Paint(Gilt.Shaded(0.7f)).Sphere(new(0, height + 0.37f, Back - 2.8f), 0.09f, 6, 4)
            .Along(Vector3.Up * 0.2f, Vector3.Up * (height - 0.1f), (int)(height / 0.27f), (board, _) =>
                board.Paint(Oak.Shaded(board.Between(0.9f, 1.15f)))
                    .Box(Vector3.Forward * (Back - 1.4f), new(0.06f, 0.25f, 2.8f))));
    }

    private static void HayRack(MeshBuilder b, Manner manner)
    {
        if (manner != Manner.Western)
        {
            RegionalYards.Feeding(b, manner);
            return;
        }

        // Each slat leans out from the wall at 1.35 to the rail at 2.1, and the hay lies in the
        // wedge between slats and wall.
        b.Paint(Oak).Box(new(0, 2.1f, Back - 0.55f), new(Width, 0.07f, 0.07f))
        .Along(new(-5.7f, 0, Back), new(5.7f, 0, Back), 39, (slat, _) =>
            slat.Beam(Vector3.Up * 1.35f, new(0, 2.1f, -0.55f), 0.04f))
        .Paint(Straw).Vary(0.08f).Along(new(-5.3f, 2, Back - 0.1f), new(5.3f, 2, Back - 0.1f), 12, (hay, _) =>
            hay.Lump(default, new(0.7f, 0.42f, 0.36f)));
    }

    /// <summary>
    /// Faces -z, away from the back wall. The nests' dark panels stand 0.01 in front of the box, or
    /// its face would hide them, and the ramp ends just above its floor at 0.6.
    /// </summary>
    private static void NestBoxes(MeshBuilder b) => b
        .Paint(DarkOak).Mirror(leg => leg.Block(Vector3.Right * 0.8f, new(0.1f, 0.6f, 0.5f)))
        .Paint(Pine.Shaded(0.9f)).Block(Vector3.Up * 0.6f, new(1.8f, 0.7f, 0.6f))
        .Paint(Clay).Beam(new(0, 1.28f, -0.5f), new(0, 1.62f, 0.35f), 2, 0.06f)
        .Paint(Oak).Beam(new(0, 0, -1.2f), new(0, 0.65f, -0.3f), 0.3f, 0.04f)
        .Along(new(-0.57f, 0.92f, -0.31f), new(0.57f, 0.92f, -0.31f), 3, (nest, _) => nest.Paint(Soot).Panel(default, 0.36f, 0.4f)
            .Paint(Straw).Lump(Vector3.Down * 0.18f, new(0.2f, 0.07f, 0.1f)));
}
