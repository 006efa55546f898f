/*
 * Fills in the picture, model names, model slots and flags of a newly made item, choosing by the
 * entry's group between nothing, equipment and goods. ItemTable calls Dress as the last step for
 * each object it creates.
 */
namespace Harrowmark.Content;

/// <summary>Joins an item to the models and the picture that its look names.</summary>
public static class ItemModels
{
    public static void Dress(ClassObject item, ItemEntry entry)
    {
        item.image = ItemPictures.Of(entry);
        if (entry.Group == ItemGroup.Nothing)
        {
            // Without a helmet both head and beard show.
            item.value = [true, true];
        }
        else if (entry.IsEquipment)
        {
            item.objects_name = EquipmentLooks.Paths(entry.GradedLook);
            // There is one slot for each name, left null here, whereas goods get their template at
            // once.
            item.objects = new Template?[item.objects_name.Length];
            item.value = EquipmentLooks.Flags(entry.GradedLook);
        }
        else
        {
            item.objects_name = [entry.Look];
            item.objects = [entry.Group == ItemGroup.Catapult ? Catapults.TemplateOf(entry) : GoodsModels.TemplateOf(entry.Look)];
            item.value = [entry.Instant];
            item.IsRemedy = entry.Group == ItemGroup.Remedy;
        }
    }

    public static Mesh Portrait(ItemEntry entry) =>
        entry.IsEquipment ? EquipmentLooks.Portrait(entry.GradedLook) : GoodsModels.MeshOf(entry.Look);
}
