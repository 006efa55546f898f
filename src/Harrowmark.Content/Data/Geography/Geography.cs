namespace Harrowmark.Content;

/// <summary>The natural world that both scenarios share. It is surveyed once for each process and never edited.</summary>
public sealed class Geography
{
    /// <summary>A river shapes the land, and greens it, this far from its banks.</summary>
    public const float ValleyReach = 14;

    private static readonly Lazy<Geography> Surveyed = new(() => new Geography());

    private readonly MapGrid biomes = new((float)Biome.Meadow);

    private Geography()
    {
        var waters = MapFeature.Read("waters.json");
        var relief = MapFeature.Read("relief.json");
        Task<MapGrid> coast = Task.Run(() => CoastSurvey.Measure(waters["lakes"], waters["straits"]));
        Task<MapGrid> ranges = Task.Run(() => ReliefSurvey.Ranges(relief["ranges"]));
        Task<MapGrid> plateaus = Task.Run(() => ReliefSurvey.Plateaus(relief["plateaus"]));

        Rivers = [.. waters["rivers"].Select(river => new RiverCourse(river))];
        foreach (RiverCourse river in Rivers)
        {
            RiverDistance.Stroke(river.Points, ValleyReach, MathF.Min);
        }

        foreach (MapFeature zone in MapFeature.Read("biomes.json")["zones"])
        {
            biomes.Fill([zone.Points], (float)zone.Biome);
        }

        Coast = coast.GetAwaiter().GetResult();
        Ranges = ranges.GetAwaiter().GetResult();
        MapGrid summits = ReliefSurvey.Summits(relief["ranges"], Ranges);
        Heights = ReliefSurvey.Heights(Coast, RiverDistance, Ranges, summits, plateaus.GetAwaiter().GetResult());
    }

    public static Geography World => Surveyed.Value;

    /// <summary>The distance from the shore: positive inland, negative on the water.</summary>
    public MapGrid Coast { get; }

    /// <summary>The height of the ground above the sea, and of the sea bed below it.</summary>
    public MapGrid Heights { get; }

    /// <summary>How mountainous the land is: the height of the range at each point, 0 in the plains.</summary>
    public MapGrid Ranges { get; }

    /// <summary>The distance to the nearest river, up to <see cref="ValleyReach"/>.</summary>
    public MapGrid RiverDistance { get; } = new(ValleyReach);

    public IReadOnlyList<RiverCourse> Rivers { get; }

    /// <summary>Where in the zones to look for a place's biome: a little aside, so that their ruled borders wander.</summary>
    public static Vector2 ZonePoint(Vector2 place) =>
        place + MapNoise.Drift(place, 46, 8) * 17 + MapNoise.Drift(place, 15, 9) * 6;

    public Biome BiomeAt(Vector2 place) => BiomeOfZone(ZonePoint(place));

    public Biome BiomeOfZone(Vector2 zonePoint) => (Biome)biomes.Nearest(zonePoint);
}
