namespace Harrowmark.Game;

// His attacks, his shield, and the blows that he takes.
public sealed partial class sc_man_test
{
    public sc_man_new? script_enemy;

    /// <summary>The number of the attack that is playing, or 0.</summary>
    public int kick;

    /// <summary>1 with the shield raised; otherwise 0.</summary>
    public int shield_index;

    /// <summary>He is reeling.</summary>
    public bool hit;
    public int hit_index;

    /// <summary>1 when he caught the last blow.</summary>
    public int hit_shield_index;

    /// <summary>Degrees to either side that a raised shield covers.</summary>
    private const float GuardArc = 60;
    private const float ReelSeconds = 0.8f;
    private const float WarningDistance = 3;

    protected override bool HasHandsFree => kick == 0 && shield_index == 0;

    protected override bool CriesOut => false;

    public void Enemy(sc_man_new _script) => (script_enemy, enemy) = (_script, _script.Entity);

    public void Kick()
    {
        if (kick == 0 && IsArmed)
        {
            Shield(0);
            kick = Chance.Pick(weapon_current.anim);
            Parameters.Set(HumanParameters.Kick, kick);
        }
    }

    public void KickFalse() => Parameters.Set(HumanParameters.Kick, kick = 0);

    /// <param name="_shield">1 raises it, 0 lowers it, and a negative number does whichever is a change.</param>
    public void Shield(int _shield)
    {
        if (have_shield && !IsArcher)
        {
            KickFalse();
            shield_index = _shield >= 0 ? _shield : shield_index == 0 ? 1 : 0;
        }
    }

    /// <summary>His opponent's chance to see the blow coming.</summary>
    public void DefenceEnemy()
    {
        if (Chance.Range(0, 100) < (3 * level) + 20)
        {
            DefenceEnemyTrue();
        }
    }

    public void DefenceEnemyTrue()
    {
        if (script_enemy.Alive() is { player: false } foe
            && foe.Transform.Position.DistanceTo(Transform.Position) < WarningDistance)
        {
            foe.Shield(1);
        }
    }

    /// <param name="_killer">A blow from nobody has no direction, and no shield catches it.</param>
    public void Hit(float _power, Vector3 _position, int _material, sc_man_new? _killer, int _index)
    {
        if (death)
        {
            return;
        }

        float? angle = _killer is null ? null : AngleOff(_killer.Transform.Position);
        bool caught = angle < GuardArc && shield_index == 1;
        (hit_index, hit_shield_index) = (_index, caught ? 1 : 0);
        if (caught)
        {
            ShieldDamage((int)_power / 2, _material);
        }
        else
        {
            Damage(2 * _power, _position, _material, _killer);
            Parameters.Set(HumanParameters.DeathDirection, angle < 90);
        }

        Parameters.Set(HumanParameters.Hit, true);
        Parameters.Set(HumanParameters.DoubleHit, hit);
        After(ReelSeconds, HitFalse);
        KickFalse();
        hit = true;
    }

    public void HitFalse()
    {
        hit = false;
        Parameters.Set(HumanParameters.Hit, false);
        Parameters.Set(HumanParameters.DoubleHit, false);
    }

    public override void Wound(float strength, Vector3 point, int material, Combatant? attacker) =>
        Damage(strength, point, material, attacker);

    public void Damage(float _power, Vector3 _position, int _material, Combatant? _killer)
    {
        if (!death && Suffer(_power, _position, _material, _killer))
        {
            Death();
        }
    }

    public void Death()
    {
        if (!death)
        {
            Entity.Get<sc_bot_new>()?.Remove();
            Perish();
        }
    }

    protected override void FreeHands()
    {
        KickFalse();
        shield_index = 0;
    }

    protected override void LowerShield() => Shield(0);
}
