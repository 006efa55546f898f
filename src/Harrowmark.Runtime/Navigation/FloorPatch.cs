namespace Harrowmark.Runtime;

/// <summary>The stretch of border by which a walker leaves one patch for another, with its ends as he sees them.</summary>
internal readonly record struct Doorway(FloorPatch To, Vector3 Left, Vector3 Right)
{
    public Vector3 NearestTo(Vector3 point) =>
        Left.BlendTo(Right, Vector2.Dot((point - Left).Ground, (Right - Left).Ground) / (Right - Left).Ground.LengthSquared());
}

/// <summary>A rectangle of cells that can be crossed in a straight line. Paths are searched over these, which are few.</summary>
internal sealed class FloorPatch(int index, ulong obstacles)
{
    private const int LongestSide = 24;

    public int Index => index;

    public ulong Obstacles => obstacles;

    public List<FloorCell> Cells { get; } = [];

    public List<Doorway> Doorways { get; } = [];

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Starts a new patch at every walkable cell of a row that none has reached yet.</summary>
    public static void CoverRow(FloorGrid grid, int z, List<FloorPatch> patches)
    {
        foreach (var cell in grid.Row(z).Where(cell => cell is { IsWalkable: true, Patch: null }))
        {
            patches.Add(new FloorPatch(patches.Count, cell.Obstacles));
            patches[^1].GrowFrom(cell, grid);
        }
    }

    private void GrowFrom(FloorCell corner, FloorGrid grid)
    {
        var row = RowFrom(corner, LongestSide, grid);
        for (var rows = 0; rows < LongestSide; rows++)
        {
            row.ForEach(Take);
            var behind = row.ConvertAll(cell => grid.Beside(cell, (0, 1)));
            row = RowFrom(behind[0], row.Count, grid);
            if (!row.SequenceEqual(behind))
            {
                return;
            }
        }
    }

    private List<FloorCell> RowFrom(FloorCell? cell, int longest, FloorGrid grid)
    {
        var row = new List<FloorCell>();
        while (cell is { IsWalkable: true, Patch: null } && cell.Obstacles == obstacles && row.Count < longest)
        {
            row.Add(cell);
            cell = grid.Beside(cell, (1, 0));
        }

        return row;
    }

    private void Take(FloorCell cell)
    {
        cell.Patch = this;
        Cells.Add(cell);
        Bounds = Bounds.Including(cell.Center);
    }

    public void FindDoorways(FloorGrid grid)
    {
        foreach (var side in FloorGrid.Sides)
        {
            var ahead = new Vector3(side.X, 0, side.Z) * (FloorGrid.CellSize / 2);
            var toRight = new Vector3(ahead.Z, 0, -ahead.X);
            var border = Cells
                .Select(cell => (Middle: cell.Center + ahead, Beyond: grid.Beside(cell, side)?.Patch))
                .Where(edge => edge.Beyond is not null && edge.Beyond != this)
                .OrderBy(edge => Vector3.Dot(edge.Middle, toRight));
            foreach (var (middle, beyond) in border)
            {
                Widen(new Doorway(beyond!, middle - toRight, middle + toRight));
            }
        }
    }

    /// <summary>Adds one cell's width of doorway, to the last doorway if it joins on to that.</summary>
    private void Widen(Doorway piece)
    {
        const float Touching = FloorGrid.CellSize / 4;
        if (Doorways is [.., var last] && last.To == piece.To && (last.Right - piece.Left).Ground.Length() < Touching)
        {
            Doorways[^1] = last with { Right = piece.Right };
        }
        else
        {
            Doorways.Add(piece);
        }
    }
}
