using System.Runtime.InteropServices;

namespace Harrowmark.Tools;

/// <summary>
/// The processor time that this thread has used, where the system tells it. On a busy machine an update's wall time includes
/// the moments that others held the processor; this does not.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadTimeOnLinux = 3;
    private const double MillisecondsPerSecond = 1e3;
    private const double NanosecondsPerMillisecond = 1e6;

    public static bool IsKnown => OperatingSystem.IsLinux();

    /// <summary>Milliseconds, from an arbitrary start.</summary>
    public static double Now() =>
        clock_gettime(ThreadTimeOnLinux, out var time) == 0
            ? (time.Seconds * MillisecondsPerSecond) + (time.Nanoseconds / NanosecondsPerMillisecond)
            : double.NaN;

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
