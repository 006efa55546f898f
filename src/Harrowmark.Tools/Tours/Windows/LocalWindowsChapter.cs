/*
 * Walks a simulated player through the windows of the local scenes and takes a named photograph at
 * each stop. Play works on a practice lawn first, then EndBattle starts a quick battle and Map
 * visits the training yard. The steps share the windows that are open at the time, so an Escape
 * press belongs to what an earlier step opened, and moving a step changes the later pictures.
 */
namespace Harrowmark.Tools;

/// <summary>The windows and pop-ups that the local scenes share.</summary>
internal sealed class LocalWindowsChapter : IWindowChapter
{
    public string Name => "local-windows";

    public void Play(Tour tour)
    {
        var player = tour.Player;
        var lawn = new PracticeLawn(player, new TrainingWindow());
        var manager = lawn.Local.Windows;
        lawn.Enter();

        player.Press(PlayerKeys.Menu);
        tour.Photograph("menu");
        manager.AddLevel();
        player.WaitFrames(2);
        player.Click(manager.Panel<win_level>(LocalWindow.LevelUp).Sheet.button_plus[0]);
        tour.Photograph("level-up");

        Show(tour, "training", () => manager.Open(LocalWindow.Training));
        // The pop-up is reached through ?., so with no helpbox nothing opens and the photograph is
        // still taken.
        Show(tour, "notice", () => manager.helpbox?.Activate(RefusalText.NoMoney));
        player.Press(Key.Escape);
        Show(tour, "question", () => manager.question?.Activate(ItemQuestionText.ThrowAway));
        player.Press(Key.Escape);
        player.Press(Key.Escape);
        EndBattle(tour);
        Map(tour);
    }

    /// <summary>The map is shown where a place has one, with its houses and named doors.</summary>
    private static void Map(Tour tour)
    {
        var player = tour.Player;
        player.Visit<sc_training>(TrainingYardScene.SceneName);
        player.GoTo(new Vector3(-3, 0, -6));
        player.Press(PlayerKeys.Tactics);
        player.Window<win_map>();
        tour.Photograph("map");
        player.Press(Key.Escape);
    }

    private static void EndBattle(Tour tour)
    {
        var player = tour.Player;
        var fight = new QuickBattle { Own = new(Clans.France, 16), Enemy = new(Clans.England, 16) }.Start();
        player.UntilMustered(fight);
        // The battle has a window manager of its own, so it is looked up here; Single throws
        // unless exactly one exists.
        var manager = Scene.All<windows>().Single();
        Show(tour, "battle-soldiers", () => manager.Open(LocalWindow.BattleSoldiers));
        manager.CloseAll();
        // Both sides' losses count together: 6 and 4 end the wait, 5 and 4 do not.
        player.Until(() => fight.unit_loss.unit_0.Count + fight.unit_loss.unit_1.Count > 9, seconds: 180);

        player.Press(PlayerKeys.Menu);
        tour.Photograph("battle-menu");
        player.Click(manager.language.Text(GameMenuText.Retreat));
        tour.Photograph("battle-retreat");
        player.Press(Key.Escape);
        Show(tour, "battle-victory", () =>
        {
            // The win is set by hand, so the picture does not depend on how the fight was going.
            fight.winner = true;
            fight.OpenEndFightWin();
        });
    }

    /// <summary>
    /// Leaves the window open after the photograph, so closing it is up to the caller.
    /// </summary>
    private static void Show(Tour tour, string name, Action open)
    {
        open();
        tour.Player.WaitFrames(2);
        tour.Photograph(name);
    }
}
