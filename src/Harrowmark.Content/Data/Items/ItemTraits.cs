/*
 * Gives the figures that an item group's members share, from a fixed table that keeps no state.
 * The Kind is more than a label: Outfit.Of uses it as the number of the equipment slot that an
 * item goes to, so another Kind here moves the group's items to another slot or out of a soldier's
 * outfit.
 */
namespace Harrowmark.Content;

/// <summary>What the items of a group have in common.</summary>
/// <param name="Called">The name shown to the player; none where each item must give its own.</param>
/// <param name="Stats">How many figures an entry lists.</param>
public sealed record ItemTraits(int Kind, ItemNameText? Called, int Stats, int Variant = 0, int HitMaterial = 0)
{
    /// <summary>
    /// Blunt and Point are passed last, as HitMaterial; a group that names neither, such as Sword
    /// or Axe, keeps 0.
    /// </summary>
    private const int Blunt = 1;
    private const int Point = 3;

    /// <summary>
    /// Nothing takes the helmet's traits, so Outfit.Of puts an item of that group among the helmet
    /// candidates. A group without a row throws, so a new ItemGroup needs one here before its items
    /// can be read for traits.
    /// </summary>
    public static ItemTraits Of(ItemGroup group) => group switch
    {
        ItemGroup.Nothing or ItemGroup.Helmet => new(ItemKinds.Helmet, ItemNameText.Helmet, 1),
        ItemGroup.Costume => new(ItemKinds.Costume, ItemNameText.Costume, 1),
        ItemGroup.Boots => new(ItemKinds.Boots, ItemNameText.Boots, 1),
        ItemGroup.Shield => new(ItemKinds.Shield, ItemNameText.Shield, 2),
        ItemGroup.Sword => new(ItemKinds.Melee, ItemNameText.Sword, 2, WeaponClasses.OneHanded),
        ItemGroup.Axe => new(ItemKinds.Melee, ItemNameText.Axe, 2, WeaponClasses.Hafted),
        ItemGroup.Mace => new(ItemKinds.Melee, ItemNameText.Mace, 2, WeaponClasses.Hafted, Blunt),
        ItemGroup.Spear or ItemGroup.Lance or ItemGroup.Standard =>
            new(ItemKinds.Melee, ItemNameText.Spear, 2, WeaponClasses.Pole, Point),
        ItemGroup.TwoHanded => new(ItemKinds.Melee, null, 2, WeaponClasses.TwoHanded),
        ItemGroup.Bow => new(ItemKinds.Ranged, ItemNameText.Bow, 1, WeaponClasses.Bow, Point),
        ItemGroup.Crossbow => new(ItemKinds.Ranged, ItemNameText.Crossbow, 1, WeaponClasses.Crossbow, Point),
        ItemGroup.Horse => new(ItemKinds.Horse, ItemNameText.Horse, 3),
        ItemGroup.Food or ItemGroup.Remedy => new(ItemKinds.Food, null, 1),
        ItemGroup.Ram => new(ItemKinds.Ram, ItemNameText.BatteringRam, 2),
        ItemGroup.SiegeTower => new(ItemKinds.SiegeTower, ItemNameText.SiegeTower, 1),
        ItemGroup.Catapult => new(ItemKinds.Catapult, ItemNameText.Catapult, 2),
        ItemGroup.FireStones => new(ItemKinds.FireStones, ItemNameText.FireStones, 1),
        ItemGroup.Ship => new(ItemKinds.Ship, ItemNameText.Ship, 2),
        ItemGroup.Resource => new(ItemKinds.FirstBusinessGood, null, 0),
        ItemGroup.Fitting => new(ItemKinds.FirstBusinessGood + 1, null, 0),
        ItemGroup.Livestock => new(ItemKinds.LastBusinessGood, null, 0),
        ItemGroup.PackAnimal => new(ItemKinds.PackAnimal, null, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(group)),
    };
}
