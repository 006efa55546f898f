/*
 * Stages two quick battles one after the other, a sea fight and then an assault on a port, and
 * photographs each as it unfolds. Fixed waits alternate with waits on the state of the fight, so
 * the pictures depend on the order of the steps. Shots given two vectors name a viewpoint and the
 * point it looks at; the others give only a name.
 */
namespace Harrowmark.Tools;

/// <summary>A boarding fight at sea, and a port taken by siege ships.</summary>
internal sealed class NavalChapter : ITourChapter
{
    public string Name => "naval";

    public void Play(Tour tour)
    {
        ShowSea(tour);
        ShowPort(tour);
    }

    private static void ShowSea(Tour tour)
    {
        var battle = new QuickBattle { Own = new(Clans.England, 45), Enemy = new(Clans.France, 45) };
        var fight = tour.Begin(SceneNames.SeaBattle, battle);
        tour.Photograph("sea-deck");
        tour.Photograph("sea", new(-26, 11, 38), new(0, 6, 0));
        // Boarding counts as under way once at least nine enemy men stand below a height of 1.
        tour.Player.Until(() => fight.Men(Teams.Enemy).Count(man => man.Transform.Position.Y < 1) > 8, seconds: 60);
        tour.Photograph("sea-boarding", new(1.5f, 6, 17), new(0, 1, 0));
        tour.Photograph("sea-castle", new(-14, 7, -17), new(-4, 2, 0));
    }

    private static void ShowPort(Tour tour)
    {
        var besiegers = new Troops(Clans.England, 90) { Catapults = 2 };
        var battle =
            new QuickBattle { Own = besiegers, Enemy = new(Clans.France, 60), Style = BuildingStyle.Southern, Walls = 3 };
        var fight = tour.Begin(SceneNames.PortBattle, battle);
        var player = tour.Player;
        tour.Photograph("port-deck");
        player.WaitSeconds(10);
        tour.Photograph("port", new(-46, 20, -84), new(0, 2, -10));
        // First throws if the scene has no catapult, so the besiegers need theirs. The position is
        // read once, and the eye and its target are both offsets from it.
        var raft = Scene.All<sc_catapult>().First().Transform.Position;
        tour.Photograph("port-raft", raft + new Vector3(4, 3, -8), raft + new Vector3(0, 3, 6));
        player.WaitSeconds(6);
        tour.Photograph("port-wall", new(1, 8, -10), new(14, 7, -32));
        // The port pictures that follow wait for the fight to allow attacks, plus six seconds for
        // the men to move.
        player.Until(() => fight.can_attack, seconds: 90);
        player.WaitSeconds(6);
        tour.Photograph("port-unloading", new(-25, 11, 8), new(-15, 7, -4));
        tour.Photograph("port-quay", new(-2, 7, -42), new(6, 4, -8));
        tour.Photograph("port-town", new(22, 22, -14), new(0, 3, 34));
        player.Command(SquadCategory.Catapults);
        tour.Photograph("port-tactical");
    }
}
