/*
 * Measures drawing in two rounds of Play in the same window, first with the graphics as they are
 * and then with the lowest. Both rounds carry on the game that the benchmark opened, so the second
 * starts where the first stopped. Within a round, the time that has passed decides how many
 * updates are due, and one picture follows them.
 */
using System.Diagnostics;
using Harrowmark.Desktop;

namespace Harrowmark.Tools;

/// <summary>
/// Plays on in a real window at the game's own pace of updates, drawing as many pictures as it can. The counts and
/// <c>fps_default</c> are taken with the graphics as the benchmark left them, <c>fps</c> with the lowest.
/// </summary>
internal sealed class WindowDrawingMeter : IDrawingMeter
{
    private const int WarmUpPictures = 5;

    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(5);

    public IEnumerable<(string Name, double Value)> Measure(ScriptedPlayer player, IBenchmark benchmark)
    {
        using var window = new GameWindow("Harrowmark", player.Engine.ScreenSize);
        // In step with the display, the rate could not rise above the display's own.
        window.KeepInStepWithDisplay(false);
        var usual = Play(window, player, benchmark);
        // Nothing puts the settings back, so the usual round has to come first.
        UseLowestGraphics();
        var lowest = Play(window, player, benchmark);
        return
        [
            ("draw_calls", usual.Pictures.Max(picture => picture.DrawCalls)),
            ("triangles", usual.Pictures.Max(picture => picture.Triangles)),
            ("fps_default", usual.Rate),
            ("triangles_lowest", lowest.Pictures.Max(picture => picture.Triangles)),
            ("fps", lowest.Rate),
        ];
    }

    private static void UseLowestGraphics()
    {
        GraphicsQuality.Level = 0;
        Scene.All<WaterView>().ToList().ForEach(water => water.Mode = WaterMode.Simple);
        Scene.All<Bloom>().ToList().ForEach(bloom => bloom.Enabled = false);
    }

    private static (List<DrawCounts> Pictures, double Rate) Play(GameWindow window, ScriptedPlayer player, IBenchmark benchmark)
    {
        var engine = player.Engine;
        // Shown before the watch starts, so that the cost of the first pictures stays out of the
        // rate.
        for (var i = 0; i < WarmUpPictures; i++)
        {
            window.Show(engine);
        }

        var (events, pacer, pictures) = (new WindowEvents(window, engine), new UpdatePacer(), new List<DrawCounts>());
        var watch = Stopwatch.StartNew();
        for (var last = TimeSpan.Zero; last < Duration;)
        {
            // After the next line, last is the moment this pass began. The pass that begins at or
            // after five seconds is still played and drawn in full, and then the loop ends.
            var taken = watch.Elapsed - last;
            last += taken;
            events.Pump();
            for (var updates = pacer.UpdatesFor(taken.TotalSeconds); updates > 0; updates--)
            {
                benchmark.BetweenUpdates(player);
                engine.Step();
            }

            window.Show(engine);
            engine.CountPicture((float)taken.TotalSeconds);
            pictures.Add(window.Counts);
        }

        // Divides by the time really spent, not by Duration: 600 pictures in 5.01 seconds make
        // 119.8 a second.
        return (pictures, pictures.Count / watch.Elapsed.TotalSeconds);
    }
}
