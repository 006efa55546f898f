namespace Harrowmark.Game;

/// <summary>A past that the player can choose at a new game, with the looks and the kit it gives.</summary>
public sealed class ClassClanPlayerHistory
{
    public string name = "";

    /// <summary>What the start kit is worth.</summary>
    public int money;
    public int ship = Items.DefaultShip;

    /// <summary>Random items drawn for each category, for each step below the hardest difficulty.</summary>
    public int inventory_count = 5;
    public int[] hair_color = [];
    public ClassInt[] body = [];
    public ClassInt[] armor = [];

    /// <summary>For each inventory category, the items drawn from.</summary>
    public ClassInt[] inventory = [];

    /// <summary>For each inventory category, the items always given.</summary>
    public ClassInt[] inventory_main = [];

    /// <summary>The faces of the realm's people, one of which the hero starts with.</summary>
    public int[] Faces { get; init; } = [0];
}
