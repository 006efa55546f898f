namespace Harrowmark.Tools;

/// <summary>
/// Proves that the realms of one scenario are told apart by colour at a glance: they stand together in the map's legend
/// and the overview, in their labels and in the seals and roofs of their settlements, wherever on the map they lie.
/// The player's own colour goes everywhere, so it differs from all. A realm that holds land is also no pale tint: its seals
/// and roofs must read as a colour of their own on the green and the sand, from near and from far.
/// </summary>
public sealed class RealmColorsCheck : IContentCheck
{
    /// <summary>The least difference (CIEDE2000) between two realms; below it two pale realms blur into one.</summary>
    public const double LeastDifference = 15;

    /// <summary>The least chroma (CIE L*a*b*) of a landed realm's settlements; below it they read as white or grey.</summary>
    public const double LeastChroma = 30;

    public IEnumerable<string> Problems() => ScenarioBook.All.SelectMany(scenario =>
        ProblemsAmong(LegendPairs(scenario), ColorOf)
            .Concat(PaleAmong(LandedRealms(scenario), ColorOf))
            .Select(problem => $"{scenario.Path}: {problem}."));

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

    /// <summary>Every pair of clans that the scenario's legend lists: its realms, the player, outlaws and rebels.</summary>
    public static IEnumerable<(int First, int Second)> LegendPairs(Scenario scenario)
    {
        List<int> clans = scenario.CreateMod().all_clans;
        return clans.SelectMany((first, place) => clans.Skip(place + 1).Select(second => (first, second)));
    }

    private static Color ColorOf(int clan) => Color.Parse(GameTables.Shared.Realms.All[clan].Color);

    private static string Named(int clan) => GameTables.Shared.Realms.All[clan].Name;
}
