using System.Diagnostics;
using System.Globalization;

namespace Harrowmark.Tests;

/// <summary>The real executable, started as a process of its own, as from a terminal.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>
    /// A program started in the background of a script inherits an interrupt (SIGINT) that is ignored, so that the script's
    /// Ctrl+C does not end it, and the game leaves it ignored, as programs do. The suite may be run so; its games are
    /// started with the interrupt that a terminal gives.
    /// </summary>
    private static readonly string[] AsFromATerminal = OperatingSystem.IsLinux() ? ["env", "--default-signal=INT"] : [];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private string? signalled;

    public RunningGame(string[] arguments, bool withDisplay = true)
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(tests.Parent!.Parent!.FullName, "Harrowmark", tests.Name, "Harrowmark.dll");
        string[] command = [.. AsFromATerminal, "dotnet", program, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        start.Environment["SDL_VIDEO_DRIVER"] = withDisplay ? "x11" : "dummy";
        process = Process.Start(start)!;
    }

    public int ProcessId => process.Id;

    public void Until(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.False(process.HasExited, process.HasExited ? process.StandardError.ReadToEnd() : null);
            Assert.True(watch.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }

    /// <summary>Sends the process a signal by its name, such as TERM, as the system does when it shuts down.</summary>
    public void Signal(string name)
    {
        signalled = $" after SIG{name}";
        using var kill = Process.Start("kill", ["-s", name, process.Id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <param name="log">The game's log, shown when it does not end, so that the failure says where it stands.</param>
    public (int ExitCode, string Errors) End(string? log = null)
    {
        if (!process.WaitForExit(Patience))
        {
            var told = log is not null && File.Exists(log) ? $" Its log:\n{File.ReadAllText(log)}" : " It has no log.";
            Assert.Fail($"The game did not end{signalled}.{told}");
        }

        return (process.ExitCode, process.StandardError.ReadToEnd().Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
