/*
 * Checks a loaded campaign and gathers a sentence for each broken rule instead of stopping at the
 * first. ProblemsOf hands its local Check to the helpers, which pass it a condition and the
 * message to record when that is false. The player is checked in any case, while clans and units
 * are checked only when there is a map world. Nothing is repaired here. Unit checks read tokens
 * and settlement components, so they make sense only after the map units have been created.
 */
namespace Harrowmark.Game;

/// <summary>
/// What must hold of a campaign the moment it has been loaded, whatever the slot held: no negative count, no position that is
/// not a number, no index beyond its table, and every settlement with its businesses.
/// </summary>
public static class WorldConsistency
{
    /// <summary>Each broken rule, in words; none for a sound campaign.</summary>
    public static List<string> ProblemsOf(sc_info info)
    {
        List<string> problems = [];
        void Check(bool holds, string problem)
        {
            if (!holds)
            {
                problems.Add(problem);
            }
        }

        CheckPlayer(info, Check);
        if (info.HasWorld)
        {
            CheckClans(info, Check);
            foreach (var unit in info.global_unit)
            {
                CheckUnit(info, unit, Check);
            }
        }

        return problems;
    }

    private static void CheckPlayer(sc_info info, Action<bool, string> check)
    {
        var progress = info.save_info;
        // The threshold must be at least 1, while experience itself may be 0.
        check(info.experience >= 0 && info.experience_max >= 1, $"the experience is {info.experience} of {info.experience_max}");
        check(info.score >= 0, $"the score is {info.score}");
        check(info.food >= 0, $"the food is {info.food}");
        // Debt is kept as zero or a negative number, so a positive value is the broken case.
        check(info.money >= 0 && info.dept <= 0, $"the money is {info.money} and the debt {info.dept}");
        check(progress.kills >= 0 && progress.deaths >= 0, $"{progress.kills} kills and {progress.deaths} deaths are counted");
        foreach (var (category, items) in info.inventory.Index())
        {
            check(items.value.TrueForAll(item => IsIndex(item, info.objects.Length)), $"inventory {category} holds no such item");
        }

        CheckStacks(info, info.player_global_unit.prisoner, "the prisoners", check);
    }

    private static void CheckClans(sc_info info, Action<bool, string> check)
    {
        foreach (var clan in info.ScenarioClans)
        {
            // Both lists hold indexes into global_unit: with 40 units, 0 to 39 pass and 40 is
            // reported.
            check(
                clan.unit.Concat(clan.building).All(index => IsIndex(index, info.global_unit.Count)),
                $"clan {clan.index} lists a unit that does not exist");
        }
    }

    private static void CheckUnit(sc_info info, ClassGlobalMapUnit unit, Action<bool, string> check)
    {
        var name = $"unit {unit.index}";
        check(IsIndex(unit.clan, info.clan.Count), $"{name} belongs to clan {unit.clan}");
        // None means that no loss is recorded, so it is let through before the index test.
        check(
            unit.start_loss == ClassGlobalMapUnit.None || IsIndex(unit.start_loss, info.global_unit.Count),
            $"{name} lost to no unit");
        // A unit without a token yields null here, and only its position check is skipped.
        if (info.global_unit_transform.ElementAtOrDefault(unit.index) is { } token)
        {
            var position = token.Transform.Position;
            // One test covers all three coordinates, because a NaN or an infinity in any of them
            // makes the sum non-finite.
            check(float.IsFinite(position.X + position.Y + position.Z), $"{name} stands at {position}");
        }

        CheckStacks(info, unit.unit, name, check);
        if (unit.IsSettlement)
        {
            CheckBusinesses(info, unit, name, check);
        }
    }

    private static void CheckStacks(sc_info info, List<ClassGlobalTypeUnit> stacks, string whose, Action<bool, string> check)
    {
        foreach (var stack in stacks)
        {
            // The clan must be tested first: the second half uses it as an index, and the short
            // circuit keeps a bad clan from throwing.
            var known = IsIndex(stack.clan, info.clan.Count) && IsIndex(stack.type, info.clan[stack.clan].units.Length);
            check(known, $"{whose} have soldiers of type {stack.clan}/{stack.type}");
            // An empty stack is allowed; only a negative count is reported.
            check(
                stack.count >= 0 && stack.experience >= 0 && stack.experience_max >= 1,
                $"{whose} have a stack of {stack.count} with experience {stack.experience} of {stack.experience_max}");
        }
    }

    private static void CheckBusinesses(sc_info info, ClassGlobalMapUnit settlement, string name, Action<bool, string> check)
    {
        // Without the component there are no slots to inspect, so the method reports that and
        // leaves.
        if (settlement.script_build is not { } stock)
        {
            check(false, $"{name} has no businesses");
            return;
        }

        check(
            stock.create_buisness.Length == ClassBuildBuisnes.SlotsPerSettlement,
            $"{name} has {stock.create_buisness.Length} businesses");
        // The slots are examined even when their number is wrong, so both kinds of problem can
        // appear together.
        foreach (var business in stock.create_buisness)
        {
            // All three lists hold item indexes and share one bound. Empty lists pass.
            var items = business.objects.Concat(business.product).Concat(business.food);
            check(IsIndex(business.type, info.buisnese_create.Length), $"{name} has a business of kind {business.type}");
            check(items.All(item => IsIndex(item, info.objects.Length)), $"{name} has a business with no such item");
            check(business.workers_count >= 0 && business.animals_count >= 0, $"{name} has a business with negative staff");
        }
    }

    /// <summary>
    /// The upper bound is exclusive, so a count of 0 accepts no index at all.
    /// </summary>
    private static bool IsIndex(int index, int count) => index >= 0 && index < count;
}
