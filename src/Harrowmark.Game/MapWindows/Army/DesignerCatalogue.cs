namespace Harrowmark.Game;

/// <summary>The items from which the player may equip his own soldier types.</summary>
/// <param name="Armour">The lists of every market's armourer, in the order of <see cref="ArmourShopText"/>.</param>
/// <param name="Weapons">The weaponsmith's, in the order of <see cref="WeaponShopText"/>.</param>
/// <param name="Horses">The stable's.</param>
public sealed record DesignerCatalogue(ClassListInt[] Armour, ClassListInt[] Weapons, ClassListInt[] Horses)
{
    /// <summary>One list for each of the <see cref="ArmorSlots"/>: what every market sells, then what the realms do.</summary>
    public ClassListInt[] Build(sc_info info)
    {
        ClassListInt[][] shelves =
        [
            [Armour[(int)ArmourShopText.Helmets]],
            [Armour[(int)ArmourShopText.Costumes]],
            [Armour[(int)ArmourShopText.Boots]],
            [Armour[(int)ArmourShopText.Shields]],
            Weapons[..(int)WeaponShopText.Bows],
            [Weapons[(int)WeaponShopText.Bows]],
            Horses,
        ];
        var regional = info.clan.SelectMany(WaresOf).ToLookup(item => info.objects[item].type);
        return [.. shelves.Select((lists, slot) =>
            new ClassListInt { value = [.. lists.SelectMany(list => list.value), .. regional[slot]] })];
    }

    /// <summary>A realm adds its armour, three of them without their shields; France adds its weapons and horses too.</summary>
    private static IEnumerable<int> WaresOf(ClassClan clan)
    {
        var withoutShields = clan.index is Clans.Germany or Clans.Poland or Clans.Pirates;
        return clan.shop.Take(clan.index == Clans.France ? clan.shop.Length : 1)
            .SelectMany(tab => tab.type.Where((_, shelf) => !withoutShields || shelf != (int)ArmourShopText.Shields))
            .SelectMany(shelf => shelf.obj);
    }
}
