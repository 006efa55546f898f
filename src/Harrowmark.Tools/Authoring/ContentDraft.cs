using System.Text;
using System.Text.Json;

namespace Harrowmark.Tools;

/// <summary>Changes to the files of a Data folder. They are written only if the tables and scenarios can still be read.</summary>
public sealed class ContentDraft(string folder)
{
    private readonly Dictionary<string, string> edited = [];

    public GameTables Tables => new(Read);

    public string Read(string file) => edited.GetValueOrDefault(file) ?? File.ReadAllText(Path.Combine(folder, file));

    public bool Has(string file) => File.Exists(Path.Combine(folder, file));

    public void Write(string file, string text)
    {
        if (!Has(file) || text != Read(file))
        {
            edited[file] = text;
        }
    }

    /// <summary>
    /// Gives a field of a file's outermost object a new value, and leaves the comments and the layout of the rest alone.
    /// </summary>
    public void Set(string file, string field, string value)
    {
        var text = Encoding.UTF8.GetBytes(Read(file));
        var reader = new Utf8JsonReader(
            text, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        reader.Read();
        var (start, end) = ((int)reader.BytesConsumed, (int)reader.BytesConsumed);
        var insertion = $"\n  \"{field}\": {value},";
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isIt = reader.ValueTextEquals(field);
            reader.Read();
            var valueStart = (int)reader.TokenStartIndex;
            reader.Skip();
            (start, end, insertion) = isIt ? (valueStart, (int)reader.BytesConsumed, value) : (start, end, insertion);
        }

        Write(file, Encoding.UTF8.GetString(text[..start]) + insertion + Encoding.UTF8.GetString(text[end..]));
    }

    /// <summary>Returns the files that changed.</summary>
    /// <exception cref="InvalidDataException">The changes would break the content.</exception>
    public List<string> Save()
    {
        Tables.Realms.CreateClans();
        foreach (var scenario in ScenarioBook.All.Where(scenario => edited.ContainsKey(scenario.Path)))
        {
            _ = new Scenario(scenario.Mod, scenario.Path, Read);
        }

        foreach (var (file, text) in edited)
        {
            File.WriteAllText(Path.Combine(folder, file), text);
        }

        return [.. edited.Keys];
    }
}
