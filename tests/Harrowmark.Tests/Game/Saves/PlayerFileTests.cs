/*
 * Checks the player's own file: how it loads, how it is written back, how preference keys take its
 * place, and which contents are refused. The constructor lays a hand-written file in slot 3 and
 * gives the slot its names, so most tests need only change one thing before they open the local
 * scene. Opening the scene runs the load, and SaveMain writes the player back. The last two tests
 * switch to slot 0, which takes over the oldest kind of save from keys without a slot number.
 */
using System.Xml.Linq;
using static Harrowmark.Game.EnumInventoryType;

namespace Harrowmark.Tests;

public sealed class PlayerFileTests : SlotTest
{
    public PlayerFileTests()
    {
        Lay(SlotFile.SM, HandWritten.Player);
        Slot.IsSaved = true;
        Slot.PlayerName = "Aelfric";
        Slot.ClanName = "Mercia";
    }

    [Fact]
    public void A_file_written_by_hand_loads()
    {
        // The scenario and the difficulty come from keys of the slot, and the names from the slot
        // itself, not from the file. The nation is the first three letters of the clan's name:
        // Mercia gives Mer.
        SetKeys("3mod=1 3difficulty=4");

        var info = OpenLocalScene();

        var hero = info.player_unit;
        Assert.Equal(("Aelfric", "Mer", 4, 1200), (hero.name, info.PlayerClan.nation, info.difficulty, info.current_mod.year));
        Assert.Equal((1234, -50, 30, 12), (info.money, info.dept, info.experience, info.respect));
        Assert.Equal((70, 3, 7, 8, 11, 1), (hero.health, hero.level, hero.power, hero.accuracy, hero.lider, hero.man));
        Assert.Equal(("Take <Kiev>", LordTask.CaptureVillage), (info.save_info.task_info, info.save_info.task_type));
        Assert.Equal(
            (false, true, 5, 12),
            (info.save_info.mail_trainers, info.save_info.advisor, info.save_info.kills_mace, info.save_info.deaths_crossbow));
        Assert.Equal(
            (SmallTables.Sword, SmallTables.Greatsword),
            (hero.Worn(ArmorSlots.Melee), info.PlayerClan.units[1].Worn(ArmorSlots.Melee)));
        Assert.Equal([3, 1], info.Inventory(inventory_things));
        Assert.Equal([1, 0, 0, 0, 0, 0], info.inventory_not_sell_index);
        Assert.Equal([(1, 2, 9)], Stacks(info.player_global_unit.prisoner));
        Assert.Equal([false, true], info.flag.Select(banner => banner.buyed));
    }

    [Fact]
    public void The_file_is_written_with_the_same_names_order_and_values()
    {
        OpenLocalScene().SaveMain();

        // Two values of the hand-written file are not written back as they stood. Its health of 1
        // is loaded as 70, and the spaces around 30 are dropped.
        var expected = XElement.Parse(HandWritten.Player.Replace("health=\"1\"", "health=\"70\"").Replace(" 30 ", "30"));
        var written = Stored(SlotFile.SM);
        // Case is ignored in names and values alike, but the order of the attributes must match.
        Assert.Equal(
            expected.Attributes().Select(each => $"{each}"),
            written.Attributes().Select(each => $"{each}"),
            StringComparer.OrdinalIgnoreCase);
        Assert.Equal(expected.Elements().Select(each => each.Name), written.Elements().Select(each => each.Name));
        Assert.Equal(
            """<inv_type_0 co="2" nsi="1">2<inv_0>3</inv_0><inv_1>1</inv_1></inv_type_0>""",
            $"{written.Element("inv_type_0")}");
    }

    [Fact]
    public void A_deleted_file_is_saved_as_keys_and_loaded_from_them()
    {
        var info = OpenLocalScene();
        info.SaveMain();
        // Taken while the file still exists, as the measure for the save at the end that has gone
        // through the keys.
        var asFile = Files();
        File.Delete(Slot.PathOf(SlotFile.SM));

        info.SaveMain();

        Assert.False(Slot.Has(SlotFile.SM));
        string[] keys = ["3st_km", "3advisor", "3_1sa4", "3ic0", "3insi0", "3i0_1", "3p", "3pt0", "3pl0", "3fl1", "3health"];
        Assert.Equal([5, 1, 3, 2, 1, 1, 1, 2, 9, 1, 70], keys.Select(key => Preferences.GetInt(key)));
        // The money key holds the same encoded text that the file holds, so it is read as a string
        // and not with GetInt like the others.
        Assert.Equal("MTIzNA==", Preferences.GetString("3money"));

        // After the restart the player can come only from the keys. Once PrepareAll has run,
        // SaveMain writes a file again, and it must equal the one saved before the deletion.
        Player.Restart();
        SaveSlot.PrepareAll();
        OpenLocalScene().SaveMain();
        Assert.Equal(asFile, Files());
    }

    /// <summary>
    /// Without the saved mark the file's contents do not count: the new player gets the starting
    /// values, and the rubbish causes no refusal.
    /// </summary>
    [Fact]
    public void A_slot_that_is_not_saved_starts_a_new_player_whatever_its_file_holds()
    {
        Slot.IsSaved = false;
        File.WriteAllText(Slot.PathOf(SlotFile.SM), "rubbish");

        var info = OpenLocalScene();

        Assert.Equal(("Player", "Player State", 0), (info.player_name, info.PlayerClan.name, info.money));
        Assert.Equal((200, 500, 900, 30, 9), (info.food, info.squad_stamina, info.spirit, info.spirit_count, info.score));
        Assert.Null(info.Refusal);
    }

    [Fact]
    public void An_empty_balance_is_nothing_and_any_text_of_a_task_survives()
    {
        Lay(SlotFile.SM, HandWritten.Player.Replace("MTIzNA==", ""));
        var info = OpenLocalScene();
        // XML cannot hold a null character or half of a surrogate pair. Each comes back as U+FFFD,
        // while markup signs, line breaks, tabs, Arabic and the emoji's full pair survive
        // unchanged.
        info.save_info.task_info = "<a&\"b>\n\tصلاح الدين 🏰\0\ud800";

        info.SaveMain();
        info = OpenLocalScene();

        Assert.Equal((0, "<a&\"b>\n\tصلاح الدين 🏰\ufffd\ufffd"), (info.money, info.save_info.task_info));
    }

    /// <summary>
    /// Each row swaps one piece of a file that otherwise loads. The rows cover broken or unexpected
    /// XML, missing values, text of the wrong kind (1.5 for a whole number, 1 for a boolean),
    /// numbers outside their range and counts that do not fit. If the sound text no longer occurs
    /// in the hand-written file, nothing is damaged and the row fails, so both must be changed
    /// together.
    /// </summary>
    [Theory]
    [InlineData("<root ", "<!DOCTYPE root [<!ENTITY a 'b'>]><root ")]
    [InlineData("</root>", "")]
    [InlineData("root", "save")]
    [InlineData("fame=\"11\"", "")]
    [InlineData("fame=\"11\"", "fame=\"1.5\"")]
    [InlineData("advisor=\"True\"", "advisor=\"1\"")]
    [InlineData("MTIzNA==", "1234")]
    [InlineData("task_type=\"3\"", "task_type=\"9\"")]
    [InlineData("player_head=\"1\"", "player_head=\"99\"")]
    [InlineData("<arm_4>3</arm_4>", "")]
    [InlineData("<arm_4>3<", "<arm_4>5000<")]
    [InlineData("ty=\"2\"", "ty=\"3\"")]
    [InlineData("prc=\"1\"", "prc=\"2\"")]
    [InlineData("co=\"4\"", "co=\"1000000000\"")]
    [InlineData("experience_max=\"144\"", "experience_max=\"0\"")]
    [InlineData("experience=\" 30 \"", "experience=\"-1\"")]
    [InlineData("score=\"18\"", "score=\"-1\"")]
    [InlineData("food=\"150\"", "food=\"-5\"")]
    [InlineData("spirit=\"800\"", "spirit=\"1001\"")]
    [InlineData("kills=\"21\"", "kills=\"-1\"")]
    [InlineData("task_time=\"40\"", "task_time=\"-40\"")]
    [InlineData("task_num=\"5\"", "task_num=\"-5\"")]
    [InlineData("MTIzNA==", "LTU=")]
    public void A_damaged_value_is_refused(string sound, string damaged)
    {
        Lay(SlotFile.SM, HandWritten.Player.Replace(sound, damaged));

        AssertRefused("SM3.xml", OpenLocalScene);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not Base64")]
    [InlineData("/////w==")]
    public void A_file_that_is_lost_or_not_wrapped_text_is_refused(string text)
    {
        // Written directly, because Lay would wrap the text and so make it valid Base64. An empty
        // file counts as lost here, since the slot is marked as saved.
        File.WriteAllText(Slot.PathOf(SlotFile.SM), text);

        AssertRefused("SM3.xml", OpenLocalScene);
    }

    [Fact]
    public void A_file_nested_without_end_is_refused()
    {
        // The XML is well formed but 200,000 elements deep. A stack overflow ends a .NET process
        // and cannot be caught, so such depth has to be refused before any code recurses through
        // it.
        var nest = string.Concat(Enumerable.Repeat("<a>", 200_000).Concat(Enumerable.Repeat("</a>", 200_000)));
        Lay(SlotFile.SM, HandWritten.Player.Replace("<arm_4>3<", $"<arm_4>{nest}<"));

        AssertRefused("SM3.xml", OpenLocalScene);
    }

    [Fact]
    public void The_first_slot_alone_takes_over_the_oldest_save()
    {
        Preferences.SetString("player_name", "Oswy");
        SetKeys("save=1 money=700 player_man=0 health_max=90 armor4=3 2solder_armor0=1 flag1=1 cammels=2 ships_count=1 ship0=7");
        SetKeys("inventory0=2 inventory7=6 inventory99=92 inventory_trade3=5 siege_weapon1=2 fire_stone=1");
        // Slot 3 is still current, so the old keys are there but are not taken over. Only the
        // switch to slot 0 makes them count.
        Assert.False(OpenLocalScene().old_save);

        Preferences.SetInt(PreferenceKeys.SaveIndex, 0);
        var info = OpenLocalScene();

        Assert.Equal(("Oswy", 700, 1, 90), (info.player_name, info.money, info.player_unit.man, info.player_unit.health));
        Assert.Equal((3, 1), (info.player_unit.Worn(ArmorSlots.Melee), info.PlayerClan.units[2].Worn(ArmorSlots.Helmet)));
        // An old inventory key holds an item number, and its index may have gaps: inventory99=92
        // simply puts item 92 first in its category.
        Assert.Equal([[2], [5], [92, 86, 86, 87], [7], [6], [4, 4]], info.inventory.Select(category => category.value));
        Assert.Equal((1, true), (info.save_info.player_nation, info.flag[1].buyed));
    }

    [Fact]
    public void The_engines_given_to_the_oldest_save_arrive_with_its_take_over()
    {
        Preferences.SetInt(PreferenceKeys.SaveIndex, 0);
        SetKeys("save=1 siege_weapon1=1 fire_stone=1");

        new OlderSlotReader(OpenLocalScene()).LoadOldSaves();
        // The engines are read from a newly opened scene and not from the info that the reader was
        // given, so they must have outlived that info.
        var info = OpenLocalScene();

        int[] engines =
        [
            .. Enumerable.Repeat(Items.Ram, 2), .. Enumerable.Repeat(Items.SiegeTower, 3),
            .. Enumerable.Repeat(Items.SecondRam, 4), .. Enumerable.Repeat(Items.FireStone, 3),
        ];
        Assert.Equal(engines, info.Inventory(EnumInventoryType.inventory_siege_weapons));
        // Fire stones are kept both as items in the list and as a number, and the two must agree
        // on 3.
        Assert.Equal(3, info.save_info.fire_stone);
    }
}
