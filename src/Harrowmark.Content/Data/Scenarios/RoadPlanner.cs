/*
 * Joins pairs of settlements with bent polylines and returns those that stay on dry, low ground.
 * Plan tests each pair of places other than lairs with AreNeighbours, has Wind draw the line, and
 * then drops a whole road if any of its points fails the test of coast and height.
 */
namespace Harrowmark.Content;

/// <summary>
/// Lays winding roads between neighbouring settlements. They are scenery: armies march straight across country.
/// </summary>
internal static class RoadPlanner
{
    private const float Longest = 130;
    private const float Spacing = 2;
    private const float Winding = 5;
    private const float HighestPass = 7;

    public static Vector2[][] Plan(Geography geography, IReadOnlyList<SettlementSite> sites)
    {
        Vector2[] places = [.. sites.Where(site => site.Kind != SettlementKind.Lair).Select(site => site.Place)];
        // Skipping past the current index takes each pair once, so no road is laid again in the
        // other direction.
        IEnumerable<Vector2[]> roads = places.SelectMany(
            (from, index) => places.Skip(index + 1).Where(to => AreNeighbours(from, to, places)).Select(to => Wind(from, to)));
        return [.. roads.Where(road => road.All(IsPassable))];

        bool IsPassable(Vector2 point) => geography.Coast.At(point) > 1.5f && geography.Heights.At(point) < HighestPass;
    }

    /// <summary>Two places are neighbours unless a third is nearer to both than they are to each other.</summary>
    private static bool AreNeighbours(Vector2 from, Vector2 to, Vector2[] places)
    {
        float length = Vector2.Distance(from, to);
        // The strict comparison keeps the two ends, which are in places too, from ruling out their
        // own pair.
        return length < Longest
            && !places.Any(third => Vector2.Distance(from, third) < length && Vector2.Distance(to, third) < length);
    }

    private static Vector2[] Wind(Vector2 from, Vector2 to)
    {
        int steps = (int)(Vector2.Distance(from, to) / Spacing);
        Vector2 aside = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
        return
        [
            .. Enumerable.Range(0, steps + 1).Select(step =>
            {
                // The sine is zero at shares 0 and 1, so the bend fades out and the road meets
                // both settlements. Places 30 apart give 15 steps and 16 points.
                float share = step / (float)steps;
                Vector2 straight = Vector2.Lerp(from, to, share);
                return straight + aside * MapNoise.Swell(straight, 16, 10) * Winding * MathF.Sin(share * MathF.PI);
            }),
        ];
    }
}
