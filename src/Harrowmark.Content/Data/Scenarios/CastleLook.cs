namespace Harrowmark.Content;

/// <summary>What a settlement's walls are built of in a siege: the meanings of the entries of <c>type_castle</c>.</summary>
public readonly record struct CastleLook(CastleLook.Masonry Walls, CastleLook.Roofing Roofs, CastleLook.RoofShape Shape)
{
    public enum Masonry
    {
        GreyStone,
        Sandstone,
        RedBrick,
        Limestone,
    }

    public enum Roofing
    {
        Slate,
        RedTile,
        GlazedTile,
        Shingle,
    }

    public enum RoofShape
    {
        None,
        Pointed,
        Domed,
        Swept,
    }

    public static CastleLook Of(BuildingStyle style) => style switch
    {
        BuildingStyle.Western => new(Masonry.GreyStone, Roofing.Slate, RoofShape.Pointed),
        BuildingStyle.Nordic => new(Masonry.GreyStone, Roofing.Shingle, RoofShape.Pointed),
        BuildingStyle.Russian => new(Masonry.Limestone, Roofing.Shingle, RoofShape.Pointed),
        BuildingStyle.Southern => new(Masonry.Limestone, Roofing.RedTile, RoofShape.Pointed),
        BuildingStyle.Islamic => new(Masonry.Sandstone, Roofing.GlazedTile, RoofShape.Domed),
        BuildingStyle.Steppe => new(Masonry.Sandstone, Roofing.Shingle, RoofShape.None),
        BuildingStyle.Indian => new(Masonry.RedBrick, Roofing.RedTile, RoofShape.Domed),
        BuildingStyle.Chinese => new(Masonry.GreyStone, Roofing.GlazedTile, RoofShape.Swept),
        _ => new(Masonry.Limestone, Roofing.Slate, RoofShape.Swept),
    };

    public static CastleLook FromEntries(int[] entries) => new((Masonry)entries[0], (Roofing)entries[1], (RoofShape)entries[2]);

    public int[] ToEntries() => [(int)Walls, (int)Roofs, (int)Shape, 0];
}
