namespace Harrowmark.Content;

/// <summary>The armed storeys that a castle sets on its tower positions, each standing on its origin.</summary>
public static class Towers
{
    private const float PedestalHeight = 1.4f;

    /// <summary>By <see cref="Walling"/>, and in each by the kinds of <see cref="Defences"/>.</summary>
    private static readonly Template?[][] ByWalling = Array.ConvertAll(Enum.GetValues<Walling>(), walling => (Template?[])
    [
        null,
        new Template("Arrow tower", root => BuildArrowTower(root, walling)),
        new Template("Stone tower", root => BuildStoneTower(root, walling)),
    ]);

    public static Template ArrowTower => ByKind[Defences.ArrowTower]!;

    public static Template StoneTower => ByKind[Defences.StoneTower]!;

    /// <summary>By the kinds of <see cref="Defences"/>, of coursed stone.</summary>
    public static Template?[] ByKind => ByWalling[(int)Walling.Masonry];

    /// <summary>By the kinds of <see cref="Defences"/>, built of a region's stuff.</summary>
    internal static Template?[] Of(Walling walling) => ByWalling[(int)walling];

    private static void BuildArrowTower(Entity root, Walling walling)
    {
        // The box takes in the crossbow too, so that sight and bolts start inside it and pass out freely.
        var (siege, walls) = AddStorey(root, solidHeight: TowerModels.DeckHeight + PedestalHeight + 0.6f, walling);
        var turret = root.AddChild("Turret", Vector3.Up * TowerModels.DeckHeight);
        turret.Add(new MeshView(TowerModels.Pedestal));
        var crossbow = turret.AddChild("Crossbow", Vector3.Up * PedestalHeight);
        var figure = Figure.AddTo(crossbow, BallistaMotions.Graph);
        figure.Attach(TowerModels.Ballista, BallistaMotions.Stock);
        var bolt = crossbow.AddChild("Bolt", BallistaMotions.Bones.PlaceOf(BallistaMotions.Nut));
        bolt.Add(new MeshView(TowerModels.Bolt));

        var muzzle = crossbow.AddChild("Muzzle");
        crossbow.Add(new sc_tower_shoot { bullet = bolt }).script_tower = root.Add(new sc_tower
        {
            type = sc_tower.ShootsArrows,
            script_siege = siege,
            body = walls,
            roof = root.AddChild("Roof").Add(new MeshView(
                RegionalTowerModels.RoofOf(walling), new Material { Tint = RegionalTowerModels.RoofTintOf(walling) })),
            IsRoofPainted = RegionalTowerModels.IsPainted(walling),
            skin = true,
            turret = turret,
            turret2 = crossbow,
            shoot_point = muzzle,
            see_point = muzzle,
            animator = figure.Animator,
            range = 80,
            damage = 120,
            accuracy = 60,
            rotation_speed = 4,
            shoot_timer_max = 3.5f,
            sound = CombatSounds.CrossbowShot,
        });
    }

    private static void BuildStoneTower(Entity root, Walling walling)
    {
        var (siege, walls) = AddStorey(root, solidHeight: TowerModels.DeckHeight + TowerModels.ParapetHeight / 2, walling);
        var turret = root.AddChild("Turret", Vector3.Up * (TowerModels.DeckHeight + 0.3f));
        var relay = CatapultModel.OnTower.AddTo(turret);
        var launch = turret.AddChild("Launch", CatapultMotions.ReleasePoint * CatapultModel.OnTower.Scale);
        relay.script_tower = root.Add(new sc_tower
        {
            type = sc_tower.ThrowsStones,
            script_siege = siege,
            body = walls,
            skin = true,
            turret = turret,
            shoot_point = launch,
            see_point = launch,
            animator = relay.Entity.Require<Animator>(),
            bullet = Stones.Stone,
            bullet_fire = Stones.FireStone,
            accuracy = 2,
            rotation_speed = 2,
            sound = SiegeSounds.CatapultShot,
        });
    }

    private static (sc_siege Siege, MeshView Walls) AddStorey(Entity root, float solidHeight, Walling walling)
    {
        (root.Tag, root.Layer) = (LocalTags.Siege, LocalLayers.Props);
        var size = new Vector3(TowerModels.Width, solidHeight, TowerModels.Width);
        root.Add(new BoxShape { Size = size, Center = Vector3.Up * solidHeight / 2 });
        root.Add(new SoundSource { IsSpatial = true, NearDistance = 12, FarDistance = 140 });
        root.Add(new MeshView(TowerModels.Deck));
        var siege = root.Add(new sc_siege
        {
            // A storey under its roof shows no bar: the bars float over men who can be hurt, not over masonry.
            tower = true,
            health_max = 4000,
            target_point = root.AddChild("Target", Vector3.Up * TowerModels.DeckHeight),
            death_ob = Wreckage.Masonry,
            sound_death = SiegeSounds.TimberCrash,
        });
        return (siege, root.Add(new MeshView(RegionalTowerModels.WallsOf(walling))));
    }
}
