namespace Harrowmark.Game;

/// <summary>A list of equal rows, in one column or several.</summary>
public abstract class RowList : ReportingList
{
    /// <summary>Columns and rows. The rows follow from the number of entries.</summary>
    public Vector2 scale = new(1, 0);

    /// <summary>Of one row, in shares of the screen.</summary>
    public Vector2 slot_size = new(0.1f);

    /// <summary>How many rows it holds now.</summary>
    public abstract int RowCount { get; }

    protected virtual float RowGap => 0;

    protected override void Draw()
    {
        scale.Y = RowCount / scale.X;
        var rows = new CellGrid(scale, slot_size * Screen.Size, RowGap);
        DrawFrame();
        BeginScroll(rows.Size);
        KeepChoiceBelow(RowCount);
        for (var row = 0; row < RowCount; row++)
        {
            if (Gui.IsInView(rows[row]) && DrawRow(row, rows[row]))
            {
                OnTapped(row);
            }
        }

        Gui.EndScroll();
    }

    /// <summary>True when the row was tapped.</summary>
    protected virtual bool DrawRow(int row, Rect area)
    {
        var tapped = Gui.Button(area);
        PaintRow(row, area);
        MarkIfChosen(row, area);
        return tapped;
    }

    protected abstract void PaintRow(int row, Rect area);

    protected virtual void OnTapped(int row) => ChooseAndReport(row);

    /// <summary>Rows beyond the list of colours keep the last one.</summary>
    protected static void UseRowColor(TextStyle? style, List<Color> colors, int row)
    {
        if (colors.Count > 0)
        {
            style?.Color = colors[Math.Min(row, colors.Count - 1)].WithAlpha(1);
        }
    }
}
