using System.Text;

namespace Harrowmark.Game;

/// <summary>Makes a change to several files and keys of a slot all or nothing.</summary>
/// <remarks>
/// The new files are written beside the old ones. Then a journal with the new keys appears, by a rename, and from that
/// moment the save counts. Whoever finds a journal finishes the save; whoever finds new files without one discards them.
/// </remarks>
internal sealed class SlotJournal(SaveSlot slot)
{
    private const string DraftSuffix = ".new";

    private readonly SaveDisk disk = Engine.Service<SaveDisk>();

    public string FileName => $"slot{slot.Index}.journal";

    private string JournalPath => DataFolder.PathOf(FileName);

    /// <summary>Finishes or discards a save that was cut short.</summary>
    public void Settle()
    {
        if (File.Exists(JournalPath))
        {
            Finish(KeyChanges.FromJson(File.ReadAllBytes(JournalPath)));
        }
        else
        {
            DiscardDrafts();
        }
    }

    /// <summary>When this throws, the slot is as it was.</summary>
    public void Commit(IReadOnlyDictionary<SlotFile, string> texts, KeyChanges keys)
    {
        try
        {
            foreach (var (file, text) in texts)
            {
                disk.Write(slot.PathOf(file) + DraftSuffix, Encoding.ASCII.GetBytes(text));
            }

            disk.Write(JournalPath + DraftSuffix, keys.ToJson());
            disk.Move(JournalPath + DraftSuffix, JournalPath);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            LeaveToNextStartOnFailure(DiscardDrafts);
            throw;
        }

        LeaveToNextStartOnFailure(() => Finish(keys));
    }

    private static void LeaveToNextStartOnFailure(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Warning($"A save is left to be settled later: {failure.Message}");
        }
    }

    private void Finish(KeyChanges keys)
    {
        keys.Apply();
        foreach (var path in Enum.GetValues<SlotFile>().Select(slot.PathOf).Where(path => File.Exists(path + DraftSuffix)))
        {
            disk.Move(path + DraftSuffix, path);
        }

        disk.WritePreferences();
        disk.Delete(JournalPath);
    }

    private void DiscardDrafts()
    {
        foreach (var path in Enum.GetValues<SlotFile>().Select(slot.PathOf).Append(JournalPath))
        {
            disk.Delete(path + DraftSuffix);
        }
    }
}
