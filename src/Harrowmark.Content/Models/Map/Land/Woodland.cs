namespace Harrowmark.Content;

/// <summary>Where the map's trees stand: in woods, singly in open country, and along the rivers of dry lands.</summary>
internal static class Woodland
{
    private const float Spacing = 2.13f;
    private const float Strays = 0.014f;

    /// <summary>Around a place, out to about a wood's smaller swell.</summary>
    private static readonly Vector2[] CoverSamples =
        [Vector2.Zero, .. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * 0.785f), MathF.Sin(i * 0.785f)) * 6)];

    /// <summary>From 0 in the open to 1 deep in a wood.</summary>
    public static float Density(SettledLand land, Vector2 place, BiomeLook look)
    {
        float thicket = 0.5f + MapNoise.Swell(place, 24, 19) * 0.36f + MapNoise.Swell(place, 8, 20) * 0.3f;
        float cleared = Maths.SmoothStep(4, 8, land.WallDistance.At(place));
        float wooded = Maths.SmoothStep(0.05f, -0.05f, thicket - float.Lerp(0.05f, 0.85f, look.Cover));
        return wooded * cleared * MathF.Min(1, look.Cover * 8);
    }

    /// <summary>The share of the ground around a place that lies under woods: the density, blurred over a few cells.</summary>
    public static float Cover(SettledLand land, Vector2 place, BiomeLook look)
    {
        float sum = 0;
        foreach (Vector2 offset in CoverSamples)
        {
            sum += Density(land, place + offset, look);
        }

        return sum / CoverSamples.Length;
    }

    /// <param name="share">From 0 to 1. A thinner wood has larger trees, so that it still reads as a wood.</param>
    public static Mesh Build(SettledLand land, MapPatch patch, float share)
    {
        var mesh = new MeshBuilder();
        int count = (int)(patch.Size / Spacing * float.Lerp(0.62f, 1, share));
        float spacing = patch.Size / count;
        for (int i = 0; i < count * count; i++)
        {
            Vector2 place = patch.Corner + new Vector2(i % count + 0.5f, i / count + 0.5f) * spacing;
            place += MapNoise.Scatter(place, 21) * spacing * 0.45f;
            if (HasRoom(land, place) && TreeAt(land, place) is TreeKind kind)
            {
                float size = float.Lerp(0.65f, 1.05f, MapNoise.Speckle(place, 22)) * MathF.Sqrt(spacing / Spacing);
                Mesh tree = TreeModels.Of(kind, tone: MapNoise.Speckle(place, 23));
                mesh.Append(tree, land.Surface(place), MapNoise.Speckle(place, 24) * 360, size);
            }
        }

        return mesh.Build();
    }

    private static bool HasRoom(SettledLand land, Vector2 place) =>
        land.Geography.Coast.At(place) > 2.4f && land.Geography.RiverDistance.At(place) > 2.4f
        && land.RoadDistance.At(place) > 1.8f && land.WallDistance.At(place) > 5.5f
        && land.Heights.At(place) < LandscapeSurvey.SnowLine(place) - 2.8f;

    private static TreeKind? TreeAt(SettledLand land, Vector2 place)
    {
        BiomeLook look = BiomeLook.Of(land.Geography.BiomeOfZone(Geography.ZonePoint(place) + MapNoise.Scatter(place, 25) * 6));
        float draw = MapNoise.Speckle(place, 26);
        if (look.Dryness > 0.6f && land.Geography.RiverDistance.At(place) < 6 && draw < 0.3f)
        {
            return place.Y < MapProjection.Project(0, 35).Y ? TreeKind.Palm : TreeKind.Birch;
        }

        float slopes = Maths.SmoothStep(2.5f, 6.5f, land.Geography.Ranges.At(place));
        if (draw > Density(land, place, look) * 0.85f * (1 - slopes * 0.9f) + Strays * (1 + MapNoise.Swell(place, 14, 29) * 2.5f))
        {
            return null;
        }

        bool alpine = slopes > 0.3f && look.Dryness == 0;
        return alpine ? TreeKind.Fir : look.Trees[(int)(MapNoise.Speckle(place, 27) * look.Trees.Length)];
    }
}
