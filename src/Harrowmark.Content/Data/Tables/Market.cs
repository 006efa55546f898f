namespace Harrowmark.Content;

/// <summary>What is on sale everywhere, as item indexes, for the windows that list it. Every call gives fresh lists.</summary>
public sealed class Market
{
    private readonly MarketEntry entry;
    private readonly ItemTable items;

    internal Market(MarketEntry entry, ItemTable items) => (this.entry, this.items) = (entry, items);

    /// <summary>The four sets from which a settlement's stock is drawn: resources, animals, fittings, baggage animals.</summary>
    public ClassProduct[] Products() =>
        [.. entry.Products.Select(set => new ClassProduct { name = set.Key, product = Find(set.Value) })];

    /// <summary>Costumes, helmets, boots, shields.</summary>
    public ClassListInt[] Armour() => Lists(entry.Armour);

    /// <summary>Swords, axes, spears, maces, bows, crossbows.</summary>
    public ClassListInt[] Weapons() => Lists(entry.Weapons);

    /// <summary>Rams, towers and fire stones; catapults.</summary>
    public ClassListInt[] SiegeEngines() => Lists(entry.Siege);

    /// <summary>Horses; ponies.</summary>
    public ClassListInt[] Horses() => Lists(entry.Horses);

    public int[] Ships() => Find(entry.Ships);

    /// <summary>The healer's goods.</summary>
    public int[] Remedies() => Find(entry.Remedies);

    /// <summary>The tavern's fare.</summary>
    public int[] Meals() => Find(entry.Meals);

    /// <summary>What the player may spend on equipping each of his soldier types, by its row.</summary>
    public int[] Budgets() => [.. entry.Budgets];

    private int[] Find(string[] names) => items.IndexesOf(names, MarketEntry.File);

    private ClassListInt[] Lists(string[][] lists) =>
        Array.ConvertAll(lists, names => new ClassListInt { value = [.. Find(names)] });
}

/// <summary>The market as its file lists it.</summary>
internal sealed record MarketEntry(
    OrderedDictionary<string, string[]> Products,
    string[][] Armour,
    string[][] Weapons,
    string[][] Siege,
    string[][] Horses,
    string[] Ships,
    string[] Remedies,
    string[] Meals,
    int[] Budgets)
{
    public const string File = "Tables/Markets.json";
}
