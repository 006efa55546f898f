/*
 * Gives each item a portrait made from its model and stores it by the item's graded look. On a
 * miss, Of hands MeshPortrait a function that poses the mesh, a view chosen by ViewOf and, for
 * equipment, the sheet of weaves. Posed trims or darkens the mesh where the bare model would make
 * a poor picture. Items of the group Nothing share one empty picture.
 */
using System.Collections.Concurrent;

namespace Harrowmark.Content;

/// <summary>Each item's picture, which is a portrait of its own model.</summary>
public static class ItemPictures
{
    public const int Pixels = 128;

    // In metres from the top: a coat without its hose, and a long shaft without its butt.
    private const float CostumeShown = 1.02f;
    private const float ShaftShown = 1.25f;

    private static readonly Picture Empty = new(Pixels, Pixels);
    private static readonly ConcurrentDictionary<string, Picture> ByLook = [];

    /// <summary>
    /// Items with the same look share the portrait of whichever was asked for first, so whatever
    /// Posed and ViewOf read from an item should be settled by its look.
    /// </summary>
    public static Picture Of(ItemEntry item) => item.Group == ItemGroup.Nothing
        ? Empty
        : ByLook.GetOrAdd(item.GradedLook, _ =>
            MeshPortrait.Of(() => Posed(item), ViewOf(item), Pixels, item.IsEquipment ? Weaves.Sheet : null));

    public static Picture Of(string itemName) => Of(GameTables.Shared.Items.Named(itemName));

    private static Mesh Posed(ItemEntry item)
    {
        var mesh = ItemModels.Portrait(item);
        // The arms are tried in order, so a group decides before the kind of weapon does. Swords
        // are left whole, while other melee weapons lose what lies below the shaft's limit.
        return item.Group switch
        {
            ItemGroup.Helmet => DarkInside(mesh),
            ItemGroup.Costume => TopOf(mesh, CostumeShown),
            _ when item.Traits.Kind == ItemKinds.Melee && item.ShownName != ItemNameText.Sword => TopOf(mesh, ShaftShown),
            _ => mesh,
        };
    }

    private static Mesh TopOf(Mesh mesh, float height)
    {
        // Lower vertices are lifted to the floor, not removed, so the rest collapses into a flat
        // plane. With a top at 1.8 and a height of 1.02 the floor is 0.78, and a vertex at 0.3
        // moves there. The float minimum leaves X and Z alone, and a shorter mesh stays as it is.
        Vector3 floor = new(float.MinValue, mesh.Bounds.Max.Y - height, float.MinValue);
        return new MeshBuilder().Append(mesh)
            .Rework(vertex => vertex with { Position = Vector3.Max(vertex.Position, floor) })
            .Build();
    }

    /// <summary>Nothing casts a shadow in a portrait, so that an empty helmet would look solid.</summary>
    private static Mesh DarkInside(Mesh mesh) => new MeshBuilder().Append(mesh).Recolor((position, normal, color) =>
    {
        // Points away from the vertical axis through the origin, around which the helmet must
        // stand. On the axis itself this is not a number, the test below fails and the colour
        // stays.
        var outward = Vector3.Normalize(position with { Y = 0 });
        // Below -0.6 the normal faces inwards, more than about 127 degrees from outward. The
        // height limit spares the upper part of the helmet.
        return Vector3.Dot(normal, outward) < -0.6f && position.Y < mesh.Bounds.Center.Y + 0.06f ? color.Shaded(0.3f) : color;
    }).Build();

    /// <summary>
    /// Groups are matched first, then the kind, then the shown name, so a later arm sees only items
    /// the earlier ones let pass. The last arm takes whatever is left, so no item is without a
    /// view.
    /// </summary>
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
