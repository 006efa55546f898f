/*
 * Plays a campaign battle from end to end: a meeting on the map, the fight at sea or in a port,
 * the return, and a restart that reads the save. GiveBattle clicks through the map's windows into
 * the battle scene, WinAndLeave fights it out and goes back, and TakeBooty closes the windows that
 * follow, in that order. Reopen then starts the game again, so the checks after it see what was
 * saved and not what was still in memory.
 */
namespace Harrowmark.Tests;

/// <summary>From the map through a battle on the water, played with keys and mouse, and back.</summary>
public sealed class NavalRoadTests : CampaignTest
{
    public NavalRoadTests()
    {
        LocalScene.PrepareDirectStart();
        LeaveOnly();
        Info.player_unit.health = 5000;
    }

    // The map is built anew after each battle.
    private static sc_global_game Map => sc_global_game.Find();

    /// <summary>
    /// Looked up on each read, so that after Reopen it gives the loaded state and not an object
    /// held since before the restart.
    /// </summary>
    private static sc_info State => Scene.Require<sc_info>(ObjectNames.Info);

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_meeting_at_sea_is_fought_across_the_planks_and_won_for_the_map_and_the_save()
    {
        var lord = Lord(Clans.England);
        // Taken as plain values before the battle: the index finds the lord's record again in the
        // reloaded state, and the money is the sum to be exceeded.
        var (index, money) = (lord.global_unit.index, Info.money);
        lord.script_move!.Hide(false, null);
        lord.PlaceAt(OpenSea);
        Man(lord, 8);
        var fight = GiveBattle(lord, own: 20, SceneNames.SeaBattle);

        // The hero runs down the middle plank before his men have set out.
        var hero = Player.TakeControl();
        // The sign of X tells on which side the hero begins, so the same two steps, to 9 and then
        // 2.5 from the middle, serve for either ship. The drop of 1.5 shows that he has left the
        // height of his deck.
        var (start, side) = (hero.Transform.Position, MathF.Sign(hero.Transform.Position.X));
        Player.GoTo(new Vector3(side * 9, 0, 0), within: 0.8f);
        Player.GoTo(new Vector3(side * 2.5f, 0, 0), within: 0.8f);
        Assert.True(hero.Transform.Position.Y < start.Y - 1.5f);

        var left = WinAndLeave(fight);
        TakeBooty();

        Reopen();
        Assert.Equal(left, State.player_global_unit.unit_count);
        Assert.True(State.global_unit[index].unit_count <= 1);
        Assert.True(State.money > money && Map.AtWar(Clans.Player, Clans.England));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_port_is_taken_over_the_ships_platforms_without_spending_engines_of_the_land()
    {
        var port = Game.buildings.First(place => place.global_unit.type_level == SceneCodes.Port && place.Clan != Clans.France);
        // The record is altered before the battle is begun, since the port's scene is built from
        // it: the two arrow towers among four places give two sc_tower, gate 3 gives 6000 health,
        // and the cauldron gives a running sc_katel.
        var (index, record) = (port.global_unit.index, port.global_unit);
        (record.tower, record.gate, record.gate_weapon) =
            ([Defences.ArrowTower, 0, 0, Defences.ArrowTower], 3, Defences.Cauldron);
        // These lie in the inventory throughout, and must still be there in the same order after
        // the battle and the reload.
        List<int> engines = [Items.Ram, Items.SiegeTower];
        Info.Inventory(EnumInventoryType.inventory_siege_weapons).AddRange(engines);
        Man(port, 10);
        var fight = GiveBattle(port, own: 40, SceneNames.PortBattle);

        Assert.Equal(record.type_castle, Scene.All<sc_castle>().Single().type_castle);
        Assert.Equal((2, 6000, true),
            (Scene.All<sc_tower>().Count(), fight.script_gate!.health, Scene.All<sc_katel>().Single().IsRunning));
        Assert.False(fight.can_attack);
        ClimbOntoTheWall(fight);

        var left = WinAndLeave(fight);
        TakeBooty();
        Assert.Equal(Clans.Player, State.global_unit[index].clan);

        Reopen();
        Assert.Equal((Clans.Player, left), (State.global_unit[index].clan, State.player_global_unit.unit_count));
        Assert.Equal(engines, State.Inventory(EnumInventoryType.inventory_siege_weapons));
    }

    /// <summary>
    /// The army is manned before the visit, and each click needs the window that the step before it
    /// opened. The fight is looked up last, because it exists once the battle scene has loaded.
    /// </summary>
    private sc_fight GiveBattle(sc_global_unit foe, int own, string scene)
    {
        Man(Hero, own);
        Game.Visit(foe);
        Windows.OpenWindow(MapWindow.Encounter);
        Player.WaitFrames(2);
        Player.Click(Windows.Panel<gwn_fight>(MapWindow.Encounter).button_fight);
        Player.Click(Windows.Panel<gwn_fight_set>(MapWindow.BattleSetup).button_fight);
        Player.UntilLoaded(scene);
        Player.TakeControl();
        return Scene.All<sc_fight>().Single();
    }

    private void ClimbOntoTheWall(sc_fight fight)
    {
        var hero = Player.TakeControl();
        const float wallWalk = 3.5f, wallHeight = 6;
        // The ship is found through the hero's place aboard, so it is read before the wait for
        // set_position to end, the moment from which can_attack must hold.
        var ship = hero.position_point!.Root;
        Player.Until(() => !hero.set_position, seconds: 60);
        Assert.True(fight.can_attack);

        // A hero lower than 1 is first brought to 1.5 behind the ship's origin; from there the way
        // leads straight ahead, at the ship's own X, to the wall walk.
        if (hero.Transform.Position.Y < 1)
        {
            Player.GoTo(ship.Transform.ToWorldPoint(Vector3.Forward * -1.5f), within: 1);
        }

        Player.GoTo(ship.Transform.Position with { Z = wallWalk }, within: 1);
        Assert.Equal(wallHeight, hero.Transform.Position.Y, tolerance: 0.5);
    }

    /// <summary>Returns how many the player's army has left.</summary>
    private int WinAndLeave(sc_fight fight)
    {
        Player.FightUntil(() => fight.script_windows!.Current == LocalWindow.BattleResult, seconds: 600);
        Assert.True(Player.Sees("VICTORY"));
        Assert.Equal(0, Scene.All<Undertow>().Single().Drowned);
        // Reckoned before the exit is clicked, while the battle scene is still loaded: 41 at the
        // start and 6 lost would give 35.
        var left = fight.unit_start_count_0 - fight.unit_loss.unit_0.Count;

        Player.Click(fight.script_windows!.Panel<win_fight_loss>(LocalWindow.BattleResult).button_exit);
        Player.UntilLoaded(SceneNames.Map);
        return left;
    }

    /// <summary>The declaration of war is shown first, and the defeat is applied a second after the map begins to run.</summary>
    private void TakeBooty()
    {
        // Waiting for the news first keeps the dismissal from coming too early, and the two
        // seconds at the end let the defeat take effect before the caller reads the state.
        Player.Until(() => Map.script_windows.Current == MapWindow.WarNews);
        Map.DismissWindows();
        Player.Until(() => Map.script_windows.Current == MapWindow.Booty);
        Player.WaitFrames(2);
        Player.Press(Key.Escape);
        Player.RunMap(seconds: 2);
    }

    private void Reopen()
    {
        Player.Restart();
        Player.Open(SceneNames.Map);
        Player.RunMap(seconds: 2);
    }
}
