/*
 * Sets up a war between France and England, with the hero crowned and leading a large army, and
 * then stages a siege on the campaign map. Each test prepares its settlement and troops and passes
 * the battle to FightOut, which stops at the result window. AssertOnMapAndInSave must come next,
 * because it leaves the battle by that window's exit button. It checks the outcome on the rebuilt
 * map, and again after a restart.
 */
namespace Harrowmark.Tests;

/// <summary>From the map, through a siege played with keys and mouse, and back to the map and the saved files.</summary>
public sealed class SiegeRoadTests : CampaignTest
{
    private const int Army = 70;
    private const int Foes = 22;

    public SiegeRoadTests()
    {
        LocalScene.PrepareDirectStart();
        Preferences.SetInt(PreferenceKeys.FightScale, 60);
        LeaveOnly();
        Crown();
        Relate(Clans.France, Clans.England, EnumClanRespectType.War);
        Man(Hero, Army);
        (Info.player_unit.health, Info.player_unit.lider) = (5000, sc_info.MaxSkill);
    }

    // The map is built anew after each battle.
    private static sc_info State => Scene.Require<sc_info>(ObjectNames.Info);

    /// <summary>
    /// This is the live list, looked up again on each use, so adding to it changes the inventory
    /// itself.
    /// </summary>
    private static List<int> Engines => State.Inventory(EnumInventoryType.inventory_siege_weapons);

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(SceneCodes.Castle, SceneNames.CastleSiege, Items.Ram)]
    [InlineData(SceneCodes.BigTown, SceneNames.TownSiege, Items.SiegeTower)]
    [InlineData(SceneCodes.Village, SceneNames.VillageRaid, null)]
    public void A_settlement_is_taken(int code, string scene, int? engine)
    {
        var settlement = Game.SettlementsOf(Info.clan[Clans.England]).First(place => place.global_unit.type_level == code);
        // The record outlives its map token here: its towers are compared with the battle scene,
        // and its index finds the settlement again on the rebuilt map.
        var record = settlement.global_unit;
        // The copy made by ToList keeps the loop independent of changes to the garrison while its
        // lords are being hidden.
        settlement.Garrison.ToList().ForEach(lord => lord.script_move!.Hide(true, null));
        Man(settlement, Foes);
        // The raid row has a null engine and adds nothing.
        Engines.AddRange(engine is { } item ? [item] : []);
        Game.Visit(settlement);

        var fight = FightOut(scene);
        Assert.Equal(record.tower.Count(id => id != Defences.NoTower), Scene.All<sc_tower>().Count());
        // With no engine, both sides are false and the && stops before script_gate is read, so the
        // raid scene needs no gate.
        Assert.Equal(engine == Items.Ram, engine is not null && fight.script_gate!.HasFallen);
        Assert.Equal(engine == Items.SiegeTower, Scene.All<sc_siege_tower>().Any(tower => tower.open_platform));
        Assert.True(fight.script_fi!.team_set[Teams.Player] is { siege_ram: 0, siege_tower: 0 });

        // The hero counts too, and stays with his army even when he falls; against so few, the raid may cost no one at all.
        var survivors = Army + 1 - fight.unit_loss.unit_0.Count(stack => !stack.lord);
        // Each entry in the losses that is not a lord counts as one man, so 3 such entries leave
        // 70 + 1 - 3 = 68. The lower bound of 2 means the hero and at least one soldier.
        Assert.InRange(survivors, 2, Army + 1);
        AssertOnMapAndInSave(fight, () =>
            (State.global_unit[record.index].clan, State.player_global_unit.unit_count), (Clans.France, survivors));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void The_player_defends_his_castle_against_a_ram()
    {
        // The roles are turned round: 22 men hold the French castle against an English lord with
        // 44 and a ram. The lord is placed beside the castle and the hero inside it before
        // HitUnit, whose attack must bring up the defence window.
        var (castle, besieger) = (Settlement(Clans.France, EnumGlobalUnitType.castle), Lord(Clans.England));
        Man(castle, Foes);
        Man(besieger, 2 * Foes);
        besieger.inventory = [Items.SecondRam];
        besieger.script_move!.Hide(false, null);
        besieger.PlaceAt(castle.Position + (Vector3.Right * 5));
        Hero.PlaceAt(castle.Position);
        Game.script_unit_move.Hide(true, castle.Entity);
        Game.HitUnit(besieger, castle);
        Player.WaitFrames(2);
        Player.Click(Windows.Panel<gwn_defence_town>(MapWindow.Defence).button_defend);

        var fight = FightOut(SceneNames.CastleSiege);
        Assert.Equal((Teams.Player, 0), (fight.tactic_team, fight.script_fi!.team_set[Teams.Enemy].siege_ram2));
        Assert.All(Scene.All<sc_tower>(), tower => Assert.Equal(Teams.Player, tower.script_siege.team));

        // Indexes and the remaining count are taken before the battle scene is left. The lambda
        // then looks the units up in the new State, since the old tokens belong to a map that is
        // gone.
        var (place, foe, left) = (castle.global_unit.index, besieger.global_unit.index, fight.FU_0[0].unit_count);
        AssertOnMapAndInSave(
            fight,
            () => (State.global_unit[place].clan, State.player_global_unit.unit_count, State.global_unit[foe].unit_count <= 1),
            (Clans.France, left, true));
    }

    /// <summary>
    /// Both windows, the encounter and the battle setup, must be confirmed before the scene loads.
    /// The result window has to appear within 600 seconds and show a victory, so a lost battle
    /// fails here and not in the caller.
    /// </summary>
    private sc_fight FightOut(string scene)
    {
        Player.WaitFrames(2);
        Player.Click(Windows.Panel<gwn_fight>(MapWindow.Encounter).button_fight);
        Player.Click(Windows.Panel<gwn_fight_set>(MapWindow.BattleSetup).button_fight);
        Player.UntilLoaded(scene);
        Player.TakeControl();
        var fight = Scene.All<sc_fight>().Single();
        Player.FightUntil(() => fight.script_windows!.Current == LocalWindow.BattleResult, seconds: 600);
        Assert.True(Player.Sees("VICTORY"));
        return fight;
    }

    /// <summary>
    /// The delegate runs twice, so it must read through State and not through objects caught
    /// earlier.
    /// </summary>
    private void AssertOnMapAndInSave<T>(sc_fight fight, Func<T> read, T expected)
    {
        Player.Click(fight.script_windows!.Panel<win_fight_loss>(LocalWindow.BattleResult).button_exit);
        Player.UntilLoaded(SceneNames.Map);
        Player.RunMap(seconds: 1);
        Assert.Equal(expected, read());

        // After the restart only saved data can supply the values, so this second comparison tests
        // the save and not the memory.
        Player.Restart();
        Player.Open(SceneNames.Map).RunMap(seconds: 1);
        Assert.Equal(expected, read());
    }
}
