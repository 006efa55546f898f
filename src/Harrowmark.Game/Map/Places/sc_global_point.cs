namespace Harrowmark.Game;

/// <summary>Marks a waypoint of the map, and the waypoints that it leads to.</summary>
public sealed class sc_global_point : Component
{
    public float radius = 1;

    /// <summary>Links lead one way only.</summary>
    public sc_global_point[] near_point = [];
    public ClassPathPoint path = new();

    public void FindNearPoint() => path.near_point.AddRange(near_point.Select(marker => marker.path.index));

    protected override void OnFirstActive()
    {
        var waypoints = sc_global_game.Find().path;
        (path.index, path._position, path.radius) = (waypoints.Count, Transform.Position, radius);
        waypoints.Add(path);

        // By then every marker has its index.
        After(0.001f, FindNearPoint);
    }
}
