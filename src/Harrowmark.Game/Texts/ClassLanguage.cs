namespace Harrowmark.Game;

/// <summary>One text table: entry i holds its rows in language i.</summary>
public sealed class ClassLanguage(IEnumerable<ClassString> entries)
{
    public readonly List<ClassString> language = [.. entries];

    public int RowCount => language[(int)GameLanguage.English].text.Count;

    /// <summary>A language that the table lacks reads as English, and a row that it lacks as the empty text.</summary>
    public string Text(int languageIndex, int row)
    {
        var rows = InLanguage(language, languageIndex).text;
        return row >= 0 && row < rows.Count ? rows[row] : "";
    }

    /// <summary>The entry of a list that holds one for each language; English's where the list has none for this one.</summary>
    public static T InLanguage<T>(IReadOnlyList<T> perLanguage, int languageIndex) =>
        perLanguage[languageIndex >= 0 && languageIndex < perLanguage.Count ? languageIndex : (int)GameLanguage.English];
}
