namespace Harrowmark.Game;

/// <summary>Cells of a picture, a price and a text, sized by the screen's width.</summary>
public sealed class gui_inventory_simple : RecordGrid<ClassISObject>
{
    /// <summary>A cell was tapped. The window clears it.</summary>
    public bool select;

    /// <summary>Of the text; <see cref="ListWidget.gui_style_text"/> is the price's.</summary>
    public TextStyle? gui_style_text1;

    protected override Vector2 CellSize => slot_size * Screen.Width;

    protected override void Paint(ClassISObject record, Rect area)
    {
        Gui.Draw(area.Inset(PictureMargin), record.image);
        Write(area, record.price > 0 ? Digits(record.price) : "");
        Write(area, record.text_0, gui_style_text1, font_size);
    }

    protected override void Offer(int cell, Rect area, bool tapped)
    {
        MarkIfChosen(cell, area);
        if (tapped)
        {
            Choose(cell);
            select = true;
        }
    }
}
