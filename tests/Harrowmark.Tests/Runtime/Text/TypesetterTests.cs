/*
 * Checks how text is broken, shrunk, cut, ordered and coloured. Set gives a layout for a box of a
 * certain size, while Quads gives the drawn glyphs, whose position, tint and source show what
 * would be seen. The tests use proportions and ranges because exact widths depend on the fonts.
 */
namespace Harrowmark.Tests;

public sealed class TypesetterTests : EngineTest
{
    /// <summary>
    /// The full size is 20; the expected sizes below are derived from it.
    /// </summary>
    private readonly TextStyle style = new() { FontSize = 20, WordWrap = true };

    [Theory]
    [InlineData("The king called his banners in the spring")]
    [InlineData("Весной король созвал знамёна своих вассалов")]
    [InlineData("春天国王召集了他的封臣四百名士兵从河边的城镇赶来")]
    [InlineData("はるおうはしょこうをよびあつめたがだれもこなかった")]
    [InlineData("في الربيع جمع الملك راياته فجاء الجنود من المدن")]
    public void EveryScriptWrapsWithinItsWidthAtFullSize(string text)
    {
        // A height of 0 sets no limit, so nothing forces the text to shrink.
        var layout = Set(text, 150, 0);

        Assert.InRange(layout.LineCount, 2, 5);
        // At least half the width must be used, which rules out breaking far too early; the extra
        // half unit allows for rounding.
        Assert.InRange(layout.Bounds.Width, 75, 150.5f);
        Assert.Equal(20, layout.FontSize);
    }

    [Fact]
    public void TextShrinksBeforeItBreaksAWordAndIsCutOnlyAtTheSmallestSize()
    {
        const string Word = "Belagerungswaffen";
        var natural = Gui.Measure(Word, style).X;

        // Four fifths of the natural width needs about 20 * 0.8 = 16, so the word still fits on
        // one line.
        var squeezed = Set(Word, natural * 0.8f, 100);
        // This would need a size of about 6, below the smallest allowed, so the word is cut.
        var hopeless = Set(Word, natural * 0.3f, 16);

        Assert.Equal((1, false), (squeezed.LineCount, squeezed.IsCut));
        Assert.InRange(squeezed.FontSize, 15, 16);
        Assert.Equal((TextLayout.SmallestSize, true), (hopeless.FontSize, hopeless.IsCut));
        Assert.False(Set(Word, 0, 0).IsCut);
    }

    // The three marked pieces are red, lime and blue in reading order; the order is as seen from left to right.
    [Theory]
    [InlineData("{one} {two} {three}", "RGB")]
    [InlineData("{جمع} {الملك} {راياته}", "BGR")]
    [InlineData("{مدينة} {New} {York}", "GBR")]
    [InlineData("{جندي} {12}/{40}", "GBR")]
    [InlineData("{Lord} {جمع} {الملك}", "RBG")]
    [InlineData("{جندي} {John} (5{)}", "GBR")]
    [InlineData("{2}{-}{المستوى}", "BGR")]
    public void MixedDirectionsKeepTheirReadingOrder(string marked, string expected)
    {
        // Each opening brace takes the next colour, so a case may mark three pieces at most.
        var colors = new Queue<string>(["red", "lime", "blue"]);
        var text = string.Concat(marked.Select(c => c == '{' ? $"<color={colors.Dequeue()}>" : c == '}' ? "</color>" : $"{c}"));

        // Sorting by centre gives the order as seen; white glyphs are the unmarked text between
        // the pieces.
        var seen = Quads(text).OrderBy(quad => quad.Area.Center.X).Select(quad => quad.Tint).Where(tint => tint != Color.White);

        // Distinct keeps the first glyph of each colour from the left, so a piece of many letters
        // counts once.
        Assert.Equal(expected, string.Concat(seen.Distinct().Select(tint => tint.R > 0 ? 'R' : tint.G > 0 ? 'G' : 'B')));
    }

    [Fact]
    public void ArabicLettersJoinAndForeignCharactersHaveGlyphsOfTheirOwn()
    {
        // Joined letters take narrower forms, so three together must stay well below three times
        // the width of one alone.
        Assert.True(Gui.Measure("ببب", style).X < 0.75f * 3 * Gui.Measure("ب", style).X);
        // Characters without a glyph would share one substitute image and give fewer than four
        // sources.
        Assert.Equal(4, "王城かب".Select(letter => Quads($"{letter}").Single().Source).Distinct().Count());
    }

    [Fact]
    public void ColourTagsNestTakeNoRoomAndCannotBeTyped()
    {
        const string Tagged = "a<color=red>b<color=#0000ff>c</color>d</color>e</color>";

        // A closing tag returns to the colour around it: d is red again after the blue c, and e is
        // white.
        Assert.Equal([Color.White, Color.Red, Color.Blue, Color.Red, Color.White], Quads(Tagged).Select(quad => quad.Tint));
        Assert.Equal(Gui.Measure("abcde", style), Gui.Measure(Tagged, style));
        // Defused tags are drawn as ordinary characters, so nothing is coloured.
        Assert.All(Quads(ColorTags.Defuse(Tagged)), quad => Assert.Equal(Color.White, quad.Tint));
    }

    private TextLayout Set(string text, float width, float height) =>
        Typesetter.Current.Set(text, style.Look, new(width, height));

    private List<GlyphQuad> Quads(string text)
    {
        var quads = new List<GlyphQuad>();
        Typesetter.Current.AddQuads(text, style, quads);
        return quads;
    }
}
