namespace Harrowmark.Game;

/// <summary>A castle's tower, whose turret follows the nearest enemy and shoots arrows or throws stones at him.</summary>
public sealed class sc_tower : WarEngine
{
    // The values of type.
    public const int ShootsArrows = 0;
    public const int ThrowsStones = 1;

    private const float OwnMenClearance = 10;

    private static readonly LayerMask Bulwarks = LayerMask.Of(LocalLayers.Scenery, LocalLayers.Props);

    /// <summary>The model is animated, so the turret is turned after the animation.</summary>
    public bool skin;
    public int type;

    /// <summary>An index into the scene's arrows.</summary>
    public int arrow;

    /// <summary>The share of the way to its target that the turret turns in a second.</summary>
    public float rotation_speed = 50;

    /// <summary>Added to the pitch and the yaw, for a model that does not rest facing forward.</summary>
    public Vector3 angle_correct;
    public MeshView? roof;

    /// <summary>Whether the roof is painted in colours of its own, which the castle's roof does not tint.</summary>
    public bool IsRoofPainted;
    public required MeshView body;

    /// <summary>The part that turns, and the part on it that pitches.</summary>
    public required Entity turret;
    public Entity? turret2;
    public required Entity see_point;
    public Animator? animator;
    public SoundClip[] sound = [];

    // Where the two parts point in this frame.
    public Vector3 angle;
    public Vector3 angle2;

    public void SetTower(bool _roof, Material _tex_body, Material _tex_roof, int _team)
    {
        script_siege.JoinSide(_team);
        body.Material = _tex_body;
        if (!IsRoofPainted)
        {
            roof?.Material = _tex_roof;
        }

        roof?.Entity.Shown = _roof;
    }

    public override void FindEnemy()
    {
        if (type != ThrowsStones)
        {
            AimAt(type == ShootsArrows ? NearestMan() : null);
        }
        else if (!enemy.IsAlive() || enemy.Root.Get<sc_siege>() is not { IsTarget: true } || !IsInRange(enemy)
            || !CanLobAt(enemy))
        {
            var candidate = NearestMachine() ?? NearestMan();
            AimAt(candidate is null || IsNearOwnMen(candidate, OwnMenClearance) ? null : candidate);
        }
    }

    public override void Shoot()
    {
        Entity.Get<SoundSource>()?.PlayOnce(sound.Pick());
        animator?.Values.Set(MachineMotion.Fire, false);
        if (type == ThrowsStones)
        {
            ThrowStone(Missiles.TowerLaunchForce, ownPitch: 0);
        }
        else if (type == ShootsArrows)
        {
            ShootArrow();
        }
    }

    protected override void OnFirstActive()
    {
        angle = turret.Transform.Angles;
        base.OnFirstActive();
    }

    protected override void OnUpdate()
    {
        if (enemy.IsAlive())
        {
            Track(enemy.Transform.Position);
        }

        if (script_enemy is { death: true })
        {
            AimAt(null);
        }

        Reload();
    }

    protected override void OnAfterUpdate()
    {
        if (skin)
        {
            TurnTurret();
            turret2?.Transform.LocalAngles = turret2.Transform.LocalAngles with { X = angle2.X };
        }
    }

    private void Track(Vector3 target)
    {
        enemy_old_position = target;
        var wanted = Quaternion.Facing(target - see_point.Transform.Position).Angles + angle_correct;
        var (heading, share) = (turret.Transform.Angles.Y, rotation_speed * Clock.Delta);
        angle.Y = Maths.BlendAngle(heading, wanted.Y, share);
        angle2.X = Maths.BlendAngle(angle2.X, wanted.X, share);
        if (!skin)
        {
            TurnTurret();
        }

        if (can_fire && MathF.Abs(Maths.TurnBetween(heading, wanted.Y)) < AimTolerance)
        {
            Trigger();
        }
    }

    private void TurnTurret() => turret.Transform.Angles = turret.Transform.Angles with { Y = angle.Y };

    private void Trigger()
    {
        StartReload();
        if (animator is null)
        {
            ShootArrow();
        }
        else
        {
            animator.Values.Set(MachineMotion.Fire, true);
        }
    }

    private void ShootArrow()
    {
        var from = shoot_point.Transform.Position;
        var aim = enemy.IsAlive()
            ? sc_game.CalcArrow(from, enemy, true)
            : Quaternion.Facing(sc_game.AimPoint(from, enemy_old_position, Vector3.Zero) - from).Angles;
        script_game.AttackTowerArrow(arrow, from, aim, damage, accuracy);
    }

    private Entity? NearestMachine() =>
        Nearest(EnemyMachines, machine => machine.Require<sc_siege>() is { IsTarget: true } siege
            && IsInRange(machine) && CanLobAt(siege.target_point))?.Require<sc_siege>().target_point;

    private Entity? NearestMan() => Nearest(EnemyMen, type == ThrowsStones ? man => IsInRange(man) && CanLobAt(man) : Sees);

    /// <summary>
    /// Whether a stone can clear what stands between. Its flat throw passes a little above the straight line, so a tower
    /// behind its own wall would otherwise throw every stone into the wall at a ram below the gate.
    /// </summary>
    private bool CanLobAt(Entity target) =>
        !Physics.CastLine(shoot_point.Transform.Position, target.Transform.Position + Vector3.Up, Bulwarks, out var met)
        || met.Entity.Root == target.Root;

    private Entity? Nearest(List<Entity> things, Predicate<Entity> suits)
    {
        Entity? nearest = null;
        float least = range;
        foreach (var thing in things)
        {
            if (DistanceTo(thing) is var away && away < least && suits(thing))
            {
                (nearest, least) = (thing, away);
            }
        }

        return nearest;
    }

    private bool Sees(Entity man)
    {
        var chest = man.Transform.Position + (Vector3.Up * sc_game.AimHeight);
        return Physics.CastLine(see_point.Transform.Position, chest, script_game.layer_mask_unit, out var hit)
            && hit.Entity.Root == man;
    }
}
