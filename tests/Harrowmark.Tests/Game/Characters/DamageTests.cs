/*
 * Wounds, burns and kills men by calling their damage methods directly, then reads the outcome
 * from their health, the game's unit lists and the player's records. Losses are measured as Tough
 * minus what is left, so a man has to start from Tough health. Amounts vary from blow to blow, so
 * several tests repeat a blow or assert a range. Where a death is wanted, the blow is far above
 * the victim's health, so that no reduction can save him.
 */
namespace Harrowmark.Tests;

public sealed class DamageTests : SkirmishTest
{
    /// <summary>
    /// A share of 1 stands for a loss of about 1000 to 1500 from a blow of 1000. Height 0 is a case
    /// of its own: it gives half, more than the 1/2.9 at height 0.001. Armour of 100 cuts the share
    /// to a third, and from 2.9 upwards height adds nothing beyond double.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0, 1)]
    [InlineData(0.001f, 0, 1 / 2.9f)]
    [InlineData(0, 0, 0.5f)]
    [InlineData(1.9f, 100, 1 / 3f)]
    [InlineData(2.9f, 0, 2)]
    [InlineData(12, 0, 2)]
    public void Damage_goes_by_height_and_armour_and_is_bounded_from_above(float height, float armour, float share)
    {
        var man = Dummy(1, default, Sword);
        man.armor = armour;
        for (var hit = 0; hit < 20; hit++)
        {
            // Restored before each blow, so that the loss measured is that of one blow alone.
            man.health = Tough;
            man.Damage(1000, Vector3.Up * height, 0, null, Ignition.None);
            Assert.InRange(Tough - man.health, 990 * share, 1510 * share);
        }
    }

    [Fact]
    public void A_shield_wears_by_more_than_a_third_of_the_blow_and_at_most_all_of_it()
    {
        const int blow = 25;
        var man = Dummy(1, default, Sword, Shield);
        var wears = new SortedSet<int>();
        for (var hit = 0; hit < 400; hit++)
        {
            man.shield_health = Tough;
            man.ShieldDamage(blow, 0, null);
            wears.Add(Tough - man.shield_health);
        }

        // For a blow of 25 the whole-number third is 8, so the wear must run from 9 to 25. The
        // sorted set drops repeats, and equality demands that all 17 values turned up and no
        // others, which is why 400 blows are struck.
        Assert.Equal(Enumerable.Range((blow / 3) + 1, blow - (blow / 3)), wears);
    }

    /// <summary>
    /// Half a point out of 200 is 0.25% and shows as 1%, while no damage stays 0%. Damage above the
    /// maximum is not capped.
    /// </summary>
    [Theory]
    [InlineData(0, 200, "0%")]
    [InlineData(0.5f, 200, "1%")]
    [InlineData(14, 200, "7%")]
    [InlineData(450, 300, "150%")]
    public void The_text_is_the_share_rounded_up(float damage, int maximum, string text) =>
        Assert.Equal(text, DamageTexts.Percent(damage, maximum));

    [Fact]
    public void Only_the_players_own_wounds_and_blows_are_reported_and_difficulty_scales_his_wounds()
    {
        var (hero, friend, foe) = (Hero(default, Sword), Dummy(0, Ahead(3), Sword), Dummy(1, Ahead(6), Sword));
        (hero.armor, Game.script_info.difficulty) = (0, 0);
        // Height 0 halves 6000 to 3000, the variation lifts that to at most 4500, and difficulty 0
        // leaves a third, about 1000 to 1500.
        hero.Damage(6000, default, 0, foe, Ignition.None);
        Assert.InRange(Tough - hero.health, 990, 1500);

        // The friend's blow must add no text, so the single entry among the enemy's is the hero's
        // own, shown even though it did no damage.
        foe.Damage(10, default, 0, friend, Ignition.None);
        foe.Damage(0, default, 0, hero, Ignition.None);
        Assert.Single(Game.damage_player!.element);
        Assert.Equal("0%", Assert.Single(Game.damage_enemy!.element).text);
    }

    [Fact]
    public void The_players_kill_pays_once()
    {
        var (hero, foe) = (Hero(default, Sword), Dummy(1, Ahead(3), Sword));
        (Game.add_money_kill, foe.health, foe.level) = (true, 50, 2);
        var (info, purse) = (Game.script_info, Game.script_player.money);
        (info.experience, info.experience_max) = (0, 1000);
        foe.Damage(1000, default, 0, hero, Ignition.None);
        // This blow lands on a man already dead; a second reward would show in the experience, the
        // kill counts or the purse.
        foe.Damage(1000, default, 0, hero, Ignition.None);

        Assert.Equal(5 + 14, info.experience);
        Assert.Equal((1, 1), (info.save_info.kills, info.save_info.kills_sword));
        Assert.InRange(Game.script_player.money - purse, 100, 130);
    }

    [Fact]
    public void A_soldiers_kill_teaches_his_stack_and_thins_the_other()
    {
        var (killer, victim) = (Dummy(0, default, Sword), Dummy(1, Ahead(3), Sword));
        var (own, other) = (new ClassGlobalTypeUnit(), new ClassGlobalTypeUnit { count = 5 });
        killer.fight_unit = new ClassFU { global_unit = own };
        victim.fight_unit = new ClassFU { global_unit = other, team = 1 };
        victim.level = 3;
        victim.Damage(Tough * 10, default, 0, killer, Ignition.None);
        Assert.Equal((60, 4), (own.experience, other.count));
    }

    /// <summary>
    /// The signs are opposite: a killer at 2 must leave the head beyond -0.8 along Z, and one at -2
    /// beyond 0.8.
    /// </summary>
    [Theory]
    [InlineData(2, -1)]
    [InlineData(-2, 1)]
    public void The_dead_fall_away_from_the_blow_lie_still_and_are_gone_after_ten_seconds(float killerAt, int fallsToward)
    {
        var (man, killer) = (Bot(0, default, Sword), Dummy(1, Ahead(killerAt), Sword));
        man.Hit(Tough * 10, Vector3.Up, 0, killer, 0);
        // No frame passes between the blow and these checks, so the lists must change within the
        // call itself.
        Assert.Equal([killer.Entity], Game.units);
        Assert.Empty(Game.team_units[0]._transform);
        Assert.Equal([man.Entity], Game.death_units);

        Player.WaitSeconds(3);
        var head = man.PositionOf(HumanRig.Head);
        Assert.InRange(head.Y, 0, 0.3f);
        Assert.True(head.Z * fallsToward > 0.8f);
        Assert.Null(man.Entity.Get<Collider>() ?? (Component?)man.Entity.Get<sc_bot_new>());

        // With the 3 seconds already waited this makes 10.1, just past the ten after which the
        // body is removed.
        Player.WaitSeconds(7.1f);
        Assert.True(man.IsDestroyed);
        Assert.Empty(Game.death_units);
    }

    [Fact]
    public void A_corpse_lies_along_a_slope()
    {
        Wall(new Vector3(0, 5, 0), new Vector3(20, 0.2f, 20)).Transform.Angles = new Vector3(20, 0, 0);
        var man = Dummy(0, Vector3.Up * 5.2f, Sword);
        // Gives him time to settle on the tilted slab, so that he dies standing on it.
        Player.WaitSeconds(1);
        man.Death();
        Player.WaitSeconds(3);
        Assert.InRange(man.Transform.Up.AngleTo(Quaternion.FromAngles(20, 0, 0).Turn(Vector3.Up)), 0, 2);
    }

    [Fact]
    public void Fire_burns_for_five_seconds_and_the_abyss_kills()
    {
        var man = Dummy(1, default, Sword);
        man.armor = 0;
        man.CreateFireMan();
        man.CreateSmolaMan();
        // One second longer than the fire lasts, so the flame must be gone and the loss complete.
        Player.WaitSeconds(6);
        Assert.Null(man.fire_man);
        Assert.InRange(Tough - man.health, 9 * 100, 10 * 225);

        man.Transform.Position = Vector3.Down * 200;
        Player.Until(() => man.death, seconds: 5);
    }

    [Fact]
    public void Only_a_dangerous_thing_hurts_by_striking_a_man()
    {
        // The two men stand 9 apart so that one log cannot strike the other's man. Starting 2 away
        // at a speed of 12, a log arrives in under 0.2 seconds, well within the wait.
        foreach (var (x, tag) in new[] { (0, ""), (9, LocalTags.Dangerous) })
        {
            var man = Dummy(1, Vector3.Right * x, Sword);
            var log = new Entity("Log") { Tag = tag, Transform = { Position = new Vector3(x, 1, -2) } };
            log.Add(new Body { Velocity = Ahead(12), Tumbles = true, Mass = 50 });
            log.Add(new CapsuleShape { Radius = 0.4f });
            Player.WaitSeconds(0.5f);
            Assert.Equal(tag != "", man.health < Tough);
        }
    }

    /// <summary>
    /// The teams on either side of the valid 0 and 1. Such a man is still listed among the units,
    /// and his death must take him off that list though he is in no side's.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_bystander_belongs_to_neither_side(int team)
    {
        var man = Bot(team, default, Sword);
        Player.WaitSeconds(6);
        Assert.Equal([man.Entity], Game.units);
        Assert.All(Game.team_units, side => Assert.Empty(side._transform));

        man.Death();
        Assert.Empty(Game.units);
    }
}
