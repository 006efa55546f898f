using static Harrowmark.Content.SiegeTowerModel;

namespace Harrowmark.Content;

/// <summary>Builds siege towers, with the way up their stair and over their platform that opens once they have arrived.</summary>
internal static class SiegeTowers
{
    private const float RaisedPitch = -80;

    /// <summary>Lowered, the platform slopes down over the parapet to the wall walk.</summary>
    private const float LoweredPitch = 22;
    private const float GapToWall = 0.9f;
    private const float SideHeight = 1.1f;

    private static readonly Template Wreck = Wreckage.OfTimbers(pieces: 40, new Vector3(Width, DeckHeight, Width));

    /// <summary>A tower that will roll straight up to a wall. It is hidden until the battle sends it in.</summary>
    public static sc_siege Build(Stand landing, float distance, ClassObject item, sc_fight fight)
    {
        var arrival = landing with { Position = landing.ToWorld(Vector3.Forward * -(GapToWall + (Width / 2))) };
        var root = (landing with { Position = landing.ToWorld(Vector3.Forward * -distance) }).NewEntity("Siege tower");
        (root.Tag, root.Layer, root.Shown) = (LocalTags.Siege, LocalLayers.Props, false);
        root.Add(new Body { IsKinematic = true });
        root.Add(new MeshView(Hull));
        RollingWheel.AddFour(root, new((Width / 2) + 0.3f, Width * 0.32f), radius: 0.95f);
        var platform = AddSolids(root);
        platform.Add(new MeshView(Platform));
        platform.Transform.LocalAngles = Vector3.Right * RaisedPitch;

        var siege = root.Add(new sc_siege
        {
            health_max = (int)item.Figure(0),
            // Its bar would float over the men on its deck, as if it were theirs.
            de_activate = true,
            target_point = root.AddChild("Target", Vector3.Up * DeckHeight * 0.7f),
            death_ob = Wreck,
            sound_death = SiegeSounds.TimberCrash,
        });
        root.Add(new sc_siege_tower
        {
            script_siege = siege,
            script_fight = fight,
            speed = 1.1f,
            half_width = Width / 2,
            platform = platform,
            platform_angle = RaisedPitch,
            platform_angle_open = LoweredPitch,
            stop_ob = AddWay(arrival),
            target_point = [arrival.NewEntity("Tower's goal")],
            archer_points =
                AddPosts(root, "Archers", Grid(x: 1.55f, new(0, DeckHeight, 1.4f), new(0, DeckHeight, -1.4f), rows: 3)),
            swordsman_points = AddPosts(root, "Swordsmen", [
                .. Grid(x: 0.52f, new(0, DeckHeight, 1.4f), new(0, DeckHeight, -1.6f), rows: 4),
                .. Grid(x: 0.7f, StairTop.BlendTo(StairFoot, 0.08f), StairTop.BlendTo(StairFoot, 0.7f), rows: 6)]),
            _collider = Solid.Block(new(0, DeckHeight, Width / 2), new(WayWidth, SideHeight, 0.2f)).AddTo(root),
        });
        return siege;
    }

    /// <summary>Gives a tower its colliders, and returns its platform, lowered.</summary>
    private static Entity AddSolids(Entity root)
    {
        Solid.Block(default, new(Width, DeckHeight, Width)).AddTo(root);
        Solid.Ramp(StairFoot, StairTop, WayWidth).AddTo(root);
        var platform = root.AddChild("Platform", new Vector3(0, DeckHeight, Width / 2));
        platform.Transform.LocalAngles = Vector3.Right * LoweredPitch;
        Solid.Slab(default, Vector3.Forward * PlatformLength, WayWidth, thickness: 0.15f).AddTo(platform);
        foreach (var side in (int[])[-1, 1])
        {
            Vector3 edge = Vector3.Right * side * WayWidth / 2, flank = new(side * Width / 2, DeckHeight, 0);
            Solid.Rail(edge + StairFoot, edge + StairTop, SideHeight).AddTo(root);
            Solid.Rail(flank with { Z = Width / -2 }, flank with { Z = Width / 2 }, SideHeight).AddTo(root);
            Solid.Rail(edge + StairTop, flank with { Z = StairTop.Z }, SideHeight).AddTo(root);
            Solid.Rail(edge + StairTop with { Z = Width / 2 }, flank with { Z = Width / 2 }, SideHeight).AddTo(root);
            Solid.Rail(edge, edge + (Vector3.Forward * RailedLength), SideHeight).AddTo(platform);
        }

        return platform;
    }

    /// <summary>
    /// Lays an unseen twin of the tower at its goal for paths to lead over, and returns what bars them until it is there.
    /// </summary>
    private static Entity AddWay(Stand arrival)
    {
        var twin = arrival.NewEntity("Tower's way");
        twin.Layer = LocalLayers.Bounds;
        twin.Add(new NavigationGuide());
        AddSolids(twin);
        foreach (var shape in twin.AllBelow<BoxShape>())
        {
            shape.IsTrigger = true;
        }

        var (back, front) = (StairFoot.Z, (Width / 2) + (PlatformLength * 0.8f));
        var bar = arrival.NewEntity("Tower's bar");
        bar.Add(new NavigationObstacle
        {
            Center = new(0, DeckHeight / 2, (back + front) / 2),
            Size = new(WayWidth, DeckHeight + 1, front - back),
        });
        return bar;
    }

    /// <summary>Pairs of places to the left and right of a line.</summary>
    private static IEnumerable<Vector3> Grid(float x, Vector3 first, Vector3 last, int rows) => Enumerable.Range(0, 2 * rows)
        .Select(i => first.BlendTo(last, i / 2 / (rows - 1f)) with { X = i % 2 == 0 ? -x : x });

    private static Entity AddPosts(Entity root, string name, IEnumerable<Vector3> places)
    {
        var group = root.AddChild(name);
        foreach (var place in places)
        {
            group.AddChild("Post", place);
        }

        return group;
    }
}
