namespace Harrowmark.Tools;

/// <summary>Every enum that names the rows of a text table lists exactly the keys of the English file, in their order.</summary>
internal sealed class TextRowNamesCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var english = GameTexts.Catalog.EnglishFile;
        foreach (var rows in typeof(sc_language).Assembly.GetTypes().Concat(typeof(GameTexts).Assembly.GetTypes()))
        {
            if (TextTableAttribute.On(rows) is { } table
                && english.Sections.GetValueOrDefault(table)?.Rows.Keys.SequenceEqual(Enum.GetNames(rows)) != true)
            {
                yield return $"{english.Name}: [{table}] must list the members of {rows.Name} in their order.";
            }
        }
    }
}
