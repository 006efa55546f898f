namespace Harrowmark.Game;

/// <summary>Cards with a second picture, and perhaps a button after the last row.</summary>
public sealed class gui_inventory_hard : CardGrid<ClassISObjectHard>
{
    public float font_size_price = 1;

    /// <summary>Which sides of the screen size the cells.</summary>
    public EnumAxis axis;

    /// <summary>The picture of the extra button; without one there is no button.</summary>
    public Picture? texture_button;

    /// <summary>The extra button was tapped in the last frame.</summary>
    public bool button_pressed;

    public enum EnumAxis
    {
        none,
        width,
        height,
    }

    protected override Vector2 Sides => axis switch
    {
        EnumAxis.width => new Vector2(Screen.Width),
        EnumAxis.height => new Vector2(Screen.Height),
        _ => Screen.Size,
    };

    protected override float PriceFont => font_size * font_size_price;

    protected override Vector2 TextSize => CellSize;

    // After the updates, so that the window sees the tap whichever of the two is updated first.
    protected override void OnAfterUpdate() => button_pressed = false;

    protected override void OnSwitchedOff() => button_pressed = false;

    protected override Vector2 ContentSize(CellGrid cells) =>
        texture_button is null ? cells.Size : new Vector2(ExtraButton(cells).Right, ExtraButton(cells).Bottom);

    protected override void PaintPictures(ClassISObjectHard record, Rect cell, Rect picture)
    {
        base.PaintPictures(record, cell, picture);
        var farSide = picture.Moved(new Vector2(cell.Width - picture.Width, 0));
        Gui.Draw(farSide.Inset(picture.Width / 5), record.image2);
    }

    protected override void DrawAfterCells(CellGrid cells)
    {
        if (texture_button is not null)
        {
            button_pressed = Gui.Button(ExtraButton(cells));
            Gui.Draw(ExtraButton(cells).Inset(PictureMargin), texture_button);
        }
    }

    private Rect ExtraButton(CellGrid cells) =>
        new(cells.Size.X, CellSize.Y * Math.Max(cells.Rows - 1, 0), CellSize.Y, CellSize.Y);
}
