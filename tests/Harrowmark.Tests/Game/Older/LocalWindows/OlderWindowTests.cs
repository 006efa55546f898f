/*
 * Opens the overhead map and the armies window by key during a squad fight, and checks that the
 * map centres on the player's token and that the armies window replaces the running fight with a
 * new one.
 */
namespace Harrowmark.Tests;

public sealed class OlderWindowTests : EngineTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void TheOverheadMapOpensOnTheTokenAndTheArmiesWindowBeginsAnotherFight()
    {
        var hero = Player.Open(OlderSquadsScene.SceneName).TakeControl();
        var fight = Scene.All<sc_fight>().Single();
        Player.UntilMustered(fight);

        Player.Press(PlayerKeys.Overhead);
        var map = Player.Window<win_global_map>();
        Assert.Equal(map.script_player.player!.Transform.Position.Ground, map.Camera.Transform.Position.Ground);
        Player.Click(map.button_ok);

        Player.Press(PlayerKeys.Armies);
        var armies = Player.Window<win_fight_solders>();
        Assert.NotEmpty(armies.list_info_1.global_unit);
        Player.Click(armies.button_fight);
        // The old hero must be gone first, or the mustering awaited next could be that of the
        // fight already running.
        Player.Until(() => !hero.IsAlive());
        Player.UntilMustered(fight);
    }
}
