namespace Harrowmark.Tools;

/// <summary>A castle taken by ram, a town by siege tower and a village by storm, and each in other lands' manners.</summary>
internal sealed class SiegeChapter : ITourChapter
{
    private static readonly Troops Garrison = new(Clans.England, 70);

    private const string Castle = SceneNames.CastleSiege;
    private const string Town = SceneNames.TownSiege;
    private const string Village = SceneNames.VillageRaid;

    private static readonly Place[] Elsewhere =
    [
        // Castles: along the front wall's walk; before the keep; across the bailey from a flank; the gate from the keep;
        // the yard from the stables.
        new("castle-desert", Castle, BuildingStyle.Islamic, Clans.Ayyubids, LandscapeKind.Desert, new(-17, 6, 2.4f),
            new(6, 5, -4)),
        new("castle-song", Castle, BuildingStyle.Chinese, Clans.Song, LandscapeKind.GrassHills, new(14, 0, 26), new(0, 13, 47)),
        new("castle-rus", Castle, BuildingStyle.Russian, Clans.Rus, LandscapeKind.GrassHills, new(14, 0, 12),
            new(-3, 17, 47), Overview: new(0, 8, 24)),
        new("castle-japan", Castle, BuildingStyle.Japanese, Clans.Japan, LandscapeKind.GrassMountains, new(8, 0, 32),
            new(2, 5, 4)),
        new("castle-india", Castle, BuildingStyle.Indian, Clans.India, LandscapeKind.GrassHills, new(16, 0, 20), new(-18, 4, 36)),

        // Towns: up the high street to the church; among the market's stalls; along the wall walk; in a street behind the
        // wall; down the high street to the gate.
        new("town-east", Town, BuildingStyle.Chinese, Clans.Song, LandscapeKind.GrassMountains, new(1.5f, 0, 18), new(0, 13, 78)),
        new("town-india", Town, BuildingStyle.Indian, Clans.India, LandscapeKind.Grass, new(9, 0, 50), new(-13, 2, 66)),
        new("town-japan", Town, BuildingStyle.Japanese, Clans.Japan, LandscapeKind.GrassMountains, new(36, 6, 2.4f),
            new(6, 6, 12)),
        new("town-levant", Town, BuildingStyle.Islamic, Clans.Ayyubids, LandscapeKind.Desert, new(34, 0, 18.5f), new(0, 4, 9)),
        new("town-rus", Town, BuildingStyle.Russian, Clans.Rus, LandscapeKind.Grass, new(2, 0, 60), new(0, 4, 10)),

        // Villages: among the cottages from the well; from the archers' stage; the gate from the chapel; across the green;
        // from behind a cottage; the green from the chapel.
        new("village-india", Village, BuildingStyle.Indian, Clans.India, LandscapeKind.Grass, new(-3, 0, 34), new(-22, 2, 38)),
        new("village-japan", Village, BuildingStyle.Japanese, Clans.Japan, LandscapeKind.GrassHills, new(17.75f, 2.2f, 1.2f),
            new(-4, 2, -18)),
        new("village-levant", Village, BuildingStyle.Islamic, Clans.Ayyubids, LandscapeKind.Desert, new(-3, 0, 43),
            new(0, 2, 2)),
        new("village-rus", Village, BuildingStyle.Russian, Clans.Rus, LandscapeKind.Snow, new(-6, 0, 30), new(22, 2, 28)),
        new("village-song", Village, BuildingStyle.Chinese, Clans.Song, LandscapeKind.Grass, new(-10, 0, 14), new(10, 2, 6)),
        new("village-steppe", Village, BuildingStyle.Steppe, Clans.Mongols, LandscapeKind.Snow, new(4, 0, 38),
            new(-22, 2, 30)),
    ];

    public string Name => "siege";

    public void Play(Tour tour)
    {
        ShowRam(tour);
        ShowTower(tour);
        ShowVillage(tour);
        foreach (var place in Elsewhere)
        {
            ShowElsewhere(tour, place);
        }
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

    /// <summary>
    /// The hero holds a settlement of a realm of that region, and it flies that realm's arms. He is seen at a post of his
    /// own in each: on the walls, in the yard or the street, or by the houses, looking at what that place is known by.
    /// </summary>
    private static void ShowElsewhere(Tour tour, Place place)
    {
        var battle = new QuickBattle { Own = new(place.Owner, 40), Defender = Teams.Player, Style = place.Style };
        tour.Begin(place.Scene, battle with { Landscape = (int)place.Land });
        tour.Photograph(place.Name, new(30, 24, -34), place.Overview ?? new(0, 3, 24));
        tour.Player.WaitSeconds(3);
        tour.Player.Stand(place.Post, place.Sight, onGround: false);
        tour.Player.LookAt(place.Sight);
        tour.Photograph($"{place.Name}-defender");
    }

    /// <summary>
    /// A settlement of another land, where its defender stands and what he looks at, and what the view over the whole place
    /// looks at where its highest flag would otherwise fly under the score.
    /// </summary>
    private sealed record Place(
        string Name,
        string Scene,
        BuildingStyle Style,
        int Owner,
        LandscapeKind Land,
        Vector3 Post,
        Vector3 Sight,
        Vector3? Overview = null);
}
