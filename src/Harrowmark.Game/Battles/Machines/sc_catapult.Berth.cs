namespace Harrowmark.Game;

// Carts of one side that drive for targets near each other would run together: each steers off the machines of its side
// that come within a berth of it, and so they keep abreast on the way.
public sealed partial class sc_catapult
{
    /// <summary>In metres between the middles of two machines: the widest cart's width and room for a man between.</summary>
    private const float Berth = 4.8f;

    /// <summary>How far ahead the heading is aimed once it is bent, so that the bend does not depend on the goal's distance.</summary>
    private const float SteeringReach = 10;

    /// <summary>How strongly a machine at the edge of the berth, and one almost touching, bend the heading.</summary>
    private const float Swerve = 3;

    /// <summary>The goal, or a point off the heading to it that leads away from the machines of its side within the berth.</summary>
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
