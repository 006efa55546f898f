namespace Harrowmark.Game;

// Fighting the enemy that he has found.
public sealed partial class sc_bot_new
{
    /// <summary>His enemy is within reach.</summary>
    public bool fight;

    // His footwork in his own terms: as it is, and as he wants it.
    public Vector3 direction;
    public Vector3 direction_temp;

    /// <summary>A rider's manoeuvre.</summary>
    public int horse_doing = RideAlongside;
    public float dir_timer;
    public float dir_timer_max;
    public float kick_timer;
    public float kick_timer_max = 1;
    public float walk_back_timer;

    /// <summary>Degrees between his heading and his enemy.</summary>
    public float angle_diff;

    // The manoeuvres of a rider with a melee weapon.
    private const int CloseIn = 0;
    private const int RideAlongside = 1;
    private const int RideAway = 2;

    /// <summary>Degrees off his enemy that a mounted archer rides, by manoeuvre; in the first two he stands.</summary>
    private static readonly float?[] ArcherCourses = [null, null, 0, 90, -90, 45, -45];

    /// <summary>
    /// His enemy, or anybody else, is nearer than his blade should be: he gives ground, unless he has long done so. Nearer
    /// than his reach and <see cref="ElbowRoom"/> always; but his arm and blade carry his point further than his weapon's
    /// reach, and so he also keeps back to where his blow only just finds his enemy's body, and their blades meet between them.
    /// </summary>
    private bool IsCrowded => script_man is { horse: false, lod: false } && walk_back_timer < MostSecondsBacking
        && (distance < MathF.Max(script_man.Reach + ElbowRoom, script_man.GuardDistance)
            || script_man.StandsBeforeSomebody());

    /// <summary>He stands on foot where his blow would not reach his enemy's body.</summary>
    private bool FallsShort => script_man is { horse: false, lod: false } && distance > script_man.BlowReach - BlowMargin;

    private static float ManoeuvreSeconds() => Chance.Range(5f, 10);

    private void Engage(Entity foe)
    {
        Vector3 toward = foe.Transform.Position - Position;
        float bearing = toward.Yaw;
        distance = toward.Length();
        angle_diff = AngleOff(bearing);
        direction = direction.BlendTo(direction_temp, 5 * Clock.Delta);
        if (script_man.IsArcher)
        {
            ShootAt(toward, bearing);
        }
        else if (script_man_enemy is { } man)
        {
            Duel(man, bearing);
        }
    }

    private void Duel(sc_man_new foe, float bearing)
    {
        // A rider starts his blow early, by the ground that the two will cover meanwhile.
        float lead = 0;
        if (script_man.script_horse is { } mount)
        {
            lead = mount.Velocity.DistanceTo(foe.Velocity) / 2.5f;
            RideAt(foe, bearing);
        }

        ChooseManoeuvre();
        fight = distance <= lead + script_man.Reach + (script_man.lod ? ElbowRoom : AttackMargin);
        if (!fight)
        {
            walk_back_timer = 0;
            if (!script_man.horse)
            {
                Advance(direction, bearing);
            }
        }
        else if (IsCrowded)
        {
            Advance(-Vector3.Forward / 2, bearing);
            walk_back_timer += Clock.Delta;
        }
        else
        {
            var step = (FallsShort ? Vector3.Forward : default) + AwayFromComrades();
            if (step != default)
            {
                Advance(step.Direction / 2, bearing);
            }

            Attack(bearing);
        }
    }

    /// <summary>Those of his side found near him, kept between frames so that looking for them allocates nothing.</summary>
    private readonly List<Entity> comrades = [];

    /// <summary>
    /// On foot, in his own terms: the way that leads out of the sweep of his blade from the men of his side who stand within it,
    /// the more so the nearer they are, so that two who fight one enemy stand apart and neither cuts through the other.
    /// </summary>
    private Vector3 AwayFromComrades()
    {
        // A pupil sparring, or any man of neither side, has no comrades to keep clear of.
        if (script_man is not { horse: false, lod: false } man || (uint)man.team >= script_game.team_units.Length)
        {
            return default;
        }

        // The side's grid gives those near him, not the whole army.
        var (room, away) = (man.GuardDistance, Vector3.Zero);
        SideGrid.AddNear(script_game.team_units[man.team]._transform, Position, room, comrades);
        foreach (var comrade in comrades)
        {
            var off = (Position - comrade.Transform.Position).Flat;
            var gap = off.Length();
            if (comrade != Entity && gap is > 0 && gap < room)
            {
                away += off / gap * (1 - (gap / room));
            }
        }

        comrades.Clear();

        return away == Vector3.Zero ? away : Transform.ToLocalDirection(away) with { Y = 0 };
    }

    private void RideAt(sc_man_new foe, float bearing)
    {
        if (horse_doing == RideAway)
        {
            Advance(direction, bearing + 180);
        }
        else if (horse_doing == RideAlongside || distance > script_man.Reach + ElbowRoom)
        {
            // He passes with the enemy on his sword's side.
            Advance(direction, (foe.Transform.Position - Transform.Right - Position).Yaw);
        }
    }

    private void ChooseManoeuvre()
    {
        if (distance > (script_man.horse ? 20 : 10))
        {
            (horse_doing, direction_temp) = (RideAlongside, Vector3.Forward);
            return;
        }

        if (!IsManoeuvreOver())
        {
            return;
        }

        int roll = Chance.Range(0, 6);
        if (script_man.horse)
        {
            horse_doing = roll < 2 ? CloseIn : roll <= 4 && angle_diff > 80 ? RideAway : RideAlongside;
        }
        else
        {
            // He stands, gives ground or presses on, always a little to one side.
            float onward = Chance.Range(0.5f, 1) * (roll <= 2 ? -1 : 1);
            direction_temp = roll == 0 ? default : new Vector3(Chance.Range(-1f, 1), 0, onward);
        }
    }

    private bool IsManoeuvreOver()
    {
        if ((dir_timer += Clock.Delta) <= dir_timer_max)
        {
            return false;
        }

        (dir_timer, dir_timer_max) = (0, ManoeuvreSeconds());
        return true;
    }

    private void Attack(float bearing)
    {
        if (!script_man.horse || horse_doing == CloseIn)
        {
            script_man.RotateTo(bearing);
        }

        kick_timer += Clock.Delta;
        bool strikesInPassing = script_man is { horse: true, HasCouchedLance: false };
        if (strikesInPassing)
        {
            script_man.RotateHor(bearing - script_man.Yaw);
        }

        if (strikesInPassing || (angle_diff < AttackArc && kick_timer > kick_timer_max))
        {
            if (!script_man.knight_spear)
            {
                script_man.Kick();
            }

            float pause = Math.Clamp(2.5f - (0.1f * script_man.level), 0, 2.5f);
            (kick_timer, kick_timer_max) = (0, Chance.Range(pause / 2, pause));
        }

        script_man.Fight();
    }

    private void ShootAt(Vector3 toward, float bearing)
    {
        Vector3? toPlace = (squad_target.Alive()?.Transform.Position - Position)?.Flat;
        bool isOutOfPlace = toPlace?.Length() > stop_distance;
        if (!script_man.horse && isOutOfPlace && squad is { squad_command: not SquadOrder.Attack })
        {
            // The march goes first.
            enemy = null;
            return;
        }

        script_man.target_position = sc_game.AimPoint(Position, Position + toward, script_man_enemy?.Velocity ?? default);
        if (!script_man.horse)
        {
            script_man.RotateTo(bearing);
        }
        else if (toPlace is not { } way)
        {
            Skirmish(bearing);
        }
        else if (isOutOfPlace)
        {
            HeadFor(way.Yaw);
        }

        script_man.RotateVer(MathF.Atan2(-toward.Y, toward.Flat.Length()) * Maths.ToDegrees, bearing - script_man.Yaw);
        script_man.Kick();
        script_man.Fight();
    }

    private void Skirmish(float bearing)
    {
        if (ArcherCourses[horse_doing] is { } course)
        {
            Advance(Vector3.Forward, bearing + course);
        }

        if (IsManoeuvreOver())
        {
            horse_doing = Chance.Range(0, ArcherCourses.Length);
        }
    }
}
