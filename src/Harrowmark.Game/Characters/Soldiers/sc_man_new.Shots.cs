namespace Harrowmark.Game;

// Bow and crossbow.
public sealed partial class sc_man_new
{
    /// <summary>What he shoots at. His driver sets it.</summary>
    public Vector3 target_position;

    /// <summary>The scene's projectile that he shoots in place of his weapon's own; 0 for none.</summary>
    public int arrow;

    private const float ShotHeight = 1.5f;

    public void ActivateArrow() => weapon_current.temp_object?.Shown = true;

    public void ActivateArrowFalse()
    {
        weapon_current.temp_object?.Shown = false;
        Parameters.Set(HumanParameters.Arrow, true);
    }

    public void Shoot()
    {
        lod_kicked = kick != 0;
        Parameters.Set(HumanParameters.Arrow, false);
        weapon_current.temp_object?.Shown = false;
        Vector3 from = Transform.Position + (Vector3.Up * ShotHeight);
        int strength = power + accuracy + (int)(WeaponDamage * 2.8f);
        int projectile = arrow != 0 ? arrow : (int)weapon_current.info.Figure(1);
        script_game.AttackArcher(this, from, Quaternion.Facing(target_position - from).Angles, strength, accuracy, projectile);
        BowShootSound();
    }

    public void HitTarget(Entity _bullet, Entity _hit)
    {
        script_game.HitTarget(Entity, _bullet, _hit);
    }

    /// <summary>Where an arrow that has reached him meets his shield, if it does. The shield has no collider.</summary>
    public Vector3? ShieldInTheWayOf(in Ray flight)
    {
        const float SteepestGlance = 0.25f;
        if (!have_shield || shield?.Model.Levels[0] is not { Bounds: var plate })
        {
            return null;
        }

        // Strapped on, a shield faces the left of its own space.
        Matrix4x4 place = Figure.WorldPlaceOf(shield);
        var middle = Vector3.Transform(plate.Center, place);
        var face = Vector3.TransformNormal(-Vector3.Right, place);
        float slant = Vector3.Dot(flight.Direction, face);
        if (slant > -SteepestGlance)
        {
            return null;
        }

        Vector3 point = flight.At(Vector3.Dot(middle - flight.Origin, face) / slant);
        return point.DistanceTo(middle) < (plate.Size.Y + plate.Size.Z) / 4 ? point : null;
    }
}
