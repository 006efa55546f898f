/*
 * Checks the menus of a visited settlement: oaths, recruiting, arena, leaving, waiting and
 * fortifications. A test sets the state it needs, mostly on the stock or the hero, before or just
 * after Visit opens the menu, then follows the entries by their text. Results are read from the
 * current window, the game's info and, where a scene is entered or the town left, from the save
 * slot and preferences.
 */
namespace Harrowmark.Tests;

public sealed class SettlementWindowTests : TownVisitTest
{
    [Fact]
    public void An_oath_is_sworn_and_broken_without_leaving_the_castles_own_menu()
    {
        (Info.throne, Info.lord_support) = (40, 40);
        var respect = Info.Relation(Clans.Player, Clans.France).respect;
        Visit(EnumGlobalUnitType.castle);
        Follow("Oath", "Back");
        Assert.Equal(Clans.Player, Hero.Clan);

        Follow("Oath", "Yes");
        Assert.Equal((Clans.France, MapWindow.ForeignCastle, 0, 0), (Hero.Clan, Windows.Current, Info.throne, Info.lord_support));
        // The gain in respect is not fixed, so only its range of 5 to 14 is checked, against the
        // value read before the visit.
        Assert.InRange(Info.Relation(Clans.Player, Clans.France).respect - respect, 5, 14);
        Assert.Equal("Squad", Open<gwn_menu_town>().button_fight.text);

        Follow("Oath", "Yes");
        Assert.Equal((Clans.Player, true), (Hero.Clan, Game.PlayerIsKing));
        // Breaking the oath queues exactly one war, with the betrayed clan first and the player
        // second.
        var war = Assert.Single(Game.script_fight.war);
        Assert.Equal((Clans.France, Clans.Player, WarReasonText.Betrayal), (war.clan_0, war.clan_1, war.reason));
    }

    [Theory]
    [InlineData(Clans.Player, 14, "must be at least 15")]
    [InlineData(Clans.Player, 15, "swear allegiance")]
    [InlineData(Clans.Poland, 15, "give up the oath")]
    public void An_oath_takes_a_free_lord_with_enough_men(int clan, int men, string answer)
    {
        Info.difficulty = 2;
        Relate(Clans.Poland, Clans.France, EnumClanRespectType.Peace);
        Hero.NewClan(clan);
        // The hero counts as a man himself: with 14 soldiers he reaches the 15 required, with 13
        // he is turned away.
        Man(Hero, men - 1);
        Visit();

        Player.Click("Oath");

        Assert.True(Player.Sees(answer));
    }

    [Theory]
    [InlineData("Recruit soldiers", 5)]
    [InlineData("Tavern", 50)]
    public void Soldiers_are_offered_only_while_there_are_some(string entry, int priceFactor)
    {
        var stock = Visit(EnumGlobalUnitType.village).Stock;
        var pool = entry == "Tavern" ? stock.mercenary : stock.recruit;
        pool.unit.Clear();
        Player.Click(entry);
        Assert.True(Player.Sees("no volunteers"));

        // The pool is filled while the message is still open, so the next try must look at the
        // stock afresh.
        pool.unit.Add(new ClassGlobalTypeUnit { clan = Clans.France, type = SoldierRows.Volunteer, count = 3 });
        Follow("Back", entry);

        Assert.Equal((MapWindow.Army, pool, priceFactor), (Windows.Current, Windows.global_unit, Windows.unit_price));
    }

    [Fact]
    public void Esc_pressed_while_the_message_opens_closes_it()
    {
        Visit(EnumGlobalUnitType.village).Stock.mercenary.unit.Clear();
        // The click is given as separate steps, so that the test itself decides which frame the
        // Escape key falls into.
        Player.PointAt(Player.PlaceOf(Open<SettlementMenu>().button_mercenary).Center);
        Player.Hold(Key.MouseLeft);
        Player.Release(Key.MouseLeft);

        // The message opens in the next frame, which takes the key too.
        Player.WaitFrames();
        Player.Press(Key.Escape);

        Assert.Equal(MapWindow.ForeignVillage, Windows.Current);
    }

    /// <summary>
    /// Keys straight from the queue, as a hand gives them: with no wait for the screen to settle, a press and its release
    /// in one picture, and presses before, during and after the save that leaving the town sets off.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 0)]
    [InlineData(20, 2)]
    [InlineData(45, 6)]
    public void Esc_by_Esc_leads_from_the_soldiers_out_of_the_town_and_into_the_game_menu(int gap, int hold)
    {
        Visit().Stock.recruit.unit.Add(new ClassGlobalTypeUnit { clan = Clans.France, type = SoldierRows.Volunteer, count = 3 });
        Player.Click("Recruit soldiers");
        var steps = new List<MapWindow?>();
        for (var press = 0; press < 3; press++)
        {
            // With gap 45 and hold 6, presses come 53 frames apart, counting the two below; with 0
            // and 0 only those two frames lie between, and press and release reach the game
            // together.
            Player.WaitFrames(gap);
            Player.Engine.InputQueue.Press(Key.Escape);
            Player.WaitFrames(hold);
            Player.Engine.InputQueue.Release(Key.Escape);
            Player.WaitFrames(2);
            steps.Add(Windows.Current);
        }

        // The null in the middle is the map with no window open; a press counted twice would skip
        // a step and a lost one would repeat it.
        Assert.Equal([MapWindow.ForeignTown, null, MapWindow.GameMenu], steps);
    }

    [Fact]
    public void The_arena_shows_only_while_it_has_an_event()
    {
        // The town with an event comes first, so the second round proves that an entry once shown
        // is hidden again.
        foreach (var arena in (int[])[2, 0])
        {
            Settlement(Clans.France, EnumGlobalUnitType.town).Stock.arena = arena;
            Visit();
            Assert.Equal(arena > 0, Player.Sees("Arena"));
            Player.Click("Town");
            Assert.Equal(arena > 0, Player.Sees("Arena"));
        }
    }

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData("Stroll", SceneCodes.TownVisit)]
    [InlineData("Arena", SceneCodes.Arena)]
    public void The_streets_and_the_arena_are_entered_with_the_game_saved(string entry, int scene)
    {
        // The preference starts at 1, so the 0 expected after a stroll must have been written on
        // entering the streets.
        Preferences.SetInt(PreferenceKeys.TownInterior, 1);
        SaveSlot.Current.IsSaved = false;
        // The object is fetched before the scene changes, because it carries the arena's number
        // over to the next one.
        var handOver = Game.script_fight;
        Visit().Stock.arena = 3;

        Follow("Town", entry);

        Assert.Equal((scene, true), (Preferences.GetInt(PreferenceKeys.LoadLevel), SaveSlot.Current.IsSaved));
        Assert.Equal(
            scene == SceneCodes.Arena ? (3, 1) : (0, 0), (handOver.arena, Preferences.GetInt(PreferenceKeys.TownInterior)));
    }

    [Fact]
    public void Leaving_saves_and_waiting_hides_the_army_inside()
    {
        // The mark is cleared first, so that only the save made on leaving can set it again.
        SaveSlot.Current.IsSaved = false;
        Visit();
        Player.Click("Back");
        Player.WaitSeconds(0.2f);
        Assert.True(SaveSlot.Current.IsSaved);

        var town = Visit();
        Player.Click("Wait");

        Assert.Null(Windows.Current);
        Assert.Contains(Hero, town.Garrison);
    }

    [Fact]
    public void A_tower_is_paid_for_once_and_a_missing_slot_is_left_out()
    {
        Crown();
        var castle = Visit(EnumGlobalUnitType.castle).global_unit;
        castle.tower = [0, 0, 0];
        var money = Info.money;
        Player.Click("Control");
        var works = Open<gwn_town_control>();

        // This chooses the place for a tower but not yet its kind, so the first Buy must cost
        // nothing.
        Player.Click(works.button_tower[0].button[2]);
        Player.Click("Buy");
        Assert.Equal(money, Info.money);
        // The second Buy meets the tower just built and is refused, so 8000 is paid once; with
        // 15000 for the gate that makes 23000.
        Follow("8000", "Buy", "Buy");
        Assert.True(Player.Sees("already purchased"));
        Player.Click(works.button_gate[0]);
        Follow("15000", "Buy");

        Assert.Equal([0, 0, Defences.StoneTower], castle.tower);
        Assert.Equal((5, money - 23000), (castle.gate, Info.money));
        // The castle has three tower places, 0 to 2, so the button for a fourth is disabled.
        Assert.False(works.button_tower[0].button[3].Enabled);
    }

    [Fact]
    public void A_settlement_without_walls_has_no_fortifications_to_control()
    {
        Crown();
        // The town keeps its kind but gets the level of a village, so Control must depend on the
        // level and not on the kind alone.
        Settlement(Clans.France, EnumGlobalUnitType.town).global_unit.type_level = SceneCodes.Village;
        foreach (var kind in (EnumGlobalUnitType[])[EnumGlobalUnitType.village, EnumGlobalUnitType.town])
        {
            Visit(kind);
            // Seeing Squad proves that the menu is open, so that Control is truly left out and not
            // merely unseen.
            Assert.Equal((true, false), (Player.Sees("Squad"), Player.Sees("Control")));
        }
    }
}
