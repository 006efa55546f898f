namespace Harrowmark.Game;

// A detour by waypoints, for a map with obstacles. No order asks for one by itself.
public sealed partial class sc_global_move
{
    private const float SightHeight = 10;
    private const float WaypointReach = 50;

    /// <summary>The army heads for <see cref="point_position"/> instead of its destination.</summary>
    public bool have_point;
    public Vector3 point_position;

    /// <summary>The places of the detour, and the position among them of the next.</summary>
    public List<Vector3> points = [];
    public int nma_point;

    /// <summary>The last waypoint of the detour, and the index of the one before it.</summary>
    public ClassPathPoint? point;
    public int old_point;

    /// <summary>Whether the way to the destination is clear. When it is not, starts a detour by any waypoints near.</summary>
    public bool CanGo()
    {
        var (from, to) = (Transform.Position with { Y = SightHeight }, target_position with { Y = SightHeight });
        if (!Physics.CastLine(from, to, LayerMask.All, out var obstacle) || obstacle.Distance >= from.DistanceTo(to) - 1)
        {
            return true;
        }

        points.Clear();
        FindNearPoint(obstacle.Point);
        NextPoint();
        nma_point = 0;
        NextNMAPoint();
        return false;
    }

    /// <summary>Begins the detour at the waypoint nearest to an obstacle.</summary>
    public void FindNearPoint(Vector3 _position)
    {
        float DistanceOf(ClassPathPoint waypoint) => waypoint._position.DistanceTo(_position);
        PassBy(Game.path.Where(waypoint => DistanceOf(waypoint) < WaypointReach).MinBy(DistanceOf));
    }

    /// <summary>Continues the detour to the neighbour that lies most nearly toward the destination.</summary>
    public void NextPoint()
    {
        if (point is { } last)
        {
            old_point = last.index;
            PassBy(last.near_point.Select(index => Game.path[index])
                .MinBy(next => (next._position - last._position).AngleTo(target_position - last._position)));
        }
    }

    /// <summary>Heads for the detour's next place, or after its last for the destination.</summary>
    public void NextNMAPoint()
    {
        have_point = nma_point < points.Count;
        if (have_point)
        {
            point_position = points[nma_point++];
        }
    }

    public Vector3 PositionNormal(Vector3 _position) => Game.GetPosition(_position);

    private void PassBy(ClassPathPoint? waypoint)
    {
        point = waypoint;
        if (waypoint is { radius: var scatter })
        {
            var offset = new Vector3(Chance.Range(-scatter, scatter), 0, Chance.Range(-scatter, scatter));
            points.Add(PositionNormal(waypoint._position + offset));
        }
    }
}
