/*
 * Runs each scenario in the book through separate rules for its names, its realms' courts, the
 * ground under its settlements, its relations and its wander areas. Each rule yields bare sentence
 * fragments, and ProblemsOf joins them and adds the scenario's path and the closing stop. The data
 * is only read, and the rules are independent, so their order decides just the order of the
 * messages.
 */
namespace Harrowmark.Tools;

/// <summary>
/// Proves that each scenario uses all its names, and that its settlements and wander areas lie where they can work.
/// </summary>
public sealed class ScenarioCheck : IContentCheck
{
    /// <summary>How far a settlement may be pushed from its true place.</summary>
    private const float FarthestAstray = 30;

    /// <summary>
    /// Used for every kind from Village upwards in the enum, in place of FarthestAstray.
    /// </summary>
    private const float FarthestVillage = 60;
    /// <summary>
    /// Together with the least of 1 inland that Ground asks of every site, this leaves a port a
    /// strip from 1 to 5 from the coast.
    /// </summary>
    private const float FarthestQuay = 5;

    public IEnumerable<string> Problems() => ScenarioBook.All.SelectMany(ProblemsOf);

    public static IEnumerable<string> ProblemsOf(Scenario scenario) =>
        Names(scenario)
            .Concat(scenario.File.Realms.SelectMany(Court))
            .Concat(scenario.Sites.SelectMany((site, i) => Ground(scenario, i).Select(problem => $"{site.Name} {problem}")))
            .Concat(Relations(scenario))
            .Concat(WanderAreas(scenario))
            .Select(problem => $"{scenario.Path}: {problem}.");

    /// <summary>
    /// Looks only at gazetteer rows of the scenario's century, and counts their uses by sites and
    /// armies together, so a name shared by a town and an army counts twice.
    /// </summary>
    private static IEnumerable<string> Names(Scenario scenario)
    {
        int century = scenario.File.Century;
        var uses = scenario.Sites.Select(site => site.NameRow).Concat(scenario.Armies.Select(army => army.NameRow))
            .ToLookup(row => row);
        // A lookup gives an empty group for an absent key, so an unused row counts 0 and is
        // reported just like a doubled one.
        return Gazetteer.World.Places.Where(place => place.Century == century).Select(place => place.Row)
            .Concat(Gazetteer.World.Lords.Where(run => run.Century == century).SelectMany(run => run.Rows))
            .Where(row => uses[row].Count() != 1)
            .Select(row => $"{Gazetteer.Names[row]} is used {uses[row].Count()} times, not once");
    }

    private static IEnumerable<string> Court(ScenarioFile.Realm realm)
    {
        // Intersect drops duplicates, so one lord serving as both king and warlord counts 1 and
        // fails. A realm without a list of lords skips the rule.
        if (realm.Lords is { } lords && lords.Intersect([realm.King, realm.Warlord]).Count() != 2)
        {
            yield return $"{realm.Clan} needs a king and a warlord from among its lords";
        }

        // Relies on the enum's order: the kinds before Village are those that pass as a town or
        // castle.
        if (!realm.Settlements.Any(settlement => settlement.Kind < SettlementKind.Village))
        {
            yield return $"{realm.Clan} has no town or castle";
        }

        // Without a place from the gazetteer or a name of its own, a settlement is called by its degrees.
        foreach (var settlement in realm.Settlements.Where(settlement => settlement is { Place: null, Name: null }))
        {
            yield return $"{realm.Clan} has a {settlement.Kind} at {settlement.At} with no place or name";
        }

        foreach (var settlement in realm.Settlements.Where(settlement => settlement.Walls is < 1 or > 3 || settlement.Income < 0))
        {
            yield return $"{settlement.Place ?? settlement.At} needs walls from 1 to 3 and an income of 0 or more";
        }
    }

    /// <summary>
    /// Takes an index, not a site, because the spacing rule compares the site with those before it.
    /// </summary>
    private static IEnumerable<string> Ground(Scenario scenario, int index)
    {
        SettlementSite site = scenario.Sites[index];
        float inland = scenario.Land.Geography.Coast.At(site.Place);
        if (inland < 1 || scenario.Land.Heights.At(site.Place) <= 0 || MapProjection.Margin(site.Place) < Scenario.LeastDistance)
        {
            yield return "is not on the map's land";
        }

        if (site.Kind == SettlementKind.Port && inland > FarthestQuay)
        {
            yield return $"is a port {inland:0} from the sea";
        }

        // A site with a parent is measured from where the parent actually stands, others from
        // their own true place. The limit depends on the kind alone: at 45 astray a village passes
        // and a castle is reported.
        float astray = Vector2.Distance(site.Place, site.Parent is int parent ? scenario.Sites[parent].Place : site.TruePlace);
        if (astray > (site.Kind >= SettlementKind.Village ? FarthestVillage : FarthestAstray))
        {
            yield return $"finds no room nearer than {astray:0} to its place";
        }

        // Looking only at earlier sites reports each crowded pair once, under the later one, and
        // never compares a site with itself.
        foreach (SettlementSite other in scenario.Sites.Take(index))
        {
            if (Vector2.Distance(other.Place, site.Place) is < Scenario.LeastDistance and float gap)
            {
                yield return $"is only {gap:0.0} from {other.Name}";
            }
        }
    }

    /// <summary>
    /// Two different clans of the scenario must remain after Intersect, so a clan paired with
    /// itself counts 1 and is reported. Respect may equal the maximum in either direction.
    /// </summary>
    private static IEnumerable<string> Relations(Scenario scenario)
    {
        List<int> present = scenario.CreateMod().all_clans;
        return scenario.File.Relations
            .Where(relation => Math.Abs(relation.Respect) > ClassClanRespect.MaxRespect
                || relation.Between.Select(ClanNamed).Intersect(present).Count() != 2)
            .Select(relation => $"the relation {string.Join('-', relation.Between)} has a wrong clan, or respect beyond 100");

        int ClanNamed(string name) => GameTables.Shared.Realms.Named(name, scenario.Path).Clan;
    }

    /// <summary>
    /// The list pattern demands exactly two projected points before their margins are read. The
    /// smaller margin decides, so both corners must be on the map, and one right on its edge
    /// passes.
    /// </summary>
    private static IEnumerable<string> WanderAreas(Scenario scenario) => scenario.File.WanderAreas.Length == 0
        ? ["there is no wander area"]
        : scenario.File.WanderAreas
            .Where(area => MapFeature.Project(area.Corners) is not [var first, var second]
                || MathF.Min(MapProjection.Margin(first), MapProjection.Margin(second)) < 0)
            .Select(area => $"the wander area {area.Name} needs two corners on the map");
}
