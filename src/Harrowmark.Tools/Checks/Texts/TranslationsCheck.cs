/*
 * Compares each translated file with the English one, table by table and then row by row.
 * ProblemsOf finds unknown and missing tables, RowProblems finds missing rows, and FaultOf judges
 * a single text, with SpacingExceptions telling which rows must differ in their blanks.
 */
namespace Harrowmark.Tools;

/// <summary>Every language has the tables and rows of the English file, each translated or marked as English.</summary>
public sealed class TranslationsCheck(TextCatalog catalog) : IContentCheck
{
    public TranslationsCheck()
        : this(GameTexts.Catalog)
    {
    }

    /// <summary>
    /// The value of a language is also the index of its file, so the order of the enum and of the
    /// files must agree. Languages beyond the number of files are left out.
    /// </summary>
    public IEnumerable<string> Problems() =>
        from language in Enum.GetValues<GameLanguage>().Take(catalog.Files.Count)
        where language != GameLanguage.English
        let file = catalog.Files[(int)language]
        from problem in ProblemsOf(language, file)
        select $"{file.Name}: {problem}.";

    private IEnumerable<string> ProblemsOf(GameLanguage language, LanguageFile file)
    {
        var tables = catalog.EnglishFile.Sections;
        var unknown = file.Sections.Keys.Except(tables.Keys).Select(table => $"[{table}] is not in the English file");
        return unknown.Concat(tables.Values.SelectMany(english => file.Sections.GetValueOrDefault(english.Name) switch
        {
            null when english.IsOptional => [],
            null => [$"[{english.Name}] is missing"],
            var section => RowProblems(language, english, section).Select(problem => $"[{english.Name}] {problem}"),
        }));
    }

    private static IEnumerable<string> RowProblems(GameLanguage language, TextSection english, TextSection section)
    {
        // Only missing rows are forgiven here; the rows that are present are still checked below.
        if (!section.RestIsEnglish && !english.IsOptional)
        {
            foreach (var key in english.Rows.Keys.Except(section.Rows.Keys))
            {
                yield return $"{key} is missing";
            }
        }

        foreach (var (key, text) in section.Rows)
        {
            var ownSpacing = SpacingExceptions.Include(language, english.Name, key);
            if (FaultOf(text, english.Rows.GetValueOrDefault(key), ownSpacing) is { } fault)
            {
                yield return $"{key} {fault}";
            }
        }
    }

    /// <summary>
    /// The order of the arms matters. Two empty texts pass before the test for untranslated text
    /// could report them, and an unknown key is reported before a null text is accepted as English.
    /// For "From " in English, "Von" is a fault unless the row is listed as an exception, and then
    /// "Von " is the fault.
    /// </summary>
    private static string? FaultOf(string? text, string? english, bool ownSpacing) => (text, english) switch
    {
        ("", null or "") => null,
        (_, null) => "is not in the English file",
        (null, _) => null,
        _ when text == english => "is not translated; write English without quotes if it is meant to stay so",
        _ when ownSpacing == (Outline(text) == Outline(english)) => ownSpacing
            ? "has lost its own spacing"
            : "must be empty, or have a blank at an end, exactly where the English text does",
        _ => null,
    };

    /// <summary>
    /// The empty case comes first because an empty text has no first or last character to read.
    /// </summary>
    private static (bool Empty, bool BlankFirst, bool BlankLast) Outline(string text) =>
        text.Length == 0 ? (true, false, false) : (false, char.IsWhiteSpace(text[0]), char.IsWhiteSpace(text[^1]));
}
