/*
 * Plays bouts in the training yard and the underground pit through the running engine and checks
 * who falls, what is paid and what the player gets back. The scene tests get the scene's script
 * from Player.Visit, start a bout through the windows or by calling that script, let time pass
 * through Player and read the script's fields again. Sums in the pit count from a purse of 500.
 * DrawPair is tested on made-up units instead.
 */
namespace Harrowmark.Tests;

public sealed class BoutTests : EngineTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void PupilsSparToAnEndAndBeginAgainWhileTheArchersHitTheirTargets()
    {
        var yard = Player.Visit<sc_training>(TrainingYardScene.SceneName);
        var first = yard.unit[0];
        Player.Until(() => Scene.All<sc_arrow>().Any(arrow =>
            !arrow.Enabled && yard.targets.Any(target => target.Transform.Position.DistanceTo(arrow.Transform.Position) < 0.7f)));
        Player.Until(() => yard.IsDecided, seconds: 240);
        Player.WaitSeconds(5.1f);
        Assert.Equal((3, 3, false), (yard.unit1.Count, yard.unit2.Count, first.IsAlive()));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterHisBoutThePlayerHasHisWeaponsBack(bool survives)
    {
        var yard = Player.Visit<sc_training>(TrainingYardScene.SceneName);
        // ConvertAll makes a separate list of numbers, so the comparison at the end still has the
        // weapons he came with after the yard has handed him another.
        var own = yard.script_man.weapon.ConvertAll(weapon => weapon.index);
        yard.script_man.health = 100_000;
        var choice = Player.Address<win_training>(yard.hit_area, yard.button);
        Player.Click(choice.button_weapon[2]);
        Player.Click(choice.button_ok);
        Player.WaitFrames(2);
        Assert.Equal((yard.weapons1[2], false), (Assert.Single(yard.script_man.weapon).index, yard.inventory.Enabled));

        if (!survives)
        {
            yard.script_man.Death();
        }

        // Both cases meet in this wait, whether he fights on or is already dead. Select is lazy,
        // so an enumeration of quarry sees unit2 as it stands at that moment.
        Player.FightUntil(() => yard.inventory.Enabled, quarry: yard.unit2.Select(foe => foe.Entity));
        Player.WaitSeconds(0.5f);
        var hero = Player.TakeControl();
        // The list is expected to hold one entry more than he came with, at the front. Skip(1)
        // passes over it, and the rest must match in order.
        Assert.Equal(own, hero.weapon.Skip(1).Select(weapon => weapon.index));
        Assert.True(!hero.death && hero.team == 0
            && hero.Transform.Position.DistanceTo(yard.spawn_player[1].Transform.Position) < 1);
    }

    /// <summary>
    /// Death is called twice in each row with no frame between. When one fighter falls, both calls
    /// go to him, so a repeated death must not settle the bet again. In the last row his own
    /// fighter falls first, and the bet still pays because the other falls too.
    /// </summary>
    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 2)]
    public void ABetPaysDoubleWhenTheOtherFighterFalls(bool ownFalls, bool otherFalls, int paid)
    {
        var pit = Player.Visit<sc_underground>(UndergroundScene.SceneName);
        var pair = Player.Choose<win_fight_units>(Player.Address<win_fight>(pit.hit_area, pit.button).button[(int)FightText.Bet]);
        var stakes = Player.Choose<win_bet>(pair.button_ok);
        Player.Click(stakes.button[2]);
        Player.Click(stakes.button_ok);
        Player.WaitFrames(2);
        var (stake, own, other) = (stakes.money[2], pit.unit1[0], pit.unit2[0]);
        Assert.Equal((500 - stake, true, false, false), (pit.script_player.money, own.bet, other.bet, pit.door.can_closed));

        (ownFalls ? own : other).Death();
        (otherFalls ? other : own).Death();
        Player.WaitSeconds(1);
        // The stake has already left the purse, so paid counts the stakes handed back: 2 leaves
        // 500 + stake, 0 leaves 500 - stake.
        Assert.Equal((500 + ((paid - 1) * stake), true), (pit.script_player.money, pit.door.can_closed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePitsOwnBoutsComeToAnEnd(bool withBows)
    {
        var pit = Player.Visit<sc_underground>(UndergroundScene.SceneName);
        (pit.can_bow, pit.bow) = (false, withBows);
        // IsDecided may still hold before a bout has begun. Without this wait the next one could
        // end at once, with nothing fought.
        Player.Until(() => !pit.IsDecided);
        Player.Until(() => pit.IsDecided, seconds: 240);
        Assert.Equal(pit.script_man.health_max, pit.script_man.health);
    }

    [Fact]
    public void RidersComeIntoThePitOnFoot()
    {
        var pit = Player.Visit<sc_underground>(UndergroundScene.SceneName);
        var riders = Array.FindAll(pit.script_info.clan[pit.clan].units, type => type.IsMounted);
        pit.Fight(false, 1, 1, riders[0], riders[^1]);
        Player.WaitSeconds(1);
        Assert.Empty(Scene.All<sc_horse>());
        Player.Until(() => pit.IsDecided, seconds: 240);
    }

    [Fact]
    public void ThePlayerWinsThePrizeThatTheWindowShowed()
    {
        var pit = Player.Visit<sc_underground>(UndergroundScene.SceneName);
        pit.script_man.health = 100_000;
        var opponents = Player.Choose<win_fight_units>(Player.Address<win_fight>(pit.hit_area, pit.button).button[0]);
        var prize = opponents.label_money.text;
        Assert.False(pit.script_man.damage || pit.script_man.Entity.Shown);

        Player.Click(opponents.button_ok);
        Player.FightUntil(() => !pit.player_fight);
        Assert.Equal(prize, $"{pit.script_player.money - 500}");
        Assert.True(pit.button_inventory.Enabled && pit.script_man.Transform.Position.Y > -0.1f);
    }

    [Fact]
    public void APlayerWhoFallsInThePitGetsUpOutsideItWithoutAPrize()
    {
        var pit = Player.Visit<sc_underground>(UndergroundScene.SceneName);
        Player.Click(Player.Choose<win_fight_units>(Player.Address<win_fight>(pit.hit_area, pit.button).button[0]).button_ok);
        Player.WaitFrames(2);
        pit.script_man.Death();
        Player.Until(() => !pit.player_fight);

        var hero = Player.TakeControl();
        Assert.Equal((500, false, false), (pit.script_player.money, hero.death, hero.damage));
        Assert.InRange(hero.Transform.Position.DistanceTo(pit.spawn_player[2].Transform.Position), 0, 0.5f);
    }

    [Fact]
    public void ThePlayerCanBeGivenTheFirstLaneOfTheButts()
    {
        var yard = Player.Visit<sc_training>(TrainingYardScene.SceneName);
        yard.Fight1(true, 1);
        yard.LateStart();
        Player.WaitSeconds(1);
        Assert.InRange(yard.script_man.Transform.Position.DistanceTo(yard.spawn_target_pints[0].Transform.Position), 0, 0.5f);
        Assert.Empty(yard.script_man.weapon);
    }

    [Fact]
    public void APairIsTwoDifferentTypesOfAboutOneRankOrNoneAtAll()
    {
        ClassGlobalUnit[] types = [.. Enumerable.Range(0, 6).Select(rank => new ClassGlobalUnit { level = rank })];
        for (var draw = 0; draw < 200; draw++)
        {
            var pair = sc_underground.DrawPair(types);
            // The levels 0 to 5 occur once each, so a gap of at least 1 proves two different
            // types. A gap of at most 2 allows level 0 against 2 but not against 3.
            Assert.InRange(Math.Abs(pair[0].level - pair[1].level), 1, 2);
        }

        Assert.Empty(sc_underground.DrawPair(types[..1]));
    }
}
