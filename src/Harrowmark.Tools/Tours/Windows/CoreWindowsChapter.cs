/*
 * Begins a campaign as a new player does, by clicking through the new-game pages, and then shows
 * the windows of the top bar. Play starts the bare map scene, without a ready-made campaign, since
 * that would skip those pages. BeginCampaign must come first: it leaves a running game, whose
 * values ShowMessages then changes to bring up other messages. Most windows are left with Escape,
 * so that the next click finds the top bar free.
 */
namespace Harrowmark.Tools;

/// <summary>The first minutes of a campaign: the new-game pages, the first points, and the top bar's own windows.</summary>
internal sealed class CoreWindowsChapter : IWindowChapter
{
    public string Name => "map-core";

    public void Play(Tour tour)
    {
        // The save slot is made ready before the map starts.
        SaveSlot.Current.Prepare();
        tour.Player.Engine.Start(SceneNames.Map);
        // The scene needs a few frames before its game and windows are looked up.
        tour.Player.WaitFrames(4);
        var windows = sc_global_game.Find().script_windows;
        BeginCampaign(tour, windows);
        ShowMenus(tour, windows);
        ShowMessages(tour, windows);
    }

    private static void BeginCampaign(Tour tour, global_windows windows)
    {
        var player = tour.Player;
        var wizard = windows.Panel<gwn_player_menu>(MapWindow.NewGame);
        player.Click(wizard.slider_difficulty);
        tour.Photograph("new-game-difficulty");
        // The same button serves page after page, so the order of clicks decides which page is
        // shown: difficulty, names, nation, past.
        player.Click(wizard.button_ok);
        player.Fill(wizard.lab_name, "Aldric");
        player.Fill(wizard.lab_clan_name, "Harrowmark");
        tour.Photograph("new-game-names");
        player.Click(wizard.button_ok);
        player.Click(wizard.list_clan, 2);
        tour.Photograph("new-game-nation");
        player.Click(wizard.button_ok);
        tour.Photograph("new-game-past");
        // Choosing a past ends the pages and leads to the first points, with no further click on
        // the button.
        player.Click(wizard.button_history[(int)StartHistoryText.DemotedSoldier]);
        // The last plus button on the sheet, however many there are.
        player.Click(windows.Panel<gwn_level>(MapWindow.LevelUp).Sheet.button_plus[^1]);
        tour.Photograph("level");
        player.Press(Key.Escape);
        player.RunMap(seconds: 2);
        // The task is written straight into the save, and CheckTask then makes the top bar take it
        // up.
        windows.script_info.save_info.task_info = windows.language.Text(MapMessage.GarrisonTask);
        windows.CheckTask();
        player.WaitFrames();
        tour.Photograph("top-bar");
    }

    private static void ShowMenus(Tour tour, global_windows windows)
    {
        var player = tour.Player;
        player.Click(windows.button[(int)MenuBarText.Menu]);
        PhotographAndLeave(tour, "game-menu");
        player.Click(windows.button[(int)MenuBarText.States]);
        PhotographAndLeave(tour, "states-menu");
        player.Click(windows.button[(int)MenuBarText.Player]);
        // Not left with Escape, as the next click is on an entry of this menu.
        tour.Photograph("player-menu");
        player.Click(windows.language.Text(MapText.WhoAreYou));
        PhotographAndLeave(tour, "self");
        windows.OpenWindow(MapWindow.Market);
        PhotographAndLeave(tour, "market");
    }

    private static void ShowMessages(Tour tour, global_windows windows)
    {
        var (player, info) = (tour.Player, windows.script_info);
        player.Click(windows.button_king);
        PhotographAndLeave(tour, "message");

        (info.fame, info.respect, info.throne, info.lord_support) = (420, 260, 75, 130);
        // The same button as before, but with fame, respect and the other values raised it brings
        // a confirmation in place of the plain message.
        player.Click(windows.button_king);
        PhotographAndLeave(tour, "confirmation");

        windows.OpenWindow(MapWindow.Status);
        player.WaitFrames(2);
        tour.Photograph("status");
        windows.Help(MapWarning.TooManyPrisoners);
        PhotographAndLeave(tour, "notice");
        // The helper's Escape closed the notice; this one closes the status window under it.
        player.Press(Key.Escape);

        // The letter and its index are what the mail window shows, so both are set before it
        // opens.
        windows.mail = new ClassMail { clan = Clans.Rebels, unit = windows.script_game.buildings[0] };
        windows.mail_index = MailText.Revolt;
        windows.OpenWindow(MapWindow.Mail);
        PhotographAndLeave(tour, "mail");
    }

    private static void PhotographAndLeave(Tour tour, string name)
    {
        tour.Player.WaitFrames(2);
        tour.Photograph(name);
        tour.Player.Press(Key.Escape);
    }
}
