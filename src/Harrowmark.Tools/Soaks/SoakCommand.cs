/*
 * Runs one soak, chosen by name, once for each seed, with all the seeds playing at the same time.
 * Run starts a task for each SoakRun and then passes them in turn to FailureOf, which waits for
 * the end of the task or for its run to stop pulsing. A failure is printed with the command that
 * repeats it and turns the exit code to 1, but the remaining seeds are still waited for.
 */
using System.CommandLine;

namespace Harrowmark.Tools;

/// <summary><c>./dev soak</c>: fails on any exception, hang or broken invariant, with the seed that repeats it.</summary>
internal sealed class SoakCommand : IDevCommand
{
    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(60);

    private readonly List<ISoak> soaks = Discovery.All<ISoak>(typeof(SoakCommand).Assembly);
    private readonly Argument<string> name = new("name") { Description = "Which soak." };
    private readonly Option<int?> seed = new("--seed") { Description = "Play this seed alone." };
    private readonly Option<double?> minutes = new("--minutes") { Description = "Cut the run short, in real time." };
    private readonly Option<bool> window = new("--window") { Description = "For trips: draw too, and count GPU objects." };
    private readonly Option<int?> kills = new("--kills") { Description = "For interrupt: how many times to kill the game." };

    private readonly Option<string?> band = new("--band")
    {
        Description = "For novice: fight only bands of this kind.",
    };

    public Command Define()
    {
        name.AcceptOnlyFromAmong([.. soaks.Select(soak => soak.Name)]);
        band.AcceptOnlyFromAmong([.. BandKinds.All]);
        var command = new Command("soak", "Play for a long time without a window.") { name, seed, minutes, window, kills, band };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Gives null when the run ended well, and otherwise the text of its exception or of the hang.
    /// A hung task is not stopped, only no longer waited for.
    /// </summary>
    private static string? FailureOf(SoakRun run, Task playing)
    {
        // WaitAny gives -1 when the second is over and 0 when the task has ended. Unlike Wait, it
        // does not throw the task's own exception, which is read below instead.
        while (Task.WaitAny([playing], TimeSpan.FromSeconds(1)) < 0)
        {
            if (run.SinceLastPulse > Hang)
            {
                return $"No frame has ended for {Hang.TotalSeconds} s.";
            }
        }

        return playing.Exception?.InnerException?.ToString();
    }

    private int Run(ParseResult arguments)
    {
        var soak = soaks.Single(soak => soak.Name == arguments.GetValue(name));
        var limit = arguments.GetValue(minutes) is { } cut ? TimeSpan.FromMinutes(cut) : (TimeSpan?)null;
        var seeds = arguments.GetValue(seed) is { } only ? [only] : soak.Seeds;
        // ToList matters: the tasks and the loop below must share the same SoakRun objects, or the
        // pulse watched would not be that of the run being played.
        var runs = seeds
            .Select(each => new SoakRun(each, limit)
            {
                Draws = arguments.GetValue(window),
                Kills = arguments.GetValue(kills),
                Band = arguments.GetValue(band),
            })
            .ToList();
        // A soak blocks its thread for minutes, so LongRunning asks for a thread outside the pool.
        var playing = runs.ConvertAll(run => Task.Factory.StartNew(() => soak.Run(run), TaskCreationOptions.LongRunning));

        var exitCode = 0;
        foreach (var (run, task) in runs.Zip(playing))
        {
            if (FailureOf(run, task) is { } failure)
            {
                Console.Error.WriteLine($"{failure}\nRepeat it with: ./dev soak {soak.Name} --seed {run.Seed}");
                exitCode = 1;
            }
        }

        return exitCode;
    }
}
