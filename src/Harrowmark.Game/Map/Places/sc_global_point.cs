namespace Harrowmark.Game;

/// <summary>Marks a waypoint of the map.</summary>
public sealed class sc_global_point : WaypointMarker
{
    public sc_global_game script_path => field ??= sc_global_game.Find();

    protected override List<ClassPathPoint> Network => script_path.path;
}
