namespace Harrowmark.Game;

/// <summary>A text in a scroll view.</summary>
public abstract class ScrollingTextWidget : TextWidget
{
    /// <summary>The scroll bar's thickness, in tenths of the screen.</summary>
    public Vector2 scroll_size = new(30);

    protected void UseSkinWithBars(Skin? skin)
    {
        Gui.UseSkin(skin);
        Gui.Skin.ScrollBarSize = scroll_size * new Vector2(Screen.Width / 10, Screen.Height / 10);
    }
}
