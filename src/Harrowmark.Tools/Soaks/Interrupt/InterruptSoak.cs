using System.Diagnostics;

namespace Harrowmark.Tools;

/// <summary>
/// Kills a game that plays and saves in a loop at random moments, and then starts the game on what it left: slot 0 must
/// hold the last finished save or the one under way, whole and with no draft left over. Then the same on a disk that
/// fills up in the middle of a save, and on a folder that cannot be written.
/// </summary>
public sealed class InterruptSoak : ISoak
{
    public const int FullRun = 200;

    /// <summary>The longest that the game plays and saves between being ready and being killed.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(1.5);

    /// <summary>Far longer than a start takes, and shorter than the soak's watch for a hang.</summary>
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(45);

    /// <summary>A save makes seven changes before it counts and four after.</summary>
    private const int OperationsOfASave = 11;

    public string Name => "interrupt";

    public IReadOnlyList<int> Seeds => [1, 2];

    /// <summary>Saves on a full disk and on a read-only folder, each.</summary>
    public int DiskTrials { get; init; } = 10;

    /// <summary>The figures of the last run.</summary>
    public InterruptTally? Tally { get; private set; }

    public void Run(SoakRun run)
    {
        var folder = Directory.CreateTempSubdirectory("harrowmark-interrupted-").FullName;
        var ledgerFolder = Directory.CreateTempSubdirectory("harrowmark-ledger-").FullName;
        try
        {
            var ledger = new SaveLedger(ledgerFolder);
            var check = new InterruptCheck(run, folder, ledger);
            var random = new Random(run.Seed);
            var tally = Tally = new InterruptTally();
            var startup = TimeSpan.Zero;
            for (; tally.Kills < (run.Kills ?? FullRun) && !run.TimeIsUp; tally.Kills++)
            {
                var childSeed = (run.Seed * 10_000) + tally.Kills;

                // The first game shows how long a start takes; later ones are killed starting too, now and then.
                var life = (startup + LongestLife) * random.NextDouble();
                startup = KillAfter(run, folder, ledgerFolder, childSeed, life, startup);
                var (found, problem) = check.Judge();
                tally.Count(found, $"after kill {tally.Kills} of game {childSeed} at {life.TotalSeconds:0.00} s", problem);
            }

            FailDisk(run, folder, ledger, random, tally);
            lock (Console.Out)
            {
                Console.WriteLine(tally.Figures(run.Seed));
                tally.Examples.ToList().ForEach(run.Report);
            }

            run.Require(tally.Lost == 0 && tally.Broken == 0, $"{tally.Lost + tally.Broken} interrupted saves were not whole.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(ledgerFolder, recursive: true);
        }
    }

    /// <summary>Starts a game that saves in a loop, and kills it that long after its start.</summary>
    /// <returns>How long the game took to start, or the earlier estimate when it was killed before.</returns>
    private static TimeSpan KillAfter(SoakRun run, string folder, string ledger, int seed, TimeSpan life, TimeSpan startup)
    {
        var tools = typeof(InterruptSoak).Assembly.Location;
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { tools, "save-loop", "--data-dir", folder, "--ledger", ledger, "--seed", $"{seed}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start) ?? throw new ScriptException("The game could not be started.");
        var errors = game.StandardError.ReadToEndAsync();
        var ready = game.StandardOutput.ReadLineAsync();
        if (startup == TimeSpan.Zero)
        {
            var clock = Stopwatch.StartNew();
            run.Require(ready.Wait(LongestStart) && ready.Result == SaveLoopCommand.Ready, $"The game did not start: {errors}");
            startup = clock.Elapsed;
        }

        Thread.Sleep(life);
        run.Pulse();
        if (game.HasExited)
        {
            throw new ScriptException($"The game ended by itself: {errors.Result}");
        }

        game.Kill();
        game.WaitForExit();
        return startup;
    }

    /// <summary>Saves on a disk that fills up at a random operation of the save, and on a folder that cannot be written.</summary>
    private void FailDisk(SoakRun run, string folder, SaveLedger ledger, Random random, InterruptTally tally)
    {
        var check = new InterruptCheck(run, folder, ledger);
        for (var trial = 0; trial < DiskTrials * 2 && !run.TimeIsUp; trial++)
        {
            var readOnly = trial % 2 == 1;
            var (firstFailing, failure) = readOnly
                ? (1, (Func<string, Exception>)(path => new UnauthorizedAccessException($"Access to the path '{path}' is denied.")))
                : (random.Next(1, OperationsOfASave + 1), path => new IOException($"No space left on device: '{path}'"));
            bool told;
            using (var player = run.NewPlayer(dataFolder: folder))
            {
                var loop = new SavingLoop(player, ledger, random);
                loop.Start();
                (_, told) = loop.SaveOnFailingDisk(firstFailing, failure);
            }

            var (found, problem) = check.Judge();
            var what = readOnly ? "a read-only folder" : $"a disk full from operation {firstFailing}";
            tally.Count(told ? found : SlotAfterInterruption.Broken, $"a save on {what}", told ? problem : "the player was not told");
            if (readOnly)
            {
                tally.ReadOnlyFolders++;
            }
            else
            {
                tally.FullDisks++;
            }
        }
    }
}
