namespace Harrowmark.Runtime;

/// <summary>Where a collider is filed: its level of the grid, its cell, and its slot there. Level 0 means nowhere.</summary>
/// <param name="Room">The box under which it is filed. While it stays inside, the grid need not hear of its moves.</param>
internal readonly record struct GridPlace(int Level, int Cell, int Slot, Bounds Room);

/// <summary>
/// Finds colliders by place on the ground plan. Each is filed once, under its centre, on the finest level that takes its
/// width; so a search looks half that width further on each level.
/// </summary>
internal sealed class ColliderGrid
{
    /// <summary>How far a body can move before it is filed anew.</summary>
    private const float Leeway = 0.14f;

    // The first two levels are cut for men and for horses.
    private readonly Level[] levels =
        [new(0.9f, 1.5f), new(2.5f, 4), new(8, 8), new(32, 32), new(256, 256), new(float.MaxValue, float.PositiveInfinity)];

    public void Put(Collider collider)
    {
        if (collider.GridPlace.Level > 0 && collider.GridPlace.Room.Contains(collider.Bounds))
        {
            return;
        }

        Remove(collider);
        var room = collider.Bounds.Grown(collider.Body is null ? 0 : Leeway);
        var width = MathF.Max(room.Size.X, room.Size.Z);
        var index = 0;
        while (width > levels[index].Widest)
        {
            index++;
        }

        var cell = levels[index].CellOf(room.Center);
        collider.GridPlace = new GridPlace(index + 1, cell, levels[index].Add(cell, new Entry(collider, room)), room);
    }

    public void Remove(Collider collider)
    {
        if (collider.GridPlace.Level > 0)
        {
            levels[collider.GridPlace.Level - 1].Remove(collider.GridPlace);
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

    /// <summary>Holds a copy of its collider's room, so that a search reads one run of memory and not every collider.</summary>
    private readonly record struct Entry(Collider Collider, Bounds Room);

    private struct Cell
    {
        public Entry[]? Entries;
        public int Count;
    }

    /// <summary>A square of cells that repeats over the whole plan. Bounds tell apart the far places of one cell.</summary>
    private sealed class Level(float widest, float cellSize)
    {
        private const int Side = 64;

        private readonly Cell[] cells = new Cell[Side * Side];
        private readonly float cellsPerUnit = 1 / cellSize;
        private int count;

        public float Widest => widest;

        public int CellOf(Vector3 point) => Number(Index(point.X), Index(point.Z));

        /// <summary>Returns the collider's slot.</summary>
        public int Add(int number, Entry entry)
        {
            ref var cell = ref cells[number];
            if (cell.Entries is null || cell.Count == cell.Entries.Length)
            {
                Array.Resize(ref cell.Entries, Math.Max(4, cell.Count * 2));
            }

            cell.Entries[cell.Count] = entry;
            count++;
            return cell.Count++;
        }

        /// <summary>The cell's last entry moves into the gap.</summary>
        public void Remove(GridPlace place)
        {
            ref var cell = ref cells[place.Cell];
            var last = cell.Entries![--cell.Count];
            last.Collider.GridPlace = place with { Room = last.Room };
            cell.Entries[place.Slot] = last;
            cell.Entries[cell.Count] = default;
            count--;
        }

        public void AddWithin(in Bounds box, List<Collider> found)
        {
            if (count == 0)
            {
                return;
            }

            var margin = widest / 2;
            var (left, near) = (Index(box.Min.X - margin), Index(box.Min.Z - margin));
            var across = Math.Min((long)Index(box.Max.X + margin) - left + 1, Side);
            var along = Math.Min((long)Index(box.Max.Z + margin) - near + 1, Side);
            for (var z = 0; z < along; z++)
            {
                for (var x = 0; x < across; x++)
                {
                    ref var cell = ref cells[Number(left + x, near + z)];
                    foreach (ref var entry in cell.Entries.AsSpan(0, cell.Count))
                    {
                        if (entry.Room.Overlaps(box) && entry.Collider.Bounds.Overlaps(box))
                        {
                            found.Add(entry.Collider);
                        }
                    }
                }
            }
        }

        private static int Number(int x, int z) => ((z & (Side - 1)) * Side) + (x & (Side - 1));

        private int Index(float coordinate) => (int)MathF.Floor(coordinate * cellsPerUnit);
    }
}
