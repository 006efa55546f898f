namespace Harrowmark.Content;

/// <summary>A scenario as authored. It is never edited: play gets fresh records from the <c>Create</c> methods.</summary>
public sealed class Scenario
{
    /// <summary>No two settlements lie nearer to each other than this.</summary>
    public const float LeastDistance = 30;

    public const string ResourceFolder = "Maps/";

    /// <summary>Armies search all sectors for those near them, so there are few and large ones.</summary>
    private const int SectorCount = 16;

    private static readonly int[] Outlaws = [Clans.Bandits, Clans.Pirates];

    private readonly Lazy<SettlementSite[]> sites;
    private readonly Lazy<SettledLand> land;

    /// <exception cref="InvalidDataException">An entry is wrong; the message names it and the file.</exception>
    public Scenario(EnumMod mod, string path, Func<string, string> readText)
    {
        Mod = mod;
        Path = path;
        File = new TableReader(readText).Read<ScenarioFile>(path);
        var roll = new ScenarioRoll(path, File);
        Armies = roll.Armies;

        // Scenes other than the map need the tables only, and should not wait for the land to be surveyed.
        sites = new(() => new SitePlanner(Geography.World, [.. roll.Sites]).Plan());
        land = new(() => new SettledLand(Geography.World, Sites));
    }

    public EnumMod Mod { get; }

    /// <summary>Its file, below the Data folder.</summary>
    public string Path { get; }

    public ScenarioFile File { get; }

    /// <summary>The first is the player's.</summary>
    public IReadOnlyList<ArmyMuster> Armies { get; }

    public IReadOnlyList<SettlementSite> Sites => sites.Value;

    public SettledLand Land => land.Value;

    public Vector2 OpeningView => MapFeature.Project(File.OpeningView).Single();

    public string MapResource => $"{ResourceFolder}{Mod}/Land";

    public string BuildingsResource => $"{ResourceFolder}{Mod}/Buildings";

    public List<ClassGlobalMapUnit> CreateArmies() => [.. Armies.Select(army => army.CreateUnit(Armies.Count))];

    public ClassMap CreateMap() => new()
    {
        global_map = MapResource,
        sector_count = SectorCount,
        sector_size = (int)(MapProjection.Width / SectorCount) + 1,
    };

    public ClassMod CreateMod()
    {
        List<int> everyClan = [Clans.Player, .. File.Realms.Select(ClanOf), .. Outlaws, Clans.Rebels];
        var authored = AuthoredRelations();
        return new ClassMod
        {
            mod = Mod,
            load_map = true,
            buildings = BuildingsResource,
            global_map = (int)Mod,
            year = File.Year,
            all_clans = everyClan,
            clans = [Clans.Player, .. File.Realms.Where(realm => realm.King is not null).Select(ClanOf)],
            clan_name = [.. GameTables.Shared.Realms.All.Select(NameRowOf)],
            clan_respect =
                [.. everyClan.SelectMany((first, i) => everyClan[i..].Select(second => Relate(first, second, authored)))],
        };
    }

    private int ClanNamed(string name) => GameTables.Shared.Realms.Named(name, Path).Clan;

    private int ClanOf(ScenarioFile.Realm realm) => ClanNamed(realm.Clan);

    private int NameRowOf(Realm realm) =>
        (int?)Array.Find(File.Realms, entry => entry.Clan == realm.Name)?.Name ?? realm.NameRow ?? realm.Clan;

    /// <summary>The relations that the file gives, by their two clans, the lower first; the first for a pair holds.</summary>
    private Dictionary<(int, int), ScenarioFile.Relation> AuthoredRelations()
    {
        var byPair = new Dictionary<(int, int), ScenarioFile.Relation>();
        foreach (var relation in File.Relations)
        {
            var clans = relation.Between.Select(ClanNamed).Distinct().Order().ToArray();
            if (clans.Length is 1 or 2)
            {
                byPair.TryAdd((clans[0], clans[^1]), relation);
            }
        }

        return byPair;
    }

    private static ClassClanRespect Relate(int first, int second, Dictionary<(int, int), ScenarioFile.Relation> authored)
    {
        var given = authored.GetValueOrDefault((Math.Min(first, second), Math.Max(first, second)));
        var record = ClassClanRespect.Between(first, second);
        (record.state, record.respect) =
            first == second ? (EnumClanRespectType.Union, ClassClanRespect.MaxRespect)
            : given is not null ? (given.State, given.Respect)
            : Outlaws.Contains(first) != Outlaws.Contains(second) ? (EnumClanRespectType.War, ClassClanRespect.MinRespect)
            : (EnumClanRespectType.Peace, 0);
        return record;
    }
}
