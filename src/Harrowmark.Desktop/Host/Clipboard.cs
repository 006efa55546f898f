using SDL;
using static SDL.SDL3;

namespace Harrowmark.Desktop;

/// <summary>The desktop's clipboard, for tools.</summary>
public static unsafe class Clipboard
{
    /// <summary>
    /// On Linux a text is lost with the program that copied it, so there this waits until something else is copied.
    /// </summary>
    /// <exception cref="NoWindowException">There is no desktop.</exception>
    public static void Offer(string text)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
            || !SDL_SetClipboardText(text))
        {
            throw new NoWindowException("There is no desktop with a clipboard.");
        }

        SDL_Event happening;
        while (OperatingSystem.IsLinux() && SDL_WaitEvent(&happening) && happening.Type != SDL_EventType.SDL_EVENT_QUIT
            && (happening.Type != SDL_EventType.SDL_EVENT_CLIPBOARD_UPDATE || SDL_GetClipboardText() == text))
        {
        }
    }
}
