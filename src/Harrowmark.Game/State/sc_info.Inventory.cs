namespace Harrowmark.Game;

// The player's six categories of items, and what they add up to.
public sealed partial class sc_info
{
    private const float SpeedWithoutShips = 10;
    private const int FootSquad = 0;
    private const int MountedSquad = 2;

    /// <summary>
    /// For each category: its capacity, and how many of a pack animal's places make one of its own (0: none do).
    /// </summary>
    private static readonly (int Capacity, int Bulk)[] Categories = [(60, 1), (60, 1), (9, 3), (9, 3), (30, 1), (99, 0)];

    public List<ClassListInt> inventory = [.. Categories.Select(_ => new ClassListInt())];
    public List<int> inventory_max = [.. new int[Categories.Length]];

    /// <summary>For each category, how many items at its start are kept from sale.</summary>
    public List<int> inventory_not_sell_index = [.. new int[Categories.Length]];

    /// <summary>For each category, the fewest that the player may keep from sale.</summary>
    public List<int> inventory_not_sell_min = [.. new int[Categories.Length]];

    // The fleet's average speed and total capacity.
    public float overall_speed;
    public int overall_capacity;

    public List<int> Inventory(EnumInventoryType category) => inventory[(int)category].value;

    public bool HasRoomIn(EnumInventoryType category) => Inventory(category).Count < inventory_max[(int)category];

    /// <summary>Adds an item whether or not there is room.</summary>
    public void AddInventory(EnumInventoryType category, int item) => Inventory(category).Add(item);

    public void ColculateShips()
    {
        var ships = Inventory(EnumInventoryType.inventory_ships).ConvertAll(item => objects[item]);
        overall_speed = ships.Count > 0 ? ships.Average(ship => ship.Figure(0)) : SpeedWithoutShips;
        overall_capacity = ships.Sum(ship => (int)ship.Figure(1));
    }

    public void ColculateInventoryMax()
    {
        var loads = Inventory(EnumInventoryType.inventory_baggage_animals).ConvertAll(item => (int)objects[item].Figure(0));
        foreach (var (category, (capacity, bulk)) in Categories.Index())
        {
            inventory_max[category] = capacity + (bulk == 0 ? 0 : loads.Sum(load => load / bulk));
        }
    }

    /// <summary>
    /// The defence of what a soldier type wears; with <paramref name="weapon"/>, its other slots count as well.
    /// </summary>
    public int CalculateArmor(ClassGlobalUnit unit, bool weapon)
    {
        var slots = weapon ? unit.armor.Length : Math.Min(unit.armor.Length, ArmorSlots.Boots + 1);
        var sum = 0f;
        for (var slot = 0; slot < slots; slot++)
        {
            sum += objects[unit.Worn(slot)].Figure(0);
        }

        return (int)sum;
    }

    /// <summary>The player's army counts as mounted while its leader has a horse.</summary>
    public void MountArmyLike(ClassGlobalUnit leader) => player_global_unit.squad = leader.IsMounted ? MountedSquad : FootSquad;

    /// <summary>An item's name; for nothing, that nothing is chosen.</summary>
    public string NameOfChoice(int item) => item == Items.Nothing
        ? language.Text(TradeText.NotChosen)
        : language.Text(language.object_name, objects[item].name_index);

    /// <summary>An item's figures as one line of text.</summary>
    public string GetObjectInfo(int item, string joint = "-") => new ItemDescription(objects[item], language, joint).ToString();
}
