namespace Harrowmark.Content;

/// <summary>Raises the land: rolling lowlands, plateaus and ridged ranges, sinking toward rivers and the shore.</summary>
internal static class ReliefSurvey
{
    /// <summary>The rules ignore a tap on anything higher than 16.</summary>
    public const float HighestPeak = 15.8f;

    /// <summary>
    /// Arrival is measured in three dimensions, so on ground much steeper than this an army would step to and fro over
    /// its destination for ever.
    /// </summary>
    public const float SteepestSlope = 1.2f;

    private const float Lowland = 0.9f;
    private const float BeachSlope = 0.3f;
    private const float BeachWidth = 3;
    private const float SeaBed = -4;
    private const float PlateauRim = 0.2f;

    /// <summary>The smooth bulk of the ranges, before it is cut into peaks.</summary>
    public static MapGrid Ranges(MapFeature[] ranges)
    {
        var bulk = new MapGrid();
        foreach (MapFeature range in ranges)
        {
            bulk.Stroke(range.Points, range.Width, (height, away) => MathF.Max(height, range.Height * Flank(away / range.Width)));
        }

        return new MapGrid((_, place) => bulk.At(place + MapNoise.Drift(place, 17, 1) * 4.5f));
    }

    public static MapGrid Plateaus(MapFeature[] plateaus)
    {
        var levels = new MapGrid();
        foreach (MapFeature plateau in plateaus)
        {
            levels.Fill([plateau.Points], plateau.Height);
        }

        levels.LimitSlope(PlateauRim);
        return new MapGrid((_, place) => levels.At(Geography.ZonePoint(place)));
    }

    public static MapGrid Heights(MapGrid coast, MapGrid rivers, MapGrid ranges, MapGrid plateaus)
    {
        var heights = new MapGrid((index, place) =>
        {
            float shore = ShoreHeight(coast.Values[index]);
            if (shore <= 0)
            {
                return shore;
            }

            float valley = float.Lerp(0.12f, 1, Maths.SmoothStep(2, 13, rivers.Values[index]));
            float plateau = plateaus.Values[index];
            float above = Hills(place) + Peaks(place, MathF.Max(0, ranges.Values[index] - plateau * 0.8f));
            return MathF.Min(Lowland + plateau + above * valley, MathF.Min(shore, HighestPeak));
        });
        heights.LimitSlope(SteepestSlope);
        return heights;
    }

    /// <summary>The most that the ground may rise at a distance from the shore. It runs evenly through the waterline.</summary>
    public static float ShoreHeight(float inland) =>
        MathF.Max(SeaBed, inland * BeachSlope + MathF.Max(0, inland - BeachWidth) * (SteepestSlope - BeachSlope));

    private static float Flank(float outward) => (1 - outward) * (1 - outward * 0.45f);

    private static float Hills(Vector2 place)
    {
        float hilliness = 0.5f + Maths.SmoothStep(-0.3f, 0.7f, MapNoise.Swell(place, 110, 2));
        return hilliness * (1 + MapNoise.Swell(place, 21, 3) * 0.7f + MapNoise.Swell(place, 8, 4) * 0.3f);
    }

    private static float Peaks(Vector2 place, float bulk)
    {
        if (bulk == 0)
        {
            return 0;
        }

        float ridge = 1 - MathF.Abs(MapNoise.Swell(place, 11, 5));
        return bulk * (0.38f + ridge * ridge * 0.55f + MapNoise.Speckle(place, 6) * 0.16f);
    }
}
