/*
 * Writes and reads the older save layout through OlderSlotReader, and checks both what is stored
 * and what comes back. A test fills a campaign or sets keys by hand, calls the reader, then looks
 * into Preferences, the slot file or a fresh map. Where load_old_type is set the layout lives in
 * keys alone, otherwise in files. The reader works on the sc_info it is given, so a newly opened
 * map needs its own reader and its flags set again.
 */
namespace Harrowmark.Tests;

public sealed class OlderLayoutTests : SlotTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Units_and_businesses_are_filed_under_their_map_unit_index(bool keysOnly)
    {
        var game = PlayedCampaign.Play(Player, seconds: 0);
        var saved = game.script_info;
        var town = game.buildings.First(token => token.Stock.create_buisness.Any(slot => slot.start));
        var businesses = town.Stock.create_buisness;
        (saved.load_old_type, Slot.IsSaved) = (keysOnly, true);
        var writer = new OlderSlotReader(saved);
        writer.SaveUnitsOld();
        writer.SaveBusinessOld();
        // A stack is taken away after the first save, so the comparison below holds only if the
        // second save replaces the player's old stacks.
        saved.player_global_unit.unit.RemoveAt(1);
        writer.SaveFihtUnitsOld([saved.player_global_unit]);

        // A new map knows nothing of the played campaign, so whatever matches later was read from
        // the store.
        var info = OpenUnbuiltMap();
        var reader = new OlderSlotReader(info);
        (info.load_old_type, Slot.IsSaved) = (keysOnly, true);
        reader.LoadUnitsOld();

        Assert.Equal(saved.global_unit.Select(unit => Stacks(unit.unit)), info.global_unit.Select(unit => Stacks(unit.unit)));
        Assert.Equal(businesses.Select(slot => slot.food), reader.GetLoadBusinessOld(town.index).Select(slot => slot.food));
        // The index of the town appears in the name of the key or of the element, according to the
        // layout.
        Assert.True(keysOnly ? Preferences.Has($"3uc{town.index}") : Stored(SlotFile.SUNITS).Elements($"u_{town.index}").Any());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Businesses_and_shares_come_back_from_the_older_layout(bool keysOnly)
    {
        var game = new QuickCampaign().Start();
        var (info, stock) = (game.script_info, game.buildings[3].Stock);
        (info.load_old_type, Slot.IsSaved) = (keysOnly, true);
        stock.create_buisness[2] = new ClassBuildBuisnes { start = true, provider = true, type = 1, food = [7, 5] };
        stock.old_buisness[1] = true;
        var older = new OlderSlotReader(info);
        older.SaveBusinessOld();
        (stock.create_buisness, stock.old_buisness[1]) = (ClassBuildBuisnes.EmptySlots(), false);

        older.LoadBusinessOld();

        var business = stock.create_buisness[2];
        Assert.Equal((true, false, true, 1), (business.start, business.trader, business.provider, business.type));
        Assert.Equal([7, 5], business.food);
        Assert.True(stock.old_buisness[1]);
    }

    [Fact]
    public void One_unit_is_saved_as_keys_under_its_index()
    {
        var info = new QuickCampaign().Start().script_info;
        var army = info.global_unit[7];
        (army.lord_death, army.squad) = (1, 2);

        new OlderSlotReader(info).SaveUnit(army);

        string[] keys = ["3uc7", "3ud7", "3us7", "3ul7", "3sl7_1", "3usl7"];
        // The keys answer the values in order. The -9 is what a missing key gives, so the last one
        // must not have been written.
        Assert.Equal([army.clan, 1, 2, army.unit.Count, army.unit[1].count, -9], keys.Select(key => Preferences.GetInt(key, -9)));
    }

    [Fact]
    public void Tokens_are_made_from_the_keys_fifty_at_a_time()
    {
        var info = OpenUnbuiltMap();
        SetKeys("3save=1 3ul0=2 3sl0_0=1 3sc0_1=1 3st0_1=2 3sl0_1=9 3ux0=25");
        ClanTables.Build(info);
        info.global_unit.ForEach(unit => unit.squad = 0);

        var older = new OlderSlotReader(info);
        older.LoadGlobalUnitsOld();
        older.LoadLordsNew();
        older.CreateAllUnits();
        // Each call makes fifty tokens, so the second must go on from the first to reach a
        // hundred.
        older.CreateAllUnits();

        Assert.Equal(100, info.global_unit_transform.Count);
        // The stacks read as clan, type and count: the second comes from 3sc0_1=1, 3st0_1=2 and
        // 3sl0_1=9.
        Assert.Equal([(0, 0, 1), (1, 2, 9)], Stacks(info.player_global_unit.unit));
        Assert.Equal(25, info.global_unit_transform[0].Transform.Position.X);
        Assert.All(info.global_unit.Take(100), army => Assert.True(army.unit[0].lord));
    }

    [Fact]
    public void The_player_keys_hold_a_plain_balance_and_fill_in_what_is_missing()
    {
        var info = OpenLocalScene();
        info.difficulty = 1;
        new OlderSlotReader(info).Load();
        info.fame = 44;
        info.player_global_unit.prisoner.Add(new() { clan = 2, type = 1, count = 6 });
        new OlderSlotReader(info).SavePlayer();
        Assert.Equal(
            (20000, 93, 1),
            (Preferences.GetInt("3money"), Preferences.GetInt("3sh0"), Preferences.GetInt("rams_active")));

        Preferences.Delete("3squad_stamina");
        info = OpenLocalScene();
        (Slot.IsSaved, info.squad_stamina) = (true, 1);
        // The stamina key was deleted and the field set to 1, so the 500 expected below has to be
        // filled in by the loading.
        new OlderSlotReader(info).Load();
        info.AddMoney(1);

        Assert.Equal((20001, 44, 500), (info.money, info.fame, info.squad_stamina));
        Assert.Equal([(2, 1, 6)], Stacks(info.player_global_unit.prisoner));
    }

    [Fact]
    public void The_oldest_save_is_copied_once_as_it_is_stored()
    {
        // Slot 0 gives the copied keys their leading 0.
        Preferences.SetInt(PreferenceKeys.SaveIndex, 0);
        var game = new QuickCampaign().Start();
        var town = game.buildings[0].index;
        SetKeys("save=1 money=700 player_man=1 player_face=2 armor4=3 2solder_armor0=1");
        SetKeys("ships_count=2 ship1=7 time_day=9 war_time1=5");
        // The last of these keys already belongs to the slot and is stale; it must be gone after
        // the copying.
        SetKeys($"gu_count3=1 gu_unit_count3_0=8 bisnes{town}_1=1 bisnes_create_food_count{town}_2=1 0bw{town}_2=9");

        new OlderSlotReader(game.script_info).LoadOldSavesOld();

        var keys = $"0save 0money 0player_man 0_0sa4 0_2sa0 0sh0 0sh1 0td 0cwt1 0sl3_0 0bl{town}_1 0bf{town}_2_0".Split(' ');
        // A missing key would give -1, so the zeros show keys that were really written: ship0 was
        // never set, yet the count of 2 ships makes 0sh0 a stored 0.
        Assert.Equal([1, 700, 1, 3, 1, 0, 7, 9, 5, 8, 1, 0], keys.Select(key => Preferences.GetInt(key, -1)));
        Assert.DoesNotContain(["save", "0player_face", $"0bw{town}_2"], Preferences.Has);
    }

    /// <summary>The map of a new game, whose settlements are registered and whose world is not built yet.</summary>
    private sc_info OpenUnbuiltMap()
    {
        // Cleared before the map loads, so that it opens as a new game and not from the slot a
        // test has just written.
        Slot.IsSaved = false;
        return PlayedCampaign.LoadFrozen(Player);
    }
}
