using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Harrowmark.Game;

/// <summary>
/// The men of one side, or the horses of the field, filed by where they stand on the ground plan, so that a soldier looking
/// for an enemy reads those near him and not the whole army. The file is one run of memory, made afresh in each frame in which
/// somebody asks and whenever the list has gained or lost a member since. It holds the members themselves, so that a search
/// hands over what it finds without looking it up.
/// </summary>
public sealed class SideGrid
{
    /// <summary>Metres on a side of a square of the file, at the least: about a swordsman's sight.</summary>
    private const float SmallestCell = 10;

    /// <summary>A side scattered wider than this many squares gets larger ones.</summary>
    private const int MostCellsAcross = 128;

    /// <summary>
    /// How far a member may move within the frame after the file was made, and still be found. The physics' bodies are shown
    /// where they stand before the updates begin, so meanwhile only those placed by hand move: a rider catching up with his
    /// saddle, which has gone as far as the horse does in a step of the physics (the fastest horse runs 10.4 m/s, 0.21 m a
    /// step), a man on a moving post, or one stepping up to his stirrup. A rider's seat also sways with the horse's gait, so
    /// that battles of 300 and 1,000 show 0.24 m at the most: this leaves twice that.
    /// </summary>
    public const float Drift = 0.5f;

    private static readonly ConditionalWeakTable<object, SideGrid> OfList = [];

    private int[] cellStarts = [];
    private int[] cellOf = [];
    private int[] filling = [];
    private Vector2[] places = [];
    private Vector2[] unsorted = [];
    private object[] members = [];
    private int[] orders = [];
    private int[] hits = [];
    private int hitCount;
    private long madeInFrame = -1;
    private int count = -1;
    private Vector2 corner;
    private float cellSize;
    private int across;
    private int along;

    /// <summary>
    /// Adds those of a side who stand, on the ground plan, within a reach of a place, and perhaps a few more: never fewer.
    /// If asked, also adds to <paramref name="places"/> where each stood in the side's list when it was filed.
    /// </summary>
    public static void AddNear(List<Entity> side, Vector3 place, float reach, List<Entity> found, List<int>? places = null)
    {
        var grid = Of(side, static man => man.Transform.Position);
        foreach (var slot in grid.Search(place, reach))
        {
            found.Add(Unsafe.As<Entity>(grid.members[slot]));
            places?.Add(grid.orders[slot]);
        }
    }

    /// <summary>Adds the horses that stand within a reach of a place, as the men of a side are found.</summary>
    public static void AddNear(List<sc_horse> horses, Vector3 place, float reach, List<sc_horse> found)
    {
        var grid = Of(horses, static horse => horse.Transform.Position);
        foreach (var slot in grid.Search(place, reach))
        {
            found.Add(Unsafe.As<sc_horse>(grid.members[slot]));
        }
    }

    /// <summary>
    /// The farthest that any member of a side has moved on the ground plan since the file was made in this frame, which
    /// <see cref="Drift"/> must cover; 0 if nobody asked for the file in this frame.
    /// </summary>
    public static float FarthestMovedSinceFiled(List<Entity> side) =>
        FarthestMoved<Entity>(side, static man => man.Transform.Position);

    /// <inheritdoc cref="FarthestMovedSinceFiled(List{Entity})"/>
    public static float FarthestMovedSinceFiled(List<sc_horse> horses) =>
        FarthestMoved<sc_horse>(horses, static horse => horse.Transform.Position);

    private static float FarthestMoved<T>(object side, Func<T, Vector3> placeOf)
        where T : class
    {
        if (!OfList.TryGetValue(side, out var grid) || grid.madeInFrame != Clock.Frame)
        {
            return 0;
        }

        float farthest = 0;
        for (int i = 0; i < grid.count; i++)
        {
            Vector3 now = placeOf(Unsafe.As<T>(grid.members[i]));
            farthest = MathF.Max(farthest, Vector2.Distance(new Vector2(now.X, now.Z), grid.places[i]));
        }

        return farthest;
    }

    /// <summary>The file of a list, brought up to date.</summary>
    private static SideGrid Of<T>(List<T> side, Func<T, Vector3> placeOf)
        where T : class
    {
        var grid = OfList.GetOrAdd(side, static _ => new SideGrid());
        if (grid.madeInFrame != Clock.Frame || grid.count != side.Count)
        {
            grid.File(CollectionsMarshal.AsSpan(side), placeOf);
        }

        return grid;
    }

    /// <summary>The slots of the file that hold those within a reach of a place, and perhaps a few more.</summary>
    private ReadOnlySpan<int> Search(Vector3 place, float reach)
    {
        hitCount = 0;
        if (count == 0)
        {
            return [];
        }

        float wide = reach + Drift;
        var centre = new Vector2(place.X, place.Z);
        var (left, near) = CellAt(centre - new Vector2(wide));
        var (right, far) = CellAt(centre + new Vector2(wide));
        float most = wide * wide;
        for (int z = Math.Max(near, 0); z <= Math.Min(far, along - 1); z++)
        {
            for (int x = Math.Max(left, 0); x <= Math.Min(right, across - 1); x++)
            {
                int cell = (z * across) + x;
                for (int i = cellStarts[cell]; i < cellStarts[cell + 1]; i++)
                {
                    if (Vector2.DistanceSquared(places[i], centre) <= most)
                    {
                        hits[hitCount++] = i;
                    }
                }
            }
        }

        return hits.AsSpan(0, hitCount);
    }

    private (int X, int Z) CellAt(Vector2 point)
    {
        Vector2 cell = Vector2.Clamp((point - corner) / cellSize, new Vector2(-1), new Vector2(MostCellsAcross + 1));
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    private void File<T>(ReadOnlySpan<T> listed, Func<T, Vector3> placeOf)
        where T : class
    {
        (madeInFrame, count) = (Clock.Frame, listed.Length);
        Grow(ref unsorted, count);
        Grow(ref hits, count);
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        for (int i = 0; i < listed.Length; i++)
        {
            Vector3 at = placeOf(listed[i]);
            unsorted[i] = new Vector2(at.X, at.Z);
            (low, high) = (Vector2.Min(low, unsorted[i]), Vector2.Max(high, unsorted[i]));
        }

        Vector2 span = Vector2.Max(high - low, Vector2.Zero);
        (corner, cellSize) = (low, MathF.Max(SmallestCell, MathF.Max(span.X, span.Y) / MostCellsAcross));
        (across, along) = ((int)(span.X / cellSize) + 1, (int)(span.Y / cellSize) + 1);
        Sort(listed);
    }

    /// <summary>Orders the members by square, having counted how many stand in each.</summary>
    private void Sort<T>(ReadOnlySpan<T> listed)
        where T : class
    {
        int cells = across * along;
        Grow(ref cellStarts, cells + 1);
        Grow(ref cellOf, listed.Length);
        Grow(ref places, listed.Length);
        Grow(ref members, listed.Length);
        Grow(ref orders, listed.Length);
        Array.Clear(cellStarts, 0, cells + 1);
        for (int i = 0; i < listed.Length; i++)
        {
            var (x, z) = CellAt(unsorted[i]);
            cellOf[i] = (Math.Min(z, along - 1) * across) + Math.Min(x, across - 1);
            cellStarts[cellOf[i] + 1]++;
        }

        for (int cell = 1; cell <= cells; cell++)
        {
            cellStarts[cell] += cellStarts[cell - 1];
        }

        // Within a square the members keep the order of the list.
        Grow(ref filling, cells);
        Array.Copy(cellStarts, filling, cells);
        for (int i = 0; i < listed.Length; i++)
        {
            int slot = filling[cellOf[i]]++;
            (places[slot], members[slot], orders[slot]) = (unsorted[i], listed[i], i);
        }

        Array.Clear(members, listed.Length, members.Length - listed.Length);
    }

    private static void Grow<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            Array.Resize(ref buffer, Math.Max(length, buffer.Length * 2));
        }
    }
}
