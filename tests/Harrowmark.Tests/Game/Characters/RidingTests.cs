/*
 * Plays riding from the saddle up: mounting and dismounting, steering, slopes, loose and killed
 * horses, and mounted fighting. Tests place men with the helpers of SkirmishTest, give orders
 * directly to the character or horse, let simulated time pass through Player, and then check
 * positions, speeds and states against ranges. Riding orders go through Keep, which repeats them
 * in each frame. Tests that need a horse without a rider start from HeroBesideLooseHorse, where
 * the time since the rider's death matters.
 */
namespace Harrowmark.Tests;

public sealed class RidingTests : SkirmishTest
{
    [Fact]
    public void The_player_dismounts_beside_his_horse_and_gets_back_into_the_saddle()
    {
        var hero = Hero(default, Sword, Horse);
        var horse = hero.script_horse!;
        hero.Dismounting();
        Player.Until(() => !hero.horse, seconds: 2);
        Player.WaitSeconds(0.5f);
        // The horse stands at the origin, so the expected place is 0.8 to its side, with half a
        // second allowed for him to settle.
        AssertNear(new Vector3(-0.8f, 0, 0), hero.Transform.Position, 0.1f);
        Assert.True(horse.IsFree && !Game.script_player.horse);

        hero.Mounting(horse);
        var track = new List<Vector3>();
        Keep(() => track.Add(hero.Transform.Position), seconds: 2);
        // Each position is paired with the next one, and the longest step is judged: 0, 0.05, 0.11
        // would give 0.06. The lower bound proves that he moved at all, the upper one that he was
        // not snapped into the saddle.
        Assert.InRange(track.Zip(track.Skip(1), Vector3.Distance).Max(), 0.001f, 0.09f);
        Assert.True(hero.horse && Game.script_player.horse && horse.script_man == hero);
    }

    [Fact]
    public void A_rider_sits_through_gallop_and_turn_and_backs_slowly()
    {
        var rider = Dummy(0, default, Sword, Horse);
        var horse = rider.script_horse!;
        Field.Look(Ahead(-20) + (Vector3.Up * 20), Ahead(20));
        // The handler stays attached to the end, so the rider is held to the saddle bone in each
        // frame of both the gallop and the backing.
        Player.FramePassed += () => AssertNear(horse.bone.Transform.Position, rider.Transform.Position, 0.06f);
        Keep(() => rider.Run(default, Vector3.Forward, 90, true), seconds: 6);
        Assert.InRange(horse.velocity, 7.8f, 8.1f);
        Assert.InRange(horse.Transform.Forward.Yaw, 75, 105);

        Keep(() => rider.Run(default, -Vector3.Forward, 0, false), seconds: 5);
        // The dot product gives speed along the horse's own heading, so a negative value means
        // backing, whichever way it has turned by then.
        Assert.InRange(Vector3.Dot(horse.Velocity, horse.Transform.Forward), -2.5f, -2.2f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(-15)]
    public void A_horse_keeps_its_hooves_on_a_slope(float pitch)
    {
        // The slab is 160 long, so at 15 degrees its lower end drops by about 80 × sin 15 = 20.7.
        // Raised by 30, it stays clear of the field below.
        var hill = Wall(Vector3.Up * 30, new Vector3(20, 0.01f, 160)).Transform;
        hill.Angles = new Vector3(pitch, 0, 0);
        var rider = Dummy(0, Vector3.Up * 30.3f, Sword, Horse);
        Keep(() => rider.Run(default, Vector3.Forward, 0, false), seconds: 3);
        Player.WaitSeconds(6);
        var horse = rider.script_horse!.animator;
        // In the hill's own space Y is the height above the slab, so one range serves both
        // pitches.
        Assert.All(HorseRig.Legs, leg => Assert.InRange(hill.ToLocalPoint(horse.WorldPositionOf(leg.Hoof)).Y, 0.05f, 0.25f));
    }

    [Fact]
    public void A_riderless_horse_bolts_and_vanishes_far_off_while_its_rider_lies_on_the_ground()
    {
        var rider = Dummy(1, default, Sword, Horse);
        var horse = rider.script_horse!;
        rider.Death();
        // After 4.5 seconds the horse already belongs to nobody but must still be standing; the
        // bolt is awaited further down.
        Player.WaitSeconds(4.5f);
        Assert.Equal((sc_horse.NobodysTeam, true), (horse.team, horse.velocity < 0.2f));
        Assert.InRange(rider.PositionOf(HumanRig.Head).Y, 0, 0.3f);
        Assert.True(MathF.Abs(rider.Transform.Position.X - horse.Transform.Position.X) > 0.6f);

        Player.Until(() => horse.IsDestroyed, seconds: 15);
        Assert.Empty(Game.horse);
    }

    [Theory]
    [InlineData(4.9f)]
    [InlineData(5.01f)]
    public void Mounting_keeps_a_horse_from_bolting(float secondsAfterDeath)
    {
        // The two delays lie just either side of five seconds after the death. In both cases the
        // horse must join the hero's team and stay near the origin.
        var (hero, horse) = HeroBesideLooseHorse();
        Player.WaitSeconds(secondsAfterDeath);
        hero.Mounting(horse);
        Player.Until(() => hero.horse, seconds: 2);
        Assert.Equal(0, horse.team);
        Assert.InRange(horse.Transform.Position.Length(), 0, 0.5f);
    }

    [Fact]
    public void An_occupied_horse_cannot_be_mounted()
    {
        var (hero, rider) = (Hero(-Vector3.Right, Sword), Dummy(0, default, Sword, Horse));
        hero.Mounting(rider.script_horse);
        Assert.Equal(EnumMounting.none, hero.mounting);
    }

    [Theory]
    [InlineData(EnumMounting.mounting_pos)]
    [InlineData(EnumMounting.mounting)]
    [InlineData(EnumMounting.none)]
    [InlineData(EnumMounting.dismounting)]
    public void Whenever_the_horse_is_killed_the_man_ends_on_his_feet(EnumMounting stage)
    {
        var (hero, horse) = HeroBesideLooseHorse();
        hero.Mounting(horse);
        // The wait also ends once he is in the saddle. For the dismounting case that is the way
        // out, and the order to dismount follows.
        Player.Until(() => hero.mounting == stage || hero.horse);
        if (stage == EnumMounting.dismounting)
        {
            hero.Dismounting();
        }

        Player.WaitFrames(2);
        // This guards the test itself: had the stage passed already, the horse would be killed in
        // another one than the case names.
        Assert.Equal(stage, hero.mounting);
        horse.Damage(Tough, 0, null);
        Player.WaitSeconds(3);
        Assert.Equal((false, EnumMounting.none), (hero.horse, hero.mounting));
        Assert.Equal(0, hero.Transform.Position.Y, tolerance: 0.02f);
        Assert.Empty(Game.horse);

        // Standing with the right state is not enough; he must also obey an order to run again.
        Keep(() => hero.Run(Vector3.Forward, Vector3.Forward, 0, true), seconds: 2);
        Assert.True(hero.now_speed > 3);
    }

    [Fact]
    public void A_dead_horse_still_shows_what_it_is_dealt()
    {
        var (hero, horse) = HeroBesideLooseHorse();
        // The order matters: the zero leaves the horse alive, the full health kills it, and the
        // last point falls on a dead horse.
        foreach (var damage in new float[] { 0, horse.health_max, 1 })
        {
            horse.Damage(damage, 0, hero);
        }

        Assert.Equal(["0%", "100%", "1%"], Game.damage_enemy!.element.Select(floating => floating.text));
    }

    [Fact]
    public void A_passing_rider_cuts_once_with_the_weight_of_his_horse()
    {
        var (rider, victim) = (Bot(0, default, Sword, Horse), Dummy(1, Ahead(45), Sword));
        (victim.armor, rider.level) = (0, -10);
        // The wait ends at the first cut, and the extra second gives a second one time to land and
        // push the loss out of the range.
        Player.Until(() => victim.health < Tough);
        Player.WaitSeconds(1);

        // From a standing horse his blow would do about 80, and two at this speed would do more than 450.
        Assert.InRange(Tough - victim.health, 220, 380);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lance_is_couched_only_behind_a_shield_and_lowered_when_it_strikes(bool withShield)
    {
        var hero = Hero(default, withShield ? [Lance, Horse, Shield] : [Lance, Horse]);
        var victim = Dummy(1, new Vector3(0.3f, 0, 60), Sword);
        hero.Shield(1);
        Keep(() => hero.Run(default, Vector3.Forward, 0, false), seconds: 6);
        Assert.Equal(withShield, hero.knight_spear);

        // Both riders keep going towards the man 60 ahead. Only the couched lance may cost him
        // more than 300, and the shield must be down in both cases.
        Keep(() => hero.Run(default, Vector3.Forward, 0, false), seconds: 3);
        Assert.Equal((withShield, 0), (victim.health < Tough - 300, hero.shield_index));
    }

    /// <summary>
    /// The hero is spawned before the rider dies, because spawning lets frames pass and these would
    /// count towards the horse's time alone. Death comes before the removal, so that the horse is
    /// let go by a dying rider and no body is left beside it.
    /// </summary>
    private (sc_man_new Hero, sc_horse Horse) HeroBesideLooseHorse()
    {
        var rider = Dummy(1, default, Sword, Horse);
        var horse = rider.script_horse!;
        var hero = Hero(new Vector3(1.2f, 0, 0), Sword);
        rider.Death();
        rider.Entity.Destroy();
        return (hero, horse);
    }
}
