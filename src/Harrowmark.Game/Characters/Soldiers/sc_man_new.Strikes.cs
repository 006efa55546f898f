namespace Harrowmark.Game;

// Where a blow lands: on foot, from the saddle and with a couched lance.
public sealed partial class sc_man_new
{
    /// <summary>A rider's blow is under way, and is tried again and again as he passes.</summary>
    public bool hit_horse;
    public float hit_horse_timer;
    public float hit_horse_timer_max;

    /// <summary>He is charging with a couched lance.</summary>
    public bool knight_spear;
    public float timer_knight;

    /// <summary>Metres above his soles at which his blows go out, about his chest.</summary>
    public const float StrikeHeight = 1.3f;

    /// <summary>Degrees to either side within which a blow finds its enemy.</summary>
    private const float StrikeArc = 45;
    private const float StrikeWindowSeconds = 1;

    /// <summary>In metres within his blow's reach: where he holds an enemy off, see <see cref="GuardDistance"/>.</summary>
    private const float GuardMargin = 0.1f;
    private const float StrikeRetrySeconds = 0.1f;
    private const float LanceTestPeriod = 0.5f;
    private const int LanceMultiplier = 3;

    /// <summary>The entry of the shield sounds that a blow on a gate makes.</summary>
    private const int GateSound = 3;

    private float StrikeLength => Reach + hit_distance;

    /// <summary>How near a man on foot must stand, middle to middle, for this man's blow to reach his body.</summary>
    public float BlowReach => StrikeLength + BodyRadius;

    /// <summary>
    /// Middle to middle, the nearest that he lets an enemy on foot come: his blow lands from here, and his point, which his
    /// arm carries beyond his weapon's reach, goes no further into the body than a blow that lands.
    /// </summary>
    public float GuardDistance => BlowReach - GuardMargin;

    public void HitEnemyInvoke() => HitEnemy(0);

    /// <param name="_hit">How the victim reels: one of the values of <see cref="HumanParameters.HitIndex"/>.</param>
    public void HitEnemy(int _hit)
    {
        if (kick_false)
        {
            kick_false = false;
            HitHorseFalse();
            return;
        }

        lod_kicked = kick != 0;
        Vector3 from = Transform.Position + (Vector3.Up * StrikeHeight);
        bool landed = script_enemy.Alive() is { } foe && AngleTo(foe) < StrikeArc
            && LineCast(from, foe.Transform.Position + (Vector3.Up * foe.target_height), _hit);
        if (!landed && !horse && (player || hit_gate))
        {
            RayCast(from, Entity, _hit, 1);
        }
    }

    public void HitHorse()
    {
        hit_horse = true;
        HitEnemy(0);
    }

    public void HitHorseFalse() => (hit_horse, hit_horse_timer, hit_horse_timer_max) = (false, 0, 0);

    /// <summary>A blow aimed at his enemy. True when it struck that enemy or a horse that is not of his own side.</summary>
    public bool LineCast(Vector3 _pos_0, Vector3 _pos_1, int _hit)
    {
        float length = MathF.Min(StrikeLength, _pos_0.DistanceTo(_pos_1));
        var line = new Ray(_pos_0, _pos_1 - _pos_0);
        if (script_enemy is not { } foe || !CastPastOwnHorse(line, length, script_game.layer_mask_kick, out var met))
        {
            return false;
        }

        if (met.Entity == foe.Entity && damage)
        {
            foe.Hit(Strength(1), met.Point, HitMaterial, this, _hit);
        }
        else if (sc_horse.Struck(met) is { } beast && beast.team != team)
        {
            beast.Damage(Strength(1), HitMaterial, null);
        }
        else
        {
            return false;
        }

        HitHorseFalse();
        return true;
    }

    /// <summary>A blow straight ahead. True when it met anything at all.</summary>
    /// <param name="_power">How many times a horse's speed counts.</param>
    public bool RayCast(Vector3 _pos, Entity _dir, int _hit, int _power)
    {
        if (!CastPastOwnHorse(new Ray(_pos, _dir.Transform.Forward), StrikeLength, script_game.layer_mask_kick, out var met))
        {
            return false;
        }

        Strike(met, Strength(_power), _hit);
        if (horse)
        {
            HitHorseFalse();
            Shield(0);
        }

        return true;
    }

    private void Strike(in CastHit met, float strength, int reaction)
    {
        if (met.Entity.Get<sc_man_new>() is { } man)
        {
            if (damage && man.team != team)
            {
                man.Hit(strength, met.Point, HitMaterial, this, reaction);
            }
        }
        else if (sc_horse.Struck(met) is { } beast)
        {
            if (beast.team != team)
            {
                beast.Damage(strength, HitMaterial, this);
            }
        }
        else if (met.Entity.Root.Get<IBlowTarget>() is { } thing)
        {
            thing.TakeBlow(WeaponDamage, met.Point, this);
        }
        else if (met.Entity.GetAbove<IBreakableGate>() is { } gate)
        {
            gate.Damage(strength);
            script_game.Splinters?.Emit(met.Point, SplintersOfABlow);
            Sound.PlayAt(script_game.sound_shield_damage.Pick(GateSound), Transform.Position);
        }
    }

    /// <summary>
    /// A melee blow: the weapon's damage, and his power twice and once more for each metre a second of his horse.
    /// </summary>
    public static float MeleeStrength(float weaponDamage, int power, float riderSpeed) =>
        weaponDamage + ((riderSpeed + 2) * power);

    private float Strength(int speedMultiplier) =>
        MeleeStrength(WeaponDamage, power, (script_horse?.velocity ?? 0) * speedMultiplier);

    /// <summary>Degrees between another man and the way that his chest faces.</summary>
    private float AngleTo(sc_man_new other) =>
        MathF.Abs(Maths.TurnBetween(Yaw + (horse ? rotation_hor : 0), (other.Transform.Position - Transform.Position).Yaw));

    private void KeepStrikeWindow()
    {
        if (!hit_horse)
        {
            return;
        }

        hit_horse_timer_max += Clock.Delta;
        if ((hit_horse_timer += Clock.Delta) > StrikeRetrySeconds)
        {
            hit_horse_timer = 0;
            HitEnemy(0);
        }

        if (hit_horse_timer_max > StrikeWindowSeconds)
        {
            HitHorseFalse();
        }
    }

    private void TestLance(sc_horse ridden)
    {
        if ((timer_knight += Clock.Delta) <= LanceTestPeriod && !player)
        {
            return;
        }

        timer_knight = 0;
        knight_spear = IsCharging && shielding > 0.8f && !fight;
        if (!knight_spear)
        {
            return;
        }

        Vector3 point = ridden.spear_pont.Transform.Position;
        if (!RayCast(point, ridden.spear_pont, 0, LanceMultiplier) && player)
        {
            RayCast(point + Vector3.Down, ridden.spear_pont, 0, LanceMultiplier);
        }
    }
}
