namespace Harrowmark.Game;

/// <summary>Marks a waypoint of the town.</summary>
public sealed class sc_path_point : WaypointMarker
{
    /// <summary>From 1 on, the kind of townsperson who appears here.</summary>
    public int man;

    public sc_path script_path => field ??= sc_path.Find();

    protected override List<ClassPathPoint> Network => script_path.path;

    protected override void OnFirstActive()
    {
        path.man = man;
        base.OnFirstActive();
    }
}
