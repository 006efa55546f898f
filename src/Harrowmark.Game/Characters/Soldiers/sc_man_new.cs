namespace Harrowmark.Game;

/// <summary>
/// The controller of every person in a local scene. It owns his body, equipment, horse and combat state, and a driver (the
/// player, the battle AI or a townsperson's mind) steers it every frame. Its object carries a <see cref="Figure"/>.
/// </summary>
public sealed partial class sc_man_new : Combatant
{
    public sc_arena? script_arena;
    public sc_bot_new? script_bot;
    public sc_scuad_soldier? script_squad_gui;

    public int clan;
    public int type;
    public int lider;

    /// <summary>The item that is his body.</summary>
    public int body_random;

    /// <summary>It is there from his creation on.</summary>
    public SoundSource audio_source_effect = null!;

    private const float Earshot = 30;

    /// <summary>His own on foot; in the saddle, his horse's along the ground.</summary>
    public Vector3 Velocity => script_horse?.Velocity.Flat ?? _rigidbody.Velocity;

    /// <summary>Whether his clips carry him, so that his feet stay planted as he lunges, reels or climbs.</summary>
    private bool IsMovedByClips => mounting != EnumMounting.none
        || (!_rigidbody.IsKinematic && (hit || Parameters.IsOn(HumanParameters.Cheer) || (kick != 0 && !IsArcher)));

    protected override void OnCreated()
    {
        base.OnCreated();
        animator.Listener = OnClipEvent;
        audio_source_effect = Entity.Add(new SoundSource { IsSpatial = true, FarDistance = Earshot });
    }

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        lider = unit.lider;
        CreateUnit(unit);
        timer_knight = Chance.Range(0, LanceTestPeriod);
        SetPosition();
        if (tactic_defence)
        {
            TacticDefence();
        }

        // Men who march together should not breathe and step as one.
        animator.Speed = player ? 1 : Chance.Range(0.96f, 1.04f);
        animator.Advance(Chance.Range(0f, 6));
        After(Chance.Range(5f, 10), AddLODController);
        Repeat(UnderGroundPeriod, UnderGroundPeriod, CheckUnderGround);
        lod_kick_timer_max = Chance.Range(1f, 3);
    }

    protected override void OnUpdate()
    {
        if (script_game.pause)
        {
            ComeToRest();
            return;
        }

        shielding = Maths.Blend(shielding, shield_index, 5 * Clock.Delta);
        if (script_horse is { } ridden)
        {
            Ride(ridden);
            KeepStrikeWindow();
            TestLance(ridden);
        }

        if (script_mount_horse is { } mount)
        {
            Approach(mount);
        }
        else
        {
            Move();
        }

        direction_temp = direction_temp_simple = default;
        FollowPost();
        Burn();
        ForgetGate();
        RelaxStance();
        SimulateAttack();
        CheckLod();
        if (!lod && !death)
        {
            ShowBearing(Clock.Delta);
            animator.RootMotion = IsCarriedByClips();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        (script_horse ?? script_mount_horse)?.Dismount();
    }

    private void OnClipEvent(ClipEvent moment)
    {
        if (death)
        {
            return;
        }

        // An attack may have done part of its work while he was out of sight.
        switch (moment.Name)
        {
            case HumanEvents.DefenceEnemy when !lod_kick_de: DefenceEnemy(); break;
            case HumanEvents.HitEnemy when !lod_kicked: HitEnemy(moment.Argument); break;
            case HumanEvents.HitEnemyInvoke when !lod_kicked: HitEnemyInvoke(); break;
            case HumanEvents.HitHorse when !lod_kicked: HitHorse(); break;
            case HumanEvents.Shoot when !lod_kicked: Shoot(); break;
            case HumanEvents.HitHorseFalse: HitHorseFalse(); break;
            case HumanEvents.ActivateArrow: ActivateArrow(); break;
            case HumanEvents.BowReleaseSound: BowReleaseSound(); break;
            case HumanEvents.ActivateArrowFalse: ActivateArrowFalse(); break;
            case HumanEvents.KickFalse: KickFalse(); break;
            case HumanEvents.CheckKick: CheckKick(); break;
            case HumanEvents.Mount: Mount(); break;
            case HumanEvents.Dismount: Dismount(); break;
            case HumanEvents.CheerFalse: CheerFalse(); break;
        }
    }
}
