/*
 * Pins the number of rows in the map's text tables and the rows whose content is an exception:
 * English kept in another language, blanks, and wordings that differ in one language only. Two
 * theories take their cases from Shapes and KeptEnglish and look tables up by name in Tables; the
 * facts read typed fields of Store or ask for single rows by enum. A change to a table in the
 * catalogue therefore has to be matched by the numbers here.
 */
namespace Harrowmark.Tests;

/// <summary>
/// The map's tables keep their shape in every language, and the rows that stay English or empty on purpose stay so: a
/// translator who fills them in would pass every other check.
/// </summary>
public sealed class MapTextsTests
{
    private const GameLanguage Ar = GameLanguage.Arabic;

    /// <summary>
    /// Shared by the tests of this class, so its language must be left alone; the test that needs
    /// Arabic makes a store of its own.
    /// </summary>
    private static readonly sc_language Store = new(GameTexts.Catalog);
    /// <summary>
    /// The same catalogue keyed by table name, because theory data can carry a string but not a
    /// typed field. Numbered names such as "gwn_open_windows.0" are keys of their own.
    /// </summary>
    private static readonly Dictionary<string, ClassLanguage> Tables = GameTexts.Catalog.NewTables();

    /// <summary>
    /// Each table's name with the row count of its English list. A row added to a table needs its
    /// number raised here, and the row numbers in KeptEnglish looked over if the new row is not the
    /// last.
    /// </summary>
    public static TheoryData<string, int> Shapes => new()
    {
        { "gwn_help", 29 }, { "gwn_help_simple", 13 }, { "gwn_war", 3 }, { "gwn_profit", 22 }, { "gwn_mail", 3 },
        { "gwn_other", 90 }, { "global_menu", 8 }, { "gwn_town", 14 }, { "gwn_open_windows.0", 7 },
        { "gwn_open_windows.1", 5 }, { "gwn_open_windows.2", 1 }, { "gwn_open_windows.3", 2 }, { "gwn_town_loss", 3 },
        { "gwn_town_loss_button", 3 }, { "gwn_army", 9 }, { "gwn_king", 9 }, { "gwn_info", 21 },
        { "gwn_difficulty", 5 }, { "gwn_siege_shop", 4 }, { "gwn_spirit", 3 }, { "gwn_bisnes", 6 }, { "gwn_create_buisnese", 15 },
        { "gwn_war_reason", 13 }, { "gwn_advisor", 27 }, { "gwn_start_history", 9 },
    };

    /// <summary>Which rows of which language read as in English.</summary>
    public static TheoryData<string, GameLanguage, int[]> KeptEnglish => new()
    {
        { "gwn_help", Ar, [28] },
        { "gwn_help_simple", Ar, [8, 9, 10, 11, 12] },
        { "gwn_profit", Ar, [16, 17, 18, 19, 20, 21] },
        { "gwn_profit", GameLanguage.Portuguese, [13] },
        { "gwn_profit", GameLanguage.Spanish, [13] },
        { "gwn_profit", GameLanguage.French, [13, 14] },
        { "gwn_other", GameLanguage.Portuguese, [81] },
        { "gwn_other", Ar, [68, 69, 70, 72, 73, 74, 75, 76, 77, 78, 79, 80, 81, 82, 83, 84, 85, 86, 87, 88] },
        { "gwn_other", GameLanguage.German, [54] },
        { "gwn_other", GameLanguage.French, [78] },
        { "global_menu", GameLanguage.Russian, [7] },
        { "global_menu", GameLanguage.Japanese, [7] },
        { "global_menu", GameLanguage.Italian, [7] },
        { "gwn_info", GameLanguage.German, [0] },
        { "gwn_info", GameLanguage.French, [0] },
        { "gwn_info", GameLanguage.Portuguese, [6] },
        { "gwn_info", Ar, [15, 16, 17, 18, 19, 20] },
        { "gwn_difficulty", GameLanguage.German, [1] },
        { "gwn_bisnes", GameLanguage.Portuguese, [0] },
        { "gwn_bisnes", GameLanguage.Spanish, [0] },
        { "gwn_bisnes", GameLanguage.German, [0] },
        { "gwn_bisnes", GameLanguage.French, [0, 2] },
        { "gwn_create_buisnese", Ar, [.. Enumerable.Range(0, 14)] },
        { "gwn_create_buisnese", GameLanguage.Japanese, [10] },
        { "gwn_create_buisnese", GameLanguage.German, [10] },
        { "gwn_create_buisnese", GameLanguage.French, [10] },
        { "gwn_war_reason", Ar, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12] },
        { "gwn_advisor", Ar, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 13, 14, 15, 17, 24, 26] },
        { "gwn_start_history", Ar, [.. Enumerable.Range(0, 9)] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryLanguageHasTheRowsOfTheEnglishTable(string table, int rows)
    {
        var entries = Tables[table].language;

        // The Russian advisor has two empty rows more, which nobody reads.
        var russianExtra = table == "gwn_advisor" ? 2 : 0;
        // For gwn_advisor, with 27 rows, this expects 29 at the Russian place and 27 at the ten
        // others; for other tables all eleven numbers are the same.
        var expected = Enumerable.Range(0, 11).Select(i => i == (int)GameLanguage.Russian ? rows + russianExtra : rows);
        Assert.Equal(expected, entries.Select(entry => entry.text.Count));
        // Only the surplus is left after the skip: two rows for gwn_advisor, and none for the
        // other tables, where the assertion passes with nothing to look at.
        Assert.All(entries[(int)GameLanguage.Russian].text.Skip(rows), row => Assert.Equal("", row));
    }

    [Theory]
    [MemberData(nameof(KeptEnglish))]
    public void RowsThatStayEnglishStaySo(string table, GameLanguage language, int[] english)
    {
        var entries = Tables[table].language;
        var (own, original) = (entries[(int)language].text, entries[(int)GameLanguage.English].text);

        // Only the listed rows are compared, so a further row that happens to equal the English is
        // not reported. For Arabic, gwn_create_buisnese lists rows 0 to 13 of 15 and so says
        // nothing of row 14.
        Assert.All(english, row => Assert.Equal(original[row], own[row]));
    }

    [Fact]
    public void RowsThatAreEmptyOnPurpose()
    {
        // One reset caption per language, in the order of the enum, so that a language's number
        // can be used as an index below.
        string[] menuBarResets = [.. Store.global_menu.language.Select(entry => entry.text[(int)MenuBarText.Reset])];
        var pages = Store.gwn_create_buisnese.language.Select(entry => (entry.text[7], entry.text[8]));

        Assert.All(Store.gwn_help.language, entry => Assert.Equal("", entry.text[(int)MapMessage.CurrentTask]));
        // Chinese is taken out because it has a caption of its own, which the next assertion only
        // requires not to be empty. Ten places remain, and those after the gap stand one lower
        // than their language's number.
        Assert.Equal(
            ["reset", "reset", "reset", "", "", "", "", "", "", "reset"],
            menuBarResets.Where((_, i) => i != (int)GameLanguage.Chinese));
        Assert.NotEqual("", menuBarResets[(int)GameLanguage.Chinese]);
        Assert.All(pages.Where((_, i) => i != (int)GameLanguage.Spanish), page => Assert.Equal(("", ""), page));
        // The Spanish row 8 holds a single space instead of nothing, so the comparison with two
        // empty strings would fail for it.
        Assert.Equal(("", " "), pages.ElementAt((int)GameLanguage.Spanish));
    }

    [Fact]
    public void TheArabicVariantsAndTheItalianRams()
    {
        var arabic = new sc_language(GameTexts.Catalog) { language = (int)Ar };
        AdvisorText[] aboutClans =
        [
            AdvisorText.NeighboursAlarmed, AdvisorText.StateTooLarge, AdvisorText.WeakestState, AdvisorText.TooManyWars,
            AdvisorText.StrongestEnemy, AdvisorText.Tribute, AdvisorText.TooWeakForTribute,
            AdvisorText.StrongEnoughForTribute, AdvisorText.TributeSize,
        ];

        Assert.Equal("Murders", arabic.Text(MapText.Kills));
        Assert.StartsWith("they believe that your clan", arabic.Text(WarReasonText.StateTooLarge));
        // The space before the word makes it match only where a word begins with "clan".
        Assert.All(aboutClans, row => Assert.Contains(" clan", arabic.Text(row)));
        // The first argument is the answer expected of the comparison: the two ram rows must read
        // the same in ten languages and must differ in Italian.
        Assert.All(Store.gwn_siege_shop.language.Index(), entry => Assert.Equal(
            entry.Index != (int)GameLanguage.Italian,
            entry.Item.text[(int)SiegeShopText.Ram] == entry.Item.text[(int)SiegeShopText.SecondRam]));
    }
}
