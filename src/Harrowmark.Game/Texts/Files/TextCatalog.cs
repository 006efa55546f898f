namespace Harrowmark.Game;

/// <summary>The language files joined into tables. Nothing edits it, so one serves every scene and thread.</summary>
public sealed class TextCatalog
{
    private readonly Dictionary<string, ClassString[]> entries;

    /// <param name="files">One file for each language, in the order of <see cref="GameLanguage"/>.</param>
    public TextCatalog(IReadOnlyList<LanguageFile> files)
    {
        Files = files;
        entries = EnglishFile.Sections.Values.ToDictionary(english => english.Name, Join);
    }

    public IReadOnlyList<LanguageFile> Files { get; }

    public LanguageFile EnglishFile => Files[(int)GameLanguage.English];

    public IReadOnlyList<string> English(string table) => entries[table][(int)GameLanguage.English].text;

    /// <summary>A store's own tables, by name. The rows in them are shared.</summary>
    public Dictionary<string, ClassLanguage> NewTables() =>
        entries.ToDictionary(table => table.Key, table => new ClassLanguage(table.Value));

    /// <summary>A table ends with the last language that has it. Languages that translate none of it share one list.</summary>
    private ClassString[] Join(TextSection english)
    {
        var sections = Files.Select(file => file.Sections.GetValueOrDefault(english.Name)).ToList();
        var untranslated = new ClassString(english.Rows.Values.Select(text => text ?? ""));
        return
        [
            .. sections
                .Take(sections.FindLastIndex(section => section is not null) + 1)
                .Select(section => section is { Rows.Count: > 0 } ? Translate(english, section) : untranslated),
        ];
    }

    private static ClassString Translate(TextSection english, TextSection section)
    {
        var rows = english.Rows.Select(row => section.Rows.GetValueOrDefault(row.Key) ?? row.Value ?? "");
        var furtherRows = section.Rows.Where(row => !english.Rows.ContainsKey(row.Key)).Select(row => row.Value ?? "");
        return new ClassString(rows.Concat(furtherRows));
    }
}
