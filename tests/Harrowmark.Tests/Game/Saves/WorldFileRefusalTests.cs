/*
 * Checks that the map refuses a world file that is lost, unreadable, incomplete or impossible, and
 * names that file to the player. The constructor saves a real campaign, so each test starts from
 * four good files and spoils one before LoadMap. AssertRefused then also checks that the files
 * stay untouched and that the main menu follows.
 */
using System.Xml.XPath;

namespace Harrowmark.Tests;

/// <summary>
/// The world's files refused when they are lost, damaged or hold what cannot be: apart from <see cref="WorldFileTests"/>, so
/// that the two run side by side.
/// </summary>
public sealed class WorldFileRefusalTests : SlotTest
{
    public WorldFileRefusalTests() => new QuickCampaign().Start().script_info.Save();

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(SlotFile.SG)]
    [InlineData(SlotFile.SC)]
    [InlineData(SlotFile.SUNITS)]
    [InlineData(SlotFile.SB)]
    public void A_lost_or_damaged_file_is_refused_and_does_not_block_a_new_game(SlotFile file)
    {
        File.Delete(Slot.PathOf(file));
        AssertRefused(Slot.NameOf(file), LoadMap);
        File.WriteAllText(Slot.PathOf(file), "rubbish");
        AssertRefused(Slot.NameOf(file), LoadMap);

        // A new campaign saved over the refused slot replaces the bad file, after which the slot
        // loads again.
        new QuickCampaign().Start().script_info.Save();

        Assert.True(LoadMap().HasWorld);
    }

    [Theory]
    [InlineData(SlotFile.SB, "clb_1")]
    [InlineData(SlotFile.SB, "clb_1/u_0")]
    [InlineData(SlotFile.SUNITS, "cl_1/ut_1/u_0/t_3")]
    [InlineData(SlotFile.SUNITS, "cl_0/ut_0/u_0/t_0")]
    public void A_file_that_lacks_what_the_game_always_writes_is_refused(SlotFile file, string path)
    {
        // The file stays well-formed XML and lacks just one element. The path must exist in a
        // fresh save, or the removal itself throws.
        var root = Stored(file);
        root.XPathSelectElement(path)!.Remove();
        Lay(file, root.ToString());

        AssertRefused(Slot.NameOf(file), LoadMap);
    }

    [Fact]
    public void An_empty_businesses_file_is_refused()
    {
        Lay(SlotFile.SB, "<root />");

        AssertRefused(Slot.NameOf(SlotFile.SB), LoadMap);
    }

    /// <summary>
    /// Here the settlement is missing from both files, which is taken as one that is new to the
    /// world. Missing from the businesses file alone, as in the clb_1/u_0 row above, it is refused.
    /// </summary>
    [Fact]
    public void A_settlement_that_the_slot_never_held_starts_without_businesses()
    {
        var (units, businesses) = (Stored(SlotFile.SUNITS), Stored(SlotFile.SB));
        units.XPathSelectElement("cl_1/ut_1/u_0")!.Remove();
        businesses.XPathSelectElement("clb_1/u_0")!.Remove();
        Lay(SlotFile.SUNITS, units.ToString());
        Lay(SlotFile.SB, businesses.ToString());

        var info = LoadMap();

        Assert.True(info.HasWorld);
        Assert.All(
            info.clan[Clans.Rus].ListedSettlements[0].script_build!.create_buisness, business => Assert.Equal(0, business.type));
    }

    /// <summary>
    /// The unchanged units file loads, so the one altered value must cause the refusal. For
    /// example, co="4" promises four stacks where the file holds three, and NaN parses as a number
    /// but is no position. The letters after some values narrow the replacement to the intended
    /// element.
    /// </summary>
    [Theory]
    [InlineData("cl=\"2\" ki", "cl=\"8\" ki")]
    [InlineData("sq=\"0\" ga=\"2\"", "sq=\"99\" ga=\"2\"")]
    [InlineData("sl=\"-1\"", "sl=\"5000\"")]
    [InlineData("co=\"3\" re", "co=\"4\" re")]
    [InlineData("co=\"20\"", "co=\"1000000000\"")]
    [InlineData("x=\"40\"", "x=\"NaN\"")]
    [InlineData("ex=\"55\"", "ex=\"-1\"")]
    public void A_unit_that_cannot_be_in_this_world_is_refused(string sound, string damaged)
    {
        Lay(SlotFile.SUNITS, HandWritten.Units.Replace(sound, damaged));

        AssertRefused("SUNITS3.xml", LoadMap);
    }

    private sc_info LoadMap() => PlayedCampaign.LoadFrozen(Player);
}
