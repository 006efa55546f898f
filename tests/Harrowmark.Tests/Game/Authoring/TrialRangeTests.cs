/*
 * Runs the trial range scene in two ways: by playing it, with a click that throws a stone while
 * the pawn walks to its goal, and by asking its sc_test directly for aiming heights at a target
 * 100 away.
 */
namespace Harrowmark.Tests;

public class TrialRangeTests : EngineTest
{
    public TrialRangeTests() => Player.Open(TrialRange.SceneName);

    [Fact]
    public void A_click_lobs_a_stone_to_about_the_marked_distance_while_the_pawn_walks_round_the_wall()
    {
        Player.ClickAt(Screen.Size / 2);
        var stone = Scene.Require<Body>("Stone");

        Player.Until(() => stone.IsGrounded);
        Assert.InRange(stone.Transform.Position.Z, 45, 55);
        Player.Until(() => Scene.Find("Pawn")!.Transform.Position.DistanceTo(Scene.Find("Goal")!.Transform.Position) < 0.1f);
    }

    /// <summary>
    /// The aim less the target's height is the lift for the drop: 2.2989 on the level, 17.3506 - 15
    /// = 2.3506 uphill and -7.6884 + 10 = 2.3116 downhill.
    /// </summary>
    [Theory]
    [InlineData(0, 2.2989f)]
    [InlineData(15, 17.3506f)]
    [InlineData(20, 22.4141f)]
    [InlineData(-10, -7.6884f)]
    public void The_bench_aims_higher_uphill_and_lower_downhill(float height, float aim) =>
        Assert.Equal(aim, Scene.All<sc_test>().Single().CalcArrow(default, new Vector3(0, height, 100), _angle: false).Y,
            tolerance: 0.001f);
}
