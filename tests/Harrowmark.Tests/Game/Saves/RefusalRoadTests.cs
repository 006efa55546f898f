/*
 * Plays the way from a damaged slot back to a working game through the real menus, with clicks and
 * waits instead of direct loads. One test spoils a file of a saved slot, and the other spoils both
 * copies of the preferences. Each restarts the program after the damage, so that nothing is
 * answered from memory.
 */
namespace Harrowmark.Tests;

/// <summary>A damaged slot as the player meets it, from the real main menu.</summary>
public sealed class RefusalRoadTests : EngineTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(SlotFile.SM)]
    [InlineData(SlotFile.SB)]
    public void A_damaged_slot_leads_back_to_the_menu_and_takes_a_new_game(SlotFile file)
    {
        var slot = new SaveSlot(0);
        Assert.True(Player.StartAtMainMenu().StartCampaign().script_info.TrySave());
        File.WriteAllText(slot.PathOf(file), "rubbish");
        var before = Contents(slot);

        Player.Restart();
        var slots = Player.StartAtMainMenu().OpenMenuPage<sc_menu_save_slots>(MainMenuText.ContinueGame);
        Player.Click(slots.but_play);
        Player.Until(() => SaveNotice.Current is not null);
        Player.UntilLoaded(SceneNames.MainMenu);
        Player.WaitForMenuPage();

        Assert.Contains(Gui.Shown.Texts(), shown => shown.Text.Contains(slot.NameOf(file), StringComparison.Ordinal));
        // A refused load must leave the slot's files as they were; only the new game below may
        // replace them.
        Assert.Equal(before, Contents(slot));

        Player.Click(SaveNotice.Current!);
        Assert.True(Player.StartCampaign().script_info.TrySave());
        Assert.True(PlayedCampaign.LoadFrozen(Player).HasWorld);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Games_that_both_copies_of_the_preferences_lost_are_found_by_their_files()
    {
        Assert.True(Player.StartAtMainMenu().StartCampaign(EnumMod.World_13th, slot: 0).script_info.TrySave());
        Assert.True(Player.StartAtMainMenu().StartCampaign(EnumMod.Harrowmark_14th, slot: 1).script_info.TrySave());
        // Slot 1 loses its clans file as well, so its files cannot prove a whole game the way
        // those of slot 0 can.
        File.WriteAllText(new SaveSlot(1).PathOf(SlotFile.SC), "rubbish");
        Player.Restart();
        File.WriteAllText(DataFolder.PathOf(Preferences.FileName), "{\"cut");
        File.WriteAllText(DataFolder.PathOf(Preferences.FileName + ".good"), "");
        Player.Restart();

        var slots = Player.StartAtMainMenu().ChooseScenario();

        // Slot 0 gets its saved mark and scenario back from its files. Slot 1 is not marked as
        // saved, yet the menu calls it busy, so the first choice offered for a new game is slot 2.
        Assert.Equal((true, EnumMod.World_13th), (new SaveSlot(0).IsSaved, new SaveSlot(0).Scenario));
        Assert.False(new SaveSlot(1).IsSaved);
        Assert.Equal(2, slots.slots_list.select_num);
        Player.Click(slots.slots_list, 1);
        Assert.True(Player.Sees("This slot is busy"));

        Player.LeaveMenuPage();
        Player.LeaveMenuPage();
        Player.ContinueGame(0);
        var info = sc_info.Find();
        Assert.Equal((true, EnumMod.World_13th), (info.HasWorld, info.current_mod.mod));
    }

    /// <summary>
    /// ReadAllText throws on a missing file, so this also demands that the slot has a file of every
    /// kind.
    /// </summary>
    private static string[] Contents(SaveSlot slot) =>
        [.. Enum.GetValues<SlotFile>().Select(slot.PathOf).Select(File.ReadAllText)];
}
