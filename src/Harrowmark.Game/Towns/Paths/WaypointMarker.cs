namespace Harrowmark.Game;

/// <summary>Adds a waypoint to a network where it stands, and then its links to other markers.</summary>
public abstract class WaypointMarker : Component
{
    /// <summary>By then every marker has its index.</summary>
    public const float LinkDelay = 0.001f;

    public float radius = 1;
    public bool tunnel;
    public bool normal;
    public bool stop;

    /// <summary>Links lead one way only.</summary>
    public WaypointMarker[] near_point = [];
    public ClassPathPoint path = new();

    protected abstract List<ClassPathPoint> Network { get; }

    public void FindNearPoint() => path.near_point.AddRange(near_point.Select(marker => marker.path.index));

    protected override void OnFirstActive()
    {
        (path.index, path._position, path._rotation) = (Network.Count, Transform.Position, Transform.Angles);
        (path.radius, path.tunnel, path.normal, path.stop) = (radius, tunnel, normal, stop);
        Network.Add(path);
        After(LinkDelay, FindNearPoint);
    }
}
