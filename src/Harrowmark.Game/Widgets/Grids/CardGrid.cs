namespace Harrowmark.Game;

/// <summary>
/// Cells in which a picture, a price and two texts each have a place of their own. Its frame is measured in layout units.
/// </summary>
public abstract class CardGrid<TRecord> : RecordGrid<TRecord>
    where TRecord : ClassISObject
{
    /// <summary>The size of a cell, in shares of <see cref="Sides"/>.</summary>
    public Vector2 fon_size = new(0.24f);

    /// <summary>From the cell's corner, in tenths of <see cref="Sides"/>.</summary>
    public Vector2 price_pos, text_pos1, text_pos2;

    /// <summary>The box that wrapped text fills, in shares of the texts' area.</summary>
    public Vector2 text_max_size;

    /// <summary>The tints of the price and the two texts.</summary>
    public Color color = Color.White, color1 = Color.White, color2 = Color.White;

    /// <summary>Cells can be chosen.</summary>
    public bool select = true;

    public bool box;

    /// <summary>The cells' buttons can be seen.</summary>
    public bool box_element = true;

    /// <summary>Each picture takes its entry's colour.</summary>
    public bool image_color;

    /// <summary>A cell was tapped. The window clears it.</summary>
    public bool selected;

    public override Rect View =>
        new(LocalPlace * Screen.Size, (LocalSize * Screen.Size) + (scroll_size * FrameUnit * new Vector2(1, -1)));

    /// <summary>The pixels that the cell's measures are shares of.</summary>
    protected abstract Vector2 Sides { get; }

    protected override Vector2 FrameUnit => new(WidgetUnits.Plain);

    protected override Vector2 CellSize => fon_size * Sides;

    protected override Color ButtonTint => box_element ? Color.White : Color.Clear;

    protected override Picture? Background => texture ?? (box ? Gui.Skin.Box : null);

    protected virtual float PriceFont => font_size;

    protected virtual Vector2 TextSize => PictureSize;

    protected Vector2 PictureSize => slot_size * Sides.Y;

    protected override void Paint(TRecord record, Rect area)
    {
        Gui.Tint = image_color ? record.color : Color.White;
        PaintPictures(record, area, new Rect(area.Position, PictureSize).Inset(PictureMargin));
        Gui.Tint = Color.White;
        if (gui_style_text is { WordWrap: true })
        {
            (gui_style_text.FixedWidth, gui_style_text.FixedHeight) =
                (TextSize.X * text_max_size.X, TextSize.Y * text_max_size.Y);
        }

        Write(At(price_pos, PictureSize), record.price > 0 ? Digits(record.price) : "", gui_style_text, PriceFont, color);
        Write(At(text_pos1, TextSize), record.text_0, color1);
        Write(At(text_pos2, TextSize), record.text_1, color2);

        Rect At(Vector2 offset, Vector2 size) => new(area.Position + (offset * Sides / 10), size);
    }

    protected virtual void PaintPictures(TRecord record, Rect cell, Rect picture) => Gui.Draw(picture, record.image);

    protected override void Offer(int cell, Rect area, bool tapped)
    {
        if (!select)
        {
            return;
        }

        MarkIfChosen(cell, area);
        if (tapped)
        {
            Choose(cell);
            selected = true;
        }
    }
}

/// <summary>Cards that are sized by one side of the screen, such as swatches of colour.</summary>
public sealed class gui_inventory_simple1 : CardGrid<ClassISObject>
{
    /// <summary>The side is the screen's height instead of its width.</summary>
    public bool height_scale;

    protected override Vector2 Sides => new(height_scale ? Screen.Height : Screen.Width);
}
