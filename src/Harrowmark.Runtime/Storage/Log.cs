using System.Globalization;

namespace Harrowmark.Runtime;

/// <summary>Diagnostic lines, which go to a file in the data folder and never to the player.</summary>
public static class Log
{
    public const string FileName = "log.txt";

    /// <summary>The log of the run before, kept so that the start after a crash does not wipe what the crash wrote.</summary>
    public const string PreviousFileName = "log-previous.txt";

    public static bool IsLogFile(string name) => name is FileName or PreviousFileName;

    public static void Info(string line) => Engine.Current.Log.Write("info", line);

    public static void Warning(string line) => Engine.Current.Log.Write("warning", line);

    public static void Error(string line) => Engine.Current.Log.Write("error", line);
}

/// <summary>The log of one run. A log that cannot be written is no reason to stop the game.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private FileStream? file;

    public void Write(string level, string line)
    {
        try
        {
            file ??= Open();
            var stamped = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level}: {line}\n");
            file.Write(System.Text.Encoding.UTF8.GetBytes(stamped));
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Console.Error.WriteLine($"{level}: {line}");
        }
    }

    public void Dispose() => file?.Dispose();

    private FileStream Open()
    {
        var path = Path.Combine(folder, Log.FileName);
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(folder, Log.PreviousFileName), overwrite: true);
        }

        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
