/*
 * Compares the order in which the game draws mixed Arabic text with the order that the system's
 * ICU library gives. One test puts every Arabic row of the catalogue into typical surroundings;
 * the long one gathers what the windows really show during a tour. Both pass their texts to
 * AssertInOrder, which compares them line by line and reports the differences in readable form.
 */
namespace Harrowmark.Tests;

/// <summary>Holds the game's own reading order against the system's bidirectional algorithm, over every Arabic text.</summary>
public sealed class ReadingOrderTests : IDisposable
{
    private const int ShownAtMost = 15;

    /// <summary>
    /// Holds a native library, which Dispose frees after each test.
    /// </summary>
    private readonly SystemBidi reference = new();

    /// <summary>The ways in which windows join a row to numbers, names and Latin words.</summary>
    private static readonly Func<string, string>[] Compositions =
    [
        row => row,
        row => $"2-{row}",
        row => $"{row} 12",
        row => $"{row}: 350",
        row => $"{row} 12/40",
        row => $"{row} 50%",
        row => $"{row} -600",
        row => $"{row} +5",
        row => $"{row} 2-3",
        row => $"{row}(7)",
        row => $"{row}-POLAND",
        row => $"FRANCE {row}",
        row => $"{row} John of Kent.",
        row => $"{row} 1.5 {row}",
    ];

    /// <summary>
    /// Indexes stand in for the functions, because the test runner can store and name plain numbers
    /// and so list each composition as a case of its own.
    /// </summary>
    public static TheoryData<int> CompositionIndexes => [.. Enumerable.Range(0, Compositions.Length)];

    [Theory]
    [MemberData(nameof(CompositionIndexes))]
    public void Every_arabic_row_reads_as_the_bidirectional_algorithm_orders_it(int composition) =>
        AssertInOrder(ArabicRows().Select(Compositions[composition]));

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Every_text_of_the_windows_in_arabic_reads_as_the_bidirectional_algorithm_orders_it()
    {
        var shown = new HashSet<string>();
        // The witness collects the texts on show while the tour plays; the set drops those that
        // come up again.
        var settings = new TourSettings((int)GameLanguage.Arabic, (1280, 720))
        {
            Witness = () => shown.UnionWith(Gui.Shown.Texts().Select(text => ColorTags.Strip(text.Text))),
        };

        foreach (var chapter in Discovery.All<IWindowChapter>(typeof(Tour).Assembly))
        {
            // The steps are read to the end, because a lazy sequence would otherwise play nothing.
            _ = Tour.Play(chapter, settings).ToList();
        }

        // Guards against an empty success: without at least one text that mixes Arabic letters and
        // digits, the comparison would prove little.
        Assert.Contains(shown, text => text.Any(letter => letter is >= '\u0600' and <= '\u06FF') && text.Any(char.IsDigit));
        AssertInOrder(shown);
    }

    public void Dispose() => reference.Dispose();

    private void AssertInOrder(IEnumerable<string> texts)
    {
        // Each line is ordered on its own, so a text is split before it is compared.
        var different = texts.SelectMany(text => text.Split('\n')).Distinct().Where(text => !Agrees(text)).ToList();

        Assert.True(different.Count == 0, $"{different.Count} texts are drawn out of order:\n" + string.Join(
            "\n", different.Take(ShownAtMost).Select(text => $"{Show(text)}\n  game: {Drawn(text)}\n  ICU:  {Reference(text)}")));
    }

    /// <summary>
    /// OfType leaves out rows that hold no text, and the colour tags go because they are never
    /// drawn.
    /// </summary>
    private static IEnumerable<string> ArabicRows() =>
        GameTexts.Catalog.Files[(int)GameLanguage.Arabic].Sections.Values
            .SelectMany(section => section.Rows.Values)
            .OfType<string>()
            .Select(ColorTags.Strip);

    /// <summary>
    /// Both sides get the base direction that the game chose, so this tests the ordering within a
    /// line and not the choice of direction.
    /// </summary>
    private bool Agrees(string text) =>
        ReadingOrder.DrawingOrder(text).SequenceEqual(reference.DrawingOrder(text, ReadingOrder.StartsRightToLeft(text)));

    /// <summary>
    /// Positions count UTF-16 units, so each is shown singly, from left to right.
    /// </summary>
    private static string Drawn(string text) => string.Concat(ReadingOrder.DrawingOrder(text).Select(at => Show(text[at])));

    private string Reference(string text) =>
        string.Concat(reference.DrawingOrder(text, ReadingOrder.StartsRightToLeft(text)).Select(at => Show(text[at])));

    private static string Show(string text) => string.Concat(text.Select(Show));

    /// <summary>Marks that cannot be seen are named; letters are shown as they are, each on its own.</summary>
    private static string Show(char character) => character switch
    {
        '\u200F' => "<RLM>",
        '\u200E' => "<LRM>",
        _ => $"{character}",
    };
}
