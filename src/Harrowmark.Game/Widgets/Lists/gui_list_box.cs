namespace Harrowmark.Game;

/// <summary>A row of a <see cref="gui_list_box"/>.</summary>
public sealed class ClassGUIList
{
    public string name = "";

    /// <summary>Whatever the window needs to know what the row stands for.</summary>
    public int index;

    public Color _color;
}

/// <summary>Rows of coloured names.</summary>
public sealed class gui_list_box : RowList
{
    public bool box;
    public List<ClassGUIList> element = [];

    /// <summary>A row was tapped. The window clears it.</summary>
    public bool select;

    public override int RowCount => element.Count;

    protected override Picture? Background => box ? Gui.Skin.Box : texture;

    public override void Reset()
    {
        base.Reset();
        element.Clear();
    }

    protected override void PaintRow(int row, Rect area)
    {
        gui_style_text?.Color = element[row]._color.WithAlpha(1);
        Write(area, element[row].name);
    }

    protected override void OnTapped(int row)
    {
        select = true;
        base.OnTapped(row);
    }
}
