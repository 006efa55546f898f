/*
 * Turns scenario resource paths into entity trees built in code. Load matches a path to a scenario
 * and wraps BuildLand or BuildSettlements in a Template. The land gets its scenery, ground shape,
 * sea and wander areas. The settlements get one model per site, tied to that site's unit. Both
 * take heights from the same scenario.Land, so the models stand on the ground that the land
 * template shows.
 */
namespace Harrowmark.Content;

/// <summary>The two templates that the map loads for its scenario: the land, and the settlements that stand on it.</summary>
public sealed class MapTemplates : IResourceSource
{
    public const int WaterLayer = 4;
    public const int GroundLayer = 8;

    /// <summary>
    /// The sea's entity lies half of this below zero, at -5, so a box 10 deep has its top at height
    /// 0.
    /// </summary>
    private const float SeaDepth = 10;

    private static readonly Material Ground = Material.Plain with { Grain = 0.07f, GrainSize = 22 };

    /// <summary>Does the slow work ahead, on any thread.</summary>
    public static void Prepare(Scenario scenario) =>
        Parallel.ForEach(scenario.Land.Sites, site => SettlementModels.Of(site.Kind, site.Style));

    public object? Load(string path)
    {
        // Paths outside the scenario folder are turned away before the scenarios are walked.
        if (!path.StartsWith(Scenario.ResourceFolder, StringComparison.Ordinal))
        {
            return null;
        }

        // Select is lazy, so the walk ends at the first match. A path that no scenario owns gives
        // null, just like a path from another folder.
        return ScenarioBook.All.Select(scenario =>
                path == scenario.MapResource ? new Template("Land", root => BuildLand(root, scenario))
                : path == scenario.BuildingsResource ? new Template("Settlements", root => BuildSettlements(root, scenario))
                : null)
            .FirstOrDefault(template => template is not null);
    }

    /// <summary>Adds what is seen of the land, and nothing that the rules need.</summary>
    public static void AddScenery(Entity root, SettledLand land)
    {
        root.Add(new PatchView((patch, _) => GroundModel.Build(land, patch), Ground));
        // Woodland.Build turns the share into a tree count, while the ground above ignores it.
        root.Add(new PatchView((patch, share) => Woodland.Build(land, patch, share), Material.Plain)
        {
            MaxDistance = PatchView.ChartDistance,
        });
        MapSurroundings.AddFrame(root);
    }

    public static Entity AddModel(
        Entity root, SettledLand land, SettlementSite site, Func<Color> ownersColor, Func<Picture> ownersArms)
    {
        Entity model = root.AddChild(site.Name, land.Surface(site.Place));
        model.Transform.LocalAngles = new Vector3(0, land.YawOf(site), 0);
        model.Add(new SettlementView(site, ownersColor, ownersArms));
        return model;
    }

    private static void BuildLand(Entity root, Scenario scenario)
    {
        SettledLand land = scenario.Land;
        AddScenery(root, land);

        Entity ground = root.AddChild("Ground", MapGrid.Corner.AtHeight(0));
        ground.Layer = GroundLayer;
        // The tag is worked out from the point asked about, whereas the sea below has one tag
        // throughout.
        ground.Add(new HeightFieldShape(land.Ground) { Tags = point => LandscapeSurvey.TagAt(land.Geography, point.Ground) });

        Entity sea = root.AddChild("Sea", Vector3.Down * SeaDepth / 2);
        (sea.Layer, sea.Tag) = (WaterLayer, MapTags.Water);
        sea.Add(new BoxShape { Size = new Vector3(MapProjection.Width, SeaDepth, MapProjection.Depth) });

        foreach (ScenarioFile.WanderArea area in scenario.File.WanderAreas)
        {
            // The first two corners are opposite ends of a box, in either order thanks to Abs: (2,
            // 8) and (6, 2) give the centre (4, 5) and half-size (2, 3).
            Vector2[] corners = MapFeature.Project(area.Corners);
            root.AddChild(area.Name, land.Surface((corners[0] + corners[1]) / 2))
                .Add(new sc_global_place { size = Vector2.Abs(corners[1] - corners[0]) / 2 });
        }
    }

    private static void BuildSettlements(Entity root, Scenario scenario)
    {
        root.Add(new sc_add_global_builds());
        sc_info info = sc_info.Find();
        foreach (SettlementSite site in scenario.Sites)
        {
            ClassGlobalMapUnit unit = site.CreateUnit();
            // Both functions read unit.clan when they are called, so a later change of clan shows
            // in the colour and arms. The unit is declared inside the loop, so each model keeps
            // its own.
            AddModel(root, scenario.Land, site, () => info.clan[unit.clan].color, () => SettlementArms.Of(info, unit.clan))
                .Add(new sc_global_build_set { unit = unit });
        }
    }
}
