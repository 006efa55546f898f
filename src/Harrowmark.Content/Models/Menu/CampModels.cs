/*
 * Shapes the props of the menu's camp once, when the class is initialised, and hands out the same
 * meshes from then on. Each is a single MeshBuilder chain in which paint, glow and moves hold for
 * the steps after them, so reordering a chain changes what is coloured or shifted. Parts that
 * repeat or need their own origin are drawn in callbacks, some of them the private helpers at the
 * end. What is painted with a DyeSlot takes its colour when it is drawn, not here.
 */
namespace Harrowmark.Content;

/// <summary>What stands in the camp behind the main menu. Each thing faces -z.</summary>
internal static class CampModels
{
    /// <summary>
    /// The height at which the torch's iron bowl ends and its flame begins.
    /// </summary>
    public const float TorchHeight = 2.1f;

    /// <summary>
    /// These colours must stay above the meshes. Static initialisers run from top to bottom, so a
    /// mesh placed before them would be built with default colours.
    /// </summary>
    private static readonly Color Timber = Color.Hex(0x6a4a32);
    private static readonly Color CutWood = Color.Hex(0xc9a470);
    private static readonly Color Iron = Color.Hex(0x3c3c44);
    private static readonly Color Steel = Color.Hex(0xb8bcc6);
    private static readonly Color Canvas = Color.Hex(0xe2d4b4);
    private static readonly Color Glimmer = Color.Hex(0xf0a04c);

    /// <summary>A ring of stones and burning logs, under a pot on a spit.</summary>
    public static Mesh Hearth { get; } = new MeshBuilder().Vary(0.1f)
        .Paint(Color.Hex(0x6a6668)).Around(12, (stone, _) => stone.Lump(new(0, 0.07f, 0.74f), new(0.2f, 0.16f, 0.16f)))
        .Paint(Timber.Shaded(0.45f)).Around(6, (log, _) => log.Rod(new(0, 0, 0.52f), new(0.05f, 0.5f, 0.04f), 0.065f, sides: 5))
        .Paint(Timber).Mirror(fork => fork
            .Rod(new(1.02f, -0.1f, 0), new(0.96f, 1.72f, -0.05f), 0.035f)
            .Rod(new(0.98f, 1.4f, 0), new(0.98f, 1.7f, 0.12f), 0.025f))
        .Rod(new(-1.2f, 1.58f, 0.02f), new(1.2f, 1.58f, 0.02f), 0.025f)
        .Paint(Iron).Rod(new(0, 1.58f, 0), new(0, 1.38f, 0), 0.012f)
        .Mirror(bail => bail.Rod(new(0, 1.38f, 0), new(0.2f, 1.16f, 0), 0.012f))
        .Lathe([new(0, 0.86f), new(0.17f, 0.89f), new(0.26f, 1.01f), new(0.21f, 1.14f), new(0.24f, 1.18f), new(0, 1.15f)], 10)
        .Paint(Color.Hex(0xff7a28)).Glow(1).Dome(default, new(0.46f, 0.14f, 0.46f), 8, 2).Build();

    /// <summary>
    /// The pale rod is thinner than the bark but 0.01 longer at each end, so it shows as a cut face
    /// with a ring of bark around it.
    /// </summary>
    public static Mesh Log { get; } = new MeshBuilder().Vary(0.1f)
        .Paint(Timber).Rod(new(-0.7f, 0.2f, 0), new(0.7f, 0.2f, 0), 0.23f, sides: 8)
        .Paint(CutWood).Rod(new(-0.71f, 0.2f, 0), new(0.71f, 0.2f, 0), 0.19f, sides: 8).Build();

    /// <summary>
    /// The shaft starts 0.4 below ground and is 2.4 long, so it ends at 2.0, inside the bowl that
    /// spans 1.85 to 2.1.
    /// </summary>
    public static Mesh Torch { get; } = new MeshBuilder()
        .Paint(Timber).Cylinder(new(0, -0.4f, 0), 0.05f, TorchHeight + 0.3f, 5)
        .Paint(Iron).Cone(new(0, TorchHeight - 0.25f, 0), 0.06f, 0.25f, 6, 0.17f)
        .Paint(Glimmer).Glow(1).Cone(new(0, TorchHeight, 0), 0.14f, 0.35f, 5).Build();

    /// <summary>
    /// The snow is a smaller roof lying just outside the canvas: at height 1.3 the canvas is about
    /// 0.65 wide to each side and the snow 0.725, and its ridge is at 2.32 against 2.2. The glowing
    /// entrance stands at z = -1.82, a little before the canvas front at 3.6 / 2 = 1.8, so that the
    /// canvas does not cover it.
    /// </summary>
    public static Mesh Tent { get; } = new MeshBuilder().Vary(0.05f)
        .Paint(Canvas).GableRoof(default, new(3.2f, 2.2f, 3.6f), 0.1f, 0.04f, Canvas.Shaded(0.9f))
        .Paint(WinterLand.Snow).GableRoof(new(0, 1.3f, 0), new(1.45f, 1.02f, 3.6f), 0.06f, 0.08f)
        .Paint(Timber).Cylinder(new(0, 0, -1.95f), 0.04f, 2.65f, 5).Cylinder(new(0, 0, 1.95f), 0.04f, 2.65f, 5)
        .Paint(Canvas).Mirror(rope => rope.Rod(new(0, 2.4f, -1.95f), new(1.3f, 0, -3.2f), 0.012f, sides: 3))
        .Paint(Glimmer).Glow(0.8f).Move(0, 0, -1.82f).Shape([new(-0.55f, 0), new(0, 1.75f), new(0.55f, 0)]).Build();

    /// <summary>A lord's round tent, striped in his colour.</summary>
    public static Mesh Pavilion { get; } = new MeshBuilder().Vary(0.03f)
        .Around(16, (panel, i) =>
        {
            (i % 2 == 0 ? panel.Paint(DyeSlot.Primary) : panel.Paint(Canvas))
                .Lathe([new(2.25f, -0.2f), new(1.95f, 2), new(2.1f, 2), new(0.95f, 2.9f), new(0, 4.1f)], 1, -11.25f, 11.25f)
                .Paint(DyeSlot.Secondary).Move(0, 2.02f, 2.08f)
                .Extrude([new(-0.42f, 0), new(0.42f, 0), new(0.34f, -0.24f), new(0, -0.36f), new(-0.34f, -0.24f)], 0.03f);
        })
        .Paint(WinterLand.Snow).Lathe([new(1.2f, 2.72f), new(0.97f, 2.98f), new(0, 4.2f)], 16)
        .Paint(DyeSlot.Secondary).Sphere(new(0, 4.28f, 0), 0.13f)
        .Paint(Canvas).Around(8, (rope, _) => rope.Yaw(22).Rod(new(0, 2, 2.05f), new(0, -0.1f, 3.3f), 0.012f, sides: 3))
        .Paint(Glimmer).Glow(0.85f).Move(0, 0, -2.26f).Turn(8, 0, 0)
        .Shape([new(-0.62f, 0), new(-0.42f, 0.8f), new(0, 1.7f), new(0.42f, 0.8f), new(0.62f, 0)]).Build();

    /// <summary>Spears and shields that lean on a trestle.</summary>
    public static Mesh ArmsRack { get; } = new MeshBuilder().Vary(0.06f)
        .Paint(Timber).Mirror(post => post.Cylinder(new(0.85f, -0.2f, 0), 0.05f, 1.65f, 5))
        .Rod(new(-1, 1.3f, 0), new(1, 1.3f, 0), 0.04f)
        .Along(new(-0.55f, 0, -0.32f), new(0.55f, 0, -0.32f), 4, (spear, _) => spear.Turn(11, 0, spear.Between(-4, 4))
            .Paint(CutWood).Cylinder(default, 0.02f, 2.3f, 5)
            .Paint(Steel).Shine(0.8f).Lathe([new(0.02f, 2.3f), new(0.055f, 2.4f), new(0, 2.7f)], 4))
        .Along(new(-0.45f, 0, -0.62f), new(0.42f, 0, -0.6f), 2, (shield, i) =>
            Shield(shield.Turn(16, (i * 14) - 8, 0), i == 0)).Build();

    /// <summary>
    /// Snowed takes the builder before it is built and returns the finished mesh. The firewood is
    /// raised by 0.09, the radius of a log, so that its lowest layer rests on the ground.
    /// </summary>
    public static Mesh Stores { get; } = WinterLand.Snowed(new MeshBuilder().Vary(0.08f)
        .At(default, Barrel).At(new(0.72f, 0, 0.35f), Barrel)
        .Paint(Color.Hex(0xb09868)).Lump(new(0.55f, 0.2f, -0.45f), new(0.36f, 0.28f, 0.3f), 0.1f, fine: true)
        .At(new(-0.95f, 0.09f, -0.3f), 25, Firewood));

    /// <summary>
    /// The cloth hangs from 3.8 down to 2.1, and its sway grows from 0 at the crossbar to (3.8 -
    /// 2.1) / 2 = 0.85 at the lowest points. The limits on Y and Z leave the pole and crossbar
    /// still. The castle lies within them and takes its sway from the same formula, so it moves
    /// with the cloth; change the banner's height and these numbers must follow.
    /// </summary>
    public static Mesh Standard { get; } = new MeshBuilder()
        .Paint(Timber).Cylinder(new(0, -0.3f, 0), 0.04f, 4.4f, 6).Rod(new(-0.6f, 3.8f, -0.06f), new(0.6f, 3.8f, -0.06f), 0.025f)
        .Paint(DyeSlot.Secondary).Lathe([new(0.03f, 4.1f), new(0.08f, 4.22f), new(0, 4.55f)], 4)
        .Move(0, 3.8f, -0.09f)
        .Paint(DyeSlot.Primary).Extrude([new(-0.5f, 0), new(0.5f, 0), new(0.5f, -1.7f), new(0, -1.35f), new(-0.5f, -1.7f)], 0.02f)
        .Paint(DyeSlot.Secondary).Move(0, -1.02f, 0).Extrude(CastleCharge(), 0.1f)
        .SwayBy(point => point is { Y: > 2 and < 3.7f, Z: < -0.03f } ? (3.8f - point.Y) / 2 : 0).Build();

    /// <summary>
    /// The outline runs from the left foot up over three merlons and down to the right foot, and
    /// the last three points cut the doorway, 0.24 high. Its base is at y = 0, so the caller's move
    /// sets where it stands.
    /// </summary>
    private static Vector2[] CastleCharge() =>
    [
        new(-0.26f, 0), new(-0.18f, 0.48f), new(-0.27f, 0.54f), new(-0.27f, 0.76f), new(-0.15f, 0.76f), new(-0.15f, 0.66f),
        new(-0.06f, 0.66f), new(-0.06f, 0.76f), new(0.06f, 0.76f), new(0.06f, 0.66f), new(0.15f, 0.66f), new(0.15f, 0.76f),
        new(0.27f, 0.76f), new(0.27f, 0.54f), new(0.18f, 0.48f), new(0.26f, 0), new(0.08f, 0), new(0, 0.24f), new(-0.08f, 0),
    ];

    /// <summary>
    /// The field takes the primary dye or a fixed blue, while the chevron takes the secondary dye
    /// on both. The chevron is extruded to 0.055 against the field's 0.04, so it stands out from
    /// the surface instead of being lost in it.
    /// </summary>
    private static void Shield(MeshBuilder shield, bool ownArms) =>
        (ownArms ? shield.Paint(DyeSlot.Primary) : shield.Paint(Color.Hex(0x2c54a0)))
        .Extrude([new(0, 0), new(0.24f, 0.22f), new(0.33f, 0.5f), new(0.33f, 0.88f), new(-0.33f, 0.88f), new(-0.33f, 0.5f),
            new(-0.24f, 0.22f)], 0.04f)
        .Paint(DyeSlot.Secondary)
        .Extrude([new(-0.27f, 0.32f), new(0, 0.55f), new(0.27f, 0.32f), new(0.32f, 0.48f), new(0, 0.74f),
            new(-0.32f, 0.48f)], 0.055f);

    /// <summary>
    /// The hoops have a radius of 0.36, just over the staves' widest 0.35, so they show all the way
    /// round. They need no caps, which would be hidden inside the barrel.
    /// </summary>
    private static void Barrel(MeshBuilder barrel) => barrel
        .Paint(Timber.Shaded(1.25f))
        .Lathe([new(0.28f, -0.05f), new(0.35f, 0.25f), new(0.35f, 0.6f), new(0.28f, 0.88f), new(0, 0.93f)], 11)
        .Paint(Iron).Cylinder(new(0, 0.2f, 0), 0.36f, 0.05f, 11, caps: false)
        .Cylinder(new(0, 0.6f, 0), 0.36f, 0.05f, 11, caps: false);

    private static void Firewood(MeshBuilder pile)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            // The layers hold 4, 3 and 2 logs between ends at 0.27, 0.18 and 0.09 to each side.
            // That spaces the logs 0.18 apart in every layer, twice their radius, and shifts each
            // layer by half a log. The rise of 0.155 is about 0.18 times the sine of 60 degrees,
            // so each log rests in the hollow between two below.
            var end = new Vector3(0.09f * (3 - layer), layer * 0.155f, 0);
            pile.Along(end with { X = -end.X }, end, 4 - layer, (log, _) => log
                .Paint(Timber).Rod(new(0, 0, -0.35f), new(0, 0, 0.35f), 0.09f)
                .Paint(CutWood).Rod(new(0, 0, -0.36f), new(0, 0, 0.36f), 0.07f));
        }
    }
}
