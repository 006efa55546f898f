using System.Runtime.InteropServices;

namespace Harrowmark.Desktop;

/// <summary>
/// Software OpenGL takes and frees megabytes with every picture. Left alone, the C library of Linux hands them back to the
/// system each time, and faulting them in again costs more than the triangles do.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static unsafe void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 128 * Megabyte);
            setOption(TopPad, 4 * Megabyte);
            setOption(MappingThreshold, 16 * Megabyte);
        }
    }
}
