/*
 * Answers a path of the form that PathOf writes with a template, a coat or a material made from
 * one land. Load finds the site and kind that the path names, gets their land from Land.Of, which
 * builds it once and shares it, and then picks the part. BuildTerrain fills a root entity with the
 * solid ground, grass, scrub, groves, meshes and bounding walls, while the woods farther out are a
 * part of their own.
 */
namespace Harrowmark.Content;

/// <summary>What the landscape presets name by path: every landscape's terrain, woods and colours, at every site.</summary>
public sealed class LandscapeResources : IResourceSource
{
    private const string Folder = "Landscapes";
    /// <summary>
    /// This limits only the drawing; scrub farther off keeps its obstacles.
    /// </summary>
    private const float ScrubSeenTo = 190;

    private static readonly List<LandSite> Sites = Discovery.All<LandSite>(typeof(LandSite).Assembly);
    private static readonly Material Turf = new() { Grain = 0.16f, GrainSize = 14 };

    /// <summary>The same land in three seasons: as it is, parched and lush.</summary>
    private static readonly Color[] Colourings = [Color.White, new(1, 0.985f, 0.95f), new(0.955f, 0.975f, 0.98f)];

    public enum Part
    {
        Terrain,
        Trees,
        Coat,
        Floor,
    }

    public static string PathOf(LandSite site, LandscapeKind kind, Part part) => $"{Folder}/{site.GetType().Name}/{kind}/{part}";

    public object? Load(string path)
    {
        // A path without exactly four segments, or with an unknown name, gives null. Names must
        // match in case, and renaming a site's class changes its paths.
        if (path.Split('/') is not [Folder, var siteName, var kindName, var partName]
            || Sites.Find(known => known.GetType().Name == siteName) is not { } site
            || !Enum.TryParse(kindName, out LandscapeKind kind) || !Enum.TryParse(partName, out Part part))
        {
            return null;
        }

        var land = Land.Of(kind, site);
        return part switch
        {
            Part.Terrain => new Template("Terrain", root => BuildTerrain(root, land)),
            Part.Trees => new Template("Woods", root => LandGrowth.Place(root, land.Growth.Woods)),
            Part.Coat => new LandscapeCoat(GroundOf(land) with { Tint = land.ColorAt(default) }, land.Meshes.Skyline,
                () => new GrassView(land, level: true) { CastsShadows = false })
            {
                SwardOn = surface => new GrassView(land, surface: surface) { CastsShadows = false },
            },
            _ => GroundOf(land) with { Tint = land.Country.Soil },
        };
    }

    private static Material GroundOf(Land land) => land.Country.Climate switch
    {
        EnumLSWeather.snow => Turf with { Grain = 0.05f },
        EnumLSWeather.desert => Turf with { Grain = 0.1f },
        _ => Turf,
    };

    private static void BuildTerrain(Entity root, Land land)
    {
        // The height field counts from its corner, so it is moved back by 300 along x and z to
        // bring the land's middle to the origin.
        root.AddChild("Ground", new Vector2(-Land.SolidReach).AtHeight(0)).Add(new HeightFieldShape(land.Ground));
        root.Add(new GrassView(land) { CastsShadows = false });
        LandGrowth.Place(root.AddChild("Scrub"), land.Growth.Scrub, ScrubSeenTo);
        AddBounds(root, land.Site.Bounds);

        // OfType drops the track where the site has none. The lookup then sorts by the centre of
        // each mesh: the middle piece and the track lie within 200, while a side piece spans 150
        // to 880 from the origin and has its centre near 515. ToLookup also runs the query, so
        // each view is added just once.
        var pieces = land.Meshes.Pieces.Append(land.Meshes.Track).OfType<Mesh>()
            .Select(mesh => root.Add(new MeshView(mesh, GroundOf(land)) { CastsShadows = false }))
            .ToLookup(view => Land.IsFine(view.Mesh.Bounds.Center.Ground));
        // Both terrain fields receive this same array, so an index means the same season near and
        // far.
        Material[] colourings = [.. Colourings.Select(tint => GroundOf(land) with { Tint = tint })];
        root.Add(new sc_terrain_fight
        {
            trees = LandGrowth.Place(root.AddChild("Groves"), land.Growth.Groves),
            mesh_terrain = [.. pieces[true]],
            mesh_terrain_plane = [.. pieces[false]],
            mat_terrain = colourings,
            mat_terrain_plane = colourings,
            Settlements = (look => SettlementsOf(look, land.Country), land.Meshes.CastleHill),
        });
    }

    /// <summary>The settlements on the horizon, in the manner of the one near the field, or else of the land's region.</summary>
    private static Mesh[] SettlementsOf(int[] look, Country country)
    {
        var style = look.Length == 0 ? country.Style : Townsfolk.StyleOf(CastleLook.FromEntries(look));
        return Array.ConvertAll(
            [SettlementKind.Town, SettlementKind.Castle, SettlementKind.City], kind => SettlementModels.Of(kind, style));
    }

    private static void AddBounds(Entity root, float reach)
    {
        const float Thickness = 10;
        const float Height = 200;
        foreach (var outward in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // The wall's inner face stands exactly at the reach: for 200, its centre is at 205.
            // The length of 420 makes the walls overlap at the corners, leaving no gap.
            var wall = root.AddChild("Bounds", outward * (reach + (Thickness / 2)));
            var length = 2 * (reach + Thickness);
            wall.Layer = LocalLayers.Bounds;
            wall.Add(new BoxShape { Size = outward.X == 0 ? new(length, Height, Thickness) : new(Thickness, Height, length) });
        }
    }
}
