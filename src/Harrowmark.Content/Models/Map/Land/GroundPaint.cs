namespace Harrowmark.Content;

/// <summary>The colours of the land and the sea.</summary>
internal sealed class GroundPaint(SettledLand land)
{
    public static readonly Color River = Color.Hex(0x4f8fa6);
    public static readonly Color DeepSea = Color.Hex(0x2f5f7f);

    private static readonly Color OpenSea = Color.Hex(0x3b7593);
    private static readonly Color Shallows = Color.Hex(0x5c9fa6);
    private static readonly Color Surf = Color.Hex(0xc0e0d2);
    private static readonly Color Sand = Color.Hex(0xd3c391);
    private static readonly Color WaterMeadow = Color.Hex(0x7c9a50);
    private static readonly Color ForestFloor = Color.Hex(0x4c6e3e);
    private static readonly Color Snow = Color.Hex(0xe2e8ee);

    /// <summary>Biomes are looked up at these offsets and mixed, so that one fades into the next.</summary>
    private static readonly Vector2[] Neighbourhood =
        [.. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * 2.4f), MathF.Sin(i * 2.4f)) * (5 + i * 2.6f))];

    private readonly Geography geography = land.Geography;

    /// <summary>A facet's colour at one of its corners: it turns to sand toward the waterline.</summary>
    public static Color Beached(Color facet, float height) => facet.BlendTo(Sand, Maths.SmoothStep(0.7f, 0.25f, height));

    /// <summary>
    /// From far off a facet stands for many trees and fields, and the speckle and the edges of woods that give the near
    /// ground its grain would only read as noise: so a chart's facets take the mean of their neighbourhood.
    /// </summary>
    private const float ChartSpeckle = 0.35f;

    /// <summary>The one colour of a facet of land, for the near ground or for a chart.</summary>
    public Color Land(Vector3 centre, float steepness, bool chart = false)
    {
        Vector2 place = centre.Ground;
        Vector2 zonePoint = Geography.ZonePoint(place);
        var (ground, dryness) = (Vector4.Zero, 0f);
        foreach (Vector2 offset in Neighbourhood)
        {
            BiomeLook near = BiomeLook.Of(geography.BiomeOfZone(zonePoint + offset));
            ground += near.Ground.ToVector() / Neighbourhood.Length;
            dryness += near.Dryness / Neighbourhood.Length;
        }

        BiomeLook look = BiomeLook.Of(geography.BiomeOfZone(zonePoint));
        float speckle = (MapNoise.Speckle(place, 11) - 0.5f) * (chart ? ChartSpeckle : 1);
        float patch = MapNoise.Swell(place, 19, 12);
        float upland = MathF.Min(geography.Ranges.At(place), centre.Y);
        float rockiness = Maths.SmoothStep(2.6f, 4.6f, upland * 0.5f + steepness * 5 + speckle);
        Color color = new Color(ground.X * (1 + patch * 0.11f), ground.Y * (1 + patch * 0.05f), ground.Z)
            .BlendTo(WaterMeadow, dryness * Maths.SmoothStep(11, 3, geography.RiverDistance.At(place) + speckle * 2))
            .BlendTo(ForestFloor, (chart ? Woodland.Cover(land, place, look) : Woodland.Density(land, place, look)) * 0.55f)
            .BlendTo(look.Rock, rockiness);
        bool snowy = centre.Y + speckle > LandscapeSurvey.SnowLine(place);
        return (snowy ? Snow : color).Shaded(1 + speckle * (0.075f + rockiness * 0.07f));
    }

    /// <summary>The water's colour above a point of the sea bed.</summary>
    public Color Sea(Vector3 bed)
    {
        float offshore = -geography.Coast.At(bed.Ground) * (1 + MapNoise.Swell(bed.Ground, 24, 13) * 0.4f);
        return Surf.BlendTo(Shallows, Maths.SmoothStep(0, -0.55f, bed.Y))
            .BlendTo(OpenSea, Maths.SmoothStep(0, 13, offshore))
            .BlendTo(DeepSea, Maths.SmoothStep(12, 55, offshore));
    }
}
