/*
 * Checks the new game wizard, from its first step to the campaign it starts and the save made of
 * that. OpenWizard brings up the map scene with a prepared save slot and returns the wizard's
 * panel; the tests then click through its steps or set a choice and call PlayGame directly. The
 * results are read from the sc_info that the wizard fills.
 */
namespace Harrowmark.Tests;

/// <summary>
/// Developer mode is on so that the developer keys would work in a running game; otherwise their
/// silence in the wizard would prove nothing.
/// </summary>
public sealed class NewGameTests() : EngineTest(options => options with { DeveloperMode = true })
{
    [Fact]
    public void A_new_campaign_keeps_its_choices_over_a_restart()
    {
        var wizard = OpenWizard();
        var info = wizard.script_info;
        var (health, accuracy) = (info.player_unit.health, info.player_unit.accuracy);
        var slider = Player.PlaceOf(wizard.slider_difficulty);
        // The drag ends half a slider's width beyond the right end, so the value has to stop at
        // the highest difficulty, 4, which gives 5000 coins.
        Player.Drag(slider.Center, slider.Center + new Vector2(slider.Width, 0));
        Assert.True(Player.Sees("Difficulty - Very high") && Player.Sees("5000"));
        Player.Click("Next");
        Player.Fill(wizard.lab_name, "Aldric");
        Player.Fill(wizard.lab_clan_name, "Harrowmark");
        // Going back and forth once shows that the names typed in are not lost between the steps.
        Player.Click("Back");
        Player.Click("Next");
        Player.Click("Next");
        Player.Click("POLAND");
        Player.Click("Next");
        Assert.False(Player.Sees("Next") || Player.Sees("Back"));
        Assert.True(Player.Sees("Choose who you were, and the game begins."));
        Player.Click("Hunter");
        Player.Click(wizard.script_windows.Panel<gwn_level>(MapWindow.LevelUp).Sheet.button_plus[0]);
        Player.Click("Back");

        var game = wizard.script_game;
        Assert.Null(game.script_windows.Current);
        Assert.Contains(game.SettlementsOf(info.clan[Clans.Poland]), home => home.DistanceTo(game.script_unit.Position) < 25);
        Player.Click(game.script_windows.button[(int)MenuBarText.Save]);
        Player.Until(() => SaveSlot.Current.IsSaved);
        Player.Restart();
        Player.Open(SceneNames.Map);

        // The restart replaces the scene's objects, so the info is looked up anew; the earlier one
        // would show the values from before saving.
        var kept = sc_info.Find();
        Assert.Equal(("Aldric", "Harrowmark", 4, 5000), (kept.player_name, kept.PlayerClan.name, kept.difficulty, kept.money));
        Assert.Equal((health + 30, accuracy + 9, 120), (kept.player_unit.health, kept.player_unit.accuracy, kept.experience_max));
        Assert.Equal((8, Clans.Poland), (kept.score, kept.save_info.player_nation));
        Assert.Single(kept.Inventory(EnumInventoryType.inventory_ships));
    }

    [Fact]
    public void Neither_Esc_nor_the_bar_nor_the_developer_keys_act_before_there_is_a_world()
    {
        var wizard = OpenWizard();

        Player.Press(Key.Escape);
        Player.Press(Key.M);
        Player.Press(Key.L);
        wizard.script_windows.button[(int)MenuBarText.Menu].down_pressed = true;
        Player.WaitFrames(2);

        Assert.Equal(MapWindow.NewGame, wizard.script_windows.Current);
        Assert.Equal((0, false), (wizard.script_info.money, wizard.script_info.add_level));
    }

    [Fact]
    public void The_hero_has_the_face_of_the_people_he_starts_among()
    {
        var wizard = OpenWizard();
        // The list selects by position in the wizard's own clan list, not by clan number, hence
        // the IndexOf.
        wizard.list_clan.select_num = wizard.clan.IndexOf(Clans.Song);

        wizard.PlayGame();

        var info = wizard.script_info;
        var compatriots = info.clan[Clans.Song].units[SoldierRows.Volunteer].body[BodyParts.Head].value
            .Select(head => info.head[BodyKinds.Man]._transform[head].Face);
        Assert.Contains(info.save_info.player_face, compatriots);
    }

    private gwn_player_menu OpenWizard()
    {
        SaveSlot.Current.Prepare();
        Player.Engine.Start(SceneNames.Map);
        Player.WaitFrames(3);
        return sc_global_game.Find().script_windows.Panel<gwn_player_menu>(MapWindow.NewGame);
    }
}
