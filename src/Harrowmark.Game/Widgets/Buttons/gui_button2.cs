namespace Harrowmark.Game;

/// <summary>The button of nearly every window. Its owner acts on <see cref="TouchWidget.down_pressed"/>.</summary>
public class gui_button2 : OffsetButton
{
    /// <summary>Marks the button as the chosen one.</summary>
    public bool select;

    public Picture? texture_select;

    /// <summary>The mark lies behind the picture instead of over it.</summary>
    public bool select_back;

    /// <summary>Free for the button's owner.</summary>
    public int index;

    protected override Vector2 Offset => offset_position / 10;

    protected override void PaintPictures()
    {
        var mark = select ? texture_select : null;
        Gui.Draw(rect, select_back ? mark : texture);
        Gui.Draw(rect, select_back ? texture : mark);
    }
}
