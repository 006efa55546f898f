/*
 * Checks how a text store picks its language and how it answers for rows it does not have. A store
 * takes its language from the stored preference when it is added to the scene, and Choose changes
 * it at once and for later stores. Text falls back to English for a missing table and to an empty
 * string for a missing row. The last test covers the older soldier names that UnitType appends to
 * the table of one store.
 */
namespace Harrowmark.Tests;

public sealed class TextStoreTests : EngineTest
{
    [Theory]
    [InlineData(null, "Back", "English")]
    [InlineData(1, "Назад", "Русский")]
    [InlineData(10, "Indietro", "Italiano")]
    [InlineData(11, "Back", "English")]
    [InlineData(-1, "Back", "English")]
    public void SpeaksThePreferredLanguageOrElseEnglish(int? preference, string back, string selfName)
    {
        // Null leaves the preference unset, which is a different case from a stored number out of
        // range.
        if (preference is { } stored)
        {
            Preferences.SetInt(PreferenceKeys.Language, stored);
        }

        var store = GameTexts.AddToScene();

        Assert.Equal(back, store.Text(ButtonText.Back));
        Assert.Equal(selfName, store.SelfName(store.language));
    }

    [Fact]
    public void AChosenLanguageShowsAtOnceAndInTheNextStore()
    {
        GameTexts.AddToScene();

        sc_language.Find().Choose((int)GameLanguage.German);

        Assert.Equal("Ausgang", sc_language.Find().Text(EntranceText.Exit));
        Assert.Equal("Ausgang", GameTexts.AddToScene().Text(EntranceText.Exit));
    }

    [Fact]
    public void ATableThatALanguageLacksIsEnglishAndARowBeyondATableIsEmpty()
    {
        var store = GameTexts.AddToScene();
        store.Choose((int)GameLanguage.French);

        Assert.Equal("Satiety", store.Text(ConditionText.Satiety));
        // Row 64 is the last of the French table, so 65 is the first row beyond it.
        Assert.Equal("Pierres incendiaires", store.Text(store.object_name, 64));
        Assert.Equal("", store.Text(store.object_name, 65));
        Assert.Equal("", store.Text(store.object_name, -1));
    }

    [Fact]
    public void ArabicNewsRunsFromTheRightAlthoughItOpensWithALatinName()
    {
        var store = GameTexts.AddToScene();
        store.Choose((int)GameLanguage.Arabic);
        var news = $"{store.Text(ClanNameText.Poland)} {store.Text(WarNewsText.DeclaresWar)} {store.Text(ClanNameText.France)}";

        var line = Typesetter.Current.Set(news, new TextStyle().Look, Vector2.Zero);

        Assert.True(line.StartsRightToLeft);
    }

    [Fact]
    public void TheOlderSoldierNamesGoBehindTheCurrentOnesOfOneStoreOnly()
    {
        // The current names fill lists 0 to 10, so an older list is found at 11 plus the number of
        // its language.
        const int Older = 11;
        var store = GameTexts.AddToScene();

        store.UnitType();

        var names = store.unit_type;
        Assert.Equal(Enumerable.Repeat(42, 11), names.language.Skip(Older).Select(entry => entry.text.Count));
        Assert.Equal("Swordsman Expert", names.Text((int)GameLanguage.English, 2));
        Assert.Equal("Spearman", names.Text(Older, 2));
        Assert.Equal("Elite Crossbowman", names.Text(Older + (int)GameLanguage.Arabic, 38));
        Assert.Equal("Crossbowman", names.Text(Older + (int)GameLanguage.Japanese, 36));
        Assert.Equal(names.Text((int)GameLanguage.Russian, 32), names.Text(Older + (int)GameLanguage.Russian, 20));
        // Counts the distinct names that each older list shares with the older English one, which
        // Skip leaves out; a zero means no name in common.
        Assert.Equal(
            [0, 0, 2, 21, 12, 42, 16, 6, 5, 0],
            names.language.Skip(Older + 1).Select(entry => entry.text.Intersect(names.language[Older].text).Count()));
        Assert.Equal(11, GameTexts.AddToScene().unit_type.language.Count);
    }
}
