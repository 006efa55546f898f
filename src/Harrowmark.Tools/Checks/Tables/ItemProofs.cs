/*
 * Checks the item table in three passes: the indexes that code refers to directly, each entry by
 * itself, and entries against their peers for price. Problems gathers all three into one list of
 * messages. GapsInRange stands apart from that list, since it judges one region at a time and its
 * caller must name the region.
 */
namespace Harrowmark.Tools;

/// <summary>What must hold of the item table.</summary>
internal static class ItemProofs
{
    /// <summary>
    /// An exclusive upper bound: variants 0 to 9 pass and 10 is reported.
    /// </summary>
    private const int PriceClasses = 10;

    /// <summary>The indexes that the rules and scenes name, and what they expect there.</summary>
    private static readonly (int[] Indexes, ItemGroup[] Groups)[] Fixed =
    [
        ([Items.Nothing], [ItemGroup.Nothing]),
        ([Items.PackAnimal], [ItemGroup.PackAnimal]),
        ([Items.Ram, Items.SecondRam], [ItemGroup.Ram]),
        ([Items.SiegeTower], [ItemGroup.SiegeTower]),
        ([Items.FireStone], [ItemGroup.FireStones]),
        ([Items.SecondCatapult, Items.DefaultCatapult], [ItemGroup.Catapult]),
        ([Items.DefaultShip], [ItemGroup.Ship]),
        ([Items.DefaultBody, 211, 231, 232], [ItemGroup.Costume]),
        ([Items.DefaultLegs, 586, 588], [ItemGroup.Boots]),
        ([Items.ProductShelf, Items.FoodShelf], [ItemGroup.Fitting]),
        (Span(Items.FirstTradeGood, Items.LastTradeGood), [ItemGroup.Food]),
        ([Items.DefaultWeapon, 46, 56, 69], [ItemGroup.Sword, ItemGroup.Axe, ItemGroup.Mace, ItemGroup.TwoHanded]),
        ([70], [ItemGroup.Bow]),
        ([Items.TestShield, 512], [ItemGroup.Shield]),
        (Span(Items.FirstBannerPole, Items.LastBannerPole), [ItemGroup.Standard]),
    ];

    /// <summary>
    /// The spread builds the whole list at once, so the table is read in full before the caller
    /// sees the first message.
    /// </summary>
    public static IEnumerable<string> Problems(ItemTable items) =>
        [.. FixedIndexes(items), .. items.Entries.SelectMany(Faults), .. Bargains(items)];

    /// <summary>A region that realms are equipped from needs every kind of arms, and armour in every grade.</summary>
    public static IEnumerable<string> GapsInRange(ItemTable items, string region)
    {
        // Groups the region's grades by item group. A group with no items gives an empty sequence,
        // which counts 0 below and so is reported as lacking.
        var grades = items.OfRegion(region).ToLookup(item => item.Group, item => item.Grade);
        // Both range tests rest on the order of ItemGroup: Helmet to Costume need as many distinct
        // grades as BestGrade, the later groups up to Horse just one item. Two helmets of the same
        // grade count once. Moving a member of the enum changes what is demanded of it.
        var lacking = Enum.GetValues<ItemGroup>()
            .Where(group => group is >= ItemGroup.Helmet and <= ItemGroup.Horse and not ItemGroup.Standard)
            .Where(group => grades[group].Distinct().Count() < (group <= ItemGroup.Costume ? ItemEntry.BestGrade : 1));
        return lacking.Select(group => $"Items/{region}.json: has too few grades of {group}.");
    }

    /// <summary>
    /// Both ends are included, hence the + 1: Span(5, 8) gives 5, 6, 7 and 8.
    /// </summary>
    private static int[] Span(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    /// <summary>
    /// An index with no item is reported too, under the general name "Items" because there is no
    /// entry to name.
    /// </summary>
    private static IEnumerable<string> FixedIndexes(ItemTable items) =>
        from expected in Fixed
        from index in expected.Indexes
        let item = items.At(index)
        where item is null || !expected.Groups.Contains(item.Group)
        select $"{item?.ToString() ?? "Items"}: the rules need a {string.Join(" or ", expected.Groups)} at index {index}.";

    /// <summary>
    /// The rules do not exclude one another, so one item can yield several messages.
    /// </summary>
    private static IEnumerable<string> Faults(ItemEntry item)
    {
        // The empty item is exempt from every rule below.
        if (item.Group == ItemGroup.Nothing)
        {
            yield break;
        }

        // An item without stats passes the second test, since Any is false on an empty list.
        if (item.Price <= 0 || item.Stats.Any(stat => stat <= 0))
        {
            yield return $"{item}: its price and stats must be above 0.";
        }

        // The "or" belongs to the pattern, so IsEquipment guards both bounds and goods of any
        // grade pass.
        if (item.IsEquipment && item.Grade is < 1 or > ItemEntry.BestGrade)
        {
            yield return $"{item}: its grade must be 1 to {ItemEntry.BestGrade}.";
        }

        if (!item.IsEquipment && !GoodsModels.Knows(item.Look))
        {
            yield return $"{item}: there is no model for the look \"{item.Look}\".";
        }

        if (item.Variant is < 0 or >= PriceClasses)
        {
            yield return $"{item}: its variant must be below {PriceClasses}.";
        }
    }

    /// <summary>An item that beats another of its group in every figure must not be the cheaper.</summary>
    private static IEnumerable<string> Bargains(ItemTable items) =>
        from peers in items.Entries.Where(item => item.Stats.Length > 0).GroupBy(item => (item.Group, item.Instant))
        from item in peers
        let dearer = peers.FirstOrDefault(other => other.Price > item.Price && Beats(item, other))
        where dearer is not null
        select $"{item}: is better than {dearer.Name} but costs less.";

    /// <summary>
    /// At least as good in each figure and not equal in all. So 5, 3 beats 5, 2, while 6, 1 and 5,
    /// 2 do not beat each other, and equal items may differ in price.
    /// </summary>
    private static bool Beats(ItemEntry item, ItemEntry other) =>
        item.Stats.Zip(other.Stats).All(pair => pair.First >= pair.Second) && !item.Stats.SequenceEqual(other.Stats);
}
