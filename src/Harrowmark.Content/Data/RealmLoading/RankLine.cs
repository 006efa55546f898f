namespace Harrowmark.Content;

/// <summary>A branch of a realm's soldier tree: one arm, from its first step to its last.</summary>
public sealed record RankLine
{
    /// <summary>The category of its first step; the later steps take the categories after it.</summary>
    public required EnumSoldierTypes Line { get; init; }

    /// <summary>The soldier type that is promoted to its first step.</summary>
    public EnumSoldierTypes? From { get; init; }

    /// <summary>Where it ends sooner than its ladder does.</summary>
    public int? Steps { get; init; }

    /// <summary>The groups it is armed from, besides helmet, costume and boots.</summary>
    public ItemGroup[] Carries { get; init; } = [];

    /// <summary>Another wardrobe than the realm's.</summary>
    public string? Wardrobe { get; init; }

    /// <summary>What it has over the same arm of other realms.</summary>
    public RankEdge Edge { get; init; } = new();

    /// <summary>Makes the line one named character, who wears exactly these items and is never promoted.</summary>
    public string[]? Wears { get; init; }

    public string? Name { get; init; }

    /// <summary>The people whose faces it has, where not the realm's.</summary>
    public string? People { get; init; }

    /// <summary>Of the people of the streets: the building style of the towns whose streets it walks, in lower case.</summary>
    public string? Street { get; init; }

    public bool Woman { get; init; }
}

/// <summary>Points added to every step of a line; <paramref name="Armour"/> adds grades to the clothes it is issued.</summary>
public sealed record RankEdge(int Health = 0, int Power = 0, int Accuracy = 0, int Leadership = 0, int Armour = 0);
