namespace Harrowmark.Tools;

/// <summary>A field battle: the deployment, the tactical screen, a volley, a charge and the melee.</summary>
internal sealed class BattleChapter : ITourChapter
{
    // In metres from the middle between the two carts, for the picture of the throw.
    private const float ThrowViewAhead = 13;
    private const float ThrowViewAside = 6;
    private const float ThrowViewHeight = 4;

    /// <summary>
    /// How many of the knights gallop when the charge is photographed: at best some four in five at once, since a horse slows
    /// behind another rather than running into it.
    /// </summary>
    private const float GallopingShare = 0.7f;

    // The melee is photographed once this many have fallen, from this far off to the side of where the lines meet, behind our
    // own and above the ground, in metres.
    private const int FirstFallen = 2;
    private const float MeleeViewAside = 9;
    private const float MeleeViewBehind = 7;
    private const float MeleeViewHeight = 4;

    // In metres behind the hero and above the ground, for the picture of the deployment.
    private const float DeploymentViewBack = 6;
    private const float DeploymentViewHeight = 4.5f;

    public string Name => "battle";

    public void Play(Tour tour)
    {
        Deploy(tour);
        ShowVolley(tour);
        ShowCharge(tour);
        ShowMelee(tour);
        ShowTowers(tour);
    }

    private static void Deploy(Tour tour)
    {
        var player = tour.Player;
        var own = new Troops(Clans.France, 70) { Catapults = 2 };
        var fight = new QuickBattle { Own = own, Enemy = new(Clans.England, 70), FieldSize = 140, WaitsForReady = true }.Start();
        player.Until(() => fight.script_game.script_input.but_ready_fight.IsRunning, seconds: 30);
        player.WaitFrames(2);
        // The pointer is free for the Fight button: the view looks along the front, across the ranks from their flank, from a
        // little behind and above the hero, so that no horse behind him lifts the lens over the ranks.
        var hero = fight.script_game.player!.Transform;
        var (ranks, flank) = (fight.MiddleOf(Teams.Player) - (hero.Forward * 6), hero.Position);
        var back = (flank - ranks).Flat.Direction * DeploymentViewBack;
        player.WaitFrames(10);
        tour.Photograph("deployment", flank + back + (Vector3.Up * DeploymentViewHeight), ranks + Vector3.Up);

        var screen = player.Command(SquadCategory.FootArchers);
        player.Choose(screen.list_squad_type, (int)SquadFormation.OpenLine);
        player.Choose(screen.list_squad_command, (int)SquadOrder.Hold);
        player.Command(SquadCategory.FootMelee);
        player.Choose(screen.list_squad_type, (int)SquadFormation.Line);
        player.Choose(screen.list_squad_command, (int)SquadOrder.GoTo);
        var goal = fight.MiddleOf(Teams.Player) + new Vector3(4, 0, 14);
        player.Drag(screen.main_camera.PlaceOf(goal), screen.main_camera.PlaceOf(goal + new Vector3(1, 0, 5)));
        player.WaitSeconds(14);
        tour.Photograph("tactical-placing");

        player.Press(Key.Escape);
        player.TakeControl();
        player.UntilMustered(fight);
        player.WaitSeconds(6);
        player.Command(SquadCategory.Catapults);
        player.TurnWheel(-4);
        tour.Photograph("tactical");
    }

    /// <summary>
    /// Ahead of the two carts and off to the side of one, looking back across the line that joins them, so that both stand
    /// side by side with ground between and neither is seen through the other.
    /// </summary>
    private static Vector3 ThrowSeenFrom(sc_catapult catapult)
    {
        var other = Scene.All<sc_catapult>().Where(cart => cart != catapult)
            .MinBy(cart => cart.Transform.Position.DistanceTo(catapult.Transform.Position));
        var middle = other is null ? catapult.Transform.Position
            : (catapult.Transform.Position + other.Transform.Position) / 2;
        var ahead = catapult.Transform.Forward.Flat.Direction;
        var aside = other is null ? catapult.Transform.Right : (catapult.Transform.Position - middle).Flat.Direction;
        return middle + (ahead * ThrowViewAhead) + (aside * ThrowViewAside) + (Vector3.Up * ThrowViewHeight);
    }

    private static void ShowVolley(Tour tour)
    {
        var player = tour.Player;
        var archers = new Troops(Clans.England, 50)
        {
            Suits = type => Troops.IsArcher(type) && !type.IsMounted,
            Catapults = 2,
            FireStones = 20,
        };
        var foot = new Troops(Clans.France, 60) { Suits = type => !Troops.IsArcher(type) && !type.IsMounted };
        var fight =
            new QuickBattle { Own = archers, Enemy = foot, FieldSize = 120, Landscape = (int)LandscapeKind.Desert }.Start();
        player.UntilMustered(fight);

        // From ahead of the right-hand cart and off to its side, so that the other is seen beside it, with ground between.
        var catapult = Scene.All<sc_catapult>().MaxBy(cart => cart.Transform.Position.X)!;
        player.Stand(catapult.Transform.ToWorldPoint(new Vector3(3, 0, -2)),
            catapult.Transform.ToWorldPoint(new Vector3(-3, 0, 5)));
        tour.Photograph("catapult-cocked", catapult.Transform.ToWorldPoint(new Vector3(5.5f, 3.8f, 6.5f)),
            catapult.Transform.ToWorldPoint(new Vector3(-2.2f, 1.3f, 0)));
        player.Until(() => Scene.All<sc_stone>().Any(), seconds: 30);
        player.WaitFrames(8);
        tour.Photograph("catapult-throwing", ThrowSeenFrom(catapult), catapult.Transform.ToWorldPoint(new Vector3(-2, 3, 0)));

        player.WaitSeconds(3);
        var flank = fight.Men(Teams.Player).Where(man => !man.player).MaxBy(man => man.Transform.Position.X)!.Transform.Position;
        player.Stand(flank + new Vector3(2, 0, 1), flank + new Vector3(-10, 0, 9));
        player.Until(() => Scene.All<sc_arrow>().Count(arrow => arrow.Transform.Position.DistanceTo(flank) < 22) > 4);
        tour.Photograph("volley");
    }

    private static void ShowCharge(Tour tour)
    {
        var player = tour.Player;
        var knights = new Troops(Clans.France, 40) { Suits = type => type.IsMounted && !Troops.IsArcher(type) };
        var foot = new Troops(Clans.England, 30) { Suits = type => !type.IsMounted };
        var fight = new QuickBattle { Own = foot, Enemy = knights, StartsFar = true }.Start();
        player.UntilMustered(fight);
        // Most are at the gallop; one who checks behind another, or at the line's end, may not be yet.
        player.Until(() => fight.Men(Teams.Enemy).ToList() is var all && all.Count(rider => rider.Velocity.Length() > 5)
            >= all.Count * GallopingShare, seconds: 30);
        var (riders, way) = (fight.MiddleOf(Teams.Enemy), (fight.MiddleOf(Teams.Player) - fight.MiddleOf(Teams.Enemy)).Direction);
        player.Stand(riders + (way * 13) + (Quaternion.FromYaw(90).Turn(way) * 12), riders + (way * 7));
        tour.Photograph("charge");
    }

    private static void ShowMelee(Tour tour) => Staging.WithoutSideMarks(() =>
    {
        var player = tour.Player;
        static bool Suits(ClassGlobalUnit type) => !Troops.IsArcher(type) && !type.IsMounted;
        var fight = new QuickBattle
        {
            Own = new(Clans.France, 70) { Suits = Suits },
            Enemy = new(Clans.England, 70) { Suits = Suits },
            FieldSize = 140,
        }.Start();
        player.UntilMustered(fight);
        // Just after the first blows land, while the two lines still face each other rather than mingle.
        player.Until(() => fight.unit_loss.unit_0.Count + fight.unit_loss.unit_1.Count >= FirstFallen, seconds: 90);
        var (own, enemy) = (fight.MiddleOf(Teams.Player), fight.MiddleOf(Teams.Enemy));
        var way = (enemy - own).Flat.Direction;
        var foremost = fight.Men(Teams.Enemy).MinBy(man => man.Transform.Position.DistanceTo(own))!.Transform.Position;
        var facing = fight.Men(Teams.Player).Where(man => !man.player)
            .MinBy(man => man.Transform.Position.DistanceTo(foremost))!.Transform.Position;
        var contact = (foremost + facing) / 2;
        // From above and behind our own flank, so that the front runs across the picture with a side either hand; the hero
        // stands back behind the lens.
        var aside = Quaternion.FromYaw(90).Turn(way);
        var lens = contact + (aside * MeleeViewAside) - (way * MeleeViewBehind);
        player.Stand(lens + (aside * 3) - (way * 4), contact);
        tour.Photograph("melee", lens + (Vector3.Up * MeleeViewHeight), contact + (Vector3.Up * 0.8f));
    });

    private static void ShowTowers(Tour tour)
    {
        var player = tour.Player;
        var fight = new QuickBattle { Own = new(Clans.France, 1), Enemy = new(Clans.England, 20) }.Start();
        player.UntilMustered(fight);
        var site = fight.MiddleOf(Teams.Player) + (Vector3.Forward * 12);
        Towers.ArrowTower.Spawn(Functions.RayPos(site - (Vector3.Right * 4), height: 20, reach: 40));
        var stoneTower = Towers.StoneTower.Spawn(Functions.RayPos(site + (Vector3.Right * 4), height: 20, reach: 40));
        player.Stand(site + new Vector3(1, 0, -9), site);
        player.Until(() => Scene.All<sc_stone>().Any());
        player.WaitFrames(4);
        tour.Photograph("towers");
        stoneTower.Require<sc_siege>().Death();
        player.WaitSeconds(0.5f);
        tour.Photograph("tower-falling");
    }
}
