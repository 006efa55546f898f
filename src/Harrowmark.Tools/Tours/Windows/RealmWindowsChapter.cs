/*
 * Plays one French campaign in which the player's standing rises, and photographs the windows that
 * go with each stage. The map and the lists of states come first, then ShowConversations moves the
 * player's lord into the French clan, and only after that does Play make him king. War, peace and
 * tribute are reached through the king's button, so they follow the coronation. ShowAdvisor ends
 * the chapter, since it starts a second campaign that the earlier windows do not belong to.
 */
namespace Harrowmark.Tools;

/// <summary>A lord who becomes king of France: his conversations, his map, his advisor and his diplomacy.</summary>
internal sealed class RealmWindowsChapter : IWindowChapter
{
    public string Name => "map-realm";

    public void Play(Tour tour)
    {
        var game = new QuickCampaign { Nation = Clans.France }.Start();
        game.script_info.AddMoney(60_000);
        ShowOverview(tour, game.script_windows);
        ShowStates(tour, game.script_windows);
        ShowConversations(tour, game);
        // This must follow ShowConversations, which is where the lord joins France, and come
        // before the steps that click button_king.
        game.script_info.SetKing(game.script_unit, EnumLordRank.king);
        ShowWarAndPeace(tour, game.script_windows);
        ShowTribute(tour, game.script_windows);
        ShowAdvisor(tour, game.script_windows);
    }

    private static void ShowOverview(Tour tour, global_windows windows)
    {
        var (player, map) = (tour.Player, windows.Panel<gwn_map>(MapWindow.Overview));
        player.Click(windows.button[(int)MenuBarText.Map]);
        player.Click(map.button_target);
        // Points on the map are given as shares of the screen, so they hold at other sizes: on
        // 1280x720 this one is at 896, 324.
        player.ClickAt(Screen.Size * new Vector2(0.7f, 0.45f));
        tour.Photograph("overview");
        player.TurnWheel(9);
        tour.Photograph("overview-near");
        player.Click(map.button_target);
        player.TurnWheel(-20);
        // Drags to the left by 0.08 of the screen's width, about 102 pixels on a screen 1280 wide.
        player.Drag(Screen.Size * new Vector2(0.8f, 0.5f), Screen.Size * new Vector2(0.72f, 0.5f));
        tour.Photograph("overview-far");
        player.Press(Key.Escape);
    }

    private static void ShowStates(Tour tour, global_windows windows)
    {
        var player = tour.Player;
        player.Click(windows.button[(int)MenuBarText.States]);
        player.Choose(StatesMenuText.StateOfWar);
        player.Click(windows.Panel<gwn_clans>(MapWindow.Wars).list_0, 2);
        tour.Photograph("wars");
        player.Press(Key.Escape);
        player.Choose(StatesMenuText.Relations);
        player.Click(windows.Panel<gwn_respect_clans>(MapWindow.Relations).list_0, 2);
        tour.Photograph("relations");
        player.Press(Key.Escape);
        // The unions are opened by the last button of the menu, so a button added after it would
        // change this picture.
        player.Click(windows.Panel<gwn_simple_windows>(MapWindow.StatesMenu).button[^1]);
        tour.Photograph("unions");
        player.Press(Key.Escape);

        // The parts are chosen to add up: 41 kills by sword and 16 by bow make 57, and the 3
        // deaths are all by spear. They are set before the statistics open.
        var tally = windows.script_info.save_info;
        (tally.kills, tally.kills_sword, tally.kills_bow, tally.deaths, tally.deaths_spear) = (57, 41, 16, 3, 3);
        player.Click(windows.button[(int)MenuBarText.Player]);
        player.Choose(PlayerMenuText.Info);
        tour.Photograph("statistics");
        windows.CloseAll();
    }

    /// <summary>
    /// Visits the same French lord twice, as an outsider and then as a member of his clan. The
    /// windows are dismissed after each visit, so that the second conversation starts afresh under
    /// the new clan.
    /// </summary>
    private static void ShowConversations(Tour tour, sc_global_game game)
    {
        var lord = game.TokenOf(game.script_info.clan[Clans.France].unit[2]);
        game.Visit(lord);
        tour.Player.WaitSeconds(1);
        tour.Photograph("foreign-lord");
        game.DismissWindows();
        game.script_unit.NewClan(Clans.France);
        game.Visit(lord);
        tour.Player.WaitSeconds(1);
        tour.Player.Choose(DialogText.TellAboutYourself);
        tour.Photograph("own-lord");
        game.DismissWindows();
    }

    private static void ShowWarAndPeace(Tour tour, global_windows windows)
    {
        var player = tour.Player;
        player.WaitFrames(2);
        player.Click(windows.button_king);
        tour.Photograph("king");
        player.Choose(KingText.DeclareWar);
        // This panel is kept in a variable because both the war and the peace half of the method
        // press its button_go.
        var choice = windows.Panel<gwn_war_peace>(MapWindow.WarOrPeace);
        // The state is picked by clicking its displayed name, so it must be visible in the list at
        // this point.
        player.Click(windows.script_info.clan[Clans.Germany].name_text);
        tour.Photograph("war-choice");
        player.Click(choice.button_go);
        player.Choose(ButtonText.Yes);
        tour.Photograph("war-news");
        player.Press(Key.Escape);

        // Peace is asked for straight after the war was declared, so the clans' war_time is set
        // back to 0 first.
        windows.script_info.clan.ForEach(clan => clan.war_time = 0);
        player.Click(windows.button_king);
        player.Choose(KingText.MakePeace);
        player.Click(choice.button_go);
        tour.Photograph("peace-price");
        windows.CloseAll();
    }

    private static void ShowTribute(Tour tour, global_windows windows)
    {
        // One neighbour serves for both the gifts and the tribute; its displayed name is what gets
        // clicked in the two lists.
        var (player, neighbour) = (tour.Player, windows.script_info.clan[Clans.Poland].name_text);
        player.WaitFrames(2);
        player.Click(windows.button_king);
        player.Choose(KingText.Diplomacy);
        tour.Photograph("diplomacy");
        player.Choose(KingText.ImproveRelations);
        player.Click(neighbour);
        player.Click(windows.Panel<gwn_respect_clans_menu>(MapWindow.BuyRespect).slider_money);
        tour.Photograph("gifts");
        player.Press(Key.Escape);
        player.Choose(KingText.ImposeTribute);
        player.Click(neighbour);
        player.Click(windows.Panel<gwn_tribute>(MapWindow.Tribute).slider_tribute);
        tour.Photograph("tribute");
        windows.CloseAll();

        // The condition itself acts: each check calls Tribute again, until a call leaves the
        // demand as the current window. Agreeing below is only possible once that window is open.
        player.Until(() =>
        {
            windows.script_game.Tribute();
            return windows.Current == MapWindow.TributeDemand;
        });
        player.WaitFrames(2);
        tour.Photograph("tribute-demand");
        player.Choose(MapText.Agree);
        // Profit is called directly, so that the statement appears without waiting for the game's
        // own time to bring it.
        windows.script_game.Profit();
        player.WaitFrames(2);
        tour.Photograph("statement");
        player.Press(Key.Escape);
    }

    private static void ShowAdvisor(Tour tour, global_windows windows)
    {
        var player = tour.Player;
        player.Click(windows.button[(int)MenuBarText.Squad]);
        player.Choose(MapText.Advisor);
        tour.Photograph("advisor-offer");
        player.Choose(MapText.Recruit);
        player.Choose(MarketMenuText.Trade);
        tour.Photograph("advisor");

        // The earlier century has the most clans.
        var earlier = new QuickCampaign { Scenario = EnumMod.World_13th }.Start().script_windows;
        // The second campaign has windows of its own, so from here on the steps use these and not
        // the method's parameter.
        earlier.OpenWindow(MapWindow.Unions);
        player.WaitFrames(2);
        tour.Photograph("unions-earlier");
        earlier.OpenWindow(MapWindow.Overview);
        player.WaitFrames(2);
        tour.Photograph("overview-earlier");
    }
}
