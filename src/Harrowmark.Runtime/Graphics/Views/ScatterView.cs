/*
 * Sorts copies of a mesh into square cells over the object's XZ plane as they are added, growing a
 * box for each cell and one for the whole. When drawing, AddTo drops whole cells by distance and
 * frustum, then AddCopies tests each copy left, picks its detail level and puts it into a batch.
 * Distances are measured per cell and per copy, not taken from the one passed in.
 */
using System.Runtime.InteropServices;

namespace Harrowmark.Runtime;

/// <summary>Thousands of copies of one mesh, such as a forest or grass, culled by cells and drawn together.</summary>
public sealed class ScatterView(Mesh mesh, Material? material = null) : View
{
    /// <summary>The last share of the distance, over which copies shrink away so that none pops out of sight.</summary>
    private const float ShrinkShare = 0.2f;

    private const float GoldenRatio = 0.618034f;

    private readonly Dictionary<(int X, int Z), Cell> cells = [];
    private Bounds bounds = Bounds.Empty;

    public Mesh Mesh { get; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Coarser meshes, from near to far.</summary>
    public DetailLevel[] Levels { get; init; } = [];

    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Lower quality levels draw only a share of the copies.</summary>
    public bool Thins { get; init; }

    public float CellSize { get; init; } = 24;

    public int Count { get; private set; }

    protected override (Vector3 Center, float Radius) LocalSphere =>
        Count == 0 ? default : (bounds.Center, bounds.Size.Length() / 2);

    /// <summary>Adds a copy, in the object's own space.</summary>
    public void Add(Vector3 position, float yaw = 0, float scale = 1, Color? tint = null, Dyes? dyes = null) => Add(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.ToRadians) * Matrix4x4.CreateTranslation(position),
        tint,
        dyes);

    public void Add(Matrix4x4 place, Color? tint = null, Dyes? dyes = null)
    {
        var box = Mesh.Bounds.Transformed(place);
        // Floor, not a bare cast, keeps cells equal around zero: with a size of 24, x = -10 falls
        // in cell -1 and x = 10 in cell 0.
        var key = ((int)MathF.Floor(place.M41 / CellSize), (int)MathF.Floor(place.M43 / CellSize));
        // The reference points into the dictionary, so a new cell is stored by the assignment
        // itself, with one lookup.
        var cell = CollectionsMarshal.GetValueRefOrAddDefault(cells, key, out _) ??= new Cell();
        // Successive ranks in a cell run 0, 0.618, 0.236, 0.854, 0.472, so a share of 0.5 keeps
        // three of these five.
        var rank = cell.Copies.Count * GoldenRatio % 1;
        cell.Copies.Add(new Copy(place, box.Center, box.Size.Length() / 2, rank, tint ?? Color.White, dyes ?? Dyes.Plain));
        cell.Bounds = cell.Bounds.Including(box);
        bounds = bounds.Including(box);
        Count++;
    }

    public override void AddTo(DrawList list, float distance)
    {
        var place = Transform.Matrix;
        foreach (var cell in cells.Values)
        {
            var box = cell.Bounds.Transformed(place);
            // Clamping the eye into the box gives the box's nearest point, so a cell partly in
            // range is kept.
            if (list.DistanceTo(Vector3.Clamp(list.Eye, box.Min, box.Max)) <= MaxDistance && list.Frustum.Touches(box))
            {
                AddCopies(list, cell, place);
            }
        }
    }

    private void AddCopies(DrawList list, Cell cell, in Matrix4x4 place)
    {
        var share = Thins ? list.Quality.ScatterShare : 1;
        var scale = Transform.WorldScale.X;
        MeshBatch? batch = null;
        foreach (ref readonly var copy in CollectionsMarshal.AsSpan(cell.Copies))
        {
            var center = Vector3.Transform(copy.Center, place);
            var distance = list.DistanceTo(center);
            if (copy.Rank >= share || distance > MaxDistance || !list.Frustum.Touches(center, copy.Radius * scale))
            {
                continue;
            }

            var level = DetailLevel.Choose(Mesh, Levels, distance);
            batch = batch?.Mesh == level ? batch : list.BatchOf(level, Material, mirrored: false);
            // With a MaxDistance of 100, size is 1 up to 80, 0.5 at 90 and 0 at 100; an infinite
            // one leaves it at 1.
            var size = Maths.Clamp01((1 - (distance / MaxDistance)) / ShrinkShare);
            // Scaling comes before the copy's place, so it shrinks toward the mesh's own origin
            // and stays where it stands.
            var sized = size < 1 ? Matrix4x4.CreateScale(size) * copy.Place : copy.Place;
            batch.Add(new MeshInstance(new AffineRows(sized * place), copy.Tint, copy.Dyes), distance);
        }
    }

    /// <param name="Rank">Evenly spread over 0..1; thinning keeps the low ranks.</param>
    private readonly record struct Copy(Matrix4x4 Place, Vector3 Center, float Radius, float Rank, PackedColor Tint, Dyes Dyes);

    private sealed class Cell
    {
        public List<Copy> Copies { get; } = [];

        public Bounds Bounds { get; set; } = Bounds.Empty;
    }
}
