/*
 * Sets up a small stage far from the scene proper, where a figure is shown to its own camera, and
 * the pane through which a window shows that picture. Build makes the lights, viewpoints, camera
 * and backdrops, hands them to one sc_body_screen and returns it hidden. Pane then takes that
 * screen and lays out its picture with two sets of buttons, which a PreviewPane receives along
 * with their root entities. The viewpoints are found by index, so their order is part of the
 * contract.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>Builds a scene's preview stage, and the panes through which its windows look at it.</summary>
public static class PreviewStage
{
    /// <summary>The stage has this layer to itself, with its own camera and light.</summary>
    public const int Layer = 31;

    private const float ButtonSize = 42;

    /// <summary>
    /// Far below the ground of the scene; the stage's children are placed relative to it, so none
    /// of their own numbers take this into account.
    /// </summary>
    private static readonly Vector3 OutOfTheWay = new(0, -300, 0);

    /// <summary>
    /// Place and Target are in the space of the turned cameras entity, with the figure at its
    /// origin. PreviewCameras.WholeFigure is an index into this list, so an entry cannot be moved
    /// without changing its constants.
    /// </summary>
    private static readonly (Vector3 Place, Vector3 Target)[] Viewpoints =
    [
        (new(0, 1.45f, 5.4f), new(0, 0.96f, 0)),
        (new(0, 1.6f, 2.7f), new(0, 1.38f, 0)),
        (new(0, 0.9f, 2.9f), new(0, 0.46f, 0)),
        (new(0.02f, 1.72f, 1.75f), new(0.06f, 1.5f, 0)),
        (new(0, 1.69f, 1.3f), new(0, 1.645f, 0)),
    ];

    internal static readonly CarryPoint[] CarryPoints =
    [
        new(HumanRig.Spine, new(-0.2f, 0, 0.11f), new(62, 186, 0)),
        new(HumanRig.Thorax, new(0.02f, -0.14f, -0.18f), new(-76, -90, 0)),
        new(HumanRig.Thorax, new(0, -0.06f, -0.2f), new(-62, -90, 0)),
        new(HumanRig.Thorax, new(0.15f, 0.26f, -0.18f), new(72, -90, 0)),
    ];

    /// <summary>Adds the stage to the scene, hidden.</summary>
    public static sc_body_screen Build(sc_info info)
    {
        var stage = new Entity("BodyScreen") { Shown = false, Layer = Layer, Transform = { Position = OutOfTheWay } };
        stage.AddChild("sun").Add(new Sun { Intensity = 1.15f, ShadowDistance = 14 })
            .Transform.LocalAngles = new Vector3(34, 212, 0);
        Entity cameras = stage.AddChild("cameras");
        // Turns the viewpoints together, and the banner with them as it hangs under the same
        // entity; the backdrops hang under the stage and stay as they are.
        cameras.Transform.LocalRotation = Quaternion.FromYaw(sc_body_screen.CameraTurn);
        Entity[] viewpoints = [.. Viewpoints.Select(view => Viewpoint(cameras, view))];

        // It starts where it looks at a man standing, so that the first window to show one does not sweep round to him.
        Entity camera = stage.AddChild("camera");
        // World positions are copied, since the camera is no child of the cameras entity. This has
        // to follow the turn above, or the camera would start at the unturned place.
        camera.Transform.Position = viewpoints[PreviewCameras.WholeFigure].Transform.Position;
        camera.Transform.Rotation = viewpoints[PreviewCameras.WholeFigure].Transform.Rotation;
        // Draws only the stage's layer, and into a picture of its own instead of onto the screen.
        camera.Add(new Camera
        {
            Layers = LayerMask.Of(Layer),
            Target = new Picture(2, 2),
            Far = 200,
            Atmosphere = new Atmosphere { FogStart = 14, FogEnd = 130 },
        });
        // The figure, horse and weapon points are empty children that mark places on the stage.
        // The entries of gui and interior have no labels beyond their position in the array, so
        // keep their order.
        var screen = stage.Add(new sc_body_screen
        {
            script_info = info,
            controller = HumanGraphs.Peaceful,
            create_point = stage.AddChild("figure"),
            create_point_horse = stage.AddChild("horse", new(-0.17f, 0, -0.85f)),
            weapon_point = stage.AddChild("weapon", Vector3.Up),
            point_weapon = CarryPoints,
            cameras = cameras,
            camera_point = viewpoints,
            camera_tr = camera,
            gui = [stage.AddChild("no controls"), stage.AddChild("turn and zoom"), stage.AddChild("turn only")],
            flag = PreviewBackdrops.Banner(cameras),
            interior = [PreviewBackdrops.Camp(stage), PreviewBackdrops.Hall(stage), PreviewBackdrops.Curtain(stage)],
        });
        screen.Hide();
        return screen;
    }

    /// <summary>
    /// A framed view of the stage for a window's layout, with the buttons that turn the figure and move the camera.
    /// </summary>
    public static StackNode Pane(sc_body_screen stage)
    {
        // The three views stand between the two turning buttons, with a space on either side to
        // push those out to the edges.
        var turnAndZoom = Row(
            Turner(out var back, Icons.TurnLeft),
            Space(),
            IconButton(out var whole, Icons.Person).Size(ButtonSize),
            IconButton(out var chest, Icons.Armour).Size(ButtonSize),
            IconButton(out var legs, Icons.Boot).Size(ButtonSize),
            Space(),
            Turner(out var next, Icons.TurnRight));
        var turnOnly = Row(Turner(out var back2, Icons.TurnLeft), Space(), Turner(out var next2, Icons.TurnRight));
        var first = AlongBottom(turnAndZoom, out Entity firstRoot);
        var second = AlongBottom(turnOnly, out Entity secondRoot);
        // Each set is passed with its root, so that the pane can show or hide it whole; the second
        // has no view buttons and gives an empty list.
        var pane = new PreviewPane(stage)
        {
            TurnAndZoom = new(firstRoot, back, next, [whole, chest, legs]),
            TurnOnly = new(secondRoot, back2, next2, []),
        };
        // Later layers lie over earlier ones: the well, the picture, the gilt frame, and the
        // buttons on top, where they can be pressed. The slot reports its area to the pane, which
        // learns from it where the picture goes.
        return Stack(
            Image(Frames.Well), Slot(pane, place => pane.Area = place.Area).Margin(2), Image(Frames.Gilt), first, second);
    }

    private static WidgetNode Turner(out gui_button2 button, Picture icon) => RoundButton(out button, icon).Size(ButtonSize);

    /// <summary>
    /// The space above takes up the free height and so presses the row to the bottom. The group
    /// starts hidden.
    /// </summary>
    private static GroupNode AlongBottom(LineNode buttons, out Entity root) =>
        Column(Space(), buttons.Gap(4).Height(ButtonSize)).Margin(10).Grouped(out root, shown: false);

    private static Entity Viewpoint(Entity parent, (Vector3 Place, Vector3 Target) view)
    {
        Entity point = parent.AddChild("viewpoint", view.Place);
        // Place and target share the parent's space, so their difference is a local direction and
        // the parent's turn is added by itself.
        point.Transform.LocalRotation = Quaternion.Facing(view.Target - view.Place);
        return point;
    }
}
