/*
 * Answers two of the advisor's topics, trade and booty, from the stock of the towns whose markets
 * are open. Trade looks through the kinds of goods twice, once for low and once for high prices,
 * and names one town for each kind that has a match. Both answers are put together by Listing and
 * shown through Say.
 */
namespace Harrowmark.Game;

// The advisor on where to buy and sell.
public sealed partial class gwn_advisor
{
    // Percentages of the usual price; each step of difficulty brings both nearer to it.
    private const int Cheap = 87;
    private const int Dear = 113;
    private const int DifficultyStep = 2;

    private const float FarthestTown = 100_000;

    /// <summary>
    /// A lazy query: the markets are filtered again each time it is enumerated, so it follows the
    /// current state.
    /// </summary>
    private IEnumerable<sc_global_unit> OpenTowns =>
        script_game.OpenMarkets.Where(settlement => settlement.global_unit.type == EnumGlobalUnitType.town);

    public void Trade() => Say(
        Text(AdvisorText.Trade),
        Text(AdvisorText.ForExample)
        + Listing(AdvisorText.LowPrices, FindLowPrice().Select(Describe))
        + Listing(AdvisorText.HighPrices, FindHighPrice().Select(Describe)));

    public void Booty()
    {
        // Lists the towns whose price index has fallen below 1; if there are none, the heading is
        // left out too.
        var glutted = OpenTowns.Where(town => town.Stock.price_index < 1).Select(town => town.global_unit.name_text).ToList();
        Say(Text(AdvisorText.Trophies) + (glutted.Count > 0 ? Listing(AdvisorText.RecentlySoldAt, glutted) : ""));
    }

    /// <summary>
    /// At difficulty 2 the limit is 87 + 4 = 91, so a price of 90 counts as cheap and 91 does not.
    /// </summary>
    public List<ClassProductBuild> FindLowPrice() =>
        NearestForEachKind(percent => percent < Cheap + (DifficultyStep * script_info.difficulty));

    /// <summary>
    /// At difficulty 2 the limit is 113 - 4 = 109, so a price of 110 counts as dear and 109 does
    /// not.
    /// </summary>
    public List<ClassProductBuild> FindHighPrice() =>
        NearestForEachKind(percent => percent > Dear - (DifficultyStep * script_info.difficulty));

    /// <summary>
    /// Gives at most one entry for each kind, in the order of the product table. The price is
    /// tested before the distance, so a nearer town with an unsuitable price does not hide a
    /// farther one that suits.
    /// </summary>
    private List<ClassProductBuild> NearestForEachKind(Func<int, bool> priceSuits) =>
    [
        .. from kind in Enumerable.Range(0, language.product_type.RowCount)
           let towns = OpenTowns.Where(town => priceSuits(town.Stock.goods_price[kind]))
           let nearest = sc_global_game.Nearest(towns, script_game.script_unit.Position, FarthestTown)
           where nearest is not null
           select new ClassProductBuild(nearest, kind),
    ];

    private string Describe(ClassProductBuild bargain) =>
        $"{language.Text(language.product_type, bargain.product)} - {bargain.build.global_unit.name_text},";

    private string Listing(AdvisorText heading, IEnumerable<string> lines) =>
        $"\n\n{Text(heading)}{string.Concat(lines.Select(line => $"\n    {line}"))}";

    /// <summary>A town, and a kind of goods that is cheap or dear there.</summary>
    public sealed record ClassProductBuild(sc_global_unit build, int product);
}
