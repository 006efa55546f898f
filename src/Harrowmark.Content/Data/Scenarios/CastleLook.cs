namespace Harrowmark.Content;

/// <summary>
/// What a settlement is built of and how: the meanings of the entries of <c>type_castle</c>. The fourth entry names the
/// region's kit of houses, churches and tower roofs.
/// </summary>
public readonly record struct CastleLook(
    CastleLook.Masonry Walls,
    CastleLook.Roofing Roofs,
    CastleLook.RoofShape Shape,
    CastleLook.Manner Kit = CastleLook.Manner.Western)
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

    /// <summary>The regions whose buildings have a kit of their own; the others build as the West does.</summary>
    public enum Manner
    {
        Western,
        Rus,
        Song,
        Japan,
        Steppe,
        Levant,
        India,
    }

    public static CastleLook Of(BuildingStyle style) => style switch
    {
        BuildingStyle.Western => new(Masonry.GreyStone, Roofing.Slate, RoofShape.Pointed),
        BuildingStyle.Nordic => new(Masonry.GreyStone, Roofing.Shingle, RoofShape.Pointed),
        BuildingStyle.Russian => new(Masonry.Limestone, Roofing.Shingle, RoofShape.Pointed, Manner.Rus),
        BuildingStyle.Southern => new(Masonry.Limestone, Roofing.RedTile, RoofShape.Pointed),
        BuildingStyle.Islamic => new(Masonry.Sandstone, Roofing.GlazedTile, RoofShape.Domed, Manner.Levant),
        BuildingStyle.Steppe => new(Masonry.Sandstone, Roofing.Shingle, RoofShape.None, Manner.Steppe),
        BuildingStyle.Indian => new(Masonry.RedBrick, Roofing.RedTile, RoofShape.Domed, Manner.India),
        BuildingStyle.Chinese => new(Masonry.GreyStone, Roofing.GlazedTile, RoofShape.Swept, Manner.Song),
        BuildingStyle.Japanese => new(Masonry.Limestone, Roofing.Slate, RoofShape.Swept, Manner.Japan),
        _ => new(Masonry.Limestone, Roofing.Slate, RoofShape.Swept),
    };

    /// <summary>The look of the settlement that is visited or fought over; western where none is handed over.</summary>
    public static CastleLook Visited() =>
        Scene.Find(ObjectNames.FightInfo)?.Get<sc_fight_info>() is { type_castle: var entries }
            ? FromEntries(entries)
            : Of(BuildingStyle.Western);

    /// <summary>
    /// Reads <c>type_castle</c>. Settlements recorded before kits were named take the kit of their region's look.
    /// </summary>
    public static CastleLook FromEntries(int[] entries)
    {
        var look = new CastleLook((Masonry)entries[0], (Roofing)entries[1], (RoofShape)entries[2]);
        return entries.ElementAtOrDefault(3) is var kit and not 0 && Enum.IsDefined((Manner)kit)
            ? look with { Kit = (Manner)kit }
            : look with { Kit = KitOfTheRegionLike(look) };
    }

    private static Manner KitOfTheRegionLike(CastleLook look) =>
        Enum.GetValues<BuildingStyle>().Select(Of).FirstOrDefault(known => known with { Kit = default } == look).Kit;

    public int[] ToEntries() => [(int)Walls, (int)Roofs, (int)Shape, (int)Kit];
}
