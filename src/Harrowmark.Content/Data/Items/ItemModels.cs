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
            item.objects_name = [entry.GradedLook];
            item.objects = new Template?[item.objects_name.Length];
            item.value = [entry.Group is ItemGroup.Helmet or ItemGroup.Standard, true];
        }
        else
        {
            item.objects_name = [entry.Look];
            item.objects = [GoodsModels.TemplateOf(entry.Look)];
            item.value = [entry.Instant];
        }
    }

    public static Mesh Portrait(ItemEntry entry) => entry.IsEquipment ? Mesh.Empty : GoodsModels.MeshOf(entry.Look);
}
