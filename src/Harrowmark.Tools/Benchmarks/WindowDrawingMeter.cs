using System.Diagnostics;
using Harrowmark.Desktop;

namespace Harrowmark.Tools;

/// <summary>Plays on in a real window at the game's own pace of updates, drawing as many pictures as it can.</summary>
internal sealed class WindowDrawingMeter : IDrawingMeter
{
    private const int WarmUpPictures = 10;

    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(8);

    public IEnumerable<(string Name, double Value)> Measure(ScriptedPlayer player, IBenchmark benchmark)
    {
        var engine = player.Engine;
        using var window = new GameWindow("Harrowmark", engine.ScreenSize);
        var events = new WindowEvents(window, engine);
        window.KeepInStepWithDisplay(false);
        for (var i = 0; i < WarmUpPictures; i++)
        {
            window.Show(engine);
        }

        var (pacer, watch, pictures) = (new UpdatePacer(), Stopwatch.StartNew(), new List<DrawCounts>());
        for (var last = TimeSpan.Zero; last < Duration;)
        {
            var seconds = (watch.Elapsed - last).TotalSeconds;
            last += TimeSpan.FromSeconds(seconds);
            events.Pump();
            for (var updates = pacer.UpdatesFor(seconds); updates > 0; updates--)
            {
                benchmark.BetweenUpdates(player);
                engine.Step();
            }

            window.Show(engine);
            engine.CountPicture((float)seconds);
            pictures.Add(window.Counts);
        }

        return
        [
            ("draw_calls", pictures.Max(picture => picture.DrawCalls)),
            ("triangles", pictures.Max(picture => picture.Triangles)),
            ("fps", pictures.Count / watch.Elapsed.TotalSeconds),
        ];
    }
}
