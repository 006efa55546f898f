namespace Harrowmark.Game;

/// <summary>A waypoint and its neighbours.</summary>
public sealed class ClassPathPoint
{
    public int index;
    public Vector3 _position;

    /// <summary>In degrees: how somebody who appears here is turned.</summary>
    public Vector3 _rotation;

    /// <summary>How far destinations scatter around it.</summary>
    public float radius;
    public bool tunnel;
    public bool normal;

    /// <summary>People appear exactly on it.</summary>
    public bool stop;

    /// <summary>People may appear here.</summary>
    public bool create = true;

    /// <summary>From 1 up, the kind of townsperson that appears here; else one is drawn by weight.</summary>
    public int man;
    public List<int> near_point = [];

    /// <summary>The area that it lies in.</summary>
    public int target;

    public Vector3 RandomSpot() => _position + new Vector3(Chance.Range(-radius, radius), 0, Chance.Range(-radius, radius));
}
