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
    private const float BeachSlope = 0.42f;
    private const float BeachWidth = 2.5f;
    private const float SeaBed = -4;
    private const float PlateauRim = 0.2f;
    private const int CellsBetweenSummits = 4;
    private const float SummitSlope = 1.12f;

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

    /// <summary>Cuts the ranges into single peaks: a full one at each point of a crest line, and lesser ones all over.</summary>
    public static MapGrid Summits(MapFeature[] ranges, MapGrid bulk)
    {
        var summits = new MapGrid();
        foreach (MapFeature range in ranges)
        {
            Array.ForEach(range.Points, point => RaiseSummit(summits, point, range.Height));
        }

        for (int row = 0; row < MapGrid.Rows; row += CellsBetweenSummits)
        {
            for (int column = 0; column < MapGrid.Columns; column += CellsBetweenSummits)
            {
                Vector2 place = MapGrid.PlaceOf(column, row);
                place += MapNoise.Scatter(place, 5) * 1.6f * MapGrid.Cell;
                RaiseSummit(summits, place, bulk.Nearest(place) * float.Lerp(0.75f, 1.5f, MapNoise.Speckle(place, 28)));
            }
        }

        return summits;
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

    public static MapGrid Heights(MapGrid coast, MapGrid rivers, MapGrid ranges, MapGrid summits, MapGrid plateaus)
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
            float gully = 1 - MathF.Abs(MapNoise.Swell(place, 6, 6)) * 0.3f;
            float peak = MathF.Max(summits.Values[index], ranges.Values[index] * 0.42f) * (gully + 0.07f);
            float above = MathF.Max(Hills(place), peak - plateau * 0.7f);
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
        float hilliness = 0.35f + Maths.SmoothStep(-0.4f, 0.5f, MapNoise.Swell(place, 70, 2));
        float knoll = MathF.Max(0, MapNoise.Swell(place, 11, 4));
        return hilliness * (0.8f + MapNoise.Swell(place, 23, 3) * 0.8f + knoll * knoll * 2.6f);
    }

    /// <summary>Raises a cone whose tip stands on a point of the grid, so that it stays sharp.</summary>
    private static void RaiseSummit(MapGrid summits, Vector2 near, float bulk)
    {
        float tip = MathF.Min(MathF.Pow(bulk, 0.75f) * 2.15f, HighestPeak - Lowland);
        Vector2 place = Vector2.Round(near / MapGrid.Cell) * MapGrid.Cell;
        summits.Dab(place, tip / SummitSlope, (height, away) => MathF.Max(height, tip - away * SummitSlope));
    }
}
