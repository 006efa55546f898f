namespace Harrowmark.Game;

// Making way for his lord, who must reach the fight past his own men, on a narrow stair as on the field.
public sealed partial class sc_bot_new
{
    /// <summary>Metres between his middle and his lord's within which he stands aside for him.</summary>
    private const float WayRoom = 1.2f;

    /// <summary>His lord presses on when he wants to move at least this fast, in metres a second.</summary>
    private const float PressingSpeed = 1;

    /// <summary>Degrees off his lord's course within which a man stands in his way.</summary>
    private const float InTheWay = 60;

    /// <summary>A man so nearly straight ahead of his lord steps to his lord's right.</summary>
    private const float DeadAhead = 0.05f;

    /// <summary>
    /// When his lord, on foot, presses on into him from behind, he steps aside and onward out of the way; true when he does.
    /// Only a man who is not at blows with his enemy does so.
    /// </summary>
    private bool GiveWay()
    {
        if (fight || script_man.horse || script_game.script_player.script_man is not { death: false, horse: false } lord
            || lord == script_man || lord.team != script_man.team)
        {
            return false;
        }

        Vector3 course = lord.direction.Flat;
        Vector3 apart = (Position - lord.Transform.Position).Flat;
        if (course.Length() < PressingSpeed || apart.Length() > WayRoom
            || MathF.Abs(Maths.TurnBetween(course.Yaw, apart.Yaw)) > InTheWay)
        {
            return false;
        }

        Vector3 ahead = Vector3.Normalize(course);
        Vector3 aside = apart - (ahead * Vector3.Dot(apart, ahead));
        Vector3 side = aside.Length() > DeadAhead ? Vector3.Normalize(aside) : new Vector3(ahead.Z, 0, -ahead.X);
        Vector3 way = Vector3.Normalize(ahead + side);
        script_man.Run(way, Transform.ToLocalDirection(way), script_man.Yaw, false);
        return true;
    }
}
