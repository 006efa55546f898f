using System.Xml.Linq;

namespace Harrowmark.Game;

/// <summary>A change to a slot that is gathered in memory, in whichever form each file takes, and then made as a whole.</summary>
internal sealed class SlotDraft
{
    private readonly SaveSlot slot;
    private readonly bool keysOnly;
    private readonly SlotJournal journal;
    private readonly Dictionary<SlotFile, XElement> documents = [];

    public SlotDraft(SaveSlot slot, bool keysOnly)
    {
        this.slot = slot;
        this.keysOnly = keysOnly;
        journal = new SlotJournal(slot);
        journal.Settle();
    }

    public KeyChanges Keys { get; } = new();

    /// <summary>A writer of the slot's keys, for values that go there whatever the form.</summary>
    public SaveRecord KeyWriter => KeyRecord.Writer(slot, Keys);

    /// <summary>A writer of the whole file. A file that does not exist stays absent, and its values become keys.</summary>
    public SaveRecord Rewrite(SlotFile file)
    {
        if (keysOnly || !slot.Has(file))
        {
            return KeyWriter;
        }

        documents[file] = new XElement(SlotText.RootName);
        return new XmlRecord(documents[file], slot.NameOf(file), reading: false);
    }

    /// <summary>A reader and a writer of the file as it stands, or of the keys when that is where a loader would look.</summary>
    public (SaveRecord Reader, SaveRecord Writer) Edit(SlotFile file)
    {
        var root = documents.GetValueOrDefault(file) ?? (keysOnly ? null : slot.Read(file));
        if (root is null)
        {
            return (KeyRecord.Reader(slot), KeyWriter);
        }

        documents[file] = root;
        return (new XmlRecord(root, slot.NameOf(file), reading: true), new XmlRecord(root, slot.NameOf(file), reading: false));
    }

    public void Commit() =>
        journal.Commit(documents.ToDictionary(entry => entry.Key, entry => SlotText.Print(entry.Value)), Keys);
}
