/*
 * Defines the bench command and measures one benchmark in this process. Given several sizes, it
 * hands over to SizeComparison, which starts the program again for one size at a time. Run keeps a
 * fixed order: open, warm up, time the updates, ask for the benchmark's own figures and, if
 * wanted, draw in a window. The stages share one ScriptedPlayer, so each plays on from the state
 * that the one before it left.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Harrowmark.Tools;

/// <summary><c>./dev bench</c>: prints a "name value" line for each figure measured.</summary>
internal sealed class BenchCommand : IDevCommand
{
    /// <summary>
    /// Thirty seconds of game time, however long they take to compute.
    /// </summary>
    private const int MeasuredUpdates = 30 * Clock.UpdatesPerSecond;
    private const double Kilo = 1024;

    private readonly List<IBenchmark> benchmarks = Discovery.All<IBenchmark>(typeof(BenchCommand).Assembly);
    private readonly Argument<string> name = new("name") { Description = "Which benchmark." };
    private readonly Option<int[]> men = new("--men")
    {
        Description = "Men on the field of a battle; several sizes, such as 300,1000, are measured one after the other.",
        DefaultValueFactory = _ => [300],
        CustomParser = result => SizeComparison.ParseSizes(result.Tokens.Select(token => token.Value)),
    };

    private readonly Option<string> scene = new("--scene") { Description = "The scene of a battle." };
    private readonly Option<bool> window = new("--window") { Description = "Also measure drawing, in a window." };

    public Command Define()
    {
        name.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]);
        scene.AcceptOnlyFromAmong([.. GameContent.Scenes.OfType<BattleScene>().Select(battle => battle.Name)]);
        var command = new Command("bench", "Measure the game's speed.") { name, men, scene, window };
        command.SetAction(arguments =>
        {
            var sizes = arguments.GetValue(men)!;
            if (sizes.Length > 1)
            {
                // A child process gets a single size, so it takes the path below and the
                // restarting ends there.
                return SizeComparison.Run(arguments.Tokens.Select(token => token.Value), sizes);
            }

            Run(benchmarks.Single(benchmark => benchmark.Name == arguments.GetValue(name)),
                new BenchmarkSettings(sizes[0], arguments.GetValue(window),
                    arguments.GetValue(scene) ?? SceneNames.FieldBattle));
            return 0;
        });
        return command;
    }

    /// <summary>Prints figures as "name value" lines, in the invariant culture.</summary>
    public static void Print(IEnumerable<(string Name, double Value)> figures)
    {
        // A name must hold no space, since SizeComparison reads a line back by splitting it at
        // spaces into exactly two pieces. 12.3456 prints as 12.346.
        foreach (var (figure, value) in figures)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure} {value:0.###}"));
        }
    }

    private static void Run(IBenchmark benchmark, BenchmarkSettings settings)
    {
        using var player = new ScriptedPlayer();
        benchmark.Open(player, settings);
        // Taken before the warm-up, which would otherwise count as time to get ready.
        Print([("ready_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds)]);
        benchmark.WarmUp(player);
        Print(MeasureUpdates(benchmark, player));
        Print(benchmark.Figures());
        if (settings.Window)
        {
            // Comes last because the meter plays on and lowers the graphics. Single demands
            // exactly one meter in the assembly.
            Print(Discovery.All<IDrawingMeter>(typeof(BenchCommand).Assembly).Single().Measure(player, benchmark));
        }
    }

    private static (string, double)[] MeasureUpdates(IBenchmark benchmark, ScriptedPlayer player)
    {
        var milliseconds = new double[MeasuredUpdates];
        var processor = new double[MeasuredUpdates];
        var allocated = 0L;
        for (var i = 0; i < MeasuredUpdates; i++)
        {
            benchmark.BetweenUpdates(player);
            // Read after BetweenUpdates, to leave its cost out, and with the stopwatch last, so
            // that reading the other counters is not timed.
            var (bytesBefore, used, start) =
                (GC.GetAllocatedBytesForCurrentThread(), ThreadClock.IsKnown ? ThreadClock.Now() : 0, Stopwatch.GetTimestamp());
            player.Engine.Step();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            processor[i] = ThreadClock.IsKnown ? ThreadClock.Now() - used : 0;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }

        // Sorting lets the median and the percentile be picked by index: of 1500 samples, those at
        // 750 and 1485. The arrays are sorted apart, so an index no longer means the same update
        // in both.
        Array.Sort(milliseconds);
        Array.Sort(processor);
        return
        [
            ("update_ms_median", milliseconds[MeasuredUpdates / 2]),
            .. ThreadClock.IsKnown ? [("update_cpu_ms_median", processor[MeasuredUpdates / 2])] : Array.Empty<(string, double)>(),
            ("update_ms_mean", milliseconds.Average()),
            ("update_ms_p99", milliseconds[MeasuredUpdates * 99 / 100]),
            ("alloc_kb_per_update", allocated / Kilo / MeasuredUpdates),
            ("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Kilo / Kilo),
        ];
    }
}
