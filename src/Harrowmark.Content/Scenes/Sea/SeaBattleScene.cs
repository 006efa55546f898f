namespace Harrowmark.Content;

/// <summary>
/// A battle at sea. Each side's cog has grappled the same low galley, and planks lead down to it from both. The decks differ in
/// height by so much that swordsmen on one do not go for those on the other across the water, but take the way over the planks.
/// </summary>
public sealed class SeaBattleScene : BattleScene
{
    /// <summary>So many fit into one cog's waist, even if nearly all are of one side.</summary>
    private const int MostMen = 150;
    /// <summary>In metres of water between the galley's side and a cog's, so that their flared hulls stay apart.</summary>
    private const float Gap = 4.6f;

    /// <summary>How far a plank reaches in over the galley's deck.</summary>
    private const float PlankFooting = 0.5f;

    private static readonly float CogX = Warships.GalleyForm.HalfBeam + Gap + Warships.CogForm.HalfBeam;
    private static readonly SeaSite Site = new();
    private static readonly Lazy<Fleet> Ships = new(() =>
        new(Warships.Cog(openSide: 1), Warships.Cog(openSide: -1), Warships.Cog(openSide: 0), Warships.Galley(), DrawPlanks()));

    /// <summary>The rest of the left side's fleet. The other's lies opposite.</summary>
    private static readonly Stand[] Consorts = [new(new(-52, 0, 38), 35), new(new(-78, 0, -30), 60), new(new(-30, 0, -88), 20)];

    public override string Name => SceneNames.SeaBattle;

    protected override float Reach => 40;

    protected override QuickBattle Sample =>
        new() { Own = new(Clans.England, 40), Enemy = new(Clans.France, 40), FieldSize = 80 };

    public override IEnumerable<Action> Preparations() =>
        [.. base.Preparations(), Battlefield.Preparation(Site), () => _ = Ships.Value];

    protected override void BuildPlace(LocalScene scene, sc_fight fight, sc_squad_controll tactics)
    {
        (fight.near_battle, fight.fight_scale_max, fight.step, fight.squad_width) = (true, MostMen, 1, 1.8f);
        fight.spawn_near_fight = fight.spawn_unit =
            [AddSide(fight, Ships.Value.LeftCog, -1), AddSide(fight, Ships.Value.RightCog, 1)];
        fight.spawn_combination = [new ClassInt(0, 1)];

        var galley = Afloat(default).NewEntity("Galley");
        Ships.Value.Galley.AddSolids(galley).Show(galley).Timber.Dyes = Dyes.Of(GoodsColors.Clay);
        Ships.Value.Planks.AddSolids(galley).Show(galley);

        var outdoors = new Outdoors(scene.Camera.Transform);
        Battlefield.Around(Site, outdoors, scene.Bloom);
        OpenWater.Add(scene, fight, outdoors);
        (scene.Game.light, scene.Game.navmesh) = (outdoors.Sun, true);
        (tactics.fog, tactics.weather) = (outdoors.Skyline.Entity, outdoors.Weather.Entity);

        var corner = new Vector3(CogX + Warships.CogForm.HalfBeam + 1, 0, Warships.CogForm.HalfLength + 1);
        new Entity("Navigation")
            .Add(new NavigationArea { Bounds = new Bounds(-corner + Vector3.Down, corner + (Vector3.Up * 5)) });
    }

    private static Stand Afloat(Stand place) => place with { Position = place.Position with { Y = LandSite.SeaLevel } };

    /// <summary>Adds one side's ships, and returns its spawn point. The controller draws which team gets it.</summary>
    private static Entity AddSide(sc_fight fight, Vessel cog, int side)
    {
        var flagship = Afloat(new(Vector3.Right * side * CogX, 0)).NewEntity("Cog");
        var point = SpawnPoint(flagship.Transform.Position + (Vector3.Up * Warships.CogForm.Deck));
        int Holder() => (fight.friend_point ?? fight.spawn_near_fight[Teams.Player]) == point ? Teams.Player : Teams.Enemy;

        flagship.Add(new ShipColors(fight, cog.AddSolids(flagship).Show(flagship), Holder));
        foreach (var place in Consorts)
        {
            var consort = Afloat(side < 0 ? place : new(-place.Position, place.Yaw + 180)).NewEntity("Consort");
            consort.Add(new ShipColors(fight, Ships.Value.Consort.Show(consort), Holder));
            consort.Add(new Swell());
        }

        return point;
    }

    /// <summary>The planks and grappling ropes of both sides, as seen from the galley.</summary>
    private static Vessel DrawPlanks()
    {
        var (slip, low, high) = (new Slipway(), Warships.GalleyForm, Warships.CogForm);
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var z in Warships.Planks)
            {
                var head = new Vector3(side * (CogX - high.HalfBeam), high.Deck, z);
                var foot = new Vector3(side * (low.HalfBeam - PlankFooting), low.Deck, z);
                slip.Plank(head, foot, HullForm.GangwayWidth);
            }
        }

        slip.Timber.Mirror(half =>
        {
            foreach (var z in (float[])[-12, -9, -3, 3, 9, 12])
            {
                var hook = low.Skin(z * 1.1f, 1) + (Vector3.Up * HullForm.BulwarkHeight);
                half.SlackRope(new(CogX - high.Breadth(z), high.Skin(z, 1).Y + HullForm.BulwarkHeight, z), hook, sag: 0.12f)
                    .Paint(GoodsColors.Iron)
                    .At(hook, iron => iron.Around(3, (fluke, _) => fluke.Rod(default, new(0.25f, -0.2f, 0), 0.04f, 0.01f)));
            }
        });
        return slip.Launch();
    }

    private sealed record Fleet(Vessel LeftCog, Vessel RightCog, Vessel Consort, Vessel Galley, Vessel Planks);
}
