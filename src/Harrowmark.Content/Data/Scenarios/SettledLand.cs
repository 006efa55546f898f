namespace Harrowmark.Content;

/// <summary>The land of one scenario: the natural world with level ground under its settlements and roads between them.</summary>
public sealed class SettledLand
{
    private const float FarmReach = 13;
    private const float Embankment = 5;
    private const float LowestFloor = 0.9f;

    public SettledLand(Geography geography, IReadOnlyList<SettlementSite> sites)
    {
        Geography = geography;
        Sites = sites;
        Heights = geography.Heights.Copy();
        foreach (SettlementSite site in sites)
        {
            Level(site);
            float radius = site.Traits.Radius;
            MapGrid marked = site.Kind == SettlementKind.Lair ? RoadDistance : WallDistance;
            marked.Dab(site.Place, radius + FarmReach, (nearest, away) => MathF.Min(nearest, away - radius));
        }

        Heights.LimitSlope(ReliefSurvey.SteepestSlope);
        Ground = new HeightField(Heights.Values, MapGrid.Columns, MapGrid.Cell);
        Roads = RoadPlanner.Plan(geography, sites);
        foreach (Vector2[] road in Roads)
        {
            RoadDistance.Stroke(road, 2 * MapGrid.Cell, MathF.Min);
        }
    }

    public Geography Geography { get; }

    public IReadOnlyList<SettlementSite> Sites { get; }

    /// <summary>The height of the ground above the sea, and of the sea bed below it.</summary>
    public MapGrid Heights { get; }

    /// <summary>The same heights, for colliders.</summary>
    public HeightField Ground { get; }

    /// <summary>The distance to the edge of the nearest settlement, negative inside it, known only close to one.</summary>
    public MapGrid WallDistance { get; } = new(FarmReach);

    /// <summary>The distance to the nearest road or lair, known only close to one.</summary>
    public MapGrid RoadDistance { get; } = new(2 * MapGrid.Cell);

    public IReadOnlyList<Vector2[]> Roads { get; }

    /// <summary>The point of the ground, or of the sea's surface, at a place.</summary>
    public Vector3 Surface(Vector2 place) => place.AtHeight(MathF.Max(0, Heights.At(place)));

    /// <summary>Which way a settlement's model is turned: gates look south, toward the camera, and quays out to sea.</summary>
    public float YawOf(SettlementSite site) => site.Kind == SettlementKind.Port
        ? Geography.Coast.Uphill(site.Place, MapGrid.Cell).AtHeight(0).Yaw
        : (MapNoise.Speckle(site.Place, 0) - 0.5f) * 50;

    /// <summary>Flattens the ground, and banks it up where a settlement would overhang the shore.</summary>
    private void Level(SettlementSite site)
    {
        bool port = site.Kind == SettlementKind.Port;
        float radius = port ? site.Traits.Radius - 2 : site.Traits.Radius;
        Vector2 centre = port ? site.Place + Geography.Coast.Uphill(site.Place, MapGrid.Cell) * 2.5f : site.Place;
        float lowShore = ReliefSurvey.ShoreHeight(Geography.Coast.At(centre) - radius);
        float floor = MathF.Max(LowestFloor, MathF.Min(Heights.At(centre), port ? 0 : lowShore));
        Heights.Dab(centre, radius + Embankment, (height, away) =>
            float.Lerp(floor, height, Maths.SmoothStep(radius, radius + (height < 0 ? Embankment / 2 : Embankment), away)));
    }
}
