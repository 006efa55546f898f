/*
 * Sets where the player's character aims and which enemy the aim assist holds on to. FindEnemy
 * picks script_man_enemy through BestTarget and IsInSights, and Aim then uses or drops that
 * choice. Aim first writes the crosshair point to target_position; with the assist on and the
 * character fighting, Assist may overwrite it for an archer and ease the camera round. Angles are
 * measured from the camera's heading, not the character's body, so turning the view alone can lose
 * a target.
 */
namespace Harrowmark.Game;

// The point under the crosshair, the search for a target ahead, and the help in aiming at it.
public sealed partial class sc_player
{
    private const float SearchSeconds = 0.5f;
    private const float MeleeRange = 10;
    private const float ShotRangeBeyondAccuracy = 50;

    // In degrees to either side of the heading.
    private const float MeleeArc = 30;
    private const float ShotSearchArc = 20;
    private const float ShotAssistArc = 10;

    private const float MeleePitch = 20;
    private const float AssistEasing = 5;
    private const float ArrowLead = 0.0166f;
    private const float AnimalLift = 0.1f;
    private const float FarthestAim = 5000;
    private const float SkyAim = 500;

    /// <summary>The aim assist is on.</summary>
    public bool find_enemy;
    public sc_man_new? script_man_enemy;

    /// <summary>While it is set, an assisted shot goes at this animal.</summary>
    public sc_animal? script_animal;
    public LayerMask layer_mask_cross = LocalLayers.Aimable;

    private Entity camera_child => script_camera.camera_children;

    /// <summary>
    /// The flag, the button's look and the panel change together here; setting find_enemy alone
    /// would leave the HUD showing the old state.
    /// </summary>
    private void SetAimAssist(bool isOn)
    {
        find_enemy = script_input.ui_but_aim.pressing = isOn;
        script_input.input_buttons2.Shown = !isOn;
    }

    /// <summary>
    /// The crosshair point must come first, because Assist replaces it for an archer. While the
    /// player is looking round himself, the assist leaves the view alone.
    /// </summary>
    private void Aim(sc_man_new man, bool isLooking)
    {
        if (script_camera.Entity.IsShownInScene)
        {
            man.target_position = PointUnderCrosshair(man);
        }

        if (script_man_enemy.Alive() is not { death: false } enemy)
        {
            script_man_enemy = null;
        }
        else if (find_enemy && man.fight)
        {
            Assist(man, enemy, mayTurnView: !isLooking);
        }
    }

    /// <summary>The ray starts abreast of the character, so that nothing behind his back is aimed at.</summary>
    private Vector3 PointUnderCrosshair(sc_man_new man)
    {
        var lens = script_camera.main_camera.Transform;
        var abreast = MathF.Max(0, Vector3.Dot(man.Transform.Position - lens.Position, lens.Forward));
        var sight = new Ray(lens.Position + (lens.Forward * abreast), lens.Forward);
        // SkyAim counts from the lens but the ray starts further on: with abreast at 6, At(494)
        // lies 500 from the lens.
        return Physics.CastRay(sight, FarthestAim, layer_mask_cross, out var hit) ? hit.Point : sight.At(SkyAim - abreast);
    }

    private void Assist(sc_man_new man, sc_man_new enemy, bool mayTurnView)
    {
        var isRanged = man.IsArcher;
        var toEnemy = enemy.Transform.Position - man.Transform.Position;
        if (isRanged)
        {
            // Without a living animal the whole sum is null, and the enemy's position is used
            // below.
            var heart = script_animal.Alive()?.target_bone.Transform.Position + (Vector3.Down * (sc_game.AimHeight - AnimalLift));
            man.target_position =
                sc_game.AimPoint(man.Transform.Position, heart ?? enemy.Transform.Position, enemy.Velocity, ArrowLead);
            // Measured from the camera's pivot, since this direction also gives the pitch the view
            // eases to.
            toEnemy = man.target_position - camera_child.Transform.Position;
        }

        if (OffHeading(toEnemy) >= (isRanged ? ShotAssistArc : MeleeArc))
        {
            script_man_enemy = null;
        }
        else if (mayTurnView)
        {
            TurnViewTo(man, Quaternion.Facing(toEnemy).Angles, isRanged);
        }
    }

    private void TurnViewTo(sc_man_new man, Vector3 look, bool isRanged)
    {
        var view = script_camera;
        var share = AssistEasing * Clock.Delta;
        view.rotate_y = Maths.BlendAngle(view.rotate_y, isRanged ? look.X : MeleePitch, share);
        // On foot the whole rig turns. A rider's rig follows his mount, so only the sideways look
        // moves, relative to his heading; in mounted melee only the pitch is eased.
        if (!horse)
        {
            view.Transform.Rotation = Quaternion.FromYaw(Maths.BlendAngle(view.Transform.Angles.Y, look.Y, share));
        }
        else if (isRanged)
        {
            view.lt_angle = Maths.BlendAngle(view.lt_angle, Maths.TurnBetween(man.Transform.Angles.Y, look.Y), share);
        }
    }

    private float OffHeading(Vector3 direction) => MathF.Abs(Maths.TurnBetween(script_camera.Heading, direction.Yaw));

    private void FindEnemy()
    {
        if (script_man.Alive() is not { death: false } man)
        {
            return;
        }

        var (range, arc) = man.IsArcher ? (man.accuracy + ShotRangeBeyondAccuracy, ShotSearchArc) : (MeleeRange, MeleeArc);
        // A target still in sights is kept, even if another is now nearer.
        if (script_man_enemy.Alive() is { } current && IsInSights(man, current, range, arc))
        {
            return;
        }

        script_man_enemy = script_game.IsSide(man.team_enemy) ? BestTarget(man, range, arc) : null;
        if (script_man_enemy is not null)
        {
            man.Enemy(script_man_enemy);
        }
    }

    /// <summary>Each later pick is nearer than the one before, and for a shot also more central.</summary>
    private sc_man_new? BestTarget(sc_man_new man, float range, float arc)
    {
        sc_man_new? best = null;
        foreach (var character in script_game.team_units[man.team_enemy]._transform)
        {
            if (character.Get<sc_man_new>() is { } candidate && IsInSights(man, candidate, range, arc))
            {
                // An archer who finds one at 40 and 12 degrees off then passes over one at 30 and
                // 15 degrees off, so list order matters. In melee the arc stays as it was.
                var toCandidate = candidate.Transform.Position - man.Transform.Position;
                (best, range, arc) = (candidate, toCandidate.Length(), man.IsArcher ? OffHeading(toCandidate) : arc);
            }
        }

        return best;
    }

    private bool IsInSights(sc_man_new man, sc_man_new other, float range, float arc)
    {
        var toOther = other.Transform.Position - man.Transform.Position;
        // The line starts at the character's own spine, so the Player layer is left out.
        var obstacles = script_game.layer_mask_kick.Without(LocalLayers.Player);
        // The line has to hit the other or his horse first; hitting nothing counts as unseen.
        return !other.death && toOther.Length() < range && OffHeading(toOther) < arc
            && Physics.CastLine(man.PositionOf(man.spine_2), other.PositionOf(other.spine_2), obstacles, out var hit)
            && (hit.Entity == other.Entity || hit.Entity.Root == other.script_horse?.Entity);
    }
}
