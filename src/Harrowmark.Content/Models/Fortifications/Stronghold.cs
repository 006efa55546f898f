namespace Harrowmark.Content;

/// <summary>What has been drawn on a <see cref="Works"/>. It never changes, and can be raised in any number of scenes.</summary>
/// <param name="Roofs">By <see cref="CastleLook.RoofShape"/>.</param>
/// <param name="TowerWalling">What the armed towers set on its tower positions are built of.</param>
internal sealed record Stronghold(
    TiledMesh Stone,
    TiledMesh Plain,
    Mesh Cloth,
    (TiledMesh Roof, TiledMesh Trim)[] Roofs,
    Solid[] Solids,
    Solid[] CameraStops,
    ILookup<Station, Stand> Stations,
    Walling TowerWalling = Walling.Masonry)
{
    /// <summary>Half the side of the square about a mark in which reinforcements appear.</summary>
    private const float MusterReach = 3.5f;

    /// <summary>How far off single stones and timbers are still drawn.</summary>
    private const float DetailReach = 110;

    public static readonly Material Bunting = FlagCloth.Plain;

    private readonly Lazy<(CollisionMesh[] Walls, CollisionMesh[][] Roofs)> skins = new(() => (
        CameraSkins.Of(Stone.Body, Plain.Body), [.. Roofs.Select(roof => CameraSkins.Of(roof.Roof.Body, roof.Trim.Body))]));

    /// <summary>Draws the camera's skins, which take a while, if that has not been done.</summary>
    public void PrepareCameraSkins() => _ = skins.Value;

    /// <summary>
    /// Puts it into a battle's scene with its gates and posts, to be dressed as the settlement that is fought over.
    /// </summary>
    public sc_castle Raise(LocalScene scene, sc_fight fight)
    {
        var root = new Entity("Castle");
        root.Add(new MeshView(Plain.Body));
        Plain.AddTilesTo(root, DetailReach);
        Array.ForEach(Solids, solid => solid.AddTo(root));
        CameraSkins.AddTo(root, skins.Value.Walls);
        foreach (var stop in CameraStops)
        {
            var shape = stop.AddTo(root);
            (shape.IsTrigger, shape.IsForCastsOnly, shape.Entity.Layer) = (true, true, LocalLayers.CameraStops);
        }
        Entity[] variants = [.. Roofs.Select((variant, shape) => AddVariant(root, variant, (CastleLook.RoofShape)shape))];
        foreach (var (variant, roofSkins) in variants.Zip(skins.Value.Roofs))
        {
            CameraSkins.AddTo(variant, roofSkins);
        }

        AddFires(root, variants[(int)CastleLook.RoofShape.Pointed]);
        AddGates(scene, fight);
        AddPosts(fight);
        return root.Add(new sc_castle
        {
            script_fight = fight,
            castle_mesh = root.Add(new MeshView(Stone.Body)),
            body_meshes = Stone.AddTilesTo(root, DetailReach),
            roof = variants,
            roof_mesh = [.. variants.Select(variant => variant.Get<MeshView>())],
            roof_meshes = [.. Roofs.Zip(variants).SelectMany(pair => pair.First.Roof.AddTilesTo(pair.Second, DetailReach))],
            mat_body = CastleMaterials.BodyPaths,
            mat_roof = CastleMaterials.RoofPaths,
            flag_mesh = root.Add(new MeshView(Cloth, Bunting)),
            towers = Towers.Of(TowerWalling),
            tower_point = [.. Stations[Station.ArmedTower].Select(stand => stand.NewEntity("Tower point", root))],
            katel = Stations[Station.Cauldron].Select(Cauldrons.Build).FirstOrDefault(),
        });
    }

    private static Entity AddVariant(Entity root, (TiledMesh Roof, TiledMesh Trim) meshes, CastleLook.RoofShape shape)
    {
        var variant = root.AddChild($"{shape} roofs");
        variant.Shown = false;
        variant.Add(new MeshView(meshes.Roof.Body));
        variant.Add(new MeshView(meshes.Trim.Body));
        meshes.Trim.AddTilesTo(variant, DetailReach);
        return variant;
    }

    public void AddFires(Entity root, Entity roofsWithChimneys)
    {
        foreach (var chimney in Stations[Station.Chimney])
        {
            chimney.NewEntity("Smoke", roofsWithChimneys)
                .Add(new ParticleEmitter(ParticleStyle.Smoke) { Rate = 3, StartsFull = true });
        }

        foreach (var fire in Stations[Station.Fire].Select(stand => stand.NewEntity("Fire", root)))
        {
            fire.Add(new ParticleEmitter(ParticleStyle.Fire) { Rate = 24, StartsFull = true });
            fire.Add(new ParticleEmitter(ParticleStyle.Smoke with { Offset = Vector3.Up }) { Rate = 3, StartsFull = true });
        }
    }

    private void AddGates(LocalScene scene, sc_fight fight)
    {
        fight.script_gate = Stations[Station.Gate].Select(stand => Gates.Main(stand, scene.Game, fight)).SingleOrDefault();
        scene.Game.gate = fight.script_gate?.Entity;
        foreach (var stand in Stations[Station.Postern])
        {
            Gates.Postern(stand, scene.Game);
        }

        foreach (var stand in Stations[Station.FieldGate])
        {
            Gates.FieldGate(stand, scene.Game);
        }
    }

    private void AddPosts(sc_fight fight)
    {
        var posts = fight.Entity.AddChild("defence_points");
        AddGroup(posts.AddChild("point_archer"), Station.ArcherPost, lift: 0);
        AddGroup(posts.AddChild("point_sworder"), Station.SwordPost, lift: 1);
        AddGroup(posts.AddChild("point_attack"), Station.AttackPost, lift: 1);
        posts.Add(new PostLoader(fight));
        fight.support_area = [.. Stations[Station.Reinforcements]
            .Select(stand => stand.NewEntity("Support area").Add(new sc_area { width = MusterReach, height = MusterReach }))];
    }

    private void AddGroup(Entity group, Station kind, float lift)
    {
        foreach (var stand in Stations[kind])
        {
            group.AddChild("Post", stand.Position + (Vector3.Up * lift));
        }
    }

    /// <summary>Has the posts read once there is ground to set them on.</summary>
    private sealed class PostLoader(sc_fight fight) : Component
    {
        protected override void OnFirstActive() => fight.LoadCastleOpt();
    }
}
