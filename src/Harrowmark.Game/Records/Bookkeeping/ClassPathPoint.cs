namespace Harrowmark.Game;

/// <summary>A waypoint and its neighbours.</summary>
public sealed class ClassPathPoint
{
    public int index;
    public Vector3 _position;

    /// <summary>How far destinations scatter around it.</summary>
    public float radius;
    public List<int> near_point = [];
}
