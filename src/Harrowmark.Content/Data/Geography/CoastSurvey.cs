namespace Harrowmark.Content;

/// <summary>Measures how far every point of the map lies from the shore: positive inland, negative on the water.</summary>
internal static class CoastSurvey
{
    /// <summary>No distance is given as greater than this.</summary>
    private const float Horizon = 90;

    /// <summary>Within this of the shore distances are exact, which is what keeps the shore from following the grid.</summary>
    private const float ExactReach = 2.5f * MapGrid.Cell;

    /// <summary>The land is widened a little, so that narrow peninsulas do not fall between the grid's points.</summary>
    private const float Widening = 0.2f;

    public static MapGrid Measure(MapFeature[] lakes, MapFeature[] straits)
    {
        Vector2[][] shores = [.. ReadShores(), .. lakes.Select(lake => Rounded(lake.Points))];
        var side = new MapGrid(-1);
        side.Fill(shores, 1);

        var distance = new MapGrid(Horizon);
        foreach (Vector2[] shore in shores)
        {
            distance.Stroke([.. shore, shore[0]], ExactReach, MathF.Min);
        }

        distance.LimitSlope(1);
        var coast = new MapGrid((index, _) => side.Values[index] * distance.Values[index] + Widening);
        foreach (MapFeature strait in straits)
        {
            coast.Stroke(strait.Points, Horizon, (inland, away) => MathF.Min(inland, away - strait.Width / 2));
        }

        return coast;
    }

    private static IEnumerable<Vector2[]> ReadShores() =>
        DataFiles.ReadText("Geography/coast.txt").ReplaceLineEndings("\n").Split("\n\n")
            .Where(block => !block.StartsWith('#'))
            .Select(MapFeature.Project);

    /// <summary>The outline with its corners cut off.</summary>
    private static Vector2[] Rounded(Vector2[] outline) =>
    [
        .. outline.Zip([.. outline[1..], outline[0]])
            .SelectMany(edge => new[] { 0.2f, 0.8f }.Select(share => Vector2.Lerp(edge.First, edge.Second, share))),
    ];
}
