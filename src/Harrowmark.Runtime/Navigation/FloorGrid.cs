namespace Harrowmark.Runtime;

/// <summary>A square of floor on which a person fits. A column of the grid holds one for each storey.</summary>
internal sealed class FloorCell(int x, int z, Vector3 center)
{
    public int X => x;

    public int Z => z;

    public Vector3 Center => center;

    /// <summary>Another storey of the same column.</summary>
    public FloorCell? Next { get; set; }

    public bool IsWalkable { get; set; }

    /// <summary>One bit for each obstacle that stands here.</summary>
    public ulong Obstacles { get; set; }

    public FloorPatch? Patch { get; set; }
}

/// <summary>The floors of an area, found by sounding its colliders from above at every point of a grid.</summary>
internal sealed class FloorGrid
{
    public const float CellSize = 0.4f;

    /// <summary>Wider than half a cell's diagonal, so that even the thinnest wall between two soundings is noticed.</summary>
    private const float WalkerRadius = 0.35f;
    private const float WalkerHeight = 1.8f;
    private const float StepHeight = 0.3f;
    private const float GreatestRise = 0.5f;

    private readonly Bounds area;
    private readonly FloorCell?[] columns;
    private readonly List<Collider> near = [];
    private readonly List<float> heights = [];

    public FloorGrid(Bounds area)
    {
        this.area = area;
        (Width, Depth) = ((int)(area.Size.X / CellSize), (int)(area.Size.Z / CellSize));
        columns = new FloorCell?[Width * Depth];
    }

    public static (int X, int Z)[] Sides { get; } = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    public int Width { get; }

    public int Depth { get; }

    public IEnumerable<FloorCell> Row(int z)
    {
        for (var x = 0; x < Width; x++)
        {
            for (var cell = Column(x, z); cell is not null; cell = cell.Next)
            {
                yield return cell;
            }
        }
    }

    public void SoundRow(int z, Func<Collider, bool> counts)
    {
        for (var x = 0; x < Width; x++)
        {
            Sound(x, z, counts);
        }
    }

    /// <summary>Once all is sounded: notes the obstacles, and gives up cells beside a drop to keep paths off it.</summary>
    public void SettleRow(int z, List<Footprint> obstacles)
    {
        foreach (var cell in Row(z).Where(cell => cell.IsWalkable))
        {
            foreach (var side in Sides)
            {
                cell.IsWalkable &= Beside(cell, side) is not null;
            }

            for (var i = 0; i < obstacles.Count; i++)
            {
                cell.Obstacles |= obstacles[i].Covers(cell.Center, WalkerRadius) ? 1UL << i : 0;
            }
        }
    }

    public FloorCell? Column(int x, int z) => x >= 0 && x < Width && z >= 0 && z < Depth ? columns[(z * Width) + x] : null;

    public (int X, int Z) ColumnOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - area.Min.X) / CellSize), (int)MathF.Floor((point.Z - area.Min.Z) / CellSize));

    /// <summary>The floor that goes on from a cell to one side, a walkable one before any other.</summary>
    public FloorCell? Beside(FloorCell cell, (int X, int Z) side)
    {
        FloorCell? found = null;
        for (var other = Column(cell.X + side.X, cell.Z + side.Z); other is not null; other = other.Next)
        {
            if (MathF.Abs(other.Center.Y - cell.Center.Y) <= GreatestRise && found is not { IsWalkable: true })
            {
                found = other;
            }
        }

        return found;
    }

    private void Sound(int x, int z, Func<Collider, bool> counts)
    {
        var place = area.Min.Ground + (new Vector2(x + 0.5f, z + 0.5f) * CellSize);
        near.Clear();
        heights.Clear();
        var shaft = new Bounds(place.AtHeight(area.Min.Y), place.AtHeight(area.Max.Y + WalkerHeight)).Grown(WalkerRadius);
        foreach (var collider in Engine.Service<PhysicsWorld>().Within(shaft))
        {
            if (counts(collider))
            {
                near.Add(collider);
                collider.AddFloors(place, heights);
            }
        }

        // Of floors that lie within a step of each other, only the highest is stood on.
        heights.Sort();
        for (var i = 0; i < heights.Count; i++)
        {
            var center = place.AtHeight(heights[i]);
            if (area.Contains(center) && (i + 1 == heights.Count || heights[i + 1] - heights[i] > GreatestRise))
            {
                ref var column = ref columns[(z * Width) + x];
                column = new FloorCell(x, z, center) { Next = column, IsWalkable = HasRoom(center) };
            }
        }
    }

    private bool HasRoom(Vector3 feet)
    {
        var walker = Pill.Around(feet + (Vector3.Up * (WalkerHeight + StepHeight) / 2), WalkerHeight - StepHeight, WalkerRadius);
        foreach (var collider in near)
        {
            if (collider.Bounds.Overlaps(walker.Bounds) && collider.Overlap(walker, out _))
            {
                return false;
            }
        }

        return true;
    }
}
