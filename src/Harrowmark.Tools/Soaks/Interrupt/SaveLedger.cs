using System.Globalization;

namespace Harrowmark.Tools;

/// <summary>
/// Copies of slot 0's files, kept outside the data folder: what each save was about to make, taken at the moment it would
/// count, and what it had made once it returned. A copy appears whole by a rename, so one cut short is never read.
/// </summary>
public sealed class SaveLedger(string folder)
{
    private const string Pending = "pending-";
    private const string Finished = "finished-";
    private const string Unfinished = ".tmp";
    private const string DraftSuffix = ".new";

    /// <summary>Older copies are no longer needed, and only fill the disk.</summary>
    private const int CopiesKept = 3;

    public static SaveSlot Slot { get; } = new(0);

    /// <summary>The last save that began to count, whether or not it returned.</summary>
    public int LastPending => Numbers(Pending).DefaultIfEmpty(-1).Max();

    public int LastFinished => Numbers(Finished).DefaultIfEmpty(-1).Max();

    /// <summary>The slot's files as they are, or as they will be once the drafts beside them have replaced them.</summary>
    public static Dictionary<string, byte[]> SlotFiles(bool withDrafts) => Enum.GetValues<SlotFile>().ToDictionary(
        Slot.NameOf,
        file => Slot.PathOf(file) is var path && withDrafts && File.Exists(path + DraftSuffix)
            ? File.ReadAllBytes(path + DraftSuffix)
            : File.Exists(path) ? File.ReadAllBytes(path) : []);

    /// <summary>Keeps what the save under way will make, the moment before it counts.</summary>
    public void KeepPending() => Keep(Pending, LastPending + 1, SlotFiles(withDrafts: true));

    /// <summary>Keeps what the last save made, now that it has returned.</summary>
    public void KeepFinished() => Keep(Finished, LastPending, SlotFiles(withDrafts: false));

    /// <summary>Forgets what a save was about to make, once it has failed before it counted.</summary>
    public void Forget(int pending) => Directory.Delete(PathOf(Pending, pending), recursive: true);

    /// <summary>The copy of that save, or null when there is none.</summary>
    public Dictionary<string, byte[]>? Copy(int number)
    {
        var path = new[] { Finished, Pending }.Select(kind => PathOf(kind, number)).FirstOrDefault(Directory.Exists);
        return path is null ? null : Directory.GetFiles(path).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
    }

    private void Keep(string kind, int number, Dictionary<string, byte[]> files)
    {
        var path = PathOf(kind, number);
        Directory.CreateDirectory(path + Unfinished);
        foreach (var (name, bytes) in files)
        {
            File.WriteAllBytes(Path.Combine(path + Unfinished, name), bytes);
        }

        Directory.Move(path + Unfinished, path);
        foreach (var old in Numbers(kind).Where(each => each <= number - CopiesKept))
        {
            Directory.Delete(PathOf(kind, old), recursive: true);
        }
    }

    private string PathOf(string kind, int number) =>
        Path.Combine(folder, kind + number.ToString("D6", CultureInfo.InvariantCulture));

    private IEnumerable<int> Numbers(string kind) => Directory.GetDirectories(folder, kind + "*")
        .Select(Path.GetFileName)
        .Where(name => !name!.EndsWith(Unfinished, StringComparison.Ordinal))
        .Select(name => int.Parse(name![kind.Length..], CultureInfo.InvariantCulture));
}
