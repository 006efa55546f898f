/*
 * Drives and reads a window through the xdotool program and Xlib, for tests whose input or pixels
 * must pass through the X server. Of finds the window, whose id then goes into the commands run by
 * Tool.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Harrowmark.Tests;

/// <summary>Another program's window on the X display, seen and handled from outside.</summary>
internal sealed class XWindow(nuint id)
{
    private const string Library = "libX11.so.6";
    private const int WholePixels = 2;

    /// <summary>
    /// Several windows give several lines, which do not parse as one number, so the result is null
    /// unless exactly one visible window is found.
    /// </summary>
    public static XWindow? Of(int processId) =>
        nuint.TryParse(Tool($"search --onlyvisible --pid {processId}"), CultureInfo.InvariantCulture, out var found)
            ? new(found) : null;

    public void Click(int x, int y) => Tool($"mousemove --window {id} {x} {y} click 1");

    /// <summary>Gives it the keyboard, then runs commands of xdotool.</summary>
    public void Do(string commands) => Tool($"windowfocus --sync {id} {commands}");

    public Color ColorAt(int x, int y)
    {
        var display = XOpenDisplay(0);
        var image = XGetImage(display, id, x, y, 1, 1, nuint.MaxValue, WholePixels);
        // The mask keeps the lower 24 bits, which hold the colour, and drops whatever lies above
        // them.
        var color = Color.Hex((int)(XGetPixel(image, 0, 0) & 0xFFFFFF));
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return color;
    }

    private static string Tool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end waits until the tool has closed its output, so commands run one after
        // the other.
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern nint XGetImage(
        nint display, nuint window, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport(Library)]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(Library)]
    private static extern int XDestroyImage(nint image);
}
