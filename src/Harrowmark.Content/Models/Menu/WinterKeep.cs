/*
 * Builds the menu's castle as two meshes: the stonework with its snow, and the flags, which carry
 * a dye and sway. The walls follow the list of towers, each joined to the next in a closed ring,
 * and the gateway, donjon, hall and spire are then set in place. The flags take their feet from
 * the same tower positions, so they follow when a tower is moved. Those positions must be declared
 * before the two meshes, because static initialisers run in order.
 */
namespace Harrowmark.Content;

/// <summary>The castle behind the main menu, with its gate toward -z.</summary>
internal static class WinterKeep
{
    public const float Yaw = 20;

    public static readonly Vector3 Gate = new(0, 3, -17);
    /// <summary>
    /// This is the top of the hall's chimney: the hall stands at (-8, 0, 3), and its chimney at x =
    /// -1 rises 5.5 from a height of 11. Move the hall and this must move too.
    /// </summary>
    public static readonly Vector3 Chimney = new(-9, 16.5f, 3);

    private const float Course = 0.9f;
    /// <summary>
    /// Walls and towers reach this far below the origin.
    /// </summary>
    private const float Footing = -7;
    private const float WallHeight = 6.5f;

    private static readonly Color Stone = Color.Hex(0xa09890);
    private static readonly Color Slate = Color.Hex(0x56506a);
    private static readonly Color Lamplight = Color.Hex(0xffb454);

    /// <summary>The towers of the curtain wall, from the gate's left round to its right; y is their height.</summary>
    private static readonly Vector3[] Towers =
        [new(-3.7f, 10, -12), new(-15, 11, -7), new(-14, 10, 11), new(14, 12, 11), new(15, 13.5f, -7), new(3.7f, 10, -12)];

    /// <summary>
    /// Its y is a height, as in Towers. It is kept out of that list because each entry there gets a
    /// curtain wall to the next.
    /// </summary>
    private static readonly Vector3 Spire = new(6.5f, 27, -1.5f);
    private static readonly Vector3[] FlagFeet =
        [Spire + (Vector3.Up * 6), Towers[1] + (Vector3.Up * 5), Towers[4] + (Vector3.Up * 5)];

    public static Mesh Walls { get; } = BuildWalls();

    public static Mesh Flags { get; } = FlagFeet.Aggregate(new MeshBuilder(), (flags, foot) => flags.At(foot, Flag)).Build();

    private static Mesh BuildWalls()
    {
        var castle = new MeshBuilder().Paint(Stone).Vary(0.07f);
        for (var i = 0; i < Towers.Length; i++)
        {
            // The remainder joins the last tower back to the first, which closes the ring with a
            // stretch 7.4 long behind the gateway.
            var (here, next) = (Towers[i], Towers[(i + 1) % Towers.Length]);
            // The gate's two towers are known by being first and last in the list, so its order
            // matters. They are slimmer and have battlements in place of a roof.
            var flanksGate = i == 0 || i == Towers.Length - 1;
            castle.At(here.Flat, tower => Tower(tower, flanksGate ? 1.9f : 2.6f, here.Y, roofed: !flanksGate))
                .At((here.Flat + next.Flat) / 2, (next - here).Yaw + 90, wall =>
                    Wall(wall, (next - here).Flat.Length(), WallHeight));
        }

        castle.At(new(0, 0, -12.2f), Gateway).At(new(1.5f, 0, 3), Donjon).At(new(-8, 0, 3), Hall)
            .At(Spire.Flat, tower => Tower(tower, 2.1f, Spire.Y, roofed: true));
        return WinterLand.Snowed(castle.Mottle(5));
    }

    /// <summary>A stretch of coursed, battlemented wall along x that faces -z.</summary>
    private static void Wall(MeshBuilder wall, float length, float height)
    {
        // Both counts round down, and the grid then stretches to fill the wall exactly. A curtain
        // wall has 13.5 / 0.9 = 15 courses, while the donjon's 26 / 0.9 gives 28 slightly taller
        // ones.
        var (blocks, courses) = ((int)(length / 1.4f), (int)((height - Footing) / Course));
        var end = new Vector3((length / 2) - 0.5f, height + 0.3f, -0.25f);
        wall.Grid(blocks, courses, (block, course) =>
                new Vector3(length * ((block / (float)blocks) - 0.5f), float.Lerp(Footing, height, course / (float)courses),
                    -0.2f))
            .Block(new(0, Footing, 0.5f), new(length, height - Footing, 1.3f))
            .Box(new(0, height, 0), new(length + 0.6f, 0.7f, 1.2f))
            .Along(end with { X = -end.X }, end, (int)(length / 1.6f), (merlon, _) => merlon.Block(default, new(0.9f, 1, 0.6f)));
    }

    private static void Tower(MeshBuilder tower, float radius, float height, bool roofed)
    {
        var rim = radius + 0.45f;
        // Leaving out the top two courses keeps the rings below the rim, which starts at height -
        // 1: a height of 10 gives nine rings, from 0.9 to 8.1. A height under two courses would
        // make the count negative, and Range would throw.
        var shaft = Enumerable.Range(1, (int)(height / Course) - 2).Select(course => new Vector2(radius, course * Course));
        tower.Lathe([new(radius + 1, Footing), .. shaft, new(rim, height - 1), new(rim, height), new(0, height)], 12)
            .At(new(0, height - 3.6f, 0), Yaw, slit => Window(slit.Move(0, 0, -radius), 0.55f));
        if (roofed)
        {
            // The snow starts half a radius up and ends at 2.65 radii against the slate's 2.6, so
            // it covers the tip and leaves a band of slate at the eaves.
            tower.Paint(Slate).Cone(Vector3.Up * height, rim + 0.4f, 2.6f * radius, 12)
                .Paint(WinterLand.Snow).Cone(Vector3.Up * (height + (0.5f * radius)), (rim + 0.4f) * 0.86f, 2.15f * radius, 12);
        }
        else
        {
            tower.Around(8, (merlon, _) => merlon.Block(new(0, height, rim - 0.3f), new(0.95f, 1, 0.55f)));
        }
    }

    private static void Donjon(MeshBuilder donjon)
    {
        const float Side = 10;
        const float Height = 19;
        donjon.Around(4, (side, _) =>
        {
            Wall(side.Move(0, 0, -Side / 2), Side, Height);
            // The move made for the wall still holds here, so these windows are placed from the
            // wall's own face, just in front of its blocks at z = -0.2.
            side.Along(new(-2.6f, 15, -0.25f), new(2.6f, 15, -0.25f), 3, (window, _) => Window(window, 0.9f))
                .Along(new(-1.5f, 10.5f, -0.25f), new(1.5f, 10.5f, -0.25f), 2, (window, _) => Window(window, 0.7f));
        });
        donjon.Paint(WinterLand.Snow).HipRoof(Vector3.Up * Height, new(Side - 1.5f, 5.5f, Side - 1.5f));
    }

    /// <summary>
    /// The quarter turn comes last and so affects the roof alone. That is why the roof's 9 by 8 is
    /// the body's 8 by 9 swapped.
    /// </summary>
    private static void Hall(MeshBuilder hall) => hall
        .Block(default, new(8, 11, 9)).Block(new(-1, 11, 0), new(1.1f, 5.5f, 1.1f))
        .Along(new(-2.4f, 8.6f, -4.55f), new(2.4f, 8.6f, -4.55f), 3, (window, _) => Window(window, 0.7f))
        .Yaw(90).Paint(WinterLand.Snow).GableRoof(Vector3.Up * 11, new(9, 4, 8), 0.5f, 0.4f, Stone);

    /// <summary>
    /// The surround, the light and the bars stand at z = -0.2, -0.5 and -0.55, each before the
    /// last, so that none is hidden.
    /// </summary>
    private static void Gateway(MeshBuilder gate) => gate
        .Part(surround => surround.Paint(Stone.Shaded(0.7f)).Move(0, -1, -0.2f).Extrude(Arch(4, 6), 0.5f))
        .Part(light => light.Paint(Lamplight).Glow(1).Move(0, -1, -0.5f).Shape(Arch(3, 5.3f)))
        .Paint(Color.Hex(0x241a16))
        .Along(new(-1, 2.2f, -0.55f), new(1, 2.2f, -0.55f), 5, (bar, _) => bar.Block(default, new(0.14f, 2, 0.1f)));

    /// <summary>
    /// Leaves its paint, glow and move on the builder, so callers pass one from At or Along. The
    /// origin is the middle of the sill.
    /// </summary>
    private static void Window(MeshBuilder wall, float width) =>
        wall.Paint(Lamplight.Shaded(wall.Between(0.75f, 1))).Glow(1).Move(0, 0, -0.06f).Shape(Arch(width, 2.3f * width));

    private static Vector2[] Arch(float width, float height) =>
    [
        new(-width / 2, 0), new(-width / 2, height * 0.66f), new(-width * 0.3f, height * 0.88f), new(0, height),
        new(width * 0.3f, height * 0.88f), new(width / 2, height * 0.66f), new(width / 2, 0),
    ];

    /// <summary>
    /// The cloth is 4.5 long and narrows from 1.7 at the pole to 1.7 - 0.24 * 6 = 0.26 at the tip.
    /// Every other column is set 0.25 aside for a ripple, and sway rises from 0 at the pole to 1 at
    /// the tip, so the cloth stays attached.
    /// </summary>
    private static void Flag(MeshBuilder flag) => flag
        .Paint(Slate).Cylinder(default, 0.09f, 4.6f, 4)
        .Paint(DyeSlot.Primary).Glow(0.25f).BothSides()
        .Grid(6, 1, (along, down) =>
            new MeshCorner(
                new(along * 0.75f, 3.7f + ((0.5f - down) * (1.7f - (0.24f * along))), along % 2 * 0.25f))
            { Sway = along / 6f });
}
