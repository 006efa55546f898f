/*
 * Drives the main menu by its buttons, from the first start of a fresh installation to starting,
 * continuing and leaving a game. The tests prepare preferences and SaveSlot records first, then
 * open the menu and read back what it shows or stores. A SaveSlot reads and writes the stored slot
 * of its index, so two objects with the same index see the same save. Pages slide in and out,
 * which is why a click is mostly followed by WaitForMenuPage before the next one.
 */
namespace Harrowmark.Tests;

public sealed class MainMenuTests : EngineTest
{
    [Fact]
    public void AFirstStartPreparesTheInstallationAndAsksForTheLanguage()
    {
        Player.Open(SceneNames.MainMenu).WaitForMenuPage();

        var files = new DirectoryInfo(DataFolder.Path).GetFiles("S*.xml");
        // The fifty slot files exist from the first start but are empty, hence the total length of
        // 0.
        Assert.Equal((50, 0), (files.Length, files.Sum(file => file.Length)));
        string[] keys = ["graphics", "fight_scale", "volume", "postprocessing", "aim", "9difficulty", "more_games", "language"];
        // A key that was never written reads as -1 here, so the first seven must have been stored,
        // while the language is still open until the player picks one.
        Assert.Equal([9, 30, 50, 0, 1, 2, 1, -1], keys.Select(key => Preferences.GetInt(key, -1)));

        Player.Click("Deutsch");
        Player.WaitForMenuPage();
        Assert.True(Player.Sees("Neues Spiel") && Player.Sees("Beenden"));

        // Opened from the menu, the window stays for another choice until Back.
        Player.Click("Sprache");
        Player.WaitForMenuPage();
        Player.Click("English");
        Player.WaitForMenuPage();
        Player.Click("Back");
        Player.WaitForMenuPage();
        Assert.True(Player.Sees("New game"));
        // After the restart the menu opens in English without asking, which shows that the choice
        // was stored.
        Player.Restart();
        Player.Open(SceneNames.MainMenu).WaitForMenuPage();
        Assert.True(Player.Sees("New game"));
    }

    [Fact]
    public void PreferencesThatCannotBeWrittenAreSaidToBeSoOnce()
    {
        // A directory under the name of the temporary file makes it impossible to create that
        // file, so writing the preferences fails.
        Directory.CreateDirectory(DataFolder.PathOf(Preferences.FileName + ".tmp"));

        Player.Open(SceneNames.MainMenu).WaitForMenuPage();
        Assert.True(Player.Sees("The settings cannot be written to disk"));
        // Clicking the notice dismisses it, and opening the menu a second time must not bring it
        // back although the directory is still in the way.
        Player.Click(SaveNotice.Current!);
        Player.Open(SceneNames.MainMenu).WaitForMenuPage();

        Assert.Null(SaveNotice.Current);
    }

    [Fact]
    public void LaterStartsMendOnlyWhatIsMissingOrOutOfRange()
    {
        // A preset of 99 does not exist, so the best one is taken and its water quality replaces
        // the 7. The sensitivity is left at 12.
        Preferences.SetInt("graphics", 99);
        Preferences.SetInt("water_quality", 7);
        Preferences.SetInt("sensitivity", 12);
        _ = new SaveSlot(4) { IsSaved = true, PlayerName = "Aldric" };

        // The first start leaves more_games at 1, and five starts bring it no higher than 3.
        for (var start = 0; start < 5; start++)
        {
            Player.Open(SceneNames.MainMenu);
        }

        var best = GraphicsPresets.All[^1];
        Assert.Equal((best.quality, best.water_quality), (GraphicsQuality.Level, Preferences.GetInt("water_quality")));
        Assert.Equal((12, 3), (Preferences.GetInt("sensitivity"), Preferences.GetInt("more_games")));
        // The slot was given a player name but no save name, and the starts must make the one
        // serve as the other.
        Assert.Equal("Aldric", new SaveSlot(4).SaveName);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void ANewGameGoesThroughScenarioSlotAndLoaderToTheMap()
    {
        // The slot counts as saved beforehand, so the false expected below shows that starting a
        // new game in it clears the mark.
        new SaveSlot(3).IsSaved = true;

        Player.StartAtMainMenu().StartNewGame(EnumMod.World_13th, slot: 3, name: "Eastward");

        var slot = SaveSlot.Current;
        Assert.Equal((3, "Eastward", false), (slot.Index, slot.SaveName, slot.IsSaved));
        Assert.Equal(EnumMod.World_13th, sc_global_game.Find().script_info.current_mod.mod);
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void ASavedCampaignIsContinuedAfterARestart()
    {
        var info = Player.StartAtMainMenu().StartCampaign(slot: 2).script_info;
        info.AddMoney(123);
        info.Save();

        Player.Restart();
        Player.StartAtMainMenu().ContinueGame(slot: 2);

        // The info object belongs to the run before the restart and serves here as the record of
        // the expected sum.
        Assert.Equal(info.money, sc_global_game.Find().script_info.money);
    }

    /// <summary>
    /// With slots 0 and 1 taken, slot 2 is offered without a warning. With ten taken there is no
    /// free one, so slot 0 is offered and the warning shows at once. Slot 1 is in use in both
    /// cases, so clicking it must warn.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(10, 0, true)]
    public void ANewGameOffersTheFirstFreeSlotAndWarnsOfAUsedOne(int used, int offered, bool warned)
    {
        for (var index = 0; index < used; index++)
        {
            // A name alone makes a slot count as used, without IsSaved.
            new SaveSlot(index).SaveName = "Old";
        }

        var slots = Player.StartAtMainMenu().ChooseScenario();

        Assert.Equal((offered, warned), (slots.slots_list.select_num, Player.Sees("This slot is busy")));
        Player.Click(slots.slots_list, 1);
        Assert.True(Player.Sees("This slot is busy"));
    }

    [Fact]
    public void ContinuingRefusesAnEmptySlotAndRenamesAUsedOne()
    {
        var saved = new SaveSlot(5) { IsSaved = true, SaveName = "Old", Scenario = EnumMod.World_13th };
        var slots = Player.StartAtMainMenu().OpenMenuPage<sc_menu_save_slots>(MainMenuText.ContinueGame);

        // The page opens with an empty slot selected, so playing is refused until the row called
        // "Old" is clicked.
        Player.Click(slots.but_play);
        Assert.True(Player.Sees("This slot is empty"));

        Player.Click("Old");
        Player.Fill(slots.input_label, "New");
        Player.Fill(slots.input_clan, "Mercia");
        Player.Click(slots.but_play);
        Assert.Equal((SceneNames.Loading, 5), (Scene.Name, SaveSlot.Current.Index));
        // The object made before the page opened reads the new names, while the saved mark and the
        // scenario must come through the renaming unchanged.
        Assert.Equal(
            ("New", "Mercia", true, EnumMod.World_13th), (saved.SaveName, saved.ClanName, saved.IsSaved, saved.Scenario));
    }

    [Fact]
    public void TheOldestSaveShowsAsTheFirstSlot()
    {
        // These keys carry no slot number, and a save kept under them has to appear at index 0.
        Preferences.SetInt("save", 1);
        Preferences.SetString("player_name", "Grandfather");

        var slots = Player.StartAtMainMenu().OpenMenuPage<sc_menu_save_slots>(MainMenuText.ContinueGame);

        Assert.Equal("Grandfather", slots.slots_list.names[0]);
    }

    [Fact]
    public void APageThatIsSlidingAwayTakesNoSecondOrder()
    {
        var scenarios = Player.StartAtMainMenu().OpenMenuPage<sc_menu_mod>(MainMenuText.NewGame);

        // The second order follows the click without a wait, while the scenario page is still on
        // its way out. If it were obeyed, the slot list would not be the single running page.
        Player.Click(scenarios.but_play);
        Player.LeaveMenuPage();

        Assert.IsType<sc_menu_save_slots>(Assert.Single(Scene.All<MenuPage>(), page => page.IsRunning));
    }

    [Fact]
    public void ExitAsksFirst()
    {
        Player.StartAtMainMenu().Click("Exit");
        Player.WaitForMenuPage();
        Assert.False(Player.Engine.HasQuit);

        Player.Click("Yes");

        Assert.True(Player.Engine.HasQuit);
    }

    [Fact]
    public void TheNewGamePictureSlidesInWithTheSlotList()
    {
        var scenarios = Player.StartAtMainMenu().OpenMenuPage<sc_menu_mod>(MainMenuText.NewGame);
        var slots = Scene.All<sc_menu_save_slots>().Single();
        var picture = slots.new_game_picture!.AllBelow<gui_label>().First();

        Player.Click(scenarios.but_play);
        Player.Until(() => slots.Entity.IsShownInScene);
        // Both places are read in the same frame, so that the two distances below cover the same
        // stretch of the slide.
        var (list, painting) = (Across(slots.slots_list), Across(picture));
        Player.WaitForMenuPage();
        Player.WaitSeconds(1);

        // The list must really have moved, or the comparison below would hold for two widgets
        // standing still.
        Assert.True(list - Across(slots.slots_list) > 0.5f);
        Assert.Equal(list - Across(slots.slots_list), painting - Across(picture), 3);

        // Widgets draw themselves at their own local places.
        static float Across(Component widget) => widget.Transform.LocalPosition.X;
    }
}
