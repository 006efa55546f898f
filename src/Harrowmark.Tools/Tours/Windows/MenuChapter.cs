/*
 * Opens the main menu as on a first start and photographs its pages in turn, ending on the loading
 * screen of a new game. The helpers share one player and one menu: a page is opened, photographed
 * and left again, so that the next helper finds the main menu. ShowWayIntoTheGame must stay last,
 * because it leaves the menu for the loading scene.
 */
namespace Harrowmark.Tools;

/// <summary>The first start: every window of the main menu, and the loading screen on the way into a new game.</summary>
internal sealed class MenuChapter : IWindowChapter
{
    public string Name => "menu";

    public void Play(Tour tour)
    {
        var player = tour.Player.Open(SceneNames.MainMenu);
        player.WaitForMenuPage();
        tour.Photograph("language");
        player.LeaveMenuPage();
        tour.Photograph("main");
        // The long wait gives the menu time to move on, so "main-later" can be compared with
        // "main".
        player.WaitSeconds(20);
        tour.Photograph("main-later");

        ShowOptions(tour);
        ShowPages(tour);
        ShowWayIntoTheGame(tour);
    }

    private static void ShowOptions(Tour tour)
    {
        var player = tour.Player;
        var options = player.OpenMenuPage<sc_menu_options>(MainMenuText.Options);
        tour.Photograph("options");
        player.Click(options.button_auto_set_graph);
        tour.Photograph("options-tuning");
        player.Click(options.button_auto_set_graph);
        player.LeaveMenuPage();
    }

    private static void ShowPages(Tour tour)
    {
        var player = tour.Player;
        player.OpenMenuPage<sc_menu_whatsnew>(MainMenuText.WhatsNew);
        tour.Photograph("whats-new");
        player.LeaveMenuPage();

        player.OpenMenuPage<sc_menu_whatsnew>(MainMenuText.Tutorial);
        tour.Photograph("tutorial");
        // The pointer is put in the middle of the screen first, so that the wheel turns over the
        // tutorial's page.
        player.PointAt(Screen.Size / 2);
        player.TurnWheel(-20);
        tour.Photograph("tutorial-end");
        player.LeaveMenuPage();

        // The exit page is opened by the menu's last button and not through OpenMenuPage, so the
        // wait for the page is written out here.
        player.Click(Scene.All<sc_menu>().Single().button[^1]);
        player.WaitForMenuPage();
        tour.Photograph("exit");
        player.LeaveMenuPage();
    }

    private static void ShowWayIntoTheGame(Tour tour)
    {
        var player = tour.Player;
        // Slot 0 gets a name before the page opens, so that the list of saves has something to
        // show.
        new SaveSlot(0).SaveName = "Aldric of the March";
        player.OpenMenuPage<sc_menu_save_slots>(MainMenuText.ContinueGame);
        tour.Photograph("continue");
        player.LeaveMenuPage();

        player.OpenMenuPage<sc_menu_mod>(MainMenuText.NewGame);
        tour.Photograph("scenarios");
        player.LeaveMenuPage();

        var slots = player.ChooseScenario();
        player.Click(slots.slots_list, 0);
        tour.Photograph("new-game");
        player.Click(slots.but_play);
        player.UntilScene(SceneNames.Loading);
        var loader = Scene.All<LoadingComponent>().Single();
        // While asy is null the comparison is false, so this waits both for the loading to begin
        // and for it to pass 0.3.
        player.Until(() => loader.asy?.Progress > 0.3f);
        tour.Photograph("loading");
    }
}
