/*
 * Tests the parser of language files, the tables built from them and the check for translators.
 * Catalog puts the English sample first, so language 0 is English and translations follow from 1.
 * English sets the order of rows and supplies any text that a translation leaves to it.
 */
namespace Harrowmark.Tests;

public sealed class LanguageFileTests
{
    /// <summary>
    /// In a raw string the backslashes reach the parser unchanged, so it has to resolve the escapes
    /// itself. Halt contains an equals sign and ends in a blank, and both must survive.
    /// </summary>
    private const string English = """
        # A comment
        [orders]
        Halt = "Halt = stop, "
        March = "Say \"go\"\n\u00a0now"

        [tips] optional
        Rest = "Rest"
        """;

    [Fact]
    public void RowsKeepTheEnglishOrderAndFallBackOneByOne()
    {
        // The first translation reverses the rows, uses Windows line ends and omits the optional
        // tips. The second leaves all of orders to English but translates tips.
        var catalog = Catalog(
            "[orders]\r\nMarch = \"Marsch\"\r\nHalt = English\r\n",
            "[orders] English\n[tips]\nRest = \"Repos\"");

        var tables = catalog.NewTables();

        Assert.Equal(["Halt = stop, ", "Say \"go\"\n\u00a0now"], catalog.English("orders"));
        Assert.Equal(["Halt = stop, ", "Marsch"], tables["orders"].language[1].text);
        Assert.Equal(catalog.English("orders"), tables["orders"].language[2].text);
        Assert.Equal(["Rest", "Rest", "Repos"], tables["tips"].language.Select(entry => entry.text[0]));
    }

    [Theory]
    [InlineData("\nHalt = \"outside a table\"")]
    [InlineData("\n[orders] englsh")]
    [InlineData("[orders]\n[orders]")]
    [InlineData("[orders]\nHalt = unquoted")]
    [InlineData("[orders]\nHalt = \"a \"bare\" quote\"")]
    [InlineData("[orders]\nHalt")]
    public void AMalformedLineIsReportedWithItsPlace(string content)
    {
        var fault = Assert.Throws<FormatException>(() => new LanguageFile("xx.txt", content));

        Assert.StartsWith("xx.txt, line 2:", fault.Message);
    }

    /// <summary>
    /// A row may follow a table marked English and replace just that text. A text equal to the
    /// English counts as forgotten, so keeping it takes the bare word English. The blank at the end
    /// of Halt must be kept, and March may not be empty because the English is not.
    /// </summary>
    [Theory]
    [InlineData("[orders]\nHalt = \"Стой \"\nMarch = English", null)]
    [InlineData("[orders] English", null)]
    [InlineData("", "[orders] is missing")]
    [InlineData("[orders] English\n[odrers]", "[odrers] is not in the English file")]
    [InlineData("[orders]\nHalt = \"Стой \"", "March is missing")]
    [InlineData("[orders] English\nMarhc = \"Марш\"", "Marhc is not in the English file")]
    [InlineData("[orders] English\nHalt = \"Halt = stop, \"", "Halt is not translated")]
    [InlineData("[orders] English\nHalt = \"Стой\"", "Halt must be empty, or have a blank")]
    [InlineData("[orders] English\nMarch = \"\"", "March must be empty, or have a blank")]
    public void TheCheckFindsOversightsInATranslation(string translation, string? problem)
    {
        var problems = new TranslationsCheck(Catalog(translation)).Problems();

        if (problem is null)
        {
            Assert.Empty(problems);
        }
        else
        {
            // Assert.Single also requires that one oversight gives exactly one complaint.
            Assert.Contains(problem, Assert.Single(problems));
        }
    }

    private static TextCatalog Catalog(params string[] translations) =>
        new([.. translations.Prepend(English).Select(content => new LanguageFile("xx.txt", content))]);
}
