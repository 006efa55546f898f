namespace Harrowmark.Tools;

/// <summary>
/// Proves that the realms of one scenario are told apart by colour at a glance: they stand together in the map's legend
/// and the overview, in their labels and in the seals and roofs of their settlements, wherever on the map they lie.
/// The player's own colour goes everywhere, so it differs from all. A realm that holds land is also no pale tint: its seals
/// and roofs must read as a colour of their own on the green and the sand, from near and from far.
/// Realms whose settlements stand near each other, and the player and the rebels, who can take land anywhere, must differ
/// in hue and chroma too: side by side on the map, under sun and shade and over grass and sand, one realm's seals would
/// otherwise read as a lighter or darker patch of the other's.
/// </summary>
public sealed class RealmColorsCheck : IContentCheck
{
    /// <summary>The least difference (CIEDE2000) between two realms; below it two pale realms blur into one.</summary>
    public const double LeastDifference = 15;

    /// <summary>
    /// The least difference (CIEDE2000 with lightness left out) between two realms of one legend, whose squares and
    /// seals a glance compares though they lie apart: one green lighter than another is still one green.
    /// </summary>
    public const double LeastLegendHueDifference = 8;

    /// <summary>The least difference (CIEDE2000 with lightness left out) between realms that can stand side by side.</summary>
    public const double LeastNearHueDifference = 12;

    /// <summary>The least chroma (CIE L*a*b*) of a landed realm's settlements; below it they read as white or grey.</summary>
    public const double LeastChroma = 30;

    /// <summary>Map units within which two realms' settlements are seen together: neighbours, and across a narrow sea.</summary>
    public const float NearReach = 130;

    public IEnumerable<string> Problems() => ScenarioBook.All.SelectMany(scenario =>
        ProblemsAmong(LegendPairs(scenario), ColorOf)
            .Concat(HuesAmong(LegendPairs(scenario), ColorOf, LeastLegendHueDifference, "share a legend"))
            .Concat(HuesAmong(NearPairs(scenario), ColorOf, LeastNearHueDifference, "stand near each other"))
            .Concat(PaleAmong(LandedRealms(scenario), ColorOf))
            .Select(problem => $"{scenario.Path}: {problem}."));

    /// <summary>Each pair of clans told apart only by lightness, in their label or their settlements' shade.</summary>
    /// <param name="how">Why the pair must be told apart, as the message says it.</param>
    public static IEnumerable<string> HuesAmong(
        IEnumerable<(int First, int Second)> pairs, Func<int, Color> colorOf, double least, string how)
    {
        foreach (var (first, second) in pairs)
        {
            double difference = LeastApart(colorOf(first), colorOf(second), ColorDifference.InHueAndChroma);
            if (difference < least)
            {
                yield return $"{Named(first)} and {Named(second)} {how} but differ by only {difference:0.0} " +
                    $"in hue and chroma, less than {least}";
            }
        }
    }

    /// <summary>
    /// Every pair of realms whose settlements stand within <see cref="NearReach"/> of each other when the scenario starts,
    /// and the player and the rebels with every realm that holds land.
    /// </summary>
    public static IEnumerable<(int First, int Second)> NearPairs(Scenario scenario)
    {
        var sites = scenario.Land.Sites.Where(site => site.Kind != SettlementKind.Lair).ToList();
        var near = new SortedSet<(int, int)>();
        foreach (var (place, first) in sites.Index())
        {
            foreach (var other in sites.Skip(place + 1).Where(other => other.Clan != first.Clan))
            {
                if (Vector2.Distance(first.Place, other.Place) < NearReach)
                {
                    near.Add((Math.Min(first.Clan, other.Clan), Math.Max(first.Clan, other.Clan)));
                }
            }
        }

        foreach (int anywhere in new[] { Clans.Player, Clans.Rebels })
        {
            foreach (int clan in LandedRealms(scenario).Where(clan => clan != anywhere))
            {
                near.Add((Math.Min(anywhere, clan), Math.Max(anywhere, clan)));
            }
        }

        return near;
    }

    /// <summary>Each clan whose settlements would be so pale that their colour no longer tells whose they are.</summary>
    public static IEnumerable<string> PaleAmong(IEnumerable<int> clans, Func<int, Color> colorOf)
    {
        foreach (int clan in clans)
        {
            var (_, a, b) = ColorDifference.ToLab(SettlementView.Shade(colorOf(clan)));
            double chroma = Math.Sqrt((a * a) + (b * b));
            if (chroma < LeastChroma)
            {
                yield return $"{Named(clan)} is too pale to be told by its colour: chroma {chroma:0.0}, less than {LeastChroma}";
            }
        }
    }

    /// <summary>The player and the realms that start with land; outlaws and rebels hold none.</summary>
    public static IEnumerable<int> LandedRealms(Scenario scenario) =>
        [Clans.Player, .. scenario.File.Realms.Select(realm => GameTables.Shared.Realms.Named(realm.Clan, scenario.Path).Clan)];

    /// <summary>Each pair of clans whose colours are too alike, in their label or their settlements' shade.</summary>
    public static IEnumerable<string> ProblemsAmong(IEnumerable<(int First, int Second)> pairs, Func<int, Color> colorOf)
    {
        foreach (var (first, second) in pairs)
        {
            double difference = LeastApart(colorOf(first), colorOf(second), ColorDifference.Between);
            if (difference < LeastDifference)
            {
                yield return $"{Named(first)} and {Named(second)} differ by only {difference:0.0} in colour, " +
                    $"less than {LeastDifference}";
            }
        }
    }

    /// <summary>How far apart two colours are by a measure, as labels or as settlements' shades, whichever is less.</summary>
    private static double LeastApart(Color a, Color b, Func<Color, Color, double> measure) =>
        Math.Min(measure(a, b), measure(SettlementView.Shade(a), SettlementView.Shade(b)));

    /// <summary>Every pair of clans that the scenario's legend lists: its realms, the player, outlaws and rebels.</summary>
    public static IEnumerable<(int First, int Second)> LegendPairs(Scenario scenario)
    {
        List<int> clans = scenario.CreateMod().all_clans;
        return clans.SelectMany((first, place) => clans.Skip(place + 1).Select(second => (first, second)));
    }

    private static Color ColorOf(int clan) => Color.Parse(GameTables.Shared.Realms.All[clan].Color);

    private static string Named(int clan) => GameTables.Shared.Realms.All[clan].Name;
}
