namespace Harrowmark.Game;

// Carts of one side that drive for targets near each other would run together: each steers off the machines of its side
// that come within a berth of it, and so they keep abreast on the way.
public sealed partial class sc_catapult
{
    /// <summary>In metres between the middles of two machines: the widest cart's width and room for a man between.</summary>
    private const float Berth = 4.8f;

    /// <summary>How far ahead a bent heading is aimed, so that the bend does not hang on the goal's distance.</summary>
    private const float SteeringReach = 10;

    /// <summary>How hard a machine within the berth bends the heading: not at all at its edge, this much touching.</summary>
    private const float Swerve = 3;

    /// <summary>The goal, or a point off the way to it that leads away from the machines of its side within the berth.</summary>
    private Vector3 KeepingBerth(Vector3 goal)
    {
        var place = Transform.Position;
        var away = Vector3.Zero;
        foreach (var machine in script_game.team_siege[script_siege.team]._transform)
        {
            var off = (place - machine.Transform.Position).Flat;
            var gap = off.Length();
            if (machine != Entity && gap is > 0 and < Berth)
            {
                away += off / gap * (1 - (gap / Berth));
            }
        }

        var heading = (goal - place).Flat.Direction;
        return away == Vector3.Zero ? goal : place + ((heading + (away * Swerve)).Direction * SteeringReach);
    }
}
