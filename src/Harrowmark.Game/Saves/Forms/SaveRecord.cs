namespace Harrowmark.Game;

/// <summary>A group of stored values that is being read or written, so that one description of a file serves both ways.</summary>
/// <remarks>
/// Each value has a name as an XML attribute and a name as a preference key. Values are checked in both directions: a
/// reader stores none that is out of limits, and a writer makes no save that would later be refused.
/// </remarks>
internal abstract class SaveRecord(SaveForm form, bool reading)
{
    /// <summary>The attribute name that stands for the element's own text.</summary>
    public const string OwnText = "";

    public SaveForm Form => form;

    public bool IsReading => reading;

    /// <summary>The entry of a list: the element named by the prefix and index, or the keys that end in the index.</summary>
    public abstract SaveRecord Entry(string prefix, int index);

    /// <summary>An entry that a reader can do without. Keys have no elements to miss, so there it always exists.</summary>
    public virtual SaveRecord? OptionalEntry(string prefix, int index) => Entry(prefix, index);

    /// <summary>Whether a value is there to be read; true for a writer.</summary>
    public abstract bool Holds(string attribute, string key);

    public abstract void Flag(string attribute, string key, ref bool value);

    public abstract void Text(string attribute, string key, ref string value);

    /// <summary>The refusal of a value, saying where it is stored.</summary>
    public abstract SaveRefusedException Refusal(string attribute, string key, string problem);

    public void Number(string name, ref int value, Limits? limits = null) => Number(name, name, ref value, limits);

    public void Number(string attribute, string key, ref int value, Limits? limits = null)
    {
        var stored = Exchange(attribute, key, value);
        Require((limits ?? Limits.Any).Contain(stored), attribute, key, stored);
        value = stored;
    }

    /// <summary>A number that is written for other readers and never read back.</summary>
    public void Note(string attribute, string key, int value)
    {
        if (!IsReading)
        {
            Exchange(attribute, key, value);
        }
    }

    public void Choice<T>(string attribute, string key, ref T value)
        where T : struct, Enum
    {
        var stored = Exchange(attribute, key, (int)(object)value);
        var choice = (T)(object)stored;
        Require(Enum.IsDefined(choice), attribute, key, stored);
        value = choice;
    }

    /// <summary>A position, as the attributes x, y and z or the keys that end in those letters.</summary>
    public void Position(string keyStem, ref Vector3 value)
    {
        value.X = Coordinate("x", keyStem, value.X);
        value.Y = Coordinate("y", keyStem, value.Y);
        value.Z = Coordinate("z", keyStem, value.Z);
    }

    /// <summary>The length of a list. A reader gets the list back with that many new entries, ready to be filled.</summary>
    public void Length<T>(string attribute, string key, List<T> list)
        where T : new()
    {
        var length = list.Count;
        Number(attribute, key, ref length, Limits.Length);
        if (IsReading)
        {
            list.Clear();
            list.AddRange(Enumerable.Range(0, length).Select(_ => new T()));
        }
    }

    /// <summary>Every entry of a list of plain numbers.</summary>
    public void Numbers(string prefix, string key, List<int> list, Limits limits)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var value = list[i];
            Entry(prefix, i).Number(OwnText, key, ref value, limits);
            list[i] = value;
        }
    }

    public void Require(bool allowed, string attribute, string key, int value)
    {
        if (!allowed)
        {
            throw Unfit(attribute, key, FormattableString.Invariant($"cannot be {value}"));
        }
    }

    /// <summary>Writes the value and returns it, or returns the stored one.</summary>
    protected abstract int Exchange(string attribute, string key, int value);

    /// <inheritdoc cref="Exchange(string, string, int)"/>
    protected abstract float Exchange(string attribute, string key, float value);

    private float Coordinate(string axis, string keyStem, float value)
    {
        const float farBeyondTheMap = 1_000_000f;
        var stored = Exchange(axis, keyStem + axis, value);
        return MathF.Abs(stored) <= farBeyondTheMap ? stored : throw Unfit(axis, keyStem + axis, "is not a place on the map");
    }

    /// <summary>Such a value is damage when it is read, and a fault of the game when it is about to be written.</summary>
    private Exception Unfit(string attribute, string key, string problem)
    {
        var refusal = Refusal(attribute, key, problem);
        return IsReading ? refusal : new InvalidDataException(refusal.Message);
    }
}
