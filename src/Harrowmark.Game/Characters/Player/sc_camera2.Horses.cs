namespace Harrowmark.Game;

// Horses stop the lens as walls do: the camera tests its lines against the bulk of those near it, once a frame, so that a
// rider who looks up, or one among other horses, never sees from inside one.
public sealed partial class sc_camera2
{
    /// <summary>The scene's hub, whose list of living horses the camera keeps out of.</summary>
    public sc_game? script_game;

    private readonly List<sc_horse> nearHorses = [];

    /// <summary>Where a line of the lens is stopped, and the outward face there.</summary>
    private readonly record struct Stop(Vector3 Point, Vector3 Normal);

    /// <summary>
    /// The horses whose bulk the lens could meet this frame: within the arm's reach of the head, lifted or not, and the
    /// ball around the lens.
    /// </summary>
    private void GatherNearHorses(Vector3 from)
    {
        nearHorses.Clear();
        if (script_game is null)
        {
            return;
        }

        var arm = camera_children.Transform.Position.DistanceTo(from) + camera_transform.Transform.LocalPosition.Length();
        var reach = arm + LensRoom + sc_horse.BulkReach;
        foreach (var horse in script_game.horse)
        {
            if (horse.Entity.IsShownInScene && Vector3.DistanceSquared(horse.Transform.Position, from) < reach * reach)
            {
                nearHorses.Add(horse);
            }
        }
    }

    /// <summary>Brings a stop nearer where a horse stands between the head and it.</summary>
    private bool FindHorse(Vector3 from, ref Stop wall)
    {
        var found = false;
        foreach (var horse in nearHorses)
        {
            if (horse.StopsLine(from, wall.Point, LensRoom, out var share, out var normal))
            {
                (wall, found) = (new Stop(Vector3.Lerp(from, wall.Point, share), normal), true);
            }
        }

        return found;
    }
}
