namespace Harrowmark.Game;

// Keeping off other horses and men on foot, which it would not run into.
public sealed partial class sc_horse
{
    /// <summary>
    /// In metres on the ground plan: from its middle back to the end of its rump's round, and forward to its head's, the line
    /// round which its barrel and head are taken a flank wide.
    /// </summary>
    private const float RumpReach = 0.6f;

    private const float HeadReach = 1.6f;

    /// <summary>In metres between two horses: nearer than this, it checks rather than close in further.</summary>
    private const float Berth = 0.3f;

    /// <summary>In metres between a horse and a man on foot, whose body is <see cref="ManRadius"/> across.</summary>
    private const float ManBerth = 0.15f;

    private const float ManRadius = 0.3f;

    // A horse brought onto the field where another stands tries places this far apart along its rank, on either side, and in
    // the ranks behind, a horse's length and a berth deep.
    private const float SpawnStep = 0.5f;
    private const int SpawnStepsAside = 6;
    private const int SpawnRanksBack = 3;
    private const float SpawnRankDepth = RumpReach + HeadReach + RankedBerth;

    /// <summary>In metres between a horse brought onto the field and its neighbours: enough that ranks read apart.</summary>
    private const float RankedBerth = 0.6f;

    /// <summary>In seconds: within a berth, it closes in no faster than would take up the room left in this time.</summary>
    private const float ClosingSeconds = 0.25f;

    // The spines of the living horses and the places of the men on foot near a place brought onto the field, filed once for
    // all the places tried there.
    private static readonly List<(Vector2 Back, Vector2 Front)> NearSpines = [];
    private static readonly List<Vector2> NearMen = [];

    /// <summary>What the grids found near it in this frame.</summary>
    private readonly List<sc_horse> nearbyHorses = [];
    private readonly List<Entity> nearby = [];

    private static float Flank => BarrelSize.X / 2;

    /// <summary>In metres between the middles of two horses beyond which they cannot be within a berth.</summary>
    private static float Farthest => (2 * (HeadReach + Flank)) + Berth;

    private static float FarthestMan => HeadReach + Flank + ManRadius + ManBerth;

    /// <summary>
    /// Its way over the ground and its turn, in degrees a second, held back so that it comes no nearer a horse within
    /// <see cref="Berth"/> of it that no enemy rides, or a man on foot within <see cref="ManBerth"/>, than that one moves away:
    /// it is driven at its pace every step, which the push between bodies cannot hold off. It is only slowed, never steered, so
    /// that it does not slide sideways.
    /// </summary>
    private (Vector3 Way, float Turn) Checked(Vector3 way, float turn)
    {
        var check = new Check(way.Direction, way.Length(), turn);
        if (script_game is null)
        {
            return (way, turn);
        }

        // Each holds it back on its own and the least pace wins, so the order in which they are met does not matter; the
        // grids give those near it, not the whole field.
        var (back, front) = Spine();
        SideGrid.AddNear(script_game.horse, Transform.Position, Farthest, nearbyHorses);
        foreach (var other in nearbyHorses)
        {
            if (other != this && other.Transform.Position.DistanceTo(Transform.Position) < Farthest && !other.death
                && !IsRiddenAgainst(other))
            {
                var (otherBack, otherFront) = other.Spine();
                var (near, far) = Nearest(back, front, otherBack, otherFront);
                HoldBack(ref check, near, far, other, other.rigid_body.Alive(), 2 * Flank, Berth);
            }
        }

        nearbyHorses.Clear();
        foreach (var side in script_game.team_units)
        {
            SideGrid.AddNear(side._transform, Transform.Position, FarthestMan, nearby);
        }

        foreach (var man in nearby)
        {
            if (man.Transform.Position.DistanceTo(Transform.Position) < FarthestMan
                && man.Get<Combatant>() is { script_horse: null, death: false } walker)
            {
                var place = man.Transform.Position.Ground;
                HoldBack(ref check, Closest(back, front, place), place, walker, walker._rigidbody.Alive(), Flank + ManRadius,
                    ManBerth);
            }
        }

        nearby.Clear();
        return (check.Heading * check.Pace, check.Turn);
    }

    /// <summary>
    /// Slows it to no faster toward another, whose nearest point is within a berth of touching its own, than the other moves
    /// away and the room left between them allows; and stops its turn where that would swing its own point toward the other.
    /// </summary>
    /// <param name="body">The other's, which gives how fast it moves away; none once it has fallen.</param>
    private void HoldBack(ref Check check, Vector2 near, Vector2 far, Component other, Body? body, float touching, float berth)
    {
        var apart = far - near;
        var room = apart.Length() - touching;
        if (room >= berth)
        {
            return;
        }

        var toward = apart == Vector2.Zero ? (other.Transform.Position - Transform.Position).Flat.Direction
            : new Vector3(apart.X, 0, apart.Y).Direction;
        var along = Vector3.Dot(check.Heading, toward);
        var away = body is null ? 0 : MathF.Max(Vector3.Dot(body.Velocity.Flat, toward), 0);
        if (along > 0)
        {
            check.Pace = MathF.Min(check.Pace, (away + (MathF.Max(room, 0) / ClosingSeconds)) / along);
        }

        // A turn to the right swings a point ahead of the middle to the right, and one behind it to the left.
        var arm = (near - Transform.Position.Ground).AtHeight(0);
        var (ahead, right) = (Transform.Forward.Flat.Direction, Transform.Right.Flat.Direction);
        var swing = (right * Vector3.Dot(arm, ahead)) - (ahead * Vector3.Dot(arm, right));
        if (Vector3.Dot(swing, toward) * check.Turn > 0)
        {
            check.Turn = 0;
        }
    }

    /// <summary>
    /// In metres about a place brought onto the field within which the horses and men that <see cref="RoomFor"/> and
    /// <see cref="RoomForMan"/> must keep clear of can stand.
    /// </summary>
    public static float SpawnSearchReach => (SpawnStepsAside * SpawnStep) + (SpawnRanksBack * SpawnRankDepth) + Farthest
        + RankedBerth;

    /// <summary>
    /// Where a horse brought onto the field, facing that way, stands a berth clear of the living horses and the men on foot
    /// near it: the place itself when it is free, else the nearest free one a step at a time along its rank and then in the
    /// ranks behind, since a horse that stands in another never leaves it; the place itself when none is free.
    /// </summary>
    /// <param name="near">The horses and men within <see cref="SpawnSearchReach"/> of the place.</param>
    public static Vector3 RoomFor(Vector3 place, Vector3 ahead, List<Entity> near)
    {
        Sort(near, withMen: true);
        var forward = ahead.Flat.Direction;
        var right = new Vector3(forward.Z, 0, -forward.X);
        for (var rank = 0; rank <= SpawnRanksBack; rank++)
        {
            for (var step = 0; step <= 2 * SpawnStepsAside; step++)
            {
                var aside = (step + 1) / 2 * (step % 2 == 0 ? -1 : 1) * SpawnStep;
                var tried = place + (right * aside) - (forward * (rank * SpawnRankDepth));
                if (IsClear(tried.Ground, forward.Ground))
                {
                    return tried;
                }
            }
        }

        return place;
    }

    /// <summary>
    /// Where a man on foot brought onto the field stands clear of the living horses near it, tried along his rank as for a
    /// horse: the physics parts two men, but a horse, driven at its pace, never gives way to one who stands in it.
    /// </summary>
    /// <param name="near">The horses within <see cref="SpawnSearchReach"/> of the place; others are passed over.</param>
    public static Vector3 RoomForMan(Vector3 place, Vector3 ahead, List<Entity> near)
    {
        Sort(near, withMen: false);
        var forward = ahead.Flat.Direction;
        var right = new Vector3(forward.Z, 0, -forward.X);
        for (var step = 0; step <= 2 * SpawnStepsAside; step++)
        {
            var tried = place + (right * ((step + 1) / 2 * (step % 2 == 0 ? -1 : 1) * SpawnStep));
            if (!StandsInAHorse(tried.Ground))
            {
                return tried;
            }
        }

        return place;
    }

    /// <summary>Files once those found near a place brought onto the field: living horses' spines, men on foot.</summary>
    private static void Sort(List<Entity> near, bool withMen)
    {
        NearSpines.Clear();
        NearMen.Clear();
        foreach (var found in near)
        {
            if (found.Get<sc_horse>() is { } horse)
            {
                if (!horse.death)
                {
                    NearSpines.Add(horse.Spine());
                }
            }
            else if (withMen && found.Get<Combatant>() is { script_horse: null, death: false })
            {
                NearMen.Add(found.Transform.Position.Ground);
            }
        }
    }

    private static bool StandsInAHorse(Vector2 place)
    {
        foreach (var (back, front) in NearSpines)
        {
            if (Vector2.Distance(Closest(back, front, place), place) < Flank + ManRadius + ManBerth)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>No living horse, nor a man on foot, stands within a ranked berth of a horse at this place.</summary>
    private static bool IsClear(Vector2 middle, Vector2 ahead)
    {
        var (back, front) = (middle - (ahead * RumpReach), middle + (ahead * HeadReach));
        foreach (var (otherBack, otherFront) in NearSpines)
        {
            var (close, far) = Nearest(back, front, otherBack, otherFront);
            if (Vector2.Distance(close, far) < (2 * Flank) + RankedBerth)
            {
                return false;
            }
        }

        foreach (var man in NearMen)
        {
            if (Vector2.Distance(Closest(back, front, man), man) < Flank + ManRadius + RankedBerth)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The other carries an enemy of its rider: the two ride at each other, and their riders' blows land only as they close.
    /// </summary>
    private bool IsRiddenAgainst(sc_horse other) => script_man is not null && other.script_man is not null && other.team != team;

    /// <summary>The line from its rump to its head on the ground plan.</summary>
    private (Vector2 Back, Vector2 Front) Spine()
    {
        var (middle, ahead) = (Transform.Position.Ground, Transform.Forward.Flat.Direction.Ground);
        return (middle - (ahead * RumpReach), middle + (ahead * HeadReach));
    }

    /// <summary>
    /// The nearest points of two lines, the first on the one and the second on the other; one point if they cross.
    /// </summary>
    private static (Vector2 On, Vector2 Other) Nearest(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        if (Crosses(a0, a1, b0, b1))
        {
            return (a0, a0);
        }

        // Of equally near pairs the first is kept. Nothing is allocated: this runs for every pair of horses close together.
        var nearest = (a0, Closest(b0, b1, a0));
        Nearer(ref nearest, (a1, Closest(b0, b1, a1)));
        Nearer(ref nearest, (Closest(a0, a1, b0), b0));
        Nearer(ref nearest, (Closest(a0, a1, b1), b1));
        return nearest;
    }

    private static void Nearer(ref (Vector2 On, Vector2 Other) nearest, (Vector2 On, Vector2 Other) other)
    {
        if (Vector2.DistanceSquared(other.On, other.Other) < Vector2.DistanceSquared(nearest.On, nearest.Other))
        {
            nearest = other;
        }
    }

    private static Vector2 Closest(Vector2 from, Vector2 to, Vector2 point)
    {
        var line = to - from;
        var along = Math.Clamp(Vector2.Dot(point - from, line) / line.LengthSquared(), 0, 1);
        return from + (line * along);
    }

    private static bool Crosses(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
        return Side(a0, a1, b0) * Side(a0, a1, b1) < 0 && Side(b0, b1, a0) * Side(b0, b1, a1) < 0;
    }

    /// <summary>Which way it goes, how fast, and how fast it turns, as the others near it allow.</summary>
    private record struct Check(Vector3 Heading, float Pace, float Turn);
}
