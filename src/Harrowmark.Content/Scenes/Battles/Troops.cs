namespace Harrowmark.Content;

/// <summary>
/// One side of a <see cref="QuickBattle"/>: so many soldiers of a clan, shared evenly among its types that suit.
/// </summary>
public sealed record Troops(int Clan, int Count)
{
    public Predicate<ClassGlobalUnit> Suits { get; init; } = _ => true;

    /// <summary>Soldier types of the clan and how many of each, in place of an even share among those that suit.</summary>
    public IReadOnlyList<(int Type, int Count)>? MakeUp { get; init; }

    public int Catapults { get; init; }

    public int Rams { get; init; }

    public int CoveredRams { get; init; }

    public int SiegeTowers { get; init; }

    public int FireStones { get; init; }

    public static bool IsArcher(ClassGlobalUnit type) => type.Worn(ArmorSlots.Ranged) != Items.Nothing;

    internal IEnumerable<ClassGlobalTypeUnit> Stacks(sc_info info)
    {
        if (MakeUp is { } makeUp)
        {
            return makeUp.Where(stack => stack.Count > 0)
                .Select(stack => new ClassGlobalTypeUnit { clan = Clan, type = stack.Type, count = stack.Count });
        }

        var units = info.clan[Clan].units;
        var types = Enumerable.Range(0, units.Length).Where(type => Suits(units[type])).ToList();
        return Enumerable.Range(0, Count).CountBy(soldier => types[soldier % types.Count])
            .Select(stack => new ClassGlobalTypeUnit { clan = Clan, type = stack.Key, count = stack.Value });
    }
}
