using System.Runtime.InteropServices;

namespace Harrowmark.Desktop;

/// <summary>
/// Without a sound card, the sound library of Linux fills the terminal with complaints. The log says it in one line.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library is never unloaded, so the handler is still in place when SDL opens it.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var address))
        {
            var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)address;
            setHandler(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
