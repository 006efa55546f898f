namespace Harrowmark.Game;

/// <summary>Every operation by which a save changes the disk, in one place where it can be watched or made to fail.</summary>
public sealed class SaveDisk
{
    /// <summary>Called before each operation with the path that it is about to change.</summary>
    public Action<string>? Changing { get; set; }

    internal void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Changing?.Invoke(path);
        DataFolder.WriteDurably(path, bytes);
    }

    internal void Move(string from, string to)
    {
        Changing?.Invoke(to);
        File.Move(from, to, overwrite: true);
    }

    internal void Delete(string path)
    {
        if (File.Exists(path))
        {
            Changing?.Invoke(path);
            File.Delete(path);
        }
    }

    internal void WritePreferences()
    {
        Changing?.Invoke(DataFolder.PathOf(Preferences.FileName));
        if (!Preferences.Save())
        {
            throw new IOException($"{Preferences.FileName} could not be written.");
        }
    }
}
