/*
 * Builds the soldier types line by line, in the order of the realm's ranks. CreateLine finds the
 * line's place on a shared ladder and makes one unit for each step; CreateUnit adds the line's
 * edge to the step's figures and has Outfit sort the issued items into slots. Create links the
 * units by their positions in the finished array, so reordering the ranks changes the indexes that
 * promotions and rows such as SoldierRows.Hero refer to.
 */
namespace Harrowmark.Content;

/// <summary>Expands a realm's lines into its soldier types, each with its figures, equipment and promotions.</summary>
internal sealed class SoldierTree(Realm realm, Wardrobe wardrobe, GameTables tables)
{
    private static readonly ItemGroup[] Clothes = [ItemGroup.Helmet, ItemGroup.Costume, ItemGroup.Boots];

    public ClassGlobalUnit[] Create()
    {
        var units = new List<ClassGlobalUnit>();
        foreach (var line in realm.Ranks)
        {
            var lower = line.From is { } from ? Promoted(from, units, line) : null;
            foreach (var unit in CreateLine(line))
            {
                // Must come before the Add, while units.Count is still the index that the new unit
                // will get. The index is appended, not assigned, because a type can lead to
                // several lines. The first unit of a line without From has no lower type, and
                // nothing is linked.
                lower?.next_solder = [.. lower.next_solder, units.Count];
                units.Add(unit);
                lower = unit;
            }
        }

        return [.. units];
    }

    /// <summary>Only an earlier line may lead to a later one, so that every chain of promotions ends.</summary>
    private ClassGlobalUnit Promoted(EnumSoldierTypes from, List<ClassGlobalUnit> earlier, RankLine line) =>
        earlier.Find(unit => unit.soldier_type == from)
        ?? throw new InvalidDataException($"{Place(line)}: no earlier line has the {from} that it comes from.");

    private IEnumerable<ClassGlobalUnit> CreateLine(RankLine line)
    {
        var (ladder, first) = RankLadder.Find(tables.Ranks, line.Line)
            ?? throw new InvalidDataException($"{Place(line)}: {RankLadder.File} has no such line.");
        // A line may start partway up its ladder: on one of five steps, a line found at index 2
        // has room for three. A line that names what it wears gets one step whatever its Steps
        // says.
        int room = ladder.Steps.Length - first;
        int steps = line.Wears is null ? line.Steps ?? room : 1;
        return steps >= 1 && steps <= room
            ? Enumerable.Range(0, steps).Select(step =>
                CreateUnit(line, line.Line + step, ladder.Steps[first + step], ladder.Price))
            : throw new InvalidDataException($"{Place(line)}: can have 1 to {room} steps.");
    }

    private ClassGlobalUnit CreateUnit(RankLine line, EnumSoldierTypes category, RankStep step, int price)
    {
        var people = line.People is { } named ? tables.PeopleNamed(named, Place(line)) : tables.PeopleOf(realm);
        var pieces = line.Wears is { } names ? tables.Items.IndexesOf(names, Place(line)) : Issue(line, step);
        return new ClassGlobalUnit
        {
            name = line.Name ?? category.ToString(),
            soldier_type = category,
            name_index = (int)category,
            man = line.Woman ? BodyKinds.Woman : BodyKinds.Man,
            level = step.Level,
            health = step.Health + line.Edge.Health,
            power = step.Power + line.Edge.Power,
            accuracy = step.Accuracy + line.Edge.Accuracy,
            lider = line.Edge.Leadership,
            price_index = price,
            body = [new([.. people.Heads]), new([.. people.Hair]), new(0)],
            armor = Outfit.Of(pieces, tables.Items),
        };
    }

    /// <summary>
    /// Clothes are chosen by the step's armour grade plus the line's edge, arms by the step's grade
    /// alone. Where the wardrobe has only grades 1 and 3, a soldier of grade 2 gets the pieces of
    /// grade 1; a group that it lacks altogether throws.
    /// </summary>
    private IEnumerable<int> Issue(RankLine line, RankStep step)
    {
        string place = Place(line);
        // A line's own wardrobe is the region's as it stands, without the replacements and
        // liveried copies that Tailor makes for the realm.
        var store = line.Wardrobe is { } region ? Wardrobe.OfRegion(region, tables.Items, place) : wardrobe;
        int armour = step.Armour + line.Edge.Armour;
        var clothes = Clothes.SelectMany(group => store.Choices(group, armour, place));
        var arms = line.Carries.SelectMany(group => store.Choices(group, step.Arms, place));

        // Half the humblest go bare-headed, so that a levy looks like one.
        return armour == 1 ? [.. clothes, .. arms, Items.Nothing] : [.. clothes, .. arms];
    }

    private string Place(RankLine line) => $"{realm}: {line.Name ?? line.Line.ToString()}";
}
