namespace Harrowmark.Game;

/// <summary>Adds an area to the town's network, and tags the waypoints in a rectangle as belonging to it.</summary>
public sealed class sc_target : Component
{
    // Half extents along x and z: of the area, and of the rectangle.
    public Vector2 size;
    public Vector2 size_point;

    /// <summary>From the marker to the middle of the rectangle.</summary>
    public Vector3 point_position;
    public ClassTarget target = new();

    public sc_path script_path => field ??= sc_path.Find();

    public void RecPar()
    {
        (target.index, target._position, target.size) = (script_path.target.Count, Transform.Position, size);
        script_path.target.Add(target);
    }

    public void FindNearPoint()
    {
        foreach (var point in script_path.path)
        {
            var offset = Vector2.Abs((point._position - Transform.Position - point_position).Ground);
            if (offset.X < size_point.X && offset.Y < size_point.Y)
            {
                point.target = target.index;
            }
        }
    }

    protected override void OnFirstActive()
    {
        After(WaypointMarker.LinkDelay, RecPar);
        After(2 * WaypointMarker.LinkDelay, FindNearPoint);
    }
}
