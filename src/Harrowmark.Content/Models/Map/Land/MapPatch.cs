namespace Harrowmark.Content;

/// <summary>A square of the map, and the spacing at which it is modelled.</summary>
public readonly record struct MapPatch(Vector2 Corner, float Size, float Step)
{
    public int Cells => (int)(Size / Step);

    public bool IsFine => Step == MapGrid.Cell;

    public bool Contains(Vector2 place) =>
        Vector2.GreaterThanOrEqualAll(place, Corner) && Vector2.LessThanAll(place, Corner + new Vector2(Size));
}
