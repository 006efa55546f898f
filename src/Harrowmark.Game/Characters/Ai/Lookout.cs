namespace Harrowmark.Game;

/// <summary>A line of sight: from how high above a soldier's feet, to how high above his target's.</summary>
internal readonly record struct Sighting(float EyeHeight, float TargetHeight)
{
    public static Sighting Man => new(2, 1.5f);

    public static Sighting Machine => new(1.5f, 1);
}

/// <summary>Finds the nearest of some candidates that a soldier can see, trying them from near to far to spare casts.</summary>
internal sealed class Lookout
{
    /// <summary>Up to this distance an arrow flies all but straight.</summary>
    private const float PointBlank = 20;

    private static readonly LayerMask Cover = LayerMask.Of(LocalLayers.Scenery, LocalLayers.Props);

    private readonly PriorityQueue<Entity, float> candidates = new();

    /// <summary>A list for a search to gather its candidates in; it leaves it empty.</summary>
    public List<Entity> Nearby { get; } = [];

    public static bool Sees(Combatant man, Entity target, Sighting line)
    {
        Vector3 eye = man.Transform.Position + (Vector3.Up * line.EyeHeight);
        Vector3 way = target.Transform.Position + (Vector3.Up * line.TargetHeight) - eye;
        return man.CastPastOwnHorse(new Ray(eye, way), way.Length(), man.script_game.layer_mask_unit, out var met)
            && met.Entity.Root == target.Root;
    }

    public void Consider(Entity candidate, Vector3 offset, float sight)
    {
        if (offset.LengthSquared() is var square && square < sight * sight)
        {
            candidates.Enqueue(candidate, square);
        }
    }

    /// <summary>Also forgets the candidates, ready for the next search.</summary>
    public Entity? NearestSeenBy(Combatant man, Sighting line)
    {
        while (candidates.TryDequeue(out Entity? candidate, out _))
        {
            if (Sees(man, candidate, line) && !(line == Sighting.Man && IsCoveredFromBow(man, candidate)))
            {
                candidates.Clear();
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// An archer looks from higher than he shoots, and would otherwise shoot into a bulwark between them for ever.
    /// </summary>
    private static bool IsCoveredFromBow(Combatant man, Entity target)
    {
        Vector3 from = man.Transform.Position, to = target.Transform.Position, bow = Vector3.Up * Combatant.ShotHeight;
        return man is sc_man_new { IsArcher: true } && from.DistanceTo(to) < PointBlank
            && Physics.CastLine(from + bow, to + bow, Cover, out _);
    }
}
