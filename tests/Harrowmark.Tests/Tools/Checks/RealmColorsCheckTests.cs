/*
 * Checks how realm colours are compared, first on small hand-made palettes and then on the real
 * scenario. In the palette tests a clan's number is its index in the colour array, and problems
 * come back as messages that begin with clan names. Other tests cover which pairs of clans get
 * compared, and the last runs the whole check on the game's own content.
 */
namespace Harrowmark.Tests;

public sealed class RealmColorsCheckTests
{
    [Fact]
    public void NamesNeighboursOfLikeColourAndPassesDistinctOnes()
    {
        // Colours 1 and 2 differ by only 4, 4 and 5 in red, green and blue, so of the four pairs
        // just (1, 2) may be reported.
        Color[] colors = [Color.Hex(0xffe23d), Color.Hex(0x9cc0ff), Color.Hex(0xa0c4fa), Color.Hex(0xd07050)];
        (int, int)[] pairs = [(0, 1), (1, 2), (1, 3), (2, 3)];

        string[] problems = [.. RealmColorsCheck.ProblemsAmong(pairs, clan => colors[clan])];

        Assert.StartsWith("Rus and Rum differ by only", Assert.Single(problems));
    }

    [Fact]
    public void NamesPaleRealmsAndPassesColouredOnes()
    {
        // Colour 0 is bright but strongly yellow, its channels spanning 194, and must pass.
        // Colours 1 and 2 span only 22 and 31, and are the pale ones.
        Color[] colors = [Color.Hex(0xffe23d), Color.Hex(0xf0e0da), Color.Hex(0xc6d6e5), Color.Hex(0x497bbc)];

        string[] problems = [.. RealmColorsCheck.PaleAmong([0, 1, 2, 3], clan => colors[clan])];

        Assert.Equal(["Rus", "Rum"], problems.Select(problem => problem.Split(" is too pale")[0]));
    }

    [Fact]
    public void PairsEveryClanOfTheLegendEvenFarApart()
    {
        var scenario = ScenarioBook.Of(EnumMod.Harrowmark_14th);
        var pairs = RealmColorsCheck.LegendPairs(scenario).ToList();
        int count = scenario.CreateMod().all_clans.Count;

        // With n clans there are n(n-1)/2 unordered pairs, so 4 clans give 6. Listing a pair in
        // both orders would raise the count and fail.
        Assert.Equal(count * (count - 1) / 2, pairs.Distinct().Count());
        Assert.Contains((Clans.England, Clans.Song), pairs);
        Assert.Contains((Clans.Pirates, Clans.Rebels), pairs);
    }

    [Fact]
    public void NamesPairsToldApartOnlyByLightness()
    {
        // A tan and a brown of one hue, far apart in lightness; then that tan and a red.
        Color[] colors = [Color.Hex(0xc7a266), Color.Hex(0xa46c45), Color.Hex(0xc8283c)];

        string[] problems = [.. RealmColorsCheck.HuesAmong([(0, 1), (0, 2)], clan => colors[clan], 12, "stand near")];

        // The first pair clears the general colour threshold, so it takes the hue comparison to
        // catch it.
        Assert.True(ColorDifference.Between(colors[0], colors[1]) > RealmColorsCheck.LeastDifference);
        Assert.StartsWith("Player and Rus stand near but differ by only", Assert.Single(problems));
    }

    [Fact]
    public void NearPairsAreNeighboursAndWhoeverCanTakeLandAnywhere()
    {
        var pairs = RealmColorsCheck.NearPairs(ScenarioBook.Of(EnumMod.Harrowmark_14th)).ToList();

        Assert.Contains((Clans.Germany, Clans.Poland), pairs);
        Assert.Contains((Clans.France, Clans.England), pairs);
        Assert.Contains((Clans.Player, Clans.Song), pairs);
        Assert.Contains((Clans.Song, Clans.Rebels), pairs);
        // The legend pairs include these two, but the near pairs must not.
        Assert.DoesNotContain((Clans.England, Clans.Song), pairs);
    }

    [Fact]
    public void TheGamesRealmsPass() => Assert.Empty(new RealmColorsCheck().Problems());
}
