using System.Collections.Concurrent;

namespace Harrowmark.Content;

/// <summary>One landscape as it lies at one site: its heights and colours, and its meshes. It never changes.</summary>
public sealed class Land
{
    public const float CellSize = 5;

    /// <summary>Up to this far along x and z, what is seen of the ground is exactly what is stood on.</summary>
    public const float FineReach = 200;

    /// <summary>Up to this far the ground stops what falls on it.</summary>
    public const float SolidReach = 300;

    private static readonly ConcurrentDictionary<(LandscapeKind, Type), Lazy<Land>> Built = new();

    private Land(LandscapeKind kind, LandSite site)
    {
        const int Points = (int)(2 * SolidReach / CellSize) + 1;
        (Country, Relief) = Country.Of(kind);
        Site = site;
        Noise = new Noise(40 + (int)kind);
        Ground = HeightField.Of(Points, Points, CellSize, place => HeightAt(place - new Vector2(SolidReach)));
        Meshes = new LandMeshes(this);
        Growth = new LandGrowth(this);
    }

    public Country Country { get; }

    public Relief Relief { get; }

    public LandSite Site { get; }

    public Noise Noise { get; }

    /// <summary>Its first point lies at minus <see cref="SolidReach"/> along x and z.</summary>
    public HeightField Ground { get; }

    internal LandMeshes Meshes { get; }

    internal LandGrowth Growth { get; }

    public static Land Of(LandscapeKind kind, LandSite site) =>
        Built.GetOrAdd((kind, site.GetType()), _ => new Lazy<Land>(() => new Land(kind, site))).Value;

    /// <summary>The x of the middle of the cart track at some z.</summary>
    public static float TrackAt(float z) => 9 + (22 * MathF.Sin(z / 58)) + (5 * MathF.Sin((z / 21) + 1));

    /// <summary>The point of the ground at a place.</summary>
    public Vector3 On(Vector2 place) =>
        place.AtHeight(IsFine(place) ? Ground.HeightAt(place + new Vector2(SolidReach)) : HeightAt(place));

    public static bool IsFine(Vector2 place) => MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) <= FineReach;

    /// <summary>Whether something that needs this much room can grow at a point: not on the track, a yard or the beach.</summary>
    public bool IsFertile(Vector3 point, float room) => Site.Trodden(point.Ground) < 0.5f && Beach(point) < 0.3f
        && !(Site.HasTrack && MathF.Abs(point.X - TrackAt(point.Z)) < room);

    /// <summary>From 0 in open country to 1 in the heart of a wood.</summary>
    public float Woodedness(Vector2 place)
    {
        var outlying = Maths.SmoothStep(110, 230, place.Length());
        var least = float.Lerp(0.3f, -0.08f, outlying) + (0.3f * (1 - Country.Woods));
        return Maths.SmoothStep(least, least + 0.2f, Noise.At((place / 62) + new Vector2(31, 17)));
    }

    public Color ColorAt(Vector3 point)
    {
        var place = point.Ground;
        var dryness =
            0.5f + (1.3f * Noise.Fractal(place.X / 30, place.Y / 30, 3)) + (0.25f * Math.Clamp(point.Y / Relief.Roll, -1, 1));
        var worn =
            MathF.Max(Site.Trodden(place), 0.55f * Maths.SmoothStep(0.35f, 0.65f, Noise.At((place / 13) + new Vector2(70))));
        return Country.Hollows.BlendTo(Country.Rises, Maths.Clamp01(dryness))
            .BlendTo(Country.Soil, worn)
            .BlendTo(Country.Forest, 0.3f * Woodedness(place))
            .BlendTo(Country.Soil.BlendTo(Color.Hex(0xd8c494), 0.8f), Beach(point));
    }

    /// <summary>How far a point is beach: from the first fall of the land toward the sea, all sand a little lower.</summary>
    private float Beach(Vector3 point) => Site.Shore is null ? 0 : Maths.SmoothStep(-0.03f, -0.3f, point.Y);

    private float HeightAt(Vector2 place)
    {
        var (x, z) = (place.X, place.Y);
        var swell = (1.5f * Noise.At(place / 95)) + (0.35f * Noise.At(place / 36)) + (0.06f * Noise.At(place / 11));
        var shape = float.Lerp(0.55f + Noise.Fractal(x / 150, z / 150, 2), Noise.Ridged(x / 190, z / 190, 3), Relief.Crags);
        var rim = Maths.SmoothStep(170, 340, place.Length()) * shape;
        var crests = 1 - (2 * MathF.Abs(MathF.Sin((x / 15) + (z / 37) + (2.2f * Noise.At(place / 45)))));
        var roll = Relief.Roll * MathF.Tanh(swell + (Country.Drifts * crests / Relief.Roll));
        return Site.Shape(place, roll + (Relief.Rim * rim));
    }
}
