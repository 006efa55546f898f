/*
 * Builds an sc_info by hand, so that state tests need no campaign. WithoutLooks fills the tables
 * for items, clans, scenarios and units, and NewInfo then passes the result to Appearance.Fill.
 * Tables refer to each other by position, so item numbers, clan indexes and array order must stay
 * in step.
 */
namespace Harrowmark.Tests;

/// <summary>
/// The least tables that a game-state holder can run on: three clans of three soldier types, and a few real items.
/// </summary>
internal static class SmallTables
{
    /// <summary>
    /// These numbers are positions in the objects array, and must not collide with the Items
    /// numbers that NewItems also fills.
    /// </summary>
    public const int Helmet = 1;
    public const int Sword = 2;
    public const int Greatsword = 3;
    public const int Bread = 5;
    public const int Timber = 6;
    public const int Galley = 7;

    public static sc_info NewInfo()
    {
        var info = WithoutLooks();
        Appearance.Fill(info);
        return info;
    }

    /// <summary>
    /// Each clan's index equals its place in the array. The single map unit has -1 for home and
    /// owner, so it points at no other unit.
    /// </summary>
    private static sc_info WithoutLooks() => new()
    {
        objects = NewItems(),
        flag = [new(), new()],
        difficulties = [new(), new(), new(), new(), new()],
        buisnese_create = [new(), new() { objects = [Timber, Timber] }],
        clan = [NewClan(0), NewClan(1), NewClan(2)],
        mod_type = [NewScenario(1300), NewScenario(1200)],
        global_unit = [new() { home = -1, owner = -1 }],
    };

    private static ClassObject[] NewItems()
    {
        // The array ends at DefaultShip, so a higher item number would fall outside it. Slots not
        // replaced below keep one zero in info, so reading their first value works.
        var items = Enumerable.Range(0, Items.DefaultShip + 1).Select(_ => new ClassObject { info = [0] }).ToArray();
        items[Helmet] = new() { type = ItemKinds.Helmet, info = [4.6f] };
        // The order within info depends on the kind: damage then length for weapons, speed then
        // capacity for ships. The fractions show where the game cuts them off, so changing them
        // alters expected results in PlayerStateTests.
        items[Sword] = new() { type = ItemKinds.Melee, info = [20.6f, 1.5f] };
        items[Greatsword] = new() { type = ItemKinds.Melee, type2 = WeaponClasses.TwoHanded, info = [30, 2] };
        items[Items.PackAnimal] = new() { type = ItemKinds.PackAnimal, info = [20] };
        items[Bread] = new() { type = ItemKinds.Food, info = [15] };
        items[Timber] = new() { type = ItemKinds.FirstBusinessGood + 1 };
        items[Galley] = new() { type = ItemKinds.Ship, info = [15, 60.9f] };
        items[Items.FireStone] = new() { type = ItemKinds.FireStones };
        items[Items.DefaultCatapult] = new() { type = ItemKinds.Catapult, info = [300, 80] };
        items[Items.DefaultShip] = new() { type = ItemKinds.Ship, info = [10, 30.9f] };
        return items;
    }

    private static ClassClan NewClan(int index) => new()
    {
        index = index,
        name_index = index,
        ships = [Items.DefaultShip],
        units = [NewSoldier(), NewSoldier(), NewSoldier()],
    };

    /// <summary>
    /// The armour has a slot for every number up to Melee, each with its own ClassInt, so wearing
    /// an item in one slot leaves the others empty.
    /// </summary>
    private static ClassGlobalUnit NewSoldier() => new()
    {
        level = 1,
        health = 50,
        power = 5,
        accuracy = 5,
        lider = 10,
        body = [new(0), new(0), new(0)],
        armor = [.. Enumerable.Range(0, ArmorSlots.Melee + 1).Select(_ => new ClassInt(Items.Nothing))],
    };

    private static ClassMod NewScenario(int year) => new() { year = year, all_clans = [0, 1, 2] };
}
