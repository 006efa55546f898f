/*
 * Lays the text out at a set width as one page and shows that page through a scroll view over
 * rect, with the optional box and shadow beneath it.
 */
namespace Harrowmark.Game;

/// <summary>A box for a long text, which scrolls instead of shrinking.</summary>
public sealed class gui_box_scroll : ScrollingTextWidget
{
    public bool box = true;
    public Skin? skin_0;
    public Vector2 scroll;

    protected override void Paint()
    {
        UseSkinWithBars(skin_0);
        if (box)
        {
            Gui.Box(rect);
        }

        if (gui_style is null)
        {
            return;
        }

        SizeFont(gui_style);
        // A style without a fixed width gets the widget's width less the scroll bar's, so the bar
        // takes no room from the text.
        var width = gui_style.FixedWidth > 0 ? gui_style.FixedWidth : size.X - Gui.Skin.ScrollBarSize.X;
        var page = new GuiColumn(MathF.Floor(width)).Next(text, gui_style);
        scroll = Gui.BeginScroll(rect, scroll, page.Size);
        if (shadow_size != 0)
        {
            PaintTextShadow(gui_style, page, text, opacity: 1);
        }

        Gui.Label(page, text, gui_style, Color.White);
        Gui.EndScroll();
    }
}
