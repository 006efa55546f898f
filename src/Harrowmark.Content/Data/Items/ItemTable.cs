/*
 * Reads the item files into two dictionaries over the same entries and turns those into game
 * objects on demand. The constructor passes each entry through Add, which checks it before storing
 * it, so a bad entry stops the load with a message that names its file. The sorted index then
 * gives the order of Entries and the length of the array from CreateObjects.
 */
namespace Harrowmark.Content;

/// <summary>Every item of the game, by index and by name. Indexes that no entry takes are gaps, which nothing offers.</summary>
public sealed class ItemTable
{
    private const string Folder = "Items";
    private const int ArrowProjectile = 0;
    private const int BoltProjectile = 1;

    private readonly SortedDictionary<int, ItemEntry> byIndex = [];
    private readonly Dictionary<string, ItemEntry> byName = [];

    internal ItemTable(TableReader reader)
    {
        foreach (string file in DataFiles.In(Folder))
        {
            foreach (var (group, entries) in reader.Read<Dictionary<ItemGroup, ItemEntry[]>>(file))
            {
                // Group and File are not read from the JSON. They must be set before Add, whose
                // checks look up the group's traits and whose messages quote the file.
                Array.ForEach(entries, entry => Add(entry with { Group = group, File = file }));
            }
        }
    }

    public IEnumerable<ItemEntry> Entries => byIndex.Values;

    public ItemEntry? At(int index) => byIndex.GetValueOrDefault(index);

    /// <param name="wantedBy">The file and entry that name it, for the message when there is no such item.</param>
    public ItemEntry Named(string name, string wantedBy = Folder) =>
        byName.GetValueOrDefault(name) ?? throw new InvalidDataException($"{wantedBy}: there is no item \"{name}\".");

    public int[] IndexesOf(IEnumerable<string> names, string wantedBy) => [.. names.Select(name => Named(name, wantedBy).Index)];

    /// <summary>The items of one region's file, such as "Western".</summary>
    public IEnumerable<ItemEntry> OfRegion(string region) => Entries.Where(entry => entry.File == $"{Folder}/{region}.json");

    /// <summary>A fresh table for a scene.</summary>
    public ClassObject[] CreateObjects()
    {
        // An entry with this index has to exist, or the lookup throws.
        var gap = byIndex[Items.Nothing];
        // An object's position is its item's index, and the sorted keys put the highest last.
        // Entries at 0, 1 and 3 give four objects, with slot 2 built from the gap entry.
        return [.. Enumerable.Range(0, byIndex.Keys.Last() + 1).Select(index => CreateObject(At(index) ?? gap))];
    }

    internal ItemEntry Add(ItemEntry entry)
    {
        var traits = entry.Traits;
        if (entry.Stats.Length != traits.Stats)
        {
            throw new InvalidDataException($"{entry}: needs {traits.Stats} stats, not {entry.Stats.Length}.");
        }

        if (entry.ShownName is null)
        {
            throw new InvalidDataException($"{entry}: must say what it is \"called\".");
        }

        if (!byIndex.TryAdd(entry.Index, entry))
        {
            throw new InvalidDataException($"{entry}: index {entry.Index} is taken by {byIndex[entry.Index]}.");
        }

        return byName.TryAdd(entry.Name, entry)
            ? entry
            : throw new InvalidDataException($"{entry}: the name is taken in {byName[entry.Name].File}.");
    }

    private static ClassObject CreateObject(ItemEntry entry)
    {
        var traits = entry.Traits;
        var item = new ClassObject
        {
            name = entry.Name,
            name_index = (int)entry.ShownName.GetValueOrDefault(),
            price = entry.Price,
            type = traits.Kind,
            type2 = entry.Variant ?? traits.Variant,
            physic_material = traits.HitMaterial,
            info = Figures(entry),
        };
        ItemModels.Dress(item, entry);
        return item;
    }

    /// <summary>
    /// The projectile number follows the weapon's own stats. Add has already fixed their count for
    /// the group, so it lands at a known position: after three stats, at index 3. Each case builds
    /// a new array, so changing an object's figures leaves the entry alone.
    /// </summary>
    private static float[] Figures(ItemEntry entry) => entry.Group switch
    {
        ItemGroup.Bow => [.. entry.Stats, ArrowProjectile],
        ItemGroup.Crossbow => [.. entry.Stats, BoltProjectile],
        // The windows read a first figure of whatever is chosen.
        _ when entry.Stats.Length == 0 => [0],
        _ => [.. entry.Stats],
    };
}
