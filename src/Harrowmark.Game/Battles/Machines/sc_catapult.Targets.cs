/*
 * Two searches steer the catapult: FindTarget picks a goal to drive toward, and FindEnemy picks
 * something in range to shoot at. Both repeat on timers and leave their results in fields that
 * OnUpdate reads each frame. There a live enemy comes first, so the goal moves the machine only
 * while it has none.
 */
namespace Harrowmark.Game;

// Where the catapult drives to, and what it shoots at.
public sealed partial class sc_catapult
{
    private const float OwnMenClearance = 5;

    public CatapultTarget target_type;

    /// <summary>It has found something to drive toward.</summary>
    public bool target;
    public Entity? target_enemy;
    public sc_man_new? script_man_target;
    public Vector3 target_position;

    /// <summary>Goes for another kind of target from now on.</summary>
    public void Prefer(CatapultTarget kind)
    {
        (target_type, target_enemy) = (kind, null);
        AimAt(null);
    }

    /// <summary>
    /// Under Anything, a standing goal is kept only if it is a living man; a machine or gate is
    /// chosen anew on each call.
    /// </summary>
    public void FindTarget()
    {
        var chasesLivingMan = script_man_target.IsAlive() && !script_man_target.death;
        if (IsStanding(target_enemy) && (chasesLivingMan || target_type != CatapultTarget.Anything))
        {
            return;
        }

        // With no new goal and the old one gone, target and target_position keep their last
        // values, so the machine still heads for that place.
        target_enemy = ChooseGoal() ?? target_enemy.Alive();
        script_man_target = target_enemy?.Get<sc_man_new>();
        if (target_enemy is not null)
        {
            (target_position, target) = (target_enemy.Transform.Position, true);
        }
    }

    public override void FindEnemy()
    {
        if (squad_target.IsAlive() && GroundDistanceTo(squad_target.Transform.Position) > PlacedPointReach)
        {
            AimAt(null);
        }
        else if (!IsStanding(enemy) || !IsInRange(enemy!) || IsNearOwnMen(enemy!, OwnMenClearance))
        {
            // Only the first candidate found is checked for own men nearby; if it fails, there is
            // no enemy until a later call.
            var candidate = ManInRange() ?? MachineInRange() ?? GateInRange();
            AimAt(candidate is null || IsNearOwnMen(candidate, OwnMenClearance) ? null : candidate);
        }
    }

    /// <summary>A wrecked machine may be only hidden, and a corpse lies for a while.</summary>
    private static bool IsStanding(Entity? thing) =>
        thing is { IsDestroyed: false, IsShownInScene: true } && thing.Get<sc_man_new>() is not { death: true };

    /// <summary>
    /// Writes the kind it settles on back to target_type, which also narrows what FindEnemy
    /// accepts.
    /// </summary>
    private Entity? ChooseGoal()
    {
        if (target_type <= CatapultTarget.Men)
        {
            if (EnemyMen.Count > 0)
            {
                return Chance.Pick(EnemyMen);
            }

            target_type = CatapultTarget.Machines;
        }

        if (target_type == CatapultTarget.Machines
            && EnemyMachines.FindAll(machine => machine.Require<sc_siege>().IsTarget) is { Count: > 0 } machines)
        {
            return Chance.Pick(machines);
        }

        target_type = script_game.gate.IsAlive() ? CatapultTarget.Gate : CatapultTarget.Anything;
        return script_game.gate.Alive();
    }

    private bool Wants(CatapultTarget kind) => target_type == kind || target_type == CatapultTarget.Anything;

    /// <summary>
    /// Draws can repeat, so a man in range may be missed: with two men, one in range, both draws
    /// may fall on the other.
    /// </summary>
    private Entity? ManInRange()
    {
        for (var draw = 0; Wants(CatapultTarget.Men) && draw < EnemyMen.Count; draw++)
        {
            if (Chance.Pick(EnemyMen) is var man && IsInRange(man))
            {
                return man;
            }
        }

        return null;
    }

    private Entity? MachineInRange() => Wants(CatapultTarget.Machines)
        ? EnemyMachines.Find(machine => machine.Require<sc_siege>().IsTarget && IsInRange(machine))?.Require<sc_siege>()
            .target_point
        : null;

    private Entity? GateInRange() =>
        Wants(CatapultTarget.Gate) && script_game.gate.Alive() is { } gate && IsInRange(gate) ? gate : null;
}
