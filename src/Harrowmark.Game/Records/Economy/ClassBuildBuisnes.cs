namespace Harrowmark.Game;

/// <summary>One of a settlement's business slots.</summary>
public sealed class ClassBuildBuisnes
{
    public const int SlotsPerSettlement = 5;

    /// <summary>The <see cref="type"/> of an empty slot.</summary>
    public const int NoBusiness = 0;

    public bool start;

    /// <summary>A seller is hired, who sells the products each week.</summary>
    public bool trader;

    /// <summary>A supplier is hired, who buys raw material when it runs out.</summary>
    public bool provider;

    /// <summary>Index into <c>sc_info.buisnese_create</c>.</summary>
    public int type;
    public int workers_count;
    public int animals_count;

    // Item indexes: its tools, its unsold products and its raw material.
    public List<int> objects = [];
    public List<int> product = [];
    public List<int> food = [];

    public static ClassBuildBuisnes[] EmptySlots() =>
        [.. Enumerable.Range(0, SlotsPerSettlement).Select(_ => new ClassBuildBuisnes())];
}
