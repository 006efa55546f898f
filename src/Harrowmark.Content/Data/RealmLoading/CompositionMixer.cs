/*
 * Turns each composition into percentages of soldier types: its recipe names troops, a troop gives
 * shares to lines, and Spread divides a line's share among its steps of promotion. Mix then merges
 * the weights by soldier type and rounds them to whole percentages. The units passed in must
 * already be complete, since StepsOf finds a line's steps by searching them.
 */
namespace Harrowmark.Content;

/// <summary>Mixes the compositions of a realm's armies and garrisons from the shares of its lines.</summary>
internal sealed class CompositionMixer(Realm realm, ClassGlobalUnit[] units, GameTables tables)
{
    private const int Whole = 100;

    // With more riders than this in a hundred, an army is shown on horseback.
    private const int MountedShare = 33;

    // Counts are cut to whole men, so that many tiny shares would shrink an army.
    private const int SmallestShare = 2;

    /// <summary>
    /// A composition's place in the array is its enum value, which RealmTable uses as its index.
    /// The first seven are mixed for every realm; the bandits' follow only up to the first that
    /// Troops lacks, since leaving a gap would shift the rest.
    /// </summary>
    public ClassSquadType[] Create() =>
    [
        .. Enum.GetValues<Composition>()
            .TakeWhile(composition => composition <= Composition.Village || realm.Troops.ContainsKey(TroopOf(composition)))
            .Select(Mix),
    ];

    private static string TroopOf(Composition composition) => composition.ToString().ToLowerInvariant();

    private static ClassSquadTypeUnit Part(ClassGlobalUnit type, int share) =>
        new() { unit = type.soldier_type, procent = share };

    private ClassSquadType Mix(Composition composition)
    {
        var recipe = tables.Recipes.GetValueOrDefault(composition) ?? new([TroopOf(composition)], Steps: [1], Recruits: 100);
        var lines = recipe.Troops.SelectMany(Troop).ToList();
        var weights = lines.SelectMany(line => Spread(line.Key, line.Value, recipe)).ToList();
        float total = weights.Sum(entry => entry.Weight);
        // Dropped shares are not handed to the others: 50, 49 and 1 leave a sum of 99.
        var shares = weights.GroupBy(entry => entry.Unit, entry => entry.Weight)
            .Select(same => (Unit: same.Key, Share: (int)MathF.Round(same.Sum() * Whole / total)))
            .Where(entry => entry.Share >= SmallestShare)
            .ToList();
        // All steps of the lines count here, even those that the recipe gives no weight, so a lord
        // can be of a higher level than anyone in his squad.
        var officers = lines.SelectMany(line => StepsOf(line.Key)).Distinct().ToList();
        int topLevel = officers.Max(unit => unit.level);
        return new ClassSquadType
        {
            name = composition.ToString(),
            horses = shares.Where(entry => entry.Unit.IsMounted).Sum(entry => entry.Share) > MountedShare,
            squad = [.. shares.Select(entry => Part(entry.Unit, entry.Share))],
            lord = [.. officers.Where(unit => unit.level == topLevel).Select(unit => Part(unit, Whole))],
        };
    }

    private Dictionary<EnumSoldierTypes, int> Troop(string name) => realm.Troops.Count == 0
        ? realm.Ranks.DistinctBy(line => line.Line).ToDictionary(line => line.Line, _ => 1)
        : realm.Troops.GetValueOrDefault(name) ?? throw new InvalidDataException($"{realm}: \"troops\" has no \"{name}\".");

    private IEnumerable<(ClassGlobalUnit Unit, float Weight)> Spread(EnumSoldierTypes line, int share, CompositionRecipe recipe)
    {
        // Zip stops at the shorter list, and dividing by the sum of the steps that remain keeps
        // the line's share whole: a share of 30 over recipe steps 3, 2, 1 in a line of two types
        // gives 18 and 12.
        var steps = StepsOf(line).Zip(recipe.Steps).ToList();
        float scale = line == EnumSoldierTypes.recruit ? recipe.Recruits / (float)Whole : 1;
        float sum = steps.Sum(step => step.Second);
        return steps.Select(step => (step.First, share * scale * step.Second / sum));
    }

    /// <summary>A line's first type, then the expert and elite that it is promoted to.</summary>
    private IEnumerable<ClassGlobalUnit> StepsOf(EnumSoldierTypes line)
    {
        var unit = Array.FindLast(units, each => each.soldier_type == line)
            ?? throw new InvalidDataException($"{realm}: \"troops\" names {line}, which is not among its ranks.");
        while (unit is not null)
        {
            yield return unit;
            var next = unit.soldier_type + 1;
            // Steps have consecutive categories, so without this check the walk could run on from
            // a line's last step into the next line's first.
            bool startsAnotherLine = realm.Ranks.Any(other => other.Line == next);
            unit = startsAnotherLine ? null : Array.Find(units, promoted => promoted.soldier_type == next);
        }
    }
}
