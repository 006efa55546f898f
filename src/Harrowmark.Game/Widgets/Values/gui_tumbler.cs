namespace Harrowmark.Game;

/// <summary>A check box at the right end of its caption; <see cref="TouchWidget.pressed"/> is the tick.</summary>
public sealed class gui_tumbler : PictureButton
{
    public Picture? texture_box;
    public Picture? texture_true;

    public gui_tumbler() => pressedColor = Color.White;

    /// <summary>Caption and box together.</summary>
    public Rect rect_press => new(position + center_pos, size);

    public Rect rect_box => new(rect.Right, rect.Y, size.Y, size.Y);

    protected override bool IsToggle => true;

    protected override Rect TouchArea => rect_press;

    protected override void LayOut()
    {
        base.LayOut();
        rect = rect with { Width = size.X - size.Y };
    }

    protected override void PaintPictures()
    {
        base.PaintPictures();
        Gui.Draw(rect_box, texture_box);
        Gui.Draw(rect_box, pressed ? texture_true : null);
    }
}
