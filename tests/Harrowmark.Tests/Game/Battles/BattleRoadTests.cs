/*
 * Follows the state of a campaign across scene changes: GiveBattle sets up two armies and enters
 * the field, a test decides the fight, and Leave returns to the map. Expected numbers are taken
 * from the fight before Leave, because the battle's scene is closed afterwards. They are then
 * compared with the map and, after Reopen, with what was saved. Objects of the map do not outlast
 * these steps, so Map, State and EnemyArmy look them up at each use and the enemy is remembered by
 * index.
 */
namespace Harrowmark.Tests;

/// <summary>From a meeting on the map, through a battle played with keys and mouse, and back.</summary>
public sealed class BattleRoadTests : CampaignTest
{
    private readonly int enemyIndex;

    public BattleRoadTests()
    {
        LocalScene.PrepareDirectStart();
        Preferences.SetInt(PreferenceKeys.FightDistance, 0);
        LeaveOnly();
        // Taken after LeaveOnly has thinned out the map. The index is kept because it still finds
        // the lord's army and token after a battle or a restart, when the objects themselves are
        // new.
        enemyIndex = Lord(Clans.England).index;
    }

    // The map is built anew after each battle.
    private static sc_global_game Map => sc_global_game.Find();

    private static sc_info State => Scene.Require<sc_info>(ObjectNames.Info);

    private static bool AtWar => Map.AtWar(Clans.Player, Clans.England);

    private ClassGlobalMapUnit EnemyArmy => State.global_unit[enemyIndex];

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_victory_brings_losses_experience_booty_and_war_to_the_map_and_the_save()
    {
        // So much health keeps the hero standing through a fight that he leads himself, which the
        // sum of 15 less the fallen relies on.
        State.player_unit.health = 5000;
        State.Inventory(EnumInventoryType.inventory_siege_weapons).Add(Items.FireStone);
        var (money, fame) = (State.money, State.fame);
        var fight = GiveBattle(own: 14, enemy: 9);
        Player.FightUntil(() => fight.script_windows!.Current == LocalWindow.BattleResult);

        // The 10 is the enemy's nine volunteers and their lord.
        Assert.True(Player.Sees("VICTORY") && Player.Sees("(10)"));
        // Noted while the result is shown, since the same stacks and the same experience must turn
        // up on the map and again in the save.
        var (army, heroExperience) = (Roll(fight.FU_0[0]), (State.player_unit.level, State.experience));
        // Fourteen volunteers and the hero make 15. With three fallen, for example, the stacks
        // must add up to 12.
        Assert.Equal(15 - fight.unit_loss.unit_0.Count, army.Sum(stack => stack.Count));
        Assert.True(army.Sum(stack => stack.Experience) > 0);
        Assert.NotEqual((1, 0), heroExperience);

        Leave(fight);
        ReadOnUntilBooty();
        Assert.Equal(army, Roll(State.player_global_unit));
        Assert.Equal(heroExperience, (State.player_unit.level, State.experience));
        // One may be left because the lord returns even when his men are all dead.
        Assert.True(Map.TokenOf(enemyIndex).global_unit.unit_count <= 1);
        Player.WaitFrames(2);
        // Closes the booty window. The money and fame are compared after the map has run on for a
        // second.
        Player.Press(Key.Escape);
        Player.RunMap(seconds: 1);
        Assert.Equal(money + 100, State.money);
        Assert.True(State.fame > fame);

        Reopen();
        Assert.Equal(army, Roll(State.player_global_unit));
        Assert.Equal((money + 100, heroExperience), (State.money, (State.player_unit.level, State.experience)));
        Assert.Equal([Items.FireStone], State.Inventory(EnumInventoryType.inventory_siege_weapons));
        Assert.True(AtWar);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_defeat_leaves_the_hero_alone_and_without_booty()
    {
        var money = State.money;
        var fight = GiveBattle(own: 4, enemy: 40);
        Player.FightUntil(() => fight.script_windows!.Current == LocalWindow.BattleResult);

        Assert.True(Player.Sees("LOSE") && fight.player_loss);
        // Forty volunteers and their lord make 41, and MenLost leaves the lord out of the fallen.
        var survivors = 41 - MenLost(fight.unit_loss.unit_1);
        Leave(fight);
        AssertOnMapAndInSave(own: 1, enemy: survivors, money);
        AssertGotAway();
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void A_retreat_can_be_taken_back_and_keeps_the_dead_so_far()
    {
        var money = State.money;
        var fight = GiveBattle(own: 12, enemy: 12);
        Retreat();
        // Takes the retreat back from the result window, so that the fight goes on with the men
        // who are left.
        Player.Click(fight.script_windows!.Panel<win_fight_loss>(LocalWindow.BattleResult).button_fight);
        // Both sides need some dead before the second retreat, or full armies of 13 would pass
        // without showing that losses are kept.
        Player.Until(() => fight.unit_loss.unit_0.Count > 0 && fight.unit_loss.unit_1.Count > 0, seconds: 120);

        Retreat();
        Assert.True(Player.Sees("LOSE"));
        // A fallen hero is in the loss list but comes home all the same, so he is added back: with
        // 3 fallen and the hero among them, 13 - 3 + 1 = 11.
        var own = 13 - fight.unit_loss.unit_0.Count + (fight.player_loss ? 1 : 0);
        var enemy = 13 - MenLost(fight.unit_loss.unit_1);
        Leave(fight);
        AssertOnMapAndInSave(own, enemy, money);
        AssertGotAway();
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void After_the_heros_death_his_men_win_on_and_he_rides_home_with_them()
    {
        var fight = GiveBattle(own: 25, enemy: 3);
        // The blow has no author, so the death is credited to nobody, and the men must finish the
        // fight without orders.
        fight.script_game.script_player.script_man!.Damage(100_000, Vector3.Zero, HitMaterials.Blunt, null, 0);
        Player.Until(() => fight.script_windows!.Current == LocalWindow.BattleResult, seconds: 300);
        Player.WaitFrames(2);

        Assert.True(fight.winner && fight.player_loss);
        // Twenty-five men and the hero make 26. He is among the fallen, so one is added back: 4
        // fallen leave 23.
        var left = 26 - fight.unit_loss.unit_0.Count + 1;
        Leave(fight);
        ReadOnUntilBooty();
        Reopen();
        Assert.Equal(left, State.player_global_unit.unit_count);
        // The hero must still be the first stack, and alone in it.
        Assert.Equal((Clans.Player, 1), (State.player_global_unit.unit[0].clan, State.player_global_unit.unit[0].count));
    }

    /// <summary>The fallen of a computer army but its lord, who is back with it on the map.</summary>
    private static int MenLost(List<ClassGlobalTypeUnit> fallen) => fallen.Count(stack => !stack.lord);

    /// <summary>
    /// Copies the numbers out of the stacks, so a roll taken earlier stays as it was when the army
    /// changes, and two rolls compare by value.
    /// </summary>
    private static List<(int Clan, int Type, int Count, int Experience)> Roll(ClassGlobalMapUnit army) =>
        army.unit.ConvertAll(stack => (stack.clan, stack.type, stack.count, stack.experience));

    /// <summary>Attacks a lord with whom there is peace. Each side has so many volunteers besides its leader.</summary>
    private sc_fight GiveBattle(int own, int enemy)
    {
        var lord = Game.TokenOf(enemyIndex);
        // The lord may be hidden inside a settlement, so he is brought out before he is placed
        // where the meeting is to happen.
        lord.script_move!.Hide(false, null);
        lord.PlaceAt(Wilderness);
        Man(Hero, own);
        Man(lord, enemy);
        // The lord fights as a plain volunteer, so the strength of the enemy depends on the number
        // of men asked for.
        lord.global_unit.unit[0].type = SoldierRows.Volunteer;
        // The tests check that the attack itself brings the war, so peace has to hold up to here.
        Assert.False(AtWar);

        Game.Visit(lord);
        Windows.OpenWindow(MapWindow.Encounter);
        Player.WaitFrames(2);
        Player.Click(Windows.Panel<gwn_fight>(MapWindow.Encounter).button_fight);
        Player.Click(Windows.Panel<gwn_fight_set>(MapWindow.BattleSetup).button_fight);
        Player.UntilLoaded(SceneNames.FieldBattle);
        Player.TakeControl();
        return Scene.All<sc_fight>().Single();
    }

    private void Retreat()
    {
        // The menu and the result window each get two frames to settle before the next key, click
        // or check.
        Player.WaitFrames(2);
        Player.Press(Key.Escape);
        Player.WaitFrames(2);
        Player.Click("Retreat");
        Player.WaitFrames(2);
    }

    private void Leave(sc_fight fight)
    {
        Player.Click(fight.script_windows!.Panel<win_fight_loss>(LocalWindow.BattleResult).button_exit);
        Player.UntilLoaded(SceneNames.Map);
        Player.WaitFrames(2);
    }

    /// <summary>The declaration of war is shown first.</summary>
    private void ReadOnUntilBooty()
    {
        Player.Until(() => Map.script_windows.Current == MapWindow.WarNews);
        Assert.True(AtWar);
        // The news of war stands in front of the booty, which does not come up until it is
        // dismissed.
        Map.DismissWindows();
        Player.Until(() => Map.script_windows.Current == MapWindow.Booty);
    }

    /// <summary>Starts the program again, so that only the saved files can carry anything over.</summary>
    private void Reopen()
    {
        Player.Restart();
        Player.Open(SceneNames.Map);
    }

    /// <summary>The beaten hero has fallen back to a settlement, and the victors have not come after him.</summary>
    private void AssertGotAway()
    {
        Player.RunMap(seconds: 5);
        var (hero, victor) = (Map.TokenOf(ClassGlobalMapUnit.PlayerIndex), Map.TokenOf(enemyIndex));
        Assert.True(hero.DistanceTo(victor.Position) > 30, $"{hero.DistanceTo(victor.Position)} from the victors");
        Assert.Contains(Map.buildings, settlement => settlement.DistanceTo(hero.Position) < 1);
    }

    private void AssertOnMapAndInSave(int own, int enemy, int money)
    {
        Assert.Equal((own, enemy, money), (State.player_global_unit.unit_count, EnemyArmy.unit_count, State.money));
        Assert.False(Map.script_fight.booty.active);
        // The war may be declared a little later than the map opens, so it is awaited before the
        // program is started again.
        Player.Until(() => AtWar);

        // The same three numbers must now come from the saved files.
        Reopen();
        Assert.Equal((own, enemy, money), (State.player_global_unit.unit_count, EnemyArmy.unit_count, State.money));
    }
}
