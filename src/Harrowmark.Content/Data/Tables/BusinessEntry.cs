namespace Harrowmark.Content;

/// <summary>A kind of business: what it is built from, what it keeps, eats and makes.</summary>
public sealed record BusinessEntry
{
    public const string File = "Tables/Businesses.json";

    private const string Worker = "Worker";

    public required string Name { get; init; }

    /// <summary>Its row of the business names.</summary>
    public required int NameRow { get; init; }

    /// <summary>The caption of its income in the weekly statement.</summary>
    public required int ProfitRow { get; init; }

    /// <summary>By the week.</summary>
    public required int Rent { get; init; }

    public required string Animal { get; init; }

    public required int Animals { get; init; }

    public required int Workers { get; init; }

    public required int AnimalsPerWorker { get; init; }

    /// <summary>By the day.</summary>
    public required int TriesPerAnimal { get; init; }

    /// <summary>The percentage of tries that give a product.</summary>
    public required int Chance { get; init; }

    public required Dictionary<string, int> Resources { get; init; }

    public required string[] Fittings { get; init; }

    public required string[] Food { get; init; }

    /// <summary>A product listed twice is made twice as often.</summary>
    public required string[] Products { get; init; }

    public ClassBuisneseCreate Create(ItemTable items)
    {
        string place = $"{File}: {Name}";
        return new ClassBuisneseCreate
        {
            name = Name,
            name_index = NameRow,
            profit_index = ProfitRow,
            build_price = Rent,
            one_worker_animals = AnimalsPerWorker,
            animals_index = items.Named(Animal, place).Index,
            animals_count = Animals,
            workers_index = items.Named(Worker, place).Index,
            workers_count = Workers,
            animal_productivity = TriesPerAnimal,
            product_procent = Chance,
            resources = [.. Resources.Select(need =>
                new ClassIntAndCount { value = items.Named(need.Key, place).Index, count = need.Value })],
            objects = items.IndexesOf(Fittings, place),
            food = items.IndexesOf(Food, place),
            products = items.IndexesOf(Products, place),
        };
    }
}
