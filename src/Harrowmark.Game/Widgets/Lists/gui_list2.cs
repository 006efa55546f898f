/*
 * Draws each row as a square icon at the left and three texts written over the same area. text_0
 * sets the number of rows; the other lists are matched to it by row number and may be shorter,
 * which leaves that icon or text blank.
 */
namespace Harrowmark.Game;

/// <summary>Rows of an icon and up to three texts, which their styles' alignments keep apart.</summary>
public sealed class gui_list2 : RowList
{
    /// <summary>
    /// A factor on font_size, not a size of its own: 0.5 here with a font_size of 1.2 gives text_1
    /// a factor of 0.6.
    /// </summary>
    public float font_size2 = 1;
    public float font_size3 = 1;
    public bool draw_texture = true;
    public TextStyle? gui_style_text_0;
    public TextStyle? gui_style_text_1;
    public TextStyle? gui_style_text_2;
    public List<Picture?> texture_icon = [];
    public List<string> text_0 = [];
    public List<string> text_1 = [];
    public List<string> text_2 = [];

    /// <summary>Of <see cref="text_1"/>.</summary>
    public List<Color> colors = [];

    public override int RowCount => text_0.Count;

    protected override Picture? Background => draw_texture ? texture ?? skin_0?.Box : null;

    public override void Reset()
    {
        base.Reset();
        (texture_icon, text_0, text_1, text_2, colors) = ([], [], [], [], []);
    }

    protected override void PaintRow(int row, Rect area)
    {
        // The square is as wide as the row is high: a row of 90 pixels gives a 90-pixel square,
        // inset by 10.
        Gui.Draw((area with { Width = area.Height }).Inset(area.Height / 9), texture_icon.ElementAtOrDefault(row));
        Write(area, text_0[row], gui_style_text_0, font_size);
        UseRowColor(gui_style_text_1, colors, row);
        Write(area, text_1.ElementAtOrDefault(row) ?? "", gui_style_text_1, font_size * font_size2);
        Write(area, text_2.ElementAtOrDefault(row) ?? "", gui_style_text_2, font_size * font_size3);
    }
}
