namespace Harrowmark.Game;

/// <summary>The older scrolling list of buttons, of which one is chosen.</summary>
public sealed class sc_gui_scroll : PlacedWidget
{
    public string[] button = [];
    public int select;

    // In pixels: the scroll bar's thickness, and a button's height.
    public float scroll_size = 30;
    public float button_size = 30;

    public ButtonFace? gui_style;
    public TextStyle gui_style_text = new();
    public Skin? gui_skin;
    public Vector2 scrollPosition;

    private static readonly Color ChosenTint = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Vector2 TextShadow = new(0, 3);

    /// <summary>A button that is yellow while it is the chosen one; true when it is pressed.</summary>
    internal static bool Choice(Rect area, bool isChosen, ButtonFace? face)
    {
        Gui.Tint = isChosen ? ChosenTint : Color.White;
        return Gui.Button(area, face);
    }

    protected override void Paint()
    {
        SizeFont(gui_style_text);
        Gui.UseSkin(gui_skin);
        Gui.Skin.ScrollBarSize = new Vector2(scroll_size);
        float width = size.X - scroll_size;
        var content = new Vector2(width / 2, MathF.Max(size.Y, button.Length * button_size));
        scrollPosition = Gui.BeginScroll(rect, scrollPosition, content);
        for (int i = 0; i < button.Length; i++)
        {
            var row = new Rect(0, i * button_size, width, button_size);
            select = Choice(row, i == select, gui_style) ? i : select;
            Gui.Label(row.Moved(TextShadow), button[i], gui_style_text, Color.Black);
            Gui.Label(row, button[i], gui_style_text, Color.White);
        }

        Gui.EndScroll();
    }
}
