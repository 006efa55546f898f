namespace Harrowmark.Runtime;

/// <summary>
/// Where people can walk in a scene, on any number of storeys. It surveys the solid colliders that have no body over its
/// first updates, and finishes at once if it is asked something before that.
/// </summary>
public sealed class NavigationArea : Component
{
    private const int MostObstacles = 64;

    /// <summary>Enough to finish a walled town in about a second, before anyone is there to ask.</summary>
    private const int SoundingsPerUpdate = 5000;

    /// <summary>How far from a walkable place the ends of a path may lie.</summary>
    private const float PathEndReach = 3;

    private readonly List<NavigationObstacle> obstacles = [];

    /// <summary>In the world. Floors above or below it are not walked on.</summary>
    public required Bounds Bounds { get; init; }

    public LayerMask Layers { get; init; } = LayerMask.All;

    public bool IsSurveyed => Survey.IsDone;

    private FloorSurvey Survey => field ??= BeginSurvey();

    /// <summary>Only to be used after <see cref="Grid"/>, which finishes the survey.</summary>
    private PathSearch Search => field ??= new PathSearch(Survey.Patches.Count);

    private FloorGrid Grid
    {
        get
        {
            Survey.Advance(int.MaxValue);
            return Survey.Grid;
        }
    }

    /// <summary>The walkable point nearest to a place, if there is one within the radius.</summary>
    public Vector3? NearestPoint(Vector3 place, float radius) =>
        NearestCell(place, radius, edgesOnly: false) is { } cell ? PointOn(cell, place) : null;

    /// <summary>The nearest point on the rim of what is walkable, if there is one within the radius.</summary>
    public Vector3? NearestEdge(Vector3 place, float radius) => NearestCell(place, radius, edgesOnly: true)?.Center;

    /// <summary>
    /// Fills a list with the corners of a path, both ends included. Returns false when the goal cannot be reached: the path then
    /// leads as near to it as it can, or is empty if the start is nowhere near a floor.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (NearestCell(from, PathEndReach, edgesOnly: false) is not { Patch: { } startPatch } start)
        {
            return false;
        }

        var goal = NearestCell(to, PathEndReach, edgesOnly: false);
        var reached = Search.Run(startPatch, from, goal?.Patch, to, Blocked());
        var end = reached == goal?.Patch ? goal : NearestOf(reached, to);
        PathString.Pull(PointOn(start, from), Search.Route, PointOn(end, to), corners);
        return end == goal;
    }

    protected override void OnFirstActive() => _ = Survey;

    protected override void OnUpdate() => Survey.Advance(SoundingsPerUpdate);

    private static Vector3 PointOn(FloorCell cell, Vector3 place)
    {
        // Short of the border, since a path that starts in a doorway cannot tell left from right.
        var half = new Vector3(1, 0, 1) * (FloorGrid.CellSize * 0.45f);
        return Vector3.Clamp(place, cell.Center - half, cell.Center + half);
    }

    private static FloorCell NearestOf(FloorPatch patch, Vector3 place) =>
        patch.Cells.MinBy(cell => cell.Center.DistanceTo(place))!;

    private FloorSurvey BeginSurvey()
    {
        obstacles.AddRange(Scene.All<NavigationObstacle>());
        if (obstacles.Count > MostObstacles)
        {
            throw new InvalidOperationException($"A scene can have {MostObstacles} navigation obstacles at most.");
        }

        var scenery = Scene.All<Collider>().Where(Counts).ToHashSet();
        return new FloorSurvey(Bounds, scenery.Contains, obstacles.ConvertAll(obstacle => obstacle.Footprint));
    }

    private bool Counts(Collider collider) =>
        collider.Entity.GetAbove<NavigationGuide>() is not null
        || (collider is { IsTrigger: false, Body: null } && Layers.Contains(collider.Layer)
            && collider.Entity.GetAbove<NavigationObstacle>() is null);

    private ulong Blocked()
    {
        var blocked = 0UL;
        for (var i = 0; i < obstacles.Count; i++)
        {
            blocked |= obstacles[i].IsRunning ? 1UL << i : 0;
        }

        return blocked;
    }

    /// <summary>Searches ring after ring of columns, until no further ring can hold anything nearer.</summary>
    private FloorCell? NearestCell(Vector3 place, float radius, bool edgesOnly)
    {
        var (x, z) = Grid.ColumnOf(place);
        var blocked = Blocked();
        FloorCell? nearest = null;
        for (var ring = 0; (ring - 1) * FloorGrid.CellSize <= radius; ring++)
        {
            for (var dz = -ring; dz <= ring; dz++)
            {
                for (var dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                {
                    for (var cell = Grid.Column(x + dx, z + dz); cell is not null; cell = cell.Next)
                    {
                        var distance = PointOn(cell, place).DistanceTo(place);
                        if (distance <= radius && IsOpen(cell, blocked) && (!edgesOnly || IsEdge(cell, blocked)))
                        {
                            (nearest, radius) = (cell, distance);
                        }
                    }
                }
            }
        }

        return nearest;
    }

    private static bool IsOpen(FloorCell? cell, ulong blocked) => cell is { IsWalkable: true } && (cell.Obstacles & blocked) == 0;

    private bool IsEdge(FloorCell cell, ulong blocked)
    {
        foreach (var side in FloorGrid.Sides)
        {
            if (!IsOpen(Grid.Beside(cell, side), blocked))
            {
                return true;
            }
        }

        return false;
    }
}
