namespace Harrowmark.Game;

/// <summary>A grid of entries that its window makes itself.</summary>
public abstract class RecordGrid<TRecord> : ListWidget
    where TRecord : ClassISObject
{
    /// <summary>The size of an entry's picture.</summary>
    public Vector2 slot_size = new(0.24f);

    /// <summary>The margin around that picture.</summary>
    public float slot_step;

    /// <summary>Columns and rows. The window sets the rows.</summary>
    public Vector2 scale;

    public List<TRecord> objects = [];

    protected abstract Vector2 CellSize { get; }

    protected virtual Color ButtonTint => Color.White;

    protected float PictureMargin => WidgetUnits.ShadowOffset(slot_step).X;

    public override void Reset()
    {
        base.Reset();
        objects = [];
    }

    /// <summary>Dearest first.</summary>
    public void Sort() => objects = PriceOrder.DearestFirst(objects, record => record.price);

    /// <summary>Cheapest first.</summary>
    public void Sort2() => objects = PriceOrder.CheapestFirst(objects, record => record.price);

    protected override void Draw()
    {
        var cells = new CellGrid(scale, CellSize);
        DrawFrame();
        BeginScroll(ContentSize(cells));
        KeepChoiceBelow(objects.Count);
        for (var cell = 0; cell < cells.Count; cell++)
        {
            Gui.Tint = ButtonTint;
            var tapped = Gui.IsInView(cells[cell]) && Gui.Button(cells[cell]);
            Gui.Tint = Color.White;
            if (cell < objects.Count && Gui.IsInView(cells[cell]))
            {
                Paint(objects[cell], cells[cell]);
                Offer(cell, cells[cell], tapped);
            }
        }

        DrawAfterCells(cells);
        Gui.EndScroll();
    }

    protected virtual Vector2 ContentSize(CellGrid cells) => cells.Size;

    protected abstract void Paint(TRecord record, Rect area);

    /// <summary>Marks the cell if it is the chosen one, and chooses it if it was tapped.</summary>
    protected abstract void Offer(int cell, Rect area, bool tapped);

    protected virtual void DrawAfterCells(CellGrid cells)
    {
    }
}
