/*
 * Builds the showcase's meshes once, when the class is first used, each as a chain on a
 * MeshBuilder where paint, glow, shine and bone hold for the shapes that follow. Cottage and Keep
 * hand their repeated walls and corners to helpers, which draw one piece in local space while
 * Around turns it into place. The colours and TurretCourses must stay above the meshes, because
 * static initializers run in the order of the text.
 */
namespace Harrowmark.Content;

/// <summary>The showcase's few models, which also serve as examples of the mesh builder.</summary>
internal static class ShowcaseModels
{
    /// <summary>
    /// The top of the chimney: its block starts at y = 3 and is 2.6 high. Change both together.
    /// </summary>
    public static readonly Vector3 Chimney = new(0.9f, 5.6f, 1.6f);

    private static readonly Color Stone = Color.Hex(0xa39c8c);
    private static readonly Color Timber = Color.Hex(0x54392a);
    private static readonly Color Plaster = Color.Hex(0xdfd2b2);
    /// <summary>
    /// Rings from y = 1.5 to 10.5, all of one radius. They leave the outline straight but divide
    /// the shaft into courses.
    /// </summary>
    private static readonly Vector2[] TurretCourses = [.. Enumerable.Range(2, 13).Select(i => new Vector2(1.45f, i * 0.75f))];

    public static Mesh Hearth { get; } = new MeshBuilder()
        .Paint(Stone.Shaded(0.7f)).Around(9, (stone, _) => stone.Lump(new(0, 0.06f, 0.62f), new(0.2f, 0.15f, 0.16f)))
        .Paint(Timber).Around(5, (log, _) => log.Rod(new(0, 0, 0.42f), new(0.04f, 0.45f, 0.03f), 0.06f, sides: 5))
        .Paint(Color.Hex(0xff7a28)).Glow(1).Dome(default, new(0.36f, 0.12f, 0.36f), 7, 2).Build();

    /// <summary>Bone 0 is the pole, bone 1 the cloth that swings about it.</summary>
    public static Mesh Standard { get; } = new MeshBuilder()
        .Paint(Timber).Cylinder(new(0, -0.3f, 0), 0.035f, 3.6f, 6)
        .Paint(Color.Hex(0xb8bcc2)).Shine(0.8f).Lathe([new(0.03f, 3.3f), new(0.07f, 3.42f), new(0, 3.75f)], 4).Shine(0)
        .Bone(1).Paint(DyeSlot.Primary)
        .Extrude([new(0, 3.2f), new(1.5f, 3.1f), new(1.05f, 2.8f), new(1.5f, 2.5f), new(0, 2.4f)], 0.02f)
        .Paint(DyeSlot.Secondary)
        .Extrude([new(0.2f, 2.8f), new(0.45f, 3.08f), new(0.7f, 2.8f), new(0.45f, 2.52f)], 0.03f).Build();

    /// <summary>
    /// The stone base reaches 1 below the ground, which covers gaps on uneven land, and stands out
    /// 0.1 around the plaster. Framing is moved by half the house's depth or width, 3.2 or 2.2, and
    /// must follow if the plaster block is resized.
    /// </summary>
    public static Mesh Cottage { get; } = new MeshBuilder()
        .Paint(Stone).Block(new(0, -1, 0), new(4.6f, 1.5f, 6.6f)).Block(Chimney with { Y = 3 }, new(0.7f, 2.6f, 0.7f))
        .Paint(Plaster).Block(default, new(4.4f, 2.8f, 6.4f))
        .Paint(Color.Hex(0xa8884a)).GableRoof(new(0, 2.8f, 0), new(4.4f, 2.2f, 6.4f), 0.5f, 0.35f, Plaster)
        .Around(2, (wall, _) => Framing(wall.Move(0, 0, -3.2f), 4.4f))
        .Around(2, (wall, _) => Framing(wall.Yaw(90).Move(0, 0, -2.2f), 6.4f))
        .DarkenTowardGround(1.5f).Build();

    /// <summary>
    /// The pole rises from 13 to 19, and KeepFlag hangs from 18.9 in the same coordinates, so the
    /// two meshes must share one origin.
    /// </summary>
    public static Mesh Keep { get; } = new MeshBuilder().Paint(Stone).Vary(0.07f)
        .Around(4, (side, _) => KeepWall(side))
        .Around(4, (corner, _) => Turret(corner.Move(4, 0, 4)))
        .Paint(Color.Hex(0x96503a)).HipRoof(new(0, 10, 0), new(6.4f, 3.6f, 6.4f))
        .Paint(Timber).Cylinder(new(0, 13, 0), 0.08f, 6, 5)
        .Mottle(4).DarkenTowardGround(4).Build();

    /// <summary>The flag at the top of the keep's pole, which the owner's arms are drawn on; its fly swings the most.</summary>
    public static Mesh KeepFlag { get; } = new MeshBuilder().Vary(0)
        .Grid(5, 1, (x, y) => new MeshCorner(new(x * 0.8f, 18.9f - (y * 2.1f), x % 2 * 0.25f))
        {
            // The float divisor matters: whole-number division would give 0 up to the last column.
            // Column 0 gets no sway and so stays at the pole.
            Uv = new(x / 5f, y),
            Sway = x / 5f,
        }).Build();

    /// <summary>
    /// Expects the origin at the foot of the wall's outer face, with -z outward. Posts run from the
    /// stone base at 0.5 to the eaves at 2.8. The lit pane lies 1 cm before its frame, whose face
    /// is at -0.04, or it would be hidden.
    /// </summary>
    private static void Framing(MeshBuilder wall, float width) => wall.Paint(Timber)
        .Along(new(-width / 2, 0.5f, 0), new(width / 2, 0.5f, 0), 4, (post, _) => post.Block(default, new(0.2f, 2.3f, 0.14f)))
        .Box(new(0, 2.7f, 0), new(width, 0.2f, 0.16f))
        .Mirror(brace => brace.Beam(new(width / 2, 0.5f, 0), new(width / 6, 2.7f, 0), 0.1f, 0.16f))
        .Box(new(0, 1.6f, 0), new(0.95f, 1.05f, 0.08f))
        .Paint(Color.Hex(0xe8a858)).Glow(1).Panel(new(0, 1.6f, -0.05f), 0.7f, 0.8f);

    /// <summary>
    /// Seven blocks span x from -4 to 4, and sixteen courses y from -2 to 10. The dark slits lie
    /// 0.03 before the wall so that they don't flicker against it.
    /// </summary>
    private static void KeepWall(MeshBuilder side) => side
        .Grid(7, 16, (block, course) => new Vector3((block * 8 / 7f) - 4, (course * 0.75f) - 2, -4))
        .Along(new(-2, 10, -3.8f), new(2, 10, -3.8f), 4, (merlon, _) => merlon.Block(default, new(0.8f, 0.9f, 0.5f)))
        .Box(new(0, 9.8f, -3.5f), new(6.9f, 0.5f, 1.4f))
        .Paint(Color.Hex(0x2a2420)).Mirror(slit => slit.Panel(new(1.1f, 7, -4.03f), 0.45f, 1.4f))
        .Panel(new(0, 3.6f, -4.03f), 0.45f, 1.4f);

    /// <summary>
    /// The foot narrows from 1.9 to 1.45, and the head widens again to 1.8. The roof's radius of
    /// 2.1 gives eaves of 0.3.
    /// </summary>
    private static void Turret(MeshBuilder corner) => corner
        .Lathe([new(1.9f, -2), .. TurretCourses, new(1.8f, 11), new(1.8f, 12)], 9)
        .Paint(Color.Hex(0x96503a)).Cone(new(0, 12, 0), 2.1f, 3.4f, 9);
}
