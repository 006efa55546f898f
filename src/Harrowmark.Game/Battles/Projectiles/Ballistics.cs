namespace Harrowmark.Game;

/// <summary>How catapults and towers lob a stone.</summary>
public static class Ballistics
{
    /// <summary>The elevation in degrees that carries a stone of about 33 metres a second from one point to another.</summary>
    public static float Elevation(Vector3 from, Vector3 to)
    {
        var distance = from.DistanceTo(to);
        var forHeight = distance == 0 ? 0 : Missiles.DropDegrees * (from.Y - to.Y) / MathF.Sqrt(distance);
        return (Missiles.DistanceDegrees * distance) + (distance * distance / Missiles.SquareDivisor) - forHeight;
    }

    /// <summary>Throws a stone along a launch point's forward axis, at the enemies of a machine.</summary>
    public static void Hurl(Template projectile, Transform launch, sc_siege machine, int damage, int force, int spread)
    {
        var stone = projectile.Spawn(launch.Position, launch.Rotation).Require<sc_stone>();
        (stone.script_game, stone.team, stone.damage) = (machine.script_game, machine.team_enemy, damage);

        var stray = new Vector2(Chance.Range(-spread, spread), Chance.Range(-spread, spread)) * Missiles.ForcePerSpreadStep;
        var body = stone.Entity.Require<Body>();
        body.AddForce(launch.ToWorldDirection(new Vector3(stray, force)));
        body.AddTorque(Twist(Missiles.MostTorque));
    }

    public static Vector3 Twist(int most) => new(Chance.Range(-most, most), Chance.Range(-most, most), Chance.Range(-most, most));
}
