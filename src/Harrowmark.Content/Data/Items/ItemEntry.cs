using System.Text.Json.Serialization;

namespace Harrowmark.Content;

/// <summary>One line of an item file.</summary>
public sealed record ItemEntry
{
    public const int BestGrade = 5;

    /// <summary>Its place in the item table, which saved games store.</summary>
    public required int Index { get; init; }

    /// <summary>What the other data files call it. The player sees <see cref="Called"/> instead.</summary>
    public required string Name { get; init; }

    public required int Price { get; init; }

    /// <summary>Its model: a family, then any settings as key=value.</summary>
    public required string Look { get; init; }

    /// <summary>From 1, a peasant's, to <see cref="BestGrade"/>; 0 for what no soldier carries.</summary>
    public int Grade { get; init; }

    public float[] Stats { get; init; } = [];

    public ItemNameText? Called { get; init; }

    /// <summary>A ram's kind, or the price class of goods at market.</summary>
    public int? Variant { get; init; }

    /// <summary>A remedy that heals at once.</summary>
    public bool Instant { get; init; }

    /// <summary>Each realm that uses it gets a copy in its own colours.</summary>
    public bool Livery { get; init; }

    [JsonIgnore]
    public ItemGroup Group { get; init; }

    [JsonIgnore]
    public string File { get; init; } = "";

    public ItemTraits Traits => ItemTraits.Of(Group);

    public ItemNameText? ShownName => Called ?? Traits.Called;

    /// <summary>It is worn, wielded or ridden.</summary>
    public bool IsEquipment => Group is >= ItemGroup.Helmet and <= ItemGroup.Horse;

    /// <summary>The look as the model builders take it, whose finery follows the grade.</summary>
    public string GradedLook => Grade > 0 ? $"{Look} grade={Grade}" : Look;

    /// <summary>The file and entry, for a message.</summary>
    public override string ToString() => $"{File}: {Name}";
}
