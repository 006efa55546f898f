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

    /// <summary>After this many candidates tried one by one, the rest are put in order all at once.</summary>
    private const int TriesBeforeSorting = 6;

    private Candidate[] candidates = new Candidate[64];
    private int count;

    /// <summary>A list for a search to gather its candidates in; it leaves it empty.</summary>
    public List<Entity> Nearby { get; } = [];

    /// <summary>Where each of <see cref="Nearby"/> stands in its side's list; it leaves it empty.</summary>
    public List<int> NearbyOrders { get; } = [];

    public static bool Sees(Combatant man, Entity target, Sighting line)
    {
        Vector3 eye = man.Transform.Position + (Vector3.Up * line.EyeHeight);
        Vector3 way = target.Transform.Position + (Vector3.Up * line.TargetHeight) - eye;
        return man.CastPastOwnHorse(new Ray(eye, way), way.Length(), man.script_game.layer_mask_unit, out var met)
            && met.Entity.Root == target.Root;
    }

    /// <summary>
    /// Takes a candidate within sight, and no nearer than <paramref name="nearest"/>. Of two as far away, the one with the lower
    /// <paramref name="order"/> wins; by default that is the one considered first.
    /// </summary>
    public void Consider(Entity candidate, Vector3 offset, float sight, int order = -1, float nearest = 0)
    {
        if (offset.LengthSquared() is var square && square < sight * sight && square >= nearest * nearest)
        {
            if (count == candidates.Length)
            {
                Array.Resize(ref candidates, count * 2);
            }

            candidates[count] = new Candidate(candidate, square, order < 0 ? count : order);
            count++;
        }
    }

    /// <summary>Also forgets the candidates, ready for the next search.</summary>
    public Entity? NearestSeenBy(Combatant man, Sighting line)
    {
        // Most searches end at the nearest, so it is picked out without ordering the rest.
        int left = count;
        for (int tries = 0; left > 0 && tries < TriesBeforeSorting; tries++)
        {
            int nearest = 0;
            for (int i = 1; i < left; i++)
            {
                if (candidates[i].CompareTo(candidates[nearest]) < 0)
                {
                    nearest = i;
                }
            }

            if (Seen(man, candidates[nearest].Man, line))
            {
                return Forget(candidates[nearest].Man);
            }

            candidates[nearest] = candidates[--left];
        }

        Span<Candidate> rest = candidates.AsSpan(0, left);
        rest.Sort();
        foreach (Candidate candidate in rest)
        {
            if (Seen(man, candidate.Man, line))
            {
                return Forget(candidate.Man);
            }
        }

        return Forget(null);
    }

    private static bool Seen(Combatant man, Entity candidate, Sighting line) =>
        Sees(man, candidate, line) && !(line == Sighting.Man && IsCoveredFromBow(man, candidate));

    private Entity? Forget(Entity? found)
    {
        Array.Clear(candidates, 0, count);
        count = 0;
        return found;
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

    /// <summary>Ordered nearest first, and by order among equals, so that sorting them is as stable as the rule needs.</summary>
    private readonly record struct Candidate(Entity Man, float Square, int Order) : IComparable<Candidate>
    {
        public int CompareTo(Candidate other) =>
            Square != other.Square ? Square.CompareTo(other.Square) : Order.CompareTo(other.Order);
    }
}
