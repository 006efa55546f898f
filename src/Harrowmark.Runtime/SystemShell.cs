namespace Harrowmark.Runtime;

/// <summary>What the game may ask of the desktop around it.</summary>
public interface ISystemShell
{
    /// <summary>The user's language as a two-letter code, such as "en".</summary>
    string Language { get; }

    /// <summary>The text that the user last copied, in this program or another.</summary>
    string Clipboard { get; set; }

    void OpenLink(Uri address);
}

/// <summary>The shell of a host without a window: it only remembers the links and the copied text.</summary>
public sealed class RecordingShell : ISystemShell
{
    public string Language { get; init; } = "en";

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedLinks { get; } = [];

    public void OpenLink(Uri address) => OpenedLinks.Add(address);
}

/// <summary>The game's view of the desktop around it.</summary>
public static class SystemShell
{
    public static string Language => Engine.Current.Options.Shell.Language;

    public static string Clipboard
    {
        get => Engine.Current.Options.Shell.Clipboard;
        set => Engine.Current.Options.Shell.Clipboard = value;
    }

    /// <summary>
    /// Opens a web page in the user's browser. Anything but a web address is refused, since it could start a program.
    /// </summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
        {
            Engine.Current.Options.Shell.OpenLink(link);
        }
        else
        {
            Log.Warning($"Not a web address: {address}");
        }
    }
}
