using System.Runtime.InteropServices;

namespace Harrowmark.Runtime;

/// <summary>Where a collider is filed: on which level of the grid, and in which cell. Level 0 means nowhere.</summary>
internal readonly record struct GridPlace(int Level, int Cell);

/// <summary>
/// Finds colliders by place on the ground plan. Each is filed once, under its centre, on the finest level that takes its
/// width; so a search looks half that width further on each level.
/// </summary>
internal sealed class ColliderGrid
{
    // The first two levels are cut for men and for horses.
    private readonly Level[] levels =
        [new(0.7f, 1.5f), new(2.5f, 4), new(8, 8), new(32, 32), new(256, 256), new(float.MaxValue, float.PositiveInfinity)];

    public void Put(Collider collider)
    {
        var size = collider.Bounds.Size;
        var width = MathF.Max(size.X, size.Z);
        var index = 0;
        while (width > levels[index].Widest)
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

    /// <summary>A square of cells that repeats over the whole plan. Bounds tell apart the far places of one cell.</summary>
    private sealed class Level(float widest, float cellSize)
    {
        private const int Side = 64;

        private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
        private readonly float cellsPerUnit = 1 / cellSize;
        private int count;

        public float Widest => widest;

        public int CellOf(Vector3 point) => Cell(Index(point.X), Index(point.Z));

        public void Add(int cell, Collider collider)
        {
            (cells[cell] ??= []).Add(collider);
            count++;
        }

        public void Remove(int cell, Collider collider)
        {
            cells[cell]!.Remove(collider);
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
                    foreach (var collider in CollectionsMarshal.AsSpan(cells[Cell(left + x, near + z)]))
                    {
                        if (collider.Bounds.Overlaps(box))
                        {
                            found.Add(collider);
                        }
                    }
                }
            }
        }

        private static int Cell(int x, int z) => ((z & (Side - 1)) * Side) + (x & (Side - 1));

        private int Index(float coordinate) => (int)MathF.Floor(coordinate * cellsPerUnit);
    }
}
