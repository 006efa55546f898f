namespace Harrowmark.Game;

/// <summary>A type of business that the player can build in a settlement.</summary>
public sealed class ClassBuisneseCreate
{
    public string name = "";
    public int name_index;

    /// <summary>Caption row of its line in the weekly statement.</summary>
    public int profit_index;

    /// <summary>Weekly rent.</summary>
    public int build_price;
    public int one_worker_animals;

    // The animal and the worker it takes, as item indexes, and how many of each.
    public int animals_index;
    public int animals_count;
    public int workers_index;
    public int workers_count;

    /// <summary>Products for each animal in a production step.</summary>
    public int animal_productivity;

    /// <summary>Chance in percent that a step yields a product.</summary>
    public int product_procent;

    /// <summary>What building it costs.</summary>
    public ClassIntAndCount[] resources = [];

    /// <summary>The tools it needs.</summary>
    public int[] objects = [];
    public int[] food = [];
    public int[] products = [];
}
