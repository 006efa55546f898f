namespace Harrowmark.Tools;

/// <summary>What the slot held after each interruption: the last save, the one under way, an older one, or neither.</summary>
public sealed class InterruptTally
{
    private const int ExamplesKept = 20;

    private readonly List<string> examples = [];
    private readonly Lock counting = new();

    public int Kills { get; private set; }

    public int FullDisks { get; private set; }

    public int ReadOnlyFolders { get; private set; }

    public int Old { get; private set; }

    public int New { get; private set; }

    public int Lost { get; private set; }

    public int Broken { get; private set; }

    public IReadOnlyList<string> Examples => examples;

    public void CountKill(SlotAfterInterruption found, string when, string? problem)
    {
        lock (counting)
        {
            Kills++;
            Count(found, when, problem);
        }
    }

    public void CountDiskFailure(bool readOnly, SlotAfterInterruption found, string when, string? problem)
    {
        lock (counting)
        {
            if (readOnly)
            {
                ReadOnlyFolders++;
            }
            else
            {
                FullDisks++;
            }

            Count(found, when, problem);
        }
    }

    private void Count(SlotAfterInterruption found, string when, string? problem)
    {
        switch (found)
        {
            case SlotAfterInterruption.Old:
                Old++;
                break;
            case SlotAfterInterruption.New:
                New++;
                break;
            case SlotAfterInterruption.Lost:
                Lost++;
                break;
            default:
                Broken++;
                break;
        }

        if (problem is not null && examples.Count < ExamplesKept)
        {
            examples.Add($"{found} {when}: {problem}");
        }
    }

    /// <summary>The figures as <c>name value</c> lines, like a benchmark's. The last four count the disk failures too.</summary>
    public string Figures(int seed) => string.Join(
        '\n',
        $"seed {seed}",
        $"kills {Kills}",
        $"full_disk {FullDisks}",
        $"read_only {ReadOnlyFolders}",
        $"old {Old}",
        $"new {New}",
        $"lost {Lost}",
        $"broken {Broken}");
}

public enum SlotAfterInterruption
{
    /// <summary>The last save that was finished.</summary>
    Old,

    /// <summary>The save that was under way.</summary>
    New,

    /// <summary>A save older than the last finished one, or none.</summary>
    Lost,

    /// <summary>Refused, inconsistent, a mixture of saves, or with a draft left over.</summary>
    Broken,
}
