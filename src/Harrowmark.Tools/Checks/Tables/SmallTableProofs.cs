/*
 * Compares the smaller tables with the counts fixed here and with one another, and gives a message
 * for each mismatch. Problems tests counts, empty lists and budgets itself, and leaves businesses
 * and banners to their own methods. BusinessFaults yields bare faults, to which Problems adds the
 * file and the name of the business, while BannerFaults writes whole messages.
 */
namespace Harrowmark.Tools;

/// <summary>What must hold of the difficulties, histories, markets and businesses.</summary>
internal static class SmallTableProofs
{
    private const string Markets = "Tables/Markets.json";
    private const int Difficulties = 5;
    private const int Histories = 9;
    private const int ProductSets = 4;
    private const int BusinessNames = 6;

    /// <summary>
    /// The rows that a business may name as its profit_index; they are not one unbroken range, so
    /// they are listed.
    /// </summary>
    private static readonly int[] IncomeRows = [5, 6, 7, 8, 9, 20];

    public static IEnumerable<string> Problems(GameTables tables, sc_info info)
    {
        var market = tables.Market;
        int[] budgets = market.Budgets();

        // Asking for a list finds its misspelt names.
        ClassListInt[][] menus = [market.Armour(), market.Weapons(), market.SiegeEngines(), market.Horses()];
        int[][] offers = [market.Ships(), market.Remedies(), market.Meals(), .. info.product.Select(set => set.product)];
        // Zip stops at the shorter list, so a wrong number of budgets is reported by Count and
        // does not throw here. The budget test skips the first unit type and adds up the first
        // item of each slot: against a budget of 500, a price of 500 passes and 501 is reported.
        return
        [
            .. Count(DifficultyEntry.File, "difficulties", info.difficulties.Length, Difficulties),
            .. Count(StartHistory.File, "histories", tables.Histories.Count, Histories),
            .. Count(Markets, "product sets", info.product.Length, ProductSets),
            .. Count(Markets, "budgets", budgets.Length, info.PlayerClan.units.Length),
            .. menus.Zip([4, 6, 2, 2]).SelectMany(menu => Count(Markets, "lists in a menu", menu.First.Length, menu.Second)),
            .. offers.Where(offer => offer.Length == 0).Select(_ => $"{Markets}: a list is empty."),
            .. info.PlayerClan.units.Zip(budgets).Skip(1)
                .Where(type => type.First.armor.Sum(slot => info.objects[slot.value[0]].price) > type.Second)
                .Select(type => $"{Markets}: {type.First.name} starts over his budget."),
            .. info.buisnese_create.Skip(1).SelectMany(kind =>
                BusinessFaults(kind, info).Select(fault => $"{BusinessEntry.File}: {kind.name}: {fault}")),
            .. BannerFaults(tables),
        ];
    }

    /// <summary>A banner for sale is heraldry, with a charge on its field, and no two are alike.</summary>
    private static IEnumerable<string> BannerFaults(GameTables tables)
    {
        // The list keeps the order of the table, so the arms of banner 3 are at index 2. ToList
        // also spares parsing the arms again for the second check.
        var arms = tables.Banners.Select(banner => banner.Realm is { } realm
            ? Blazon.Of(tables.Realms.Named(realm, BannerEntry.File))
            : Blazon.Parse(banner.Arms ?? "", BannerEntry.File)).ToList();

        // Banner 0 is none, so the table's first row is banner 1.
        foreach (var (banner, number) in tables.Banners.Select((banner, i) => (banner, i + 1)))
        {
            // Only banners with arms of their own need a charge; one that takes the arms of a
            // realm is exempt.
            if (banner.Realm is null && arms[number - 1].Charge is null)
            {
                yield return $"{BannerEntry.File}: banner {number} (\"{banner.Arms}\") bears no charge.";
            }
        }

        var numbered = arms.Select((blazon, i) => (Blazon: blazon, Number: i + 1));
        // Equal blazons fall into one group, so if banners 2, 5 and 7 match there is one message
        // that names all three.
        foreach (var twins in numbered.GroupBy(pair => pair.Blazon).Where(same => same.Count() > 1))
        {
            var numbers = string.Join(", ", twins.Select(pair => pair.Number));
            yield return $"{BannerEntry.File}: banners {numbers} bear the same arms.";
        }
    }

    private static IEnumerable<string> Count(string file, string what, int found, int needed) =>
        found == needed ? [] : [$"{file}: there must be {needed} {what}, not {found}."];

    private static IEnumerable<string> BusinessFaults(ClassBuisneseCreate kind, sc_info info)
    {
        // Name rows 0 to 5 pass. The tests in this method are independent, so one business can
        // yield several faults.
        if (kind.name_index is < 0 or >= BusinessNames || !IncomeRows.Contains(kind.profit_index))
        {
            yield return "its name row or profit row is not one of a business.";
        }

        if (kind.food.Length == 0 || kind.products.Length == 0)
        {
            yield return "it needs food and products.";
        }

        int[] needs = [kind.animals_index, .. kind.objects, .. kind.resources.Select(resource => resource.value)];
        // Except takes the products of all the sets together, so a need is met if any one set
        // sells it. It also drops repeats, so an item needed twice is reported once.
        foreach (int item in needs.Except(info.product.SelectMany(set => set.product)))
        {
            yield return $"no market sells its {info.objects[item].name}.";
        }
    }
}
