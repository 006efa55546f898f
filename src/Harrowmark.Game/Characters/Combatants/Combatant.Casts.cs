namespace Harrowmark.Game;

// What he aims at, and what stops a blow or an arrow.
public abstract partial class Combatant
{
    /// <summary>What he shoots at. His driver sets it.</summary>
    public Vector3 target_position;

    public const float ShotHeight = 1.5f;

    public void ActivateArrow() => weapon_current.temp_object?.Shown = true;

    public void HitTarget(Entity _bullet, Entity _hit) => script_game.HitTarget(Entity, _bullet, _hit);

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

    /// <summary>The first thing along a ray that is neither he nor the horse that he sits on.</summary>
    public bool CastPastOwnHorse(Ray ray, float length, LayerMask mask, out CastHit met)
    {
        const float JustInside = 0.01f;
        while (Physics.CastRay(ray, length, mask, out met))
        {
            if (met.BodyEntity != Entity && met.BodyEntity != script_horse?.Entity)
            {
                return true;
            }

            length -= met.Distance + JustInside;
            ray = new Ray(ray.At(met.Distance + JustInside), ray.Direction);
        }

        return false;
    }
}
