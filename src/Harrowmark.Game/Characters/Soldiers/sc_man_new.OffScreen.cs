namespace Harrowmark.Game;

// While no camera sees him he is not animated, and timers stand in for the events of his attacks.
public sealed partial class sc_man_new
{
    /// <summary>He is out of sight.</summary>
    public bool lod;
    public bool check_lod;

    // How far the attack has come: it has begun, the enemy has had his chance to block, and it has struck or shot.
    public bool lod_kick;
    public bool lod_kick_de;
    public bool lod_kicked;
    public float lod_kick_timer;
    public float lod_kick_timer_max;

    /// <summary>Long enough for his parameters, which rest while he is unseen, to be right at once.</summary>
    private const float CatchUpSeconds = 10;
    private const float WindUpSeconds = 0.3f;
    private const float BowSeconds = 2.1f;
    private const float CrossbowSeconds = 3.1f;

    public void AddLODController() => check_lod = !player;

    public void CheckLod()
    {
        if (check_lod && !death && lod == Figure.View.IsVisible)
        {
            lod = !lod;
            animator.Enabled = !lod;
            ShowBearing(CatchUpSeconds);
        }
    }

    public void CheckKick() => kick = lod ? 0 : kick;

    private void SimulateAttack()
    {
        if (!lod || !lod_kick)
        {
            return;
        }

        if ((lod_kick_timer += Clock.Delta) > lod_kick_timer_max)
        {
            lod_kick_timer_max = !IsArcher ? Chance.Range(1, 1.5f)
                : weapon_current.info.type2 == WeaponClasses.Crossbow ? CrossbowSeconds : BowSeconds;
            KickFalse();
            return;
        }

        if (!IsArcher && !lod_kick_de && lod_kick_timer > WindUpSeconds)
        {
            DefenceEnemy();
        }

        if (!lod_kicked && lod_kick_timer > lod_kick_timer_max / 2)
        {
            lod_kicked = true;
            if (IsArcher)
            {
                Shoot();
            }
            else
            {
                HitEnemy(0);
            }
        }
    }
}
