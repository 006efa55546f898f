/*
 * Parses a language file line by line into tables of keyed texts. The constructor hands each
 * trimmed line to Read, which opens a section or adds a row to the one opened last, so a row above
 * the first header is an error. Faults from any step come back to the constructor, which adds the
 * file name and line number.
 */
using System.Text.Json;

namespace Harrowmark.Game;

/// <summary>The texts of one language, read from its file. The head of the English file explains the format.</summary>
public sealed class LanguageFile
{
    private const string Optional = "optional";
    private const string English = "English";

    private readonly Dictionary<string, TextSection> sections = [];
    private TextSection? openSection;

    /// <exception cref="FormatException">A line is malformed; the message names the file and the line.</exception>
    public LanguageFile(string name, string content)
    {
        Name = name;
        // Trimming also drops the '\r' of Windows line ends. Empty lines stay in the sequence, so
        // that index + 1 is the true line number.
        foreach (var (index, line) in content.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                Read(line);
            }
            catch (Exception fault) when (fault is FormatException or JsonException)
            {
                throw new FormatException($"{name}, line {index + 1}: {fault.Message}", fault);
            }
        }
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, TextSection> Sections => sections;

    private void Read(string line)
    {
        if (line.StartsWith('['))
        {
            OpenSection(line);
        }
        else if (line.Length > 0 && !line.StartsWith('#'))
        {
            AddRow(line);
        }
    }

    private void OpenSection(string line)
    {
        // "[Items] optional" splits into "Items" and "optional", and a bare "[Items]" leaves an
        // empty mark. Any other mark, or a second ']', is refused.
        if (line[1..].Split(']', StringSplitOptions.TrimEntries) is not [var name, ("" or Optional or English) and var mark])
        {
            throw new FormatException($"Expected [table], alone or followed by {Optional} or {English}.");
        }

        openSection = new TextSection(name, IsOptional: mark == Optional, RestIsEnglish: mark == English);
        if (!sections.TryAdd(name, openSection))
        {
            throw new FormatException($"The table {name} is there twice.");
        }
    }

    private void AddRow(string line)
    {
        // Splits at the first '=' only, so a text may contain more of them.
        if (openSection is null || line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var key, var value])
        {
            throw new FormatException("Expected Key = \"text\" below a [table].");
        }

        // A bare English is stored as null, while "English" in quotes is an ordinary text.
        if (!openSection.Rows.TryAdd(key, value == English ? null : Unquote(value)))
        {
            throw new FormatException($"The row {key} is there twice.");
        }
    }

    /// <summary>
    /// Text without backslashes or inner quotes is taken as it stands; the rest is read as a JSON
    /// string, which resolves escapes and throws JsonException on a bare inner quote. A lone quote
    /// mark matches neither pattern, as both need two.
    /// </summary>
    private static string Unquote(string value) => value switch
    {
        ['"', .. var text, '"'] when !text.AsSpan().ContainsAny('\\', '"') => text,
        ['"', .., '"'] => JsonSerializer.Deserialize<string>(value)!,
        _ => throw new FormatException("A text stands in double quotes."),
    };
}
