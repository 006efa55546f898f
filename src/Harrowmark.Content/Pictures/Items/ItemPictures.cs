using System.Collections.Concurrent;

namespace Harrowmark.Content;

/// <summary>Each item's picture, which is a portrait of its own model.</summary>
public static class ItemPictures
{
    public const int Pixels = 128;

    private static readonly Picture Empty = new(Pixels, Pixels);
    private static readonly ConcurrentDictionary<string, Picture> ByLook = [];

    public static Picture Of(ItemEntry item) => item.Group == ItemGroup.Nothing
        ? Empty
        : ByLook.GetOrAdd(item.GradedLook, _ => MeshPortrait.Of(() => ItemModels.Portrait(item), ViewOf(item), Pixels));

    public static Picture Of(string itemName) => Of(GameTables.Shared.Items.Named(itemName));

    private static PortraitView ViewOf(ItemEntry item) => item.Group switch
    {
        ItemGroup.Helmet => new(30, 8),
        ItemGroup.Costume or ItemGroup.Shield => new(15, 5),
        ItemGroup.Boots => new(50, 15),
        ItemGroup.Horse or ItemGroup.Livestock or ItemGroup.PackAnimal => new(58, 10),
        ItemGroup.Ship => new(-50, 18),
        ItemGroup.Ram or ItemGroup.Catapult => new(55, 18),
        ItemGroup.SiegeTower or ItemGroup.Fitting => new(30, 18),
        _ when item.Traits.Kind is ItemKinds.Melee or ItemKinds.Ranged => new(10, 0, 45),
        _ when item.ShownName is ItemNameText.Horse => new(58, 10),
        _ when item.ShownName is ItemNameText.Costume => new(20, 10),
        _ => new(25, 33),
    };
}
