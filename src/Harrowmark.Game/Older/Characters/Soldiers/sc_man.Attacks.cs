namespace Harrowmark.Game;

// Attacking and blocking. He hears no clip events, but watches how far the attack's clip has played.
public sealed partial class sc_man
{
    // The stretches of a clip in which a blow can land, an arrow is nocked and it is loosed.
    public static readonly (float From, float To) BlowWindow = (0.55f, 0.7f);
    public static readonly (float From, float To) NockWindow = (0.15f, 0.2f);
    public static readonly (float From, float To) ShotWindow = (0.5f, 0.6f);

    public bool attack;

    /// <summary>The attack has struck or shot already.</summary>
    public bool kick;

    /// <summary>His swing may still hit.</summary>
    public bool can_attack;

    /// <summary>His shield is raised.</summary>
    public bool defence;
    public int attack_num;

    private const float BlowEnd = 0.8f;
    private const float ShotEnd = 0.87f;
    private const float BlowHeight = 1.4f;
    private const float ArmLength = 0.7f;
    private const float ShoutDelay = 0.5f;
    private const float StanceSeconds = 3;

    /// <summary>A blow is tried a little to the left, and then a little to the right.</summary>
    private static readonly Vector3[] BlowLines = [new(-0.1f, 0, 1), new(0.1f, 0, 1)];

    private string attackState = "";
    private double readyUntil;

    protected override bool HasHandsFree => !attack && !defence;

    public void Attack()
    {
        if (attack || !IsArmed)
        {
            return;
        }

        attack_num = IsArcher ? weapon_current.anim[0] : Chance.Pick(weapon_current.anim);
        if (!IsArcher)
        {
            After(ShoutDelay, AttackSound);
            defence = false;
        }

        (attack, attackState, readyUntil) = (true, $"attack_{attack_num}", Clock.Now + StanceSeconds);
        Parameters.Set(HumanParameters.Kick, attack_num);
    }

    public void AttackFalse()
    {
        attack = kick = can_attack = false;
        Parameters.Set(HumanParameters.Kick, 0);

        // Leaving the state now lets the same attack start afresh within this frame.
        animator.Advance(0);
    }

    /// <param name="_on">True raises the shield; false does whichever is a change.</param>
    public void Defence(bool _on)
    {
        if (!attack && have_shield && !IsArcher)
        {
            defence = _on || !defence;
        }
    }

    protected override void FreeHands()
    {
        AttackFalse();
        LowerShield();
    }

    protected override void LowerShield() => defence = false;

    private static bool IsWithin(float phase, (float From, float To) window) => phase > window.From && phase < window.To;

    private void FollowAttack()
    {
        if (!run)
        {
            RotateTo((target_position - Transform.Position).Yaw);
        }

        if (!animator.IsIn(attackState, out float phase))
        {
            return;
        }

        if (IsArcher)
        {
            Draw(phase);
        }
        else if (!kick)
        {
            Swing(phase);
        }

        if (phase > (IsArcher ? ShotEnd : BlowEnd))
        {
            AttackFalse();
        }
    }

    private void Draw(float phase)
    {
        if (!kick && IsWithin(phase, NockWindow) && weapon_current.temp_object is { Shown: false })
        {
            BowReleaseSound();
            ActivateArrow();
        }

        if (!kick && IsWithin(phase, ShotWindow))
        {
            kick = true;
            weapon_current.temp_object?.Shown = false;
            Vector3 from = Transform.Position + (Vector3.Up * ShotHeight);
            int strength = power + accuracy + (5 * (int)WeaponDamage);
            script_game.AttackArcher(null, from, Quaternion.Facing(target_position - from).Angles, strength, accuracy, 0);
            BowShootSound();
        }
    }

    private void Swing(float phase)
    {
        can_attack = true;
        if (!IsWithin(phase, BlowWindow))
        {
            return;
        }

        foreach (Vector3 line in BlowLines)
        {
            var blow = new Ray(Transform.Position + (Vector3.Up * BlowHeight), Transform.ToWorldDirection(line));
            if (Physics.CastRay(blow, Reach + ArmLength, script_game.layer_mask_kick, out var met))
            {
                Strike(blow, met);
                return;
            }
        }
    }

    private void Strike(in Ray blow, in CastHit met)
    {
        var man = met.Entity.Get<sc_man>();
        if (man is { defence: true } && man.ShieldInTheWayOf(blow) is { } rim)
        {
            script_game.Splinters?.Emit(rim, count: 5);
            man.ShieldDamage((int)WeaponDamage / 2, HitMaterial);
            AttackFalse();
        }
        else if (man is { team: >= 0 } && man.team != team && damage)
        {
            kick = true;
            man.Damage(WeaponDamage + (2 * power), met.Point, HitMaterial, this);
        }
        else if (met.Entity.Root.Get<IBlowTarget>() is { } thing)
        {
            kick = true;
            thing.TakeBlow(WeaponDamage, met.Point, this);
        }
    }
}
