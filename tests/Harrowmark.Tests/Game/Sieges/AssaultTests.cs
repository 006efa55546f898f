/*
 * Plays out the ways by which attackers get into a besieged place: rams, thrown stones, siege
 * towers, a postern and hinged gates. Besiege opens the siege with the given force, and the tests
 * then wait for the battle to reach a point or deal damage themselves to bring it about. Two signs
 * tell whether the defences are open: Fight.can_attack, and whether CanWalk finds a way from Field
 * to Bailey. Waits have time limits, so a siege that gets stuck fails instead of running on.
 */
namespace Harrowmark.Tests;

public sealed class AssaultTests : SiegeTest
{
    /// <summary>
    /// Field lies before the wall and Bailey behind it, so a path between them exists only when
    /// there is a way in.
    /// </summary>
    private static readonly Vector3 Field = new(0, 0, -20);
    private static readonly Vector3 Bailey = new(0, 0, 20);

    private sc_siege_tower Tower => Fight.siege_tower[sc_fight.FirstTowerSlot]!.Entity.Require<sc_siege_tower>();

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_ram_beats_the_gate_down_blow_by_blow_and_backs_out_of_the_way()
    {
        Besiege(Besiegers() with { Rams = 1 });
        var (ram, gate) = (Scene.All<sc_wall_crusher2>().Single(ram => ram.IsRunning), Gate);
        Assert.Equal((2000, 2000), (gate.health, gate.health_max));
        while (!gate.HasFallen)
        {
            var before = gate.health;
            // While the gate stands, the men may neither attack nor find a way through.
            Assert.False(Fight.can_attack || CanWalk(Field, Bailey));
            Player.Until(() => gate.health < before, seconds: 40);
            // A blow takes less than 200, so a gate of 2000 needs at least eleven of them.
            Assert.InRange(before - gate.health, 100, 199);
        }

        Assert.True(Fight.can_attack && Fight.script_game.gate is null && CanWalk(Field, Bailey));
        Player.Until(() => !ram.rotate, seconds: 20);
        Player.WaitSeconds(2);
        // Having turned aside, the ram rests 15 to 16 away and more than 4 to the left, which
        // leaves the opening clear.
        Assert.InRange(ram.distance, 15, 16);
        Assert.True(ram.Transform.Position.X < -4);

        // A ram that has been destroyed must refuse to start again.
        ram.script_siege.Death();
        Assert.False(ram.Restart());
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Stones_harm_the_gate_and_its_fall_is_announced_once()
    {
        Besiege(Besiegers());
        var launch = new Entity("Launch") { Transform = { Position = new Vector3(0, 2.5f, -4) } }.Transform;
        // The stone is borrowed from a tower spawned for the purpose and hurled in the siege
        // tower's name from just before the gate. Its 500 takes the gate from 2000 to 1500.
        Ballistics.Hurl(Towers.StoneTower.Spawn(Field).Require<sc_tower>().bullet!, launch, Tower.script_siege, 500, 60_000, 0);
        Player.WaitSeconds(1);
        Assert.Equal(1500, Gate.health);

        // The first blow fells the gate, the second lands before a frame has passed and the third
        // after two. None may take the health below 0 or announce the fall again.
        Gate.Damage(1500, Vector3.Forward);
        Gate.Damage(1500, Vector3.Forward);
        Player.WaitFrames(2);
        Gate.Damage(1500, Vector3.Forward);
        Assert.Equal((0, 1), (Gate.health, TimesAnnounced(NewsText.GateDestroyed)));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_tower_carries_men_to_the_wall_and_the_rest_climb_after_them()
    {
        Besiege(Besiegers(40) with { SiegeTowers = 1 });
        // The riders are listed now because set_position is cleared when they step off, and the
        // same men are checked again after the landing.
        var riders = Fight.Men(Teams.Player).Where(man => man.set_position).ToList();
        Assert.Contains(riders, man => man.player);
        var walker = Fight.Men(Teams.Player).Except(riders).First();
        Assert.False(CanWalk(Field, Bailey));

        Player.Until(() => Tower.open_platform, seconds: 60);
        Player.WaitFrames(2);
        Assert.All(riders, man => Assert.True(!man.set_position && man.Transform.Position is { Y: > 1, Z: > -13 }));
        // Once the platform is down, even ruinous damage must not take the tower or the way over
        // it from the attackers.
        Tower.script_siege.Damage(100_000);
        Assert.True(Fight.can_attack && Tower.IsRunning && CanWalk(Field, Bailey));

        // The defenders and the walker are made all but unkillable, so that the fight is not over
        // and the man not dead before he has climbed the wall.
        Fight.Men(Teams.Enemy).Append(walker).ToList().ForEach(man => man.health = 1_000_000);
        Player.Until(() => walker.Transform.Position is { Y: > 5, Z: > 1 }, seconds: 90);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_wrecked_tower_drops_its_men_and_the_next_starts_from_the_camp()
    {
        Besiege(Besiegers(20) with { SiegeTowers = 3 });
        var tower = Tower;
        // These riders are known by their places, which hang below this tower's entity, so men
        // bound for other engines are left out.
        var riders = Fight.Men(Teams.Player).Where(man => man.position_point?.Root == tower.Entity).ToList();
        Player.WaitSeconds(10);
        tower.script_siege.Damage(100_000);
        Player.WaitSeconds(3);
        Assert.NotEmpty(riders);
        // The men must be back on the ground three seconds after the wreck, not left hanging at
        // the height of the platform.
        Assert.All(riders, man => Assert.InRange(man.Transform.Position.Y, -0.1f, 0.1f));

        Fight.CreateSiegeWeapons();
        // The next tower is the same object, put back at its starting place and open to attack
        // again. The stock is then down to 0.
        Assert.Equal((tower.start_position, true), (tower.Transform.Position, tower.script_siege.IsTarget));
        Assert.Equal(0, Fight.script_fi!.team_set[Teams.Player].siege_tower);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void When_the_last_engine_is_lost_the_attackers_break_in_by_a_postern()
    {
        Besiege(Besiegers(30) with { Rams = 2 });
        var ram = Fight.siege_tower[sc_fight.RamSlot]!;
        ram.Death();
        // The second ram takes over the slot of the first, so the loss of one engine does not yet
        // let the men attack.
        Player.Until(() => ram.IsTarget, SiegeRules.EnginePatience + 2);
        Assert.False(Fight.can_attack);

        ram.Death();
        // No ram is left now, and once the patience has run out the attack is opened by another
        // way. The first losses show that the fighting has begun, and the gate's full health that
        // it did not lead through there.
        Player.Until(() => Fight.can_attack, SiegeRules.EnginePatience + 2);
        Player.Until(() => Fight.unit_loss.unit_1.Count > 0, seconds: 180);
        Assert.Equal(Gate.health_max, Gate.health);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_hinged_gate_loses_half_with_a_hinge_and_both_leaves_to_blows()
    {
        Besiege(Besiegers(), SceneNames.VillageRaid);
        var (first, second) = (Scene.All<sc_gate_new>().First(), Scene.All<sc_gate_new>().Last());
        // Tearing off one hinge breaks that leaf alone and costs the gate half its health, from
        // 1000 to 500.
        first.gate[0].joint.Remove();
        // A tenth of a point is left of 1000 and counts as a whole one, so the gate stands at
        // health 1 with its leaf unbroken.
        second.Damage(999.9f);
        Player.WaitFrames(3);
        Assert.Equal((500, true, false), (first.health, first.gate[0].crash, first.gate[1].crash));
        Assert.Equal((1, false), (second.health, second.gate[0].crash));

        second.Damage(50);
        Assert.True(second.health == 0 && second.gate.All(leaf => leaf is { gate.Shown: false, gate_damage.Shown: true }));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_wheeled_ram_drives_up_pounds_every_five_seconds_and_backs_off()
    {
        Besiege(Besiegers(), SceneNames.VillageRaid);
        (Fight.can_attack, Fight.update_solders) = (false, false);
        var (ram, gate) = (Scene.All<sc_well_crusher>().Single(), Gate);
        Player.Until(() => gate.health < gate.health_max, seconds: 40);
        var (health, time) = (gate.health, Clock.Now);
        Player.Until(() => gate.health < health);
        Assert.Equal(5, Clock.Now - time, tolerance: 0.1);

        // The gate is felled outright, since what matters next is that the ram rolls back between
        // 20 and 23 and comes to rest there.
        gate.Damage(gate.health, Vector3.Forward);
        Player.WaitSeconds(25);
        Assert.True(ram is { distance: >= 20 and < 23, speed: < 0.1f });
    }
}
