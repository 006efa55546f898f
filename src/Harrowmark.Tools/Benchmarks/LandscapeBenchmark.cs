/*
 * Opens the landscape scene once for each kind of landscape and times each opening; the updates
 * are then measured on the kind opened last.
 */
using System.Diagnostics;

namespace Harrowmark.Tools;

/// <summary>An empty field: what it costs to make, and to draw.</summary>
internal sealed class LandscapeBenchmark : IBenchmark
{
    private readonly List<double> buildTimes = [];

    public string Name => "landscape";

    public void Open(ScriptedPlayer player, BenchmarkSettings settings)
    {
        LocalScene.PrepareDirectStart();
        // Reversed, so that the kind with the lowest value comes last and stays open.
        foreach (var kind in Enum.GetValues<LandscapeKind>().Reverse())
        {
            Engine.Service<LandscapeScene.Choice>().Kind = kind;
            var start = Stopwatch.GetTimestamp();
            player.Open(LandscapeScene.SceneName);
            buildTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <summary>
    /// The first build is kept out of the mean of the others, which needs at least two kinds.
    /// </summary>
    public IEnumerable<(string Name, double Value)> Figures() =>
        [("build_ms_first", buildTimes[0]), ("build_ms_later", buildTimes.Skip(1).Average())];
}
