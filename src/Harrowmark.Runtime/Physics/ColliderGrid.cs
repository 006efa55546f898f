namespace Harrowmark.Runtime;

/// <summary>Where a collider is filed: its level of the grid, its cell, and its slot there. Level 0 means nowhere.</summary>
/// <param name="Room">The box under which it is filed. While it stays inside, it keeps its cell and slot.</param>
internal readonly record struct GridPlace(int Level, int Cell, int Slot, Bounds Room);

/// <summary>
/// Finds colliders by place on the ground plan. Each is filed once, under its centre, on the finest level that takes its
/// width; so a search looks half that width further on each level.
/// </summary>
internal sealed class ColliderGrid
{
    /// <summary>How far a body can move before it is filed anew.</summary>
    private const float Leeway = 0.14f;

    /// <summary>Entries of each cell of the crowded levels kept in the common array: a cell of men seldom holds more.</summary>
    private const int InCommon = 4;

    // The first two levels are cut for men and for horses, and only they hold crowds.
    private readonly Level[] levels =
    [
        new(0.9f, 1.5f, InCommon), new(2.5f, 4, InCommon), new(8, 8, 0), new(32, 32, 0), new(256, 256, 0),
        new(float.MaxValue, float.PositiveInfinity, 0),
    ];

    public void Put(Collider collider)
    {
        var place = collider.GridPlace;
        if (place.Level > 0 && place.Room.Contains(collider.Bounds))
        {
            levels[place.Level - 1].Refresh(place, collider.Bounds);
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
        var slot = levels[index].Add(cell, new Entry(collider, collider.Bounds));
        collider.GridPlace = new GridPlace(index + 1, cell, slot, room);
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

    /// <summary>
    /// Holds a copy of its collider's bounds, kept up to date as it moves, so that a search reads one run of memory and only
    /// the colliders that it finds.
    /// </summary>
    private record struct Entry(Collider Collider, Bounds Bounds);

    /// <summary>
    /// A square of cells that repeats over the whole plan. Bounds tell apart the far places of one cell. The first few entries
    /// of every cell can lie in one common array, row by row, so that a search over neighbouring cells reads neighbouring
    /// memory; the rest spill into an array of the cell's own.
    /// </summary>
    /// <param name="inCommon">How many entries of each cell lie in the common array.</param>
    private sealed class Level(float widest, float cellSize, int inCommon)
    {
        private const int Side = 64;
        private const int FirstSpill = 4;

        private readonly int[] counts = new int[Side * Side];
        private readonly Entry[]?[] spills = new Entry[]?[Side * Side];
        private readonly Entry[] entries = new Entry[Side * Side * inCommon];
        private readonly float cellsPerUnit = 1 / cellSize;
        private int count;

        public float Widest => widest;

        public int CellOf(Vector3 point) => Number(Index(point.X), Index(point.Z));

        /// <summary>Returns the collider's slot.</summary>
        public int Add(int number, Entry entry)
        {
            var spilled = counts[number] - inCommon;
            if (spilled >= 0 && (spills[number] is null || spilled == spills[number]!.Length))
            {
                Array.Resize(ref spills[number], Math.Max(FirstSpill, spilled * 2));
            }

            At(number, counts[number]) = entry;
            count++;
            return counts[number]++;
        }

        /// <summary>Notes the new bounds of a collider that has moved within its room.</summary>
        public void Refresh(GridPlace place, Bounds bounds) => At(place.Cell, place.Slot).Bounds = bounds;

        /// <summary>The cell's last entry moves into the gap.</summary>
        public void Remove(GridPlace place)
        {
            var lastSlot = --counts[place.Cell];
            var last = At(place.Cell, lastSlot);
            last.Collider.GridPlace = place with { Room = last.Collider.GridPlace.Room };
            At(place.Cell, place.Slot) = last;
            At(place.Cell, lastSlot) = default;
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
                    var number = Number(left + x, near + z);
                    var held = counts[number];
                    if (held == 0)
                    {
                        continue;
                    }

                    AddOverlapping(entries.AsSpan(number * inCommon, Math.Min(held, inCommon)), box, found);
                    if (held > inCommon)
                    {
                        AddOverlapping(spills[number].AsSpan(0, held - inCommon), box, found);
                    }
                }
            }
        }

        private static void AddOverlapping(Span<Entry> run, in Bounds box, List<Collider> found)
        {
            foreach (ref var entry in run)
            {
                if (entry.Bounds.Overlaps(box))
                {
                    found.Add(entry.Collider);
                }
            }
        }

        private ref Entry At(int number, int slot) =>
            ref slot < inCommon ? ref entries[(number * inCommon) + slot] : ref spills[number]![slot - inCommon];

        private static int Number(int x, int z) => ((z & (Side - 1)) * Side) + (x & (Side - 1));

        private int Index(float coordinate) => (int)MathF.Floor(coordinate * cellsPerUnit);
    }
}
