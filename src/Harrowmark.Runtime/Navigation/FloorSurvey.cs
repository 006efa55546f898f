namespace Harrowmark.Runtime;

/// <summary>The making of a grid and its patches, which can be done a little at a time.</summary>
internal sealed class FloorSurvey
{
    /// <summary>Each later pass over a column takes about this many times less than its sounding.</summary>
    private const int SoundingCost = 4;

    /// <summary>Does the next piece of the work, and tells what it cost.</summary>
    private readonly IEnumerator<int> steps;

    public FloorSurvey(Bounds area, Func<Collider, bool> counts, List<Footprint> obstacles)
    {
        Grid = new FloorGrid(area);
        steps = Work(counts, obstacles).GetEnumerator();
    }

    public FloorGrid Grid { get; }

    public List<FloorPatch> Patches { get; } = [];

    public bool IsDone { get; private set; }

    /// <summary>Works for as long as so many soundings take. Counted rather than timed, so that every run is alike.</summary>
    public void Advance(int soundings)
    {
        for (long left = (long)soundings * SoundingCost; left > 0 && !IsDone;)
        {
            IsDone = !steps.MoveNext();
            left -= steps.Current;
        }
    }

    private IEnumerable<int> Work(Func<Collider, bool> counts, List<Footprint> obstacles)
    {
        for (var z = 0; z < Grid.Depth; z++)
        {
            Grid.SoundRow(z, counts);
            yield return Grid.Width * SoundingCost;
        }

        for (var z = 0; z < Grid.Depth; z++)
        {
            Grid.SettleRow(z, obstacles);
            yield return Grid.Width;
        }

        for (var z = 0; z < Grid.Depth; z++)
        {
            FloorPatch.CoverRow(Grid, z, Patches);
            yield return Grid.Width;
        }

        foreach (var patch in Patches)
        {
            patch.FindDoorways(Grid);
            yield return patch.Cells.Count;
        }
    }
}
