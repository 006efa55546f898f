/*
 * Takes a horse from its wounds to its removal from the scene. A fatal wound leads to its death,
 * which strips its bodies and takes it off the list of horses, while a rider's death leaves it
 * alive to bolt. Both ways end in the same repeated distance test, which destroys the entity.
 */
namespace Harrowmark.Game;

// Its wounds, its own death and its rider's.
public sealed partial class sc_horse
{
    private const float SecondsBeforeBolting = 5;
    private const float VanishingDistance = 50;

    public void Damage(float _damage, int _material, sc_man_new? _killer)
    {
        health -= (int)_damage;
        // Blows that land after death still lower health but count only as hurts, so death runs
        // once from here.
        bool dies = health <= 0 && !death;
        Sound.PlayAt(script_game?.sound_damage.Pick(_material), Transform.Position);
        script_game?.ShowDamage(dies ? DamageEvent.HorseKilled : DamageEvent.HorseHurt, _damage, health_max, script_man, _killer);
        if (dies)
        {
            Death();
        }
    }

    public void Death()
    {
        death = true;
        Enabled = false;
        Play(script_game?.sound_horse_death.Pick());
        (script_man ?? climber)?.HorseDeath();
        ForgetRider();
        animator.Values.Set(HorseParameters.Death, velocity < 1 ? HorseParameters.DiesStanding : HorseParameters.DiesMoving);
        rigid_body.Remove();
        barrel.Remove();
        collider_.Destroy();
        script_game?.horse.Remove(this);
        LeaveWhenUnseen();
    }

    public void ManDeath()
    {
        team = NobodysTeam;
        ForgetRider();
        LeaveWhenUnseen();
        After(SecondsBeforeBolting, ResetThrottle);
    }

    public void ResetThrottle() => SetThrottle(Vector3.Forward);

    public void InCamera50()
    {
        // Distance alone decides, not the view; without a camera the distance is null, the
        // comparison false, and the horse stays.
        if (CameraDistance > VanishingDistance)
        {
            Entity.Destroy();
        }
    }

    private void LeaveWhenUnseen()
    {
        // A horse that outlives its rider and then dies comes here twice; cancelling first keeps
        // one test running.
        CancelCalls(InCamera50);
        Repeat(CameraTestPeriod, CameraTestPeriod, InCamera50);
    }
}
