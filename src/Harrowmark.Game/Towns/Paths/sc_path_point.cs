namespace Harrowmark.Game;

/// <summary>Adds a waypoint to the town's network where it stands.</summary>
public sealed class sc_path_point : Component
{
    /// <summary>By then every marker has its index.</summary>
    public const float LinkDelay = 0.001f;

    public float radius = 1;
    public bool tunnel;
    public bool normal;
    public bool stop;
    public int man;

    /// <summary>Links lead one way only.</summary>
    public sc_path_point[] near_point = [];
    public ClassPathPoint path = new();

    public sc_path script_path => field ??= sc_path.Find();

    public void FindNearPoint() => path.near_point.AddRange(near_point.Select(marker => marker.path.index));

    protected override void OnFirstActive()
    {
        (path.index, path._position, path._rotation) = (script_path.path.Count, Transform.Position, Transform.Angles);
        (path.radius, path.tunnel, path.normal, path.stop, path.man) = (radius, tunnel, normal, stop, man);
        script_path.path.Add(path);
        After(LinkDelay, FindNearPoint);
    }
}
