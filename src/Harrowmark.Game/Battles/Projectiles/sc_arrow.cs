/*
 * Flies an arrow step by step and settles what happens where it strikes. Each frame OnUpdate bends
 * the velocity downward and casts a ray over the coming step; a miss moves the arrow, a hit goes
 * to Land. Land stops the flight, then hands harm to a shield, man, other combatant, horse or
 * thing, and the arrow either stays there for a while or is removed at once. Whoever spawns it
 * must set script_game before the first update.
 */
namespace Harrowmark.Game;

/// <summary>An arrow or bolt in flight. Its object's origin is its point.</summary>
public sealed class sc_arrow : Component
{
    public float speed = 100;
    public int power = 10;

    /// <summary>Only a fire arrow harms machines.</summary>
    public bool fire;

    /// <summary>Set by whoever shoots it.</summary>
    public sc_game script_game = null!;
    public SoundClip[] sound_round_hit = [];

    // Its models: flying, stuck, and stuck in the player.
    public required Entity transform_0;
    public required Entity transform_1;
    public Entity? transform_2;

    /// <summary>The shooter; a tower's arrow has none.</summary>
    public sc_man_new? root;
    public Vector3 velocity;

    protected override void OnFirstActive()
    {
        // Rotation and speed are read once here, so later changes to them do not alter the flight.
        velocity = Transform.Forward * speed;
        After(Missiles.ArrowFlightSeconds, Entity.Destroy);
    }

    protected override void OnUpdate()
    {
        if (Clock.Delta == 0)
        {
            return;
        }

        velocity.Y -= Missiles.ArrowGravity * Clock.Delta;
        var flight = new Ray(Transform.Position, velocity);
        // The ray is as long as this frame's step, so a fast arrow cannot skip what lies between:
        // at speed 100 and 0.02 seconds, about 2 metres.
        float length = velocity.Length() * Clock.Delta;
        LayerMask mask = script_game.layer_mask_unit;
        if (root?.CastPastOwnHorse(flight, length, mask, out var hit) ?? Physics.CastRay(flight, length, mask, out hit))
        {
            Land(flight, hit);
        }
        else
        {
            Transform.Position = flight.At(length);
            Transform.Rotation = Quaternion.Facing(velocity);
        }
    }

    private void Land(in Ray flight, in CastHit hit)
    {
        Transform.Position = hit.Point;
        (transform_0.Shown, transform_1.Shown, Enabled) = (false, true, false);
        // Drops the removal set at launch, which could cut the stuck time short; it must come
        // before the new call is made.
        CancelCalls();
        After(Missiles.ArrowStuckSeconds, Entity.Destroy);

        Entity struck = hit.Entity.Root;
        // Tested before the man, because a shield's root can be the man himself, who would then be
        // handled as struck in the body.
        if (hit.Tag == LocalTags.Shield)
        {
            Entity.SetParent(hit.Entity);
            struck.Get<sc_man_new>()?.ShieldDamage(power / Missiles.ArrowShieldDivisor, HitMaterials.Arrow, root);
        }
        else if (struck.Get<sc_man_new>() is { } man)
        {
            HitMan(man, flight);
        }
        else if (struck.Get<Combatant>() is { } other)
        {
            other.Wound(power, hit.Point, HitMaterials.Arrow, root);
            Entity.Destroy();
        }
        else if (sc_horse.Struck(hit) is { } horse)
        {
            Lodge(horse.Figure, hit.Entity == horse.collider_ ? HorseRig.Neck : HorseRig.Barrel);
            horse.Damage(power / Missiles.ArrowShieldDivisor, HitMaterials.Arrow, root);
        }
        else
        {
            HitThing(hit);
        }
    }

    private void HitMan(sc_man_new man, in Ray flight)
    {
        // Without a shooter this compares null with a team and is false, so a tower's arrow harms
        // men of either side.
        bool isFriend = root?.team == man.team;
        // The ray may have met the body although the shield lay in the path; the arrow then moves
        // to the shield and the man is spared.
        if (!isFriend && man is { shield: { } shield } && man.ShieldInTheWayOf(flight) is { } point)
        {
            Transform.Position = point;
            BoneFollower.Pin(Entity, man.Figure, shield.Bone);
            man.ShieldDamage(power / Missiles.ArrowShieldDivisor, HitMaterials.Arrow, root);
            // Read after the damage, so the arrow vanishes if that blow cost him the shield.
            Entity.Shown = man.have_shield;
            return;
        }

        if (!isFriend)
        {
            man.Damage(power, Transform.Position, HitMaterials.Arrow, root, Ignition.None);
        }

        if (!isFriend && man.player && man.FindNearBone(Transform.Position) is { } bone)
        {
            Lodge(man.Figure, bone);
            transform_1.Shown = transform_2 is null;
            transform_2?.Shown = true;
        }
        else
        {
            Entity.Destroy();
        }
    }

    private void HitThing(in CastHit hit)
    {
        if (fire && hit.Entity.Root.Get<sc_siege>() is { } machine)
        {
            // Whole-number division: a power of 60 gives 5, and anything below 12 gives 0.
            machine.Damage(power / Missiles.ArrowMachineDivisor);
        }
        else if (root is not null && hit.Tag == LocalTags.Target)
        {
            root.HitTarget(Entity, hit.Entity);
        }
        else
        {
            Sound.PlayAt(sound_round_hit.Pick(), hit.Point);
            script_game.Dust?.Emit(hit.Point, Missiles.ArrowDust);
        }

        // Attached to what it struck, so that it travels along if that moves.
        if (hit.Tag == LocalTags.Moving || hit.Entity.Root.Tag == LocalTags.Siege)
        {
            Entity.SetParent(hit.Entity);
        }
    }

    /// <summary>Colliders are wider than bodies, so the arrow is drawn in toward the bone that will carry it.</summary>
    private void Lodge(Figure figure, int bone)
    {
        Vector3 joint = figure.Animator.WorldPositionOf(bone);
        var drawnIn = Transform.Position.StepToward(joint, Missiles.ArrowLodgeTowardBone);
        // Forward still holds the heading of the last free step, since landing changes only the
        // position.
        Transform.Position = drawnIn + (Transform.Forward * Missiles.ArrowLodgeForward);
        BoneFollower.Pin(Entity, figure, bone);
    }
}
