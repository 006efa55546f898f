namespace Harrowmark.Content;

/// <summary>
/// The authored tables as they were read. Play never edits these, only the records that are created from them.
/// </summary>
public sealed class GameTables
{
    private static readonly Lazy<GameTables> Embedded = new(() => new GameTables(DataFiles.ReadText));

    private readonly Dictionary<string, People> peoples;

    /// <param name="readText">Gives the text of a data file by its path.</param>
    /// <exception cref="InvalidDataException">An entry is wrong; the message names it and its file.</exception>
    public GameTables(Func<string, string> readText)
    {
        var reader = new TableReader(readText);
        Items = new ItemTable(reader);
        Ranks = reader.Read<RankLadder[]>(RankLadder.File);
        Recipes = reader.Read<Dictionary<Composition, CompositionRecipe>>(CompositionRecipe.File);
        peoples = reader.Read<Dictionary<string, People>>(People.File);
        Histories = reader.Read<StartHistory[]>(StartHistory.File);
        Difficulties = reader.Read<DifficultyEntry[]>(DifficultyEntry.File);
        Businesses = reader.Read<BusinessEntry[]>(BusinessEntry.File);
        Banners = reader.Read<BannerEntry[]>(BannerEntry.File);
        Market = new Market(reader.Read<MarketEntry>(MarketEntry.File), Items);
        Realms = new RealmTable(reader, this);
    }

    /// <summary>The game's own tables, read once for each process.</summary>
    public static GameTables Shared => Embedded.Value;

    public ItemTable Items { get; }

    public RealmTable Realms { get; }

    public Market Market { get; }

    public IReadOnlyList<RankLadder> Ranks { get; }

    public IReadOnlyDictionary<Composition, CompositionRecipe> Recipes { get; }

    public IReadOnlyList<StartHistory> Histories { get; }

    public IReadOnlyList<DifficultyEntry> Difficulties { get; }

    public IReadOnlyList<BusinessEntry> Businesses { get; }

    public IReadOnlyList<BannerEntry> Banners { get; }

    public People PeopleNamed(string name, string wantedBy) =>
        peoples.GetValueOrDefault(name) ?? throw new InvalidDataException($"{wantedBy}: {People.File} has no \"{name}\".");

    public People PeopleOf(Realm realm) =>
        peoples.GetValueOrDefault(realm.People)
        ?? throw new InvalidDataException($"{realm}: {People.File} has no \"{realm.People}\".");

    /// <summary>Entry 0 stands for an empty business slot.</summary>
    public ClassBuisneseCreate[] CreateBusinesses() => [new(), .. Businesses.Select(business => business.Create(Items))];

    /// <summary>Entry 0 is no banner, which everyone owns.</summary>
    public ClassFlag[] CreateBanners() =>
        [new() { buyed = true, image = Heraldry.NoBanner }, .. Banners.Select(banner => banner.Create(Realms))];
}
