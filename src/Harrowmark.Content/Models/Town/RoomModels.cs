/*
 * Builds two fixed meshes once, when the class is first set up: the hall and a staging table. Hall
 * lays the floor, draws one end wall and one long wall with their gable and roof slope, and
 * repeats them half a turn round to close the room. Trusses, door and chandeliers follow, and the
 * mottling comes last, over all of it. The helpers draw about their own origin, and Hall sets them
 * in place.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// The hall of a business, about the origin: the door toward -z, a boarded shop, and behind it a floor of earth.
/// </summary>
internal static class RoomModels
{
    public const float Width = 12;
    public const float Length = 17;
    public const float Height = 4;
    /// <summary>
    /// The ridge stands this far above Height, at 6.8.
    /// </summary>
    public const float Rise = 2.8f;

    /// <summary>The z at which the shop ends and the yard begins.</summary>
    public const float YardStart = 1;

    /// <summary>
    /// Has to stay above Hall, whose initializer reads it; static members are set in the order of
    /// the text, and a null array would throw there. The lamps at z -4.25 and 4.25 hang below the
    /// outer trusses.
    /// </summary>
    public static readonly Vector3[] Lamps = [new(0, 3, -4.25f), new(-2.5f, 3, 4.25f), new(2.5f, 3, 4.25f)];

    /// <summary>
    /// Bays of the long walls. Hall's trusses stand on the inner posts, at z -4.25, 0 and 4.25; the
    /// quarter lengths written there fit four bays only, so change them together.
    /// </summary>
    private const int Bays = 4;

    public static Mesh Hall { get; } = new MeshBuilder().Part(Floor)
        .Around(2, (half, _) => half
            .At(Vector3.Forward * Length / 2, end => Wall(end, Width, bays: 3).Part(Gable))
            .At(Vector3.Right * Width / 2, 90, side => Wall(side, Length, Bays).Part(Slope)))
        .Along(Vector3.Forward * Length / -4, Vector3.Forward * Length / 4, Bays - 1, (truss, _) => Truss(truss))
        .At(Vector3.Forward * Length / -2, Door)
        .Part(b => Array.ForEach(Lamps, lamp => b.At(lamp, Chandelier)))
        .Mottle(3, 0.07f).Build();

    /// <summary>A low table of two steps for sacks and baskets, facing +z.</summary>
    public static Mesh Staging { get; } = new MeshBuilder().Paint(Pine.Shaded(0.85f))
        .Box(new(0, 0.37f, 0.5f), new(4.2f, 0.06f, 0.55f)).Box(new(0, 0.87f, 0), new(4.2f, 0.06f, 0.55f))
        .Paint(DarkOak).Along(Vector3.Right * -1.9f, Vector3.Right * 1.9f, 3, (leg, _) => leg
            .Block(default, new(0.1f, 0.84f, 0.45f)).Block(Vector3.Forward * 0.5f, new(0.1f, 0.34f, 0.45f))).Build();

    private static void Floor(MeshBuilder b)
    {
        // Thirty boards across 12 are 0.4 wide each, and the shop is 8.5 + 1 = 9.5 long. The
        // boards are laid 0.02 narrower than their row, so the soot beneath shows as dark seams.
        const int Boards = 30;
        const float Board = Width / Boards;
        const float Shop = (Length / 2) + YardStart;
        b.Paint(Soot).Floor(Vector3.Down * 0.02f, Width, Length);
        b.Along(Vector3.Right * (Board - Width) / 2, Vector3.Right * (Width - Board) / 2, Boards, (row, _) =>
        {
            // Each row is two boards that meet at a varied distance from the door wall. With a
            // joint of 4, the first is centred on z -6.5 and 3.98 long, and the second runs from
            // -4.5 to 1.
            var joint = row.Between(0.25f, 0.75f) * Shop;
            row.Paint(Oak.Shaded(row.Between(0.95f, 1.25f)))
                .Floor(Vector3.Forward * ((joint - Length) / 2), Board - 0.02f, joint - 0.02f);
            row.Paint(Oak.Shaded(row.Between(0.95f, 1.25f)))
                .Floor(Vector3.Forward * (YardStart - ((Shop - joint) / 2)), Board - 0.02f, Shop - joint);
        });
        // The earth starts where the boards stop and reaches the back wall: 1 + (17 - 9.5) = 8.5.
        // The 8f keeps the division from being done in whole numbers.
        b.Paint(Color.Hex(0x86704E)).Vary(0.05f)
            .Grid(8, 5, (x, z) => new Vector3(Width * ((x / 8f) - 0.5f), 0, YardStart + ((Length - Shop) * z / 5)));
    }

    /// <summary>A wall seen by somebody who looks along +z, with a window of horn in each bay.</summary>
    private static MeshBuilder Wall(MeshBuilder b, float width, int bays)
    {
        // Windows sit midway between posts. For a width of 12 and 3 bays, posts are at -6, -2, 2
        // and 6, and windows at -4, 0 and 4.
        var end = Vector3.Right * width / 2;
        var middles = end * (bays - 1) / bays;
        // The inner face is at z 0 and the thickness goes outward; the extra 0.8 fills the
        // corners, 0.4 at each end. Mortar and stones come slightly toward the room so that they
        // don't share a plane with the plaster.
        b.Paint(Houses.Limewash).Block(Vector3.Forward * 0.2f, new(width + 0.8f, Height, 0.4f)).Part(plinth => plinth
            .Paint(Stonework.Mortar).Panel(new(0, 0.5f, -0.01f), width, 1).Courses(Vector3.Forward * -0.02f, width, 1));
        return b.Paint(DarkOak).Box(Vector3.Up * 1.05f, new(width, 0.16f, 0.22f))
            .Box(Vector3.Up * (Height - 0.1f), new(width, 0.26f, 0.3f))
            .Along(-end, end, bays + 1, (post, _) => post.Block(default, new(0.28f, Height, 0.32f))
                .Mirror(side => side.Beam(Vector3.Up * (Height - 1.1f), new(1, Height - 0.1f, 0), 0.16f, 0.14f)))
            .Along(-middles, middles, bays, (window, _) => window.Move(0, 2.95f, 0)
                .Paint(DarkOak).Box(default, new(1.2f, 0.95f, 0.1f))
                .Box(default, new(0.06f, 0.9f, 0.18f)).Box(default, new(1.1f, 0.06f, 0.18f))
                .Paint(Color.Hex(0xE6D4B4)).Glow(0.45f).Panel(Vector3.Forward * -0.06f, 1, 0.76f));
    }

    /// <summary>
    /// As wide as the wall block below it, 12.8, and 0.3 higher than the ridge.
    /// </summary>
    private static void Gable(MeshBuilder b) => b.Paint(Houses.Limewash.Shaded(0.85f)).Move(0, Height, 0.2f)
        .Extrude([new((Width / -2) - 0.4f, 0), new(0, Rise + 0.3f), new((Width / 2) + 0.4f, 0)], 0.4f);

    private static void Slope(MeshBuilder b)
    {
        // Drawn in the long wall's frame, where the hall's middle line is half its width back, at
        // z -6; there the two slopes meet. The thatch is one beam 18 wide, 0.5 past the hall's
        // length at each end.
        Vector3 eave = new(0, Height, 0.2f), ridge = new(0, Height + Rise, Width / -2), lift = Vector3.Up * 0.2f;
        b.Paint(Straw.Shaded(0.7f)).Beam(eave + lift, ridge + lift, Length + 1, 0.25f);
        b.Paint(Oak).Along(Vector3.Right * Length / -2, Vector3.Right * Length / 2, 17, (rafter, _) =>
            rafter.Beam(eave, ridge, 0.14f, 0.2f));
    }

    /// <summary>
    /// The braces end at x 3, y 5.4, halfway up the line from wall top to ridge.
    /// </summary>
    private static void Truss(MeshBuilder b) => b.Paint(DarkOak).Box(Vector3.Up * Height, new(Width, 0.3f, 0.26f))
        .Block(Vector3.Up * Height, new(0.22f, Rise, 0.22f))
        .Mirror(side => side.Beam(Vector3.Up * (Height + 0.2f), new(Width / 4, Height + (Rise / 2), 0), 0.16f));

    /// <summary>
    /// The frame, planks and iron are 0.36, 0.44 and 0.48 deep, so each stands out from the last.
    /// At 2.4 high the frame clears the middle window, whose foot is at 2.475. The runner and its
    /// gilt edges lie at slightly different heights to keep their faces apart.
    /// </summary>
    private static void Door(MeshBuilder b) => b.Paint(DarkOak).Block(default, new(1.7f, 2.4f, 0.36f))
        .Along(new(-0.5f, 0, 0), new(0.5f, 0, 0), 4, (plank, _) =>
            plank.Paint(Color.Hex(0x8A4432).Shaded(plank.Between(0.9f, 1.1f))).Block(default, new(0.32f, 2.2f, 0.44f)))
        .Paint(Iron).Box(Vector3.Up * 0.5f, new(1.3f, 0.1f, 0.48f)).Box(Vector3.Up * 1.7f, new(1.3f, 0.1f, 0.48f))
        .Paint(Gilt).Sphere(new(0.45f, 1.1f, 0.25f), 0.06f)
        .Paint(Color.Hex(0x8E3228)).Floor(new(0, 0.01f, 3.2f), 1.9f, 5.6f)
        .Paint(Gilt.Shaded(0.8f)).Mirror(side => side.Floor(new(0.78f, 0.015f, 3.2f), 0.08f, 5.4f));

    /// <summary>
    /// The origin is the foot of the ring. Hung at y 3, its rod ends at 4, inside a truss's tie
    /// beam.
    /// </summary>
    private static void Chandelier(MeshBuilder b) => b
        .Paint(Soot).Rod(Vector3.Up * 0.6f, Vector3.Up, 0.015f, sides: 4)
        .Lathe([new(0.5f, 0), new(0.5f, 0.06f), new(0.44f, 0.06f), new(0.44f, 0), new(0.5f, 0)], 12)
        .Around(6, (arm, _) => arm.Paint(Soot).Rod(new(0, 0.03f, 0.47f), Vector3.Up * 0.6f, 0.008f, sides: 3)
            .Paint(Ivory).Cylinder(new(0, 0.06f, 0.47f), 0.025f, 0.14f, 5)
            .Glow(1).Paint(StreetProps.Candlelight).Cone(new(0, 0.2f, 0.47f), 0.03f, 0.1f, 5));
}
