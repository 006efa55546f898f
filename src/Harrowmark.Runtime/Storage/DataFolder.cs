namespace Harrowmark.Runtime;

/// <summary>The folder that holds the player's saves, preferences and log.</summary>
public static class DataFolder
{
    private const string LockName = ".lock";

    public static string Path => Engine.Current.Options.DataFolder;

    public static string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>
    /// Creates the folder if need be and keeps other copies of the game out of it until the result is disposed.
    /// </summary>
    /// <exception cref="DataFolderException">It cannot be written, or another copy has it.</exception>
    public static IDisposable Claim(string path)
    {
        ProveWritable(path);
        try
        {
            return new FileStream(
                System.IO.Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new DataFolderException($"Another copy of the game is using the data folder {path}.", failure);
        }
    }

    /// <summary>Writes a whole file, and returns only when it is on the disk.</summary>
    public static void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>The disk is full, a permission is missing, or the like: the world's fault and not the program's.</summary>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static void ProveWritable(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            var probe = System.IO.Path.Combine(path, System.IO.Path.GetRandomFileName());
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            throw new DataFolderException($"The data folder {path} cannot be written: {failure.Message}", failure);
        }
    }
}

/// <summary>The data folder cannot be used. The message is meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
