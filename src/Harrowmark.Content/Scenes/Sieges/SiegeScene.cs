using System.Collections.Concurrent;

namespace Harrowmark.Content;

/// <summary>A battle for a settlement on land, whose front lies along z = 0 and is attacked from -z.</summary>
public abstract class SiegeScene : BattleScene
{
    /// <summary>How far before the wall the engines start.</summary>
    private const float EngineStart = 46;
    private const float AttackersStart = 70;
    private const float RearOfAttackers = 92;
    private const float HighestFloor = Ramparts.Height + 3;

    /// <summary>Each place as each region's kit builds it; drawing one takes a while.</summary>
    private static readonly ConcurrentDictionary<(Type Scene, CastleLook.Manner Kit, int Layout), Lazy<Stronghold>> Drawn = [];

    protected override float Reach => 110;

    protected override QuickBattle Sample => new()
    {
        Own = new(Clans.France, 70) { Rams = 1, SiegeTowers = 2, Catapults = 1 },
        Enemy = new(Clans.England, 50),
        FieldSize = 120,
    };

    private protected abstract SettlementGround Site { get; }

    /// <summary>The place in the manner of the settlement that is fought over.</summary>
    private protected Stronghold Place => PlaceOf(CastleLook.Visited().Kit, Layout);

    /// <summary>Which of the place's layouts the settlement fought over has; a place with one layout has 0.</summary>
    private protected virtual int Layout => 0;

    /// <summary>Where defenders appear before they take their posts.</summary>
    private protected abstract Vector3 Yard { get; }

    public override IEnumerable<Action> Preparations()
    {
        // Read here, on the engine's thread: the preparations run beside it, where no scene can be asked.
        var (kit, layout) = (CastleLook.Visited().Kit, Layout);
        return [.. base.Preparations(), Battlefield.Preparation(Site), () => PlaceOf(kit, layout).PrepareCameraSkins()];
    }

    protected override void BuildPlace(LocalScene scene, sc_fight fight, sc_squad_controll tactics)
    {
        (fight.castle, fight.step, fight.defence_angle, fight.attack_angle) = (true, 1.5f, 180, 0);
        fight.spawn_unit = [SpawnPoint(Vector3.Forward * -AttackersStart), SpawnPoint(Yard)];
        fight.spawn_combination = [new ClassInt(0, 1)];

        var outdoors = new Outdoors(scene.Camera.Transform);
        Battlefield.Around(Site, outdoors, scene.Bloom);
        scene.Game.light = outdoors.Sun;
        (tactics.fog, tactics.weather) = (outdoors.Fog.Entity, outdoors.Weather.Entity);

        AddSurroundings(scene, fight, outdoors);
        Place.Raise(scene, fight);
        AddAssault(scene, fight);
        AddNavigation(scene);
    }

    /// <summary>
    /// Draws the place on a board that builds in a region's manner. Its posts, gates and landings are alike in all.
    /// </summary>
    private protected abstract Stronghold Draw(Works w);

    /// <summary>Draws one of the place's layouts, on a board of a seed of its own.</summary>
    private protected virtual Stronghold Draw(Works w, int layout) => Draw(w);

    private Stronghold PlaceOf(CastleLook.Manner kit, int layout) => Drawn.GetOrAdd((GetType(), kit, layout), key =>
        new Lazy<Stronghold>(() => Draw(new Works(seed: key.Layout, kit: BuildingKit.Of(key.Kit)), key.Layout))).Value;

    /// <summary>Adds what lies about the place besides its land.</summary>
    private protected virtual void AddSurroundings(LocalScene scene, sc_fight fight, Outdoors outdoors)
    {
    }

    /// <summary>Gives the attackers their ways in: by default the rams and siege towers of their stock.</summary>
    private protected virtual void AddAssault(LocalScene scene, sc_fight fight)
    {
        const float ramSpacing = 8;
        var (items, gate) = (scene.Info.objects, fight.script_gate!);
        var towers = Place.Stations[Station.Landing]
            .Select(wall => SiegeTowers.Build(wall, EngineStart, items[Items.SiegeTower], fight)).ToList();
        fight.siege_tower =
        [
            Rams.Build(new Stand(Vector3.Forward * -EngineStart, 0), items[Items.Ram], gate),
            towers[0],
            towers[1],
            Rams.Build(new Stand(Vector3.Forward * (ramSpacing - EngineStart), 0), items[Items.SecondRam], gate),
        ];
        fight.Entity.Add(new SiegeWatch(fight));
    }

    private void AddNavigation(LocalScene scene)
    {
        const float margin = 10;
        var walls = Bounds.Of([.. Site.Circuit.Select(corner => corner.AtHeight(0))]).Grown(margin);
        scene.Game.navmesh = true;
        new Entity("Navigation").Add(new NavigationArea
        {
            Bounds = new Bounds(walls.Min with { Y = -1, Z = -RearOfAttackers }, walls.Max with { Y = HighestFloor }),
        });
    }
}
