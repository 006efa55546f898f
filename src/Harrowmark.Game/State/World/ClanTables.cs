namespace Harrowmark.Game;

/// <summary>Works out the look-up tables of the clans from what is authored.</summary>
public static class ClanTables
{
    /// <exception cref="InvalidDataException">Two clans of the scenario, or a clan and itself, have no relation.</exception>
    public static void Build(sc_info info)
    {
        foreach (var (position, clan) in info.ScenarioClans.Index())
        {
            clan.name_text = position == 0
                ? clan.name
                : info.language.Text(info.language.clan_name, NameRow(clan, info.current_mod));
            IndexSoldierTypes(clan);
            Array.ForEach(clan.squad_type, WeighShares);
        }

        IndexRelations(info.clan, info.current_mod);
    }

    public static int NameRow(ClassClan clan, ClassMod scenario) =>
        scenario.clan_name.Count > 0 ? scenario.clan_name[clan.index] : clan.name_index;

    /// <summary>The last type of a category stands for it, and the clan's first type for a category that it lacks.</summary>
    private static void IndexSoldierTypes(ClassClan clan)
    {
        clan.soldier_type = new int[Enum.GetValues<EnumSoldierTypes>().Length];
        foreach (var (row, soldier) in clan.units.Index())
        {
            clan.soldier_type[(int)soldier.soldier_type] = row;
        }
    }

    private static void WeighShares(ClassSquadType recipe) =>
        recipe.procent = [.. recipe.squad.SelectMany((entry, position) => Enumerable.Repeat(position, entry.procent))];

    private static void IndexRelations(List<ClassClan> clans, ClassMod scenario)
    {
        foreach (var clan in clans)
        {
            clan.respect_clan = [.. new int[clans.Count]];
        }

        HashSet<(int, int)> related = [];
        foreach (var (index, relation) in scenario.clan_respect.Index())
        {
            var (first, second) = ((int)relation.clan1, (int)relation.clan2);
            clans[first].respect_clan[second] = index;
            clans[second].respect_clan[first] = index;
            related.UnionWith([(first, second), (second, first)]);
        }

        // A pair without a record would share the first one with the pair that it belongs to.
        var pairs = scenario.all_clans.SelectMany(first => scenario.all_clans.Select(second => (first, second)));
        if (pairs.Where(pair => !related.Contains(pair)).ToList() is [var missing, ..])
        {
            throw new InvalidDataException($"The scenario {scenario.mod} has no relation between the clans {missing}.");
        }
    }
}
