namespace Harrowmark.Runtime;

/// <summary>Finds the doorways that lead from one patch to another, by A*. It keeps its working space between searches.</summary>
internal sealed class PathSearch(int patchCount)
{
    private readonly Visit[] visits = new Visit[patchCount];
    private readonly PriorityQueue<FloorPatch, float> open = new();
    private int search;

    /// <summary>The doorways of the last search, in walking order.</summary>
    public List<Doorway> Route { get; } = [];

    /// <summary>Returns the patch that the route ends in: the goal's, or else the reachable one that is nearest to it.</summary>
    public FloorPatch Run(FloorPatch start, Vector3 from, FloorPatch? goal, Vector3 to, ulong blocked)
    {
        search++;
        open.Clear();
        visits[start.Index] = new Visit(search, from, Cost: 0, CameFrom: null, default);
        open.Enqueue(start, 0);
        var best = start;
        while (best != goal && open.TryDequeue(out var patch, out _))
        {
            if (!visits[patch.Index].IsClosed)
            {
                best = patch == goal || Gap(patch, to) < Gap(best, to) ? patch : best;
                Spread(patch, to, blocked);
            }
        }

        Route.Clear();
        for (var visit = visits[best.Index]; visit.CameFrom is { } before; visit = visits[before.Index])
        {
            Route.Add(visit.Through);
        }

        Route.Reverse();
        return best;
    }

    private static float Gap(FloorPatch patch, Vector3 point) =>
        Vector3.Clamp(point, patch.Bounds.Min, patch.Bounds.Max).DistanceTo(point);

    private void Spread(FloorPatch patch, Vector3 to, ulong blocked)
    {
        var here = visits[patch.Index] = visits[patch.Index] with { IsClosed = true };
        foreach (var doorway in patch.Doorways)
        {
            var entry = doorway.NearestTo(here.Entry);
            var cost = here.Cost + here.Entry.DistanceTo(entry);
            var estimate = cost + entry.DistanceTo(to);
            ref var known = ref visits[doorway.To.Index];
            var isBetter = known.Search != search || (!known.IsClosed && estimate < known.Cost + known.Entry.DistanceTo(to));
            if (isBetter && (doorway.To.Obstacles & blocked) == 0)
            {
                known = new Visit(search, entry, cost, patch, doorway);
                open.Enqueue(doorway.To, estimate);
            }
        }
    }

    private readonly record struct Visit(
        int Search, Vector3 Entry, float Cost, FloorPatch? CameFrom, Doorway Through, bool IsClosed = false);
}
