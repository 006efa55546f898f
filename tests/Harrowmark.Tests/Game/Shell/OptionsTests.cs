/*
 * Checks that the options page stores what the player sets, that the graphics settings reach the
 * scene, and that the automatic tuning stops at the right preset. The tests work the real sliders
 * and buttons through OpenOptions and DragToStart.
 */
namespace Harrowmark.Tests;

public sealed class OptionsTests : EngineTest
{
    [Fact]
    public void WhatIsSetSurvivesARestartUntilDefaultIsPressed()
    {
        var options = OpenOptions();
        DragToStart(options.slider_graphics);
        DragToStart(options.slider_volume);
        Player.Click("Horses");
        Assert.Equal(0, Sound.Volume);
        Player.LeaveMenuPage();
        // The aim is changed behind the page's back, to show below that Default leaves it alone.
        Preferences.SetInt("aim", 0);

        Player.Restart();
        options = OpenOptions();
        Assert.Equal((1, 0, false), (options.slider_graphics.value, options.slider_volume.value, options.tumbler_horses.pressed));
        // The graphics slider begins at 1, and there the quality level is 0 and the sun casts no
        // shadows.
        Assert.Equal((0, false), (GraphicsQuality.Level, Scene.All<Sun>().Single().CastsShadows));

        Player.Click("Default");
        Assert.Equal(
            (10, 50, true), (options.slider_graphics.value, options.slider_volume.value, options.tumbler_horses.pressed));
        Assert.Equal(0, Preferences.GetInt("aim"));
    }

    /// <summary>
    /// Preset 9 allows the effect and preset 2 does not, so the player's wish counts only with the
    /// former.
    /// </summary>
    [Theory]
    [InlineData(9, true, true)]
    [InlineData(9, false, false)]
    [InlineData(2, true, false)]
    public void PostProcessingNeedsThePresetAndThePlayer(int preset, bool wanted, bool on)
    {
        GraphicsPresets.All[preset].Store(preset);
        Preferences.SetOn("postprocessing", wanted);

        Player.Open(SceneNames.MainMenu);

        Assert.Equal(on, Scene.All<Bloom>().Single().Enabled);
    }

    /// <param name="lastFast">The last preset that this machine draws at the first rate; it draws the rest at the second.</param>
    [Theory]
    [InlineData(11, 120, 0, 11)]
    [InlineData(11, 40, 0, 11)]
    [InlineData(0, 15, 15, 0)]
    [InlineData(7, 40, 30, 7)]
    [InlineData(5, 50, 33, 5)]
    public void TuningEndsOnThePresetThatTheMachineCanBear(int lastFast, float fastRate, float slowRate, int expected)
    {
        // The frame times are invented from the preset in force, so the tuning sees a machine that
        // slows down past lastFast. In the cases 40 pictures a second are enough, while 33 and 30
        // are too few, and at 15 throughout it ends on preset 0.
        var options = OpenOptions();
        Player.FramePassed += () =>
            Player.Engine.CountPicture(1 / (Preferences.GetInt("graphics") <= lastFast ? fastRate : slowRate));

        Player.Click("Automatically adjust graphics");
        Assert.False(Player.Sees("Battle size"));
        Player.WaitFrames(10);
        var (step, bar) = (options.slider_graphics.value, options.bar_tuning!);
        Assert.True(Player.Sees($"{step}/{options.slider_graphics.max}"));
        // The bar may stand anywhere within the current step, from step - 1 to step out of
        // count_0.
        Assert.InRange(bar.count_1 / bar.count_0, (step - 1f) / bar.count_0, step / bar.count_0);
        Player.Until(() => !options.auto_set_graphics, seconds: 60);
        Player.WaitFrames();

        Assert.Equal(expected, Preferences.GetInt("graphics"));
        Assert.True(Player.Sees("Battle size"));
    }

    private sc_menu_options OpenOptions() => Player.StartAtMainMenu().OpenMenuPage<sc_menu_options>(MainMenuText.Options);

    /// <summary>
    /// Position is the corner where the slider begins, so dragging there from the centre gives its
    /// lowest value.
    /// </summary>
    private void DragToStart(gui_slider slider) => Player.Drag(Player.PlaceOf(slider).Center, Player.PlaceOf(slider).Position);
}
