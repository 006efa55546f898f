using System.Runtime.InteropServices;

namespace Harrowmark.Tests;

/// <summary>
/// The bidirectional algorithm of the system's ICU library, as a reference for the game's own reading order. .NET itself
/// loads this library for its culture data, so it is there wherever the tests run.
/// </summary>
internal sealed class SystemBidi : IDisposable
{
    private const int Right = 1;

    // The library puts its version into every name; these span the releases that a supported system may have.
    private const int NewestVersion = 99;
    private const int OldestVersion = 50;

    private readonly IntPtr library;
    private readonly Open open;
    private readonly SetParagraph setParagraph;
    private readonly VisualMap visualMap;
    private readonly Close close;

    public SystemBidi()
    {
        library = Load() ?? throw new InvalidOperationException(
            "The system's ICU library (libicuuc) cannot be loaded; "
            + "install it (Debian: libicu72 or later) to check the reading order.");
        var suffix = SuffixOf(library);
        open = Function<Open>("ubidi_open" + suffix);
        setParagraph = Function<SetParagraph>("ubidi_setPara" + suffix);
        visualMap = Function<VisualMap>("ubidi_getVisualMap" + suffix);
        close = Function<Close>("ubidi_close" + suffix);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr Open();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetParagraph(IntPtr bidi, IntPtr text, int length, byte level, IntPtr levels, ref int error);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int VisualMap(IntPtr bidi, [Out] int[] map, ref int error);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Close(IntPtr bidi);

    /// <summary>
    /// The positions of a paragraph's characters in the order in which they are drawn on one line, from the left.
    /// </summary>
    public int[] DrawingOrder(string paragraph, bool rightToLeft)
    {
        var text = Marshal.StringToHGlobalUni(paragraph);
        var bidi = open();
        try
        {
            var (error, map) = (0, new int[paragraph.Length]);
            setParagraph(bidi, text, paragraph.Length, rightToLeft ? (byte)Right : (byte)0, IntPtr.Zero, ref error);
            if (paragraph.Length > 0)
            {
                visualMap(bidi, map, ref error);
            }

            return error > 0 ? throw new InvalidOperationException($"ICU fails on \"{paragraph}\" with error {error}.") : map;
        }
        finally
        {
            close(bidi);
            Marshal.FreeHGlobal(text);
        }
    }

    public void Dispose() => NativeLibrary.Free(library);

    private static IntPtr? Load()
    {
        var names = Enumerable.Range(OldestVersion, NewestVersion - OldestVersion + 1).Reverse()
            .Select(version => $"libicuuc.so.{version}").Prepend("libicuuc.so").Append("libicuuc.dylib").Append("icuuc.dll");
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var handle))
            {
                return handle;
            }
        }

        return null;
    }

    private static string SuffixOf(IntPtr library)
    {
        if (NativeLibrary.TryGetExport(library, "ubidi_open", out _))
        {
            return "";
        }

        for (var version = NewestVersion; version >= OldestVersion; version--)
        {
            if (NativeLibrary.TryGetExport(library, $"ubidi_open_{version}", out _))
            {
                return $"_{version}";
            }
        }

        throw new InvalidOperationException("The system's ICU library has no ubidi_open of any known version.");
    }

    private T Function<T>(string name)
        where T : Delegate => Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));
}
