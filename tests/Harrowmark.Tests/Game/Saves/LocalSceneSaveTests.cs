/*
 * Checks how a scene apart from the map reads and rewrites a saved campaign in slot 3. The
 * constructor lays hand-written player, units and businesses files and marks the slot as saved.
 * Each test opens the scene, calls the info's saving, recruiting or business methods, and then
 * reads the result from the files, the preference keys or the return value. The order matters: a
 * file damaged before OpenLocalScene is met by the load, one damaged after it by the save.
 */
namespace Harrowmark.Tests;

public sealed class LocalSceneSaveTests : SlotTest
{
    public LocalSceneSaveTests()
    {
        Lay(SlotFile.SM, HandWritten.Player);
        Lay(SlotFile.SUNITS, HandWritten.Units);
        Lay(SlotFile.SB, HandWritten.Businesses);
        Slot.IsSaved = true;
    }

    [Fact]
    public void A_battle_writes_back_stacks_losses_and_fallen_lords()
    {
        var info = OpenLocalScene();
        // The units file has no element for clan 2, and the save must succeed without adding one
        // for this army.
        var stranger = new ClassGlobalMapUnit { index_clan = 2 };

        Assert.True(info.SaveBattle([Survivors()], [Leaderless(), stranger]));

        // A battle rewrites only as many stack elements as the army has left. Here co=2 covers the
        // lord and the 2/2/2 stack, while the third element, 2/2/3, still stands from before the
        // battle, so a reader must stop at co.
        Assert.Equal("co=2 ld=0 sl=-1: 0/0/1 2/2/2 2/2/3", Army(0));
        Assert.Equal("co=1 ld=1 sl=0: 1/0/8 1/0/20", Army(1));
        Assert.Null(Stored(SlotFile.SUNITS).Element("cl_2"));
    }

    /// <summary>
    /// An empty units file sends the battle to preference keys and stays empty. The keys repeat
    /// what the file would hold for this army: start_loss 0, one stack of clan 1 and a count of 8.
    /// The default of -1 tells a missing key from a stored 0.
    /// </summary>
    [Fact]
    public void With_an_empty_file_a_battle_is_written_to_keys()
    {
        File.WriteAllText(Slot.PathOf(SlotFile.SUNITS), "");

        OpenLocalScene().SaveFihtUnits([Leaderless()]);

        string[] keys = ["3ul1_0_0", "3usl1_0_0", "3ud1_0_0", "3sc1_0_0_0", "3sl1_0_0_0"];
        Assert.Equal([1, 0, 1, 1, 8], keys.Select(key => Preferences.GetInt(key, -1)));
        Assert.Equal("", Files()["SUNITS3.xml"]);
    }

    [Fact]
    public void A_recruit_takes_the_place_of_a_stack_that_a_battle_left_behind()
    {
        var info = OpenLocalScene();
        info.SaveFihtUnits([Survivors()]);

        // Two stacks are live after the battle, so a new kind of soldier becomes the third and
        // overwrites the leftover element with 1/0/1. The second recruit matches a live stack and
        // only raises it from 2 to 3.
        Assert.True(info.AddSolder(1, 0));
        Assert.True(info.AddSolder(2, 2));

        Assert.Equal("co=3 ld=0 sl=-1: 0/0/1 2/2/3 1/0/1", Army(0));
    }

    /// <summary>
    /// Both rows end at 13 men. The file already holds 1 + 4 + 3 = 8, which leaves room for 5; the
    /// keys hold no army, so all 13 can be hired. Twenty tries go past either limit.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 13)]
    public void Recruiting_stops_at_what_the_hero_can_lead(bool keys, int room)
    {
        var info = OpenLocalScene();
        info.load_old_type = keys;

        var answers = Enumerable.Range(0, 20).Select(_ => info.AddSolder(1, 1)).ToList();

        Assert.Equal(room, answers.Count(hired => hired));
    }

    [Fact]
    public void A_town_reads_its_businesses_from_the_form_that_the_slot_is_kept_in()
    {
        // The keys put a business in slot 4 and the file has one in slot 1, so the slot that comes
        // back filled shows which source was read.
        SetKeys("3b1_0_4=1 3bs1_0_4=2 3bpc1_0_4=1 3bp1_0_4_0=5");
        var info = OpenLocalScene();

        var business = info.GetLoadBusiness(1, 0)[1];
        Assert.Equal(
            (true, false, true, 3, 8),
            (business.start, business.trader, business.provider, business.workers_count, business.animals_count));
        Assert.Equal([[6, 1], [], [5]], new[] { business.objects, business.product, business.food });
        Assert.Equal([0, 0, 0, 0, 0], info.GetLoadBusiness(1, 1).Select(slot => slot.type));

        info.load_old_type = true;
        var fromKeys = info.GetLoadBusiness(1, 0);
        Assert.Equal([0, 0, 0, 0, 1], fromKeys.Select(slot => slot.type));
        Assert.Equal((true, 5), (fromKeys[4].start, fromKeys[4].product.Single()));
    }

    [Fact]
    public void A_town_whose_settlement_the_units_file_holds_and_the_businesses_file_lacks_is_refused()
    {
        // The added settlement stands in the units file alone. The caller still gets five empty
        // slots, but the slot is refused and the businesses file is named.
        Lay(SlotFile.SUNITS, HandWritten.Units.Replace("</ut_0></cl_1>", "</ut_0><ut_1><u_1 /></ut_1></cl_1>"));
        var info = OpenLocalScene();

        Assert.Equal([0, 0, 0, 0, 0], info.GetLoadBusiness(1, 1).Select(slot => slot.type));
        Assert.Equal(Slot.NameOf(SlotFile.SB), info.Refusal?.FileName);
    }

    [Fact]
    public void When_the_disk_fails_at_any_step_a_battle_is_saved_wholly_or_not_at_all()
    {
        var (oldFiles, outcomes) = (Files(), new List<bool>());
        // Each pass lets one more disk change through than the last, and the loop ends with the
        // first pass in which none fails. The save makes eight changes: a failure at any of the
        // first four loses it, while from the fifth on it counts as saved.
        for (var (step, failed) = (0, true); failed; step++)
        {
            Lay(SlotFile.SM, HandWritten.Player);
            Lay(SlotFile.SUNITS, HandWritten.Units);
            var info = OpenLocalScene();
            info.AddMoney(1);
            SaveNotice.Current?.Dismiss();
            var stepsLeft = step;
            Engine.Service<SaveDisk>().Changing = _ =>
            {
                if (stepsLeft-- <= 0)
                {
                    throw new IOException("The disk is full.");
                }
            };

            var saved = info.SaveBattle([Survivors()], [Leaderless()]);

            // The counter falls below zero only when a change was refused, so this tells a failed
            // disk from a failed save.
            failed = stepsLeft < 0;
            outcomes.Add(saved);
            Assert.Equal(saved, SaveNotice.Current is null);
            // The outcome is judged after a restart, when money and army must both be new or both
            // old, and no extra file may remain beside the slot's own.
            Player.Restart();
            Assert.Equal(saved ? 1235 : 1234, OpenLocalScene().money);
            Assert.StartsWith(saved ? "co=1" : "co=2", Army(1));
            Assert.Equal(oldFiles.Keys.Order(), Files().Keys.Order());
        }

        Assert.Equal([false, false, false, false, true, true, true, true, true], outcomes);
    }

    [Fact]
    public void A_battle_whose_map_file_is_damaged_does_not_save_the_player_either()
    {
        var info = OpenLocalScene();
        // The damage comes after the scene has loaded, so it is the save that meets it. The
        // player's file must then stay unwritten too, or money and army would come from different
        // moments.
        Lay(SlotFile.SUNITS, "<root>");
        var before = Files();

        Assert.False(info.SaveBattle([Survivors()], []));

        Assert.Equal(before, Files());
        Assert.Contains("SUNITS3.xml", SaveNotice.Current?.Message);
    }

    /// <summary>
    /// No index_clan is set, so this army is written to clan 0, the player's own.
    /// </summary>
    private static ClassGlobalMapUnit Survivors() =>
        new() { start_loss = -1, unit = [new() { lord = true }, new() { clan = 2, type = 2, count = 2 }] };

    private static ClassGlobalMapUnit Leaderless() =>
        new() { index_clan = 1, start_loss = 0, unit = [new() { clan = 1, count = 8 }] };

    /// <summary>A clan's first army as the file has it, with every stack element as clan/type/count.</summary>
    private static string Army(int clan)
    {
        var army = Stored(SlotFile.SUNITS).Element($"cl_{clan}")!.Descendants("u_0").Single();
        // Child elements without attributes are not stacks and are left out. The first three
        // attributes are taken by position, so the order in which a stack is written matters here.
        var stacks = army.Elements().Where(child => child.HasAttributes)
            .Select(stack => string.Join('/', stack.Attributes().Take(3).Select(each => each.Value)));
        var values = new[] { "co", "ld", "sl" }.Select(name => $"{name}={army.Attribute(name)!.Value}");
        return $"{string.Join(' ', values)}: {string.Join(' ', stacks)}";
    }
}
