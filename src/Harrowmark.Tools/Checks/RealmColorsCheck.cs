namespace Harrowmark.Tools;

/// <summary>
/// Proves that realms which can stand side by side on the map are told apart by colour at a glance: in their labels
/// and in the seals and roofs of their settlements. The player's own colour goes everywhere, so it differs from all.
/// </summary>
public sealed class RealmColorsCheck : IContentCheck
{
    /// <summary>The least difference (CIEDE2000) between neighbours; below it two pale realms blur into one.</summary>
    public const double LeastDifference = 15;

    /// <summary>How close two realms' settlements come, in map units, for the realms to count as neighbours.</summary>
    public const float NeighbourReach = 260;

    public IEnumerable<string> Problems() => ScenarioBook.All.SelectMany(scenario =>
        ProblemsAmong(Neighbours(scenario), clan => Color.Parse(GameTables.Shared.Realms.All[clan].Color))
            .Select(problem => $"{scenario.Path}: {problem}."));

    /// <summary>Each pair of clans whose colours are too alike, in their label or their settlements' shade.</summary>
    public static IEnumerable<string> ProblemsAmong(IEnumerable<(int First, int Second)> neighbours, Func<int, Color> colorOf)
    {
        foreach (var (first, second) in neighbours)
        {
            Color a = colorOf(first), b = colorOf(second);
            double difference = Math.Min(ColorDifference.Between(a, b),
                ColorDifference.Between(SettlementView.Shade(a), SettlementView.Shade(b)));
            if (difference < LeastDifference)
            {
                yield return $"{Named(first)} and {Named(second)} differ by only {difference:0.0} in colour, " +
                    $"less than {LeastDifference}";
            }
        }
    }

    /// <summary>Pairs of clans with settlements within reach of each other, and the player with every clan.</summary>
    public static IEnumerable<(int First, int Second)> Neighbours(Scenario scenario)
    {
        IReadOnlyList<SettlementSite> sites = scenario.Sites;
        var pairs = new SortedSet<(int, int)>();
        foreach (SettlementSite site in sites)
        {
            if (site.Clan != Clans.Player)
            {
                pairs.Add((Clans.Player, site.Clan));
            }

            foreach (SettlementSite other in sites)
            {
                if (other.Clan > site.Clan && Vector2.Distance(site.Place, other.Place) < NeighbourReach)
                {
                    pairs.Add((site.Clan, other.Clan));
                }
            }
        }

        return pairs;
    }

    private static string Named(int clan) => GameTables.Shared.Realms.All[clan].Name;
}
