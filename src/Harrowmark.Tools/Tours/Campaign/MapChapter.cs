/*
 * Stages scenes on a running campaign map and photographs each after letting the map run for a
 * moment. The scenes share one campaign and build on each other: the siege declares the war in
 * which the field fight takes place, and it occupies the English king, whom FreeLord therefore
 * passes over. The voyage is played in a second campaign of its own.
 */
namespace Harrowmark.Tools;

/// <summary>The running map: a march, a fight, a voyage and a camp, from near and far.</summary>
internal sealed class MapChapter : ITourChapter
{
    public string Name => "map-life";

    public void Play(Tour tour)
    {
        var player = tour.Player;
        var game = new QuickCampaign { Nation = Clans.France }.Start();
        player.RunMap(seconds: 12);
        // The goal is given relative to the player's army, so the march does not depend on where
        // the campaign begins.
        player.ClickOnMap(game.GetPosition(game.script_unit.Position + new Vector3(16, 0, -14)));
        player.RunMap(seconds: 1);
        tour.Photograph("march");

        ShowSiege(tour, game);
        ShowFieldFight(tour, game);
        player.PointAt(Screen.Size / 2);
        player.TurnWheel(-10);
        player.RunMap(seconds: 1);
        tour.Photograph("far");

        // Turns the wheel back by twice what the far view took, so the camp is seen from closer
        // than the march was.
        player.TurnWheel(20);
        game.player_global_unit.flag = 1;
        game.script_unit.ActivateFlag();
        game.script_unit_move.camp = true;
        game.script_unit_move.ActivateIcon();
        game.AddMoney(250, true);
        player.RunMap(seconds: 1);
        tour.Photograph("camp");

        // This comes last because it starts another campaign, after which nothing here uses the
        // first one.
        ShowVoyage(tour, new QuickCampaign { Scenario = EnumMod.World_13th, Nation = Clans.Japan }.Start());
    }

    private static void ShowSiege(Tour tour, sc_global_game game)
    {
        // The king of England is set beside the first French settlement that is not a village, at
        // a distance that grows with the settlement's scale, and is then made to hit it directly
        // instead of marching there.
        var besieger = game.TokenOf(game.script_info.clan[Clans.England].king);
        var castle = game.SettlementsOf(game.script_info.clan[Clans.France]).First(settlement => !settlement.IsVillage);
        game.DeclareWarSingle(Clans.England, Clans.France, false, WarReasonText.Expansion, "");
        besieger.script_move?.Hide(false, null);
        besieger.PlaceAt(castle.Position - (Vector3.Right * (castle.global_unit.scale + 2)));
        game.HitUnit(besieger, castle);
        // The player's army is moved close by as well, to the side away from the besieger.
        game.script_unit.PlaceAt(castle.Position + new Vector3(14, 0, -12));
        game.CreateTargetTask(castle);
        tour.Player.RunMap(seconds: 3);
        game.AddFame(25);
        game.AddSpirit(-12);
        // Fame, spirit and respect are changed just half a second before the picture, after the
        // siege has had three seconds to get going.
        game.AddClanRespect(Clans.Player, Clans.France, 10);
        tour.Player.RunMap(seconds: 0.5f);
        tour.Photograph("siege");
        game.ResetTask();
    }

    /// <summary>Two lords' armies of realms at war, met in the open.</summary>
    private static void ShowFieldFight(Tour tour, sc_global_game game)
    {
        var field = game.script_unit.Position + new Vector3(10, 0, -45);
        var (english, french) = (FreeLord(game, Clans.England), FreeLord(game, Clans.France));
        // The two armies stand 3 apart along X and 1 along Z, on either side of the field's
        // middle.
        english.PlaceAt(game.GetPosition(field + new Vector3(-1.5f, 0, 0.5f)));
        french.PlaceAt(game.GetPosition(field + new Vector3(1.5f, 0, -0.5f)));
        game.CreateGlobalFight(english, french);
        game.script_unit.PlaceAt(game.GetPosition(field + new Vector3(15, 0, -6)));
        tour.Player.RunMap(seconds: 1);
        tour.Photograph("fight");
    }

    /// <summary>
    /// Finds a lord of the realm, other than its king, whose army is in no fight. Tokens are looked
    /// up one by one until one fits, and First throws if none does.
    /// </summary>
    private static sc_global_unit FreeLord(sc_global_game game, int clan)
    {
        var realm = game.script_info.clan[clan];
        var lord = realm.unit.Where(index => index != realm.king).Select(game.TokenOf).First(army => army.fight is null);
        lord.script_move!.Hide(false, null);
        return lord;
    }

    private static void ShowVoyage(Tour tour, sc_global_game game)
    {
        game.script_unit_move.Go(game.GetPosition(game.script_unit.Position + new Vector3(-300, 0, -40)), null);
        // The army has to reach the shore before it takes ship, so its icon is checked after each
        // second, for 30 seconds at most. One second more lets the ship get under way before the
        // picture.
        for (var second = 0; second < 30 && game.script_unit_move.icon_index != ArmyModel.Ship; second++)
        {
            tour.Player.RunMap(seconds: 1);
        }

        tour.Player.RunMap(seconds: 1);
        tour.Photograph("voyage");
    }
}
