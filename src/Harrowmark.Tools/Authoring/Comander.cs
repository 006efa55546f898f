using System.Text.RegularExpressions;

namespace Harrowmark.Tools;

/// <summary>The sweeping edits of clans and scenarios that would be tedious by hand.</summary>
public sealed partial class Comander(ContentDraft draft)
{
    private const string SmallTownGarrison = "\"fewestMen\": 50, \"mostMen\": 100";

    private readonly IReadOnlyList<Realm> realms = draft.Tables.Realms.All;

    /// <summary>Adds a copy of a clan, with the next free number, in a file of that name.</summary>
    public void AddClan(int copy_clan, string name)
    {
        var file = $"Realms/{name}.json";
        if (name == "" || !name.All(char.IsAsciiLetter) || draft.Has(file))
        {
            throw new InvalidDataException($"A new realm needs a name of letters that no other has, not \"{name}\".");
        }

        Copy(Clan(copy_clan), file, realms.Count);
    }

    /// <summary>Makes one clan a copy of another. It keeps its own number.</summary>
    public void CopyClan(int copy_clan, int paste_clan) => Copy(Clan(copy_clan), Clan(paste_clan).File, paste_clan);

    /// <summary>Every clan after France musters its armies as France does.</summary>
    public void SquadType()
    {
        foreach (var realm in realms.Skip(Clans.France + 1))
        {
            AddSquadType(Clans.France, realm.Clan);
        }
    }

    /// <summary>Gives one clan the shares of another's troops. Those of a line that it lacks go to its first line.</summary>
    public void AddSquadType(int copy_clan, int paste_clan)
    {
        var (source, target) = (Clan(copy_clan), Clan(paste_clan));
        var troops = source.Troops.UnionBy(target.Troops, troop => troop.Key).Select(troop =>
            $"    \"{troop.Key}\": {Shares(troop.Value)}");
        draft.Set(target.File, "troops", $"{{\n{string.Join(",\n", troops)}\n  }}");

        string Shares(Dictionary<EnumSoldierTypes, int> lines)
        {
            var sums = lines.GroupBy(line => OwnLine(line.Key)).Select(same => $"\"{same.Key}\": {same.Sum(line => line.Value)}");
            return $"{{ {string.Join(", ", sums)} }}";
        }

        EnumSoldierTypes OwnLine(EnumSoldierTypes line) =>
            target.Ranks.Any(rank => rank.Line == line) ? line : target.Ranks[0].Line;
    }

    public void CopyHistory(int copy_clan, int paste_clan)
    {
        var source = Clan(copy_clan);
        draft.Set(Clan(paste_clan).File, "historiesOf", $"\"{source.HistoriesOf ?? source.Name}\"");
    }

    /// <summary>Every town that is besieged like a castle keeps from 50 to 100 men.</summary>
    public void MaxUnis() => EditScenarios(text =>
        SmallTown().Replace(text, town => $"{Garrison().Replace(town.Value, "")}, {SmallTownGarrison}"));

    /// <summary>No settlement has a lord any more, and so no lord a home.</summary>
    public void HomeOwnerNull() => EditScenarios(text => Fief().Replace(text, ""));

    /// <summary>Drops a scenario's own relations, so that every pair of realms starts at peace with no respect.</summary>
    public void AddClansRespect(int mod) => draft.Set(
        (ScenarioBook.All.ElementAtOrDefault(mod) ?? throw new InvalidDataException($"There is no scenario {mod}.")).Path,
            "relations", "[]");

    /// <summary>Loads each item's first model, and returns how many there are and the paths that name none.</summary>
    public static (int Loaded, List<string> Missing) SetObjectsInfo()
    {
        using var player = new ScriptedPlayer();
        GameTexts.AddToScene();
        var items = InfoObject.AddToScene().objects.Where(item => item is { objects.Length: > 0, objects_name.Length: > 0 })
            .ToLookup(item => Resources.Load<object>(item.objects_name[0]) is not null, item => item.objects_name[0]);
        return (items[true].Count(), [.. items[false]]);
    }

    [GeneratedRegex("""\{ "(place|at)":[^}]*"kind": "Town"[^}]*?(?= })""")]
    private static partial Regex SmallTown();

    [GeneratedRegex(""", "(fewest|most)Men": \d+""")]
    private static partial Regex Garrison();

    [GeneratedRegex(", \"lord\": \"[^\"]*\"")]
    private static partial Regex Fief();

    private Realm Clan(int number) =>
        realms.ElementAtOrDefault(number) ?? throw new InvalidDataException(
            $"There is no clan {number}; they run from 0 to {realms.Count - 1}.");

    private void Copy(Realm source, string file, int number)
    {
        draft.Write(file, draft.Read(source.File));
        draft.Set(file, "clan", $"{number}");
        draft.Set(file, "nameRow", $"{source.NameRow ?? source.Clan}");
    }

    private void EditScenarios(Func<string, string> edit)
    {
        foreach (var scenario in ScenarioBook.All)
        {
            draft.Write(scenario.Path, edit(draft.Read(scenario.Path)));
        }
    }
}
