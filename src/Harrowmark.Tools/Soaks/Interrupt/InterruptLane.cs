using System.Diagnostics;

namespace Harrowmark.Tools;

/// <summary>One data folder of the interrupt soak, with its ledger, its games that are killed and its failing disks.</summary>
internal sealed class InterruptLane : IDisposable
{
    /// <summary>The longest that the game plays and saves beyond its start before it is killed.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(1.5);

    /// <summary>One kill in this many comes while the game starts, and so while it settles what the last kill left.</summary>
    private const int StartsAmongKills = 4;

    /// <summary>Far longer than a start takes, even of several games side by side on a busy machine.</summary>
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    /// <summary>A save makes seven changes to the disk before it counts and four after.</summary>
    private const int OperationsOfASave = 11;

    private readonly SoakRun run;
    private readonly int seed;
    private readonly string folder = Directory.CreateTempSubdirectory("harrowmark-interrupted-").FullName;
    private readonly string ledgerFolder = Directory.CreateTempSubdirectory("harrowmark-ledger-").FullName;
    private readonly SaveLedger ledger;
    private readonly InterruptCheck check;
    private readonly Random random;
    private TimeSpan startup;

    public InterruptLane(SoakRun run, int lane)
    {
        this.run = run;
        seed = (run.Seed * 100) + lane;
        random = new Random(seed);
        ledger = new SaveLedger(ledgerFolder);
        check = new InterruptCheck(run, folder, ledger);
    }

    /// <summary>
    /// Starts a game that saves in a loop and kills it at a random moment of its saves, or now and then of its start. A start
    /// settles the save that the last kill cut short, so a kill then cuts that short in turn.
    /// </summary>
    public void Kill(int number, InterruptTally tally)
    {
        var gameSeed = (seed * 10_000) + number;
        var tools = typeof(InterruptLane).Assembly.Location;
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { tools, "save-loop", "--data-dir", folder, "--ledger", ledgerFolder, "--seed", $"{gameSeed}" },
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // Most games are killed among their saves, the others while they start, by the last start's measure.
        var whileStarting = startup > TimeSpan.Zero && random.Next(StartsAmongKills) == 0;
        var life = (whileStarting ? startup : LongestLife) * random.NextDouble();
        using (var game = Process.Start(start) ?? throw new ScriptException("The game could not be started."))
        {
            try
            {
                var errors = game.StandardError.ReadToEndAsync();
                if (!whileStarting)
                {
                    startup = AwaitReady(game, errors);
                }

                Thread.Sleep(life);
                if (game.HasExited)
                {
                    throw new ScriptException($"The game ended by itself: {errors.Result}");
                }
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }

        var when = whileStarting ? "while it started" : "after it was ready";
        var (found, problem) = check.Judge();
        tally.CountKill(found, $"after game {gameSeed} was killed {life.TotalSeconds:0.00} s {when}", problem);
    }

    /// <returns>How long the game took to start.</returns>
    private TimeSpan AwaitReady(Process game, Task<string> errors)
    {
        var clock = Stopwatch.StartNew();
        var ready = game.StandardOutput.ReadLineAsync();
        while (!ready.Wait(TimeSpan.FromSeconds(1)))
        {
            // Starting is the game's work, not this soak's, and several start side by side.
            run.Pulse();
            if (clock.Elapsed > LongestStart || game.HasExited)
            {
                throw new ScriptException($"The game did not start: {(game.HasExited ? errors.Result : "")}");
            }
        }

        run.Require(ready.Result == SaveLoopCommand.Ready, $"The game did not start: {ready.Result}");
        return clock.Elapsed;
    }

    /// <summary>
    /// Saves on a disk that fills up at a random operation of the save, or on a folder that cannot be written. The
    /// player must be told when it fails, and the slot must hold the last save or this one.
    /// </summary>
    public void FailDisk(bool readOnly, InterruptTally tally)
    {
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
        var slot = told ? found : SlotAfterInterruption.Broken;
        tally.CountDiskFailure(readOnly, slot, $"a save on {what}", told ? problem : "the player was not told");
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(ledgerFolder, recursive: true);
    }
}
