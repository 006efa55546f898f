/*
 * Sets out a clearing where trees can be felled and billets split, inside a planted wood. Build
 * adds the ground, the wood and the exit, then puts a breakable prop at each place in Stand and
 * Blocks and starts sc_forest with the score object. Furnish hangs stumps at those same places as
 * part of the fixed set, so the props and what lies under them always agree. Trees and billets
 * share AddProp and differ in their bodies and in how they fall.
 */
using static Harrowmark.Content.YardFittings;

namespace Harrowmark.Content;

/// <summary>A woodcutters' clearing, with trees to fell and billets to split.</summary>
public sealed class WoodcuttingScene : PlaceScene
{
    public const string SceneName = "Woodcutting";

    private const float StumpHeight = 0.4f;

    /// <summary>Of a felling tree's body: its trunk where it meets the ground, so that a woodcutter stands at the bark.</summary>
    private const float TrunkRadius = 0.45f;

    /// <summary>
    /// One instance serves the preparation, the landscape and the planting, so that all work from
    /// the same ground.
    /// </summary>
    private static readonly Clearing Site = new();
    private static readonly Vector2[] Blocks = [new(-4.5f, -1), new(-6, 1.2f), new(4.5f, -2.5f)];
    private static readonly Mesh Billet = new MeshBuilder().Vary(0.1f)
        .Part(b => GoodsParts.Log(b, Vector3.Down * 0.5f, Vector3.Up * 0.5f, 0.24f)).Build();

    /// <summary>
    /// All lie within 20 of the origin, short of the 22 where the wood's own trees begin, so the
    /// two kinds never share a place.
    /// </summary>
    private static readonly Vector2[] Stand =
    [
        new(1, 4), new(5, 6), new(-3, 8), new(2, 10), new(8, 11), new(10, 4), new(-7, 12), new(-1, 15), new(5, 16),
        new(13, 9), new(-11, 15), new(15, 1), new(11, 16), new(-5, 18), new(14, -5),
    ];

    public override string Name => SceneName;

    private protected override Lazy<SetPiece> Set { get; } = new(Furnish);

    public override IEnumerable<Action> Preparations() => [.. base.Preparations(), Battlefield.Preparation(Site)];

    private protected override void Build(PlaceBuilder place)
    {
        place.Landscape(Site);
        Site.Plant();
        place.Exit(new(0, 0, -13.4f));
        var score = new Entity(sc_object_score.ObjectName).Add(new sc_object_score());
        foreach (var (i, spot) in Stand.Index())
        {
            // Every third tree is golden, five of the fifteen, and the growing yaw keeps
            // neighbours from looking alike.
            AddTree(i % 3 == 2 ? Trees.GoldenOak : Trees.Oak, Spot(spot.X, spot.Y, yaw: 70 * i));
        }

        // The billet's mesh is 1 long and centred on its origin, so raising it by half its length
        // stands its lower end on the stump.
        Array.ForEach(Blocks, block => AddBillet(Spot(block.X, block.Y, height: StumpHeight + 0.5f)));
        new Entity("Woodcutting").Add(new sc_forest { spawn_player = Spot(0, -6), script_score = score });
    }

    private static SetPiece Furnish()
    {
        var set = new SetPiece()
            .Put(Cottage(8, Thatch), -11, 4, 105, LocalLayers.Scenery).Put(Woodshed, 9.5f, -2, -70).Put(Sawhorse, -7, -4, 30)
            .Put(Timber, 7, -8, 60).Put(Timber, -7, 7.4f, 100).Put(Furniture.Barrels, -10, -2, 100)
            .Put(Gateway, 0, -15)
            .Fence(new(-1.7f, -15), new(-9, -14), new(-15, -9)).Fence(new(1.7f, -15), new(9, -14), new(15, -9));
        Array.ForEach(Blocks, foot => set.Hang(Stump, foot.AtHeight(0)));

        // Each is hidden in its tree for as long as that stands.
        Array.ForEach(Stand, foot => set.Hang(b => Stump(b.Scale(0.7f)), foot.AtHeight(0)));
        return set;
    }

    /// <summary>
    /// Gives the prop its mesh, sounds and health bar, and returns the sc_object so that the caller
    /// can settle how it breaks.
    /// </summary>
    private static sc_object AddProp(Entity prop, Mesh mesh)
    {
        prop.Layer = LocalLayers.Props;
        prop.Add(new MeshView(mesh));
        return prop.Add(new sc_object
        {
            draw_health = true,
            sound_damage = EverydaySounds.AxeOnWood,
            sound_death = CombatSounds.ShieldBreaks,
            tex_health1 = Frames.Smoke,
            tex_health2 = Frames.BarFill,
        });
    }

    private static void AddTree(Plant kind, Entity tree)
    {
        (tree.Tag, tree.Transform.LocalScale) = (LocalTags.Tree, new Vector3(0.75f, 1.2f, 0.75f));
        tree.Add(new CapsuleShape { Radius = TrunkRadius, Height = 6 });
        // AddProp runs first, since Toppling is built around the sc_object it returns.
        tree.Add(new Toppling(AddProp(tree, kind.Near)) { Crash = SiegeSounds.TimberCrash });
    }

    private static void AddBillet(Entity billet)
    {
        // A little roomier than the mesh, which has a radius of 0.24 and a length of 1.
        billet.Add(new CapsuleShape { Radius = 0.3f, Height = 1.3f });
        var prop = AddProp(billet, Billet);
        (prop.death_rigidbody, prop.rigidbody_mass, prop.health_position) = (true, 200, 1);
    }

    /// <summary>
    /// The player is bounded at 30, while ground and trees go on to 65, which makes Sow's grid 20
    /// cells by 20.
    /// </summary>
    private sealed class Clearing() : Wildwood(clearing: 22, reach: 30);
}
