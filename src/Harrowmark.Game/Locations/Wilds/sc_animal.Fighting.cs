/*
 * Gives the animal its hunting and dying. SeeEnemy runs about once a second and keeps the nearest
 * visible unit in script_enemy; a timid animal then flees at once, while an angry one sets attack,
 * which makes the other half's OnUpdate call Press each frame. Press closes in and starts Attack,
 * whose harm lands later through EnemyDamage. Death sets the death flag, at which delayed calls
 * still pending give up.
 */
namespace Harrowmark.Game;

// Seeing someone, fleeing or biting, and dying.
public sealed partial class sc_animal : IBlowTarget
{
    private const float SightSeconds = 1;
    private const float FlightDistance = 30;
    private const float BiteSeconds = 0.5f;
    private const float CarcassSeconds = 10;
    private const float SinkPeriod = 0.2f;
    private const float SinkStep = 0.02f;

    public int health = 100;
    public int damage = 50;

    /// <summary>Out of a hundred of its kind, about this many flee.</summary>
    public int fear = 50;

    /// <summary>How far it sees.</summary>
    public int run_distance = 30;

    /// <summary>From how near one of size 1 strikes.</summary>
    public float damage_distance = 2;
    public bool death;

    /// <summary>It attacks instead of fleeing.</summary>
    public bool angry;
    public bool attack;
    public Combatant? script_enemy;
    public string? attack_anim;

    public Entity? enemy => script_enemy?.Entity;

    /// <summary>
    /// With fear 50, a draw of 70 makes it angry and a draw of 20 leaves it timid.
    /// </summary>
    public void Angry() => angry = fear < Chance.Range(0, 100);

    public void SeeEnemy()
    {
        if (death)
        {
            return;
        }

        // Booked before the search, so the watch goes on whether or not anyone is found.
        After(SightSeconds, SeeEnemy);
        script_enemy = script_game.units
            .Where(unit => DistanceTo(unit) < run_distance && Sees(unit)).MinBy(DistanceTo)?.Get<Combatant>();
        attack = angry && script_enemy is not null;
        if (!angry)
        {
            RunEnemy();
        }
    }

    public void RunEnemy()
    {
        if (enemy is { } threat)
        {
            // Height is dropped from the direction: at (10, 0, 0) with the threat at (4, 0, 0), it
            // makes for (40, 0, 0).
            target_pos = Transform.Position + ((Transform.Position - threat.Transform.Position).Flat.Direction * FlightDistance);
            Run();
        }
    }

    public void Attack()
    {
        After(BiteSeconds, EnemyDamage);
        Play(anim_attack);
        // Read after Play, which has just chosen the clip; Press waits for this one to end.
        attack_anim = playing;
        Voice(sound_attack);
    }

    public void EnemyDamage()
    {
        if (death)
        {
            return;
        }

        // The clip plays to its end by itself, and can then begin again.
        if (playing == attack_anim)
        {
            // Play skips a set whose clip is still named in playing, so without this the next bite
            // would show no new clip.
            ReleaseClip();
        }

        // Half a second has passed since the bite began, so the foe may have died or gone behind
        // cover.
        if (script_enemy.Alive() is not { Enabled: true } foe || !Sees(foe.Entity))
        {
            return;
        }

        var eye = see_point.Transform.Position;
        if (foe is sc_man_new guard && guard.ShieldInTheWayOf(new Ray(eye, ChestOf(foe.Entity) - eye)) is not null)
        {
            guard.ShieldDamage(damage, HitMaterials.Point, null);
        }
        else
        {
            foe.Wound(damage, Transform.Position, HitMaterials.Point, null);
        }
    }

    public void TakeBlow(float weaponDamage, Vector3 point, Combatant striker)
    {
        Sound.PlayAt(script_game.sound_damage.Pick(HitMaterials.Edge), point);
        Damage(weaponDamage);
    }

    public void Damage(float power)
    {
        // A power of 20 takes 20 to 30. The death test comes first, so a carcass loses no health
        // and Death runs once.
        if (!death && (health -= (int)Chance.Range(power, 1.5f * power)) <= 0)
        {
            Death();
        }
    }

    public void Death()
    {
        (death, Enabled) = (true, false);
        LeaveLists();
        script_forest?.AddToInventory(objects);
        Play(anim_death);
        // Must precede the death cry, which would otherwise repeat.
        audio_source?.Loops = false;
        Voice(sound_death);
        Body.Remove();
        Entity.Get<Collider>()?.Remove();
        Entity.DestroyAfter(CarcassSeconds);
        Repeat(1, SinkPeriod, DeathEffect);
    }

    /// <summary>
    /// At 0.02 every 0.2 seconds the carcass sinks at most about one unit before it is destroyed.
    /// </summary>
    public void DeathEffect() => Transform.Position += Vector3.Down * SinkStep;

    private static Vector3 ChestOf(Entity unit) => unit.Transform.Position + (Vector3.Up * sc_game.AimHeight);

    private float DistanceTo(Entity unit) => unit.Transform.Position.DistanceTo(Transform.Position);

    /// <summary>
    /// The first solid thing on the line must belong to the unit, so a wall between them, or a line
    /// that meets nothing, counts as unseen.
    /// </summary>
    private bool Sees(Entity unit) =>
        Physics.CastLine(see_point.Transform.Position, ChestOf(unit), LocalLayers.Solid, out var hit) && hit.Entity.Root == unit;

    private void Press(Combatant foe)
    {
        target_pos = foe.Transform.Position;
        // Reach grows with the body: 2 at scale 1, 3 at scale 1.5.
        if (target_distance >= damage_distance * scale)
        {
            Run();
            return;
        }

        // Its run would carry it on into him.
        (run, Body.Velocity) = (false, Vector3.Up * Body.Velocity.Y);
        TurnTo(target_pos);
        // Null until the first bite; afterwards the last bite's clip must have ended.
        if (attack_anim is null || !Animator.IsIn(attack_anim, out _))
        {
            Attack();
        }
    }
}
