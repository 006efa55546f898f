namespace Harrowmark.Content;

/// <summary>The colours and the growth of one kind of land, whatever its relief.</summary>
public sealed record Country
{
    public static Country Meadow { get; } = new()
    {
        Climate = EnumLSWeather.rain,
        Hollows = Color.Hex(0x5a7a42),
        Rises = Color.Hex(0x9ca458),
        Soil = Color.Hex(0xa08c64),
        Rock = Color.Hex(0x85827a),
        Forest = Color.Hex(0x365638),
        Trees = [Content.Trees.Oak, Content.Trees.Oak, Content.Trees.Birch, Content.Trees.Fir],
        Bush = Undergrowth.Bush,
        Boulder = Undergrowth.Boulder,
        Grass = 0.95f,
        Blossoms = [Color.Hex(0xf4f0dc), Color.Hex(0xecc840), Color.Hex(0xc8402c), Color.Hex(0x8c88d8)],
    };

    public static Country Alp { get; } = Meadow with
    {
        Hollows = Color.Hex(0x547648),
        Rises = Color.Hex(0x8e9e5c),
        Trees = [Content.Trees.Fir, Content.Trees.Fir, Content.Trees.Fir, Content.Trees.Birch],
        HasSnowyPeaks = true,
    };

    public static Country Steppe { get; } = Meadow with
    {
        Hollows = Color.Hex(0x848c48),
        Rises = Color.Hex(0xbca85e),
        Soil = Color.Hex(0xa88858),
        Rock = Color.Hex(0x9c8c74),
        Forest = Color.Hex(0x6a743e),
        Trees = [Content.Trees.GoldenBirch, Content.Trees.GoldenOak, Content.Trees.Birch, Content.Trees.Cypress],
        Woods = 0.45f,
        Bush = Undergrowth.DryBush,
        GrassHeight = 1.45f,
        Blossoms = [Color.Hex(0xc04830), Color.Hex(0xa884c0)],
        Style = BuildingStyle.Steppe,
    };

    public static Country Winter { get; } = new()
    {
        Climate = EnumLSWeather.snow,
        Hollows = Color.Hex(0xe0e6f0),
        Rises = Color.Hex(0xfcf8f2),
        Soil = Color.Hex(0xaaa4a4),
        Rock = Color.Hex(0x666878),
        Forest = Color.Hex(0x6c8488),
        Trees = [Content.Trees.SnowyFir, Content.Trees.SnowyFir, Content.Trees.SnowyFir, Content.Trees.Bare],
        Boulder = Undergrowth.SnowyBoulder,
        Drifts = 0.45f,
        Grass = 0.12f,
        Straw = Color.Hex(0xd8c49c),
        Style = BuildingStyle.Nordic,
        HasSnowyPeaks = true,
    };

    public static Country Desert { get; } = new()
    {
        Climate = EnumLSWeather.desert,
        Hollows = Color.Hex(0xc8a26e),
        Rises = Color.Hex(0xe6cc96),
        Soil = Color.Hex(0xa88458),
        Rock = Color.Hex(0xa06c48),
        Forest = Color.Hex(0xb08454),
        Trees = [Content.Trees.Palm, Content.Trees.Palm, Content.Trees.Palm, Content.Trees.Acacia],
        Woods = 0.18f,
        Drifts = 1,
        Bush = Undergrowth.DryBush,
        Boulder = Undergrowth.Sandstone,
        Grass = 0.14f,
        Straw = Color.Hex(0xc4b470),
        Style = BuildingStyle.Islamic,
    };

    public required EnumLSWeather Climate { get; init; }

    // The ground's colours: where it is moist, dry, trodden and steep, and that of far wooded slopes.
    public required Color Hollows { get; init; }

    public required Color Rises { get; init; }

    public required Color Soil { get; init; }

    public required Color Rock { get; init; }

    public required Color Forest { get; init; }

    /// <summary>A kind that is listed twice is twice as common.</summary>
    public required Plant[] Trees { get; init; }

    /// <summary>How much of it is wooded; 1 is a temperate land.</summary>
    public float Woods { get; init; } = 1;

    /// <summary>The height of the crests that the wind has heaped up.</summary>
    public float Drifts { get; init; }

    public Plant? Bush { get; init; }

    public required Plant Boulder { get; init; }

    /// <summary>The share of the ground that bears grass.</summary>
    public required float Grass { get; init; }

    public float GrassHeight { get; init; } = 1;

    /// <summary>The colour of its grass, where that is not the ground's.</summary>
    public Color? Straw { get; init; }

    public Color[] Blossoms { get; init; } = [];

    public BuildingStyle Style { get; init; }

    public bool HasSnowyPeaks { get; init; }

    public static (Country Country, Relief Relief) Of(LandscapeKind kind) => kind switch
    {
        LandscapeKind.Grass => (Meadow, Relief.Plain),
        LandscapeKind.GrassHills => (Meadow, Relief.Hills),
        LandscapeKind.GrassMountains => (Alp, Relief.Mountains),
        LandscapeKind.Snow => (Winter, Relief.Plain),
        LandscapeKind.SnowHills => (Winter, Relief.Hills),
        LandscapeKind.SnowMountains => (Winter, Relief.Mountains),
        LandscapeKind.Desert => (Desert, Relief.Plain),
        LandscapeKind.DesertHills => (Desert, Relief.Hills),
        LandscapeKind.DesertMountains => (Desert, Relief.Mountains),
        LandscapeKind.Steppe => (Steppe, Relief.Plain),
        _ => (Steppe, Relief.Hills),
    };
}

/// <summary>How high a land rises.</summary>
/// <param name="Roll">The most that the field itself lies above or below 0.</param>
/// <param name="Rim">The height of the slopes around the field.</param>
/// <param name="Horizon">The height of the farthest range, in hundredths of its distance.</param>
/// <param name="Crags">From 0, rounded, to 1, jagged and strewn with rocks.</param>
public sealed record Relief(float Roll, float Rim, float Horizon, float Crags)
{
    public static Relief Plain { get; } = new(Roll: 4.5f, Rim: 10, Horizon: 11, Crags: 0);

    public static Relief Hills { get; } = new(Roll: 7.5f, Rim: 30, Horizon: 19, Crags: 0.3f);

    public static Relief Mountains { get; } = new(Roll: 7, Rim: 48, Horizon: 36, Crags: 1);
}
