namespace Harrowmark.Game;

// How the holder reaches its slot, and what happens when that goes wrong.
public sealed partial class sc_info
{
    public int save_index;
    public string save_path = "";

    /// <summary>Saving writes nothing.</summary>
    public bool load;

    /// <summary>Everything is kept in the slot's preference keys instead of its files.</summary>
    public bool load_old_type;

    /// <summary>The slot is taking over the single save from before there were slots.</summary>
    public bool old_save;

    /// <summary>The map unit whose token <see cref="OlderSlotReader.CreateUnitsNew"/> makes next.</summary>
    public int unit_num;

    private SlotDraft? draft;

    public SaveSlot Slot => new(save_index);

    /// <summary>Why the slot was refused. From then on nothing is written to it, and the main menu is on its way.</summary>
    public SaveRefusedException? Refusal { get; private set; }

    public static string Encode(string plainText) => SlotText.Encode(plainText);

    public static string Decode(string base64EncodedData) =>
        SlotText.TryDecode(base64EncodedData) ?? throw new FormatException("The text is not Base64 around UTF-8.");

    /// <summary>Makes one change, all or nothing, of everything that <paramref name="saves"/> saves.</summary>
    /// <returns>False when it failed; the player has then been told, and the slot is as it was.</returns>
    public bool SaveTogether(Action saves) => WriteSlot(_ => saves());

    /// <summary>A reader of the file in the form that the slot has it in, or null for a new game.</summary>
    /// <param name="tellingKey">A key without which the values are lost rather than kept as keys.</param>
    private SaveRecord? OpenToLoad(SlotFile file, string? tellingKey)
    {
        if (old_save)
        {
            return KeyRecord.OldestReader();
        }

        if (!Slot.IsSaved)
        {
            return null;
        }

        var root = OpenFileOrKeys(file);
        var lost = root.Form == SaveForm.Keys && tellingKey is not null && !root.Holds("", tellingKey);
        return lost ? throw new SaveRefusedException(Slot.NameOf(file), "it is empty or lost") : root;
    }

    internal SaveRecord OpenFileOrKeys(SlotFile file) =>
        !load_old_type && Slot.Read(file) is { } root
            ? new XmlRecord(root, Slot.NameOf(file), reading: true)
            : KeyRecord.Reader(Slot);

    private void SettleInterruptedSave()
    {
        var journal = new SlotJournal(Slot);
        try
        {
            journal.Settle();
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            throw new SaveRefusedException(journal.FileName, failure.Message, failure);
        }
    }

    internal void ReadSlot(Action read)
    {
        if (Refusal is not null)
        {
            return;
        }

        try
        {
            read();
        }
        catch (SaveRefusedException refusal)
        {
            Refusal = refusal;
            Tell(SaveText.NotLoaded, refusal);
            SceneChange.AbandonToMenu();
        }
    }

    internal bool WriteSlot(Action<SlotDraft> write)
    {
        if (Refusal is not null)
        {
            return false;
        }

        if (draft is not null)
        {
            write(draft);
            return true;
        }

        try
        {
            draft = new SlotDraft(Slot, load_old_type);
            write(draft);
            draft.Commit();
            return true;
        }
        catch (Exception failure)
            when (failure is SaveRefusedException || DataFolder.IsFileFailure(failure) || Engine.Survives(failure))
        {
            Tell(SaveText.NotSaved, failure);
            return false;
        }
        finally
        {
            draft = null;
        }
    }

    private void Tell(SaveText what, Exception why)
    {
        Log.Error($"Slot {save_index} was {(what == SaveText.NotSaved ? "not saved" : "refused")}: {why.Message}");
        SaveNotice.Show($"{language.Text(what)}\n{why.Message}");
    }
}
