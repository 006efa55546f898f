/*
 * Follows a visit from the town to the arena and back to the map, and checks the money and fame it
 * brings. The constructor notes the hero's state before he enters and stops where the fight is
 * offered. Each test then bets, fights or leaves by button captions, and GainsOnTheMap returns the
 * difference once the map is open again.
 */
namespace Harrowmark.Tests;

public sealed class ArenaVisitTests : TownVisitTest
{
    private readonly sc_arena arena;
    private readonly (int Money, int Fame, int Level) before;

    public ArenaVisitTests()
    {
        LocalScene.PrepareDirectStart();
        Visit().Stock.arena = 1;
        // Taken before the arena is entered, so that the fee and the bet both show up in the
        // gains.
        before = (Info.money, Info.fame, Info.player_unit.level);
        Follow("Town", "Arena");
        arena = Player.UntilFightIsOffered();
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_tournament_won_pays_the_prize_and_twice_the_bet()
    {
        Follow("2500");
        Assert.False(Player.Sees("5000"));
        Follow("Fight");

        Player.WinEveryRound(arena);

        // The fee of 1000 and the bet of 2500 go out, the prize of 10,000 and twice the bet come
        // in: 11,500 in all, with 30 fame.
        Assert.Equal((-1000 - 2500 + 10_000 + 5000, 5 + 5 + 20), GainsOnTheMap());
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_defeat_costs_the_fee_and_the_bet()
    {
        Follow("500", "Fight");
        Player.UntilRoundBegins(arena).Death();

        Player.Until(() => Player.Sees("LOSE"), seconds: 600);
        Player.WaitSeconds(1);
        var camera = arena.script_game.script_player.script_camera;
        Assert.True(camera.target is null && arena.Entity.Require<ArenaPanorama>().Enabled, "the ring is seen from its middle");
        Assert.Equal((-1500, 0), GainsOnTheMap());
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(false, -5000)]
    [InlineData(true, -6000)]
    public void Leaving_early_forfeits_what_was_paid(bool duringTheFight, int gain)
    {
        Follow("5000", duringTheFight ? "Fight" : "Exit");
        if (duringTheFight)
        {
            Player.UntilRoundBegins(arena);
            Player.Press(PlayerKeys.Menu);
            Follow("Retreat");
        }

        Assert.Equal((gain, 0), GainsOnTheMap());
    }

    private (int Money, int Fame) GainsOnTheMap()
    {
        Player.Until(() => Scene.Name == SceneNames.Map, seconds: 120);
        Player.WaitFrames(5);
        // The state is looked up again on the map instead of being read through Info, which was
        // used before the scenes changed.
        var info = sc_info.Find();
        Assert.Equal(before.Level, info.player_unit.level);
        return (info.money - before.Money, info.fame - before.Fame);
    }
}
