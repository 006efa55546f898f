/*
 * Carries the game's requests to the desktop through SDL, and reads the language from .NET. A copy
 * or link that fails is only logged, so the caller never hears of it.
 */
using System.Globalization;
using static SDL.SDL3;

namespace Harrowmark.Desktop;

/// <summary>The user's language, clipboard and browser.</summary>
public sealed class DesktopShell : ISystemShell
{
    /// <summary>
    /// An installed culture of "de-AT" gives "de"; the invariant culture, whose name is empty,
    /// gives "en".
    /// </summary>
    public string Language =>
        CultureInfo.InstalledUICulture is { Name.Length: > 0 } culture ? culture.TwoLetterISOLanguageName : "en";

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
            {
                Log.Warning($"Could not copy: {SDL_GetError()}");
            }
        }
    }

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }
}
