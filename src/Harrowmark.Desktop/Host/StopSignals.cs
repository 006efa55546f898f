using System.Runtime.InteropServices;

namespace Harrowmark.Desktop;

/// <summary>
/// Catches the system's requests that the program stop (SIGTERM, and SIGINT from a terminal), which would otherwise end
/// it on the spot, so that the game loop can treat them as a close of the window and save first. An interrupt that the
/// program was started with ignored, as a script's background jobs are, stays ignored.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private int asked;

    public StopSignals()
    {
        PosixSignal[] stops = [PosixSignal.SIGTERM, PosixSignal.SIGINT];
        registrations = [.. stops.Select(signal => PosixSignalRegistration.Create(signal, Catch))];
    }

    /// <summary>Whether a stop was asked for since the last call. Any thread may ask; the game's own takes it.</summary>
    public bool TakeRequest() => Interlocked.Exchange(ref asked, 0) == 1;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Catch(PosixSignalContext context)
    {
        context.Cancel = true;
        Interlocked.Exchange(ref asked, 1);
    }
}
