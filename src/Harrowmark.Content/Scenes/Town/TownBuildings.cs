using System.Collections.Concurrent;
using static Harrowmark.Content.CastleLook;

namespace Harrowmark.Content;

/// <summary>Raises the town's plan in the manner of the settlement that is visited, on the land that it lies in.</summary>
internal sealed class TownBuildings(Entity street, CastleLook look, Picture banner)
{
    // How far off single stones, timbers and boughs are still drawn: in the streets, and on what rises above the roofs.
    private const float StreetReach = 45;
    private const float MonumentReach = 90;

    /// <summary>What rises above the roofs changes its details in squares this wide, being seen only from afar.</summary>
    private const float MonumentSquare = 40;

    /// <summary>The buildings as they are drawn, for every shape of roof; joining them takes a while.</summary>
    private static readonly ConcurrentDictionary<(TownPlan, RoofShape), HouseSheets> Drawn = [];

    private static readonly Material Limes = new() { Sway = 0.08f };

    private RoofShape Shape => HouseShape(look);

    private Material StoneCoat => Coat(CastleMaterials.BodyPaths, (int)look.Walls);

    /// <summary>Joins the buildings ahead of the scene, on another thread.</summary>
    public static void Prepare(TownPlan plan, CastleLook look) => _ = Houses(plan, HouseShape(look));

    public void Raise(TownPlan plan)
    {
        Array.ForEach(plan.Monuments, monument => Raise(monument, look.Roofs, MonumentReach));
        RaiseHouses(plan);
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

    /// <summary>Houses need some roof, even where the walls go without.</summary>
    private static RoofShape HouseShape(CastleLook look) => look.Shape == RoofShape.None ? RoofShape.Domed : look.Shape;

    private static HouseSheets Houses(TownPlan plan, RoofShape shape) =>
        Drawn.GetOrAdd((plan, shape), static key => new HouseSheets(key.Item1, key.Item2));

    private static Material Coat(string[] paths, int kind) => Resources.Load<Material>(paths[kind]) ?? Material.Plain;

    private static Material RoofCoat(Roofing roofing) => Coat(CastleMaterials.RoofPaths, (int)roofing);

    /// <summary>
    /// Houses are many small parts. The bodies of all buildings are drawn for the whole town at once, a material to a call,
    /// and their shadows in one call more; each quarter changes its details as a whole, again a call to a material.
    /// </summary>
    private void RaiseHouses(TownPlan plan)
    {
        var houses = Houses(plan, Shape);
        var bodies = street.AddChild("Houses");
        bodies.Add(new MeshView(houses.Timber, Material.Plain) { CastsShadows = false });
        bodies.Add(new MeshView(houses.Stone, StoneCoat) { CastsShadows = false });
        bodies.Add(new MeshView(houses.TiledRoofs, RoofCoat(Roofing.RedTile)) { CastsShadows = false });
        bodies.Add(new MeshView(houses.OtherRoofs, RoofCoat(look.Roofs)) { CastsShadows = false });
        bodies.Add(new MeshView(houses.Shadows) { OnlyCastsShadow = true });
        bodies.Add(new MeshView(houses.Cloth, Stronghold.Bunting with { Picture = banner }));
        foreach (var ((quarter, isTiled), details) in plan.Dwellings.Zip(houses.Details))
        {
            var root = street.AddChild("Quarter");
            AddTiles(root, details.Timber, Material.Plain, StreetReach);
            AddTiles(root, details.Stone, StoneCoat, StreetReach);
            AddTiles(root, details.Roof, RoofCoat(isTiled ? Roofing.RedTile : look.Roofs), StreetReach);
            AddSolidsAndFires(root, quarter, LocalLayers.Scenery);
        }
    }

    private void Raise(Stronghold part, Roofing roofing, float reach = StreetReach, int layer = LocalLayers.Scenery)
    {
        // The bodies and the cloth are drawn with the houses'.
        var root = street.AddChild("Quarter");
        var (roof, trim) = part.Roofs[(int)Shape];
        var square = reach > StreetReach ? MonumentSquare : 0;
        AddTiles(root, part.Plain, Material.Plain, reach, square);
        AddTiles(root, trim, Material.Plain, reach, square);
        AddTiles(root, part.Stone, StoneCoat, reach, square);
        AddTiles(root, roof, RoofCoat(roofing), reach, square);
        AddSolidsAndFires(root, part, layer);
    }

    /// <param name="square">If not 0, the details change in squares this wide rather than in the sheet's own tiles.</param>
    private static void AddTiles(Entity root, TiledMesh sheet, Material material, float reach, float square = 0) =>
        Array.ForEach((square > 0 ? sheet.Coarsened(square) : sheet).AddTilesTo(root, reach), tile => tile.Material = material);

    private void AddSolidsAndFires(Entity root, Stronghold part, int layer)
    {
        Array.ForEach(part.Solids, solid => solid.AddTo(root).Entity.Layer = layer);
        var chimneys = root.AddChild("Chimneys");
        chimneys.Shown = Shape == RoofShape.Pointed;
        part.AddFires(root, chimneys);
    }

    /// <summary>
    /// The buildings of a plan under one shape of roof: the bodies of all, monuments and stalls too, joined by material, and the
    /// details of the houses by quarter.
    /// </summary>
    private sealed class HouseSheets
    {
        public HouseSheets(TownPlan plan, RoofShape shape)
        {
            var dwellings = plan.Dwellings;
            Details = Array.ConvertAll(dwellings, houses =>
            {
                var (quarter, (roof, trim)) = (houses.Quarter, houses.Quarter.Roofs[(int)shape]);
                return (TiledMesh.Joined(quarter.Plain, trim), TiledMesh.Joined(quarter.Stone), TiledMesh.Joined(roof));
            });
            Stronghold[] others = [.. plan.Monuments, plan.MarketFurniture];
            var othersRoofs = others.Select(part => part.Roofs[(int)shape]);
            Timber = Mesh.Joined(Details.Select(details => details.Timber.Body)
                .Concat(others.Select(part => part.Plain.Body)).Concat(othersRoofs.Select(roofs => roofs.Trim.Body)));
            Stone = Mesh.Joined(Details.Select(details => details.Stone.Body).Concat(others.Select(part => part.Stone.Body)));
            TiledRoofs = Mesh.Joined(Details.Where((_, i) => dwellings[i].IsTiled).Select(details => details.Roof.Body));
            OtherRoofs = Mesh.Joined(Details.Where((_, i) => !dwellings[i].IsTiled).Select(details => details.Roof.Body)
                .Concat(othersRoofs.Select(roofs => roofs.Roof.Body)));
            Cloth = Mesh.Joined(dwellings.Select(houses => houses.Quarter.Cloth).Concat(others.Select(part => part.Cloth)));
            Shadows = Mesh.Joined([Timber, Stone, TiledRoofs, OtherRoofs]);
        }

        /// <summary>All the bodies, to throw their shadows; a shadow needs no material.</summary>
        public Mesh Shadows { get; }

        public Mesh Timber { get; }

        public Mesh Stone { get; }

        public Mesh TiledRoofs { get; }

        public Mesh OtherRoofs { get; }

        public Mesh Cloth { get; }

        /// <summary>By quarter, as the plan lists them: the details alone count, the bodies being drawn above.</summary>
        public (TiledMesh Timber, TiledMesh Stone, TiledMesh Roof)[] Details { get; }
    }
}
