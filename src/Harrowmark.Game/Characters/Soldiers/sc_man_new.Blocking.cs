namespace Harrowmark.Game;

// Taking a blow: on the shield, on the blade or on the body.
public sealed partial class sc_man_new
{
    /// <summary>He is reeling.</summary>
    public bool hit;
    public int hit_index;

    /// <summary>1 when he caught the last blow.</summary>
    public int hit_shield_index;

    /// <summary>A blow that no guard catches wounds by this many times its strength.</summary>
    public const float UnguardedBlow = 2;

    /// <summary>Degrees to either side that a raised guard covers.</summary>
    private const float GuardArc = 60;
    private const float ReelSeconds = 1;
    private const int SplintersOfABlow = 5;
    private const int SparksOfAParry = 12;

    public void Hit(float _power, Vector3 _position, int _material, sc_man_new _killer, int _index)
    {
        if (death)
        {
            return;
        }

        float angle = AngleTo(_killer);
        bool caught = (have_shield || !Chance.OneIn(3)) && angle < GuardArc && shielding > 0.5f;
        if (caught)
        {
            script_game.Splinters?.Emit(_position, have_shield ? SplintersOfABlow : 0);
            script_game.Sparks?.Emit(_position, have_shield ? SparksOfAParry / 3 : SparksOfAParry);
            ShieldDamage((int)_power / 2, _material, _killer);
        }
        else
        {
            if (!have_shield)
            {
                Shield(0);
            }

            Damage(UnguardedBlow * _power, _position, _material, _killer, Ignition.None);
        }

        Reel(_index, caught);
    }

    public void HitFalse()
    {
        hit = kick_false = false;
        Parameters.Set(HumanParameters.Hit, false);
        Parameters.Set(HumanParameters.DoubleHit, false);
    }

    public void ShieldDamage(int _power, int _material, sc_man_new? _killer)
    {
        PlayHere(have_shield ? script_game.sound_shield_damage : script_game.sound_weapon_hit, _material);
        if (!have_shield)
        {
            return;
        }

        int wear = RollShieldWear(_power);
        shield_health -= wear;
        if (shield_health <= 0)
        {
            Shield(0);
            BreakShield();
        }

        DamageEvent what = have_shield ? DamageEvent.ShieldHit : DamageEvent.ShieldBroken;
        script_game.ShowDamage(what, wear, shield_health_max, this, _killer);
    }

    private void Reel(int reaction, bool caught)
    {
        (hit_index, hit_shield_index) = (reaction, caught ? 1 : 0);
        if (!hit)
        {
            // The first jolt of a reaction is over before a damped value would have arrived.
            Parameters.Set(HumanParameters.HitIndex, hit_index);
            Parameters.Set(HumanParameters.HitShieldIndex, hit_shield_index);
        }

        Parameters.Set(HumanParameters.DoubleHit, hit);
        Parameters.Set(HumanParameters.Hit, true);
        After(ReelSeconds, HitFalse);
        KickFalse();
        hit = kick_false = true;
    }
}
