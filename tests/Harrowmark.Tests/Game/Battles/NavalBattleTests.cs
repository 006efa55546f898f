/*
 * Fights whole battles on the sea and port scenes and checks where men stand, who drowns and how
 * later waves arrive. A test hands a QuickBattle to Embark, which starts the scene and returns the
 * fight once the sides have mustered. The test then moves time on through Player and reads the
 * fight, the ships and the count kept by the scene's one Undertow.
 */
namespace Harrowmark.Tests;

/// <summary>What the water asks of a battle: a place aboard for everybody, and an end for those who have none.</summary>
public sealed class NavalBattleTests : BattleTest
{
    /// <summary>
    /// Looked up again on each read, so a poll sees the present count; Single throws unless the
    /// scene holds exactly one Undertow.
    /// </summary>
    private static int Drowned => Scene.All<Undertow>().Single().Drowned;

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(SceneNames.SeaBattle)]
    [InlineData(SceneNames.PortBattle)]
    public void The_largest_wave_finds_room_aboard(string scene)
    {
        var fight = Embark(scene,
            new QuickBattle { Own = Foot(Clans.France, 400), Enemy = Foot(Clans.England, 1), FieldSize = 1000 });
        Player.WaitSeconds(2);

        // The living and the lost are added, so a man killed during the two seconds does not spoil
        // the size of the wave.
        Assert.Equal(fight.fight_scale_max - 1, fight.Men(Teams.Player).Count() + fight.unit_loss.unit_0.Count);
        Assert.All(fight.Men(Teams.Player), man => Assert.True(man.Transform.Position.Y > LandSite.SeaLevel + 1));
        Assert.Equal(0, Drowned);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Each_cog_flies_the_arms_of_the_side_that_is_drawn_for_it()
    {
        HashSet<int> berths = [];
        // The set ignores a sign it already holds, so battles are started afresh until the
        // player's side has been met both at negative and at positive X.
        while (berths.Count < 2)
        {
            var battle = new QuickBattle { Own = Foot(Clans.France, 2), Enemy = Foot(Clans.England, 2), StartsFar = true };
            var fight = Embark(SceneNames.SeaBattle, battle);
            berths.Add(MathF.Sign(fight.MiddleOf(Teams.Player).X));

            // The ray starts 1 above the men's middle and is 2 long, so it finds a deck down to 1
            // beneath it; the arms are then sought on the whole ship under the deck's root.
            var down = new Ray(fight.MiddleOf(Teams.Player) + Vector3.Up, Vector3.Down);
            Assert.True(Physics.CastRay(down, 2, LocalLayers.Ground, out var deck));
            var arms = fight.script_info.flag[fight.FU_0[0].flag].image;
            Assert.Contains(deck.Entity.Root.AllBelow<MeshView>(), view => view.Material.Picture == arms);
        }
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_men_of_a_sunken_ship_drown_and_the_next_wave_comes_in_a_new_one()
    {
        var battle = new QuickBattle { Own = Foot(Clans.France, 9), Enemy = Foot(Clans.England, 60), FieldSize = 30 };
        var fight = Embark(SceneNames.PortBattle, battle with { Defender = Teams.Player });
        // Counted before the ships go down, because the number is needed twice: for the drowned,
        // and at the end for the losses, which the new wave must not have raised.
        var wave = fight.Men(Teams.Enemy).Count();
        Array.ForEach(fight.siege_ship, ship => ship.Death());

        Player.Until(() => Drowned == wave);
        Player.Until(() => fight.Men(Teams.Enemy).Any() && fight.FU.Count == 0);
        Player.WaitFrames(2);
        Assert.All(fight.siege_ship, ship => Assert.True(ship.IsTarget));
        Assert.All(fight.Men(Teams.Enemy), man => Assert.True(man.set_position));
        Assert.Equal(wave, fight.unit_loss.unit_1.Count);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Catapults_float_on_rafts_and_later_waves_start_on_the_berthed_ships()
    {
        var besiegers = Foot(Clans.France, 60) with { Catapults = 1 };
        var fight = Embark(SceneNames.PortBattle,
            new QuickBattle { Own = besiegers, Enemy = Foot(Clans.England, 20), FieldSize = 30 });
        Player.Until(() => fight.siege_ship.All(ship => !ship.Enabled), seconds: 60);

        var catapult = Scene.All<sc_catapult>().Single().Entity;
        Assert.True(catapult.Require<sc_siege>().plot!.Shown);
        Assert.Equal(LandSite.SeaLevel, catapult.Transform.Position.Y, tolerance: 0.4);

        Slay(fight.Men(Teams.Player));
        Player.Until(() => fight.Men(Teams.Player).Any() && fight.FU.Count == 0);
        Player.Until(() => fight.Men(Teams.Player).Any(man => man.Transform.Position.Z > 1), seconds: 30);
        Assert.Equal(0, Drowned);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Stones_from_a_raft_break_the_water_gate_and_men_go_in_by_it()
    {
        var besiegers = Foot(Clans.France, 30) with { Catapults = 2 };
        var fight =
            Embark(SceneNames.PortBattle, new QuickBattle { Own = besiegers, Enemy = Foot(Clans.England, 20), Walls = 1 });
        var gate = fight.script_gate!;
        // With 1 health left a single hit is enough, so the 45 seconds go on aiming and reaching
        // the gate and not on wearing it down.
        gate.health = 1;
        Scene.All<sc_catapult>().ToList().ForEach(catapult => catapult.target_type = CatapultTarget.Gate);
        Player.Until(() => gate.HasFallen, seconds: 45);

        var gateway = Vector3.Forward * 2.5f;
        Player.Until(() => fight.Men(Teams.Player).Any(man => man.Transform.Position.DistanceTo(gateway) < 2.5f), seconds: 90);
    }

    private sc_fight Embark(string scene, QuickBattle battle)
    {
        var fight = battle.Start(scene);
        Player.UntilMustered(fight);
        return fight;
    }
}
