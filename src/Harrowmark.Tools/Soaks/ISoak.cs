using System.Diagnostics;

namespace Harrowmark.Tools;

/// <summary>A long run without a window. <c>./dev soak</c> offers every class that implements it.</summary>
public interface ISoak
{
    string Name { get; }

    /// <summary>The seeds of a full soak, which run side by side on threads of their own.</summary>
    IReadOnlyList<int> Seeds => [1, 2, 3];

    /// <summary>Plays one seed. It throws on a broken invariant.</summary>
    void Run(SoakRun run);
}

/// <summary>One seed's share of a soak: its deadline, its report, and the pulse by which a hang is noticed.</summary>
public sealed class SoakRun(int seed, TimeSpan? limit = null)
{
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();
    private long lastPulse = Stopwatch.GetTimestamp();

    public int Seed => seed;

    /// <summary>A soak that can draw is to do so, in a hidden window.</summary>
    public bool Draws { get; init; }

    /// <summary>The run was to be cut short, and its time is over.</summary>
    public bool TimeIsUp => sinceStart.Elapsed > limit;

    internal TimeSpan SinceLastPulse => Stopwatch.GetElapsedTime(Volatile.Read(ref lastPulse));

    /// <summary>A player on this seed, each of whose frames is a sign of life.</summary>
    /// <param name="dataFolder">A data folder that outlives the player; by default one of its own.</param>
    public ScriptedPlayer NewPlayer(Func<EngineOptions, EngineOptions>? adjust = null, string? dataFolder = null)
    {
        var player = new ScriptedPlayer(options => (adjust ?? (same => same))(options with { Seed = seed }), dataFolder);
        player.FramePassed += Pulse;
        return player;
    }

    /// <summary>How many times a soak that interrupts the game is to do so, when it was told.</summary>
    public int? Kills { get; init; }

    /// <summary>The kind of band that a soak which fights bands is to meet alone, when it was told.</summary>
    public string? Band { get; init; }

    public void Pulse() => Volatile.Write(ref lastPulse, Stopwatch.GetTimestamp());

    public void Report(string line) => Console.WriteLine($"seed {seed}: {line}");

    public void Require(bool invariant, string complaint)
    {
        if (!invariant)
        {
            throw new ScriptException(complaint);
        }
    }
}
