namespace Harrowmark.Tools;

/// <summary>
/// Kills a game that plays and saves in a loop at random moments, and then starts the game on what it left: slot 0 must
/// hold the last finished save or the one under way, whole and with no draft left over. Then the same on a disk that
/// fills up in the middle of a save, and on a folder that cannot be written.
/// </summary>
public sealed class InterruptSoak : ISoak
{
    public const int FullRun = 200;

    public string Name => "interrupt";

    /// <summary>A start of the game takes seconds, so several are killed side by side, each in a folder of its own.</summary>
    public int Lanes { get; init; } = 4;

    public IReadOnlyList<int> Seeds => [1, 2];

    /// <summary>Saves on a full disk and on a read-only folder, each.</summary>
    public int DiskTrials { get; init; } = 10;

    /// <summary>The figures of the last run.</summary>
    public InterruptTally? Tally { get; private set; }

    public void Run(SoakRun run)
    {
        var tally = Tally = new InterruptTally();
        var kills = run.Kills ?? FullRun;
        var lanes = Enumerable.Range(0, Lanes).Select(lane => new InterruptLane(run, lane)).ToList();
        try
        {
            var playing = lanes.Select((lane, index) => Task.Factory.StartNew(
                () =>
                {
                    for (var kill = index; kill < kills && !run.TimeIsUp; kill += Lanes)
                    {
                        lane.Kill(kill, tally);
                    }

                    for (var trial = index; trial < DiskTrials * 2 && !run.TimeIsUp; trial += Lanes)
                    {
                        lane.FailDisk(readOnly: trial % 2 == 1, tally);
                    }
                },
                TaskCreationOptions.LongRunning));
            Task.WaitAll([.. playing]);
        }
        finally
        {
            lanes.ForEach(lane => lane.Dispose());
        }

        lock (Console.Out)
        {
            Console.WriteLine(tally.Figures(run.Seed));
            tally.Examples.ToList().ForEach(run.Report);
        }

        run.Require(tally.Lost == 0 && tally.Broken == 0, $"{tally.Lost + tally.Broken} interrupted saves were not whole.");
    }
}
