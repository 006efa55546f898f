/*
 * Checks the tools of developer mode: screenshots, the overlay with the picture rate and the
 * preview of fonts. Shoot presses the key and, as these tests open no window, answers the waiting
 * snapshot requests itself with a white picture.
 */
namespace Harrowmark.Tests;

public class DeveloperKitTests() : EngineTest(options => options with { DeveloperMode = true })
{
    private static string Folder => DataFolder.PathOf("Screens");

    [Fact]
    public void Screenshots_take_the_next_free_numbers_also_while_the_game_is_paused()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, "Screen_1.png"), "older");
        DeveloperKit.Install(Folder);
        Clock.Scale = 0;

        Shoot();

        // Screen_1.png is taken, so that series goes on with 2, while the Screenshot series is
        // empty and starts at 0.
        Assert.Equal(["Screen_1.png", "Screen_2.png", "Screenshot_0.png"],
            Directory.GetFiles(Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.True(Player.Sees("Saving screen!!"));
        Player.Until(() => !Player.Sees("Saving screen!!"), seconds: 3);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_not_announced()
    {
        File.WriteAllText(Folder, "a file in the folder's place");
        DeveloperKit.Install(Folder);

        Shoot();

        Assert.False(Player.Sees("Saving screen!!"));
    }

    [Fact]
    public void The_overlay_climbs_to_the_rate_of_pictures_not_of_updates()
    {
        var overlay = DeveloperKit.Install(Folder).Require<sc_fps>();
        // A single picture of a 25th of a second is reported; the updates of the next three
        // seconds must not count as pictures.
        Player.Engine.CountPicture(1 / 25f);

        Player.WaitSeconds(3);

        Assert.Equal("FPS: <color=yellow>25</color>", overlay.lab_fps.Text);
    }

    [Fact]
    public void The_arrow_keys_step_through_the_fonts_and_stop_at_the_ends()
    {
        Player.Open(FontPreview.SceneName);

        // Left at the first font must do nothing: if it went round to the last, Right would only
        // lead back to the first.
        Player.Press(Key.Left);
        Player.Press(Key.Right);

        Assert.Equal("Noto Serif", Scene.All<sc_font_view>().Single().Entity.Require<gui_label>().gui_style!.Font.Name);
    }

    private void Shoot()
    {
        Player.Press(Key.Q);
        while (Snapshots.Waiting.TryDequeue(out var request))
        {
            request.Receive(Picture.White);
        }

        Player.WaitFrames(2);
    }
}
