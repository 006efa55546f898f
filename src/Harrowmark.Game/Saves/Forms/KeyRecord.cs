using System.Globalization;

namespace Harrowmark.Game;

/// <summary>
/// Values kept as preferences. A key is the value's name followed by the indexes of the entries around it: 3uc2_0_5.
/// </summary>
internal sealed class KeyRecord : SaveRecord
{
    private readonly Func<string, string> stemOf;
    private readonly KeyChanges? changes;
    private readonly string indexes;

    private KeyRecord(SaveForm form, Func<string, string> stemOf, KeyChanges? changes, string indexes)
        : base(form, reading: changes is null)
    {
        this.stemOf = stemOf;
        this.changes = changes;
        this.indexes = indexes;
    }

    public static KeyRecord Reader(SaveSlot slot) => new(SaveForm.Keys, slot.Key, null, "");

    public static KeyRecord Writer(SaveSlot slot, KeyChanges changes) => new(SaveForm.Keys, slot.Key, changes, "");

    /// <summary>Reads the oldest save by the names that the slots' keys have.</summary>
    public static KeyRecord OldestReader() => new(SaveForm.Oldest, OldestKeys.For, null, "");

    public override SaveRecord Entry(string prefix, int index)
    {
        var number = index.ToString(CultureInfo.InvariantCulture);
        return new KeyRecord(Form, stemOf, changes, indexes.Length == 0 ? number : $"{indexes}_{number}");
    }

    public override bool Holds(string attribute, string key) => !IsReading || Preferences.Has(Named(key));

    /// <summary>A reader only ever sets a flag: a stored 0 leaves it as it was.</summary>
    public override void Flag(string attribute, string key, ref bool value)
    {
        value |= Exchange(attribute, key, value ? 1 : 0) == 1;
    }

    public override void Text(string attribute, string key, ref string value)
    {
        if (changes is null)
        {
            value = Preferences.GetString(Named(key));
        }
        else
        {
            changes.Set(Named(key), value);
        }
    }

    public void Delete(string key) => changes?.Delete(Named(key));

    public override SaveRefusedException Refusal(string attribute, string key, string problem) =>
        new(Preferences.FileName, $"{Named(key)} {problem}");

    protected override int Exchange(string attribute, string key, int value)
    {
        changes?.Set(Named(key), value);
        return IsReading ? Preferences.GetInt(Named(key)) : value;
    }

    protected override float Exchange(string attribute, string key, float value)
    {
        changes?.Set(Named(key), value);
        return IsReading ? Preferences.GetFloat(Named(key)) : value;
    }

    private string Named(string key) => stemOf(key) + indexes;
}
