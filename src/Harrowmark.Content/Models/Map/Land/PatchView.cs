namespace Harrowmark.Content;

/// <summary>A square of the map, and the spacing at which it is modelled.</summary>
public readonly record struct MapPatch(Vector2 Corner, float Size, float Step)
{
    public int Cells => (int)(Size / Step);

    public bool IsFine => Step == MapGrid.Cell;

    public bool Contains(Vector2 place) =>
        Vector2.GreaterThanOrEqualAll(place, Corner) && Vector2.LessThanAll(place, Corner + new Vector2(Size));
}

/// <summary>
/// Draws one layer of the whole map in patches that are modelled when first seen, so that opening the map costs only
/// what the camera shows. Near the camera patches are small and fine; far off they are large and coarse.
/// </summary>
/// <param name="model">Builds a patch, with so much of its scattered detail.</param>
public sealed class PatchView(Func<MapPatch, float, Mesh> model, Material material) : View
{
    /// <summary>From this far off the map is a chart: coarse ground, no trees, and seals for settlements.</summary>
    public const float ChartDistance = 400;

    private const float FineSize = 32 * MapGrid.Cell;
    private const float CoarseSize = 3 * FineSize;
    private const float MiddlingUpTo = 950;
    private const float Overhang = 16;
    private const int MostKept = 260;

    private readonly Dictionary<(MapPatch Patch, float Share), (Mesh Mesh, int SeenIn)> built = [];

    /// <summary>From far off the grain would show as a repeating pattern.</summary>
    private readonly Material chartMaterial = material with { Grain = 0 };

    private int pass;

    /// <summary>Beyond this it is not drawn.</summary>
    public float MaxDistance { get; init; } = float.PositiveInfinity;

    protected override (Vector3 Center, float Radius) LocalSphere => (Vector3.Zero, MapProjection.Width);

    public override void AddTo(DrawList list, float distance)
    {
        pass++;
        for (float z = 0; z < MapProjection.Depth; z += CoarseSize)
        {
            for (float x = 0; x < MapProjection.Width; x += CoarseSize)
            {
                AddSquare(list, MapGrid.Corner + new Vector2(x, z), CoarseSize);
            }
        }

        if (built.Count > MostKept)
        {
            ForgetUnseen();
        }
    }

    private void AddSquare(DrawList list, Vector2 corner, float size)
    {
        var box = new Bounds(corner.AtHeight(0), (corner + new Vector2(size)).AtHeight(ReliefSurvey.HighestPeak));
        float distance = list.DistanceTo(Vector3.Clamp(list.Eye, box.Min, box.Max));
        if (distance > MaxDistance || !list.Frustum.Touches(box.Grown(Overhang)))
        {
            return;
        }

        if (size == CoarseSize && distance < ChartDistance)
        {
            for (int part = 0; part < 9; part++)
            {
                AddSquare(list, corner + new Vector2(part % 3, part / 3) * FineSize, FineSize);
            }

            return;
        }

        float step = MapGrid.Cell * (size == FineSize ? 1 : distance < MiddlingUpTo ? 2 : 3);
        var key = (Patch: new MapPatch(corner, size, step), Share: list.Quality.ScatterShare);
        Mesh mesh = built.TryGetValue(key, out var kept) ? kept.Mesh : model(key.Patch, key.Share);
        built[key] = (mesh, pass);
        list.Add(mesh, size == FineSize ? material : chartMaterial, Transform.Matrix, distance);
    }

    /// <summary>One picture makes several passes (the view, its shadows, its mirror image); all of those stay.</summary>
    private void ForgetUnseen()
    {
        const int PassesKept = 8;
        foreach (var (key, kept) in built)
        {
            if (pass - kept.SeenIn > PassesKept)
            {
                built.Remove(key);
            }
        }
    }
}
