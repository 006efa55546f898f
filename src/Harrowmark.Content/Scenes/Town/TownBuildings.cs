using static Harrowmark.Content.CastleLook;

namespace Harrowmark.Content;

/// <summary>Raises the town's plan in the manner of the settlement that is visited, on the land that it lies in.</summary>
internal sealed class TownBuildings(Entity street, CastleLook look, Picture banner)
{
    // How far off single stones, timbers and boughs are still drawn: in the streets, and on what rises above the roofs.
    private const float StreetReach = 45;
    private const float MonumentReach = 90;

    private static readonly Material Limes = new() { Sway = 0.08f };

    /// <summary>Houses need some roof, even where the walls go without.</summary>
    private RoofShape Shape => look.Shape == RoofShape.None ? RoofShape.Domed : look.Shape;

    public void Raise(TownPlan plan)
    {
        Array.ForEach(plan.Monuments, monument => Raise(monument, look.Roofs, MonumentReach));
        Array.ForEach(plan.Dwellings, houses => Raise(houses.Quarter, houses.IsTiled ? Roofing.RedTile : look.Roofs));
        Raise(plan.MarketFurniture, look.Roofs, layer: LocalLayers.Props);
    }

    public void Plant(Vector2[] places, Country country)
    {
        var random = new Random(1);
        foreach (var place in places)
        {
            var (kind, scale) = (country.Trees[0], 0.7f + (0.3f * random.NextSingle()));
            var tree = new Stand(place.AtHeight(0), random.Next(360)).NewEntity("Tree", street);
            (tree.Layer, tree.Transform.LocalScale) = (LocalLayers.Props, new Vector3(scale));
            tree.Add(new MeshView(kind.Near, Limes) { Levels = [new(StreetReach, kind.Far)] });
            tree.Add(new CapsuleShape { Radius = kind.Girth, Height = 6, Friction = 0 });
        }
    }

    private static Material Coat(string[] paths, int kind) => Resources.Load<Material>(paths[kind]) ?? Material.Plain;

    private void Raise(Stronghold part, Roofing roofing, float reach = StreetReach, int layer = LocalLayers.Scenery)
    {
        var root = street.AddChild("Quarter");
        var (roof, trim) = part.Roofs[(int)Shape];
        AddSheet(part.Plain, Material.Plain);
        AddSheet(trim, Material.Plain);
        AddSheet(part.Stone, Coat(CastleMaterials.BodyPaths, (int)look.Walls));
        AddSheet(roof, Coat(CastleMaterials.RoofPaths, (int)roofing));
        AddSheet(new TiledMesh(part.Cloth, []), Stronghold.Bunting with { Picture = banner });
        Array.ForEach(part.Solids, solid => solid.AddTo(root).Entity.Layer = layer);
        var chimneys = root.AddChild("Chimneys");
        chimneys.Shown = Shape == RoofShape.Pointed;
        part.AddFires(root, chimneys);

        void AddSheet(TiledMesh sheet, Material material)
        {
            root.Add(new MeshView(sheet.Body, material));
            Array.ForEach(sheet.AddTilesTo(root, reach), tile => tile.Material = material);
        }
    }
}
