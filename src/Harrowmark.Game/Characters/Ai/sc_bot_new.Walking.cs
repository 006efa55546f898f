/*
 * Settles where a soldier marches and walks him there while he has no living enemy to fight.
 * FindTarget, repeated on a timer, picks or refreshes his target and, with nav_mesh set, has GoNMA
 * lay a path to target_position. In between, OnUpdate calls Walk while target is set; UpdateGoal
 * corrects the goal, then he follows the path or heads straight for it. Within stop_distance he
 * dresses ranks or stands guard instead.
 */
namespace Harrowmark.Game;

// Choosing where to go, and going there.
public sealed partial class sc_bot_new
{
    public sc_man_new? script_man_target;
    public bool nav_mesh;

    /// <summary>The corners of his way, and the one that he is walking to.</summary>
    public readonly List<Vector3> path = [];
    public int point;

    private readonly Detour detour = new();

    /// <summary>
    /// The rally point has no character and so is exempt; any other target is lost once its
    /// controller is null, gone or dead.
    /// </summary>
    private bool HasLostTarget => target_enemy != script_game.target_point && script_man_target.Alive() is not { death: false };

    public void FindTarget()
    {
        if (!other_doing)
        {
            if (HoldsPosition)
            {
                target = true;
            }
            else if (target_enemy is null || HasLostTarget)
            {
                ChooseTarget();
            }
            else
            {
                KeepAfter(target_enemy);
            }
        }

        // Reached under orders too: other_doing bars only the choice above, and the path must
        // still lead to the latest target_position.
        if (nav_mesh && target)
        {
            GoNMA();
        }
    }

    public void GoNMA()
    {
        if (script_game.Walkable is not { } area)
        {
            return;
        }

        Vector3 goal = area.NearestPoint(target_position, GoalSearchRadius) ?? target_position;
        // A walkable point over 2 metres from the target gives way to the nearest edge within the
        // same radius, if there is one.
        if (goal.DistanceTo(target_position) > 2)
        {
            goal = area.NearestEdge(target_position, GoalSearchRadius) ?? goal;
        }

        area.FindPath(Position, goal, path);
        // The path now holds new corners, so the old index could skip some of them.
        point = 0;
    }

    private static Vector3 Scatter(float most) => new(Chance.Range(-most, most), 0, Chance.Range(-most, most));

    private void ChooseTarget()
    {
        if (Enemies is { Count: > 0 } enemies)
        {
            target_enemy = Chance.Pick(enemies);
            script_man_target = target_enemy.Get<sc_man_new>();
            target_position = target_enemy.Transform.Position;
            target |= !command_stop;
            if (!IsCloseQuarters)
            {
                stop_distance = FieldScatter;
                target_position += Scatter(FieldScatter);
            }
        }
        else if (script_game.target_point is { } rally)
        {
            (target_enemy, script_man_target, target) = (rally, null, true);
            target_position = rally.Transform.Position + Scatter(RallyScatter);
        }
    }

    private void KeepAfter(Entity quarry)
    {
        target_position = quarry.Transform.Position;

        // Two last men with a tree or a crest between them would otherwise wait for each other for ever.
        if (enemy is null && script_man_target is not null && Position.DistanceTo(target_position) <= stop_distance)
        {
            stop_distance = 1;
        }
    }

    private void Walk()
    {
        Entity? place = squad_target.Alive();
        UpdateGoal(place);
        Vector3 way = target_position - Position;
        distance = (other_doing ? way.Flat : way).Length();
        if (distance > stop_distance)
        {
            stop_distance = HoldsPosition ? 1 : stop_distance;
            if (nav_mesh && place is null && path.Count >= 2)
            {
                FollowPath();
            }
            else
            {
                HeadFor(way.Yaw);
            }
        }
        else if (place is not null)
        {
            DressRanks(place, way.Flat);
        }
        else if (HoldsPosition)
        {
            StandGuard();
        }
    }

    private void UpdateGoal(Entity? place)
    {
        if (target_enemy is null)
        {
            target_position = place?.Transform.Position ?? target_position;
        }
        else if (HasLostTarget)
        {
            target_enemy = null;
            // This distance dates from before the present update, as Walk measures it after this
            // call. Nearer than 10 metres he halts on the spot; farther off he goes on to where
            // the target last stood, until FindTarget chooses again.
            if (distance < FieldScatter)
            {
                (target_position, target) = (Position, false);
            }
        }
        else if (script_man_target is not null)
        {
            target_position = target_enemy.Transform.Position;
        }
    }

    private void FollowPath()
    {
        point = Math.Min(point, path.Count - 1);
        Vector3 way = path[point] - Position;
        // A corner 0.3 metres off and 0.6 above measures about 0.42 and is reached; at full height
        // it would measure 0.67.
        if ((way with { Y = way.Y / 2 }).Length() >= CornerRadius && !IsOnNextLeg())
        {
            bool isHeldUp = script_man is { now_speed: < HeldUpSpeed, hit_gate: false };
            Advance(Vector3.Forward, way.Yaw + detour.Veer(isHeldUp, Position));
        }
        else if (point < path.Count - 1)
        {
            point++;
        }
    }

    /// <summary>A crowd may have carried him past the corner, and he must not turn back against it.</summary>
    private bool IsOnNextLeg()
    {
        if (point == path.Count - 1)
        {
            return false;
        }

        Vector3 leg = path[point + 1] - path[point], offset = Position - path[point];
        float along = Vector3.Dot(offset, leg.Direction);
        // On a leg running 10 metres north, a man 3 metres along and 0.5 to the side is on it and
        // skips the corner; at 1 metre to the side he still makes for the corner.
        return along > 0 && offset.DistanceTo(leg.LimitedTo(along)) < LegMargin;
    }

    private void DressRanks(Entity place, Vector3 way)
    {
        // The slack of half stop_distance spares him endless small corrections, and under one
        // metre the push shrinks with the distance, so he eases into place.
        if (distance > stop_distance / 2)
        {
            script_man.Run(way.Direction * MathF.Min(distance, 1), default, 0, false);
        }

        if (place.Transform.Forward.Yaw is var front && AngleOff(front) > Aligned)
        {
            script_man.RotateTo(front);
        }
    }

    private void StandGuard()
    {
        stop_distance = other_doing ? stop_distance : 1;
        if (AngleOff(defence_angle) > Aligned && script_man.now_speed < 0.5f)
        {
            script_man.RotateTo(defence_angle);
        }
    }
}
