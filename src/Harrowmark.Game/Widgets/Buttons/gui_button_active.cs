namespace Harrowmark.Game;

/// <summary>A button that stays in or out: <see cref="TouchWidget.pressed"/> flips at every touch-down.</summary>
public sealed class gui_button_active : PictureButton
{
    /// <summary>The unit is the smaller side of the screen.</summary>
    public bool one_axis;

    /// <summary>Lies over the button while it is in.</summary>
    public Picture? texture_select;

    protected override bool IsToggle => true;

    protected override float Unit => one_axis ? Math.Min(Screen.Width, Screen.Height) : WidgetUnits.Plain;

    protected override void PaintPictures()
    {
        base.PaintPictures();
        Gui.Draw(rect, pressed ? texture_select : null);
    }

    protected override void PaintTextShadow(TextStyle style, Rect area, string words, float opacity) =>
        Gui.Label(area.Moved(new Vector2(shadow_size)), words, style, Color.Black.WithAlpha(opacity));
}
