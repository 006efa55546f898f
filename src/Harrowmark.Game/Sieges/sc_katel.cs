/*
 * Runs a cycle of refilling, searching and pouring, with OnUpdate advancing the timer of the
 * current stage. Once refilled, it counts enemies at hit_point every few seconds, and a large
 * enough crowd starts the animation. The animation's events, received in Hear, then switch the
 * pouring on and off through StartFire and FireFalse. While it pours, Scald harms the enemies
 * around fire_point at intervals.
 */
namespace Harrowmark.Game;

/// <summary>A cauldron over a gate, which pours burning tar when enough enemies stand beneath it.</summary>
public sealed class sc_katel : Component
{
    // The moments of its animation.
    public const string PourBegins = "StartFire";
    public const string PourEnds = "FireFalse";

    private const float SearchPeriod = 5;
    private const int DamagePerMetre = 3;

    /// <summary>It is pouring.</summary>
    public bool fire;
    public int team;
    public int damage = 500;
    public int min_enemy = 3;
    public float fire_range = 4;

    // Seconds to refill, and between two scaldings.
    public float fire_rate = 10;
    public float damage_rate = 2;
    public required Animator animator;
    public required SoundSource audio_source;
    public required ParticleEmitter particle;
    public required ParticleEmitter particle2;

    // Where the crowd is counted, and where the tar lands.
    public required Entity hit_point;
    public required Entity fire_point;
    /// <summary>
    /// Refilled and ready to search. It is false by default, so a refill comes before the first
    /// search.
    /// </summary>
    public bool can_fire;
    public float fire_rate_timer;
    public float damage_rate_timer;
    public float find_enemy_timer;

    public sc_game script_game => field ??= sc_game.Find();

    public int team_enemy => Teams.Opposite(team);

    public void SetTeam(int _team) => team = _team;

    public void FindEnemy()
    {
        if (EnemiesNear(hit_point.Transform.Position).Count >= min_enemy)
        {
            Fire();
        }
    }

    public void Fire()
    {
        if (!fire)
        {
            animator.Values.Set(MachineMotion.Fire, true);
            // Only the animation is started here; fire turns true when its PourBegins event
            // arrives. Refilling counts from this moment, but stands still while fire is true.
            can_fire = false;
        }
    }

    public void StartFire()
    {
        audio_source.Play();
        fire = particle.Emitting = particle2.Emitting = true;
    }

    public void FireFalse()
    {
        animator.Values.Set(MachineMotion.Fire, false);
        fire = particle.Emitting = particle2.Emitting = false;
    }

    protected override void OnCreated() => animator.Listener = Hear;

    protected override void OnUpdate()
    {
        if (fire)
        {
            if (RunsOut(ref damage_rate_timer, damage_rate))
            {
                Scald();
            }
        }
        else if (!can_fire)
        {
            can_fire = RunsOut(ref fire_rate_timer, fire_rate);
        }
        else if (RunsOut(ref find_enemy_timer, SearchPeriod))
        {
            FindEnemy();
        }
    }

    private static bool RunsOut(ref float timer, float period)
    {
        // The period must be passed, not just met, and the excess is dropped: with a period of 2,
        // a timer at 1.99 and a frame of 0.02, it is over and restarts from 0.
        var isOver = (timer += Clock.Delta) > period;
        timer = isOver ? 0 : timer;
        return isOver;
    }

    private void Hear(ClipEvent moment)
    {
        if (moment.Name == PourBegins)
        {
            StartFire();
        }
        else if (moment.Name == PourEnds)
        {
            FireFalse();
        }
    }

    private List<Entity> EnemiesNear(Vector3 place) =>
        script_game.team_units[team_enemy]._transform.FindAll(man => man.Transform.Position.DistanceTo(place) < fire_range);

    private void Scald()
    {
        var middle = fire_point.Transform.Position;
        // EnemiesNear returns a new list, so the loop is not disturbed if the damage alters the
        // team's own list.
        foreach (var victim in EnemiesNear(middle))
        {
            var man = victim.Require<sc_man_new>();
            var horse = man.script_horse;
            // Strongest at the middle and falling to zero at the edge: with the defaults, a victim
            // 1 metre away takes (4 - 1) * 500 * 3 = 4500.
            var power = (fire_range - victim.Transform.Position.DistanceTo(middle)) * damage * DamagePerMetre;
            man.Damage(power, middle, HitMaterials.Stone, null, Ignition.Tar);
            horse.Alive()?.Damage(power, HitMaterials.Blunt, null);
        }
    }
}
