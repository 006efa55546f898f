/*
 * Checks how a battle is refilled, decided, left and fought again. Muster sets up the two sides,
 * Slay removes chosen men, and a wait gives the fight time to notice, after which its counts and
 * its verdict are read. The hero stands beside the troops asked for, so the player's side is one
 * larger than the number given to Foot.
 */
namespace Harrowmark.Tests;

public sealed class OutcomeTests : BattleTest
{
    /// <summary>The first check comes after five seconds.</summary>
    private const float Settling = 6;

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_side_that_is_down_to_half_is_refilled_while_its_reserve_lasts()
    {
        // With the hero it is 40 against 40 for 50 places, so 25 a side. Twelve dead leave 13,
        // still over half, and nobody comes; the thirteenth leaves 12, and 13 men fill the side up
        // to 25 again.
        Muster(Foot(Clans.France, 39), Foot(Clans.England, 40), fieldSize: 50);
        Slay(Fight.Men(Teams.Enemy).Take(12));
        Player.WaitSeconds(Settling);
        Assert.Equal(13, Fight.Men(Teams.Enemy).Count());

        Slay(Fight.Men(Teams.Enemy).Take(1));
        Player.WaitSeconds(1);
        Assert.Equal((25, 2), (Fight.Men(Teams.Enemy).Count(), Fight.FU_all_1.Count));
        Assert.True(Player.Sees("+13"));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(4, 5, false)]
    [InlineData(9, 2, true)]
    public void When_all_on_the_field_fall_together_only_reserves_can_win(int own, int enemy, bool wins)
    {
        // Four men and the hero against five just fill the 10 places, so nobody is left and the
        // battle is lost. Nine and the hero against two make 12, so the player has men in reserve
        // and wins.
        Muster(Foot(Clans.France, own), Foot(Clans.England, enemy), fieldSize: 10);
        Slay([.. Fight.Men(Teams.Player), .. Fight.Men(Teams.Enemy)]);
        Player.WaitSeconds(Settling);
        Assert.Equal((true, wins), (Fight.restart, Fight.winner));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_retreat_after_the_victory_only_shows_the_victory()
    {
        Muster(Foot(Clans.France, 4), Foot(Clans.England, 5));
        var tactics = Player.Command(SquadCategory.Everyone);
        Slay(Fight.Men(Teams.Enemy));
        Player.WaitSeconds(Settling);
        Assert.False(tactics.IsRunning);

        // Both calls come after the battle is decided, and must leave the victory and its window
        // as they were.
        Fight.BackFight();
        Fight.SaveUnits();
        Assert.Equal((true, LocalWindow.BattleResult), (Fight.winner, Fight.script_windows!.Current));
        Assert.Equal((true, ClassGlobalMapUnit.PlayerIndex), (Fight.script_fi!.booty.active, Fight.FU_1[0].start_loss));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Another_fight_brings_the_survivors_and_the_hero_and_adds_to_the_losses()
    {
        Muster(Foot(Clans.France, 19) with { Catapults = 1 }, Foot(Clans.England, 6));
        Slay([.. Fight.Men(Teams.Player).Take(3), .. Fight.Men(Teams.Enemy).Take(1)]);
        Fight.Restart();
        Player.WaitSeconds(Settling + 2);
        // Twenty began and three fell, yet 18 stand: the hero comes back, so two remain lost. The
        // two slain next bring the losses to four, while the starting count stays at 20.
        Assert.Equal(
            (18, 5, 1), (Fight.Men(Teams.Player).Count(), Fight.Men(Teams.Enemy).Count(), Fight.script_game.siege.Count));

        Slay(Fight.Men(Teams.Player).Take(2));
        Assert.Equal((20, 4, false), (Fight.unit_start_count_0, Fight.unit_loss.unit_0.Count, Fight.restart));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_developers_keys_do_nothing_in_play()
    {
        Muster(Foot(Clans.France, 4), Foot(Clans.England, 5));
        Array.ForEach([Key.Y, Key.U, Key.P], Player.Press);
        // Four men, the hero and five enemies make ten; a key that added or removed somebody would
        // change the sum.
        Assert.Equal(10, Fight.script_game.units.Count);
    }
}
