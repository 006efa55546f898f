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
        Assert.Equal(before, Contents(slot));

        Player.Click(SaveNotice.Current!);
        Assert.True(Player.StartCampaign().script_info.TrySave());
        Assert.True(PlayedCampaign.LoadFrozen(Player).HasWorld);
    }

    private static string[] Contents(SaveSlot slot) =>
        [.. Enum.GetValues<SlotFile>().Select(slot.PathOf).Select(File.ReadAllText)];
}
