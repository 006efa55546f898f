namespace Harrowmark.Game;

/// <summary>One text table: entry i holds its rows in language i.</summary>
public sealed class ClassLanguage(IEnumerable<ClassString> entries)
{
    public readonly List<ClassString> language = [.. entries];

    public int RowCount => language[(int)GameLanguage.English].text.Count;

    /// <summary>A language that the table lacks reads as English, and a row that it lacks as the empty text.</summary>
    public string Text(int languageIndex, int row)
    {
        var entry = languageIndex >= 0 && languageIndex < language.Count ? languageIndex : (int)GameLanguage.English;
        var rows = language[entry].text;
        return row >= 0 && row < rows.Count ? rows[row] : "";
    }
}
