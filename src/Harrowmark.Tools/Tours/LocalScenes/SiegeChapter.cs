namespace Harrowmark.Tools;

/// <summary>A castle taken by ram, a town by siege tower and a village by storm, and each in other lands' manners.</summary>
internal sealed class SiegeChapter : ITourChapter
{
    private static readonly Troops Garrison = new(Clans.England, 70);

    public string Name => "siege";

    public void Play(Tour tour)
    {
        ShowRam(tour);
        ShowTower(tour);
        ShowVillage(tour);
        ShowElsewhere(
            tour, "castle-desert", SceneNames.CastleSiege, (BuildingStyle.Islamic, Clans.Ayyubids), LandscapeKind.Desert);
        ShowElsewhere(tour, "town-east", SceneNames.TownSiege, (BuildingStyle.Chinese, Clans.Song), LandscapeKind.GrassMountains);
        ShowElsewhere(tour, "village-steppe", SceneNames.VillageRaid, (BuildingStyle.Steppe, Clans.Mongols), LandscapeKind.Snow);
        ShowElsewhere(tour, "castle-rus", SceneNames.CastleSiege, (BuildingStyle.Russian, Clans.Rus), LandscapeKind.GrassHills);
        ShowElsewhere(tour, "town-rus", SceneNames.TownSiege, (BuildingStyle.Russian, Clans.Rus), LandscapeKind.Grass);
        ShowElsewhere(tour, "village-rus", SceneNames.VillageRaid, (BuildingStyle.Russian, Clans.Rus), LandscapeKind.Snow);
        ShowElsewhere(tour, "castle-song", SceneNames.CastleSiege, (BuildingStyle.Chinese, Clans.Song), LandscapeKind.GrassHills);
        ShowElsewhere(tour, "village-song", SceneNames.VillageRaid, (BuildingStyle.Chinese, Clans.Song), LandscapeKind.Grass);
        var japan = (BuildingStyle.Japanese, Clans.Japan);
        ShowElsewhere(tour, "castle-japan", SceneNames.CastleSiege, japan, LandscapeKind.GrassMountains);
        ShowElsewhere(tour, "town-japan", SceneNames.TownSiege, japan, LandscapeKind.GrassMountains);
        ShowElsewhere(tour, "village-japan", SceneNames.VillageRaid, japan, LandscapeKind.GrassHills);
        var levant = (BuildingStyle.Islamic, Clans.Ayyubids);
        ShowElsewhere(tour, "town-levant", SceneNames.TownSiege, levant, LandscapeKind.Desert);
        ShowElsewhere(tour, "village-levant", SceneNames.VillageRaid, levant, LandscapeKind.Desert);
        var india = (BuildingStyle.Indian, Clans.India);
        ShowElsewhere(tour, "castle-india", SceneNames.CastleSiege, india, LandscapeKind.GrassHills);
        ShowElsewhere(tour, "town-india", SceneNames.TownSiege, india, LandscapeKind.Grass);
        ShowElsewhere(tour, "village-india", SceneNames.VillageRaid, india, LandscapeKind.Grass);
    }

    private static void ShowRam(Tour tour)
    {
        var player = tour.Player;
        var besiegers = new Troops(Clans.France, 90) { CoveredRams = 1, Catapults = 1 };
        var fight = tour.Begin(SceneNames.CastleSiege, new QuickBattle { Own = besiegers, Enemy = Garrison, Walls = 3 });
        player.WaitSeconds(8);
        tour.Photograph("castle", new(-20, 7, -76), new(2, 6, -4));
        tour.Photograph("castle-wall-walk", new(-21, 9, 4.5f), new(0, 5, -3));

        var gate = fight.script_gate!;
        player.Until(() => gate.health < gate.health_max, seconds: 60);
        tour.Photograph("ram", new(6.5f, 2.6f, -14), new(0, 3.2f, 0));
        gate.health = 1;
        player.Until(() => gate.HasFallen);
        player.WaitSeconds(0.5f);
        tour.Photograph("gate-falling", new(1.5f, 3, 12), new(0, 2.4f, 0));
        player.Until(() => Scene.All<sc_katel>().Single().fire, seconds: 60);
        player.WaitSeconds(1.5f);
        tour.Photograph("cauldron", new(3, 3, -17), new(0, 4, 0));
        tour.Photograph("bailey", new(20, 9, 4), new(-2, 5, 32));
        player.Command(SquadCategory.FootMelee);
        tour.Photograph("tactical");
    }

    private static void ShowTower(Tour tour)
    {
        var besiegers = new Troops(Clans.France, 90) { SiegeTowers = 2 };
        var fight = tour.Begin(
            SceneNames.TownSiege, new QuickBattle { Own = besiegers, Enemy = Garrison, Style = BuildingStyle.Southern });
        tour.Player.WaitSeconds(8);
        tour.Photograph("riding-a-tower");
        tour.Photograph("town", new(50, 28, -56), new(0, 2, 20));
        tour.Player.Until(() => fight.can_attack, seconds: 90);
        tour.Player.WaitSeconds(2.5f);
        tour.Photograph("tower-unloading", new(-8.5f, 10.5f, 7), new(-16, 7.5f, -1));
        tour.Player.WaitSeconds(14);
        tour.Photograph("tower-stair", new(32, 5, -24), new(16, 5, -5));
        tour.Photograph("high-street", new(2, 3.2f, 30), new(0, 2.5f, 8));
    }

    private static void ShowVillage(Tour tour)
    {
        var battle = new QuickBattle { Own = new(Clans.France, 50), Enemy = new(Clans.England, 40), Walls = 0 };
        tour.Begin(SceneNames.VillageRaid, battle);
        tour.Player.WaitSeconds(13);
        tour.Photograph("village", new(-30, 15, -32), new(0, 0, 14));
        tour.Player.WaitSeconds(20);
        tour.Photograph("village-green", new(8, 4, 3), new(-10, 2, 28));
    }

    /// <summary>The hero holds a settlement of a realm of that region, and it flies that realm's arms.</summary>
    private static void ShowElsewhere(
        Tour tour, string name, string scene, (BuildingStyle Style, int Owner) region, LandscapeKind land)
    {
        var battle = new QuickBattle { Own = new(region.Owner, 40), Defender = Teams.Player, Style = region.Style };
        tour.Begin(scene, battle with { Landscape = (int)land });
        tour.Photograph($"{name}-defender");
        tour.Photograph(name, new(30, 24, -34), new(0, 3, 24));
    }
}
