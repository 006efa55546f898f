namespace Harrowmark.Content;

/// <summary>The small tables that belong to the map's controller.</summary>
internal static class MapTables
{
    /// <summary>A share repays itself in this many weeks.</summary>
    private const int PaybackWeeks = 12;

    /// <summary>Of a share in a coop, a pigsty, a stable, a windmill and a sawmill.</summary>
    private static readonly int[] SharePrices = [3600, 5400, 7200, 9600, 12000];

    public static ClassBisnes[] Shares() =>
        [.. SharePrices.Select(price => new ClassBisnes { price = price, profit = price / PaybackWeeks })];

    public static Color[] NewsColors() =>
        [.. Enumerable.Range(0, (int)NewsColor.Products + 1).Select(kind => ColorOf((NewsColor)kind))];

    private static Color ColorOf(NewsColor kind) => kind switch
    {
        NewsColor.Food => Color.Hex(0xF0C27B),
        NewsColor.TaskCompleted => Color.Hex(0x9FE07A),
        NewsColor.TaskFailed or NewsColor.Supplier => Color.Hex(0xFF8A70),
        NewsColor.Relations => Color.Hex(0xA9D1F5),
        NewsColor.LordSupport => Color.Hex(0xD9B8F0),
        NewsColor.Stamina => Color.Hex(0xE8E08A),
        NewsColor.Products => Color.Hex(0xC6E6A2),
        _ => Color.White,
    };
}
