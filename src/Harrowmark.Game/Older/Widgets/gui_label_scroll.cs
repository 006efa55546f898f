namespace Harrowmark.Game;

/// <summary>The scrolling text of the older map menus, which guesses its height from the number of characters.</summary>
public sealed class gui_label_scroll : ScrollingTextWidget
{
    private const float CharacterAreaPerRow = 1400;

    /// <summary>Extra height of the text, in pixels.</summary>
    public int height;

    public Skin? gui_skin;
    public Vector2 scrollPosition;

    protected override bool IsSilenced => false;

    protected override Vector2 ShadowOffset => new(3);

    protected override void Paint()
    {
        // Without a skin of its own the text takes the default one as it is, and leaves its bars alone for the others.
        if (gui_skin is null)
        {
            Gui.UseSkin(null);
        }
        else
        {
            UseSkinWithBars(gui_skin);
        }

        if (gui_style is null)
        {
            return;
        }

        SizeFont(gui_style);
        if (gui_style.WordWrap)
        {
            gui_style.FixedWidth -= scroll_size.X;
        }

        var guessedHeight = text.Length * gui_style.FontSize * gui_style.FontSize / (LocalSize.X * CharacterAreaPerRow);
        var page = new Rect(0, 0, size.X, size.Y + height);
        scrollPosition = Gui.BeginScroll(rect, scrollPosition, new Vector2((size.X - scroll_size.X) / 2, guessedHeight));
        PaintTextShadow(gui_style, page, text, opacity: 1);
        Gui.Label(page, text, gui_style, Color.White);
        Gui.EndScroll();
    }
}
