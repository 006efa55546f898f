/*
 * Declares a war in a quick campaign under a left-to-right and a right-to-left language, then
 * compares where the two clan names stand on the screen.
 */
namespace Harrowmark.Tests;

public sealed class ReadingDirectionTests : EngineTest
{
    [Theory]
    [InlineData(GameLanguage.English, true)]
    [InlineData(GameLanguage.Arabic, false)]
    public void The_news_of_a_war_is_read_from_the_clan_that_declares_it(GameLanguage language, bool declarerOnTheLeft)
    {
        Preferences.SetInt(PreferenceKeys.Language, (int)language);
        var game = new QuickCampaign().Start();

        game.DeclareWarSingle(Clans.France, Clans.Rus, true, WarReasonText.Expansion, "");
        Player.WaitFrames(2);

        Assert.Equal(declarerOnTheLeft, LeftEdgeOf("FRANCE") < LeftEdgeOf("RUS"));
    }

    /// <summary>
    /// Matches the whole text; Single throws unless exactly one shown text equals it.
    /// </summary>
    private static float LeftEdgeOf(string text) => Gui.Shown.Texts().Single(shown => shown.Text == text).Bounds.Position.X;
}
