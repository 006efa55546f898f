/*
 * Checks the text catalogue against the things that index into it and against what a player may
 * read. Each test goes through one sc_language made from GameTexts.Catalog, either straight to the
 * entry of a language or through Text, which answers in the language the store is set to. xUnit
 * makes a new instance for each test case, so a language set in one case does not reach the next.
 */
namespace Harrowmark.Tests;

public sealed class GameTextsTests
{
    private readonly sc_language store = new(GameTexts.Catalog);

    [Fact]
    public void TablesThatDataAndSavesPointIntoKeepTheirRows()
    {
        ClassLanguage[] tables = [store.unit_name, store.clan_name, store.unit_type, store.object_name, store.gwn_dialog];

        Assert.Equal([652, 26, 48, 65, 35], tables.Select(table => table.RowCount));
        // RowCount is a single number per table; this compares it with the true length of the list
        // in each of the eleven languages, so a row added to one language alone fails.
        Assert.All(tables, table => Assert.Equal(Enumerable.Repeat(table.RowCount, 11), table.language.Select(Rows)));
        Assert.Equal("SETTLEMENT", store.Text(store.unit_name, UnitNameRows.Settlement));

        static int Rows(ClassString entry) => entry.text.Count;
    }

    [Fact]
    public void LanguagesWithoutNamesOfTheirOwnShareOneEnglishList()
    {
        var entries = store.unit_name.language;

        // The end of a range is exclusive, so Italian itself is not among the entries compared.
        var shared = Assert.Single(entries[(int)GameLanguage.Japanese..(int)GameLanguage.Italian].Distinct());

        Assert.Equal(entries[(int)GameLanguage.English].text, shared.text);
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Russian)]
    [InlineData(GameLanguage.Italian)]
    public void TheSameGreatTownsStandInCapitalsInEveryAlphabet(GameLanguage language)
    {
        var greatTowns = Gazetteer.World.Places.Where(place => InCapitals(place.Name)).Select(place => place.Row).ToList();

        var names = store.unit_name.language[(int)language].text;

        Assert.Equal(63, greatTowns.Count);
        // The 63 great towns and the settlement row make 64 rows, and no other row may be in
        // capitals.
        Assert.Equal(
            greatTowns.Append(UnitNameRows.Settlement).Order(),
            Enumerable.Range(0, names.Count).Where(row => InCapitals(names[row])));

        // No lower-case letter is enough, so a script without case would pass for every row; the
        // languages tried here all have case.
        static bool InCapitals(string name) => !name.Any(char.IsLower);
    }

    [Theory]
    [InlineData(GameLanguage.Portuguese, "espada", "Floresta")]
    [InlineData(GameLanguage.Turkish, "kılıç", "Orman")]
    [InlineData(GameLanguage.German, "Schwert", "Wald")]
    [InlineData(GameLanguage.French, "épée", "Forêt")]
    [InlineData(GameLanguage.Italian, "spada", "Forest")]
    public void TrainingAndEntrancesAreNeverBlankNorInAThirdLanguage(GameLanguage language, string sword, string forest)
    {
        store.language = (int)language;

        Assert.Equal(sword, store.Text(TrainingText.Sword));
        // For Italian the expected word is the English one: an entrance without a translation is
        // to read in English.
        Assert.Equal(forest, store.Text(EntranceText.Forest));
    }

    [Fact]
    public void NoTwoLinesOfDialogueAreAlike()
    {
        Assert.Distinct(store.gwn_dialog.language.SelectMany(entry => entry.text));
    }
}
