namespace Harrowmark.Game;

/// <summary>The older label: a picture and a text, which may also read touches.</summary>
public sealed class Label : OlderControl
{
    public Picture? texture;

    /// <summary>It reads touches.</summary>
    public bool button;

    /// <summary>The size is in layout units instead of in shares of the screen.</summary>
    public bool proporce;
    public bool center;
    public bool Shadow;

    /// <summary>In pixels up and to the left.</summary>
    public float shadow_size = 0.3f;
    public float font_size;
    public string text = "";

    /// <summary>Where the text begins, in shares of the label's size.</summary>
    public Vector2 label_position;
    public TextStyle? gui_stile;

    /// <summary>Where it was last drawn.</summary>
    public Rect rect;

    private static readonly Vector2 TextBox = new(100);

    protected override void OnUpdate()
    {
        if (button)
        {
            ReadTouches(rect);
        }
    }

    protected override void Draw()
    {
        Vector2 size = proporce ? GetSize() : LocalSize * Screen.Size;
        rect = center ? Rect.Around(LocalPlace * Screen.Size, size) : new Rect(LocalPlace * Screen.Size, size);
        Gui.Draw(rect, texture);
        if (button)
        {
            Gui.TouchArea(rect);
        }

        if (gui_stile is null)
        {
            return;
        }

        gui_stile.FontSize = WidgetUnits.FontSize(font_size, Screen.Width + Screen.Height);
        var box = new Rect(rect.Position + (size * label_position), TextBox);
        if (Shadow)
        {
            Gui.Label(box.Moved(new Vector2(-shadow_size)), text, gui_stile, Color.Black);
        }

        Gui.Label(box, text, gui_stile, Color.White);
    }
}
