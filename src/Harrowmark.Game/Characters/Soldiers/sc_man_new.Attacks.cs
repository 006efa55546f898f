namespace Harrowmark.Game;

// His stance, his guard, and the start and end of an attack.
public sealed partial class sc_man_new
{
    public Entity? enemy;
    public sc_man_new? script_enemy;

    /// <summary>He stands ready to fight.</summary>
    public bool fight;
    public float fight_timer;

    /// <summary>The number of the attack that is playing, or 0.</summary>
    public int kick;

    /// <summary>The attack was interrupted, and its blow must not land.</summary>
    public bool kick_false;

    /// <summary>1 with the shield raised, the blade ready to parry or the lance couched; otherwise 0.</summary>
    public int shield_index;

    /// <summary>How far the guard has really come up.</summary>
    public float shielding;

    /// <summary>The <see cref="ClassWeapon.horse_anim"/> of a weapon that can be couched.</summary>
    private const int LanceAttack = 2;

    /// <summary>Metres a second from which a couched lance does its work.</summary>
    private const float ChargeSpeed = 5;
    private const float StanceSeconds = 3;
    private const float WarningDistance = 3;

    public bool HasCouchedLance => horse && shield_index == 1 && weapon_current.horse_anim == LanceAttack;

    private bool IsCharging => HasCouchedLance && script_horse is { velocity: > ChargeSpeed };

    public void Enemy(sc_man_new _script) => (script_enemy, enemy) = (_script, _script.Entity);

    public void Fight() => (fight, fight_timer) = (true, 0);

    public void FightFalse() => (fight, fight_timer) = (false, 0);

    /// <summary>Starts an attack, unless one is playing or his hands are on the saddle.</summary>
    public void Kick()
    {
        if (kick != 0 || mounting != EnumMounting.none)
        {
            return;
        }

        Shield(0);
        (fight, kick_false, lod_kick) = (true, false, true);
        kick = horse ? weapon_current.horse_anim : Chance.Pick(weapon_current.anim);
        Parameters.Set(HumanParameters.Kick, kick);
    }

    public void KickFalse()
    {
        kick = 0;
        Parameters.Set(HumanParameters.Kick, 0);
        lod_kick = lod_kicked = lod_kick_de = false;
        lod_kick_timer = 0;
        weapon_current?.temp_object?.Shown = false;
    }

    /// <param name="_shield">1 raises the guard, 0 lowers it, and a negative number does whichever is a change.</param>
    public void Shield(int _shield)
    {
        if (IsArcher || (horse && !have_shield))
        {
            return;
        }

        kick_false = kick != 0;
        if (kick_false)
        {
            KickFalse();
        }

        shield_index = _shield < 0 ? 1 - shield_index : _shield;
        fight = true;
    }

    /// <summary>The enemy's chance to see the blow coming, which goes by the attacker's own level and shield.</summary>
    public void DefenceEnemy()
    {
        lod_kick_de = true;
        SwingSound();
        int percent = (3 * level) + 20;
        if (Chance.Range(0, 100) < (have_shield ? percent : percent / 2))
        {
            DefenceEnemyTrue();
        }
    }

    public void DefenceEnemyTrue()
    {
        AttackSound();
        if (script_enemy is { player: false, death: false } foe
            && foe.Transform.Position.DistanceTo(Transform.Position) < WarningDistance)
        {
            foe.Shield(1);
        }
    }

    private void RelaxStance()
    {
        if (fight && (shield_index == 0 || IsCharging) && (fight_timer += Clock.Delta) > StanceSeconds)
        {
            FightFalse();
        }
    }
}
