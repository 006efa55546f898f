namespace Harrowmark.Runtime;

/// <summary>
/// Ground heights on a square grid that starts at the origin and runs along x and z. Each cell is two triangles, split from
/// its corner (x, z) to (x + 1, z + 1). It never changes, so scenes can share it.
/// </summary>
/// <param name="heights">Row after row: the point (x, z) is at z × <paramref name="columns"/> + x.</param>
public sealed class HeightField(float[] heights, int columns, float cellSize)
{
    public int Columns => columns;

    public int Rows { get; } = heights.Length / columns;

    public float CellSize => cellSize;

    public Bounds Bounds { get; } = new(
        new Vector3(0, heights.Min(), 0),
        new Vector3((columns - 1) * cellSize, heights.Max(), ((heights.Length / columns) - 1) * cellSize));

    /// <summary>Samples a function of x and z.</summary>
    public static HeightField Of(int columns, int rows, float cellSize, Func<Vector2, float> heightAt) =>
        new([.. Enumerable.Range(0, columns * rows).Select(i => heightAt(new Vector2(i % columns, i / columns) * cellSize))],
            columns, cellSize);

    public Vector3 Point(int x, int z) => new(x * cellSize, heights[(z * columns) + x], z * cellSize);

    /// <summary>The height of the surface; beyond the edge, that of the edge.</summary>
    public float HeightAt(Vector2 place) => HeightAt(place, out _);

    public float HeightAt(Vector2 place, out Vector3 normal)
    {
        var (x, z) = CellAt(place);
        var within = Vector2.Clamp((place / cellSize) - new Vector2(x, z), Vector2.Zero, Vector2.One);
        var (start, end) = (Point(x, z).Y, Point(x + 1, z + 1).Y);
        var slope = within.X >= within.Y
            ? new Vector2(Point(x + 1, z).Y - start, end - Point(x + 1, z).Y)
            : new Vector2(end - Point(x, z + 1).Y, Point(x, z + 1).Y - start);
        normal = Vector3.Normalize(new Vector3(-slope.X, cellSize, -slope.Y));
        return start + Vector2.Dot(slope, within);
    }

    /// <summary>Walks the cells under a ray to the first that it strikes from above.</summary>
    internal bool Cast(in Ray ray, float length, out float distance)
    {
        const float Nudge = 1e-3f;
        if (!Bounds.Grown(Nudge).Clips(ray, length, out distance, out var leave))
        {
            return false;
        }

        while (distance <= leave)
        {
            var (x, z) = CellAt(ray.At(distance).Ground);
            var first = new Triangle(Point(x, z), Point(x + 1, z), Point(x + 1, z + 1));
            var hit = MathF.Min(FromAbove(first, ray), FromAbove(first with { B = Point(x, z + 1) }, ray));
            if (hit <= length)
            {
                distance = hit;
                return true;
            }

            var cellEnd = MathF.Min(ToBorder(ray.Origin.X, ray.Direction.X, x), ToBorder(ray.Origin.Z, ray.Direction.Z, z));
            distance = MathF.BitIncrement(MathF.Max(distance, cellEnd) + Nudge);
        }

        return false;
    }

    private static float FromAbove(in Triangle triangle, in Ray ray) =>
        triangle.Along(ray) is var distance && float.IsFinite(distance)
            && Vector3.Dot(triangle.NormalToward(Vector3.Up), ray.Direction) < 0
            ? distance
            : float.PositiveInfinity;

    private float ToBorder(float start, float step, int cell) =>
        step == 0 ? float.PositiveInfinity : (((step > 0 ? cell + 1 : cell) * cellSize) - start) / step;

    private (int X, int Z) CellAt(Vector2 place) =>
        (Math.Clamp((int)(place.X / cellSize), 0, columns - 2), Math.Clamp((int)(place.Y / cellSize), 0, Rows - 2));
}
