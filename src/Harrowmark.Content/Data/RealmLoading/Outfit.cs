namespace Harrowmark.Content;

/// <summary>Sorts items into the equipment slots of a soldier type.</summary>
internal static class Outfit
{
    /// <summary>Several items of one kind become that slot's candidates; a slot without any holds nothing.</summary>
    public static ClassInt[] Of(IEnumerable<int> indexes, ItemTable items)
    {
        var byKind = indexes.ToLookup(index => items.At(index)!.Traits.Kind);
        return [.. Enumerable.Range(0, ArmorSlots.SoldierCount).Select(slot =>
            new ClassInt([.. byKind[slot].DefaultIfEmpty(Items.Nothing)]))];
    }

    /// <summary>What a beaten soldier may leave behind: anything he carried but his horse.</summary>
    public static ClassInt Loot(ClassGlobalUnit unit) =>
        new([.. unit.armor.Take(ArmorSlots.Horse).SelectMany(slot => slot.value).Where(item => item != Items.Nothing)]);
}
