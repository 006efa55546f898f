namespace Harrowmark.Game;

/// <summary>One table as a language file writes it.</summary>
/// <param name="Name">The table's name.</param>
/// <param name="IsOptional">In the English file: other languages may leave the table out.</param>
/// <param name="RestIsEnglish">In a translation: the rows that are not listed are meant to stay English.</param>
public sealed record TextSection(string Name, bool IsOptional, bool RestIsEnglish)
{
    /// <summary>Texts by key, in the file's order. Null stands for a row that is meant to stay English.</summary>
    public OrderedDictionary<string, string?> Rows { get; } = [];
}
