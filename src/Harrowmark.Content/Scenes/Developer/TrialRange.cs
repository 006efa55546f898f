/*
 * Builds a test range with two trials side by side: a bench that launches stones past a line of
 * stakes, and a pawn whose straight way to its goal is barred by a wall. Build sets up the camera,
 * the light and the ground first, then the bench, the walk and a hint that follows the bench's
 * pitch. Both trials stand on ground at height 0, which the land or the plain lawn has to provide.
 * Block serves the stakes, the wall and that lawn alike, giving each a mesh and a matching
 * collision shape.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>A developer's scene with the launch bench, and a pawn that finds its way round a wall.</summary>
public sealed class TrialRange : SceneDefinition
{
    public const string SceneName = "TrialRange";

    private const int MetresBetweenStakes = 10;
    private const float StoneRadius = 0.4f;

    private static readonly Color Timber = Color.Hex(0x7A5630);
    private static readonly Color Stone = Color.Hex(0x9A968C);

    public override string Name => SceneName;

    public override void Build()
    {
        GameTexts.AddToScene();
        // The camera stands to the side, level with the wall at z 25, so that shots along z cross
        // the view instead of flying away from it.
        var eye = new Entity("Camera") { Transform = { Position = new Vector3(30, 14, 25), Angles = new Vector3(18, -90, 0) } };
        eye.Add(new Camera());
        var sun = new Entity("Sun") { Transform = { Angles = new Vector3(45, -50, 0) } };
        sun.Add(new Sun());
        sun.Add(new Atmosphere());
        AddLawn();

        // Goes on the same entity as the launcher, which AddBench returns. It is held in a
        // variable because the hint reads its angle anew at each update, rounded to a whole
        // number.
        var probe = AddBench().Entity.Add(new sc_test2());
        AddWalk();
        var hint = Label(out _).With(new Readout(() => $"Click to shoot. Pitch: {probe.angle.X:0}"));
        Stack(Plaque(hint).Width(360).At(Spot.Top).Margin(12)).Build("Hint", layer: GuiLayer.Hud);
    }

    private static sc_test AddBench()
    {
        var marker = new Entity("Marker");
        // Moved forward by half its length, the bar has one end at the entity's origin, so that
        // the marker turns and stretches from that end.
        marker.Add(
            new MeshView(new MeshBuilder().Paint(Inks.Cream).Block(Vector3.Forward / 2, new Vector3(0.3f, 0.03f, 1)).Build()));
        var bench = new Entity("Bench") { Transform = { Position = Vector3.Up } };
        bench.Add(new MeshView(new MeshBuilder().Paint(Timber).Box(default, new Vector3(0.4f, 0.4f, 3)).Build()));
        var test = new sc_test
        {
            target = Missile(),
            cube = marker.Transform,
            force = 1500,
            force_index = 0.3f,
            sqr_index = 1100,
            delta2 = 0.3f
        };
        // The launcher has to exist by now, because its own distance decides how many stakes there
        // are. The end is included: a distance of 45 would give stakes at 10, 20, 30 and 40, and
        // one of 50 a fifth at 50.
        for (var metres = MetresBetweenStakes; metres <= test.distance; metres += MetresBetweenStakes)
        {
            Block("Stake", Inks.Red, new Vector3(-1, 0, metres), new Vector3(0.2f, 1.5f, 0.2f));
        }

        return bench.Add(test);
    }

    private static Template Missile() => new("Stone", stone =>
    {
        // The visible ball and the collision shape share one radius, so that a stone touches
        // things where it appears to.
        stone.Add(new MeshView(new MeshBuilder().Paint(Stone).Sphere(default, StoneRadius).Build()));
        stone.Add(new CapsuleShape { Radius = StoneRadius, Friction = 20 });
        stone.Add(new Body { Tumbles = true });
    });

    private static void AddWalk()
    {
        // The wall covers x 6 to 14, right between the pawn at z 16 and the goal at z 34. The
        // navigation area runs from x 2 to 18, which leaves a way four metres wide round either
        // end.
        Block("Wall", Stone, new Vector3(10, 0, 25), new Vector3(8, 1.6f, 1));
        new Entity("Navigation").Add(new NavigationArea { Bounds = new Bounds(new Vector3(2, -1, 10), new Vector3(18, 1, 40)) });
        var goal = new Entity("Goal") { Transform = { Position = new Vector3(10, 0, 34) } };
        goal.Add(new MeshView(new MeshBuilder().Paint(Inks.Gold).Cylinder(default, 0.9f, 0.05f, sides: 12).Build()));
        var pawn = new Entity("Pawn") { Transform = { Position = new Vector3(10, 0, 16) } };
        pawn.Add(
            new MeshView(new MeshBuilder().Paint(Inks.Sky).Cone(default, 0.5f, 1.5f).Sphere(Vector3.Up * 1.5f, 0.3f).Build()));
        pawn.Add(new NavigationAgent());
        pawn.Add(new sc_test_0 { target = goal.Transform });
    }

    /// <summary>
    /// The land of a field battle, level about the range and rolling away beyond it with its grass, groves and far hills; or
    /// level turf where the land was not built.
    /// </summary>
    private static void AddLawn()
    {
        var site = new TrialSite();
        var found = false;
        foreach (var part in (LandscapeResources.Part[])[LandscapeResources.Part.Terrain, LandscapeResources.Part.Trees])
        {
            // Each part is loaded by itself and may be missing. One that loads is enough to do
            // without the plain lawn.
            if (Resources.Load<Template>(LandscapeResources.PathOf(site, LandscapeKind.Grass, part))?.Spawn() is { } land)
            {
                found = true;

                // As it stands, in its own colour and with all its groves: a battle draws both by lot.
                land.Get<sc_terrain_fight>()?.Enabled = false;
            }
        }

        var coat = Resources.Load<LandscapeCoat>(
            LandscapeResources.PathOf(site, LandscapeKind.Grass, LandscapeResources.Part.Coat));
        if (!found)
        {
            // The lawn is two thick with its foot at -2, so its top lies at 0, where the range
            // stands. Without a coat the material stays null and Block falls back to its own.
            var turf = coat is null ? null : coat.Ground with { Tint = Color.White };
            Block("Lawn", Color.Hex(0x7B8F52), new Vector3(0, -2, 25), new Vector3(900, 2, 900), turf);
        }

        // The far hills depend on the coat alone, so they can stand behind the plain lawn too.
        if (coat is not null)
        {
            new Entity("Hills").Add(new MeshView(coat.Skyline) { CastsShadows = false });
        }
    }

    /// <summary>
    /// The position is the middle of the underside, not of the body. The collision shape is
    /// therefore raised by half the height: a stake 1.5 high has its shape's centre at 0.75.
    /// </summary>
    private static void Block(string name, Color color, Vector3 foot, Vector3 size, Material? material = null)
    {
        var block = new Entity(name) { Transform = { Position = foot } };
        block.Add(new MeshView(
            new MeshBuilder().Paint(color).Block(default, size).Build(), material ?? Material.Plain with { Grain = 0.2f }));
        block.Add(new BoxShape { Center = Vector3.Up * size.Y / 2, Size = size });
    }
}
