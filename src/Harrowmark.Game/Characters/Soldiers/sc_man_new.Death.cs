/*
 * Takes a man out of play for good. Death runs once, stops him and his driver, gives back his
 * battle position, parts him from his horse and moves him from the game's register to its dead.
 * Collapse makes a loose body of him, and ColliderFalse then looks again each second until that
 * body rests and can lose its physics. The player's body is not timed for removal, while others
 * are destroyed after ten seconds.
 */
namespace Harrowmark.Game;

// Dying, lying and sinking away.
public sealed partial class sc_man_new
{
    /// <summary>So heavy that the living step round a corpse and do not shove it along.</summary>
    private const float CorpseMass = 2000;
    private const float CorpseSeconds = 10;
    private const float RestingSpeed = 0.2f;

    /// <summary>Metres a second at which a dead rider topples sideways, clear of his horse.</summary>
    private const float TopplingSpeed = 2.6f;

    public void Death()
    {
        if (death)
        {
            return;
        }

        death = true;
        Enabled = false;
        script_bot?.Enabled = false;
        script_bot?.Remove();
        script_squad_gui?.Entity.Shown = false;
        if (player)
        {
            script_game.PlayerDeath();
        }
        else
        {
            After(CorpseSeconds, Entity.Destroy);
        }

        // Collapse reads the horse's velocity to throw the rider, so it must come before
        // script_horse is cleared below.
        Collapse();
        PlayHere(script_game.sound_death, unit.man);
        target_points?.Add(target_point);
        script_fight?.DeathUnit(fight_unit);
        script_horse?.ManDeath();
        script_mount_horse?.Dismount();
        script_horse = script_mount_horse = null;
        script_game.Unregister(Entity);
        script_game.death_units.Add(Entity);
    }

    public void InvokeActivateCollider() => capsule.IsTrigger = false;

    /// <summary>Once the body lies still, it no longer stands in anyone's way.</summary>
    public void ColliderFalse()
    {
        if (_rigidbody.Velocity.Length() >= RestingSpeed)
        {
            After(1, ColliderFalse);
            return;
        }

        _rigidbody.Remove();
        capsule.Remove();
    }

    private void Collapse()
    {
        KickFalse();
        Entity.Layer = LocalLayers.Remains;
        Parameters.Set(HumanParameters.Death, true);
        // CheckLod may have switched the animator off while he was unseen, and it passes over the
        // dead, so the fall would not play without this.
        animator.Enabled = true;
        animator.RootMotion = false;
        // A post or a saddle leaves the body kinematic, and it could not fall that way.
        _rigidbody.IsKinematic = false;
        (capsule.Height, capsule.Center, capsule.Friction) = (BodyRadius, Vector3.Up * BodyRadius, StandingFriction);
        capsule.Skin = 0;
        if (script_horse is { } ridden)
        {
            float side = Chance.OneIn(2) ? TopplingSpeed : -TopplingSpeed;
            // He keeps half the horse's level speed: at 8 metres a second he flies on at 4, with a
            // push to a random side and a slight lift.
            _rigidbody.Velocity = (ridden.Velocity.Flat / 2) + (ridden.Transform.Right * side) + Vector3.Up;
            After(0.2f, InvokeActivateCollider);
        }
        else
        {
            _rigidbody.Mass = CorpseMass;
            InvokeActivateCollider();
        }

        Entity.Add(new GroundSettler());
        // The first look is delayed because a body that has barely begun to fall is also slow
        // enough to pass for resting.
        After(set_position ? 7 : 1, ColliderFalse);
        SinkAway();
    }
}
