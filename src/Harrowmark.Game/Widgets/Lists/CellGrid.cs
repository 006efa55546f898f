namespace Harrowmark.Game;

/// <summary>Equal cells, numbered row by row. A part of a column or row counts as a whole one.</summary>
public readonly struct CellGrid(Vector2 columnsAndRows, Vector2 cellSize, float rowGap = 0)
{
    public int Columns { get; } = Math.Max((int)MathF.Ceiling(columnsAndRows.X), 1);

    public int Rows { get; } = (int)MathF.Ceiling(columnsAndRows.Y);

    public int Count => Columns * Rows;

    public Vector2 Size => Pitch * new Vector2(Columns, Rows);

    private Vector2 Pitch => cellSize + new Vector2(0, rowGap);

    public Rect this[int cell] => new(Pitch * new Vector2(cell % Columns, cell / Columns), cellSize);
}
