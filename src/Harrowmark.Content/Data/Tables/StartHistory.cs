namespace Harrowmark.Content;

/// <summary>A past that the player can choose for his hero, which each realm dresses in its own way.</summary>
/// <param name="Draws">How often he draws from <paramref name="Goods"/> at the highest difficulty.</param>
public sealed record StartHistory(
    string Name, int Grade, ItemGroup[] Wears, int Draws, string[] Goods, string[] Gifts, string? Ship = null)
{
    public const string File = "Tables/Histories.json";

    // The hero's skin comes with his face, so the shape of his head is free of his people.
    private static readonly int[] Heads = [0, 1, 2, 3, 4, 5];

    internal ClassClanPlayerHistory Create(Realm realm, Wardrobe wardrobe, GameTables tables)
    {
        string place = $"{File}: {Name}";
        var items = tables.Items;
        var people = tables.PeopleOf(realm);
        var armor = Outfit.Of(Wears.SelectMany(group => wardrobe.Choices(group, Grade, $"{realm}: {Name}")), items);
        int[] gifts = items.IndexesOf(Gifts, place);
        return new ClassClanPlayerHistory
        {
            name = Name,
            money = armor.Select(slot => slot.value[0]).Concat(gifts).Sum(item => items.At(item)!.Price),
            ship = Ship is null ? Items.DefaultShip : items.Named(Ship, place).Index,
            inventory_count = Draws,
            hair_color = [.. people.HairColours],
            Faces = [.. people.Heads],
            body = [new([.. Heads]), new([.. people.Hair]), new([.. people.Beards])],
            armor = armor,
            inventory = ByCategory(items.IndexesOf(Goods, place), _ => EnumInventoryType.inventory_provisions),
            inventory_main = ByCategory(gifts, gift => CategoryOf(items.At(gift)!)),
        };
    }

    private static ClassInt[] ByCategory(int[] items, Func<int, EnumInventoryType> categoryOf) =>
        [.. Enum.GetValues<EnumInventoryType>().Select(category =>
            new ClassInt([.. items.Where(item => categoryOf(item) == category)]))];

    private static EnumInventoryType CategoryOf(ItemEntry item) => item.Group switch
    {
        ItemGroup.Food => EnumInventoryType.inventory_provisions,
        ItemGroup.Ram or ItemGroup.SiegeTower or ItemGroup.Catapult or ItemGroup.FireStones =>
            EnumInventoryType.inventory_siege_weapons,
        ItemGroup.Ship => EnumInventoryType.inventory_ships,
        ItemGroup.Resource or ItemGroup.Fitting or ItemGroup.Livestock => EnumInventoryType.inventory_business_goods,
        ItemGroup.PackAnimal => EnumInventoryType.inventory_baggage_animals,
        _ => EnumInventoryType.inventory_things,
    };
}
