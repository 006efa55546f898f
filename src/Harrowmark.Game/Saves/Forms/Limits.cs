namespace Harrowmark.Game;

/// <summary>The values that a stored number may have, both ends included.</summary>
internal readonly record struct Limits(int Least, int Most)
{
    public static readonly Limits Any = new(int.MinValue, int.MaxValue);

    /// <summary>The length of a stored list: far beyond any game's, and small enough to walk at once.</summary>
    public static readonly Limits Length = new(0, 10_000);

    /// <summary>A count or an amount that only ever grows, or falls no further than to nothing.</summary>
    public static readonly Limits NotNegative = new(0, int.MaxValue);

    /// <summary>A number of soldiers, workers or animals.</summary>
    public static readonly Limits Heads = new(0, 1_000_000);

    public static Limits Below(int count) => new(0, count - 1);

    public static Limits IndexOf<T>(IReadOnlyCollection<T> table) => Below(table.Count);

    /// <summary>The same limits, also allowing -1 for "none".</summary>
    public Limits OrNone => this with { Least = ClassGlobalMapUnit.None };

    public bool Contain(int value) => value >= Least && value <= Most;
}
