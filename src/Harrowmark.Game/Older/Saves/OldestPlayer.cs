/*
 * Loads the player of the oldest save straight into info, without going through a slot. Read takes
 * names and difficulty first, lets PlayerFile exchange the parts that it shares with other
 * layouts, and then turns the old item lists and counts into inventory entries. Those entries are
 * appended to the inventories, so a second Read on the same info would enter them twice.
 */
namespace Harrowmark.Game;

/// <summary>Reads the player from the single save from before there were slots.</summary>
internal sealed class OldestPlayer(sc_info info)
{
    private readonly SaveRecord root = KeyRecord.OldestReader();

    public void Read()
    {
        info.player_name = Preferences.GetString(SaveSlot.PlayerNameKey);
        info.PlayerClan.name = info.PlayerClan.name_text = Preferences.GetString(SaveSlot.ClanNameKey);
        root.Number(SaveSlot.DifficultyKey, ref info.difficulty, Limits.IndexOf(info.difficulties));
        // Nation and history are set to fixed values here, not read from the save.
        info.save_info.player_nation = Clans.Rus;
        info.save_info.player_history = 0;
        info.player_unit.man = Preferences.IsOn("player_man") ? BodyKinds.Man : BodyKinds.Woman;

        var shared = new PlayerFile(info, root);
        shared.ExchangeProgress();
        shared.ExchangeColours();
        shared.ExchangeBodyParts();
        info.AddMoney(Preferences.GetInt("money"));
        shared.ExchangeCounters();
        shared.ExchangeHero();
        shared.ExchangeArmour();

        ReadItemLists();
        ReadCountedItems();
        ReadShips();
        foreach (var (k, banner) in info.flag.Index())
        {
            banner.buyed = Read(root.Entry("", k), "fl", Limits.Any) == 1;
        }
    }

    /// <summary>
    /// Turns the by-reference Number into a return value, starting from 0.
    /// </summary>
    private static int Read(SaveRecord record, string key, Limits limits)
    {
        var value = 0;
        record.Number(key, ref value, limits);
        return value;
    }

    private void ReadItemLists()
    {
        // Only this list is sorted by the kind of item; the trade list below goes into the
        // provisions whole.
        foreach (var item in ReadItemList("i"))
        {
            info.AddInventory(CategoryOf(info.objects[item].type), item);
        }

        info.Inventory(EnumInventoryType.inventory_provisions).AddRange(ReadItemList("inventory_trade"));
    }

    private static EnumInventoryType CategoryOf(int kind) => kind switch
    {
        ItemKinds.Catapult => EnumInventoryType.inventory_siege_weapons,
        _ when ItemKinds.IsBusinessGood(kind) => EnumInventoryType.inventory_business_goods,
        _ => EnumInventoryType.inventory_things,
    };

    private IEnumerable<int> ReadItemList(string key) =>
        ReadItems(key, OldestKeys.ItemListLength).Where(item => item != Items.Nothing);

    /// <summary>
    /// The limits tie a value to an index of info.objects, which ReadItemLists relies on when it
    /// looks up the type.
    /// </summary>
    private IEnumerable<int> ReadItems(string key, int count) =>
        Enumerable.Range(0, count).Select(i => Read(root.Entry("", i), key, Limits.IndexOf(info.objects)));

    private void ReadCountedItems()
    {
        var siege = info.Inventory(EnumInventoryType.inventory_siege_weapons);
        // The position in SiegeItems is also the key's suffix: a 3 under siege_weapon1 adds three
        // siege towers.
        foreach (var (n, item) in OldestKeys.SiegeItems.Index())
        {
            siege.AddRange(Enumerable.Repeat(item, Read(root.Entry("", n), OldestKeys.SiegeWeapon, Limits.Length)));
        }

        siege.AddRange(Enumerable.Repeat(Items.FireStone, Read(root, "fire_stone", Limits.Length)));
        var animals = Enumerable.Repeat(Items.PackAnimal, Read(root, "cammels", Limits.Length));
        info.Inventory(EnumInventoryType.inventory_baggage_animals).AddRange(animals);
    }

    /// <summary>
    /// The count is read first and sets how many entries follow; unlike the item lists, empty ones
    /// are not filtered out.
    /// </summary>
    private void ReadShips() =>
        info.Inventory(EnumInventoryType.inventory_ships).AddRange(ReadItems("sh", Read(root, "shc", Limits.Length)));
}
