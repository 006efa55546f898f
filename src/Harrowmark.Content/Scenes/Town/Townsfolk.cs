namespace Harrowmark.Content;

/// <summary>Who lives in the town, and where they walk and stand.</summary>
internal static class Townsfolk
{
    /// <summary>How common each of the townsfolk's ranks is, against 1 for each type of the town's soldiers.</summary>
    private static readonly int[] Weights = [4, 3, 9, 5, 3, 8, 7, 4, 9];

    /// <summary>The kinds that keep the stalls, in turn.</summary>
    private static readonly int[] Keepers = [5, 2, 8, 1, 6, 4];

    /// <summary>Its volume hovers, for the ground would keep anybody from appearing.</summary>
    public static Template Marker { get; } = new("Spawn marker", root =>
        root.Add(new BoxShape { IsTrigger = true, Center = Vector3.Up, Size = new(1.2f) }));

    public static List<ClassTownMan> Kinds() =>
        [.. Weights.Select((weight, rank) => new ClassTownMan { clan = Clans.Townsfolk, type = rank, procent = weight })];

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
