namespace Harrowmark.Game;

/// <summary>
/// Sorts goods by taking out the best one again and again. It gives up comparing after a fixed number of comparisons, so
/// beyond 199 entries the rest keeps its order.
/// </summary>
public static class PriceOrder
{
    private const int Budget = 20_000;
    private const int HighestPrice = 10_000_000;

    /// <summary>Empties the list, and returns its entries in a new one.</summary>
    public static List<T> DearestFirst<T>(List<T> goods, Func<T, int> price) => TakeInOrder(goods, price, worst: 0);

    /// <inheritdoc cref="DearestFirst"/>
    public static List<T> CheapestFirst<T>(List<T> goods, Func<T, int> price) =>
        TakeInOrder(goods, good => -price(good), -HighestPrice);

    private static List<T> TakeInOrder<T>(List<T> goods, Func<T, int> merit, int worst)
    {
        var sorted = new List<T>(goods.Count);
        var comparisons = 0;
        while (goods.Count > 0)
        {
            var (best, bestMerit) = (0, worst);
            for (var i = 0; i < goods.Count && comparisons++ < Budget; i++)
            {
                if (merit(goods[i]) > bestMerit)
                {
                    (best, bestMerit) = (i, merit(goods[i]));
                }
            }

            sorted.Add(goods[best]);
            goods.RemoveAt(best);
        }

        return sorted;
    }
}
