/*
 * Prints the hero's position and movement state while a march ordered by a click is interrupted by
 * a window and after that window is closed, so that the two lines can be compared.
 */
namespace Harrowmark.Tests;

public sealed class MarchThroughWindowsTests : CampaignTest
{
    [Fact]
    public void Probe()
    {
        LeaveOnly();
        Player.WaitFrames(3);
        var start = Hero.Position;
        var goal = start + new Vector3(30, 0, 20);
        Player.ClickOnMap(goal);
        // This wait puts the next position reading after the march was ordered.
        Player.WaitSeconds(0.3f);
        var move = Hero.script_move!;
        var before = Hero.Position;
        Console.WriteLine($"after click: moving {move.move} pos {before} target {move.target_position}");
        Game.Profit();
        Player.WaitFrames(3);
        Console.WriteLine($"window {Windows.Current}");
        Player.Click("Back");
        Player.WaitSeconds(2);
        Console.WriteLine($"after close: window {Windows.Current} moving {move.move} pos {Hero.Position} from {before} target {move.target_position}");
    }
}
