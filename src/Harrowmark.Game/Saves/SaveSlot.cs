using System.Globalization;
using System.Xml.Linq;

namespace Harrowmark.Game;

/// <summary>One of the ten save slots: its five files and its entries in the registry of slots.</summary>
public sealed class SaveSlot
{
    public const int Count = 10;
    public const string DefaultPlayerName = "Player";
    public const string DefaultClanName = "Player State";

    // The registry's keys, each of which follows the slot's number.
    public const string SavedKey = "save";
    public const string SaveNameKey = "save_name";
    public const string PlayerNameKey = "player_name";
    public const string ClanNameKey = "clan_name";
    public const string DifficultyKey = "difficulty";
    public const string ScenarioKey = "mod";

    // Some twenty times the largest file of a long campaign.
    private const long MostFileBytes = 16 << 20;

    private readonly string number;

    public SaveSlot(int index)
    {
        Index = index;
        number = index.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The slot that the main menu chose last.</summary>
    public static SaveSlot Current => new(Preferences.GetInt(PreferenceKeys.SaveIndex));

    public int Index { get; }

    public bool IsSaved
    {
        get => Preferences.IsOn(Key(SavedKey));
        set => Preferences.SetOn(Key(SavedKey), value);
    }

    public string SaveName
    {
        get => Preferences.GetString(Key(SaveNameKey));
        set => Preferences.SetString(Key(SaveNameKey), value);
    }

    public string PlayerName
    {
        get => Preferences.GetString(Key(PlayerNameKey));
        set => Preferences.SetString(Key(PlayerNameKey), value);
    }

    public string ClanName
    {
        get => Preferences.GetString(Key(ClanNameKey));
        set => Preferences.SetString(Key(ClanNameKey), value);
    }

    public int Difficulty
    {
        get => Preferences.GetInt(Key(DifficultyKey));
        set => Preferences.SetInt(Key(DifficultyKey), value);
    }

    /// <summary>The scenario of the slot's game; the first when the registry names none that exists.</summary>
    public EnumMod Scenario
    {
        get => (EnumMod)Preferences.GetInt(Key(ScenarioKey)) is var scenario && Enum.IsDefined(scenario) ? scenario : default;
        set => Preferences.SetInt(Key(ScenarioKey), (int)value);
    }

    /// <summary>The first slot stands in for the single save from before there were slots, until it is saved itself.</summary>
    public bool TakesOverOldestSave => Index == 0 && Preferences.IsOn(SavedKey) && Preferences.GetInt(Key(SavedKey)) == 0;

    /// <summary>
    /// Settles every save that was cut short and creates the missing files, empty. The main menu does this before it
    /// reads or changes the registry; a slot without files would be saved as preference keys.
    /// </summary>
    public static void PrepareAll()
    {
        for (var index = 0; index < Count; index++)
        {
            new SaveSlot(index).Prepare();
        }
    }

    /// <summary>Does for this slot what <see cref="PrepareAll"/> does for all.</summary>
    public void Prepare()
    {
        try
        {
            new SlotJournal(this).Settle();
            foreach (var file in Enum.GetValues<SlotFile>().Where(file => !Has(file)))
            {
                File.Create(PathOf(file)).Dispose();
            }
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Error($"Slot {number} could not be prepared: {failure.Message}");
        }
    }

    /// <summary>The slot's own preference of that name.</summary>
    public string Key(string name) => number + name;

    public string NameOf(SlotFile file) => $"{file}{number}.xml";

    public string PathOf(SlotFile file) => DataFolder.PathOf(NameOf(file));

    public bool Has(SlotFile file) => File.Exists(PathOf(file));

    /// <summary>The file's document, or null when the file is missing or empty.</summary>
    /// <exception cref="SaveRefusedException">It cannot be read.</exception>
    internal XElement? Read(SlotFile file)
    {
        try
        {
            return new FileInfo(PathOf(file)) switch
            {
                { Exists: false } or { Length: 0 } => null,
                { Length: > MostFileBytes } => throw new SaveRefusedException(NameOf(file), "it is too large"),
                _ => SlotText.Parse(File.ReadAllText(PathOf(file)), NameOf(file)),
            };
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            throw new SaveRefusedException(NameOf(file), failure.Message, failure);
        }
    }
}
