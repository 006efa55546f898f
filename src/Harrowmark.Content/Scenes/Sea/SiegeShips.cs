using static Harrowmark.Content.SiegeShipModel;

namespace Harrowmark.Content;

/// <summary>Builds the siege ships of a port, which carry all the attackers and let them off once they lie at the wall.</summary>
internal static class SiegeShips
{
    private const float RaisedPitch = -78;
    private const int Health = 20_000;

    // The course, as offsets from the berth for a ship with the quay on its left.
    private static readonly Stand Start = new(new(9, 0, -82), -9);
    private static readonly Vector3 HarbourMouth = new(0, 0, -26);

    private static readonly Template Wreck = Wreckage.OfTimbers(pieces: 60, new Vector3(8, 5, 30));
    private static readonly Lazy<(Vessel Left, Vessel Right)> Hulls = new(() => (Hull(-1), Hull(1)));

    public static int Capacity => Posts.Count();

    public static void Prepare() => _ = Hulls.Value;

    /// <param name="landing">The foot of a wall that faces -z, to one side of the quay on x = 0.</param>
    public static sc_siege Build(Stand landing, sc_fight fight)
    {
        var quaySide = -MathF.Sign(landing.Position.X);
        var hull = quaySide < 0 ? Hulls.Value.Left : Hulls.Value.Right;
        var berth = new Stand(landing.Position + new Vector3(0, LandSite.SeaLevel, -ToWall), 0);
        var root = new Stand(berth.ToWorld(Start.Position * new Vector3(-quaySide, 1, 1)), Start.Yaw * -quaySide)
            .NewEntity("Siege ship");
        root.Tag = LocalTags.Siege;
        root.Add(new Body { IsKinematic = true });
        root.Add(new ShipColors(fight, hull.Show(root), () => Teams.Opposite(fight.tactic_team)));

        var (platform, gangway) = AddSolids(root, hull, quaySide, RaisedPitch);
        Platform.Show(platform);
        Gangway.Show(gangway);
        var siege = root.Add(new sc_siege
        {
            health_max = Health,
            de_activate = true,
            draw_health = true,
            target_point = root.AddChild("Target", PlatformHinge + (Vector3.Down * 2)),
            death_ob = Wreck,
            sound_death = SiegeSounds.TimberCrash,
        });
        root.Add(new sc_siege_tower
        {
            ship = true,
            script_siege = siege,
            script_fight = fight,
            speed = 2.4f,
            platform = platform,
            platforms = [gangway],
            platform_angle = RaisedPitch,
            platform_angle_open = LoweredPitch,
            stop_ob = AddWay(berth, hull, quaySide),
            target_point = [new Stand(berth.ToWorld(HarbourMouth), 0).NewEntity("Harbour mouth"), berth.NewEntity("Berth")],

            // Where everybody starts at a post, archers take the swordsmen's.
            archer_points = root.AddChild("Archers"),
            swordsman_points = AddPosts(root.AddChild("Swordsmen")),
            _collider = Solid.Block(PlatformHinge, new(WayWidth, 1, 0.2f)).AddTo(root),
        });
        return siege;
    }

    private static (Entity Platform, Entity Gangway) AddSolids(Entity root, Vessel hull, int quaySide, float pitch)
    {
        var port = root.AddChild("Port", new Vector3(quaySide * Form.HalfBeam, Form.Deck, GangwayZ));
        port.Transform.LocalAngles = Vector3.Up * quaySide * 90;
        var (platform, gangway) = (root.AddChild("Platform", PlatformHinge), port.AddChild("Gangway"));
        platform.Transform.LocalAngles = gangway.Transform.LocalAngles = Vector3.Right * pitch;
        hull.AddSolids(root);
        Platform.AddSolids(platform);
        Gangway.AddSolids(gangway);
        return (platform, gangway);
    }

    /// <summary>
    /// Lays an unseen twin of the ship at its berth for paths to lead over, and returns what bars them until it is there.
    /// </summary>
    private static Entity AddWay(Stand berth, Vessel hull, int quaySide)
    {
        var twin = berth.NewEntity("Ship's way");
        twin.Add(new NavigationGuide());
        AddSolids(twin, hull, quaySide, LoweredPitch);
        foreach (var shape in twin.AllBelow<BoxShape>())
        {
            (shape.IsTrigger, shape.Entity.Layer) = (true, LocalLayers.Bounds);
        }

        var bar = berth.NewEntity("Ship's bar");
        bar.Add(new NavigationObstacle { Size = 2 * new Vector3(Form.HalfBeam + 0.5f, PlatformHinge.Y + 1, ToWall - 0.5f) });
        return bar;
    }

    private static Entity AddPosts(Entity group)
    {
        foreach (var place in Posts)
        {
            group.AddChild("Post", place);
        }

        return group;
    }
}
