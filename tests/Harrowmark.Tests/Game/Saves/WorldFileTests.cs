/*
 * Checks what the calendar, clans, units and businesses files bring back when the map is loaded,
 * and what closing the program does to them. The constructor starts and saves a real campaign, and
 * its info stays in a field. Tests either overwrite one file by hand or change that info and save
 * again, and then compare what LoadMap returns. The later tests cover failed saves, closing the
 * window and the take-over of the oldest save from preference keys.
 */
using System.Xml.Linq;

namespace Harrowmark.Tests;

/// <summary>The four files of the world, on the real fourteenth-century map.</summary>
public sealed class WorldFileTests : SlotTest
{
    private readonly sc_info saved;

    public WorldFileTests()
    {
        saved = new QuickCampaign().Start().script_info;
        saved.Save();
    }

    [Fact]
    public void A_calendar_written_by_hand_loads()
    {
        // The two day attributes are easy to swap: td fills day and td1 fills day1, so they get
        // different numbers here.
        Lay(SlotFile.SG, """<?xml version="1.0"?> <root ty="1351" tm="11" td1="6" td="30" th="23"></root>""");

        var time = LoadMap().script_global_game!.time;

        Assert.Equal((23, 30, 6, 11, 1351), (time.hour, time.day, time.day1, time.mounth, time.year));
    }

    [Fact]
    public void Clans_written_by_hand_load()
    {
        const string history = "<sb_0>4</sb_0><sb_1>5</sb_1><sb_2>6</sb_2><sb_3>0</sb_3><sb_4>0</sb_4>";
        const string rus = $"""
            <cl_1 wt="5" tr="300" trm="40" ai_c="1"><ai_0 d="2" l="15" i="7" t="12" x="1.5" y="0" z="-3" />{history}</cl_1>
            """;
        var scenario = saved.current_mod;
        // Each clan of the scenario gets an element, but only that of Rus carries telling values
        // and a squad.
        var clans = scenario.all_clans
            .Select(c => c == Clans.Rus ? rus : $"""<cl_{c} wt="0" tr="0" trm="0">{history}</cl_{c}>""");
        // The state runs through -1, 0 and 1, and the respect through 0 to -99. Relation 5,
        // checked below, gets 5 % 3 - 1 = 1, which is Union, and a respect of -5.
        var relations = scenario.clan_respect
            .Select((_, k) => $"<re_st_{k}>{(k % 3) - 1}</re_st_{k}><re_{k}>-{k % 100}</re_{k}>");
        Lay(SlotFile.SC, $"<root>{string.Concat(clans.Concat(relations))}</root>");

        var info = LoadMap();

        var clan = info.clan[Clans.Rus];
        var (squad, relation) = (clan.clan_ai!.squad.Single(), info.current_mod.clan_respect[5]);
        Assert.Equal((5, 300, 40), (clan.war_time, clan.tribute, clan.tribute_my));
        Assert.Equal([4, 5, 6, 0, 0], clan.stat_buildings);
        Assert.Equal((EnumDoing.defence, 15, 7, 12f), (squad.doing, squad.lords_count, squad.target_index, squad.timer));
        Assert.Equal((EnumClanRespectType.Union, -5), (relation.state, relation.respect));
        // A relation belongs to a pair of clans, so asking with the clans reversed must give the
        // same object and not a copy.
        Assert.Same(relation, info.Relation((int)relation.clan2, (int)relation.clan1));
    }

    [Fact]
    public void Keys_keep_no_campaign_or_settlement_count_that_a_later_save_has_dropped()
    {
        var (council, keys) = (saved.clan_ai[1], saved);
        // Preference keys stay until they are overwritten or deleted, unlike a file that is
        // replaced whole. The first save therefore writes a squad and five counts, and the second
        // must leave neither the squad nor the last four counts behind.
        keys.load_old_type = true;
        council.squad.Add(new ClassClanSquad { lords_count = 30, target_index = 4 });
        council.clan.stat_buildings = [7, 7, 7, 7, 7];
        Assert.True(keys.TrySave());
        council.squad.Clear();
        council.clan.stat_buildings = [3];
        Assert.True(keys.TrySave());

        var loaded = PlayedCampaign.LoadFrozen(Player, keysOnly: true).clan[council.clan.index];

        Assert.Empty(loaded.clan_ai!.squad);
        Assert.Equal([3, 0, 0, 0, 0], loaded.stat_buildings);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Units_written_by_hand_load_and_the_rest_are_generated()
    {
        Lay(SlotFile.SUNITS, HandWritten.Units);

        var info = LoadMap();

        var (hero, lord) = (info.player_global_unit, info.clan[Clans.Rus].ListedArmies[0]);
        Assert.Equal(new Vector2(10.5f, -22.5f), hero.script_unit!.Position.Ground);
        Assert.Equal([(0, 0, 1), (1, 1, 4), (2, 2, 3)], Stacks(hero.unit));
        Assert.Equal(
            [(true, 0, 100), (false, 55, 100), (false, 6, 100)],
            hero.unit.Select(s => (s.lord, s.experience, s.experience_max)));
        // This lord has changed sides. He is still found through the armies listed under Rus, his
        // old clan, but belongs to clan 2 and must also be in that clan's unit list.
        Assert.Equal((2, 1, EnumLordRank.warlord, 1), (lord.clan, lord.old_clan, lord.king, lord.recruit));
        Assert.Equal(
            (1, 2, 3, 2, 2),
            (lord.dialog.fame, lord.dialog.king, lord.dialog.warlord, lord.commander.type, lord.tower[1]));
        Assert.Contains(lord.index, info.clan[2].unit);
        // The file describes only a few armies, and those it leaves out must still get soldiers.
        Assert.All(info.global_unit.Where(unit => unit.attack), unit => Assert.NotEmpty(unit.unit));
    }

    /// <summary>
    /// A village added to a realm after the game was saved comes last in the realm's list, so the save files every other
    /// settlement where it was; the village is new to the world and gets its garrison and empty business slots.
    /// </summary>
    [Fact]
    public void A_save_from_before_a_village_was_added_to_a_realm_loads_and_the_village_starts_afresh()
    {
        var listed = saved.clan[Clans.Rus].ListedSettlements;
        // The index_unit of a settlement serves as its place in the realm's list and as the number
        // in its u_ element.
        var (kept, added) = (listed[^2].index_unit, listed[^1].index_unit);
        // The neighbour gets a business so that a shift of the list by one place would show.
        listed[kept].script_build!.create_buisness[0].type = 1;
        saved.Save();
        var (units, businesses) = (Stored(SlotFile.SUNITS), Stored(SlotFile.SB));
        // Taking the last settlement out of both files imitates a save made before it existed.
        // Removing it from only one would not do, since a settlement missing from the businesses
        // file alone is refused.
        units.Element($"cl_{Clans.Rus}")!.Element("ut_1")!.Element($"u_{added}")!.Remove();
        businesses.Element($"clb_{Clans.Rus}")!.Element($"u_{added}")!.Remove();
        Lay(SlotFile.SUNITS, units.ToString());
        Lay(SlotFile.SB, businesses.ToString());

        var loaded = LoadMap().clan[Clans.Rus].ListedSettlements;

        Assert.Equal([1, 0], new[] { kept, added }.Select(place => loaded[place].script_build!.create_buisness[0].type));
        Assert.NotEmpty(loaded[added].unit);
    }

    [Fact]
    public void Businesses_written_by_hand_load()
    {
        var businesses = Stored(SlotFile.SB);
        var handWritten = XElement.Parse(HandWritten.Businesses).Descendants("u_0").Single();
        // Only one settlement is replaced. The rest of the saved file has to stay, because a file
        // that lacks other settlements would be refused.
        businesses.Element("clb_1")!.Element("u_0")!.ReplaceWith(handWritten);
        Lay(SlotFile.SB, businesses.ToString());

        var stock = LoadMap().clan[Clans.Rus].ListedSettlements[0].script_build!;

        Assert.Equal([0, 1, 0, 0, 0], stock.create_buisness.Select(business => business.type));
        Assert.Equal([6, 1], stock.create_buisness[1].objects);
        Assert.Equal([false, true, false, false, false], stock.old_buisness);
    }

    [Fact]
    public void A_lord_who_fell_in_a_played_battle_comes_back_and_no_soldier_takes_his_place()
    {
        var army = saved.clan[Clans.Rus].ListedArmies[0];
        // The first stack is the lord. After the load he is back in first place with a count of 1,
        // and the soldiers follow unchanged behind him.
        army.unit.RemoveAt(0);
        saved.SaveFihtUnits([army]);

        var loaded = LoadMap().global_unit[army.index];

        Assert.Equal((true, 1), (loaded.unit[0].lord, loaded.unit[0].count));
        Assert.Equal(Stacks(army.unit), Stacks(loaded.unit[1..]));
    }

    [Fact]
    public void A_first_save_that_fails_tells_the_player_and_leaves_the_slot_new()
    {
        var game = new QuickCampaign { Nation = Clans.England }.Start();
        var before = Files();
        // A directory that bears the name of the units file's draft makes writing that draft fail.
        // Files lists no directories, so the comparison below is not disturbed by it.
        Directory.CreateDirectory(Slot.PathOf(SlotFile.SUNITS) + ".new");

        Assert.False(game.script_info.TrySave());
        Player.WaitFrames();

        Assert.False(Slot.IsSaved);
        Assert.Equal(before, Files());
        Assert.Contains(
            Gui.Shown.Texts(),
            shown => shown.Text.StartsWith("The game could not be saved.", StringComparison.Ordinal));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Closing_the_program_before_a_new_game_has_begun_leaves_the_slot_new()
    {
        Slot.IsSaved = false;
        // A slot that is not saved opens the map at the window for a new game, so there is no
        // world yet that closing could save.
        var info = LoadMap();
        Assert.Equal(MapWindow.NewGame, info.script_global_game!.script_windows.Current);
        var before = Files();

        Player.Engine.RequestClose();

        Assert.Equal((false, false), (Slot.IsSaved, info.HasWorld));
        Assert.Equal(before, Files());
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Closing_the_window_when_the_save_fails_keeps_the_game_open_until_the_player_closes_it_again()
    {
        var info = LoadMap();
        info.player_unit.level++;
        var before = Files();
        // Each change to the disk fails, so the save on closing cannot succeed.
        Engine.Service<SaveDisk>().Changing = _ => throw new IOException("The disk is full.");

        Player.Engine.RequestClose();
        Player.WaitFrames();

        Assert.False(Player.Engine.HasQuit);
        Assert.Equal(before, Files());
        Assert.Contains(Gui.Shown.Texts(), shown => shown.Text.Contains("The disk is full.", StringComparison.Ordinal));

        // The second request quits although nothing could be saved. Otherwise a full disk would
        // keep the player from ever leaving.
        Player.Engine.RequestClose();

        Assert.True(Player.Engine.HasQuit);
        Assert.Equal(before, Files());
    }

    [Fact]
    public void Closing_the_window_saves_the_campaign_and_quits()
    {
        var info = LoadMap();
        // The changed level is the mark by which the next load shows that closing has saved.
        info.player_unit.level++;

        Player.Engine.RequestClose();

        Assert.True(Player.Engine.HasQuit);
        Assert.Equal(info.player_unit.level, LoadMap().player_unit.level);
    }

    [Fact]
    public void The_oldest_save_is_taken_over_until_the_first_save_and_no_longer()
    {
        var (lord, town) = (saved.clan[Clans.Rus].ListedArmies[^1].index, saved.clan[Clans.Rus].ListedSettlements[0].index);
        Preferences.SetInt(PreferenceKeys.SaveIndex, 0);
        Preferences.SetString("player_name", "Oswy");
        // Each unit gets its present clan under the old keys, so the take-over changes only what
        // the keys below single out. None of these keys carries a slot number.
        SetKeys(string.Join(' ', saved.global_unit.Select(unit => $"gu_clan{unit.index}={unit.clan}")));
        SetKeys($"save=1 time_day=9 tribute_clan_1=70 gu_count{lord}=1 gu_unit_clan{lord}_0=1 gu_unit_count{lord}_0=1");
        SetKeys($"lord_throne{lord}=2 gu_pos_x{lord}=33");
        SetKeys($"gu_tower{town}_2=1 bisnes_create{town}_3=1 bisnes_create_start{town}_3=2");

        var info = LoadMap();

        var (army, business) = (info.global_unit[lord], info.global_unit[town].script_build!.create_buisness[3]);
        Assert.Equal((9, 70), (info.script_global_game!.time.day, info.clan[Clans.Rus].tribute));
        Assert.Equal(
            (-1, 2, 33f, true),
            (army.start_loss, army.dialog.king, army.script_unit!.Position.X, army.unit.Single().lord));
        // The key bisnes_create names business 1, whose list of objects arrives at its full
        // length.
        Assert.Equal((true, info.buisnese_create[1].objects.Length), (business.start, business.objects.Count));
        Assert.Equal([0, 0, 1, 0], info.global_unit[town].tower);

        // This first save moves the campaign into the slot's own form, so the next load no longer
        // counts as an old save but still has its values.
        Assert.True(info.TrySave());
        info = LoadMap();
        Assert.Equal((false, "Oswy", 70), (info.old_save, info.player_name, info.clan[Clans.Rus].tribute));
        // Clearing the saved mark must lead to a new game and not to a second take-over of the old
        // keys.
        Slot.IsSaved = false;
        Assert.False(LoadMap().HasWorld);
    }

    private sc_info LoadMap() => PlayedCampaign.LoadFrozen(Player);
}
