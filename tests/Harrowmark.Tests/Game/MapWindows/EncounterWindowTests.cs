/*
 * Follows a meeting with a hostile army from the tap on its token to the booty. The constructor
 * crowns the hero, puts France at war with England and sets an English lord in the open as the
 * usual enemy. Meet opens the encounter, and FightItOut goes on through the automatic battle to
 * its result message. The battle's state, with its booty, prisoners, losses and queued wars, is
 * shared through Game.script_fight, so the tests check both what a window shows and what it leaves
 * there.
 */
namespace Harrowmark.Tests;

public sealed class EncounterWindowTests : CampaignTest
{
    private readonly sc_global_unit enemy;

    public EncounterWindowTests()
    {
        LeaveOnly();
        Crown();
        Relate(Clans.France, Clans.England, EnumClanRespectType.War);
        enemy = InTheField(Lord(Clans.England));
    }

    private sc_fight_info Battle => Game.script_fight;

    /// <summary>
    /// The same list that booty is put into, so it shows what was taken and in which order.
    /// </summary>
    private List<int> Things => Info.Inventory(EnumInventoryType.inventory_things);

    [Fact]
    public void Go_heads_for_the_tapped_token_whichever_army_in_it_is_chosen()
    {
        var castle = Settlement(Clans.England, EnumGlobalUnitType.castle);
        Man(castle, 3);
        // The lord is hidden inside the castle, so one token stands for two armies. Choosing the
        // second row must still send the hero to the castle.
        enemy.script_move!.Hide(true, castle.Entity);
        Game.GoTo(Hero.Entity, castle.Entity);
        Player.WaitFrames();

        Player.Click(Windows.Panel<gwn_unit_info>(MapWindow.UnitInfo).list_info, 1);
        Player.Click("Go");

        Assert.Equal(castle.Entity, Game.script_unit_move.target);
    }

    [Fact]
    public void Among_several_tokens_one_without_a_name_row_is_chosen_by_its_own_name()
    {
        (enemy.global_unit.name_index, enemy.global_unit.name) = (-1, "Wat the Nameless");
        Windows.unit_0 = [Lord(Clans.France), enemy];
        Windows.OpenWindow(MapWindow.TokenChoice);
        Player.WaitFrames(2);
        Player.Click("Wat the Nameless");
        Player.Click("Go");

        Assert.Equal(enemy.Entity, Game.script_unit_move.target);
    }

    [Fact]
    public void A_way_back_that_was_not_taken_does_not_outlive_the_encounter()
    {
        Meet(enemy);
        // After a visit to Squad, Back from the battle set-up returns to the encounter.
        Array.ForEach(["Squad", "Back", "Fight", "Back"], Player.Click);
        Assert.Equal(MapWindow.Encounter, Windows.Current);
        // This time the encounter is left without using that way back. In the next one Squad is
        // not visited, so Back from the set-up must lead right out.
        Array.ForEach(["Squad", "Back", "Back"], Player.Click);
        Meet(enemy);
        Array.ForEach(["Fight", "Back"], Player.Click);

        Assert.Null(Windows.Current);
    }

    [Fact]
    public void After_a_tap_on_an_ally_the_squad_button_shows_the_enemys_leader()
    {
        Man(Hero, 1);
        InTheField(Lord(Clans.France)).PlaceAt(enemy.Position);
        Meet(enemy);

        // The second row is the ally standing on the same spot; a tap on him must not change whose
        // squad is shown.
        Player.Click(Windows.Panel<gwn_fight>(MapWindow.Encounter).list_info_0, 1);
        Player.Click("Squad");

        Assert.Same(enemy.global_unit, Windows.global_unit);
    }

    [Fact]
    public void A_won_battle_leads_through_its_message_to_booty_that_is_paid_once()
    {
        Man(Hero, 400);
        Man(enemy, 29);
        var (money, fame) = (Info.money, Info.fame);
        FightItOut(enemy);
        Assert.True(Player.Sees("You won the battle."));
        Player.Click("Back");
        // A copy, because taking the booty empties the original list.
        var booty = Battle.booty.objects.ToList();
        Assert.NotEmpty(booty);

        // Opening another window and coming back shows the booty a second time, yet the 300 must
        // be paid once.
        Windows.OpenWindow(MapWindow.Status);
        Windows.Back();
        Player.WaitFrames();
        Assert.True(Player.Sees("+300"));
        Player.Click(Windows.Panel<gwn_booty>(MapWindow.Booty).but_take_all);
        Player.Click("Back");

        Assert.Equal(booty, Things);
        Assert.Equal((money + 300, false), (Info.money, Battle.booty.active));
        Assert.True(Info.fame > fame);
    }

    [Fact]
    public void A_castle_that_a_king_takes_asks_for_its_recruiting_rule_before_the_booty()
    {
        var castle = Settlement(Clans.England, EnumGlobalUnitType.castle);
        Man(Hero, 400);
        Man(castle, 5);
        FightItOut(castle);
        Player.Click("Back");

        // Clicking twice checks that the choice stays on and does not switch itself off. The place
        // of the pressed box, 2, is the value stored as the castle's rule.
        Player.Click("No recruit");
        Player.Click("No recruit");
        var rules = Windows.Panel<gwn_town_loss>(MapWindow.TownLoss).tumb_recruit;
        Assert.Equal([false, false, true], rules.Select(box => box.pressed));
        Player.Click("Back");

        Assert.Equal((Clans.France, 2, MapWindow.Booty), (castle.Clan, castle.global_unit.recruit, Windows.Current));
    }

    /// <summary>
    /// The rows leave at three points: from the set-up, from the automatic battle before a bout,
    /// and after one bout.
    /// </summary>
    [Theory]
    [InlineData("Fight", "Back")]
    [InlineData("Auto fight", "Back")]
    [InlineData("Auto fight", "Fight", "Back")]
    public void Withdrawing_forfeits_the_booty(params string[] clicks)
    {
        Man(Hero, 50);
        Man(enemy, 50);
        Meet(enemy);

        Array.ForEach(clicks, Player.Click);

        Assert.False(Battle.booty.active);
    }

    [Fact]
    public void A_lost_battle_forfeits_the_booty()
    {
        Man(Hero, 0);
        Man(enemy, 400);

        FightItOut(enemy);

        Assert.True(Player.Sees("You lost the battle."));
        Assert.False(Battle.booty.active);
    }

    [Theory]
    [InlineData(10, 35)]
    [InlineData(40, 17)]
    public void Losses_of_several_bouts_add_up_to_the_battles_spirit_and_stamina(int allies, int stamina)
    {
        static List<ClassGlobalTypeUnit> Fallen(int men) =>
            [.. Enumerable.Repeat(new ClassGlobalTypeUnit { clan = Clans.France }, men)];
        var window = Windows.Panel<gwn_auto_fight>(MapWindow.AutoBattle);
        (Battle.info.player_count, Battle.info.friend_count) = (40, allies);

        window.CalculateLoss(new ClassAutoFightUnit { unit_0 = Fallen(1), unit_1 = Fallen(4) });
        window.CalculateLoss(new ClassAutoFightUnit { unit_0 = Fallen(2), unit_1 = Fallen(3) });

        // One and two men fall in unit_0, four and three in unit_1. Spirit is 6 with 10 or 40
        // allies, while stamina drops from 35 to 17 as the allies grow; the list adds 4 and 3 into
        // a single row marked (7).
        Assert.Equal((6, stamina), (Battle.info.spirit, Battle.info.stamina));
        Assert.EndsWith("(7)", Assert.Single(window.list_1.names), StringComparison.Ordinal);
    }

    [Fact]
    public void The_set_up_stores_its_options_saves_and_queues_the_war_only_when_the_battle_begins()
    {
        var setup = Windows.Panel<gwn_fight_set>(MapWindow.BattleSetup);
        Preferences.SetOn(PreferenceKeys.CatapultsActive, true);
        // The same choices are made twice, first left by Back and then confirmed. The checks at
        // the top of the second round prove that Back stored, saved and queued nothing.
        foreach (var lastButton in new[] { setup.button_back, setup.button_fight })
        {
            Assert.True(Preferences.IsOn(PreferenceKeys.CatapultsActive));
            Assert.Equal((false, 0), (SaveSlot.Current.IsSaved, Battle.war.Count));
            Meet(enemy);
            Player.Click("Fight");
            Player.Click(setup.lab_catapults);
            Player.Click(setup.tumb_fight_time);
            Player.ClickAt(Player.PlaceOf(lastButton).Center);
        }

        string[] keys =
            [PreferenceKeys.CatapultsActive, PreferenceKeys.FightTime, PreferenceKeys.FightScale, PreferenceKeys.LoadLevel];
        // The values stand in the order of the keys. Catapults were on at the start, so the click
        // turns them off and 0 is stored.
        Assert.Equal([0, 1, 30, SceneCodes.Field], keys.Select(key => Preferences.GetInt(key)));
        Assert.True(SaveSlot.Current.IsSaved && Battle.booty.active);
        Assert.Single(Battle.war);
    }

    [Fact]
    public void Booty_that_does_not_fit_is_left_and_prisoners_are_refused_beyond_a_fifth_of_the_army()
    {
        static ClassGlobalTypeUnit Captives(int type, int count) => new() { clan = Clans.England, type = type, count = count };
        var window = Windows.Panel<gwn_booty>(MapWindow.Booty);
        Man(Hero, 22);
        Hero.global_unit.prisoner.Add(Captives(0, 4));
        Battle.prisoner.AddRange([Captives(0, 9), Captives(1, 1)]);
        Battle.booty.objects.AddRange([1, 2, 3, 4]);
        Info.inventory_max[0] = 2;
        Game.StartBooty();
        Player.WaitFrames();

        // Index 2 is object 3, which takes the first of two places; taking the rest then adds 1
        // and finds no room. What stays behind, 2 and 4, is dropped from the booty.
        Player.Click(window.inventory, 2);
        Player.Click(window.but_take);
        Player.Click(window.but_take_all);
        Assert.True(Player.Sees("no place in the inventory"));
        // The notice has to be closed first, or it would keep the next click from the button.
        Player.Press(Key.Escape);
        Player.Click(window.but_take_all_prisoner);

        Assert.True(Player.Sees("You can not take prisoners"));
        Assert.Equal([3, 1], Things);
        Assert.Empty(Battle.booty.objects);
        // The 4 already held are less than a fifth of 22, so the 9 of the same type join them
        // whole and make 13. That is beyond the limit, and the captive of the other type is
        // refused.
        Assert.Equal(13, Assert.Single(Hero.global_unit.prisoner).count);
    }

    [Fact]
    public void A_garrison_can_be_defended_before_the_scenes_first_encounter()
    {
        var castle = Settlement(Clans.France, EnumGlobalUnitType.castle);
        Hero.PlaceAt(castle.Position);
        Game.script_unit_move.Hide(true, castle.Entity);
        enemy.PlaceAt(castle.Position);
        // No Meet comes before this, so the fight must find its way without an earlier encounter.
        // Defend brings the hero out of the castle and lists him ahead of it.
        Game.CreateGlobalFight(enemy, castle);
        Player.WaitFrames();

        Player.Click("Defend");

        Assert.Equal((MapWindow.Encounter, false), (Windows.Current, Hero.hide));
        Assert.Equal([Hero, castle], Windows.unit_0);
    }

    private sc_global_unit InTheField(sc_global_unit army)
    {
        // Brings the army out of any settlement before it is placed, and returns it so that the
        // call can stand inside an expression.
        army.script_move!.Hide(false, null);
        army.PlaceAt(Wilderness);
        return army;
    }

    private void Meet(sc_global_unit token)
    {
        Game.Visit(token);
        Player.WaitFrames();
    }

    private void FightItOut(sc_global_unit token)
    {
        Meet(token);
        Player.Click("Auto fight");
        // A click fights one bout, and the loop ends when the result replaces the battle window; a
        // battle that never came to a decision would keep it running.
        while (Windows.Current == MapWindow.AutoBattle)
        {
            Player.Click("Fight");
        }
    }
}
