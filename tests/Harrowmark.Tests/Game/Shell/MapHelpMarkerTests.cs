/*
 * Presses the squad button on a running map and checks that its window opens and that the press is
 * stored under area 1, with areas 0 and 2 untouched.
 */
namespace Harrowmark.Tests;

public class MapHelpMarkerTests : EngineTest
{
    [Fact]
    public void A_press_is_remembered_although_its_window_hides_the_bar()
    {
        var game = new QuickCampaign().Start();
        Player.RunMap(seconds: 1);

        Player.Click(game.script_windows.button[(int)MenuBarText.Squad]);

        Assert.Equal(MapWindow.SquadMenu, game.script_windows.Current);
        Assert.Equal([1], Enumerable.Range(0, 3).Where(area => Preferences.Has($"1.8help_button_empty_{area}")));
    }
}
