using System.Runtime.InteropServices;

namespace Harrowmark.Runtime;

/// <summary>Where a collider is filed: on which level of the grid, and in which cell. Level 0 means nowhere.</summary>
internal readonly record struct GridPlace(int Level, long Cell);

/// <summary>
/// Finds colliders by place on the ground plan. Each is filed once, under its centre, on the finest level whose cells are
/// as wide as it is; so a search looks half a cell further on each level.
/// </summary>
internal sealed class ColliderGrid
{
    private readonly Level[] levels = [new(2), new(8), new(32), new(256), new(float.PositiveInfinity)];

    public void Put(Collider collider)
    {
        var size = collider.Bounds.Size;
        var index = 0;
        while (MathF.Max(size.X, size.Z) > levels[index].CellSize)
        {
            index++;
        }

        var level = levels[index];
        var place = new GridPlace(index + 1, level.CellOf(collider.Bounds.Center));
        if (place != collider.GridPlace)
        {
            Remove(collider);
            level.Add(place.Cell, collider);
            collider.GridPlace = place;
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.GridPlace.Level > 0)
        {
            levels[collider.GridPlace.Level - 1].Remove(collider.GridPlace.Cell, collider);
            collider.GridPlace = default;
        }
    }

    /// <summary>Adds each collider whose bounds overlap a box, once.</summary>
    public void AddWithin(in Bounds box, List<Collider> found)
    {
        foreach (var level in levels)
        {
            level.AddWithin(box, found);
        }
    }

    private sealed class Level(float cellSize)
    {
        private const long RowStep = 1_000_003;

        private readonly Dictionary<long, List<Collider>> cells = [];
        private readonly Stack<List<Collider>> spareLists = [];

        public float CellSize => cellSize;

        public long CellOf(Vector3 point) => Key(Index(point.X), Index(point.Z));

        public void Add(long cell, Collider collider)
        {
            ref var members = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, cell, out _);
            members ??= spareLists.TryPop(out var spare) ? spare : [];
            members.Add(collider);
        }

        public void Remove(long cell, Collider collider)
        {
            var members = cells[cell];
            members.Remove(collider);
            if (members.Count == 0)
            {
                cells.Remove(cell);
                spareLists.Push(members);
            }
        }

        public void AddWithin(in Bounds box, List<Collider> found)
        {
            var reach = box.Grown(float.IsFinite(cellSize) ? cellSize / 2 : 0);
            var (left, right, near, far) = (Index(reach.Min.X), Index(reach.Max.X), Index(reach.Min.Z), Index(reach.Max.Z));
            if ((right - (double)left + 1) * (far - (double)near + 1) >= cells.Count)
            {
                foreach (var members in cells.Values)
                {
                    AddOverlapping(members, box, found);
                }

                return;
            }

            for (var z = near; z <= far; z++)
            {
                for (var x = left; x <= right; x++)
                {
                    if (cells.TryGetValue(Key(x, z), out var members))
                    {
                        AddOverlapping(members, box, found);
                    }
                }
            }
        }

        private static long Key(int x, int z) => (z * RowStep) + x;

        private static void AddOverlapping(List<Collider> members, in Bounds box, List<Collider> found)
        {
            foreach (var collider in CollectionsMarshal.AsSpan(members))
            {
                if (collider.Bounds.Overlaps(box))
                {
                    found.Add(collider);
                }
            }
        }

        private int Index(float coordinate) => (int)MathF.Floor(coordinate / cellSize);
    }
}
