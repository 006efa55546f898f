/*
 * Shoots arrows at men, shields, horses, walls and machines, and checks what they harm and where
 * they stay. Bots choose and aim for themselves, while Dummy men stand still as targets or shoot
 * when told. Shoot sends one arrow through the game and waits for it to be disabled, which marks
 * the end of its flight; the arrow object may live on, stuck in what it hit. Tough is the health a
 * target starts with, so anything less means a wound.
 */
namespace Harrowmark.Tests;

public sealed class ArcheryTests : SkirmishTest
{
    [Theory]
    [InlineData(Bow, 8, 0)]
    [InlineData(Bow, 45, 0)]
    [InlineData(Crossbow, 90, 0)]
    [InlineData(Bow, 40, 1)]
    public void A_flawless_archer_hits_at_any_range_and_leads_a_runner(int weapon, float range, float pace)
    {
        var (archer, victim) = (Bot(0, default, weapon), Dummy(1, Ahead(range), Sword));
        archer.accuracy = archer.unit.accuracy = 100;
        // The victim is set running again on every frame, and a pace of 0 leaves him standing; the
        // archer has to aim ahead of him when he runs.
        Player.FramePassed += () => victim.Run(Vector3.Right * pace, default, 0, false);
        Player.Until(() => Scene.All<sc_arrow>().Any(), seconds: 5);
        var shot = Scene.All<sc_arrow>().Single();
        Player.Until(() => !shot.Enabled, seconds: 2);
        Assert.True(victim.health < Tough);
        Assert.True(shot.IsDestroyed);
    }

    [Fact]
    public void A_friend_stops_an_arrow_unharmed_but_not_a_towers()
    {
        var (archer, friend) = (Dummy(0, default, Bow), Dummy(0, Ahead(10), Sword));
        // The archer is of the friend's own side, so his arrow ends without a wound. The second
        // has no archer, as from a tower, and does harm.
        Assert.True(Shoot(archer, Ahead(1)).IsDestroyed);
        Assert.Equal(Tough, friend.health);

        Shoot(null, Ahead(1));
        Assert.True(friend.health < Tough);
    }

    [Fact]
    public void An_arrow_sticks_in_a_raised_shield_but_finds_the_back()
    {
        var guard = Dummy(1, Ahead(10), Sword, Shield);
        // The second of waiting gives the shield time to come up before the arrow arrives.
        guard.Shield(1);
        Player.WaitSeconds(1);
        var stuck = Shoot(null, Ahead(1));
        Assert.Equal(Tough, guard.health);
        Assert.True(guard.shield_health < guard.shield_health_max);
        Assert.Same(guard.Entity, stuck.Entity.Parent);

        // Arrows here fly forward, and the identity rotation faces forward too, so the guard now
        // has his back to the shot.
        guard.Transform.Rotation = Quaternion.Identity;
        Shoot(null, Ahead(1));
        Assert.True(guard.health < Tough);
    }

    [Fact]
    public void An_arrow_stays_in_the_player_in_a_horse_and_in_a_moving_thing_for_five_seconds()
    {
        var hero = Hero(Ahead(10), Sword);
        var horse = Dummy(1, new Vector3(5, 0, 10), Sword, Horse).script_horse!;
        var (cart, wall) = (Wall(new Vector3(10, 1, 10), new Vector3(2)), Wall(new Vector3(15, 1, 10), new Vector3(2)));
        // The tag makes the arrow a child of the cart, to be carried along. The wall has none, so
        // the fourth arrow remains its own root.
        cart.Tag = LocalTags.Moving;
        sc_arrow[] shots = [.. Enumerable.Range(0, 4).Select(lane => Shoot(null, Vector3.Right * lane * 5))];

        Assert.Equal([hero.Entity, horse.Entity, cart, shots[3].Entity], shots.Select(shot => shot.Entity.Root));
        Assert.Equal(horse.health_max - 50, horse.health);
        // The wall's middle is at Z 10 and it is 2 deep, so its near face, where the arrow must
        // stop, is at 9.
        Assert.Equal(wall.Transform.Position.Z - 1, shots[3].Transform.Position.Z, tolerance: 0.01f);
        Assert.All(shots, shot => Assert.True(shot.transform_1.Shown && !shot.transform_0.Shown));

        Player.WaitSeconds(5.1f);
        Assert.Empty(Scene.All<sc_arrow>());
    }

    [Fact]
    public void An_arrow_hangs_in_a_pause_and_never_passes_through_the_ground()
    {
        Game.AttackTowerArrow(0, Vector3.Up * 300, new Vector3(80, 0, 0), 10, 100);
        Player.WaitFrames(5);
        var shot = Scene.All<sc_arrow>().Single();
        // With the clock's scale at 0 the waiting still goes on, but the arrow must not move; it
        // is set back to 1 before the fall is watched.
        Clock.Scale = 0;
        var place = shot.Transform.Position;
        Player.WaitSeconds(1);
        Assert.Equal(place, shot.Transform.Position);

        Clock.Scale = 1;
        Player.Until(() => !shot.Enabled, seconds: 6);
        Assert.Equal(0, shot.Transform.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_rider_does_not_shoot_his_own_horse()
    {
        var (rider, victim) = (Dummy(0, default, Bow, Horse), Dummy(1, Ahead(3), Sword));
        (rider.accuracy, rider.target_position) = (100, new Vector3(0, 0.8f, 3));
        rider.Shoot();
        Player.WaitSeconds(0.2f);
        Assert.Equal(rider.script_horse!.health_max, rider.script_horse.health);
        Assert.True(victim.health < Tough);
    }

    [Fact]
    public void With_nobody_to_shoot_an_archer_sets_fire_to_the_nearest_machine_but_no_tower()
    {
        // The tower is about 13 metres off and the ram 25, so an archer going by distance alone
        // would choose the tower.
        var (tower, ram) = (Machine(new Vector3(8, 1, 10), isTower: true), Machine(new Vector3(0, 1, 25), isTower: false));
        var sound = ram.health;
        var archer = Bot(0, default, Bow);
        archer.accuracy = 100;
        ram.Entity.Require<BoxShape>().Size = new Vector3(4, 6, 2);
        Player.Until(() => ram.health < sound, seconds: 6);
        Assert.Equal(sound, tower.health);
    }

    private sc_siege Machine(Vector3 place, bool isTower)
    {
        // The machine belongs to side 1, the enemy of an archer of side 0, and its own frame is
        // the point to aim at.
        var frame = Wall(place, new Vector3(3));
        return frame.Add(new sc_siege { team = 1, tower = isTower, target_point = frame });
    }

    /// <summary>Sends an arrow forward at chest height, and waits until it has hit.</summary>
    private sc_arrow Shoot(sc_man_new? archer, Vector3 from)
    {
        Game.AttackArcher(archer, from + (Vector3.Up * 1.4f), default, 100, 100, 0);
        // Earlier arrows may still be sticking somewhere, so the last in the scene is taken as the
        // one just sent.
        var shot = Scene.All<sc_arrow>().Last();
        Player.Until(() => !shot.Enabled, seconds: 1);
        return shot;
    }
}
