/*
 * Builds the meshes of a siege tower and holds the measures that SiegeTowers reuses for its
 * colliders, standing places and paths, so a change here moves what is walked on as well as what
 * is seen. The origin lies on the ground under the middle of the tower, with the wall toward +z.
 * The body, top and stair go through one builder into a single hull, while the platform is a mesh
 * of its own because it has to turn about its hinge at the deck's front edge. Both are built once,
 * when the class is initialised, from the stair points set before them.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>A siege tower that faces +z and trails its stair behind it.</summary>
internal static class SiegeTowerModel
{
    public const float Width = 4.4f;
    /// <summary>
    /// The platform is 3.9 long and is lowered by 22 degrees, so its far end drops about 1.46 and
    /// comes to rest some 0.08 above Ramparts.Height. Change this rise, PlatformLength and the
    /// lowered pitch together.
    /// </summary>
    public const float DeckHeight = Ramparts.Height + 1.54f;

    /// <summary>Of the stair and the platform.</summary>
    public const float WayWidth = 3.4f;
    public const float PlatformLength = 3.9f;

    /// <summary>The platform has rails as far as the parapet.</summary>
    public const float RailedLength = 1.5f;

    public static readonly Vector3 StairTop = new(0, DeckHeight, Width / -2);
    /// <summary>
    /// Static fields are set in the order they are written, so this must follow StairTop; ahead of
    /// it, Z would come out as -9.5 instead of -11.7.
    /// </summary>
    public static readonly Vector3 StairFoot = new(0, 0, StairTop.Z - 9.5f);

    private const float Half = Width / 2;
    private const float Bed = 0.7f;
    private const float Eaves = DeckHeight + 2.9f;

    /// <summary>Which of the four sides, counted from the front, faces back toward the stair.</summary>
    private const int Rear = 2;

    public static Mesh Hull { get; } = new MeshBuilder(4)
        .Part(DrawBody).Part(DrawTop).Part(DrawStair).DarkenTowardGround(3, 0.25f).Build();

    /// <summary>It lies along +z from its hinge.</summary>
    public static Mesh Platform { get; } = new MeshBuilder(5)
        .Along(new(-1.49f, -0.07f, PlatformLength / 2), new(1.49f, -0.07f, PlatformLength / 2), 8, (plank, _) =>
            Timber(plank).Box(default, new(0.41f, 0.12f, PlatformLength)))
        .Paint(DarkOak).Along(new(0, -0.07f, 0.3f), new(0, -0.07f, PlatformLength - 0.4f), 4, (batten, _) =>
            batten.Box(default, new(WayWidth, 0.22f, 0.16f)))
        .Mirror(side => side.Move(WayWidth / 2, 0, 0)
            .Beam(new(0, 0.9f, 0.1f), new(0, 0.9f, RailedLength), 0.1f)
            .Beam(new(0, 0.9f, RailedLength), new(0, 0, RailedLength + 0.3f), 0.1f)
            .Paint(Iron).Rod(new(-0.3f, -0.1f, PlatformLength - 0.2f), new(-0.3f, -0.55f, PlatformLength), 0.09f, 0, sides: 4))
        .Build();

    /// <summary>
    /// Sets only the paint and hands the builder back for the shape to follow. Call it once per
    /// plank, inside the callback, or neighbouring planks will share one shade.
    /// </summary>
    private static MeshBuilder Timber(MeshBuilder b) =>
        b.Paint(Oak.BlendTo(Pine, b.Between(0, 0.5f)).Shaded(b.Between(0.85f, 1.05f)));

    private static void DrawBody(MeshBuilder b)
    {
        const int storeys = 3;
        const float storey = (DeckHeight - Bed) / storeys;
        // The dark core's faces stand at 2.0 from the middle, just behind the planks centred at
        // 2.1, so gaps between planks show black rather than daylight.
        b.Paint(Soot).Block(Vector3.Up * Bed, new(Width - 0.4f, DeckHeight - Bed - 0.2f, Width - 0.4f));
        b.Around(4, (side, turn) =>
        {
            side.Along(new(0.25f - Half, Bed, Half - 0.1f), new(Half - 0.25f, Bed, Half - 0.1f), 10, (plank, _) =>
                Timber(plank).Block(default, new(0.4f, DeckHeight - Bed - 0.1f, 0.1f)));
            // One post per side, at its +x corner, gives four in all. Each runs from 0.2 below the
            // bed up to the eaves and so carries the roof too.
            side.Paint(DarkOak).Block(new(Half - 0.05f, Bed - 0.2f, Half - 0.05f), new(0.36f, Eaves - Bed + 0.2f, 0.36f));
            for (var level = 0; level < storeys; level++)
            {
                // Each brace starts at the corner where the one below ended: level 0 climbs from
                // -2.2 to 2.2, level 1 goes back, and level 2 ends at deck height.
                var (y, lean) = (Bed + (level * storey), level % 2 == 0 ? Half : -Half);
                side.Paint(DarkOak).Box(new(0, y, Half), new(Width + 0.6f, 0.28f, 0.22f))
                    .Beam(new(-lean, y, Half), new(lean, y + storey, Half), 0.14f, 0.2f);
            }

            if (turn == 0)
            {
                DrawHides(side);
            }
        });
    }

    /// <summary>Wet hides, against fire.</summary>
    private static void DrawHides(MeshBuilder b) => b.Along(Vector3.Up * 2.2f, Vector3.Up * (DeckHeight - 1), 4, (row, _) => row
        .Along(new(-1.4f, 0, Half + 0.2f), new(1.4f, 0, Half + 0.2f), 3, (hide, _) => hide
            .Paint(Hide.BlendTo(Canvas, hide.Between(0, 0.3f)).Shaded(hide.Between(0.7f, 1.1f))).Turn(-4, 0, hide.Between(-5, 5))
            .Extrude([new(-0.75f, 0.85f), new(0.75f, 0.85f), new(0.6f, 0), new(0.76f, -0.8f),
                new(0, -0.68f), new(-0.76f, -0.8f), new(-0.6f, 0)], 0.05f)));

    private static void DrawTop(MeshBuilder b)
    {
        b.Along(new(0, DeckHeight - 0.05f, 0.2f - Half), new(0, DeckHeight - 0.05f, Half - 0.2f), 11, (plank, _) =>
            Timber(plank).Box(default, new(Width, 0.1f, 0.39f)));
        // Only the flanks are boarded, which leaves the front free for the platform and the back
        // for the stair. Boards 1, 4 and 7 are the low ones, reaching 0.95 above the deck where
        // the others reach 1.4.
        b.Mirror(side =>
            side.Along(new(Half, DeckHeight - 0.2f, 0.4f - Half), new(Half, DeckHeight - 0.2f, Half - 0.4f), 9, (board, i) =>
                Timber(board).Block(default, new(0.12f, i % 3 == 1 ? 1.15f : 1.6f, 0.43f))));
        b.Along(new(0, Eaves, 0.3f - Half), new(0, Eaves, Half - 0.3f), 5, (bay, _) => bay.Mirror(side => side
            .Paint(Hide.Shaded(side.Between(0.75f, 1.15f))).Beam(new(0, 1.2f, 0), new(Half + 0.5f, -0.15f, 0), 1, 0.08f)));
        // The back stays open under the roof, so that whoever rides the tower is seen from behind, with the wall ahead.
        b.Paint(DarkOak).Around(4, (side, turn) =>
        {
            if (turn != Rear)
            {
                side.Box(new(0, Eaves - 0.1f, Half - 0.05f), new(Width, 0.2f, 0.2f));
            }
        });
        GoodsParts.Log(b, new(0, Eaves + 1.25f, -Half - 0.5f), new(0, Eaves + 1.25f, Half + 0.5f), 0.13f);
    }

    private static void DrawStair(MeshBuilder b)
    {
        // The treads lie less than 0.37 apart along z but are 0.42 deep, so they overlap and leave
        // no gap seen from above.
        b.Along(StairFoot + new Vector3(0, 0.12f, 0.2f), StairTop - new Vector3(0, 0.12f, 0.1f), 26, (tread, _) =>
            Timber(tread).Box(default, new(WayWidth, 0.08f, 0.42f)));
        b.Mirror(side =>
        {
            var rail = Vector3.Up * 1.05f;
            side.Move(WayWidth / 2, 0, 0).Paint(DarkOak).Beam(StairFoot, StairTop, 0.18f, 0.45f)
                .Beam(StairFoot.BlendTo(StairTop, 0.1f) + rail, StairTop + rail, 0.12f)
                .Beam(StairFoot with { Y = 0.3f }, StairTop with { Y = Bed }, 0.24f);
            // Posts stand at shares 0.1, 0.3, 0.5, 0.7 and 0.9 of the way up; the first meets the
            // lower end of the handrail, which also starts at 0.1.
            for (var share = 0.1f; share < 1; share += 0.2f)
            {
                var (top, next) = (StairFoot.BlendTo(StairTop, share), StairFoot.BlendTo(StairTop, share + 0.2f));
                side.Paint(Oak).Beam(top with { Y = 0.3f }, top + rail, 0.18f).Beam(top, next with { Y = 0.5f }, 0.12f);
            }
        });
    }
}
