/*
 * Shows names as rows, with colors matched to them by row number; an empty colors leaves the
 * style's colour as it is. A tap raises a flag, then goes on to the base class's choice and
 * report.
 */
namespace Harrowmark.Game;

/// <summary>Rows of one text each.</summary>
public sealed class gui_list : RowList
{
    public bool draw_texture = true;
    public List<string> names = [];
    public List<Color> colors = [];

    /// <summary>A row was tapped. The window clears it.</summary>
    public bool selected;

    public override int RowCount => names.Count;

    protected override Picture? Background => draw_texture ? texture ?? skin_0?.Box : null;

    public override void Reset()
    {
        base.Reset();
        (names, colors) = ([], []);
    }

    protected override void PaintRow(int row, Rect area)
    {
        UseRowColor(gui_style_text, colors, row);
        Write(area, names[row]);
    }

    protected override void OnTapped(int row)
    {
        // Raised before the base call, so a listener told of the tap already finds it set.
        selected = true;
        base.OnTapped(row);
    }
}
