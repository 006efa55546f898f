/*
 * Takes him from his feet into the saddle and back. Mounting claims a free horse, Approach draws
 * him to its side each frame and then starts the climb, and the clip's event calls Mount, which
 * seats him through SetMountHorse. Dismounting starts the way down, and the clip's event calls
 * Dismount, which ends in HorseDeath. Until he sits, the horse is in script_mount_horse; from then
 * until he is down it is in script_horse, so Ride still runs while he gets off. SetHorse switches
 * what differs between rider and man on foot.
 */
namespace Harrowmark.Game;

// His horse: getting on, sitting it and getting off.
public sealed partial class sc_man_new
{
    /// <summary>He is in the saddle.</summary>
    public bool horse;
    public EnumMounting mounting;

    /// <summary>The horse that he is getting on.</summary>
    public sc_horse? script_mount_horse;

    /// <summary>Added to his weapon's reach.</summary>
    public float hit_distance = ReachOnFoot;

    /// <summary>How high above his origin others aim their blows.</summary>
    public float target_height = StrikeHeight;

    private const float ReachOnFoot = 0.7f;
    /// <summary>
    /// Added to the weapon's reach in StrikeLength: a reach of 1.2 strikes 2.2 from the saddle and
    /// 1.9 on foot.
    /// </summary>
    private const float ReachMounted = 1;
    /// <summary>
    /// Lower than on foot, because Sit puts a rider's origin at the horse's bone and not on the
    /// ground.
    /// </summary>
    private const float TargetHeightMounted = 0.8f;

    private static readonly Vector3 MountingPlace = new(-0.8f, 0, 0);

    /// <summary>Where the horse stood in the last frame, so that it can carry a man who is half on it.</summary>
    private Vector3 horseWas;

    public void Mounting(sc_horse? _horse)
    {
        // A null horse, one that is not free, a man already riding or a climb under way all end
        // here, before anything is changed.
        if (_horse.Alive() is not { IsFree: true } mount || horse || mounting != EnumMounting.none)
        {
            return;
        }

        // Without a shield a rider could never lower his guard again.
        Shield(have_shield ? shield_index : 0);
        script_mount_horse = mount;
        mount.HoldFor(this);
        BeginClimb(mount, EnumMounting.mounting_pos);
        // His capsule would otherwise collide with the horse while Approach pulls him against it.
        LetPhysicsCarry(false);
    }

    public void Mount()
    {
        // A clip event that comes after HorseDeath has ended the climb finds null here and seats
        // nobody.
        if (script_mount_horse is { } mount)
        {
            // This clears script_mount_horse, so the horse must already be held in the local.
            EndClimb();
            SetMountHorse(mount);
        }
    }

    public void Dismounting()
    {
        if (script_horse is { } ridden)
        {
            Parameters.Set(HumanParameters.Doing, HumanParameters.Dismounting);
            BeginClimb(ridden, EnumMounting.dismounting);
        }
    }

    public void Dismount()
    {
        // The horse must be told first, since HorseDeath clears script_horse.
        script_horse?.Dismount();
        HorseDeath();
    }

    /// <summary>Stands him on his own feet, whether he was riding, getting on or getting off.</summary>
    public void HorseDeath()
    {
        EndClimb();
        script_horse = null;
        StandUpright();
        SetHorse(0);
    }

    public void SetMountHorse(sc_horse _horse)
    {
        script_horse = _horse;
        _horse.Carry(this);
        SetHorse(1);
        // Seats him at once, without waiting for the next Ride.
        Sit(_horse);
    }

    /// <param name="_index">1 in the saddle, 0 on foot.</param>
    public void SetHorse(int _index)
    {
        horse = _index == 1;
        Parameters.Set(HumanParameters.Horse, horse);
        LetPhysicsCarry(!horse);
        script_squad_gui?.Transform.LocalPosition = horse ? -HorseRig.SeatPlace : default;
        (hit_distance, target_height) = horse ? (ReachMounted, TargetHeightMounted) : (ReachOnFoot, StrikeHeight);
        if (!horse)
        {
            KickFalse();
            HitHorseFalse();
            knight_spear = false;
        }

        if (player)
        {
            script_game.script_player.SetHorse(horse);
        }
    }

    private void CreateHorse(ClassObject _object_class)
    {
        if (sc_horse.Spawn(_object_class, script_game, Transform.Position, Transform.Rotation) is { } own)
        {
            SetMountHorse(own);
        }
    }

    private void BeginClimb(sc_horse mount, EnumMounting stage)
    {
        mounting = stage;
        // MoveWith adds the horse's movement since this point; an old value would throw him across
        // the scene on the first frame.
        horseWas = mount.Transform.Position;
        KickFalse();
        FightFalse();
        mount.SetThrottle(default);
    }

    private void EndClimb()
    {
        mounting = EnumMounting.none;
        script_mount_horse = null;
        Parameters.Set(HumanParameters.Doing, HumanParameters.DoingNothing);
    }

    private void LetPhysicsCarry(bool carried) => capsule.IsTrigger = _rigidbody.IsKinematic = !carried;

    private void StandUpright()
    {
        // Keeps only his heading, dropping any tilt taken over from the horse.
        Transform.Rotation = Quaternion.FromYaw(Yaw);
        rotation_hor = 0;
        Parameters.Set(HumanParameters.AimYaw, 0);
    }

    private void Approach(sc_horse mount)
    {
        const float Arrived = 0.05f;
        MoveWith(mount);
        Transform.Rotation = Transform.Rotation.BlendTo(mount.Transform.Rotation, 10 * Clock.Delta);
        // Once the climb itself has begun, only the horse's movement and turn are passed on, so
        // that the clip can lift him from the place he reached.
        if (mounting != EnumMounting.mounting_pos)
        {
            return;
        }

        Vector3 place = mount.Transform.ToWorldPoint(MountingPlace);
        Transform.Position = Transform.Position.BlendTo(place, 10 * Clock.Delta);
        if (Transform.Position.DistanceTo(place) < Arrived)
        {
            Parameters.Set(HumanParameters.Doing, HumanParameters.Mounting);
            mounting = EnumMounting.mounting;
        }
    }

    private void Ride(sc_horse ridden)
    {
        Parameters.Damp(HumanParameters.Forward, ridden.velocity, GaitDamping, 2 * Clock.Delta);
        // While he gets off, Sit would pin him to the saddle against the clip, so he is only
        // shifted along with the horse.
        if (mounting == EnumMounting.none)
        {
            Sit(ridden);
            ridden.SetThrottle(direction_temp_simple.Flat);
        }
        else
        {
            MoveWith(ridden);
            Transform.Rotation = ridden.bone.Transform.Rotation;
        }
    }

    private void Sit(sc_horse ridden)
    {
        Transform seat = ridden.bone.Transform;
        (Transform.Position, Transform.Rotation) = (seat.Position, seat.Rotation);
    }

    /// <summary>
    /// If the horse went from x 4.0 to 4.1 he moves 0.1 too, and keeps whatever offset the clip has
    /// given him.
    /// </summary>
    private void MoveWith(sc_horse mount)
    {
        Transform.Position += mount.Transform.Position - horseWas;
        horseWas = mount.Transform.Position;
    }
}
