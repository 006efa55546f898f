/*
 * Lets the player mount and dismount, and finds where his lance points. ServeHorse runs each frame
 * for an obeying character: on foot it keeps script_near_horse up to date through FindHorse before
 * it answers the mount command, and in the saddle it aims the lance. MarkStirrup runs apart from
 * that, and shows where to stand for the nearest waiting horse, which need not be the one on
 * offer. AimLance leaves its result in horse_cross_poss for the HUD to draw.
 */
namespace Harrowmark.Game;

// Finding a horse, mounting and dismounting, and where a couched lance points.
public sealed partial class sc_player
{
    private const float StandingSpeed = 0.2f;
    private const float HorseSearchSeconds = 1;

    // A horse is found from the first of these places to its left, and stays on offer near the second.
    private const float StirrupFound = 0.8f;
    private const float StirrupKept = 1;
    /// <summary>
    /// The radius around either place within which the man must stand.
    /// </summary>
    private const float StirrupReach = 0.5f;

    /// <summary>Within this distance of a free horse, the place to stand is marked.</summary>
    private const float StirrupNotice = 8;

    /// <summary>The standing horse that the player may mount.</summary>
    public sc_horse? script_near_horse;

    /// <summary>Where the couched lance will strike.</summary>
    public Vector3 horse_cross_poss;

    /// <summary>The ring on the ground from which the nearest free horse is mounted.</summary>
    public Entity? StirrupMark;

    private float timer_find_horse;

    /// <summary>
    /// Velocity may be negative, so its size is compared.
    /// </summary>
    private static bool IsStanding(sc_horse steed) => MathF.Abs(steed.velocity) < StandingSpeed;

    private static bool IsWaiting(sc_horse steed) => steed.IsAlive() && steed.IsFree && steed.health > 0 && IsStanding(steed);

    private static Vector3 LeftOf(sc_horse steed, float metres) => steed.Transform.Position - (steed.Transform.Right * metres);

    private static bool CanMount(sc_man_new man, sc_horse steed, float toItsLeft) =>
        IsWaiting(steed) && man.Transform.Position.DistanceTo(LeftOf(steed, toItsLeft)) < StirrupReach;

    private void ServeHorse(sc_man_new man, bool wantsChange)
    {
        // No change is begun while another mounting or dismounting is under way.
        var isSettled = man.mounting == EnumMounting.none;
        if (man.script_horse is { } ridden)
        {
            script_input.ui_but_dismount.Entity.Shown = isSettled && IsStanding(ridden);
            AimLance(man, ridden);
            if (wantsChange && isSettled)
            {
                man.Dismounting();
            }
        }
        else
        {
            // The command searches at once, so that a press between two timed searches is not
            // lost.
            FindHorse(man, atOnce: wantsChange);
            script_input.ui_but_dismount.Entity.Shown = isSettled && script_near_horse is not null;
            if (wantsChange && isSettled && script_near_horse is not null)
            {
                man.Mounting(script_near_horse);
                man.FightFalse();
            }
        }

        script_input.cross.Enabled = !ShowsLanceCross(man);
    }

    private void FindHorse(sc_man_new man, bool atOnce)
    {
        timer_find_horse += Clock.Delta;
        if (script_near_horse is null && (atOnce || timer_find_horse > HorseSearchSeconds))
        {
            timer_find_horse = 0;
            script_near_horse = HorseAtHand(man);
        }

        // Runs in the same call as the search, so a new find must pass both places. A man 0.4 to
        // the horse's left is 0.4 from the first and is found, but 0.6 from the second and is
        // dropped. At 1.4 to the left he keeps a horse that he could not newly find.
        if (script_near_horse is not null && !CanMount(man, script_near_horse, StirrupKept))
        {
            script_near_horse = null;
        }
    }

    /// <summary>
    /// Takes the first match in the list, not the nearest.
    /// </summary>
    private sc_horse? HorseAtHand(sc_man_new man) => script_game.horse.Find(steed => CanMount(man, steed, StirrupFound));

    private void MarkStirrup()
    {
        var steed = script_man.Alive() is { death: false, horse: false, mounting: EnumMounting.none } man
            ? NearestWaitingHorse(man.Transform.Position)
            : null;
        StirrupMark?.Shown = steed is not null;
        if (steed is not null)
        {
            // Midway between the two places, 0.9 to the left, where both tests of CanMount pass;
            // raised by 0.1.
            StirrupMark?.Transform.Position = LeftOf(steed, (StirrupFound + StirrupKept) / 2) + (Vector3.Up * MarkerLift / 2);
        }
    }

    private sc_horse? NearestWaitingHorse(Vector3 place)
    {
        (sc_horse? nearest, var least) = (null, StirrupNotice);
        foreach (var steed in script_game.horse)
        {
            // The limit starts at StirrupNotice and shrinks to the best distance so far. It is
            // measured to the horse itself, not to its stirrup.
            if (IsWaiting(steed) && steed.Transform.Position.DistanceTo(place) is var distance && distance < least)
            {
                (nearest, least) = (steed, distance);
            }
        }

        return nearest;
    }

    private bool ShowsLanceCross(sc_man_new man) => horse && man.knight_spear;

    private void AimLance(sc_man_new man, sc_horse ridden)
    {
        if (ShowsLanceCross(man))
        {
            var shaft = new Ray(ridden.spear_pont.Transform.Position, ridden.spear_pont.Transform.Forward);
            var reach = man.weapon_current.info.Figure(1);
            // The cast runs 1 beyond the reach. With a reach of 3 it looks as far as 4, but a miss
            // puts the cross at 3.
            var strikes = man.CastPastOwnHorse(shaft, reach + 1, script_game.layer_mask_unit, out var hit);
            horse_cross_poss = strikes ? hit.Point : shaft.At(reach);
        }
    }
}
