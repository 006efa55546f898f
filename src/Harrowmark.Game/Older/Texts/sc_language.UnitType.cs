namespace Harrowmark.Game;

public sealed partial class sc_language
{
    private const int OlderEliteCrossbowman = 38;
    private const int OlderKnightEliteCrossbowman = 41;

    /// <summary>The older list went by grade and then by arm, put the crossbowmen last and had no axemen.</summary>
    private static readonly int[] CurrentRowsInOlderOrder =
    [
        0, 1, 7, 4, 2, 8, 5, 3, 9, 6,
        16, 22, 19, 17, 23, 20, 18, 24, 21, 31,
        32, 33, 34, 35, 36, 37, 38, 39, 40, 41, 42, 43, 44, 45, 46, 47,
        10, 11, 12, 25, 26, 27,
    ];

    /// <summary>Appends the older soldier names to <see cref="unit_type"/>, behind the entries that readers reach.</summary>
    public void UnitType()
    {
        var english = OlderRows(GameLanguage.English);
        english[OlderEliteCrossbowman] = "Elite Crossbowman";
        english[OlderKnightEliteCrossbowman] = "Knight Elite Crossbowman";

        foreach (var entry in Enum.GetValues<GameLanguage>())
        {
            var rows = entry is GameLanguage.English or GameLanguage.Arabic ? english : OlderRows(entry);
            foreach (var row in RowsTranslatedLater(entry))
            {
                rows[row] = english[row];
            }

            unit_type.language.Add(new ClassString(rows));
        }
    }

    private string[] OlderRows(GameLanguage entry) => [.. CurrentRowsInOlderOrder.Select(row => unit_type.Text((int)entry, row))];

    /// <summary>The older rows that are English although the current list translates them or words them otherwise.</summary>
    private static int[] RowsTranslatedLater(GameLanguage entry) => entry switch
    {
        GameLanguage.Japanese => [36, 37],
        GameLanguage.Portuguese => [11, 14, 16, 17, 38, 40],
        GameLanguage.Spanish => [15, 16, 18, 38, 40],
        GameLanguage.Turkish => [11, 17, 19, 38, 41],
        GameLanguage.German => [15],
        _ => [],
    };
}
