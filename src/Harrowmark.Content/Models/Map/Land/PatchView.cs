namespace Harrowmark.Content;

/// <summary>
/// Draws one layer of the whole map in patches that are modelled, on other threads, shortly before they come into view.
/// So the map costs only what a camera shows. Near the camera patches are small and fine; far off, large and coarse.
/// </summary>
/// <param name="model">Builds a patch, with a share of its scattered detail.</param>
public sealed class PatchView(Func<MapPatch, float, Mesh> model, Material material) : View
{
    /// <summary>From this far off the map is a chart: coarse ground, no trees, and seals for settlements.</summary>
    public const float ChartDistance = 400;

    private const float CoarsestDistance = 950;
    private const float FineSize = 32 * MapGrid.Cell;
    private const int FineToCoarse = 3;
    private const float CoarseSize = FineToCoarse * FineSize;

    /// <summary>How far trees and fields reach beyond the patch that holds them.</summary>
    private const float Overhang = 16;

    private const float Foresight = 45;
    private const int MostKept = 64;

    /// <summary>One picture makes several passes: the view, its shadows and its mirror image.</summary>
    private const int PassesKept = 12;

    private readonly Dictionary<(MapPatch Patch, float Share), (Lazy<Mesh> Mesh, int WantedIn)> kept = [];
    private readonly List<(Lazy<Mesh> Mesh, bool Fine, float Distance)> inView = [];

    /// <summary>From far off the grain would show as a repeating pattern.</summary>
    private readonly Material chartMaterial = material with { Grain = 0 };

    private int pass;

    /// <summary>Beyond this it is not drawn.</summary>
    public float MaxDistance { get; init; } = float.PositiveInfinity;

    protected override (Vector3 Center, float Radius) LocalSphere => (Vector3.Zero, MapProjection.Width);

    public override void AddTo(DrawList list, float distance)
    {
        pass++;
        inView.Clear();
        for (float z = 0; z < MapProjection.Depth; z += CoarseSize)
        {
            for (float x = 0; x < MapProjection.Width; x += CoarseSize)
            {
                Consider(list, MapGrid.Corner + new Vector2(x, z), CoarseSize);
            }
        }

        foreach (var patch in inView)
        {
            list.Add(patch.Mesh.Value, patch.Fine ? material : chartMaterial, Transform.Matrix, patch.Distance);
        }

        if (kept.Count > MostKept)
        {
            ForgetUnwanted();
        }
    }

    private void Consider(DrawList list, Vector2 corner, float size)
    {
        var box = new Bounds(corner.AtHeight(0), (corner + new Vector2(size)).AtHeight(ReliefSurvey.HighestPeak));
        float distance = list.DistanceTo(Vector3.Clamp(list.Eye, box.Min, box.Max));
        if (distance > MaxDistance || !list.Frustum.Touches(box.Grown(Foresight)))
        {
            return;
        }

        if (size == CoarseSize && distance < ChartDistance)
        {
            for (int part = 0; part < FineToCoarse * FineToCoarse; part++)
            {
                Consider(list, corner + new Vector2(part % FineToCoarse, part / FineToCoarse) * FineSize, FineSize);
            }

            return;
        }

        var patch = new MapPatch(corner, size, MapGrid.Cell * (size == FineSize ? 1 : distance < CoarsestDistance ? 2 : 3));
        var key = (patch, list.Quality.ScatterShare);
        Lazy<Mesh> mesh = kept.TryGetValue(key, out var known) ? known.Mesh : StartModelling(patch, key.ScatterShare);
        kept[key] = (mesh, pass);
        if (list.Frustum.Touches(box.Grown(Overhang)))
        {
            inView.Add((mesh, patch.IsFine, distance));
        }
    }

    private Lazy<Mesh> StartModelling(MapPatch patch, float share)
    {
        var mesh = new Lazy<Mesh>(() => model(patch, share));
        _ = Task.Run(() => mesh.Value);
        return mesh;
    }

    private void ForgetUnwanted()
    {
        foreach (var (key, patch) in kept)
        {
            if (pass - patch.WantedIn > PassesKept)
            {
                kept.Remove(key);
            }
        }
    }
}
