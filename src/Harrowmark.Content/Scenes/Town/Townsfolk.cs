namespace Harrowmark.Content;

/// <summary>Who lives in the town, and where they walk and stand.</summary>
public static class Townsfolk
{
    /// <summary>How common each of the townsfolk's ranks is, against 1 for each type of the town's soldiers.</summary>
    private static readonly int[] Weights = [4, 3, 9, 5, 3, 8, 7, 4, 9];

    /// <summary>The kinds that keep the stalls, in turn.</summary>
    private static readonly int[] Keepers = [5, 2, 8, 1, 6, 4];

    /// <summary>Its volume hovers, for the ground would keep anybody from appearing.</summary>
    public static Template Marker { get; } = new("Spawn marker", root =>
        root.Add(new BoxShape { IsTrigger = true, Center = Vector3.Up, Size = new(1.2f) }));

    /// <summary>
    /// For each of the first nine ranks, which of a style's own six stands in its place: merchant, labourer, craftsman,
    /// woman, lady and cleric.
    /// </summary>
    private static readonly int[] Counterparts = [0, 1, 3, 4, 5, 1, 2, 5, 3];

    // The roles of a style's own people.
    private const int Merchant = 0;
    private const int Labourer = 1;

    /// <summary>
    /// The kinds of the streets of a town built in a style: its own people where it has them, else the first nine.
    /// </summary>
    public static List<ClassTownMan> Kinds(BuildingStyle style = BuildingStyle.Western)
    {
        var own = OwnRanks(style);
        int[] types = own.Length == 0 ? [.. Enumerable.Range(0, Weights.Length)] : [.. Counterparts.Select(role => own[role])];
        return
        [
            .. types.Select((type, role) => new ClassTownMan { clan = Clans.Townsfolk, type = type, procent = Weights[role] }),
        ];
    }

    /// <summary>
    /// The staff of a town's businesses where its style has people of its own: its labourers work in the yards and bring the
    /// makings, and a merchant keeps the counter. Elsewhere none, and the businesses keep their own.
    /// </summary>
    public static ((int Clan, int Type) Worker, (int Clan, int Type) Trader, (int Clan, int Type) Provider)? StaffOf(
        BuildingStyle style)
    {
        var own = OwnRanks(style);
        return own.Length == 0 ? null : ((Clans.Townsfolk, own[Labourer]), (Clans.Townsfolk, own[Merchant]),
            (Clans.Townsfolk, own[Labourer]));
    }

    /// <summary>The building style that a town's look was made in; one that no style makes counts as western.</summary>
    public static BuildingStyle StyleOf(CastleLook look) =>
        Enum.GetValues<BuildingStyle>().FirstOrDefault(style => CastleLook.Of(style) == look, BuildingStyle.Western);

    /// <summary>The ranks of the townsfolk who walk only the streets of a style, in the order of their roles.</summary>
    private static int[] OwnRanks(BuildingStyle style) =>
        [
            .. GameTables.Shared.Realms.All[Clans.Townsfolk].Ranks.Index()
                .Where(rank => rank.Item.Street == StreetOf(style)).Select(rank => rank.Index),
        ];

    private static string? StreetOf(BuildingStyle style) => style switch
    {
        BuildingStyle.Nordic or BuildingStyle.Russian => "northern",
        BuildingStyle.Islamic => "levantine",
        BuildingStyle.Steppe => "steppe",
        BuildingStyle.Indian => "indian",
        BuildingStyle.Chinese => "chinese",
        BuildingStyle.Japanese => "japanese",
        _ => null,
    };

    /// <summary>The baked network, and behind each stall a waypoint that leads nowhere.</summary>
    public static sc_path AddPaths()
    {
        var paths = new Entity(ObjectNames.Paths);
        foreach (var (number, (stall, _)) in TownPlan.Stalls.Index())
        {
            new Stand(stall.ToWorld(Vector3.Forward * 1.5f), stall.Yaw + 180).NewEntity("Stall keeper", paths)
                .Add(new sc_path_point { radius = 0, stop = true, man = Keepers[number % Keepers.Length] });
        }

        return paths.Add(new sc_path { path = WaypointFile.ReadTown() });
    }
}
