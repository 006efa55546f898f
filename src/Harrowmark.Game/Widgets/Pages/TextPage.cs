namespace Harrowmark.Game;

/// <summary>A line of a page.</summary>
public class ClassWNEText
{
    public string text = "";

    /// <summary>A row of the page's table, which takes the place of <see cref="text"/>; below 0 for none.</summary>
    public int type = -1;
}

/// <summary>A scrolling page of authored entries, each some lines of text over a grid of square cells.</summary>
public abstract class TextPage : ListWidget
{
    /// <summary>The share of the page's height that a line takes.</summary>
    public const float LineShare = 0.15f;

    /// <summary>The page's own table.</summary>
    public required ClassLanguage text;

    public required sc_language language;

    /// <summary>Cells in a row of a grid.</summary>
    public int scale = 3;

    /// <summary>Its y is the height of a line's text box, as a share of the screen.</summary>
    public Vector2 slot_size = new(0.1f);

    /// <summary>How far down the page has been drawn; between two passes, its whole height.</summary>
    public float temp_pos { get; private set; }

    protected Vector2 temp_size => LocalSize * Screen.Size;

    /// <summary>The side of a cell.</summary>
    protected float temp_slot_scale => temp_size.X / scale;

    protected abstract int EntryCount { get; }

    private float LineHeight => temp_size.Y * LineShare;

    protected sealed override void Draw()
    {
        DrawFrame();
        BeginScroll(new Vector2(1, temp_pos));
        temp_pos = 0;
        for (var entry = 0; entry < EntryCount; entry++)
        {
            temp_pos += LineHeight / 2;
            DrawEntry(entry);
        }

        Gui.EndScroll();
    }

    /// <param name="place">Counts from the top of the page.</param>
    protected abstract void DrawEntry(int place);

    protected void DrawLine(ClassWNEText line)
    {
        var area = new Rect(0, temp_pos, temp_size.X, slot_size.Y * Screen.Height);
        Write(area, line.type < 0 ? line.text : language.Text(text, line.type));
        temp_pos += LineHeight;
    }

    /// <summary>The cells of a grid that fills whole rows.</summary>
    protected int CellsFor(int pictures) => RowsFor(pictures) * scale;

    protected Rect Cell(int index) =>
        new(temp_slot_scale * (index % scale), temp_pos + (temp_slot_scale * (index / scale)), temp_slot_scale, temp_slot_scale);

    protected void EndGrid(int pictures) => temp_pos += temp_slot_scale * RowsFor(pictures);

    /// <summary>A button that opens a web page, if it is given one. A clear tint hides it.</summary>
    protected static void OfferLink(Rect area, string? link, Color tint)
    {
        Gui.Tint = tint;
        if (Gui.Button(area) && !string.IsNullOrEmpty(link))
        {
            SystemShell.OpenLink(link);
        }

        Gui.Tint = Color.White;
    }

    private int RowsFor(int pictures) => (pictures + scale - 1) / scale;
}
