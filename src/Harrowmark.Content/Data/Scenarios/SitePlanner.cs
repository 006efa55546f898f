namespace Harrowmark.Content;

/// <summary>
/// Finds each settlement its ground: as near its true place as can be, yet on level land, off the river, a port on the
/// shore, and out of its neighbours' way.
/// </summary>
internal sealed class SitePlanner(Geography geography, SettlementSite[] sites)
{
    /// <summary>Armies see 30 far; settlements any nearer than that would be drawn into each other's sieges.</summary>
    private const float Apart = Scenario.LeastDistance + 0.5f;

    /// <summary>
    /// A band at its lair sees as far as any army: so much farther off, the walls of the nearest settlement lie beyond its
    /// sight, and a new lord who leaves a town is not set upon at its gate by a band that has only just come home.
    /// </summary>
    private const float LairApart = Scenario.LeastDistance + 10;

    /// <summary>What each square unit that a lair stands nearer a settlement than that costs, against its straying.</summary>
    private const float LairShyness = 500;

    /// <summary>How far a lair may go from its true place to keep out of sight of the settlements.</summary>
    private const float LairWander = 58;

    private const float VillageDistance = 33;
    private const float QuayDistance = 3.2f;
    private const float Step = 1.5f;
    private const float Forbidden = 1e5f;

    /// <summary>Crowding counts for more in every round, so that close neighbours give way to each other by degrees.</summary>
    private static readonly float[] CrowdingByRound = [1, 4, 30, Forbidden];

    private readonly List<int> standing = [];

    public SettlementSite[] Plan()
    {
        int[] order = [.. Enumerable.Range(0, sites.Length).OrderBy(index => sites[index].Kind)];
        standing.AddRange(order.Where(index => sites[index].Kind < SettlementKind.Village));
        foreach (float crowding in CrowdingByRound)
        {
            standing.ForEach(index => Settle(index, sites[index].Place, reach: 15, crowding));
        }

        foreach (int index in order[standing.Count..])
        {
            Settle(index, sites[sites[index].Parent ?? index].Place, reach: 54, Forbidden);
            standing.Add(index);
        }

        return sites;
    }

    /// <summary>Moves a site to the best ground within reach of a point.</summary>
    private void Settle(int index, Vector2 around, float reach, float crowding)
    {
        SettlementSite site = sites[index];
        SettlementSite[] neighbours =
        [
            .. standing.Where(other => other != index).Select(other => sites[other])
                .Where(other => Vector2.Distance(other.Place, around) < reach * MathF.Sqrt(2) + LairApart),
        ];

        var (best, lowest) = (around, float.MaxValue);
        for (float z = -reach; z <= reach; z += Step)
        {
            for (float x = -reach; x <= reach; x += Step)
            {
                Vector2 place = around + new Vector2(x, z);
                float cost = Straying(site, place);
                cost += cost < lowest ? Crowding(place, neighbours) * crowding : 0;
                cost += cost < lowest && site.Kind == SettlementKind.Lair ? Shyness(site, place, neighbours) : 0;
                cost += cost < lowest ? Unfitness(site, place) : 0;
                (best, lowest) = cost < lowest ? (place, cost) : (best, lowest);
            }
        }

        sites[index] = site with { Place = best };
    }

    private static float Crowding(Vector2 place, SettlementSite[] neighbours)
    {
        float sum = 0;
        foreach (SettlementSite neighbour in neighbours)
        {
            sum += Excess(Apart, Vector2.Distance(place, neighbour.Place));
        }

        return sum;
    }

    /// <summary>
    /// What keeps a lair out of sight of the settlements where the land leaves room, yet never nearer than any two
    /// settlements stand: lairs may stand near each other, and none goes so far from its true place that it leaves the
    /// country of its outlaws.
    /// </summary>
    private static float Shyness(SettlementSite lair, Vector2 place, SettlementSite[] neighbours)
    {
        float sum = Excess(Vector2.Distance(place, lair.TruePlace), LairWander) * Forbidden;
        foreach (SettlementSite neighbour in neighbours)
        {
            float distance = Vector2.Distance(place, neighbour.Place);
            sum += distance < Apart ? Forbidden
                : neighbour.Kind == SettlementKind.Lair ? 0 : Excess(LairApart, distance) * LairShyness;
        }

        return sum;
    }

    /// <summary>The square of how far a value goes beyond a limit.</summary>
    private static float Excess(float value, float limit) => value > limit ? (value - limit) * (value - limit) : 0;

    private float Straying(SettlementSite site, Vector2 place) => site.Parent is int parent
        ? Excess(Vector2.Distance(place, sites[parent].Place), VillageDistance) + MapNoise.Speckle(place, parent) * 20
        : Vector2.DistanceSquared(place, site.TruePlace);

    private float Unfitness(SettlementSite site, Vector2 place)
    {
        float radius = site.Traits.Radius;
        float inland = geography.Coast.At(place);
        float fromRiver = geography.RiverDistance.At(place);
        float cost = Excess(2, inland) * Forbidden + Excess(radius + 2, fromRiver) * 25
            + Excess(geography.Ranges.At(place), 1) * 6;
        return cost + site.Kind switch
        {
            SettlementKind.Port => (inland - QuayDistance) * (inland - QuayDistance) * 150 + Shelter(place) * 6,

            // Farmers like a river near.
            SettlementKind.Village => Excess(radius + 5, inland) * 12 + fromRiver * 4,
            _ => Excess(radius + 2, inland) * 12,
        };
    }

    /// <summary>How far a shore falls short of having open water before it and solid land behind.</summary>
    private float Shelter(Vector2 place)
    {
        Vector2 landward = geography.Coast.Uphill(place, MapGrid.Cell);
        return Excess(geography.Coast.At(place - landward * 9), -5) + Excess(6, geography.Coast.At(place + landward * 4));
    }
}
