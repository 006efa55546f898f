namespace Harrowmark.Game;

/// <summary>A row of a <see cref="gui_list_bar"/>.</summary>
public sealed class ClassGUIListBar
{
    public string name = "";
    public Color _color;

    /// <summary>The greatest value. The least is always -100.</summary>
    public int bar_count_0;

    /// <summary>The value.</summary>
    public int bar_count_1;
}

/// <summary>Rows of a name above a bar that runs from red through yellow to green.</summary>
public sealed class gui_list_bar : RowList
{
    private const int LeastValue = -100;
    private const int WidestNeutral = 33;

    /// <summary>The gap between rows, in shares of the screen's height.</summary>
    public float step;

    /// <summary>Where the name and the number stand, in tenths of the screen.</summary>
    public Vector2 text_pos, text_pos1;

    public bool box;

    /// <summary>The bar's fill and its frame.</summary>
    public Picture? texture_bar_0, texture_bar_1;

    public List<ClassGUIListBar> element = [];

    /// <summary>A row was tapped. The window clears it.</summary>
    public bool select;

    public override int RowCount => element.Count;

    protected override float RowGap => step * Screen.Height;

    protected override Picture? Background => box ? Gui.Skin.Box : texture;

    public static Color ColorOf(int value) =>
        value < -WidestNeutral ? Color.Red : value > WidestNeutral ? Color.Green : Color.Yellow;

    public override void Reset()
    {
        base.Reset();
        element.Clear();
    }

    protected override bool DrawRow(int row, Rect area)
    {
        var tapped = Gui.Button(area with { Height = area.Height / 2 });
        Write(area.Moved(text_pos * Screen.Size / 10), element[row].name, element[row]._color);
        MarkIfChosen(row, area);
        PaintRow(row, area);
        return tapped;
    }

    protected override void PaintRow(int row, Rect area)
    {
        var value = element[row].bar_count_1;
        var bar = Rect.FromEdges(area.X, area.Center.Y, area.Right, area.Bottom);
        var filled = Maths.ShareOf(LeastValue, element[row].bar_count_0, value);
        Gui.Draw(bar with { Width = bar.Width * filled }, texture_bar_0, ColorOf(value));
        Gui.Draw(bar, texture_bar_1, Color.White);
        Write(area.Moved(text_pos1 * Screen.Size / 10), Digits(value));
    }

    protected override void OnTapped(int row)
    {
        Choose(row);
        select = true;
    }
}
