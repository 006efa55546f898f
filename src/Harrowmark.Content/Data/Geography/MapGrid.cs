namespace Harrowmark.Content;

/// <summary>One number for each point of a square grid laid over the whole map, row by row from the south-west corner.</summary>
public sealed class MapGrid
{
    public const float Cell = 3;
    public const int Columns = (int)(MapProjection.Width / Cell) + 1;
    public const int Rows = (int)(MapProjection.Depth / Cell) + 1;

    public static readonly Vector2 Corner = new(-MapProjection.Width / 2, -MapProjection.Depth / 2);

    public MapGrid(float everywhere = 0) => Array.Fill(Values, everywhere);

    /// <summary>A grid worked out point by point, on all cores, from each point's index and place.</summary>
    public MapGrid(Func<int, Vector2, float> valueAt) => Parallel.For(0, Rows, row =>
    {
        for (int column = 0, index = row * Columns; column < Columns; column++, index++)
        {
            Values[index] = valueAt(index, PlaceOf(column, row));
        }
    });

    public float[] Values { get; } = new float[Columns * Rows];

    public static Vector2 PlaceOf(int column, int row) => Corner + new Vector2(column, row) * Cell;

    public MapGrid Copy()
    {
        var copy = new MapGrid();
        Values.CopyTo(copy.Values, 0);
        return copy;
    }

    /// <summary>The value between the grid's points. Beyond the edge it is that of the edge.</summary>
    public float At(Vector2 place)
    {
        Vector2 exact = Vector2.Clamp((place - Corner) / Cell, Vector2.Zero, new Vector2(Columns - 1.001f, Rows - 1.001f));
        int column = (int)exact.X;
        int row = (int)exact.Y;
        int index = row * Columns + column;
        float south = float.Lerp(Values[index], Values[index + 1], exact.X - column);
        float north = float.Lerp(Values[index + Columns], Values[index + Columns + 1], exact.X - column);
        return float.Lerp(south, north, exact.Y - row);
    }

    public float Nearest(Vector2 place)
    {
        Vector2 exact = (place - Corner) / Cell;
        int row = Math.Clamp((int)(exact.Y + 0.5f), 0, Rows - 1);
        return Values[row * Columns + Math.Clamp((int)(exact.X + 0.5f), 0, Columns - 1)];
    }

    /// <summary>The direction in which the values grow, judged over a reach; zero where they are level.</summary>
    public Vector2 Uphill(Vector2 place, float reach)
    {
        Vector2 east = Vector2.UnitX * reach;
        Vector2 north = Vector2.UnitY * reach;
        var rise = new Vector2(At(place + east) - At(place - east), At(place + north) - At(place - north));
        return rise == Vector2.Zero ? rise : Vector2.Normalize(rise);
    }

    /// <summary>Replaces each value near a line by what the brush makes of it and of its distance from the line.</summary>
    public void Stroke(ReadOnlySpan<Vector2> line, float reach, Func<float, float, float> brush)
    {
        for (int i = 1; i < line.Length; i++)
        {
            Stroke(line[i - 1], line[i], reach, brush);
        }
    }

    public void Dab(Vector2 centre, float reach, Func<float, float, float> brush) => Stroke(centre, centre, reach, brush);

    /// <summary>Sets the points that lie inside an odd number of the outlines.</summary>
    public void Fill(IEnumerable<Vector2[]> outlines, float value)
    {
        var crossings = new List<float>?[Rows];
        foreach (Vector2[] outline in outlines)
        {
            for (int i = 0; i < outline.Length; i++)
            {
                AddCrossings((outline[i] - Corner) / Cell, (outline[(i + 1) % outline.Length] - Corner) / Cell, crossings);
            }
        }

        for (int row = 0; row < Rows; row++)
        {
            List<float>? columns = crossings[row];
            columns?.Sort();
            for (int i = 1; i < columns?.Count; i += 2)
            {
                int from = Math.Clamp((int)MathF.Ceiling(columns[i - 1]), 0, Columns);
                int to = Math.Clamp((int)MathF.Ceiling(columns[i]), 0, Columns);
                Array.Fill(Values, value, row * Columns + from, to - from);
            }
        }
    }

    /// <summary>
    /// Lowers the values until none rises more steeply than this above a neighbour. With a slope of 1 that carries
    /// distances known near a line out over the whole map.
    /// </summary>
    public void LimitSlope(float slope)
    {
        Sweep(slope * Cell, 1);
        Sweep(slope * Cell, -1);
    }

    private static void AddCrossings(Vector2 from, Vector2 to, List<float>?[] crossings)
    {
        int first = Math.Max(0, (int)MathF.Ceiling(MathF.Min(from.Y, to.Y)));
        int end = Math.Min(Rows, (int)MathF.Ceiling(MathF.Max(from.Y, to.Y)));
        for (int row = first; row < end; row++)
        {
            (crossings[row] ??= []).Add(float.Lerp(from.X, to.X, (row - from.Y) / (to.Y - from.Y)));
        }
    }

    private void Stroke(Vector2 from, Vector2 to, float reach, Func<float, float, float> brush)
    {
        Vector2 low = (Vector2.Min(from, to) - new Vector2(reach) - Corner) / Cell;
        Vector2 high = (Vector2.Max(from, to) + new Vector2(reach) - Corner) / Cell;
        Vector2 along = to - from;
        float lengthSquared = MathF.Max(along.LengthSquared(), 1e-6f);
        for (int row = Math.Max(0, (int)low.Y); row <= Math.Min(Rows - 1, (int)high.Y); row++)
        {
            for (int column = Math.Max(0, (int)low.X); column <= Math.Min(Columns - 1, (int)high.X); column++)
            {
                Vector2 offset = PlaceOf(column, row) - from;
                float distance = (offset - along * Math.Clamp(Vector2.Dot(offset, along) / lengthSquared, 0, 1)).Length();
                if (distance < reach)
                {
                    Values[row * Columns + column] = brush(Values[row * Columns + column], distance);
                }
            }
        }
    }

    private void Sweep(float straight, int direction)
    {
        float[] values = Values;
        float diagonal = straight * MathF.Sqrt(2);
        for (int step = 1; step < Rows; step++)
        {
            int row = direction > 0 ? step : Rows - 1 - step;
            int index = row * Columns + (direction > 0 ? 1 : Columns - 2);
            for (int left = Columns - 2; left > 0; left--, index += direction)
            {
                int behind = index - direction * Columns;
                float beside = float.MinNative(values[index - direction], values[behind]) + straight;
                float across = float.MinNative(values[behind - 1], values[behind + 1]) + diagonal;
                values[index] = float.MinNative(values[index], float.MinNative(beside, across));
            }
        }
    }
}
