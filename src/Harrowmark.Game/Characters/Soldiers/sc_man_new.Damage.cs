/*
 * Turns blows, burns, hard impacts and falls out of the world into lost health, and settles what a
 * death earns. These sources meet in Damage, which rolls the wound, takes it from health, may set
 * him alight, and hands over to FallTo once health is gone. Burn feeds Damage again on a timer for
 * as long as an effect hangs on him. Contacts with gates do not hurt; they only make him push.
 */
namespace Harrowmark.Game;

// Wounds, burns, and what a kill earns.
public sealed partial class sc_man_new : IContactListener
{
    /// <summary>The flames or the tar on him.</summary>
    public Entity? fire_man;
    public float fire_man_timer;
    public float fire_man_damage_timer;
    public float fire_man_damage = FireDamage;

    private const float FireDamage = 200;
    private const float TarDamage = 800;
    private const float IgnitingPower = 2000;
    private const float BurnSeconds = 5;
    private const float BurnTickSeconds = 0.5f;

    private const float DangerousSpeed = 5;
    private const float UnderGroundPeriod = 5;
    private const float Abyss = -100;
    private const int DustOfAWound = 4;

    /// <param name="_position">Where he is hit; the origin when nowhere in particular.</param>
    /// <param name="_fire">One of <see cref="Ignition"/>.</param>
    public void Damage(float _power, Vector3 _position, int _material, sc_man_new? _killer, int _fire)
    {
        if (death)
        {
            return;
        }

        float damage = RollWound(_power, _position);
        // The player's wounds grow with difficulty: about a third of the roll at 0 and nearly all
        // of it at 2.
        damage *= player ? (script_info.difficulty + 1) * 0.3333f : 1;
        if (_killer is { player: true })
        {
            // This must precede the subtraction, since only health that was really there earns
            // experience: 300 damage to a man with 45 left counts as 45 and gives 4.
            script_game.AddExperience((int)MathF.Min(damage, health) / 10);
        }

        health -= (int)damage;
        DamageSound(_material);
        if (_position != default)
        {
            script_game.Dust?.Emit(_position, DustOfAWound);
        }

        // The raw power decides, not the rolled wound, so armour or luck in the roll does not
        // prevent a fire.
        if (_power > IgnitingPower)
        {
            Ignite(_fire);
        }

        if (health <= 0)
        {
            FallTo(_killer);
        }

        // FallTo has already set the death flag by now, which is how a killing blow is told from a
        // wound.
        script_game.ShowDamage(death ? DamageEvent.Killed : DamageEvent.Hurt, damage, health_max, this, _killer);
    }

    public override void Wound(float strength, Vector3 point, int material, Combatant? attacker) =>
        Damage(strength, point, material, attacker as sc_man_new, Ignition.None);

    public void CreateFireMan() => CatchFire(script_game.fire_man, FireDamage);

    public void CreateSmolaMan() => CatchFire(script_game.smola_man, TarDamage);

    public void CheckUnderGround()
    {
        if (Transform.Position.Y < Abyss)
        {
            Damage(1_000_000, default, HitMaterials.Edge, null, Ignition.None);
        }
    }

    bool IContactListener.Heeds(Collider other) => other.Entity.Tag is LocalTags.Gate or LocalTags.Dangerous;

    void IContactListener.OnContact(in Contact contact)
    {
        if (death || contact.Stage == ContactStage.Ended)
        {
            return;
        }

        // A gate is pushed for as long as contact lasts, because PushGate adds up physics time
        // between blows; a dangerous object hurts only at first touch, and only above the speed
        // limit.
        if (contact.Other.Entity.Tag == LocalTags.Gate)
        {
            PushGate();
        }
        else if (contact.Stage == ContactStage.Began && contact.RelativeVelocity.Length() is var impact and > DangerousSpeed)
        {
            Damage(impact * 2000, default, HitMaterials.Blunt, null, Ignition.None);
        }
    }

    private void FallTo(sc_man_new? killer)
    {
        if (killer is { player: true })
        {
            RewardPlayer();
            script_game.script_arena?.kills += 1;
        }
        else
        {
            script_fight?.AddExperience(killer?.fight_unit, level * 20);
        }

        // The direction is set before Death starts the falling animation, so that the fall can be
        // chosen by where the killer stands.
        Parameters.Set(HumanParameters.DeathDirection, killer is not null && AngleTo(killer) < 90);
        Death();
        if (killer is not null && (player || killer.player))
        {
            script_game.AddStats(player, killer.weapon_current.info.name_index);
        }
    }

    private void Ignite(int kind)
    {
        if (kind == Ignition.Fire && Chance.OneIn(2))
        {
            CreateFireMan();
        }
        else if (kind == Ignition.Tar && Chance.OneIn(2))
        {
            CreateSmolaMan();
        }
    }

    private void CatchFire(Template? effect, float damage)
    {
        // Restarting the time comes before the early return, so a man already burning burns the
        // full five seconds anew, but keeps his first effect and its damage.
        fire_man_timer = 0;
        if (fire_man is not null || effect is null)
        {
            return;
        }

        fire_man = effect.SpawnUnder(Entity);
        fire_man_damage = damage;
        if (fire_man.Get<SoundSource>() is { } screams)
        {
            screams.Clip = script_game.sound_fire_damage.Pick(unit.man);
            screams.Play();
        }
    }

    private void Burn()
    {
        if (fire_man is null)
        {
            return;
        }

        if ((fire_man_damage_timer += Clock.Delta) > BurnTickSeconds)
        {
            fire_man_damage_timer = 0;
            // Fire strikes with a power of 200 to 300 each tick and tar with 800 to 1200. No
            // killer is named, so a death by burning is credited to nobody.
            Damage(Chance.Range(fire_man_damage, 1.5f * fire_man_damage), default, HitMaterials.Edge, null, Ignition.None);
        }

        if ((fire_man_timer += Clock.Delta) >= BurnSeconds)
        {
            fire_man.Destroy();
            (fire_man, fire_man_timer) = (null, 0);
        }
    }
}
